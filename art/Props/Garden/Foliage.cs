/*
 * Builds a leafy mass from random discs and ovals over a dark base, in four layers from dark to
 * light. Draw seeds one Chance from the whole-number position, so the same place gives the same
 * leaves at each redraw. All steps draw from that one sequence, so adding or reordering a draw
 * changes whatever comes after it.
 */
namespace Escape.Art;

/// <summary>A mass of leaves or blossom, lit from the upper left.</summary>
sealed record Foliage(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public Colour? Dots { get; init; }
    public bool Snowy { get; init; }

    public override void Draw(Brush b)
    {
        if (!Bounds.Scale(1.3f).Overlaps(b.Visible))
            return;
        var chance = new Chance((int)Bounds.X, (int)Bounds.Y);
        var size = MathF.Sqrt(Bounds.Width * Bounds.Height);
        Vector2 In(Rect r)
        {
            // The square root spreads points evenly over the oval; without it they would crowd the
            // middle. A draw of .25 gives a reach of .25, half the way out.
            var (angle, reach) = (chance.Next(0, MathF.Tau), MathF.Sqrt(chance.Next()) / 2);
            return r.At(.5f + reach * MathF.Cos(angle), .5f + reach * MathF.Sin(angle));
        }
        b.Oval(Bounds.Scale(.86f), Colour.Tone(-.26f), 0);
        var layer = Bounds.Scale(.84f);
        foreach (var tone in new[] { -.26f, -.1f, .04f, .18f })
        {
            for (var clump = 0; clump < 26; clump++)
                b.Disc(In(layer), size * chance.Next(.05f, .11f), Colour.Tone(tone), 0);
            for (var i = 0; i < 36; i++)
            {
                var leaf = Rect.Around(In(layer.Scale(1.2f)), size * .06f, size * .03f);
                using var turned = b.Turn(chance.Next(-70, 70), leaf.Centre);
                b.Oval(leaf, Colour.Tone(tone + .08f), 0);
            }
            // Each lighter layer is smaller and keeps towards the upper left, which leaves the
            // darker tones showing at the lower right.
            layer = layer.Part(.05f, .02f, .82f, .76f);
        }
        if (Dots is { } dots)
            for (var i = 0; i < 24; i++)
                b.Disc(In(Bounds.Scale(.85f)), size * .024f, dots, .2f);
        if (Snowy)
            for (var i = 0; i < 24; i++)
                b.Oval(
                    Rect.Around(In(Bounds.Part(.16f, .04f, .68f, .26f)), size * .26f, size * .13f),
                    SnowCover.White,
                    .03f
                );
    }
}
