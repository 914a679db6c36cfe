using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

public sealed partial class XJ00_Set
{
    void AddHearthRoom()
    {
        var opening = new Rect(90, 250, 520, 440);
        var wheel = new WaterWheel(opening.Inset(16)) { Beyond = MillShed };
        var frame = new OpeningFrame(opening);
        var shrineShelf = new WallShelf(new(100, 806, 240, 36), DarkCedar) { Style = FurnitureStyle.Japanese };
        var shrine = new HouseholdShrine(shrineShelf.Top.OnTop(.5f, 124, 104));
        var stand = new OfferingStand(new(110, 860, 230, 250)).Live("OfferingStand");
        var chest = new LiddedBox(new(380, 900, 240, 200), Cedar) { Style = LiddedBox.Styles.Chest, Trim = Iron }.Live(
            "Chest"
        );
        var chestSocket = Rect.Around(chest.Lid.At(.5f, .45f), 56, 40);
        var sweetSocket = new ShapedSocket(chestSocket, Candy, HearthSweetPaper.Tone(-.25f));
        var chestCover = new Shutter(chest.Front, Cedar.Tone(-.1f));
        var alcove = new Hollow(new(930, 420, 270, 520), Clay.Tone(-.3f), .06f);
        var moonScroll = Scroll(new(1000, 440, 130, 300), new PaintedMoon(Square));
        var platform = new Block(new(930, 900, 270, 50), DarkCedar, .3f);
        var dumplings = new MoonDumplings(new(950, 650, 230, 260)).Live("MoonDumplings");
        // The room's own bamboo hook hangs over the hearth, plain, with nothing on it that looks as if it comes off.
        var hearth = new SunkenHearth(new(660, 1020, 500, 190)) { HasKettle = false, HasHook = false }.Live("Hearth");
        var grill = new HearthGrill(hearth.Inside.Part(.12f, -.05f, .76f, .5f));
        var hook = new HearthHook(Rect.Edges(900, 170, 920, 1040));
        var cushion = new Cushion(new(675, 1222, 360, 112), Azuki) { Tassels = Chestnut };
        var embroidery = new EmbroideredFlowers(cushion.Face.Part(-.18f, -.05f, 1.36f, 1.1f), XJ00_Answers.Shelf01);

        var room = Room(
            "Room03",
            [
                HearthRoom,
                wheel,
                frame,
                shrineShelf,
                shrine,
                stand,
                chest,
                chestCover,
                sweetSocket,
                alcove,
                moonScroll,
                platform,
                dumplings,
                hearth,
                hook,
                cushion,
                embroidery,
                new PaperLantern(new(1190, 700, 80, 130), Paper) { Lit = true },
                LitBy(new Vector2(1230, 760), new Vector2(910, 1100)),
            ]
        );
        var (left, right) = Halves(room, split: 640);
        room.BackTo("Room01");
        room.PickUp("Item_ExtraItem03_00", Rect.Around(new(1170, 1300), 54));

        RepaintHearthRoom(room, left, right, hearth, grill, stand, wheel);

        AddOffering(left, stand);
        AddChest(left, chest, chestCover, chestSocket, sweetSocket);
        AddWaterWheel(left, wheel);
        var seat = AddCushion(right, cushion, embroidery);
        // The cushion lies at the foot of the hearth's close-up and the moon dumplings above it, and a tap on either
        // there opens its own.
        var heaped = AddMoonDumplings(right, dumplings);
        foreach (var hearthView in AddHearth(right, hearth, grill, dumplings))
            hearthView.Beside(seat).Beside(heaped);
        // And the other way: the hearth from the cushion's views, the chest and the hearth across the split.
        foreach (var view in new[] { "R03_Cusion00_01", "R03_Cusion00_02" })
            OpensWhereSeen(view, "R03_Hearth00_01", hearth.Bounds);
        OpensWhereSeen("R03_R03Wall00_00", "R03_Hearth00_01", hearth.Bounds);
        OpensWhereSeen("R03_R03Wall01_00", "R03_Box02_01", chest.Bounds);
    }

    static void RepaintHearthRoom(
        View room,
        View left,
        View right,
        SunkenHearth hearth,
        HearthGrill grill,
        OfferingStand stand,
        WaterWheel wheel
    )
    {
        // The hearth room as each deed leaves it; what another deed changed shows over these as it does over the first.
        // The skewered dumplings' picture changes nothing: they may be skewered before the fire is lit or after, and
        // the echo of their close-up shows them as they are in either order.
        var lit = hearth with
        {
            Fire = FireState.Lit,
        };
        var offered = stand with
        {
            Offered = BakedSkewer.At(stand.Plate.Part(.2f, -.9f, .6f, 1.7f), 55),
            DrawerOpen = true,
        };
        var opened = wheel with { DoorOpen = true };
        room.Repaint("Room03_01", "Set_Item_BambooSkewer00_00")
            .Repaint("Room03_02", "Set_Item_Match00_00", lit, grill)
            .Repaint("Room03_03", "Set_Item_BakedDumplings00_00", offered)
            .Repaint("Room03_04", "Set_Item_Screw00_00", opened);
        right
            .Repaint("R03_R03Wall01_01", "Set_Item_BambooSkewer00_00")
            .Repaint("R03_R03Wall01_02", "Set_Item_Match00_00", lit, grill);
        left.Repaint("R03_R03Wall00_01", "Set_Item_BakedDumplings00_00", offered)
            .Repaint("R03_R03Wall00_02", "Set_Item_Screw00_00", opened);
    }

    static void AddOffering(View wall, OfferingStand stand)
    {
        var empty = wall.CloseUp("R03_GrilledDumpling00_01", stand.Bounds.Grow(40))
            .Button("Btn_R03_GrilledDumpling00_02", stand.Plate.Grow(30));
        var offered = BakedSkewer.At(stand.Plate.Part(.2f, -.9f, .6f, 1.7f), 55);
        empty.Placement("Set_BakedDumplings00_00", offered, "Set_Item_BakedDumplings00_00");
        empty
            .Variant(
                "R03_GrilledDumpling00_02",
                "Set_Item_BakedDumplings00_00",
                stand with
                {
                    Offered = offered,
                    DrawerOpen = true,
                }
            )
            .PickUp("Item_HardSweets01_00", new WrappedSweet(KitchenSweetPaper).At(stand.Drawer.Inset(6).Square()));
    }

    static void AddChest(View wall, LiddedBox chest, Shutter cover, Rect socket, Prop sweetSocket)
    {
        // The sweet set in the lid goes up with it as the box opens.
        var sweet = new WrappedSweet(HearthSweetPaper).At(socket);
        var face = new ButtonFace(chest.Front, XJ00_Answers.Box02)
        {
            Style = Wooden,
            Motif = new Figure("rice-cracker"),
        };
        var shut = wall.CloseUp("R03_Box02_01", chest.Bounds.Grow(40))
            .Button("Btn_R03_Box02_02", chest)
            .Placement("Set_HardSweets02_00", sweet, When.All("Set_Item_HardSweets02_00", When.Not("CheckBox02")));
        shut.Variant("R03_Box02_02", "Set_Item_HardSweets02_00", cover.Gone(), sweet)
            .Framing(face)
            .Lock(face, "Btn_R03_ButtonBox02Button", "Btn_R03_EnterBox02")
            .Variant(
                "R03_Box02_03",
                "CheckBox02",
                chest with
                {
                    Open = true,
                },
                face.Gone(),
                sweet.Gone(),
                sweetSocket.Gone()
            )
            .Framing(chest.Bounds.Grow(60))
            .PickUp("Item_Teapot00_00", new Teapot().At(Rect.Around(chest.Inside.Centre, 130)));
    }

    /// <summary>The pictures of the wheelhouse door in its slide, from shut to open.</summary>
    public const int WheelDoorSteps = 12;

    static void AddWaterWheel(View wall, WaterWheel wheel)
    {
        var turning = wall.CloseUp("R03_WaterWheel00_01", wheel.Bounds);
        var hub = wheel.Wheel.Scale(.55f);
        // The miller keeps his tallies on a board lashed across the spokes, one count to each framed cell.
        var tallies = hub.Part(.05f, .3f, .9f, .4f);
        var board = new TallyBoard(tallies.Inset(-hub.Width * .03f, -hub.Height * .02f), tallies);
        var tally = turning.CloseUp(
            "R03_WaterWheel00_02",
            hub,
            board,
            new NumeralClue(tallies.Inset(hub.Width * .02f, 0), XJ00_Answers.Box01, NumeralStyle.Tally) { Ink = Ink }
        );
        // A tap anywhere on the wheel, its paddles too, looks closer at its hub.
        turning.Opens(tally, wheel.Wheel);
        // The cut-away says what the clock set going: the wheel turns, and the wheelhouse door beside it slides.
        turning.Frame(
            "Movie_Clock00_02",
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(wheel.Wheel.Grow(20)),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(wheel.Door.Centre, wheel.Door.Width * .8f))
        );
        turning
            .Frame("Movie_Clock00_03", wheel with { Moving = true })
            .Sprite("Anime_Wheel00_00", wheel.Paddles)
            .Sprite("Anime_WheelDoor00_00", wheel.SlidingDoor(WheelDoorSteps));
        turning
            .Variant("R03_WaterWheel00_03", "Set_Item_Screw00_00", wheel with { DoorOpen = true })
            .Opens(tally, wheel.Wheel)
            .Doorway("Btn_R03_GoRoom04", wheel.Door, "Room04");
    }

    static View AddCushion(View wall, Cushion cushion, EmbroideredFlowers embroidery)
    {
        var seat = wall.CloseUp("R03_Cusion00_01", cushion.Bounds.Grow(40));
        var stitched = seat.CloseUp("R03_Cusion00_02", embroidery.Bounds.Grow(10));
        var corner = Rect.Around(cushion.Bounds.At(1.02f, .85f), 80);
        var atCorner = stitched
            .CloseUp("R03_Cusion00_03", corner.Grow(40))
            .PickUp("Item_PlateKey01_00", PlateKeys[1].At(Rect.Around(corner.Centre, 64), 15));
        // The plate key on the corner shows beside the cushion too, and a tap on it there goes straight to it.
        seat.Opens(atCorner, corner.Grow(20), When.Not("Item_PlateKey01_00"));
        return seat;
    }

    static View[] AddHearth(View wall, SunkenHearth hearth, Prop grill, MoonDumplings dumplings)
    {
        // The whole hearth answers, its frame too, down to the cushion before it.
        var whole = Rect.Edges(
            hearth.Bounds.Left,
            hearth.Bounds.Top - 20,
            hearth.Bounds.Right,
            hearth.Bounds.Bottom - 24
        );
        var laid = wall.CloseUp("R03_Hearth00_01", hearth.Bounds.Grow(40)).Button("Btn_R03_Hearth00_02", whole);
        laid.Frame(
            "Movie_Hearth00_00",
            new Matchstick { Lit = true }.At(Rect.Around(hearth.Inside.At(.5f, .1f), 120), 30)
        );
        laid.Frame("Movie_Hearth00_01", hearth with { Fire = FireState.Lit });
        // Until the dumplings have been toasted, a skewer of dango chalked on the grill says what it waits for; the
        // button takes in the grill and the chalked skewer as well as the hearth.
        var over = Rect.Around(hearth.Inside.At(.5f, .2f), 200);
        var outline = new SkewerOutline().At(over, 40);
        var cooking = Rect.Edges(whole.Left, MathF.Min(whole.Top, outline.Bounds.Top - 10), whole.Right, whole.Bottom);
        var lit = laid.Variant("R03_Hearth00_02", "Set_Item_Match00_00", hearth with { Fire = FireState.Lit }, grill)
            .Button("Btn_R03_Hearth00_03", cooking)
            .Placement("Set_SkewerPlace00_00", outline, When.Not("Set_Item_SkeweredDumplings00_00"));
        // The wall shows the chalked skewer on the lit grill as well.
        wall.Placement(
            "Set_SkewerPlace00_00",
            outline,
            When.All("Set_Item_Match00_00", When.Not("Set_Item_SkeweredDumplings00_00"))
        );
        // Whatever is held to the fire comes after the dumplings were skewered, so the pyramid behind lacks its top.
        var skewered = dumplings with
        {
            TopTaken = true,
        };
        lit.Frame("Movie_Hearth01_00", skewered, MoonSkewer.At(over, 40));
        lit.Frame(
            "Movie_Hearth01_01",
            skewered,
            BakedSkewer.At(over, 40),
            new SteamWisps().At(over.Part(.3f, -.4f, .4f, .4f))
        );
        lit.Frame("Movie_Hearth02_00", skewered, new HookRod { Head = new BrandHead() }.At(over, 40));
        lit.Frame("Movie_Hearth02_01", skewered, new HookRod { Head = new BrandHead(), Hot = true }.At(over, 40));
        lit.Frame("Movie_Hearth03_00", skewered, new Teapot { Leaves = true, Tea = true }.At(over));
        return [laid, lit];
    }

    static View AddMoonDumplings(View wall, MoonDumplings dumplings)
    {
        var heaped = wall.CloseUp("R03_MoonDumpling00_01", dumplings.Bounds.Grow(40))
            .Button("Btn_R03_MoonDumpling00_02", dumplings.Heap);
        heaped.Frame(
            "Movie_MoonDumpling00_00",
            new BambooSkewer().At(Rect.Around(dumplings.Heap.At(.5f, .1f), 200), -20)
        );
        heaped.Variant("R03_MoonDumpling00_02", "Set_Item_BambooSkewer00_00", dumplings with { TopTaken = true });
        return heaped;
    }
}
