/*
 * Builds the menagerie "Room04" with its barrel, its bear and its wooden box. AddMenagerie places
 * the props, and one helper for each adds the close-ups, movie frames and later states. The barrel
 * and the box share the flag Set_Item_Sword00_01: when it is set, the barrel is full and without
 * its pig, and the box stands open with the pig in it. The cards before the bear are a clue to the
 * exit, made from the lists that also mark the hall's doors.
 */
using static Escape.Stages.VB00.Playhouse;

namespace Escape.Stages.VB00;

public sealed partial class VB00_Set
{
    /// <summary>How far the pig flies out of the barrel when the last sword goes in.</summary>
    public const float PigFlight = 520;

    /// <summary>The menagerie: the pop-up barrel with the pig in it, the bear who would like a hat, and the wooden box.</summary>
    void AddMenagerie()
    {
        var barrel = new PopBarrel(new(90, 700, 340, 420)).Live("PopBarrel");
        var bear = Bruno.StandingIn(new(560, 720, 380, 370)).Live("Bear");
        // Stands in the room's own list, unlike the wishes of the dog and the mouse, so the bear's
        // frames and variant have to take it away themselves.
        var wish = new ThoughtBubble(TopHat).At(Rect.Standing(bear.Bounds.Right - 30, bear.Bounds.Top + 40, 140, 130));
        var crate = new Table(new(520, 1090, 460, 150), Cherry) { Style = FurnitureStyle.Rustic };
        // Laid out from the crate's top, so the cards follow when the crate is moved.
        var cards = CardRow(crate.Top);
        var box = new LiddedBox(new(1000, 1100, 230, 180), Cherry.Tone(-.1f))
        {
            Style = LiddedBox.Styles.Chest,
            Trim = Gilt,
        }.Live("WoodenBox");

        var room = Room(
                "Room04",
                [
                    Menagerie,
                    new Bunting(new(80, 200, 1120, 130), Crimson, Saffron, Peacock, Ivory) { Count = 10 },
                    new PendantLamp(new(560, 0, 160, 280), Gilt) { Lit = true },
                    new Painting(new(180, 380, 200, 270), Gilt)
                    {
                        Style = Painting.Styles.Poster,
                        Subject = new Figure("pig-face"),
                    },
                    new Painting(new(900, 360, 220, 290), Gilt)
                    {
                        Style = Painting.Styles.Poster,
                        Subject = new Figure("bear"),
                    },
                    new Bucket(Palette.Steel) { Liquid = Water }.StandingIn(new(450, 1040, 110, 110)),
                    barrel,
                    bear,
                    wish,
                    crate,
                    .. cards,
                    box,
                    new Light(TimeOfDay.Evening) { Lamps = [new(640, 250)] },
                ]
            )
            .BackTo("Room01");

        AddPopBarrel(room, barrel);
        AddBear(room, bear, wish, crate, cards);
        AddWoodenBox(room, box);
    }

    /// <summary>The playing cards laid out on the crate before the bear, their suits in the order of the exit's letters.</summary>
    static Prop[] CardRow(Rect top)
    {
        // Each letter of the exit's word becomes the suit at the same index. A letter at index 2
        // of DoorLetters shows suit 2, which the hall has on the plaque of its second door. A
        // letter missing from DoorLetters gives -1, which is no index of DoorSuits, so the exit's
        // word may use only letters from that list.
        var letters = VB00_Answers.Door00.Text;
        var places = Rect.Around(top.At(.5f, .1f), top.Width * 1.04f, 86).Columns(letters.Length, 6);
        return
        [
            .. letters.Select(
                (letter, i) =>
                    new PlayingCard(VB00_Answers.DoorSuits[VB00_Answers.DoorLetters.IndexOf(letter)]).StandingIn(
                        places[i]
                    )
            ),
        ];
    }

    /// <summary>
    /// The last sword sends the pig out. The movie frame plays the flight, then the variant leaves
    /// the barrel full and empty of its pig, with an extra item to be found at the rim.
    /// </summary>
    static void AddPopBarrel(View room, PopBarrel barrel)
    {
        var slot = barrel.Slot(PopBarrel.EmptySlot);
        var waiting = room.CloseUp("R04_Barrel00_00", barrel.Bounds.Grow(40))
            .Button("Btn_R04_Barrel00_01", barrel.Bounds);
        // Takes the still barrel out of the frame, because the barrel and the pig come back as two
        // sprites that can move apart; if it stayed, the barrel would be drawn twice.
        var frame = waiting.Frame("Movie_Barrel00_00", barrel.Gone());
        frame.Sprite("Anime_Barrel00", barrel with { Full = true, PigInside = false });
        var pig = Trotter with { Mood = AnimalMood.Surprised };
        // Starts in the upper part of the barrel, at 14 per cent of its height, and is half as
        // wide as the barrel, so that the pig seems to come from the opening.
        frame.Sprite(
            "Anime_Pig00",
            pig.At(Rect.Around(barrel.Bounds.At(.5f, .14f), barrel.Bounds.Width * .5f, barrel.Bounds.Height * .34f))
        );
        var full = barrel with { Full = true, PigInside = false };
        // The extra item lies in a close-up of the variant, so the rim cannot be searched before
        // the flag is set.
        waiting
            .Variant("R04_Barrel00_01", "Set_Item_Sword00_01", full)
            .CloseUp("R04_Barrel00_02", barrel.Rim.Grow(120))
            .PickUp("Item_ExtraItem_04", Rect.Around(barrel.Rim.Centre, 44));
        _ = slot;
    }

    /// <summary>
    /// The bear goes from wishing to wearing the hat. The cards on the crate can be looked at in
    /// both states, through one shared close-up.
    /// </summary>
    static void AddBear(View room, Placed bear, Prop wish, Table crate, Prop[] cards)
    {
        // The hat is placed from the bear's Crown spot, so it follows the head if the bear is
        // moved or resized.
        var hatted = new Group(bear, TopHat.At(Rect.Around(bear.Spot(Bruno.Crown).At(.5f, .2f), 120)));
        var waiting = room.CloseUp("R04_Bear00_00", bear.Bounds.Union(wish.Bounds).Union(crate.Top).Grow(30))
            .Button("Btn_R04_Bear00_01", bear.Bounds.Union(wish.Bounds));
        // Joins the places of the cards into one rectangle. Aggregate has no starting value here
        // and throws on an empty row, so the exit's word needs at least one letter.
        var table = cards.Select(card => card.Bounds).Aggregate((a, b) => a.Union(b)).Grow(30);
        waiting.Frame(
            "Movie_Bear00_00",
            bear.Becomes(hatted),
            wish.Gone(),
            Sparkle(Rect.Around(bear.Bounds.At(.5f, .1f), 200))
        );
        // The group is built afresh because the golden card belongs to the bear inside it, and
        // hatted already holds the bear with empty paws.
        waiting.Frame(
            "Movie_Bear00_01",
            bear.Becomes(
                new Group(
                    bear with
                    {
                        Thing = Bruno with { Holding = CardOfGold, Mood = AnimalMood.Happy },
                    },
                    TopHat.At(Rect.Around(bear.Spot(Bruno.Crown).At(.5f, .2f), 120))
                )
            ),
            wish.Gone(),
            Sparkle(Rect.Around(bear.Bounds.At(.5f, .6f), 200))
        );
        // Uses hatted and not the last frame's bear, so after the movie the hat stays on while the
        // golden card is no longer in the bear's paws.
        var dressed = waiting.Variant("R04_Bear00_01", "Set_Item_SilkHat00_00", bear.Becomes(hatted), wish.Gone());
        // Made once, from the waiting view; Opens then leads to the same close-up from the dressed
        // view, which saves a second view under another name.
        var laid = waiting.CloseUp("R04_Bear00_02", table).Button("Btn_R04_Bear00_01", bear.Bounds);
        dressed.Opens(laid, table);
    }

    /// <summary>
    /// The lid opens on the flag of the barrel's last sword, so the pig that left the barrel is
    /// found here, beside the fuse for the dressing room's machine.
    /// </summary>
    static void AddWoodenBox(View room, LiddedBox box)
    {
        var shut = room.CloseUp("R04_WoodenBox00_00", box.Bounds.Grow(40));
        var pig = (Trotter with { Mood = AnimalMood.Happy }).StandingIn(
            Rect.Standing(box.Inside.MidX, box.Inside.Bottom - 10, 150, 150)
        );
        var open = box with { Open = true };
        var opened = shut.Variant("R04_WoodenBox00_01", "Set_Item_Sword00_01", open, pig);
        // Framed wider than the shut box, by 80 and not 40. The fuse lies at 22 per cent of the
        // inside's width, to the left of the pig, which stands in the middle.
        opened
            .CloseUp("R04_WoodenBox00_02", box.Bounds.Grow(80))
            .PickUp("Item_Fuse00_00", Rect.Around(box.Inside.At(.22f, .72f), 110, 50), turn: 8);
    }
}
