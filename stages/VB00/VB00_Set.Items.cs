/*
 * Holds the things that can be carried: their looks as shared static props, their entries in the
 * inventory, and the pictures of tricks done with them in the hand. The rooms draw the same static
 * props, so a thing looks alike where it is wished for, found and carried. AddItems registers the
 * items by name, and the rooms' PickUp calls use those names, so a name must be changed in both
 * places. It ends with AddWorkbenches, which adds the numbered movie shots.
 */
using static Escape.Stages.VB00.Playhouse;

namespace Escape.Stages.VB00;

public sealed partial class VB00_Set
{
    /// <summary>
    /// The two silver keys differ in bow and tag. Back draws its reverse from the same key, so a
    /// change here reaches both sides.
    /// </summary>
    static readonly Key FirstKey = new(Silver) { Bow = Key.Bows.Heart, Tag = Crimson };
    static readonly Key SecondKey = new(Silver) { Bow = Key.Bows.Star, Tag = Peacock };
    /// <summary>
    /// Used for the inventory and for the key seen in the keyhole of the parlour's box.
    /// </summary>
    static readonly Key JoinedKey = new(Gilt) { Bow = Key.Bows.Ornate, Tag = Plum };
    static readonly Sword Blade = new();
    /// <summary>
    /// Also the picture in the mouse's wish, so the bubble matches the item that it asks for.
    /// </summary>
    static readonly Prop Wand = new Figure("magic-wand");
    /// <summary>
    /// Drawn in the bear's wish, on the bear's head and on the shelf where it is found.
    /// </summary>
    static readonly Prop TopHat = new Figure("top-hat");
    static readonly Coin Token = new(Gilt) { Emblem = Symbols.Star(Crimson).Look };
    /// <summary>
    /// Empty as it stands. The full cup is a copy made with Liquid and Level, so the two share
    /// their shape and colour.
    /// </summary>
    static readonly Cup Teacup = new(Ivory) { Style = Cup.Styles.Teacup };
    static readonly Prop CardOfGold = new CardKey(Gilt) { Emblem = new Figure("crown") };

    /// <summary>The four plates, each with the shape of the hollow that it fits, and the hat of the house on it.</summary>
    static readonly EmblemPlate[] Plates =
    [
        new(Gilt, new Figure("top-hat")) { Shape = EmblemPlate.Shapes.Hexagon },
        new(Gilt, new Figure("top-hat")) { Shape = EmblemPlate.Shapes.Diamond },
        new(Gilt, new Figure("top-hat")) { Shape = EmblemPlate.Shapes.Triangle },
        new(Gilt, new Figure("top-hat")) { Shape = EmblemPlate.Shapes.Star },
    ];

    /// <summary>A key turned over: its tag bears a puzzle piece, which says that it is one part of something.</summary>
    static Prop Back(Key key, string sign) =>
        new Group(
            key.At(key.Bounds) with
            {
                Mirrored = true,
            },
            new Figure(sign).At(key.TagFace.Move(key.Bounds.Width - key.TagFace.Right - key.TagFace.X, 0).Scale(1.3f))
        );

    /// <summary>
    /// A thing with two looks has two entries, such as the front and back of a key, or the red
    /// cloth folded and spread out.
    /// </summary>
    void AddItems()
    {
        // Built from the answer of the hall's second door, as the one on the parlour's shelf is,
        // so the carried cylinder shows the same clue.
        Item("Item_Barrel00_00", new SilverCylinder(VB00_Answers.Room03Door00));
        Item("Item_BlueCloth00_00", new Silk(ClothBlue)).Button("Btn_Item_BlueCloth00_00");
        Item("Item_Candle00_00", new Candle(Ivory)).Button("Btn_Item_Candle00_00");
        Item("Item_Coin00_00", Token);
        Item("Item_Cup00_00", Teacup).Button("Btn_Item_Cup00_00");
        Item("Item_CupWater00_00", Teacup with { Liquid = Water, Level = .8f });
        // The format pads to two digits, giving Item_ExtraItem_00 to Item_ExtraItem_04. The rooms
        // pick these up by full name, for example 01 on the stairs and 04 in the barrel, so a
        // smaller count would leave a pick-up without its item.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new Pendulum());
        Item("Item_Fuse00_00", Aslant(new Fuse()));
        Item("Item_GoldenCard00_00", CardOfGold).Button("Btn_Item_GoldenCard00_00");
        Item("Item_Key00_00", Aslant(FirstKey)).Button("Btn_Item_Key00_00");
        Item("Item_Key00_01", Aslant(Back(FirstKey, "puzzle-piece"))).Button("Btn_Item_Key00_01");
        Item("Item_Key01_00", Aslant(SecondKey)).Button("Btn_Item_Key01_00");
        Item("Item_Key01_01", Aslant(Back(SecondKey, "puzzle-piece"))).Button("Btn_Item_Key01_01");
        Item("Item_Key02_00", Aslant(JoinedKey));
        Item("Item_LitCandle00_00", new Candle(Ivory) { Lit = true }).Button("Btn_Item_LitCandle00_00");
        Item("Item_Magnet00_00", new Magnet());
        // The blurred print of the same answer that the crystal ball shows sharp, so the ball is
        // where it can be read.
        Item("Item_Photo00_00", new Photograph(VB00_Answers.Shelf00, Sharp: false)).Button("Btn_Item_Photo00_00");
        Item("Item_Photo00_01", new PhotoBack(VB00_Answers.Box01)).Button("Btn_Item_Photo00_01");
        // The place in Plates becomes the item's number: Plates[2], the triangle, is
        // Item_Plate02_00. Reordering the array would change the shape of the found plates and of
        // the hall's hollows together.
        foreach (var (i, plate) in Plates.Index())
            Item($"Item_Plate{i:00}_00", plate);
        Item("Item_RedCloth00_00", new Silk(ClothRed) { CornerTurned = true, Striker = true })
            .Button("Btn_Item_Get_RedCloth00_01");
        // The button covers y 8 to 58 and the coin lies from y 56 to 84, so nearly the whole coin
        // is clear of the button and can be taken by itself.
        Item("Item_RedCloth00_01", new Silk(ClothRed, Spread: true) { Striker = true })
            .Button("Btn_Item_RedCloth00_01", new Rect(8, 8, 84, 50))
            .PickUp("Item_Coin00_00", Token.At(new Rect(38, 56, 28, 28)));
        Item("Item_SilkHat00_00", TopHat);
        Item("Item_Stick00_00", Aslant(Wand, 0));
        Item("Item_Sword00_00", Aslant(Blade));
        // A single card, where Item_Tarot01_00 is a deck; the two are separate items, and only the
        // flag of the second ends the dog's wish.
        Item("Item_Tarot00_00", new TarotBack().At(Rect.Around(Square.Centre, 60, 100)));
        Item("Item_Tarot01_00", new TarotDeck().At(Rect.Around(Square.Centre, 108, 120)));
        Item("Item_YellowCloth00_00", new Silk(ClothYellow)).Button("Btn_Item_YellowCloth00_00");
        AddWorkbenches();
    }

    /// <summary>The tricks done in the hand, away from any room.</summary>
    void AddWorkbenches()
    {
        // A square of 620 set a little above the sheet's centre. The shots measure from it, so a
        // subject scaled by .7 is 434 wide, and moving the square shifts them together.
        var middle = Rect.Around(Shot.Sheet.At(.5f, .45f), 620);
        // Matches the spread red cloth of the inventory, striker included, since that side is the
        // one used on the candle.
        var cloth = new Silk(ClothRed, Spread: true) { Striker = true };
        // Shots come under one name with a running number: _00 shows the trick being done and,
        // where there is a _01, that one shows its result.
        Workbench(
            "Movie_Candle00_00",
            Baize,
            new Candle(Ivory).At(middle.Scale(.7f)),
            cloth.At(middle.Move(-120, -160), -20)
        );
        Workbench(
            "Movie_Candle00_01",
            Baize,
            new Candle(Ivory) { Lit = true }.At(middle.Scale(.7f)),
            Sparkle(Rect.Around(middle.At(.5f, .1f), 260))
        );
        // Flame, photograph and second key share one picture, so this trick needs no second shot.
        Workbench(
            "Movie_Photo00_00",
            Baize,
            new Photograph(VB00_Answers.Shelf00, Sharp: false).At(middle.Scale(.8f), -8),
            new Flame().At(Rect.Around(middle.At(.3f, .8f), 200)),
            Aslant(SecondKey).At(Rect.Around(middle.At(.7f, .3f), 260))
        );
        Workbench(
            "Movie_Cup00_00",
            Baize,
            Teacup.At(middle.Scale(.7f)),
            new DrapedSilk(Rect.Around(middle.At(.5f, .3f), 360, 220), ClothBlue)
        );
        // The blue cloth is now drawn small and to one side, so that the filled cup can be seen.
        Workbench(
            "Movie_Cup00_01",
            Baize,
            (Teacup with { Liquid = Water, Level = .8f }).At(middle.Scale(.7f)),
            new Silk(ClothBlue).At(Rect.Around(middle.At(.1f, .9f), 220)),
            Sparkle(Rect.Around(middle.At(.5f, .2f), 260))
        );
        Workbench(
            "Movie_Card00_00",
            Baize,
            CardOfGold.At(middle.Scale(.7f)),
            new DrapedSilk(Rect.Around(middle.At(.5f, .4f), 380, 240), ClothYellow)
        );
        // The golden card has become Plates[3], the star, which is the plate that none of the
        // hall's three doors takes.
        Workbench(
            "Movie_Card00_01",
            Baize,
            Plates[3].At(middle.Scale(.7f)),
            new Silk(ClothYellow).At(Rect.Around(middle.At(.1f, .9f), 220)),
            Sparkle(Rect.Around(middle.At(.5f, .2f), 300))
        );
    }
}
