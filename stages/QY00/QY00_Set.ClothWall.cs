/*
 * Builds the wall with the cloth rolls and the close-ups reached from it. AddClothWall makes the
 * things once and gives them to the room, then passes the same objects to its helpers, so wall and
 * close-ups agree in shape and place. The helpers nest views by calling CloseUp on the view
 * before. Variants and repaints depend on the flags that the scripts set, and the buttons and
 * movie frames carry the names those scripts use.
 */
using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

public sealed partial class QY00_Set
{
    /// <summary>The rolls of cloth wall: the rack of rolls, the door to the weaving room, the hanging lantern, the ruler and the sewing table.</summary>
    void AddClothWall()
    {
        // Hexagons stands at index 2, the number AddRolls gives to rack.Roll, and the core there
        // is drawn with Hexagons as well; a new order here means changing both.
        Komon.Patterns[] rolls =
        [
            Komon.Patterns.Waves,
            Komon.Patterns.HempLeaf,
            Komon.Patterns.Hexagons,
            Komon.Patterns.Checks,
        ];
        var rack = new ClothRolls(new(80, 420, 400, 660), rolls).Live("Rolls");
        var door = new Door(new(520, 430, 320, 670), Paulownia)
        {
            Style = DoorStyle.Fusuma,
            Handle = DoorHandle.None,
            HasKeyhole = true,
            Trim = Cedar,
            Metal = KimonoShop.Iron,
            Beyond = Workroom,
        }.Live("WeavingDoor");
        var lantern = new PaperLantern(new(920, 200, 130, 200), Lacquer) { Lit = true };
        // Only the end of the answer hangs here: from "3851", [2..] leaves "51". Taken from the
        // code itself, the clue follows when the answer changes.
        var digits = new Lettering(lantern.Bounds.Part(.18f, .36f, .64f, .3f), QY00_Answers.Shelf00.Text[2..])
        {
            Ink = Charcoal,
        };
        // The signs come from the lock's solution: the answer 1, 0, 2, 3, 1, 2 reads triangle,
        // circle, square, diamond, triangle, square.
        var ruler = new TailorRuler(new(880, 560, 330, 110), [.. QY00_Answers.Shelf01.Solution]);
        var table = new Table(new(870, 930, 340, 170), Cedar) { Style = FurnitureStyle.Japanese };
        var sewingBox = new LiddedBox(table.Top.OnTop(.3f, 130, 90), Lacquer) { Style = LiddedBox.Styles.Lacquer }.Live(
            "SewingBox"
        );
        var tie = new ThreadTie(Rect.Around(table.Bounds.At(.78f, .55f), 90, 120)).Live("Thread");
        var clip = new SewingClip().At(Rect.Around(table.Bounds.At(.78f, .62f), 90, 72));

        var wall = Room("Room03", Shop, rack, door, lantern, digits, ruler, table, sewingBox, clip, tie, Rainy);

        AddRolls(wall, rack);
        wall.CloseUp("R03_Lantern01_00", lantern.Bounds.Union(digits.Bounds));
        wall.CloseUp("R03_Ruler00_00", ruler);
        AddWeavingDoor(wall, door);
        AddTable(wall, table, sewingBox, tie, clip);
    }

    /// <summary>The rack of rolls, down through one roll to what is rolled up in its core.</summary>
    static void AddRolls(View wall, ClothRolls rack)
    {
        var roll = rack.Roll(2);
        // The copy keeps the roll's corner and height and narrows the width to half the height: a
        // roll 100 high has an end 50 wide, and a core 90 across around its centre.
        var end = roll with { Width = roll.Height * .5f };
        var core = new RollCore(Rect.Around(end.Centre, end.Height * .9f), Komon.Patterns.Hexagons);
        // From the rack on, the yellow roll's end shows the fan hidden in its core, until the fan is taken.
        var hidden = new FanInCore(end);
        var untaken = When.Not("Item_Fan00_00");
        // The fan is placed again in the next two close-ups, with the same condition, so that it
        // vanishes from all three views together; deeper in, the core itself is drawn.
        wall.Placement("Image_FanInRoll", hidden, untaken);
        wall.CloseUp("R03_Roll00_00", rack)
            .Placement("Image_FanInRoll", hidden, untaken)
            .CloseUp("R03_Roll00_01", roll.Grow(20))
            .Placement("Image_FanInRoll", hidden, untaken)
            .CloseUp("R03_Roll00_02", end.Grow(30), core)
            .CloseUp("R03_Roll00_03", core.Hollow)
            .PickUp("Item_Fan00_00", core.Hollow.Scale(.8f), -30);
    }

    static void AddWeavingDoor(View wall, Door door)
    {
        // Kept in a variable because two views hang on it: the keyhole, and the open door that
        // takes its place.
        var shut = wall.CloseUp("R03_Room05Door00_00", door);
        var keyhole = shut.CloseUp("R03_Room05Door00_01", door.Keyhole.Grow(60))
            .Button("Btn_R03_Room05Door00_02", door.Keyhole.Grow(40));
        // The frame belongs to the keyhole's view, where the script that plays it is started.
        keyhole.Frame(
            "Movie_Room05Door00_00",
            new CoinKey(ShopCoin).At(door.Keyhole.Grow(40).Part(0, .1f, 1.2f, .5f), 0)
        );
        // A changed copy, so the shut view goes on drawing the shut door; the doorway is measured
        // on the open one.
        var open = door with { Open = true };
        shut.Variant("R03_Room05Door00_02", "Set_Item_CoinKey_00", open)
            .Doorway("Btn_R03_GoRoom05", open.Opening, "Room05");
    }

    static void AddTable(View wall, Table table, LiddedBox sewingBox, ThreadTie tie, Prop clip)
    {
        // One button spans thread and clip, so a tap on either reaches the script that cuts.
        var tied = wall.CloseUp("R03_Table00_00", table)
            .Button("Btn_R03_Table00_01", tie.Bounds.Union(clip.Bounds).Grow(20));
        tied.Frame(
            "Movie_Table00_00",
            new Scissors(Lacquer) { Open = true }.At(Rect.Around(tie.Bounds.At(.5f, .3f), 150), -30)
        );
        // Made once, ahead of the variant, so that the cut table can open this same close-up
        // instead of a second one.
        var box = tied.CloseUp("R03_Table00_02", sewingBox, sewingBox with { Open = true })
            .PickUp("Item_ExtraItem_01", sewingBox.Inside.Scale(.7f), 80);
        tied.Variant("R03_Table00_01", "Set_Item_Scissors_00", tie with { Cut = true }, clip.Gone()).Opens(box);
        // The wall needs the same change under the same flag, or it would still show the thread
        // whole and the clip in place after the cut.
        wall.Repaint("Room03_01", "Set_Item_Scissors_00", tie with { Cut = true }, clip.Gone());
    }
}
