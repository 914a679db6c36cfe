namespace Escape.Stages.XH00;

/// <summary>The iron kettle of the hearth as it hangs there, with its iron bail, taken down.</summary>
sealed record IronPot() : Prop(new Rect(-4, 4, 100, 98))
{
    public bool Steaming { get; init; }

    public override void Draw(Brush b)
    {
        b.Stroke("M22 56C16 -10 84 -10 78 56", Palette.Iron, 4);
        b.Shape("M20 80Q4 74 -2 50L8 50Q12 62 22 62Z", Palette.Iron);
        b.Shape("M32 44H68C100 56 96 100 66 100H34C4 100 0 56 32 44Z", Palette.Iron, .25f);
        b.Oval(new(31, 38, 38, 12), Palette.Iron.Tone(.15f), .2f);
        b.Disc(new(50, 37), 5, Palette.Brass, .3f);
        if (Steaming)
            new SteamWisps().At(new(-14, 12, 28, 38)).Draw(b);
    }
}
