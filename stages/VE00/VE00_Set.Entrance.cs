/*
 * Builds the entrance, Room00, with the exit door, two pine stands, the daruma on its box, and the
 * title and ending pictures. AddEntrance registers the wall first and then attaches close-ups to
 * the view it gets back. The brush and sword flags drive both the room's states and the close-ups,
 * using the same painted and opened props. The calligraphy and the left pine stand hold clues for
 * locks in the living room.
 */
using static Escape.Stages.VE00.Shogatsu;

namespace Escape.Stages.VE00;

public sealed partial class VE00_Set
{
    void AddEntrance()
    {
        var door = new Door(new(480, 430, 320, 670), Keyaki)
        {
            Style = DoorStyle.Shoji,
            Handle = DoorHandle.Bar,
            HasKeyhole = true,
            Trim = Charcoal,
            Beyond = SnowyHills,
        }.Live("ExitDoor");
        // The curve hangs from x 480 to x 800, the door's two edges, and sags to y 430 at its
        // middle, which is the door's top. These are plain numbers, so they don't follow the door
        // if it moves.
        var rope = new Tubing(new(470, 380, 340, 80), "M480 400 C560 440 720 440 800 400", Straw, 16);
        // The hands come from VE00_Answers.Clock00, which the living room clock also checks, and
        // the lantern beside them is that clock's motif.
        var calligraphy = Board(
            new(60, 280, 200, 470),
            new Group(
                new HandsClue(new(0, 80, 200, 200), VE00_Answers.Clock00)
                {
                    AsClock = true,
                    Ink = Ink,
                    ShortHand = Shu,
                },
                new Figure("red-paper-lantern").At(new(70, 300, 60, 60))
            ),
            Painting.Styles.Scroll
        );
        // The two stands leave 20 on either side of the door: the left one ends at 460 and the
        // right one starts at 820. Only the right one is knotted, and it is the one the sword
        // cuts.
        var left = new Kadomatsu(new(270, 620, 190, 470)).Live("PineStand");
        var right = new Kadomatsu(new(820, 620, 190, 470)) { Knotted = true }.Live("TiedPineStand");
        var stand = new LiddedBox(new(1060, 960, 170, 120), Keyaki)
        {
            Style = LiddedBox.Styles.Lacquer,
            Trim = Kinpaku,
        }.Live("DarumaStand");
        // The doll's base at y 970 overlaps the box's top at 960 by 10, so it looks seated on the
        // box.
        var daruma = new Daruma(Eyes: 1).At(new(1070, 800, 150, 170)).Live("Daruma");
        var step = new Block(new(0, 1150, 1280, 70), Keyaki.Tone(.1f), .05f);
        var lantern = new PaperLantern(new(1080, 300, 110, 170), Paper) { Lit = true };
        var mat = new Rug(new(440, 1240, 400, 120), Straw, Shu) { Style = RugStyle.Plain };

        var wall = Room(
            "Room00",
            House,
            door,
            rope,
            calligraphy,
            left,
            right,
            stand,
            daruma,
            lantern,
            step,
            mat,
            Snowlight with
            {
                Lamps = [lantern.Bounds.Centre],
            }
        );
        AddExitDoor(wall, door, framing: door.Bounds.Part(0, .1f, 1, .8f));
        wall.CloseUp("R00_Calligraphy00_00", calligraphy.Bounds);

        // The finished doll has both eyes and sits 40 further left. It is used together with the
        // opened box wherever the brush has done its work.
        var painted = daruma.Becomes(new Daruma(Eyes: 2).At(daruma.Bounds.Move(-40, 0)));
        var opened = stand with { Open = true };
        // The sword state repeats the brush's changes as well as cutting the stand, so it relies
        // on the brush having been used before the sword.
        wall.Repaint("Room00_01", "Set_Item_Brush_00", painted, opened)
            .Repaint("Room00_02", "Set_Item_Sword_00", painted, opened, right.Becomes(right with { Bound = false }));

        var shelf = wall.CloseUp("R00_Daruma00_00", daruma.Bounds.Union(stand.Bounds).Grow(40))
            .Button("Btn_R00_Daruma00_01", daruma.Bounds);
        // The frame adds brush and sparkle over the one-eyed doll; the second eye appears with the
        // variant below.
        shelf.Frame(
            "Movie_Daruma00_00",
            new InkBrush().At(Rect.Around(daruma.Bounds.At(.7f, .3f), 60, 240), 30),
            Sparkle(Rect.Around(daruma.Bounds.At(.61f, .39f), 50))
        );
        shelf
            .Variant("R00_Daruma00_01", "Set_Item_Brush_00", painted, opened)
            .PickUp("Item_WoodenTag00_00", Rect.Around(stand.Inside.Centre, 70, 90), 10);

        // The row clue and its pine motif are added to the nested band view, not to the wider one,
        // so they are read at the nearest zoom. The clue uses the first tansu lock's answer and
        // motif.
        wall.CloseUp("R00_Kadomatsu00_00", left.Bounds.Grow(30))
            .CloseUp("R00_Kadomatsu00_01", left.Band.Inset(-20, -60))
            .Furnish(
                new RowClue(left.Band.Inset(6, -20), VE00_Answers.Shelf00),
                new Figure("pine-decoration").At(Rect.Around(left.Band.At(-.06f, .5f), 40))
            );

        var tied = wall.CloseUp("R00_Kadomatsu01_00", right.Bounds.Grow(30))
            .Button("Btn_R00_Kadomatsu01_01", right.Bounds);
        tied.Frame(
            "Movie_Kadomatsu00_00",
            new Katana().At(Rect.Around(right.Bounds.At(.5f, .6f), 50, 260), 70),
            new MotionArcs { Style = MotionArcs.Styles.Swing }.At(Rect.Around(right.Bounds.At(.5f, .6f), 160))
        );
        // The close-up of the stand's mouth is attached to the cut state rather than to the tied
        // view, which keeps the screwdriver out of reach until the sword is used.
        tied.Variant("R00_Kadomatsu01_01", "Set_Item_Sword_00", right.Becomes(right with { Bound = false }))
            .CloseUp("R00_Kadomatsu01_02", right.Mouth.Inset(-40, -60))
            .PickUp("Item_Driver_00", Rect.Around(right.Mouth.Centre, 110, 60), 80);

        // The first name is the view being opened and the rest are its neighbours. The links
        // needn't be mutual: the tied stand names the daruma, but no call here starts from the
        // daruma.
        OpensBeside("R00_Kadomatsu00_00", "R00_Door00_00");
        OpensBeside("R00_Kadomatsu01_00", "R00_Door00_00", "R00_Daruma00_00");
        OpensBeside("R00_Door00_00", "R00_Kadomatsu00_00", "R00_Kadomatsu01_00");
        // No changes are passed, so the title shows the wall as first built. Its framing matches
        // the ending picture's, which keeps the two comparable.
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.05f, .25f, .9f, .55f));
        // The way out that the player took: the front door slid open on the snow, and both dogs bounding out first.
        wall.Still(
                EndingPicture,
                [
                    door with
                    {
                        Open = true,
                    },
                    painted,
                    opened,
                    right.Becomes(right with { Bound = false }),
                    (Hachi with { Mood = AnimalMood.Happy, Pose = Dog.Poses.Running }).StandingIn(
                        new(420, 900, 230, 220)
                    ),
                    (Yuki with { Mood = AnimalMood.Happy }).StandingIn(new(640, 920, 220, 210)),
                ]
            )
            .Framing(Shot.Sheet.Part(.05f, .25f, .9f, .55f));
    }
}
