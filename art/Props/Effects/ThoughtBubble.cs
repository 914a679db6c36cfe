namespace Escape.Art;

/// <summary>A cloud that holds what somebody is wishing for; its trail leads to the lower left, or right.</summary>
public sealed record ThoughtBubble(Prop? Thought = null) : Prop(new Rect(0, 0, 160, 150))
{
    public bool FromRight { get; init; }
    public Rect Inside => new(38, 26, 84, 66);

    public override void Draw(Brush b)
    {
        using (b.Transform(Matrix3x2.CreateScale(FromRight ? -1 : 1, 1, Bounds.Centre)))
        {
            Colour cloud = 0xfffaf0;
            b.Mould(
                "M24 32 C22 6 54 -2 66 12 C80 -6 110 0 114 14 C140 6 154 30 146 44 C168 58 160 88 140 90 C138 114 110 118 98 108 C84 124 58 120 52 106 C28 114 10 98 16 82 C-6 72 -4 38 24 32Z",
                cloud,
                3
            );
            b.Plump(new(24, 116, 22, 18), cloud);
            b.Plump(new(10, 138, 13, 11), cloud);
        }
        Thought?.At(Inside).Draw(b);
    }
}
