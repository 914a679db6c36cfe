using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

public sealed partial class QK00_Set
{
    void AddGroomingRoom()
    {
        var tub = new Rect(130, 930, 400, 250);
        var head = new Rect(270, 560, 110, 44);
        var bather = (Snow with { Mood = AnimalMood.Sad }).At(Rect.Standing(tub.MidX, tub.Top + 70, 260, 247));
        var basin = new Washtub(tub);
        var plumbing = new ShowerPipe(head);
        var panel = new Rect(405, 620, 150, 180);
        var meter = new CoinMeter(panel, TwoTokens).Live("CoinMeter");
        var slots = meter.Slots;
        var ledge = new WallShelf(new(590, 560, 290, 50), Cream);
        var bottles = new Group([
            .. ledge
                .Top.OnTop(.5f, 270, 130)
                .Columns(4, 6)
                .Zip([2, 0, 3, 1], (place, way) => new ShampooBottle(way, TyrePaint[way]).StandingIn(place)),
        ]);
        var cabinet = new Cabinet(new(905, 640, 250, 470), Cream)
        {
            Style = FurnitureStyle.Modern,
            Glazed = true,
            Shelves = 3,
        };
        var slip = new BookingSlip(Booked).StandingIn(cabinet.Shelf(1).Inset(8, 4));
        cabinet = cabinet with
        {
            Contents =
            [
                slip,
                new Figure("sponge").StandingIn(cabinet.Shelf(0).Scale(.5f).Move(-40, 32)),
                new Figure("soap").StandingIn(cabinet.Shelf(2).Scale(.55f).Move(20, 30)),
            ],
        };
        var table = new Table(new(600, 1080, 360, 260), Palette.Pink) { Style = FurnitureStyle.Metal };
        var outlet = new WallSocket(new(730, 770, 60, 70)).Live("Socket");

        var room = Room(
                "Room04",
                GroomingShell,
                new PendantLamp(new(660, 100, 150, 230), Palette.Pink),
                new RoomWindow(new(920, 300, 220, 220), Cream) { Style = WindowStyle.Round, Outside = Park },
                plumbing,
                meter,
                bather,
                basin,
                ledge,
                bottles,
                outlet,
                cabinet,
                table,
                Noon
            )
            .BackTo("Room01");

        room.CloseUp("R04_Shampoo00_00", bottles.Bounds.Union(ledge).Grow(40))
            .PickUp("Item_ExtraItem_04", Rect.Around(ledge.Bounds.At(.9f, .8f), 40))
            .CloseUp("R04_Shampoo00_01", bottles)
            .Framing(bottles.Bounds.Scale(.9f));

        AddCabinet(room, cabinet, slip);

        var spray = new ShowerSpray(Rect.Edges(head.Left, head.Bottom, head.Right, tub.Top)).Live("Spray");
        AddShower(room, tub, head, panel, slots, bather, spray);

        var (wet, fluffy) = AddDryingTable(room, table, outlet);
        // The coin meter shows at the edge of the table's close-up, and the table, its socket and its dog at the edges
        // of the shelf's and the cabinet's.
        foreach (var view in new[] { "R04_Table00_00", "R04_Table00_01", "R04_Table00_02" })
            this[view].Beside(this["R04_Shower00_00"]);
        foreach (var view in new[] { "R04_Shampoo00_00", "R04_CabinetAll00_00" })
            this[view].Beside(this["R04_Table00_00"]);

        // Once the mop is wet, the shower has done its work and is turned off.
        room.Repaint("Room04_01", "CheckShower00", bather.Gone(), spray, wet)
            .Repaint("Room04_Off", "Item_WetMop_00", spray.Gone())
            .Repaint("Room04_02", "Set_Item_Hairdryer_00", fluffy);
    }

    /// <summary>The cabinet, its booking slip and the gap under it, where the wrench lies out of reach.</summary>
    static void AddCabinet(View room, Cabinet cabinet, Prop slip)
    {
        // Framed with the gap under the cabinet, so that its button lies wholly in view and clear of the way back.
        var near = room.CloseUp("R04_CabinetAll00_00", cabinet.Bounds.Grow(20).Move(0, 10))
            .Framing(cabinet.Bounds.Part(-.04f, -.02f, 1.08f, 1.16f))
            .Placement(
                "GlintUnderCabinet",
                Sparkle(Rect.Around(cabinet.Bounds.At(.5f, .99f), 44)),
                When.Not("Set_Item_Mop_01")
            );
        near.CloseUp("R04_Slip00_01", slip.Bounds.Grow(14));
        var wrench = Lying(new Spanner().At(Rect.Around(Shot.Sheet.At(.55f, .62f), 280), -8), rests: .6f)
            .Live("Wrench");
        var under = near.CloseUp("R04_UnderCabinet00_01", cabinet.Bounds.Part(0, .88f, 1, .22f))
            .Showing(new UnderCabinet(Cream, GroomingFloor, GroomingWainscot), wrench)
            .Button("Btn_R04_UnderCabinet00_02", wrench.Bounds.Grow(220));
        under.Frame("Movie_Cabinet00_00", Sweeping);
        under.Variant("R04_UnderCabinet00_02", "Set_Item_Mop_01", wrench.Gone());
    }

    /// <summary>The tub and its shower, which runs once its meter is paid and its lock opened, and wets the mop.</summary>
    static void AddShower(View room, Rect tub, Rect head, Rect panel, Rect[] slots, Placed bather, ShowerSpray spray)
    {
        var dry = room.CloseUp("R04_Shower00_00", tub.Union(head).Union(panel))
            .Button("Btn_R04_Shower00_DogTap", bather.Bounds.Scale(.7f));
        dry.CloseUp("R04_Shower00_01", panel)
            .Button("Btn_R04_Shower00_02", panel)
            .Placement(
                "Set_TwoCoins_00",
                new Group([.. slots.Select(slot => new CoinInSlot(slot))]),
                "Set_Item_TwoCoins_00"
            )
            .OnlyHere()
            .Variant("R04_Shower00_02", "Set_Item_TwoCoins_00")
            .Lock(
                new ButtonFace(panel, QK00_Answers.Shower00)
                {
                    Layout = Arrangement.Cross,
                    Style = LockStyle.Painted(Navy),
                    Motif = new Tyre(Palette.Iron, Sparkle(Square)),
                }.Live("Shower00Lock"),
                "Btn_R04_ButtonShower00Button",
                "Btn_R04_EnterShower00"
            );
        dry.Frame("Movie_Shower00_00", bather with { Thing = Snow with { Mood = AnimalMood.EyesShut } }, spray);
        dry.Frame(
            "Movie_Shower00_01",
            bather.Becomes(Glad(Snow, Dog.Poses.Running).At(bather.Bounds.Move(130, -60)) with { Mirrored = true }),
            spray
        );
        dry.Variant("R04_Shower00_03", "CheckShower00", bather.Gone(), spray)
            .Repaint("R04_Shower00_Off", "Item_WetMop_00", spray.Gone())
            .Button("Btn_R04_Shower00_04", spray.Bounds.Grow(60))
            .Frame("Movie_Shower01_00", new Mop(Wet: true).At(Rect.Around(spray.Bounds.At(1.3f, .9f), 420), 125));
    }

    /// <summary>The table on which the washed dog waits, wet, for the dryer. Gives the dog wet and dried.</summary>
    static (Prop Wet, Prop Fluffy) AddDryingTable(View room, Table table, WallSocket outlet)
    {
        var seat = table.Surface.OnFloor(.5f, 260, 247).Move(0, -8);
        var wet = new Group(
            (Snow with { Mood = AnimalMood.Sad }).StandingIn(seat),
            new WaterSplash(Water).At(seat.Part(-.1f, .7f, .4f, .3f)),
            new WaterSplash(Water).At(seat.Part(.7f, .7f, .4f, .3f))
        ).Live("WetDog");
        var fluffy = wet.Becomes(new Group(Glad(Snow).StandingIn(seat), Sparkle(seat.Grow(16))));
        // The socket belongs to the table's close-up, so that a tap on it from the room leads to the dryer's place.
        var dripping = room.CloseUp("R04_Table00_00", table.Bounds.Union(seat).Union(outlet))
            .Variant("R04_Table00_01", "CheckShower00", wet)
            .Placement("WetDogsWish", Wish(new Hairdryer(), seat), When.Not("Set_Item_Hairdryer_00"))
            .Button("Btn_R04_Table00_02", seat.Union(outlet));
        // The dryer blows plugged into the socket over the table, its cord hanging behind the dog: it hung loose,
        // and a player asked how it ran.
        var dryer = Rect.Around(seat.At(1.14f, .36f), 150);
        var cordEnd = dryer.Fit(new Hairdryer().Bounds.Size).At(Hairdryer.CordEnd.X, Hairdryer.CordEnd.Y);
        var plug = outlet.Bounds.Centre;
        var cord = new DryerCord(outlet.Bounds.Union(dryer).Union(seat), plug, cordEnd, seat.Bottom);
        dripping.Frame(
            "Movie_Table00_00",
            wet.Becomes(new Group(cord, (Snow with { Mood = AnimalMood.EyesShut }).StandingIn(seat))),
            new Hairdryer { Plugged = true }.At(dryer),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(seat.At(.78f, .22f), 70))
        );
        dripping.Frame("Movie_Table00_01", fluffy);
        dripping.Frame("Movie_Table00_02", wet.Becomes(Glad(Snow, carrying: Cards[3]).StandingIn(seat)));
        dripping.Variant("R04_Table00_02", "Set_Item_Hairdryer_00", fluffy).Button("Btn_R04_Table00_02Tapdog", seat);
        return (wet, fluffy);
    }
}
