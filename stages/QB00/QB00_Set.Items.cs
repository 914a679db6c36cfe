/*
 * Builds the static props that several walls share and registers the stage's items, each pairing
 * an id with the picture that stands for it. The constructor calls AddItems before the methods
 * that add rooms, whose pick-ups and flags use the same id strings, so an id changed here must
 * change there too. Keys, plates and scoops are kept in static fields, so that a thing seen in a
 * room and its item share one look.
 */
using static Escape.Stages.QB00.Cottage;

namespace Escape.Stages.QB00;

public sealed partial class QB00_Set
{
    /// <summary>The shelves' keys, each in its door's colour and with a bow of its own.</summary>
    static readonly Key[] ColourKeys =
    [
        new(Palette.Red) { Bow = Key.Bows.Round },
        new(Palette.Blue) { Bow = Key.Bows.Square },
        new(Palette.Green) { Bow = Key.Bows.Clover },
        new(Palette.Yellow) { Bow = Key.Bows.Star },
    ];

    /// <summary>
    /// Order matters: AddTableWall pairs plate 0 with the chest's first socket column, and the item
    /// ids carry the same index.
    /// </summary>
    static readonly EmblemPlate[] Plates =
    [
        new(SprigGreen, Lily.Sprig) { Shape = EmblemPlate.Shapes.Round },
        new(SprigGreen, Lily.Sprig) { Shape = EmblemPlate.Shapes.Hexagon },
    ];

    static readonly HockeyStick Stick = new();

    /// <summary>The heel of the stick's blade, which hooks what lies beyond a hand's reach.</summary>
    static readonly Vector2 StickBladeTip = new(.3f, .93f);
    static readonly Pliers Cutters = new(Palette.Red);
    static readonly Pliers NeedleNose = new(Palette.Yellow) { NeedleNose = true };
    static readonly Prop BentWire = new WireHandle(Palette.Steel.Tone(-.1f));
    static readonly Ladle Scoop = new(Copper);
    /// <summary>
    /// Field initialisers run in textual order, so Scoop must stay above this line to be set before
    /// it is copied.
    /// </summary>
    static readonly Ladle FullScoop = Scoop with { Liquid = Water };
    static readonly Ball RedBall = new(Palette.Red) { Stripe = Palette.Paper };
    static readonly Prop SaunaKey = Tagged(new(Palette.Steel) { Tag = Palette.Pine });

    static Prop Tagged(Key key) => new Group(key, SaunaSign.Look.At(key.TagFace.Scale(1.3f)));

    void AddItems()
    {
        Item("Item_Mushroom_00", QB00_Answers.Cabinet01.ChoicesAt(0)[MissingMushroom].Look);
        Item("Item_Plate00_00", Plates[0]);
        Item("Item_Plate01_00", Plates[1]);
        Item("Item_Pliers_00", Aslant(Cutters, 35));
        Item("Item_Stick_00", Stick.At(Square, 28)).Button("Btn_Item_Stick_00");
        Item("Item_Stick_01", new StickBlade(QB00_Answers.Shelf00.Text)).Button("Btn_Item_Stick_01");
        Item("Item_Wire_00", new Wire(Palette.Iron.Tone(.2f)) { Shape = Wire.Shapes.Coil }).Button("Btn_Item_Wire_00");
        Item("Item_NeedlenosePliers_00", Aslant(NeedleNose, 35)).Button("Btn_Item_NeedlenosePliers_00");
        Item("Item_BentWire_00", BentWire);
        Item("Item_Magnet_00", new Magnet());
        Item("Item_Match_00", new Matchbox(LakeBlue));
        Item("Item_CinnamonRoll_00", new CinnamonRoll());
        Item("Item_Handle_00", new Handwheel());
        Item("Item_Cassotte00_00", Scoop);
        Item("Item_Cassotte01_00", Scoop);
        Item("Item_WaterCassotte00_00", FullScoop);
        Item("Item_WaterCassotte01_00", FullScoop);
        Item("Item_SaunaKey_00", SaunaKey);
        Item("Item_Ball_00", RedBall);
        // MissingLever picks both the colour here and the gap in the machine, so the item matches
        // the lever that is absent.
        Item("Item_Lever_00", Aslant(new MachineLever(LeverFace.Colours[MissingLever]), 35));
        Item("Item_Battery_00", Aslant(new Battery(Palette.Green)));
        Item("Item_LastKey_00", Aslant(Key.Exit));
        // The position becomes the id: yellow at index 3 gives Item_ColorKey03_00, which AddSauna
        // lays on the mat.
        foreach (var (i, key) in ColourKeys.Index())
            Item($"Item_ColorKey{i:00}_00", Aslant(key));
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new SugarCubes());

        var wire = Rect.Around(Shot.Sheet.At(.46f, .38f), 720);
        Workbench(
            "Movie_Wire00_00",
            LakeBlue,
            BentWire.At(wire),
            NeedleNose.At(Rect.Around(wire.At(.86f, 1.05f), 680), -25),
            Sparkle(Rect.Around(wire.At(.2f, .1f), 260))
        );
    }
}
