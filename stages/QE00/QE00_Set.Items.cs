/*
 * Holds the props that several rooms draw alike and registers the inventory. The static fields are
 * shared looks, placed elsewhere with At or StandingIn, while AddItems gives each item its picture
 * under the name that the rooms use when they hand it over. A name here must match the one in
 * PickUp exactly.
 */
using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

public sealed partial class QE00_Set
{
    static readonly Prop Cookie = new Figure("cookie");
    static readonly Prop Egg = new Figure("egg");
    static readonly FriedRice Rice = new();
    static readonly Plank Board = new();
    static readonly Nail LongNail = new();
    static readonly Mallet Stick = new();
    static readonly ChainCutter Cutter = new();
    static readonly PingPongBall Ball = new();
    static readonly Key TillKey = new(Palette.Brass) { Small = true, Bow = Key.Bows.Round };

    /// <summary>The three wooden tokens, each with its own shape and carving, as cut in the chest.</summary>
    static readonly CarvedToken[] Tokens =
    [
        new(EmblemPlate.Shapes.Round, new Carp(Tea, DarkTeak)),
        new(EmblemPlate.Shapes.Hexagon, new Figure("peach")),
        new(EmblemPlate.Shapes.Square, new Figure("folding-hand-fan")),
    ];

    /// <summary>Each door's plate bears the sign of the clue to its lock.</summary>
    static readonly Prop[] PlateSigns =
    [
        new Steamer(new(0, 0, 100, 90), 2),
        new Figure("folding-hand-fan"),
        new Figure("teapot"),
    ];

    /// <summary>
    /// Must stay below PlateSigns: static initialisers run in textual order, so above it PlateSigns
    /// would still be null and the type would fail to initialise.
    /// </summary>
    static readonly EmblemPlate[] Plates =
    [
        new(Palette.Steel, PlateSigns[0]) { Shape = EmblemPlate.Shapes.Round },
        new(Palette.Steel, PlateSigns[1]) { Shape = EmblemPlate.Shapes.Round },
        new(Palette.Steel, PlateSigns[2]) { Shape = EmblemPlate.Shapes.Round },
    ];

    /// <summary>
    /// Pearl i belongs to dragon i: AddDragon sets Pearls[index] in the claw on the flag of the
    /// same number.
    /// </summary>
    static readonly CrystalBall[] Pearls =
    [
        .. Enumerable.Range(0, 3).Select(third => new CrystalBall(QE00_Answers.Box01, third)),
    ];

    void AddItems()
    {
        Item("Item_Knife00_00", Aslant(new Knife()));
        Item("Item_NailHammer00_00", Aslant(new Hammer())).Button("Btn_Item_NailHammer00_00");
        Item("Item_Nail00_00", LongNail.At(Square, 35));
        Item("Item_WoodenBoard00_00", Aslant(Board));
        Item("Item_HexWrench00_00", Aslant(new HexWrench(), -20)).Button("Btn_Item_HexWrench00_00");
        Item("Item_HexWrench00_01", new HexTip()).Button("Btn_Item_HexWrench00_01");
        Item("Item_SmallStick00_00", Aslant(Stick, 35));
        Item("Item_Cookie00_00", Cookie);
        Item("Item_Cookie01_00", Cookie);
        Item("Item_ChainCutter00_00", Aslant(Cutter, 35));
        Item("Item_PingPongBall00_00", Ball).Button("Btn_Item_PingPongBall00_00");
        Item("Item_SmallKey00_00", Aslant(TillKey));
        Item("Item_Egg00_00", Egg);
        Item("Item_FriedRice00_00", Rice);
        Item("Item_LastKey00_00", Aslant(Key.Exit));
        // The number is the array index in two digits, so Tokens[2] becomes
        // Item_WoodenObject02_00; reordering an array would change which item shows which look.
        foreach (var (i, token) in Tokens.Index())
            Item($"Item_WoodenObject{i:00}_00", token);
        foreach (var (i, plate) in Plates.Index())
            Item($"Item_MetalPlate{i:00}_00", plate);
        foreach (var (i, pearl) in Pearls.Index())
            Item($"Item_CrystalBall{i:00}_00", pearl);
        foreach (var i in Enumerable.Range(0, 5))
            Item($"Item_ExtraItem{i:00}_00", new Gaiwan());

        // The hammer breaks the ball open on the key: the key's box, 470 to 810 across, lies
        // inside the ball's 420 to 860, and the impact arcs share the ball's centre at 640, 860.
        Workbench(
            "Movie_PingPongBall00_00",
            Cream,
            Ball.At(new(420, 640, 440, 440)),
            TillKey.At(new(470, 760, 340, 220), -30),
            new Hammer().At(new(560, 240, 520, 520), -60),
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(new(340, 560, 600, 600))
        );
    }
}
