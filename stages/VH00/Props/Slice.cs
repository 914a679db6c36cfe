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
