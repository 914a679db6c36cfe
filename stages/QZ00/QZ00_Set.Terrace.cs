/*
 * Builds the terrace, Room05, with the calendar and seal puzzles, the penguin trail and the
 * pictures for the two endings. AddTerrace places the props and registers the room first, because
 * the close-ups and stills are added to the view that Room returns. AddCalendar and AddSeal then
 * wire the puzzles. RubbedPage, HungLoupe and ReadCalendar keep the calendar's geometry in one
 * place, so the room, the close-ups and the endings agree on where the marks, dice and loupe lie.
 */
using static Escape.Stages.QZ00.Seaside;

namespace Escape.Stages.QZ00;

public sealed partial class QZ00_Set
{
    /// <summary>
    /// The seal's resting state is sad. Happy seals are with-copies of this shared one, which
    /// itself stays unchanged.
    /// </summary>
    static readonly Seal Pup = new() { Mood = AnimalMood.Sad };

    void AddTerrace()
    {
        var shell = new OutdoorShell(Bay, new Planks(Decking))
        {
            Facade = new Planks(Cream) { Across = true },
            FacadeBounds = Rect.Edges(-400, 260, 430, 1100),
            Roof = Navy,
        };
        var calendar = new WallCalendar(new(140, 430, 220, 330), 2027, 7)
        {
            Picture = new Figure("sailboat"),
            Accent = Coral,
        }.Live("Calendar");
        // The ledge is kept in a local because AddCalendar frames it together with the calendar
        // and stands the faucet on it.
        var ledge = new Block(new(120, 880, 260, 22), Teak, .04f);
        var table = new Table(new(520, 960, 300, 250), Cream) { Round = true };
        // The pole's foot is set 170 below the table's top edge, at 670 across and 1130 down, so
        // the parasol rises through the table and not from behind it. At 560 high it reaches up to
        // 570.
        var parasol = new Umbrella(Rect.Standing(table.Bounds.MidX, table.Bounds.Top + 170, 420, 560), Coral)
        {
            Style = Umbrella.Styles.Parasol,
            Second = Cream,
            Valance = Cream,
        };
        var drink = new Figure("tropical-drink").StandingIn(table.Top.OnTop(.3f, 80, 80));
        // The prints are laid out in an upright 300 by 600 space and then fitted into a box of 300
        // by 150, a quarter of the depth, to lie on the floor. They draw the Shelf02 answer, as
        // the close-up does.
        var trail = new LyingFlat(
            new(190, 1340, 300, 150),
            new LaneClue(new(0, 0, 300, 600), QZ00_Answers.Shelf02, new PenguinPrint(Espresso))
            {
                Ink = Espresso,
                Ruled = false,
            }
        );
        // The two birds form one group so that the close-up can frame them and the trail from a
        // single set of bounds.
        var penguins = new Group(
            (Pingu with { Mood = AnimalMood.Happy, Holding = Lolly }).StandingIn(Rect.Standing(250, 1330, 180, 240)),
            (Pingu with { Mood = AnimalMood.Happy, Pose = Penguin.Poses.Waddling }).StandingIn(
                Rect.Standing(400, 1345, 180, 240)
            )
        );
        var pool = new Bath(new(840, 1000, 400, 150), new Stonework(Rocks, StoneStyle.Rubble)) { Rocky = true };
        // The placed seal is kept because AddSeal and both endings make their copies from it,
        // which holds it to one spot.
        var seal = Pup.At(Rect.Standing(1030, 1010, 240, 144)).Live("Seal");

        // Room04 and this room stand outside the constructor's turning list, so this one names
        // Room02 as its way back. The number of pressed marks is the length of the RegisterNum01
        // answer, so it follows the dice.
        var terrace = Room(
                "Room05",
                shell,
                calendar,
                // The dice were written on the page above and left dents in this one, which a crayon brings out.
                new PressedMarks(RubbedPage(calendar).Inset(14, 24), QZ00_Answers.RegisterNum01.Length),
                ledge,
                new Fence(new(430, 860, 850, 200), Cream, FenceStyle.Boards),
                new StringLights(new(420, 280, 860, 140), Coral, Mustard, SeaGreen, Cream),
                pool,
                seal,
                parasol,
                table,
                drink,
                new Chair(new(420, 990, 120, 230), Teak),
                new Chair(new(800, 990, 120, 230), Teak),
                trail,
                penguins,
                new Light(TimeOfDay.Evening)
            )
            .BackTo("Room02");

        // The calls nest: the drink's close-up lies inside the parasol's, and the pickup belongs
        // to the inner one.
        terrace
            .CloseUp("R05_Parasol00_00", table.Bounds.Union(parasol).Grow(20))
            .CloseUp("R05_Parasol00_01", drink.Bounds.Grow(60))
            .PickUp("Item_ExtraItem_04", Rect.Around(table.Top.At(.7f, .6f), 40), turn: 10);
        // The close-up paints the prints upright on a sheet of its own. The lane leaves out the
        // top .24 of its area and runs to the bottom, .24 and .76 making the whole, while mat and
        // penguin share the centre line at 640.
        terrace
            .CloseUp("R05_Penguin00_00", penguins.Bounds.Union(trail).Grow(30))
            .CloseUp("R05_Penguin00_01", trail)
            .Showing(
                new Planks(Decking) { Scale = 2 }.Over(Shot.Sheet),
                new LaneClue(
                    Shot.Sheet.Inset(180, 120).Part(0, .24f, 1, .76f),
                    QZ00_Answers.Shelf02,
                    new PenguinPrint(Espresso)
                )
                {
                    Ink = Espresso,
                    Ruled = false,
                },
                // The mat at the terrace door, where the trail begins, and at its end its walker: so the prints are
                // read from the near end up to the penguin.
                new DoorMat(Rect.Around(new(640, 1440), 900, 120), Coral, Cream),
                (Pingu with { Mood = AnimalMood.Happy }).StandingIn(Rect.Standing(640, 440, 220, 290))
            );
        AddCalendar(terrace, calendar, ledge);
        AddSeal(terrace, seal);
        OpensBeside("R05_Parasol00_00", "R05_Seal00_00");

        // The endings: the café's friends out on the terrace at sundown, and for the bonus run the earrings on the table.
        var happySeal = seal with
        {
            Thing = Pup with { Mood = AnimalMood.Happy },
        };
        // A still shows the puzzles as solved, so it brings the happy seal and the read calendar
        // itself and does not rely on the room's state.
        terrace
            .Still(
                EndingPicture,
                [
                    happySeal,
                    .. ReadCalendar(calendar),
                    (Bruno with { Mood = AnimalMood.Happy, Holding = HoneyJar }).StandingIn(
                        Rect.Standing(660, 1200, 280, 265)
                    ),
                    Feeling(Emote.Kinds.Notes, new(560, 800, 120, 120)),
                ]
            )
            .Framing(Shot.Sheet.Part(.2f, .34f, .78f, .62f));
        // The bonus picture shares the seal, the calendar and the crop with the one above and
        // differs in the rest, so a change to the shared parts belongs in both.
        terrace
            .Still(
                BonusEndingPicture,
                [
                    happySeal,
                    .. ReadCalendar(calendar),
                    new Earrings().At(Rect.Around(table.Top.At(.6f, .4f), 90)),
                    Feeling(Emote.Kinds.Hearts, new(620, 760, 140, 140)),
                ]
            )
            .Framing(Shot.Sheet.Part(.2f, .34f, .78f, .62f));
    }

    /// <summary>
    /// The calendar goes from blank to rubbed to read. The crayon key brings out the dice, then the
    /// loupe is hung up, and the magnified page opens from that last state.
    /// </summary>
    static void AddCalendar(View terrace, WallCalendar calendar, Block ledge)
    {
        var page = RubbedPage(calendar);
        var crayon = CrayonKey.Colour;
        // The inset of 14 and 24 matches the pressed marks in the room and the copy in
        // ReadCalendar. Change all three together, or the dice come out beside their dents.
        var small = new Rubbing(
            page,
            crayon,
            new NumeralClue(page.Inset(14, 24), QZ00_Answers.RegisterNum01, NumeralStyle.Dice) { Ink = Palette.Paper }
        );
        var blank = terrace
            .CloseUp("R05_Calendar00_00", calendar.Bounds.Union(ledge).Grow(40))
            .Button("Btn_R05_Calendar00_01", calendar);
        // The frame catches the rubbing half done: the colour covers the left .6 of the page, and
        // the crayon key is centred on that same edge.
        blank.Frame(
            "Movie_CrayonKey00_00",
            new Rubbing(page.Part(0, 0, .6f, 1), crayon),
            CrayonKey.At(Rect.Around(page.At(.6f, .5f), 170, 74), -30)
        );
        var rubbed = blank
            .Variant("R05_Calendar00_01", "Set_CrayonKey_01", small)
            .Button("Btn_R05_Calendar00_02", calendar);
        // The loupe is first held large over the page, 260 across, and then hangs beside the
        // calendar at 120.
        rubbed.Frame("Movie_Calendar00_00", small, Loupe.At(Rect.Around(page.At(.45f, .4f), 260), 10));
        var hung = HungLoupe(calendar);
        // The faucet belongs to this state, so the loupe has to be placed before it can be picked
        // up.
        var read = rubbed
            .Variant("R05_Calendar00_02", "Set_Loupe_00", small, hung)
            .PickUp("Item_Faucet_00", Rect.Standing(ledge.Bounds.MidX, ledge.Bounds.Top + 4, 130, 110));
        // The page is redrawn in a 400 by 260 space of its own for the lens. The dice box of 360
        // by 200 leaves 20 at the sides and 30 above and below. The view is kept in a local so
        // that the loupe can open it too.
        var lens = read.CloseUp("R05_Calendar00_03", page)
            .Showing(
                new LoupeLens(
                    Shot.Sheet,
                    new Rubbing(
                        new(0, 0, 400, 260),
                        crayon,
                        new NumeralClue(new Rect(20, 30, 360, 200), QZ00_Answers.RegisterNum01, NumeralStyle.Dice)
                        {
                            Ink = Palette.Paper,
                        }
                    )
                )
            );
        // The loupe hangs by the calendar to be looked through: a tap on it opens the same magnified page.
        read.Opens(lens, hung.Bounds.Grow(20));
    }

    /// <summary>The calendar's lower page, where the crayon rubbing brings out the dice.</summary>
    static Rect RubbedPage(WallCalendar calendar) => calendar.Page.Part(.08f, .5f, .84f, .44f);

    /// <summary>The calendar as the rubbing and the loupe leave it.</summary>
    static Prop[] ReadCalendar(WallCalendar calendar) =>
        [
            new Rubbing(
                RubbedPage(calendar),
                CrayonKey.Colour,
                new NumeralClue(RubbedPage(calendar).Inset(14, 24), QZ00_Answers.RegisterNum01, NumeralStyle.Dice)
                {
                    Ink = Palette.Paper,
                }
            ),
            HungLoupe(calendar),
        ];

    /// <summary>
    /// The fraction 1.1 lies past the right edge: for the calendar at 140, 430 and 220 by 330 in
    /// size, the centre falls at 382, 463, which is 22 beyond the edge. Half the loupe's box is 60,
    /// so it still overlaps the calendar. The endings use this too, so the loupe hangs alike in
    /// them.
    /// </summary>
    static Placed HungLoupe(WallCalendar calendar) => Loupe.At(Rect.Around(calendar.Bounds.At(1.1f, .1f), 120), 160);

    /// <summary>
    /// Giving the lemonade plays three frames, and the variant on Set_Lemonade_00 then keeps the
    /// seal happy.
    /// </summary>
    static void AddSeal(View terrace, Placed seal)
    {
        var thirsty = terrace.CloseUp("R05_Seal00_00", seal.Bounds.Grow(80)).Button("Btn_R05_Seal00_01", seal);
        var glass = Lemonade.At(Rect.Around(seal.Bounds.At(.2f, .2f), 70, 60), -30);
        // The seal is not replaced in this first frame, so it is still sad when the glass arrives;
        // the change of mood comes with the second.
        thirsty.Frame("Movie_Seal00_00", glass, FeelingBeside(Emote.Kinds.Surprise, seal.Bounds));
        thirsty.Frame(
            "Movie_Seal00_01",
            seal with
            {
                Thing = Pup with { Mood = AnimalMood.Happy },
            },
            FeelingBeside(Emote.Kinds.Notes, seal.Bounds)
        );
        // Plates counts from zero, so this is the plate for the shelf's last cell, which waits for
        // Set_Plate02_00. Plate and sparkle share a centre, and the sparkle is wider, 150 against
        // 90, so it shows around the plate.
        thirsty.Frame(
            "Movie_Seal00_02",
            seal with
            {
                Thing = Pup with { Mood = AnimalMood.Happy },
            },
            Plates[2].At(Rect.Around(seal.Bounds.At(.3f, .9f), 90), -10),
            Sparkle(Rect.Around(seal.Bounds.At(.3f, .9f), 150))
        );
        // The last frame and this variant use the same happy copy in the same place, so the seal
        // does not jump when the movie ends.
        thirsty.Variant("R05_Seal00_01", "Set_Lemonade_00", seal with { Thing = Pup with { Mood = AnimalMood.Happy } });
    }
}
