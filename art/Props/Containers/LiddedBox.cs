/*
 * Paints a box with its top in sight by moving the eye above it for the length of Draw. The block
 * comes first, then the lining, raised lid and contents if it is open, then the front's
 * decoration, and last the shut lid and the keyhole. DrawOpen paints the front board again, so
 * Decorate has to follow it. Bands gives the ribbon, tape or straps for both the body and the shut
 * lid, which keeps them in line.
 */
namespace Escape.Art;

/// <summary>A box whose top is seen wherever it stands. Open, its lid rises above its bounds by half their height.</summary>
public sealed record LiddedBox(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public enum Styles
    {
        Plain,
        Chest,
        Lacquer,
        Gift,
        Tin,
        Cardboard,
    }

    public Styles Style { get; init; }
    public bool Open { get; init; }
    public bool HasKeyhole { get; init; }

    /// <summary>The colour of its bands, ribbon, tape or gilding.</summary>
    public Colour Trim { get; init; } = Palette.Brass;

    /// <summary>The painted pattern of its style on the front (a lacquer box's gilt hills and strokes); false leaves it plain.</summary>
    public bool Patterned { get; init; } = true;

    /// <summary>Seen while it is open.</summary>
    public Prop[] Contents { get; init; } = [];

    /// <summary>Room for a lock face.</summary>
    public Rect Front => Body.Part(.14f, .12f, .72f, .78f);
    public Rect Keyhole => Body.Part(0, .15f, 1, .55f).Fit(new(70, 110));

    /// <summary>Where a thing is seen in the open box.</summary>
    public Rect Inside => Bounds.Part(.2f, -.16f, .6f, .52f);

    /// <summary>The lid while it is shut, for a clue or a label.</summary>
    public Rect Lid => Bounds.Part(0, 0, 1, .36f);

    /// <summary>
    /// Starts where Lid ends, 36% down. Inside ends at that height too (-.16 + .52 = .36), so these
    /// shares have to change together.
    /// </summary>
    Rect Body => Bounds.Part(.02f, .36f, .96f, .64f);
    float Unit => Joinery.UnitOf(Bounds);
    Joinery Joinery =>
        new(
            Style switch
            {
                Styles.Plain or Styles.Chest => FurnitureStyle.Rustic,
                Styles.Tin or Styles.Lacquer => FurnitureStyle.Metal,
                _ => FurnitureStyle.Painted,
            },
            Colour,
            Trim,
            Unit * 2
        );

    public override void Draw(Brush b)
    {
        const float Depth = .12f;
        var rise = Bounds.Height * (Open ? .27f : .18f);
        // The eye keeps 60% of its sideways distance from the box, up to 1.3 widths: for a box 100
        // wide and 300 to one side, 180 is cut to 130.
        var aside = Math.Clamp((b.Eye.X - Bounds.MidX) * .6f, -Bounds.Width * 1.3f, Bounds.Width * 1.3f);
        // An open box 100 high has a rise of 27, which puts the eye 27 / .12 = 225 above the
        // body's top. The back edge below takes its X from Away and its height from rise, so Depth
        // must stay the same in both.
        using var above = b.SeenFrom(new(Bounds.MidX + aside, Body.Top - rise / Depth));
        b.ShadeUnder(Body, Depth * .7f, .5f);
        Joinery.Block(b, Body, Depth);
        if (Open)
            DrawOpen(
                b,
                Rect.Edges(b.Away(Body.At(0, 0), Depth).X, Body.Top - rise, b.Away(Body.At(1, 0), Depth).X, Body.Top)
            );
        Decorate(b, Body);
        if (!Open)
            DrawLid(b, Depth);
        if (HasKeyhole)
            b.Draw(new Escutcheon(Trim).At(Keyhole));
    }

    void DrawOpen(Brush b, Rect back)
    {
        var lining = Style == Styles.Lacquer ? (Colour)0xb8382e : Colour;
        // The back edge is 36 - 27 = 9% down the bounds, so a lid 58% high standing on it reaches
        // 49% above them. Cardboard's 30% reaches only 21% above.
        var lid = back.OnTop(.5f, back.Width, Bounds.Height * (Style == Styles.Cardboard ? .3f : .58f));
        Joinery.Board(b, lid, .1f);
        if (Style == Styles.Cardboard)
        {
            b.Polygon(Colour.Tone(.25f), Body.At(0, 0), back.At(0, 0), back.At(-.2f, -.5f), Body.At(-.2f, -.25f));
            b.Polygon(Colour.Tone(.1f), Body.At(1, 0), back.At(1, 0), back.At(1.2f, -.5f), Body.At(1.2f, -.25f));
        }
        else if (Style == Styles.Gift)
        {
            // A gift's lid is lifted off and stood against the back with its top to the eye: dotted paper, the
            // ribbon's band across it and the bow, as it was when shut.
            foreach (var cell in lid.Inset(Unit * 6, Unit * 4).Grid(6, 2))
                b.Disc(cell.Centre, Unit * 2.4f, Colour.Tone(.6f));
            b.Fill(lid.Part(.44f, 0, .12f, 1), Trim, 0, .2f);
            b.Draw(new NeckBow(Trim).At(Rect.Around(lid.At(.5f, .08f), Unit * 52)));
        }
        else
            b.Fill(lid.Inset(Unit * 5), lining.Tone(-.2f), Unit * 2, -.2f);
        // The corners go round in order, back left to front left, so the outline does not cross
        // itself; the loop's remainder joins the last corner to the first.
        Vector2[] mouth = [back.At(0, 0), back.At(1, 0), Body.At(1, 0), Body.At(0, 0)];
        b.Facet(lining.Tone(-.55f), mouth);
        using (b.Clip(mouth))
            b.Gradient(back, [lining.Tone(-.3f), lining.Tone(-.6f)]);
        for (var i = 0; i < mouth.Length; i++)
            b.Line(mouth[i], mouth[(i + 1) % mouth.Length], Colour.Tone(.3f), Unit * 2.2f);
        // The front board goes over the contents, so whatever hangs below the rim is hidden inside
        // the box.
        b.Draw(Contents);
        Joinery.Board(b, Body);
    }

    void DrawLid(Brush b, float depth)
    {
        // Runs from 18% to 37% of the height, 1% past the body's top, so no gap shows under the
        // lid. The shade below it is painted first and lies on the body.
        var edge = Bounds.Part(0, .18f, 1, .19f);
        b.Gradient(Body.Part(0, 0, 1, .14f), [Colour.Night.Faded(.45f), Colour.Night.Faded(0)]);
        Joinery.Block(b, edge, depth, .08f);
        if (Style == Styles.Chest)
            b.Slab(Lid.Part(0, -.05f, 1, 1.05f), Colour.Tone(.1f), Unit * 9, Unit * 3);
        foreach (var band in Bands(edge))
        {
            if (Style == Styles.Chest)
            {
                // A strap keeps only the band's X and width. It runs from 1.5 units above the lid
                // to half a unit below it (-1.5 + 2), so it needs no separate piece for the top.
                b.Fill(band with { Y = Lid.Top - Unit * 1.5f, Height = Lid.Height + Unit * 2 }, Trim, Unit * 2, .3f);
                continue;
            }
            b.Fill(band, Trim);
            // Carries the band over the lid's top, from its two upper corners to the same corners
            // moved back by the lid's depth.
            b.Facet(
                Trim.Tone(.25f),
                band.At(0, 0),
                band.At(1, 0),
                b.Away(band.At(1, 0), depth),
                b.Away(band.At(0, 0), depth)
            );
        }
        if (Style == Styles.Gift)
            b.Draw(new NeckBow(Trim).At(Rect.Around(b.Away(edge.At(.5f, -.4f), depth / 2), Unit * 52)));
        if (Style is Styles.Tin or Styles.Lacquer)
            b.Fill(edge.Part(0, .8f, 1, .2f), Trim, Unit, .3f);
    }

    /// <summary>
    /// Shares of the rectangle passed in. A ribbon starts 44% across the lid and, on the narrower
    /// body, 2 + .44 × 96 = 44.2% across the bounds, so the two meet.
    /// </summary>
    Rect[] Bands(Rect r) =>
        Style switch
        {
            Styles.Chest => [r.Part(.06f, 0, .08f, 1), r.Part(.86f, 0, .08f, 1)],
            Styles.Gift or Styles.Cardboard => [r.Part(.44f, 0, .12f, 1)],
            _ => [],
        };

    void Decorate(Brush b, Rect r)
    {
        if (Style is Styles.Plain or Styles.Chest)
            Joinery.Front(b, r);
        if (Style == Styles.Gift)
            foreach (var cell in r.Grid(6, 3))
                b.Disc(cell.Centre, Unit * 2.4f, Colour.Tone(.6f));
        // Tape on cardboard stops a quarter of the way down the front; other bands run its full
        // height.
        foreach (var band in Bands(r))
            b.Fill(Style == Styles.Cardboard ? band.Part(0, 0, 1, .25f) : band, Trim, 0, .2f);
        // The joinery, dots and bands are already painted, so Patterned governs only the lacquer,
        // tin and cardboard patterns below.
        if (!Patterned)
            return;
        using var within = b.Within(r, 100, 50);
        switch (Style)
        {
            case Styles.Lacquer:
                b.Stroke("M17 42Q25 32 33 42Q41 32 49 42M25 35Q33 25 41 35M52 12H76M62 17H83M58 22H72", Trim, 1.2f);
                break;
            case Styles.Tin:
                b.Rim(new(6, 7, 88, 36), Trim, 1.2f, 6);
                b.Oval(new(32, 13, 36, 24), Palette.Paper);
                b.Shape("M50 17Q52 23 60 25Q52 27 50 33Q48 27 40 25Q48 23 50 17Z", Colour);
                break;
            case Styles.Cardboard:
                b.Stroke("M9 43V33M6 36L9 33L12 36M18 43V33M15 36L18 33L21 36", Colour.Tone(-.5f), 1.2f);
                b.Fill(new(68, 28, 25, 16), Palette.Paper, 1);
                b.Stroke("M72 33H89M72 39H84", Palette.Steel, 1.2f);
                break;
        }
    }
}
