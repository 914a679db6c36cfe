/*
 * Builds the kitchen, Room04, with its close-ups and their solved states. AddKitchen creates the
 * furniture once, places it in the room, then passes the same objects to AddFridge and AddScale,
 * whose variants are altered copies of them. Progress runs through named conditions such as
 * CheckRefrigerator00 and isIceOK: a condition selects a close-up's next variant, and for the
 * fridge it also repaints the room. Clues and locks both read VA00_Answers, which keeps them in
 * agreement.
 */
using static Escape.Stages.VA00.Dairy;

namespace Escape.Stages.VA00;

public sealed partial class VA00_Set
{
    /// <summary>The arrows of the route that the kitchen's board lights one after another.</summary>
    public const int RouteLegs = 6;

    void AddKitchen()
    {
        // Held in a local so that the room, the two live parts and AddFridge all work from one
        // fridge.
        var fridge = Fridge;
        var board = new Painting(new(470, 280, 330, 280), Walnut)
        {
            Style = Painting.Styles.NoticeBoard,
            Ground = Chalk,
        };
        // Fitted to 4 by 3 because Route lays its path on a grid of 4 columns and 3 rows; other
        // proportions would stretch the cells away from those of the map in Room02.
        var grid = board.Sheet.Fit(new(4, 3)).Scale(.9f);
        // The last argument tells the three mill pictures apart: 1 in Room02, 2 here, 3 in Room05.
        var mill = MillPicture(new(880, 270, 200, 240), 2);
        var worktop = new Block(new(450, 880, 380, 220), Whey, .06f);
        var scale = new KitchenScale(worktop.Bounds.OnTop(.4f, 200, 150), BarnRed).Live("Scale");
        // The chart reads the same gram constants as the scale's frames in AddScale, so the two
        // cannot disagree.
        var chart = new WeightChart(
            new(650, 580, 170, 260),
            [(new FarmEgg(), VA00_Answers.EggGrams), (Milk, VA00_Answers.MilkGrams), (Sugar, VA00_Answers.SugarGrams)]
        );
        var spices = new WallShelf(new(900, 650, 260, 36), Walnut);
        var cabinet = new Cabinet(new(880, 760, 300, 340), Clover) { Style = FurnitureStyle.Painted }.Live("Cabinet");
        // Kept in a local because the room, the cabinet's lock and the opened variant must all
        // refer to this one face; the variant removes it with Gone.
        var buttons = new ButtonFace(cabinet.LockPlace, VA00_Answers.Cabinet00)
        {
            Style = LockStyle.Painted(Whey),
            Layout = Arrangement.Grid(2),
            Motif = new Figure("pig-face"),
        };

        var kitchen = Room(
                "Room04",
                Kitchen,
                fridge,
                new LivePart(fridge.Upper).Live("Freezer"),
                new LivePart(fridge.Lower).Live("FridgeDoor"),
                board,
                Route(grid) with
                {
                    ShowsPath = false,
                    ShowsStations = false,
                    Ink = Whey,
                },
                Route(grid) with
                {
                    ShowsStations = false,
                    Legs = [],
                    Ink = Whey,
                },
                mill,
                worktop,
                scale,
                chart,
                spices,
                new PottedPlant(spices.Top.OnTop(.22f, 70, 105), BarnRed, PlantStyle.Leafy),
                new PottedPlant(spices.Top.OnTop(.74f, 70, 105), SkimBlue, PlantStyle.Spiky),
                cabinet,
                buttons,
                new PendantLamp(new(580, 0, 150, 230), Enamel),
                Afternoon with
                {
                    Lamps = [new(655, 215)],
                }
            )
            .BackTo("Room03");

        AddFridge(kitchen, fridge);
        var news = kitchen.CloseUp("R04_News00", board).Framing(grid.Grow(40));
        // Makes one sprite per leg, Anime_News00 to Anime_News05, each drawing a single leg on the
        // same grid so that together they trace the route. RouteLegs is a constant and is not
        // counted from Box00, so a route of another length needs both changed.
        foreach (var leg in Enumerable.Range(0, RouteLegs))
            news.Sprite(
                $"Anime_News{leg:00}",
                new Indicator(Route(grid) with { ShowsStations = false, Legs = [leg], Ink = Curd })
                {
                    // At rest no arrow shows, so the still board doesn't give the route away.
                    Rest = Indicator.Hidden,
                }
            );
        kitchen.CloseUp("R04_Windmill00_00", mill);
        AddScale(kitchen, worktop, scale, chart);
        // Both pairs name close-ups that AddFridge and AddScale have just built, so these calls
        // stay below them.
        OpensBeside("R04_RefrigeratorAll00_00", "R04_Scale00_00");
        OpensBeside("R04_Freezer00_01", "R04_Refrigerator00_01");
        // The bird hangs on the opened variant, so it can be taken only after CheckCabinet00
        // holds.
        kitchen
            .CloseUp("R04_Cabinet00_00", cabinet)
            .Lock(buttons, "Btn_R04_ButtonCabinet00Button", "Btn_R04_EnterCabinet00")
            .Variant("R04_Cabinet00_01", "CheckCabinet00", cabinet with { Open = true }, buttons.Gone())
            .PickUp("Item_Bird_00", new WoodBird().StandingIn(cabinet.Inside.OnFloor(.5f, 140, 106)));
    }

    /// <summary>
    /// Covers scale and chart with one close-up, then adds two frames for each thing that can be
    /// weighed. The names in the table become part of the frame ids, so Egg gives Movie_Egg00 and
    /// Movie_Egg01.
    /// </summary>
    static void AddScale(View kitchen, Block worktop, KitchenScale scale, WeightChart chart)
    {
        var near = kitchen
            .CloseUp("R04_Scale00_00", scale.Bounds.Union(chart.Bounds).Grow(40))
            .Button("Btn_R04_Scale00_01", scale.Bounds);
        near.PickUp("Item_ExtraItem_02", Rect.Around(worktop.Bounds.At(.9f, .08f), 44));
        foreach (
            var (name, look, grams) in new[]
            {
                ("Egg", (Prop)new FarmEgg(), VA00_Answers.EggGrams),
                ("Milk", Milk, VA00_Answers.MilkGrams),
                ("Sugar", Sugar, VA00_Answers.SugarGrams),
            }
        )
        {
            // Sized from the pan: a pan 100 wide gets a thing 50 wide and 60 high. Lowering it by
            // half the pan's height sets it into the pan and not on its upper edge.
            var onPan = look.StandingIn(
                scale.Pan.OnTop(.5f, scale.Pan.Width * .5f, scale.Pan.Width * .6f).Move(0, scale.Pan.Height * .5f)
            );
            near.Frame(
                $"Movie_{name}00",
                onPan,
                new MotionArcs { Style = MotionArcs.Styles.Impact }.At(scale.Pan.Grow(20))
            );
            // The second frame keeps the thing where it was and swaps in a copy of the scale with
            // the reading, so only the display seems to change.
            near.Frame($"Movie_{name}01", onPan, scale with { Reading = $"{grams} g" });
        }
    }

    /// <summary>
    /// Hangs two puzzles on one close-up of the whole fridge: the freezer above, which needs the
    /// cone before its board can be played, and the lever lock below. The repaints at the room
    /// level carry both results back to the kitchen view.
    /// </summary>
    static void AddFridge(View kitchen, Refrigerator fridge)
    {
        var whole = kitchen.CloseUp("R04_RefrigeratorAll00_00", fridge);
        var board = IceBoard;
        var upper = fridge.Upper;
        // Placed by fractions of the upper compartment: from 74% to 96% of its width and from 30%
        // to 92% of its height.
        var hatch = new CompartmentDoor(upper.Part(.74f, .3f, .22f, .62f), Enamel.Tone(-.06f)) { HasKnob = false };
        // What waits behind the hatch is painted on it, so that the plain door says what it is for.
        var cakeMark = new Cheesecake().At(hatch.Front.Fit(new(140, 100)));
        // Index 0 is the hollow for the cone and indexes 1 to 5 are the loose pieces. Piece n
        // stands on board.Keys[n], so Creams and Keys must keep the same order and hold at least
        // six entries.
        Prop[] figures =
        [
            // The empty hollow has the shape of the cone that goes there.
            new ShapedSocket(board.Keys[0].Scale(.9f), Vanilla, Enamel.Tone(-.12f)),
            .. Enumerable.Range(1, 5).Select(piece => VA00_Answers.Creams[piece].Look.At(board.Keys[piece].Scale(.9f))),
        ];
        // Before the cone is in, the board is only pictured by still figures. The button and the
        // placed cone both sit on key 0, the place of the hollow.
        var freezer = whole
            .CloseUp("R04_Freezer00_01", upper, [fridge with { UpperOpen = true }, hatch, cakeMark, .. figures])
            .OnlyHere()
            .Button("Btn_R04_Freezer00_02", board.Keys[0].Grow(30))
            .Placement("Set_SoftCream_00", Vanilla.At(board.Keys[0].Scale(.9f)), "Set_Item_SoftCream_00");
        // The still figures must go as the real board comes in, or each piece would be drawn
        // twice. Since they stood on the board's own keys, nothing seems to jump.
        var playing = freezer
            .Variant("R04_Freezer00_02", "Set_Item_SoftCream_00", [.. figures.Select(figure => figure.Gone()), board])
            .Lock(board, "Btn_R04_Ice");
        // Chained to the playing variant, so the hatch opens and the cheesecake can be taken only
        // after both the cone and the solved board.
        playing
            .Variant("R04_Freezer00_03", "isIceOK", hatch with { Open = true }, cakeMark.Gone())
            .PickUp(
                "Item_CheeseCake_00",
                new Cheesecake().StandingIn(
                    hatch.Inside.OnFloor(.5f, hatch.Inside.Width * .95f, hatch.Inside.Width * .7f)
                )
            );

        // The opened fridge door stays open; once the cone is in, the freezer stays open too, as the player left it;
        // solved, its figures stand in order.
        kitchen
            .Repaint("Room04_FridgeOpen", "CheckRefrigerator00", fridge with { LowerOpen = true })
            .Repaint(
                "Room04_FreezerOpen",
                "Set_Item_SoftCream_00",
                fridge with
                {
                    UpperOpen = true,
                    LowerOpen = true,
                },
                hatch,
                cakeMark,
                board
            )
            .Repaint("Room04_FreezerSolved", "isIceOK", board.Solved(), hatch with { Open = true }, cakeMark.Gone());

        // AddDolls takes the order of its nested dolls from the same Refrigerator00 answer, so the
        // dolls in Room01 always spell out this lock. With no enter key on the face, Lock gets
        // only the lever id.
        var levers = new SwitchFace(fridge.Lower.Part(.12f, .3f, .76f, .3f), VA00_Answers.Refrigerator00)
        {
            Style = LockStyle.Steel,
            Motif = new Matryoshka(OuterDoll),
            HasEnter = false,
        };
        // CheckRefrigerator00 opens the door here and in the Room04_FridgeOpen repaint, which
        // keeps close-up and room in step.
        whole
            .CloseUp("R04_Refrigerator00_01", fridge.Lower, levers)
            .Lock(levers, "Btn_R04_Lever")
            .Variant("R04_Refrigerator00_02", "CheckRefrigerator00", fridge with { LowerOpen = true }, levers.Gone())
            .PickUp("Item_Egg_00", new FarmEgg().StandingIn(fridge.Shelf(1).OnFloor(.5f, 70, 86)));
    }
}
