/*
 * Builds the snowy yard outside the inn, Room01, with its shrine, letter stones, socketed box and
 * two locked doors. AddInnSide first places the props, then lays them out as one room, splits it
 * into a left and a right half, and hands the same placed props to the helpers. Those add
 * close-ups, locks and movie frames to a half, so a prop moved at its declaration moves in the
 * close-ups and repaints too. Clues and lock faces take their solutions from XH00_Answers, and
 * what has been solved is known by deed names, which must match those in Deeds.
 */
using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

public sealed partial class XH00_Set
{
    static readonly Prop RedLantern = new PaperLantern(new(0, 0, 120, 190), Vermilion);

    void AddInnSide()
    {
        var torii = new Torii().StandingIn(new(110, 600, 400, 500));
        // The charms are built from the answer to the Room03 door, a lock that stands in another
        // room, so clue and lock change together. Step 16's hint sends the player to them.
        var charms = new OrderClue(new(205, 734, 210, 170), XH00_Answers.Room03Door00, Ranking.Hanging)
        {
            Ink = Palette.Paper,
        };
        var altar = new Cabinet(new(225, 1010, 170, 115), Timber) { Style = FurnitureStyle.Japanese }.Live("Altar");
        // Mirrors the fox that already sits at .26 of the altar's top: 1 - .26 = .74, with the
        // same 62 by 85 size, so the player's fox completes a pair. The cushion and AddShrine both
        // work from this place.
        var seat = altar.Top.OnTop(.74f, 62, 85);
        var cushion = new Cushion(seat.OnFloor(.5f, 64, 16).Move(0, 3), Vermilion);
        var rocks = new LetterRocks(new(50, 1190, 350, 105), XH00_Answers.Box02);
        var box = new LiddedBox(new(440, 1135, 180, 165), Vermilion.Tone(-.2f)).Live("RedBox");
        var panel = SocketPanel(box, "Item_KendamaBall00_00");
        var entrance = SlidingDoor(
                new(665, 630, 260, 470),
                DoorStyle.Shoji,
                Timber,
                new Group([HearthRoomShell, .. HearthRoomFixtures])
            )
            .Live("HearthRoomDoor");
        var bathDoor = SlidingDoor(new(985, 630, 260, 470), DoorStyle.Shoji, Timber, BathRoomShell).Live("BathDoor");
        var drift = new Snowdrift(new(660, 815, 270, 315)).Live("Snowdrift");
        // Lies exactly on the door's lock place, because AddBathDoor later puts the button face
        // where the ice was.
        var ice = new Frost(LockPlaceOn(bathDoor), HasIcicles: true).Live("Ice");

        var shell = new OutdoorShell(Woods, new SnowCover()) { GroundLine = 940 };
        var yard = Room(
            "Room01",
            shell,
            new Fence(new(-200, 780, 840, 260), Lichen, FenceStyle.Boards) { Snowy = true },
            new Plaster(Limewash).Over(new(690, 240, 800, 280)),
            LitWindow(new(760, 345, 200, 115)),
            LitWindow(new(1030, 345, 200, 115)),
            new SnowyRoof(new(610, 150, 960, 150)),
            new Planks(Timber).Over(new(620, 580, 900, 520)),
            entrance,
            bathDoor,
            new Noren(new(660, 625, 270, 140), Indigo) { Crest = new Figure("snowflake") },
            new Noren(new(980, 625, 270, 140), Indigo) { Crest = new SpringMark(Palette.Paper) },
            new SnowyRoof(new(560, 470, 1000, 140)),
            new PaperLantern(new(922, 640, 66, 110), Vermilion),
            drift,
            ice,
            torii,
            charms,
            altar,
            cushion,
            new FoxStatue().StandingIn(altar.Top.OnTop(.26f, 62, 85)),
            rocks,
            box,
            panel,
            new Bush(new(1090, 1170, 260, 170), PineNeedles) { Snowy = true, Flowers = Palette.Red },
            new Snowfall(),
            new Light(TimeOfDay.Night) { Lamps = [new(950, 820), new(300, 1020), new(1000, 380)] }
        );
        // The split decides which half each helper gets: the torii, stones and box stand left of x
        // = 650, and both doors start at 665 or beyond.
        var (left, right) = Halves(yard);
        // The letter stones lie low in the snow: the left half looks a little lower, so the last of them stands clear
        // of the back button.
        left.Framing(Rect.Around(new(370, 995), 560, 620));

        // Goes before the lines below that need its results: Beside looks up the shrine's close-up
        // by name, and the Room01_02 repaint shows the fox returned here.
        var fox = AddShrine(left, torii, altar, seat);
        AddLetterRocks(left, rocks);
        // The altar stands at the top edge of the stones' close-up.
        this["R01_Rock00_01"].Beside(this["R01_Trii00_01"]);
        var face = new ButtonFace(box.Front, XH00_Answers.Box01) { Style = LockStyle.Wood, Motif = Phone };
        // The kendama ball goes into the panel first, and only then do the buttons count; solving
        // them gives the handle, as steps 28 to 30 of Deeds have it.
        AddSocketBox(left, "R01_Box01", box, panel, "Item_KendamaBall00_00", face, "Item_Handle00_00");
        AddEntrance(right, entrance, drift);
        AddBathDoor(right, bathDoor, ice);

        // Keeps the whole yard in step with its close-ups: the drift goes once the shovel is used,
        // the fox appears once set, and the ice goes once the kettle is used.
        yard.Repaint("Room01_01", "Set_Item_SnowShovel00_00", drift.Gone())
            .Repaint("Room01_02", "Set_Item_FoxStatue00_00", fox)
            .Repaint("Room01_03", "Set_Item_Kettle00_00", ice.Gone());
        yard.Still(
            TitlePicture,
            // The stage's name lies over the sky here, so the moon is left out rather than half hidden behind it.
            shell with
            {
                Distance = Woods with { Bare = true },
            },
            drift.Gone(),
            ice.Gone(),
            (Shiba with { Mood = AnimalMood.Happy }).StandingIn(new(700, 980, 270, 256))
        );
    }

    /// <summary>The fox's seat on the altar before the torii. Returns the fox as it sits there once it is set.</summary>
    static Placed AddShrine(View half, Placed torii, Cabinet altar, Rect seat)
    {
        var fox = new FoxStatue().StandingIn(seat);
        var shrine = AddCoveredLock(half, "R01_Trii00", torii, altar.Bounds.Union(seat));
        shrine.Frame("Movie_Torii00_00", fox, Sparkle(seat.Move(36, -20)));
        shrine.Frame(
            "Movie_Torii00_01",
            fox,
            altar with
            {
                Open = true,
            },
            Driver.StandingIn(altar.Inside.Part(.15f, 0, .7f, .92f))
        );
        // The driver is left out here, since the deed that sets the fox also gives the driver; the
        // altar just stays open. Step 16's hint uses this view to show the charms.
        shrine.Parent!.Variant("R01_Trii00_03", "Set_Item_FoxStatue00_00", fox, altar with { Open = true });
        return fox;
    }

    void AddLetterRocks(View half, LetterRocks rocks)
    {
        // The rod lies in front of the stones, so a tap on either comes closer to take it.
        var rod = Rect.Around(new(225, 1322), 150);
        // It lies a little sunk in the snow, with the snow's shade along its length, so that it is seen to lie there.
        var lyingRod = new SunkenThing(rod, ItemProp("Item_Rod00_00"), 55);
        half.CloseUp("R01_Rock00_01", rocks.Bounds.Union(rod.Inset(0, 40))).PickUp("Item_Rod00_00", lyingRod);
    }

    /// <summary>
    /// The paper is inset by 9 on each side, which leaves a timber frame: a 200 by 115 window has
    /// 182 by 97 of lit paper.
    /// </summary>
    static Prop LitWindow(Rect place) =>
        Panel(place, Timber, new ShojiPaper(LitPaper) { Lattice = Timber, Scale = .5f }.Over(place.Inset(9)));

    static void AddEntrance(View half, Door door, Snowdrift drift)
    {
        // Made once and used twice, in the second movie frame and on the uncovered lock, so the
        // buttons dug out of the snow are the ones then pressed.
        var face = new ButtonFace(LockPlaceOn(door), XH00_Answers.Room02Door00)
        {
            Style = LockStyle.Wood,
            Motif = new SnowRabbit(),
            Shows = Progress.Symbols,
        };
        var near = AddCoveredLock(half, "R01_Room02Door00", door, drift);
        near.Frame("Movie_Room02Door00_00", new Shovel().At(Rect.Around(drift.Bounds.At(.7f, .25f), 250), 30));
        // Only the lowest 28% of the drift is left: .72 + .28 = 1, so it still rests on the same
        // ground line while the lock above it comes into sight.
        near.Frame("Movie_Room02Door00_01", drift with { Bounds = drift.Bounds.Part(0, .72f, 1, .28f) }, face);
        // Runs from the inside out: the lock shown after the shovel's deed is made first, and the
        // open door to Room02 is then added to that view.
        AddOpenDoor(AddUncoveredLock(near, "Item_SnowShovel00_00", face, drift.Gone()), door, "Room02");
    }

    static void AddBathDoor(View half, Door door, Frost ice)
    {
        var face = new ButtonFace(ice, XH00_Answers.Room05Door00) { Style = LockStyle.Wood, Motif = RedLantern };
        var near = AddCoveredLock(half, "R01_Room05Door00", door, ice);
        // Right of the middle and a fifth of the ice's height above its top edge. Both frames use
        // this place, so the kettle tips where it was held rather than jumping.
        var kettle = Rect.Around(ice.Bounds.At(.78f, -.2f), 100);
        near.Frame("Movie_Room05Door00_00", IronKettle.At(kettle));
        near.Frame(
            "Movie_Room05Door00_01",
            ice.Becomes(face),
            new WaterSplash(IceBlue).At(ice.Bounds.Part(.25f, -.1f, .4f, .5f)),
            IronKettle.At(kettle, -35),
            new SteamWisps().At(ice.Bounds.Part(0, -.5f, .4f, .7f))
        );
        // The ice must be passed as gone here, as the drift is at the other door, or it would
        // still cover the buttons that the kettle has freed.
        AddOpenDoor(AddUncoveredLock(near, "Item_Kettle00_00", face, ice.Gone()), door, "Room05");
    }
}
