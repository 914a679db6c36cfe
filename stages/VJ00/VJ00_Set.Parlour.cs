using static Escape.Stages.VJ00.SweetHouse;

namespace Escape.Stages.VJ00;

public sealed partial class VJ00_Set
{
    static readonly Prop[] Macarons =
    [
        new Macaron(MacaronRed),
        new Macaron(MacaronOrange),
        new Macaron(MacaronYellow),
        new Macaron(MacaronGreen),
        new Macaron(MacaronBlue),
        new Macaron(MacaronPurple),
    ];

    void AddParlour()
    {
        var shelf = new ShelfUnit(new(80, 300, 300, 560), Gingerbread, 2, 2)
        {
            Hung = true,
            Style = FurnitureStyle.Painted,
            Lining = Cream,
        };
        CompartmentDoor[] doors =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i => shelf.DoorFor(i) with { Colour = CandyDoorColours[i], HasKnob = true }),
        ];
        // The bays sit low on the doors' faces, seen from the room: cells for three, and one fat cell for the last.
        BatteryBay[] bays = [.. doors.Zip(BayCapacities, ShelfBay).Select((bay, i) => bay.Live($"BatteryBay{i:00}"))];
        var studyDoor = new Door(new(400, 440, 260, 660), Lemon)
        {
            Style = DoorStyle.Panelled,
            Trim = Berry,
            Metal = Caramel,
            Beyond = StudyShell,
        };
        var scale = new ShopScale(new(100, 900, 260, 400));
        var chain = new HangingChain(new(340, 1110, 30, 210)).Live("ScaleChain");
        var cover = new ChainedCover(scale.Front);

        var sideTable = new Table(new(690, 960, 220, 200), Chocolate)
        {
            Round = true,
            Style = FurnitureStyle.Painted,
            Cloth = Mint,
        };
        var hexBox = new HexTin(sideTable.Top.OnTop(.5f, 170, 130)).Live("HexTin");
        // The keyhole is in the lid from the room on, not only once the tin is looked at closely.
        var hexSocket = new HexSocket(Rect.Around(hexBox.Bounds.At(.5f, .3f), 44, 30));
        var counter = new WallShelf(new(690, 700, 230, 60), Cream) { Style = FurnitureStyle.Painted };
        var stand = new MacaronStand(counter.Top.OnTop(.3f, 120, 160));
        // A card pinned over the counter shows the macarons in a row, and under each the shape that stands for its
        // colour on the tin's reels, so that the row reads the same whatever colours a player tells apart.
        var macaronCard = new PaperNote(new(705, 425, 200, 105));
        var macaronRow = new RowClue(macaronCard.Bounds.Part(.06f, .08f, .88f, .34f), VJ00_Answers.HexBox00, Macarons);
        var shapeRow = new RowClue(macaronCard.Bounds.Part(.06f, .42f, .88f, .52f), VJ00_Answers.HexBox00)
        {
            Arrowed = true,
        };
        var donuts = new DonutBox(counter.Top.OnTop(.78f, 110, 70));
        var playDoor = new Door(new(940, 440, 260, 660), Lilac)
        {
            Style = DoorStyle.Panelled,
            Arched = true,
            Trim = Cream,
            Metal = Caramel,
            Beyond = PlayroomShell,
        };
        var studySocket = PlateSocketFor("Item_Plate01_00", Rect.Around(studyDoor.Bounds.At(.5f, .38f), 90))
            .Live("StudyPlateSocket");
        var studyLockPlace = Rect.Around(studyDoor.Bounds.At(.5f, .55f), 180, 130);
        var playSocket = PlateSocketFor("Item_Plate02_00", Rect.Around(playDoor.Bounds.At(.5f, .38f), 90))
            .Live("PlayroomPlateSocket");
        var playLockPlace = Rect.Around(playDoor.Bounds.At(.5f, .56f), 200, 150);

        var dials = new DialFace(studyLockPlace, VJ00_Answers.Room03Door00)
        {
            Style = LockStyle.Painted(Cream),
            Labels = HallSweets,
        };
        var shapes = new ButtonFace(playLockPlace, VJ00_Answers.Room04Door00) { Style = LockStyle.Painted(Cream) };
        var parlour = Room(
            "Room01",
            [
                ParlourShell,
                new StringLights(new(90, 190, 1100, 110), Berry, Lemon, Sky, Lilac),
                shelf,
                .. doors,
                .. bays,
                studyDoor,
                dials,
                studySocket,
                chain,
                scale,
                // The playroom door's shapes lie on the pan itself, so the wall and the cabinet show them as the pan's
                // own close-up does.
                new RowClue(scale.Tray.Inset(8), VJ00_Answers.Room04Door00) { Arrowed = true },
                cover,
                new Painting(new(725, 240, 160, 170), Berry)
                {
                    Style = Painting.Styles.Gilt,
                    Subject = new Figure("birthday-cake"),
                    Ground = Cream,
                },
                counter,
                stand,
                // Slices of cake on the stand's tiers, one on each, as a sweet shop would show them: not cupcakes,
                // which the yellow door's lock asks to be counted in the hall alone.
                .. new[] { .24f, .56f, .88f }.Select(tier =>
                    new Figure("shortcake").StandingIn(Rect.Around(stand.Bounds.At(.5f, tier - .13f), 46, 46))
                ),
                donuts,
                macaronCard,
                macaronRow,
                shapeRow,
                sideTable,
                hexBox,
                hexSocket,
                playDoor,
                shapes,
                playSocket,
                new Chair(new(560, 1090, 170, 300), Berry) { Style = FurnitureStyle.Painted },
                new Rug(new(420, 1220, 560, 170), Mint, Berry) { Style = RugStyle.Medallion },
                Afternoon(new Vector2(640, 260)),
            ]
        );
        var (left, right) = Halves(parlour);

        AddShelves(left, shelf, doors, bays);

        var study = left.CloseUp("R01_Room03Door00_01", studyDoor);
        AddPlateDoor(
            study,
            "R01_Room03Door00",
            studyDoor,
            studySocket,
            "Item_Plate01_00",
            dials,
            "Btn_R01_ButtonRoom03Door00",
            "Btn_R01_EnterRoom03Door00",
            "Room03",
            "StudyLockShuttered"
        );

        AddShopScale(left, scale, chain, cover);

        var tin = right.CloseUp("R01_HexBox00_01", hexBox.Bounds.Grow(50));
        var tinNear = tin.CloseUp("R01_HexBox00_02", hexBox.Bounds.Grow(20))
            .Button("Btn_R01_HexBox00_03", hexSocket.Bounds.Grow(30));
        tinNear.Frame(
            "Movie_HexBox00_00",
            Wrench.At(Rect.Around(hexSocket.Bounds.Centre, 110), 20),
            new MotionArcs { Style = MotionArcs.Styles.Turn, Colour = Cream }.At(hexSocket.Bounds.Grow(40))
        );
        var colours = new DialFace(Rect.Around(hexBox.Bounds.At(.5f, .75f), 114, 54), VJ00_Answers.HexBox00)
        {
            Style = LockStyle.Painted(Cream),
            Motif = new Macaron(MacaronYellow),
        };
        AddWorkingLock(
            tinNear.Variant("R01_HexBox00_03", "Set_Item_HexWrench00_00", hexSocket.Gone()),
            colours,
            "Btn_R01_ButtonHexBox00",
            "Btn_R01_EnterHexBox00"
        );
        // Once the wrench has turned the keyhole away, the tin's outer view shows the lock it let out too.
        tin.Repaint("R01_HexBox00_01_Turned", "Set_Item_HexWrench00_00", hexSocket.Gone(), colours);
        tin.Variant(
                "R01_HexBox00_04",
                "CheckHexBox00",
                hexSocket.Gone(),
                hexBox.Becomes(new HexTin(hexBox.Bounds) { Open = true })
            )
            .PickUp("Item_PlasmaLighter00_00", Rect.Around(hexBox.Bounds.At(.5f, .2f), 100), turn: -10);

        // The battery leans on the pink box's corner: seen, and taken, from the counter's view and the box's.
        var boxBattery = Rect.Around(donuts.Bounds.At(.9f, 1.1f), 50);
        var treats = right
            .CloseUp("R01_Donuts00_01", stand.Bounds.Union(donuts).Union(macaronCard).Grow(30))
            .PickUp("Item_ExtraItem01_00", Rect.Around(counter.Top.At(.55f, .3f), 60))
            .PickUp("Item_Battery01_00", boxBattery, turn: 15);
        treats
            .CloseUp("R01_Donuts00_02", donuts.Bounds.Grow(20))
            .Furnish(new NumeralClue(donuts.Bounds.Inset(10), VJ00_Answers.Shelf00, NumeralStyle.Dice) { Ink = Berry })
            .PickUp("Item_Battery01_00", boxBattery, turn: 15);

        // The battery lies at this view's left edge too, beside the door's lock: a tap on it takes it here as well.
        var play = right.CloseUp("R01_Room04Door00_01", playDoor).PickUp("Item_Battery01_00", boxBattery, turn: 15);
        AddPlateDoor(
            play,
            "R01_Room04Door00",
            playDoor,
            playSocket,
            "Item_Plate02_00",
            shapes,
            "Btn_R01_ButtonRoom04Door00Button",
            "Btn_R01_EnterRoom04Door00",
            "Room04",
            "PlayroomLockShuttered"
        );
        AddParlourGlimpses(right, study, tin, play);
    }

    /// <summary>
    /// What the parlour's close-ups show of each other at their edges answers there too: the shelf's bays, beside
    /// each other and beside the study door and the scale; the study door's plate socket, beside the shelf; the hex
    /// tin, beside both doors; the scale and its chain, beside the study door.
    /// </summary>
    void AddParlourGlimpses(View right, View study, View tin, View play)
    {
        var shelf = this["R01_ShelfAll00_01"];
        View[] bays = [.. Enumerable.Range(0, 4).Select(i => this[$"R01_Shelf{i:00}_02"])];
        (int Bay, int[] Neighbours)[] seen = [(0, [1, 2, 3]), (1, [0, 2, 3]), (2, [3]), (3, [2])];
        // A compartment shows its neighbours' bays whether it is shut or open.
        foreach (var (bay, neighbours) in seen)
        foreach (var neighbour in neighbours)
        foreach (var state in (string[])["02", "04"])
            this[$"R01_Shelf{neighbour:00}_{state}"].Beside(bays[bay]);
        foreach (var view in (string[])["R01_Scale01_01", "R01_Scale01_04", "R01_Scale01_05", "R01_Room03Door00_04"])
            this[view].Beside(shelf);
        this["R01_Room03Door00_04"].Beside(this["R01_Scale01_01"]);
        // The scale's chain shows at the study door's left edge, and takes the cutter there as on the scale.
        study.Beside(shelf).Beside(tin).Beside(this["R01_Scale01_01"]);
        shelf.Beside(study);
        right.Opens(study);
        play.Beside(tin);
    }

    static readonly Colour[] CandyDoorColours = [Berry, Mint, Lemon, Sky];

    static readonly int[] BayCapacities = [1, 2, 3, 0];

    static BatteryBay ShelfBay(CompartmentDoor door, int capacity) =>
        new(Rect.Around(door.Bounds.At(.5f, .79f), door.Bounds.Width * .72f, door.Bounds.Height * .25f), capacity)
        {
            CellColour = capacity switch
            {
                1 => RedCell.Colour,
                2 => GreenCell.Colour,
                _ => Pumpkin,
            },
        };

    void AddShelves(View half, ShelfUnit shelf, CompartmentDoor[] doors, BatteryBay[] bays)
    {
        var all = half.CloseUp("R01_ShelfAll00_01", shelf.Bounds.Grow(30));
        (
            string Lock,
            string[] Items,
            string Flag,
            Func<Rect, LockFace> Face,
            string Press,
            string? Enter,
            string Prize
        )[] rows =
        [
            (
                "Shelf00",
                ["Item_Battery00_00"],
                "Set_Item_Battery00_00",
                r => new DialFace(r, VJ00_Answers.Shelf00)
                {
                    Style = LockStyle.Electronic,
                    // The code is read off the dice along the doughnut box: a doughnut leads there, where a die of its
                    // own would be taken for one of the code's.
                    Motif = new Figure("doughnut"),
                },
                "Btn_R01_ButtonShelf00",
                "Btn_R01_EnterShelf00",
                "Item_Chisel00_00"
            ),
            (
                "Shelf01",
                ["Item_Battery02_00", "Item_Battery03_00"],
                "Set_Item_Battery02_03_00",
                r => new ButtonFace(r, VJ00_Answers.Shelf01)
                {
                    Style = LockStyle.Electronic,
                    Motif = new Figure("candle"),
                },
                "Btn_R01_ButtonShelf01Button",
                "Btn_R01_EnterShelf01",
                "Item_Plate01_00"
            ),
            (
                "Shelf02",
                ["Item_ThreeBatteries00_00"],
                "Set_Item_ThreeBatteries00_00",
                r => new KnobFace(r, VJ00_Answers.Shelf02) { Style = LockStyle.Electronic },
                "Btn_R01_ImageRotateShelf02Button",
                "Btn_R01_EnterShelf02Button",
                "Item_GlassShoe00_00"
            ),
            (
                "Shelf03",
                ["Item_DBattery00_00"],
                "Set_Item_DBattery00_00",
                r => new ButtonFace(r, VJ00_Answers.Shelf03) { Style = LockStyle.Electronic },
                "Btn_R01_ButtonShelf03Button",
                "Btn_R01_EnterShelf03",
                "Item_LastKey00_00"
            ),
        ];
        foreach (var (i, (name, items, flag, makeFace, press, enter, prize)) in rows.Index())
        {
            var door = doors[i];
            var holder = bays[i];
            var bay = holder.Bounds;
            var face = makeFace(
                Rect.Around(door.Bounds.At(.5f, .4f), door.Bounds.Width * .8f, door.Bounds.Height * .5f)
            );
            var near = all.CloseUp($"R01_{name}_02", door.Bounds.Grow(20)).Button($"Btn_R01_{name}_03", bay.Grow(16));
            var solved = $"{(name == "Shelf02" ? "c" : "C")}heck{name}";
            // What is set in a bay shows there from the room on; a pair fills it a cell at a time.
            foreach (var (cell, item) in items.Index())
                near.Placement(
                    $"Set_{item["Item_".Length..]}",
                    items.Length == 1 ? holder.Full : holder.CellAt(cell),
                    When.All($"Set_{item}", When.Not(solved))
                );
            AddWorkingLock(near.Variant($"R01_{name}_03", flag, holder.Full), face, press, enter);
            // The bay is on the door's face, and swings away with it.
            var open = door with
            {
                Open = true,
            };
            // The cells that ran the yellow lock are not a second lot: its bay comes out with them, and stands
            // inside, emptied once they are taken back.
            var spent =
                prize == "Item_GlassShoe00_00"
                    ? holder with
                    {
                        Bounds = Rect.Around(door.Inside.At(.5f, .84f), bay.Width, bay.Height),
                    }
                    : null;
            var opened = near.Variant(
                    $"R01_{name}_04",
                    solved,
                    [open, holder.Gone(), .. spent is null ? [] : (Prop[])[spent]]
                )
                // Each prize lies on its compartment's floor; the slipper stands above the lock's bay.
                .PickUp(prize, Rect.Around(door.Inside.At(.5f, spent is null ? .74f : .5f), 90));
            if (spent is not null)
                opened.PickUp("Item_ThreeBatteries01_00", spent.Full);
        }
    }

    void AddShopScale(View half, ShopScale scale, HangingChain chain, ChainedCover cover)
    {
        var whole = half.CloseUp("R01_Scale01_01", scale.Bounds.Union(chain).Grow(30));
        var tray = whole.CloseUp("R01_Scale01_05", scale.Tray.Grow(30));
        // The chain's own view takes the cutter on the chain, which runs under the floor to the pantry's hatch.
        whole
            .CloseUp("R01_Scale01_02", chain.Bounds.Union(cover.Bounds.Part(0, 0, 1, .3f)).Grow(30))
            .Button("Btn_R01_Scale01_06", chain.Bounds.Grow(24));
        var dials = new DialFace(scale.Front.Inset(10), VJ00_Answers.Scale01)
        {
            Style = LockStyle.Brass,
            Motif = new Figure("mantelpiece-clock"),
        };
        var cut = whole.Variant("R01_Scale01_03", "Set_Item_ChainCutter00_00", chain.Gone(), cover.Gone());
        // The tray's view looks down on the front below it, which goes as the scale's own view goes.
        tray.Repaint("R01_Scale01_05_Cut", "Set_Item_ChainCutter00_00", chain.Gone(), cover.Gone(), dials)
            .Repaint(
                "R01_Scale01_05_Open",
                "CheckScale01",
                dials.Gone(),
                scale.Becomes(scale with { DrawerOpen = true })
            );
        // The wall shows the dials that the fallen plate let out, until the drawer opens.
        half.Repaint("R01_R01Wall00_01", "Set_Item_ChainCutter00_00", chain.Gone(), cover.Gone(), dials)
            .Repaint(
                "R01_R01Wall00_DrawerOpen",
                "CheckScale01",
                dials.Gone(),
                scale.Becomes(scale with { DrawerOpen = true })
            );
        AddWorkingLock(cut, dials, "Btn_R01_ButtonScale01", "Btn_R01_EnterScale01");
        whole
            .Variant(
                "R01_Scale01_04",
                "CheckScale01",
                chain.Gone(),
                cover.Gone(),
                scale.Becomes(scale with { DrawerOpen = true })
            )
            .Opens(tray)
            .PickUp("Item_SmallBox00_00", Rect.Around(scale.Drawer.At(.3f, .5f), 90))
            .PickUp("Item_TwoBatteries00_00", Rect.Around(scale.Drawer.At(.75f, .5f), 80));
    }
}
