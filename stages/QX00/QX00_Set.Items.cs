/*
 * Registers the picture of each item the player can hold, and composes the bench scene for the
 * knife. The ids given to Item are the ones the rooms use in their pick-ups, so renaming one means
 * renaming it there too. The static props are shared with the room code, which places them with
 * At, so an object looks the same in the scene and in the hand.
 */
using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

public sealed partial class QX00_Set
{
    static readonly Prop Broom = new StrawBroom();
    static readonly Prop BareBroom = new BroomHandle();
    static readonly Prop Straw = new StrawSheaf();
    static readonly Key PianoKey = new(Tarnish) { Bow = Key.Bows.Ornate };
    static readonly Key SmallKey = new(Palette.Steel) { Small = true };
    /// <summary>
    /// Static fields are initialised in the order they are written, so both signs must stay above
    /// the plates built from them; moved below, a plate would be given null.
    /// </summary>
    static readonly Prop MoonSign = Symbols.Moon(Palette.Yellow).Look;
    static readonly Prop CandleSign = new Figure("candle");
    static readonly Prop MoonPlate = new EmblemPlate(Tarnish, MoonSign);
    static readonly Prop CandlePlate = new EmblemPlate(Tarnish, CandleSign);

    void AddItems()
    {
        Item("Item_Cross_00", new LatinCross(Gold));
        Item("Item_Broom_00", Broom).Button("Btn_Item_Broom_00");
        Item("Item_Broom_01", BareBroom);
        Item("Item_Screw_00", Aslant(new LongScrew(Palette.Steel), 30));
        Item("Item_ChainCutter_00", Aslant(new Pliers(Blood)));
        Item("Item_SmallKey_00", Aslant(SmallKey));
        Item("Item_Gem00_00", new Gem(GreenGem));
        Item("Item_Gem01_00", new Gem(YellowGem));
        Item("Item_Gem02_00", new Gem(RedGem));
        Item("Item_Gem03_00", new Gem(BlueGem));
        Item("Item_Gem04_00", new Gem(PurpleGem));
        Item("Item_PianoKey_00", Aslant(PianoKey));
        Item("Item_Lever_00", Aslant(new LeverHandle(), -30));
        Item("Item_Bow_00", Aslant(new BowAndArrow(), 35));
        Item("Item_NormalCandy_00", new WrappedSweet(Pumpkin));
        Item("Item_Plate00_00", MoonPlate);
        Item("Item_Plate01_00", CandlePlate);
        Item("Item_Knife_00", Aslant(new Knife())).Button("Btn_Item_Knife_00");
        var straw = Item("Item_Straw_00", Straw);
        var hidden = new Rect(44, 40, 24, 24);
        // The gem and its button share one condition, so both are offered only until Item_Gem01_00
        // is held. The button is grown by 10 because the gem is only 24 across.
        straw.Placement("Image_Get_Gem01_00", GemIn(hidden, YellowGem), When.Not("Item_Gem01_00"));
        straw.Button("Btn_Item_Get_Gem01_00", hidden.Grow(10), When.Not("Item_Gem01_00"));
        Item("Item_Bucket_00", new Bucket(Tarnish) { Wooden = true }).Button("Btn_Item_Bucket_00");
        var inside = Item("Item_Bucket_01", new BucketInside());
        var bottom = Rect.Around(new(50, 56), 34, 34);
        // As with the straw's gem, the plate and its button go together once the plate is held.
        // CandlePlate is the same prop that shapes the bedroom door's socket.
        inside.Placement("Image_Get_Plate01_00", CandlePlate.At(bottom), When.Not("Item_Plate01_00"));
        inside.Button("Btn_Item_Get_Plate01_00", bottom, When.Not("Item_Plate01_00"));
        // Apart from its water this repeats Item_Bucket_00, so a change to the bucket's metal or
        // wood belongs in both.
        Item("Item_Bucket_02", new Bucket(Tarnish) { Wooden = true, Liquid = Water });
        Item("Item_Wrench_00", Aslant(new Spanner()));
        Item("Item_CandyCane_00", Aslant(new CandyCane(), 30));
        Item("Item_Hat_00", new TopHat());
        // The 00 format pads the number, giving Item_ExtraItem_00 to Item_ExtraItem_04, the form
        // the rooms' pick-ups use.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", Aslant(new Figure("lollipop"), 0));

        // Shared by the bare broom and its shadow, so that moving the broom moves the shadow with
        // it.
        var broom = Rect.Around(Shot.Sheet.At(.4f, .45f), 560);
        // The props run from back to front: planks and runner first, then the shadow and
        // candlelight, then the broom and its cut straw, with the knife last so that it lies over
        // them.
        Workbench(
            "Movie_Knife00_00",
            Ebony,
            new Planks(Benchwood) { Across = true }.Over(Shot.Sheet.Grow(60)),
            new TableRunner(Shot.Sheet.Part(-.05f, .28f, 1.1f, .4f)),
            new CandleSaucer(Rect.Around(Shot.Sheet.At(.16f, .19f), 200, 60)),
            new Figure("candle").At(Rect.Standing(Shot.Sheet.At(.16f, .2f).X, Shot.Sheet.At(.16f, .2f).Y, 150, 220)),
            new BroomShadow(Shot.Sheet, broom),
            new CandleLight(Shot.Sheet, Shot.Sheet.At(.16f, .06f)),
            new LooseStraw(Rect.Around(Shot.Sheet.At(.58f, .6f), 320, 200)),
            BareBroom.At(broom),
            Straw.At(Rect.Around(Shot.Sheet.At(.7f, .62f), 360)),
            HeldTo(Shot.Sheet.At(.55f, .52f), new Knife(), 420, -20)
        );
    }
}
