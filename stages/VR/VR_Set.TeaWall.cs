/*
 * Builds the tea wall, Room01, and the close-ups that open from it. AddTeaWall lays out the props
 * once, hands them to Room, then passes the same objects to the helpers, so that wall and
 * close-ups share one set of bounds. The helpers add buttons, film frames and variants tied to
 * flag names; for setSword and setCoal the wall is repainted under the same flag. The wall must
 * exist before the helpers run, and three of them return their first view for the door's close-up
 * to be linked to.
 */
using static Escape.Stages.VR.Inn;

namespace Escape.Stages.VR;

public sealed partial class VR_Set
{
    /// <summary>The tea wall: the bedroom's sliding door, the drums on their stand, the hearth and the tea table.</summary>
    void AddTeaWall()
    {
        var dark = new Group(new Slab(Shot.Sheet, ClayDark, 0, 0), new Darkness { Strength = .8f });
        var door = SlidingDoor(new(140, 450, 300, 650), dark).Live("BedroomDoor");
        // The stand ends at y 752 + 48 = 800, where the legs begin. The drums' feet at 746 lie
        // within the cushions, which run from 722 to 766, so the drums seem to sink in a little.
        var stand = new Slab(new(500, 752, 300, 48), Vermilion.Tone(-.25f), 4, 8);
        var drums = new[]
        {
            new HandDrum(Rect.Standing(580, 746, 120, 168), Vermilion).Live("RedDrum"),
            new HandDrum(Rect.Standing(720, 746, 120, 168), IndigoLight).Live("BlueDrum"),
        };
        // Each drum sits on a cushion of its own, on a stand covered in red felt.
        var cushions = new[]
        {
            new Cushion(new(512, 722, 136, 44), Azuki) { Tassels = Gold },
            new Cushion(new(652, 722, 136, 44), Azuki) { Tassels = Gold },
        };
        var rope = new Tubing(
            new(520, 640, 260, 80),
            "M525 660Q650 630 775 660M525 700Q650 730 775 700",
            Gold,
            10
        ).Live("DrumCord");
        var legs = new[]
        {
            new Slab(new(510, 800, 24, 300), Lacquer, 3, 4),
            new Slab(new(766, 800, 24, 300), Lacquer, 3, 4),
        };
        var board = new Slab(new(510, 916, 280, 18), Lacquer, 3, 4);
        // Fits the frame around it: its foot at 816 + 100 = 916 is the board's top, and its sides
        // at 540 and 760 leave 6 units to each leg.
        var drawer = new LiddedBox(new(540, 816, 220, 100), Lacquer)
        {
            Style = LiddedBox.Styles.Chest,
            Trim = Gold,
        }.Live("DrumChest");
        // One face serves both the wall and, through AddDrums, the close-up's lock, so it is made
        // before Room is called.
        var drumFace = DrumFace(drums, rope, drawer);
        var hearth = new SunkenHearth(new(830, 1010, 360, 170)) { Fire = FireState.Laid }.Live("Hearth");
        var table = new Table(new(170, 1140, 460, 150), Cedar) { Style = FurnitureStyle.Japanese };
        var tray = new Slab(table.Top.OnTop(.3f, 190, 30), Vermilion.Tone(-.3f), 6, 3);
        // Measured in parts of the tray: the row starts .85 of the tray's height above its top
        // edge and, being 1.2 high, ends .35 below that edge, so the sweets sit in the tray.
        var sweets = tray.Bounds.Part(.04f, -.85f, .92f, 1.2f);
        var sweetRow = new RowClue(sweets, VR_Answers.Letter00, [.. VR_Answers.SweetColours.Select(s => s.Look)]);
        var bowl = new TeaBowl(IndigoLight).StandingIn(table.Top.OnTop(.78f, 100, 80)).Live("TeaBowl");
        var shelf = new WallShelf(new(140, 370, 350, 36), CedarLight);
        var tissues = new TissueBox(shelf.Top.OnTop(.27f, 160, 138)).Live("TissueBox");
        // Only a place, not a prop: the wall is given no pile, and AddTissues draws the tissues
        // into this rectangle.
        var pile = shelf.Top.OnTop(.84f, 100, 60);

        var wall = Room(
            "Room01",
            GuestRoom,
            door,
            legs[0],
            legs[1],
            board,
            drawer,
            stand,
            cushions[0],
            cushions[1],
            drums[0],
            drums[1],
            rope,
            drumFace,
            new PaperLantern(new(590, 200, 110, 176), Paper),
            new HangingScroll(new(1060, 300, 110, 280), new Figure("deer").At(new(1070, 380, 90, 90))),
            shelf,
            tissues,
            hearth,
            new PotHook(hearth.Kettle),
            table,
            tray,
            sweetRow,
            bowl,
            Lamplit(new(645, 300), hearth.Bounds.Centre)
        );
        // Uses the flag that also brings the untied variant in AddDrums; with another one, the
        // cord could hang here and be cut in the close-up.
        wall.Repaint("Room01_01", "setSword", rope.Gone());

        var bedroomDoor = wall.CloseUp("R01_BedRoomDoor00_00", door)
            .Framing(door.Bounds.Grow(30))
            .Doorway("Btn_R01_GoBedRoom", door.Opening, "Room05");
        wall.CloseUp("R01_Sweets00_00", sweets.Union(tray.Bounds).Grow(20)).Framing(sweets.Union(tray.Bounds).Grow(8));
        var drumStand = AddDrums(wall, drums, rope, drawer, drumFace);
        AddKettle(wall, hearth);
        var teaBowl = AddTeaBowl(wall, bowl);
        var tissueBox = AddTissues(wall, tissues, pile);
        // Beside the door are seen the tissues above, the drums to the right and the tea bowl below: a tap on any of
        // them turns to it.
        bedroomDoor.Beside(drumStand).Beside(teaBowl).Beside(tissueBox);
    }

    /// <summary>
    /// The drums are struck by tapping them; the chest below keeps count of the strokes in a row of eight marks, seen
    /// from the room as in the close-up.
    /// </summary>
    static ButtonFace DrumFace(HandDrum[] drums, Prop rope, LiddedBox drawer) =>
        new(DrumsAndChest(drums, rope, drawer), VR_Answers.Drum00)
        {
            Style = LockStyle.Bare,
            HasEnter = false,
            HasReset = true,
            Feedback = KeyFeedback.Unseen,
            Layout = Arrangement.At(drums[0].Bounds, drums[1].Bounds),
            ReadoutAt = drawer.Bounds.Part(.05f, .15f, .9f, .3f),
        };

    /// <summary>
    /// Shared by the lock's face and the close-up, so that both cover the same area. With the
    /// places above, the drums span 520 to 780 across and 578 to 746 down, and the chest reaches
    /// 916, which makes 260 by 338.
    /// </summary>
    static Rect DrumsAndChest(HandDrum[] drums, Prop rope, LiddedBox drawer) =>
        drums[0].Bounds.Union(drums[1].Bounds).Union(rope.Bounds).Union(drawer.Bounds);

    /// <summary>
    /// Goes through three states: tied, then loose under setSword with the drums as a lock, then
    /// the chest open under checkDrum with the tongs to pick up. The tied view is returned, as the
    /// one its neighbours link to.
    /// </summary>
    static View AddDrums(View wall, HandDrum[] drums, Prop rope, LiddedBox drawer, ButtonFace face)
    {
        var all = DrumsAndChest(drums, rope, drawer);
        var tied = wall.CloseUp("R01_Drum00_00", all.Grow(20))
            .Button("Btn_R01_Drum00_01", drums[0].Bounds.Union(drums[1].Bounds));
        var blade = new Katana(Guard: true);
        tied.Frame("Movie_Sword00", blade.At(Rect.Around(rope.Bounds.Centre, 360), -10));
        // The blade has swung through: from the cord's centre at (650, 680) to .8 of its bounds
        // each way, (728, 704), and from -10 degrees to 40, with the cord already gone.
        tied.Frame(
            "Movie_Sword01",
            rope.Gone(),
            blade.At(Rect.Around(rope.Bounds.At(.8f, .8f), 360), 40),
            Sparkle(rope.Bounds.Scale(.5f))
        );
        var loose = tied.Variant("R01_Drum00_01", "setSword", rope.Gone())
            .Lock(face, "Btn_R01_TapDrum00", reset: "Btn_R01_ResetDrum00");
        // With the face gone the lock's keys go too, so each drum gets a plain button here. The
        // index in the id is the drum's place in the array: 0 is red, 1 is blue.
        loose
            .Variant("R01_Drum00_02", "checkDrum", drawer with { Open = true }, face.Gone())
            .Button("Btn_R01_TapDrum00[0]", drums[0].Bounds)
            .Button("Btn_R01_TapDrum00[1]", drums[1].Bounds)
            .PickUp("Item_Tong_00", new Tongs().At(drawer.Bounds.Part(.2f, -.3f, .6f, .8f)));
        return tied;
    }

    static void AddKettle(View wall, SunkenHearth hearth)
    {
        // Joining the hearth with the kettle moved 80 up leaves room above the kettle for the
        // ladle and the steam.
        var cold = wall.CloseUp("R01_Kettle00_00", hearth.Bounds.Union(hearth.Kettle.Move(0, -80)).Grow(10))
            .Button("Btn_R01_Kettle00_01", hearth.Bounds.Union(hearth.Kettle));
        var ladle = new Ladle(CedarLight);
        var dip = Rect.Around(hearth.Kettle.At(.3f, .1f), 240, 130);
        cold.Frame("Movie_Kettle00_00", ladle.At(dip, -20));
        // The with expression makes a filled copy, so the shared ladle stays empty for the later
        // dip in the hot water.
        cold.Frame("Movie_Kettle00_01", (ladle with { Liquid = Water }).At(dip.Move(-40, -60), -10));
        cold.Frame("Movie_Kettle01_00", new Charcoal().At(Rect.Around(hearth.Inside.Centre, 90)));
        cold.Frame(
            "Movie_Kettle01_01",
            hearth with
            {
                Fire = FireState.Lit,
            },
            new SteamWisps().At(hearth.Kettle.Move(0, -hearth.Kettle.Height))
        );
        // Repeats the lit hearth and the steam of Movie_Kettle01_01, so that the film's last frame
        // passes into this view without a jump. The steam's box is the kettle's own, moved up by
        // its height, so it stands right on top.
        var hot = cold.Variant(
                "R01_Kettle00_01",
                "setCoal",
                hearth with
                {
                    Fire = FireState.Lit,
                },
                new SteamWisps().At(hearth.Kettle.Move(0, -hearth.Kettle.Height))
            )
            .Button("Btn_R01_Kettle00_02", hearth.Bounds.Union(hearth.Kettle));
        // These frames belong to the hot view, since they are drawn over the lit hearth; the cold
        // dip above belongs to the cold one.
        hot.Frame("Movie_Kettle02_00", ladle.At(dip, -20));
        hot.Frame(
            "Movie_Kettle02_01",
            new Group(
                (ladle with { Liquid = Water }).At(dip.Move(-40, -60), -10),
                new SteamWisps().At(dip.Move(-10, -150).Scale(.6f))
            )
        );
        wall.Repaint("Room01_02", "setCoal", hearth with { Fire = FireState.Lit });
    }

    /// <summary>
    /// The bowl comes as a Placed, so a full one is shown by swapping its Thing alone, and it stays
    /// exactly where the empty one stood.
    /// </summary>
    static View AddTeaBowl(View wall, Placed bowl)
    {
        var empty = wall.CloseUp("R01_TeaCup00_00", bowl.Bounds.Grow(45))
            .Button("Btn_R01_TeaCup00_01", bowl.Bounds.Grow(30));
        var ladle = new Ladle(CedarLight) { Liquid = Water };
        empty.Frame("Movie_TeaCup00", ladle.At(Rect.Around(bowl.Bounds.At(.3f, -.4f), 160, 90), 30));
        empty.Frame(
            "Movie_TeaCup01",
            bowl with
            {
                Thing = new TeaBowl(IndigoLight, Full: true),
            },
            new SteamWisps().At(bowl.Bounds.Move(0, -bowl.Bounds.Height))
        );
        // Shows the same full bowl as the film's last frame, without the steam.
        empty.Variant("R01_TeaCup00_01", "setLadle03", bowl with { Thing = new TeaBowl(IndigoLight, Full: true) });
        return empty;
    }

    /// <summary>
    /// Each pull lifts a tissue into view and lays it on the pile beside the box; from the third the stick's end shows
    /// beside the last tissues, and the fifth leaves the stick free.
    /// </summary>
    static View AddTissues(View wall, TissueBox tissues, Rect pile)
    {
        var box = wall.CloseUp("R01_Tissue00_00", tissues.Bounds.Union(pile).Grow(36));
        // Holds the piles of one to four tissues, so the first look is a pile of one. Nothing
        // shows at rest, before the first pull; the fifth pile is drawn by the stopTissue variant
        // below.
        box.Sprite(
            "TissuePile",
            new Indicator([.. Enumerable.Range(1, 4).Select(count => new TissuePile(pile, count))])
            {
                Rest = Indicator.Hidden,
            }
        );
        box.Sprite("StickInBox", new Indicator(tissues with { StickShows = true }) { Rest = Indicator.Hidden });
        // Close on the box's top, so that the tissue in the air is seen and the pile beside is not.
        var lifted = new LiftedTissue(Rect.Standing(tissues.Bounds.MidX, tissues.Bounds.Top + 10, 96, 140));
        // The frame is 282 high around a point 10 above the box's top, so it reaches 151 above
        // that edge. The tissue, 140 high with its foot 10 below the edge, reaches 130, which
        // leaves 21 free over it.
        var air = Rect.Around(new(tissues.Bounds.MidX, tissues.Bounds.Top - 10), 240, 282);
        box.CloseUp("R01_Tissue00_01", tissues.Bounds, lifted).Framing(air);
        // The end state draws its own box and pile: the box is spent, all five tissues lie beside
        // it, and the stick can be taken.
        box.Variant("R01_Tissue00_02", "stopTissue", tissues with { Spent = true }, new TissuePile(pile, 5))
            .PickUp("Item_Stick_00", new Stick().At(Rect.Around(tissues.Bounds.At(.6f, .25f), 110)));
        return box;
    }
}
