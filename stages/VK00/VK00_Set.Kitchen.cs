/*
 * Lays out the kitchen as a graph of views: one room, close-ups under it, and variants that
 * replace a close-up once a named flag holds. AddKitchen creates the props first, then the room,
 * then passes the same prop instances to static helpers, which derive later states from them with
 * Gone() or a with-copy. The strings are the only link between a placement, the variants and
 * repaints that wait on it, and the rest of the stage, so a renamed flag or view must change
 * everywhere it is used. Answers come from VK00_Answers, shared by each lock and the clue that
 * gives it away.
 */
using static Escape.Stages.VK00.Trattoria;

namespace Escape.Stages.VK00;

public sealed partial class VK00_Set
{
    /// <summary>The freezer's six buttons, laid out once so that the sauce's card can map them.</summary>
    static ButtonFace FreezerFace(Rect place) =>
        new(place, VK00_Answers.Freezer00)
        {
            Style = LockStyle.Steel,
            Layout = Arrangement.Grid(3),
            Motif = new Figure("snowflake"),
        };

    /// <summary>
    /// The constructor runs this before its OpensBeside calls, which refer to the freezer and
    /// refrigerator close-ups by the names given here.
    /// </summary>
    void AddKitchen()
    {
        var fridge = new Refrigerator(new(90, 380, 360, 740), Mozzarella.Tone(-.04f));
        // The gap straddles the refrigerator's foot: with a bottom of 1120 it runs from 1106 to
        // 1140, 34 high, and is 20 narrower than the body on either side.
        var under = Rect.Edges(
            fridge.Bounds.Left + 20,
            fridge.Bounds.Bottom - 14,
            fridge.Bounds.Right - 20,
            fridge.Bounds.Bottom + 20
        );
        // The plates' sockets on the two doors, seen from the whole kitchen, so that each door says what it waits for
        // and what is opened behind it shows from every view of the refrigerator.
        var cowSocket = new PlateSocket(Rect.Around(fridge.Upper.At(.5f, .5f), 110), "cow-face");
        var pigSocket = new PlateSocket(Rect.Around(fridge.Lower.At(.5f, .2f), 110), "pig-face");
        var bench = new Table(new(560, 880, 420, 260), Steel) { Style = FurnitureStyle.Metal }.Live("Workbench");
        var cow = Chef.StandingIn(Rect.Standing(bench.Bounds.MidX, bench.Top.Top + 20, 220, 260)).Live("Cow");
        var shelf = new WallShelf(new(600, 480, 420, 40), Chestnut);
        var cheese = new CheeseBoard(shelf.Top.OnTop(.28f, 200, 90), VK00_Answers.Refrigerator00);
        // Only the keys are taken from this face, so its 300 by 200 place is not a position in the
        // kitchen. The real lock comes from the same method, so a change to its grid or motif
        // reaches the clue too.
        var sauce = new HotSauce(shelf.Top.OnTop(.78f, 140, 170), FreezerFace(new(0, 0, 300, 200)).Keys);
        var sack = new FlourSack(new(1030, 840, 200, 280)).Live("FlourSack");
        // The ladles hang by their handles, bowls down, from hooks on a rail beside the refrigerator.
        var rail = new UtensilRail(new(458, 280, 124, 30), .26f, .74f);

        var room = Room(
                "Room04",
                Kitchen,
                fridge,
                cowSocket,
                pigSocket,
                new Hollow(under, Soot, .08f),
                rail,
                new Ladle(Copper).At(Rect.Around(rail.Hook(0) + new Vector2(0, 118), 230, 122), -63.4f),
                new Ladle(Steel).At(Rect.Around(rail.Hook(1) + new Vector2(0, 104), 200, 106), -63.4f),
                new PottedPlant(new(580, 760, 80, 120), Terracotta, PlantStyle.Leafy),
                shelf,
                cheese,
                sauce,
                bench,
                cow,
                sack,
                new WallShelf(new(1020, 640, 230, 36), Chestnut),
                new Jar(Tomato) { Liquid = Tomato.Tone(-.2f) }.StandingIn(new(1040, 560, 60, 80)),
                new Canister(new(1120, 540, 64, 100), Basil) { Label = Mozzarella },
                new Jar(Copper) { Liquid = Olive }.StandingIn(new(1190, 570, 50, 70)),
                new PendantLamp(new(690, 60, 170, 300), Steel) { Lit = true },
                Lamplit(775, 330)
            )
            .BackTo("Room02");

        AddRefrigerator(room, fridge, under, cowSocket, pigSocket);
        AddCowMovie(
            room.CloseUp("R04_Cow00_00", cow.Bounds.Union(bench.Top).Grow(20)).Button("Btn_R04_Cow00_01", cow.Bounds),
            cow,
            bench
        );
        // The board carries the answer that the refrigerator's dials check, so it gets a second,
        // tighter view for reading it.
        room.CloseUp("R04_Cheese00_00", cheese.Bounds.Grow(60)).CloseUp("R04_Cheese00_01", cheese.Bounds);
        room.CloseUp("R04_Tabasco00_00", sauce.Bounds.Grow(20));
        AddFlourSack(room, sack);
        room.PickUp("Item_ExtraItem_03", Macchinetta.At(shelf.Top.OnTop(.52f, 50, 64)));
    }

    static void AddRefrigerator(
        View room,
        Refrigerator fridge,
        Rect under,
        PlateSocket cowSocket,
        PlateSocket pigSocket
    )
    {
        // The mousetrap glints in the gap under the refrigerator from the whole kitchen on, until the peel fetches it.
        var trapPlace = Rect.Around(under.At(.6f, .4f), 90, 50);
        var glint = new Glint(trapPlace);
        // The glint is drawn in several views, and each one has to drop it on Set_Spatula_01 by
        // itself; a new view showing the gap needs the same.
        room.Furnish(glint).Repaint("Room04_02", "Set_Spatula_01", glint.Gone());
        var all = room.CloseUp("R04_RefrigeratorAll00_00", fridge.Bounds.Union(under)).Framing(fridge.Bounds.Grow(50));
        all.Repaint("R04_RefrigeratorAll00_00_01", "Set_Spatula_01", glint.Gone());
        // The keys end at .08 + .6 = .68 of the door's width, which leaves the right-hand side
        // free for the plate.
        var freezerKeys = fridge.Upper.Part(.08f, .1f, .6f, .8f);
        var fridgeDials = fridge.Lower.Part(.08f, .34f, .84f, .26f);

        var freezer = all.CloseUp("R04_Freezer00_01", fridge.Upper)
            .Button("Btn_R04_Freezer00_02", cowSocket.Bounds.Grow(30));
        var plated = CowPlate.At(cowSocket.Bounds);
        // The keys will cover the middle of the door, where the socket is, so the plate is shown
        // smaller at .84 of the width once the lock appears.
        var seated = cowSocket with { Bounds = Rect.Around(fridge.Upper.At(.84f, .5f), 80) };
        freezer.Placement("Set_CawPlate_00", plated, "Set_CawPlate_00");
        // The lock hangs on the variant and not on the freezer view itself, so there are no keys
        // to work until the plate is in.
        freezer
            .Variant("R04_Freezer00_02", "Set_CawPlate_00", cowSocket.Gone(), CowPlate.At(seated.Bounds))
            .Lock(FreezerFace(freezerKeys), "Btn_R04_ButtonFreezer00", "Btn_R04_EnterFreezer00");
        freezer
            .Variant("R04_Freezer00_03", "Freezer00", fridge with { UpperOpen = true }, cowSocket.Gone())
            .PickUp("Item_Driver_00", Screwdriver.At(Rect.Around(fridge.Upper.Centre, 160, 80), -10));

        // The view takes the top .7 of the door, enough for the socket centred at .2 and the
        // dials, which end at .34 + .26 = .6.
        var middle = all.CloseUp("R04_Refrigerator00_01", fridge.Lower.Part(0, 0, 1, .7f))
            .Button("Btn_R04_Refrigerator00_02", pigSocket.Bounds.Grow(30));
        middle.Placement("Set_PorkPlate_00", PigPlate.At(pigSocket.Bounds), "Set_PorkPlate_00");
        var dials = new DialFace(fridgeDials, VK00_Answers.Refrigerator00)
        {
            Style = LockStyle.Steel,
            Labels = VK00_Answers.Antipasti,
        };
        // The dials start below the socket, so this plate can stay where it was placed, unlike the
        // cow's.
        middle
            .Variant("R04_Refrigerator00_02", "Set_PorkPlate_00", pigSocket.Gone(), PigPlate.At(pigSocket.Bounds))
            .Lock(dials, "Btn_R04_ButtonRefrigerator00", "Btn_R04_EnterRefrigerator00");
        middle
            .Variant("R04_Refrigerator00_03", "checkRefrigerator00", fridge with { LowerOpen = true }, pigSocket.Gone())
            .PickUp("Item_Material_00", Makings.At(fridge.Shelf(1).OnFloor(.5f, 200, 150)));

        // The negative inset stretches the thin strip up and down only, giving a view and a button
        // tall enough to use.
        var gap = all.CloseUp("R04_RefrigeratorLower00_01", under.Inset(-0, -40))
            .Button("Btn_R04_RefrigeratorLower00_02", under.Inset(-0, -40));
        // The trap is drawn at the very place of the glint, and the peel is aimed at its centre,
        // so moving trapPlace moves all three.
        gap.Frame(
            "Movie_Refrigerator00_00",
            Peel.Touching(new(.5f, .05f), trapPlace.Centre, 500, 90),
            MouseTrap.At(trapPlace)
        );
        gap.Variant("R04_RefrigeratorLower00_02", "Set_Spatula_01", glint.Gone());
    }

    static void AddCowMovie(View near, Placed cow, Table bench)
    {
        // The first and last frames share this place, so the makings turn into a pizza on the same
        // spot of the bench.
        var dough = bench.Top.OnTop(.5f, 200, 90);
        near.Frame("Movie_Cow00_00", Makings.At(dough));
        // A height of -.1 lies above the cow's top edge, so the pizza spins over its head.
        near.Frame(
            "Movie_Cow00_01",
            new Pizza(Baked: false).At(Rect.Around(cow.Bounds.At(.5f, -.1f), 200, 120)),
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(Rect.Around(cow.Bounds.At(.5f, -.1f), 260))
        );
        near.Frame("Movie_Cow00_02", new Pizza(Baked: false).At(dough), FeelingBeside(Emote.Kinds.Notes, cow.Bounds));
    }

    static void AddFlourSack(View room, FlourSack sack)
    {
        // The label holds the answer to the white door in the dining room, and is drawn in the
        // close-up only, not in the whole kitchen.
        var label = new OrderClue(sack.Label.Inset(12), VK00_Answers.WhiteDoor00, Ranking.Dots) { Seed = 3 };
        var shut = room.CloseUp("R04_Flour00_00", sack, label)
            .Framing(sack.Bounds.Grow(50))
            .Button("Btn_R04_Flour00_01", sack.Seam.Grow(30));
        shut.Frame("Movie_Flour00_00", sack with { Cut = true }, SharpBlade.At(Rect.Around(sack.Seam.Centre, 130), 20));
        var cut = shut.Variant("R04_Flour00_01", "Set_Blade_00", sack with { Cut = true });
        // The blade tapped on the label goes to the seam above it, as it would from the sack's own view.
        var close = shut.CloseUp("R04_Flour00_02", sack.Label).Button("Btn_R04_Flour00_03", sack.Label);
        // The label's view was made under the shut sack; the cut variant has to open it
        // explicitly, so that the clue can still be read after the blade is used.
        cut.Opens(close, sack.Label);
        room.Repaint("Room04_01", "Set_Blade_00", sack with { Cut = true });
    }
}
