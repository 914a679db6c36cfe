namespace Escape.Stages.QJ00;

/// <summary>A cannon that moves between lanes and has nine shots, after the last of which the hits are judged.</summary>
/// <remarks>The code gives the hits that each lane needs. Its face is a <see cref="ShootingFace"/>.</remarks>
sealed class ShootingGame(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    /// <summary>Seconds of flight by the hits that the lane has taken. The last is a shot into an empty lane.</summary>
    static readonly double[] shottime = [.25, .28, .31, .34, .37, .4, .43];

    readonly int[] TargetArray = new int[code.Length];
    int StartPos;
    int shotrimit = ShootingFace.Shots;

    public override double ResetAfter { get; init; } = 1;

    protected override IReadOnlyList<int> Entry => [.. TargetArray, shotrimit, StartPos];
    protected override bool IsRight => TargetArray.SequenceEqual(Code.Answer);

    // A spoilt round starts again only when its shots are spent, and this spends them too.
    protected override int? NextKey() =>
        TargetArray[StartPos] < Code.Answer[StartPos] ? ShootingFace.Fire : ShootingFace.Right;

    protected override Task Press(int key) =>
        key switch
        {
            ShootingFace.Left => MoveCannon(-1),
            ShootingFace.Right => MoveCannon(1),
            _ => shotMainPlayer(),
        };

    protected override void Clear()
    {
        Array.Clear(TargetArray);
        shotrimit = ShootingFace.Shots;
    }

    Task MoveCannon(int lanes)
    {
        StartPos = (StartPos + lanes + Code.Length) % Code.Length;
        Story.Play("movie");
        Show();
        return Task.CompletedTask;
    }

    async Task shotMainPlayer()
    {
        var (face, hits) = ((ShootingFace)Fitted.Face, TargetArray[StartPos]);
        var shot = Story.Sprite(Fitted.IndicatorName(face.Indicators.Count - 1));
        Story.Play("shot");
        shotrimit--;
        Show();
        shot.State = 0;
        await Story.Animate(Tween.Move(shot, shot.Offset(face.Flight(StartPos, hits)), shottime[hits], Ease.Linear));
        TargetArray[StartPos] = Math.Min(hits + 1, StarString.Full);
        Show();
        if (shotrimit == 0)
            await Judge();
    }
}
