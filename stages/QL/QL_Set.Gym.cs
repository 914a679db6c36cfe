/*
 * Builds the gym, Room05, with its close-ups and the treadmill's chain of views. AddGym lays out
 * the props and passes the same treadmill to AddMachine, so room and close-ups agree. The timer's
 * code is split between two clues: the poster gives the order of the weights, and the weights
 * carry the digits. SetWetTowel00 shows the treadmill wiped and its buttons ready, and Machine00
 * shows it open with the coin inside.
 */
using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

public sealed partial class QL_Set
{
    /// <summary>The order in which the poster draws the weights.</summary>
    static readonly Weight[] PosterOrder =
    [
        Weight.Kettlebell,
        Weight.Dumbbell,
        Weight.MedicineBall,
        Weight.Barbell,
        Weight.Plate,
    ];

    /// <summary>The number on a weight: its digit in the timer's code, by its place on the poster.</summary>
    static int NumberOn(Weight kind) => QL_Answers.Timer00.Answer[Array.IndexOf(PosterOrder, kind)];

    void AddGym()
    {
        // The poster's subject is drawn in its own space from 0, 0, at the same 250 by 390 as the
        // painting; resize both together.
        var poster = new Painting(new(104, 300, 250, 390), Graphite)
        {
            Style = Painting.Styles.Poster,
            Subject = new WeightPoster(new(0, 0, 250, 390), PosterOrder),
        };
        var machine = new Treadmill(new(440, 560, 370, 560)).Live("Treadmill");
        // The plant takes the first two choices of the lock's first place from the answer itself,
        // so the clue follows any change to it. That place must offer at least two, or the
        // indexing fails.
        var plant = new ClubPlant(
            new(96, 880, 124, 230),
            1,
            [QL_Answers.Machine00.ChoicesAt(0)[0], QL_Answers.Machine00.ChoicesAt(0)[1]]
        );
        var cow = new Cow { Mood = AnimalMood.Happy }.StandingIn(new(236, 930, 180, 214));
        var stand = new Block(new(860, 690, 310, 26), Graphite.Tone(.2f), .04f);
        // Begins at 716, the underside of the stand (690 + 26), so moving the stand means moving
        // this too.
        var legs = new Block(new(990, 716, 50, 380), Graphite.Tone(.1f), .03f);
        // Numbers go by the poster, not by this list: the barbell stands first here but fourth
        // there, index 3, so it shows the code's fourth digit. A kind absent from PosterOrder
        // would give index -1 and fail.
        Prop[] weights =
        [
            new GymWeight(new(850, 630, 330, 72), Weight.Barbell, NumberOn(Weight.Barbell)),
            new GymWeight(new(840, 950, 120, 140), Weight.Kettlebell, NumberOn(Weight.Kettlebell)),
            new GymWeight(new(980, 1070, 190, 70), Weight.Dumbbell, NumberOn(Weight.Dumbbell)),
            new GymWeight(new(1070, 930, 120, 120), Weight.MedicineBall, NumberOn(Weight.MedicineBall)),
            new GymWeight(new(860, 780, 130, 130), Weight.Plate, NumberOn(Weight.Plate)),
        ];

        var room = Room(
                "Room05",
                [
                    Gym,
                    poster,
                    machine,
                    legs,
                    stand,
                    .. weights,
                    plant,
                    cow,
                    new Rug(new(420, 1150, 440, 120), Graphite, Lime) { Style = RugStyle.Plain },
                    new Chair(new(880, 1190, 300, 130), Graphite.Tone(.15f))
                    {
                        Style = FurnitureStyle.Modern,
                        HasBack = false,
                    },
                    new Light(TimeOfDay.Evening) { Lamps = [new(640, 220), new(1000, 260)] },
                ]
            )
            .BackTo("Room01");
        room.Repaint("Room05_01", "SetWetTowel00", machine with { Dirty = false });

        // Both steps start from the same unwiped machine, so the second has to repeat Dirty =
        // false beside Open, or the dirt would return when it opens.
        changesSeen["Room05"] = Steps(
            ("SetWetTowel00", [machine with { Dirty = false }]),
            ("Machine00", [machine with { Dirty = false, Open = true }])
        );

        room.CloseUp("R05_Poster00_00", poster);
        // The frame is 40 wider than the cow on each side to take in the trophy, which stands
        // centred 6 past the cow's right edge and, at 50 wide, reaches 31 beyond it.
        room.CloseUp("R05_Cow00_00", cow.Bounds)
            .Framing(cow.Bounds.Grow(40))
            .PickUp(
                "Item_ExtraItem_04",
                new Figure("trophy").StandingIn(Rect.Standing(cow.Bounds.Right + 6, cow.Bounds.Bottom, 50, 50))
            );
        room.CloseUp("R05_Plant02_00", plant).CloseUp("R05_Plant02_01", plant.Dish.Grow(20));
        AddMachine(room, machine);
    }

    static void AddMachine(View room, Treadmill machine)
    {
        var dirty = room.CloseUp("R05_Machine00_00", machine.Bounds.Grow(30))
            .Button("Btn_R05_Machine00_01", machine.Console);
        // The towel and its arcs are laid over the dirty console. It looks clean only when the
        // story replaces this view with R05_Machine00_01.
        dirty.Frame(
            "Movie_Machine00_00",
            new Towel(true).At(machine.Console.Part(.3f, .2f, .4f, .6f), -10),
            new MotionArcs { Style = MotionArcs.Styles.Swing }.At(machine.Console.Part(.1f, 0, .8f, 1))
        );
        var face = new ButtonFace(machine.LockPlace, QL_Answers.Machine00)
        {
            Style = LockStyle.Electronic,
            Layout = Arrangement.Grid(4),
            Motif = new Figure("potted-plant"),
        };
        // The framing closes in on the console while the buttons are in use, then draws back to
        // the whole machine, as in the first close-up, so that the opened inside and its coin are
        // in sight.
        dirty
            .Variant("R05_Machine00_01", "SetWetTowel00", machine with { Dirty = false })
            .Framing(machine.Console.Grow(12))
            .Lock(face, "Btn_R05_ButtonMachine00", "Btn_R05_EnterMachine00")
            .Variant("R05_Machine00_02", "Machine00", machine with { Dirty = false, Open = true })
            .Framing(machine.Bounds.Grow(30))
            .PickUp(
                "Item_Coin_00",
                new Coin(Palette.Brass) { Value = "100" }.At(Rect.Around(machine.Inside.Centre, 60))
            );
    }
}
