using static Escape.Stages.QW01.Suite;

namespace Escape.Stages.QW01;

public sealed partial class QW01_Set
{
    static readonly Rect ExitPanel = new(835, 540, 150, 300);

    static readonly IndoorShell Corridor = new(new Plaster(Cream), new Carpet(CarpetRose)) { Trim = Gilt };

    void AddHallWall()
    {
        var door = new Door(new(470, 430, 320, 670), Peacock)
        {
            Handle = DoorHandle.Lever,
            Trim = Gilt,
            Metal = Gilt,
            Beyond = Corridor,
        };
        var hanging = new DoorHanger().At(Rect.Standing(door.Grip.MidX + 6, door.Grip.Bottom + 120, 56, 128));
        var panel = ExitPanel;
        var closet = new Cabinet(new(95, 400, 320, 720), Walnut) { Double = true, HasKeyhole = true }.Live("Closet");
        // A plain console, without drawers: nothing in the hall would ever come out of them.
        var console = new Table(new(880, 900, 290, 210), Walnut);
        var vase = new TallVase(console.Top.OnTop(.7f, 110, 270).Move(0, 30)).Live("Vase");
        var lamp = new StandingLamp(console.Top.OnTop(.25f, 110, 170).Move(0, 30), Gilt) { Lit = true };

        var wall = Room(
            "Room00",
            Hall,
            new Chandelier(new(490, 150, 280, 220), Gilt) { Lit = true },
            door,
            new CardPanel(panel, [.. ShelfSigns.Select(sign => sign.Look)]).Live("CardReader"),
            closet,
            console,
            lamp,
            vase,
            new Painting(new(900, 300, 250, 190), Gilt) { Style = Painting.Styles.Gilt, Subject = City },
            new Rug(Rect.Around(new(630, 1210), 560, 130), Peacock, Gilt) { Style = RugStyle.Medallion },
            Midnight(new Vector2(630, 300), lamp.Bounds.At(.5f, .2f))
        );
        wall.PickUp("Item_ExtraItem_00", Rect.Around(console.Under.At(.3f, .8f), 70), turn: 10);

        var cardIn = AddExit(wall, door, hanging, panel);
        var closetLeft = AddCloset(wall, closet);
        var vaseLeft = AddVase(wall, console, vase);
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.05f, .3f, .9f, .6f));
        // The credits show the hall as the player leaves it: the way out open, the card in its reader, the closet
        // open on its hangers in order and its safe, and the vase full, its knob gone.
        wall.Still(EndingPicture, door with { Open = true }, closetLeft, vaseLeft, cardIn)
            .Framing(Shot.Sheet.Part(.05f, .3f, .9f, .6f));
    }

    /// <returns>The card in the reader, the reader awake.</returns>
    static Prop AddExit(View wall, Door door, Placed hanging, Rect panel)
    {
        // The plate is no part of the scenery: it hangs there, in this view and every one round it, only until taken.
        var seen = wall.CloseUp("R00_Door00_00", door.Bounds.Union(panel).Grow(30))
            .PickUp("Item_DoorPlate_00", hanging.Bounds.Grow(20));
        var face = new KeypadFace(CardPanel.Keys(panel), QW01_Answers.Door00) { Style = LockStyle.Electronic };
        var awake = new Group(new PanelAwake(panel), new CardInSlot(CardPanel.Slot(panel), RoomCard.Colour));
        var reader = seen.CloseUp("R00_Door00_01", panel)
            .Framing(panel.Grow(40))
            .Button("Btn_R00_Door00_02", CardPanel.Slot(panel).Grow(30))
            .Placement("Set_CardKey_00", awake, "Set_Item_CardKey_00");
        reader
            .Variant("R00_Door00_02", "Set_Item_CardKey_00", awake)
            .Lock(face, "Btn_R00_Door00Num00", "Btn_R00_EnterDoor00");
        // The door opens with the card still in its reader, the reader awake.
        seen.Variant("R00_Door00_03", when: null, door with { Open = true }, awake, face with { IsSolved = true });
        return awake;
    }

    /// <summary>The closet: locked; open on its hangers and its safe; the hat box opened once the hangers are in order.</summary>
    /// <returns>The closet as it is left: open, its hangers in order, the hat box and the safe open.</returns>
    static Prop AddCloset(View wall, Cabinet closet)
    {
        var inside = closet.Front;
        var rails = inside.Part(.04f, .04f, .92f, .5f);
        var hatBox = new LiddedBox(inside.Part(.2f, .5f, .6f, .14f), Cream) { Trim = Copper };
        var safe = new Safe(inside.Part(.14f, .66f, .72f, .33f), Slate) { Metal = Gilt, Bare = true }.Live("Safe");
        var keyhole = Rect.Around(safe.Door.At(.5f, .3f), 60, 80);
        var hangers = new BoardFace(rails, QW01_Answers.Hanger00, QW01_Answers.HangerStart)
        {
            Layout = Arrangement.Grid(3),
            Tiled = false,
            Style = LockStyle.Bare,
            // At the lower rail's end, clear of the hat box and its lid.
            EnterAt = Rect.Around(new(inside.At(.9f, 0).X, rails.At(0, .74f).Y), inside.Width * .13f),
        };
        // The safe's keyhole plate is part of the open closet, so that the safe's close-up adds nothing of its own and
        // what is done there (the key in, the door open) shows in the closet and the hall too.
        var open = new Group(
            closet with
            {
                Open = true,
            },
            new ClosetRails(rails),
            hangers,
            hatBox,
            safe,
            new Escutcheon(Gilt).At(keyhole)
        );
        var shut = wall.CloseUp("R00_ClosetAll00_00", closet).Button("Btn_R00_ClosetAll00_01", closet.Keyhole.Grow(70));
        shut.Frame(
                "Movie_Closet00_00",
                new InsertedKey(ClosetKey).At(closet.Keyhole.Scale(2.4f)),
                Sparkle(closet.Keyhole.Scale(4))
            )
            .Framing(closet.Keyhole.Grow(160));
        var opened = shut.Variant("R00_ClosetAll00_01", "Set_Item_ClosetKey_00", closet.Becomes(open));
        // Once in order, the hangers stay so, and the hat box open, in every view that shows them.
        Prop[] solved = [hangers.Becomes(hangers.Solved()), hatBox.Becomes(hatBox with { Open = true })];
        opened.Repaint("R00_ClosetAll00_02", "isHanger00OK", solved);
        // The hall and the close-ups at its edges (the exit's, the safe's) see them from outside the closet's own view.
        wall.Placement("Set_Hanger00_InOrder", new Group(solved), "isHanger00OK");

        var rail = opened
            .CloseUp("R00_Hanger00_02", rails.Union(hatBox.Bounds))
            .Framing(hangers)
            .Lock(hangers, "Btn_R00_Hanger00Replace", "Btn_R00_EnterHanger00")
            .Furnish(HangerSwaps.Over(rails, hangers.Keys));
        rail.Variant("R00_Hanger00_03", "isHanger00OK", solved)
            .PickUp("Item_Ball00_00", Rect.Around(hatBox.Inside.Centre, 90));

        var locked = opened.CloseUp("R00_Safe00_02", safe.Bounds.Grow(30)).Button("Btn_R00_Safe00_03", safe.Door);
        var knobs = new KnobFace(safe.Door.Part(.08f, .45f, .84f, .42f), QW01_Answers.Safe00)
        {
            Pointers = [.. Enumerable.Range(0, 3).Select(ThreeHandClock.Pointer)],
            Style = LockStyle.Brass,
        };
        var keyed = locked
            .Placement("Set_SmallKey_00", new InsertedKey(SafeKey).At(keyhole.Scale(1.6f)), "Set_Item_SmallKey_00")
            .Variant("R00_Safe00_03", "Set_Item_SmallKey_00", new InsertedKey(SafeKey).At(keyhole.Scale(1.6f)))
            .Framing(knobs)
            .Lock(knobs, "Btn_R00_ImageRotateSafe00Button", "Btn_R00_EnterSafe00Button");
        keyed
            .Variant("R00_Safe00_04", "isSafe00Button", safe.Becomes(safe with { Open = true }))
            .PickUp("Item_Smartphone_00", safe.Inside.Fit(new(110, 200)).Scale(.8f));
        return closet.Becomes(
            new Group(
                closet with
                {
                    Open = true,
                },
                new ClosetRails(rails),
                hangers.Solved(),
                hatBox with
                {
                    Open = true,
                },
                safe with
                {
                    Open = true,
                },
                new Escutcheon(Gilt).At(keyhole),
                new InsertedKey(SafeKey).At(keyhole.Scale(1.6f))
            )
        );
    }

    /// <returns>The vase full, its knob taken.</returns>
    static Prop AddVase(View wall, Table console, TallVase vase)
    {
        // The table's button keeps clear of the exit's panel over the lamp: the panel's keys lead to the door's close-up.
        var around = console.Bounds.Union(vase.Bounds).Grow(30);
        var left = ExitPanel.Right + 10;
        var beside = new Rect(left, around.Top, around.Right - left, around.Height);
        var table = wall.CloseUp("R00_Vase00_00", beside).Framing(around);
        var mouth = table.CloseUp("R00_Vase00_01", vase.Bounds.Grow(40)).Button("Btn_R00_Vase00_02", vase.Bounds);
        mouth.Frame(
            "Movie_Vase00_00",
            vase.Becomes(vase with { Filled = true }),
            new Kettle(Copper).At(Rect.Around(vase.Brim.At(.1f, -.6f), 200), 40),
            new WaterSplash(Water).At(Rect.Around(vase.Brim.Centre, 90))
        );
        var filled = table
            .Variant("R00_Vase00_02", "Set_Item_Kettle_01", vase.Becomes(vase with { Filled = true, KnobTaken = true }))
            .Framing(vase.Bounds.Grow(40));
        filled.PickUp("Item_Knob_00", Rect.Around(vase.Brim.Centre + new Vector2(0, vase.Bounds.Height * .06f), 90));
        wall.Repaint("Room00_Vase", "Set_Item_Kettle_01", vase.Becomes(vase with { Filled = true }));
        var emptied = vase.Becomes(vase with { Filled = true, KnobTaken = true });
        wall.Repaint("Room00_Knob", "Item_Knob_00", emptied);
        return emptied;
    }
}
