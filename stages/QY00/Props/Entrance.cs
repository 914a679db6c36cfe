using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

/// <summary>Four pairs of wooden sandals in a row on the step, each pair's straps in a dye of its own with its crest on the heel.</summary>
/// <param name="Straps">The crest of each pair, from the left.</param>
sealed record SandalRow(Rect Bounds, IReadOnlyList<Symbol> Straps) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var pairs = Bounds.Columns(Straps.Count, Bounds.Width * .03f);
        foreach (var (pair, crest) in pairs.Zip(Straps))
        foreach (var side in pair.Columns(2, pair.Width * .08f))
        {
            var sole = side.Inset(side.Width * .08f, 0);
            b.ContactShadow(sole);
            b.Slab(sole, Paulownia, sole.Width * .3f, 4);
            b.Grain(sole.Inset(4), Paulownia);
            b.Fill(sole with { Y = sole.Bottom - sole.Height * .16f, Height = sole.Height * .08f }, Cedar, 2);
            var strap = CrestColour(crest);
            b.Tubing(
                $"M{sole.Left + 6} {sole.Top + sole.Height * .55f} Q{sole.MidX} {sole.Top - sole.Height * .05f} {sole.Right - 6} {sole.Top + sole.Height * .55f}",
                strap,
                sole.Width * .16f
            );
            b.Tubing(
                $"M{sole.MidX} {sole.Top + sole.Height * .14f} L{sole.MidX} {sole.Top + sole.Height * .3f}",
                strap,
                sole.Width * .14f
            );
            b.Draw(crest.Look.At(Rect.Around(new(sole.MidX, sole.Top + sole.Height * .7f), sole.Width * .5f)));
        }
    }

    static Colour CrestColour(Symbol crest) =>
        crest.Word switch
        {
            "red" => Palette.Red,
            "blue" => Palette.Blue,
            "yellow" => Palette.Yellow,
            _ => Palette.Green,
        };
}

/// <summary>The shoe cupboard's two doors held together at their pulls by the tailor's clamp.</summary>
sealed record ClampedPulls(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Draw(new SewingClip().At(Bounds));
}

/// <summary>A tall stand for umbrellas, of woven bamboo.</summary>
sealed record UmbrellaStand(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds, Bamboo.Tone(-.1f), Bounds.Width * .12f, 3);
        foreach (var band in Bounds.Inset(4, Bounds.Height * .08f).Rows(5, Bounds.Height * .08f))
            b.Fill(band, Bamboo.Tone(.08f), 3);
    }
}

/// <summary>A paper umbrella furled in its stand, with its tag of numbers on a cord from the handle.</summary>
sealed record FurledUmbrella(Rect Bounds, ShopUmbrella.Colours Colour) : Prop(Bounds)
{
    public Rect Tag =>
        new(Bounds.X + Bounds.Width * .45f, Bounds.Y + Bounds.Height * .05f, Bounds.Width * .55f, Bounds.Height * .2f);

    public override void Draw(Brush b)
    {
        var dye = ShopUmbrella.Dye(Colour);
        var r = Bounds;
        b.Tubing(
            $"M{r.MidX - r.Width * .1f} {r.Top + r.Height * .06f} L{r.MidX - r.Width * .1f} {r.Top}",
            Cedar,
            r.Width * .05f
        );
        b.Mould(
            $"M{r.MidX - r.Width * .22f} {r.Top + r.Height * .08f} L{r.MidX + r.Width * .02f} {r.Top + r.Height * .08f} L{r.MidX - r.Width * .04f} {r.Bottom} L{r.MidX - r.Width * .16f} {r.Bottom}Z",
            dye,
            3
        );
        for (var fold = 1; fold < 4; fold++)
            b.Line(
                new(r.MidX - r.Width * (.22f - fold * .06f), r.Top + r.Height * .1f),
                new(r.MidX - r.Width * (.16f - fold * .03f), r.Bottom),
                dye.Tone(-.2f),
                1.5f
            );
        b.Fill(new(r.MidX - r.Width * .22f, r.Top + r.Height * .3f, r.Width * .24f, r.Height * .04f), Rice, 2);
        b.Twine(
            $"M{r.MidX - r.Width * .1f} {r.Top + r.Height * .04f} Q{Tag.MidX} {r.Top} {Tag.MidX} {Tag.Top}",
            Persimmon,
            2
        );
        b.Shadow(Tag.Move(3, 5), 6, .3f, 4);
        b.Fill(Tag, Rice, 4, .1f);
        b.Text(ShopUmbrella.TagOf(Colour), Tag.Inset(Tag.Width * .08f), Indigo);
    }
}
