/*
 * Builds the yard, "Room04", with its kites, snow hut, snowy eaves, well and storehouse door.
 * AddYard makes the props and the room, lists how the yard looks as the puzzles are solved, and
 * passes the view on to AddKites, AddStorehouseDoor and AddWell for the larger close-ups. Those
 * helpers return nothing: they work by adding to the view they are given. KitePlaces is shared by
 * the room and the kite close-up, so the kites hang alike in both.
 */
using static Escape.Stages.VE00.Shogatsu;

namespace Escape.Stages.VE00;

public sealed partial class VE00_Set
{
    /// <summary>Where the three kites fly over the yard.</summary>
    static readonly Rect[] KitePlaces = [new(60, 150, 150, 225), new(250, 90, 150, 225), new(440, 170, 150, 225)];

    void AddYard()
    {
        var store = new Rect(720, 240, 540, 860);
        var eaves = new Eaves(new(700, 180, 580, 200), Snowy: true).Live("Eaves");
        var door = new Door(new(860, 560, 280, 540), Charcoal)
        {
            Style = DoorStyle.Plank,
            Handle = DoorHandle.Ring,
            HasKeyhole = true,
            Trim = Iron,
            Beyond = Storehouse,
        }.Live("StorehouseDoor");
        // Kites and places are matched by index, so there must be exactly three: a fourth would
        // run past KitePlaces, and with fewer kites[2] would fail below.
        Prop[] kites = [.. VE00_Answers.Kites.Select((kite, i) => kite.Look.At(KitePlaces[i]))];
        var hut = new Kamakura(new(40, 790, 420, 320)).Live("SnowHut");
        var board = Board(
            Rect.Around(hut.Doorway.At(.5f, .45f), 130, 100),
            new Group(
                new RowClue(new(0, 60, 600, 240), VE00_Answers.Shelf02) { Arrowed = true },
                new Figure("snowflake").At(new(0, 0, 60, 60))
            )
        );
        var pump = new WellPump(new(470, 640, 260, 374), Frozen: true).Live("Pump");
        var stool = new Chair(new(560, 1120, 160, 150), Keyaki) { HasBack = false, Style = FurnitureStyle.Japanese };
        var ozoni = new OzoniTray().At(stool.Top.OnTop(.5f, 150, 100)).Live("YardOzoni");

        var yard = Room(
                "Room04",
                new OutdoorShell(SnowyHills, new SnowCover())
                {
                    GroundLine = 900,
                    Facade = new Plaster(Snow),
                    FacadeBounds = store,
                },
                eaves,
                door,
                kites[0],
                kites[1],
                kites[2],
                hut,
                board,
                pump,
                pump.Handle,
                stool,
                ozoni,
                new Snowfall(),
                YardLight
            )
            .BackTo("Room01")
            .PickUp("Item_ExtraItem_02", Rect.Around(hut.Bounds.At(.9f, .95f), 36));
        var thawed = pump.Becomes(pump with { Frozen = false });
        // The rows build up: snow down, then pump thawed, then pump filled, each naming the
        // earlier changes again. At the end the room shows the pump Filled, while its close-up
        // shows it Flowing.
        yard.Repaint("Room04_01", "Set_Item_Bar_01", eaves.Becomes(eaves with { Snowy = false }))
            .Repaint("Room04_02", "Set_Item_Kettle_00", eaves.Becomes(eaves with { Snowy = false }), thawed)
            .Repaint(
                "Room04_03",
                "Set_End_Well_00",
                eaves.Becomes(eaves with { Snowy = false }),
                pump.Becomes(pump with { Frozen = false, Filled = true })
            );

        AddKites(yard, kites);
        yard.CloseUp("R04_Kamakura00_00", board.Bounds.Inset(-60, -50));
        yard.CloseUp("R04_Ozoni01_00", stool.Bounds.Union(ozoni.Bounds).Grow(30));
        var roof = yard.CloseUp("R04_Roof00_00", eaves.Bounds.Inset(-20, -60))
            .Button("Btn_R04_Roof00_01", eaves.Bounds);
        // At 1.1 of the eaves' height the matchbox is centred on y 400, just below their edge at
        // 380. The close-up's margin of 60 keeps that point in view.
        roof.Frame(
            "Movie_Roof00_00",
            eaves.Becomes(eaves with { Snowy = false }),
            new Crowbar().At(Rect.Around(eaves.Bounds.At(.55f, .5f), 60, 240), 20),
            new Matchbox(Shu).At(Rect.Around(eaves.Bounds.At(.7f, 1.1f), 90, 60), 30)
        );
        roof.Variant("R04_Roof00_01", "Set_Item_Bar_01", eaves.Becomes(eaves with { Snowy = false }));
        AddStorehouseDoor(yard, door);
        AddWell(yard, pump, thawed);
    }

    static void AddKites(View yard, Prop[] kites)
    {
        // The two outer kites start at y 150, but the middle one at y 90, so the upward margin of
        // 60 is just enough to take it in.
        var sky = KitePlaces[0].Union(KitePlaces[2]).Inset(-40, -60);
        var answer = VE00_Answers.Refrigerator00.Answer;
        // Each turn's badge hangs under its kite, one step lower for each earlier turn of the same
        // kite. With turns 0, 2, 0 the third has one before it, so it sits at 1.1 + .24 = 1.34 of
        // the kite's height. A step is .24 of 225, or 54, close to the badge's own 56.
        Rect[] badges =
        [
            .. answer.Select(
                (kite, turn) =>
                    Rect.Around(
                        KitePlaces[kite].At(.5f, 1.1f + answer.Take(turn).Count(other => other == kite) * .24f),
                        56
                    )
            ),
        ];
        // Every turn's place is drawn from the start, so that the show plainly has six turns, and an empty ring
        // says that one is still to come.
        var view = yard.CloseUp("R04_Kite00_00", sky, [.. badges.Select(badge => new BadgeRing(badge.Inset(2)))]);
        // Lit copies lie exactly over the kites and stay hidden at rest. The cast is needed to set
        // Lit, and throws if a Look is not a Kite.
        foreach (var (i, kite) in VE00_Answers.Kites.Index())
            view.Sprite(
                $"Anime_Kite{i:00}",
                new Indicator(((Kite)kite.Look with { Lit = true }).At(KitePlaces[i])) { Rest = Indicator.Hidden }
            );
        // Sprite names count from 00 but the badges from 1, so "Anime_KiteTurn00" shows a 1.
        foreach (var (turn, badge) in badges.Index())
            view.Sprite(
                $"Anime_KiteTurn{turn:00}",
                new Indicator(new NumberBadge(badge, turn + 1, Kinpaku) { Face = Paper }) { Rest = Indicator.Hidden }
            );
        var sun = Rect.Around(new(KitePlaces[2].Right + 80, KitePlaces[0].Top), 80);
        view.Sprite("Anime_KiteSun", new Indicator(new Figure("sun").At(sun)) { Rest = Indicator.Hidden });
        _ = kites;
    }

    static void AddStorehouseDoor(View yard, Door door)
    {
        var shut = yard.CloseUp("R04_Room06Door00_00", door.Bounds.Grow(30))
            .Button("Btn_R04_Room06Door00_01", door.Bounds);
        shut.Frame(
            "Movie_Room06Door00_00",
            new InsertedKey(new Key(Iron) { Bow = Key.Bows.Ornate, Tag = Shu }).At(door.Keyhole.Scale(3)),
            Sparkle(door.Keyhole.Scale(4))
        );
        // "Room06" is named here before it exists, since the constructor runs AddYard ahead of
        // AddStorehouse; the name must match the one given there.
        shut.Variant("R04_Room06Door00_01", "Set_Item_WarehouseKey_00", door with { Open = true })
            .Doorway("Btn_R04_GoRoom06", door.Opening, "Room06");
    }

    static void AddWell(View yard, WellPump pump, Prop thawed)
    {
        var frozen = yard.CloseUp("R04_Well00_00", pump.Bounds.Grow(60)).Button("Btn_R04_Well00_01", pump.Bounds);
        frozen.Frame(
            "Movie_Well00_00",
            new Kettle(Iron) { Steaming = true }.At(Rect.Around(pump.Spot(new Vector2(200, 60)), 150, 130), -30),
            new SteamWisps().At(Rect.Around(pump.Spot(new Vector2(200, 140)), 120))
        );
        var handle = pump.Handle;
        // The fixed handle is taken away and drawn again as a sprite that pivots on the pump's
        // hinge. Without Gone, a second, still handle would show behind the turning one.
        frozen
            .Variant("R04_Well00_01", "Set_Item_Kettle_00", thawed, handle.Gone())
            .Sprite("Anime_WellHandle00", new Indicator(handle) { Pivot = pump.Hinge })
            .Button("Btn_R04_Well00_02", handle.Bounds.Grow(30));
        frozen
            .Variant("R04_Well00_02", "Set_End_Well_00", pump.Becomes(pump with { Frozen = false, Flowing = true }))
            .PickUp("Item_Ice_00", new IceBlock(HoldsWrench: true).At(Rect.Around(pump.Trough.At(.6f, .3f), 130, 110)));
    }
}
