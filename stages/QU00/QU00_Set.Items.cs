/*
 * Registers the pictures of the things that the player carries, and the short films in which the
 * bottle is taken apart and the plate is broken. The static props are shared with the room code,
 * so that a key, lever or biscuit looks the same in the hand as where it is used. AddItems ties
 * each picture to an id that the rooms' PickUp calls repeat, so an id has to change in both
 * places.
 */
using static Escape.Stages.QU00.SoapShop;

namespace Escape.Stages.QU00;

public sealed partial class QU00_Set
{
    static readonly Key GardenKey = new(SageDeep) { Bow = Key.Bows.Clover };
    static readonly Key SmallKey = new(Brass) { Small = true, Bow = Key.Bows.Round };
    static readonly Prop Lever = new DoorLever(Brass);
    static readonly Prop Seeds = new SeedPacket(Cream);
    static readonly Prop Hearts = new CutHearts(Baked: false);
    static readonly Prop Biscuits = new CutHearts(Baked: true);
    /// <summary>
    /// Colour and sign share index 4 so that they describe one soap, the one carried to the shop's
    /// tray, whose fifth socket starts empty.
    /// </summary>
    static readonly Prop Soap = new SoapBar(SoapColours[4], QU00_Answers.SoapSigns[4].Look);

    void AddItems()
    {
        // One bottle in three states: full from the front, full from the back, then empty from the
        // back.
        Item("Item_Spray_00", new SprayBottle(Full: true)).Button("Btn_Item_Spray_00");
        Item("Item_Spray_01", new SprayBottle(Full: true) { Back = true }).Button("Btn_Item_Spray_01");
        Item("Item_Spray_02", new SprayBottle(Full: false) { Back = true }).Button("Btn_Item_Spray_02");
        Item("Item_DoorLever_00", Aslant(Lever, -20));
        Item("Item_Match_00", new Matchbox(LavenderDeep));
        Item("Item_Seed_00", Seeds);
        Item("Item_Button_00", new PushButton());
        Item("Item_Hammer_00", Aslant(new Hammer(), 30)).Button("Btn_Item_Hammer_00");
        Item("Item_Handle_00", new TapHandle(Hot: true));
        Item("Item_Plate_00", new SealedPlate()).Button("Btn_Item_Plate_00");
        Item("Item_Cutter_00", new CookieCutter { WithBiscuit = true });
        Item("Item_SmallKey_00", Aslant(SmallKey));
        Item("Item_Lemon_00", new Lemon());
        Item("Item_Material_00", new DoughBall());
        Item("Item_CutMaterial_00", Hearts);
        Item("Item_Cookie_00", Biscuits);
        Item("Item_GardenKey_00", Aslant(GardenKey));
        Item("Item_Soap_00", Soap);
        Item("Item_TeaPot_00", new TeaPot(Full: false));
        Item("Item_TeaPot_01", new TeaPot(Full: true));
        Item("Item_Coin_00", new Coin(Brass) { Emblem = new Sprig(LavenderDeep) });
        Item("Item_LastKey_00", Aslant(Key.Exit));
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new HandMirror(Rose.Tone(-.1f)));

        // The spray bottle is taken apart: its base unscrews, and the button was kept in it.
        var bottle = Rect.Around(Shot.Sheet.At(.42f, .45f), 520, 900);
        Workbench(
            "Movie_Splay00",
            Sage,
            new SprayBottle(Full: false) { Back = true }.At(bottle, -12),
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(Rect.Around(bottle.At(.5f, .86f), 300))
        );
        // The bottle shifts up and left from its place in the frame before, while the button and
        // its sparkle are measured from the unmoved rectangle, which opens the gap between them.
        Workbench(
            "Movie_Splay01",
            Sage,
            new SprayBottle(Full: false).At(bottle.Move(-120, -80), -12),
            new PushButton().At(Rect.Around(bottle.At(.86f, .86f), 240)),
            Sparkle(Rect.Around(bottle.At(.86f, .86f), 360))
        );
        // The hammer breaks the thick plate, and the cutter that was sealed in it falls out of the pieces.
        var plate = Rect.Around(Shot.Sheet.At(.5f, .55f), 760, 570);
        Workbench(
            "Movie_Plate00",
            Sage,
            new SealedPlate().At(plate),
            new Hammer().At(Rect.Around(plate.At(.62f, .1f), 330, 580), -40),
            new MotionArcs { Style = MotionArcs.Styles.Swing }.At(Rect.Around(plate.At(.8f, -.1f), 260))
        );
        // The pieces take the whole plate's rectangle, grown by 40 for their spread, so that the
        // plate breaks where it lay.
        Workbench(
            "Movie_Plate01",
            Sage,
            new BrokenPlate().At(plate.Grow(40)),
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(Rect.Around(plate.At(.5f, .4f), 300)),
            Sparkle(Rect.Around(plate.At(.56f, .56f), 300))
        );
    }
}
