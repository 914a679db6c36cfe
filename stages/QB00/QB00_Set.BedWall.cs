using static Escape.Stages.QB00.Cottage;

namespace Escape.Stages.QB00;

public sealed partial class QB00_Set
{
    const int MissingMushroom = 3;

    void AddBedWall()
    {
        var shelves = new ShelfUnit(new(215, 270, 500, 440), Birch, 2, 2)
        {
            Hung = true,
            Style = FurnitureStyle.Rustic,
            Depth = .1f,
            Lining = Shelving,
        };
        CompartmentDoor[] doors =
        [
            .. ColourKeys.Select(
                (key, i) =>
                    (
                        shelves.DoorFor(i) with
                        {
                            Colour = key.Colour.Tone(-.06f),
                            HasKeyhole = true,
                            HasKnob = false,
                            Opening =
                                i % 2 == 0 ? CompartmentDoor.Openings.HingedLeft : CompartmentDoor.Openings.HingedRight,
                        }
                    ).Live($"Shelf{i:00}")
            ),
        ];
        var bed = new Bed(new(130, 810, 680, 390), FaluRed) { Wood = Birch, Style = FurnitureStyle.Rustic };
        var drawers = new ChestOfDrawers(new(160, 1096, 620, 130), LakeBlue, 1, 2)
        {
            Hung = true,
            MissingHandle = 0,
            Style = FurnitureStyle.Painted,
            Depth = .012f,
        }.Live("Drawers");
        var sleeper = (Musti with { Pose = Dog.Poses.Asleep }).StandingIn(bed.Top.OnTop(.6f, 290, 276).Move(0, 30));
        // The dog dreams of a bone, as the pig of its roll: what will get it off the bed is the bone in the kennel.
        var dream = new ThoughtBubble(new Bone()).At(
            Rect.Standing(sleeper.Bounds.At(.8f, 0).X, sleeper.Bounds.Top + 44, 118, 110)
        );
        var cabinet = new Cabinet(new(865, 930, 285, 280), Cupboard)
        {
            Style = FurnitureStyle.Painted,
            HingedRight = true,
        }.Live("MushroomCabinet");
        var row = Rect.Standing(cabinet.Bounds.MidX, cabinet.Top.Top, 280, 84);
        var mushrooms = new ShelfFace(
            row,
            QB00_Answers.Cabinet01,
            [0, 1, 2, MissingMushroom],
            Rect.Around(cabinet.Front.At(.5f, .3f), 54)
        );
        var threeOfThem = new StandingPieces(mushrooms, MissingMushroom);

        var wall = Room(
            "Room01",
            [
                House,
                new RoomWindow(new(830, 330, 300, 360), Linen)
                {
                    Curtains = LakeBlue,
                    Outside = Lake with { Seed = 3 },
                },
                shelves,
                .. doors,
                bed,
                drawers,
                sleeper,
                dream,
                cabinet,
                threeOfThem,
                RagRug(new(300, 1300, 700, 140), FaluRed, Birch),
                Morning,
            ]
        );

        // The bent wire, once fitted, is the left drawer's handle from wherever the drawers are seen.
        var handle = BentWire.At(Rect.Around(drawers.Handle(0).Centre + new Vector2(0, 14), 70));
        AddBed(wall, bed, drawers, sleeper, dream, handle);
        AddMushrooms(wall, cabinet, mushrooms, threeOfThem);
        AddDrawers(wall, drawers, handle);
        AddShelves(wall.CloseUp("R01_ShelfAll00_00", shelves), doors);
        // The lower shelves show over the bed, with the dog on it or gone, and open from there.
        foreach (var bedside in new[] { "R01_Bed00_00", "R01_Bed00_01" })
            this[bedside].Beside(this["R01_ShelfAll00_00"]);
    }

    /// <summary>The dog asleep on the bed, and the key that it leaves in the hollow when the bone calls it away.</summary>
    static void AddBed(View wall, Bed bed, ChestOfDrawers drawers, Placed sleeper, Prop dream, Prop handle)
    {
        var snore = new Indicator(Feeling(Emote.Kinds.Sleep, Rect.Around(sleeper.Bounds.At(.42f, .28f), 52)))
        {
            Pivot = sleeper.Bounds.At(.34f, .4f),
        };
        // Where the dog slept the bedspread stays pressed down, and the key it lay on shows in the hollow.
        var hollow = new BedHollow(Rect.Around(sleeper.Bounds.At(.5f, .84f), 270, 74), FaluRed);
        var keyPlace = Rect.Around(sleeper.Bounds.At(.5f, .86f), 130);
        // The key itself is seen from the room as it lies in the close-up; from across the room it glints as well.
        var glint = Sparkle(Rect.Around(keyPlace.At(.74f, .36f), 150));
        wall.Sprite("Anime_Dog00", snore, When.Not("Set_Stick_01"))
            .Placement("Set_BentWire_00", handle)
            .Placement("KeyGlint", glint, When.All("Set_Stick_01", When.Not("Item_ColorKey01_00")))
            .Repaint("Room01_01", "Set_Stick_01", sleeper.Gone(), dream.Gone(), hollow);
        var bedside = wall.CloseUp(
                "R01_Bed00_00",
                Rect.Edges(bed.Bounds.Left, bed.Bounds.Top, bed.Bounds.Right, drawers.Bounds.Top)
            )
            // The camera stays on the bed and the sleeper, above the drawers under it: they are opened from the
            // room, and a drawer front seen here would only look shut.
            .Framing(BedFraming(bed, drawers))
            .Sprite("Anime_Dog01", snore, When.Not("Set_Stick_01"));
        var left = bedside
            .Variant("R01_Bed00_01", "Set_Stick_01", sleeper.Gone(), dream.Gone(), hollow)
            .PickUp("Item_ColorKey01_00", keyPlace, turn: 25)
            .PickUp("Item_ExtraItem_01", Rect.Around(bed.Top.At(.9f, 0) + new Vector2(0, -22), 36));
        // The kennel's movie cuts in here, as the bone comes out in the garden: the dog wakes to it and leaps off the
        // bed, and the key that it lay on is left in the hollow. Without this the bed's change was out of sight in
        // another room, and nothing sent a player back to look.
        var leaping = (Musti with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy }).At(
            Rect.Around(sleeper.Bounds.At(1f, .18f), 250, 238),
            -10
        );
        left.Frame(
            "Movie_DogHouse00_01",
            ColourKeys[1].At(keyPlace, 25),
            leaping,
            new ThoughtBubble(new Bone()).At(
                Rect.Standing(leaping.Bounds.Left + 10, leaping.Bounds.Top + 30, 110, 104)
            ),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(
                Rect.Around(new(leaping.Bounds.Left - 10, leaping.Bounds.MidY + 20), 100),
                180
            )
        );
    }

    /// <summary>A camera on the sleeper and the bedspread whose lower edge is the rail above the drawers.</summary>
    static Rect BedFraming(Bed bed, ChestOfDrawers drawers)
    {
        const float seen = 540;
        var seenHeight = seen * Shot.Sheet.Height / Shot.Sheet.Width;
        var centre = new Vector2(bed.Bounds.MidX + 90, drawers.Bounds.Top + 4 - seenHeight / 2);
        // A framed subject keeps a margin round it: this one fills the width that is to be seen.
        return Rect.Around(centre, seen * .76f, 120);
    }

    static void AddMushrooms(View wall, Cabinet cabinet, ShelfFace face, Prop threeOfThem)
    {
        var gap = wall.CloseUp("R01_Cabinet01_00", cabinet.Bounds.Union(face))
            .Button("Btn_R01_Cabinet01_01", face)
            .Placement("Set_Mushroom_00", face.Indicators[MissingMushroom].States[MissingMushroom]);
        var full = gap.Variant("R01_Cabinet01_01", "Set_Mushroom_00", threeOfThem.Gone())
            .Lock(face, "Btn_R01_Cabinet01Replace", "Btn_R01_EnterCabinet01");
        full.Variant(
                "R01_Cabinet01_02",
                "isCabinet01OK",
                cabinet with
                {
                    Open = true,
                },
                face with
                {
                    Start = face.Code.Answer,
                    EnterPlace = null,
                }
            )
            .PickUp("Item_Plate01_00", cabinet.Inside.OnFloor(.5f, 84, 84).Move(0, -6));
    }

    static void AddDrawers(View wall, ChestOfDrawers drawers, Prop handle)
    {
        // Pulled up the view a little so that its handle stays clear of the back button, and with the bed it
        // comes out from under along the top, so that the band there does not read as a second drawer front.
        var inside = new OpenDrawer(Shot.Sheet.Move(0, -Shot.Sheet.Height * .07f), LakeBlue)
        {
            Lining = Linen,
            Style = drawers.Style,
        };
        var below = new DrawerGloom(Shot.Sheet, LakeBlue);
        var overhead = new DrawerOverhang(inside.Bounds.Part(0, 0, 1, .16f), Linen, FaluRed, Birch);
        var both = wall.CloseUp("R01_DrawerAll00_00", drawers)
            .Framing(drawers.Bounds.Scale(.85f))
            .Repaint("R01_DrawerAll00_01", "Set_BentWire_00", handle);

        both.CloseUp("R01_Drawer00_01", drawers.Drawer(0))
            .Button("Btn_R01_Drawer00_02", drawers.Drawer(0))
            .Placement("Set_BentWire_00", handle)
            .Variant("R01_Drawer00_02", "Set_BentWire_00")
            .Showing(below, inside with { Pull = BentWire }, overhead)
            .PickUp("Item_Magnet_00", inside.Inside.Part(.1f, .2f, .36f, .36f), turn: -18)
            .PickUp("Item_Match_00", inside.Inside.Part(.52f, .5f, .4f, .36f), turn: 12);
        both.CloseUp("R01_Drawer01_01", drawers.Drawer(1))
            .Showing(
                below,
                inside,
                overhead,
                new Figure("socks").At(inside.Inside.Part(.06f, .12f, .42f, .42f), -12),
                new Figure("gloves").At(inside.Inside.Part(.1f, .56f, .36f, .36f), 10)
            )
            .PickUp("Item_Plate00_00", inside.Inside.Part(.56f, .36f, .32f, .32f), turn: 8);
    }

    /// <summary>The lit floor of an open compartment, for what it holds to lie on.</summary>
    static Prop Bottom(CompartmentDoor door) =>
        new CompartmentFloor(door.Bounds.Inset(door.Bounds.Width * .012f).Part(0, .74f, 1, .26f), Palette.Walnut);

    static void AddShelves(View all, CompartmentDoor[] doors)
    {
        View Unlocked(int shelf, PlateFace face, string press, string enter, string solved, params Prop[] contents)
        {
            var door = doors[shelf];
            face = face with { Style = LockStyle.Painted(door.Colour) };
            var key = $"Set_ColorKey{shelf:00}_00";
            return all.CloseUp($"R01_Shelf{shelf:00}_01", door)
                .Button($"Btn_R01_Shelf{shelf:00}_02", door)
                .Placement(
                    key,
                    new InsertedKey(ColourKeys[shelf]).At(door.Keyhole.Scale(2)),
                    When.All(key, When.Not(solved))
                )
                .Variant($"R01_Shelf{shelf:00}_02", key, door with { HasKeyhole = false })
                .Lock(face, press, enter)
                .Variant(
                    $"R01_Shelf{shelf:00}_03",
                    solved,
                    door with
                    {
                        Open = true,
                        Contents = [Bottom(door), .. contents],
                    },
                    face.Gone()
                );
        }
        Rect Front(int shelf) => doors[shelf].Bounds.Inset(5);
        // What a compartment holds lies on its floor, not against its back.
        Rect Floor(int shelf, float width = .64f, float height = .5f) =>
            doors[shelf] is var door
                ? Rect.Standing(
                    door.Bounds.MidX,
                    door.Bounds.Bottom - door.Bounds.Height * .06f,
                    door.Inside.Width * width,
                    door.Inside.Height * height
                )
                : default;

        Unlocked(
                0,
                new DialFace(Front(0), QB00_Answers.Shelf00) { Motif = Stick.At(Square, 28) },
                "Btn_R01_Shelf",
                "Btn_R01_EnterShelf",
                "Shelf00"
            )
            .PickUp("Item_NeedlenosePliers_00", Floor(0, .8f, .62f), turn: 35);

        var steel = new MagnetPlate(doors[1].Bounds.Inset(14).Move(-6, 0));
        var posts = new DialFace(Front(1), QB00_Answers.Shelf01)
        {
            Labels = [.. Enumerable.Range(0, 4).Select(ShapePosts.Label)],
        };
        Unlocked(1, posts, "Btn_R01_ButtonShelf01", "Btn_R01_EnterShelf01", "checkShelf01", steel)
            .Button("Btn_R01_Shelf01_04", steel)
            .Placement("Set_Magnet_00", new Magnet().At(steel.Bounds.Scale(.44f)))
            .Variant("R01_Shelf01_04", "Set_Magnet_00", doors[1] with { Open = true, Contents = [Bottom(doors[1])] })
            .PickUp("Item_Cassotte00_00", Floor(1, .72f, .7f));

        // The green shelf bears the pig's hoofprint on the checks of the tablecloth: the pig is gone by the time its key is
        // found, and the trail that it left on the table is the clue.
        Unlocked(
                2,
                new ButtonFace(Front(2), QB00_Answers.Shelf02) { Motif = PigTrail.OnCheck, MotifSize = 1.9f },
                "Btn_R01_ButtonShelf02",
                "Btn_R01_EnterShelf02",
                "Shelf02"
            )
            .PickUp("Item_Lever_00", Floor(2, .62f, .4f), turn: 50);

        Unlocked(
                3,
                new DialFace(Front(3), QB00_Answers.Shelf03) { Motif = TwoMats },
                "Btn_R01_ButtonShelf03",
                "Btn_R01_EnterShelf03",
                "checkShelf03"
            )
            .PickUp("Item_Battery_00", Floor(3, .44f, .3f), turn: 35);
    }
}
