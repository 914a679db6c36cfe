/*
 * Draws a clothes rail with a row of printed T-shirts. Draw lays down the floor shadow, the two
 * posts and the rail, then walks Shirts in list order: Shirt(i) works out each place from the
 * rail's width and the number of shirts, and DrawShirt fills it. A symbol gives both the cloth's
 * colour, through its Word, and the print, through its Look.
 */
using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A chrome clothes rail of club T-shirts, each in a colour with its own shape printed on the chest.</summary>
sealed record TShirtRack(Rect Bounds, IReadOnlyList<Symbol> Shirts) : Prop(Bounds)
{
    /// <summary>The free end of the rail, where a spare hanger hangs.</summary>
    public Rect Spare =>
        Rect.Around(
            new(Bounds.Right - Bounds.Width * .08f, Bounds.Y + Bounds.Height * .15f),
            Bounds.Width * .14f,
            Bounds.Width * .1f
        );

    /// <summary>
    /// Shirts step by one width but are drawn 1.1 widths wide, so neighbours overlap slightly. With
    /// Bounds 500 wide and five shirts, width is 80, the left edges run from 10 to 330, and the
    /// last shirt ends at 418, just short of Spare at 425. An empty list never gets here, as Draw's
    /// loop has nothing to call it for.
    /// </summary>
    Rect Shirt(int i)
    {
        var width = Bounds.Width * .8f / Shirts.Count;
        return new(
            Bounds.X + Bounds.Width * .02f + i * width,
            Bounds.Y + Bounds.Height * .1f,
            width * 1.1f,
            width * 1.3f
        );
    }

    public override void Draw(Brush b)
    {
        var rail = Bounds.Y + Bounds.Height * .08f;
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        foreach (var x in (float[])[.02f, .98f])
        {
            var post = Bounds.X + Bounds.Width * x;
            b.Line(new(post, rail), new(post, Bounds.Bottom - 8), Chrome.Tone(-.2f), 9);
            b.Slab(Rect.Around(new(post, Bounds.Bottom - 6), 70, 12), Graphite, 5, 2);
        }
        b.Line(new(Bounds.X, rail), new(Bounds.Right, rail), Chrome, 10);
        b.Gleam($"M{Bounds.X + 10} {rail - 2} H{Bounds.Right - 10}", 2);
        foreach (var (i, symbol) in Shirts.Index())
            DrawShirt(b, Shirt(i), ColourOf(symbol.Word), symbol.Look, rail);
    }

    static void DrawShirt(Brush b, Rect place, Colour colour, Prop print, float rail)
    {
        // The hook is drawn before the cloth, which then covers its lower end.
        b.Stroke($"M{place.MidX} {rail} V{place.Y + 4}", Chrome.Tone(-.3f), 3);
        using (b.Within(place))
        {
            const string Shape = "M32 6 Q50 16 68 6 L96 20 L86 40 L76 35 V98 H24 V35 L14 40 L4 20Z";
            b.Shape(Shape, colour, .3f);
            b.Stroke("M32 6 Q50 22 68 6", colour.Tone(-.35f), 3);
            b.Stroke("M40 60 Q50 64 60 60", colour.Tone(-.12f), 1.5f);
        }
        // The chest is measured from place, in the rack's own coordinates, so the scope that maps
        // the shirt's path into place has to close first.
        var chest = Rect.Around(place.At(.5f, .42f), place.Width * .36f);
        b.Disc(chest.Centre, chest.Width * .6f, Cream);
        print.At(chest).Draw(b);
    }
}
