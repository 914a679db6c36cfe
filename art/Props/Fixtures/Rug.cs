/*
 * Weaves the rug flat on a sheet 600 by 300, which OnPlane lays on the floor corners of Bounds, so
 * the pattern is foreshortened with it. Weave and WeaveOblong work in the sheet's coordinates,
 * whereas Under is in the view's. The motif goes over the weave, and a turned corner over both.
 */
namespace Escape.Art;

public enum RugStyle
{
    Diamonds,
    Stripes,
    Medallion,
    Braided,
    Plain,
}

/// <summary>A rug or a mat lying in floor perspective.</summary>
public sealed record Rug(Rect Bounds, Colour Colour, Colour Accent) : Prop(Bounds)
{
    public RugStyle Style { get; init; }

    /// <summary>Woven into the middle and foreshortened with the rug, in place of the pattern.</summary>
    public Prop? Motif { get; init; }

    /// <summary>The near right corner is turned back, baring <see cref="Under"/>.</summary>
    public bool Lifted { get; init; }

    public Rect Under => Bounds.Part(.78f, .6f, .18f, .38f);

    public override void Draw(Brush b)
    {
        var sheet = new Rect(0, 0, 600, 300);
        using var plane = b.OnPlane(sheet, b.FloorCorners(Bounds));
        // Lifted cuts off the corner along a line from (600, 90) to (400, 300). The clip has to
        // end before the fold is stroked along that line, or it would trim the stroke.
        using (b.Clip(Lifted ? "M0 0H600V90L400 300H0Z" : "M0 0H600V300H0Z"))
            Weave(b, sheet.Inset(16, 8));
        if (!Lifted)
            return;
        b.Shape("M586 104L406 294Q420 190 392 96Q500 120 586 104Z", Colour.Tone(.35f), .15f);
        b.Stroke("M584 106L408 292", Colour.Tone(-.15f), 8);
    }

    void Weave(Brush b, Rect r)
    {
        if (Style == RugStyle.Braided)
        {
            b.Oval(r.Move(3, 7), Colour.Night.Faded(.28f), 0);
            Colour[] braids = [Colour, Colour.Tone(.2f), Accent, Palette.Paper];
            // Each oval lies 19 by 13 further in on every side: from 568 by 284, the tenth is 226
            // by 50, and a twelfth would have no height left.
            for (var ring = 0; ring < 10; ring++)
                b.Oval(r.Inset(ring * 19, ring * 13), braids[ring % braids.Length], 0);
        }
        else
            WeaveOblong(b, r);
        if (Motif is not null)
            b.Draw(Motif.At(r.Inset(50)));
    }

    void WeaveOblong(Brush b, Rect r)
    {
        b.Fill(r.Move(2, 7), Colour.Night.Faded(.28f), 6, 0);
        if (Style != RugStyle.Plain)
            foreach (var tassel in r.Inset(-14, 2).Rows(26, 6))
                b.Fill(tassel, Palette.Paper, 2, 0);
        new Carpet(Colour) { Scale = .6f }.Cover(b, r, 6);
        b.Rim(r.Inset(20), Accent, 11);
        // A motif takes the pattern's place; Weave draws it once this returns.
        if (Motif is not null || Style == RugStyle.Plain)
            return;
        b.Rim(r.Inset(36), Palette.Paper, 3);
        void Diamond(Rect d, Colour colour) => b.Facet(colour, d.At(.5f, 0), d.At(1, .5f), d.At(.5f, 1), d.At(0, .5f));
        var field = r.Inset(52);
        if (Style == RugStyle.Stripes)
        {
            foreach (var stripe in field.Columns(9, 24))
            {
                b.Fill(stripe, Accent, 0, 0);
                b.Fill(stripe.Inset(11, 0), Palette.Paper, 0, 0);
            }
            return;
        }
        // Medallion has one large diamond and four in the outer corners. The whole-number i / 2
        // gives the row: for i = 3 the part starts at .8 across and .5 down, the lower right of
        // the last quarter.
        foreach (
            var place in Style == RugStyle.Diamonds
                ? field.Columns(5, 4)
                : [field.Inset(60, 0), .. field.Grid(2, 2).Select((q, i) => q.Part(i % 2 * .8f, i / 2 * .5f, .2f, .5f))]
        )
        {
            Diamond(place, Palette.Paper);
            Diamond(place.Scale(.8f), Accent);
            Diamond(place.Scale(.5f), Colour.Tone(-.15f));
            Diamond(place.Scale(.22f), Palette.Paper);
        }
    }
}
