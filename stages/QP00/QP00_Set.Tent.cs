/*
 * Builds the tent, Room04, in the same way as the pantry: props first, then Room, Halves, and the
 * close-ups of each half. Its clues serve locks here and elsewhere, and the trunk's code is shown
 * by the clocks in the same room. The static props are shared with TentLook, so the view through
 * the flap matches. The call to Beside only records a pair of views; AddEdges, run last by the
 * constructor, turns it into buttons.
 */
using static Escape.Stages.QP00.Campsite;

namespace Escape.Stages.QP00;

public sealed partial class QP00_Set
{
    /// <summary>
    /// Centred on x = 625, as are the lantern, the small iron block behind it and the lamplight;
    /// move all four together.
    /// </summary>
    static readonly Block TentPole = new(new(610, 170, 30, 950), DarkLog, .03f);
    static readonly LiddedBox Trunk = new LiddedBox(new(930, 1020, 290, 230), Plaid)
    {
        Style = LiddedBox.Styles.Chest,
    }.Live("Trunk");
    static readonly Placed TentLantern = new CampLantern().At(new(590, 520, 70, 120));

    /// <summary>The tent as it is seen through its open flap from the clearing.</summary>
    static readonly Prop TentLook = new Group(
        TentInside,
        new TentSlopes(),
        TentPole,
        new ContactShadow(Trunk.Bounds),
        Trunk,
        TentLantern
    );

    void AddTent()
    {
        var garland = FlagsOf(new(120, 380, 420, 130), 4, 3);
        var dog = new Dog(DogCoat.BlackAndTan) { Neckwear = Dog.Neckwears.BowTie, NeckColour = Palette.Yellow };
        var dogPlace = new Rect(330, 1040, 250, 240);
        var seated = dog.StandingIn(dogPlace).Live("TentDog");
        var mat = new Slab(new(260, 1230, 380, 70), Lake, 20, 2);
        var pole = TentPole;
        var board = new Slab(new(70, 600, 470, 330), Log, 10, 3);
        // The hands show the Box03 code that opens the trunk. The plates are numbered 1 to 4 by
        // hand here, not from the code's length.
        var clocks = new HandsClue(board.Bounds.Inset(24), QP00_Answers.Box03)
        {
            Steps = 12,
            Labels = [.. Enumerable.Range(1, 4).Select(n => Plaque(new(0, 0, 80, 80), $"{n}", Cream, Palette.Ink))],
        };
        var crate = new Crate(new(700, 1080, 200, 130));
        var sweets = new LiddedBox(new(720, 960, 160, 120), Palette.Red) { Style = LiddedBox.Styles.Tin };
        var trunk = Trunk;
        var trunkFace = new DialFace(trunk.Front.Scale(.9f), QP00_Answers.Box03) { Style = LockStyle.Brass };
        // Starts at index 3, so the rings are numbered 4, 5 and 6, carrying on from the pantry's
        // skillet.
        var crateMarks = NumberedRings(crate.Bounds.Part(.08f, .2f, .84f, .6f), 3, 3);

        var tent = Room(
                "Room04",
                TentInside,
                new TentSlopes(),
                pole,
                garland,
                board,
                clocks,
                mat,
                new RolledBag(Plaid).At(new(70, 1210, 200, 90)),
                new Chair(new(170, 1110, 130, 100), Log) { HasBack = false },
                seated,
                new DogBowl(Palette.Yellow).At(new(590, 1240, 90, 40)),
                crate,
                crateMarks,
                sweets,
                new ContactShadow(trunk.Bounds),
                trunk,
                trunkFace,
                new Block(new(618, 512, 14, 14), Iron, .02f),
                TentLantern,
                Lamplit(new Vector2(625, 600))
            )
            .BackTo("Room01");
        var (left, right) = Halves(tent);

        left.CloseUp("R04_Garland01_01", garland.Bounds.Inset(-20, -40));
        AddDog(left, "04", 2, dog, seated);
        left.CloseUp("R04_Clock00_01", board.Bounds.Grow(30)).PickUp("Item_ExtraItem04_00", new Rect(450, 548, 52, 56));

        var tin = right.CloseUp("R04_Sweets00_01", sweets.Bounds.Union(crate.Bounds).Grow(40));
        // The first three characters of Shelf03; the plate in the kitchen's freezer shows the rest
        // from index 3 on. Both slices must split at the same place, and a text shorter than three
        // characters would throw.
        var firstHalf = Plaque(sweets.Lid.Inset(8), $"{QP00_Answers.Shelf03.Text[..3]} _ _ _", Cream, Palette.Ink);
        tin.CloseUp("R04_Sweets00_02", sweets.Bounds.Grow(20), firstHalf);

        // The prize is the green knob, index 2 of KnobLooks.
        AddDialBox(right, "R04_Box03", trunk, trunkFace, "Item_Knob02_00");
        // The dog sits below the clocks' board, and leads to its own close-up from there.
        Beside("R04_Clock00_01", "R04_Dog02_01");
    }
}
