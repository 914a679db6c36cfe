using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

/// <summary>A square slice of bread, white or toasted golden, with its crust.</summary>
sealed record Slice(bool Toasted = false) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        Colour crust = Toasted ? 0xa85f2a : 0xc98a4b;
        Colour crumb = Toasted ? 0xe2a158 : 0xfaf0d8;
        const string Shape = "M14 34 Q6 8 30 8 Q50 -2 70 8 Q94 8 86 34 V90 Q86 96 80 96 H20 Q14 96 14 90Z";
        b.Mould(Shape, crust, 3);
        b.Shape("M21 37 Q14 16 33 15 Q50 7 67 15 Q86 16 79 37 V86 Q79 89 76 89 H24 Q21 89 21 86Z", crumb, .1f);
        if (Toasted)
            b.Shape("M30 40 Q50 30 70 42 Q72 60 64 74 Q48 82 34 72 Q26 56 30 40Z", 0xd28a44, 0);
        foreach (var (x, y) in new[] { (36f, 48f), (58f, 40f), (50f, 66f), (66f, 62f), (40f, 76f) })
            b.Disc(new(x, y), 1.6f, crust.Mix(crumb, .5f), 0);
    }
}

/// <summary>
/// Where a slice goes, while none is there: the slice's shape in dark dashes on a pale halo, hollow, over an arrow that points down into
/// the slots. Hollow and uncoloured, it cannot be taken for bread already standing there.
/// </summary>
sealed record SliceOutline() : Prop(new Rect(0, 0, 100, 130))
{
    const float Dash = 9,
        Gap = 6;

    public override void Draw(Brush b)
    {
        // A pale halo under dark dashes, so that the outline reads on the pale tiles and on the dark shelf alike.
        var dashes = Dashes.Along(Outline(), Dash, Gap).ToArray();
        foreach (var dash in dashes)
            b.Stroke(dash, Milk.Faded(.8f), 8);
        b.Stroke(Arrow, Milk.Faded(.8f), 9.5f);
        foreach (var dash in dashes)
            b.Stroke(dash, Ink.Faded(.8f), 4.5f);
        b.Stroke(Arrow, Ink.Faded(.8f), 5.5f);
    }

    const string Arrow = "M50 104 V124 M38 113 L50 125 L62 113";

    /// <summary>The slice's edge as points close together, round from its lower left corner.</summary>
    static List<Vector2> Outline()
    {
        var points = new List<Vector2> { new(14, 90) };
        void Line(Vector2 to) => points.Add(to);
        void Curve(Vector2 control, Vector2 to)
        {
            var from = points[^1];
            for (var i = 1; i <= 12; i++)
            {
                var t = i / 12f;
                points.Add((1 - t) * (1 - t) * from + 2 * (1 - t) * t * control + t * t * to);
            }
        }
        Line(new(14, 34));
        Curve(new(6, 8), new(30, 8));
        Curve(new(50, -2), new(70, 8));
        Curve(new(94, 8), new(86, 34));
        Line(new(86, 90));
        Curve(new(86, 96), new(80, 96));
        Line(new(20, 96));
        Curve(new(14, 96), new(14, 90));
        return points;
    }
}
