/*
 * Builds the wall with three doors, Room01, and the puzzle that opens each one. AddDoorsWall makes
 * the doors and what bars them, draws them all in one room, then passes the same objects to one
 * method per door. Each of those follows one course: a closed close-up, a movie or a lock, and a
 * variant with the door open whose doorway leads to the next room. The variants wait on flags, so
 * the names given there must match those set by the items and locks.
 */
using static Escape.Stages.QW01.Suite;

namespace Escape.Stages.QW01;

public sealed partial class QW01_Set
{
    void AddDoorsWall()
    {
        var toiletDoor = new Door(new(110, 470, 270, 630), Cream)
        {
            Handle = DoorHandle.Lever,
            Trim = Gilt,
            Metal = Gilt,
            Beyond = Tiled,
        };
        var bedroomDoor = new Door(new(505, 440, 280, 660), Peacock)
        {
            Handle = DoorHandle.Lever,
            Trim = Gilt,
            Metal = Gilt,
            Beyond = Bedroom,
        };
        var washDoor = new Door(new(900, 470, 270, 630), Cream)
        {
            Handle = DoorHandle.Lever,
            Trim = Gilt,
            Metal = Gilt,
            Beyond = Tiled,
        };
        var lid = new LidPlate(Rect.Around(toiletDoor.Opening.At(.5f, .4f), 150, 190)).Live("LetterLock");
        // The bar is sized from the door's opening, nine tenths of its width, and set at the
        // middle, so it follows the door if that is moved or resized.
        var bar = new ScrewedBar(Rect.Around(washDoor.Opening.At(.5f, .5f), washDoor.Opening.Width * .9f, 70)).Live(
            "ScrewedBar"
        );
        var porter = (Porter with { Pose = Dog.Poses.Sitting }).StandingIn(
            Rect.Standing(bedroomDoor.Bounds.MidX, 1180, 250, 238)
        );
        var wish = new ThoughtBubble(TennisBall).At(
            Rect.Standing(porter.Bounds.Right + 40, porter.Bounds.Top + 40, 120, 112)
        );
        var plant = new PottedPlant(new(400, 880, 90, 220), Gilt, PlantStyle.Leafy);

        var wall = Room(
            "Room01",
            Hall,
            new Sconce(new(430, 560, 60, 100), Gilt) { Lit = true },
            new Sconce(new(810, 560, 60, 100), Gilt) { Lit = true },
            toiletDoor,
            new DoorSign(toiletDoor.SignPlace.Move(0, -90), "toilet"),
            lid,
            bedroomDoor,
            new DoorSign(bedroomDoor.SignPlace.Move(0, -80), "bed"),
            washDoor,
            new DoorSign(washDoor.SignPlace.Move(0, -90), "shower"),
            bar,
            plant,
            new Rug(Rect.Around(new(640, 1260), 900, 140), CarpetRose, Gilt) { Style = RugStyle.Stripes },
            porter,
            wish,
            Midnight(new(460, 580), new(840, 580))
        );

        AddToiletDoor(wall, toiletDoor, lid);
        // The toilet's door and lid go along because the dog's movie shows that door as well, open
        // and without its lid.
        AddBedroomDoor(wall, bedroomDoor, porter, wish, toiletDoor, lid);
        AddWashroomDoor(wall, washDoor, bar);
    }

    /// <summary>The porter sits before the bedroom's door wishing for a ball; given one, it runs off with it and leaves the door open.</summary>
    static void AddBedroomDoor(View wall, Door bedroomDoor, Placed porter, Placed wish, Door toiletDoor, LidPlate lid)
    {
        // The ball is found past the toilet, so its door stands open in the dog's movie.
        var toiletOpen = toiletDoor with
        {
            Open = true,
        };
        // The button lies on the dog and not on the door, since the dog is what takes the ball.
        var waiting = wall.CloseUp("R01_Room03Door00_00", bedroomDoor.Bounds.Union(porter.Bounds).Grow(20))
            .Button("Btn_R01_Room03Door00_01", porter.Bounds);
        waiting.Frame(
            "Movie_Dog00_00",
            porter.Becomes(
                (Porter with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy, Carrying = TennisBall }).StandingIn(
                    porter.Bounds
                )
            ),
            wish.Gone(),
            toiletOpen,
            lid.Gone()
        );
        // Moving the dog up and to the left and shrinking it makes it look farther off: at .8 its
        // 250 by 238 becomes 200 by about 190. The door behind it is already open here, as it
        // stays in the variant below.
        waiting.Frame(
            "Movie_Dog00_01",
            bedroomDoor with
            {
                Open = true,
            },
            porter.Becomes(
                (Porter with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy, Carrying = TennisBall }).StandingIn(
                    porter.Bounds.Move(-220, -120).Scale(.8f)
                )
            ),
            wish.Gone(),
            toiletOpen,
            lid.Gone()
        );
        waiting
            .Variant(
                "R01_Room03Door00_01",
                "Set_Item_Ball00_00",
                bedroomDoor with
                {
                    Open = true,
                },
                porter.Gone(),
                wish.Gone()
            )
            .Doorway("Btn_R01_GoRoom03", bedroomDoor.Opening, "Room03");
    }

    /// <summary>The washroom's door, a bar screwed across it until the screwdriver takes the bar off.</summary>
    static void AddWashroomDoor(View wall, Door washDoor, ScrewedBar bar)
    {
        // The open state hangs on this view of the whole door, while the movie hangs on the closer
        // view of the bar, where the driver is used.
        var screwed = wall.CloseUp("R01_Room04Door00_00", washDoor);
        var plate = screwed
            .CloseUp("R01_Room04Door00_01", bar.Bounds.Grow(40))
            .Button("Btn_R01_Room04Door00_02", bar.Bounds);
        // The driver and the turning arcs must name the same screw, or the motion would be drawn
        // away from the tool.
        plate.Frame(
            "Movie_Room04Door00_00",
            HeldTo(bar.Screw(1).Centre, Driver, 260),
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(bar.Screw(1).Grow(40))
        );
        // The driver is the find of the bedroom's first shelf, so this door can open only after
        // that shelf has.
        screwed
            .Variant("R01_Room04Door00_02", "Set_Item_Driver_00", washDoor with { Open = true }, bar.Gone())
            .Doorway("Btn_R01_GoRoom04", washDoor.Opening, "Room04");
    }

    /// <summary>
    /// Goes in two steps: the door plate from the hall opens the lid, which bares the letter dials,
    /// and the right letters then open the door itself.
    /// </summary>
    static void AddToiletDoor(View wall, Door door, LidPlate lid)
    {
        var letters = new DialFace(lid.Inside, QW01_Answers.Room02Door00)
        {
            Style = LockStyle.Steel,
            Layout = Arrangement.Grid(3),
        };
        var shut = wall.CloseUp("R01_Room02Door00_00", door);
        var closed = shut.CloseUp("R01_Room02Door00_01", lid.Bounds.Grow(40))
            .Button("Btn_R01_Room02Door00_02", lid.Bounds);
        // The plate shows its back here. Its foot is set 210 below the hook's top and it is 210
        // high, so its upper edge meets the hook exactly; change both numbers together.
        closed.Frame(
            "Movie_Room02Door00_00",
            new DoorHanger(Back: true).At(Rect.Standing(lid.Hook.MidX, lid.Hook.Top + 210, 92, 210)),
            Sparkle(lid.Hook.Grow(40))
        );
        closed
            .Variant("R01_Room02Door00_02", "Set_Item_DoorPlate_00", lid.Becomes(lid with { Open = true }))
            .Framing(lid.Inside.Grow(30))
            .Lock(letters, "Btn_R01_ButtonRoom02Door00", "Btn_R01_EnterRoom02Door00");
        // Hung on the door's view, not the lid's, because the whole door changes. The lid is taken
        // away, or it would hang in the open doorway.
        shut.Variant("R01_Room02Door00_03", "CheckRoom02Door00", door with { Open = true }, lid.Gone())
            .Doorway("Btn_R01_GoRoom02", door.Opening, "Room02");
    }
}
