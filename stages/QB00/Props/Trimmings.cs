namespace Escape.Stages.QB00;

/// <summary>The glowing outline of a panel that is about to come free, just inside its bounds.</summary>
sealed record PanelOutline(Rect Bounds, Colour Glow) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Rim(Bounds.Inset(12), Glow, 3, 10);
}

/// <summary>A wire bent into a drawer's handle, its ends hooked round to go into the holes.</summary>
sealed record WireHandle(Colour Metal) : Prop(new Rect(0, 0, 150, 90))
{
    public override void Draw(Brush b) =>
        b.Tubing(
            "M62 12 Q50 2 40 12 Q10 20 12 52 Q14 80 44 80 H106 Q136 80 138 52 Q140 20 110 12 Q100 2 88 12",
            Metal,
            8
        );
}
