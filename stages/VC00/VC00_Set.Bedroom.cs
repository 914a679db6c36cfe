using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

public sealed partial class VC00_Set
{
    /// <summary>How far to the right the painting slides when the bed's crank is turned.</summary>
    const float PaintingSlide = 190;

    /// <summary>From a crank handle's square peg, which goes into its socket, to the middle of the handle.</summary>
    static readonly Vector2 PegToMiddle = new(60, -34.5f);

    void AddBedroom()
    {
        var bed = new Bed(new(330, 760, 560, 360), Rose) { Wood = Walnut, Style = FurnitureStyle.Classic };
        var sleeper = (Truffle with { Pose = Pig.Poses.Asleep })
            .StandingIn(bed.Top.OnTop(.45f, 240, 210).Move(0, 40))
            .Live("Pig");
        var socket = new CrankSocket(Rect.Around(bed.Bounds.At(.93f, .62f), 54));
        var painting = new Painting(new(470, 300, 300, 230), Brass)
        {
            Style = Painting.Styles.Gilt,
            Scenery = Garden,
        }.Live("Painting");
        var niche = new Hollow(painting.Bounds.Inset(30), Walnut, .1f);
        var stand = new Table(new(90, 900, 220, 240), Beech) { Style = FurnitureStyle.Painted };
        var gramophone = new Gramophone(Rect.Standing(stand.Top.MidX, stand.Top.Bottom, 210, 330)).Live("Gramophone");
        var chest = new ChestOfDrawers(new(920, 820, 270, 300), Walnut, 2, 1)
        {
            Style = FurnitureStyle.Classic,
            Metal = Brass,
        };
        var drawers = new DrawerFace(new(968, 390, 220, 370), VC00_Answers.Drawer00, Beech).Live("DrawerLock");

        var room = Room(
                "Room04",
                Bedroom,
                new RoomWindow(new(100, 270, 230, 270), Cream) { Curtains = Rose, Outside = Garden },
                niche,
                painting,
                stand,
                gramophone,
                bed,
                socket,
                sleeper,
                chest,
                drawers,
                new Rug(new(300, 1200, 700, 170), Lilac, Cream) { Style = RugStyle.Medallion },
                Sunrise
            )
            .BackTo("Room03");
        // The bubble hangs from the tip of the snout, and a sleeper's Zz rises over the head, so that it reads as sleep.
        var nostril = SnoutOf(sleeper) + new Vector2(22, 52);
        room.Sprite(
            "Image_pigChochin",
            new Indicator(new SleepBubble().At(Rect.Around(nostril + new Vector2(-14, 14), 36))) { Pivot = nostril },
            When.Not("setCoffee")
        );
        room.Guide(
            "SnoreAsleep",
            Feeling(Emote.Kinds.Sleep, Rect.Around(sleeper.Bounds.At(.62f, .02f), 70)),
            When.Not("setCoffee")
        );

        AddBed(room, bed, sleeper, socket, painting, chest with { Pulled = 0 });
        AddPainting(room, painting, niche);
        AddDrawerLock(room, chest, drawers);
        AddGramophone(room, stand, gramophone);
    }

    /// <summary>Where the sleeping pig's bubble swells, at the tip of its snout.</summary>
    static Vector2 SnoutOf(Placed sleeper) => sleeper.Bounds.At(.24f, .58f);

    /// <summary>
    /// The pig asleep in bed, whose bubble swells in turn at six places round its head; once it is up, the bed and
    /// the crank socket at its foot, which slides the painting aside.
    /// </summary>
    /// <remarks>The chest beside the bed shows at its edge with its top drawer pulled once the drawer lock is open.</remarks>
    void AddBed(View room, Bed bed, Placed sleeper, CrankSocket socket, Painting painting, Prop chestOpened)
    {
        var head = SnoutOf(sleeper) + new Vector2(20, -30);
        var asleep = room.CloseUp("R04_Bed00_00", bed.Bounds.Union(sleeper).Grow(20));
        var spots = Enumerable
            .Range(0, 6)
            .Select(i => head + 150 * new Vector2(MathF.Sin(i * MathF.PI / 3), -MathF.Cos(i * MathF.PI / 3)))
            .ToArray();
        foreach (var (i, spot) in spots.Index())
            asleep.Sprite(
                $"Anime_Hana00_{i}",
                new Indicator(new SleepBubble().At(Rect.Around(spot, 70))) { Rest = Indicator.Hidden }
            );
        foreach (var (turn, place) in VC00_Answers.Shelf00.Answer.Index())
        {
            var sign = new NumberBadge(Rect.Around(spots[place] + new Vector2(0, 74), 80), turn + 1, DelftBlue);
            asleep.Sprite($"Anime_HanaTurn00_{turn}", new Indicator(sign) { Rest = Indicator.Hidden });
        }
        asleep.Sprite(
            "Image_Hana00",
            new Indicator(Feeling(Emote.Kinds.Sleep, Rect.Around(head + new Vector2(0, -40), 70)))
            {
                Rest = Indicator.Hidden,
            }
        );

        asleep.Repaint("R04_Bed00_DrawerOpen", "checkDrawer00", chestOpened);
        // The pig wakes only after the drawer lock is open, so its later views show the drawer pulled.
        var handle = Handle.At(Rect.Around(socket.Bounds.Centre + PegToMiddle, 150, 100));
        // Once the pig is up, the shadow of a crank on the bed's foot says what its socket wants.
        var risen = asleep.Variant(
            "R04_Bed00_01",
            "setCoffee",
            sleeper.Gone(),
            chestOpened,
            socket with
            {
                Awaits = handle,
            }
        );
        var side = asleep
            .Variant("R04_Bed00_02", "setHandle01", sleeper.Gone(), chestOpened, socket with { Awaits = handle })
            .Framing(socket.Bounds.Grow(180));
        // The bed's foot, opened from the bed once the pig is up; once its crank is fitted it is the bed's own close-up.
        risen.Button("Btn_R04_Bed00_02", socket.Bounds.Grow(60));
        side.Button("Btn_R04_SetHandleBed", socket.Bounds.Grow(60))
            .Sprite("Anime_Bed00", new Indicator(handle) { Pivot = socket.Bounds.Centre, Rest = Indicator.Hidden })
            // The fitted crank stands still only once it has stopped turning, so that it is never drawn twice.
            .Placement(
                "Set_Handle_01",
                handle,
                When.All("setHandle01", "endHandleAnime00", When.Not("Item_Handle_02"))
            );
        side.Frame(
                "Movie_Painting00",
                painting with
                {
                    Bounds = painting.Bounds.Move(PaintingSlide, 0),
                },
                new PowerCord().At(Rect.Around(painting.Bounds.Centre, 120, 100)),
                new MotionArcs { Style = MotionArcs.Styles.Dash }.At(
                    Rect.Around(painting.Bounds.At(-.05f, .5f), 110),
                    0
                )
            )
            .Framing(painting.Bounds.Union(painting.Bounds.Move(PaintingSlide, 0)).Grow(60));
    }

    static void AddPainting(View room, Painting painting, Prop niche)
    {
        var hung = room.CloseUp("R04_Painting00_00", painting.Bounds.Grow(40));
        hung.Variant(
                "R04_Painting00_01",
                "setHandle01",
                painting with
                {
                    Bounds = painting.Bounds.Move(PaintingSlide, 0),
                }
            )
            .Framing(painting.Bounds.Union(painting.Bounds.Move(PaintingSlide, 0)).Grow(30))
            .PickUp("Item_Cord_00", Rect.Around(niche.Bounds.Centre, 130, 110))
            .PickUp("Item_ExtraItem_03", Rect.Around(niche.Bounds.At(.85f, .8f), 36));
    }

    static void AddDrawerLock(View room, ChestOfDrawers chest, DrawerFace drawers)
    {
        var locked = room.CloseUp("R04_Drawer00_00", drawers.Bounds.Union(chest).Grow(20))
            .Lock(drawers, "Btn_R04_Drawer00High00", "Btn_R04_enterDrawer00")
            .Framing(drawers);
        locked
            .Variant("R04_Drawer00_01", "checkDrawer00", chest with { Pulled = 0 }, drawers with { IsSolved = true })
            .Framing(drawers.Bounds.Union(chest).Grow(20))
            .PickUp("Item_DiamondPlate_00", chest.Inside(0).Scale(.8f).Square());
    }

    /// <summary>The gramophone: a record on its turntable, its crank fitted and turned three times, and its drawer.</summary>
    static void AddGramophone(View room, Table stand, Gramophone gramophone)
    {
        var record = CleanRecord.At(gramophone.Platter.Scale(.86f));
        var crank = Handle.At(Rect.Around(gramophone.CrankPlace.Centre + PegToMiddle, 150, 100));
        var bare = room.CloseUp("R04_Machine00_00", gramophone.Bounds.Union(stand.Top).Grow(40));
        bare.Button("Btn_R04_Machine00_01", gramophone.Platter.Grow(30)).Placement("Set_Disk_01", record, "setDisk01");
        var playing = bare.Variant("R04_Machine00_01", "setDisk01");
        playing
            .Button("Btn_R04_Machine00_02", gramophone.CrankPlace.Grow(30), When.Not("setHandle02"))
            .Button("Btn_R04_AnimeSet_Disk_01", gramophone.CrankPlace.Grow(60), "setHandle02")
            .Sprite("Anime_Machine00", new Indicator(crank) { Pivot = gramophone.CrankPlace.Centre }, "setHandle02");
        var sleeve = new RecordSleeve(VC00_Answers.Shelf03, VC00_Answers.HouseAnimals);
        var sleevePlace = Rect.Standing(gramophone.Drawer.Left + 56, gramophone.Drawer.Bottom - 4, 120, 120);
        var finished = playing
            .Variant(
                "R04_Machine00_02",
                "setHandle02",
                gramophone with
                {
                    DrawerOpen = true,
                    Record = record,
                    Contents = [sleeve.At(sleevePlace)],
                },
                crank,
                new Figure("musical-notes").At(Rect.Around(gramophone.Bounds.At(.75f, .05f), 70))
            )
            .Framing(gramophone.Bounds.Grow(20))
            .PickUp(
                "Item_PepperMill_00",
                Rect.Standing(gramophone.Drawer.Right - 30, gramophone.Drawer.Bottom - 4, 40, 100)
            );
        // The sleeve that the drawer held, seen close enough to read its animals and their dice.
        finished.CloseUp("R04_Machine00_03", sleevePlace.Grow(6));
    }
}
