using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

public sealed partial class QF00_Set
{
    void AddAttic()
    {
        var chimney = new Rect(570, 100, 220, 1030);
        var cover = new CoverPlate(new(595, 640, 170, 190), Palette.Steel).Live("ChimneyCover");
        var sled = new Sled().StandingIn(new(110, 960, 420, 300)).Live("Sled");
        var rope = Hoist(sled, hookTop: 660);
        // What the box stands on never opens: a plain low cupboard, not a chest with a lid.
        var trunk = new Cabinet(new(860, 960, 310, 200), Palette.Walnut) { Fixed = true };
        var box = new LiddedBox(trunk.Bounds.OnTop(.5f, 220, 190).Move(0, 10), Cranberry)
        {
            Style = LiddedBox.Styles.Plain,
        }.Live("HollyBox");
        var slot = new ShapedSocket(box.Front, Blade, box.Colour);
        var holly = Treats.Holly.At(box.Lid.Scale(.7f));
        var bag = new PaperBag(new(610, 1020, 170, 217), QF00_Answers.Shelf02);
        var way = new Rect(800, 1290, 340, 140);
        var lantern = new PendantLamp(new(880, 250, 110, 230), Palette.Brass);

        var attic = Room(
            "Room04",
            new IndoorShell(new Planks(Heather), AtticFloor)
            {
                Attic = true,
                Ceiling = new Planks(Rafter),
                Beams = Palette.Walnut,
                Skirting = false,
            },
            new RoomWindow(new(880, 520, 220, 220), Cream) { Style = WindowStyle.Round, Outside = Street },
            new AtticChimney(chimney),
            new StringLights(new(140, 470, 430, 110), Lamplight, Palette.Red, Ice) { Count = 6 },
            lantern,
            cover,
            Gift(new(120, 1000, 130, 110), Fir),
            new LiddedBox(new(400, 980, 160, 135), Palette.Pine) { Style = LiddedBox.Styles.Cardboard },
            trunk,
            box,
            slot,
            holly,
            sled,
            rope,
            bag,
            new Stairhead(way),
            new TeddyBear(Cream) { Bow = Cranberry }.StandingIn(new(560, 1270, 110, 132)),
            Lamps(lantern.Bounds.At(.5f, 1), sled.Bounds.Centre)
        );

        var ladder = way.Union(way.Move(0, -100));
        attic.CloseUp("R04_Ladder00_00", ladder).Doorway("Btn_R04_BackRoom03", ladder, "Room03");
        attic.CloseUp("R04_PaperBag00_00", bag).PickUp("Item_ExtraItem_04", bag.Bounds.OnFloor(1.12f, 26, 31));

        var face = new ButtonFace(box.Front.Grow(6).Fit(new(4, 3)), QF00_Answers.Box01)
        {
            Motif = PastryMat.Sign,
            MotifSize = 1.7f,
        };
        var shut = attic
            .CloseUp("R04_Box01_00", box)
            .Framing(box.Bounds.Grow(20).Move(0, -30))
            .Button("Btn_R04_Box01_01", box)
            .Placement("Set_Knife00_00", slot with { Filled = true }, "Set_Item_Knife00_00");
        shut.Variant("R04_Box01_01", "Set_Item_Knife00_00", slot.Gone())
            .Lock(face, "Btn_R04_ButtonBox01Button", "Btn_R04_EnterBox01")
            .Framing(face);
        shut.Variant("R04_Box01_02", "CheckBox01", box with { Open = true }, holly.Gone())
            .PickUp("Item_ToyKey02_00", box.Inside.Move(0, 12), turn: 15)
            .PickUp("Item_Knife01_00", slot with { Filled = true });

        AddSled(attic, sled, rope, AddChimney(attic, cover));
    }

    /// <summary>The plate screwed over the chimney's niche. Returns its close-up.</summary>
    static View AddChimney(View attic, CoverPlate cover)
    {
        var flue = cover.Bounds.Inset(8);
        Prop Opened(params Prop[] inside) => cover.Becomes(new OpenFlue(flue, inside));
        // The present has gone half-way down the shaft that runs from the niche's floor and stuck there askew, its
        // low corner sunk out of sight, the mouse on its high one, soot scraped from the back where it jammed: on a
        // plain floor, with the mouse sat on it, players looked for food for the mouse and not for a way to push the
        // present down.
        var shaft = flue.OnFloor(.5f, flue.Width * .66f, 34).Move(0, -8);
        var round = Rect.Around(shaft.Centre + new Vector2(0, 8), flue.Width * .8f, 56);
        var jammed = Rect.Around(shaft.Centre + new Vector2(6, 12), flue.Width * .6f, flue.Width * .48f);
        var mouth = new ShaftMouth(flue, round, [.36f, .5f, .64f], Streak: 4, From: 60, To: shaft.Top, Grime: .35f);
        var stuck = new Group(
            mouth,
            Present.At(jammed, 14),
            Mouse.At(Rect.Around(jammed.At(.24f, -.28f), flue.Width * .4f), -6),
            new MotionArcs { Style = MotionArcs.Styles.Impact, Colour = Cream }.At(
                Rect.Around(jammed.At(1.02f, .34f), flue.Width * .2f),
                110
            )
        );

        var shut = attic
            .CloseUp("R04_Chimney00_00", cover)
            .Framing(cover.Bounds.Grow(30))
            .Button("Btn_R04_Chimney00_01", cover);
        var screw = cover.ScrewAt(1);
        shut.Frame(
            "Movie_Chimney00_00",
            Driver.At(Rect.Around(screw.Centre + new Vector2(-53, 53), 150), -45),
            Sparkle(screw.Scale(2))
        );
        var blocked = shut.Variant("R04_Chimney00_01", "Set_Item_Driver_00", Opened(stuck))
            .Button("Btn_R04_Chimney00_02", flue);
        blocked.Frame("Movie_Chimney01_00", Cane.At(Rect.Around(flue.At(1, .2f), 210), 30));
        // The movie's last frame is the parlour's hearth, where they land. Left behind, the niche shows the way they
        // went: the shaft open in its floor and soot brushed down the back towards it. A scrap of ribbon left on its
        // lip was taken by two players for something to pick up.
        var fallen = new ShaftMouth(
            flue,
            round,
            [.3f, .44f, .58f, .7f],
            Streak: 5,
            From: 30,
            To: round.MidY,
            Grime: .5f
        );
        shut.Variant("R04_Chimney00_02", "Set_Item_Cane_02", Opened(fallen));
        return shut;
    }

    /// <summary>The sled under the winch's rope, with the chimney's plate at the edge of its close-ups.</summary>
    static void AddSled(View attic, Placed sled, Prop rope, View chimney)
    {
        const float Lift = 330;
        var shape = (Sled)sled.Thing;
        var eye = sled.Spot(shape.Eye);
        // Let down, the hook hangs on its own rope beside the ring, within reach of it; lifted, it hangs over the ring
        // and well clear of it, so that it does not read as fastened already: a hook just over the ring did.
        var beside = eye.Right + 34;
        var low = Rect.Around(new(beside, eye.Top + 28), 100);
        var fastened = rope.Becomes(Hoisted(sled, eye, eye.Top - 52));
        var board = new LyingFlat(sled.Bounds.OnFloor(.36f, 250, 70), PastryMat.Board);
        Prop[] hoisted =
        [
            sled with
            {
                Bounds = sled.Bounds.Move(0, -Lift),
                Grounded = false,
            },
            rope.Becomes(Hoisted(sled, eye.Move(0, -Lift), eye.Top - 52 - Lift)),
            board,
        ];

        var parked = attic
            .CloseUp("R04_Sled00_00", sled)
            .Framing(sled.Bounds.Union(sled.Bounds.Move(0, -Lift)))
            .PickUp("Item_Handle_00", sled.Spot(shape.Seat), turn: -15)
            .Beside(chimney);
        var lowered = Hoist(beside, eye.Top - 10);
        var raised = Hoist(eye.MidX, eye.Top - 190);
        parked.Frame("Movie_Hoist00_00", rope.Gone(), lowered, Sparkle(low.Grow(20)));
        // The token that the lifted sled uncovers lies in the frame too, glinting, where the close-up then shows it.
        var token = sled.Bounds.OnFloor(.82f, 76, 76);
        var uncovered = new LyingThing(token, FrostPlate.At(token));
        parked.Frame("Movie_Hoist01_00", [.. hoisted, uncovered, Sparkle(token.Grow(30))]);
        parked
            .Variant("R04_Sled00_01", "Set_Item_Handle_00", rope.Gone())
            .Beside(chimney)
            .Placement("Tap_Image_HookObj00", lowered, When.Not("isHookUp"))
            // The let-down hook glints as it did in the winch's movie: a player took it for hanging there by itself.
            .Placement("GlintOnHook", Sparkle(low.Grow(20)), When.Not("isHookUp"))
            .Placement("RaisedHook", raised, "isHookUp")
            .Placement("GlintOnEye", Sparkle(eye.Grow(24)), When.All("isHookUp", When.Not("Set_HookObj_00")))
            .Button("Btn_R04_UpTapBtn", low, When.Not("isHookUp"))
            // The lifted hook and the ring both fasten it: a player may tap either to bring them together.
            .Button(
                "Btn_R04_SetTapBtn",
                Rect.Edges(eye.Left - 50, eye.Top - 200, eye.Right + 50, eye.Bottom + 20),
                "isHookUp"
            );
        parked.Variant("R04_Sled00_02", "Set_HookObj_00", fastened).Beside(chimney);
        parked
            .Variant("R04_Sled00_03", "DeviceRotateOK", hoisted)
            .Beside(chimney)
            .PickUp("Item_Object01_00", token)
            .CloseUp("R04_Sled00_04", board.Bounds.Inset(0, -10))
            .Showing((AtticFloor with { Scale = 2 }).Over(Shot.Sheet), PastryMat.Board.At(Shot.Sheet.Inset(50)));
        attic
            .Repaint("Room04_01", "Set_Item_Handle_00", rope.Becomes(lowered))
            .Repaint("Room04_04", "isHookUp", rope.Becomes(raised))
            .Repaint("Room04_02", "Set_HookObj_00", fastened)
            .Repaint("Room04_03", "DeviceRotateOK", hoisted);
    }

    /// <summary>The winch's rope, which comes down from the roof over the sled and ends in a hook.</summary>
    static Prop Hoist(Rect sled, float hookTop) => Hoist(sled.MidX, hookTop);

    /// <summary>The winch's rope, let down at some place along the roof.</summary>
    static Prop Hoist(float x, float hookTop) => new HoistRope(Rect.Edges(x - 30, 0, x + 30, hookTop + 76), hookTop);

    /// <summary>The rope with its hook through the sled's ring.</summary>
    static Prop Hoisted(Rect sled, Rect eye, float hookTop) => new Group(Hoist(sled, hookTop), new RingFront(eye));
}
