using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

/// <summary>A plain ground of one colour behind a close look at something, running past the edges of the view.</summary>
sealed record Backdrop(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Fill(Bounds.Grow(200), Colour);
}

/// <summary>The evening grounds seen through a telescope, filling the view and past its edges.</summary>
sealed record GardenBackdrop(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => Grounds.Fill(b, Bounds.Grow(300));
}

/// <summary>The dark round rim of a telescope's eyepiece, closing in over the edges of what it shows.</summary>
sealed record Eyepiece(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.FillAround(Bounds.Centre, Bounds.Width * .52f, Dusk.Faded(0), Dusk);
}

/// <summary>
/// A leaf that has just dropped onto an urn, with the streaks of its fall above it and a tag with the number of its
/// turn beside it, so that each leaf of a round can be told from the one before even in the same urn.
/// </summary>
sealed record LandingLeaf(int Turn) : Prop(new Rect(0, 0, 300, 300))
{
    public override void Draw(Brush b)
    {
        foreach (var x in (float[])[92, 125, 158])
            b.Line(new(x, 8), new(x, 90), Ivory.Faded(.55f), 6);
        b.Draw(new Figure("fallen-leaf").At(new Rect(45, 95, 160, 160)));
        var tag = new Vector2(248, 200);
        b.Disc(tag, 48, Ivory);
        b.Ring(tag, 48, Walnut, 6);
        b.Text($"{Turn + 1}", tag, 68, Walnut.Tone(-.4f));
    }
}
