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

        var empty = wall.CloseUp("R00_Statue00_00", close, drawer)
            .Button("Btn_R00_Statue00_01", slots[3])
            .Placement("Set_StatueAll_00", ShelfFace.Standing(XM_Answers.Robots[3], slots[3]), "isSetStatueAll");
        var board = empty
            .Variant("R00_Statue00_01", "isSetStatueAll", [.. standing.Select(robot => robot.Gone()), outline.Gone()])
            .Lock(face, "Btn_R00_Statue")
            .Framing(close);
        var opened = new Slab(plinth.Bounds.Part(.3f, .55f, .4f, .35f), Ink, 4);
        board
            .Variant("R00_Statue00_02", "isStatueOK", drawer.Gone(), opened)
            .PickUp("Item_RedGear_00", Rect.Around(opened.Bounds.Centre, 110));
    }

    /// <summary>The title, with the dog before the door, and the ending with the door open and the dog in goggles.</summary>
    static void AddTitleAndEnding(View wall, Door door, Placed dog)
    {
        var front = Shot.Sheet.Part(.05f, .2f, .6f, .62f);
        wall.Still(TitlePicture, new Figure("gear").At(new Rect(520, 600, 140, 140))).Framing(front);
        wall.Still(
                EndingPicture,
                door with
                {
                    Open = true,
                },
                new Figure("goggles").At(Rect.Around(dog.Bounds.At(.5f, .2f), 110)),
                Sparkle(door.Opening.Part(.1f, .3f, .8f, .3f))
            )
            .Framing(front);
    }
}
