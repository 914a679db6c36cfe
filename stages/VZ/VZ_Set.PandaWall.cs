/*
 * Builds the wall with the photo gallery, the shelf and the panda, together with the puzzles that
 * open from it. AddPandaWall makes the props, puts them in the room, and hands the same objects to
 * AddGallery, AddBank, AddDialBox and AddPanda, which add close-ups and the variants shown once a
 * flag is set. The props must exist before the room does, since the variants swap or remove them.
 * The helpers that dress the panda also serve the ending pictures, so the panda looks the same
 * there as on the wall.
 */
using static Escape.Stages.VZ.Stationery;

namespace Escape.Stages.VZ;

public sealed partial class VZ_Set
{
    /// <summary>
    /// Moods are set on copies made by "with", so this shared figure keeps its own mood.
    /// </summary>
    static readonly TeddyBear Panda = Clues.Panda;

    /// <summary>
    /// The place is asked of the panda rather than of the sheet, so the glasses fit both the wall's
    /// panda, 330 by 396, and the smaller one in the endings, 270 by 324.
    /// </summary>
    static Prop SunglassesOn(Placed panda) => Goods.Sunglasses.At(panda.Spot(new(27, 38, 96, 33)));

    static Prop KeptBamboo(Placed panda) => Held(Goods.Bamboo, panda.Spot(new(-14, 52, 62, 62)), -20, BambooGrip);

    static Prop KeptSasa(Placed panda) => Held(Goods.Sasa, panda.Spot(new(98, 58, 62, 62)), 24, SasaGrip);

    // Where a paw closes round each stem, as a share of the food's picture.
    static readonly Vector2 BambooGrip = new(.37f, .72f);
    /// <summary>
    /// The kept food and the feeding frames share these grips, so the paw holds a stem at the same
    /// point in both.
    /// </summary>
    static readonly Vector2 SasaGrip = new(.5f, .8f);

    /// <summary>Food in the panda's paw: the dark paw closes over its stem, so that it is held and not hung in the air.</summary>
    static Prop Held(Prop food, Rect place, float turn, Vector2 grip)
    {
        // The grip is a share of the upright picture, so it must turn about the same centre as the
        // food or the paw would miss the stem. In a square place the sasa's grip (.5, .8), turned
        // by 24 degrees, lands at about (.38, .77).
        var hold = Vector2.Transform(
            place.At(grip.X, grip.Y),
            Matrix3x2.CreateRotation(float.DegreesToRadians(turn), place.Centre)
        );
        // The paw grows with the food: a place 100 wide gives a paw 36 wide and about 30 high.
        var size = place.Width * .36f;
        var paw = new Paw(Rect.Around(hold, size, size * .82f), Panda.Limbs ?? Palette.Ink);
        // The paw comes after the food so that it covers the stem.
        return new Group(food.At(place, turn), paw);
    }

    /// <summary>The panda once all three trades are done: glad, in the sunglasses, with both foods in its arms.</summary>
    static Prop[] Traded(Placed panda) =>
        [
            panda with
            {
                Thing = Panda with { Mood = AnimalMood.Happy },
            },
            SunglassesOn(panda),
            KeptBamboo(panda),
            KeptSasa(panda),
        ];

    void AddPandaWall()
    {
        var gallery = new Cabinet(new(150, 240, 320, 330), Coral)
        {
            Style = FurnitureStyle.Painted,
            Hung = true,
            Depth = .03f,
            Shelves = 2,
        }.Live("Gallery");
        // The stock needs the gallery's own shelf for its place, so it can only be added once the
        // gallery exists.
        gallery = gallery with { Contents = [new Stock(gallery.Shelf(0), Stock.Kinds.Notebooks)] };
        // This lock is not put in the room. Here its keys only give the photos their places, and
        // AddGallery brings it in once the last photo is hung.
        var frames = new KnobFace(gallery.Front.Scale(.96f), VZ_Answers.Frames)
        {
            Style = LockStyle.Bare,
            HasEnter = false,
            Layout = Arrangement.At(gallery.Front.Square().Scale(.84f).Grid(2, 2)),
            Pointers = Clues.Photos,
        };
        var gap = frames.Keys[^1].Scale(.74f);
        // Dropping the last photo leaves the last key without a picture, and the empty frame goes
        // there. As one group, the photos and the frame can be removed together with a single
        // Gone().
        var hung = new Group([
            .. Clues.Photos.SkipLast(1).Zip(frames.Keys, (photo, key) => photo.At(key.Scale(.74f))),
            new EmptyFrame(gap, Cream, Palette.Oak),
        ]);
        var clock = new ShopClock(new(510, 300, 150, 185), 1, (1, 10));
        var ruler = Clues.Ruler(new(170, 630, 480, 105));
        // The null entries, at 2 and 5, leave those compartments empty for the bank and the green
        // box.
        var shelf = Shelving(
            new(690, 400, 460, 770),
            2,
            Stock.Kinds.Rolls,
            Stock.Kinds.Paper,
            null,
            Stock.Kinds.Pencils,
            Stock.Kinds.Tape,
            null
        );
        var bank = new PostBank(shelf.Compartment(2).OnFloor(.5f, 140, 200)).Live("Bank");
        var box = ColouredBox(shelf.Compartment(5), Palette.Green).Live("GreenBox");
        var label = KeyLabel(box, "GreenKey");
        var panda = Panda.StandingIn(new(240, 880, 330, 396)).Live("Panda");

        var wall = Room(
            "Room02",
            Shop,
            gallery,
            hung,
            clock,
            ruler,
            shelf,
            new Stock(shelf.Top.OnTop(.5f, 420, 130), Stock.Kinds.Erasers),
            bank,
            box,
            label,
            new Rug(new(150, 1190, 520, 150), Butter, Coral) { Style = RugStyle.Braided },
            panda,
            Noon
        );

        wall.CloseUp("R02_Clock00_00", clock);
        // The pen lies above the ruler's edge, so the close-up's area is joined with it below to
        // take in taps on the pen.
        var pen = ruler.Bounds.OnTop(.8f, 84, 15);
        var rulerView = wall.CloseUp("R02_Ruler00_00", ruler.Bounds.Union(pen))
            .Framing(ruler.Bounds.Scale(.84f))
            .PickUp("Item_ExtraItem_04", Goods.FountainPen.At(pen));
        // The gallery hangs over the ruler, and shows at the top of its close-up.
        rulerView.Beside(AddGallery(wall, gallery, frames, hung));

        var shelves = wall.CloseUp("R02_Shelf02_00", shelf)
            .PickUp("Item_ExtraItem_00", Goods.FountainPen.At(shelf.Compartment(2).OnFloor(.93f, 80, 80), 80));
        AddBank(shelves, bank);
        // The balloon is placed at 1.3 times the box's inside, so it bulges past each side by 15
        // percent.
        AddDialBox(
                shelves,
                "R02_GreenBox00",
                box,
                "GreenKey",
                label,
                ("setGreenKey00", "checkGreen"),
                Dials(box.Front, VZ_Answers.GreenBox, box.Colour) with
                {
                    Motif = DiaryMark,
                },
                "Btn_R02_Alpha00"
            )
            .PickUp("Item_Balloon_00", box.Inside.Scale(1.3f).Move(0, -8));
        AddPanda(wall, panda);
    }

    /// <summary>The gallery of photos, one frame empty until the photo from the diary is hung in it.</summary>
    static View AddGallery(View wall, Cabinet gallery, KnobFace frames, Prop hung)
    {
        // Must match the gap in AddPandaWall, or the button would no longer lie on the empty
        // frame.
        var gap = frames.Keys[^1].Scale(.74f);
        var incomplete = wall.CloseUp("R02_PictureFrames00_00", gallery).Button("Btn_R02_PictureFrames00_01", gap);
        // The lock draws the photos itself as its pointers, so the hung group has to go or they
        // would show twice.
        incomplete.Variant("R02_PictureFrames00_01", "setPhoto00", hung.Gone()).Lock(frames, "Btn_R02_PF");
        incomplete
            .Variant("R02_PictureFrames00_02", "isOkPF", hung.Gone(), gallery with { Open = true })
            .PickUp("Item_YellowKey_00", gallery.Inside.OnFloor(.5f, 130, 100).Move(0, 30), 35);

        // Repainted on the wall, so that the close-ups of its neighbours show it open too.
        wall.Repaint("Room02_02", "isOkPF", hung.Gone(), gallery with { Open = true });
        // The view is returned so that the caller can link it beside the ruler's.
        return incomplete;
    }

    /// <summary>
    /// The bank opens in two rounds, each a coin and then a lock: digits for the upper door,
    /// coloured buttons for the lower. The flags follow in the order setCoin00, checkBank,
    /// setCoin01, checkBankColor.
    /// </summary>
    static void AddBank(View shelves, PostBank bank)
    {
        var (upper, lower) = (bank.Door(0), bank.Door(1));
        var digits = Dials(upper, VZ_Answers.Bank, Butter) with { Labels = Clues.Toppers };
        var colours = new ButtonFace(lower, VZ_Answers.BankColours)
        {
            Style = LockStyle.Painted(Butter),
            HasEnter = false,
            HasReset = true,
        };
        var shut = shelves.CloseUp("R02_Bank00_01", bank).Button("Btn_R02_Bank00_02", bank);
        shut.Variant("R02_Bank00_02", "setCoin00").Lock(digits, "Btn_R02_BankNum00").Framing(digits);
        // Only the slot takes a tap now, where the whole bank did before. The thumbtack spans .08
        // to .44 of the door's width and the key .48 to .94, so their tap areas stay apart.
        var halfOpen = shut.Variant("R02_Bank00_03", "checkBank", bank with { Opened = 1 })
            .Button("Btn_R02_Bank00_04", bank.Slot)
            .PickUp("Item_Thumbtack_00", upper.Part(.08f, .25f, .36f, .65f))
            .PickUp("Item_SmallKey_00", upper.Part(.48f, .15f, .46f, .8f));
        halfOpen
            .Variant("R02_Bank00_04", "setCoin01")
            .Lock(colours, "Btn_R02_TapBank", reset: "Btn_R02_ResetBank")
            .Framing(colours);
        // This variant hangs from the shut bank, not the half-open one, so it states the full
        // result itself: Opened = 2.
        shut.Variant("R02_Bank00_05", "checkBankColor", bank with { Opened = 2 })
            .PickUp("Item_Scissors_00", lower.Square(), 70);
    }

    /// <summary>
    /// Three trades run in a fixed order: bamboo for the crayon, sasa for the blue key, sunglasses
    /// for the paper.
    /// </summary>
    static void AddPanda(View wall, Placed panda)
    {
        // The bubble starts at .78 of the panda's width and runs to 1.24, beginning above its
        // head. Emotes reuse this place, so they appear where the wish was.
        var wish = panda.Bounds.Part(.78f, -.26f, .46f, .36f);
        var paw = panda.Spot(new(-6, 84, 64, 64));
        var muzzle = panda.Spot(new(46, 62, 70, 70));
        var hearts = new Emote(Emote.Kinds.Hearts).At(wish);
        var happy = panda with { Thing = Panda with { Mood = AnimalMood.Happy } };
        var shades = SunglassesOn(panda);

        // What it has been given stays in its arms, so that the wall tells how far the trading has gone.
        var keptBamboo = KeptBamboo(panda);
        var keptSasa = KeptSasa(panda);
        // Given in order, the foods leave one wish showing at a time: bamboo with neither flag
        // set, sasa with only the first, sunglasses with both. The first flag stays set, which is
        // why the sasa must also test that the second is not.
        var wishes = new (string Name, Prop Wanted, When Shown)[]
        {
            ("Wish_Bamboo", Goods.Bamboo, When.Not("setBambooGrass00")),
            ("Wish_Sasa", Goods.Sasa, When.All("setBambooGrass00", When.Not("setBambooGrass01"))),
            ("Wish_Sunglasses", Goods.Sunglasses, "setBambooGrass01"),
        };
        var waiting = wall.CloseUp("R02_Panda00_00", panda)
            .Framing(panda.Bounds.Grow(50).Move(20, -30))
            .Button("Btn_R02_Panda00_01", panda)
            .Placement("Kept_Bamboo", keptBamboo, "setBambooGrass00")
            .Placement("Kept_Sasa", keptSasa, "setBambooGrass01");
        foreach (var (name, wanted, shown) in wishes)
            waiting.Placement(name, new ThoughtBubble(wanted).At(wish), shown);
        // Each food gets three frames: surprise, eating, then the gift. The second trade carries
        // the bamboo in its kept list because the panda already holds it by then.
        foreach (
            var (movie, food, grip, gift, kept) in new (string, Prop, Vector2, Prop, Prop[])[]
            {
                ("Movie_Panda00", Goods.Bamboo, BambooGrip, LostCrayon, []),
                ("Movie_Panda01", Goods.Sasa, SasaGrip, BoxKeys["BlueKey"], [keptBamboo]),
            }
        )
        {
            waiting.Frame($"{movie}_00", [.. kept, Held(food, paw, 0, grip), new Emote(Emote.Kinds.Surprise).At(wish)]);
            waiting.Frame(
                $"{movie}_01",
                [
                    panda with
                    {
                        Thing = Panda with { Mood = AnimalMood.EyesShut },
                    },
                    .. kept,
                    Held(food, muzzle, -30, grip),
                    hearts,
                ]
            );
            waiting.Frame($"{movie}_02", [happy, .. kept, Sparkle(paw.Grow(30)), gift.At(paw, -25)]);
        }
        // Sunglasses are worn, not eaten, so this trade has no feeding frame and stands outside
        // the loop.
        waiting.Frame(
            "Movie_Panda02_00",
            keptBamboo,
            keptSasa,
            Goods.Sunglasses.At(paw, -15),
            new Emote(Emote.Kinds.Surprise).At(wish)
        );
        waiting.Frame("Movie_Panda02_01", happy, keptBamboo, keptSasa, shades, Sparkle(wish));
        waiting.Frame("Movie_Panda02_02", happy, keptBamboo, keptSasa, shades, Goods.Paper.At(paw, -12));
        // The close-up and the wall change on the same flag to the same props, so alter both lines
        // together.
        waiting.Variant("R02_Panda00_01", "setSunglasses", Traded(panda));
        wall.Repaint("Room02_01", "setSunglasses", Traded(panda));
    }
}
