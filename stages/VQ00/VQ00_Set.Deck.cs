/*
 * Builds the deck view, "Room05", and the close-ups that open from it. AddDeck makes the props,
 * lays them in the room and then hands the same instances to one helper per puzzle, because the
 * later pictures change a prop or take it away by referring to that instance. The grill, box and
 * surfboard helpers share a pattern: a close-up, a frame for the moment of action, variants tied
 * to a condition for what follows, and a repaint so that the room agrees with the close-up.
 * AddEndings comes last and draws the deck as play leaves it.
 */
using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

public sealed partial class VQ00_Set
{
    void AddDeck()
    {
        var grill = new Grill(new(110, 640, 340, 520)).Live("Grill");
        var table = new Table(new(520, 930, 280, 220), Teak) { Round = true };
        // Placed from the table's own top and shifted down by 40, so moving the table also moves
        // the cards and their close-up, which is cut from `cards.Bounds`.
        var cards = new CardSpread(table.Top.OnTop(.5f, 260, 180).Move(0, 40));
        var box = new LiddedBox(new(840, 1040, 230, 170), Driftwood) { Style = LiddedBox.Styles.Plain }.Live("Box");
        // Measured from the box's front and grown by 20, so the mud hides the place where AddBox
        // fits the buttons and spills a little past it.
        var dirt = new Mud(box.Front.Grow(20));
        var board = new Surfboard(
            new(1120, 440, 130, 640),
            BoardColours[2],
            BoardStickers.Symbols[1],
            BoardStickers.Symbols[3]
        )
        {
            Number = 3,
        }.Live("Surfboard");
        // Only the start follows the board: x = 1120 + .5 × 130 = 1185 and y = 440 + .9 × 640 =
        // 1016. The bend and the far end at (1000, 1140) are fixed numbers, so a moved board needs
        // them changed, and `ThreadEnd` with them.
        var thread = new Tubing(
            Shot.Sheet,
            $"M{board.Bounds.At(.5f, .9f).X} {board.Bounds.At(0, .9f).Y} C1150 1100 1060 1130 1000 1140",
            Whitewash,
            4
        );
        // The area that the pier's close-up covers. It is separate from the jetty's own rectangle
        // below, so moving one does not move the other.
        var pier = new Rect(900, 700, 200, 200);

        // Props are listed back to front: the fence and the jetty come early, while the cards, the
        // thread and the mud follow the things they lie on.
        var deck = Room(
                "Room05",
                DeckShell,
                new Fence(new(0, 830, 1280, 230), Whitewash, FenceStyle.Picket),
                new Jetty(new(920, 760, 200, 200)).Live("Pier"),
                new StringLights(new(0, 620, 1280, 120), Sunny, Coral, Lagoon, Whitewash) { Count = 14 },
                new PottedPlant(new(10, 840, 100, 320), Coral, PlantStyle.Spiky) { Leaves = Palm },
                grill,
                new Umbrella(new(450, 560, 420, 560), Coral)
                {
                    Style = Umbrella.Styles.Parasol,
                    Second = Whitewash,
                    Valance = Coral,
                },
                table,
                cards,
                board,
                thread,
                box,
                dirt,
                Mat(new(260, 1290, 760, 150), Lagoon, Sand),
                Noon
            )
            .BackTo("Room03");
        deck.PickUp("Item_ExtraItem_04", Rect.Around(new(1180, 1200), 56));

        deck.CloseUp("R05_Card00_00", cards.Bounds.Grow(20));
        AddGrill(deck, grill);
        AddBoard(deck, board, thread);
        AddBox(deck, box, dirt);
        AddPier(deck, pier);
        AddEndings(deck, grill, box, dirt, thread);
    }

    /// <summary>
    /// The bonus ending: the dog and the turtle out on the deck in the sun, hung with leis, and the deck as the player
    /// leaves it, the grill open and glowing, the thread cut, the box wiped and open.
    /// </summary>
    static void AddEndings(View deck, Grill grill, LiddedBox box, Prop dirt, Prop thread)
    {
        // A changed copy, so the grill that stands in the room stays shut and unlit.
        var used = grill with { Open = true, Lit = true };
        var turtle = new Figure("turtle").At(new(860, 1080, 200, 160));
        // The room still holds the mud and the thread, so both have to be taken out with `Gone`
        // for this picture. The dog, the turtle and the leis are not in the room and are added
        // here.
        deck.Still(
                BonusEndingPicture,
                (Poi with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy }).StandingIn(new(520, 1130, 290, 275)),
                turtle,
                new Lei(LeiColours[0]).At(new(560, 760, 160, 160)),
                new Lei(LeiColours[2]).At(new(880, 980, 110, 110)),
                new Lei(LeiColours[1]).At(new(230, 590, 130, 130)),
                Feeling(Emote.Kinds.Hearts, new(660, 720, 140, 140)),
                used,
                box with
                {
                    Open = true,
                },
                dirt.Gone(),
                thread.Gone()
            )
            .Framing(Shot.Sheet.Part(.04f, .4f, .92f, .55f));
    }

    static void AddGrill(View deck, Grill grill)
    {
        // The answer is the same value that the shell row over the shower room's mirror and the
        // underside of the ceiling fan are drawn from, so changing it changes the lock and both of
        // those pictures together.
        var face = new ButtonFace(grill.Front.Fit(new(3, 2)), VQ00_Answers.Grill00)
        {
            Style = LockStyle.Steel,
            Motif = new Seashell(0),
            Layout = Arrangement.Grid(4),
        };
        var outside = deck.CloseUp("R05_Grill00_00", grill.Bounds);
        // A second step inwards, to the upper four fifths of the grill. The lock belongs to this
        // inner view, and the outer one only leads to it.
        var locked = outside
            .CloseUp("R05_Grill00_01", grill.Bounds.Part(0, 0, 1, .8f))
            .Framing(face.Bounds.Grow(40))
            .Lock(face, "Btn_R05_ButtonGrill00", "Btn_R05_EnterGrill00");
        var open = grill with { Open = true, Lit = true };
        var steak = Steak.At(Rect.Around(grill.Grate.Centre - new Vector2(0, 20), 130));
        // First of four states made from `locked`: steak on the grate, bare grate, shellfish ajar,
        // shellfish open. Each starts from the locked view and not from the state before, which is
        // why each one repeats the open grill and removes the buttons again.
        var withSteak = locked
            .Variant("R05_Grill00_02", "Grill00", open with { OnGrate = [steak] }, face.Gone())
            .Button("Btn_R05_Grill00_03", grill.Grate.Grow(40));
        withSteak.Frame(
            "Movie_Steak00_00",
            open with
            {
                OnGrate = [steak],
            },
            face.Gone(),
            BarbecueTongs.At(Rect.Around(steak.Bounds.At(1.1f, .2f), 280, 84), 160)
        );
        var empty = locked
            .Variant("R05_Grill00_03", "Set_Tongs00_02", open, face.Gone())
            .Button("Btn_R05_Grill00_04", grill.Grate.Grow(40));
        // Its bounds give one place for the raw, ajar and open shellfish, 140 by 112 and 20 above
        // the grate's centre, so that it does not jump between pictures.
        var shut = new Shellfish(Grilled: true).At(Rect.Around(grill.Grate.Centre - new Vector2(0, 20), 140, 112));
        // The raw shellfish shows only between two events: once it has been put on the grate, and
        // until the tongs have been used on it. With both conditions true it is hidden again.
        empty.Placement(
            "Set_Shellfish_00",
            new Shellfish().At(shut.Bounds),
            When.All("Set_Shellfish_00", When.Not("Set_Tongs00_03"))
        );
        var grilled = locked
            .Variant(
                "R05_Grill00_04",
                "Set_Shellfish_00",
                open with
                {
                    OnGrate = [new Shellfish(Grilled: true) { Ajar = true, Inside = SpadeKey }.At(shut.Bounds)],
                },
                face.Gone()
            )
            .Button("Btn_R05_Grill00_05", grill.Grate.Grow(40));
        // The key is still inside the opened shell here. The variant below draws the same shell
        // without it, so the key is gone once the tongs have done their work.
        grilled.Frame(
            "Movie_Shellfish00_00",
            open with
            {
                OnGrate = [new Shellfish(Open: true, Grilled: true) { Inside = SpadeKey }.At(shut.Bounds)],
            },
            face.Gone(),
            BarbecueTongs.At(Rect.Around(shut.Bounds.At(1.1f, .1f), 280, 84), 160)
        );
        locked.Variant(
            "R05_Grill00_05",
            "Set_Tongs00_03",
            open with
            {
                OnGrate = [new Shellfish(Open: true, Grilled: true).At(shut.Bounds)],
            },
            face.Gone()
        );
        // The room repeats only the open, lit grill. What lies on the grate is drawn in the
        // close-up alone.
        deck.Repaint("Room05_03", "Grill00", open);
    }

    static void AddBox(View deck, LiddedBox box, Prop dirt)
    {
        var face = new ButtonFace(box.Front.Fit(new(3, 2)), VQ00_Answers.Box00)
        {
            Style = LockStyle.Wood,
            Motif = new PlayingCard(Suit.Heart, 1),
            Layout = Arrangement.Grid(3),
        };
        // The muddy view has a plain button and no lock. The lock is added to the wiped variant,
        // so the buttons can be worked only after the wet towel has been used.
        var dirty = deck.CloseUp("R05_Box00_00", box.Bounds.Grow(30))
            .Framing(box.Bounds)
            .Button("Btn_R05_Box00_01", box.Bounds);
        dirty.Frame(
            "Movie_Box00_00",
            new Towel(Wet: true).At(Rect.Around(box.Front.Centre, 200, 140), -15),
            Sparkle(box.Front)
        );
        var clean = dirty
            .Variant("R05_Box00_01", "Set_WetTowel_00", dirt.Gone())
            .Lock(face, "Btn_R05_ButtonBox00", "Btn_R05_EnterBox00");
        clean
            .Variant("R05_Box00_02", "Box00", box with { Open = true }, dirt.Gone(), face.Gone())
            .PickUp("Item_LastKey_00", Rect.Around(box.Inside.Centre, 120), turn: 20);
        deck.Repaint("Room05_02", "Set_WetTowel_00", dirt.Gone());
    }

    /// <summary>Where the thread runs from the board's leash ring down to the deck.</summary>
    static readonly Rect ThreadEnd = Rect.Edges(990, 1010, 1200, 1150);

    static void AddBoard(View deck, Surfboard board, Prop thread)
    {
        // The button covers `ThreadEnd`, which encloses the thread's whole run from (1185, 1016)
        // to (1000, 1140), and not the board.
        var tied = deck.CloseUp("R05_Surfboard00_00", board.Bounds).Button("Btn_R05_Surfboard00_01", ThreadEnd);
        tied.Frame(
            "Movie_Surfboard00_00",
            new Scissors(Lagoon) { Open = true }.At(Rect.Around(ThreadEnd.Centre, 160), 20)
        );
        tied.Variant("R05_Surfboard00_01", "Set_Scissors_00", thread.Gone());
        deck.Repaint("Room05_01", "Set_Scissors_00", thread.Gone());
    }

    static void AddPier(View deck, Rect pier)
    {
        var end = new PierEnd(Shot.Sheet);
        // This close-up shows a picture of its own over the whole sheet instead of a cut from the
        // deck, so `SeaBed` and `ShellfishPlace` are measured on the sheet and not in the room.
        var water = deck.CloseUp("R05_Pier00_00", pier).Showing(end).Button("Btn_R05_Pier00_01", end.SeaBed);
        var line = new Tubing(
            Shot.Sheet,
            $"M{Shot.Sheet.At(.42f, .1f).X} {Shot.Sheet.At(0, .1f).Y} L{end.ShellfishPlace.MidX} {end.ShellfishPlace.Top}",
            Whitewash,
            4
        );
        water.Frame(
            "Movie_Pier00_00",
            end with
            {
                Line = new Group(line, new Lure().At(Rect.Around(end.ShellfishPlace.At(.5f, -.1f), 160), 80)),
            }
        );
        // Made from `end`, on which this method sets no line, so the line and lure of the frame
        // above do not linger once the shellfish is taken.
        water.Variant("R05_Pier00_01", "Set_LureThread_00").Showing(end with { Shellfish = false });
    }
}
