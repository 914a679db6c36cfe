using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

public sealed partial class QX00_Set
{
    static readonly Prop Broom = new StrawBroom();
    static readonly Prop BareBroom = new Sketch(
        new(0, 0, 100, 100),
        (b, r) =>
        {
            b.Line(r.At(.2f, .9f), r.At(.85f, .1f), 0x9a6b3f, r.Width * .07f);
            b.Fill(Rect.Around(r.At(.24f, .85f), r.Width * .16f, r.Width * .1f), Tarnish, 3);
        }
    );
    static readonly Prop Straw = new StrawSheaf();
    static readonly Key PianoKey = new(Tarnish) { Bow = Key.Bows.Ornate };
    static readonly Key SmallKey = new(Palette.Steel) { Small = true };
    static readonly Prop MoonSign = Symbols.Moon(Palette.Yellow).Look;
    static readonly Prop CandleSign = new Figure("candle");
    static readonly Prop MoonPlate = new EmblemPlate(Tarnish, MoonSign);
    static readonly Prop CandlePlate = new EmblemPlate(Tarnish, CandleSign);

    void AddItems()
    {
        Item("Item_Cross_00", new LatinCross(Gold));
        Item("Item_Broom_00", Broom).Button("Btn_Item_Broom_00");
        Item("Item_Broom_01", BareBroom);
        Item("Item_Screw_00", new Screw(Palette.Steel));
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
        straw.Placement("Image_Get_Gem01_00", GemIn(hidden, YellowGem), When.Not("Item_Gem01_00"));
        straw.Button("Btn_Item_Get_Gem01_00", hidden.Grow(10), When.Not("Item_Gem01_00"));
        Item("Item_Bucket_00", new Bucket(Tarnish) { Wooden = true }).Button("Btn_Item_Bucket_00");
        var inside = Item("Item_Bucket_01", new BucketInside());
        var bottom = Rect.Around(new(50, 56), 34, 34);
        inside.Placement("Image_Get_Plate01_00", CandlePlate.At(bottom), When.Not("Item_Plate01_00"));
        inside.Button("Btn_Item_Get_Plate01_00", bottom, When.Not("Item_Plate01_00"));
        Item("Item_Bucket_02", new Bucket(Tarnish) { Wooden = true, Liquid = Water });
        Item("Item_Wrench_00", Aslant(new Spanner()));
        Item("Item_CandyCane_00", Aslant(new CandyCane(), 30));
        Item("Item_Hat_00", new TopHat());
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", Aslant(new Figure("lollipop"), 0));

        Workbench(
            "Movie_Knife00_00",
            Ebony,
            new Planks(0x5a3d2e) { Across = true }.Over(Shot.Sheet.Grow(60)),
            new TableRunner(Shot.Sheet.Part(-.05f, .28f, 1.1f, .4f)),
            new Sketch(
                Rect.Around(Shot.Sheet.At(.16f, .19f), 200, 60),
                (b, r) =>
                {
                    b.Oval(r.Move(8, 12), Soot.Faded(.35f));
                    b.Oval(r, Tarnish);
                    b.Oval(r.Scale(.7f), Tarnish.Tone(-.25f));
                }
            ),
            new Figure("candle").At(Rect.Standing(Shot.Sheet.At(.16f, .2f).X, Shot.Sheet.At(.16f, .2f).Y, 150, 220)),
            new Sketch(
                Shot.Sheet,
                (b, r) =>
                {
                    var stick = Rect.Around(r.At(.4f, .45f), 560);
                    b.Line(
                        stick.At(.22f, .9f) + new Vector2(14, 18),
                        stick.At(.85f, .1f) + new Vector2(14, 18),
                        Soot.Faded(.3f),
                        46
                    );
                }
            ),
            new Sketch(Shot.Sheet, (b, r) => b.Glow(r.At(.16f, .06f), r.Width * .5f, Ember.Faded(.3f))),
            new LooseStraw(Rect.Around(Shot.Sheet.At(.58f, .6f), 320, 200)),
            BareBroom.At(Rect.Around(Shot.Sheet.At(.4f, .45f), 560)),
            Straw.At(Rect.Around(Shot.Sheet.At(.7f, .62f), 360)),
            HeldTo(Shot.Sheet.At(.55f, .52f), new Knife(), 420, -20)
        );
    }
}

/// <summary>The bucket seen from above: its staves, its hoops and its bottom.</summary>
sealed record BucketInside() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 48, Tarnish);
        b.Disc(new(50, 50), 42, 0x9a6b3f);
        b.Disc(new(50, 54), 34, 0x7a5230);
        for (var i = 0; i < 8; i++)
            using (b.Turn(i * 45, new(50, 50)))
                b.Line(new(50, 8), new(50, 20), 0x6a4526, 1.5f);
    }
}

/// <summary>A runner of blood-red cloth along a table, hemmed in old gold.</summary>
sealed record TableRunner(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(0, 10), 14, .3f, 0);
        b.Fill(Bounds, Blood, 0);
        b.Gradient(Bounds, [Colour.Day.Faded(.08f), Colour.Day.Faded(0), Soot.Faded(.2f)]);
        foreach (var edge in new[] { .08f, .92f })
            b.Line(Bounds.At(0, edge), Bounds.At(1, edge), Tarnish, Bounds.Height * .025f);
    }
}

/// <summary>Stalks of straw cut loose and scattered.</summary>
sealed record LooseStraw(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var chance = new Chance(7);
        for (var i = 0; i < 14; i++)
        {
            var at = Bounds.At(chance.Next(0, 1), chance.Next(0, 1));
            var turn = chance.Next(0, MathF.PI);
            var half = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * Bounds.Width * chance.Next(.04f, .09f);
            b.Line(at - half, at + half, (i % 3 == 0 ? Pumpkin : Gold).Tone(-.1f), Bounds.Width * .022f);
        }
    }
}
