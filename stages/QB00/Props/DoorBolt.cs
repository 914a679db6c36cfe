namespace Escape.Stages.QB00;

/// <summary>
/// A bolt worked by a wheel on a door's leaf: its bar runs from the wheel's hub into a keeper on the frame, between
/// <paramref name="FrameLeft"/> and <paramref name="LeafLeft"/>.
/// </summary>
sealed record DoorBolt(Rect Bounds, float FrameLeft, float LeafLeft) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var keeper = Rect.Edges(FrameLeft + 6, r.MidY - 20, LeafLeft + 8, r.MidY + 20);
        // The steel bar, from the hub into the keeper.
        b.DrawLying(new Slab(Rect.Edges(keeper.MidX, r.MidY - 9, r.MidX, r.MidY + 9), Palette.Steel, 4));
        b.Slab(keeper, Palette.Iron, 4, 3);
        b.Knob(r.Centre, 34, Palette.Iron);
        b.Slab(Rect.Around(r.Centre, 16), Palette.Brass, 2);
    }
}

/// <summary>Stems planted in a pail: what lies below the pail's mouth is in the earth, and not drawn.</summary>
sealed record Planted(Prop Stems, float Mouth) : Prop(Stems.Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        using (b.Clip(Rect.Edges(r.Left - 40, r.Top - 40, r.Right + 40, Mouth)))
            Stems.Draw(b);
    }
}
