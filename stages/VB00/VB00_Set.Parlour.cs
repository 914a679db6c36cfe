/*
 * Builds the parlour "Room02" with its crystal ball, tarot cards, dog, three locked shelves, trick
 * box and chalked cloth. AddParlour places the props and adds the views that only show clues;
 * AddDog, AddShelves and AddTrickBox add the parts that change. The ball and the cloth are drawn
 * from the answers of the first and third shelf, so a clue cannot drift from its lock. A shelf
 * opens in two stages, first a cloth's flag and then its lock's, and holds a thing needed
 * elsewhere.
 */
using static Escape.Stages.VB00.Playhouse;

namespace Escape.Stages.VB00;

public sealed partial class VB00_Set
{
    /// <summary>
    /// The index is the shelf's number, and AddShelves lists its cloths' flags in the same order,
    /// so a door's colour tells which cloth it wants.
    /// </summary>
    static readonly Colour[] ShelfColours = [ClothRed, ClothBlue, ClothYellow];

    /// <summary>The fortune-teller's parlour: the crystal ball on its draped table, the dog that wants a card, the shelves of three colours, a box and the chalked circles.</summary>
    void AddParlour()
    {
        var desk = new Table(new(330, 830, 520, 290), Cherry) { Round = true, Cloth = Plum.Tone(.15f) }.Live("Desk");
        var top = desk.Top;
        // Set 110 right of the middle of the table, which leaves the left side free for the three
        // cards of TarotSpread.
        var ball = new Figure("crystal-ball")
            .At(Rect.Standing(top.MidX + 110, top.MidY + 16, 200, 200))
            .Live("CrystalBall");
        var tarots = TarotSpread(top);
        var shelves = new ShelfUnit(new(40, 420, 270, 640), Cherry, 1, 3) { Style = FurnitureStyle.Classic };
        // ToArray makes the doors once. They are used in the room and again by index in
        // AddShelves, and a lazy sequence would build them anew at each pass.
        var doors = Enumerable
            .Range(0, 3)
            .Select(i => (shelves.DoorFor(i) with { Colour = ShelfColours[i], HasKnob = false }).Live($"ShelfDoor{i}"))
            .ToArray();
        var dog = Pip.StandingIn(new(880, 880, 230, 220)).Live("Dog");
        // Not in the room's list: it is placed below under a condition, so that it can go when the
        // dog has what it wants.
        var wish = new ThoughtBubble(new TarotBack()).At(
            Rect.Standing(dog.Bounds.Right - 20, dog.Bounds.Top + 30, 130, 122)
        );
        // The keyhole is needed by AddTrickBox, which sets the joined key and its sparkle by the
        // keyhole's place.
        var box = new LiddedBox(new(930, 1150, 230, 160), Peacock)
        {
            Style = LiddedBox.Styles.Lacquer,
            HasKeyhole = true,
            Trim = Gilt,
            // Plain, so that no painted mark on it is taken for a sign to read.
            Patterned = false,
        };
        // AddTrickBox gives the same 2 to BadgesRaised when the lid opens, so the two calls must
        // agree.
        var badges = BoxBadges(box, 2);
        // The circles come from the answer that the third shelf's keypad accepts.
        var cloth = new Rug(new(360, 1190, 560, 170), Midnight, Gilt)
        {
            Style = RugStyle.Plain,
            Motif = new MagicCircles(VB00_Answers.Shelf02),
        };

        var room = Room(
                "Room02",
                [
                    Parlour,
                    new Painting(new(520, 250, 280, 210), Gilt)
                    {
                        Style = Painting.Styles.Gilt,
                        Scenery = new Landscape(Scenery.Sea, TimeOfDay.Night),
                    },
                    new Painting(new(930, 330, 200, 250), Gilt)
                    {
                        Style = Painting.Styles.Gilt,
                        Subject = new Figure("ringed-planet"),
                        Ground = Midnight.Tone(.2f),
                    },
                    new Chandelier(new(470, 10, 340, 230), Gilt) { Lit = true },
                    shelves,
                    .. doors,
                    cloth,
                    desk,
                    ball,
                    .. tarots,
                    dog,
                    box,
                    .. badges,
                    new Light(TimeOfDay.Night) { Lamps = [new(640, 160), new(600, 780)] },
                ]
            )
            .BackTo("Room01");

        // Shown until the flag of Tarot01 is set; that of Tarot00 does not end it, so the dog goes
        // on asking after a single card.
        room.Placement("DogWish", wish, When.Not("Set_Item_Tarot01_00"));
        // The middle step between the room and the views of the ball, the cards and the dog, which
        // are opened from here and not from the room.
        var table = room.CloseUp("R02_DeskAll00_00", desk.Bounds.Union(dog.Bounds).Grow(10));
        table.CloseUp("R02_Crystal00_01", ball.Bounds.Grow(40));
        // Both sides are taken from the ball's width, so a ball 200 wide gets a picture of 100 by
        // 76, a little above its centre and well inside the glass.
        var sharp = Rect.Around(ball.Bounds.At(.5f, .42f), ball.Bounds.Width * .5f, ball.Bounds.Width * .38f);
        // Looks the view up by its name, so it must come after the call that creates it.
        this["R02_Crystal00_01"]
            .CloseUp(
                "R02_Crystal00_02",
                ball.Bounds.Grow(10),
                new Photograph(VB00_Answers.Shelf00, Sharp: true).At(sharp)
            );
        // Joins the places of the cards into one frame. Without a starting value Aggregate throws
        // on an empty spread, so Stand01 must offer at least one choice.
        table.CloseUp("R02_Tarot00_01", tarots.Select(card => card.Bounds).Aggregate((a, b) => a.Union(b)).Grow(30));
        AddDog(table, dog, wish);
        // The close-up draws its own floor and a large flat mat in place of the small rug, so that
        // the circles can be read.
        room.CloseUp("R02_MagicCircle00_00", cloth)
            .Showing(
                new Parquet(Cherry) { Basketweave = true }.Over(Shot.Sheet),
                new DoorMat(Rect.Around(Shot.Sheet.At(.5f, .46f), 1160, 640), Midnight, Gilt)
                {
                    // Uses the same answer as the rug in the room, or the two views would
                    // contradict each other. At 1060 by 560 on a mat of 1160 by 640, the drawing
                    // leaves a margin of 50 at the sides and 40 above and below.
                    Contents =
                    [
                        new MagicCircles(VB00_Answers.Shelf02).At(Rect.Around(Shot.Sheet.At(.5f, .46f), 1060, 560)),
                    ],
                }
            );
        AddShelves(room, shelves, doors);
        AddTrickBox(room, box, badges);
    }

    /// <summary>The three tarot cards face up on the table, in the order of the stand's keys.</summary>
    static Prop[] TarotSpread(Rect top) =>
        [
            .. VB00_Answers
                .Stand01.ChoicesAt(0)
                .Select(
                    (card, i) =>
                        new TarotCard(TarotNumerals[i], card.Look).At(
                            Rect.Standing(top.X + 34 + i * 62, top.MidY + 24, 58, 96),
                            -6 + i * 6
                        )
                ),
        ];

    /// <summary>
    /// Two movies of three frames: the dog begs with a card, shuts its eyes in a sparkle, then sits
    /// beside its gift. The inventory of gifts is the gifts array, whose order numbers the movies.
    /// </summary>
    static void AddDog(View table, Placed dog, Prop wish)
    {
        var seat = dog.Bounds;
        // Framed from a little above, so that the blue box's badges below stay clear of the back arrow.
        var sitting = table
            .CloseUp("R02_Dog00_01", seat.Union(wish.Bounds).Grow(40))
            .Framing(seat.Union(wish.Bounds).Grow(40).Move(0, -100));
        sitting.Button("Btn_R02_Dog00_02", seat.Union(wish.Bounds));
        // The room's cut-outs show only at a close-up's edges: the dog's own views draw its wish themselves.
        table.Placement("DogWish", wish, When.Not("Set_Item_Tarot01_00"));
        sitting.Placement("DogWish", wish, When.Not("Set_Item_Tarot01_00"));
        // Starts from the resting dog at each call, so nothing of one frame's pose or mood is
        // carried into the next. Null for carrying leaves the dog with nothing.
        Prop Doing(Dog.Poses pose, Prop? carrying, AnimalMood mood = AnimalMood.Happy) =>
            dog with
            {
                Thing = Pip with { Pose = pose, Mood = mood, Carrying = carrying },
            };
        var card = new TarotBack();
        // The teacup belongs to Movie_Dog00 and the sword to Movie_Dog01; swapping them would show
        // the wrong gift.
        var gifts = new Prop[] { Teacup, Blade };
        foreach (var (i, gift) in gifts.Index())
        {
            var movie = $"Movie_Dog0{i}";
            // The wish is taken out of the three frames by hand, because its condition may still
            // hold while a movie plays.
            sitting.Frame($"{movie}_00", Doing(Dog.Poses.Begging, card), wish.Gone());
            sitting.Frame(
                $"{movie}_01",
                Doing(Dog.Poses.Sitting, null, AnimalMood.EyesShut),
                wish.Gone(),
                Sparkle(Rect.Around(seat.At(.3f, .3f), 200))
            );
            // Only the sword, at index 1, is tilted; the cup stays upright.
            sitting.Frame(
                $"{movie}_02",
                Doing(Dog.Poses.Sitting, null),
                wish.Gone(),
                gift.At(Rect.Around(seat.At(.2f, .86f), 150), i == 1 ? -20 : 0),
                Feeling(Emote.Kinds.Hearts, Rect.Around(seat.At(.8f, 0), 70))
            );
        }
    }

    /// <summary>
    /// Each shelf has three views: the plain door (_01), the lock that its cloth reveals (_02) and
    /// the open shelf with its prize (_03). The arrays below run in step by shelf number, so an
    /// entry moved in one must be moved in the others.
    /// </summary>
    static void AddShelves(View room, ShelfUnit shelves, CompartmentDoor[] doors)
    {
        var all = room.CloseUp("R02_ShelfAll00_00", shelves.Bounds.Grow(30));
        all.PickUp("Item_ExtraItem_02", Rect.Around(shelves.Top.At(.7f, -.2f), 40));
        // Only the look of the prizes; the item really given is named at the same index in the
        // next array.
        Prop[] prizes = [new SilverCylinder(VB00_Answers.Room03Door00), new TarotBack(), TopHat];
        string[] items = ["Item_Barrel00_00", "Item_Tarot00_00", "Item_SilkHat00_00"];
        string[] cloths = ["Item_RedCloth00_01", "Item_BlueCloth00_00", "Item_YellowCloth00_00"];
        // The first shelf waits for the spread red cloth, _01, and not for the folded one, _00.
        string[] flags = ["Set_Item_RedCloth00_01", "Set_Item_BlueCloth00_00", "Set_Item_YellowCloth00_00"];
        string[] solved = ["CheckShelf00", "CheckShelf01", "CheckShelf02"];
        Colour[] silks = [ClothRed, ClothBlue, ClothYellow];
        for (var i = 0; i < 3; i++)
        {
            var door = doors[i];
            var name = $"R02_Shelf0{i}";
            var plain = all.CloseUp($"{name}_01", door.Bounds.Grow(40)).Button($"Btn_{name}_02", door.Bounds);
            // The first frame hangs the cloth over the door, a little inside its edges; the second
            // takes it off and shows the lock in a sparkle.
            plain.Frame($"Movie_Shelf0{i}_00", new DrapedSilk(door.Bounds.Inset(6), silks[i]));
            // The cast on the first arm gives the switch its type, since the three faces are of
            // different classes and var offers none. The ball, the bulb and the sword hilt on the
            // locks hint at where to look for the answers.
            var face = i switch
            {
                0 => (LockFace)
                    new DialFace(door.Front.Grow(20), VB00_Answers.Shelf00)
                    {
                        Style = LockStyle.Brass,
                        Motif = new Figure("crystal-ball"),
                    },
                1 => new ButtonFace(door.Front.Grow(20), VB00_Answers.Shelf01)
                {
                    Style = LockStyle.Painted(Ivory),
                    Motif = new Bulb(true),
                    Layout = Arrangement.Grid(3),
                },
                _ => new KeypadFace(door.Front.Grow(20), VB00_Answers.Shelf02)
                {
                    Style = LockStyle.Brass,
                    Motif = new SwordSign(Hilt: true),
                },
            };
            plain.Frame($"Movie_Shelf0{i}_01", Sparkle(door.Bounds.Grow(20)), face);
            // The button names do not follow one pattern, so they are written out and not built
            // from the shelf's number.
            var (press, enter) = i switch
            {
                0 => ("Btn_R02_ButtonShelf00", "Btn_R02_EnterShelf00"),
                1 => ("Btn_R02_ButtonShelf01Button", "Btn_R02_EnterShelf01"),
                _ => ("Btn_R02_Shelf02Num00", "Btn_R02_EnterShelf02"),
            };
            // The calls depend on their order: Lock belongs to the view just made by the first
            // Variant, and the prize to the one made by the second. The last Framing draws back
            // from the lock to the whole door, and face.Gone takes away the lock.
            plain
                .Variant($"{name}_02", flags[i])
                .Framing(face.Bounds)
                .Lock(face, press, enter)
                .Variant($"{name}_03", solved[i], door with { Open = true }, face.Gone())
                .Framing(door.Bounds.Grow(40))
                .PickUp(items[i], prizes[i].StandingIn(door.Inside.Inset(20)));
            _ = cloths[i];
        }
    }

    /// <summary>
    /// The joined key opens the box. The frame shows it in the keyhole, and the flag
    /// Set_Item_Key02_00 then brings the open box with plate 01, the one for the hall's second
    /// door.
    /// </summary>
    static void AddTrickBox(View room, LiddedBox box, Prop[] badges)
    {
        var shut = room.CloseUp("R02_Box02_00", box.Bounds.Grow(40)).Button("Btn_R02_Box02_01", box.Front);
        // The key is drawn at 1.8 times the keyhole and the sparkle at 3 times, so the sparkle
        // reaches out around the key.
        shut.Frame(
            "Movie_Box02_00",
            new InsertedKey(JoinedKey).At(box.Keyhole.Scale(1.8f)),
            Sparkle(box.Keyhole.Scale(3))
        );
        var open = box with { Open = true };
        // The badges are replaced together with the box, raised to suit the open lid; the old ones
        // would stay where they were on the shut box.
        shut.Variant("R02_Box02_01", "Set_Item_Key02_00", [open, .. BadgesRaised(badges, box, 2)])
            .PickUp("Item_Plate01_00", Rect.Around(box.Inside.Centre, 96), turn: 8);
    }
}
