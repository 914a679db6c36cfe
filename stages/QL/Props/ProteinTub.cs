using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A tub of protein powder with a dark lid and a cream label bearing a shape.</summary>
sealed record ProteinTub(Colour Colour, Prop? Print) : Prop(new Rect(0, 0, 100, 120))
{
    public Rect Label => new(16, 44, 68, 46);

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 120);
        var body = new Rect(6, 22, 88, 96);
        b.Slab(body, Colour, 12, 3);
        b.Slab(new Rect(0, 2, 100, 26), Colour.Tone(-.35f), 8, 2);
        b.Gleam("M18 34 V108", 5);
        b.Fill(Label, Cream, 6);
        Print?.At(Rect.Around(new(50, 67), 36)).Draw(b);
    }
}
