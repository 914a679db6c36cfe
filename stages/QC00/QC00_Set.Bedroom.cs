using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

public sealed partial class QC00_Set
{
    static readonly LiddedBox CharmBox = new LiddedBox(new(880, 1220, 200, 160), Petal.Tone(-.1f))
    {
        Style = LiddedBox.Styles.Lacquer,
        Trim = Gold,
    }.Live("CharmBox");

    void AddBedroom()
    {
        var window = new ShapedWindow(new(160, 360, 400, 400), ShapedWindow.Square)
        {
            OnGlass = [new Pollen(Square)],
        }.Live("BedroomWindow");
        // Its drawers hold nothing, so they have no pulls to invite a tap.
        var chest = new ChestOfDrawers(new(170, 940, 300, 200), Palette.Oak.Tone(.2f), 2, 1)
        {
            Style = FurnitureStyle.Japanese,
            Metal = Lacquer,
            Bare = [0, 1],
        };
        var potStand = new PotStand(chest.Top.OnTop(.5f, 130, 30).Move(0, 4)).Live("PotStand");
        // The doors carry the iron corners, so the cabinet round them has none of its own to double them.
        var shelves = new ShelfUnit(new(590, 920, 560, 236), Hinoki.Tone(-.08f), 3, 1)
        {
            Style = FurnitureStyle.Modern,
            Metal = Lacquer,
        };
        CompartmentDoor[] doors =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                    (shelves.DoorFor(i) with { HasKnob = false, Style = FurnitureStyle.Japanese }).Live($"Shelf{i:00}")
                ),
        ];
        Prop[] sockets =
        [
            .. doors.Select(
                (door, i) =>
                    new ShapedSocket(Rect.Around(door.Bounds.At(.5f, .16f), 72, 34), new WoodenTag(i), door.Colour)
            ),
        ];
        var memo = new PaperNote(new(690, 400, 210, 190), TrayMemo);
        var futon = new Bed(new(90, 1220, 600, 160), Petal) { Style = FurnitureStyle.Japanese }.Live("Futon");
        var cover = new CoverPlate(CharmBox.Front.Grow(4), Gold) { Flat = true }.Live("BoxCover");

        var room = Room(
                "Room02",
                [
                    Interior(new Wallpaper(Parchment, Rose, PaperStyle.Dots) { Motif = new Blossom(Rose) }, Mats),
                    Frieze,
                    window,
                    memo,
                    new PaperLantern(new(1000, 280, 130, 210), Petal.Tone(.4f)),
                    chest,
                    potStand,
                    shelves,
                    .. doors,
                    .. sockets,
                    new Television(shelves.Top.OnTop(.42f, 340, 230)),
                    new Ikebana(shelves.Top.OnTop(.87f, 150, 210), Leaf.Tone(-.2f)),
                    futon,
                    LowTable(new(800, 1350, 360, 112), Scarlet.Tone(-.25f)),
                    new ContactShadow(CharmBox.Bounds.Inset(8, 0)),
                    CharmBox,
                    cover,
                    Daylight,
                ]
            )
            .BackTo("Room01");

        room.CloseUp("R02_Memo00_00", memo);
        AddWindow(room, window);
        AddFuton(room, futon);
        var solved = AddCharmBox(room, cover, window);
        AddGlimpses(window, cover, solved, doors, sockets);
        AddShelves(
            room.CloseUp("R02_ShelfAll00_00", shelves)
                .Framing(shelves.Bounds.Scale(.86f).Move(0, -70))
                .PickUp("Item_ExtraItem_02", shelves.Top.OnTop(.08f, 50, 40)),
            doors,
            sockets
        );
        AddPotStand(room, potStand);
    }

    /// <summary>The base on the chest, where the pot is set to boil.</summary>
    static void AddPotStand(View room, Prop potStand)
    {
        var pot = potStand.Bounds.OnTop(.56f, 140, 140).Move(0, 16);
        // Framed under the window's sill, so that the close-up never shows the pane as it was before the towel.
        var stand = room.CloseUp("R02_PotStand00_00", new Rect(pot.X - 24, pot.Y + 6, 188, 220))
            .Button("Btn_R02_PotStand00_01", pot.Union(potStand));
        stand.Frame("Movie_PotStand00_00", new ElectricPot().At(pot));
        // The water boils: wisps rise from the spout and the lid, over the wall and nothing else.
        stand.Frame(
            "Movie_PotStand00_01",
            new ElectricPot(Hot: true).At(pot),
            new SteamWisps().At(new(pot.X + 4, pot.Y - 30, 48, 56)),
            new SteamWisps().At(new(pot.X + 46, pot.Y - 40, 44, 52))
        );
    }

    /// <summary>The word was written from the garden, so from the room it runs backwards.</summary>
    static Prop WindowWord => new MirroredWord(Square, QC00_Answers.Shelf00.Text);

    static ShapedWindow Wiped(ShapedWindow window) => window with { OnGlass = [WindowWord] };

    static void AddWindow(View room, ShapedWindow window)
    {
        var wiped = Wiped(window);
        var dusty = room.Repaint("Room02_01", "Set_Towel_00", wiped)
            .CloseUp("R02_Window00_00", window)
            // Raised clear of the pot on the chest below, which beside the square window was taken for the tea room's.
            .Framing(window.Bounds.Move(0, -70))
            .Button("Btn_R02_Window00_01", window);
        dusty.Frame(
            "Movie_Window00_00",
            window with
            {
                OnGlass = [WindowWord, new Pollen(Square.Part(0, 0, .56f, 1))],
            },
            new Towel().At(window.Bounds.Scale(.5f).Move(20, 0), -70)
        );
        dusty.Variant("R02_Window00_01", "Set_Towel_00", wiped);
    }

    static void AddFuton(View room, Bed futon)
    {
        // The pillow's near edge is lifted: in its shade the futon's cover has split along a seam, too narrow for
        // fingers, and the blade has slipped into the padding. Only what the split opens on is seen of it.
        var mouth = Rect.Around(Shot.Sheet.At(.5f, .48f), 900, 150);
        var pillow = new Rect(170, 110, 940, 520);
        var split = Rect.Around(mouth.Centre + new Vector2(20, 40), 660, 84);
        var loose = FlatBlade.At(Rect.Around(split.Centre + new Vector2(20, 0), 560), 4);
        var blade = new SlippedBlade(split, loose);
        var under = room.CloseUp("R02_Bed00_00", futon)
            .Framing(futon.Bounds.Scale(.85f).Move(0, -130))
            .CloseUp("R02_Bed00_01", futon.Pillow.Grow(30))
            .Framing(futon.Pillow.Grow(60).Move(20, 0));
        var hollow = under
            .CloseUp("R02_Bed00_02", futon.Pillow.Part(0, .4f, 1, 1.3f))
            .Showing(
                new FutonHead(Shot.Sheet, futon.Colour, mouth, split),
                blade,
                new LiftedPillow(pillow, futon.Colour.Tone(.82f))
            )
            .Button("Btn_R02_Bed00_03", split.Grow(60));
        under
            .PickUp("Item_Towel_00", futon.Pillow.Scale(.8f).Move(0, -16), turn: 6)
            .Placement(
                "Glint_Pillow",
                new SparkleBurst { Colour = Gold }.At(Rect.Around(futon.Pillow.At(.5f, .95f), 50)),
                When.All("Item_Towel_00", When.Not("Set_Tongs_01"))
            );
        var tip = split.At(.8f, .5f);
        hollow.Frame("Movie_Bed00_00", TongsAt(tip, 800));
        var drawnOut = new Vector2(-40, 250);
        hollow.Frame(
            "Movie_Bed00_01",
            blade.Becomes(FlatBlade.At(loose.Bounds.Scale(1.05f).Move(drawnOut), 30)),
            TongsAt(tip + drawnOut, 800),
            Sparkle(Rect.Around(tip + drawnOut + new Vector2(30, 20), 150))
        );
        hollow.Variant("R02_Bed00_03", "Set_Tongs_01", blade.Gone());
    }

    /// <summary>Returns the box's dials as they stand once it is opened.</summary>
    static DialFace AddCharmBox(View room, CoverPlate cover, ShapedWindow window)
    {
        var face = new DialFace(CharmBox.Bounds.Part(.05f, .39f, .9f, .58f), QC00_Answers.Box00)
        {
            Style = LockStyle.Lacquer,
            Labels = [.. Enumerable.Range(0, 5).Select(HangingOrnaments.Label)],
        };
        var walls = Rect.Around(Shot.Sheet.At(.5f, .47f), 1080, 1180);
        var fromAbove = new CharmBoxInside(Shot.Sheet, walls, CharmBox.Colour);
        var bottom = fromAbove.Bottom;
        var covered = room.CloseUp("R02_Box00_00", CharmBox).Button("Btn_R02_Box00_01", cover);
        covered.Frame("Movie_Box00_00", cover with { Screws = 2 }, PointAt(Flathead, cover.ScrewAt(2).Centre, 130));
        var locked = covered
            .Variant("R02_Box00_01", "Set_FlatheadScrewdriver_00", cover.Gone())
            .Framing(face.Bounds.Scale(.86f))
            .Lock(face, "Btn_R02_ButtonBox00", "Btn_R02_EnterBox00");
        locked
            .Variant("R02_Box00_02", "checkBox00", face.Gone())
            .Showing(fromAbove, new PathClue(bottom.Part(.03f, .03f, .94f, .72f), QC00_Answers.Shelf01))
            .PickUp("Item_WoodenTag00_00", bottom.Part(.3f, .77f, .4f, .19f), turn: -6);

        // The box and the window can be done in either order.
        // From the room and the TV cabinet the opened box still shows what was entered on it.
        var solved = face with
        {
            IsSolved = true,
        };
        room.Repaint("Room02_02", "checkBox00", window, CharmBox with { Open = true }, solved)
            .Repaint("Room02_03", When.All("checkBox00", "Set_Towel_00"), Wiped(window));
        return solved;
    }

    /// <summary>The bedroom as it is seen through its door: first the window or the box, then the shelves one by one.</summary>
    void AddGlimpses(ShapedWindow window, CoverPlate cover, DialFace dials, CompartmentDoor[] doors, Prop[] sockets)
    {
        Prop[] boxOpen = [CharmBox with { Open = true }, cover.Gone(), dials];
        Prop[] both = [Wiped(window), .. boxOpen];
        Prop[] Shelves(int open) =>
            [
                .. both,
                .. Enumerable
                    .Range(0, open)
                    .SelectMany(shelf => new[] { doors[shelf] with { Open = true }, sockets[shelf].Gone() }),
            ];
        glimpses["Room02"] =
        [
            ("Set_Towel_00", [Wiped(window)]),
            ("checkBox00", boxOpen),
            (When.All("Set_Towel_00", "checkBox00"), both),
            ("checkShelf00", Shelves(1)),
            ("isShelf01", Shelves(2)),
            ("checkShelf02", Shelves(3)),
        ];
    }

    static void AddShelves(View all, CompartmentDoor[] doors, Prop[] sockets)
    {
        Rect Front(int shelf) => doors[shelf].Bounds.Part(.02f, .31f, .96f, .66f);
        void AddShelf(int shelf, PlateFace face, string solved, string item, float turn, params Prop[] signs)
        {
            face = face with { Style = Vermilion };
            var (door, socket, name) = (doors[shelf], (ShapedSocket)sockets[shelf], $"Shelf{shelf:00}");
            var (tagged, filled) = ($"Set_WoodenTag{shelf:00}_00", socket with { Filled = true });
            all.CloseUp($"R02_{name}_01", door)
                .Framing(door.Bounds.Scale(.9f))
                .Button($"Btn_R02_{name}_02", door)
                .Placement(tagged, filled)
                .Variant($"R02_{name}_02", tagged, [filled, face, .. signs])
                .Lock(face, $"Btn_R02_Button{name}", $"Btn_R02_Enter{name}")
                .Variant(
                    $"R02_{name}_03",
                    solved,
                    [door with { Open = true }, face.Gone(), socket.Gone(), .. signs.Select(sign => sign.Gone())]
                )
                .Framing(door.Bounds.Grow(14))
                .PickUp(item, Rect.Around(door.Inside.At(.5f, item == "Item_Paper_00" ? .72f : .88f), 92), turn);
        }

        AddShelf(
            0,
            new DialFace(Front(0), QC00_Answers.Shelf00) { Motif = ShapedWindow.Sign(ShapedWindow.Square) },
            "checkShelf00",
            "Item_Knife_00",
            turn: 32
        );
        AddShelf(
            1,
            new SwitchFace(Front(1), QC00_Answers.Shelf01) { Motif = CharmBox },
            "isShelf01",
            "Item_Paper_00",
            turn: -4
        );
        var names = new DialFace(Front(2), QC00_Answers.Shelf02);
        // Each room's window on a name board like those over the doors, bracketed over the dials that spell the name:
        // the name of the room with this window, not a word written on it.
        var signs = new WindowSigns(
            names,
            [
                (QC00_Answers.BathName, ShapedWindow.Round),
                (QC00_Answers.TeaRoomName, ShapedWindow.SixSided),
                (QC00_Answers.BedroomName, ShapedWindow.Square),
            ]
        );
        AddShelf(2, names, "checkShelf02", "Item_LastKey_00", turn: 32, signs);
    }
}
