namespace Escape.Stages.VJ00;

/// <summary>A slab of hard toffee set on a scale's pan; <see cref="Broken"/> is it chipped apart into shards.</summary>
sealed record ToffeeBlock() : Prop(new Rect(0, 0, 130, 90))
{
    public bool Broken { get; init; }

    public override void Draw(Brush b)
    {
        var toffee = SweetHouse.Caramel;
        if (Broken)
        {
            b.Mould("M4 80 L20 60 L44 66 L40 88Z", toffee, 3);
            b.Mould("M84 88 L90 62 L116 58 L126 84Z", toffee.Tone(-.1f), 3);
            b.Mould("M52 88 L60 74 L74 80 L70 90Z", toffee.Tone(.1f), 2);
            return;
        }
        b.Mould("M6 86 L14 22 Q20 8 40 10 L100 6 Q120 8 122 26 L126 86Z", toffee, 5);
        b.Gleam("M22 24 Q60 16 110 18 M20 40 L18 70", 3);
    }
}
