/*
 * Registers the pictures of the things the player can hold and the workbench scenes in which some
 * of them are used. AddItems runs first in the constructor and builds each picture from small
 * helpers, so a card or key looks alike wherever it appears. Item names tie these pictures to the
 * pickups of the rooms: Item_Juice00_00 here is the can on the shoe locker. Items with a button
 * can be acted on while viewed, and some also turn round.
 */
using static Escape.Stages.VP00.School;

namespace Escape.Stages.VP00;

public sealed partial class VP00_Set
{
    /// <summary>
    /// Indexed by room, 0 to 2, in step with the letters "ABC" in ClassKey; another index throws.
    /// </summary>
    static readonly Colour[] KeyColours = [Palette.Blue, Crimson, DoorGreen];

    /// <summary>A classroom's key, its letter on its tag.</summary>
    static Prop ClassKey(int room)
    {
        // The key is built first because its own TagFace says where the letter goes.
        var key = KeyOf(room);
        return new Group(key, new Lettering(key.TagFace, $"{"ABC"[room]}") { Ink = NoteInk });
    }

    static Key KeyOf(int room) => new(KeyColours[room]) { Tag = Palette.Paper, Bow = Key.Bows.Round };

    /// <summary>An ID card in its shelf's colour, with the shelf's letter.</summary>
    static Prop IdCard(int shelf) =>
        new CardKey(ShelfColours[shelf])
        {
            Emblem = new Lettering(new(0, 0, 100, 100), $"{ShelfLetters[shelf]}") { Ink = Palette.Paper },
        };

    /// <summary>
    /// Names must match those passed to PickUp in the rooms, character for character.
    /// </summary>
    void AddItems()
    {
        Item("Item_Tie00_00", new Necktie().At(Square, 30));
        Item("Item_Juice00_00", new JuiceCan());
        Item("Item_Cutter00_00", Aslant(new BoxCutter(Palette.Yellow))).Button("Btn_Item_Cutter00_00");
        // The loop index is both the number in the name and the shelf: Item_Card00_00 shows the
        // card of shelf 0, the one lying in the cardboard box.
        for (var i = 0; i < 3; i++)
            Item($"Item_Card0{i}_00", Aslant(IdCard(i), -15));
        Item("Item_Pencil00_00", Aslant(new Pencil(Palette.Orange) { Sharpened = false }))
            .Button("Btn_Item_Pencil00_00");
        Item("Item_SharpenedPencil00_00", Aslant(new Pencil(Palette.Orange)));
        // Names run three ahead of the index: i = 0 gives Item_Room03Key00_00 with letter A, and i
        // = 2 gives Item_Room05Key00_00 with letter C.
        for (var i = 0; i < 3; i++)
            Item($"Item_Room0{i + 3}Key00_00", Aslant(ClassKey(i)));
        Item("Item_Coin00_00", new Coin(Gold) { Value = "100" });
        Item("Item_Coin01_00", new Coin(Palette.Steel) { Value = "10" });
        Item("Item_HookRod00_00", Aslant(new HookRod()));
        // Front and back of the eraser are two items with the same turning area, so the spot stays
        // put when the eraser is turned.
        Item("Item_Eraser00_00", new BoardEraser()).Button("Btn_Item_Eraser00_00").TurnsRound(new(0, 0, 128, 72));
        Item("Item_Eraser00_01", new BoardEraser { Back = true })
            .Button("Btn_Item_Eraser00_01")
            .TurnsRound(new(0, 0, 128, 72));
        Item("Item_Magnet00_00", new Magnet());
        Item("Item_RedSheet00_00", new RedSheet()).Button("Btn_Item_RedSheet00_00").TurnsRound(new(0, 0, 112, 88));
        Item("Item_RedSheet00_01", new SheetOverMarks()).Button("Btn_Item_RedSheet00_01");
        Item("Item_Driver00_00", Aslant(new Screwdriver(Palette.Red))).Button("Btn_Item_Driver00_00");
        Item("Item_PowerCord00_00", new PowerCord());
        Item("Item_CoinBattery00_00", new CoinCell());
        Item("Item_AABattery00_00", Aslant(new Battery(Palette.Green)));
        Item("Item_Hat00_00", new Figure("graduation-cap"));
        Item("Item_DiplomaTube00_00", Aslant(new DiplomaTube(), -20)).Button("Btn_Item_DiplomaTube00_00");
        Item("Item_LastKey00_00", Aslant(Key.Exit));
        // Position decides the name, from tulip as Item_ExtraItem_00 to cherry-blossom as
        // Item_ExtraItem_04; reordering the list changes which flower an item shows.
        string[] bouquets = ["tulip", "rose", "sunflower", "hibiscus", "cherry-blossom"];
        foreach (var (i, flower) in bouquets.Index())
            Item($"Item_ExtraItem_0{i}", new Figure(flower).At(Square));

        // The cutter and the sparkle are placed by fractions of the pencil's rectangle, near its
        // right end, so they follow if the pencil moves.
        var bench = Rect.Around(Shot.Sheet.At(.48f, .42f), 760, 240);
        Workbench(
            "Movie_Pensil00_00",
            Navy,
            new Pencil(Palette.Orange).At(bench),
            new BoxCutter(Palette.Yellow).At(Rect.Around(bench.At(.95f, .2f), 420, 90), -40),
            Sparkle(Rect.Around(bench.At(1, .5f), 160))
        );
        // The card inside is IdCard(2), the same picture as Item_Card02_00.
        Workbench(
            "Movie_Eracer00_00",
            Navy,
            new BoardEraser
            {
                Back = true,
                Unscrewed = true,
                Inside = IdCard(2),
            }.At(Rect.Around(Shot.Sheet.At(.46f, .44f), 760, 380)),
            new Screwdriver(Palette.Red).At(Rect.Around(Shot.Sheet.At(.7f, .26f), 460, 98), -30),
            new Screw(Palette.Steel) { Removed = false }.At(Rect.Around(Shot.Sheet.At(.2f, .7f), 70))
        );
        // Key and sparkle share one centre, at 74% across and 60% down, so they must be moved
        // together. The key is the same Key.Exit that the entrance shows in the keyhole.
        Workbench(
            "Movie_DiplomaTube00_00",
            Crimson.Tone(-.3f),
            new DiplomaTube { Open = true }.At(Rect.Around(Shot.Sheet.At(.42f, .42f), 800, 220), -10),
            Key.Exit.At(Rect.Around(Shot.Sheet.At(.74f, .6f), 300, 150), 20),
            Sparkle(Rect.Around(Shot.Sheet.At(.74f, .6f), 260))
        );
    }
}
