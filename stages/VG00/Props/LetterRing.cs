using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A white disc with eight letters round a green-ringed button, as stuck round the computer's power button.</summary>
sealed record LetterRing(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The letters, from the top and then clockwise.</summary>
    public const string Letters = "FCHAEBGD";

    public LetterRing()
        : this(Square) { }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Disc(r.Centre, r.Width / 2, Chalk);
        b.Ring(r.Centre, r.Width / 2, Steel, r.Width * .03f);
        for (var i = 0; i < Letters.Length; i++)
        {
            var angle = i * MathF.PI / 4;
            var at = r.Centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * r.Width * .36f;
            b.Text($"{Letters[i]}", Rect.Around(at, r.Width * .2f), Navy);
        }
        b.Disc(r.Centre, r.Width * .16f, Steel);
        b.Ring(r.Centre, r.Width * .09f, Leaf, r.Width * .025f);
    }
}
