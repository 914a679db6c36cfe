using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

public sealed partial class XF00_Set
{
    void AddCloakroom()
    {
        var machine = new Cabinet(new(80, 760, 170, 390), RosePink) { Style = FurnitureStyle.Modern, Depth = .03f };
        var hallDoor = ArchedDoor(new(268, 590, 220, 510), Blush, Hall);
        var salonDoor = ArchedDoor(new(985, 590, 220, 510), Lilac, Salon) with { HingedRight = true };
        var hallCover = new GiltCover(Rect.Around(hallDoor.Opening.At(.42f, .5f), 104, 120), Plates[0]).Live(
            "BanquetCover"
        );
        var salonCover = new GiltCover(Rect.Around(salonDoor.Opening.At(.58f, .5f), 104, 120), Plates[1]).Live(
            "SalonCover"
        );
        // The usher's counter never opens: one plain front, with no doors to tap for nothing.
        var counter = new Cabinet(new(495, 1010, 215, 170), Ivory) { Fixed = true, Depth = .03f };
        var dog = Usher.StandingIn(counter.Top.OnTop(.48f, 170, 160)).Live("Usher");
        var stairs = new Stairs(new(705, 470, 280, 680), Ivory) { Runner = Lilac };
        var landing = new Hollow(stairs.Bounds.Part(.15f, 0, .7f, .34f), Blush.Tone(.5f), .05f);
        var chest = new ChestOfDrawers(landing.Bounds.OnFloor(.5f, 140, 120).Move(0, 4), Lilac, 1)
        {
            Metal = Gold,
            Depth = .01f,
        }.Live("LandingChest");
        var front = new BingoMachine(machine).Live("BingoMachine");

        var room = Room(
            "Room01",
            Lobby,
            Window(165, 330, 150, 330),
            Window(378, 310, 170, 240),
            Window(1095, 310, 170, 240),
            Swags(),
            GiltChandelier(new(480, 150, 250, 300)),
            Runner(new(240, 1240, 800, 190)),
            hallDoor,
            hallCover,
            // The banquet hall's name on the crown of its arch, as the cloakroom's is over its counter.
            new RoomSign(Rect.Around(new(hallDoor.Bounds.MidX, hallDoor.Bounds.Top + 6), 168, 40), "BANQUET"),
            salonDoor,
            salonCover,
            new CoatAlcove(new(505, 640, 195, 460)),
            stairs,
            landing,
            chest,
            Urn(chest.Bounds.MidX, chest.Top.Top, 84),
            new RoseSwags(new(725, 452, 240, 56), 1),
            machine,
            front,
            counter,
            dog,
            Urn(1130, 1430, 230),
            Morning
        );
        var (left, right) = Halves(room, split: 708, top: 452, bottom: 1240);
        // The hub's and title's picture: the usher at his counter, where the player first finds him, between the
        // banquet hall's arch and the stairs.
        room.Still(TitlePicture, dog.Becomes(HappyUsher.StandingIn(dog.Bounds))).Framing(new(250, 560, 740, 690));

        AddArchDoors(left, right, hallDoor, hallCover, salonDoor, salonCover);
        AddMachine(left, front);
        AddDog(left, dog, counter, [hallDoor with { Open = true }, hallCover.Gone()]);
        AddLanding(right, landing, chest);

        // The usher's counter stands at the split, and what stands beside each door shows at its close-up's edges.
        right.Opens(this["R01_Dog00_01"]);
        this["R01_Machine00_01"].Beside(this["R01_Rom02Door00_01"]);
        foreach (var hall in new[] { this["R01_Rom02Door00_01"], this["R01_Rom02Door00_04"] })
            hall.Beside(this["R01_Machine00_01"]).Beside(this["R01_Dog00_01"]);
        foreach (var salon in new[] { this["R01_Rom04Door00_01"], this["R01_Rom04Door00_04"] })
            salon.Beside(this["R01_Drawer00_01"]);
    }

    /// <summary>The landing of the stairs, and the drawer of its little chest with the envelope and the bottle.</summary>
    static void AddLanding(View wall, Prop landing, ChestOfDrawers chest)
    {
        var drawer = new OpenDrawer(Shot.Sheet, Lilac) { Lining = Ivory.Tone(-.1f) };
        wall.CloseUp("R01_Drawer00_01", landing)
            .PickUp("Item_ExtraItem01_00", chest.Top.OnTop(.92f, 28, 24))
            .CloseUp("R01_Drawer00_02", chest)
            .Showing(drawer)
            // The bottle lies half under the envelope, which has to be taken first: the bottle is not to be had till
            // then, and a bottle in plain sight that would not come away read as a tap ignored.
            .PickUp("Item_Bottle00_00", drawer.Inside.Part(.3f, .3f, .56f, .46f), turn: 76)
            .PickUp("Item_Envelope00_00", drawer.Inside.Part(.06f, .14f, .54f, .42f), turn: -8);
    }

    /// <summary>The arches to the banquet hall and the salon, each shut by a gilt lock under a cover that a plate lifts.</summary>
    static void AddArchDoors(
        View hallView,
        View salonView,
        Door hallDoor,
        Prop hallCover,
        Door salonDoor,
        Prop salonCover
    )
    {
        AddLockedDoor(
            hallView,
            "02",
            hallDoor,
            hallCover,
            plate: 0,
            "Btn_R01_ButtonRom02Door00Button",
            new ButtonFace(hallCover, XF00_Answers.Rom02Door00)
            {
                Style = Gilt,
                Motif = new RankedStrings(Square),
                Layout = Arrangement.Grid(2),
            }
        );
        AddLockedDoor(
            salonView,
            "04",
            salonDoor,
            salonCover,
            plate: 1,
            "Btn_R01_ButtonRom04Door00",
            new DialFace(salonCover, XF00_Answers.Rom04Door00)
            {
                Style = Gilt with { Plate = Plates[1].Colour },
                Motif = new TorchlitCard(Flashlight),
                MotifSize = 3f,
            }
        );
    }

    static void AddMachine(View wall, BingoMachine machine)
    {
        // Square ivory keys on plum, the free one with the ring's groove: the card's own cells, to be pressed as on it.
        // A lamp lights for each press: a player pressed one cell again and again to undo it, and the machine, full,
        // then took no more presses with nothing to say why.
        var face = new ButtonFace(machine.Panel, XF00_Answers.Machine00)
        {
            Style = Gilt with { Plate = Plum, Roundness = .1f },
            Layout = Arrangement.Grid(5),
            Feedback = KeyFeedback.StaysLit,
            Shows = Progress.Marks,
        };
        var tray = new Hollow(machine.Tray.Inset(4), Plum, .02f);
        var whole = machine.Bounds.Part(0, 0, 1, .89f);
        wall.CloseUp("R01_Machine00_01", machine)
            .Framing(whole)
            .Button("Btn_R01_Machine00_02", whole)
            .Placement("Set_Coin00_00", Token.At(machine.Slot.Scale(.7f)), "Set_Item_Coin00_00")
            .Variant("R01_Machine00_02", "Set_Item_Coin00_00")
            .Framing(machine.Panel.Union(machine.Title).Union(machine.Legend))
            .NoPhoto()
            .Lock(face, "Btn_R01_ButtonMachine00", "Btn_R01_EnterMachine00")
            .Variant("R01_Machine00_03", "CheckMachine00", tray)
            .Framing(whole)
            .PickUp("Item_Card02_00", tray.Bounds.Scale(.84f), turn: -6);
    }

    static void AddLockedDoor(View wall, string room, Door door, Prop cover, int plate, string press, PlateFace face)
    {
        var name = $"Rom{room}Door00";
        var placed = When.All($"Set_Item_Plate{plate:00}_00", When.Not($"Check{name}"));
        var shut = wall.CloseUp($"R01_{name}_01", door);
        var coverView = shut.CloseUp($"R01_{name}_02", cover)
            .Button($"Btn_R01_{name}_03", cover)
            .Placement($"Set_Plate{plate:00}_00", Plates[plate].At(cover.Bounds.Scale(.55f)), placed);
        var lockView = coverView.Variant($"R01_{name}_03", placed).NoPhoto();
        if (face is DialFace dials)
        {
            // Seen from further off, the drums would stand at their first letters whatever they are turned to.
            lockView.OnlyHere();
            shut.Placement($"Reels_{name}", ReelsTurnedAway(dials), placed);
        }
        lockView.Lock(face, press, $"Btn_R01_Enter{name}");
        shut.Variant($"R01_{name}_04", $"Check{name}", door with { Open = true }, cover.Gone())
            .Doorway($"Btn_R01_GoRoom{room}", door.Opening, $"Room{room}");
    }

    /// <summary>A dial lock as it is seen from further off: its drums show only their ribbed edges, and no letter.</summary>
    static Prop ReelsTurnedAway(DialFace face) => new Group(face, new ReelEdges(face.Bounds, face.Keys));

    static void AddDog(View wall, Placed dog, Cabinet counter, Prop[] hallOpen)
    {
        // The second wish rises on the other side of the dog, so that giving the first tag visibly changes it.
        // It keeps clear of the pink door, so that the door's own views still show what the dog wants.
        Rect[] bubbles = [Rect.Around(dog.Bounds.At(.95f, -.1f), 104), Rect.Around(dog.Bounds.At(.22f, -.28f), 100)];
        Prop Wish(int tag) => new ThoughtBubble(Tags[tag]) { FromRight = tag == 1 }.At(bubbles[tag]);
        Prop Posed(Dog.Poses pose, Prop? carrying, bool away = false) =>
            dog with
            {
                Thing = HappyUsher with { Pose = pose, Carrying = carrying },
                Mirrored = away,
            };

        var first = wall.CloseUp("R01_Dog00_01", Rect.Edges(counter.Bounds.Left, 780, counter.Bounds.Right, 1100));
        var second = first.Variant("R01_Dog00_02", "Set_Item_CloakroomBill00_00");
        first
            .Variant("R01_Dog00_03", "Set_Item_CloakroomBill01_00", Posed(Dog.Poses.Sitting, null))
            .Button("Btn_Dog00", dog);

        // The second errand comes only after the pink door is open, and its movie shows it open behind the dog.
        void AddErrand(View view, int tag, Prop fetched)
        {
            Prop[] behind = tag == 1 ? hallOpen : [];
            view.Placement($"DogWish{tag:00}", Wish(tag), When.Not($"Set_Item_CloakroomBill{tag:00}_00"))
                .Button($"Btn_R01_Dog00_{tag + 2:00}", dog.Bounds.Union(bubbles[tag]))
                .Button("Btn_R01_Dog00_04", counter.Bounds.Part(0, .15f, 1, .4f));
            view.Frame($"Movie_Dog{tag:00}_00", [.. behind, Posed(Dog.Poses.Sitting, Tags[tag])]);
            view.Frame(
                $"Movie_Dog{tag:00}_01",
                [
                    .. behind,
                    Posed(Dog.Poses.Running, null, away: true),
                    new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(dog.Bounds.At(-.08f, .6f), 50)),
                ]
            );
            view.Frame(
                $"Movie_Dog{tag:00}_02",
                [
                    .. behind,
                    Posed(Dog.Poses.Begging, null),
                    fetched.At(Rect.Around(dog.Bounds.At(.08f, .5f), 170), -12),
                    Hearts(bubbles[tag]),
                ]
            );
        }
        AddErrand(first, 0, Brolly);
        AddErrand(second, 1, new CandleTorch());
    }
}
