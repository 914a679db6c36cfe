/*
 * Builds Room02, the parlour wall, where two props double as clues for locks in other rooms: the
 * middle book row shows the Shelf00 answer and the thermometer the Cupboard00 answer. AddParlour
 * places everything, then AddMemoBox and AddGate attach close-ups whose look changes on the
 * conditions setPencil01, checkNote00 and setSlingshot00. Once the gate is raised, a doorway leads
 * on to Room05.
 */
using static Escape.Stages.VL.Rainhouse;

namespace Escape.Stages.VL;

public sealed partial class VL_Set
{
    void AddParlour()
    {
        var bookshelf = new ShelfUnit(new(110, 330, 360, 760), Umber, 1, 3) { Style = FurnitureStyle.Classic }.Live(
            "Bookshelf"
        );
        var desk = new Table(new(520, 880, 330, 250), Ash) { Style = FurnitureStyle.Classic };
        // The box is made in two steps because its marks are measured from its own pad: blank
        // supplies the Pad, and the copy made from it then carries the Indents.
        var blank = new MemoBox(desk.Top.OnTop(.5f, 230, 170));
        var box = (blank with { Indents = PadMarks(blank) }).Live("MemoBox");
        var gate = new LatticeGate(new(900, 420, 300, 690)) { WireUp = 44 }.Live("Gate");
        var light = new HighSwitch(new(1000, 250, 90, 120));
        // Each entry of the answer is an index into Weathers and must lie within it: an answer
        // beginning 2, 0 would show Weathers[2], then Weathers[0].
        var thermometer = new WeatherThermometer(
            new(575, 196, 180, 360),
            [.. VL_Answers.Cupboard00.Answer.Select(p => VL_Answers.Weathers[p])]
        ).Live("Thermometer");
        // Just the middle row is a clue, its colours looked up in BookColours by the Shelf00
        // answer. The rows above and below have fixed colours.
        Prop[] books =
        [
            new BookRow(bookshelf.Compartment(0).Part(.05f, .3f, .6f, .7f), Umber, Storm, Ash),
            new BookRow(bookshelf.Compartment(1), [.. VL_Answers.Shelf00.Answer.Select(c => BookColours[c])])
            {
                Even = true,
            },
            new BookRow(bookshelf.Compartment(2).Part(.3f, .3f, .7f, .7f), Umber, Storm, Ash),
        ];

        var wall = Room(
            "Room02",
            [
                Parlour,
                bookshelf,
                .. books,
                thermometer,
                desk,
                box,
                gate,
                light,
                new Rug(new(460, 1150, 460, 100), DeepTeal, Oilskin) { Style = RugStyle.Diamonds },
                Afternoon,
            ]
        );

        var shelf = wall.CloseUp("R02_BookShelf00_00", bookshelf)
            .PickUp("Item_ExtraItem_01", Doll(bookshelf.Compartment(2).Part(.04f, .2f, .2f, .8f), 1));
        shelf
            .CloseUp("R02_BookShelf00_01", bookshelf.Compartment(1).Union(bookshelf.Compartment(2)).Grow(20))
            .PickUp("Item_Binoculars_00", Rect.Around(bookshelf.Compartment(2).At(.16f, .7f), 110, 84));
        wall.CloseUp("R02_Thermometer00_00", thermometer);
        AddMemoBox(wall, box);
        AddGate(wall, gate, light);
    }

    /// <summary>The pictures written on the sheet that lay over the pad, as many of each as the memo box's dials want.</summary>
    static CountClue PadMarks(MemoBox box) =>
        new(box.Pad.Inset(16), VL_Answers.Note00, [.. NoteThings]) { Seed = 4, Tilt = 0 };

    static void AddMemoBox(View wall, MemoBox box)
    {
        var face = Dials(box.Front, VL_Answers.Note00) with { Labels = [.. NoteThings] };
        // The condition setPencil01 belongs to this pad alone. The pencil pushed into the cupboard
        // of Room03 uses setPencil01_01, so the two must not be merged.
        var pad = wall.CloseUp("R02_Note00_00", box.Bounds.Grow(40))
            .Button("Btn_R02_Note00_01", box.Pad)
            .Placement("Set_Pencil_01", new Pencil(Oilskin).At(box.Pad.Part(.3f, .4f, .6f, .2f), -25), "setPencil01");
        // PadMarks runs again on the finished box. Pad, code and seed are the same as for the
        // indents, so the rubbing matches them.
        var rubbing = new Rubbing(box.Pad.Inset(6), PadMarks(box));
        pad.Variant("R02_Note00_01", "setPencil01", rubbing).Lock(face, "Btn_R02_Note", "Btn_R02_EnterNote");
        // The dials stay on the open box, marked as solved, where other locks here remove their
        // face with Gone().
        pad.Variant("R02_Note00_02", "checkNote00", box with { Open = true }, face with { IsSolved = true })
            .PickUp("Item_Duck_00", box.Inside.Scale(.7f));
    }

    /// <summary>The four things drawn on the sheet above the memo pad, which the pencil brings up.</summary>
    static Prop[] NoteThings => [new Figure("umbrella"), new Figure("droplet"), new Figure("cloud"), new Figure("sun")];

    static void AddGate(View wall, LatticeGate gate, HighSwitch light)
    {
        // Takes in the gate and the switch above it. Both movie frames reuse this rectangle, so
        // the picture does not shift between them and the close-up.
        var place = gate.Bounds.Union(light.Bounds).Grow(30);
        var shut = wall.CloseUp("R02_Room5Door00_00", place).Button("Btn_R02_Room5Door00_01", light.Bounds.Grow(40));
        var aim = Rect.Around(gate.Bounds.At(.45f, .7f), 240, 340);
        shut.Frame("Movie_Slingshot00", new Slingshot(Loaded: true).At(aim, 12)).Framing(place);
        shut.Frame(
                "Movie_Slingshot01",
                light with
                {
                    On = true,
                },
                new Pebble().At(light.Bounds.Part(.2f, .9f, .6f, .4f)),
                Sparkle(light.Bounds.Grow(60))
            )
            .Framing(place);
        // One condition turns the light on and raises the gate, so the doorway exists just in the
        // view where the gate is up.
        shut.Variant("R02_Room5Door00_01", "setSlingshot00", light with { On = true }, gate with { Raised = true })
            .Doorway("Btn_R02_GoRoom05", gate.Opening.Part(0, .2f, 1, .8f), "Room05");
    }
}
