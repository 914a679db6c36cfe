/*
 * Builds the jukebox wall, Room01, with the jukebox, the chair that hides a receipt and a battery,
 * and the red door behind a sleeping seal. AddJukeboxWall places the props, adds the hamburger and
 * chair close-ups, and passes the wall to AddJukebox and AddRedDoor. The jukebox moves on by three
 * flags in turn: coin in, dials solved, play key pressed. The door has one, SetMop_00, which both
 * the wall and the close-up follow, so the seal leaves both together.
 */
using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

public sealed partial class QT_Set
{
    void AddJukeboxWall()
    {
        var jukebox = new Jukebox(new(130, 600, 320, 500), Ketchup) { Bare = true, Lights = [Mustard, Orangeade] }.Live(
            "Jukebox"
        );
        var door = new Door(new(860, 450, 290, 650), Ketchup.Tone(-.1f)) { Style = DoorStyle.Panelled, Trim = Cream };
        // The seal spans 850 to 1150 across and starts at 1010, above the door's foot at 1100, so
        // it lies across the whole width of the doorway.
        var seal = new Seal { Mood = AnimalMood.EyesShut }
            .At(new(850, 1010, 300, 180))
            .Live("SleepingSeal");
        var shelf = new WallShelf(new(520, 470, 260, 40), Bun) { Style = FurnitureStyle.Modern };
        var burger = new Figure("hamburger").At(shelf.Top.OnTop(.5f, 200, 200).Move(0, 20));
        var chair = new Chair(new(560, 820, 190, 360), Mustard) { Style = FurnitureStyle.Modern };
        // For this chair the edges come to 550, 1060, 760 and 1190, an area 210 by 130 around the
        // legs' feet. The receipt and the battery are placed as fractions of it, so they follow
        // the chair if it is moved.
        var underChair = Rect.Edges(
            chair.Bounds.Left - 10,
            chair.Bounds.Bottom - 120,
            chair.Bounds.Right + 10,
            chair.Bounds.Bottom + 10
        );
        var receipt = new LyingFlat(underChair.Part(.08f, .5f, .5f, .4f), new TallyReceipt(QT_Answers.Register));
        var cell = underChair.Part(.6f, .55f, .3f, .3f);

        var wall = Room(
            "Room01",
            Shop,
            new Painting(new(190, 330, 200, 150), Pickle)
            {
                Style = Painting.Styles.Thin,
                Subject = new Figure("musical-notes"),
            },
            new Painting(new(880, 250, 290, 120), Ketchup)
            {
                Style = Painting.Styles.Sign,
                Subject = new Lettering(new(0, 0, 250, 80), "BURGERS") { Ink = Cream },
            },
            jukebox,
            door,
            shelf,
            burger,
            receipt,
            chair,
            seal,
            new PendantLamp(new(560, -30, 170, 300), Mustard),
            Noon
        );
        // When.Not shows the battery under the chair only while Item_Battery00_00 is unset, so it
        // does not stay on the floor after being picked up.
        wall.Repaint("Room01_01", "SetMop_00", seal.Gone(), door with { Open = true, Beyond = Washroom })
            .Placement("BatteryUnderChair", BoomboxCell.At(cell), When.Not("Item_Battery00_00"));

        wall.CloseUp("R01_Hamburger01_00", burger.Bounds.Union(shelf.Bounds).Grow(30));
        // The second close-up is opened from within the first. Its contents are painted afresh
        // over the whole sheet, so the places given there are fractions of the sheet and not of
        // the wall.
        wall.CloseUp("R01_Chair00_00", chair.Bounds.Grow(30))
            .CloseUp("R01_Chair00_01", underChair)
            // Looked at from above, between the chair's legs, the receipt can be read.
            .Showing(
                new Tiling(Terracotta, TileStyle.Diamond) { Second = Cream, Scale = 2.4f }.Over(Shot.Sheet),
                new TallyReceipt(QT_Answers.Register).At(Rect.Around(Shot.Sheet.At(.4f, .42f), 620, 806), -5)
            )
            .PickUp("Item_Battery00_00", Rect.Around(Shot.Sheet.At(.8f, .8f), 300), turn: 30);
        AddJukebox(wall, jukebox);
        AddRedDoor(wall, door, seal);
    }

    static void AddJukebox(View wall, Jukebox jukebox)
    {
        // The motif borrows the look of the second choice on the first dial, so that dial needs at
        // least two choices or the index fails.
        var dials = new DialFace(jukebox.LockPlace, QT_Answers.Jukebox00)
        {
            Style = LockStyle.Painted(Ketchup.Tone(-.2f)),
            // The drinks on the shelf by the door bear the dials' shapes, as this one does.
            Motif = new LabelledCup(Mustard, QT_Answers.Jukebox00.ChoicesAt(0)[1].Look),
            MotifSize = 1.5f,
        };
        // The knob stands on the floor inside the cabinet and the change lies near its lower right
        // corner. Both are worked out once, as the knob is offered in two variants and must not
        // shift between them.
        var knob = jukebox.Inside.OnFloor(.3f, 110, 110);
        var change = Rect.Around(jukebox.Bounds.At(.78f, .93f), 70);
        var opened = jukebox with { Open = true };
        var shut = wall.CloseUp("R01_Jukebox00_00", jukebox.Bounds.Grow(20))
            .Button("Btn_R01_Jukebox00_01", jukebox.CoinSlot.Grow(50))
            .Placement("Set_Coin00_00", JukeboxCoin.At(jukebox.CoinSlot.Scale(1.6f)), "Coin00_00");
        // The dials can be reached only after the coin has set Coin00_00. Their solution sets
        // checkJukebox00, which brings in the next variant.
        shut.Variant("R01_Jukebox00_01", "Coin00_00", jukebox with { Playing = true })
            .Framing(dials.Bounds.Grow(40))
            .Lock(dials, "Btn_R01_Jukebox00", "Btn_R01_EnterJukebox00");
        // Once the dials are set, their plate gives way to the play key.
        var play = new PlayKey(jukebox.LockPlace);
        shut.Variant("R01_Jukebox00_02", "checkJukebox00", opened, play)
            .Button("Btn_R01_Jukebox00_03", play.Bounds.Grow(20))
            .PickUp("Item_Knob_00", knob);
        // The knob is offered here again because the play key can be pressed while the knob is
        // still inside. The coin appears only in this state, so it cannot be had before the music
        // plays.
        shut.Variant(
                "R01_Jukebox00_03",
                "checkJukeboxKnob00",
                opened with
                {
                    Playing = true,
                },
                play with
                {
                    Pressed = true,
                },
                new Figure("musical-notes").At(Rect.Around(jukebox.Glass.At(.9f, .1f), 90))
            )
            .PickUp("Item_Knob_00", knob)
            .PickUp("Item_Coin01_00", change);
    }

    static void AddRedDoor(View wall, Door door, Placed seal)
    {
        // The seal is taken out of the painted view and put back as a sprite, a cut-out that can
        // move apart from the picture behind it. The frames below start from the view without it,
        // so they have to draw the seal themselves.
        var blocked = wall.CloseUp("R01_RedDoor00_00", door.Bounds.Union(seal.Bounds).Grow(20), seal.Gone())
            .Sprite("Anime_Seal00", seal)
            .Button("Btn_R01_RedDoor00_01", seal.Bounds);
        // Fractions beyond 0 to 1 reach outside the seal's bounds. With the seal at (850, 1010)
        // and 300 by 180, (1.05, -.2) is the point (1165, 974), above its right end, where the mop
        // swings from.
        blocked.Frame(
            "Movie_RedDoor00_00",
            seal,
            new Mop().At(Rect.Around(seal.Bounds.At(1.05f, -.2f), 130, 390), 50),
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(Rect.Around(seal.Bounds.At(.85f, .3f), 120))
        );
        blocked.Frame(
            "Movie_RedDoor00_01",
            seal.Becomes(new Seal { Mood = AnimalMood.Surprised }.At(seal.Bounds)),
            FeelingBeside(Emote.Kinds.Surprise, seal.Bounds),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(seal.Bounds.At(1.1f, .6f), 140), 180)
        );
        // This repeats the wall's own repaint under the same flag. A change to how the open door
        // looks belongs in both places, or the close-up and the wall will differ.
        blocked
            .Variant("R01_RedDoor00_01", "SetMop_00", seal.Gone(), door with { Open = true, Beyond = Washroom })
            .Doorway("Btn_R01_GoRoom05", door.Opening, "Room05");
    }
}
