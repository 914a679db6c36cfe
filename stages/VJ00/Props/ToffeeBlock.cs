namespace Escape.Stages.VJ00;

/// <summary>
/// A slab of hard toffee set on a scale's pan, clear as amber, with the magnet set in it and a crack down its right
/// side where a blade would go; <see cref="Broken"/> is it chipped apart into shards.
/// </summary>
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
        // The magnet shows dimly through the toffee.
        b.Stroke("M36 36 V58 Q36 74 56 74 Q76 74 76 58 V36", SweetHouse.Berry.Faded(.45f), 12);
        b.Stroke("M36 30 V38 M76 30 V38", Palette.Steel.Faded(.45f), 12);
        // The crack, darker, running down from the top.
        b.Stroke("M100 8 L94 26 L104 44 L96 64 L102 86", toffee.Tone(-.45f), 3.5f);
        b.Gleam("M22 24 Q60 16 90 16 M20 40 L18 70", 3);
    }
}
