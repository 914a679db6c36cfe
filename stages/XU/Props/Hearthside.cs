using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>The iron grate across a hearth's mouth: a rail on short legs, and bars that a hand cannot pass.</summary>
sealed record FireGrate(Rect Opening) : Prop(Opening.Part(.04f, .62f, .92f, .38f))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        for (var i = 0; i <= 10; i++)
        {
            var x = r.Left + r.Width * (.04f + .092f * i);
            b.Tubing($"M{x} {r.Top + 6}V{r.Bottom - 4}", Iron, 6);
        }
        b.Tubing($"M{r.Left} {r.Top + 6}H{r.Right}", Iron, 9);
        b.Tubing($"M{r.Left} {r.Bottom - 14}H{r.Right}", Iron, 7);
        b.Disc(new(r.Left + 4, r.Top + 6), 8, Iron.Tone(.15f));
        b.Disc(new(r.Right - 4, r.Top + 6), 8, Iron.Tone(.15f));
    }
}

/// <summary>A low heap of cold grey ash banked at the back of the hearth.</summary>
sealed record AshHeap(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Mould($"M{r.Left} {r.Bottom}Q{r.MidX} {r.Top - r.Height * .3f} {r.Right} {r.Bottom}Z", Ash, 1);
    }
}

/// <summary>The tin's three dial windows dulled with ash, so that nothing on them can be read.</summary>
sealed record AshedDials(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var window in Bounds.Inset(6).Columns(3, 6))
            b.Slab(window, Palette.Steel.Tone(-.35f), 3, -1);
    }
}
