namespace Escape.Stages.XF00;

/// <summary>A band with one stone.</summary>
sealed record WeddingRing(Colour Metal, Colour Stone) : Prop(new Rect(0, 0, 100, 120))
{
    /// <summary>Two rings, or what stands for them, lying linked as the pair lies: the gold one on the left.</summary>
    public static Prop[] Pair(Prop gold, Prop silver) =>
        [gold.At(StageSet.Square, -14), silver.At(StageSet.Square.Move(46, 0), 14)];

    public override void Draw(Brush b)
    {
        b.Tubing("M12 76 A38 38 0 1 0 88 76 A38 38 0 1 0 12 76", Metal, 11);
        b.Slab(new(38, 26, 24, 14), Metal, 3, 1);
        b.Shape("M36 2 H64 L75 15 L50 38 L25 15Z", Stone, .3f);
        b.Gleam("M27 15 H73 M42 3 L39 15 L50 35 L61 15 L58 3", 1.5f);
    }
}
