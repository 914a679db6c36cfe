using static Escape.Stages.QU00.QU00_Answers;
using static Escape.Stages.QU00.SoapShop;

namespace Escape.Stages.QU00;

public sealed partial class QU00_Set
{
    void AddKitchen()
    {
        // Its freezer is not locked and stands open, the lemon in sight, in every view of the kitchen.
        var fridge = new Refrigerator(new(90, 460, 300, 640), Cream) { UpperOpen = true };
        // The lower door's keyhole shows wherever the refrigerator does, so that every view of it tells where the key goes.
        var keyhole = new Escutcheon(Palette.Steel).At(Rect.Around(FridgePlate(fridge).Centre, 50));
        var stove = new Stove(new(470, 760, 320, 340), Sage).Live("Oven");
        var kettle = new Kettle(Brass).StandingIn(stove.Top.OnTop(.3f, 130, 112)).Live("Kettle");
        var matches = new Matchbox(LavenderDeep).At(stove.Top.OnTop(.78f, 80, 48).Move(0, 4));
        var table = new Table(new(850, 860, 350, 270), Oak) { Style = FurnitureStyle.Rustic }.Live("KitchenTable");
        var window = new RoomWindow(new(480, 300, 300, 280), Cream) { Outside = Drizzle, Style = WindowStyle.Cross };
        var tray = new Rect(window.Sill.MidX - 110, window.Sill.Top - 70, 220, 70);
        // Green as the garden chest whose dials it gives, so that it reads as that chest's plan.
        var seedlings = new SeedTray(tray, Sage.Tone(-.1f), Box00);
        var shelf = new WallShelf(new(860, 520, 330, 44), Oak);
        var diffuser = new ReedDiffuser(DiffuserGlass, Mint).StandingIn(shelf.Top.OnTop(.2f, 70, 150));
        var card = new PaperNote(
            Rect.Standing(shelf.Top.At(.6f, 0).X, shelf.Top.Y, 220, 120),
            // The oven, the biscuits that it bakes, and how its knobs are to be set for them: the card is the oven's.
            new Group(
                new HandsClue(new(0, 0, 220, 70), Knob00),
                new Stove(new(44, 72, 46, 46), Sage),
                Biscuits.At(new(110, 76, 60, 40))
            )
        );

        var kitchen = Room(
                "Room04",
                Kitchen,
                fridge,
                // Its two doors open each on its own, in a close-up of its own.
                new LivePart(fridge.Upper).Live("Freezer"),
                new LivePart(fridge.Lower).Live("FridgeDoor"),
                keyhole,
                window,
                seedlings,
                new Rug(new(420, 1140, 420, 110), Sage, Cream) { Style = RugStyle.Plain },
                stove,
                kettle,
                shelf,
                diffuser,
                card,
                table,
                new PottedPlant(table.Top.OnTop(.85f, 70, 110), Terracotta, PlantStyle.Leafy),
                new WallShelf(new(90, 380, 300, 40), Oak),
                new Jar(Cream) { Liquid = Honey, Level = .6f }.StandingIn(
                    new Rect(90, 380, 300, 40).OnTop(.25f, 70, 90)
                ),
                new Jar(Cream) { Liquid = Lavender, Level = .8f }.StandingIn(
                    new Rect(90, 380, 300, 40).OnTop(.55f, 60, 80)
                ),
                new Bottle(AmberGlass) { Labelled = true }.StandingIn(new Rect(90, 380, 300, 40).OnTop(.82f, 50, 110)),
                new PendantLamp(new(900, 0, 150, 220), Sage),
                Rainy with
                {
                    Lamps = [new(975, 205)],
                }
            )
            .BackTo("Room01");

        // The matches lie on the stove until they are taken, seen from the room and the oven as well.
        var pouring = kitchen
            .CloseUp("R04_Kettle00_00", kettle.Bounds.Union(matches.Bounds).Grow(20))
            .Button("Btn_R04_Get_TeaPot_01", kettle.Bounds.Grow(16), When.Not("setTeaPot00"))
            .PickUp("Item_Match_00", matches);
        AddRefrigerator(kitchen, fridge, keyhole, pouring);
        // The oven under the kettle opens from the kettle's view as well.
        pouring.Beside(AddOven(kitchen, stove, pouring));
        var teapot = new TeaPot(Full: false).StandingIn(
            Rect.Standing(kettle.Bounds.Right + 50, kettle.Bounds.Bottom, 130, 108)
        );
        pouring.Frame("Movie_Kettle00", teapot, kettle with { Thing = new Kettle(Brass) { Steaming = true } });
        pouring.Frame(
            "Movie_Kettle01",
            new TeaPot(Full: true).StandingIn(teapot.Bounds),
            new WaterSplash(KettleSpray).At(Rect.Around(teapot.Bounds.At(.5f, .2f), 80))
        );
        kitchen.CloseUp("R04_FlowerPot03_00", seedlings).Beside(pouring);
        kitchen
            .CloseUp("R04_Diffuser01_00", shelf.Bounds.Union(card.Bounds).Union(diffuser.Bounds))
            .PickUp("Item_ExtraItem_03", shelf.Top.OnTop(.92f, 34, 56).Move(0, 2));
        AddTable(kitchen, table);
    }

    /// <summary>Where the lower door's lock lies: its keyhole, and the dials that take its place once the key turns.</summary>
    static Rect FridgePlate(Refrigerator fridge) =>
        Rect.Around(fridge.Lower.At(.5f, .35f), fridge.Lower.Width * .7f, 110);

    static void AddRefrigerator(View kitchen, Refrigerator fridge, Placed keyhole, View kettle)
    {
        // The kettle on the stove shows at the edge of the whole refrigerator.
        var whole = kitchen.CloseUp("R04_RefrigeratorAll00_00", fridge).Beside(kettle);
        var freezer = whole
            .CloseUp("R04_Freezer00_01", fridge.Upper)
            // Its own drawing of the refrigerator would hide the lower door opened below it.
            .Repaint("R04_Freezer00_LowerOpen", "checkRefrige", fridge with { LowerOpen = true }, keyhole.Gone())
            .PickUp("Item_Lemon_00", fridge.Upper.Part(.3f, .45f, .4f, .3f));
        var plate = FridgePlate(fridge);
        var dials = new DialFace(plate, Refrige00)
        {
            Style = LockStyle.Steel,
            HasEnter = false,
            Motif = new Figure("snowflake"),
        };
        var locked = whole.CloseUp("R04_Refrigerator00_01", fridge.Lower).Button("Btn_R04_Refrigerator00_02", plate);
        var key = new InsertedKey(SmallKey).At(Rect.Around(plate.Centre, 80));
        locked.Placement("Set_SmallKey_00", key, "setSmallKey00");
        var coded = locked
            .Variant("R04_Refrigerator00_02", "setSmallKey00", dials)
            .Lock(dials, "Btn_R04_RefrigeNum00")
            .Framing(plate);
        // Once open, the lower door shows at the foot of the freezer's close-up, and opens from there.
        freezer.Beside(locked);
        coded
            .Variant(
                "R04_Refrigerator00_03",
                "checkRefrige",
                fridge with
                {
                    LowerOpen = true,
                },
                dials.Gone(),
                keyhole.Gone()
            )
            .Framing(fridge.Lower)
            .Beside(freezer)
            .PickUp("Item_Material_00", fridge.Shelf(1).Part(.3f, -.6f, .4f, .6f));
    }

    static View AddOven(View kitchen, Stove stove, View kettle)
    {
        var panel = stove.Bounds.Part(.08f, .06f, .84f, .2f);
        var knobs = new KnobFace(panel, Knob00)
        {
            Style = LockStyle.Steel,
            HasEnter = false,
            Motif = Biscuits,
        };
        var tray = Hearts.At(stove.Inside.Part(.2f, .45f, .6f, .45f));
        var shut = kitchen.CloseUp("R04_Oven00_00", stove).Button("Btn_R04_Oven00_01", stove.Inside).Beside(kettle);
        shut.Placement("Set_CutMaterial_00", tray, "setCutMaterial00");
        // The kettle on top stays in reach from every state of the oven, as it is in sight in each.
        var set = shut.Variant("R04_Oven00_01", "setCutMaterial00", stove with { Contents = [tray] }, knobs)
            .Lock(knobs, "Btn_R04_OvenKnob")
            .Beside(kettle);
        // Opened, the oven keeps its knobs where they were set for the biscuits.
        set.Variant(
                "R04_Oven00_02",
                "isOkKnob",
                stove with
                {
                    Open = true,
                    Contents = [],
                },
                knobs with
                {
                    IsSolved = true,
                }
            )
            .PickUp("Item_Cookie_00", stove.Inside.Part(.2f, .4f, .6f, .5f))
            .Beside(kettle);
        return shut;
    }

    static void AddTable(View kitchen, Table table)
    {
        var top = Rect.Edges(table.Top.Left + 30, table.Top.Top - 34, table.Top.Right - 30, table.Top.Top + 10);
        var onTop = Rect.Edges(table.Bounds.Left - 20, top.Top - 160, table.Bounds.Right + 20, table.Top.Bottom + 90);
        var bare = kitchen.CloseUp("R04_Table00_00", onTop).Button("Btn_R04_Table00_01", top.Grow(30));
        var ball = new DoughBall().At(Rect.Standing(top.MidX, top.Bottom - 4, 130, 92));
        bare.Frame("Movie_Material00", ball, new RollingPin().At(Rect.Around(ball.Bounds.At(.5f, -.3f), 270, 46), 8));
        bare.Frame(
            "Movie_Material01",
            new RolledDough(top, 0),
            new RollingPin().At(Rect.Around(top.At(.5f, -.4f), 270, 46), -6)
        );
        bare.Variant("R04_Table00_01", "setMaterial00", new RolledDough(top, 0))
            .Button("Btn_R04_Table00_02", top.Grow(30));
        bare.Variant("R04_Table00_02", "setCutter00", new RolledDough(top, 3))
            .PickUp("Item_CutMaterial_00", Rect.Standing(top.MidX, top.Bottom - 6, 150, 104));
    }
}
