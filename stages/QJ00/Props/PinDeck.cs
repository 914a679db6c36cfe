using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>The end of a short bowling lane, with four pins that stand on four lettered spots.</summary>
sealed record PinDeck(Rect Bounds) : Prop(Bounds)
{
    public const string Letters = "BOWL";

    /// <summary>The suit of each pin, from the left.</summary>
    public static readonly int[] Pins = [3, 2, 1, 0];

    public bool Struck { get; init; }
    public Rect Spots => Bounds.Part(.08f, .66f, .84f, .2f);

    /// <summary>The row of red arrows on the boards, in front of the deck.</summary>
    public Rect Arrows => Bounds.Part(.2f, 1.2f, .8f, .09f);

    public override void Draw(Brush b)
    {
        var hood = Bounds.Part(0, 0, 1, .72f);
        b.Solid(hood.Inset(8, 22), .04f, Cherry);
        b.Enamel(hood, Cherry, 26);
        var pit = hood.Part(.06f, .3f, .88f, .7f);
        b.Fill(pit, Screen, 12);
        b.Glow(pit.Centre, pit.Height * .7f, NeonCyan.Faded(.3f));
        b.Draw(new NeonSign(hood.Part(.2f, .09f, .6f, .14f), "LANE", NeonGold));
        DrawLane(b);
        foreach (var (i, spot) in Spots.Columns(Pins.Length).Index())
        {
            var pin = new BowlingPin(QJ00_Answers.Suits[Pins[i]]);
            if (!Struck)
            {
                b.Draw(pin.StandingIn(Rect.Standing(spot.MidX, spot.MidY + 6, spot.Width, 170)));
                continue;
            }
            // Struck, the pins lie in the pit in the order of the letters below them, each in its letter's colour, so
            // that no other order is there to be read.
            var fallen = new BowlingPin(QJ00_Answers.Suits[LetterPoster.SuitOf(Letters[i])]);
            b.Draw(fallen.At(Rect.Around(pit.At(.22f + i * .19f, .72f - i % 2 * .16f), 108), 100 - i * 62));
            b.Oval(spot.Square().Scale(.94f), Cream);
            b.Oval(spot.Square().Scale(.84f), SuitColours[LetterPoster.SuitOf(Letters[i])]);
            b.Text($"{Letters[i]}", spot.Square().Scale(.62f), Screen);
        }
    }

    void DrawLane(Brush b)
    {
        Vector2[] lane = [Bounds.At(.06f, .63f), Bounds.At(.94f, .63f), Bounds.At(1.22f, 1.4f), Bounds.At(.02f, 1.4f)];
        b.Polygon(Screen, lane[2], lane[3], lane[3] + new Vector2(0, 18), lane[2] + new Vector2(0, 18));
        new Planks(0xe3b878) { Scale = .4f }.Cover(b, lane);
        b.Line(lane[0], lane[3], Chrome, 10);
        b.Line(lane[1], lane[2], Chrome, 10);
        foreach (var arrow in Arrows.Columns(5, 26))
            b.Polygon(Cherry, arrow.At(.5f, 0), arrow.At(1, 1), arrow.At(0, 1));
    }
}
