/*
 * Builds the shower room and its three puzzles: a cord caught in the ceiling vent, a key down the
 * drain and a battery-driven timer holding a key card. AddShower makes the props, puts them in the
 * room, and passes the room and the relevant prop or place to AddCeiling, AddDrain and AddTimer.
 * Each puzzle is driven by a flag, and the flags that change the vent and the drain in close-up
 * also repaint them in the room, so both must use the same flag and the same altered state.
 */
using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

public sealed partial class QL_Set
{
    void AddShower()
    {
        // The letters and choices are the ones that the CD player's lock and its motif take in the
        // studio, so the order of the bottles stays a true clue to that lock.
        var bottles = new BottleShelf(
            new(120, 560, 320, 200),
            QL_Answers.BottleLetters,
            QL_Answers.Player00.ChoicesAt(0)
        );
        var niche = new Hollow(bottles.Bounds.Grow(24), ShowerTile.Tone(-.2f), .06f);
        var vent = new CeilingVent(new(520, 70, 240, 80)).Live("CeilingVent");
        var timer = new TimerBox(new(880, 520, 210, 290)).Live("Timer");
        // The spot is kept apart from the drain because AddDrain needs only the place to tap; it
        // draws a larger drain of its own.
        var drainSpot = new Rect(560, 1230, 170, 70);
        var drain = new LyingFlat(drainSpot, new Drain(new(0, 0, 200, 200))).Live("Drain");
        var head = new ShowerHead(new(560, 300, 160, 520));
        var screen = new Slab(new(780, 380, 30, 760), Water.Faded(.35f), 6, 1);
        var rail = new Block(new(150, 860, 280, 12), Chrome, .02f);
        var hung = new HungTowel(new(180, 850, 220, 210), Coral);
        var stool = new Chair(new(880, 960, 190, 160), Chrome) { Style = FurnitureStyle.Modern, HasBack = false };

        var room = Room(
                "Room03",
                Shower,
                niche,
                bottles,
                head,
                vent,
                timer,
                rail,
                hung,
                stool,
                screen,
                drain,
                new Rug(new(150, 1290, 360, 100), Coral, Cream) { Style = RugStyle.Stripes },
                new Light(TimeOfDay.Evening) { Lamps = [new(640, 200)] }
            )
            .BackTo("Room02");
        // The key fished out of the drain is gone from it in the room too, before the cord comes down.
        var emptied = drain with
        {
            Sheet = new Drain(new(0, 0, 200, 200)) { KeyInside = false },
        };
        room.Repaint("Room03_01", "SetHanger00", emptied)
            .Repaint("Room03_02", "SetGolfClub00", vent with { CordCaught = false });

        // The steps reuse the flags of the close-ups, and the timer's state joins those of the
        // drain and the vent, so a change to how a solved puzzle looks has to be made here too.
        changesSeen["Room03"] = Steps(
            ("SetHanger00", [emptied]),
            ("SetGolfClub00", [vent with { CordCaught = false }]),
            ("SetTimerNum00", [timer with { Powered = true, Open = true }])
        );

        room.CloseUp("R03_Bottle00_00", niche)
            .PickUp(
                "Item_ExtraItem_02",
                new Figure("trophy").StandingIn(niche.Bounds.OnFloor(.92f, 44, 44).Move(0, -14))
            )
            .CloseUp("R03_Bottle00_01", bottles.Bounds.Grow(10));
        AddCeiling(room, vent);
        AddDrain(room, drainSpot);
        AddTimer(room, timer);
    }

    static void AddCeiling(View room, CeilingVent vent)
    {
        // Growing the vent by 60 gives a view from y 10, and the height of 360 takes it down to
        // 370, so the middle of the falling cord, at 70 + 3.2 × 80 = 326, is in sight.
        var seen = vent.Bounds.Grow(60) with { Height = 360 };
        var up = room.CloseUp("R03_Ceiling00_00", seen);
        // The point near the club's end is pinned just below the vent, at about x 674 and y 174,
        // so the club seems to reach up to it.
        var hooked = new GolfClub().Touching(new(.5f, .96f), vent.Bounds.At(.64f, 1.3f), 420, 200);
        up.Frame("Movie_Ceiling00_00", hooked);
        up.Frame(
            "Movie_Ceiling00_01",
            vent with
            {
                CordCaught = false,
            },
            new PowerCord().At(Rect.Around(vent.Bounds.At(.5f, 3.2f), 160, 130)),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(vent.Bounds.At(.5f, 2.4f), 80), 90)
        );
        up.Variant("R03_Ceiling00_01", "SetGolfClub00", vent with { CordCaught = false });
        up.Button("Btn_R03_Ceiling00_01", vent.Bounds.Grow(30) with { Height = 260 });
    }

    static void AddDrain(View room, Rect spot)
    {
        // This drain is seen from straight above and fills much of the sheet. Its bounds, not
        // those of the spot on the floor, set the tap area and the places of the hanger and the
        // key.
        var top = new Drain(Rect.Around(Shot.Sheet.At(.5f, .46f), 640));
        var drain = room.CloseUp("R03_Drain00_00", spot.Grow(60))
            .Showing(
                new Tiling(ShowerFloor, TileStyle.Checker) { Second = ShowerFloorLight, Scale = 1.6f }.Over(Shot.Sheet),
                top
            )
            .Button("Btn_R03_Drain00_01", top.Bounds);
        var hook = new Hanger(Lime).At(top.Bounds.Part(.2f, .3f, .6f, .4f), 30);
        drain.Frame("Movie_Drain00_00", hook);
        drain.Frame(
            "Movie_Drain00_01",
            top with
            {
                KeyInside = false,
            },
            new Hanger(Lime).At(top.Bounds.Part(.3f, -.1f, .6f, .4f), -20),
            new Key(Palette.Brass) { Bow = Key.Bows.Round, Tag = Teal }.At(top.Bounds.Part(.4f, .22f, .3f, .3f), 40)
        );
        // SetHanger00 also empties the drain in the room, so the key is gone from both at once.
        drain.Variant("R03_Drain00_01", "SetHanger00", top with { KeyInside = false });
    }

    static void AddTimer(View room, TimerBox timer)
    {
        // The hatch has its own close-up, but its battery's flag acts on the view of the whole
        // box, where the keypad then appears.
        var hatch = new BatteryHatch(timer.Hatch);
        var box = room.CloseUp("R03_Timer00_00", timer.Bounds.Grow(50));
        box.CloseUp("R03_Timer00_01", timer.Hatch.Grow(40), hatch)
            .Button("Btn_R03_Timer00_02", timer.Hatch)
            .Placement("Set_Battery_00", hatch with { Filled = true }, "SetBattery00");
        var face = new KeypadFace(timer.Face, QL_Answers.Timer00)
        {
            Style = LockStyle.Electronic,
            Digits = 9,
            Motif = new GymWeight(new(0, 0, 120, 60), Weight.Dumbbell, null),
        };
        // The lock belongs to the powered variant, so no digits can be entered until SetBattery00
        // is set.
        var powered = box.Variant("R03_Timer00_02", "SetBattery00", timer with { Powered = true })
            .Lock(face, "Btn_R03_TimerNum00Num", "Btn_R03_EnterTimer");
        // Both sides of the card are taken from the width of the space inside, which keeps its
        // shape at .7 to .44 whatever the height of the box.
        var inside = timer.Inside;
        powered
            .Variant("R03_Timer00_03", "SetTimerNum00", timer with { Open = true }, face.Gone())
            .PickUp(
                "Item_EntranceCardKey00_00",
                EntranceCard.At(Rect.Around(inside.At(.5f, .6f), inside.Width * .7f, inside.Width * .44f), -10)
            );
    }
}
