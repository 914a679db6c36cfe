namespace Escape.Stages.QK00;

public sealed partial class QK00_Set
{
    static Tiling GroomingFloor => new(0xe6ecee, TileStyle.Checker) { Second = 0xb9dbe0 };

    static Tiling GroomingWainscot => new(0x5fa8b8, TileStyle.Square);

    static IndoorShell GroomingShell =>
        new(new Tiling(0xc4e6e4, TileStyle.Subway), GroomingFloor) { Wainscot = GroomingWainscot };

    /// <summary>The booking slip: the services, numbered.</summary>
    static Prop Slip =>
        new Sketch(
            new(0, 0, 130, 220),
            (b, r) =>
            {
                b.DrawLying(new Sketch(r, (brush, paper) => brush.Slab(paper, Cream, 4, 1)));
                b.Slab(new(40, -6, 50, 16), Palette.Iron, 4);
                foreach (var (i, row) in r.Inset(12, 18).Rows(Booked.Length, 4).Index())
                {
                    b.Text($"{i + 1}.", row.Part(0, .2f, .3f, .6f), Navy);
                    b.Fill(row.Part(.36f, 0, .6f, 1), 0x5f8f7a, 6, 0);
                    Booked[i].At(row.Part(.4f, .06f, .52f, .88f)).Draw(b);
                }
            }
        );

    void AddGroomingRoom()
    {
        var tub = new Rect(130, 930, 400, 250);
        var head = new Rect(270, 560, 110, 44);
        var bather = (Snow with { Mood = AnimalMood.Sad }).At(Rect.Standing(tub.MidX, tub.Top + 70, 260, 247));
        var basin = new Sketch(
            tub,
            (b, r) =>
            {
                b.ContactShadow(r);
                foreach (var across in new[] { .18f, .82f })
                    b.Slab(r.OnFloor(across, 40, 60), Palette.Brass, 14, 4);
                using var sheet = b.Within(r, 400, 250);
                b.Mould("M14 14 H386 Q384 212 290 214 H110 Q16 212 14 14Z", Cream, 14);
                b.Slab(new(0, 0, 400, 30), Cream.Tone(.3f), 15, 5);
                new Footprint(Track.Paw, Palette.Pink).At(new(160, 74, 80, 80)).Draw(b);
            }
        );
        var plumbing = new Sketch(
            head,
            (b, r) =>
            {
                b.Tubing("M180 940 V540 Q180 490 240 490 H280 Q325 490 325 560", Palette.Steel, 14);
                b.Slab(r, Palette.Steel, 20, 5);
            }
        );
        var panel = new Rect(405, 620, 150, 180);
        var slots = panel.Part(.14f, .5f, .72f, .34f).Columns(2, 14);
        var meter = new Sketch(
            panel,
            (b, r) =>
            {
                b.DrawLying(new Sketch(r, (brush, box) => brush.Slab(box, Navy, 12, 3)));
                TwoTokens.At(r.Part(.16f, .1f, .68f, .32f)).Draw(b);
                foreach (var slot in slots)
                {
                    b.Slab(slot, Palette.Steel, 6, 2);
                    b.Fill(Rect.Around(slot.Centre, 7, slot.Height * .7f), Palette.Ink, 3);
                }
            }
        );
        var ledge = new WallShelf(new(590, 560, 290, 50), Cream);
        var bottles = new Group([
            .. ledge
                .Top.OnTop(.5f, 270, 130)
                .Columns(4, 6)
                .Zip([2, 0, 3, 1], (place, way) => Shampoo(way).StandingIn(place)),
        ]);
        var cabinet = new Cabinet(new(905, 640, 250, 470), Cream)
        {
            Style = FurnitureStyle.Modern,
            Glazed = true,
            Shelves = 3,
        };
        var slip = Slip.StandingIn(cabinet.Shelf(1).Inset(8, 4));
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
        var outlet = new Sketch(
            new(730, 770, 60, 70),
            (b, r) =>
            {
                b.Slab(r, Cream, 8, 2);
                foreach (var pin in r.Inset(16, 22).Columns(2, 14))
                    b.Fill(pin, Palette.Ink, 2);
            }
        );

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

        // Framed with the gap under the cabinet, so that its button lies wholly in view and clear of the way back.
        var near = room.CloseUp("R04_CabinetAll00_00", cabinet.Bounds.Grow(20).Move(0, 10))
            .Framing(cabinet.Bounds.Part(-.04f, -.02f, 1.08f, 1.16f))
            .Placement(
                "GlintUnderCabinet",
                Sparkle(Rect.Around(cabinet.Bounds.At(.5f, .99f), 44)),
                When.Not("Set_Item_Mop_01")
            );
        near.CloseUp("R04_Slip00_01", slip.Bounds.Grow(14));
        var wrench = Lying(new Spanner().At(Rect.Around(Shot.Sheet.At(.55f, .62f), 280), -8), rests: .6f);
        var under = near.CloseUp("R04_UnderCabinet00_01", cabinet.Bounds.Part(0, .88f, 1, .22f))
            .Showing(UnderCabinet(Cream, GroomingFloor, GroomingWainscot), wrench)
            .Button("Btn_R04_UnderCabinet00_02", wrench.Bounds.Grow(220));
        under.Frame("Movie_Cabinet00_00", Sweeping);
        under.Variant("R04_UnderCabinet00_02", "Set_Item_Mop_01", wrench.Gone());

        var spray = Spray(Rect.Edges(head.Left, head.Bottom, head.Right, tub.Top));
        var dry = room.CloseUp("R04_Shower00_00", tub.Union(head).Union(panel))
            .Button("Btn_R04_Shower00_DogTap", bather.Bounds.Scale(.7f));
        dry.CloseUp("R04_Shower00_01", panel)
            .Button("Btn_R04_Shower00_02", panel)
            .Placement("Set_TwoCoins_00", new Group([.. slots.Select(CoinInSlot)]), "Set_Item_TwoCoins_00")
            .OnlyHere()
            .Variant("R04_Shower00_02", "Set_Item_TwoCoins_00")
            .Lock(
                new ButtonFace(panel, QK00_Answers.Shower00)
                {
                    Layout = Arrangement.Cross,
                    Style = LockStyle.Painted(Navy),
                    Motif = new Tyre(Palette.Iron, Sparkle(Square)),
                },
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

        var seat = table.Surface.OnFloor(.5f, 260, 247).Move(0, -8);
        var wet = new Group(
            (Snow with { Mood = AnimalMood.Sad }).StandingIn(seat),
            new WaterSplash(Water).At(seat.Part(-.1f, .7f, .4f, .3f)),
            new WaterSplash(Water).At(seat.Part(.7f, .7f, .4f, .3f))
        );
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
        var cord = new Sketch(
            outlet.Bounds.Union(dryer).Union(seat),
            (b, _) =>
            {
                b.Tubing(
                    FormattableString.Invariant(
                        $"M{plug.X} {plug.Y} C{plug.X - 10} {seat.Bottom - 40} {cordEnd.X - 40} {seat.Bottom - 20} {cordEnd.X} {cordEnd.Y}"
                    ),
                    Palette.Ink,
                    4.5f
                );
                b.Slab(Rect.Around(plug, 30, 38), Palette.Ink, 6, 2);
                b.Fill(Rect.Around(plug + new Vector2(0, 6), 14, 4), Palette.Ink.Tone(.25f), 2);
            }
        );
        dripping.Frame(
            "Movie_Table00_00",
            wet.Becomes(new Group(cord, (Snow with { Mood = AnimalMood.EyesShut }).StandingIn(seat))),
            new Hairdryer { Plugged = true }.At(dryer),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(seat.At(.78f, .22f), 70))
        );
        dripping.Frame("Movie_Table00_01", fluffy);
        dripping.Frame("Movie_Table00_02", wet.Becomes(Glad(Snow, carrying: Cards[3]).StandingIn(seat)));
        dripping.Variant("R04_Table00_02", "Set_Item_Hairdryer_00", fluffy).Button("Btn_R04_Table00_02Tapdog", seat);

        // Once the mop is wet, the shower has done its work and is turned off.
        room.Repaint("Room04_01", "CheckShower00", bather.Gone(), spray, wet)
            .Repaint("Room04_Off", "Item_WetMop_00", spray.Gone())
            .Repaint("Room04_02", "Set_Item_Hairdryer_00", fluffy);
    }

    /// <summary>A pump bottle in a tyre's colour, with that colour's sign and the direction that it stands for.</summary>
    static Prop Shampoo(int way) =>
        new Sketch(
            new(0, 0, 60, 130),
            (b, _) =>
            {
                b.Tubing("M30 30 V8 H14", Cream.Tone(-.15f), 7);
                b.Slab(new(2, 26, 56, 104), TyrePaint[way], 14, 5);
                b.Slab(new(9, 44, 42, 76), Cream, 6, 1);
                QK00_Answers.TyreColours[way].Look.At(new(17, 50, 26, 26)).Draw(b);
                QK00_Answers.Shower00.ChoicesAt(0)[way].Look.At(new(14, 82, 32, 32)).Draw(b);
            }
        );

    static Prop Spray(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                var chance = new Chance(6);
                for (var drop = 0; drop < 90; drop++)
                {
                    var (across, down) = (chance.Next(-.4f, .4f), chance.Next(0, .9f));
                    Vector2 At(float depth) => r.At(.5f + across * (1 + depth * 1.4f), depth);
                    b.Line(At(down), At(down + .09f), chance.Vary(0x5fb0e0, .25f).Faded(.85f), 4);
                }
            }
        );

    /// <summary>A coin pushed halfway into an upright slit: its rim stands out of the slit towards the viewer.</summary>
    static Prop CoinInSlot(Rect slot) =>
        new Sketch(
            slot,
            (b, r) =>
            {
                var rim = Rect.Around(r.Centre, 14, r.Height * .64f);
                b.Fill(rim.Move(7, 5), Palette.Ink.Faded(.35f), 7, 0);
                b.Slab(rim, Palette.Brass, 7, 2);
                b.Fill(rim.Part(.18f, .12f, .28f, .76f), Palette.Brass.Tone(.4f), 2, 0);
            }
        );
}
