namespace Escape.Template;

/// <summary>Keys to be pressed in an order. Places not pressed count as key 0; with no enter button the last press is judged.</summary>
/// <remarks>Its face is a <see cref="SequenceFace"/>.</remarks>
public sealed class SequenceLock(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    /// <summary>Seconds for which a key stays down.</summary>
    const double DipTime = .2;

    readonly List<int> presses = [];

    /// <summary>Every press since the entry was cleared, even those that were written over.</summary>
    readonly List<int> turns = [];
    int nextPlace;
    int dips;

    /// <summary>A short entry is wrong, even if only presses of key 0 are missing.</summary>
    public bool NeedsEveryPress { get; init; }

    /// <summary>Seconds that a wheel takes for one step.</summary>
    public double TurnTime { get; init; }

    /// <summary>Seconds that a wheel takes to turn back to its start.</summary>
    public double ReturnTime { get; init; }

    /// <summary>The sound of a key is cut off when the wheel stops.</summary>
    public bool SoundEndsWithTurn { get; init; }

    /// <summary>The reset button leaves the marks, the wheel and the entry, which the next presses write over.</summary>
    public bool ResetOnlyRewinds { get; init; }

    /// <summary>Seconds from a press until its sound, as a knocker is heard only when it falls back.</summary>
    public double SoundDelay { get; init; }

    /// <summary>
    /// A wrong entry only sends the next press back to the first place: what was entered stays, and shows, until new
    /// presses write over it or the reset button clears it, and it is judged with them.
    /// </summary>
    public bool RefusalOnlyRewinds { get; init; }

    /// <summary>A clip for each key, played in place of <see cref="Mechanism.PressSound"/>: the notes of a keyboard.</summary>
    public IReadOnlyList<string>? KeySounds { get; init; }

    /// <summary>Told of each key as it is pressed, to light what the press sets off beside the face.</summary>
    public Action<int>? Pressed { get; init; }

    protected override IReadOnlyList<int> Entry => presses;

    protected override IEnumerable<Pose> Poses =>
        base.Poses.Zip(Fitted.Face.Poses(turns, Held), (entered, turned) => entered with { Turn = turned.Turn });

    protected override bool IsRight =>
        NeedsEveryPress
            ? base.IsRight
            : FirstPlace(place => Code.Answer[place] != presses.ElementAtOrDefault(place)) is null;

    // With neither an enter nor a reset button, the only way out of a wrong start is to finish it.
    protected override int? NextKey() =>
        NextInOrder(presses[..nextPlace]) ?? (ChecksItself && Fitted.Reset is null ? 0 : null);

    protected override async Task Press(int key)
    {
        if (nextPlace == Code.Length)
            return;
        if (nextPlace < presses.Count)
            presses[nextPlace] = key;
        else
            presses.Add(key);
        nextPlace++;
        turns.Add(key);
        PlayPress(KeySounds?[key] ?? PressSound);
        Pressed?.Invoke(key);
        if (Fitted.Face is ButtonFace)
            View.Game.Start(() => Dip(key));
        await ShowOver(TurnTime);
        if (SoundEndsWithTurn)
            Story.Sounds.StopAudioSE();
        if (ChecksItself && nextPlace == Code.Length)
            await Judge();
    }

    protected override Task Enter()
    {
        if (!RefusalOnlyRewinds || IsRight)
            return base.Enter();
        Story.Play(EnterSound);
        nextPlace = 0;
        turns.Clear();
        Show();
        return Task.CompletedTask;
    }

    void PlayPress(string? sound)
    {
        if (SoundDelay <= 0)
        {
            Story.Play(sound);
            return;
        }
        View.Game.Start(async () =>
        {
            await View.Wait(SoundDelay);
            Story.Play(sound);
        });
    }

    protected override void Clear()
    {
        presses.Clear();
        turns.Clear();
        nextPlace = 0;
    }

    protected override Task Reset()
    {
        if (!ResetOnlyRewinds)
            return base.Reset();
        Story.Play(EnterSound);
        nextPlace = 0;
        return Task.CompletedTask;
    }

    protected override Task ShowCleared() => ShowOver(ReturnTime);

    /// <summary>Holds a key down beside the action, so that quick presses are not lost.</summary>
    async Task Dip(int key)
    {
        var dip = ++dips;
        Held = key;
        Show();
        await View.Wait(DipTime);
        if (dip != dips)
            return;
        Held = null;
        Show();
    }
}
