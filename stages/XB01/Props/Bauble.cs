namespace Escape.Stages.XB01;

/// <summary>A glass ball for a Christmas tree.</summary>
sealed record Bauble(Colour Colour) : Prop(new Rect(0, 0, 100, 120))
{
    /// <summary>What is painted on it instead of a zigzag.</summary>
    public Prop? Emblem { get; init; }

    public override void Draw(Brush b)
    {
        var ball = new Rect(0, 20, 100, 100);
        b.Ring(new(50, 8), 6, Palette.Brass, 3);
        b.Slab(new(39, 11, 22, 14), Palette.Brass, 3);
        b.Plump(ball, Colour);
        if (Emblem is null)
            b.Stroke("M5 68 L20 82 L35 68 L50 84 L65 68 L80 82 L95 68", Hearthside.Icing, 5);
        Emblem?.At(ball.Scale(.76f)).Draw(b);
        b.Gleam("M16 52 Q22 36 38 30", 5);
    }
}
