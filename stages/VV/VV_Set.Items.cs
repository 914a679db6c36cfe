/*
 * Registers the pictures of the items and the frames of the two scenes played at the workbench,
 * bending the wire and whisking the tea. The static props are shared, so an item looks the same in
 * the hand, in a room and in a movie. AddItems binds each picture to the item name that
 * VV_GameObject picks up, rewards or turns, and its button names match the methods there.
 */
using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

public sealed partial class VV_Set
{
    static readonly Pliers NeedleNose = new(Vermilion) { NeedleNose = true };
    static readonly Wire CoiledWire = new(Palette.Steel) { Shape = Wire.Shapes.Coil };
    static readonly Wire HookedWire = new(Palette.Steel) { Shape = Wire.Shapes.Bent };
    static readonly Key SmallKey = new(Brass) { Small = true, Bow = Key.Bows.Round };
    static readonly Key GardenKey = new(Palette.Steel) { Bow = Key.Bows.Clover, Tag = Matcha };
    static readonly StepStool StepStool = new(Cedar);
    static readonly Kettle IronPot = new(Iron);
    /// <summary>
    /// Must stay below IronPot: static fields are initialised in textual order, so placed above it
    /// this group would receive null.
    /// </summary>
    static readonly Prop FullPot = new Group(IronPot, new WaterSplash(Water).At(new(20, -20, 60, 40)));
    /// <summary>
    /// The same prop is held by the mouse in the garden and set into the flower box's lid.
    /// </summary>
    static readonly Prop Blossom = new EmblemPlate(Lacquer, new Figure("cherry-blossom"))
    {
        Shape = EmblemPlate.Shapes.Round,
    };
    static readonly Prop Hatchet = new Figure("axe");

    void AddItems()
    {
        Item("Item_Petal00_00", new PetalTile(0));
        Item("Item_Petal01_00", new PetalTile(1));
        Item("Item_NeedleNosePliers_00", Aslant(NeedleNose, 35)).Button("Btn_Item_NeedleNosePliers_00");
        Item("Item_Wire_00", CoiledWire).Button("Btn_Item_Wire_00");
        Item("Item_Wire_01", HookedWire);
        Item("Item_SmallKey_00", Aslant(SmallKey));
        // The index counts from zero, so this is the fourth cat, and its look comes from the
        // answers themselves.
        Item("Item_Cat_00", VV_Answers.Cats[3].Look);
        Item("Item_PlateKey00_00", PlateKeys.Round);
        Item("Item_PlateKey01_00", PlateKeys.Hexagon);
        Item("Item_PlateKey02_00", PlateKeys.Diamond);
        Item("Item_Springboard_00", StepStool);
        Item("Item_Hatchet_00", Hatchet);
        Item("Item_Bamboo00_00", new BambooTube(false)).Button("Btn_Button_Item_Bamboo00_00");
        Item("Item_Bamboo00_01", new BambooTube(true)).Button("Btn_Button_Item_Bamboo00_01");
        Item("Item_Bamboo01_00", new BambooTube(false)).Button("Btn_Button_Item_Bamboo01_00");
        Item("Item_Bamboo01_01", new BambooTube(true)).Button("Btn_Button_Item_Bamboo01_01");
        // One bowl in three states; only the one with hot water has a button, as it is the one to
        // be whisked.
        Item("Item_Cup_00", new TeaBowl(TeaBowl.Contents.Powder));
        Item("Item_Cup_01", new TeaBowl(TeaBowl.Contents.HotWater)).Button("Btn_Item_Cup_01");
        Item("Item_Cup_02", new TeaBowl(TeaBowl.Contents.Tea));
        Item("Item_SomewhereKey_00", Aslant(GardenKey));
        Item("Item_Chasen_00", new Whisk()).Button("Btn_Item_Chasen_00");
        Item("Item_Tongs_00", new Tongs(false));
        Item("Item_Tongs_01", new Tongs(true));
        Item("Item_SweetPotato_00", new Figure("roasted-sweet-potato"));
        Item("Item_Pot_00", IronPot);
        Item("Item_Pot_01", FullPot);
        Item("Item_CherryBlossom_00", Blossom);
        Item("Item_LastKey_00", Aslant(Key.Exit));
        // The format pads to two digits, giving Item_ExtraItem_00 to Item_ExtraItem_04; the hearth
        // room places 03 and the garden 04.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new LuckyMallet());

        // Both frames use this rectangle, so the wire stays in place while its shape changes and
        // the pliers swing from -25 to -10.
        var wire = Rect.Around(Shot.Sheet.At(.46f, .4f), 700);
        Workbench(
            "Movie_Wire00_00",
            Matcha,
            CoiledWire.At(wire),
            NeedleNose.At(Rect.Around(wire.At(.9f, 1f), 620), -25)
        );
        Workbench(
            "Movie_Wire00_01",
            Matcha,
            HookedWire.At(wire),
            NeedleNose.At(Rect.Around(wire.At(.9f, 1f), 620), -10),
            Sparkle(Rect.Around(wire.At(.3f, .2f), 260))
        );
        // Shared by both tea frames: the whisk first works inside the bowl, then rests just past
        // its right edge, at 1.05.
        var bowl = Rect.Around(Shot.Sheet.At(.5f, .55f), 640);
        Workbench(
            "Movie_Matcha00_00",
            Straw,
            new TeaBowl(TeaBowl.Contents.HotWater).At(bowl),
            new Whisk().At(Rect.Around(bowl.At(.55f, .1f), 460), 10),
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(Rect.Around(bowl.At(.5f, .3f), 300))
        );
        Workbench(
            "Movie_Matcha00_01",
            Straw,
            new TeaBowl(TeaBowl.Contents.Tea).At(bowl),
            new Whisk().At(Rect.Around(bowl.At(1.05f, .3f), 360), 40),
            Sparkle(Rect.Around(bowl.At(.4f, .2f), 260))
        );
    }
}
