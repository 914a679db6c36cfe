/*
 * Builds the hall wall with the exit door, tree, gingerbread case, mat and dog, and the title and
 * ending pictures taken of the same wall. AddHall makes the props and calls Room first, since the
 * helpers, repaints and stills all need the view it returns. Clues are drawn from XL_Answers: the
 * tree's signs from the laptop's answer, the mat's men from the case's answer. Indicators begin
 * hidden and are registered under names by which they can be shown. Where a thing changes for
 * good, the wall is repainted under the same flag as the close-up, so the two agree.
 */
using static Escape.Stages.XL.Gingerhouse;

namespace Escape.Stages.XL;

public sealed partial class XL_Set
{
    /// <summary>
    /// Spans x 930 to 1180 and ends at y 1100, the same floor line as the exit door (450 + 650).
    /// </summary>
    static readonly Rect CasePlace = new(930, 700, 250, 400);

    void AddHall()
    {
        var door = new Door(new(110, 450, 290, 650), Peppermint)
        {
            Style = DoorStyle.Panelled,
            HasKeyhole = true,
            Trim = Icing,
            Beyond = SnowyNight,
        }.Live("ExitDoor");
        var tree = new ChristmasTree(new(560, 330, 330, 680), TreeBaubles).Live("Tree");
        var ginger = new GingerCase(CasePlace).Live("Case");
        var mat = new Rug(new(90, 1110, 340, 90), Chocolate, Icing) { Style = RugStyle.Plain }.Live("Mat");
        var basket = new Cushion(new(440, 1060, 250, 80), Peppermint) { Tassels = Icing };
        var dog = Pepper.StandingIn(new(455, 880, 220, 210)).Live("Dog");

        var wall = Room(
            "Room00",
            [
                Hall,
                door,
                new StringLights(new(110, 220, 1060, 120), Lemon) { Lit = true },
                Window(new(940, 300, 230, 280)),
                new CandyCane().StandingIn(new(430, 900, 44, 130)),
                new CandyCane { Stripes = Pistachio }.StandingIn(new(876, 960, 40, 120)),
                tree,
                .. Presents(tree),
                ginger,
                mat,
                basket,
                dog,
                Lamp(760),
                Evening(760, 360),
            ]
        );

        AddExitDoor(wall, door, framing: door.Bounds.Grow(40));
        AddCase(wall, ginger);
        AddTree(wall, tree);
        AddMat(wall, mat);
        AddDog(wall, dog, basket);
        // Pairs with the repaint at the end of AddDog: same flag and same FedDog prop, so the dog
        // sleeps both on the wall and in its close-up.
        wall.Repaint("Room00_DogAsleep", "Set_Toast_00", FedDog(dog));
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.04f, .2f, .92f, .62f));
        // Shared by both ending pictures. The men are written out as zero-based numbers, whereas
        // AddCase works them out from XL_Answers.Case, so a changed answer does not reach this
        // line.
        Prop[] opened = [ginger with { Open = true, Men = [2, 0, 1] }, door with { Open = true }];
        wall.Still(EndingPicture, [.. opened, dog with { Thing = Pepper with { Mood = AnimalMood.Happy } }])
            .Framing(Shot.Sheet.Part(0, .22f, .8f, .62f));
        // The bonus ending adds a row of five macarons, as many as the extra items that AddItems
        // registers. They are centred at x 300, 410, 520, 630 and 740, and at 90 wide they leave
        // gaps of 20.
        wall.Still(
                BonusEndingPicture,
                [
                    .. opened,
                    dog with
                    {
                        Thing = Pepper with { Mood = AnimalMood.Happy },
                    },
                    .. Enumerable.Range(0, 5).Select(i => MacaronLook.At(Rect.Standing(300 + i * 110, 1250, 90, 64))),
                    Sparkle(new(280, 1100, 560, 160)),
                ]
            )
            .Framing(Shot.Sheet.Part(0, .22f, .8f, .62f));
    }

    /// <summary>The tree bears no baubles: its five lamps are what is watched.</summary>
    static readonly Bauble[] TreeBaubles = [];

    /// <summary>The parcels under the tree.</summary>
    static Prop[] Presents(ChristmasTree tree) =>
        [
            new Figure("wrapped-gift").StandingIn(tree.Bounds.OnFloor(.2f, 110, 110)),
            new Figure("wrapped-gift").StandingIn(tree.Bounds.OnFloor(.82f, 90, 90)),
        ];

    /// <summary>Where each of the tree's five lamps hangs, as the bath's legend draws them.</summary>
    static Rect LampOn(ChristmasTree tree, int lamp)
    {
        // Lamp places are fractions of the crown, not of the whole tree. For a tree at 560, 330
        // sized 330 by 680, the crown starts at x 560 + 33 = 593 and is 264 wide. `lamp` must be a
        // valid index into TreeLampSign.Places.
        var crown = tree.Bounds.Part(.1f, .08f, .8f, .78f);
        var at = TreeLampSign.Places[lamp];
        return Rect.Around(crown.At(at.X, at.Y), 120);
    }

    /// <summary>
    /// Adds the five bulbs with their hidden glows, then the board that shows the order of the
    /// round. The glow names are padded (Anime_Tree00) but the turn names are not
    /// (Anime_TreeTurn0); keep both forms.
    /// </summary>
    static void AddTree(View wall, ChristmasTree tree)
    {
        var near = wall.CloseUp("R00_Tree00_00", tree).Framing(tree.Bounds.Part(.16f, .14f, .68f, .62f));
        for (var lamp = 0; lamp < 5; lamp++)
        {
            var place = LampOn(tree, lamp);
            // The bulb is always there, about 43 across (120 × .36), in the middle of the 120 glow
            // that is laid over it when lit.
            near.Furnish(new LampBulb(place.Scale(.36f)));
            near.Sprite(
                $"Anime_Tree{lamp:00}",
                new Indicator(new LampGlow(place, LampColours[lamp])) { Rest = Indicator.Hidden, GivesLight = true }
            );
        }
        // Under the lamps, a dark board where each turn of the round lights its sign: the lamp that lit, on a little tree.
        var board = new LightBoard(tree.Bounds.Part(.02f, .58f, .96f, .24f));
        near.Furnish(board);
        // The round plays the laptop's answer, so this tree is the clue to that lock. The answer
        // needs an entry for each cell of the board, and each entry must be a lamp number that
        // TreeLampSign knows.
        var order = XL_Answers.Laptop00.Answer;
        foreach (var (turn, cell) in board.Cells.Index())
            near.Sprite(
                $"Anime_TreeTurn{turn}",
                new Indicator(new TreeLampSign(order[turn]).At(cell.Square())) { Rest = Indicator.Hidden }
            );
        near.Sprite("Anime_TreeStar", new Indicator(tree.Blaze()) { Rest = Indicator.Hidden });
        near.PickUp("Item_ExtraItem_00", Rect.Around(tree.Bounds.At(.7f, .38f), 60, 42));
    }

    /// <summary>The case, whose hollows take the gingerbread men; pulled open it holds the whisk and the potholder.</summary>
    static void AddCase(View wall, GingerCase ginger)
    {
        var near = wall.CloseUp("R00_Case00_00", ginger).Framing(ginger.Bounds);
        // Names for the wall's copies of the hollows, in slot order from left to right.
        string[] roomNames = ["LeftMan", "MiddleMan", "RightMan"];
        for (var slot = 0; slot < 3; slot++)
        {
            var hollow = ginger.Slot(slot).Fit(new(100, 120));
            // Each hollow carries the looks of all three men, with man n at index n, so one
            // indicator can show whichever man is put there. Keep the list in that order.
            Prop[] men = [.. Enumerable.Range(0, 3).Select(man => new GingerbreadMan(man).At(hollow))];
            near.Button($"Btn_R00_ButtonCase[{slot}]", ginger.Slot(slot))
                .Sprite($"Image_GingerObj{slot}", new Indicator(men) { Rest = Indicator.Hidden });
            // The wall reuses the rects worked out for the close-up: a close-up frames part of the
            // same sheet, so positions need no conversion.
            wall.Sprite(roomNames[slot], new Indicator(men) { Rest = Indicator.Hidden });
        }
        near.Button("Btn_R00_EnterCase00", ginger.Drawer);
        // The answer counts men from one and the props count from zero: an answer of 3, 1, 2 would
        // become 2, 0, 1.
        var opened = ginger with { Open = true, Men = [.. XL_Answers.Case.Select(man => man - 1)] };
        near.Variant("R00_Case00_01", "R00_Case", opened)
            .PickUp("Item_Whisk_00", new Whisk().At(Rect.Around(opened.Inside.At(.3f, .5f), 60, 150), 80))
            .PickUp("Item_Potholder_00", new Potholder(Cut: false).At(Rect.Around(opened.Inside.At(.72f, .5f), 90)));
        wall.Repaint("Room00_01", "R00_Case", opened);
    }

    /// <summary>
    /// The doormat, woven with three gingerbread men in a row: the order of the case. Below them, woven small, the case
    /// itself with each man in his hollow, which the closer look shows.
    /// </summary>
    static void AddMat(View wall, Rug mat)
    {
        var men = XL_Answers.Case.Select(man => man - 1).ToArray();
        // At 104 by 166 this keeps nearly the proportions of CasePlace (250 by 400), so the little
        // picture can be recognised as the case.
        var picture = new GingerCase(new(588, 722, 104, 166)) { Men = men };
        // The men start at x 300, 540 and 780, each 200 wide, so the last ends at 980, inside the
        // mat's right edge at 1040. They end at y 710, just above the small case at 722, which is
        // centred on the mat at x 640.
        var woven = new DoorMat(new(240, 420, 800, 520), Chocolate, Icing)
        {
            Contents =
            [
                .. men.Select((man, i) => new GingerbreadMan(man).At(new(300 + i * 240, 470, 200, 240))),
                picture,
            ],
        };
        // Showing lays planks over the whole sheet and a large mat on them, since the rug on the
        // wall is too small and flat to carry the clue.
        var near = wall.CloseUp("R00_Mat00_00", mat)
            .Showing(new Planks(Cocoa).Over(Shot.Sheet), woven)
            .Framing(woven.Bounds);
        near.CloseUp("R00_Mat00_01", picture.Bounds.Grow(30)).Framing(picture.Bounds.Grow(16));
    }

    /// <summary>The dog on its cushion, hungry for the toast; fed, it fetches what it hid under the cushion.</summary>
    static void AddDog(View wall, Placed dog, Cushion basket)
    {
        var both = dog.Bounds.Union(basket.Bounds);
        var near = wall.CloseUp("R00_Dog00_00", both).Framing(both).Button("Btn_R00_MovieDog00_00", both);
        // The film has three frames: the toast taken, the toast eaten, and the chain cutter
        // brought back with a sparkle at the dog's mouth. Each copies the placed dog and swaps its
        // Thing, so it stays on the cushion.
        near.Frame(
            "Movie_Dog00_00",
            dog with
            {
                Thing = Pepper with { Carrying = new Toast(), Mood = AnimalMood.Happy },
            }
        );
        near.Frame(
            "Movie_Dog00_01",
            dog with
            {
                Thing = Pepper with { Pose = Dog.Poses.Eating },
            },
            basket with
            {
                Colour = Peppermint.Tone(-.1f),
            }
        );
        near.Frame(
            "Movie_Dog00_02",
            dog with
            {
                Thing = Pepper with { Carrying = new ChainCutter(), Mood = AnimalMood.Happy },
            },
            Sparkle(dog.Spot(Pepper.Mouth).Grow(40))
        );
        near.Repaint("R00_Dog00_Asleep", "Set_Toast_00", FedDog(dog));
    }

    /// <summary>The dog once it has had its toast: curled up asleep on its cushion.</summary>
    static Placed FedDog(Placed dog) => dog with { Thing = Pepper with { Pose = Dog.Poses.Asleep } };
}
