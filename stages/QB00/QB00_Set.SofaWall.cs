/*
 * Sets up the wall with the garden door, the sofa, the pail of lilies and the copper lever
 * machine, and the close-ups that open from it. AddSofaWall places the props, adds the lily and
 * door views itself, and passes the machine to AddMachine and the sofa's close-up to AddUnderSofa.
 * Progress is held in flags: Set_Handle_00 opens the way to Room04, Set_Lever_00 makes the machine
 * playable, isMachine marks it solved and also lifts the drum in AddSauna, and Set_Stick_00 means
 * the red key is gone from under the sofa.
 */
using static Escape.Stages.QB00.Cottage;

namespace Escape.Stages.QB00;

public sealed partial class QB00_Set
{
    /// <summary>
    /// Zero-based, so the fourth lever; AddItems takes the item's colour from the same index.
    /// </summary>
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
        }.Live("GardenDoor");
        var wheel = Rect.Around(door.Opening.At(.5f, .72f), 104);
        // The bar runs from the wheel into a keeper on the frame.
        var bolt = new DoorBolt(wheel, door.Bounds.Left, door.Opening.Left);
        var sofa = new Sofa(new(150, 880, 520, 330), Mustard, 2) { Wood = Birch, Style = FurnitureStyle.Modern }.Live(
            "Sofa"
        );
        var machine = new LeverFace(new(250, 380, 320, 340), QB00_Answers.Machine)
        {
            Style = LockStyle.Painted(Copper),
            Motif = SaunaSign.Look,
            Missing = MissingLever,
        }.Live("Machine");
        var pipe = new Tubing(new(390, 250, 820, 140), "M410 390 V310 Q410 270 450 270 H1210", Copper, 22);
        var pot = new Rect(715, 1150, 140, 110);
        // Growing the pot by 22 and lifting it by 22 leaves the bottom at 1260, so the larger pail
        // stands on the same floor line.
        var bucket = new Bucket(LakeBlue) { Wooden = true, Liquid = Palette.Walnut.Tone(-.35f) }.StandingIn(
            pot.Grow(22).Move(0, -22)
        );
        // The stems go down into the earth of the pail, so they are cut off at the middle of its mouth.
        var mouth = bucket.Bounds.At(.5f, 54f / 140).Y;
        var stems = new Group(
            new Lily([0, 1, 0, 1]).At(Rect.Standing(pot.MidX - 26, pot.Top + 24, 150, 230), -8),
            new Lily([1, 0, 1, 0]).At(Rect.Standing(pot.MidX + 26, pot.Top + 24, 130, 200), 10)
        );
        // The pail comes first and the stems second, cut at its mouth; the group lets the close-up
        // frame both as one.
        var lilies = new Group(bucket, new Planted(stems, mouth));

        var wall = Room(
            "Room02",
            House,
            pipe,
            machine,
            door,
            bolt,
            new Sconce(new(670, 470, 90, 135), Linen),
            RagRug(new(200, 1280, 800, 160), Cupboard, Linen),
            sofa,
            new Cushion(sofa.Bounds.Part(.16f, .24f, .21f, .33f), LakeBlue),
            new Cushion(sofa.Bounds.Part(.63f, .24f, .21f, .33f), FaluRed),
            lilies,
            Morning
        );

        // Centred on x 713 with its foot at 1268, so the mushroom stands at the pot's left edge
        // and a little nearer than the pot's own foot.
        wall.CloseUp("R02_Lily00_00", lilies)
            .PickUp("Item_Mushroom_00", Rect.Standing(pot.Left - 2, pot.Bottom + 8, 62, 80), turn: -8);

        // The fitted wheel is first shown as a sprite; in the open view it is one of the door's
        // Fittings, so it goes with the leaf, and the bolt is gone. The way to Room04 is chained
        // after that view, so it belongs to the open door.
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

        AddMachine(wall, machine);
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

    /// <summary>The machine that lifts the sauna's drum, once its missing lever is back and its levers are pulled in order.</summary>
    static void AddMachine(View wall, LeverFace machine)
    {
        // A copy with no lever missing, for the lock and the solved view; machine itself keeps its
        // gap.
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
    }

    static void AddUnderSofa(View near, Sofa sofa)
    {
        var gap = new Rect(0, 480, 1280, 330);
        // Lying flat on the floor far back against the wall, deep in the shadow under the low base: well beyond
        // an arm's reach.
        var lying = ColourKeys[0].At(Rect.Around(gap.At(.56f, 1.04f), 84), -8);
        // Shadow, key and glint form one group, so key.Gone() below removes all three together.
        var key = new Group(
            new ContactShadow(Rect.Around(lying.Bounds.Centre + new Vector2(0, 10), lying.Bounds.Width, 24)),
            new InShadow(lying),
            Sparkle(Rect.Around(lying.Bounds.At(.25f, .35f), 40))
        );
        var scenery = new UnderSofa(Shot.Sheet, gap, sofa.Colour, Birch);

        var far = near.CloseUp(
                "R02_Sofa00_01",
                Rect.Edges(sofa.Bounds.Left, sofa.Bounds.MidY, sofa.Bounds.Right, sofa.Bounds.Bottom + 50)
            )
            .Showing(scenery, key)
            .Button("Btn_R02_Sofa00_02", gap.Grow(110));
        // Puts the heel of the blade at the key's upper left, a tenth in from its edge and a tenth
        // above its top.
        far.Frame("Movie_Sofa00_00", Stick.Touching(StickBladeTip, lying.Bounds.At(.1f, -.1f), 900, 186));
        far.Variant("R02_Sofa00_02", "Set_Stick_00", key.Gone())
            .PickUp("Item_ExtraItem_02", Rect.Around(gap.At(.22f, 1.8f), 100));
    }
}
