using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

public sealed partial class QE00_Set
{
    static readonly Colour[] RoomColours = [Jade, Cobalt, Plum];

    void AddDiningHall()
    {
        var sideboard = new Cabinet(new(95, 830, 240, 280), DarkTeak) { Fixed = true };
        var box = new LiddedBox(sideboard.Top.OnTop(.5f, 170, 128), Lacquer)
        {
            Style = LiddedBox.Styles.Lacquer,
            Trim = Gold,
        };
        var tie = new StringTie(
            box.Bounds,
            new(100, 100),
            Gold.Tone(-.1f),
            ("M-2 62 H102", 3.5f),
            ("M54 -2 V102", 3.5f),
            ("M54 62 Q40 44 46 40 Q58 46 54 62 Q70 48 64 42 Q50 48 54 62", 3)
        ).Live("BoxString");
        var chest = new PuzzleChest(new(395, 880, 235, 230), Tokens).Live("TokenChest");
        var table = new Table(new(85, 1070, 300, 260), DarkTeak) { Cloth = Cream };
        var plateRest = Rect.Around(table.Top.At(.5f, .45f), 120, 44);
        // The empty place on the table shows the outline of a bowl, so that what it waits for is a dish.
        var rest = new BowlPlace(plateRest).Live("PlateRest");
        Door[] doors =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                    RoomDoor(new(652 + i * 185, 470, 172, 630), RoomColours[i], Private(RoomColours[i].Tone(.2f)))
                ),
        ];
        Prop[] sockets =
        [
            .. doors.Select(
                (door, i) =>
                    new MarkedSocket(PlateSocket(door), Plates[i], PlateSigns[i], door.Colour).Live(
                        $"PlateSocket{i:00}"
                    )
            ),
        ];
        Prop[] covers = [.. doors.Select(door => new Slab(LockPanel(door), Gold.Tone(-.15f), 6, 2))];

        var room = Room(
            "Room01",
            [
                Dining,
                Scroll(new(140, 330, 150, 360), new Figure("fish")),
                new Painting(new(380, 560, 230, 170), Gold)
                {
                    Style = Painting.Styles.Sign,
                    Ground = DarkTeak,
                    Subject = new Figure("steaming-bowl"),
                },
                sideboard,
                box,
                tie,
                chest,
                .. doors,
                .. sockets,
                .. covers,
                table,
                rest,
                Lantern(330, 180),
                Lantern(920, 180),
                Dusk(new(330, 290), new(920, 290)),
            ]
        );
        var (left, right) = Halves(room, split: 640);

        AddBox00(left, box, tie);
        var chestView = AddChest(left, chest);
        AddSquareTable(left, table, plateRest);
        var jadeDoor = AddPlateDoors(right, doors, sockets, covers);
        // The chest stands at the edge of the jade door's close-ups: a tap on it opens the chest's own close-up there.
        foreach (var view in jadeDoor)
            view.Beside(chestView);
        // Each half shows the other's nearest thing at its edge: the jade door on the left, the chest on the right.
        left.Beside(jadeDoor[0]);
        right.Beside(chestView);

        var served = Rice.At(plateRest.Grow(30).Move(0, -30));
        room.Repaint("Room01_01", "Set_Item_FriedRice00_00", served);
        left.Repaint("R01_R01Wall00_01", "Set_Item_FriedRice00_00", served);
    }

    /// <summary>The three doors of the private rooms, each with the socket for its plate and the lock behind its cover.</summary>
    /// <returns>The views of the jade door, the nearest to the chest.</returns>
    static View[] AddPlateDoors(View right, Door[] doors, Prop[] sockets, Prop[] covers)
    {
        List<View[]> doorViews = [];
        doorViews.Add(
            AddPlateDoor(
                right,
                0,
                doors[0],
                sockets[0],
                covers[0],
                new DialFace(LockPanel(doors[0]), QE00_Answers.Room04Door00)
                {
                    Style = LockStyle.Painted(Gold),
                    Motif = PlateSigns[0],
                }
            )
        );
        doorViews.Add(
            AddPlateDoor(
                right,
                1,
                doors[1],
                sockets[1],
                covers[1],
                new KnobFace(LockPanel(doors[1]), QE00_Answers.Room05Door00)
                {
                    Style = Brassy,
                    Motif = PlateSigns[1],
                    Layout = Arrangement.Grid(5),
                }
            )
        );
        doorViews.Add(
            AddPlateDoor(
                right,
                2,
                doors[2],
                sockets[2],
                covers[2],
                new ButtonFace(LockPanel(doors[2]), QE00_Answers.Room06Door00)
                {
                    Style = Lacquered,
                    Motif = PlateSigns[2],
                }
            )
        );

        // The doors stand side by side, so each door's close-up takes in the others, the far one at its edge: a tap on
        // one opens that door's close-up in its place, as the wall's own buttons do.
        foreach (var (i, views) in doorViews.Index())
        foreach (var view in views)
        foreach (var j in Enumerable.Range(0, doorViews.Count).Where(j => j != i))
            view.Beside(doorViews[j][0]);
        return doorViews[0];
    }

    static Rect PlateSocket(Door door) => Rect.Around(door.Opening.At(.5f, .22f), 86);

    static Rect LockPanel(Door door) => Rect.Around(door.Opening.At(.5f, .55f), 150, 124);

    static void AddBox00(View wall, LiddedBox box, StringTie tie)
    {
        // The dim sum over the dials lie on flat enamel plaques, which no one takes for knobs to turn.
        var face = new DialFace(box.Front.Scale(1.05f), QE00_Answers.Box00)
        {
            Style = Lacquered,
            Labels = DimSum,
            LabelsOnPlaques = true,
        };
        var tied = wall.CloseUp("R01_Box00_01", box.Bounds.Grow(40)).Button("Btn_R01_Box00_02", box);
        tied.Frame(
            "Movie_Box00_00",
            new Knife().At(Rect.Around(box.Bounds.At(.6f, .3f), 170), 150),
            Sparkle(Rect.Around(box.Bounds.At(.54f, .62f), 60))
        );
        tied.Variant("R01_Box00_02", "Set_Item_Knife00_00", tie.Gone())
            .Framing(face.Bounds.Grow(30))
            .NoPhoto()
            .Lock(face, "Btn_R01_ButtonBox00", "Btn_R01_EnterBox00")
            .Variant("R01_Box00_03", "CheckBox00", box with { Open = true }, face.Gone())
            .Framing(box.Bounds.Grow(40))
            .PickUp("Item_NailHammer00_00", box.Inside.Scale(1.2f), turn: -80)
            .PickUp("Item_ExtraItem00_00", new Gaiwan().At(Rect.Around(box.Bounds.At(-.18f, .76f), 60, 54)));
    }

    /// <returns>The chest's close-up.</returns>
    static View AddChest(View wall, PuzzleChest chest)
    {
        var face = new DialFace(chest.LockPlace, QE00_Answers.Box01)
        {
            Style = Lacquered,
            Motif = new CrystalBall(QE00_Answers.Box01, 1),
        };
        var first = chest.Socket(0);
        var shut = wall.CloseUp("R01_Box01_01", chest.Bounds.Grow(30));
        shut.CloseUp("R01_Box01_02", first.Grow(20)).NoPhoto();
        var wrench = chest.Drawer(0).Scale(.8f);
        var plate = Rect.Around(chest.Drawer(1).Centre, chest.Drawer(1).Height * .8f);
        View Rewards(View view, int filled)
        {
            view = view.PickUp("Item_HexWrench00_00", wrench, turn: -8);
            return filled > 1 ? view.PickUp("Item_MetalPlate02_00", plate) : view;
        }
        var one = Rewards(shut.Variant("R01_Box01_03", "Set_Item_WoodenObject00_00", chest with { Filled = 1 }), 1)
            .Button("Btn_R01_Box01_04", chest.Socket(1));
        var two = Rewards(one.Variant("R01_Box01_04", "Set_Item_WoodenObject01_00", chest with { Filled = 2 }), 2)
            .Button("Btn_R01_Box01_05", chest.Socket(2));
        // Both drawers' things are taken by now: the plate is needed before the last token can be had.
        var locked = two.Variant("R01_Box01_05", "Set_Item_WoodenObject02_00", chest with { Filled = 3 })
            .Framing(face.Bounds.Grow(30))
            .NoPhoto()
            .Lock(face, "Btn_R01_ButtonBox01", "Btn_R01_EnterBox01");
        locked
            .Variant("R01_Box01_06", "CheckBox01", chest with { Filled = 3, Open = true }, face.Gone())
            .Framing(chest.Bounds.Grow(30))
            .PickUp("Item_LastKey00_00", chest.Inside.Scale(.8f), turn: -12);
        return shut;
    }

    static void AddSquareTable(View wall, Table table, Rect rest)
    {
        var drawer = table.Bounds.Part(.3f, .22f, .4f, .1f);
        var bare = wall.CloseUp("R01_SquareTable00_01", table.Bounds.Grow(20))
            .Button("Btn_R01_SquareTable00_02", rest.Grow(40));
        var served = Rice.At(rest.Grow(30).Move(0, -30));
        bare.Frame("Movie_SquareTable00_00", served, Sparkle(rest.Grow(40)));
        var open = new Hollow(drawer, DarkTeak, .1f);
        bare.Frame(
            "Movie_SquareTable00_01",
            served,
            open,
            Pearls[1].At(Rect.Around(drawer.Centre, drawer.Height * 1.2f)),
            Sparkle(drawer.Grow(30))
        );
        bare.Variant("R01_SquareTable00_02", "Set_Item_FriedRice00_00", served, open)
            .CloseUp("R01_FriedRice00_02", served.Bounds.Grow(20));
    }

    /// <summary>A private room's door: its plate's socket, the cover that the plate lifts off the lock, and the door open.</summary>
    static View[] AddPlateDoor(View wall, int index, Door door, Prop socket, Prop cover, LockFace face)
    {
        var (name, room) = ($"Room{index + 4:00}Door00", $"Room{index + 4:00}");
        var shut = wall.CloseUp($"R01_{name}_01", door);
        shut.CloseUp($"R01_{name}_02", PlateSocket(door).Grow(40)).Button($"Btn_R01_{name}_03", PlateSocket(door));
        string press = index switch
        {
            0 => "Btn_R01_ButtonRoom04Door00",
            1 => "Btn_R01_ImageRotateR05DoorButton",
            _ => "Btn_R01_ButtonRoom06Door00Button",
        };
        string enter = index switch
        {
            0 => "Btn_R01_EnterRoom04Door00",
            1 => "Btn_R01_EnterR05DoorButton",
            _ => "Btn_R01_EnterRoom06Door00",
        };
        var plate = Plates[index].At(PlateSocket(door));
        var open = shut.Variant($"R01_{name}_03", $"Set_Item_MetalPlate{index:00}_00", plate, cover.Gone())
            .Framing(face.Bounds.Grow(20))
            .NoPhoto()
            .Lock(face, press, enter)
            .Variant(
                $"R01_{name}_04",
                index == 1 ? "isR05Door" : $"Check{name}",
                door with
                {
                    Open = true,
                },
                face.Gone(),
                // The plate and its socket swing away with the door leaf, leaving none of them over the doorway.
                plate.Gone(),
                socket.Gone()
            )
            .Framing(door)
            .Doorway($"Btn_R01_GoRoom{index + 4:00}", door.Opening, room);
        return [shut, open];
    }
}
