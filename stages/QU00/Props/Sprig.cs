namespace Escape.Stages.QU00;

/// <summary>A sprig of lavender: a stem with its spike of small buds. The shop's sign, and the print of its wallpaper.</summary>
sealed record Sprig(Colour Colour) : Prop(new Rect(0, 0, 60, 140))
{
    public override void Draw(Brush b)
    {
        b.Stroke("M30 140 C30 110 31 80 30 50", 0x6f8f4e, 4);
        b.Stroke("M30 112 C22 104 16 104 10 108 M30 96 C38 88 44 88 50 92", 0x7fa05c, 3);
        for (var bud = 0; bud < 9; bud++)
        {
            var y = 6 + bud * 6;
            var side = bud % 2 == 0 ? -5 : 5;
            b.Oval(Rect.Around(new(30 + side, y), 11, 9), Colour.Tone(bud * .03f - .1f));
        }
    }
}

/// <summary>A bunch of dried lavender tied with a ribbon, hung head down.</summary>
sealed record LavenderBunch(Colour Ribbon) : Prop(new Rect(0, 0, 120, 240))
{
    public override void Draw(Brush b)
    {
        for (var stem = -4; stem <= 4; stem++)
        {
            var tip = new Vector2(60 + stem * 11, 230 - MathF.Abs(stem) * 8);
            b.Line(new(60 + stem * 2, 40), tip - new Vector2(0, 60), 0x7d8f55, 3);
            new Sprig(SoapShop.LavenderDeep.Tone(stem * .03f))
                .At(Rect.Around(tip - new Vector2(0, 30), 26, 70), 180 + stem * 4)
                .Draw(b);
        }
        b.Line(new(60, 0), new(60, 40), 0xcdb88e, 3);
        b.Slab(Rect.Around(new(60, 46), 34, 16), Ribbon, 6, 2);
        b.Mould("M58 50 L40 86 L50 88 L60 56Z M62 50 L80 86 L70 88 L60 56Z", Ribbon.Tone(-.1f), 2);
    }
}
