/*
 * Builds the kitchen, Room03, where the refrigerator, stove, cupboards and rice cooker each hold a
 * step of the puzzle. AddKitchen lays out the props, registers the room and its changed states,
 * and then calls one helper for each fixture with the wall view and the props they share. Within a
 * helper, a close-up gains variants as flags are set, and a solved variant offers the reward.
 * Props removed or changed in a close-up are the same objects placed in the room, so the two views
 * agree.
 */
using static Escape.Stages.VE00.Shogatsu;

namespace Escape.Stages.VE00;

public sealed partial class VE00_Set
{
    void AddKitchen()
    {
        var fridge = new Refrigerator(new(60, 440, 320, 680), Enamel).Live("Refrigerator");
        // The bolt's place is worked out once, as a share of the lower door, and AddFridge uses it
        // for the cover plate, the button, the wrench and the lock face.
        var bolt = Rect.Around(fridge.Lower.At(.78f, .3f), 80, 110);
        var range = new GasRange(new(420, 720, 400, 380), Lit: false).Live("Stove");
        var pan = range.Burner.Inset(10, -0).Move(0, -30);
        var kettle = new Kettle(Iron).At(Rect.Around(range.Burner.At(.5f, -.2f), 150, 130)).Live("Kettle");
        var counter = new Block(new(860, 870, 380, 230), Hinoki, .06f);
        var cooker = new RiceCooker(new(910, 650, 260, 220), Plugged: false).Live("RiceCooker");
        var left = new Cabinet(new(850, 250, 180, 280), Hinoki) { Style = FurnitureStyle.Japanese, Hung = true }.Live(
            "LeftCupboard"
        );
        var right = new Cabinet(new(1050, 250, 180, 280), Hinoki)
        {
            Style = FurnitureStyle.Japanese,
            Hung = true,
            Double = true,
        }.Live("TiedCupboard");
        // For the cupboard at (1050, 250, 180, 280) the band starts at y 348 and is 84 high, so
        // the cord runs straight from (1050, 390) to (1230, 390), right across both doors.
        var knot = right.Bounds.Part(0, .35f, 1, .3f);
        var tie = new Tubing(knot, $"M{knot.Left} {knot.MidY} L{knot.Right} {knot.MidY}", Shu, 8);
        // The spot is centred on (320, 420) and 36 across, so it ends at y 438, just above the
        // refrigerator's top at 440.
        var extra = Rect.Around(new(fridge.Bounds.Right - 60, fridge.Bounds.Top - 20), 36);
        var window = new RoomWindow(new(450, 250, 320, 230), Hinoki) { Style = WindowStyle.Grid, Outside = SnowyHills };
        var shelf = new WallShelf(new(440, 560, 340, 40), Keyaki);
        Prop[] bowls =
        [
            new Cup(Shu) { Style = Cup.Styles.Teacup }.StandingIn(shelf.Top.OnTop(.12f, 70, 50)),
            new Cup(Indigo) { Style = Cup.Styles.Teacup }.StandingIn(shelf.Top.OnTop(.32f, 70, 50)),
            new Jar(Keyaki) { Liquid = Paper, Level = .7f }.StandingIn(shelf.Top.OnTop(.56f, 70, 90)),
            new Bottle(Paper) { Labelled = true }.StandingIn(shelf.Top.OnTop(.84f, 50, 110)),
        ];
        var mat = new Rug(new(420, 1150, 420, 130), Indigo, Paper) { Style = RugStyle.Stripes };

        var wall = Room(
                "Room03",
                Kitchen,
                window,
                shelf,
                bowls[0],
                bowls[1],
                bowls[2],
                bowls[3],
                fridge,
                range,
                kettle,
                counter,
                cooker,
                left,
                right,
                tie,
                mat,
                Snowlight
            )
            .PickUp("Item_ExtraItem_01", extra);
        var lit = range.Becomes(range with { Lit = true });
        var plugged = cooker.Becomes(cooker with { Plugged = true });
        var pried = fridge with { UpperOpen = true };
        // Each state repeats the changes before it: cord cut, freezer pried, stove lit with the
        // kettle gone, cooker plugged in. The sequence follows the player's progress and not the
        // numbers in the ids, so a new step has to be added to the later states as well.
        wall.Repaint("Room03_01", "Set_Item_Scissors_00", tie.Gone())
            .Repaint("Room03_04", "Set_Item_Bar_00", tie.Gone(), pried)
            .Repaint("Room03_02", "Set_Item_Match_00", tie.Gone(), pried, lit, kettle.Gone())
            .Repaint("Room03_03", "Set_Item_PowerCord_00", tie.Gone(), pried, lit, kettle.Gone(), plugged);

        AddFridge(wall, fridge, bolt);
        AddStove(wall, range, kettle, pan, lit);
        AddCupboards(wall, left, right, tie);
        AddRiceCooker(wall, cooker, plugged);
        OpensBeside("R03_RefrigeratorAll00_00", "R03_Stove00_00");
        OpensBeside("R03_Cabinet00_00", "R03_Cabinet01_00");
        // Both freezer views, near and nearer, name the lower compartment as their neighbour.
        OpensBeside("R03_Freezer00_01", "R03_Refrigerator00_01");
        OpensBeside("R03_Freezer00_02", "R03_Refrigerator00_01");
    }

    /// <summary>
    /// The full view branches into the frozen upper door and the bolted lower one. Each branch has
    /// a nearer view where the tool is used, and its variants hold what is found behind the door.
    /// </summary>
    static void AddFridge(View wall, Refrigerator fridge, Rect bolt)
    {
        var all = wall.CloseUp("R03_RefrigeratorAll00_00", fridge.Bounds.Grow(30));
        // Must match the pried refrigerator made in AddKitchen, since the room and these close-ups
        // show the same open door.
        var pried = fridge with { UpperOpen = true };
        all.Repaint("R03_RefrigeratorAll00_00_UpperOpen", "Set_Item_Bar_00", pried);
        var frost = fridge.Upper.Part(.7f, .2f, .25f, .6f);
        var ice = new FrozenHandle(frost);
        // The door is frozen shut over its handle: a dark gap along its free edge, where a bar would go in.
        var gap = new Hollow(new(fridge.Upper.Right - 8, frost.Y - 40, 7, frost.Height + 80), Charcoal, .4f);
        // Frost and gap are introduced in this close-up and not in the room. The pried variant
        // removes these same objects, so they have to be kept in variables.
        var freezer = all.CloseUp("R03_Freezer00_01", fridge.Upper.Grow(20), ice, gap);
        var stuck = freezer.CloseUp("R03_Freezer00_02", frost.Grow(80)).Button("Btn_R03_Freezer00_03", frost.Grow(40));
        stuck.Frame(
            "Movie_Freezer00_00",
            new Crowbar().At(Rect.Around(frost.At(.5f, .5f), 60, 240), 30),
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(Rect.Around(frost.Centre, 120))
        );
        // The view before this one is framed on the frost alone. The framing widens to the whole
        // upper door here, because the key lies near that door's middle.
        stuck
            .Variant("R03_Freezer00_03", "Set_Item_Bar_00", pried, ice.Gone(), gap.Gone())
            .Framing(fridge.Upper.Grow(30))
            .PickUp("Item_SmallKey_00", Rect.Around(fridge.Upper.At(.5f, .6f), 90, 70), 20);

        // The plate covers the lock's place, and the head is a 36-wide block with a 16-wide hollow
        // at its centre, where the wrench is used.
        var plate = new Slab(bolt, Steel, 8, 4);
        var head = new Group(
            new Block(Rect.Around(bolt.Centre, 36), Iron, .1f),
            new Hollow(Rect.Around(bolt.Centre, 16), Charcoal, .3f)
        );
        var lower = all.CloseUp("R03_Refrigerator00_01", fridge.Lower.Grow(20), plate, head);
        // Prying the freezer also changes this view, so the upper door doesn't appear shut beside
        // the lower one.
        lower.Repaint("R03_Refrigerator00_01_UpperOpen", "Set_Item_Bar_00", pried);
        var bolted = lower.CloseUp("R03_Refrigerator00_02", bolt.Grow(70)).Button("Btn_R03_Refrigerator00_03", bolt);
        bolted.Frame(
            "Movie_Refrigerator00_00",
            new HexWrench().At(Rect.Around(bolt.Centre + new Vector2(40, -40), 140), -10)
        );
        // The negative inset turns the 80 by 110 bolt area into a face of 200 by 170, still
        // centred on the bolt.
        var face = new ButtonFace(bolt.Inset(-60, -30), VE00_Answers.Refrigerator00)
        {
            Layout = Arrangement.Row,
            Style = LockStyle.Electronic,
            Motif = new Figure("kite"),
        };
        bolted
            .Variant("R03_Refrigerator00_03", "Set_Item_HexWrench_00", plate.Gone(), head.Gone())
            .Framing(face.Bounds.Grow(20))
            .Lock(face, "Btn_R03_ButtonRefrigerator00Button", "Btn_R03_EnterRefrigerator00");
        // The open state builds on the pried refrigerator. The wrench comes out of the ice on the
        // lit stove, and the room's states place the bar before the match, so the upper door is
        // already open by then.
        bolted
            .Variant(
                "R03_Refrigerator00_04",
                "CheckRefrigerator00",
                plate.Gone(),
                head.Gone(),
                pried with
                {
                    LowerOpen = true,
                }
            )
            .Framing(fridge.Lower)
            .PickUp("Item_MeatBone00_00", Rect.Around(fridge.Shelf(1).Centre, 140, 110));
    }

    /// <summary>
    /// Moves the stove from cold, to burning, to ice melted, to wrench lifted out. The three later
    /// states are variants of the cold view and not of one another, which is why each repeats the
    /// flame, the missing kettle and the dish.
    /// </summary>
    static void AddStove(View wall, GasRange range, Prop kettle, Rect pan, Prop lit)
    {
        // The frame becomes (390, 540, 460, 620), with more room above the range than below it,
        // since the ice, steam and wrench are drawn over the pan.
        var cold = wall.CloseUp("R03_Stove00_00", range.Bounds.Inset(-30, -120).Move(0, -60))
            .Button("Btn_R03_Stove00_01", range.Bounds.Union(kettle.Bounds));
        cold.Frame(
            "Movie_Stove00_00",
            new Matchstick { Lit = true }.At(Rect.Around(range.Burner.At(.9f, .6f), 40, 140), 40)
        );
        // The kettle steams in this last frame and is absent from the burning state, where the
        // dish takes its place on the burner.
        cold.Frame("Movie_Stove00_01", lit, kettle.Becomes(new Kettle(Iron) { Steaming = true }.At(kettle.Bounds)));
        var dish = new Dish(Iron).At(pan);
        var burning = cold.Variant("R03_Stove00_01", "Set_Item_Match_00", lit, kettle.Gone(), dish)
            .Button("Btn_R03_Stove00_02", range.Burner.Inset(-40, -80));
        burning.Frame(
            "Movie_Stove01_00",
            lit,
            kettle.Gone(),
            dish,
            new IceBlock(HoldsWrench: true).At(Rect.Around(pan.At(.5f, -.6f), 150, 130))
        );
        burning.Frame(
            "Movie_Stove01_01",
            lit,
            kettle.Gone(),
            dish,
            new SteamWisps().At(Rect.Around(pan.At(.5f, -1.2f), 160))
        );
        // The wrench hangs above the dish in the steam, and the button here leads to the crowbar
        // frame. It is missing from the Set_Item_Bar_02 state, which leaves the dish empty.
        var melted = cold.Variant(
                "R03_Stove00_02",
                "Set_Item_Ice_00",
                lit,
                kettle.Gone(),
                dish,
                new HexWrench().At(Rect.Around(pan.At(.5f, -1f), 150), 60),
                new SteamWisps().At(Rect.Around(pan.At(.5f, -1.1f), 140))
            )
            .Button("Btn_R03_Stove00_03", range.Burner.Inset(-40, -80));
        melted.Frame(
            "Movie_Stove02_00",
            lit,
            kettle.Gone(),
            dish,
            new Crowbar().At(Rect.Around(pan.At(.7f, -1.4f), 60, 240), 30)
        );
        cold.Variant("R03_Stove00_03", "Set_Item_Bar_02", lit, kettle.Gone(), dish);
    }

    /// <summary>
    /// The left cupboard holds the clue and the tied right one the lock. Both read
    /// VE00_Answers.Cabinet01 and carry the shrimp, which is how the player connects them.
    /// </summary>
    static void AddCupboards(View wall, Cabinet left, Cabinet right, Prop tie)
    {
        var card = new PaperNote(
            Rect.Around(left.Inside.Centre, left.Inside.Width * .9f, left.Inside.Height * .8f),
            new Group(new Shrimp().At(new(0, 26, 44, 44)), new RowClue(new(44, 0, 160, 100), VE00_Answers.Cabinet01))
        );
        // The open door and the card are passed to the inner close-up alone, so the room and the
        // first view keep showing the cupboard shut.
        wall.CloseUp("R03_Cabinet00_00", left.Bounds.Grow(30))
            .CloseUp("R03_Cabinet00_01", left.Inside.Grow(20), left with { Open = true }, card);

        var tied = wall.CloseUp("R03_Cabinet01_00", right.Bounds.Grow(30)).Button("Btn_R03_Cabinet01_01", right.Bounds);
        tied.Frame(
            "Movie_Scissors00_00",
            new Scissors(Indigo) { Open = true }.At(Rect.Around(tie.Bounds.Centre, 140, 100), -20)
        );
        var face = new DialFace(right.Front.Part(.1f, .3f, .8f, .4f), VE00_Answers.Cabinet01)
        {
            Style = LockStyle.Wood,
            Motif = new Shrimp(),
        };
        // Cutting the cord uncovers the dial, and CheckCabinet01 then opens the doors. The second
        // variant removes the cord again because it too starts from the tied view.
        tied.Variant("R03_Cabinet01_01", "Set_Item_Scissors_00", tie.Gone())
            .Lock(face, "Btn_R03_ButtonCabinet01", "Btn_R03_EnterCabinet01");
        tied.Variant("R03_Cabinet01_02", "CheckCabinet01", tie.Gone(), right with { Open = true })
            .PickUp("Item_Screw_00", Rect.Around(right.Inside.Centre, 70));
    }

    /// <summary>
    /// The cooker has to be plugged in before its lock can be used. The placement and the first
    /// variant share the flag Set_Item_PowerCord_00, so setting the cord brings up the lit cooker
    /// and its buttons at once.
    /// </summary>
    static void AddRiceCooker(View wall, RiceCooker cooker, Prop plugged)
    {
        var face = new ButtonFace(Rect.Around(cooker.Panel.Centre, 200, 160), VE00_Answers.RiceCooker00)
        {
            Layout = Arrangement.Grid(2),
            Style = LockStyle.Electronic,
            Motif = new Figure("cooked-rice"),
        };
        var dark = wall.CloseUp("R03_RiceCooker00_00", cooker.Bounds.Grow(40))
            .Placement(
                "Set_PowerCord_00",
                new PowerCord().At(Rect.Around(cooker.Socket.At(1.4f, 1.6f), 160, 130)),
                "Set_Item_PowerCord_00"
            )
            .Button("Btn_R03_RiceCooker00_01", cooker.Bounds);
        // The framing covers the lock face and the cooker together, so neither is cropped if their
        // sizes change.
        dark.Variant("R03_RiceCooker00_01", "Set_Item_PowerCord_00", plugged)
            .Framing(face.Bounds.Union(cooker.Bounds).Grow(20))
            .Lock(face, "Btn_R03_ButtonRiceCooker00Button", "Btn_R03_EnterRiceCooker00");
        // Sets Plugged as well as Open, since this variant is built from the unplugged cooker. The
        // reward is the tag for the tansu's third slot.
        dark.Variant(
                "R03_RiceCooker00_02",
                "CheckRiceCooker00",
                cooker.Becomes(cooker with { Plugged = true, Open = true })
            )
            .PickUp("Item_WoodenTag02_00", Rect.Around(cooker.Inside.Centre, 80, 110), 10);
    }
}
