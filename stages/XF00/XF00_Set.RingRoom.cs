/*
 * Builds Room05, reached by the stage's doorway in Room02, as one list of props seen again in two
 * halves and their close-ups. AddRingRoom places the props, then hands the same objects on to
 * AddRingPillow and AddBox. Both of those follow one path: an item is laid in place, its Set_Item
 * flag brings a view with a lock, and the lock's Check name brings the opened view with something
 * to pick up.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

public sealed partial class XF00_Set
{
    void AddRingRoom()
    {
        // AddRingPillow gives its wheel this same answer, so the seating chart and the lock change
        // together.
        var code = XF00_Answers.RingPillow00;
        var map = new Painting(new(110, 560, 230, 285), Gold) { Style = Painting.Styles.Thin, Ground = Ivory };
        map = map with { Subject = new Group(new TablePlan(), TwoRings.At(new(76, 8, 48, 34))) };
        var chart = new Painting(new(970, 540, 200, 320), Gold) { Style = Painting.Styles.Thin, Ground = Ivory };
        var seats = new SeatingChart(chart.Sheet.Inset(10), code, TwoRings);
        var altar = new Cabinet(new(370, 950, 220, 240), Plum) { Metal = Gold, Depth = .04f }.Live("Altar");
        var pillow = new Cushion(altar.Top.OnTop(.5f, 180, 70).Move(0, 4), Lilac) { Tassels = Gold }.Live("RingPillow");
        // Shared by the socket drawn here and the rings laid down in the close-up, so that the two
        // coincide.
        var rings = Rect.Around(pillow.Bounds.At(.5f, .44f), 66, 46);
        var table = DrapedTable(new(680, 1010, 260, 200), Ivory);
        var box = new LiddedBox(table.Top.OnTop(.5f, 190, 150), Plum)
        {
            Trim = Gold,
            Style = LiddedBox.Styles.Chest,
        }.Live("DoveChest");
        var perch = new GiltCover(box.Front.Square().Scale(1.15f), Bird, Share: .75f);
        // The dove that heads the numbered shapes on the screen, the stairs and the bingo card, so that they lead here.
        var badge = new DoveBadge(Rect.Around(box.Lid.At(.5f, .64f), box.Lid.Height * .5f));
        var arch = new RoseArch(new(440, 310, 400, 560));

        var room = Room(
                "Room05",
                Chapel,
                Window(640, 330, 360, 540),
                arch,
                Swags(),
                map,
                chart,
                seats,
                GiltSconce(190, 380),
                GiltSconce(1035, 380),
                new Rug(new(380, 1220, 520, 280), RosePink.Tone(.3f), Ivory) { Style = RugStyle.Plain },
                Urn(210, 1180, 250),
                Urn(1080, 1180, 250),
                altar,
                pillow,
                new ShapedSocket(rings, TwoRings, Lilac) { Depth = .06f },
                table,
                box,
                badge,
                perch,
                Morning
            )
            .BackTo("Room02");
        // At the default split of 640, the map (x 110 to 340) and the altar (370 to 590) fall in
        // the left half, the table (680 to 940) and the chart (970 to 1170) in the right. A prop
        // moved across 640 needs its close-up moved to the other half.
        var (left, right) = Halves(room);

        left.CloseUp("R05_Map00_01", map);
        right.CloseUp("R05_SeatingChart00_01", chart).PickUp("Item_ExtraItem04_00", chart.Bounds.OnTop(.8f, 34, 29));

        AddRingPillow(left, altar, pillow, rings);
        AddBox(right, box, perch, badge);
    }

    /// <summary>The altar's ring pillow: with the two rings laid on it, the wheel under it opens the altar.</summary>
    static void AddRingPillow(View wall, Cabinet altar, Cushion pillow, Rect rings)
    {
        var wheel = new WheelFace(Rect.Around(altar.Front.Centre, 196, 176), XF00_Answers.RingPillow00)
        {
            Style = Gilt,
            Step = 60,
            StartTurn = 0,
            Shows = Progress.Symbols,
            Motif = TwoRings,
        };
        // The pillow stands up above the altar, whose own bounds would not take it in.
        var whole = altar.Bounds.Union(pillow);
        // Variant returns the new view, so the order of the chain matters: the button and the
        // placement belong to the bare pillow, the lock to the view with the rings, the pick-up to
        // the opened altar. The wheel comes in with the lock, so the opened view has to take it
        // off.
        wall.CloseUp("R05_RingPillow00_01", whole)
            .Button("Btn_R05_RingPillow00_02", pillow.Bounds.Grow(14))
            .Placement("Set_TwoRings00_00", TwoRings.At(rings), "Set_Item_TwoRings00_00")
            .Variant("R05_RingPillow00_02", "Set_Item_TwoRings00_00", TwoRings.At(rings))
            .Framing(whole.Scale(.86f))
            .NoPhoto()
            .Lock(wheel, "Btn_R05_ButtonRingPillow00", "Btn_R05_EnterRingPillow00")
            .Variant("R05_RingPillow00_03", "CheckRingPillow00", altar with { Open = true }, wheel.Gone())
            .PickUp("Item_SmallKey00_00", altar.Inside.OnFloor(.5f, 110, 90));
    }

    /// <summary>The chest on the table, whose bird perches on its lid to open its lock.</summary>
    static void AddBox(View wall, LiddedBox box, GiltCover perch, Prop badge)
    {
        // Repeats the perch's Share of .75 from AddRingRoom; change the two together.
        var seated = Bird.At(perch.Bounds.Scale(.75f));
        var face = new ButtonFace(box.Bounds.Part(.06f, .38f, .88f, .6f), XF00_Answers.Box00) { Style = Gilt };
        var bird = Bird.StandingIn(box.Lid.OnTop(.5f, 64, 60).Move(0, 16));
        // The bird first sits in the cover; then the cover goes, baring the buttons, and the bird
        // stands on the lid. Once the chest opens, that same bird is replaced by the cover with
        // the bird seated in it, and the badge drawn on the closed lid goes.
        wall.CloseUp("R05_Box00_01", box)
            .Button("Btn_R05_Box00_02", box)
            .Placement("Set_BirdObject00_00", seated, "Set_Item_BirdObject00_00")
            .Variant("R05_Box00_02", "Set_Item_BirdObject00_00", perch.Gone(), bird)
            .NoPhoto()
            .Lock(face, "Btn_R05_ButtonBox00Button", "Btn_R05_EnterBox00")
            .Variant(
                "R05_Box00_03",
                "CheckBox00",
                box with
                {
                    Open = true,
                },
                face.Gone(),
                badge.Gone(),
                bird.Becomes(new Group(perch, seated))
            )
            .PickUp("Item_LastKey00_00", box.Inside, turn: -12);
    }
}
