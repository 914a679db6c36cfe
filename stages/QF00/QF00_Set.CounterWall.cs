/*
 * Builds the bakery's counter wall as "Room01" and hangs on it the close-ups of the tray, the
 * winch, the bear and the two doors. AddCounterWall makes the props once and passes them to the
 * helpers, which derive their frames, variants and tap areas from the same bounds, so a moved prop
 * takes its close-ups along. The winch's view must exist before the bear's, and both before the
 * doors', because each is handed on as a neighbour. Which variant or repaint shows depends on
 * flags from the controller.
 */
using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

public sealed partial class QF00_Set
{
    void AddCounterWall()
    {
        var kitchenDoor = new Door(new(115, 490, 250, 610), Cream.Tone(-.08f))
        {
            HasKeyhole = true,
            Trim = Gingerbread,
            Metal = Palette.Yellow,
            Beyond = KitchenShell,
        }.Live("KitchenDoor");
        // The wreath is placed by the door's own SignPlace, so the door has to be made first and
        // given its fitting afterwards.
        kitchenDoor = kitchenDoor with { Fittings = [DoorWreath(1, Rect.Around(kitchenDoor.SignPlace.Centre, 150))] };
        var parlourDoor = new Door(new(915, 490, 250, 610), Gingerbread)
        {
            Trim = Cream,
            HingedRight = true,
            Beyond = ParlourShell,
        };
        // Kept in a variable, unlike the kitchen door's wreath, because AddParlourDoor gives this
        // one a close-up.
        var wreath = DoorWreath(2, Rect.Around(parlourDoor.SignPlace.Centre, 150));
        parlourDoor = parlourDoor with { Fittings = [wreath] };

        var counter = new BakeryCounter(new(385, 930, 510, 330));
        // Drawn from the same answer that the oven door's lock checks, so the tray is that lock's
        // clue and changes with it.
        var tray = new CheesecakeTray(counter.Tray, QF00_Answers.OvenDoor);
        var bear = new BearClerk(AnimalMood.Calm).At(new(450, 610, 250, 373)).Live("BearClerk");
        var winch = new Winch(new(752, 630, 130, 160)).Live("Winch");
        var shelf = new WallShelf(new(410, 545, 400, 50), Cream);
        // Spaced along the shelf at .14 + i * .24 of its width: .14, .38, .62 and .86. A fifth
        // loaf would fall at 1.10, past the end.
        string[] loaves = ["bread", "baguette-bread", "croissant", "bagel"];
        var dog = Snowy.StandingIn(new(950, 1110, 210, 200)).Live("ShopDog");
        var wish = new ThoughtBubble(Treats.Marshmallow) { FromRight = true }.At(
            Rect.Around(dog.Bounds.At(.05f, -.16f), 100)
        );

        // Order is depth: the bear reaches down to 983 and the counter begins at 930, so the bear
        // comes first and the counter hides its lower edge.
        var wall = Room(
            "Room01",
            [
                Shop,
                kitchenDoor,
                parlourDoor,
                new Painting(new(440, 320, 340, 110), Palette.Brass)
                {
                    Style = Painting.Styles.Sign,
                    Ground = Fir,
                    Subject = SignWord("BAKERY"),
                },
                Treats.GingerbreadMan.At(new(190, 335, 100, 120), -8),
                Treats.GingerbreadMan.At(new(990, 335, 100, 120), 8),
                shelf,
                .. loaves.Select((loaf, i) => Standing(loaf, shelf.Top.OnTop(.14f + i * .24f, 82, 82))),
                winch,
                Swags,
                bear,
                counter,
                tray,
                new Jar(Cranberry) { Contents = Treats.GingerbreadMan }.StandingIn(counter.Top.OnTop(.07f, 66, 90)),
                new Rug(new(330, 1300, 620, 130), Cranberry, Cream) { Style = RugStyle.Braided },
                new PottedPlant(new(130, 1220, 140, 200), Palette.Brass, PlantStyle.Flowering)
                {
                    Flowers = Palette.Red,
                },
                dog,
                wish,
                Lamps(tray.Bounds.At(.5f, 1)),
            ]
        );

        wall.CloseUp("R01_Cheesecake00_00", tray)
            .Framing(tray.Bounds.Grow(20))
            .PickUp("Item_ExtraItem_01", counter.Top.OnTop(.72f, 28, 34));
        // The bear and the winch stand at the edges of the doors' close-ups and of each other's, and answer there too.
        var device = AddWinch(wall, winch);
        var clerk = AddBear(wall, bear, counter, device);

        AddKitchenDoor(wall, kitchenDoor, clerk);
        AddParlourDoor(wall, parlourDoor, wreath, dog, wish, [clerk, device]);
    }

    static void AddKitchenDoor(View wall, Door door, View clerk)
    {
        var shut = wall.CloseUp("R01_Room02Door00_00", door).Beside(clerk);
        // The tap area ends 20 inside the close-up on each side, being grown by 40 where the view
        // is grown by 60.
        shut.CloseUp("R01_Room02Door00_01", door.Keyhole.Grow(60))
            .Button("Btn_R01_Room02Door00_02", door.Keyhole.Grow(40))
            .Frame(
                "Movie_Room02Door00_00",
                KeyIn(door.Keyhole, Keepsakes.GoldenKey),
                Sparkle(door.Keyhole.Scale(3.4f))
            );
        // Only this variant holds the doorway, so Room02 cannot be entered from here until the
        // golden key's flag is set.
        shut.Variant("R01_Room02Door00_02", "Set_Item_GoldenKey_00", door with { Open = true })
            .Doorway("Btn_R01_GoRoom02", door.Opening, "Room02")
            .Beside(clerk);
    }

    /// <summary>The bear behind the counter, who sells for a coin. Returns its close-up.</summary>
    static View AddBear(View wall, Placed bear, BakeryCounter counter, View winch)
    {
        // The part above the counter: .85 of the bear's height of 373 is 317, which from 610 ends
        // at 927, just short of the counter's top at 930.
        var seen = bear.Bounds.Part(0, 0, 1, .85f);
        var paid = counter.Top.OnTop(.5f, 46, 46).Move(0, 6);
        var clerk = wall.CloseUp("R01_Bear00_00", seen)
            .Framing(seen.Inset(-30, 0).Move(70, -26))
            .Button("Btn_R01_Bear00_01", seen)
            .Beside(winch);
        Prop Looking(AnimalMood mood) => bear with { Thing = new BearClerk(mood) };
        // The position in this array numbers the movie: the bell is sold in Movie_Bear00 and the
        // cake in Movie_Bear01. Swapping the two would show the wrong ware for the sale.
        foreach (var (i, ware) in new[] { Bell, Cake }.Index())
        {
            clerk.Frame($"Movie_Bear{i:00}_00", Money.StandingIn(paid), FeelingBeside(Emote.Kinds.Surprise, seen));
            clerk.Frame(
                $"Movie_Bear{i:00}_01",
                Looking(AnimalMood.EyesShut),
                Money.At(paid.Move(10, -60)),
                FeelingBeside(Emote.Kinds.Notes, seen)
            );
            // Stands on the same base line as the coin did, but 100 wide instead of 46.
            var sold = paid.OnFloor(.5f, 100, 100);
            clerk.Frame(
                $"Movie_Bear{i:00}_02",
                Looking(AnimalMood.Happy),
                ware.StandingIn(sold),
                Sparkle(sold.Move(40, -40))
            );
        }
        return clerk;
    }

    /// <summary>The winch on the wall, which wants its handle. Returns its close-up.</summary>
    static View AddWinch(View wall, Winch winch)
    {
        var bare = wall.CloseUp("R01_Device00_00", winch).Button("Btn_R01_Device00_01", winch);
        bare.Variant("R01_Device00_01", "Set_Item_Handle_00")
            .Sprite("Image_RotateHandle00", winch.Crank)
            .Button("Btn_R01_Device00_02", winch);
        // The handle's flag is still set once the winch is wound, so the variants follow the
        // story's order. The crank is passed again because this view is made from the bare one,
        // which has none.
        bare.Variant("R01_Device00_02", "DeviceRotateOK", winch with { Wound = true }, winch.Crank).OnlyHere();
        wall.Placement("Set_Handle_00", winch.Crank, "Set_Item_Handle_00");
        // Back in the bakery the winch stays wound, its rope coiled and its rag drawn down.
        wall.Repaint("Room01_Wound", "DeviceRotateOK", winch.Becomes(winch with { Wound = true }));
        return bare;
    }

    /// <summary>
    /// The dog makes two trades: the marshmallow brings a coin and leaves it begging for a cookie,
    /// and the cookie sends it off through the open door. The arrays waiting and gone describe
    /// those two states once, for the close-ups and the whole room alike.
    /// </summary>
    static void AddParlourDoor(View wall, Door door, Prop wreath, Placed dog, Placed wish, View[] beside)
    {
        Prop Posed(Dog pose) => dog with { Thing = pose };
        var bowl = dog.Spot(Snowy.Bowl);
        var begging = Posed(Snowy with { Pose = Dog.Poses.Begging });
        Prop[] waiting = [begging, wish with { Thing = new ThoughtBubble(Treats.Cookie) { FromRight = true } }];
        Prop[] gone = [dog.Gone(), wish.Gone(), door with { Open = true }];

        // Covers only the middle of the door, from .42 to .78 of its opening's height.
        var corner = wall.CloseUp("R01_Room03DoorAll00_00", door.Bounds.Union(dog))
            .Button("Btn_R01_Room03DoorAll00_02", door.Opening.Part(0, .42f, 1, .36f))
            .Repaint("R01_Room03DoorAll00_01", "Set_Item_Marshmallow_00", waiting);
        foreach (var neighbour in beside)
            corner.Beside(neighbour);
        corner.CloseUp("R01_Lease00_01", wreath);
        var hungry = corner
            .CloseUp("R01_Dog00_01", dog)
            .Framing(dog.Bounds.Union(wish))
            .Button("Btn_R01_Dog00_02", dog);
        // Frames start from the hungry view, where the bubble still hangs, so each has to take it
        // away itself.
        hungry.Frame(
            "Movie_Dog00_00",
            wish.Gone(),
            Treats.Marshmallow.StandingIn(bowl),
            FeelingBeside(Emote.Kinds.Surprise, dog)
        );
        hungry.Frame("Movie_Dog00_01", wish.Gone(), Posed(Munching), Treats.Marshmallow.StandingIn(bowl.Scale(.7f)));
        hungry.Frame(
            "Movie_Dog00_02",
            wish.Gone(),
            Posed(Glad with { Carrying = Money }),
            FeelingBeside(Emote.Kinds.Hearts, dog)
        );
        // Uses the same button name as the middle of the door, so one handler answers a tap on
        // either.
        hungry.Variant("R01_Dog00_02", "Set_Item_Marshmallow_00", waiting).Button("Btn_R01_Room03DoorAll00_02", dog);
        hungry.Frame(
            "Movie_Dog01_00",
            wish.Gone(),
            Posed(Glad with { Carrying = Treats.Cookie }),
            FeelingBeside(Emote.Kinds.Hearts, dog)
        );
        var running = (Glad with { Pose = Dog.Poses.Running, Carrying = Treats.Cookie }).StandingIn(
            dog.Bounds.Move(-20, -190)
        );
        // Belongs to the corner and not to the dog's close-up, since the door has to be in the
        // picture. The props in gone remove the sitting dog before the running one is added, 190
        // higher up.
        corner.Frame("Movie_Dog01_01", [.. gone, running]);
        var open = corner
            .Variant("R01_Room03DoorAll00_02", "Set_Item_Cookie_00", gone)
            .Doorway("Btn_R01_GoRoom03", door.Opening, "Room03");
        foreach (var neighbour in beside)
            open.Beside(neighbour);

        // Both flags are set after the cookie, so the repaint without the dog comes second.
        wall.Repaint("Room01_01", "Set_Item_Marshmallow_00", waiting).Repaint("Room01_02", "Set_Item_Cookie_00", gone);
    }
}
