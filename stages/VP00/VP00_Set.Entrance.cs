/*
 * Builds the school entrance as one wall view, with its close-ups, pickups, film frames and three
 * still pictures. AddEntrance creates the props first and keeps them as locals, because their
 * rectangles place nearly everything that follows. It then hands the wall and the matching prop to
 * AddExitDoor, AddShoeLocker, AddCardboard and AddFrame, which hang nested views on it. Later
 * states are `with` copies of the same props, chosen by flag names such as Set_Item_Tie00_00, so a
 * changed prop stays exactly where the first one stood.
 */
using static Escape.Stages.VP00.School;

namespace Escape.Stages.VP00;

public sealed partial class VP00_Set
{
    /// <summary>
    /// Takes the shoes straight from the solution of Shelf00, in its order, so a changed answer
    /// changes the drawn locker as well. The cast gives the array its nullable element type.
    /// </summary>
    static readonly Prop?[] LockerShoes = [.. VP00_Answers.Shelf00.Solution.Select(shoe => (Prop?)shoe.Look)];

    /// <summary>
    /// The wall must exist before sprites, repaints or close-ups can be added to it, so the Room
    /// call comes before them and after the props.
    /// </summary>
    void AddEntrance()
    {
        var door = new Door(new(90, 420, 360, 680), DoorGreen)
        {
            Style = DoorStyle.Glazed,
            Handle = DoorHandle.Bar,
            HasKeyhole = true,
            Trim = Palette.Paper,
            Beyond = Spring,
        }.Live("ExitDoor");
        // Ends at y 410, just above the door's top at 420; the door's close-up relies on the two
        // being neighbours.
        var garland = new FlowerGarland(new(80, 250, 400, 160), VP00_Answers.DoorFlowers);
        var locker = new ShoeLocker(new(770, 520, 470, 580), LockerShoes) { Stuck = new StuckSeal(false) }.Live(
            "ShoeLocker"
        );
        // Only the seal is removed; shoes and bounds carry over, so this copy covers the stuck
        // locker exactly when it replaces it.
        var freed = locker with { Stuck = null };
        var emptied = freed;
        var frame = new Painting(new(500, 300, 250, 190), School.Gold)
        {
            Style = Painting.Styles.Gilt,
            Ground = Palette.Paper,
            Subject = new RowClue(new(0, 0, 700, 120), VP00_Answers.Shelf01, Letters(VP00_Answers.PencilLetters)),
        }.Live("Frame");
        var box = new CardboardBox(new(470, 960, 280, 190)).Live("Cardboard");
        var mat = new Rug(new(100, 1150, 360, 110), Crimson, Gold) { Style = RugStyle.Plain };
        var wall = Room(
            "Room00",
            Entrance,
            door,
            garland,
            frame,
            new PottedPlant(new(640, 880, 110, 180), Cardboard, PlantStyle.Flowering) { Flowers = Sakura },
            locker,
            new Umbrella(new(740, 820, 60, 300), Navy) { Furled = true },
            box,
            new Duckboard(new(560, 1180, 680, 150)),
            mat,
            Afternoon
        );
        // Two drawings of the tail over cubby 6, differing in one argument. The margin is 8% of
        // the cubby's width, so it scales if the locker is resized.
        var tail = new Indicator(
            new SealTail(true).At(locker.Cubby(6).Grow(locker.Cubby(6).Width * .08f)),
            new SealTail(false).At(locker.Cubby(6).Grow(locker.Cubby(6).Width * .08f))
        );
        // The tail and the freed locker hang on the same flag with opposite conditions, so the
        // tail goes as the repaint arrives. Changing one flag name alone would leave a tail on an
        // empty cubby or a seal without one.
        wall.Sprite("Anime_TOOMSeal00", tail, When.Not("Set_Item_Tie00_00"));
        wall.Repaint("Room00_01", "Set_Item_Tie00_00", freed);
        AddExitDoor(wall, door, garland);
        wall.CloseUp("R00_Garland00_00", garland.Bounds.Grow(10));
        AddShoeLocker(wall, locker, freed, emptied, tail);
        AddCardboard(wall, box);
        AddFrame(wall, frame);
        // Names views created by the calls above; a renamed close-up has to be renamed here too.
        OpensBeside("R00_Door00_00", "R00_Cardboard00_00", "R00_Frame00_00", "R00_Garland00_00");
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.02f, .18f, .96f, .66f));
        // Shows the solved room: door and box open, seal out of the locker, frame emptied. The
        // cap's rectangle ends at y 1000 and the pup's begins at 980, so the cap overlaps its top
        // by 20.
        wall.Still(
                EndingPicture,
                door with
                {
                    Open = true,
                },
                locker with
                {
                    Stuck = null,
                },
                AsLeft(frame),
                box with
                {
                    Open = true,
                    Writing = "1: THA",
                },
                InTie((Pup with { Mood = AnimalMood.Happy }).StandingIn(new(200, 980, 220, 140))),
                new Figure("graduation-cap").At(new(250, 920, 90, 80))
            )
            .Framing(Shot.Sheet.Part(.02f, .18f, .96f, .66f));
        // Repeats the solved props of the other ending, so a change to one usually belongs in
        // both. The pup moves from x 200 to 320 to make room for the bouquet, which spans 170 to
        // 370.
        wall.Still(
                BonusEndingPicture,
                door with
                {
                    Open = true,
                },
                locker with
                {
                    Stuck = null,
                },
                AsLeft(frame),
                box with
                {
                    Open = true,
                    Writing = "1: THA",
                },
                new Figure("bouquet").At(new(170, 860, 200, 220)),
                InTie((Pup with { Mood = AnimalMood.Happy }).StandingIn(new(320, 990, 200, 130)))
            )
            .Framing(Shot.Sheet.Part(.02f, .18f, .96f, .66f));
    }

    /// <summary>
    /// Makes one prop per character, in string order, each in its own 100 by 100 square; an empty
    /// string gives an empty array.
    /// </summary>
    static Prop[] Letters(string letters) =>
        [.. letters.Select(letter => new Lettering(new(0, 0, 100, 100), $"{letter}") { Ink = NoteInk })];

    void AddExitDoor(View wall, Door door, FlowerGarland garland)
    {
        // The union of door and garland runs from x 80 to 480 and y 250 to 1100, so the flowers
        // above the door stay in the picture.
        var shut = wall.CloseUp("R00_Door00_00", door.Bounds.Union(garland.Bounds).Grow(20));
        var keyhole = shut.CloseUp("R00_Door00_01", door.Bounds).Framing(door.Keyhole.Grow(120));
        keyhole.Button("Btn_R00_Door00_02", door.Keyhole.Grow(60));
        // Key and sparkle are both scaled from the keyhole, 2 and 3.4 times, so the sparkle
        // reaches beyond the key.
        keyhole.Frame(
            "Movie_Door00_00",
            new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2)),
            Sparkle(door.Keyhole.Scale(3.4f))
        );
        // Passes no flag, unlike the variants of the locker, the box and the frame.
        shut.Variant("R00_Door00_02", when: null, door with { Open = true });
    }

    /// <summary>
    /// Receives the same tail object that the wall uses, so both views show it in one place and
    /// under one condition.
    /// </summary>
    static void AddShoeLocker(View wall, ShoeLocker locker, ShoeLocker freed, ShoeLocker emptied, Indicator tail)
    {
        var stuck = wall.CloseUp("R00_ShoeBox00_00", locker.Bounds.Grow(10));
        stuck.Sprite("Anime_ZOOMSeal00", tail, When.Not("Set_Item_Tie00_00"));
        var cubby = locker.Cubby(6);
        stuck.Button("Btn_R00_ShoeBox00_01", cubby.Grow(30));
        var tie = new Necktie();
        stuck
            .Frame(
                "Movie_ShoeBox00_00",
                tie.At(new(cubby.Right - 10, cubby.Top - 20, 120, 160), 60),
                new MotionArcs { Style = MotionArcs.Styles.Dash }.At(cubby.Move(cubby.Width, 0))
            )
            .Framing(cubby.Grow(160));
        // The can's foot is 4 below the locker's top edge, at y 524, so it seems to stand on it.
        // The pickup below repeats this rectangle; if they differ, the can jumps when the film
        // ends.
        stuck
            .Frame(
                "Movie_ShoeBox00_01",
                freed,
                new JuiceCan().StandingIn(Rect.Standing(locker.Bounds.Left + 90, locker.Bounds.Top + 4, 70, 110)),
                InTie(Pup.StandingIn(new(cubby.Left - 40, cubby.Bottom + 20, 260, 150))),
                Sparkle(cubby.Grow(40))
            )
            .Framing(cubby.Grow(200));
        stuck
            .Variant("R00_ShoeBox00_01", "Set_Item_Tie00_00", freed)
            .PickUp(
                "Item_Juice00_00",
                new JuiceCan().StandingIn(Rect.Standing(locker.Bounds.Left + 90, locker.Bounds.Top + 4, 70, 110))
            );
    }

    static void AddCardboard(View wall, CardboardBox box)
    {
        // Moving the view up by 60 shows more of the space above the box than below it.
        var taped = wall.CloseUp("R00_Cardboard00_00", box.Bounds.Grow(60).Move(0, -60));
        taped.PickUp("Item_Tie00_00", new Necktie().At(Rect.Around(box.Lid.At(.7f, .3f), 44, 150), -70));
        taped.Button("Btn_R00_Cardboard00_01", box.Bounds);
        taped.Frame(
            "Movie_Cardboard00_00",
            new BoxCutter(Palette.Yellow).At(Rect.Around(box.Lid.At(.5f, .6f), 200, 44), 80),
            Sparkle(box.Lid)
        );
        var card = IdCard(0);
        // The card is chained to the opened variant, while the tie lies on the taped view. The
        // ending pictures repeat this writing, so the three texts must agree.
        taped
            .Variant("R00_Cardboard00_01", "Set_Item_Cutter00_00", box with { Open = true, Writing = "1: THA" })
            .PickUp("Item_Card00_00", card.At(Rect.Around(box.Inside.At(.5f, .5f), 120, 76), -8));
    }

    /// <summary>The picture frame once it has swung open and its cap is taken: an empty recess.</summary>
    static Painting AsLeft(Painting frame) => frame with { Subject = null, Ground = School.EntranceWall.Tone(-.4f) };

    static void AddFrame(View wall, Painting frame)
    {
        var hung = wall.CloseUp("R00_Frame00_00", frame.Bounds.Grow(60));
        hung.CloseUp("R00_Frame00_01", frame.Bounds.Grow(8)).Framing(frame.Sheet);
        // Has the same dark ground as AsLeft but still holds the cap. The variant below draws the
        // empty recess and adds the cap as a separate pickup, so taking it leaves the recess bare.
        var swung = frame with { Subject = new Figure("graduation-cap"), Ground = School.EntranceWall.Tone(-.4f) };
        hung.Frame("Movie_Frame00_00", frame, Sparkle(frame.Bounds));
        hung.Frame("Movie_Frame00_01", swung, Sparkle(frame.Bounds.Grow(20)));
        hung.Variant("R00_Frame00_02", "isOkClock", AsLeft(frame))
            .PickUp("Item_Hat00_00", new Figure("graduation-cap").At(frame.Sheet.Scale(.7f)));
    }
}
