namespace Escape.Art;

/// <summary>What a lock is made of. Start from one of the usual styles and change its colours with <c>with</c>.</summary>
public sealed partial record LockStyle(Finish Finish, Colour Plate, Colour Trim)
{
    // Green lamps read as a verdict on the entry, so the usual styles light theirs in other colours.
    public static LockStyle Brass => new(Finish.Engraved, 0xd4a447, 0x8f6428) { Lamp = 0x8fd3ff };
    public static LockStyle Steel => new(Finish.Brushed, 0xa3adba, 0x5d6373) { Key = 0xeceef0, Roundness = .16f };
    public static LockStyle Wood =>
        new(Finish.Grained, 0xa8744a, Palette.Walnut)
        {
            Key = 0xf0d9b0,
            Roundness = .2f,
            Accent = 0x5c8a55,
        };
    public static LockStyle Lacquer => new(Finish.Lacquered, 0x3b2630, Palette.Brass) { Accent = 0xc23b2e };
    public static LockStyle Electronic =>
        new(Finish.Moulded, 0x454a5c, 0x2f3140)
        {
            Key = 0xe6e7e6,
            Window = 0xbfe0c4,
            Roundness = .22f,
            Lamp = 0x6ff0c0,
            Accent = 0x3fae6a,
        };

    /// <summary>Brass keys and no plate.</summary>
    public static LockStyle Bare => Brass with { Finish = Finish.None };

    /// <summary>The tops of keys, dials and tiles. Symbols are in ink, so keep it light.</summary>
    public Colour Key { get; init; } = Palette.Paper;

    /// <summary>The ground of a display. Keep it light.</summary>
    public Colour Window { get; init; } = 0xf1e4c3;
    public Colour Lamp { get; init; } = 0xffc94d;

    /// <summary>The enter button, and the pointers of knobs.</summary>
    public Colour Accent { get; init; } = 0xc4493d;

    /// <summary>The corners of keys, from 0 (square) to .5 (round).</summary>
    public float Roundness { get; init; } = .5f;

    /// <summary>The colour of marks made on the plate itself.</summary>
    public Colour Engraving => Plate.Red + Plate.Green + Plate.Blue > 330 ? Plate.Tone(-.68f) : Plate.Tone(.75f);

    public static LockStyle Painted(Colour colour) =>
        new(Finish.Painted, colour, colour.Tone(-.3f)) { Roundness = .3f };
}
