namespace Escape.Stages.VJ00;

/// <summary>The head of a bolt with a six-sided socket, sunk in a brass collar, for a hex key to turn.</summary>
sealed record HexSocket(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Disc(r.Centre, r.Width / 2, Palette.Brass);
        b.Disc(r.Centre, r.Width * .38f, Palette.Brass.Tone(-.12f));
        var corners = Enumerable
            .Range(0, 6)
            .Select(i =>
                r.Centre + new Vector2(MathF.Cos(i * MathF.Tau / 6), MathF.Sin(i * MathF.Tau / 6)) * r.Width * .26f
            )
            .ToArray();
        b.Facet(SweetHouse.Licorice, corners);
        b.Gleam(
            $"M{r.X + r.Width * .2f} {r.Y + r.Height * .3f} Q{r.Centre.X} {r.Y + r.Height * .08f} {r.Right - r.Width * .2f} {r.Y + r.Height * .3f}",
            2
        );
    }
}
