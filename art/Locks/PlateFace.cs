namespace Escape.Art;

/// <summary>A lock on a screwed-on plate, with an enter button at its foot and room above it for the keys.</summary>
public abstract record PlateFace(Rect Bounds, Code Code) : LockFace(Bounds, Code)
{
    public Colour Plate { get; init; } = Palette.Brass;

    /// <summary>A small picture beside the enter button, which the lock's clue bears too.</summary>
    public Prop? Motif { get; init; }
    public override Rect? Enter => Rect.Around(Foot.Centre, Foot.Height * 1.9f, Foot.Height * .84f);

    /// <summary>The part of the plate above the enter button.</summary>
    protected Rect Field => Rect.Edges(Inner.Left, Inner.Top, Inner.Right, Foot.Top - Unit * .03f);

    /// <summary>The measure of the plate's details.</summary>
    protected float Unit => Bounds.ShortSide;

    Rect Inner => Bounds.Inset(Unit * .09f);
    Rect Foot => Inner.OnFloor(.5f, Inner.Width, Unit * .22f).Move(0, Unit * .02f);

    /// <summary>Draws a round-cornered button that stands out of its plate.</summary>
    public static void DrawKey(Brush b, Rect key, Colour colour, float round)
    {
        var rim = key.ShortSide * .06f;
        b.Fill(key.Grow(rim * .6f), Colour.Night.Faded(.3f), round + rim, 0);
        b.Fill(key, colour.Tone(-.28f), round);
        b.Fill(key with { Height = key.Height - rim }, colour, round, .16f);
    }

    public static void DrawEnter(Brush b, Rect place)
    {
        DrawKey(b, place, 0xc9483b, place.ShortSide / 2);
        Icon.Check.Draw(b, place.Scale(.7f).Move(0, -place.Height * .03f), Palette.Paper);
    }

    protected override void DrawPlate(Brush b)
    {
        b.Shadow(Bounds.Move(Unit * .015f, Unit * .03f), Unit * .025f, .45f, Unit * .08f);
        b.Fill(Bounds, Plate.Tone(-.22f), Unit * .08f, .3f);
        b.Fill(Bounds.Inset(Unit * .018f), Plate, Unit * .068f, .14f);
        foreach (var corner in new Vector2[] { new(0, 0), new(1, 0), new(0, 1), new(1, 1) })
            b.Knob(Bounds.Inset(Unit * .06f).At(corner.X, corner.Y), Unit * .017f, Plate.Tone(-.25f));
        if (Motif is not null)
            foreach (var side in new[] { .17f, .83f })
                Motif.At(Rect.Around(Foot.At(side, .5f), Foot.Height * .92f)).Draw(b);
        if (Enter is { } enter)
            DrawEnter(b, enter);
    }
}
