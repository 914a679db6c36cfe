/*
 * Builds the back room: its wall view, and the close-ups of the phone, the notebook, the seal and
 * the three card shelves. AddBackRoom makes the props once and hands the same objects to the wall
 * and to the helpers, which take their framing from the props' bounds, so moving a prop moves its
 * close-up too. Each helper lays out a puzzle as a chain of variants, each shown once a flag is
 * set. Those flags, like the view and button names, are strings that must match the ones the
 * stage's scripts and locks use.
 */
using static Escape.Stages.VP00.School;

namespace Escape.Stages.VP00;

public sealed partial class VP00_Set
{
    /// <summary>The shelves' letters, from the left; each ID card bears its shelf's.</summary>
    const string ShelfLetters = "ABC";

    /// <summary>
    /// Indexed by shelf, in step with ShelfLetters: A is blue, B amber, C green. The inserted card
    /// takes the same colour as its cabinet.
    /// </summary>
    static readonly Colour[] ShelfColours = [ShelfBlue, ShelfAmber, ShelfGreen];

    /// <summary>
    /// Props come first, then the wall, then the close-ups, because each step needs the objects
    /// made by the one before.
    /// </summary>
    void AddBackRoom()
    {
        // Stand, desk and shelves all end at y 1100 (790 + 310, 800 + 300, 540 + 560), which keeps
        // them on one floor line.
        var stand = new Cabinet(new(80, 790, 250, 310), Palette.Walnut) { Style = FurnitureStyle.Classic }.Live(
            "PhoneStand"
        );
        var phone = new Telephone(stand.Top.OnTop(.45f, 190, 140), Crimson) { HasButtons = true }.Live("Phone");
        // Hangs 240 above the middle of the stand's top, and is framed together with the phone
        // below it.
        var memo = new LetterMemo(Rect.Around(stand.Top.At(.5f, 0) + new Vector2(0, -240), 170, 130), "CAB");
        var desk = new Table(new(330, 800, 300, 300), DeskWood) { Desk = true };
        // A 300 by 200 book pressed into 200 by 60, so that it seems to lie on the desk.
        var notebook = new LyingFlat(
            Rect.Around(desk.Top.At(.5f, .4f), 200, 60),
            new OpenBook(new(0, 0, 300, 200), Navy)
        ).Live("Notebook");
        var shelves = ShelfCabinets();
        var seal = InTie(Pup.StandingIn(new(360, 1120, 260, 160))).Live("Seal");
        Prop[] scenery =
        [
            BackRoom,
            memo,
            new WallCalendar(new(420, 330, 200, 300), 2027, 3) { Accent = SakuraDeep },
            stand,
            phone,
            desk,
            notebook,
            .. shelves.SelectMany(shelf => (Prop[])[shelf.Cabinet, shelf.Panel, shelf.Plate]),
            new Rug(new(300, 1240, 680, 150), Navy, Paperboard) { Style = RugStyle.Stripes },
            seal,
            Afternoon,
        ];
        var wall = Room("Room02", scenery).BackTo("Room01");
        // The seal keeps its cap in the wide view as well, under the same flag as its close-up.
        wall.Repaint("Room02_01", "Set_Item_Hat00_00", SealWithHat(seal));
        wall.PickUp("Item_ExtraItem_01", new Figure("rose").At(new(200, 1150, 56, 56), 80));
        AddPhone(wall, stand, phone, memo);
        AddNotebook(wall, desk, notebook);
        AddSeal(wall, seal);
        AddShelves(wall, shelves);
        // The first name is the view on screen, the rest are the neighbours that can be opened
        // from it. The helpers above have created the views by now.
        OpensBeside("R02_Phone00_00", "R02_Note00_00", "R02_Seal00_00");
        OpensBeside("R02_Shelf00_01", "R02_Note00_00", "R02_Seal00_00", "R02_Shelf01_01");
        // Each shelf's close-up shows the next one's panel at its edge; a tap there opens that shelf.
        OpensBeside("R02_Shelf01_01", "R02_Shelf00_01", "R02_Shelf02_01");
        // The last shelf has a neighbour on one side only.
        OpensBeside("R02_Shelf02_01", "R02_Shelf01_01");
    }

    /// <summary>
    /// The cap is placed and sized from the seal's bounds, 36% of its width (about 94 for a seal
    /// 260 wide), so it sits alike in the room, the movie frames and the close-up.
    /// </summary>
    static Prop SealWithHat(Prop seal) =>
        new Group(
            seal,
            new Figure("graduation-cap").At(Rect.Around(seal.Bounds.At(.3f, .12f), seal.Bounds.Width * .36f))
        );

    /// <summary>
    /// Cabinets start at x 680, 870 and 1060; at 180 wide they leave gaps of 10. The array's order
    /// decides each shelf's letter, colour, card and lock.
    /// </summary>
    static (Cabinet Cabinet, CardLockPanel Panel, NamePlate Plate)[] ShelfCabinets() =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                {
                    var cabinet = new Cabinet(new(680 + i * 190, 540, 180, 560), ShelfColours[i])
                    {
                        Style = FurnitureStyle.Painted,
                        Shelves = 2,
                    }.Live($"Shelf{i}");
                    var panel = new CardLockPanel(Rect.Around(cabinet.Front.At(.5f, .2f), 70, 140), Palette.Steel);
                    var plate = new NamePlate(cabinet.Top.OnTop(.5f, 90, 70), $"{ShelfLetters[i]}");
                    return (cabinet, panel, plate);
                }),
        ];

    /// <summary>
    /// Stand and memo in one frame, the keypad a level further in, then the opened stand.
    /// </summary>
    static void AddPhone(View wall, Cabinet stand, Telephone phone, LetterMemo memo)
    {
        var atPhone = wall.CloseUp("R02_Phone00_00", phone.Bounds.Union(memo.Bounds).Union(stand.Bounds).Grow(30));
        var face = new KeypadFace(Rect.Around(phone.Bounds.Centre, 330, 440), VP00_Answers.Phone00)
        {
            Style = LockStyle.Painted(Crimson),
            Digits = 3,
            BlankAtRest = true,
            Motif = new Figure("telephone"),
        };
        atPhone
            .CloseUp("R02_Phone00_01", phone.Bounds.Union(stand.Bounds))
            .Lock(face, "Btn_R02_Phone00Num00", "Btn_R02_EnterPhone00")
            .Framing(face);
        // A variant of the outer close-up, not of the keypad's, so the solved view shows the whole
        // stand with its door open and the cutter inside.
        atPhone
            .Variant("R02_Phone00_02", "CheckPhone00", stand with { Open = true })
            .PickUp("Item_Cutter00_00", new BoxCutter(Palette.Yellow).At(stand.Inside.Inset(20, 10), -10));
    }

    /// <summary>
    /// Goes from blank page to shaded page to solved page; the pad area is shared by the shading
    /// and the letter buttons, so they line up.
    /// </summary>
    static void AddNotebook(View wall, Table desk, Prop notebook)
    {
        var book = new OpenBook(Rect.Around(Shot.Sheet.At(.5f, .47f), 1140, 760), Navy);
        // The notebook's button stops at the desk's edge, above its drawers.
        var lying = notebook.Bounds;
        var shut = wall.CloseUp(
                "R02_Note00_00",
                Rect.Edges(lying.Left - 50, lying.Top - 50, lying.Right + 50, lying.Bottom + 10)
            )
            .Showing(new Planks(DeskWood) { Across = true }.Over(Shot.Sheet), book);
        shut.Button("Btn_R02_Note00_01", book.Bounds);
        var pad = book.RightPage.Inset(30, 60);
        var face = new ButtonFace(pad, VP00_Answers.Note00)
        {
            Style = LockStyle.Bare,
            Layout = Arrangement.Grid(3),
            Motif = new Figure("pencil"),
        };
        // Half-way picture of the shading: the rubbing covers the top 60% of the pad and the
        // pencil lies near its lower edge.
        shut.Frame(
            "Movie_Note00_00",
            new PencilRubbing(pad.Part(0, 0, 1, .6f)),
            new Pencil(Palette.Orange).At(Rect.Around(pad.At(.7f, .55f), 420, 54), -30)
        );
        // The flag is the one ending in 00_00; 00_01 belongs to the pencil case, and would shade
        // this page from the wrong place.
        var rubbed = shut.Variant("R02_Note00_01", "Set_Item_SharpenedPencil00_00", new PencilRubbing(pad))
            .Lock(face, "Btn_R02_ButtonNote00Button", "Btn_R02_EnterNote00");
        var hollow = book.LeftPage.Inset(60, 120);
        // The buttons stay on the page in their solved state, while the key lies in a hollow cut
        // in the page opposite.
        rubbed
            .Variant(
                "R02_Note00_02",
                "CheckNote00",
                new Hollow(hollow, Paperboard.Tone(-.3f), .06f),
                face with
                {
                    IsSolved = true,
                }
            )
            .PickUp("Item_Room03Key00_00", Aslant(ClassKey(0)).At(hollow.Inset(30)));
    }

    /// <summary>
    /// Growing by 60 and moving up 30 leaves 90 above the seal and 30 below, making room for the
    /// cap, the tube and the hearts.
    /// </summary>
    static void AddSeal(View wall, Prop seal)
    {
        var view = seal.Bounds.Grow(60).Move(0, -30);
        var waiting = wall.CloseUp("R02_Seal00_00", view);
        waiting.Button("Btn_R02_Seal00_01", seal);
        waiting.Frame("Movie_Seal00_00", SealWithHat(seal), Sparkle(seal.Bounds.Part(0, -.3f, .6f, .6f)));
        // The tube has the same place and tilt in this frame and the next, so it stays still while
        // the hearts appear.
        waiting.Frame(
            "Movie_Seal00_01",
            SealWithHat(seal),
            new DiplomaTube().At(Rect.Around(seal.Bounds.At(.7f, .1f), 200, 56), -20)
        );
        waiting.Frame(
            "Movie_Seal00_02",
            SealWithHat(seal),
            new DiplomaTube().At(Rect.Around(seal.Bounds.At(.7f, .1f), 200, 56), -20),
            Feeling(Emote.Kinds.Hearts, seal.Bounds.Part(.6f, -.5f, .4f, .5f))
        );
        // Once the cap is on, the button changes to the one that only makes the seal call out.
        waiting.Variant("R02_Seal00_01", "Set_Item_Hat00_00", SealWithHat(seal)).Button("Btn_R02_Seal00_02", seal);
    }

    /// <summary>
    /// Every shelf takes the same path: card into the reader, lock face appears, cabinet opens.
    /// Only the names, lock and contents differ by index.
    /// </summary>
    static void AddShelves(View wall, (Cabinet Cabinet, CardLockPanel Panel, NamePlate Plate)[] shelves)
    {
        // Takes in all three cabinets, x 680 to 1240, with 100 above their tops for the name
        // plates, which are 70 high.
        var all = wall.CloseUp("R02_ShelfAll00_00", Rect.Edges(660, 440, 1250, 1110));
        var cards = new[] { "Card00", "Card01", "Card02" };
        foreach (var (i, (cabinet, panel, _)) in shelves.Index())
        {
            var name = $"R02_Shelf0{i}";
            var shut = all.CloseUp($"{name}_01", cabinet.Bounds.Grow(30));
            shut.Button($"Btn_{name}_02", panel.Reader.Grow(30));
            // The placement's own name has no "Item" in it; the flag that follows does, and is the
            // one the card's script sets.
            shut.Placement($"Set_{cards[i]}_00", panel with { Card = ShelfColours[i] }, $"Set_Item_{cards[i]}_00");
            // A lock plate of buttons sits within the cabinet's door; the twelve shoe drums need a wider one.
            var face = ShelfFace(
                i,
                Rect.Around(cabinet.Front.At(.5f, .64f), i == 0 ? 250 : cabinet.Front.Width * .94f, i == 0 ? 340 : 280)
            );
            // Spelled out because the names don't follow one pattern: the first shelf's press name
            // lacks the "Button" ending of the others.
            var (press, enter) = i switch
            {
                0 => ("Btn_R02_ButtonShelf00", "Btn_R02_EnterShelf00"),
                1 => ("Btn_R02_ButtonShelf01Button", "Btn_R02_EnterShelf01"),
                _ => ("Btn_R02_ButtonShelf02Button", "Btn_R02_EnterShelf02"),
            };
            var locked = shut.Variant($"{name}_02", $"Set_Item_{cards[i]}_00", panel with { Card = ShelfColours[i] })
                .Lock(face, press, enter)
                .Framing(cabinet.Bounds.Grow(10));
            // The panel and lock face are taken away with the door, or they would hang in front of
            // the open shelves.
            var opened = locked.Variant(
                $"{name}_03",
                $"Check{(i == 0 ? "Shelf00" : i == 1 ? "Shelf01" : "Shelf02")}",
                cabinet with
                {
                    Open = true,
                },
                panel.Gone(),
                face.Gone()
            );
            AddShelfInside(opened, i, cabinet);
        }
    }

    /// <summary>
    /// The place differs by shelf as well: 250 by 340 for the drums, which gives each of the 4 by 3
    /// cells about 52 by 66 before gaps, so taller than wide.
    /// </summary>
    static LockFace ShelfFace(int shelf, Rect place) =>
        shelf switch
        {
            0 => new DialFace(place, VP00_Answers.Shelf00)
            {
                Style = LockStyle.Wood,
                // Drums taller than wide, which show the shoe before and after their own, so that each reads as
                // turning through the three kinds.
                Layout = Arrangement.At([.. place.Part(.08f, .26f, .84f, .58f).Grid(4, 3, .12f)]),
                NeighboursInFull = true,
                Motif = new ShoeCycle([.. VP00_Answers.Shoes.Select(shoe => shoe.Look)]),
                MotifSize = 1.5f,
            },
            1 => new ButtonFace(place, VP00_Answers.Shelf01)
            {
                Style = LockStyle.Steel,
                Layout = Arrangement.Grid(2),
                Motif = new Figure("pencil"),
            },
            _ => new ButtonFace(place, VP00_Answers.Shelf02)
            {
                Style = LockStyle.Steel,
                Layout = Arrangement.Row,
                Motif = new Figure("memo"),
            },
        };

    /// <summary>
    /// The first shelf gives a slip and the unsharpened pencil, the other two a classroom key each.
    /// Key index 0 is room 3's, from the notebook, so 1 and 2 here are rooms 4 and 5.
    /// </summary>
    static void AddShelfInside(View opened, int shelf, Cabinet cabinet)
    {
        var upper = cabinet.Shelf(0);
        var lower = cabinet.Shelf(1);
        switch (shelf)
        {
            case 0:
                opened.Furnish(new Slip(upper.Inset(10, 20), "2: NKS"));
                opened.PickUp(
                    "Item_Pencil00_00",
                    new Pencil(Palette.Orange) { Sharpened = false }.At(lower.Inset(10, lower.Height * .35f))
                );
                break;
            case 1:
                opened.PickUp("Item_Room04Key00_00", Aslant(ClassKey(1)).At(lower.Inset(30, 10)));
                break;
            default:
                opened.PickUp("Item_Room05Key00_00", Aslant(ClassKey(2)).At(lower.Inset(30, 10)));
                break;
        }
    }
}
