/*
 * Builds "Room00", the wall with the exit door, its close-ups, and the title and ending pictures.
 * AddDoorWall makes the props and lays them in the room, then passes them on to AddPlant and
 * AddKennel, which add what the tongs, the dog food and the steak change. The dog is not among the
 * room's first props: it enters with "Set_Dogfood_00" and falls asleep with "Set_Steak_00", in the
 * close-up and in the room alike.
 */
using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

public sealed partial class VQ00_Set
{
    void AddDoorWall()
    {
        var door = new Door(new(130, 450, 290, 650), Lagoon)
        {
            Style = DoorStyle.Plank,
            HasKeyhole = true,
            Trim = Whitewash,
            Beyond = Sea,
        }.Live("ExitDoor");
        // A copy of the sea with another seed, so the window does not repeat the view that stands
        // behind the door.
        var window = new RoomWindow(new(640, 300, 260, 260), Whitewash)
        {
            Style = WindowStyle.Cross,
            Outside = Sea with { Seed = 2 },
        };
        var matPlace = new Rect(110, 1150, 340, 120);
        // Drawn in its own 600 by 360 space from (0, 0), because it is placed twice: laid flat in
        // `matPlace` in the room, and nine tenths of the sheet's size in the close-up. The sandals
        // on it come from `VQ00_Answers.Shelf01`, so both pictures carry the same answer.
        var mat = new DoorMat(new(0, 0, 600, 360), Rattan, Palm)
        {
            Contents = [new SandalMat(new(60, 30, 480, 300), VQ00_Answers.Shelf01)],
        };
        // Board 1 is Sunny, the first entry of `BoardColours`, and boards 2 and 3 take the second
        // and third entries from the array. This one names its colour directly, so a change to the
        // array's first entry has to be repeated here.
        var board = new Surfboard(new(470, 470, 130, 640), Sunny, BoardStickers.Symbols[3], BoardStickers.Symbols[1])
        {
            Number = 1,
        }.Live("Surfboard");
        var plant = new PottedPlant(new(640, 640, 230, 470), Whitewash, PlantStyle.Spiky) { Leaves = Palm }.Live(
            "Plant"
        );
        // Caught at x = 640 + .52 × 230, about 760, and y = 640 + .12 × 470, about 696. That lies
        // within the top 45% of the plant, which AddPlant uses for its close-up.
        var screwAtTop = Screw.At(Rect.Around(plant.Bounds.At(.52f, .12f), 90), 160);
        var kennel = new Kennel(new(910, 790, 300, 310), Coral).Live("Kennel");
        // Sideways the bowl follows the kennel: 910 + .2 × 300 − 40 = 930. Its height on the floor
        // is a fixed number, so moving the kennel up or down leaves the bowl where it is.
        var bowl = new DogBowl(Lagoon).At(Rect.Standing(kennel.Bounds.At(.2f, 0).X - 40, 1170, 150, 64));

        var wall = Room(
            "Room00",
            House,
            window,
            door,
            new LyingFlat(matPlace, mat),
            board,
            plant,
            screwAtTop,
            kennel,
            bowl,
            new Sconce(new(470, 330, 80, 120), Whitewash),
            Mat(new(480, 1250, 700, 150), Lagoon, Sand),
            Noon
        );

        AddExitDoor(wall, door, framing: door.Bounds.Part(0, .04f, 1, .7f));
        wall.CloseUp("R00_Flipflops00_00", matPlace)
            .Showing(new Planks(Teak) { Across = true }.Over(Shot.Sheet), mat.At(Shot.Sheet.Scale(.9f)));
        wall.CloseUp("R00_Surfboard00_00", board.Bounds);
        // Open sea and sky from this window, through the binoculars too: no sail is out on this side of the house.
        wall.CloseUp("R00_Window00_00", window.Bounds)
            .CloseUp("R00_Window00_01", window.Glass)
            .Showing(new BinocularSea(Shot.Sheet))
            .Framing(WholeSheet);
        AddPlant(wall, plant, screwAtTop);
        AddKennel(wall, kennel, bowl);
        // No prop is changed, so the title shows the room as it is before play.
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.1f, .36f, .8f, .6f));
        // The way out as the player leaves it: the blue door open on the beach, and the dog and the turtle heading out.
        wall.Still(
                EndingPicture,
                door with
                {
                    Open = true,
                },
                screwAtTop.Gone(),
                new DogBowl(Lagoon) { Full = true }.At(bowl.Bounds),
                (Poi with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy }).StandingIn(
                    new(450, 1300, 280, 265)
                ) with
                {
                    Mirrored = true,
                },
                new Figure("turtle").At(new(200, 985, 150, 112))
            )
            .Framing(Shot.Sheet.Part(0, .28f, .8f, .6f));
    }

    /// <summary>The tall plant with a corkscrew caught high among its leaves, out of reach of a hand.</summary>
    static void AddPlant(View wall, PottedPlant plant, Prop screwAtTop)
    {
        var top = plant.Bounds.Part(0, 0, 1, .45f);
        // The button covers the same area as the close-up, so a press anywhere on the leaves
        // counts, not only one on the small corkscrew.
        var high = wall.CloseUp("R00_Plant00_00", top).Button("Btn_R00_Plant00_01", top);
        // The caught corkscrew is removed and drawn again 30 to the left, 40 lower and turned by
        // another angle, so it seems to come away in the tongs. Without the `Gone` there would be
        // two.
        high.Frame(
            "Movie_Plant00_00",
            screwAtTop.Gone(),
            BarbecueTongs.At(Rect.Around(screwAtTop.Bounds.At(-.2f, 1.1f), 180, 54), -130),
            Screw.At(Rect.Around(screwAtTop.Bounds.Centre + new Vector2(-30, 40), 90), 140)
        );
        high.Variant("R00_Plant00_01", "Set_Tongs00_00", screwAtTop.Gone());
    }

    /// <summary>The kennel and its empty bowl, to which the dog comes once there is food in it.</summary>
    static void AddKennel(View wall, Kennel kennel, Placed bowl)
    {
        // Uses the empty bowl's bounds, so the full one lands exactly over it.
        var full = new DogBowl(Lagoon) { Full = true }.At(bowl.Bounds);
        var sitting = (Poi with { Pose = Dog.Poses.Sitting, Mood = AnimalMood.Sad }).At(
            Rect.Standing(kennel.Bounds.At(.55f, 0).X, 1175, 240, 228)
        );
        // The bowl stands lower than the kennel, whose bottom is at 790 + 310 = 1100, so the
        // kennel's bounds alone would cut it off.
        var place = kennel.Bounds.Union(bowl.Bounds);
        var empty = wall.CloseUp("R00_Dog00_00", place).Button("Btn_R00_Dog00_01", bowl.Bounds.Grow(40));
        empty.Frame("Movie_Dog00_00", full, new DogFood().At(Rect.Around(bowl.Bounds.At(.6f, -.9f), 140), 120));
        empty.Frame(
            "Movie_Dog00_02",
            full,
            sitting,
            Feeling(Emote.Kinds.Question, Rect.Around(sitting.Bounds.At(.2f, -.1f), 110))
        );
        var fed = empty
            .Variant("R00_Dog00_01", "Set_Dogfood_00", full, sitting)
            .Button("Btn_R00_Dog00_02", sitting.Bounds);
        var eating = (Poi with { Pose = Dog.Poses.Eating, Mood = AnimalMood.Happy }).At(sitting.Bounds);
        fed.Frame(
            "Movie_Dog01_00",
            Steak.At(Rect.Around(sitting.Bounds.At(.2f, .6f), 130)),
            FeelingBeside(Emote.Kinds.Hearts, sitting.Bounds)
        );
        // The fed view already holds the sitting dog, so a new pose has to replace it through
        // `Becomes`. Adding another dog would show both.
        fed.Frame(
            "Movie_Dog01_01",
            sitting.Becomes((Poi with { Pose = Dog.Poses.Standing, Carrying = new Lure() }).At(sitting.Bounds))
        );
        fed.Frame(
            "Movie_Dog01_02",
            sitting.Becomes(eating),
            new Lure().At(Rect.Around(sitting.Bounds.At(.1f, .95f), 140))
        );
        // Once it has its steak, the dog sleeps it off, in the view left open after the trade too.
        fed.Repaint(
            "R00_Dog00_Asleep",
            "Set_Steak_00",
            full,
            sitting.Becomes((Poi with { Pose = Dog.Poses.Asleep }).At(sitting.Bounds))
        );
        // Same condition and same picture as the repaint above and as "Room00_02" below, so a
        // change to the sleeping dog has to be made in all three.
        fed.Variant(
                "R00_Dog00_03",
                "Set_Steak_00",
                full,
                sitting.Becomes((Poi with { Pose = Dog.Poses.Asleep }).At(sitting.Bounds))
            )
            .Button("Btn_R00_Dog00_02", sitting.Bounds);
        // Comes before the steak's repaint, which turns this sitting dog into the sleeping one and
        // so relies on its being there.
        wall.Repaint("Room00_01", "Set_Dogfood_00", full, sitting);
        wall.Repaint(
            "Room00_02",
            "Set_Steak_00",
            full,
            sitting.Becomes((Poi with { Pose = Dog.Poses.Asleep }).At(sitting.Bounds))
        );
    }
}
