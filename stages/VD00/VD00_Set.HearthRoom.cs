/*
 * Builds Room01, the hearth room, and the close-ups reached from it. AddHearthRoom makes the props
 * once, lays them out in the room, then hands the room view and those same props to four helpers,
 * which hang movie frames, locks and pick-ups on it. What a view shows follows progress keys such
 * as Set_Item_Flint_00: a Repaint or Variant names a key and the props that change with it. Room
 * and close-ups share these keys, so a change made under a key in one usually needs its match in
 * the other.
 */
using static Escape.Stages.VD00.NinjaHouse;

namespace Escape.Stages.VD00;

public sealed partial class VD00_Set
{
    void AddHearthRoom()
    {
        // The cover is cut from this panel's bounds. It reaches 14 past the panel at the left,
        // right and top, but its height is 650 + 14 = 664, so it stops at the panel's foot and
        // does not run down over the floor.
        var panel = new Door(new(110, 450, 300, 650), Cedar)
        {
            Style = DoorStyle.Plank,
            Handle = DoorHandle.None,
            Trim = Soot,
            Beyond = Hills,
        }.Live("HiddenDoor");
        // Shut, the panel is of a piece with the wall round it; only its seam shows.
        var cover = new WallPanel(
            panel.Bounds.Grow(14) with
            {
                Height = panel.Bounds.Height + 14,
            },
            panel.Opening,
            House,
            panel.Bounds.Bottom
        );
        var transom = new Rect(110, 300, 300, 120);
        var carving = new Block(transom, DarkWood, .03f);
        var tansu = new ShelfUnit(new(820, 400, 340, 620), DarkWood, 1, 3)
        {
            Style = FurnitureStyle.Japanese,
            Metal = Iron,
        };
        Rect SocketPlace(int i) => Rect.Around(tansu.Compartment(i).Centre, 110);
        // Compartment, door and socket go by the same index, and AddTansu loops over 0 to 2 as
        // well, so these counts must stay equal to the unit's three compartments.
        CompartmentDoor[] doors = [.. Enumerable.Range(0, 3).Select(i => tansu.DoorFor(i) with { HasKnob = false })];
        Prop[] sockets = [.. Enumerable.Range(0, 3).Select(i => new StarSocket(false, Steel).At(SocketPlace(i)))];

        var hearth = new SunkenHearth(new(400, 1040, 560, 200)) { Fire = FireState.Empty }.Live("Hearth");
        // The cover bears the crest of the pinwheel that lifts it; uncovered, the hearth shows a fire laid and waiting.
        var lid = new HearthCover(hearth.Inside.Grow(10));
        var laidFire = hearth with { Fire = FireState.Laid };
        // The dark patch in the middle of the ash is an old fire's bed, with its charcoal still on it.
        var cinders = new Charcoal().At(Rect.Around(new(hearth.Bounds.MidX, hearth.Bounds.At(0, .7f).Y - 10), 170, 34));
        var cushion = new Cushion(new(170, 1300, 250, 80), Indigo) { Tassels = Gold }.Live("Cushion");
        var dogCushion = new Cushion(new(960, 1200, 270, 84), Persimmon) { Tassels = Gold }.Live("DogCushion");
        var dog = Kuro.StandingIn(Rect.Standing(dogCushion.Bounds.MidX, dogCushion.Bounds.Top + 40, 220, 200))
            .Live("Dog");
        var lantern = new PaperLantern(new(600, 250, 110, 170), Washi) { Lit = true };

        // The order runs from back to front: the cover comes after the panel it hides, the lid
        // after the hearth and cinders, the dog after its cushion.
        var wall = Room(
            "Room01",
            House,
            panel,
            cover,
            carving,
            tansu,
            doors[0],
            doors[1],
            doors[2],
            sockets[0],
            sockets[1],
            sockets[2],
            lantern,
            hearth,
            cinders,
            lid,
            cushion,
            dogCushion,
            dog,
            Dusk with
            {
                Lamps = [lantern.Bounds.Centre],
            }
        );

        var asleepByFire = (Kuro with { Pose = Dog.Poses.Asleep }).StandingIn(
            Rect.Standing(hearth.Bounds.Right + 10, hearth.Bounds.Top + 60, 180, 170)
        );
        var lit = hearth with { Fire = FireState.Lit };
        // Each repaint lists its own change alone. The flint's does not take the lid off, as that
        // is the pinwheel's part; the movie frame below spells out the whole state instead.
        wall.Repaint("Room01_01", "Set_Item_Pinwheel_00", lid.Gone(), laidFire)
            .Repaint("Room01_02", "Set_Item_Chikuwa00_00", dog.Gone(), asleepByFire)
            .Repaint("Room01_03", "Set_Item_Flint_00", lit, panel with { Open = true }, cover.Gone());

        AddCushions(wall, cushion, dogCushion, dog);
        // The last argument is the dog's move from cushion to fire. AddHearth spreads it into its
        // later movie frames, so that the dog is not seen in two places.
        AddHearth(wall, hearth, lid, laidFire, [dog.Gone(), asleepByFire]);
        // The fire caught, the cut-away draws back to the whole wall: the panel beside the hearth slides open with it.
        // By then the top shelf stands open and empty, and the coin box lies where the dog slept.
        wall.Frame(
            "Movie_Hearth01_02",
            lid.Gone(),
            lit,
            panel with
            {
                Open = true,
            },
            cover.Gone(),
            dog.Gone(),
            asleepByFire,
            doors[0] with
            {
                Open = true,
            },
            sockets[0].Gone(),
            new CoinBox(false).At(CoinBoxPlace(dogCushion))
        );
        AddHiddenDoor(wall, panel, cover, transom);
        AddTansu(wall, tansu, doors, sockets);
        // Views are named here by their ids, and by now the helpers have made them: AddHiddenDoor
        // and AddHearth this pair, AddTansu and AddCushions the next.
        OpensBeside("R01_HiddenDoor00_00", "R01_Hearth00_00");
        OpensBeside("R01_ShelfAll00_00", "R01_Cushion01_00");
    }

    /// <summary>
    /// Builds two separate chains. Under the loose cushion lie a jewel and a crack, which the kunai
    /// opens to bare the pinwheel. At the other cushion the chikuwa moves the dog away from a stone
    /// and the coin box; a coin brings up the box's lock, and solving that gives the small key.
    /// </summary>
    static void AddCushions(View wall, Cushion cushion, Cushion dogCushion, Prop dog)
    {
        var boards = new Planks(DarkWood).Over(Shot.Sheet);
        // The button, the kunai, the hollow and the pinwheel are all placed from this rectangle,
        // so they stay together when it moves. It is measured on the sheet, not in the room.
        var crack = Rect.Around(Shot.Sheet.At(.5f, .55f), 700, 160);
        // The cushion is only lifted at its front edge to look under it; it stays where it lies in the room.
        var aside = new Cushion(new(60, -120, 1160, 400), Indigo) { Tassels = Gold };
        // A negative inset widens: 60 at either side and 100 above and below turn the 250 by 80
        // cushion into a frame of 370 by 280.
        var under = wall.CloseUp("R01_Cushion00_00", cushion.Bounds.Inset(-60, -100))
            .CloseUp("R01_Cushion00_01", cushion.Bounds)
            .Showing(boards, aside, new Slab(crack, DarkWood.Tone(-.1f), 4, 3))
            .PickUp("Item_Jewel00_00", Rect.Around(Shot.Sheet.At(.75f, .35f), 150), 20)
            .Button("Btn_R01_Cushion00_02", crack);
        under.Frame("Movie_Cusion00_00", new Kunai().At(Rect.Around(crack.At(.3f, .2f), 120, 440), 70));
        under
            .Variant("R01_Cushion00_02", "Set_Item_Kunai_00", new Hollow(crack, Soot, .1f))
            .PickUp("Item_Pinwheel_00", Rect.Around(crack.Centre, 440, 300), 75);

        var sleeping = wall.CloseUp("R01_Cushion01_00", dogCushion.Bounds.Union(dog.Bounds).Grow(40))
            .Button("Btn_R01_Cushion01_01", dogCushion.Bounds.Union(dog.Bounds));
        var eats = (Kuro with { Pose = Dog.Poses.Eating }).StandingIn(dog.Bounds);
        sleeping.Frame(
            "Movie_Cusion01_00",
            dog.Becomes((Kuro with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy }).StandingIn(dog.Bounds)),
            new Chikuwa().At(Rect.Around(dog.Bounds.At(-.05f, .86f), 140, 52))
        );
        sleeping.Frame(
            "Movie_Cusion01_01",
            dog.Becomes(eats),
            Feeling(Emote.Kinds.Hearts, Rect.Around(dog.Bounds.At(.9f, 0), 80))
        );
        var box = CoinBoxPlace(dogCushion);
        var shut = new CoinBox(false).At(box);
        var empty = sleeping
            .Variant("R01_Cushion01_01", "Set_Item_Chikuwa00_00", dog.Gone(), shut)
            .PickUp("Item_Stone_00", Rect.Around(dogCushion.Bounds.At(.25f, .1f), 90), 0);
        var slot = empty.CloseUp("R01_Cushion01_02", box).Button("Btn_R01_Cushion01_03", box);
        slot.Variant("R01_Cushion01_03", "Set_Item_Coin_00", shut.Becomes(new CoinBox(true).At(box)))
            .Lock(
                new DialFace(box.Inset(2), VD00_Answers.Cushion01)
                {
                    AsKeys = true,
                    Layout = Arrangement.Grid(3),
                    Style = LockStyle.Wood,
                    Motif = new BambooSprig(),
                },
                "Btn_R01_ButtonCushion01",
                "Btn_R01_EnterCushion01"
            );
        // Made from slot and not from the coin's variant, so it turns the shut box straight into
        // an open one and has to say again that the coin is in.
        slot.Variant("R01_Cushion01_04", "CheckCushion01", shut.Becomes(new CoinBox(true) { Open = true }.At(box)))
            .PickUp("Item_SmallKey_00", Rect.Around(box.At(.5f, .55f), 50), 30);
    }

    /// <summary>
    /// Gives the room's movie frame and the close-ups one shared place for the coin box. With the
    /// cushion at 960, 1200 and 270 by 84, its centre falls at 960 + .7 × 270 = 1149 and 1200 + .1
    /// × 84 = 1208.4.
    /// </summary>
    static Rect CoinBoxPlace(Cushion dogCushion) => Rect.Around(dogCushion.Bounds.At(.7f, .1f), 120, 90);

    /// <summary>
    /// Takes the hearth from covered to bared, to paper laid in, to burning. All three variants are
    /// made from the covered view, so each has to remove the lid itself.
    /// </summary>
    static void AddHearth(View wall, SunkenHearth hearth, Prop lid, Prop laidFire, Prop[] fed)
    {
        var pit = hearth.Inside;
        var covered = wall.CloseUp("R01_Hearth00_00", hearth.Bounds);
        // The sliding cover keeps the lid's size, the pit grown by 10, and moves by .8 of the
        // pit's width, so it still overlaps the pit's edge while the laid fire shows.
        covered.Frame(
            "Movie_Hearth00_00",
            lid.Becomes(new HearthCover(pit.Grow(10).Move(pit.Width * .8f, 0))),
            laidFire,
            // Lines behind the cover as it slides off to the side.
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(pit.At(.62f, .5f), 150, 110)),
            Sparkle(pit.Scale(.5f))
        );
        var open = covered
            .Variant("R01_Hearth00_01", "Set_Item_Pinwheel_00", lid.Gone(), laidFire)
            .PickUp("Item_NinjaStar00_00", Rect.Around(pit.At(.3f, .5f), 80), 15)
            .Button("Btn_R01_Hearth00_02", pit);
        var star = Rect.Around(pit.At(.3f, .5f), 80);
        var paper = new PaperTwist().At(Rect.Around(pit.At(.6f, .5f), 200, 80), -8);
        var laid = covered
            .Variant("R01_Hearth00_02", "Set_Item_Paper01_00", lid.Gone(), laidFire, paper)
            .PickUp("Item_NinjaStar00_00", star, 15)
            .Button("Btn_R01_Hearth00_03", pit);
        laid.Frame("Movie_Hearth01_00", [.. fed, new Flint().At(Rect.Around(pit.At(.6f, .2f), 220, 170))]);
        laid.Frame(
            "Movie_Hearth01_01",
            [
                .. fed,
                lid.Gone(),
                hearth with
                {
                    Fire = FireState.Laid,
                },
                new SparkleBurst { Colour = Lamplight }.At(Rect.Around(pit.Centre, 160)),
            ]
        );
        // The paper is left out of this list, so it is gone once the fire burns, while the star
        // can still be picked up.
        var burning = covered
            .Variant("R01_Hearth00_03", "Set_Item_Flint_00", lid.Gone(), hearth with { Fire = FireState.Lit })
            .PickUp("Item_NinjaStar00_00", star, 15)
            .Button("Btn_R01_MovieHearth00_00", pit);
        burning.Frame(
            "Movie_Hearth02_00",
            [
                .. fed,
                lid.Gone(),
                hearth with
                {
                    Fire = FireState.Lit,
                },
                new Candle(Washi) { Lit = true }.At(Rect.Around(pit.At(.4f, .1f), 70, 140), 20),
            ]
        );
        _ = open;
    }

    /// <summary>
    /// Frames panel and transom together and, once the flint is used, opens the way to Room02. The
    /// high view is made before the variant because Opens takes the view itself, not its name.
    /// </summary>
    static void AddHiddenDoor(View wall, Door panel, Prop cover, Rect transom)
    {
        var shut = wall.CloseUp("R01_HiddenDoor00_00", panel.Bounds.Union(transom));
        // The carved transom seen on its own, high on the wall, so that the panel under it, shut or open, is out of sight.
        var block = Rect.Around(Shot.Sheet.At(.5f, .45f), 1000, 400);
        var high = shut.CloseUp("R01_HiddenDoor00_02", transom)
            .Showing(
                new Plaster(Earth).Over(Shot.Sheet),
                new Slab(Shot.Sheet.Part(0, 0, 1, .12f), Soot, 0, 4),
                new Block(block, DarkWood, .03f)
            )
            .PickUp("Item_ExtraItem_01", Rect.Around(block.At(.8f, .5f), 130));
        shut.Variant("R01_HiddenDoor00_01", "Set_Item_Flint_00", panel with { Open = true }, cover.Gone())
            .Opens(high)
            .Doorway("Btn_R01_GoRoom02", panel.Opening, "Room02");
    }

    /// <summary>
    /// Takes each compartment from an empty socket, to a star set in it with a lock, to an open
    /// door with a thing inside. The arrays are read by one index, so their order decides which
    /// motif, item and lock belong together.
    /// </summary>
    static void AddTansu(View wall, ShelfUnit tansu, CompartmentDoor[] doors, Prop[] sockets)
    {
        var all = wall.CloseUp("R01_ShelfAll00_00", tansu.Bounds);
        Prop[] motifs = [new Caltrop(), new Figure("frog"), new Shuriken(Steel)];
        Prop[] inside = [new Chikuwa(), new Sickle(Cedar), new Sai()];
        string[] items = ["Item_Chikuwa00_00", "Item_Sickle01_00", "Item_Sai_00"];
        for (var i = 0; i < 3; i++)
        {
            var shelf = tansu.Compartment(i);
            var place = sockets[i].Bounds;
            var code = $"Shelf{i:00}";
            var empty = all.CloseUp($"R01_{code}_01", shelf).Button($"Btn_R01_{code}_02", place);
            var withStar = empty.Variant(
                $"R01_{code}_02",
                $"Set_Item_NinjaStar{i:00}_00",
                sockets[i].Becomes(new StarSocket(true, Steel).At(place))
            );
            var faceArea = shelf.Part(.06f, .08f, .88f, .84f);
            // The lock takes the lower .6 of the face area, which runs from .08 + .4 × .84 = .416
            // to .92 of the compartment's height. The last arm serves i = 2, the one value left.
            LockFace face = i switch
            {
                0 => new DialFace(faceArea.Part(0, .4f, 1, .6f), VD00_Answers.Shelf00)
                {
                    AsKeys = true,
                    Style = LockStyle.Wood,
                    Motif = motifs[i],
                },
                1 => new ButtonFace(faceArea.Part(0, .4f, 1, .6f), VD00_Answers.Shelf01)
                {
                    Style = LockStyle.Wood,
                    Motif = motifs[i],
                },
                _ => new ButtonFace(faceArea.Part(0, .4f, 1, .6f), VD00_Answers.Shelf02)
                {
                    Style = LockStyle.Wood,
                    Motif = motifs[i],
                },
            };
            // Written out because the names follow no single pattern: the first does not end in
            // Button.
            string[] press = ["Btn_R01_ButtonShelf00", "Btn_R01_ButtonShelf01Button", "Btn_R01_ButtonShelf02Button"];
            withStar
                .Framing(face.Bounds.Inset(face.Bounds.Width * .06f, 0))
                .Lock(face, press[i], $"Btn_R01_Enter{code}");
            // Made from empty and not from withStar, so the socket taken away here is the one
            // without a star.
            empty
                .Variant($"R01_{code}_03", $"Check{code}", doors[i] with { Open = true }, sockets[i].Gone())
                .PickUp(items[i], inside[i].At(Rect.Around(shelf.Centre, shelf.Width * .5f, shelf.Height * .5f)));
        }
    }
}
