using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

public sealed partial class QL_Set
{
    void AddLobby()
    {
        var menu = new Painting(new(100, 320, 270, 350), Graphite)
        {
            Style = Painting.Styles.Blackboard,
            Subject = new SmoothieMenu(QL_Answers.Word),
        };
        var shelf = new ProteinShelf(new(92, 740, 290, 340), QL_Answers.ShowerDoor00);
        var panel = new AccessPanel(new(384, 630, 128, 260), Emblem("door")).Live("ExitPanel");
        var street = new Landscape(Scenery.Town, TimeOfDay.Evening);
        var door = new Door(new(540, 450, 240, 650), Graphite)
        {
            Style = DoorStyle.Glazed,
            HingedRight = true,
            Handle = DoorHandle.Bar,
            Trim = Chrome,
            Metal = Chrome,
            Beyond = street,
        };
        var sign = new Lettering(new(590, 378, 140, 52), "EXIT") { Ink = Lime };
        var camera = new SecurityCamera(new(800, 300, 160, 110)).Live("SecurityCamera");
        var plant = new ClubPlant(
            new(390, 888, 120, 212),
            2,
            [QL_Answers.Machine00.ChoicesAt(0)[2], QL_Answers.Machine00.ChoicesAt(0)[0]]
        );
        var rack = new TShirtRack(new(806, 600, 396, 480), QL_Answers.WaterServer00.Solution);
        var mat = new Rug(new(540, 1108, 240, 84), Graphite, Lime) { Style = RugStyle.Stripes };

        var wall = Room(
            "Room00",
            Lobby,
            new Block(new(70, 700, 1140, 12), Lime, .01f),
            menu,
            shelf,
            door,
            new Block(new(580, 370, 160, 68), Graphite.Tone(-.2f), .02f),
            sign,
            panel,
            camera,
            new Sconce(new(440, 430, 70, 105), Chrome),
            plant,
            rack,
            new Figure("running-shoe").StandingIn(rack.Bounds.OnFloor(.3f, 90, 80).Move(0, 36)),
            new Figure("running-shoe").StandingIn(rack.Bounds.OnFloor(.62f, 90, 80).Move(0, 36)),
            new WallClock(new(1066, 380, 110, 110), Graphite, 6, 35),
            mat,
            new Rug(new(180, 1260, 920, 150), Graphite.Tone(.1f), Lime) { Style = RugStyle.Stripes },
            new Chair(new(150, 1150, 300, 150), Graphite) { Style = FurnitureStyle.Modern, HasBack = false },
            new Light(TimeOfDay.Evening) { Lamps = [new(475, 470), new(640, 380)] }
        );

        // The board's button stops above the shaker, whose top stands before the board's foot: a tap on the shaker
        // opens the shelf that holds it.
        wall.CloseUp("R00_Menu00_00", menu.Bounds with { Height = ShakerPlace(shelf).Y - menu.Bounds.Y - 6 })
            .Framing(menu.Bounds);
        AddProteinShelf(wall, shelf, plant);
        AddRack(wall, rack);
        AddLobbyPlant(wall, plant);
        AddCamera(wall, camera);
        var exitLeft = AddExitDoor(wall, door, panel);
        // The reader stands beside the door, and at the shelf's edge: a tap on it leads to the door.
        wall.Opens(this["R00_Door00_00"], panel.Bounds);
        this["R00_Protein00_00"].Opens(this["R00_Door00_00"], panel.Bounds);
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.1f, .18f, .8f, .7f));
        AddEndings(wall, door, exitLeft);
    }

    static void AddProteinShelf(View wall, ProteinShelf shelf, ClubPlant plant) =>
        wall.CloseUp("R00_Protein00_00", shelf.Bounds.Union(shelf.Top.Move(0, -170)))
            .PickUp("Item_Container00_00", FullShaker.StandingIn(ShakerPlace(shelf)))
            // The plant stands at the shelf's side, and the knob on its pot comes away from here as well.
            .PickUp("Item_Knob00_00", KnobOnPot(plant));

    /// <summary>Where the shaker stands on the shelf, its top before the foot of the board.</summary>
    static Rect ShakerPlace(ProteinShelf shelf) => shelf.Top.OnTop(.78f, 96, 154);

    /// <summary>The blue knob propped on the rim of the plant's pot.</summary>
    static Prop KnobOnPot(ClubPlant plant) => ColdKnob.At(Rect.Around(plant.Plant.Pot.At(.3f, .02f), 40));

    static void AddRack(View wall, TShirtRack rack) =>
        wall.CloseUp("R00_Rack00_00", rack).PickUp("Item_Hanger_00", SpareHanger.At(rack.Spare));

    static void AddLobbyPlant(View wall, ClubPlant plant)
    {
        var near = wall.CloseUp("R00_Plant00_00", plant).PickUp("Item_Knob00_00", KnobOnPot(plant));
        near.CloseUp("R00_Plant00_01", plant.Dish.Grow(20)).PickUp("Item_Knob00_00", KnobOnPot(plant));
    }

    /// <summary>The camera above the door: turned up, or down once the remote has swung it.</summary>
    static void AddCamera(View wall, SecurityCamera camera)
    {
        // The remote, selected and held to the camera, swings it as its own key does.
        var up = wall.CloseUp("R00_Camera00_00", camera.Bounds.Grow(24)).Button("Btn_R00_Camera00_02", camera.Bounds);
        up.Variant("R00_Camera00_01", "CameraDown", camera with { Down = true })
            .Button("Btn_R00_Camera00_02", camera.Bounds);
        up.Frame("Movie_Camera00_00", camera);
        up.Frame(
            "Movie_Camera00_01",
            camera with
            {
                Down = true,
            },
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(camera.Bounds.Part(-.2f, .2f, .4f, .6f))
        );
        up.Frame(
            "Movie_Camera00_02",
            camera with
            {
                Down = true,
            },
            GymCard.At(Rect.Around(camera.Bounds.At(.3f, 1.25f), 96, 60), 40),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(camera.Bounds.At(.3f, .8f), 60), 90)
        );
    }

    /// <returns>The exit's panel as the player leaves it: its card in and its lock solved.</returns>
    static Prop[] AddExitDoor(View wall, Door door, AccessPanel panel)
    {
        var shut = wall.CloseUp("R00_Door00_00", door.Bounds).Framing(door.Bounds.Union(panel).Grow(30));
        var reader = shut.CloseUp("R00_Door00_01", panel.Bounds.Grow(40))
            .Button("Btn_R00_Door00_02", panel.Reader)
            .Placement("Set_EntranceCardKey00_00", CardIn(panel, EntranceCard), "SetEntrance00");
        var face = new ButtonFace(panel.LockPlace, QL_Answers.Door00)
        {
            Style = LockStyle.Electronic,
            Layout = Arrangement.Grid(3),
            Motif = new YogaMats(new(0, 0, 60, 60), QL_Answers.MatLetters),
        };
        reader
            .Variant("R00_Door00_02", "SetEntrance00", Carded(panel, EntranceCard))
            .Framing(panel.LockPlace.Grow(30))
            .Lock(face, "Btn_R00_ButtonDoor00", "Btn_R00_EnterDoor00");
        shut.Variant("R00_Door00_03", when: null, [door with { Open = true }, .. Carded(panel, EntranceCard)]);
        return [.. Carded(panel, EntranceCard), face with { IsSolved = true }];
    }

    /// <summary>
    /// The endings: the dog seeing the player out into the sunset, and its trophies on the mat in the bonus one. The
    /// lobby is as the player leaves it: the exit open, its card in the reader and its lock solved.
    /// </summary>
    static void AddEndings(View wall, Door door, Prop[] exitLeft)
    {
        var open = door with { Open = true };
        wall.Still(
                EndingPicture,
                [
                    open,
                    .. exitLeft,
                    (Receptionist with { Pose = Dog.Poses.Standing, Mood = AnimalMood.Happy }).StandingIn(
                        new(560, 930, 240, 228)
                    ),
                    (Yogi with { Mood = AnimalMood.Happy }).StandingIn(new(420, 960, 170, 180)),
                ]
            )
            .Framing(Shot.Sheet.Part(.12f, .2f, .76f, .64f));
        wall.Still(
                BonusEndingPicture,
                [
                    open,
                    .. exitLeft,
                    (Receptionist with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy }).StandingIn(
                        new(560, 930, 240, 228)
                    ),
                    .. Enumerable
                        .Range(0, 5)
                        .Select(i => new Figure("trophy").StandingIn(new(470 + i * 80, 1120, 70, 70))),
                    Sparkle(new(520, 880, 300, 200)),
                ]
            )
            .Framing(Shot.Sheet.Part(.12f, .2f, .76f, .64f));
    }
}
