/*
 * Draws a round tub from back to front: rim, inside, water, an optional bather, and last the front
 * staves, which cover whatever hangs below the rim.
 */
namespace Escape.Stages.QB00;

/// <summary>A wooden tub of cold water, for cooling off after the sauna.</summary>
sealed record Tub(Rect Bounds) : Prop(Bounds)
{
    public Prop? Bather { get; init; }
    public Rect Surface => Bounds.Part(.06f, .06f, .88f, .25f);

    public override void Draw(Brush b)
    {
        const string Side = "M0 18 A50 18 0 0 0 100 18 L95 86 A45 14 0 0 1 5 86Z";
        var wood = Palette.Oak;
        b.ContactShadow(Bounds.Move(0, -14));
        b.Oval(Bounds.Part(0, 0, 1, .36f), wood.Tone(.25f));
        b.Oval(Bounds.Part(.04f, .025f, .92f, .3f), wood.Tone(-.35f));
        b.Oval(Surface, 0x6db4d6, -.18f);
        // The clip ends 74% of the way down the water's oval, so the bather seems to sink into it;
        // it starts a full tub's height above the rim to leave room for the head.
        if (Bather is not null)
            using (b.Clip(Rect.Edges(Bounds.Left, Bounds.Top - Bounds.Height, Bounds.Right, Surface.At(0, .74f).Y)))
                Bather.At(Rect.Around(Surface.At(.5f, 0), Bounds.Width * .66f)).Draw(b);

        // From here on, coordinates run from 0 to 100 across the tub. The bather is placed by
        // Bounds and so has to be drawn before this.
        using var sheet = b.Within(Bounds);
        b.Stroke("M18 18 Q24 15 32 17 M66 23 Q74 24 82 20", Colour.Day.Faded(.7f), 1);
        b.Shape(Side, wood.Tone(-.5f));
        using var side = b.Clip(Side);
        // Staves darken from left to right: the first is toned by .14, the fifth by 0 and the last
        // by -.21.
        foreach (var (i, stave) in new Rect(0, 0, 100, 100).Columns(11, .5f).Index())
            b.Fill(stave, new Chance(i).Vary(wood.Tone(.14f - i * .035f), .06f));
        b.Stroke("M0 34 A50 18 0 0 0 100 34 M2 70 A48 16 0 0 0 98 70", Palette.Iron, 5);
    }
}
