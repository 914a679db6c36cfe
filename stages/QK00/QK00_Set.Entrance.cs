using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

public sealed partial class QK00_Set
{
    static Prop[] MatThings =>
        [new Bone(), TennisBall, Symbols.Heart(Palette.Red).Look, Symbols.Star(Palette.Yellow).Look];

    void AddEntrance()
    {
        var door = new Door(new(560, 420, 310, 680), Navy)
        {
            Style = DoorStyle.Shop,
            Handle = DoorHandle.None,
            Arched = true,
            Beyond = Park,
            Trim = Palette.Brass,
        };
        var mat = new Rug(Rect.Around(new(door.Bounds.MidX, 1180), 360, 120), Coir, Navy)
        {
            Style = RugStyle.Plain,
            Motif = new CountClue(new(0, 0, 468, 184), QK00_Answers.Room02Door00, MatThings),
        };
        var sofa = new Sofa(new(95, 930, 430, 310), Seafoam, 2) { Wood = Palette.Brass };
        var cushion = new Cushion(sofa.Bounds.Part(.17f, .27f, .26f, .35f), Palette.Yellow)
        {
            Tassels = Palette.Yellow.Tone(-.3f),
        };
        var gallery = new Rect(130, 270, 390, 290);
        var portrait = new Painting(Rect.Around(new(gallery.MidX, 665), 150, 150), Palette.Brass)
        {
            Style = Painting.Styles.Gilt,
            Subject = new DogHead(DogCoat.Golden),
            Ground = Navy,
        };
        Rect[] screws =
        [
            Rect.Around(portrait.Bounds.At(.07f, .5f), 22),
            Rect.Around(portrait.Bounds.At(.93f, .5f), 22),
        ];
        var fastened = new Group([portrait, .. screws.Select(place => HexKey.SocketScrew.At(place))]).Live("Portrait");
        var stand = new ShelfUnit(new(905, 800, 250, 380), Cream, 1, 3)
        {
            Style = FurnitureStyle.Modern,
            Lining = Apricot,
        };
        var tins = Tins(stand);

        var wall = Room(
            "Room00",
            Lobby,
            new Chandelier(new(585, 110, 260, 210), Cream),
            door,
            new Photographs(gallery),
            fastened,
            new Painting(new(915, 430, 230, 170), Navy)
            {
                Style = Painting.Styles.Sign,
                Subject = new DogBowl(Palette.Red) { Full = true },
            },
            mat,
            sofa,
            stand,
            tins,
            new PottedPlant(stand.Top.OnTop(.5f, 110, 165), Palette.Brass, PlantStyle.Topiary),
            Noon
        );

        wall.CloseUp("R00_DogDood00_00", stand);
        AddDoorMat(wall, mat);

        AddSofa(wall, sofa, cushion);

        AddPhotographs(wall, gallery, portrait, fastened, screws);

        AddExit(wall, door, mat);
        // The portrait shows at the edge of the door's close-up; a tap on it there opens the photographs in its place.
        this["R00_Door00_00"].Beside(this["R00_Photo00_00"]);

        // The title shows the lobby as play begins: the guests are still shut in their suites.
        wall.Still(TitlePicture, cushion).Framing(Shot.Sheet.Part(.05f, .34f, .9f, .56f));
    }

    static void AddDoorMat(View wall, Rug mat)
    {
        // Twice the rug's own weave, so that the things lie on it as they do in the room.
        var matFromAbove = Rect.Around(Shot.Sheet.At(.5f, .47f), 1136, 568);
        wall.CloseUp("R00_DoorMat00_00", mat)
            .Showing(
                (LobbyFloor with { Scale = 2.5f }).Over(Shot.Sheet),
                new DoorMat(matFromAbove, Coir, Navy),
                new CountClue(matFromAbove.Inset(100), QK00_Answers.Room02Door00, MatThings)
            );
    }

    static void AddSofa(View wall, Sofa sofa, Cushion cushion)
    {
        // Once the screwdriver is taken the cushion stays where it was pushed, in every view of the sofa: at the
        // sofa's far end, leaning on its arm.
        var asidePlace = Rect.Standing(sofa.Seat.Right - 56, sofa.Bounds.At(0, .57f).Y, 106, 102);
        var aside = cushion.At(asidePlace, 16);
        wall.CloseUp("R00_Sofa00_00", sofa)
            .Placement("CushionOnSeat", cushion, When.Not("Item_Driver_00"))
            .Placement("CushionAside", aside, "Item_Driver_00")
            .PickUp("Item_ExtraItem_00", sofa.Bounds.OnFloor(.7f, 46, 36).Move(0, 8))
            .CloseUp("R00_Sofa00_01", cushion.Bounds.Union(asidePlace).Grow(24), aside)
            .PickUp("Item_Driver_00", cushion.Bounds.Part(.02f, .54f, .76f, .76f), turn: 24);
    }

    /// <summary>The portrait over the photographs, bolted to the wall, with the door's handle behind it.</summary>
    static void AddPhotographs(View wall, Rect gallery, Painting portrait, Prop fastened, Rect[] screws)
    {
        var niche = fastened.Becomes(new Hollow(portrait, Apricot, .04f) { Margin = 14 });
        var framed = wall.CloseUp("R00_Photo00_00", gallery.Union(portrait))
            .CloseUp("R00_Photo00_01", portrait)
            .Button("Btn_R00_Photo00_02", portrait);
        // The right-hand bolt is already out, its hole empty, as the wrench turns the last: with the wrench on one bolt
        // and the other still in, players wondered how the picture came off.
        var oneLeft = fastened.Becomes(
            new Group(portrait, HexKey.SocketScrew.At(screws[0]), new EmptyScrewHole(screws[1]))
        );
        framed.Frame(
            "Movie_HexWrench00_00",
            oneLeft,
            HeldTo(screws[0].Centre + new Vector2(2, 12), new HexKey(), 90),
            Sparkle(screws[0].Grow(16))
        );
        framed
            .Variant("R00_Photo00_02", "Set_Item_HexWrench_00", niche)
            .PickUp("Item_Handle00_00", portrait.Bounds.Part(.24f, .46f, .52f, .44f));
    }

    static void AddExit(View wall, Door door, Rug mat)
    {
        var (shut, reader) = AddCardLock(
            wall,
            "R00_Door00",
            door,
            3,
            place => new ButtonFace(place, QK00_Answers.Door00) { Motif = SuiteBox.Outline(2, Palette.Oak) },
            "Btn_R00_ButtonDoor00Button",
            "Btn_R00_EnterDoor00"
        );
        // The mat lies at the door's foot: the close-up takes it in whole, clear above the back arrow.
        shut.Framing(Rect.Edges(door.Bounds.Left, door.Bounds.Top, door.Bounds.Right, mat.Bounds.Bottom + 90));
        shut.Variant("R00_Door00_03", when: null, door with { Open = true }, reader.Gone());
    }

    /// <summary>Gives a door its card reader, and the lock that shows once the card is in.</summary>
    static (View Shut, Prop Reader) AddCardLock(
        View wall,
        string name,
        Door door,
        int card,
        Func<Rect, PlateFace> faceIn,
        string press,
        string enter
    )
    {
        var plate = Rect.Around(door.Opening.At(.5f, .62f), door.Opening.Width * .9f, door.Opening.Width * .76f);
        var flag = $"Set_Item_CardKey{card:00}_00";
        var reader = new CardSlotPlate(plate, Cards[card]).Live($"CardReader{card:00}");
        wall.Furnish(reader);
        var face = (faceIn(plate) with { Style = LockStyle.Painted(Cards[card].Colour) with { Lamp = WarmLamp } }).Live(
            $"{name[4..]}Lock"
        );
        // From afar the reader shows what its close-up shows: once the card is in, the lock in its place.
        var shut = wall.CloseUp($"{name}_00", door)
            .Placement($"{name}_Reader", face, When.All(flag, When.Not(CheckOf(name))));
        shut.CloseUp($"{name}_01", door.Opening)
            .Framing(plate)
            .Button($"Btn_{name}_02", plate)
            .Placement(
                $"Set_CardKey{card:00}_00",
                new InsertedCard(reader.Slot, plate.Height * .2f, Cards[card].Colour),
                flag
            )
            .OnlyHere()
            .Variant($"{name}_02", flag)
            .Lock(face, press, enter);
        return (shut, reader);
    }

    /// <summary>The flag of the lock on the door of a close-up's name, such as "R01_Room02Door00".</summary>
    static string CheckOf(string name) => $"Check{name[4..]}";

    /// <summary>Seven numbered tins, out of order on their shelves.</summary>
    static Prop Tins(ShelfUnit stand)
    {
        int[][] shelves =
        [
            [4, 1],
            [6, 3, 7],
            [2, 5],
        ];
        Prop TinAt(Rect place, int number) => new FoodTin(place.OnFloor(.5f, 64, 88), number);
        return new Group([
            .. shelves.SelectMany(
                (numbers, shelf) => stand.Compartment(shelf).Inset(4, 3).Columns(numbers.Length).Zip(numbers, TinAt)
            ),
        ]);
    }
}
