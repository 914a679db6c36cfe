using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>Two ropes from high under the curtains down to hooks on the platform's edge, a bow tag on one.</summary>
sealed record Hoist(Rect Bounds) : Prop(Bounds)
{
    /// <summary>A ribbon bow: two loops either side of a knot.</summary>
    static Symbol Bow(Colour colour) =>
        Symbols.Shaped(
            "bow",
            "M6 22 Q4 20 8 20 L44 40 H56 L92 20 Q96 20 94 22 Q100 50 94 78 Q96 80 92 80 L56 60 H44 L8 80 Q4 80 6 78 Q0 50 6 22Z",
            colour
        );

    public override void Draw(Brush b)
    {
        var r = Bounds;
        foreach (var across in new[] { .11f, .89f })
        {
            var (top, hook) = (r.At(across, 0), r.At(across, .96f));
            b.Line(top + new Vector2(2, 0), hook + new Vector2(2, 0), Plum.Faded(.3f), 9);
            b.Line(top, hook, Gold.Tone(-.15f), 9);
            for (var y = top.Y + 8; y < hook.Y - 12; y += 16)
                b.Line(new(top.X - 4, y), new(top.X + 4, y + 6), Gold.Tone(-.4f), 2);
            b.Ring(hook, 14, Gold, 6);
        }
        var knot = r.At(.11f, .55f);
        b.Draw(Bow(Gold.Tone(.1f)).Look.At(Rect.Around(knot + new Vector2(0, 34), 64)));
        b.Line(knot, knot + new Vector2(0, 8), Gold, 3);
    }
}
