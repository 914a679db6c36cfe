using static Escape.Art.Palette;
using static Escape.Stages.QG00.Kindergarten;

namespace Escape.Stages.QG00;

public sealed partial class QG00_Set
{
    static readonly Rect LeftDoorway = new(135, 520, 250, 580);
    static readonly Rect RightDoorway = new(895, 520, 250, 580);
    static readonly Dog Spot = new(DogCoat.Spotted) { NeckColour = Red };

    void AddEntrance()
    {
        var exit = new Door(LeftDoorway, ExitDoor)
        {
            Style = DoorStyle.Glazed,
            Arched = true,
            HasKeyhole = true,
            Beyond = Hills,
        }.Live("ExitDoor");
        var gardenDoor = CardDoor(RightDoorway, Cards[0], "Room02");
        var lockers = new Cubbies(new(425, 630, 430, 200), 3, 1);
        CubbyDoor[] doors =
        [
            new CubbyDoor(lockers.Cell(0), Red) { Emblem = new Figure("strawberry") }.Live("RedLocker"),
            new CubbyDoor(lockers.Cell(1), Blue) { Emblem = new Figure("spouting-whale") }.Live("BlueLocker"),
            new(lockers.Cell(2), Yellow) { Emblem = new Figure("umbrella"), HasKeyhole = false },
        ];
        var dolls = new ShelfFace(
            Rect.Standing(doors[2].Bounds.MidX - 8, lockers.Bounds.Top + 2, 152, 56),
            QG00_Answers.Locker02,
            [0, 1, 2, Tiger],
            doors[2].Keyhole.Square().Scale(1.4f)
        );
        var threeDolls = new StandingPieces(dolls, Tiger);
        var rack = new Cubbies(new(425, 900, 430, 260), 4, 2) { Plinth = 56 };
        var shoes = QG00_Answers.Room02Door00.Solution.Select(
            (pair, i) => pair.Look.At(rack.Cell(i).OnFloor(.5f, 78, 56))
        );
        var hatch = Rect.Around(rack.Bounds.At(.5f, .87f), 130, 46);
        var umbrellas = new UmbrellaStand(new(90, 1130, 240, 280), QG00_Answers.Locker02);
        var dog = Spot.StandingIn(new(800, 1170, 260, 247)).Live("Dog");
        var wish = Wish(Things.Hat, dog);
        var threeSpots = LadybirdSticker(3, 640, 495);

        var wall = Room(
            "Room00",
            [
                Hall,
                Murals.Rainbow(new(360, 280, 560, 280)),
                Murals.Cloud(310, 490, 190),
                Murals.Cloud(740, 462, 220),
                Murals.Cloud(110, 300, 210),
                new Figure("sun-with-face").At(new(1000, 290, 160, 160)),
                threeSpots,
                PaperChain(3),
                exit,
                gardenDoor,
                rack,
                .. shoes,
                new PinHatch(hatch, Crayons[3], Things.NameTag, "MOMO").Live("PinHatch"),
                lockers,
                .. doors,
                threeDolls,
                new PottedPlant(rack.Bounds.OnTop(.1f, 50, 70), Crayons[0], PlantStyle.Flowering),
                umbrellas,
                new Ball(Blue) { Stripe = Paper }.StandingIn(new(440, 1260, 90, 90)),
                dog,
                wish,
                Noon,
            ]
        );

        AddExit(wall, exit);

        AddLadybird(wall, "R00_Ladybird00_00", threeSpots);

        var shoeLock = new DialFace(LockPanel(gardenDoor, 190, 160), QG00_Answers.Room02Door00)
        {
            Layout = Arrangement.Grid(4),
            AsKeys = true,
            Motif = Things.Shoes,
        };
        AddCardDoor(
            wall,
            "R00",
            "Room02",
            gardenDoor,
            card: 0,
            shoeLock,
            ("Btn_R00_ButtonRoom02Door00", "Btn_R00_EnterRoom02Door00"),
            "CheckRoom02Door00"
        );

        AddDog(wall, dog, wish);

        AddUmbrellas(wall, umbrellas);

        AddShoeRack(wall, rack, hatch);

        var lockerRow = AddLockers(wall, lockers, doors, dolls, threeDolls);

        // The lockers show at the edge of the exit's, the garden door's, the shoe rack's and the ladybird's close-ups,
        // and what lies in them opened is reached from there too.
        foreach (
            var neighbour in new[] { "R00_Door00_00", "R00_Room02Door00_00", "R00_ShoeRack00_00", "R00_Ladybird00_00" }
        )
            this[neighbour].Beside(lockerRow);
        // The blue locker shows at the edge of the yellow one's close-up, in each of its states.
        var yellow = this["R00_Locker02_01"];
        foreach (var view in yellow.Variants.Prepend(yellow))
            view.Beside(this["R00_Locker01_01"]);
        // So does the umbrella stand, with the hat tucked into it, at the foot of the exit's.
        this["R00_Door00_00"].Beside(this["R00_Umbrella00_00"]);
    }

    /// <summary>The shoe rack, whose pin hatch gives back the playground's card for the name tag.</summary>
    static void AddShoeRack(View wall, Cubbies rack, Rect hatch)
    {
        wall.CloseUp("R00_ShoeRack00_00", rack)
            .CloseUp("R00_ShoeRack00_01", hatch)
            .Button("Btn_Movie_ShoeRack00_00", hatch)
            // The plate pushes the card out of its slot and springs the badge back off its pin, so that the badge
            // is seen to come back to the player with the card.
            .Frame(
                "Movie_ShoeRack00_00",
                Cards[0].At(hatch.Part(.14f, .45f, .44f, .8f)),
                Sparkle(Rect.Around(hatch.At(.8f, .46f), 70)),
                new SoftShadow(Rect.Around(hatch.At(.84f, .5f), 50, 24)),
                Things.NameTag.At(Rect.Around(hatch.At(.86f, .02f), 52), 18)
            );
    }

    /// <summary>The dog, which wishes for a hat and gives the first locker key for it.</summary>
    static void AddDog(View wall, Placed dog, Prop wish)
    {
        AddGift(
                wall,
                "R00",
                "Dog00",
                "Set_Item_Hat_00",
                (dog, wish),
                (dog with { Thing = Spot with { Mood = AnimalMood.Happy } }, HatOn(dog)),
                LockerKeys[0],
                dog.Spot(Spot.Mouth)
            )
            .Button("Btn_R00_Dog00_02", dog);
    }

    /// <summary>The way out, which the last key opens.</summary>
    static void AddExit(View wall, Door exit)
    {
        var shut = wall.CloseUp("R00_Door00_00", exit).Button("Btn_R00_Door00_01", exit);
        shut.Frame("Movie_Door00_00", new InsertedKey(Key.Exit).At(exit.Keyhole.Scale(2)))
            .Framing(exit.Keyhole.Grow(90));
        shut.Variant("R00_Door00_01", null, exit with { Open = true });
    }

    /// <summary>The umbrella stand, with the dog's hat tucked into the green umbrella.</summary>
    static void AddUmbrellas(View wall, UmbrellaStand umbrellas)
    {
        // The hat is tucked into the mouth of the green umbrella, its crown showing above the folds; it is drawn
        // with the folds over it, which stay where they are once it is taken.
        var green = umbrellas.Umbrella(0);
        var tucked = Rect.Around(green.At(.5f, .17f), 100, 70);
        var hat = new TuckedHat(tucked, Things.Hat, umbrellas.Folds(0));
        wall.CloseUp("R00_Umbrella00_00", umbrellas)
            .CloseUp("R00_Umbrella00_01", green.Union(tucked))
            .Framing(tucked.Union(green.Part(0, 0, 1, .5f)))
            .PickUp("Item_Hat_00", hat);
    }

    /// <summary>The three lockers: two opened by their keys, and the yellow one by the figures on its top. Returns their row.</summary>
    static View AddLockers(View wall, Cubbies lockers, CubbyDoor[] doors, ShelfFace dolls, Prop threeDolls)
    {
        var all = wall.CloseUp("R00_LockerAll00_00", lockers.Bounds.Union(dolls))
            .PickUp("Item_ExtraItem_00", lockers.Bounds.OnTop(.3f, 40, 40));
        AddLocker(all, 0, doors[0], "Item_DirtyObject_00");
        AddLocker(all, 1, doors[1], "Item_Bucket_00");
        // The empty brass plate at the end of the row is where a player sets the fourth figure, so the shelf's
        // button reaches down over the plates' lower halves as well as up over the figures.
        var shelf = dolls.Bounds with
        {
            Height = dolls.Bounds.Height + dolls.Keys[Tiger].Width * .16f,
        };
        all.CloseUp("R00_Locker02_01", doors[2].Bounds.Union(dolls))
            .Button("Btn_R00_Locker02_02", shelf)
            .Placement("Set_TigerObject_00", dolls.Indicators[Tiger].States[Tiger], "Set_Item_TigerObject_00")
            .Variant("R00_Locker02_02", "Set_Item_TigerObject_00", threeDolls.Gone())
            .Lock(dolls, "Btn_R00_Locker02Replace", "Btn_R00_EnterLocker02")
            .Variant(
                "R00_Locker02_03",
                "isLocker02OK",
                doors[2] with
                {
                    Open = true,
                },
                dolls with
                {
                    Start = dolls.Code.Answer,
                    EnterPlace = null,
                }
            )
            .PickUp("Item_NameTag_00", doors[2].Inside);
        return all;
    }

    static void AddLocker(View all, int number, CubbyDoor door, string contents)
    {
        var name = $"Locker{number:00}";
        var shut = all.CloseUp($"R00_{name}_01", door).Button($"Btn_R00_{name}_02", door);
        shut.Frame($"Movie_{name}_00", new InsertedKey(LockerKeys[number]).At(door.Keyhole.Scale(2)));
        shut.Variant($"R00_{name}_02", $"Set_Item_LockerKey{number:00}_00", door with { Open = true })
            .PickUp(contents, door.Inside);
    }
}
