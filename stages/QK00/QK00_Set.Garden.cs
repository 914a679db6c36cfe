using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

public sealed partial class QK00_Set
{
    void AddGarden()
    {
        var machine = new DrinksMachine(new(135, 610, 220, 440), Bottles).Live("DrinksMachine");
        var mountain = new Mountain(new(385, 720, 460, 310));
        var plate = new CoverPlate(mountain.Hatch, Palette.Steel).Live("HatchPlate");
        var course = new Rect(865, 800, 285, 230);
        var poles = new Group([
            .. course
                .Columns(5, 4)
                .Zip(
                    QK00_Answers.Room04Door00.Text,
                    (place, letter) => new SignPole(place, SignColours[QK00_Answers.SignLetters.IndexOf(letter)])
                ),
        ]);
        var seesaw = new Seesaw(new(110, 1220, 440, 143), LeftDown: true);
        var rider = Spot.At(Rect.Standing(seesaw.Bounds.Left + 80, seesaw.Bounds.Bottom - 28, 190, 180), -12)
            .Live("Rider");
        var row = new Rect(650, 1170, 600, 120);
        var tyres = new Group([
            .. row.Columns(6, 4)
                .Zip(
                    QK00_Answers.Shower00.Answer,
                    (place, way) => new Tyre(TyrePaint[way], QK00_Answers.TyreColours[way].Look).StandingIn(place)
                ),
        ]);

        var garden = Room(
                "Room03",
                new OutdoorShell(new(Scenery.Town, TimeOfDay.Noon), Turf) { GroundLine = 930 },
                new GardenTree(new(860, 190, 460, 740), Foliage, TreeStyle.Broadleaf),
                new Fence(new(-200, 770, 1680, 180), Apricot, FenceStyle.Boards),
                new Bunting(new(-20, 330, 940, 150), Navy, Apricot, Palette.Red, Cream),
                machine,
                mountain,
                plate,
                poles,
                seesaw,
                rider,
                tyres,
                Noon
            )
            .BackTo("Room01");

        garden.CloseUp("R03_Pole00_00", poles).PickUp("Item_ExtraItem_03", course.OnFloor(.4f, 40, 30).Move(0, 26));
        garden.CloseUp("R03_Tire00_00", row.Grow(30)).CloseUp("R03_Tire00_01", row.Grow(30)).Framing(row.Scale(.82f));
        AddMachine(garden, machine);

        var tipped = seesaw with { LeftDown = false };
        AddSeesaw(garden, seesaw, tipped, rider, machine, mountain, plate);

        var (hollow, seeker, glad) = AddMountain(garden, mountain, plate);
        var lost = BallInTunnel(mountain);
        // The mountain, its plate and the ball in its tunnel show beside the tyres and behind the seesaw.
        foreach (var view in new[] { "R03_Tire00_00", "R03_Tire00_01", "R03_Seesaw00_00", "R03_Seesaw00_01" })
            this[view].Beside(this["R03_Playground00_00"]);
        // The machine's cash box shows above the seesaw: a tap on it there opens the machine's close-up in its place.
        foreach (var view in new[] { "R03_Seesaw00_00", "R03_Seesaw00_01" })
            this[view].Beside(this["R03_Machine00_00"]);
        garden
            .Repaint("Room03_01", "Set_Item_Driver_02", hollow)
            .Repaint("Room03_02", "Set_Item_Ball_00", tipped, rider.Gone(), seeker, lost)
            .Repaint("Room03_Glad", "Set_Item_Mop_00", glad, lost.Gone());

        AddEndings(
            garden,
            [seesaw.Gone(), rider.Gone(), tyres.Gone(), hollow, machine with { Stock = [], CashBoxOpen = true }]
        );
    }

    /// <summary>The seesaw, which throws the ball into the tunnel and turns up the tin buried under it.</summary>
    static void AddSeesaw(
        View garden,
        Seesaw seesaw,
        Seesaw tipped,
        Placed rider,
        DrinksMachine machine,
        Mountain mountain,
        CoverPlate plate
    )
    {
        // The ball only comes after the mountain's plate is off and the first bottle is bought, so the seesaw's movie
        // and after show the hatch open and the machine one bottle down.
        var unplated = Unplated(plate);
        var oneSold = machine with { Stock = Bottles[1..] };
        var waiting = garden
            .CloseUp("R03_Seesaw00_00", seesaw.Bounds.Union(rider))
            // Beside its face, and low enough to stay out of the machine's close-up just above.
            .Placement("RidersWish", Wish(TennisBall, rider.Bounds.Move(0, 50)), When.Not("Set_Item_Ball_00"))
            .Placement("OpenHatch", unplated, "Set_Item_Driver_02")
            .Button("Btn_R03_Seesaw00_01", rider.Bounds.Grow(20));
        waiting.Frame(
            "Movie_Seesaw00_00",
            rider with
            {
                Thing = Glad(Spot, Dog.Poses.Begging),
            },
            TennisBall.At(Rect.Around(seesaw.Bounds.At(.6f, -1), 50)),
            unplated,
            oneSold
        );
        var buried = seesaw.Bounds.OnFloor(.15f, 96, 70).Move(0, 6);
        var flying = Rect.Around(Vector2.Lerp(seesaw.Bounds.At(1, 0), mountain.Tunnel.At(.3f, .5f), .5f), 120);
        waiting
            .Frame(
                "Movie_Seesaw00_01",
                tipped,
                new Tin().At(buried),
                rider.Becomes(
                    Glad(Spot, Dog.Poses.Running).At(Rect.Around(seesaw.Bounds.At(.62f, -.7f), 200)) with
                    {
                        Mirrored = true,
                    }
                ),
                new MotionArcs { Style = MotionArcs.Styles.Dash }.At(flying, -30),
                BallInTunnel(mountain),
                unplated,
                oneSold
            )
            .Framing(seesaw.Bounds.Union(rider).Union(mountain.Tunnel).Grow(40));
        waiting
            .Variant("R03_Seesaw00_01", "Set_Item_Ball_00", tipped, rider.Gone(), unplated)
            .PickUp("Item_MetalBox_00", buried);
    }

    /// <summary>The guests at play on the cleared lawn, in both endings.</summary>
    static void AddEndings(View garden, Prop[] cleared)
    {
        Rect[] lawn = new Rect(250, 1040, 800, 250).Columns(3, -10);
        garden
            .Still(
                EndingPicture,
                [
                    .. cleared,
                    .. new[] { Clerk, Spot, Snow }.Zip(
                        lawn,
                        (dog, place) => Glad(dog, Dog.Poses.Running, dog == Spot ? TennisBall : null).StandingIn(place)
                    ),
                ]
            )
            .Framing(Shot.Sheet.Part(.18f, .42f, .64f, .52f));
        garden
            .Still(
                BonusEndingPicture,
                [
                    .. cleared,
                    .. new[] { Clerk, Spot, Snow }.Zip(
                        lawn,
                        (dog, place) =>
                            (Glad(dog, Dog.Poses.Begging) with { Neckwear = Dog.Neckwears.Collar }).StandingIn(place)
                    ),
                    new Emote(Emote.Kinds.Hearts).At(new(720, 900, 150, 150)),
                ]
            )
            .Framing(Shot.Sheet.Part(.22f, .5f, .58f, .44f));
    }

    static void AddMachine(View garden, DrinksMachine machine)
    {
        var view = garden.CloseUp("R03_Machine00_00", machine);
        foreach (var (i, movie) in new[] { "Machine00", "Machine02" }.Index())
        {
            var emptier = machine with { Stock = Bottles[(i + 1)..] };
            view.Button($"Btn_R03_Machine00_{i + 1:00}", machine.Bounds.Part(0, 0, 1, .68f));
            view.Frame($"Movie_{movie}_00", Token.At(Rect.Around(machine.Slot.Centre + new Vector2(14, 0), 36)))
                .Framing(machine.Bounds.Part(0, .05f, 1, .5f));
            view.Frame(
                    $"Movie_{movie}_01",
                    emptier,
                    // Neck to the left, so that the bill inside, turned in the standing bottle, reads upright.
                    Bottles[i].At(Rect.Around(machine.Tray.Centre, 130), -90),
                    Sparkle(machine.Tray.Grow(30))
                )
                .Framing(machine.Bounds.Part(0, .25f, 1, .5f));
            view = view.Variant($"R03_Machine00_{i + 1:00}", $"Set_Item_Coin{i:00}_00", emptier);
        }
        view.Button("Btn_R03_Machine00_03", machine.CashBox);
        view.Frame("Movie_Wrench00_00", HeldTo(machine.CashBox.Centre - new Vector2(14, 9), new Spanner(), 170))
            .Framing(machine.CashBox.Grow(60));
        view.Variant("R03_Machine00_03", "Set_Item_Wrench_00", machine with { Stock = [], CashBoxOpen = true })
            .PickUp("Item_TwoCoins_00", machine.CashBox.Part(.2f, .3f, .6f, .62f));
    }

    /// <summary>The thrown ball, come to rest just inside the mountain's tunnel.</summary>
    static Prop Unplated(CoverPlate plate) => plate.Becomes(new Hollow(plate, Slope, .03f));

    static Prop BallInTunnel(Mountain mountain) =>
        Lying(TennisBall.At(Rect.Standing(mountain.Tunnel.At(.62f, 0).X, mountain.Tunnel.Bottom - 6, 46, 46)))
            .Live("LostBall");

    static (Prop Hollow, Prop Seeker, Prop Glad) AddMountain(View garden, Mountain mountain, CoverPlate plate)
    {
        var hollow = Unplated(plate);
        var seat = Rect.Standing(mountain.Bounds.At(.3f, 0).X, mountain.Bounds.Bottom + 110, 190, 180);
        var seeker = (Spot with { Mood = AnimalMood.Sad }).StandingIn(seat);
        // Deep in the tunnel, small and in its shade, well beyond an arm's reach: at the mouth, a player tapped it and
        // thought nothing of a tool to reach it with.
        var ball = Lying(TennisBall.At(Rect.Around(Shot.Sheet.At(.54f, .55f), 118))).Live("LostBall");
        // Sad, the dog wishes for its ball back, as it wished for it on the seesaw: seen only sad, from the seesaw
        // where the tunnel is out of sight, it left a player guessing why.
        var wish = Wish(TennisBall, seeker.Bounds);
        var wishing = When.All("Set_Item_Ball_00", When.Not("Set_Item_Mop_00"));
        garden.Placement("SeekersWish", wish, wishing);

        var whole = garden.CloseUp("R03_Playground00_00", mountain);
        whole
            .CloseUp("R03_Playground00_01", plate.Bounds.Grow(30))
            .Button("Btn_R03_Playground00_02", plate)
            .Frame("Movie_Driver02_00", Unscrewing(plate.ScrewAt(0), 110));

        var lost = whole
            .Variant("R03_Playground00_02", "Set_Item_Driver_02", hollow)
            .PickUp("Item_Coin00_00", plate.Bounds.Part(.2f, .3f, .6f, .62f))
            .Variant("R03_Playground00_03", "Set_Item_Ball_00", seeker, BallInTunnel(mountain))
            .Placement("SeekersWish", wish, wishing)
            .Button("Btn_R03_Playground00TapDog01", seat);
        lost.CloseUp("R03_Playground00_04", mountain.Tunnel.Grow(24))
            .Showing(new TunnelMouth(Turf), ball)
            .Button("Btn_R03_Playground00_05", ball.Bounds.Grow(260))
            .Frame("Movie_Playground00_00", Sweeping);

        var glad = seeker with { Thing = Glad(Spot, carrying: TennisBall) };
        var found = whole
            .Variant("R03_Playground00_05", "Set_Item_Mop_00", hollow, glad)
            .Button("Btn_R03_Playground00TapDog", seat);
        var gift = Rect.Standing(seat.Right + 40, seat.Bottom, 60, 60);
        found.Frame(
            "Movie_Playground00_01",
            seeker with
            {
                Thing = Glad(Spot, Dog.Poses.Begging),
            },
            TennisBall.StandingIn(gift)
        );
        found.Frame("Movie_Playground00_02", Token.StandingIn(gift), Sparkle(gift.Grow(34)));
        return (hollow, seeker, glad);
    }
}
