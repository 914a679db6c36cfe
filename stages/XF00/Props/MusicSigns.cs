using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The four signs on the piano's keys and on the last shelf.</summary>
static class MusicSigns
{
    /// <summary>The note of each sign, from the highest down.</summary>
    public const string Played = "AGEC";

    public static readonly Symbol[] All =
    [
        Symbols.Shaped("note", "M50 6 H58 Q60 20 76 28 Q88 40 78 58 Q80 40 58 34 V76 A20 16 0 1 1 50 63Z", Plum),
        Symbols.Shaped("notes", "M32 18 L90 6 V70 A16 13 0 1 1 82 59 V26 L40 35 V80 A16 13 0 1 1 32 69Z", Plum),
        Symbols.Shaped(
            "sharp",
            "M32 10 H41 V96 H32Z M59 4 H68 V90 H59Z M18 34 L82 20 V34 L18 48Z M18 66 L82 52 V66 L18 80Z",
            Plum
        ),
        Symbols.Shaped("flat", "M28 4 H38 V48 Q72 30 76 54 Q76 74 28 96Z M38 60 V80 Q62 66 61 56 Q56 48 38 60Z", Plum),
    ];
}
