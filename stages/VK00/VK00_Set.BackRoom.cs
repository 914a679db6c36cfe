/*
 * Builds the back room, Room05, with its screwed-down box, latte cups, dog at a table and tiramisu
 * tray. AddBackRoom first works out the furniture and the things standing on it, then lists them
 * as one room, and last hangs close-ups, movie frames and pick-ups on that view. The close-ups
 * reuse the same locals as the room, so a moved piece takes its views and buttons with it.
 * AddDogTable does the same for the dog, switching both the close-up and the room on the flag
 * Set_BakedPizza_00.
 */
using static Escape.Stages.VK00.Trattoria;

namespace Escape.Stages.VK00;

public sealed partial class VK00_Set
{
    void AddBackRoom()
    {
        var sideboard = new Cabinet(new(80, 800, 420, 320), Chestnut) { Style = FurnitureStyle.Classic, Fixed = true };
        var box = new LiddedBox(sideboard.Top.OnTop(.3f, 180, 140), WineRed)
        {
            Style = LiddedBox.Styles.Chest,
            Trim = Copper,
        }.Live("ScrewedBox");
        var plate = new CoverPlate(box.Front.Inset(8), Copper);
        // One strip serves both cups: 48% of 200 gives each 96, with a gap of 8 between them. The
        // latte close-up is cut from the same strip.
        var cups = sideboard.Top.OnTop(.76f, 200, 60);
        // Colour and poured art are picked by the same index, here 1 and 3, while the espresso
        // wall shows 0 and 2. Change one index without the other and the cup carries another cup's
        // art.
        var greenCup = new LatteCup(CupColours[1], VK00_Answers.PouredArt[1]);
        var blueCup = new LatteCup(CupColours[3], VK00_Answers.PouredArt[3]);
        var table = new Table(new(560, 880, 360, 260), Chestnut) { Round = true, Cloth = Mozzarella }.Live("DogTable");
        var seat = Rect.Standing(table.Bounds.MidX, table.Top.Top + 40, 240, 228);
        var hungry = (
            Regular with
            {
                Pose = Dog.Poses.Sitting,
                Mood = AnimalMood.Sad,
                Carrying = new ChewedCable(),
            }
        ).StandingIn(seat);
        var setting = table.Top.OnTop(.5f, 160, 40);
        var stand = new Table(new(960, 880, 280, 240), Walnut) { Style = FurnitureStyle.Classic };
        // The tray is built from the answer that the exit door's button lock checks, so clue and
        // lock change together.
        var tray = new TiramisuTray(stand.Top.OnTop(.5f, 270, 150), VK00_Answers.Door00);

        var room = Room(
                "Room05",
                Saletta,
                new Painting(new(160, 300, 280, 220), Copper) { Scenery = Piazza },
                sideboard,
                box,
                plate,
                greenCup.At(cups.Part(0, 0, .48f, 1)),
                blueCup.At(cups.Part(.52f, 0, .48f, 1)),
                new Rug(new(470, 1150, 560, 150), WineRed, Ochre) { Style = RugStyle.Medallion },
                new Chair(new(400, 900, 150, 300), Chestnut) { Style = FurnitureStyle.Classic },
                hungry,
                table,
                new Candle(Mozzarella) { Lit = true }.StandingIn(table.Top.OnTop(.2f, 30, 70)),
                new Dish(Mozzarella).StandingIn(setting),
                new MenuCard(table.Top.OnTop(.86f, 70, 90)),
                new Bottle(WineRed) { Labelled = true }.StandingIn(sideboard.Top.OnTop(.52f, 50, 140)),
                new PottedPlant(new(1150, 560, 100, 150), Terracotta, PlantStyle.Leafy),
                new WallShelf(new(1100, 700, 170, 30), Chestnut),
                stand,
                tray,
                new Chandelier(new(540, 40, 400, 320), Copper) { Lit = true },
                Lamplit(740, 240)
            )
            .BackTo("Room03");

        var shut = room.CloseUp("R05_Box01_00", box.Bounds.Grow(40)).Button("Btn_R05_Box01_01", plate.Bounds);
        shut.Frame(
            "Movie_Box01_00",
            plate with
            {
                Screws = 1,
            },
            Screwdriver.At(Rect.Around(plate.ScrewAt(3).Centre, 160), 40)
        );
        // Once Set_Driver_00 holds, the plate is gone and the box open, and the pig plate can be
        // taken from its middle.
        shut.Variant("R05_Box01_01", "Set_Driver_00", plate.Gone(), box with { Open = true })
            .PickUp("Item_PorkPlate_00", Rect.Around(box.Inside.Centre, 90));
        // Negative insets widen the frame: the 200 by 60 strip becomes 280 by 220.
        room.CloseUp("R05_LatteArt00_00", cups).Framing(cups.Inset(-40, -80));
        AddDogTable(room, table, hungry, setting);
        room.CloseUp("R05_Tiramisu00_00", stand.Bounds.Union(tray.Bounds))
            .CloseUp("R05_Tiramisu00_01", tray.Bounds)
            .Framing(tray.Bounds.Grow(16));
        room.PickUp("Item_ExtraItem_04", Macchinetta.At(sideboard.Top.OnTop(.05f, 44, 58)));
    }

    /// <summary>The regular who chews the register's cable while waiting for a pizza, and lets it go for one.</summary>
    static void AddDogTable(View room, Table table, Placed hungry, Rect setting)
    {
        // The fed dog takes the hungry one's bounds, so it changes mood without moving. It is
        // built without Carrying, so the cable is no longer in its mouth.
        var fed = hungry.Becomes(
            (Regular with { Pose = Dog.Poses.Sitting, Mood = AnimalMood.Happy }).StandingIn(hungry.Bounds)
        );
        var pizza = new Pizza().At(setting.Inset(-20, -30));
        var waiting = room.CloseUp("R05_Table01_00", table.Bounds.Union(hungry.Bounds))
            .Framing(table.Bounds.Union(hungry.Bounds).Grow(40))
            .Button("Btn_R05_Table01_01", setting.Grow(40));
        // The menu card is looked at only once the dog has its pizza, and the dog beside it is seen so.
        var card = new MenuCard(table.Top.OnTop(.86f, 70, 90));
        var menu = waiting.CloseUp("R05_Table01_02", card.Bounds.Grow(30), card, fed, pizza);
        waiting.Frame("Movie_Table01_00", pizza);
        waiting.Frame("Movie_Table01_01", pizza, fed);
        // The frames build up: pizza, then the happy dog, then hearts and the freed cable, centred
        // 32 to the right of the 160-wide setting.
        waiting.Frame(
            "Movie_Table01_02",
            pizza,
            fed,
            FeelingBeside(Emote.Kinds.Hearts, hungry.Bounds),
            Cable.At(Rect.Around(setting.At(1.2f, .5f), 120))
        );
        var served = waiting.Variant("R05_Table01_01", "Set_BakedPizza_00", fed, pizza);
        // Links the served view to the menu close-up already made above instead of building a
        // second one.
        served.Opens(menu, card.Bounds);
        // The room must follow the same flag as the close-up, or the dog would look hungry again
        // on stepping back.
        room.Repaint("Room05_01", "Set_BakedPizza_00", fed, pizza);
    }
}
