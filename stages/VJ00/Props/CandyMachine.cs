namespace Escape.Stages.VJ00;

/// <summary>
/// A gumball machine on a red stand: a glass globe of sweets, a dial panel and a keyhole on its base, and a hatch
/// inside the base that is chained shut; <see cref="Open"/> has its front swung away.
/// </summary>
sealed record CandyMachine(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public bool ChainCut { get; init; }

    public Rect Globe => Bounds.Part(.08f, 0, .84f, .42f);
    public Rect Panel => Bounds.Part(.1f, .46f, .8f, .16f);
    public Rect Coin => Bounds.Part(.38f, .64f, .24f, .08f);
    public Rect Inside => Bounds.Part(.14f, .74f, .72f, .22f);

    public override void Draw(Brush b)
    {
        b.Plump(Globe, SweetHouse.SugarGlass.Faded(.8f));
        var chance = new Chance(7);
        Colour[] balls = [SweetHouse.Berry, SweetHouse.Lemon, SweetHouse.Mint, SweetHouse.Sky, SweetHouse.Pumpkin];
        for (var i = 0; i < 22; i++)
            b.Disc(
                Globe.At(.2f + chance.Next() * .6f, .35f + chance.Next() * .5f),
                Globe.Width * .06f,
                balls[i % balls.Length]
            );
        b.Gleam(
            $"M{Globe.X + Globe.Width * .25f} {Globe.Y + Globe.Height * .3f} Q{Globe.X + Globe.Width * .35f} {Globe.Y + Globe.Height * .1f} {Globe.X + Globe.Width * .5f} {Globe.Y + Globe.Height * .08f}",
            5
        );
        b.Slab(Bounds.Part(0, .42f, 1, .58f), SweetHouse.Berry, 14, 4);
        b.Slab(Panel.Grow(6), SweetHouse.Cream, 6, -2);
        if (!Open)
        {
            b.Slab(Inside, SweetHouse.Berry.Tone(-.1f), 6, 2);
            b.Knob(Inside.At(.9f, .5f), 8, Palette.Brass);
            return;
        }
        b.Niche(Inside, 12, SweetHouse.Licorice);
        var links = ChainCut ? 3 : 8;
        for (var i = 0; i < links; i++)
            b.Ring(Inside.At(.1f + i * .1f, ChainCut ? .8f : .5f), Inside.Height * .1f, Palette.Iron.Tone(.2f), 4);
    }
}
