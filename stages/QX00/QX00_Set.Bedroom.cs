/*
 * Builds the bedroom, Room06, where the props carry clues to two locks and two gems lie hidden.
 * The pennant takes its text from Cabinet01 and the pumpkins take their carvings from Box00, so
 * both clues follow the answers. The bed is the one thing that changes: once Set_Item_CandyCane_00
 * holds, the room and the bed's close-up both show the cane, the cat and the lifted pillow.
 */
using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

public sealed partial class QX00_Set
{
    void AddBedroom()
    {
        var bed = new Bed(new(420, 780, 620, 400), Aubergine) { Wood = Ebony }.Live("Bed");
        var cat = new Figure("black-cat").At(Rect.Standing(bed.Top.MidX, bed.Top.Top + 20, 170, 170));
        var cage = new Birdcage(new(90, 380, 240, 520)).Live("Birdcage");
        var pennant = new Pennant(new(520, 200, 420, 220), QX00_Answers.Cabinet01.Text);
        var shelf = new Rect(440, 650, 600, 20);
        // Each pumpkin stands clearly larger than the last, so that their order by size reads one way at a glance.
        var sizes = new[] { .4f, .62f, .86f, 1.12f, 1.4f };
        // Rank is a sign's place in the answer and picks the size, so reading from smallest to
        // largest gives the answer. The OrderBy only shuffles the shelf: ranks 0 to 4 get keys 2,
        // 0, 3, 1, 4, which puts ranks 1, 3, 0, 2, 4 from left to right. An answer longer than
        // five would run past sizes, and carvings are looked up in the choices of place 0, so
        // every place must offer the same list.
        var lanterns = QX00_Answers
            .Box00.Answer.Select((sign, rank) => (sign, rank))
            .OrderBy(pair => (pair.rank * 3 + 2) % 5)
            .Select(
                (pair, slot) =>
                    new Lantern(
                        Rect.Standing(
                            shelf.Left + 70 + slot * 115,
                            shelf.Top,
                            100 * sizes[pair.rank],
                            100 * sizes[pair.rank]
                        )
                    )
                    {
                        Carved = QX00_Answers.Box00.ChoicesAt(0)[pair.sign],
                    }
            )
            .ToArray();
        // Reaches 140 above the shelf because the largest pumpkin is 100 * 1.4 high.
        var row = Rect.Edges(shelf.Left, shelf.Top - 140, shelf.Right, shelf.Bottom);
        var big = new Lantern(new(1080, 1040, 150, 140));
        var gem = GemIn(Rect.Around(bed.Pillow.Centre, 60), PurpleGem);
        // The hollow below is cut from these bounds, a tenth larger and at the same angle of 60,
        // so it shows which item belongs there.
        var cane = new CandyCane().At(bed.Top.Part(.3f, -.6f, .3f, 1.4f).Fit(new(70, 200)).Scale(1.6f), 60);
        // Where the cane is to lie, the quilt keeps its pressed outline.
        var hollow = new CaneHollow().At(cane.Bounds.Scale(1.1f), 60);

        var room = Room(
                "Room06",
                [
                    Bedroom,
                    new RoomWindow(new(1020, 200, 220, 320), Ebony) { Outside = Moonlit, Curtains = Blood },
                    pennant,
                    cage,
                    new ShelfBoard(shelf),
                    .. lanterns,
                    bed,
                    hollow,
                    big,
                    new Rug(Rect.Around(new(700, 1270), 640, 110), Blood, Tarnish) { Style = RugStyle.Braided },
                    Candlelit(new(730, 300), cage.Bounds.Centre),
                ]
            )
            .BackTo("Room04");
        room.PickUp("Item_ExtraItem_04", Rect.Around(big.Bounds.At(.2f, 1.1f), 80), turn: -10);

        var sleeper = room.CloseUp("R06_Bed00_00", bed.Bounds.Grow(30)).Button("Btn_R06_Bed00_01", bed.Top.Grow(40));
        room.Repaint(
            "Room06_01",
            "Set_Item_CandyCane_00",
            hollow.Gone(),
            cane,
            cat,
            bed.Becomes(bed with { PillowLifted = true })
        );
        sleeper.Frame(
            "Movie_Bed00_00",
            hollow.Gone(),
            cane,
            cat.Becomes(cat with { Bounds = cat.Bounds.Move(0, -80) })
        );
        // The gem is only drawn in this frame; in the variant that follows it is a pick-up, so it
        // can be taken there.
        sleeper.Frame("Movie_Bed00_01", hollow.Gone(), cane, cat, bed.Becomes(bed with { PillowLifted = true }), gem);
        sleeper
            .Variant(
                "R06_Bed00_01",
                "Set_Item_CandyCane_00",
                hollow.Gone(),
                cane,
                cat,
                bed.Becomes(bed with { PillowLifted = true })
            )
            .PickUp("Item_Gem04_00", gem);

        var cageView = room.CloseUp("R06_Birdcage00_00", cage.Bounds.Grow(30));
        // A gem 60 high centred on the floor's top edge and raised by 30 rests exactly on that
        // edge.
        cageView
            .CloseUp("R06_Birdcage00_01", cage.Floor.Grow(80))
            .PickUp("Item_Gem03_00", GemIn(Rect.Around(cage.Floor.At(.5f, 0), 60).Move(0, -30), BlueGem));
        room.CloseUp("R06_Flag00_00", pennant.Bounds.Grow(40));
        room.CloseUp("R06_Pumpkin03_00", row.Grow(40)).CloseUp("R06_Pumpkin03_01", row.Grow(10));
        room.CloseUp("R06_Pumpkin04_00", big.Bounds.Grow(50)).CloseUp("R06_Pumpkin04_01", big.Bounds.Grow(10));
    }
}
