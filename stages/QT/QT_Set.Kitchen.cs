/*
 * Builds the kitchen, the view "Room06", from which going back leads to "Room02". AddKitchen makes
 * the props, lays them out in the room and then hands the room, with the props each one needs, to
 * four helpers that add the close-ups, locks, movie frames and items. AddCow has to run before
 * AddFryer and AddFreezer, since the view it returns is set beside theirs. The steps of a puzzle
 * are joined only by flag names: the flag that a placement sets is the one a later variant or
 * repaint waits for, so the two strings must stay alike.
 */
using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

public sealed partial class QT_Set
{
    void AddKitchen()
    {
        var griddle = new Griddle(new(80, 800, 360, 340)).Live("Griddle");
        var fryer = new DeepFryer(new(490, 760, 260, 380)).Live("Fryer");
        var freezer = new Refrigerator(new(935, 460, 280, 660), Frost)
        {
            Style = FurnitureStyle.Metal,
            UpperFixed = true,
        }.Live("Freezer");
        // The gap and the handle share one centre on the lower door. The gap is 60 wide and 150
        // high, while the handle is laid out 150 by 60 and turned by 90, so that it stands upright
        // over the same area. Move both together.
        var gap = new HandleGap(Rect.Around(freezer.Lower.At(.9f, .45f), 60, 150), Frost);
        var handle = FreezerHandle.At(Rect.Around(freezer.Lower.At(.9f, .45f), 150, 60), 90);
        var cow = new Cow { Mood = AnimalMood.Calm }
            .StandingIn(new(762, 930, 166, 196))
            .Live("Cow");
        var board = new Slab(new(752, 1120, 180, 36), Bun, 8);
        // The poster draws the same answer that the freezer's switches are given in AddFreezer, so
        // a changed code changes the clue with it.
        var poster = new Painting(new(110, 250, 260, 330), Ketchup)
        {
            Style = Painting.Styles.Poster,
            Ground = Frost,
            Subject = new SnowflakePoster(QT_Answers.Freezer00),
        };
        // The slip shows the answer for Dispenser00, which no lock in the kitchen takes.
        var slip = new PaperNote(new(540, 280, 170, 250), new OrderSlip(QT_Answers.Dispenser00));
        var shelf = new WallShelf(new(740, 400, 170, 34), Steel) { Style = FurnitureStyle.Metal };
        var hood = new Block(new(70, 610, 380, 60), Chrome, .06f);

        // Props further down the list lie over those before them, so the gap follows the freezer
        // and the cow follows its shadow. The handle is left out, because it is not there until it
        // has been fitted.
        var room = Room(
                "Room06",
                Kitchen,
                poster,
                slip,
                shelf,
                new Jar(Ketchup) { Liquid = Ketchup }.StandingIn(shelf.Top.OnTop(.25f, 56, 72)),
                new Jar(Mustard) { Liquid = Mustard, Level = .6f }.StandingIn(shelf.Top.OnTop(.55f, 56, 72)),
                new Bottle(Pickle) { Labelled = true }.StandingIn(shelf.Top.OnTop(.82f, 40, 100)),
                hood,
                griddle,
                fryer,
                freezer,
                gap,
                new ContactShadow(cow.Bounds),
                cow,
                board,
                new Knife().At(board.Bounds.Part(.5f, -.6f, .45f, 1.4f), 90),
                new PendantLamp(new(560, -30, 170, 300), Chrome),
                Noon
            )
            .BackTo("Room02");
        // Fitting the handle happens in the freezer's close-up, but sets "SetHandle_00", and this
        // repaint carries the change to the view of the whole room.
        room.Repaint("Room06_01", "SetHandle_00", gap.Gone(), handle);

        room.CloseUp("R06_Poster00_00", poster);
        room.CloseUp("R06_OrderSlip00_00", slip);
        var cowView = AddCow(room, cow, board);
        AddGriddle(room, griddle);
        AddFryer(room, fryer, cowView);
        AddFreezer(room, freezer, gap, handle, cowView);
    }

    static void AddGriddle(View room, Griddle griddle)
    {
        var key = LockerKey1.At(Rect.Around(griddle.Gap.At(.62f, .62f), 110, 48), -10);
        // The key is put only into this copy of the griddle. The room keeps the plain one, so the
        // key is first drawn in the close-ups.
        var withKey = griddle with { InGap = key };
        var plate = room.CloseUp("R06_IronPlate00_00", griddle.Bounds.Grow(30), withKey);
        var dark = plate
            .CloseUp("R06_IronPlate00_01", griddle.Gap.Grow(30), withKey)
            .Button("Btn_R06_IronPlate00_02", griddle.Gap);
        // The light changes the view into the gap and gives it a button around the key, 40 larger
        // on each side. The key is still out of reach here: it is drawn, not offered as an item.
        var lit = dark.Variant("R06_IronPlate00_02", "SetFlashlight02_00", withKey with { Lit = true })
            .Button("Btn_R06_Get_LockerKey01_00", key.Bounds.Grow(40));
        lit.Frame(
            "Movie_Plate00_00",
            withKey with
            {
                Lit = true,
            },
            new Mop().At(Rect.Around(griddle.Gap.At(.3f, .4f), 120, 360), 70)
        );
        // The griddle without the key is used here, or the key would be seen twice. It now lies at
        // 1.1 of the gap's height, a tenth below its lower edge.
        lit.Frame(
            "Movie_Plate00_01",
            griddle with
            {
                Lit = true,
            },
            key.Becomes(LockerKey1.At(Rect.Around(griddle.Gap.At(.2f, 1.1f), 110, 48), -30)),
            Sparkle(Rect.Around(griddle.Gap.At(.2f, 1.1f), 160))
        );
        // After the mop has been used the gap stays lit and empty, with no button. The flag is
        // "SetMop_01"; "SetMop_00" is another one, which brings the seal to the table wall.
        dark.Variant("R06_IronPlate00_03", "SetMop_01", griddle with { Lit = true });
    }

    static void AddFryer(View room, DeepFryer fryer, View cow)
    {
        // One face serves the room, the close-ups and the movie, so the switches keep the same
        // place in all of them. Its area is the fryer's panel less 8 on each side.
        var knobs = new FryerSwitchFace(fryer.Panel.Inset(8), QT_Answers.Flyer)
        {
            Style = LockStyle.Painted(Espresso.Tone(.2f)),
            Motif = new Figure("french-fries"),
        };
        // The switches are seen from across the kitchen, upright until they are set.
        room.Furnish(knobs);
        // The cow at the fryer's side cuts from its own close-up, which opens from here as from the room.
        var cold = room.CloseUp("R06_Flyer00_00", fryer.Bounds.Grow(30))
            .Beside(cow)
            .Button("Btn_R06_Flyer00_01", fryer.Basket.Grow(20))
            .Placement(
                "Set_RawPotato_00",
                new RawFries().At(fryer.Basket.Part(.1f, .05f, .8f, .7f)),
                "SetRawPotato_00"
            );
        // The switches can be worked only once the raw fries are in the basket. The view closes in
        // on them, and the cow is not set beside this one.
        cold.Variant("R06_Flyer00_01", "SetRawPotato_00", fryer with { InBasket = new RawFries() })
            .Framing(knobs.Bounds.Grow(20))
            .Lock(knobs, "Btn_R06_FlyerSwitch", "Btn_R06_EnterFlyerSwitch00");
        // The movie looks at the whole fryer, so that the basket is seen going down into the oil.
        var frying = fryer with
        {
            Frying = true,
            InBasket = new RawFries(),
        };
        // The steam has the size of the oil well and is moved up by the well's height, so it ends
        // where the oil begins: over a well from 900 to 960 it would fill 840 to 900.
        cold.Frame(
            "Movie_Flyer00_00",
            frying,
            knobs with
            {
                IsSolved = true,
            },
            new SteamWisps().At(fryer.Well.Move(0, -fryer.Well.Height))
        );
        cold.Frame(
            "Movie_Flyer00_01",
            fryer with
            {
                InBasket = Fries,
            },
            knobs with
            {
                IsSolved = true,
            },
            Sparkle(fryer.Basket.Grow(40))
        );
        // Only the switches differ from the first view. The fryer is not passed again, so its
        // basket is empty once more.
        cold.Variant("R06_Flyer00_02", "checkFlyer", knobs with { IsSolved = true }).Beside(cow);
    }

    static void AddFreezer(View room, Refrigerator freezer, HandleGap gap, Placed handle, View cow)
    {
        // The switches end at .8 of the door's width (.08 + .72), which leaves the right side to
        // the handle, centred at .9.
        var switches = new DialFace(freezer.Lower.Part(.08f, .08f, .72f, .42f), QT_Answers.Freezer00)
        {
            AsKeys = true,
            Layout = Arrangement.Grid(5),
            Style = LockStyle.Painted(Frost.Tone(-.2f)),
            Motif = new Figure("snowflake"),
        };
        var bare = room.CloseUp("R06_Freezer00_00", freezer.Bounds.Grow(20))
            .Beside(cow)
            .Button("Btn_R06_Freezer00_01", gap.Bounds.Grow(30))
            .Placement("Set_Handle_00", handle, "SetHandle_00");
        // This view waits for no flag. It shows the handle just fitted, with a sparkle that the
        // lasting view below leaves out.
        bare.Variant("R06_Freezer00_03", when: null, gap.Gone(), handle, Sparkle(handle.Bounds.Grow(30))).Beside(cow);
        bare.Variant("R06_Freezer00_01", "SetHandle_00", gap.Gone(), handle)
            .Framing(switches.Bounds.Grow(40))
            .Lock(switches, "Btn_R06_Freezer00", "Btn_R06_EnterFreezer00");
        var open = freezer with { LowerOpen = true };
        // The gap has to be taken out again, because this view is built on the bare one, where it
        // still shows. The potato's place is measured on the opened freezer.
        bare.Variant("R06_Freezer00_02", "checkFreezer00", open, gap.Gone())
            .Beside(cow)
            .PickUp("Item_Potato_00", open.Shelf(1).OnFloor(.5f, 110, 110));
    }

    static View AddCow(View room, Placed cow, Slab board)
    {
        var near = room.CloseUp("R06_Cow00_00", cow.Bounds.Union(board.Bounds).Grow(40))
            .Button("Btn_R06_Get_RawPotato_00", cow.Bounds)
            .PickUp("Item_ExtraItem_04", Rect.Around(cow.Bounds.At(.9f, .1f), 54));
        // A place on the board given in parts of its size, with a negative start so that it rises
        // above it. For a board of 180 by 36 at (752, 1120) it is 90 by 72 at (770, 1062.4), and
        // its foot comes 14.4 below the board's upper edge. Both movie frames use it, so the fries
        // lie where the potato was.
        var onBoard = board.Bounds.Part(.1f, -1.6f, .5f, 2f);
        near.Frame(
            "Movie_Cow00_00",
            Spud.At(onBoard),
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(onBoard.Grow(30))
        );
        near.Frame(
            "Movie_Cow00_01",
            new RawFries().At(onBoard),
            Sparkle(onBoard.Grow(50)),
            FeelingBeside(Emote.Kinds.Hearts, cow.Bounds)
        );
        return near;
    }
}
