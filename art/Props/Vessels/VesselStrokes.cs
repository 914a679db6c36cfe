namespace Escape.Art;

/// <summary>What cups, pails and bottles have in common.</summary>
static class VesselStrokes
{
    /// <summary>The mouth of a vessel, seen from a little above.</summary>
    public static void Opening(this Brush b, Rect r, Colour colour, Colour? liquid)
    {
        b.Oval(r, colour.Tone(.35f));
        var inside = r.Inset(3.5f, 2.5f);
        b.Oval(inside, colour.Tone(-.3f), -.2f);
        if (liquid is not { } drink)
            return;
        b.Oval(inside.Part(.04f, .2f, .92f, .8f), drink, -.15f);
        b.Oval(inside.Part(.2f, .42f, .28f, .16f), drink.Tone(.5f), 0);
    }

    /// <summary>A see-through body, with <paramref name="hold"/> filled to a level.</summary>
    public static void Glassware(this Brush b, string outline, Rect hold, Colour tint, Colour? liquid, float level)
    {
        b.Mould(outline, tint.Faded(.4f), 3);
        if (liquid is { } drink && level > 0)
        {
            using var inside = b.Clip(outline);
            var filled = hold.Part(0, 1 - level, 1, level);
            b.Gradient(filled, [drink.Tone(.15f), drink, drink.Tone(-.25f)], across: true);
            b.Oval(Rect.Around(filled.At(.5f, 0), hold.Width, 5), drink.Tone(.35f));
        }
        b.Stroke(outline, tint.Tone(.5f).Faded(.7f), 1.4f);
    }
}
