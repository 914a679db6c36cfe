using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>A small sailing boat whose sail bears its number and the sign of a tap: a sun for hot, a drop for cold.</summary>
sealed record SailBoat(int Number, bool Hot) : Prop(new Rect(0, 0, 100, 120))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 120);
        var sail = Hot ? Palette.Red : Palette.Blue;
        b.Line(new(50, 6), new(50, 92), Palette.Walnut, 4);
        b.Shape("M54 8 L96 86 H54Z", sail);
        b.Shape("M46 22 L12 86 H46Z", Whitewash.Tone(-.05f));
        TapHandle.TapMark(Hot).At(new(62, 58, 22, 22)).Draw(b);
        b.Text($"{Number}", new Rect(22, 52, 22, 28), Palette.Ink);
        b.Shape("M4 92 H96 L84 112 H16Z", Whitewash);
        b.Fill(new(10, 92, 80, 5), Coral, 0, 0);
    }
}

/// <summary>The sea seen through binoculars: two round fields side by side, with dark between and around them.</summary>
sealed record BinocularSea(Rect Bounds, params Prop[] Boats) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var left = Rect.Around(Bounds.At(.28f, .5f), Bounds.Width * .56f);
        var right = Rect.Around(Bounds.At(.72f, .5f), Bounds.Width * .56f);
        b.Fill(Bounds, Charcoal.Tone(-.3f), 0, 0);
        var lens =
            $"M{left.Left} {left.MidY} a{left.Width / 2} {left.Height / 2} 0 1 0 {left.Width} 0 a{left.Width / 2} {left.Height / 2} 0 1 0 {-left.Width} 0Z "
            + $"M{right.Left} {right.MidY} a{right.Width / 2} {right.Height / 2} 0 1 0 {right.Width} 0 a{right.Width / 2} {right.Height / 2} 0 1 0 {-right.Width} 0Z";
        using (b.Clip(lens))
        {
            // Close to, the sea fills the lower half of each field, and the boats ride on it.
            var horizon = Bounds.At(0, .5f).Y;
            b.Gradient(Rect.Edges(Bounds.Left, Bounds.Top, Bounds.Right, horizon), [0x8fcbea, 0xc9e9f4]);
            b.Gradient(Rect.Edges(Bounds.Left, horizon, Bounds.Right, Bounds.Bottom), [Lagoon.Tone(.1f), DeepSea]);
            for (var row = 1; row < 6; row++)
            {
                var y = horizon + row * Bounds.Height * .07f;
                for (var x = Bounds.Left + (row % 2) * 60; x < Bounds.Right; x += 150)
                    b.Stroke($"M{x} {y} q30 -12 60 0", Whitewash.Faded(.45f), 4);
            }
            b.Draw(Boats);
        }
        b.Stroke(lens, Palette.Ink.Faded(.6f), 10);
    }
}
