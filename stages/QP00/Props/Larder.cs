namespace Escape.Stages.QP00;

/// <summary>A food tin seen from the front: a steel can with rolled rims and a paper label round it.</summary>
sealed record FoodTin(Colour Label) : Prop(new Rect(0, 0, 80, 100))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(4, 60, 72, 40));
        b.Slab(new(6, 8, 68, 90), Campsite.Tin, 8, 3);
        b.Fill(new(6, 28, 68, 50), Label, 0, .25f);
        b.Fill(new(24, 40, 32, 26), Campsite.Cream, 6, .1f);
        b.Oval(new(30, 46, 20, 14), Label.Tone(-.25f), .1f);
        b.Fill(new(4, 4, 72, 10), Campsite.Tin.Tone(.15f), 5, .3f);
        b.Fill(new(4, 90, 72, 9), Campsite.Tin.Tone(-.15f), 4, .3f);
        b.Gleam("M16 16 V86", 4);
    }
}

/// <summary>A sack of flour or oats, tied at its neck, sagging where it stands.</summary>
sealed record Sack(Colour Print) : Prop(new Rect(0, 0, 160, 200))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(10, 150, 140, 50));
        b.Mould(
            "M40 52 C18 70 6 120 10 170 Q12 194 40 196 H120 Q148 194 150 170 C154 120 142 70 120 52Z",
            Campsite.Burlap,
            3
        );
        b.Mould("M48 56 C40 34 44 10 60 4 H100 C116 10 120 34 112 56Z", Campsite.Burlap.Tone(.06f), 2);
        b.Tubing("M46 54 Q80 64 114 54", Campsite.Earth, 7);
        b.Stroke("M60 8 C66 24 64 40 62 52 M86 6 C84 26 90 40 92 52", Campsite.Burlap.Tone(-.2f), 2);
        b.Stroke("M34 110 C60 118 100 118 126 110 M30 150 C60 160 100 160 130 150", Campsite.Burlap.Tone(-.12f), 2);
        b.Fill(new(52, 100, 56, 44), Campsite.Cream, 6, .05f);
        // An ear of grain printed on the label.
        b.Line(new(80, 138), new(80, 108), Print.Tone(-.2f), 3);
        foreach (var y in new[] { 110f, 120, 130 })
        {
            b.Oval(new(68, y - 6, 11, 15), Print, .1f);
            b.Oval(new(81, y - 6, 11, 15), Print, .1f);
        }
        b.Oval(new(75, 98, 10, 14), Print, .1f);
        b.Gleam("M30 90 C24 120 24 150 30 176", 5);
    }
}
