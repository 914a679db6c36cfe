using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

/// <summary>A wicker basket of vegetables, its cloth turned back.</summary>
sealed record VegBasket(Rect Bounds) : Prop(Bounds)
{
    public Prop[] Contents { get; init; } = [];

    /// <summary>Where the vegetables lie, above the rim.</summary>
    public Rect Heap => Bounds.Part(.08f, 0, .84f, .45f);

    public override void Draw(Brush b)
    {
        var unit = Bounds.Width / 100;
        var body = Bounds.Part(0, .34f, 1, .66f);
        b.ContactShadow(body.Part(.04f, .9f, .92f, .1f));
        b.Tubing(
            $"M{body.Left + unit * 14} {body.Top} Q{Bounds.MidX} {Bounds.Top - unit * 30} {body.Right - unit * 14} {body.Top}",
            Pine.Tone(-.15f),
            unit * 4
        );
        b.Draw(Contents);
        b.Mould(
            $"M{body.Left} {body.Top} H{body.Right} L{body.Right - unit * 8} {body.Bottom} H{body.Left + unit * 8}Z",
            Pine,
            3
        );
        foreach (var (i, row) in body.Inset(unit * 6, unit * 3).Rows(4, unit).Index())
        foreach (var (j, weave) in row.Columns(7, unit).Index())
            b.Oval(weave, (i + j) % 2 == 0 ? Pine.Tone(.1f) : Pine.Tone(-.12f), .2f);
        b.Slab(body.Part(-.02f, -.04f, 1.04f, .1f), Pine.Tone(-.2f), unit * 3, 1.5f);
        b.Fill(body.Part(.55f, -.06f, .4f, .22f), Tomato.Tone(.2f), unit * 3, .3f);
        foreach (var check in body.Part(.57f, -.04f, .36f, .18f).Grid(4, 2, unit))
            b.Fill(check, Cream.Faded(.6f), unit);
    }
}

/// <summary>The basket seen from straight above, its vegetables lying in it.</summary>
sealed record BasketFromAbove(Rect Bounds) : Prop(Bounds)
{
    public Rect Inside => Bounds.Part(.12f, .14f, .76f, .72f);

    public override void Draw(Brush b)
    {
        var unit = Bounds.Width / 100;
        b.Shadow(Bounds.Move(unit * 2, unit * 3), unit * 4, .4f, Bounds.Width / 2);
        b.Oval(Bounds, Pine, .3f);
        foreach (var i in Enumerable.Range(0, 6))
            b.Oval(
                Rect.Around(Bounds.Centre, Bounds.Width * (1 - i * .04f), Bounds.Height * (1 - i * .04f)),
                i % 2 == 0 ? Pine.Tone(.08f) : Pine.Tone(-.1f),
                .15f
            );
        b.Oval(Inside, Walnut.Tone(-.15f), -.4f);
        b.Fill(Inside.Part(.56f, .05f, .42f, .4f), Tomato.Tone(.2f), unit * 3, .3f);
        foreach (var check in Inside.Part(.58f, .07f, .38f, .36f).Grid(4, 3, unit))
            b.Fill(check, Cream.Faded(.55f), unit);
        b.Draw(
            new Figure("potato").At(Inside.Part(.06f, .5f, .3f, .42f), -30),
            new Figure("onion").At(Inside.Part(.3f, .56f, .28f, .4f)),
            new Figure("garlic").At(Inside.Part(.62f, .56f, .24f, .34f), 20),
            new Figure("potato").At(Inside.Part(.14f, .12f, .28f, .38f), 60)
        );
    }
}
