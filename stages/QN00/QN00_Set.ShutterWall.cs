/*
 * Builds the garage wall that holds the roller shutter, from its props to its close-ups and still
 * pictures. AddShutterWall creates the props once, places them in Room00, then hands the same
 * objects to helpers that hang close-ups on the wall's view and describe how props change. Views
 * are registered under string names and fetched again with this[name], so a view has to be created
 * before anything links to it. That is why AddShutterWallEdges, which only joins existing views,
 * comes after the helpers.
 */
using static Escape.Stages.QN00.Garage;

namespace Escape.Stages.QN00;

public sealed partial class QN00_Set
{
    static readonly RollerShutter Shutter = new(new(90, 330, 520, 770))
    {
        Beyond = new Landscape(Scenery.Town, TimeOfDay.Evening),
    };
    /// <summary>
    /// Two by three gives six compartments, and indexes 0 to 5 are all filled below: tool chest,
    /// gears, wooden box, pail, books, bucket.
    /// </summary>
    static readonly ShelfUnit Rack = new(new(770, 440, 420, 660), RackGrey, 2, 3) { Style = FurnitureStyle.Metal };

    void AddShutterWall()
    {
        var keySwitch = new KeySwitch(new(640, 640, 96, 140)).Live("ShutterSwitch");
        var notes = new StickyNotes(new(780, 282, 400, 104), QN00_Answers.NoteColours);
        var toolChest = new ToolChest(Rack.Compartment(0).OnFloor(.5f, 170, 110)).Live("ToolChest");
        var gears = new GearPlate(Rack.Compartment(1).Inset(22, 16)).Live("GearTrain");
        Gear[] turning = [new(GearSteel), new(SteelBlue), new(GearSteel)];
        // Gear i sits at the plate's i-th place, so the plate must offer at least three. The array
        // is reused by the room and by AddRack.
        Prop[] placed = [.. turning.Select((gear, i) => gear.At(gears.Places[i]))];
        var woodBox = new LiddedBox(Rack.Compartment(2).OnFloor(.5f, 170, 120), Bench)
        {
            Style = LiddedBox.Styles.Chest,
        }.Live("WoodBox");
        // Each digit character becomes its number ('7' - '0' is 7), so the cone carries the code
        // that also opens the top drawer on the workshop wall. AddCone walks four bands, so the
        // code needs four digits.
        var cone = new TrafficCone(
            new(1000, 1110, 210, 320),
            [.. QN00_Answers.Shelf00.Text.Select(digit => digit - '0')]
        );
        // Left edges fall at 50, 350 and 650; with a width of 220 that leaves gaps of 80 for the
        // dogs.
        Kennel[] kennels =
        [
            .. Enumerable.Range(0, 3).Select(i => new Kennel(new(50 + i * 300, 1190, 220, 230), KennelRoof)),
        ];
        // Low enough to leave the key switch and most of the opened shutter in sight above it.
        var board = new LotteryBoard(new(60, 850, 690, 310), BoardMarks, DogNames);
        // Each dog is anchored 30 past its kennel's right edge, at x 300, 600 and 900. Its live
        // name is built from DogNames, as in "GUSDog", so renaming a dog renames that too.
        Prop[] dogs =
        [
            .. kennels.Select(
                (kennel, i) =>
                    Dogs[i]
                        .StandingIn(Rect.Standing(kennel.Bounds.Right + 30, kennel.Bounds.Bottom + 10, 130, 124))
                        .Live($"{DogNames[i]}Dog")
            ),
        ];

        // The list runs from backdrop to foreground: the rack precedes its contents, the kennels
        // their dogs and lettering, and Dusk comes last.
        var wall = Room(
            "Room00",
            [
                Workshop,
                new Block(new(70, 1094, 1140, 10), Safety, .2f),
                Shutter,
                keySwitch,
                notes,
                Rack,
                toolChest,
                gears,
                .. placed,
                woodBox,
                new Bucket(SteelBlue).StandingIn(Rack.Compartment(5).OnFloor(.5f, 110, 120)),
                new BookRow(Rack.Compartment(4).OnFloor(.5f, 150, 100), DrawerRed, SteelBlue, Safety, Blockwork),
                // A pail, not a second tin of paint: the bench's is the one tin that opens.
                new Bucket(Palette.Green).StandingIn(Rack.Compartment(3).OnFloor(.4f, 100, 110)),
                new PendantLamp(new(560, 170, 150, 230), Safety) { Lit = true },
                board,
                .. kennels,
                .. dogs,
                .. kennels.Select((kennel, i) => new Lettering(kennel.Plate, DogNames[i]) { Ink = Ink }),
                cone,
                Dusk,
            ]
        );

        AddShutter(wall, keySwitch);
        AddCone(wall, cone);
        AddKennels(wall, kennels, board, dogs);
        // The garage as the player leaves it: the shutter up, the key turned, the rack's boxes open, the frisbees kept.
        Prop[] left =
        [
            Shutter with
            {
                Open = true,
            },
            keySwitch with
            {
                Turned = true,
            },
            .. AddRack(wall, notes, toolChest, gears, placed, woodBox),
            .. FrisbeesKept(dogs),
        ];
        wall.Still(EndingPicture, left).Framing(Shot.Sheet.Part(.04f, .2f, .8f, .7f));
        // Has to wait until the `left` list is built, since AddRack runs while that list is being
        // evaluated.
        AddShutterWallEdges();
        // No changed props are passed, unlike for the two endings, so the title shows the wall as
        // first laid out.
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.06f, .3f, .88f, .62f));
        Prop[] lamps =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => new LittleLamp().StandingIn(Rect.Standing(150 + i * 170, 1470, 110, 110))),
        ];
        // The placed dogs are plain Props without a mood or pose, so the happy version is made
        // from Dogs[i] and stood in the placed dog's bounds.
        Prop[] glad =
        [
            .. kennels.Select(
                (kennel, i) =>
                    dogs[i]
                        .Becomes(
                            (Dogs[i] with { Mood = AnimalMood.Happy, Pose = Dog.Poses.Begging }).StandingIn(
                                dogs[i].Bounds
                            )
                        )
            ),
        ];
        wall.Still(BonusEndingPicture, [.. left, .. glad, .. lamps]).Framing(Shot.Sheet.Part(.02f, .22f, .96f, .78f));
    }

    /// <summary>What the kennels, the rack and the cone's close-ups show of their neighbours leads there too.</summary>
    void AddShutterWallEdges()
    {
        this["R00_DogHouseAll00_00"]
            .Opens(this["R00_Door00_00"])
            .Opens(this["R00_ToolRackAll00_00"])
            .Opens(this["R00_ToolBox00_01"])
            .Opens(this["R00_WoodBox00_00"]);
        this["R00_ToolRackAll00_00"].Opens(this["R00_Door00_01"]);
        this["R00_StickyNote00_01"].Beside(this["R00_ToolBox00_01"]);
        this["R00_ToolBox00_03"].Beside(this["R00_WoodBox00_00"]);
        // Each kennel's close-up shows the dog of the kennel on its left, and the cone's shows the last dog.
        this["R00_DogHouse00_01"].Beside(this["R00_DogHouse02_01"]);
        // The DogHouse numbers follow KennelOfFrisbee, [1, 2, 0], and not the order on the wall:
        // 00 is the middle kennel, 01 the right, 02 the left. So 01 leads to 00 and 00 to 02,
        // while 02 has no left neighbour to link.
        this["R00_DogHouse01_01"].Beside(this["R00_DogHouse00_01"]);
        this["R00_ColorCone00_00"].Opens(this["R00_DogHouse01_01"]);
    }

    static void AddShutter(View wall, KeySwitch keySwitch)
    {
        var shut = wall.CloseUp("R00_Door00_00", Shutter.Bounds.Union(keySwitch.Bounds));
        var lockView = shut.CloseUp("R00_Door00_01", keySwitch.Bounds.Grow(30))
            .Button("Btn_R00_Door00_02", keySwitch.Keyhole.Grow(40));
        lockView.Frame("Movie_Door00_00", keySwitch with { Turned = true }, Sparkle(keySwitch.Keyhole.Scale(2.4f)));
        // The framing widens from the switch back to shutter and switch together, because the lock
        // view's close crop would cut off the shutter that has just opened.
        lockView
            .Variant("R00_Door00_02", when: null, Shutter with { Open = true }, keySwitch with { Turned = true })
            .Framing(Shutter.Bounds.Union(keySwitch.Bounds));
    }

    void AddCone(View wall, TrafficCone cone)
    {
        var whole = wall.CloseUp("R00_ColorCone00_00", cone.Bounds.Grow(30));
        // The can lies in the cone's shadow, half under its foot.
        whole.PickUp("Item_Spray_00", Rect.Standing(cone.Bounds.Right - 10, cone.Bounds.Bottom + 10, 70, 120), 80);
        // Suffix 00 is the whole cone, so band 0 becomes view 01 and band 3 view 04.
        for (var band = 0; band < 4; band++)
            whole.CloseUp($"R00_ColorCone00_{band + 1:00}", cone.Band(band));
        // Each band's close-up leads to the bands above and below it, in place.
        for (var band = 0; band < 4; band++)
        {
            // Linking needs its own pass: band 0 already refers to band 1's view, which must exist
            // by then.
            var view = this[$"R00_ColorCone00_{band + 1:00}"];
            if (band > 0)
                view.Beside(this[$"R00_ColorCone00_{band:00}"]);
            // Beside is called from both sides of each pair: view 02 links to 01 and 03. Without
            // the two guards, band 0 would link to the whole cone and band 3 would ask for a view
            // 05 that the first loop never makes.
            if (band < 3)
                view.Beside(this[$"R00_ColorCone00_{band + 2:00}"]);
        }
    }
}
