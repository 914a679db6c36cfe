/*
 * Draws a fireplace from back to front: the optional breast, the masonry, the stones over the
 * opening, the hearth, the recess with its fire, the contents and then the mantelshelf. Build
 * paints both breast and body, and Flames paints the fire from the state passed on to it.
 */
namespace Escape.Art;

/// <summary>A fireplace of brick or stone with a mantelshelf, a hearthstone and perhaps a chimney breast.</summary>
public sealed record Fireplace(Rect Bounds, Material Masonry) : Prop(Bounds)
{
    const float Depth = .07f;

    public FireState Fire { get; init; } = FireState.Laid;
    public Colour Wood { get; init; } = Palette.Walnut;

    /// <summary>The chimney breast, which rises to the usual ceiling.</summary>
    public Material? Breast { get; init; }
    public Prop[] Contents { get; init; } = [];

    /// <summary>The mantelshelf: things stand on its top edge.</summary>
    public Rect Top => Bounds.Part(0, 0, 1, .075f);
    public Rect Inside => Bounds.Part(.22f, .33f, .56f, .59f);

    public override void Draw(Brush b)
    {
        // The breast runs from a fixed height of 140 down to the top of the bounds, so the
        // fireplace must start lower than that.
        if (Breast is not null)
            Build(b, Rect.Edges(Bounds.At(.13f, 0).X, 140, Bounds.At(.87f, 0).X, Bounds.Top), Breast);
        var body = Bounds.Part(.05f, .05f, .9f, .88f);
        Build(b, body, Masonry);
        b.Gradient(body.Part(0, 0, 1, .14f), [Colour.Night.Faded(.55f), Colour.Night.Faded(0)]);
        foreach (var stone in Inside.Part(-.08f, -.2f, 1.16f, .2f).Columns(9, 2))
            b.Fill(stone, new Chance((int)stone.X).Vary(Masonry.Colour.Tone(.18f), .1f), 3, .15f);
        var hearth = Bounds.Part(-.02f, .945f, 1.04f, .055f);
        b.Shadow(hearth.Move(6, 8), 8, .4f);
        b.Solid(hearth, Depth, 0x9b9497);
        b.Niche(Inside, Depth * 1.5f, 0x4a3a40);
        b.Draw(new Flames(Inside.Part(.1f, .16f, .8f, .8f), Fire));
        b.Draw(Contents);
        // The shelf comes after the contents and covers whatever overlaps it.
        b.Solid(Top, Depth, Wood, 5);
        b.Grain(Top, Wood);
        // Added last so that the firelight falls on the masonry, contents and shelf alike.
        if (Fire == FireState.Lit)
            b.Glow(Inside.At(.5f, .8f), Bounds.Width * .8f, Palette.Orange.Faded(.22f));
    }

    static void Build(Brush b, Rect r, Material material)
    {
        b.Shadow(r.Move(12, 0), 12);
        b.Solid(r, Depth * .7f, material.Colour);
        (material with { Scale = material.Scale * .75f }).Cover(b, r);
    }
}
