namespace Escape.Stages.QB00;

/// <summary>A plank kennel with an arched door.</summary>
sealed record DogHouse(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public Rect Inside => Bounds.Part(.29f, .46f, .42f, .54f);

    public override void Draw(Brush b)
    {
        Vector2[] gable =
        [
            Bounds.At(.08f, 1),
            Bounds.At(.08f, .38f),
            Bounds.At(.5f, .04f),
            Bounds.At(.92f, .38f),
            Bounds.At(.92f, 1),
        ];
        var ridge = Bounds.At(.5f, 0);
        Vector2[] eaves = [Bounds.At(0, .42f), Bounds.At(1, .42f)];
        b.ContactShadow(Bounds);
        b.Polygon(Colour.Tone(-.3f), gable[3], gable[4], b.Away(gable[4], .065f), b.Away(gable[3], .065f));
        foreach (var eave in eaves)
            b.Polygon(0xa8443a, ridge, eave, b.Away(eave, .07f), b.Away(ridge, .07f));
        new Planks(Colour) { Scale = .55f, Length = 2000 }.Cover(b, gable);
        using (b.Clip(Inside.Grow(10) with { Height = Inside.Height + 10 }))
        {
            b.Fill(Inside.Grow(9) with { Height = Inside.Height * 2 }, Palette.Paper, Inside.Width);
            b.Gradient(
                Inside with
                {
                    Height = Inside.Height * 2,
                },
                [Colour.Night, 0x54403f, 0x54403f],
                round: Inside.Width
            );
            // The plank floor inside, lit from the doorway, for what lies in the kennel to rest on.
            b.Gradient(Inside.Part(0, .72f, 1, .28f), [0x3e302d, 0x7a604c]);
        }
        foreach (var eave in eaves)
            b.Line(ridge, eave, Palette.Paper, Bounds.Width * .055f);
    }
}
