/*
 * Builds the bedroom's views: the props are placed once, the room is cut into two halves, and
 * close-ups are taken from those. AddBedroom keeps props in locals because their later states are
 * `with` copies, which stay where the first one stood. The flags given to Variant, Repaint and
 * Placement choose which state shows, and must match those that XB01_GameObject declares. Clues
 * and locks read the same XB01_Answers entries, so a changed answer alters both together.
 */
using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

public sealed partial class XB01_Set
{
    /// <summary>The card under the compass: the keypad's ten digits as dice, in two rows of five, with arrows to read them by.</summary>
    static Prop DiceCard(Rect card)
    {
        // Row 0 takes digits 0 to 4 and row 1 takes digits 5 to 9. An answer of fewer than ten
        // characters would make Substring throw while the room is being built.
        var digits = XB01_Answers.Cabinet00.Text;
        // The rows leave the top 15% of the inset card to the compass and the right 14% to the
        // arrows.
        var rows = card.Inset(8).Part(0, .15f, .86f, .85f).Rows(2, 6);
        // The compass is also the keypad's motif, which tells the player where these digits
        // belong. Change both or neither.
        return new Notecard(
            card,
            Paper,
            [
                new Figure("compass").At(Rect.Around(card.At(.5f, .09f), 20)),
                .. rows.Select(
                    (row, i) =>
                        new NumeralClue(row, Code.Number("Cabinet00", digits.Substring(i * 5, 5)), NumeralStyle.Dice)
                ),
                .. rows.Select(row => Symbols.Right(Ink).Look.At(Rect.Around(new(card.Right - 12, row.Centre.Y), 16))),
            ]
        );
    }

    /// <summary>
    /// Negative insets grow the hatch. The empty and the full holder both take this place, so the
    /// full one covers the empty one exactly.
    /// </summary>
    static Rect HolderPlace(Rect hatch) => hatch.Inset(-10, -20);

    static Prop EmptyHolder(Rect hatch) => new BatteryHolder(1).At(HolderPlace(hatch));

    static readonly TeddyBear Teddy = new(Honey) { Mood = AnimalMood.EyesShut, Bow = Cranberry };

    void AddBedroom()
    {
        var nightstand = new Cabinet(new(60, 930, 150, 190), Cream) { Style = FurnitureStyle.Painted, Fixed = true };
        var bed = new Bed(new(230, 820, 400, 300), Rose) { Wood = Cream };
        // The bear stands over the pillow and reaches past it, so close-ups of the bed, the switch
        // or the pillow have to show its mood too.
        var teddy = Teddy.StandingIn(bed.Pillow.Grow(10).Move(20, -40));
        var dream = Rect.Around(new(460, 620), 200, 190);
        var clock = new WallClock(new(470, 510, 120, 120), Plum, 12, 0).Live("AlarmClock");
        var hatch = new Rect(490, 636, 80, 36);
        var switchPlate = new Rect(245, 690, 60, 80);
        // The card of dice leans on the wall behind the compass: two rows of five, read as a book is read.
        var card = nightstand.Top.OnTop(.42f, 140, 120);
        var compass = new Figure("compass").At(nightstand.Top.OnTop(.86f, 50, 50));
        var drawers = new ChestOfDrawers(new(690, 780, 320, 340), Plum, 3) { Style = FurnitureStyle.Painted }.Live(
            "Dresser"
        );
        // The slot fills the drawer's front from .08 to .48 of its width and the keypad starts at
        // .5, so the two never overlap.
        var slot = new ShapedSocket(drawers.Drawer(0).Part(.08f, .1f, .4f, .8f), new ToyCar(), Plum.Tone(-.25f));
        var toyBox = new LiddedBox(new(1040, 1080, 200, 150), Sky)
        {
            Style = LiddedBox.Styles.Chest,
            Trim = Cream,
        }.Live("ToyBox");
        var cushion = new Cushion(new(540, 1250, 230, 70), Holly);
        var cat = new Figure("cat").At(new(570, 1100, 170, 170));
        var balls = new Rect(790, 1222, 450, 112);

        var room = Room(
                "Room04",
                [
                    Bedroom,
                    new RoomWindow(new(720, 400, 260, 280), Cream) { Outside = SnowyNight, Curtains = Plum },
                    clock,
                    // The battery box under the clock stands open and empty, so that the clock reads as one that waits
                    // for a battery and not as one that shows twelve.
                    EmptyHolder(hatch),
                    new Slab(switchPlate, Cream, 8, 2),
                    new Slab(Rect.Around(switchPlate.Centre, 30, 44), Cranberry, 10, 3),
                    nightstand,
                    compass,
                    DiceCard(card),
                    bed,
                    teddy,
                    drawers,
                    slot,
                    toyBox,
                    cushion,
                    cat,
                    new YarnBalls(balls, XB01_Answers.Box02),
                    new StandingLamp(new(1080, 760, 110, 180), Rose) { },
                    Lamplit(new Vector2(1135, 790)),
                ]
            )
            .BackTo("Room02");
        var (left, right) = Halves(room);

        // Only the mood changes; the placement is kept, so the bear wakes where it slept.
        var awake = teddy with { Thing = Teddy with { Mood = AnimalMood.Happy } };
        // The union holds the bed, the whole dream and the switch: 230 to 630 across and 525 to
        // 1120 down.
        var sleeping = left.CloseUp("R04_Bed00_01", bed.Bounds.Union(dream).Union(switchPlate));
        // XB01_GameObject finds this sprite by name and scales it between .2 and .8. With the
        // pivot at the lower left corner, the bubble swells up and to the right, away from the
        // bear's head.
        sleeping.Sprite(
            "Anime_Bed00",
            new Indicator(new DreamBubble(XB01_Answers.Shelf02).At(dream)) { Pivot = dream.At(0, 1) }
        );
        // OnShown starts the dream only for R04_Bed00_01, so it does not play in this view.
        var woke = sleeping.Variant("R04_Bed00_02", "Set_Item_Battery00_00", awake);
        var headboard = sleeping
            .CloseUp(
                "R04_Bed00_03",
                Rect.Edges(switchPlate.Left - 30, switchPlate.Top - 40, bed.Pillow.Right + 120, bed.Pillow.Bottom + 30)
            )
            .Button("Btn_R04_Bed00_04", switchPlate)
            // The bear sits over the switch and the pillow: once the clock has woken it, these views show it awake too.
            .Repaint("R04_Bed00_03_Awake", "Set_Item_Battery00_00", awake);
        // The battery and the switch have separate flags, and nothing here orders them. The woken
        // bed therefore opens the same headboard, and the views beneath it carry an awake repaint.
        woke.Opens(headboard, switchPlate.Grow(40));
        headboard.Frame("Movie_Bed00_00", Pressed(switchPlate));
        // The lit slab has the same rectangle as the red one drawn in the room, so it covers it.
        var pressed = headboard
            .Variant("R04_Bed00_04", "Set_PushButton", new Slab(Rect.Around(switchPlate.Centre, 30, 44), Butter, 10, 3))
            .Repaint("R04_Bed00_04_Awake", "Set_Item_Battery00_00", awake);
        // The tree picture repeats the motif on the present's lock, which takes this row as its
        // answer. The drawing is added only to the view with the pillow lifted, so the room does
        // not give it away.
        var drawing = new Notecard(
            bed.Pillow.Part(.05f, .1f, .9f, .8f),
            Paper,
            new Figure("christmas-tree").At(bed.Pillow.Part(.05f, .1f, .2f, .35f)),
            new RowClue(bed.Pillow.Part(.08f, .45f, .84f, .4f), XB01_Answers.Tree00) { Arrowed = true }
        );
        var under = headboard
            .CloseUp("R04_Bed00_05", bed.Pillow.Grow(20), bed with { PillowLifted = true }, drawing)
            .Repaint("R04_Bed00_05_Awake", "Set_Item_Battery00_00", awake);
        // Opened from the pressed view as well, so that pressing the switch does not shut off the
        // drawing.
        pressed.Opens(under, bed.Pillow);

        var clockView = left.CloseUp("R04_Clock00_01", clock.Bounds.Union(hatch).Grow(30));
        var full = new BatteryHolder(1, 1).At(HolderPlace(hatch));
        var back = clockView.CloseUp("R04_Clock00_02", hatch.Grow(80)).Button("Btn_R04_Clock00_03", hatch.Grow(20));
        back.Frame("Movie_Clock00_00", full);
        // The alarm rings at 7:00 in the movie; the lasting views then show 7:05, so the clock is
        // seen to have moved on.
        clockView.Frame(
            "Movie_Clock00_01",
            clock with
            {
                Hour = 7,
                Minute = 0,
            },
            new MotionArcs { Style = MotionArcs.Styles.Swing, Colour = Butter }.At(clock.Bounds.Grow(40))
        );
        var ticking = clock with { Hour = 7, Minute = 5 };
        clockView.Variant("R04_Clock00_03", "Set_Item_Battery00_00", ticking, full);
        // The room, its left half and the clock's close-up are each given the change. A view left
        // out would go on showing twelve o'clock and an empty holder.
        room.Repaint("Room04_01", "Set_Item_Battery00_00", ticking, full, awake);
        left.Repaint("R04_R04Wall00_01", "Set_Item_Battery00_00", ticking, full, awake);

        // Card and compass are framed together, since the compass is what links the dice to the
        // keypad.
        left.CloseUp("R04_Compass00_01", card.Union(compass.Bounds).Grow(30));

        var box = right.CloseUp("R04_Box02_01", toyBox.Bounds.Grow(30));
        var face = new DialFace(toyBox.Front, XB01_Answers.Box02)
        {
            Style = LockStyle.Painted(Sky),
            Motif = new Figure("cat"),
        };
        box.Furnish(face);
        AddWorkingLock(box.CloseUp("R04_Box02_02", face), face, "ButtonBox02", "EnterBox02").NoPhoto();
        // The solved face is passed along with the open box, so the lock stays on its front and
        // reads as solved.
        box.Variant("R04_Box02_03", "CheckBox02", toyBox with { Open = true }, face with { IsSolved = true })
            .PickUp("Item_Card02_00", Cards[2].At(Rect.Around(toyBox.Inside.At(.5f, .6f), 90), 15));

        var keypad = new KeypadFace(drawers.Drawer(0).Part(.5f, .02f, .48f, .96f), XB01_Answers.Cabinet00)
        {
            Style = LockStyle.Electronic,
            Motif = new Figure("compass"),
        };
        var dresser = right.CloseUp("R04_Cabinet00_01", drawers);
        var near = dresser
            .CloseUp("R04_Cabinet00_02", drawers.Drawer(0).Grow(30))
            .Button("Btn_R04_Cabinet00_03", slot)
            .Placement("Set_Car00_00", slot with { Filled = true }, "Set_Item_Car00_00");
        // The keypad is drawn and worked only in this variant, so the toy car must be in its slot
        // before a code can be entered.
        var parked = near.Variant("R04_Cabinet00_03", "Set_Item_Car00_00", slot with { Filled = true }, keypad)
            .NoPhoto();
        AddWorkingLock(parked, keypad, "Cabinet00Num00", "EnterCabinet00");
        // Pulled is the drawer's index, the same 0 that Inside takes for the key. The slot was
        // drawn on the closed front, so it is removed once that drawer slides out.
        dresser
            .Variant("R04_Cabinet00_04", "CheckCabinet00", drawers with { Pulled = 0 }, slot.Gone())
            .PickUp("Item_LastKey00_00", Rect.Around(drawers.Inside(0).Centre, 80), turn: -20);

        // Fractions below 0 fall outside the cushion: (-.05, -.5) is the point (528.5, 1215), just
        // left of it and above. The tap area added to the room below uses the same point, so move
        // them together.
        var catView = right
            .CloseUp("R04_Cat00_01", cushion.Bounds.Union(cat.Bounds).Union(balls).Grow(20))
            .PickUp("Item_ExtraItem04_00", Rect.Around(cushion.Bounds.At(-.05f, -.5f), 56));
        // Beside the cushion lies the floor that the left half's button spans: a tap there goes to the cat's corner.
        room.Opens(catView, Rect.Around(cushion.Bounds.At(-.05f, -.5f), 96));
        // The balls carry the toy box's answer, and the cat beside them is that lock's motif.
        catView.CloseUp("R04_Cat00_02", balls.Grow(16));
    }
}
