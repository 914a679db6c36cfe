namespace Escape.Art;

/// <summary>A glass bottle of milk with a cap over its mouth: a slim one with a paper label, or a squat doorstep one with a band.</summary>
public sealed record MilkBottle(Rect Bounds, Colour Milk, Colour Cap) : Prop(Bounds)
{
    public enum Styles
    {
        /// <summary>A slim bottle with a paper cap and a paper label, drawn to fill its bounds.</summary>
        Labelled,

        /// <summary>A squat bottle, milk up to its shoulder behind clear glass, a crimped foil cap and a band with a glass of milk on it.</summary>
        Doorstep,
    }

    /// <summary>The bounds that a doorstep bottle is drawn in; other bounds are fitted to them.</summary>
    public static readonly Rect DoorstepSize = new(0, 0, 90, 170);

    public Styles Style { get; init; }

    /// <summary>The label and its streak of light, on a labelled bottle.</summary>
    public Colour Label { get; init; } = Palette.Paper;

    /// <summary>The glass of a doorstep bottle.</summary>
    public Colour Glass { get; init; } = Palette.Steel;

    /// <summary>The milk's colour lower down in a doorstep bottle, between <see cref="Milk"/> at its top and the glass.</summary>
    public Colour Shade { get; init; } = Palette.Paper;

    /// <summary>The band round a doorstep bottle.</summary>
    public Colour Band { get; init; } = Palette.Blue;

    const string DoorstepOutline =
        "M28 16 H62 V40 C62 56 88 60 88 86 V156 Q88 170 74 170 H16 Q2 170 2 156 V86 C2 60 28 56 28 40Z";

    public override void Draw(Brush b)
    {
        if (Style == Styles.Labelled)
            DrawLabelled(b);
        else if (Bounds == DoorstepSize)
            DrawDoorstep(b);
        else
            new Sketch(DoorstepSize, (brush, _) => DrawDoorstep(brush)).At(Bounds).Draw(b);
    }

    void DrawLabelled(Brush b)
    {
        var r = Bounds;
        var body = r.Part(.28f, .3f, .44f, .65f);
        var neck = r.Part(.36f, .1f, .28f, .25f);
        b.Shadow(body.Move(5, 8), 10);
        b.Fill(neck, Milk, neck.Width * .3f);
        b.Fill(body, Milk, body.Width * .25f);
        b.Fill(Rect.Edges(neck.Left - 3, neck.Top - 6, neck.Right + 3, neck.Top + 8), Cap, 6);
        b.Fill(body.Part(.1f, .35f, .8f, .3f), Label.Faded(.3f), 4);
        b.Line(
            new(body.Left + body.Width * .18f, body.Top + 10),
            new(body.Left + body.Width * .18f, body.Bottom - 12),
            Label.Faded(.5f),
            4
        );
    }

    void DrawDoorstep(Brush b)
    {
        b.ContactShadow(new(6, 160, 78, 12));
        b.Mould(DoorstepOutline, Glass.Tone(-.25f).Faded(.55f), 3);
        using (b.Clip(DoorstepOutline))
        {
            var milk = new Rect(0, 62, 90, 108);
            b.Gradient(milk, [Milk, Shade.Tone(-.04f), Glass.Tone(.3f)], across: true);
            b.Oval(Rect.Around(milk.At(.5f, 0), 84, 8), Milk);
        }
        b.Stroke(DoorstepOutline, Glass.Tone(-.4f), 2.4f);
        b.Gleam("M36 24 V46 M12 84 Q8 110 10 140", 4);

        // The foil cap, crimped over the mouth.
        b.Slab(new(24, 2, 42, 20), Cap, 6, 2);
        b.Line(new(28, 16), new(62, 16), Cap.Tone(-.25f), 2);

        var band = new Rect(8, 104, 74, 40);
        b.Slab(band, Band.Tone(-.2f), 6, 1);
        b.Figure("glass-of-milk", Rect.Around(band.Centre, 30));
    }
}
