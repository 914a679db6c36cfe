/*
 * Builds the dining room, Room03: a cabinet with a word lock, two laid tables and the cauldron
 * over its hearth. AddDiningRoom makes the props, asks PlaceSettings for the six places, and
 * passes the room and the cauldron to AddCauldron, which adds the hearth's close-ups, movies and
 * repaints. The cauldron's look follows flags for the gem, the straw, the water and the broom, in
 * that order, and nothing here sets them.
 */
using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

public sealed partial class QX00_Set
{
    void AddDiningRoom()
    {
        // The socket's ring has the colour of the gem that fits it, the red one placed in
        // AddCauldron.
        var cauldron = new Cauldron(new(470, 620, 340, 420)) { SocketRing = RedGem }.Live("Cauldron");
        var hood = new ChimneyHood(new(430, 300, 420, 340));
        var table = new Table(new(60, 900, 360, 320), Ebony) { Cloth = Blood };
        var table2 = new Table(new(860, 900, 360, 320), Ebony) { Cloth = Blood };
        var cabinet = new Cabinet(new(80, 380, 290, 470), Ebony) { Double = true, Glazed = false }.Live(
            "DiningCabinet"
        );
        // Only the bottles marked with a ghost, the cabinet's sign, spell its word; the others bear a pumpkin.
        var bottles = new MarkedBottles(new(890, 590, 290, 160), QX00_Answers.Cabinet00.Text, "AM", [1, 4]);
        var settings = PlaceSettings(table, table2);

        var room = Room(
                "Room03",
                [
                    Kitchen,
                    new RoomWindow(new(900, 240, 280, 300), Ebony) { Outside = Moonlit },
                    hood,
                    cabinet,
                    cauldron,
                    table,
                    table2,
                    bottles,
                    .. settings,
                    Candlelit(new(640, 560), new(240, 300)),
                ]
            )
            .BackTo("Room01");
        room.PickUp("Item_ExtraItem_02", Rect.Around(new(640, 1250), 80), turn: 10);

        // The ghost on the lock matches the ghost on the bottles that count, which ties the clue
        // to this cabinet.
        var face = new DialFace(cabinet.Front.Part(.05f, .35f, .9f, .3f), QX00_Answers.Cabinet00)
        {
            Style = LockStyle.Wood,
            Motif = new Figure("ghost"),
        };
        // Framed on the lock alone, so that its dials fill the view; the opened variant sets a
        // wider frame of its own to take in the whole cabinet.
        var shut = room.CloseUp("R03_Cabinet00_00", cabinet.Bounds.Grow(30))
            .Framing(face)
            .Lock(face, "Btn_R03_ButtonCabinet00", "Btn_R03_EnterCabinet00");
        var open = cabinet with { Open = true };
        // Pegs and bow share this square, so the bow hangs on its pegs wherever the cabinet is
        // moved.
        var rack = open.Inside.Fit(new(100, 100)).Scale(.85f);
        var pegs = new CabinetPegs(rack);
        shut.Variant("R03_Cabinet00_01", "CheckCabinet00", cabinet.Becomes(open), face.Gone(), pegs)
            .Framing(cabinet.Bounds.Grow(30))
            .PickUp("Item_Bow_00", new BowAndArrow().At(rack, 10));

        room.CloseUp("R03_Bottle00_00", bottles.Bounds.Grow(30));
        AddCauldron(room, cauldron);

        // The loop below gives place i the close-up R03_Table00_01 to R03_Table05_01, so its count
        // of six must match the places PlaceSettings returns.
        var all = room.CloseUp("R03_TableAll00_00", table.Bounds.Union(table2.Bounds).Grow(20));
        // A tap on a place laid at either table goes straight to that place, not out to both tables at once.
        for (var i = 0; i < 6; i++)
            room.Opens(all.CloseUp($"R03_Table{i:00}_01", settings[i].Bounds.Grow(30)));
    }

    /// <summary>
    /// Three places laid at each table: a plate and a treat on it, and beside each something of the feast (a candle, an
    /// apple, a spider in the sugar), or a small fork laid on the plate itself.
    /// </summary>
    static Prop[] PlaceSettings(Table left, Table right)
    {
        // Indexed together with beside: entry i of both lists belongs to place i, so each needs
        // six entries.
        string[] treats = ["cookie", "cupcake", "shortcake", "doughnut", "cookie", "cupcake"];
        Func<Rect, Prop>[] beside =
        [
            place =>
                new Figure("candle").At(
                    Rect.Standing(place.At(.12f, 0).X, place.At(0, .62f).Y, place.Width * .5f, place.Width * .8f)
                ),
            // Drawn after the plate, on its rim beside the cupcake: tableware, not something to take.
            place => new SilverFork(
                Rect.Standing(
                    place.At(.74f, 0).X,
                    place.Bottom - place.Width * .05f,
                    place.Width * .34f,
                    place.Width * .09f
                )
            ),
            place => new SugarBowl(
                Rect.Standing(place.At(.86f, 0).X, place.At(0, .6f).Y, place.Width * .6f, place.Width * .55f)
            ),
            place =>
                new Figure("red-apple").At(
                    Rect.Standing(place.At(.1f, 0).X, place.At(0, .62f).Y, place.Width * .45f, place.Width * .45f)
                ),
            place =>
                new Figure("teacup-without-handle").At(
                    Rect.Standing(place.At(.12f, 0).X, place.At(0, .6f).Y, place.Width * .45f, place.Width * .45f)
                ),
            place =>
                new Figure("candle").At(
                    Rect.Standing(place.At(.88f, 0).X, place.At(0, .6f).Y, place.Width * .42f, place.Width * .6f)
                ),
        ];
        // The index runs on across both tables: 0 to 2 are the left table's columns and 3 to 5 the
        // right's. Place 4 is thus the middle of the right table, with a cookie and the teacup.
        // Reordering the tables would move the treats and the close-ups that AddDiningRoom numbers
        // by the same index.
        return
        [
            .. new[] { left, right }
                .SelectMany(table => table.Top.Columns(3, 10))
                .Select(
                    (place, i) =>
                    {
                        var side = beside[i](place);
                        var dish = new Dish(Ivory).At(
                            Rect.Standing(place.MidX, place.Bottom, place.Width * .95f, place.Width * .3f)
                        );
                        // The treat stands a tenth of the place's width above the plate's lower
                        // edge. On a place 100 wide the plate is 30 high and the treat starts 10
                        // up, so it sits on the plate and not in front of it.
                        var treat = new Figure(treats[i]).At(
                            Rect.Standing(
                                place.MidX,
                                place.Bottom - place.Width * .1f,
                                place.Width * .55f,
                                place.Width * .55f
                            )
                        );
                        // A fork has to come after the plate to lie on it, while the other things
                        // come first and stand behind the plate's rim.
                        return (Prop)(side is SilverFork ? new Group(dish, treat, side) : new Group(side, dish, treat));
                    }
                ),
        ];
    }

    /// <summary>The cauldron: cold; its fire lit by the red gem; blazing with straw; full of water; stirred.</summary>
    static void AddCauldron(View room, Cauldron cauldron)
    {
        var socket = cauldron.Socket;
        // Each stage after this one is a variant of the cold view, and each movie hangs on the
        // variant in which its action happens. The tap area moves with the task: the foot of the
        // cauldron for the gem, its belly for the straw, its mouth for the water and the broom.
        var cold = room.CloseUp("R03_Pot00_00", cauldron.Bounds.Grow(40))
            .Button("Btn_R03_Pot00_01", cauldron.Bounds.Part(0, .72f, 1, .28f))
            .Placement("Set_Gem02_00", GemIn(socket, RedGem), "Set_Item_Gem02_00")
            .OnlyHere();
        // Each later state is copied from the one before it (lit, blaze, full, stirred), so the
        // gem and the fire carry through to the end. Becomes is still called on the first cauldron
        // each time, as that is the prop standing in the room.
        var lit = cauldron with { Gem = RedGem, Fire = true };
        // One bucket serves the room and two close-ups, which keeps it in the same spot by the
        // hearth in all of them.
        var bucket = new Bucket(Tarnish) { Wooden = true }.At(
            Rect.Standing(cauldron.Bounds.Right + 70, cauldron.Bounds.Bottom, 110, 130)
        );
        var burning = cold.Variant("R03_Pot00_01", "Set_Item_Gem02_00", cauldron.Becomes(lit))
            .Button("Btn_R03_Pot00_02", cauldron.Bounds.Part(.1f, .4f, .8f, .4f))
            .PickUp("Item_Bucket_00", bucket);
        burning.Frame(
            "Movie_Pot00_00",
            cauldron.Becomes(lit),
            Straw.At(Rect.Around(cauldron.Bounds.At(.5f, .7f), 140), 80)
        );
        var blaze = lit with { Blaze = true };
        burning.Frame("Movie_Pot00_01", cauldron.Becomes(blaze));
        // The bucket is offered here again because the player may feed the fire before picking it
        // up; with the pick-up on the lit variant alone it would be out of reach in this view.
        var blazing = cold.Variant("R03_Pot00_02", "Set_Item_Straw_00", cauldron.Becomes(blaze))
            .Button("Btn_R03_Pot00_03", cauldron.Mouth.Grow(40))
            .PickUp("Item_Bucket_00", bucket);
        var full = blaze with { Filled = true };
        blazing.Frame(
            "Movie_Pot01_00",
            cauldron.Becomes(full),
            new Bucket(Tarnish) { Wooden = true, Liquid = Water }.At(
                Rect.Around(cauldron.Mouth.At(.5f, -.6f), 160),
                120
            )
        );
        var simmering = cold.Variant("R03_Pot00_03", "Set_Item_Bucket_02", cauldron.Becomes(full))
            .Button("Btn_R03_Pot00_04", cauldron.Mouth.Grow(40));
        var stirred = full with { Stirred = true };
        simmering.Frame(
            "Movie_Pot02_00",
            cauldron.Becomes(stirred),
            BareBroom.At(Rect.Around(cauldron.Mouth.At(.6f, -.3f), 240), 10)
        );
        // The last state has no button, as nothing more is done to the cauldron.
        cold.Variant("R03_Pot00_04", "Set_Item_Broom_01", cauldron.Becomes(stirred));
        // In the room the bucket shows from the moment the gem lights the hearth until
        // Item_Bucket_00 holds, the same item the close-ups hand out.
        room.Placement("BucketByHearth", bucket, When.All("Set_Item_Gem02_00", When.Not("Item_Bucket_00")));
        room.Repaint("Room03_01", "Set_Item_Gem02_00", cauldron.Becomes(lit));
        room.Repaint("Room03_02", "Set_Item_Bucket_02", cauldron.Becomes(full));
        // The straw's flag can still hold once the water is in, so the blaze also requires that
        // Set_Item_Bucket_02 is not set. Without that, this repaint and the full cauldron's would
        // both apply.
        room.Repaint(
            "Room03_03",
            When.All("Set_Item_Straw_00", When.Not("Set_Item_Bucket_02")),
            cauldron.Becomes(blaze)
        );
    }
}
