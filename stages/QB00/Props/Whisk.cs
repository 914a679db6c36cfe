namespace Escape.Stages.QB00;

/// <summary>A birch whisk hanging from its cord, perhaps with something caught in its leaves.</summary>
/// <param name="Slipped">How many shakes the caught thing has slipped down through the leaves.</param>
sealed record Whisk(Prop? Caught = null, int Slipped = 0) : Prop(new Rect(0, 0, 170, 320))
{
    /// <summary>The shakes after which the caught thing falls out.</summary>
    public const int Shakes = 3;

    const string Leaf = "M0 0 C-13 4 -13 20 0 32 C13 20 13 4 0 0Z";

    public override void Draw(Brush b)
    {
        b.Line(new(85, 0), new(85, 40), 0xd8c49a, 4);
        for (var twig = -3; twig <= 3; twig++)
            b.Line(new(85 + twig * 2, 36), new(85 + twig * 9, 170), Palette.Walnut.Tone(twig * .05f), 5);
        foreach (var band in new Rect(72, 50, 26, 26).Rows(4, 1))
            b.Fill(band, 0xd8c49a, 3);
        var chance = new Chance(11);
        DrawLeaves(b, chance, 130, 0x4f8443);
        Caught?.At(new(56, 196 + Slipped * 30, 62, 62)).Draw(b);
        DrawLeaves(b, chance, 26, 0x7fb258);
    }

    static void DrawLeaves(Brush b, Chance chance, int count, Colour green)
    {
        for (var i = 0; i < count; i++)
        {
            var at = chance.In(new(-1, 0, 2, 1));
            var spread = 16 + 50 * MathF.Sin(at.Y * 2.5f);
            using var placed = b.Transform(
                Matrix3x2.CreateRotation(-at.X * .8f)
                    * Matrix3x2.CreateTranslation(85 + at.X * spread, 105 + at.Y * 180)
            );
            b.Shape(Leaf, chance.Vary(green, .16f), .14f);
        }
    }
}
