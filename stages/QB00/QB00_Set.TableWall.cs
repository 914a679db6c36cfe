/*
 * Sets up the wall with the ladybird picture, the pig at its table, the plate chest and the bear
 * on its cabinet. AddTableWall measures the props from one another, lists them for the room and
 * then hands them on: AddTable plays the trade with the pig, AddChest the two plates and a button
 * lock, AddBear the battery and a second button lock. Flags choose which view is seen, and the
 * answers come from QB00_Answers, so that clues and locks can share one source.
 */
using static Escape.Stages.QB00.Cottage;

namespace Escape.Stages.QB00;

public sealed partial class QB00_Set
{
    void AddTableWall()
    {
        var picture = new Painting(new(125, 360, 300, 250), Linen)
        {
            Subject = new LadybirdsWay(QB00_Answers.Cabinet01),
        };
        var ledge = new Block(new(100, 618, 360, 14), Birch, .03f);
        var table = new Table(new(410, 930, 460, 300), Birch)
        {
            Cloth = Palette.Paper.Tone(-.06f),
            Checks = Palette.Green.Faded(.2f),
            Style = FurnitureStyle.Rustic,
        };
        // The pig's foot is 50 below the table's top edge and the pig comes before the table in
        // the room's list, so the table covers its lower part.
        var guest = Possu.At(Rect.Standing(table.Bounds.MidX, table.Surface.Top + 50, 250, 266)).Live("Pig");
        var wish = new ThoughtBubble(new CinnamonRoll()).At(
            Rect.Standing(guest.Bounds.Right + 14, guest.Bounds.Top + 60, 130, 124)
        );
        var plate = new Dish(Crockery, FromAbove: false).At(Rect.Around(table.Surface.At(.32f, .6f), 140, 60));
        var chest = new LiddedBox(new(135, 1080, 250, 200), LakeBlue) { Style = LiddedBox.Styles.Plain }.Live("Chest");
        // Zip pairs plate 0 with column 0 and plate 1 with column 1. ToArray fixes one set of
        // sockets for the room and AddChest; left lazy, Zip would build new ones on each pass.
        var sockets = Plates
            .Zip(
                chest.Front.Inset(6, 4).Columns(2, 16),
                (thing, place) => new ShapedSocket(place.Square(), thing, LakeBlue)
            )
            .ToArray();
        var stand = new Cabinet(new(915, 960, 235, 250), FaluRed)
        {
            Style = FurnitureStyle.Painted,
            HingedRight = true,
        }.Live("BearStand");
        var teddy = new TeddyBear(Palette.Oak) { Bow = LakeBlue };
        var bear = teddy.StandingIn(stand.Top.OnTop(.5f, 190, 228));
        // Spot carries the belly from the teddy's own measures to where the bear stands, so the
        // holder follows if the bear is moved.
        var holder = new BatteryHolder().At(bear.Spot(teddy.Belly).Scale(1.05f)).Live("BatteryHolder");

        // Listed from back to front: the table must follow the guest, the sockets the chest, and
        // the holder the bear, or they would be hidden.
        var wall = Room(
            "Room03",
            [
                House,
                new RoomWindow(new(540, 300, 340, 360), Linen)
                {
                    Curtains = FaluRed,
                    Outside = new(Scenery.Forest, TimeOfDay.Morning),
                },
                new Bunting(new(960, 380, 230, 100), LakeBlue, Linen, FaluRed) { Count = 4 },
                picture,
                ledge,
                new Rug(new(340, 1190, 640, 220), LakeBlue, Birch) { Style = RugStyle.Braided },
                guest,
                table,
                plate,
                new Cup(LakeBlue) { Liquid = Palette.Walnut, Steaming = true }.StandingIn(
                    Rect.Standing(table.Surface.At(.09f, 0).X, table.Surface.MidY + 6, 66, 62)
                ),
                wish,
                chest,
                .. sockets,
                stand,
                bear,
                holder,
                Morning,
            ]
        );

        wall.CloseUp("R03_Ladybug00_00", picture).PickUp("Item_ExtraItem_03", ledge.Bounds.OnTop(.95f, 26, 24));
        AddTable(wall, table, guest, wish, plate);
        AddChest(wall, chest, sockets);
        AddBear(wall, stand, bear, holder);
    }

    static void AddTable(View wall, Table table, Placed guest, Prop wish, Prop plate)
    {
        var served = Rect.Standing(plate.Bounds.MidX, plate.Bounds.MidY + 8, 90, 64);
        var hearts = wish.Becomes(Feeling(Emote.Kinds.Hearts, wish.Bounds.Scale(.8f)));
        var happy = guest with { Thing = Possu with { Mood = AnimalMood.Happy } };
        var nextWish = wish.Becomes(new ThoughtBubble(SaunaSign.Look).At(wish));

        var hungry = wall.CloseUp("R03_Table00_00", table.Bounds.Union(wish))
            .Button("Btn_R03_Table00_01", guest.Bounds.Union(plate));
        // The trade takes three frames: surprise as the roll lands on the plate, eating with eyes
        // shut, then the wheel offered in return.
        hungry.Frame(
            "Movie_Table00_00",
            new CinnamonRoll().At(served),
            wish.Becomes(Feeling(Emote.Kinds.Surprise, wish.Bounds.Scale(.7f)))
        );
        hungry.Frame(
            "Movie_Table00_01",
            guest with
            {
                Thing = Possu with { Mood = AnimalMood.EyesShut },
            },
            new CinnamonRoll().At(Rect.Around(guest.Spot(Possu.Mouth).At(.5f, 1), 80)),
            hearts
        );
        hungry.Frame(
            "Movie_Table00_02",
            happy,
            wish.Gone(),
            // The pig holds out the wheel in its trotters: its side of the trade.
            new Handwheel().At(Rect.Around(guest.Bounds.At(.5f, .74f), 120), -12),
            Sparkle(Rect.Around(guest.Bounds.At(.5f, .74f), 170))
        );
        // Both variants hang on hungry: once fed, the pig wishes for the sauna; once the sauna key
        // is given, the view shows its trail, drawn from the Shelf02 answer.
        hungry.Variant("R03_Table00_01", "Set_CinnamonRoll_00", happy, nextWish);
        hungry.Variant("R03_Table00_02", "Set_SaunaKey_00").Showing(new PigTrail(QB00_Answers.Shelf02));

        // Off to the right of the plate, where the pig climbed down, and low enough on the cloth for the climb to show.
        var prints = PigTrail.OnCloth(QB00_Answers.Shelf02, new(plate.Bounds.Right + 14, table.Surface.At(0, .86f).Y));
        // The room has to mirror the close-up's two states; prints uses the same Shelf02 answer as
        // the trail there, so the clue agrees in both.
        wall.Repaint("Room03_01", "Set_CinnamonRoll_00", happy, nextWish)
            .Repaint("Room03_02", "Set_SaunaKey_00", guest.Gone(), wish.Gone(), prints);
    }

    static void AddChest(View wall, LiddedBox chest, ShapedSocket[] sockets)
    {
        var empty = wall.CloseUp("R03_Box00_00", chest).Button("Btn_R03_Box00_01", chest);
        foreach (var (i, socket) in sockets.Index())
            empty.Placement($"Set_Plate{i:00}_00", socket with { Filled = true });
        // For the moment between the second plate going in and the box showing its buttons: both plates light up
        // and the outline of the panel that they release glows on the front.
        var panel = chest.Bounds.Part(.05f, .36f, .9f, .52f);
        empty.Placement(
            "PlatesSeated",
            new Group([
                new PanelOutline(panel.Grow(12), Palette.Yellow.Faded(.8f)),
                .. sockets.Select(socket => Sparkle(socket.Bounds.Grow(16))),
            ]),
            "Set_AllPlate_00"
        );

        // Uses the same panel as the outline above, at (147.5, 1152) and 225 by 104, so the
        // buttons appear just where the glow was.
        var face = new ButtonFace(panel, QB00_Answers.Box00)
        {
            Style = LockStyle.Painted(ChestGreen),
            Motif = Plates[0],
        };
        // Set_AllPlate_00 swaps the sockets for the buttons, and the Box00 flag opens the lid; the
        // pliers are chained after that, so they belong to the open chest.
        empty
            .Variant("R03_Box00_01", "Set_AllPlate_00", [.. sockets.Select(socket => socket.Gone())])
            .Lock(face, "Btn_R03_ButtonBox00", "Btn_R03_EnterBox00")
            .Variant("R03_Box00_02", "Box00", chest with { Open = true })
            .PickUp("Item_Pliers_00", Rect.Around(chest.Inside.Centre + new Vector2(-10, 26), 130, 60), turn: 50);
    }

    static void AddBear(View wall, Cabinet stand, Placed bear, Prop holder)
    {
        var powered = holder.Becomes(new BatteryHolder(1, 1) { CellColour = Palette.Green }.At(holder));
        var still = wall.CloseUp("R03_Bear00_00", stand.Bounds.Union(bear));
        still
            .CloseUp("R03_Bear00_01", bear)
            .Button("Btn_R03_Bear00_02", holder.Bounds.Grow(24))
            .Placement("Set_Battery_00", powered);

        var face = new ButtonFace(stand.Front.Inset(6), QB00_Answers.Bear00)
        {
            Style = LockStyle.Wood,
            Motif = bear.Thing,
        };
        // The framing closes in on the stand while the buttons are worked, then widens to take in
        // the bear again once the door is open with the key on its floor.
        still
            .Variant("R03_Bear00_02", "Set_Battery_00", powered)
            .Lock(face, "Btn_R03_ButtonBear00", "Btn_R03_EnterBeaR00")
            .Framing(stand.Bounds.Move(0, -30))
            .Variant("R03_Bear00_03", "Bear00", stand with { Open = true }, face.Gone())
            .Framing(stand.Bounds.Union(bear))
            .PickUp("Item_LastKey_00", stand.Inside.OnFloor(.5f, 110, 90), turn: 15);
    }
}
