namespace Escape.Stages.QB00;

/// <summary>A plank kennel with an arched door.</summary>
sealed record DogHouse(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public Rect Inside => Bounds.Part(.29f, .46f, .42f, .54f);

    /// <summary>The far end of the kennel's floor, against its back wall.</summary>
    public Rect Back => Inside.Part(.24f, .3f, .52f, .3f);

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
            // The kennel runs deep: its plank floor recedes from the lit doorway to a dim back wall, with the side
            // walls closing in, so whatever lies at the back is plainly an arm's length and more inside.
            var back = Back;
            b.Polygon(0x2e2426, Inside.At(0, .3f), back.At(0, 0), back.At(0, 1), Inside.At(0, 1));
            b.Polygon(0x3a2d2d, Inside.At(1, .3f), back.At(1, 0), back.At(1, 1), Inside.At(1, 1));
            b.Polygon(0x4a3a35, back.At(0, 1), back.At(1, 1), Inside.At(1, 1), Inside.At(0, 1));
            using (b.Clip(back.At(0, 1), back.At(1, 1), Inside.At(1, 1), Inside.At(0, 1)))
                b.Gradient(Rect.Edges(Inside.Left, back.Bottom, Inside.Right, Inside.Bottom), [0x3a2d2b, 0x7a604c]);
            for (var i = 1; i < 5; i++)
                b.Line(back.At(i / 5f, 1), Inside.At(i / 5f, 1), 0x2e2422, 1.4f);
            for (var i = 1; i < 4; i++)
            {
                var depth = i * i / 16f;
                var y = back.Bottom + (Inside.Bottom - back.Bottom) * depth;
                var half = back.Width / 2 + (Inside.Width - back.Width) / 2 * depth;
                b.Line(new(Inside.MidX - half, y), new(Inside.MidX + half, y), (Colour)0x33282a, 1);
            }
        }
        foreach (var eave in eaves)
            b.Line(ridge, eave, Palette.Paper, Bounds.Width * .055f);
    }
}
