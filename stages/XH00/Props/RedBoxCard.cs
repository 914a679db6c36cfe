namespace Escape.Stages.XH00;

/// <summary>A card that stands up, with the yard's red box drawn on it.</summary>
sealed record RedBoxCard(Rect Bounds) : Prop(Bounds)
{
    /// <summary>Where the red box is drawn on the card.</summary>
    public Rect Box => Bounds.Part(.1f, .14f, .8f, .76f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(3, 2), 4, .3f, 2);
        b.Slab(Bounds, Palette.Paper, 2, 1);
        b.RedBox(Box);
    }
}
