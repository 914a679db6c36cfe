using static Escape.Art.Palette;
using static Escape.Stages.QG00.Kindergarten;

namespace Escape.Stages.QG00;

public sealed partial class QG00_Set
{
    static readonly Pig Momo = new();

    void AddCraftRoom()
    {
        var shelves = new Cubbies(new(120, 380, 540, 190), 3, 1);
        CubbyDoor[] doors =
        [
            .. ToyKeys.Select(
                (key, i) => new CubbyDoor(shelves.Cell(i), key.Colour) { Emblem = Aslant(key) }.Live($"Cupboard{i}")
            ),
        ];
        var bags = new BagRail(new(710, 390, 460, 270), QG00_Answers.Shelf00, Things.Bag);
        var stand = new Cubbies(new(130, 940, 400, 200), 3, 1) { Plinth = 50 };
        var toy = stand.Bounds.OnTop(.5f, 250, 240);
        var lamps = toy.Part(.07f, .3f, .86f, .55f).Grid(3, 2, 8).Select(cell => cell.Square()).ToArray();
        var hole = new Porthole(new(990, 900, 190, 190));
        var pig = Momo.StandingIn(new(590, 930, 235, 250)).Live("Pig");
        var wish = Wish(Things.NameTag, pig);
        var table = new Table(new(90, 1270, 490, 190), Crayons[4]) { Style = FurnitureStyle.Painted };
        var clay = new LiddedBox(table.Top.OnTop(.17f, 150, 110).Move(0, 6), Crayons[5])
        {
            Style = LiddedBox.Styles.Tin,
            Trim = Paper,
        };
        var cord = new StringTie(
            clay,
            new(150, 110),
            Red,
            ("M84 2 L75 20 V110 M3 66 H147", 5),
            ("M75 66 C40 36 40 76 75 66 C110 36 110 76 75 66 L60 90 M75 66 L92 90", 4)
        ).Live("ClayCord");
        var spatulas = new SpatulaRack(table.Top.OnTop(.8f, 170, 130).Move(0, 6), QG00_Answers.Shelf01);

        var room = Room(
                "Room03",
                [
                    CraftRoom,
                    .. CraftRoomMurals,
                    shelves,
                    doors[0],
                    doors[1],
                    doors[2],
                    Toy("bus", 220, shelves.Bounds.Top, 86),
                    bags,
                    stand,
                    new BookRow(stand.Cell(0).OnFloor(.5f, 100, 90), Crayons),
                    Toy("abacus", stand.Cell(1).MidX, stand.Cell(1).Bottom, 90),
                    Things.Blocks.StandingIn(stand.Cell(2).Scale(.8f).Move(0, 12)),
                    new LampToy(toy, lamps),
                    hole,
                    pig,
                    wish,
                    table,
                    clay,
                    cord,
                    spatulas,
                    Things.ClaySnail.StandingIn(table.Top.OnTop(.48f, 58, 44).Move(0, 16)),
                    // On the floor, not on the shelves: there the shelves' close-ups would show only its legs.
                    Toy("sauropod", 700, 1440, 120),
                    new Chair(new(840, 1260, 130, 200), Crayons[0]) { Style = FurnitureStyle.Modern },
                    new Chair(new(1020, 1260, 130, 200), Crayons[4]) { Style = FurnitureStyle.Modern },
                    Noon,
                ]
            )
            .BackTo("Room01");

        // A bracelet hangs from the first upper peg that has no bag.
        var freePeg = bags.Bounds.Columns(QG00_Answers.Shelf00.Length)[QG00_Answers.Shelf00.Answer.ToList().IndexOf(1)];
        room.CloseUp("R03_Bag00_00", bags)
            .PickUp("Item_ExtraItem_03", Rect.Around(new(freePeg.MidX, bags.Bounds.Top + 40), 48));
        AddLampToy(room, toy, lamps);
        AddLadybird(room, "R03_Ladybird00_00", FourSpots);

        var tagged = AddPig(room, pig, wish);

        var seal = AddHole(room, hole);

        var untied = AddClayTable(room, table, clay, cord, spatulas);

        AddCubbies(room, shelves, doors);

        glimpses["Room03"] = Steps(
            ("Set_Item_NameTag_01", tagged),
            ("CheckShelf00", [doors[0] with { Open = true }]),
            ("Set_Item_Spanner_00", [seal]),
            ("CheckShelf01", [doors[1] with { Open = true }]),
            ("Set_Item_Scissors_00", untied),
            ("CheckShelf02", [doors[2] with { Open = true }])
        );
    }

    /// <summary>The round hole in the wall, from which the seal looks out once it has come down the slide.</summary>
    static Placed AddHole(View room, Porthole hole)
    {
        var seal = new Seal { Mood = AnimalMood.Happy }.StandingIn(hole.Bounds.OnFloor(.4f, 210, 126).Move(0, 70));
        var glue = seal.Bounds.OnFloor(-.14f, 66, 80).Move(0, 14);
        room.Repaint("Room03_02", "Set_Item_Spanner_00", seal);
        // The glue lies just below the hole's rim, and a tap on it in the room opens the hole as a tap on the hole does.
        room.CloseUp("R03_Hole00_00", hole.Bounds.Union(glue))
            .Framing(hole.Bounds.Grow(50).Move(-40, 50))
            .Variant("R03_Hole00_01", "Set_Item_Spanner_00", seal)
            .Button("Btn_R03_Azarashi", seal)
            .PickUp("Item_Glue_00", glue);
        return seal;
    }

    /// <summary>The pig, which wishes for its name tag and gives the first toy key for it. Returns the pig wearing it.</summary>
    static Prop[] AddPig(View room, Placed pig, Prop wish)
    {
        var glad = pig with { Thing = Momo with { Mood = AnimalMood.Happy } };
        AddGift(
            room,
            "R03",
            "Pig00",
            "Set_Item_NameTag_01",
            (pig, wish),
            (glad, TagOn(pig)),
            ToyKeys[0],
            pig.Spot(Momo.Mouth).Move(0, -18)
        );
        return [glad, TagOn(pig), wish.Gone()];
    }

    static readonly Prop FourSpots = LadybirdSticker(4, 1090, 765);

    /// <summary>What the teachers have painted and stuck on the craft room's walls.</summary>
    static Prop[] CraftRoomMurals =>
        [
            Murals.Cloud(700, 280, 150),
            Murals.Cloud(560, 640, 130),
            Murals.Drawing(new(100, 620, 105, 105), "tulip", -6),
            Murals.Drawing(new(490, 740, 110, 110), "butterfly", 5),
            Murals.Drawing(new(630, 745, 110, 110), "tropical-fish", -4),
            Murals.Drawing(new(870, 700, 110, 110), "rainbow", 4),
            FourSpots,
            PaperChain(4),
        ];

    /// <summary>The birthday toy, whose screen lights the children's faces in the order of their birthdays.</summary>
    static void AddLampToy(View room, Rect toy, Rect[] lamps)
    {
        var glowing = room.CloseUp("R03_Toy00_00", toy);
        foreach (var (i, lamp) in lamps.Index())
            glowing.Sprite($"Anime_Light{i:00}", ScreenLamp(lamp, new Figure(QG00_Answers.Birthdays[i].Face)));
        foreach (var (name, badge) in TurnBadges("Anime_LightTurn", QG00_Answers.ToyOrder, (i, _) => ToyTurn(lamps[i])))
            glowing.Sprite(name, badge);
        var playMark = LampToy.PlayMarkOf(toy);
        glowing.Sprite(
            "Anime_ToyBeacon",
            new Indicator(new PlayMark(playMark.Grow(24), playMark, Lit: true)) { Rest = Indicator.Hidden }
        );
    }

    /// <summary>The clay table, with the spatulas and the tin of clay tied shut with string. Returns the tin untied.</summary>
    static Prop[] AddClayTable(View room, Table table, LiddedBox clay, Prop cord, Prop spatulas)
    {
        Prop[] untied = [cord.Gone(), clay with { Open = true }];
        room.Repaint("Room03_03", "Set_Item_Scissors_00", untied);
        var clayTable = room.CloseUp("R03_ClayAll00_00", table.Bounds.Union(spatulas))
            .Repaint("R03_ClayAll00_01", "Set_Item_Scissors_00", untied);
        clayTable.CloseUp("R03_Spatula00_01", spatulas);
        var shut = clayTable
            .CloseUp("R03_ClayBox00_01", clay)
            .Framing(clay.Bounds.Grow(16).Move(0, -16))
            .Button("Btn_R03_ClayBox00_02", clay);
        shut.Frame("Movie_ClayBox00_00", Snips.At(clay.Bounds.Part(.36f, -.1f, .8f, .9f), 170));
        shut.Variant("R03_ClayBox00_02", "Set_Item_Scissors_00", untied)
            .PickUp("Item_CardKey02_00", clay.Inside.Scale(.8f).Move(0, 6), turn: -8);
        return untied;
    }

    /// <summary>The three cubbies, each opened by its toy key and then by a lock of its own.</summary>
    static void AddCubbies(View room, Cubbies shelves, CubbyDoor[] doors)
    {
        // Framed high, so that the birthday toy below the shelves does not lie half under the way back.
        var all = room.CloseUp("R03_ShelfAll00_00", shelves).Framing(shelves.Bounds.Scale(.86f).Move(0, -70));
        AddShelf(
            all,
            0,
            doors[0],
            new DialFace(doors[0].Bounds.Inset(4, 22), QG00_Answers.Shelf00) { Motif = Things.Bag },
            "Btn_R03_ButtonShelf00",
            "Item_Spanner_00"
        );
        AddShelf(
            all,
            1,
            doors[1],
            new DialFace(doors[1].Bounds.Inset(4), QG00_Answers.Shelf01)
            {
                Motif = SpatulaRack.Emblem,
                Layout = Arrangement.Grid(4),
                AsKeys = true,
            },
            "Btn_R03_ButtonShelf01",
            "Item_Scissors_00",
            sunk: 0
        );
        AddShelf(
            all,
            2,
            doors[2],
            new ButtonFace(doors[2].Bounds.Inset(4, 14), QG00_Answers.Shelf02) { Motif = new Ladybird(1) },
            "Btn_R03_ButtonShelf02Button",
            "Item_Driver_00"
        );
    }

    static void AddShelf(
        View all,
        int number,
        CubbyDoor door,
        PlateFace face,
        string press,
        string contents,
        float sunk = 36
    )
    {
        var (name, key) = ($"Shelf{number:00}", $"ToyKey{number:00}_00");
        face = face with { Style = LockStyle.Painted(door.Colour) };
        all.CloseUp($"R03_{name}_01", door)
            .Button($"Btn_R03_{name}_02", door)
            .Placement($"Set_{key}", new InsertedKey(ToyKeys[number]).At(door.Keyhole.Scale(2)), $"Set_Item_{key}")
            .Variant($"R03_{name}_02", $"Set_Item_{key}", door with { HasKeyhole = false, Emblem = null })
            .Lock(face, press, $"Btn_R03_Enter{name}")
            .Variant($"R03_{name}_03", $"Check{name}", door with { Open = true }, face.Gone())
            .PickUp(contents, door.Inside.Move(0, sunk), turn: 32);
    }

    /// <summary>Where a lamp's turn in the toy's show is shown: over the top right of its window.</summary>
    static Rect ToyTurn(Rect lamp) => Rect.Around(lamp.At(.86f, .14f), lamp.Width * .42f);

    /// <summary>A face on the toy's screen as it lights in the show.</summary>
    static Indicator ScreenLamp(Rect place, Prop face) =>
        new(new ScreenFace(place.Scale(1.2f), place, face)) { Rest = Indicator.Hidden };
}
