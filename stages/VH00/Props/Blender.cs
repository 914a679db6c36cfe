using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

/// <summary>A mustard stand mixer: a glass jug on a broad base, in whose front its four recipe tiles stand in a row.</summary>
sealed record Blender(Rect Bounds) : Prop(Bounds)
{
    /// <summary>What the jug holds, drawn behind its glass: chopped carrot, or the juice.</summary>
    public Prop? InJug { get; init; }

    public Colour? Juice { get; init; }

    /// <summary>The faint mark of what the empty jug waits for, shown until something is in it.</summary>
    public Prop? Wants { get; init; }
    public bool Running { get; init; }

    public Rect Jug => Bounds.Part(.22f, 0, .56f, .5f);
    public Rect Base => Bounds.Part(0, .5f, 1, .5f);

    /// <summary>The ledge in the base's front on which the four tiles stand.</summary>
    public Rect Tiles => Base.Part(.07f, .12f, .86f, .44f);

    /// <summary>The switch under the tiles, which starts the mixer once they are right.</summary>
    public Rect Switch => Rect.Around(Base.At(.5f, .8f), Base.Height * .3f);

    float Unit => Bounds.Width / 100;

    public override void Draw(Brush b)
    {
        b.ContactShadow(Base.Part(.02f, .9f, .96f, .1f));
        b.Slab(Base, Mustard, Unit * 8, Unit * 3);
        b.Fill(Base.Part(0, .92f, 1, .08f), Mustard.Tone(-.25f), Unit * 4);
        b.Slab(Tiles.Grow(Unit * 2.5f), Mustard.Tone(-.35f), Unit * 3, -1.5f);
        b.Slab(Tiles.Part(-.02f, .92f, 1.04f, .1f), Pine, Unit, 1);
        b.Slab(Jug.Part(.1f, .92f, .8f, .12f), Ink.Tone(.2f), Unit * 2, 2);
        var glass = Jug.Part(.06f, .08f, .88f, .86f);
        b.Fill(glass, Sky.Tone(.55f).Faded(.55f), Unit * 5);
        if (Juice is { } juice)
            b.Fill(glass.Part(.04f, .3f, .92f, .68f), juice, Unit * 4);
        if (InJug is not null)
            b.Draw(InJug);
        else if (Wants is not null && Juice is null)
            b.Draw(new Awaiting(Wants, Sky.Tone(.5f), 0xe0782a));
        b.Rim(glass, Sky.Tone(-.35f), Unit * 1.4f, Unit * 5);
        b.Slab(Jug.Part(0, 0, 1, .1f), Ink.Tone(.2f), Unit * 3, 2);
        b.Knob(new(Jug.MidX, Jug.Top), Unit * 4, Ink.Tone(.2f));
        b.Tubing(
            $"M{glass.Right} {glass.Top + glass.Height * .2f} Q{Jug.Right + Unit * 9} {glass.MidY} {glass.Right} {glass.Bottom - glass.Height * .2f}",
            Sky.Tone(-.2f),
            Unit * 3
        );
        b.Gleam($"M{glass.Left + Unit * 5} {glass.Top + Unit * 8} V{glass.Bottom - Unit * 10}", Unit * 2);
        b.Knob(Switch.Centre, Switch.Width * .36f, Running ? Leaf : Tomato);
        // The glass of juice that the quilt bears too, to say where its row of vegetables belongs.
        b.Draw(new Figure("cup-with-straw").At(Rect.Around(Base.At(.86f, .78f), Base.Height * .26f)));
        if (Running)
            b.Draw(new MotionArcs { Style = MotionArcs.Styles.Turn }.At(glass.Grow(Unit * 8)));
    }
}
