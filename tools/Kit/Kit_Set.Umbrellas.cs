/*
 * Builds four rooms of umbrellas, two of paper ones in the shop and two of parasols on the
 * terrace. The constructor calls AddUmbrellas, which adds the shop's rooms and then calls
 * AddParasols for the terrace's. Both draw on one shared pattern per kind, and vary it using
 * `with`, so whatever a variant leaves unset comes from the pattern.
 */
namespace Escape.Tools;

/// <summary>The umbrellas: oiled paper in a shop of matting and screens, and a parasol on a terrace, open and furled,
/// at a stage's size and filling a close-up.</summary>
public sealed partial class Kit_Set
{
    static readonly IndoorShell Shop = new(new ShojiPaper(0xeee4cf), new Tatami(0xc2c083))
    {
        Posts = 0x5a3d2b,
        Beams = 0x5a3d2b,
        Trim = 0x5a3d2b,
    };

    static readonly OutdoorShell Terrace = new(
        new Landscape(Scenery.Town),
        new Stonework(0xcdbb9f, StoneStyle.Flagstones)
    );

    /// <summary>
    /// Changing a value here changes every variant that doesn't set it: the upright furled umbrella
    /// of the close-up keeps this canopy, ring and RingAt.
    /// </summary>
    static readonly Umbrella Wagasa = new(new(120, 700, 460, 506), 0xc8453a) { Ring = Palette.Paper, RingAt = .45f };

    static readonly Umbrella Parasol = new(new(220, 460, 640, 850), 0x2f6f5a)
    {
        Style = Umbrella.Styles.Parasol,
        Second = 0xf1e8d4,
    };

    partial void AddUmbrellas()
    {
        // The lying umbrella rests on this chest: its bounds end at 750 + 80 = 830, the chest's
        // top. Move one and the other must follow.
        var chest = new ChestOfDrawers(new(860, 830, 340, 380), Palette.Walnut, 3, 2)
        {
            Style = FurnitureStyle.Japanese,
        };
        Room(
            "Kit_PaperUmbrellas",
            Shop,
            chest,
            Wagasa,
            Wagasa with
            {
                Bounds = new(640, 760, 60, 450),
                Canopy = 0x2d4f7a,
                Furled = true,
                Ring = null,
            },
            Wagasa with
            {
                Bounds = new(880, 750, 300, 80),
                Canopy = 0xe6b34a,
                Furled = true,
                Lying = true,
                Ring = 0x8a3b3b,
                RingAt = 0,
            },
            Daylight
        );
        Room(
            "Kit_PaperUmbrellaCloseUp",
            Shop,
            Wagasa with
            {
                Bounds = new(90, 200, 1100, 1210),
                Canopy = 0x2d4f7a,
                Ring = null,
                Motif = new Emote(Emote.Kinds.Hearts),
            },
            Daylight
        );
        Room(
            "Kit_FurledPaperUmbrellaCloseUp",
            Shop,
            Wagasa with
            {
                Bounds = new(220, 140, 240, 1150),
                Furled = true,
            },
            Wagasa with
            {
                Bounds = new(500, 1120, 700, 180),
                Canopy = 0x2d4f7a,
                Furled = true,
                Lying = true,
                Ring = Palette.Paper,
                RingAt = 1,
            },
            Daylight
        );
        // The constructor doesn't call AddParasols itself, so without this call the terrace rooms
        // would be missing.
        AddParasols();
    }

    void AddParasols()
    {
        // Centred under the open parasol: 330 + 420 / 2 and 220 + 640 / 2 are both 540.
        var table = new Table(new(330, 1000, 420, 300), Palette.Oak) { Round = true };
        Room(
            "Kit_Parasols",
            Terrace,
            Parasol,
            table,
            Parasol with
            {
                Bounds = new(940, 620, 200, 700),
                Canopy = 0xd8643f,
                Second = null,
                Furled = true,
                Valance = Palette.Paper,
            },
            Daylight
        );
        // Second must be cleared here, or the pattern's pale second colour would carry over.
        Room(
            "Kit_ParasolCloseUp",
            Terrace,
            Parasol with
            {
                Bounds = new(60, 150, 1160, 1330),
                Canopy = 0xd8643f,
                Second = null,
                Valance = Palette.Paper,
            },
            Daylight
        );
    }
}
