/*
 * Holds the props that the set's walls, frames and items share, and registers what the player can
 * carry. The props are static, so the same carrot or key serves as an item, in a frame and on a
 * wall. AddItems ties each prop to an item name, then lays out two workbench pictures: milk going
 * into the bowl, and the whisk turning it to butter. The constructor runs it before the wall
 * methods, whose pick-ups and conditions repeat these names, so a rename must be made in both
 * places.
 */
using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

public sealed partial class VH00_Set
{
    static readonly Prop Bread = new Slice();
    static readonly Prop Toast = new Slice(Toasted: true);
    static readonly Prop Carrot = new Figure("carrot");
    static readonly Prop Orange = new Figure("tangerine");
    static readonly Prop ChoppedCarrot = new ChoppedDish(CarrotOrange, CarrotCore, Segments: false);
    static readonly Prop ChoppedOrange = new ChoppedDish(Marmalade, OrangeCore, Segments: true);
    /// <summary>
    /// Typed as Cup, not Prop, so that JuiceMug can set Liquid on a copy. Static fields initialise
    /// in textual order: Mug must stay above JuiceMug, and Order below the props it lists, or they
    /// would read null.
    /// </summary>
    static readonly Cup Mug = new(Mustard) { Style = Cup.Styles.Mug };
    static readonly Cup JuiceMug = Mug with { Liquid = CarrotJuice };
    static readonly Prop EmptyBottle = new Bottle(BottleGreen) { Labelled = false, Open = true };
    static readonly Prop JamJar = new JamBottle(JamGlass, Marmalade);
    static readonly Prop Bowl = new MixingBowl();
    static readonly Prop MilkBowl = new MixingBowl(Milk);
    static readonly Prop ButterPat = new Figure("butter");
    static readonly Prop Cutter = new BoxCutter(Mustard);
    static readonly Prop Carton = new MilkCarton();
    static readonly Prop Sugar = new SugarCubes(3);
    static readonly Prop WhiskProp = new Whisk();
    static readonly Prop Spoon = new Figure("spoon");

    /// <summary>Each key's tag is the colour of the door it opens: the side door's blue, the cupboards' blue and red, the front door's green.</summary>
    static readonly Key DoorKey = new(Copper) { Bow = Key.Bows.Clover, Tag = SideDoorBlue };
    static readonly Key ExitKey = Key.Exit with { Tag = FrontDoorGreen };
    /// <summary>
    /// The blue cupboard's door is toned from this same Sky, and the red one shares Tomato with
    /// ShelfKey; change key and door together.
    /// </summary>
    static readonly Key CupboardKey = new(Palette.Steel)
    {
        Small = true,
        Bow = Key.Bows.Round,
        Tag = Sky,
    };
    static readonly Key ShelfKey = new(Palette.Brass)
    {
        Small = true,
        Bow = Key.Bows.Heart,
        Tag = Tomato,
    };
    static readonly Prop NumberPanel = new DotStrip(new(0, 0, 250, 60));

    /// <summary>The pig's four dishes, in the order it asks for them.</summary>
    static readonly Prop[] Order = [Toast, JuiceMug, ButterPat, JamJar];

    void AddItems()
    {
        Item("Item_Bread00_00", Bread);
        Item("Item_BakedBread00_00", Toast);
        Item("Item_Room02Key00_00", Aslant(DoorKey));
        Item("Item_Carrot00_00", Carrot);
        Item("Item_ChoppedCarrot00_00", ChoppedCarrot);
        Item("Item_Cup00_00", Mug);
        Item("Item_Juice00_00", JuiceMug);
        Item("Item_NumPanel00_00", NumberPanel);
        Item("Item_Milk00_00", Carton).Button("Btn_Item_Milk00_00");
        // The carton's bottom has a pick-up of its own: the key lies in it, and is also registered
        // below as an item in its own right.
        Item("Item_Milk00_01", new CartonBottom())
            .PickUp("Item_SmallKey00_00", CupboardKey.At(new Rect(22, 38, 56, 24), -8));
        Item("Item_SmallKey00_00", Aslant(CupboardKey));
        Item("Item_Bowl00_00", Bowl).Button("Btn_Item_Bowl00_00");
        Item("Item_Whisk00_00", Aslant(WhiskProp, 30)).Button("Btn_Item_Whisk00_00");
        Item("Item_MilkBowl00_00", MilkBowl).Button("Btn_Item_MilkBowl00_00");
        Item("Item_Butter00_00", ButterPat);
        Item("Item_Cutter00_00", Aslant(Cutter));
        Item("Item_Orange00_00", Orange);
        Item("Item_SmallKey01_00", Aslant(ShelfKey));
        Item("Item_ChoppedOrange00_00", ChoppedOrange);
        Item("Item_Sugar00_00", Sugar);
        Item("Item_Bottle00_00", Aslant(EmptyBottle, 20));
        Item("Item_Jam00_00", JamJar);
        Item("Item_LastKey00_00", Aslant(ExitKey));
        // Names run from Item_ExtraItem00_00 to Item_ExtraItem04_00, and all five show the same
        // spoon.
        foreach (var i in Enumerable.Range(0, 5))
            Item($"Item_ExtraItem{i:00}_00", Spoon);

        Workbench(
            "Movie_Bowl00_00",
            Linen,
            Bowl.At(new(300, 760, 680, 200)),
            Carton.At(new(560, 250, 260, 520), -120),
            new WaterSplash(Milk).At(new(470, 640, 300, 200))
        );
        // The bowl keeps its rectangle from the first picture, so it stays put between the two.
        // Butter and sparkle share a centre line, 820 + 130 = 840 + 110 = 950.
        Workbench(
            "Movie_Bowl01_00",
            Linen,
            MilkBowl.At(new(300, 760, 680, 200)),
            WhiskProp.At(new(520, 360, 240, 600), -20),
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(new(380, 560, 520, 320)),
            ButterPat.At(new(820, 980, 260, 260)),
            Sparkle(new(840, 940, 220, 220))
        );
    }
}
