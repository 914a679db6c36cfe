using static Escape.Stages.QB00.Cottage;

namespace Escape.Stages.QB00;

public sealed partial class QB00_Set
{
    const int MissingLever = 3;

    void AddSofaWall()
    {
        var door = new Door(new(850, 450, 290, 650), Linen)
        {
            Style = DoorStyle.Glazed,
            Handle = DoorHandle.None,
            HingedRight = true,
            Trim = LakeBlue,
            Beyond = Lake with { Seed = 5 },
        };
        var wheel = Rect.Around(door.Opening.At(.5f, .72f), 104);
        var bolt = new Sketch(
            wheel,
            (b, r) =>
            {
                // The bar runs from the wheel into a keeper on the frame.
                var keeper = Rect.Edges(door.Bounds.Left + 6, r.MidY - 20, door.Opening.Left + 8, r.MidY + 20);
                b.DrawLying(
                    new Sketch(
                        Rect.Edges(keeper.MidX, r.MidY - 9, r.MidX, r.MidY + 9),
                        (brush, bar) => brush.Slab(bar, Palette.Steel, 4)
                    )
                );
                b.Slab(keeper, Palette.Iron, 4, 3);
                b.Knob(r.Centre, 34, Palette.Iron);
                b.Slab(Rect.Around(r.Centre, 16), Palette.Brass, 2);
            }
        );
        var sofa = new Sofa(new(150, 880, 520, 330), 0xd9a441, 2) { Wood = Birch, Style = FurnitureStyle.Modern };
        var machine = new LeverFace(new(250, 380, 320, 340), QB00_Answers.Machine)
        {
            Style = LockStyle.Painted(0xc9784a),
            Motif = SaunaSign.Look,
            Missing = MissingLever,
        };
        var pipe = new Sketch(
            new(390, 250, 820, 140),
            (b, _) => b.Tubing("M410 390 V310 Q410 270 450 270 H1210", 0xc9784a, 22)
        );
        var pot = new Rect(715, 1150, 140, 110);
        var bucket = new Bucket(LakeBlue) { Wooden = true, Liquid = Palette.Walnut.Tone(-.35f) }.StandingIn(
            pot.Grow(22).Move(0, -22)
        );
        // The stems go down into the earth of the pail, so they are cut off at the middle of its mouth.
        var mouth = bucket.Bounds.At(.5f, 54f / 140).Y;
        var stems = new Group(
            new Lily([0, 1, 0, 1]).At(Rect.Standing(pot.MidX - 26, pot.Top + 24, 150, 230), -8),
            new Lily([1, 0, 1, 0]).At(Rect.Standing(pot.MidX + 26, pot.Top + 24, 130, 200), 10)
        );
        var lilies = new Group(
            bucket,
            new Sketch(
                stems.Bounds,
                (b, r) =>
                {
                    using (b.Clip(Rect.Edges(r.Left - 40, r.Top - 40, r.Right + 40, mouth)))
                        stems.Draw(b);
                }
            )
        );

        var wall = Room(
            "Room02",
            House,
            pipe,
            machine,
            door,
            bolt,
            new Sconce(new(670, 470, 90, 135), Linen),
            RagRug(new(200, 1280, 800, 160), 0x5f8f7a, Linen),
            sofa,
            new Cushion(sofa.Bounds.Part(.16f, .24f, .21f, .33f), LakeBlue),
            new Cushion(sofa.Bounds.Part(.63f, .24f, .21f, .33f), FaluRed),
            lilies,
            Morning
        );

        wall.CloseUp("R02_Lily00_00", lilies)
            .PickUp("Item_Mushroom_00", Rect.Standing(pot.Left - 2, pot.Bottom + 8, 62, 80), turn: -8);

        wall.CloseUp("R02_GardenDoor00_00", door)
            .Button("Btn_R02_GardenDoor00_01", wheel.Grow(30))
            .Sprite("Anime_Handle00", new Handwheel().At(wheel), "Set_Handle_00")
            .Variant(
                "R02_GardenDoor00_01",
                "Set_Handle_00",
                door with
                {
                    Open = true,
                    Fittings = [new Handwheel().At(wheel)],
                },
                bolt.Gone()
            )
            .Doorway("Btn_R02_GoRoom04", door.Opening, "Room04");

        var whole = machine with { Missing = null };
        wall.CloseUp("R02_Machine00_00", machine)
            .Button("Btn_R02_Machine00_01", machine)
            .Placement(
                "Set_Lever_00",
                machine.Lever(MissingLever, pulled: false),
                When.All("Set_Lever_00", When.Not("isMachine"))
            )
            .Variant("R02_Machine00_01", "Set_Lever_00")
            .Lock(whole, "Btn_R02_Machine", "Btn_R02_EmterMachine00")
            .Variant("R02_Machine00_02", "isMachine", whole with { Pulled = true });

        AddUnderSofa(
            wall.CloseUp("R02_Sofa00_00", sofa)
                .Placement(
                    "GlintUnderSofa",
                    // Far back in the dark under the sofa, out of reach of a hand.
                    Sparkle(Rect.Around(sofa.Under.At(.56f, .12f), 32)),
                    When.Not("Set_Stick_00")
                ),
            sofa
        );
    }

    static void AddUnderSofa(View near, Sofa sofa)
    {
        var gap = new Rect(0, 480, 1280, 330);
        // Lying flat on the floor far back against the wall, deep in the shadow under the low base: well beyond
        // an arm's reach.
        var lying = ColourKeys[0].At(Rect.Around(gap.At(.56f, 1.04f), 84), -8);
        var key = new Group(
            new Sketch(
                lying.Bounds,
                (b, r) => b.ContactShadow(Rect.Around(r.Centre + new Vector2(0, 10), r.Width, 24))
            ),
            new Sketch(
                lying.Bounds,
                (b, _) =>
                {
                    using (b.Faded(.7f))
                        lying.Draw(b);
                }
            ),
            Sparkle(Rect.Around(lying.Bounds.At(.25f, .35f), 40))
        );
        var scenery = new Sketch(
            Shot.Sheet,
            (b, sheet) =>
            {
                b.Fill(sheet, sofa.Colour.Tone(-.5f));
                new LogWall(0xdcb47e).Cover(b, gap.Grow(30));
                new Planks(0xcdbba0).CoverFloor(b, Rect.Edges(-900, gap.Bottom, 2180, sheet.Bottom));
                b.Gradient(
                    Rect.Edges(0, gap.Top, 1280, 1500),
                    [
                        Colour.Night.Faded(.97f),
                        Colour.Night.Faded(.93f),
                        Colour.Night.Faded(.75f),
                        Colour.Night.Faded(.3f),
                    ]
                );
                // The back legs, small with distance, stand well behind the front ones: the key lies beyond even
                // them, against the wall, further than an arm goes.
                foreach (var leg in new[] { .27f, .73f })
                {
                    var back = Rect.Standing(sheet.Width * leg, gap.Bottom + 8, 40, 330);
                    b.ContactShadow(Rect.Around(new(back.MidX, back.Bottom), 90, 16));
                    b.Slab(back, Birch.Tone(-.62f), 12, 6);
                }
                foreach (var leg in new[] { .1f, .9f })
                    b.Slab(Rect.Standing(sheet.Width * leg, 1200, 96, 760), Birch.Tone(-.12f), 26, 12);
                b.Slab(new(-40, 400, 1360, 110), Birch, 10, 8);
                // The low front of the sofa's base, the same yellow as it shows from the room, leaving only a
                // narrow dark gap above the floor.
                var front = new Rect(-40, 500, 1360, 170);
                b.Slab(front, sofa.Colour.Tone(-.1f), 8, 10);
                b.Fill(new(front.Left, front.Bottom - 12, front.Width, 12), sofa.Colour.Tone(-.4f), 0, 0);
                foreach (var seat in new Rect(-40, -80, 1360, 490).Columns(2, 6))
                    b.Slab(seat, sofa.Colour, 80, 30);
            }
        );

        var far = near.CloseUp(
                "R02_Sofa00_01",
                Rect.Edges(sofa.Bounds.Left, sofa.Bounds.MidY, sofa.Bounds.Right, sofa.Bounds.Bottom + 50)
            )
            .Showing(scenery, key)
            .Button("Btn_R02_Sofa00_02", gap.Grow(110));
        far.Frame("Movie_Sofa00_00", Stick.Touching(StickBladeTip, lying.Bounds.At(.1f, -.1f), 900, 186));
        far.Variant("R02_Sofa00_02", "Set_Stick_00", key.Gone())
            .PickUp("Item_ExtraItem_02", Rect.Around(gap.At(.22f, 1.8f), 100));
    }
}
