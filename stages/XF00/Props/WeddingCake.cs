using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>Three tiers, on which each topping appears as often as its digit of the code says.</summary>
sealed record WeddingCake(Code Code) : Prop(new Rect(0, 0, 200, 250))
{
    public static readonly Prop[] Toppings =
    [
        new Figure("strawberry"),
        new Figure("butterfly"),
        new Figure("bell"),
        new Figure("cherry-blossom"),
    ];

    static readonly (Rect Side, int Places)[] Tiers =
    [
        (new(8, 176, 184, 66), 6),
        (new(26, 114, 148, 62), 5),
        (new(52, 56, 96, 58), 3),
    ];

    public override void Draw(Brush b)
    {
        Prop[] all = [.. Toppings.SelectMany((topping, i) => Enumerable.Repeat(topping, Code.Answer[i]))];
        var placed = 0;
        b.Slab(new(0, 240, 200, 10), Gold, 5);
        foreach (var (side, places) in Tiers)
        {
            b.Slab(side, 0xfffaf0, 9, 4);
            foreach (var swirl in side.Part(0, -.04f, 1, .24f).Columns(places * 2))
                b.Oval(swirl, Blush, .15f);
            b.Fill(side.Part(0, .88f, 1, .12f), Lilac, 2);

            // A stride that shares no factor with their number mixes the toppings and takes each once.
            foreach (var place in side.Part(.03f, .25f, .94f, .58f).Columns(places, 2))
                b.Draw(all[placed++ * 5 % all.Length].At(place));
        }
        // The same two bears as on the stand by the stage, as the couple on top.
        b.Draw(
            new TeddyBear(0xa9764c) { Bow = Palette.Ink }.At(new(58, 8, 46, 50)),
            new TeddyBear(0xe9c9a0) { Bow = RosePink }.At(new(96, 8, 46, 50))
        );
    }
}
