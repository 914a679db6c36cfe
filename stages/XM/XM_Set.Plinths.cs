using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

public sealed partial class XM_Set
{
    /// <summary>
    /// The long plinth with three robots and an empty place for the fourth; once it stands there, they are put in the
    /// order of the tarot cards, and the plinth's drawer opens on the red gear.
    /// </summary>
    static void AddPlinths(View wall, Prop plinth, Rect[] slots, Prop[] standing, Prop outline)
    {
        var row = Rect.Edges(slots[0].Left, slots[0].Top, slots[^1].Right, slots[0].Bottom);
        var face = new ShelfFace(row, XM_Answers.Statue, XM_Answers.StatueStart, null);
        var drawer = new Slab(plinth.Bounds.Part(.3f, .55f, .4f, .25f), DarkWalnut, 4);
        var close = plinth.Bounds.Union(row).Grow(20);

        wall.Furnish(drawer);
        var empty = wall.CloseUp("R00_Statue00_00", close)
            // The joined robot is stood in its place by a tap anywhere on the row of robots.
            .Button("Btn_R00_Statue00_01", row)
            .Placement("Set_StatueAll_00", ShelfFace.Standing(XM_Answers.Robots[3], slots[3]), "isSetStatueAll");
        var board = empty
            .Variant("R00_Statue00_01", "isSetStatueAll", [.. standing.Select(robot => robot.Gone()), outline.Gone()])
            .Lock(face, "Btn_R00_Statue")
            .Framing(close);
        var opened = new Slab(plinth.Bounds.Part(.3f, .55f, .4f, .35f), Ink, 4);
        board
            .Variant("R00_Statue00_02", "isStatueOK", [drawer.Gone(), opened, .. InOrder(slots, standing, outline)])
            .PickUp("Item_RedGear_00", Rect.Around(opened.Bounds.Centre, 110));
        // The wall shows the joined robot in its place, and then the four in the cards' order over the open drawer.
        var joined = outline.Becomes(ShelfFace.Standing(XM_Answers.Robots[3], slots[3]));
        wall.Repaint("Room00_02", "isSetStatueAll", joined);
        wall.Repaint("Room00_03", "isStatueOK", [drawer.Gone(), opened, .. InOrder(slots, standing, outline)]);
    }

    /// <summary>
    /// The four robots as they stand once put in the cards' order, in place of the three at the start and the empty
    /// place's ring, so that the wall, the cards' close-up and the ending show them so.
    /// </summary>
    static Prop[] InOrder(Rect[] slots, Prop[] standing, Prop outline) =>
        [
            .. slots.Select(
                (slot, i) =>
                    (i < standing.Length ? standing[i] : outline).Becomes(
                        ShelfFace.Standing(XM_Answers.Robots[XM_Answers.Statue.Answer[i]], slot)
                    )
            ),
        ];

    /// <summary>
    /// The title, with the dog waiting before the shut door, and the ending as things stand then: the door open, the
    /// robots in the cards' order and the dog content on its cushion.
    /// </summary>
    static void AddTitleAndEnding(
        View wall,
        Door door,
        Placed dog,
        Prop wish,
        Rect[] slots,
        Prop[] robots,
        Prop outline
    )
    {
        // The door, the dog and the yellow stone; the robots, which change on the way, stay out of the picture.
        var front = Shot.Sheet.Part(0, .24f, .54f, .56f);
        wall.Still(TitlePicture, [.. robots.Select(robot => robot.Gone()), outline.Gone()]).Framing(front);
        wall.Still(
                EndingPicture,
                [
                    door with
                    {
                        Open = true,
                    },
                    .. InOrder(slots, robots, outline),
                    wish.Gone(),
                    Content(dog),
                    Sparkle(door.Opening.Part(.1f, .3f, .8f, .3f)),
                ]
            )
            .Framing(front);
    }
}
