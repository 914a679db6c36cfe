using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>The shooting game on an arcade cabinet: a string of stars in each lane, the shots left, the cannon and its shot.</summary>
sealed record ShootingFace(ArcadeCabinet Cabinet, Code Code) : LockFace(Cabinet.Display, Code)
{
    public const int Left = 0;
    public const int Right = 1;
    public const int Fire = 2;
    public const int Shots = 9;

    public override IReadOnlyList<Rect> Keys => Cabinet.Buttons;

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Lanes.Select(lane => new Indicator([
                .. Enumerable
                    .Range(0, StarString.Full + 1)
                    .Select(hits => new StarString(lane, StarString.Full - hits)),
            ])),
            new([.. Enumerable.Range(0, Shots + 1).Select(left => new Lettering(Counter, $"{left}") { Ink = Cream })])
            {
                Rest = Shots,
            },
            new(
                new Sketch(
                    Cannon,
                    (b, r) => b.Pixels(r, NeonPink, "   #   ", "  ###  ", "  # #  ", "# ### #", "#######", "#  #  #")
                )
            ),
            new(new Sketch(Cannon.Scale(.3f), (b, r) => b.Fill(r, Cream))) { Rest = Indicator.Hidden },
        ];

    Rect[] Lanes => Bounds.Part(.05f, .16f, .9f, .6f).Columns(Code.Length);
    Rect Counter => Bounds.Part(.84f, .015f, .1f, .11f);
    Rect Cannon => Rect.Around(new(Lanes[0].MidX, Bounds.At(0, .9f).Y), Bounds.Height * .12f);

    /// <summary>From where the shot is drawn to the lowest star of a lane that has taken some hits.</summary>
    public Vector2 Flight(int lane, int hits) => Lanes[lane].At(.5f, 1 - (float)hits / StarString.Full) - Cannon.Centre;

    /// <param name="entry">The hits in each lane, the shots left, and the cannon's lane.</param>
    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held)
    {
        var shift = Lanes[entry[^1]].Centre - Lanes[0].Centre;
        return
        [
            .. entry.SkipLast(1).Select(state => new Pose(state)),
            new(0, Shift: shift),
            new(Indicator.Hidden, Shift: shift),
        ];
    }

    protected override void DrawPlate(Brush b)
    {
        b.Fill(Bounds, Screen, 14);
        b.Text("SHOTS", Bounds.Part(.6f, .03f, .23f, .08f), NeonPink);
        b.Line(Bounds.At(.1f, .155f), Bounds.At(.9f, .155f), Chrome, 3);
        b.Line(Bounds.At(.05f, .97f), Bounds.At(.95f, .97f), Teal, 3);
        b.Draw(new Chandelier(new(0, 0, 400, 320), Cream) { Metal = Chrome }.At(Bounds.Part(.06f, .01f, .2f, .13f)));
    }
}
