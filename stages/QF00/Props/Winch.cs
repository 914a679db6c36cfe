namespace Escape.Stages.QF00;

/// <summary>A geared winch on the wall, whose rope runs up through the ceiling. It bears the sign of the sled.</summary>
sealed record Winch(Rect Bounds) : Prop(Bounds)
{
    /// <summary>Cranked in: the rope lies in coils round the drum and runs up from it drawn tight.</summary>
    public bool Wound { get; init; }

    public Rect Axle => Rect.Around(Bounds.At(.5f, .4f), Bounds.Width * .2f);

    /// <summary>The fitted crank, seen along its axle.</summary>
    public Prop Crank =>
        new Sketch(
            Axle.Scale(4.6f),
            (b, r) =>
            {
                using var sheet = b.Within(r);
                b.Tubing("M50 50 L78 24", Palette.Steel, 11);
                b.Slab(new(39, 39, 22, 22), Palette.Steel.Tone(-.15f), 4);
                b.Knob(new(78, 24), 13, Palette.Red);
            }
        );

    public override void Draw(Brush b)
    {
        const float Ceiling = 170;
        b.Shadow(Bounds.Move(5, 8), 8);
        b.Slab(Bounds, Palette.Walnut, 12, 4);
        b.Twine(
            FormattableString.Invariant($"M{Bounds.At(.84f, 0).X} {Axle.MidY} V{Ceiling}"),
            Wound ? Palette.Pine.Tone(.12f) : Palette.Pine,
            Wound ? 7 : 8
        );
        // A red rag tied round the rope: high up under the ceiling while the rope is slack, drawn down to just above
        // the winch once the crank has wound it in, so the rope is seen to have moved.
        var rag = new Vector2(
            Bounds.At(.84f, 0).X,
            Wound ? Bounds.Top - Bounds.Height * .1f : Bounds.Top - Bounds.Height * .95f
        );
        b.Slab(Rect.Around(rag, 16, 9), Palette.Red.Tone(-.1f), 3);
        b.Facet(Palette.Red, rag + new Vector2(-4, 3), rag + new Vector2(-16, 20), rag + new Vector2(-6, 22));
        b.Facet(Palette.Red.Tone(-.2f), rag + new Vector2(3, 3), rag + new Vector2(12, 22), rag + new Vector2(2, 24));
        for (var tooth = 0; tooth < 14; tooth++)
            b.Disc(
                Axle.Centre + Festive.Towards(tooth * 360 / 14f) * Bounds.Width * .37f,
                Bounds.Width * .05f,
                Palette.Brass.Tone(-.15f)
            );
        b.Plump(Axle.Scale(3.7f), Palette.Brass);
        b.Ring(Axle.Centre, Axle.Width * 1.2f, Palette.Brass.Tone(-.3f), 3);
        if (Wound)
            foreach (var turn in new[] { 1.55f, 1.3f })
            {
                var (c, radius) = (Axle.Centre, Axle.Width * turn);
                b.Twine(
                    FormattableString.Invariant(
                        $"M{c.X - radius} {c.Y} A{radius} {radius} 0 1 0 {c.X + radius} {c.Y} A{radius} {radius} 0 1 0 {c.X - radius} {c.Y}"
                    ),
                    Palette.Pine,
                    8
                );
            }
        b.Slab(Axle, Palette.Ink, 2, -2);
        var plate = Bounds.Part(.2f, .75f, .6f, .2f);
        b.Slab(plate, Festive.Cream, 5);
        new Sled().At(plate.Inset(3)).Draw(b);
    }
}
