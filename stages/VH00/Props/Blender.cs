using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

/// <summary>A cream stand mixer: a glass jug on a motor base, with a ledge in front where its four recipe tiles stand.</summary>
sealed record Blender(Rect Bounds) : Prop(Bounds)
{
    /// <summary>What the jug holds, drawn behind its glass: chopped carrot, or the juice.</summary>
    public Prop? InJug { get; init; }

    public Colour? Juice { get; init; }
    public bool Running { get; init; }

    public Rect Jug => Bounds.Part(.2f, 0, .6f, .56f);
    public Rect Base => Bounds.Part(.1f, .56f, .8f, .26f);

    /// <summary>The ledge under which the four tiles are swapped.</summary>
    public Rect Ledge => Bounds.Part(0, .84f, 1, .16f);

    /// <summary>Where the tiles stand on the ledge.</summary>
    public Rect Tiles => Bounds.Part(.04f, .64f, .92f, .22f);

    public Rect Switch => Rect.Around(Base.At(.5f, .62f), Base.Height * .36f);

    float Unit => Bounds.Width / 100;

    public override void Draw(Brush b)
    {
        b.ContactShadow(Ledge.Part(0, .8f, 1, .2f));
        b.Slab(Ledge, Pine, Unit * 3, Unit * 2);
        b.Slab(Base, Cream, Unit * 8, Unit * 3);
        b.Fill(Base.Part(0, .88f, 1, .12f), Cream.Tone(-.15f), Unit * 4);
        b.Knob(Switch.Centre, Switch.Width / 2, Running ? Leaf : Tomato);
        b.Slab(Jug.Part(.15f, -.02f, .7f, .08f), Cream.Tone(-.1f), Unit * 3, 2);
        var glass = Jug.Part(.08f, .06f, .84f, .9f);
        if (Juice is { } juice)
            b.Fill(glass.Part(.04f, .3f, .92f, .7f), juice.Faded(.85f), Unit * 4);
        if (InJug is not null)
            b.Draw(InJug);
        b.Fill(glass, Palette.Paper.Faded(.22f), Unit * 5);
        b.Rim(glass, Palette.Steel.Faded(.8f), Unit * 1.2f, Unit * 5);
        b.Tubing($"M{glass.Right} {glass.Top + glass.Height * .2f} Q{Jug.Right + Unit * 6} {glass.MidY} {glass.Right} {glass.Bottom - glass.Height * .2f}", Cream.Tone(-.1f), Unit * 3);
        b.Gleam($"M{glass.Left + Unit * 6} {glass.Top + Unit * 8} V{glass.Bottom - Unit * 10}", Unit * 2);
        if (Running)
            b.Draw(new MotionArcs { Style = MotionArcs.Styles.Turn }.At(glass.Grow(Unit * 8)));
    }
}
