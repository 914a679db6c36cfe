/*
 * Builds the first room's wall, Room01, with the stocker, the jam jar, the nested dolls, the pig
 * and the office door. AddStockerWall creates the props and passes them on to AddStocker, AddDolls
 * and AddOfficeDoor, which add the close-ups and their later states. Much of what stands here
 * serves locks elsewhere: the jam shows the freezer's order, the dolls the fridge levers and the
 * blocks the kitchen cabinet. In turn, the cover on the stocker lifts through a condition set by
 * the cheesecake in Room02.
 */
using static Escape.Stages.VA00.Dairy;

namespace Escape.Stages.VA00;

public sealed partial class VA00_Set
{
    void AddStockerWall()
    {
        var stocker = new ShelfUnit(new(110, 470, 390, 630), Walnut, 2, 1)
        {
            Style = FurnitureStyle.Rustic,
            Lining = Walnut.Tone(-.25f),
        };
        // The left door has no lock and nothing to keep: it stands open wherever the stocker is seen from.
        var left = stocker.DoorFor(0) with
        {
            Colour = SkimBlue,
            Open = true,
        };
        // Only this door is marked live, since only this one changes from shut to open; the left
        // one is drawn open from the start.
        var right = (stocker.DoorFor(1) with { Colour = SkimBlue, HasKnob = false }).Live("Stocker");
        // A wooden cover hides the right door's lock; the cheesecake painted on it says what will lift it.
        var cover = new StockerCover(
            Rect.Around(right.Front.Centre, right.Front.Width * 1.1f, right.Front.Width * .8f),
            Honey
        );
        var shelf = new WallShelf(new(560, 540, 250, 40), Walnut);
        // The clue uses both the freezer's answer and the key places of its board, so it keeps the
        // board's layout as well as its order.
        var jam = new JamJar(
            shelf.Top.OnTop(.28f, 120, 150),
            new PlanClue(new(0, 0, 150, 100), VA00_Answers.Ice00, IceBoard.Keys) { Ringed = false }
        );
        var doll = new Matryoshka(OuterDoll).StandingIn(shelf.Top.OnTop(.74f, 86, 128)).Live("Dolls");
        var pig = new Pig().StandingIn(new(560, 930, 220, 232));
        // Block i shows the choice that Answer[i] picks among the cabinet's choices for position
        // i. If Answer[0] is 2, the first block carries the look of choice 2 at position 0.
        var blocks = BlockRow(new(470, 1160, 440, 70));
        var door = new Door(new(850, 480, 290, 620), Sage) { Style = DoorStyle.Panelled, Trim = Whey }.Live(
            "OfficeDoor"
        );

        var knockers = Knockers(door);
        // Only the ring and the hollow are hung here. The third knocker, the bird, enters with the
        // variant in AddOfficeDoor.
        var wall = Room(
            "Room01",
            [
                Shop,
                new Bunting(new(120, 250, 1040, 120), Gingham, Whey, SkimBlue, Curd),
                stocker,
                left,
                right,
                cover,
                shelf,
                jam,
                doll,
                new Cushion(new(540, 1120, 260, 70), Clover),
                pig,
                .. blocks,
                ReadFrom(new(410, 1160, 60, 70)),
                door,
                knockers.Ring,
                knockers.Hollow,
                Afternoon,
            ]
        );
        AddStocker(wall, stocker, left, right, cover);
        wall.CloseUp("R01_Jam00_00", jam.Bounds.Grow(30));
        AddDolls(wall, doll);
        wall.CloseUp("R01_Pig00_00", Rect.Edges(470, 880, 890, 1240))
            .PickUp("Item_String_00", new Rope(Twine) { Thin = true }.At(new(800, 1046, 80, 96)));
        AddOfficeDoor(wall, door, knockers);
        // These ids must already belong to close-ups, so the three calls follow the helpers that
        // build them.
        OpensBeside("R01_Stocker00_01", "R01_Stocker01_01");
        OpensBeside("R01_Jam00_00", "R01_Matryoshka00_00");
        OpensBeside("R01_OfficeDoor00_00", "R01_Matryoshka00_00");
    }

    /// <summary>The knockers on the office door: the brass ring, and the hollow where the carved bird is hung.</summary>
    static (Prop Ring, Prop Hollow, Prop Bird) Knockers(Door door)
    {
        // Hook and ring sit at 30% and 70% of the opening's width with equal size, so they mirror
        // each other. The hollow takes 90% of the hook's place, about 86 by 108, which lets the
        // hung bird cover it fully.
        var hook = Rect.Around(door.Opening.At(.3f, .3f), 96, 120);
        return (
            new RingKnocker().At(Rect.Around(door.Opening.At(.7f, .3f), 96, 120)),
            new ShapedSocket(hook.Scale(.9f), new BirdKnocker(), door.Colour),
            new BirdKnocker().At(hook)
        );
    }

    /// <summary>The toy blocks before the pig, in the order of the kitchen cabinet's buttons.</summary>
    static Prop[] BlockRow(Rect place) =>
        [
            .. place
                .Columns(VA00_Answers.Cabinet00.Length, 6)
                .Select(
                    (cell, i) =>
                        new ToyBlock(
                            VA00_Answers.Cabinet00.ChoicesAt(i)[VA00_Answers.Cabinet00.Answer[i]].Look
                        ).StandingIn(Rect.Standing(cell.MidX, cell.Bottom, cell.Width, cell.Width))
                ),
        ];

    /// <summary>
    /// Gives the stocker a close-up of its own, with one further close-up for each door. The left
    /// one just holds an extra item; the right one goes from covered, to dials, to open.
    /// </summary>
    static void AddStocker(View wall, ShelfUnit stocker, CompartmentDoor left, CompartmentDoor right, Prop cover)
    {
        var all = wall.CloseUp("R01_StockerAll_00", stocker);
        // The door is passed twice, first as the area to look at and then as a prop to draw there.
        all.CloseUp("R01_Stocker00_01", left, left)
            .PickUp("Item_ExtraItem_01", Rect.Around(left.Inside.At(.7f, .2f), 50));
        // Centred a little above the door's middle, at 45% of its height, which leaves room for
        // the letter strip that stands 16 above the dials. That strip is spelled from the choices
        // of wheel 0 alone, so it is right only while all wheels turn through the same letters.
        var dials = new DialFace(
            Rect.Around(right.Bounds.At(.5f, .45f), right.Bounds.Width * .9f, right.Bounds.Width * .62f),
            VA00_Answers.Stocker01
        )
        {
            Style = LockStyle.Wood,
            HasEnter = false,
            HasReset = true,
            Motif = new Figure("cow-face"),
            NeighboursInFull = true,
        };
        // Over the wheels, the letters that every one of them turns through, in their order.
        var letters = new LetterStrip(
            Rect.Standing(
                dials.Bounds.MidX,
                dials.Bounds.Top - 16,
                dials.Bounds.Width * 1.1f,
                dials.Bounds.Width * .18f
            ),
            string.Concat(VA00_Answers.Stocker01.ChoicesAt(0).Select(letter => letter.Word))
        );
        var covered = all.CloseUp("R01_Stocker01_01", right);
        // The second half of a scene that starts with Movie_Stocker00 at the table in Room02,
        // where the cheesecake is set down.
        covered.Frame("Movie_Stocker01", cover.Gone(), Sparkle(right.Front));
        // The same condition that puts the cake on the table lifts the cover here. Letters and
        // dials leave together when the lock is solved, as the strip would otherwise float before
        // the open door.
        covered
            .Variant("R01_Stocker01_02", "Set_Item_CheeseCake_00", cover.Gone(), dials, letters)
            .Framing(dials.Bounds.Union(letters.Bounds).Grow(30))
            .Lock(dials, "Btn_R01_ButtonStocker01", reset: "Btn_R01_EnterStocker01")
            .Variant("R01_Stocker01_03", "CheckStocker01", right with { Open = true }, dials.Gone(), letters.Gone())
            .Framing(right)
            .PickUp("Item_GoldBell_00", GoldBell.StandingIn(right.Inside.OnFloor(.5f, 110, 130)));
    }

    /// <summary>The nest of dolls, taken down onto the table: each tap opens the smallest yet and stands the next beside it.</summary>
    static void AddDolls(View wall, Placed doll)
    {
        var row = Rect.Around(Shot.Sheet.At(.5f, .52f), 1200, 700);
        // One place more than the answer is long, because the outer doll comes first and is not
        // part of the answer.
        var places = row.Columns(VA00_Answers.Refrigerator00.Length + 1, 16);
        Prop[] looks =
        [
            new Matryoshka(OuterDoll),
            .. VA00_Answers.Refrigerator00.Answer.Select(colour => VA00_Answers.Dolls[colour].Look),
        ];
        // Dolls shrink by 10% in width and 14% in height per place while sharing one base line: at
        // place 3 a doll is 70% as wide as its column and 58% of 700 high, which is 406. The cast
        // throws if a look in Dolls is anything but a Matryoshka.
        Placed At(int place, bool open) =>
            (((Matryoshka)looks[place]) with { Open = open }).StandingIn(
                Rect.Standing(
                    places[place].MidX,
                    row.Bottom,
                    places[place].Width * (1 - place * .1f),
                    row.Height * (1 - place * .14f)
                )
            );
        // These shut dolls are the fixed starting point that Row changes through Becomes and Gone,
        // so they are made once and not anew for each step.
        var shut = Enumerable.Range(0, looks.Length).Select(place => At(place, false)).ToArray();
        // Each doll that comes out gets its turn under it, so that the order is the order in which they came.
        Prop[] turns =
        [
            .. Enumerable
                .Range(1, looks.Length - 1)
                .Select(turn => new NumberBadge(
                    Rect.Around(new(places[turn].MidX, row.Bottom + 60), 76),
                    turn,
                    Walnut
                )),
        ];
        // Gives the full picture after a number of taps. At step 2, dolls 0 and 1 are open, doll 2
        // is shut and the rest are gone. The badge index counts from 0 while its number counts
        // from 1, so badges 1 and 2 show, under dolls 1 and 2.
        Prop[] Row(int step) =>
            [
                .. shut.Select(
                    (standing, place) =>
                        place > step ? standing.Gone() : standing.Becomes(At(place, open: place < step))
                ),
                .. turns.Select((badge, turn) => turn < step ? badge : badge.Gone()),
            ];
        var view = wall.CloseUp("R01_Matryoshka00_00", doll).Showing([DollCloth, .. Row(0)]);
        // Two references are needed: view moves on to the latest step, while nest stays at the
        // first. Every variant is taken from nest because Row describes the whole table and not
        // the change since the last step.
        var nest = view;
        for (var step = 1; step < looks.Length; step++)
        {
            // The button goes on the previous step's view and carries the number of the step it
            // leads to. The last view gets none, as no doll is left to open. The null condition
            // below ties these steps to no progress flag.
            view.Button($"Btn_R01_Matryoshka00_{step:00}", row);
            view = nest.Variant($"R01_Matryoshka00_{step:00}", null, Row(step));
        }
    }

    static void AddOfficeDoor(View wall, Door door, (Prop Ring, Prop Hollow, Prop Bird) knockers)
    {
        var bare = wall.CloseUp("R01_OfficeDoor00_00", door).Button("Btn_R01_OfficeDoor00_01", door.Opening);
        var plate = Rect.Around(door.Opening.At(.5f, .62f), door.Opening.Width * .8f, door.Opening.Width * .62f);
        var knocks = new ButtonFace(plate, VA00_Answers.DoorKnocker00)
        {
            Style = LockStyle.Brass,
            Shows = Progress.Symbols,
            HasReset = true,
            Feedback = KeyFeedback.Dips,
        };
        // Hanging the bird brings in the knock buttons, and checkKnocker then opens the door. This
        // face keeps its enter key and also has a reset, so Lock takes three ids. The doorway to
        // Room05 belongs to the last variant, so there is no way through before that.
        bare.Variant("R01_OfficeDoor00_01", "Set_Item_DoorKnocker_00", knockers.Bird, knocks)
            .Lock(knocks, "Btn_R01_DoorKnocker00", "Btn_R01_EnterDoorKnocker", "Btn_R01_ResetDoorKnocker00")
            .Variant(
                "R01_OfficeDoor00_02",
                "checkKnocker",
                [
                    door with
                    {
                        Open = true,
                        Beyond = OfficeBeyond,
                    },
                    knocks.Gone(),
                    // The knockers swing away with the door: none is left hanging in the doorway.
                    knockers.Ring.Gone(),
                    knockers.Hollow.Gone(),
                    knockers.Bird.Gone(),
                ]
            )
            .Doorway("Btn_R01_GoRoom05", door.Opening, "Room05");
    }
}
