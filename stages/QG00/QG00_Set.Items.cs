/*
 * Holds the props for what the player carries and registers a picture for each under its item
 * name. The keys, cards, scissors and tiger figure are static fields because the room-building
 * methods draw the same objects in doors, lockers and close-ups, so a change here shows there too.
 * AddItems ends with two workbench scenes, in which the golden paper is cut and the crown is
 * glued.
 */
using static Escape.Art.Palette;
using static Escape.Stages.QG00.Kindergarten;

namespace Escape.Stages.QG00;

public sealed partial class QG00_Set
{
    /// <summary>
    /// Serves both as the tiger's index among the choices of Locker02 and as its place on the
    /// shelf, the fourth, so the two must stay equal.
    /// </summary>
    const int Tiger = 3;

    /// <summary>
    /// Taken from the puzzle's own choices, so that the carried figure matches the one on the
    /// shelf. The cast throws if that choice's look is not a Figurine.
    /// </summary>
    static readonly Figurine TigerDoll = (Figurine)QG00_Answers.Locker02.ChoicesAt(0)[Tiger].Look;
    /// <summary>
    /// The index ties a key to its locker and names: LockerKeys[1], the blue one, becomes
    /// Item_LockerKey01_00 and is the key drawn in the blue locker's keyhole. Reordering breaks
    /// that match.
    /// </summary>
    static readonly Key[] LockerKeys =
    [
        new(Red) { Bow = Key.Bows.Flat, Metal = Steel },
        new(Blue) { Bow = Key.Bows.Round, Metal = Steel },
    ];
    /// <summary>
    /// Order matters here as well: the glue pot holds the key at 1 and the calf in the music room
    /// gives the one at 2.
    /// </summary>
    static readonly Key[] ToyKeys =
    [
        new(Orange) { Bow = Key.Bows.Star, Metal = Orange },
        new(Green) { Bow = Key.Bows.Clover, Metal = Green },
        new(Pink) { Bow = Key.Bows.Heart, Metal = Pink },
    ];

    /// <summary>The cards of the playground, the craft room and the music room, each with its door's mark.</summary>
    static readonly CardKey[] Cards =
    [
        new(Sunflower) { Emblem = new Figure("sunflower") },
        new(Tangerine) { Emblem = new Figure("crayon") },
        new(Lilac) { Emblem = new Figure("trumpet") },
    ];

    static readonly Scissors Snips = new(Blue) { Open = true };
    static readonly Screwdriver Driver = new(Red);

    static Prop Pail(bool full)
    {
        // Orange, so that the empty bucket's inside cannot be taken for water.
        var bucket = new Bucket(PailOrange) { Liquid = full ? Water : null };
        // The rag is placed by fractions of the bucket's bounds, so it follows the bucket if that
        // is resized.
        return new Group(bucket, Things.Rag.At(bucket.Bounds.Part(.52f, .42f, .42f, .42f), 6));
    }

    void AddItems()
    {
        Item("Item_Hat_00", Things.Hat);
        Item("Item_DirtyObject_00", TigerDoll with { Muddy = true });
        Item("Item_TigerObject_00", TigerDoll);
        Item("Item_NameTag_00", Things.NameTag).Button("Btn_Item_NameTag_00");
        Item("Item_NameTag_01", Things.NameTagBack).Button("Btn_Item_NameTag_01");
        Item("Item_Scoop_00", Aslant(Things.Scoop, 35));
        Item("Item_Bucket_00", Pail(full: false));
        Item("Item_WaterBucket_00", Pail(full: true));
        Item("Item_Spanner_00", Aslant(new Spanner()));
        Item("Item_Scissors_00", Aslant(Snips)).Button("Btn_Item_Scissors_00");
        Item("Item_GoldenPaper_00", Things.GoldenPaper).Button("Btn_Item_GoldenPaper_00");
        Item("Item_CutGoldenPaper_00", Things.CutPaper).Button("Btn_Item_CutGoldenPaper_00");
        Item("Item_PaperCrown_00", Things.Crown);
        Item("Item_Driver_00", Aslant(Driver));
        Item("Item_Battery_00", Aslant(new Battery(Blue)));
        Item("Item_LastKey_00", Aslant(Key.Exit));
        foreach (var (i, key) in LockerKeys.Index())
            Item($"Item_LockerKey{i:00}_00", Aslant(key));
        foreach (var (i, key) in ToyKeys.Index())
            Item($"Item_ToyKey{i:00}_00", Aslant(key));
        // AddCardDoor builds its condition from the same two-digit index, so Cards[0] is
        // Item_CardKey00_00 here and Set_Item_CardKey00_00 there.
        foreach (var (i, card) in Cards.Index())
            Item($"Item_CardKey{i:00}_00", card);
        // The bracelets, 00 to 04, share one picture but need a name each, as each is picked up in
        // its own place.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", Things.Bracelet);

        // Has nothing inside, because Item_Glue_01 adds the key as a separate pick-up, and a key
        // in the pot as well would be drawn twice.
        var openPot = new GluePot { Open = true };
        // Once the key is taken out, the pot stays open in the slot and on the panel.
        var shutPot = new GluePot { Inside = ToyKeys[1] };
        Item("Item_Glue_00", shutPot)
            .Button("Btn_Item_Change_Glue_00")
            .Repaint("Item_Glue_00_Open", "Item_ToyKey01_00", shutPot with { Open = true, Inside = null });
        // The button starts 30% down the pot, which leaves the top for taking the key.
        Item("Item_Glue_01", openPot)
            .Button("Btn_Item_Change_Glue_01", openPot.Bounds.Part(0, .3f, 1, .7f))
            .PickUp("Item_ToyKey01_00", ToyKeys[1].At(new(22, -2, 62, 62), 115));

        Workbench(
            "Movie_GoldenPaper00_00",
            Crayons[3],
            Things.CutPaper.At(new(200, 680, 860, 400), -4),
            Things.CutPaper.At(new(170, 330, 860, 400), 170),
            Snips.At(new(700, 420, 560, 560), -95)
        );
        Workbench(
            "Movie_Glue00_00",
            Crayons[4],
            openPot.StandingIn(new(820, 640, 340, 420)),
            Things.Crown.StandingIn(new(150, 500, 660, 560)),
            Sparkle(new(130, 360, 320, 320))
        );
    }
}
