/*
 * Builds the bedroom, Room06: a singing bird, a bed locked by a keypad, a jewel box, and clues to
 * locks elsewhere. The props come first, then the room, then a close-up for each. The clues are
 * read from XE_Answers, as the locks are, so they follow a changed answer: the trough's flowers
 * from the order of the gems, the bird's notes from the order of the bath's taps. Solving the
 * keypad or using the jewelry key brings up a variant of the close-up, and the things to pick up
 * there belong to that variant.
 */
using static Escape.Stages.XE.SnowPalace;

namespace Escape.Stages.XE;

public sealed partial class XE_Set
{
    void AddBedroom()
    {
        var bed = new Bed(new(400, 760, 600, 400), Amethyst) { Wood = Snow, Metal = Gold }.Live("Bed");
        // The small pad on the bed, centred at (700, 1080); the large keypad of the close-up is
        // placed from its centre.
        var pad = Rect.Around(bed.Bounds.At(.5f, .8f), 170, 70);
        var cage = new Birdcage(new(80, 380, 250, 560)).Live("Birdcage");
        var bird = new Bird { Colour = Glacier, Mood = AnimalMood.Happy }.StandingIn(
            Rect.Standing(cage.Inside.MidX, cage.Inside.Bottom - 14, 120, 100)
        );
        var mirror = new Mirror(new(1010, 260, 200, 280), Gold)
        {
            Frame = Mirror.Frames.Gilt,
            Shape = Mirror.Shapes.Arched,
            Room = Lilac,
        }.Live("BedMirror");
        var shelf = new WallLedge(new(520, 560, 360, 24));
        // Each flower takes its colour from Gems by the gem's number, as the gems in the casket
        // do, so flower and gem match. Reordering Gems recolours both alike.
        var trough = new FlowerTrough(
            Rect.Standing(shelf.Bounds.MidX, shelf.Bounds.Top, 300, 150),
            [.. XE_Answers.Jewelry00.Select(gem => Gems[gem])],
            "lion",
            false
        );
        var stand = new Table(new(1030, 930, 190, 210), Snow) { Cloth = Lilac };
        var casket = new LiddedBox(Rect.Standing(stand.Top.MidX, stand.Top.Top + 10, 150, 110), Berry)
        {
            Trim = Gold,
            HasKeyhole = true,
        }.Live("JewelBox");
        var urn = new PosyVase(Lilac, Snow, Snow, Snow).StandingIn(new(90, 1100, 120, 170));

        var room = Room(
                "Room06",
                Bedroom,
                new RoomWindow(new(560, 180, 280, 300), Gold) { Outside = Snowfields, Curtains = Royal },
                shelf,
                trough,
                mirror,
                cage,
                bird,
                bed,
                new CalculatorPad(pad),
                stand,
                casket,
                urn,
                new Rug(Rect.Around(new(700, 1280), 620, 110), Royal, Gold) { Style = RugStyle.Braided },
                BlueHour with
                {
                    Lamps = [new(700, 300)],
                }
            )
            .BackTo("Room04");

        var glass = room.CloseUp("R06_Mirror02_00", mirror.Bounds.Grow(40));
        AddMirrorWriting(glass, mirror, "R06_Mirror02_01", 2);
        room.CloseUp("R06_Vase03_00", trough.Bounds.Grow(80)).CloseUp("R06_Vase03_01", trough.Bounds.Grow(10));
        room.CloseUp("R06_Vase04_00", urn.Bounds.Grow(80))
            .CloseUp("R06_Vase04_01", urn.Bounds.Grow(20))
            .PickUp("Item_ExtraItem_04", Rect.Around(urn.Bounds.At(.5f, .2f), 70), turn: 20);

        var singing = room.CloseUp("R06_Birdcage00_00", cage.Bounds.Grow(60));
        // Side 0 is the left of the cage and side 1 the right, the same numbers as in the answer
        // of the bath's taps. Both notes stay hidden until something shows them.
        foreach (var (side, name) in new[] { (0, "Image_Anime_LeftNote00"), (1, "Image_Anime_Note00") })
        {
            var note = Rect.Around(cage.Inside.At(side == 0 ? .2f : .8f, .1f), 110);
            singing.Sprite(name, new Indicator(new Figure("musical-note").At(note)) { Rest = Indicator.Hidden });
        }
        singing.Sprite(
            "Anime_Song00",
            new Indicator(new Emote(Emote.Kinds.Notes).At(Rect.Around(cage.Inside.At(.5f, -.05f), 90)))
            {
                Rest = Indicator.Hidden,
            }
        );
        // Each note, once sung, leaves its turn's number on its side of the cage until the round ends.
        foreach (var (turn, side) in XE_Answers.Bathtab00.Answer.Index())
        {
            // The side picks the column and the turn picks the height: turn 0 on the left lies at
            // (50, 450), turn 1 on the right at (360, 520). The badge reads turn + 1, so the count
            // starts at 1, while the sprite's name keeps the turn counted from 0.
            var place = Rect.Around(
                new(side == 0 ? cage.Bounds.Left - 30 : cage.Bounds.Right + 30, cage.Bounds.Top + 70 + turn * 70),
                80
            );
            singing.Sprite(
                $"Anime_Note{turn:00}",
                new Indicator(new TurnBadge(place, turn + 1)) { Rest = Indicator.Hidden }
            );
        }

        // Raised by 240 from the pad's centre, the keypad spans 520 to 1160 and ends level with
        // the foot of the bed; unmoved, it would reach down to 1400.
        var keypad = new KeypadFace(Rect.Around(pad.Centre, 480, 640).Move(0, -240), XE_Answers.Bed00)
        {
            Digits = 9,
            BlankAtRest = true,
            Style = LockStyle.Painted(Snow) with { Trim = Gold },
        };
        var sleeper = room.CloseUp("R06_Bed00_00", bed.Bounds.Grow(30))
            .Framing(keypad)
            .Lock(keypad, "Btn_R06_CalculatorNum", "Btn_R06_EnterCalc00");
        var open = new BedDrawer(bed.Under.Grow(20));
        // Once solved, the view is framed on the bed again rather than on the keypad, which is
        // gone, and the pick's head lies in the open drawer.
        sleeper
            .Variant("R06_Bed00_01", "R06_BedCalculator00", open, keypad.Gone())
            .Framing(bed.Bounds.Grow(30))
            .PickUp("Item_Parts_00", new PickHead().At(Rect.Around(open.Bounds.At(.5f, .4f), 180, 110)));

        // The frame is measured with an open copy of the casket as well, so that it already has
        // room for the inside before the lid is lifted.
        var shut = room.CloseUp(
                "R06_JewelryBox00_00",
                casket.Bounds.Union((casket with { Open = true }).Inside).Grow(50)
            )
            .Button("Btn_R06_JewelryBox00_01", casket.Bounds);
        shut.Frame("Movie_JewelryBox00_00", new InsertedKey(GemKeyShape).At(casket.Keyhole.Scale(1.4f)));
        // One opened casket serves both the movie's last frame and the variant after it, so the
        // picture doesn't jump between them.
        var opened = casket.Becomes(casket with { Open = true });
        shut.Frame("Movie_JewelryBox00_01", opened, Sparkle(casket.Bounds));
        var lidOpen = shut.Variant("R06_JewelryBox00_01", "setJewelryKey00", opened).Framing(casket.Bounds.Grow(120));
        // Five columns for five gems: the column's index gives both the item's name and its
        // colour, so column 2 holds Item_Jewelry02_00 in the colour Gems[2]. PickUpJewel counts on
        // these numbers running from 0 to 4.
        foreach (var (gem, place) in casket.Inside.Columns(5).Index())
            lidOpen.PickUp($"Item_Jewelry{gem:00}_00", new Gem(Gems[gem]).At(place.Square().Scale(.9f)));
    }
}
