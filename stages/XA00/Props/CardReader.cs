namespace Escape.Stages.XA00;

/// <summary>A card reader screwed to a locker door: a dark box with a slot across its top and a red lamp.</summary>
sealed record CardReader(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(3, 5), 6);
        b.Slab(r, Palette.Ink.Tone(.15f), r.Height * .14f, 2);
        b.Fill(
            Rect.Around(r.At(.5f, .3f), r.Width * .8f, r.Height * .14f),
            Palette.Ink.Tone(-.5f),
            r.Height * .07f,
            -.4f
        );
        b.Disc(r.At(.84f, .7f), r.Height * .08f, Palette.Red);
    }
}

/// <summary>The desk's valuables lockers: each door that is shut carries its card reader above its lock.</summary>
sealed record CardLockers(Lockers Bank) : Prop(Bank.Bounds)
{
    public Rect Door(int index) => Bank.Door(index);

    public Rect Inside(int index) => Bank.Inside(index);

    public Rect Reader(int index) => Rect.Around(Door(index).At(.5f, .3f), 110, 80);

    public CardLockers Opening(params int[] doors) => this with { Bank = Bank with { Opened = doors } };

    public override void Draw(Brush b)
    {
        b.Draw(Bank);
        for (var i = 0; i < Bank.Columns * Bank.Rows; i++)
            if (!Bank.Opened.Contains(i))
                b.Draw(new CardReader(Reader(i)));
    }
}
