namespace Escape.Stages.VJ00;

/// <summary>A striped level-crossing bar across the toy railway; <see cref="Raised"/> has it lifted clear.</summary>
sealed record Barrier(Rect Bounds) : Prop(Bounds)
{
    public bool Raised { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r.Inset(0, r.Height * .2f), SweetHouse.Cream, r.Height * .3f, 3);
        for (var x = r.X + 10; x < r.Right - 20; x += 40)
            b.Slab(new(x, r.Y + r.Height * .22f, 20, r.Height * .56f), SweetHouse.Berry, 2, 1);
        if (!Raised)
            b.Ring(r.At(.95f, .5f), r.Height * .3f, Palette.Iron, 4);
    }
}
