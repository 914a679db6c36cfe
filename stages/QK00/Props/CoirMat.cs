namespace Escape.Stages.QK00;

/// <summary>The coir door mat seen from above, with its shadow and a border of another colour.</summary>
sealed record CoirMat(Rect Bounds, Colour Coir, Colour Border) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(8, 14), 14);
        new Carpet(Coir).Cover(b, r, 40);
        b.Rim(r.Inset(40), Border, 22, 20);
    }
}

/// <summary>A round of coir behind a thing on a lock's label, as the things lie on the mat.</summary>
sealed record CoirSpot(Rect Bounds, Colour Coir) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Oval(Bounds.Grow(18), Coir);
}
