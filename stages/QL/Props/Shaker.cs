using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A clear shaker bottle with a lime lid and a scale of long, middling and short marks down its side.</summary>
sealed record Shaker(Code Marks) : Prop(new Rect(0, 0, 100, 160))
{
    /// <summary>A rolled banknote inside.</summary>
    public bool HoldsNote { get; init; }
    public bool Full { get; init; }
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 160);
        var body = new Rect(14, 34, 72, 122);
        b.Slab(body, Plastic.Faded(.55f), 12, 2);
        if (Full)
            b.Fill(body.Part(.04f, .2f, .92f, .78f), Water.Faded(.85f), 10);
        if (HoldsNote)
        {
            b.Slab(new Rect(30, 70, 40, 70), 0x9fc98a, 8, 2);
            b.Stroke("M34 80 H66 M34 130 H66", 0x6f9a5c, 2);
            b.Text("$", new(50, 106), 24, 0x4f7a42);
        }
        b.Rim(body, Plastic.Tone(-.25f), 2, 12);
        b.Gleam("M22 46 V146", 4);
        // The scale of marks, from the top down.
        for (var place = 0; place < Marks.Length; place++)
        {
            var length = (Marks.Answer[place] + 1) * 14f;
            var y = 56 + place * 19;
            b.Line(new(84, y), new(84 - length, y), Ink, 4);
        }
        if (Open)
        {
            b.Slab(new Rect(62, 2, 40, 22), Lime, 6, 2);
            b.Fill(new Rect(24, 28, 52, 8), Plastic.Tone(-.3f), 3);
        }
        else
        {
            b.Slab(new Rect(10, 16, 80, 22), Lime, 6, 3);
            b.Slab(new Rect(30, 2, 26, 16), Lime.Tone(-.15f), 5, 2);
        }
    }
}
