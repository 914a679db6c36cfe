/*
 * Builds Room02 and its puzzles: the dresser and tea can that show answers, the sugar box, the
 * range and four suit cupboards. AddKitchen makes the props first and hands the same instances to
 * the room and then to the helpers, which take their close-up and button places from those props'
 * bounds. A helper opens a close-up, gives it a lock, and adds a variant that takes over on a
 * named flag. Props and locks read the same XC00_Answers entries, so clue and solution stay in
 * step.
 */
using static Escape.Stages.XC00.TeaRoom;

namespace Escape.Stages.XC00;

public sealed partial class XC00_Set
{
    /// <summary>
    /// The order matches SuitKeys and the arrays in AddSuitCupboards: index 2 is the heart
    /// cupboard, opened with the heart key.
    /// </summary>
    static readonly string[] Suits = ["diamond-suit", "club-suit", "heart-suit", "spade-suit"];

    void AddKitchen()
    {
        var dresser = new ShelfUnit(new(80, 430, 330, 560), Cupboard, 3, 2)
        {
            Style = FurnitureStyle.Painted,
            Lining = Cream,
        };
        // The choices of position 0 serve for the whole answer, which holds only while the
        // positions of Shelf01 share one list of choices.
        var crockery = XC00_Answers.Shelf01.ChoicesAt(0);
        // The dresser displays the answer to cupboard 1: the first value of Shelf01 stands in
        // compartment 0, the next in compartment 1, and so on. The club plaque above it points to
        // that cupboard, since Suits[1] is the club.
        Prop[] onShelves =
        [
            .. XC00_Answers.Shelf01.Answer.Select(
                (kind, place) => crockery[kind].Look.StandingIn(dresser.Compartment(place).Part(.12f, .3f, .76f, .66f))
            ),
        ];
        var range = new Range(new(460, 620, 330, 480)).Live("Range");
        var canShelf = new WallShelf(new(90, 330, 310, 50), Cupboard);
        var can = new TeaCan(canShelf.Top.OnTop(.7f, 96, 124), null);
        var worktop = new Cabinet(new(830, 850, 380, 250), Cupboard) { Style = FurnitureStyle.Painted, Fixed = true };
        var box = new LiddedBox(worktop.Top.OnTop(.4f, 190, 200), ChinaRose) { Style = LiddedBox.Styles.Tin }.Live(
            "SugarBox"
        );
        var cupboards = SuitCupboards();
        var wall = Room(
                "Room02",
                [
                    Kitchen,
                    dresser,
                    .. onShelves,
                    canShelf,
                    new DoorPlaque(
                        Rect.Around(new(dresser.Bounds.MidX, dresser.Bounds.Top - 40), 110, 66),
                        new Figure("club-suit")
                    ),
                    can,
                    new Kettle(Teal).StandingIn(canShelf.Top.OnTop(.24f, 120, 104)),
                    range,
                    .. cupboards,
                    worktop,
                    box,
                    new Rug(new(360, 1260, 560, 160), Teal, Cream) { Style = RugStyle.Braided },
                    Afternoon,
                ]
            )
            .BackTo("Room01");
        wall.PickUp("Item_ExtraItem_02", new TeaStrainer().At(worktop.Top.OnTop(.82f, 70, 44)));
        wall.CloseUp("R02_Cabinet00_00", dresser.Bounds.Grow(20));
        // Two steps in: the can from near, then its label filling the sheet. The label shows the
        // code of Box02, which is the lock on the chest-style box in Room03.
        var nearCan = wall.CloseUp("R02_TeaCan00_00", can.Bounds.Grow(60));
        nearCan
            // Any part of the can, lid or label, turns it to read its label.
            .CloseUp("R02_TeaCan00_01", can.Bounds)
            .Framing(can.LabelPlace)
            .Showing(
                new Tiling(KitchenTile, TileStyle.Subway).Over(Shot.Sheet),
                new LeafLabel(Rect.Around(Shot.Sheet.Centre, 1160, 760), XC00_Answers.Box02)
            );
        AddSugarBox(wall, box);
        AddRange(wall, range);
        AddSuitCupboards(wall, cupboards);
    }

    /// <summary>
    /// Two columns and two rows, from i % 2 and i / 2. For i = 3 the cupboard starts at x = 840 +
    /// 190 = 1030 and y = 190 + 202 = 392. Steps of 190 and 202 against a size of 176 by 190 leave
    /// gaps of 14 and 12.
    /// </summary>
    static SuitCupboard[] SuitCupboards() =>
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    new SuitCupboard(new(840 + i % 2 * 190, 190 + i / 2 * 202, 176, 190), Suits[i]).Live($"Shelf{i}")
                ),
        ];

    /// <summary>
    /// Solving the lock sets off the variant on CheckBox01, which lifts the lid, removes the lock
    /// face and offers the diamond key. The code to enter is laid out as sugar lumps on the tray in
    /// Room00.
    /// </summary>
    static void AddSugarBox(View wall, LiddedBox box)
    {
        var shut = wall.CloseUp("R02_Box01_00", box.Bounds.Grow(40));
        var face = new ButtonFace(box.Front, XC00_Answers.Box01)
        {
            Style = LockStyle.Painted(ChinaRose),
            Motif = WhiteLump,
        };
        var locked = shut.Framing(box.Front.Grow(16)).Lock(face, "Btn_R02_ButtonBox01Button", "Btn_R02_EnterBox01");
        var opened = box with { Open = true };
        // The framing widens again here, because the locked view is framed tightly on the front
        // and would cut off the raised lid.
        locked
            .Variant("R02_Box01_01", "CheckBox01", opened, face.Gone())
            .Framing(box.Bounds.Grow(70))
            .PickUp("Item_DiamondKey_00", SuitKeys[0].At(opened.Inside.Inset(6)));
    }

    /// <summary>
    /// Takes the range through four states: knob missing, knob fitted with the lock in use, open
    /// and hot with the scone, and open with the scone gone. The states are copies made from the
    /// range passed in, so its place and style carry through.
    /// </summary>
    static void AddRange(View wall, Range range)
    {
        var bare = wall.CloseUp("R02_Oven00_00", range.Bounds.Grow(30))
            .Button("Btn_R02_Oven00_01", range.Socket.Grow(30));
        var fitted = range with { KnobMissing = false };
        // The dials take the left 82 percent of the panel. The enter button is centred at .91, the
        // middle of the remaining strip from .82 to 1. The badges 1 to 3 match the pair numbers
        // that SeenFromAbove puts on the cups.
        var face = new DialsAndKnobsFace(fitted.Panel.Part(0, 0, .82f, 1), XC00_Answers.Oven00, 3)
        {
            Style = LockStyle.Painted(Enamel),
            EnterAt = Rect.Around(fitted.Panel.At(.91f, .5f), fitted.Panel.Height * .34f),
            Labels =
            [
                .. Enumerable
                    .Range(1, 3)
                    .Select(pair => new NumberBadge(new(0, 0, 100, 100), pair, Gilt) { Figures = .7f }),
            ],
            Pointers = [new Spoon(), new Spoon(), new Spoon()],
        };
        var controls = bare.Variant("R02_Oven00_01", "Set_Item_Knob_00", fitted)
            .Framing(fitted.Panel.Grow(20))
            .Lock(face, "Btn_R02_ButtonOven00", "Btn_R02_EnterOven00");
        var scone = WarmScone.StandingIn(fitted.Inside.OnFloor(.5f, 120, 94));
        // The same placed scone goes into the oven and gives the tongs their target in the frame
        // below, so the two can't drift apart.
        var hot = fitted with { Open = true, Hot = true, Contents = [scone] };
        // The face is kept and marked solved rather than removed, since the dials are still part
        // of the range once the oven is open.
        var baked = controls
            .Variant("R02_Oven00_02", "CheckOven00", hot, face with { IsSolved = true })
            .Framing(range.Bounds.Grow(30))
            .Button("Btn_R02_Oven00_03", hot.Inside);
        baked.Frame("Movie_Oven00_00", Tongs.Touching(new(.97f, .5f), scone.Bounds.Centre, 380, 10));
        // Branches from the controls view, not from the baked one, so it has to state the solved
        // face and the wider framing again.
        controls
            .Variant(
                "R02_Oven00_03",
                "Set_Item_CakeTongs_02",
                hot with
                {
                    Contents = [],
                },
                face with
                {
                    IsSolved = true,
                }
            )
            .Framing(range.Bounds.Grow(30));
    }

    /// <summary>
    /// Gives the four cupboards the same three steps: locked by key, key in with a puzzle lock, and
    /// open with something to take. Contents, item names, keys and checks are parallel arrays
    /// indexed by cupboard. Index 1, for example, needs the clover key, is checked by CheckShelf01
    /// and holds the hammer.
    /// </summary>
    static void AddSuitCupboards(View wall, SuitCupboard[] cupboards)
    {
        // These edges are set by hand around the group, which runs from 840 to 1206 across and 190
        // to 582 down. They must follow if SuitCupboards moves.
        var all = wall.CloseUp("R02_ShelfAll00_00", Rect.Edges(825, 175, 1225, 595));
        Prop[] contents = [Cookie, NailHammer, OvenKnob, Bulb];
        string[] found = ["Item_Cookie00_00", "Item_Hammer_00", "Item_Knob_00", "Item_LightBulb01_00"];
        string[] keys = ["Item_DiamondKey_00", "Item_CloverKey_00", "Item_HeartKey_00", "Item_SpadeKey_00"];
        string[] checks = ["CheckShelf00", "CheckShelf01", "CheckShelf02", "CheckShelf03"];
        foreach (var (i, cupboard) in cupboards.Index())
        {
            var name = $"R02_Shelf{i:00}";
            var shut = all.CloseUp($"{name}_01", cupboard.Bounds.Grow(24))
                .Button($"Btn_{name}_02", cupboard.Keyhole.Grow(20));
            var keyed = cupboard with { KeyIn = true };
            // The letter wheels' cupboard names its ten letters on a strip under the wheels.
            Prop[] strip =
                i == 0 ? [new LetterStrip(keyed.LockPlace.Part(.04f, .8f, .92f, .17f), XC00_Answers.ShelfLetters)] : [];
            // Cupboard 0 gives its face only the top 78 percent of the lock's place, because the
            // letter strip runs from 80 to 97 percent. The others have no strip and use the full
            // height.
            var face = ShelfFace(i, i == 0 ? keyed.LockPlace.Part(0, 0, 1, .78f) : keyed.LockPlace);
            var working = shut.Variant($"{name}_02", $"Set_{keys[i]}", [keyed, .. strip])
                .Lock(face, ShelfPress(i), $"Btn_R02_EnterShelf{i:00}");
            var open = cupboard with { Open = true };
            // The strip belongs to the lock, so it goes away with the face. For cupboards 1 to 3
            // the list is empty and adds nothing.
            working
                .Variant($"{name}_03", checks[i], [open, face.Gone(), .. strip.Select(s => s.Gone())])
                .PickUp(found[i], contents[i].StandingIn(open.Inside.Part(.16f, .2f, .68f, .72f)));
        }
    }

    /// <summary>
    /// The button name depends on the kind of lock: dials (0 and 1) give Btn_R02_ButtonShelf01,
    /// button faces (2 and 3) give Btn_R02_ButtonShelf02Button. A cupboard that changes kind in
    /// ShelfFace needs the split here moved too.
    /// </summary>
    static string ShelfPress(int shelf) =>
        shelf < 2 ? $"Btn_R02_ButtonShelf{shelf:00}" : $"Btn_R02_ButtonShelf{shelf:00}Button";

    /// <summary>
    /// The last arm catches any number other than 0, 1 and 2, so a further cupboard would silently
    /// get the lock of Shelf03.
    /// </summary>
    static LockFace ShelfFace(int shelf, Rect place) =>
        shelf switch
        {
            0 => new DialFace(place, XC00_Answers.Shelf00) { Style = LockStyle.Brass, NeighboursInFull = true },
            1 => new DialFace(place, XC00_Answers.Shelf01)
            {
                Style = LockStyle.Painted(Cupboard),
                Layout = Arrangement.Grid(3),
            },
            2 => new ButtonFace(place, XC00_Answers.Shelf02) { Style = LockStyle.Painted(Ivory) },
            _ => new ButtonFace(place, XC00_Answers.Shelf03) { Style = LockStyle.Painted(Ivory) },
        };
}
