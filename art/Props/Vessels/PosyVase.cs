namespace Escape.Art;

/// <summary>A china vase with one flower of each colour given, from left to right.</summary>
public sealed record PosyVase(Colour Colour, params Colour[] Flowers) : Prop(new Rect(0, 0, 120, 170))
{
    public override void Draw(Brush b)
    {
        for (var i = 0; i < Flowers.Length; i++)
        {
            var lean = (i - (Flowers.Length - 1) / 2f) * 66 / Math.Max(Flowers.Length, 2.5f);
            using var turned = b.Turn(lean, new(60, 116));
            var head = new Vector2(60, 19 + i % 2 * 12);
            b.Line(head, new(60, 112), Palette.Green.Tone(-.15f), 2.5f);
            b.Mould("M60 84 Q58 62 76 56 Q78 76 60 84Z", Palette.Green, 1.5f);
            for (var petal = 0; petal < 6; petal++)
            {
                using var around = b.Turn(petal * 60, head);
                b.Oval(new(53.5f, head.Y - 18, 13, 17), Flowers[i], .2f);
            }
            b.Disc(head, 5.5f, Palette.Brass, .3f);
        }
        b.Mould("M42 92 H78 Q70 104 74 110 C98 128 92 158 78 170 H42 C28 158 22 128 46 110 Q50 104 42 92Z", Colour, 5);
        b.Stroke("M33 140 Q60 150 87 140 M35 148 Q60 158 85 148", Colour.Tone(.55f), 2);
        b.Gleam("M39 132 Q41 122 49 117", 3);
    }
}
