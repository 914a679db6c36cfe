/*
 * Draws the things a player can carry and registers them under the ids that the deeds, hints and
 * pick-ups use. Several props in static fields are shared with the rooms: the pantry's film frames
 * draw the lit lighter, the cutter, the green cell, the chocolate box and the small key, and two
 * of the parlour's bays take their cell colours from here. A change to one of those therefore
 * shows in the rooms as well as in the item's own picture.
 */
using static Escape.Stages.VJ00.SweetHouse;

namespace Escape.Stages.VJ00;

public sealed partial class VJ00_Set
{
    /// <summary>
    /// ShelfBay gives the same Pumpkin to a bay of neither one cell nor two, so these cells match
    /// the bay for three.
    /// </summary>
    static readonly Battery Cell = new(Pumpkin);

    // The first cell wears the red cabinet's colour; the one that powers the lighter, and the one from the candle
    // beside it, wear the green cabinet's, which takes them both.
    static readonly Battery RedCell = new(Berry);
    static readonly Battery GreenCell = new(CellGreen);
    static readonly Prop Chisel = new Chisel();
    static readonly Prop Cutter = new BoltCutter();
    static readonly Prop Wrench = new HexKey();
    static readonly Prop Lighter = new PlasmaLighter();
    static readonly Prop LitLighter = new PlasmaLighter { Lit = true, Loaded = true };
    static readonly Prop Slipper = new GlassSlipper();
    static readonly Prop Sleeve = new BatterySleeve();
    static readonly Prop ChocolateBox = new SealedChocolateBox(new(10, 16, 80, 70));
    static readonly Prop Driver = new Screwdriver(Berry);
    static readonly Prop SmallKey = new Key(Palette.Steel) { Small = true };
    static readonly Prop FatCell = new Battery(Licorice);

    /// <summary>
    /// Plate 0 is for the door to Room02, 1 for Room03 and 2 for Room04. A number other than 0 or 1
    /// falls to the cupcake, so a fourth plate would need a case of its own.
    /// </summary>
    static Prop PlateOf(int n) =>
        new EmblemPlate(
            Pumpkin,
            new Figure(
                n switch
                {
                    0 => "jack-o-lantern",
                    1 => "lollipop",
                    _ => "cupcake",
                }
            )
        )
        {
            Shape = EmblemPlate.Shapes.Round,
        };

    // The train's pair wears its bay's lilac, and the yellow cabinet's three the orange of theirs.
    static Prop Cells(int count, Battery cell) =>
        new Group([
            .. Enumerable.Range(0, count).Select(i => cell.At(new Rect(6, 14 + i * (72 / count), 88, 70 / count + 8))),
        ]);

    static readonly Colour[] CarriageColours = [Mint, Lemon, Sky, Lilac, Caramel];

    void AddItems()
    {
        Item("Item_Battery00_00", RedCell.At(Square, -20));
        Item("Item_Battery01_00", GreenCell.At(Square, 20));
        Item("Item_Battery02_00", GreenCell.At(Square, -20));
        Item("Item_Battery03_00", GreenCell.At(Square, 20));
        Item("Item_TwoBatteries00_00", Cells(2, new Battery(ToyTrain.CellColour)));
        // Cells divides in whole numbers: three cells get 70 / 3 + 8 = 31 units of height at steps
        // of 72 / 3 = 24, so they start at 14, 38 and 62, and neighbours overlap by 7.
        Item("Item_ThreeBatteries00_00", Cells(3, Cell));
        // The cells taken back from the yellow cabinet look the same but have an id of their own,
        // since the deeds list them as a later find, at step 40.
        Item("Item_ThreeBatteries01_00", Cells(3, Cell)).Button("Btn_Item_ThreeBatteries01_00");
        Item("Item_BatterySpacer00_00", Sleeve.At(Square, -20)).Button("Btn_Item_BatterySpacer00_00");
        Item("Item_DBattery00_00", FatCell.At(Square.Inset(-6), -30));
        Item("Item_Chisel00_00", Chisel.At(Square, -35));
        Item("Item_Magnet00_00", new Magnet().At(Square.Inset(6)));
        Item("Item_Plate00_00", PlateOf(0));
        Item("Item_Plate01_00", PlateOf(1));
        Item("Item_Plate02_00", PlateOf(2));
        Item("Item_Cookie00_00", new Figure("cookie"));
        Item("Item_Cookie01_00", new GingerbreadMan());
        Item("Item_HexWrench00_00", Wrench).Button("Btn_Item_HexWrench00_00");
        Item("Item_HexWrench00_01", new HexKey { EndOn = true });
        Item("Item_ChainCutter00_00", Cutter.At(Square, -35)).Button("Btn_Item_ChainCutter00_00");
        Item("Item_ChainCutter00_01", new BoltCutter { Open = true }.At(Square, -35));
        Item("Item_PlasmaLighter00_00", Lighter.At(Square, -35)).Button("Btn_Item_PlasmaLighter00_00");
        Item("Item_PlasmaLighter00_01", new PlasmaLighter { HatchOpen = true }.At(Square, -35))
            .Button("Btn_Item_PlasmaLighter00_01");
        Item("Item_LitPlasmaLighter00_00", LitLighter.At(Square, -35)).Button("Btn_Item_LitPlasmaLighter00_00");
        Item("Item_SmallBox00_00", ChocolateBox);
        Item("Item_SmallKey00_00", SmallKey.At(Square, -35));
        Item("Item_GlassShoe00_00", Slipper.At(Square));
        Item("Item_Driver00_00", Driver.At(Square, -35));
        Item("Item_LastKey00_00", Key.Exit.At(Square, -35));
        // The index picks both id and colour, so CarriageColours needs at least five entries: 2
        // gives Item_ExtraItem02_00 in Sky, the one by the pantry's note.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem{i:00}_00", new ToyCarriage(CarriageColours[i]).At(Square.Inset(6)));
    }
}
