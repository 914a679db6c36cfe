namespace Escape.Stages.QV00;

/// <summary>A cut jewel. Each of the five has a cut of its own, so that its colour is not all that tells it.</summary>
sealed record Gem(Colour Colour, Gem.Cuts Cut) : Prop(new Rect(0, 0, 100, 100))
{
    public enum Cuts
    {
        Heart,
        Square,
        Round,
        Drop,
        Star,
    }

    string Outline =>
        Cut switch
        {
            Cuts.Heart => "M50 92 C18 68 4 50 8 30 C12 10 40 6 50 28 C60 6 88 10 92 30 C96 50 82 68 50 92Z",
            Cuts.Square => "M20 10 H80 L92 22 V78 L80 90 H20 L8 78 V22Z",
            Cuts.Round => "M50 6 A44 44 0 1 1 49.9 6Z",
            Cuts.Drop => "M50 4 C66 30 86 50 86 66 A36 30 0 0 1 14 66 C14 50 34 30 50 4Z",
            _ => "M50 4 L62 36 L96 38 L69 59 L79 93 L50 73 L21 93 L31 59 L4 38 L38 36Z",
        };

    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        b.Mould(Outline, Colour, 5);
        using (b.Clip(Outline))
        {
            b.Facet(Colour.Tone(.35f), new(50, 50), new(10, 20), new(50, 0));
            b.Facet(Colour.Tone(-.3f), new(50, 50), new(100, 70), new(50, 100));
            b.Facet(Colour.Tone(.15f), new(50, 50), new(100, 20), new(100, 70));
            b.Fill(new Rect(34, 36, 32, 26), Colour.Tone(.2f), 6);
        }
        b.Gleam("M30 26 Q38 18 46 22", 4);
    }
}

/// <summary>A gold tiara, with a jewel at its peak.</summary>
sealed record Tiara(Colour Jewel) : Prop(new Rect(0, 0, 160, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds, 160, 100);
        b.Tubing("M8 86 Q80 66 152 86", Manor.Gilt, 10);
        b.Mould("M14 82 L30 44 L48 70 L64 30 L80 6 L96 30 L112 70 L130 44 L146 82 Q80 62 14 82Z", Manor.Gilt, 4);
        b.Draw(new Gem(Jewel, Gem.Cuts.Drop).At(new Rect(66, 20, 28, 32)));
        foreach (var x in (float[])[30, 130])
            b.Disc(new(x, 56), 5, Palette.Paper.Tone(-.05f));
        b.Disc(new(48, 74), 4, Manor.Months[0].Tone(.2f));
        b.Disc(new(112, 74), 4, Manor.Months[4].Tone(.2f));
    }
}

/// <summary>A velvet-lined casket for a tiara: a jewel shown on top, or a row of numbered sockets along its front.</summary>
sealed record JewelCasket(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>The jewel shown on top, which tells its slot's jewel.</summary>
    public Prop? Badge { get; init; }

    /// <summary>The number of its room's door, on a plate on its front.</summary>
    public int? Number { get; init; }

    /// <summary>How many numbered sockets run along its front, to take the jewels.</summary>
    public int Sockets { get; init; }
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    Rect Body => Bounds.Part(0, .34f, 1, .66f);
    Rect LidBand => Bounds.Part(.02f, .12f, .96f, .26f);

    public Rect BadgePlace => Rect.Around(LidBand.At(.5f, .5f), LidBand.Height * 1.1f);
    public Rect Inside => Bounds.Part(.1f, -.3f, .8f, .52f);

    /// <summary>The socket of a slot, from the left, numbered from 1.</summary>
    public Rect Socket(int i) =>
        Body.Part(.06f, .2f, .88f, .52f).Columns(Sockets, Body.Width * .02f)[i].Square().Scale(.92f);

    public Rect NumberPlace(int i) => Socket(i).Move(0, Socket(i).Height * .82f).Scale(.5f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        if (Open)
        {
            var lid = Bounds.Part(.02f, -.36f, .96f, .5f);
            b.Slab(lid, Colour.Tone(-.1f), lid.Height * .2f, 3);
            b.Fill(lid.Inset(lid.Width * .05f), Manor.Velvet.Tone(-.15f), lid.Height * .16f);
            b.Fill(Bounds.Part(.04f, .14f, .92f, .24f), Manor.Velvet, 6);
            b.Draw(Contents);
        }
        b.Slab(Body, Colour, Body.Height * .08f, 4);
        b.Rim(Body.Inset(Body.Height * .06f), Manor.Gilt, Body.Height * .025f, Body.Height * .05f);
        if (!Open && Sockets == 0 && Badge is { } shown)
        {
            // A room's casket, shut, is a plinth for its jewel: one solid block with no lid line or keyhole, the
            // jewel sitting large on a velvet cushion on top, clear of any gold behind it.
            b.Slab(Bounds.Part(0, .3f, 1, .12f), Colour.Tone(.12f), Bounds.Height * .04f, 3);
            var pad = Bounds.Part(.24f, .18f, .52f, .18f);
            b.Slab(pad, Manor.Velvet.Tone(-.1f), pad.Height * .45f, 3);
            b.Draw(shown.At(Rect.Around(new(Bounds.MidX, pad.Top - Bounds.Height * .03f), Bounds.Height * .44f)));
        }
        else if (!Open)
        {
            b.Slab(LidBand, Colour.Tone(.1f), LidBand.Height * .4f, 3);
            b.Rim(LidBand.Inset(LidBand.Height * .12f), Manor.Gilt, LidBand.Height * .06f, LidBand.Height * .3f);
            if (Badge is { } badge)
            {
                b.Disc(BadgePlace.Centre, BadgePlace.Width * .55f, Manor.Gilt);
                b.Draw(badge.At(BadgePlace.Scale(.8f)));
            }
        }
        if (Number is { } number)
            b.Draw(new NumberBadge(Rect.Around(Body.At(.5f, .55f), Body.Height * .5f), number, Manor.Gilt));
        for (var i = 0; i < Sockets; i++)
        {
            b.Disc(Socket(i).Centre, Socket(i).Width * .5f, Manor.Gilt);
            b.Disc(Socket(i).Centre, Socket(i).Width * .4f, Manor.Velvet.Tone(-.3f), -.2f);
            b.Text($"{i + 1}", NumberPlace(i), Manor.Gilt.Tone(.3f));
        }
    }
}
