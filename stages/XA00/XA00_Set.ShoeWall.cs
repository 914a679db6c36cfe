/*
 * Builds the entrance, Room00, with its shoe lockers, poster, calendar and exit door, and also the
 * title and ending pictures taken from the same room. AddShoeWall lays out the props, splits the
 * room into two halves, and passes the lockers to AddShoeLockers and the door to AddExit, which
 * register their close-ups and locks. AddShoeLockers has to run before the right half can look up
 * the third locker's view by name. The stills reuse the room's props in altered states, so moving
 * a prop moves it in those pictures too.
 */
using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

public sealed partial class XA00_Set
{
    void AddShoeWall()
    {
        // Three columns by two rows, numbered along the rows: doors 0 to 2 are the upper ones in
        // play and 3 to 5 the lower. The lower numbers appear both in LockFor and in Fixed, so
        // keep the two in step.
        var lockers = new Lockers(new(90, 520, 560, 620), Cedar, 3, 2)
        {
            Wooden = true,
            Lock = Lockers.Locks.Keyhole,
            // The lower row is other bathers' and never opens: no keyhole asks for a key there, no knob to pull.
            LockFor = new Dictionary<int, Lockers.Locks>
            {
                [3] = Lockers.Locks.None,
                [4] = Lockers.Locks.None,
                [5] = Lockers.Locks.None,
            },
            Fixed = [3, 4, 5],
            Metal = Brass,
        };
        var poster = new Painting(new(690, 330, 230, 300), DarkCedar)
        {
            Style = Painting.Styles.Poster,
            Ground = Paper,
        }.Live("Poster");
        // Suit i stands at 20, 40, 60 or 80 percent of the poster's width, with the digit at index
        // i of the string below it; the third suit, for one, gets 4. The digits are typed here and
        // not read from XA00_Answers, so a changed answer does not reach them, and a fifth suit
        // would run past the string.
        var cards = Suits.Select(
            (suit, i) =>
                new Group(
                    suit.At(Rect.Around(poster.Bounds.At(.2f + i * .2f, .35f), 44)),
                    new Lettering(Rect.Around(poster.Bounds.At(.2f + i * .2f, .6f), 40), $"{"3142"[i]}") { Ink = Ink }
                )
        );
        // The coin is sealed in a pocket under the suits; its stitched seam shows until the blade cuts it.
        var slit = Rect.Around(poster.Bounds.At(.5f, .85f), 150, 60);
        var calendar = new WallCalendar(new(700, 700, 190, 270), 2027, 1) { Accent = Indigo };
        var door = new Door(new(960, 460, 250, 640), Paper)
        {
            Style = DoorStyle.Shoji,
            HasKeyhole = true,
            Metal = Brass,
            Trim = DarkCedar,
            Beyond = new Landscape(Scenery.Town, TimeOfDay.Night),
        }.Live("ExitDoor");
        var lamp = new PendantLamp(new(420, 170, 130, 250), Lantern);
        var bench = new Chair(new(680, 990, 250, 150), DarkCedar) { HasBack = false, Style = FurnitureStyle.Japanese };
        var step = new Block(new(70, 1150, 1140, 44), Cedar.Tone(.12f), .04f);
        var curtain = new Noren(new(950, 420, 270, 200), Indigo) { Crest = new Figure("hot-springs") };
        var room = Room(
            "Room00",
            [
                Entrance,
                lockers,
                // The upper doors are worked each on its own; the lower row is scenery.
                .. LockerDoors(lockers, "ShoeLocker"),
                poster,
                .. cards,
                new PosterSeam(slit.Inset(12, 0)),
                calendar,
                door,
                curtain,
                bench,
                lamp,
                step,
                new Rug(new(300, 1200, 680, 140), Indigo, Foam) { Style = RugStyle.Stripes },
                new Slippers(new(380, 1225, 110, 80), Indigo),
                new Slippers(new(560, 1225, 110, 80), Vermilion),
                new Slippers(new(740, 1225, 110, 80), Indigo.Tone(.25f)),
                LitBy(lamp.Bounds.At(.5f, .85f)),
            ]
        );
        // The bench ends at 930 and the curtain starts at 950, so 940 passes between them and
        // leaves the door whole on the right.
        var (left, right) = Walls(room, 940);

        // Kept in a variable because the hands are not in the room's prop list: the poster's
        // pick-up and the title picture each have to be given them.
        var pinnedHands = new ClockHands(Square) { Pinned = true }.At(
            Rect.Around(poster.Bounds.At(.5f, .17f), 130),
            -10
        );
        var poster1 = left.CloseUp("R00_Poster00_01", poster.Bounds.Grow(40))
            // The clock's hands, pinned over the suits, large enough to be known for what they are.
            .PickUp("Item_Screw00_00", pinnedHands);
        var close = poster1
            .CloseUp("R00_Poster00_02", poster.Bounds.Grow(10))
            .Button("Btn_R00_Poster00_03", slit.Grow(20));
        close.Frame("Movie_Poster00_00", Blade.At(slit.Grow(10), 10), CoinProp.At(Rect.Around(slit.Centre, 70)));
        // One cut serves the poster, the room, the left half and both endings. The three lines
        // below share a flag, and leaving one out would show the seam still sewn in that view.
        var cut = new Hollow(slit, DarkCedar, .2f);
        poster1.Variant("R00_Poster00_03", "Set_Item_RazorBlade00_00", cut);
        room.Repaint("Room00_01", "Set_Item_RazorBlade00_00", cut);
        left.Repaint("R00_R00Wall00_01", "Set_Item_RazorBlade00_00", cut);
        left.CloseUp("R00_Calendar00_01", calendar.Bounds.Grow(40));
        var bank = left.CloseUp("R00_ShoeLockerALL00_01", lockers.Bounds.Grow(20));
        AddShoeLockers(bank, lockers);
        // Each locker's close-up shows its neighbours at its edges, and they open from there; the last one stands at
        // the edge of the right half too.
        OpensBeside("R00_ShoeLocker00_02", "R00_ShoeLocker01_02");
        OpensBeside("R00_ShoeLocker01_02", "R00_ShoeLocker00_02", "R00_ShoeLocker02_02");
        OpensBeside("R00_ShoeLocker02_02", "R00_ShoeLocker01_02");
        // The position of a flag in the list is the number of the door it opens, so the flags must
        // stay in door order.
        ShowsOpened(
            i => lockers with { Opened = [i] },
            lockers.Door,
            ["CheckShoeLocker00", "CheckShoeLocker01", "CheckShoeLocker02"],
            room,
            left,
            bank
        );
        AddExit(right, door);
        // The third locker belongs to the left half and only its edge shows here, so its button is
        // clipped to what this view's camera takes in.
        right.Opens(this["R00_ShoeLocker02_02"], lockers.Door(2).Intersect(right.Shot.Camera));
        // The title shows the entrance as the player first sees it, the clock's hands still pinned on the poster.
        room.Still(TitlePicture, pinnedHands).Framing(new(90, 330, 1120, 800));
        // Both endings show the entrance as the player leaves it: the way out open, the shoe lockers open and the
        // poster's seam cut.
        room.Still(EndingPicture, door with { Open = true }, lockers with { Opened = [0, 1, 2] }, cut)
            .Framing(new(90, 330, 1120, 800));
        // The bottles are 120 wide on a step of 110, so neighbours overlap by 10; they start at x
        // 400 and the fifth ends at 960, where the door begins. The framing matches the title and
        // the other ending, from the lockers' left edge at 90 to the door's right edge at 1210.
        room.Still(
                BonusEndingPicture,
                door with
                {
                    Open = true,
                },
                lockers with
                {
                    Opened = [0, 1, 2],
                },
                cut,
                // The five bottles of the bonus run, set out on the rug by the open door.
                new Group([.. Milks.Select((milk, i) => milk.At(new(400 + i * 110, 1080, 120, 150)))])
            )
            .Framing(new(90, 330, 1120, 800));
    }

    /// <summary>
    /// Gives each upper locker the same chain: a close-up, a variant with the numbered tag in its
    /// slot that carries the lock, and an opened variant with the prize inside. Door numbers start
    /// at 0 but tags read from 1, so door 0 takes the tag marked 1.
    /// </summary>
    static void AddShoeLockers(View all, Lockers lockers)
    {
        var door = lockers.Door(0);
        var slot = Rect.Around(lockers.Plate(0).Centre, 90, 50);
        // Held in a variable, like the dial face, because the opened variant is chained on the
        // locked one and must take away the very props that variant put there.
        var tag0 = Tags[0].At(slot);
        // The face covers the door from 35 to 75 percent of its inset height. Its labels are the
        // suits that head the poster, so reordering Suits changes both these dials and the
        // poster's pairs of suit and digit.
        var face = new DialFace(door.Inset(20).Part(0, .35f, 1, .4f), XA00_Answers.ShoeLocker00)
        {
            Style = LockStyle.Wood,
            Labels = Suits,
        };
        // Framing narrows to the dials and the tag while the lock is worked, then returns to the
        // whole door so that the razor inside can be seen and taken.
        all.CloseUp("R00_ShoeLocker00_02", door.Grow(40))
            .Button("Btn_R00_ShoeLocker00_03", door)
            .Variant("R00_ShoeLocker00_03", "Set_Item_WoodenTag00_00", tag0)
            .Framing(face.Bounds.Union(slot))
            .Lock(face, "Btn_R00_ButtonShoeLocker00", "Btn_R00_EnterShoeLocker00")
            .Variant(
                "R00_ShoeLocker00_04",
                "CheckShoeLocker00",
                lockers with
                {
                    Opened = [0],
                },
                face.Gone(),
                tag0.Gone()
            )
            .Framing(door.Grow(40))
            .PickUp("Item_Razor00_00", lockers.Inside(0).Scale(.6f));

        var second = lockers.Door(1);
        var slot1 = Rect.Around(lockers.Plate(1).Centre, 90, 50);
        var tag1 = Tags[1].At(slot1);
        var suits = new ButtonFace(second.Inset(15).Part(0, .35f, 1, .45f), XA00_Answers.ShoeLocker01)
        {
            Style = LockStyle.Wood,
            Layout = Arrangement.Grid(2),
        };
        // Opened lists door 0 as well, since neighbours show at the edges of the picture. The
        // lists grow from [0] to [0, 1] to [0, 1, 2], so they take the doors to open from left to
        // right; another order of play would need other lists.
        all.CloseUp("R00_ShoeLocker01_02", second.Grow(40))
            .Button("Btn_R00_ShoeLocker01_03", second)
            .Variant("R00_ShoeLocker01_03", "Set_Item_WoodenTag01_00", tag1)
            .Framing(suits.Bounds.Union(slot1))
            .Lock(suits, "Btn_R00_ButtonShoeLocker01Button", "Btn_R00_EnterShoeLocker01")
            .Variant(
                "R00_ShoeLocker01_04",
                "CheckShoeLocker01",
                lockers with
                {
                    Opened = [0, 1],
                },
                suits.Gone(),
                tag1.Gone()
            )
            .Framing(second.Grow(40))
            .PickUp("Item_Cord00_00", lockers.Inside(1).Scale(.6f));

        var third = lockers.Door(2);
        var slot2 = Rect.Around(lockers.Plate(2).Centre, 90, 50);
        var tag2 = Tags[2].At(slot2);
        // The answer is the one drawn in dice on the open-air bath's calendar, and the die motif
        // ties the keypad to it.
        var keypad = new KeypadFace(third.Inset(10).Part(0, .3f, 1, .6f), XA00_Answers.ShoeLocker02)
        {
            Digits = 9,
            Style = LockStyle.Wood,
            Motif = new Figure("game-die"),
        };
        all.CloseUp("R00_ShoeLocker02_02", third.Grow(40))
            .Button("Btn_R00_ShoeLocker02_03", third)
            .Variant("R00_ShoeLocker02_03", "Set_Item_WoodenTag02_00", tag2)
            .Framing(keypad.Bounds.Union(slot2))
            .Lock(keypad, "Btn_R00_ShoeLocker02Num00", "Btn_R00_EnterShoeLocker02")
            .Variant(
                "R00_ShoeLocker02_04",
                "CheckShoeLocker02",
                lockers with
                {
                    Opened = [0, 1, 2],
                },
                keypad.Gone(),
                tag2.Gone()
            )
            .Framing(third.Grow(40))
            .PickUp("Item_Hanafuda00_00", lockers.Inside(2).Scale(.6f));
    }

    /// <summary>The way out: the sliding glass door, its keyhole, and the door standing open.</summary>
    static void AddExit(View wall, Door door)
    {
        var shut = wall.CloseUp("R00_Door00_01", door.Bounds.Grow(30));
        // Framing overrides the door-sized area with the keyhole grown by 90; the button grows by
        // only 60, so it stays inside the picture with 30 to spare.
        var keyhole = shut.CloseUp("R00_Door00_02", door.Bounds)
            .Framing(door.Keyhole.Grow(90))
            .Button("Btn_R00_Door00_03", door.Keyhole.Grow(60));
        // The sparkle is scaled more than the key, 3.4 against 2, so that it shows around the
        // key's edges.
        keyhole.Frame(
            "Movie_Door00_00",
            new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2)),
            Sparkle(door.Keyhole.Scale(3.4f))
        );
        // Hangs on the view of the whole door, not on the keyhole, so the open doorway is seen in
        // full. It names no flag, unlike the other variants of this room.
        shut.Variant("R00_Door00_03", when: null, door with { Open = true }).NoPhoto();
    }
}
