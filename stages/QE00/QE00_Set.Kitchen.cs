/*
 * Builds the kitchen, Room03, where each obstacle waits for an item: the dog, the broken ladder,
 * the chained box and the tied chef. AddKitchen places the props, lets AddLadder, AddCarryingBox
 * and AddChef build the close-ups, then links the views and repaints the room and its halves for
 * the same flags. In the close-ups a variant shows the state after a step and often carries the
 * button for the next, so the chain of variants is the order of play. A prop's new state has to be
 * entered both in the close-up and in the wider views that show it.
 */
using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

public sealed partial class QE00_Set
{
    static readonly Bear Chef = new() { Pose = Bear.Poses.Sitting, Mood = AnimalMood.Sad };
    /// <summary>
    /// Each picture of the chef is placed here, so that his pose can change without his moving; the
    /// ropes and AddChef's framing are measured from it too.
    /// </summary>
    static readonly Rect ChefPlace = new(640, 800, 280, 266);

    void AddKitchen()
    {
        var shelf = new WallShelf(new(110, 330, 430, 44), Teak);
        var ladder = new StepLadder(new(210, 360, 190, 750)).Live("StepLadder");
        var dog = (Waiter with { Mood = AnimalMood.Sad }).StandingIn(new(175, 930, 200, 190)).Live("KitchenDog");
        var wish = new ThoughtBubble(Cookie).At(Rect.Around(dog.Bounds.At(.9f, -.25f), 130, 122));
        var box = new CarryingBox(new(450, 820, 165, 290)).Live("CarryingBox");
        var post = new Block(new(700, 200, 60, 900), Teak, .04f);
        // The oven never opens and the chef alone lights it, so its door has no handle and its front no knobs.
        var stove = new Stove(new(900, 790, 280, 320), Palette.Iron) { Fixed = true, HasKnobs = false };
        var wok = new Dish(Palette.Iron, FromAbove: false).At(stove.Top.OnTop(.4f, 170, 70).Move(0, 30));
        var rack = new WallShelf(new(930, 560, 220, 40), Teak);
        var steamer = new Steamer(rack.Top.OnTop(.5f, 160, 120));
        var chef = Chef.StandingIn(ChefPlace).Live("Chef");
        var ropes = new Ropes(ChefPlace.Inset(10, 40)).Live("ChefRopes");
        var stickPlace = Rect.Around(stove.Top.At(.78f, .1f), 180, 64);

        var rail = new Block(new(930, 630, 230, 10), Palette.Steel, .02f);
        Prop[] ladles =
        [
            .. new[] { 960f, 1010f, 1060f, 1110f }.Select(
                (x, i) => new Ladle(Palette.Steel).At(new(x - 20, 640, 40, 100), i % 2 == 0 ? -4 : 5)
            ),
        ];
        var pantry = new WallShelf(new(800, 520, 110, 30), Teak);
        Prop[] jars =
        [
            new Jar(Cinnabar) { Liquid = Soy }.StandingIn(pantry.Top.OnTop(.3f, 44, 60)),
            new Jar(Jade) { Liquid = CookingOil }.StandingIn(pantry.Top.OnTop(.72f, 44, 60)),
        ];
        var sack = new Barrel(Bamboo, Flour).StandingIn(new(1110, 1120, 110, 140));
        var bowl = new DogBowl(Cinnabar).At(new(120, 1085, 70, 34));

        var room = Room(
                "Room03",
                [
                    Kitchen,
                    rail,
                    .. ladles,
                    pantry,
                    .. jars,
                    shelf,
                    ladder,
                    dog,
                    wish,
                    box,
                    post,
                    rack,
                    steamer,
                    stove,
                    wok,
                    sack,
                    bowl,
                    chef,
                    ropes,
                    new PendantLamp(new(560, 176, 150, 250), Cream),
                    Dusk(new Vector2(635, 380)),
                ]
            )
            .BackTo("Room02");
        // The box ends at 615 and the chef begins at 640, so the cut at 630 divides the puzzles
        // without splitting either.
        var (left, right) = Halves(room, split: 630);

        AddLadder(left, shelf, ladder, dog, wish);
        var boxView = AddCarryingBox(left, box);
        // Must come before the lookup of R03_Bear00_01, a view that AddChef creates; unlike
        // AddCarryingBox it returns nothing.
        AddChef(right, chef, ropes, stove, wok, stickPlace);
        // The carrying box shows at the edge of the stove's half: a tap on it opens the box's own close-up there.
        right.Beside(boxView);
        // The chef shows at the edge of the left half.
        var chefView = this["R03_Bear00_01"];
        left.Beside(chefView);
        AddSteamer(right, "R03_SteamBasket01", rack.Bounds.Union(steamer), steamer, DumplingRow());

        var free = (Chef with { Mood = AnimalMood.Happy }).StandingIn(ChefPlace);
        // Each repaint names only the props that its flag alters. The ladder's three go plank,
        // nail, hammer, as AddLadder's variants do, and the wish has to leave with the dog, or the
        // bubble would hang in the air.
        room.Repaint("Room03_01", "Set_Item_Knife01_00", ropes.Gone(), chef.Becomes(free))
            .Repaint("Room03_02", "Set_Item_Cookie00_00", dog.Gone(), wish.Gone())
            .Repaint("Room03_PlankLaid", "Set_Item_WoodenBoard00_00", ladder with { Mend = StepLadder.Mends.PlankLaid })
            .Repaint("Room03_NailIn", "Set_Item_Nail01_00", ladder with { Mend = StepLadder.Mends.NailIn })
            .Repaint("Room03_03", "Set_Item_NailHammer01_00", ladder with { Mend = StepLadder.Mends.Mended })
            .Repaint(
                "Room03_04",
                "Set_Item_ChainCutter00_00",
                box with
                {
                    Chained = false,
                    Open = true,
                    Contents = [BoxReceipt(box)],
                }
            )
            .Repaint("Room03_05", "Set_Item_Egg00_00", chef.Becomes(Fed));
        // The left half repeats the room's entries for the dog, ladder and box, and the right half
        // those for the chef, so a change to one of these states is made in both places.
        left.Repaint("R03_R03Wall00_01", "Set_Item_Cookie00_00", dog.Gone(), wish.Gone())
            .Repaint(
                "R03_R03Wall00_PlankLaid",
                "Set_Item_WoodenBoard00_00",
                ladder with
                {
                    Mend = StepLadder.Mends.PlankLaid,
                }
            )
            .Repaint("R03_R03Wall00_NailIn", "Set_Item_Nail01_00", ladder with { Mend = StepLadder.Mends.NailIn })
            .Repaint("R03_R03Wall00_02", "Set_Item_NailHammer01_00", ladder with { Mend = StepLadder.Mends.Mended })
            .Repaint(
                "R03_R03Wall00_03",
                "Set_Item_ChainCutter00_00",
                box with
                {
                    Chained = false,
                    Open = true,
                    Contents = [BoxReceipt(box)],
                }
            );
        right
            .Repaint("R03_R03Wall01_01", "Set_Item_Knife01_00", ropes.Gone(), chef.Becomes(free))
            .Repaint("R03_R03Wall01_02", "Set_Item_Egg00_00", chef.Becomes(Fed));
    }

    /// <summary>
    /// Built anew at each read. The room, the right half and the close-up all use it, so the chef
    /// looks the same in them once Set_Item_Egg00_00 is set.
    /// </summary>
    static Prop Fed => (Chef with { Mood = AnimalMood.EyesShut }).StandingIn(ChefPlace);

    /// <summary>The four crystal dumplings in the kitchen's steamer, their fillings the colours of the jade door's dials.</summary>
    static Prop DumplingRow() =>
        new RowClue(
            new(220, 640, 840, 240),
            QE00_Answers.Room04Door00,
            [.. QE00_Answers.Room04Door00.ChoicesAt(0).Select(symbol => new CrystalDumpling(symbol.Look))]
        );

    /// <summary>
    /// Runs through guarded, broken, laid, pinned and mended, each after the first a variant of the
    /// one before. The cookie, the board, the nail and the hammer bring them on in turn, and each
    /// state before the last carries the button for the next step.
    /// </summary>
    static void AddLadder(View wall, WallShelf shelf, StepLadder ladder, Prop dog, Prop wish)
    {
        // Closer than the wall: the ladder from its missing rung down, and the dog that sits in front of it.
        var gap = ladder.GapPlace;
        // Starts 60 above the gap and keeps the ladder's foot: with a gap at y 700 and the foot at
        // 1110, the top is 640 and the height 1110 - 700 + 60 = 470.
        var low = new Rect(ladder.Bounds.X, gap.Y - 60, ladder.Bounds.Width, ladder.Bounds.Bottom - gap.Y + 60);
        // Its centre is kept left of the ladder, so that the chef, who has a close-up of his own, stays out of it.
        var near = low.Union(dog).Grow(30);
        // X goes back by as much as the width grows, so only the left edge moves: 145 to 430
        // becomes 35 to 430, with its centre at about 232 against the ladder's 305.
        var guarded = wall.CloseUp("R03_Ladder00_01", near with { X = near.X - 110, Width = near.Width + 110 })
            .Button("Btn_R03_Ladder00_02", dog);
        guarded.Frame(
            "Movie_Dog00_00",
            wish.Gone(),
            dog.Becomes((Waiter with { Pose = Dog.Poses.Eating, Carrying = Cookie }).StandingIn(dog.Bounds))
        );
        guarded.Frame(
            "Movie_Dog00_01",
            wish.Gone(),
            dog.Becomes(
                (Waiter with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy }).StandingIn(dog.Bounds.Move(160, 20))
            )
        );
        var mend = ladder.GapPlace;
        var broken = guarded
            .Variant("R03_Ladder00_02", "Set_Item_Cookie00_00", dog.Gone(), wish.Gone())
            .Button("Btn_R03_Ladder00_03", mend);
        var laid = broken
            .Variant("R03_Ladder00_03", "Set_Item_WoodenBoard00_00", ladder with { Mend = StepLadder.Mends.PlankLaid })
            .Button("Btn_R03_Ladder00_04", mend);
        // The ladder has a nail flag of its own, Set_Item_Nail01_00; the cabinet in the gong room
        // answers to Set_Item_Nail00_00, and mixing them up would let one nail change both.
        var pinned = laid.Variant(
                "R03_Ladder00_04",
                "Set_Item_Nail01_00",
                ladder with
                {
                    Mend = StepLadder.Mends.NailIn,
                }
            )
            .Button("Btn_R03_Ladder00_05", mend);
        // The ladder is drawn mended already while the hammer strikes, so the film passes into the
        // next variant without a jump.
        pinned.Frame(
            "Movie_Ladder00_00",
            ladder with
            {
                Mend = StepLadder.Mends.Mended,
            },
            new Hammer().At(Rect.Around(ladder.NailPlace.Centre + new Vector2(-40, -60), 170), -120),
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(ladder.NailPlace.Grow(30))
        );
        var mended = pinned
            .Variant("R03_Ladder00_05", "Set_Item_NailHammer01_00", ladder with { Mend = StepLadder.Mends.Mended })
            // Mended, the ladder leads the eye up to the shelf that it reaches.
            .Framing(shelf.Bounds.Union(ladder.GapPlace).Inset(-80, -30));
        // The cutter lies where the mended ladder reaches: it can be taken from the ladder's view as from the shelf's.
        // It lies in the shelf's close-up alone, and the ladder's view, which shows it there, takes it with the same
        // button for as long as it lies.
        var cutter = new CutterOnShelf(shelf.Top.OnTop(.3f, 190, 48).Move(0, 6));
        mended
            .CloseUp("R03_Ladder00_06", shelf.Bounds.Grow(40) with { Height = 180 })
            .SeenFrom(new(320, 420))
            .PickUp("Item_ChainCutter00_00", cutter)
            .PickUp("Item_ExtraItem02_00", new Gaiwan().At(shelf.Top.OnTop(.75f, 70, 62).Move(0, 4)));
        // The condition takes the button away with the cutter; without it the empty shelf would
        // still answer a tap.
        mended.Button("Btn_Get_ChainCutter00_00", cutter.Bounds, When.Not("Item_ChainCutter00_00"));
    }

    /// <summary>The receipt that lies in the carrying box once it is open, for as long as the stage lasts.</summary>
    static Receipt BoxReceipt(CarryingBox box) => new(box.Inside.Part(.1f, .05f, .55f, .6f), QE00_Answers.Receipt);

    /// <returns>The box's close-up.</returns>
    static View AddCarryingBox(View wall, CarryingBox box)
    {
        var chained = wall.CloseUp("R03_CarryingBox00_01", box.Bounds.Grow(30))
            .Button("Btn_R03_CarryingBox00_02", box.Chain);
        chained.Frame(
            "Movie_CarryingBox00_00",
            Cutter.At(Rect.Around(box.Chain.At(.5f, .3f), 80, 250), 60),
            Sparkle(Rect.Around(box.Chain.At(.5f, .5f), 80))
        );
        // Made by the same call that fills the box in the room's repaint, so the close-up below
        // frames the receipt where the wider views draw it.
        var receipt = BoxReceipt(box);
        // The receipt covers the inside down to .05 + .6 = .65 of its height and the plate is
        // centred at .78, so the plate's centre falls below the paper.
        var open = chained
            .Variant(
                "R03_CarryingBox00_02",
                "Set_Item_ChainCutter00_00",
                box with
                {
                    Chained = false,
                    Open = true,
                    Contents = [receipt],
                }
            )
            .PickUp("Item_MetalPlate00_00", Plates[0].At(Rect.Around(box.Inside.At(.7f, .78f), 56)));
        open.CloseUp("R03_CarryingBox00_03", receipt.Bounds.Grow(10));
        return chained;
    }

    /// <summary>
    /// The film frames come in two sets: Bear00 frees the chef with the knife, Bear01 has him cook
    /// the egg. Each set hangs on the state in which its item is used, tied or freed.
    /// </summary>
    static void AddChef(View wall, Prop chef, Ropes ropes, Stove stove, Prop wok, Rect stickPlace)
    {
        var whole = ChefPlace.Union(stove).Grow(20);
        var tied = wall.CloseUp("R03_Bear00_01", whole).Button("Btn_R03_Bear00_02", ropes);
        tied.Frame("Movie_Bear00_00", new Knife().At(Rect.Around(ropes.Bounds.At(.6f, .45f), 160), 140));
        var free = (Chef with { Mood = AnimalMood.Happy }).StandingIn(ChefPlace);
        // Shows what the freed variant shows, with a sparkle added, so the film ends on the
        // picture that follows.
        tied.Frame("Movie_Bear00_01", ropes.Gone(), chef.Becomes(free), Sparkle(ropes.Bounds));
        var freed = tied.Variant("R03_Bear00_02", "Set_Item_Knife01_00", ropes.Gone(), chef.Becomes(free))
            .Button("Btn_R03_Bear00_04", ChefPlace);
        freed.CloseUp("R03_Bear00_03", stove.Top.Grow(60)).PickUp("Item_SmallStick00_00", stickPlace, turn: -80);
        // Once the bear is free, the stick lies on the stove in the kitchen's own half too, and is taken there.
        wall.PickUp("Item_SmallStick00_00", stickPlace, turn: -80, when: "Set_Item_Knife01_00");
        freed.Frame("Movie_Bear01_00", Egg.At(Rect.Around(ChefPlace.At(.5f, .66f), 70)));
        // The stove is lit in this frame alone: the variants go on showing it unlit.
        freed.Frame(
            "Movie_Bear01_01",
            stove with
            {
                Lit = true,
            },
            new SteamWisps().At(wok.Bounds.Move(0, -120).Grow(20)),
            chef.Becomes((Chef with { Mood = AnimalMood.EyesShut }).StandingIn(ChefPlace))
        );
        freed.Frame(
            "Movie_Bear01_02",
            chef.Becomes((Chef with { Mood = AnimalMood.Happy, Holding = Rice }).StandingIn(ChefPlace))
        );
        // The rice is gone from his hands in the resting state, which uses Fed rather than the
        // last frame's pose.
        freed.Variant("R03_Bear00_04", "Set_Item_Egg00_00", chef.Becomes(Fed));
    }
}
