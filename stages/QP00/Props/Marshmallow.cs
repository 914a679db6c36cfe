namespace Escape.Stages.QP00;

/// <summary>Two marshmallows on a toasting stick, in the tint of their bag.</summary>
sealed record Marshmallow(Colour Tint) : Prop(new Rect(0, 0, 150, 70))
{
    public override void Draw(Brush b)
    {
        b.Line(new(4, 40), new(146, 30), Campsite.Earth, 5);
        b.Fill(new(40, 12, 40, 48), Tint, 12, .3f);
        b.Fill(new(86, 8, 40, 48), Tint, 12, .3f);
        b.Oval(new(44, 12, 32, 10), Tint.Tone(.2f), .1f);
        b.Oval(new(90, 8, 32, 10), Tint.Tone(.2f), .1f);
    }
}
