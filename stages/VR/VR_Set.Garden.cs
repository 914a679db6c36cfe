/*
 * Builds the garden room and its close-ups. AddGarden places the props once, draws them in Room04,
 * then passes the same placed props to the Add helpers, so that the room and its close-ups agree
 * on positions. Clues and dials both read their codes from VR_Answers, so a changed code changes
 * picture and lock together. The shoots count out the code of the bedroom's safe, while the board
 * and the plaque answer dials in the garden itself. The two garden locks move on through variants
 * keyed to flags such as setLadle01 and checkStone.
 */
using static Escape.Stages.VR.Inn;

namespace Escape.Stages.VR;

public sealed partial class VR_Set
{
    /// <summary>The inner garden at dusk, behind the alcove wall's paper door.</summary>
    void AddGarden()
    {
        var fence = new Fence(new(0, 600, 1280, 260), CedarLight, FenceStyle.Bamboo);
        var lantern = new StoneLantern(new(120, 560, 190, 380), Stone) { Lit = true };
        var shishi = new ShishiOdoshi(new(380, 820, 340, 272), Running: true).Live("ShishiOdoshi");
        var dialStone = new Slab(new(430, 1110, 240, 130), Stone.Tone(-.1f), 20, 10).Live("DialStone");
        var tablet = new Slab(new(900, 880, 260, 190), Stone, 14, 12).Live("StoneTablet");
        // Made before the plaque, which borrows its style, and passed on to the tablet's close-up,
        // so that the dials drawn in the room are the ones worked there.
        var stoneDials = Dials(tablet.Bounds.Part(.08f, .2f, .84f, .6f), VR_Answers.Stone00, Stone.Tone(-.3f));
        var plaque = new Ema(
            new(176, 706, 150, 120),
            new CodeTiles(new(0, 0, 150, 70), VR_Answers.Stone00, stoneDials.Style)
        );
        var frame = new Tubing(new(760, 320, 400, 300), "M780 620V330H1140V620", Matcha.Tone(-.3f), 14);
        // The order matters: a lamp's index is the side number used in the Drum00 answer and the
        // suffix of its Anime_Light00 sprite.
        var lamps = new[]
        {
            new PaperLantern(new(830, 350, 100, 160), Vermilion) { Lit = false },
            new PaperLantern(new(990, 350, 100, 160), IndigoLight) { Lit = false },
        };
        var bench = new Slab(new(80, 1130, 300, 60), Stone.Tone(-.15f), 10, 14);
        // The board's foot, at 1010 + 130 = 1140, falls 10 below the bench's top edge at 1130, so
        // it rests on the bench.
        var board = new GoBoard(new(110, 1010, 240, 130));
        var grove = new Rect(720, 1110, 540, 200);

        var room = Room(
                "Room04",
                [
                    Garden,
                    // A path of stepping stones from the house through moss to the garden's middle.
                    new SteppingStone(new(520, 1420, 230, 70), 0),
                    new SteppingStone(new(420, 1330, 190, 58), 1),
                    new SteppingStone(new(560, 1270, 160, 48), 2),
                    new MossPatch(new(40, 1250, 260, 90)),
                    new MossPatch(new(880, 1360, 300, 100)),
                    new MossPatch(new(180, 1420, 200, 70)),
                    new GardenTree(new(-60, 250, 400, 520), Pine, TreeStyle.Pine),
                    new GardenTree(new(980, 220, 360, 500), Maple, TreeStyle.Broadleaf),
                    fence,
                    frame,
                    lamps[0],
                    lamps[1],
                    // The eight tags hang blank from the start, so that a show seen in part is plainly unfinished.
                    .. LanternTags(lamps).Select(tag => new TurnTag(tag.Square(), 0)),
                    lantern,
                    plaque,
                    new Bush(new(700, 860, 220, 140), Moss),
                    shishi,
                    dialStone,
                    new CarvedStoneFace(dialStone.Bounds.Inset(12)),
                    tablet,
                    new Slab(tablet.Bounds.Inset(14), Stone.Tone(.1f), 10, 2),
                    stoneDials,
                    bench,
                    board,
                    .. ShishiClue(board),
                    .. Grove(grove),
                    Lamplit(lantern.Inside.Centre),
                ]
            )
            .BackTo("Room02");

        room.CloseUp("R04_Lamp01_00", lantern.Bounds.Union(plaque.Bounds).Grow(20));
        room.CloseUp("R04_Go01_00", board.Bounds.Grow(30));
        var shoots = room.CloseUp("R04_BambooShoots00_00", grove.Grow(10));
        AddLanternShow(room, frame, lamps);
        AddShishiOdoshi(room, shishi, dialStone);
        // The stone's dials are seen above the shoots, close enough to tap: a tap there turns to them.
        shoots.Beside(AddStoneTablet(room, tablet, stoneDials));
    }

    /// <summary>The marks on the board of stones: three rows of three, read as a book is read.</summary>
    static IEnumerable<Prop> ShishiClue(GoBoard board)
    {
        // Each entry of the answer is an index into StoneMarks, and cell i shows entry i, so the
        // answer needs an entry for each of the nine cells.
        var answer = VR_Answers.Shishi00.Answer;
        var cells = board.Grid.Inset(6).Grid(3, 3, 8);
        return cells.Select((cell, i) => VR_Answers.StoneMarks[answer[i]].Look.At(cell.Square()));
    }

    /// <summary>
    /// Four groups of young shoots, each behind the stake of one of the safe's signs: a group's shoots stand close
    /// together under its stake, with open moss between it and the next.
    /// </summary>
    static IEnumerable<Prop> Grove(Rect grove)
    {
        // One character for each stake, in the order of SafeSigns; both must hold at least four
        // entries.
        var digits = VR_Answers.Safe00.Text;
        const float Spacing = 31;
        foreach (var (column, i) in grove.Columns(4, 30).Select((c, i) => (c, i)))
        {
            yield return new SignStake(column.Part(.3f, 0, .4f, .5f), SafeSigns[i]);
            // Turns a digit character into a number: '3' gives 3 shoots, and '0' leaves the stake
            // with none.
            var count = digits[i] - '0';
            // Centres the group under its stake: 3 shoots start 31 left of the middle and stand at
            // -31, 0 and +31.
            var first = column.MidX - Spacing * (count - 1) / 2;
            for (var shoot = 0; shoot < count; shoot++)
                yield return new BambooShoot(Rect.Standing(first + Spacing * shoot, column.Bottom, 26, 66));
        }
    }

    /// <summary>Where each turn's number hangs: under the lantern that lit at it, so that the whole order can be read at the end.</summary>
    static Rect[] LanternTags(PaperLantern[] lamps)
    {
        // Place counts the earlier turns on the same side, and fills rows of two under that
        // lantern. If the answer began 0, 1, 0, 0, the fourth turn would have place 2: column 0,
        // row 1, so its centre is 22 left of the lantern's middle at height 548 + 44 = 592.
        var answer = VR_Answers.Drum00.Answer;
        return
        [
            .. answer
                .Select((side, turn) => (Side: side, Place: answer.Take(turn).Count(s => s == side)))
                .Select(tag =>
                    Rect.Around(
                        new(lamps[tag.Side].Bounds.MidX - 22 + 44 * (tag.Place % 2), 548 + 44 * (tag.Place / 2)),
                        40
                    )
                ),
        ];
    }

    static void AddLanternShow(View room, Prop frame, PaperLantern[] lamps)
    {
        // Worked out from the same lamps as in the room, so each numbered tag lands exactly on its
        // blank one.
        var tags = LanternTags(lamps);
        var view = room.CloseUp("R04_Lantern00_00", frame.Bounds.Grow(30));
        view.Sprite(
            "Anime_Lantern00",
            new Indicator(new LanternGlow(Rect.Around(frame.Bounds.At(.5f, .12f), 40), Yolk))
            {
                Rest = Indicator.Hidden,
            }
        );
        // The room draws the lanterns unlit; each sprite lays a glow and a lit copy over the same
        // bounds, hidden at rest.
        foreach (var (lamp, i) in lamps.Select((l, i) => (l, i)))
            view.Sprite(
                $"Anime_Light00_{i}",
                new Indicator(new Group(new LanternGlow(lamp.Bounds, lamp.Colour), lamp with { Lit = true }))
                {
                    Rest = Indicator.Hidden,
                }
            );
        // Turns count from zero but tags read from 1, since the room uses 0 for a blank tag.
        foreach (var (tag, turn) in tags.Select((t, i) => (t, i)))
            view.Sprite(
                $"Anime_Turn00_{turn}",
                new Indicator(new TurnTag(tag.Square(), turn + 1)) { Rest = Indicator.Hidden }
            );
    }

    /// <summary>
    /// The dials join the picture only in the setLadle01 variant, and the match only in the
    /// checkShishi variant that grows out of it.
    /// </summary>
    static void AddShishiOdoshi(View room, ShishiOdoshi shishi, Prop dialStone)
    {
        // A copy, so the running original stays at hand for the later frames and the variant.
        var dry = shishi with { Running = false };
        var stopped = room.CloseUp("R04_ShishiOdoshi00_00", shishi.Bounds.Union(dialStone.Bounds).Grow(20), dry)
            .Button("Btn_R04_ShishiOdoshi", shishi.Bounds);
        var ladle = new Ladle(CedarLight) { Liquid = Water };
        var pour = Rect.Around(shishi.Bounds.At(.8f, .05f), 200, 110);
        stopped.Frame("Movie_ShishiOdoshi00", dry, ladle.At(pour, 30));
        stopped.Frame("Movie_ShishiOdoshi01", shishi);
        stopped.Frame(
            "Movie_ShishiOdoshi02",
            shishi with
            {
                Tipped = true,
            },
            new MotionArcs().At(shishi.Mouth.Grow(30))
        );
        // Three to a row, like the board's marks, so that a mark's place on the board is its key's
        // place on the stone.
        var face = Dials(dialStone.Bounds.Inset(14), VR_Answers.Shishi00, Stone.Tone(-.35f)) with
        {
            Layout = Arrangement.Grid(3),
        };
        // The nine keys each show one mark at a time; the column beside them shows the marks that a tap turns through.
        var marks = new MarkColumn(VR_Answers.StoneMarks).At(dialStone.Bounds.Part(.8f, .16f, .12f, .68f));
        // The lock sits on this variant and not on the stopped view, so the keys cannot be worked
        // before the water runs.
        var running = stopped
            .Variant("R04_ShishiOdoshi00_01", "setLadle01", shishi, face, marks)
            .Lock(face, "Btn_R04_ShishiNum00");
        var hollow = new Hollow(dialStone.Bounds.Part(.3f, .25f, .4f, .5f), Stone.Tone(-.4f), 8);
        // Built on the running view, whose keys and column of marks must be taken away to bare the
        // hollow.
        running
            .Variant("R04_ShishiOdoshi00_02", "checkShishi", face.Gone(), marks.Gone(), hollow)
            .PickUp("Item_Match_00", new Matchstick().At(hollow.Bounds.Inset(6).Square(), 70));
        room.Repaint("Room04_01", "setLadle01", shishi);
    }

    /// <summary>
    /// Returns the shut view so that AddGarden can link the shoots' close-up to it.
    /// </summary>
    static View AddStoneTablet(View room, Prop tablet, DialFace face)
    {
        // The room already draws these dials, so they are not added again here; they can be worked
        // from the start, with no flag to wait for.
        var shut = room.CloseUp("R04_Stone00_00", tablet.Bounds.Grow(30)).Framing(face);
        shut.Lock(face, "Btn_R04_StoneNum00");
        var hollow = new Hollow(tablet.Bounds.Part(.2f, .2f, .6f, .6f), Stone.Tone(-.4f), 10);
        // Widens the framing from the dials back to the whole tablet, now that the dials have
        // given way to the hollow.
        shut.Variant("R04_Stone00_01", "checkStone", face.Gone(), hollow)
            .Framing(tablet.Bounds.Grow(30))
            .PickUp("Item_WoodParts_00", new TopBody().At(hollow.Bounds.Inset(10).Square()));
        return shut;
    }
}
