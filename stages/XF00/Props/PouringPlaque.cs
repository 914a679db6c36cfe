using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The easel's plaque: a bottle of coloured sand tipped into the funnel on top of the board.</summary>
/// <remarks>
/// The board is drawn small on the plaque with its funnel on its top edge, and the grains fall into that funnel
/// and nowhere else, so that the plaque points at the funnel above the frame.
/// </remarks>
sealed record PouringPlaque(Rect Bounds, Prop Bottle) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 160, 80);
        b.Slab(new(0, 0, 160, 80), Gold, 8, 2);
        b.Fill(new(5, 5, 150, 70), Ivory, 5);
        // The little board: a gold frame with the sand's waves along its foot and its funnel standing on top.
        var board = new Rect(104, 42, 42, 30);
        b.Slab(board, Gold, 4, 1.5f);
        b.Fill(board.Inset(4), 0xf2f3f6, 2);
        b.Fill(new(108, 61, 34, 4), Palette.Pink, 1);
        b.Fill(new(108, 64, 34, 3), Palette.Blue.Tone(.3f), 1);
        b.Mould("M111 26 H139 L128 35 V42 H122 V35Z", Gold.Tone(-.1f), 1.5f);
        b.Draw(Bottle.At(new Rect(12, 0, 34, 52), 100));
        Colour[] grains = [Palette.Pink, Palette.Yellow, Palette.Blue.Tone(.25f), Palette.Pink, Palette.Yellow];
        Vector2[] fall = [new(66, 25), new(81, 20), new(96, 18), new(110, 19), new(123, 23)];
        foreach (var (grain, at) in grains.Zip(fall))
            b.Disc(at, 3.2f, grain, 0);
    }
}
