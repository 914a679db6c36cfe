/*
 * Draws the urn first and then roses at fixed places, so that the lowest blooms hide its rim.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A gilt urn heaped with roses.</summary>
sealed record RoseUrn() : Prop(new Rect(0, 0, 120, 180))
{
    /// <summary>
    /// Order matters: a head's index sets its colour and lean through Rose, and later heads lie
    /// over earlier ones.
    /// </summary>
    static readonly Vector2[] Heads =
    [
        new(44, 24),
        new(76, 22),
        new(22, 52),
        new(98, 52),
        new(60, 46),
        new(16, 82),
        new(104, 82),
        new(44, 74),
        new(76, 76),
    ];

    public override void Draw(Brush b)
    {
        b.Mould("M26 84 H94 Q94 128 66 138 V160 Q84 164 86 180 H34 Q36 164 54 160 V138 Q26 128 26 84Z", Gold, 4);
        foreach (var (i, head) in Heads.Index())
            b.Rose(head, 36, i);
    }
}
