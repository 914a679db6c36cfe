namespace Escape.Template;

/// <summary>
/// Shuttles that each slide between the two places of their own lane: a tap lifts one, and a tap on the other place
/// of its lane moves it there, which is recorded, or on its own place puts it back down, which is not. The answer is
/// the list of places that the moves went to. A wrong list puts the shuttles back where they started, keeping any that
/// is lifted in hand.
/// </summary>
/// <remarks>Its face is a <see cref="ShuttleFace"/>; <see cref="Mechanism.Held"/> is the lane of the lifted shuttle.</remarks>
public sealed class ShuttleLoom(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    readonly List<int> moves = [];
    int[]? places;

    ShuttleFace Face => (ShuttleFace)Fitted.Face;

    /// <summary>The place of each shuttle, by lane.</summary>
    int[] Places => places ??= [.. Face.Start];

    protected override IReadOnlyList<int> Entry => moves;

    protected override IEnumerable<Pose> Poses => Face.Poses(Places, Held);

    protected override int? NextKey()
    {
        var due = NextInOrder(moves);
        if (Held is { } lifted)
            return due is { } target && ShuttleFace.LaneOf(target) == lifted ? target : Places[lifted];
        return due is { } next ? Places[ShuttleFace.LaneOf(next)] : null;
    }

    protected override Task Press(int key)
    {
        if (moves.Count == Code.Length)
            return Task.CompletedTask;
        var lane = ShuttleFace.LaneOf(key);
        if (Held is not { } lifted)
        {
            if (Places[lane] == key)
                Held = lane;
            Show();
            return Task.CompletedTask;
        }
        if (lane != lifted)
            return Task.CompletedTask;
        if (Places[lane] != key)
            moves.Add(key);
        (Places[lane], Held) = (key, null);
        Story.Play(PressSound);
        Show();
        return SolveIfRight();
    }

    // The lifted shuttle stays in hand, and is now lifted from the place where it starts.
    protected override void Clear()
    {
        moves.Clear();
        places = [.. Face.Start];
    }
}
