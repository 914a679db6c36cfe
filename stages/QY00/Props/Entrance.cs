using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

/// <summary>Four pairs of wooden sandals in a row on the step, each pair's straps in a dye of its own with its crest on the heel.</summary>
/// <param name="Straps">The crest of each pair, from the left.</param>
sealed record SandalRow(Rect Bounds, IReadOnlyList<Symbol> Straps) : Prop(Bounds)
{
    /// <summary>An arrow painted on the step before the first pair, to say where the row begins.</summary>
    public bool FromTheLeft { get; init; }

    /// <summary>A seal laid on the step before the row, the same as on the lock whose order the row gives.</summary>
    public Prop? Seal { get; init; }

    /// <summary>Each sandal is seen from in front and a little above: the top of its sole, its front edge and two teeth.</summary>
    public override void Draw(Brush b)
    {
        var row = Bounds;
        if (Seal is not null)
        {
            var seal = Rect.Around(
                new(Bounds.Left + Bounds.Height * .4f, Bounds.Top + Bounds.Height * .4f),
                Bounds.Height * .8f
            );
            b.Draw(Seal.At(seal));
            row = Rect.Edges(seal.Right + Bounds.Height * .1f, Bounds.Top, Bounds.Right, Bounds.Bottom);
        }
        if (FromTheLeft)
        {
            var arrow = Rect.Around(
                new(row.Left + Bounds.Height * .3f, Bounds.Top + Bounds.Height * .35f),
                Bounds.Height * .56f,
                Bounds.Height * .4f
            );
            b.Shape(
                $"M{arrow.Left} {arrow.Top + arrow.Height * .3f} H{arrow.MidX} V{arrow.Top} L{arrow.Right} {arrow.MidY} L{arrow.MidX} {arrow.Bottom} V{arrow.Bottom - arrow.Height * .3f} H{arrow.Left}Z",
                Charcoal
            );
            row = Rect.Edges(arrow.Right + Bounds.Height * .12f, Bounds.Top, Bounds.Right, Bounds.Bottom);
        }
        var pairs = row.Columns(Straps.Count, row.Width * .05f);
        foreach (var (pair, crest) in pairs.Zip(Straps))
        foreach (var side in pair.Columns(2, pair.Width * .1f))
        {
            var (w, h) = (side.Width, side.Height);
            var top = side.Part(0, 0, 1, .5f);
            var front = side.Part(0, .5f, 1, .22f);
            b.ContactShadow(side.Part(0, .7f, 1, .3f));
            foreach (var tooth in new[] { side.Part(.08f, .72f, .2f, .24f), side.Part(.72f, .72f, .2f, .24f) })
                b.Slab(tooth, Paulownia.Tone(-.25f), 3, 2);
            b.Facet(Paulownia.Tone(.1f), top.At(.12f, 0), top.At(.88f, 0), top.At(1, 1), top.At(0, 1));
            b.Slab(front, Paulownia.Tone(-.08f), 4, 2);
            b.Draw(crest.Look.At(Rect.Around(front.Centre, front.Height * .9f)));
            var strap = CrestColour(crest);
            b.Tubing(
                $"M{top.X + w * .14f} {top.Y + h * .06f} Q{top.MidX} {top.Bottom + h * .02f} {top.MidX} {top.Bottom - h * .06f}",
                strap,
                w * .11f
            );
            b.Tubing(
                $"M{top.Right - w * .14f} {top.Y + h * .06f} Q{top.MidX} {top.Bottom + h * .02f} {top.MidX} {top.Bottom - h * .06f}",
                strap,
                w * .11f
            );
            b.Disc(new(top.MidX, top.Bottom - h * .06f), w * .08f, strap.Tone(-.2f));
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

/// <summary>
/// The seat on the shoe cupboard's doors that waits for the tailor's clamp: the outline of its two jaws and hinge cut
/// into the wood as a dark groove, with the pulls showing through.
/// </summary>
sealed record ClampSeat(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Draw(new Seat().At(Bounds));

    sealed record Seat() : Prop(new SewingClip().Bounds)
    {
        public override void Draw(Brush b)
        {
            foreach (var jaw in (string[])[SewingClip.UpperJaw, SewingClip.LowerJaw])
            {
                b.Stroke(jaw, Cedar.Tone(-.55f), 10);
                b.Stroke(jaw, Rice.Faded(.9f), 3);
            }
            b.Rim(SewingClip.Hinge, Cedar.Tone(-.55f), 10, 8);
            b.Rim(SewingClip.Hinge, Rice.Faded(.9f), 3, 8);
        }
    }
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

/// <summary>One of the shop's umbrellas, with its paper tag of numbers tied on a cord.</summary>
/// <param name="Open">A parasol standing open in the garden, not a paper umbrella furled.</param>
sealed record TaggedUmbrella(Rect Bounds, ShopUmbrella.Colours Colour, bool Open = false) : Prop(Bounds)
{
    public Umbrella Look =>
        new(Bounds, ShopUmbrella.Dye(Colour))
        {
            Style = Open ? Umbrella.Styles.Parasol : Umbrella.Styles.Paper,
            Furled = !Open,
            Ring = Rice,
            Shaft = Paulownia,
            Knob = Cedar,
            // Opened in the garden, it stands in a block of grey granite like the lantern's.
            Base = Open ? Ash.Tone(-.12f) : Palette.Iron,
        };

    int Rows => ShopUmbrella.TurnsOf(Colour).Length;

    /// <summary>The gap between two tags on one cord, in tag widths.</summary>
    const float Gap = .45f;

    /// <summary>The tags, hung one under another, beside the shaft.</summary>
    public Rect Tag
    {
        get
        {
            var side = Open ? Bounds.Width * .14f : Bounds.Width * .34f;
            var height = side * (Rows + Gap * (Rows - 1));
            return Open
                ? Rect.Around(Bounds.At(.5f, .8f), side, height).Move(Bounds.Width * .12f, 0)
                : Rect.Around(Bounds.At(.5f, .3f), side, height).Move(Bounds.Width * .34f, 0);
        }
    }

    public override void Draw(Brush b)
    {
        b.Draw(Look);
        var turns = ShopUmbrella.TurnsOf(Colour);
        var tags = Tag.Rows(turns.Length, Tag.Width * Gap);
        var knot = new Vector2(Bounds.MidX, Tag.Top - Tag.Width * .6f * Rows);
        b.Twine($"M{knot.X} {knot.Y} Q{Tag.MidX} {knot.Y - 6} {Tag.MidX} {Tag.Top}", Persimmon, 3);
        // Each turn on a tag of its own, hung from the one above, so that two can never be read as one number.
        foreach (var (turn, tag) in turns.Zip(tags))
        {
            if (tag.Top > Tag.Top)
                b.Twine($"M{tag.MidX} {tag.Top - Tag.Width * Gap - 2} V{tag.Top + 2}", Persimmon, 3);
            b.Shadow(tag.Move(3, 5), 6, .3f, 4);
            b.Fill(tag, Rice, 4, .1f);
            var disc = Rect.Around(tag.Centre, tag.ShortSide * .86f);
            b.Ring(disc.Centre, disc.Width * .46f, Indigo, disc.Width * .06f);
            b.Text($"{turn}", disc.Scale(.62f), Indigo);
        }
    }
}
