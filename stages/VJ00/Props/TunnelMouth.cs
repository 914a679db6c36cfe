namespace Escape.Stages.VJ00;

/// <summary>
/// A toy railway's tunnel through the foot of the wall: an arch of gingerbread blocks round a dark way, with the rails
/// running in under it.
/// </summary>
sealed record TunnelMouth(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Mould(
            $"M{r.X} {r.Bottom} V{r.Y + r.Height * .4f} Q{r.X} {r.Y} {r.X + r.Width / 2} {r.Y} Q{r.Right} {r.Y} {r.Right} {r.Y + r.Height * .4f} V{r.Bottom}Z",
            SweetHouse.Gingerbread,
            5
        );
        var hole = r.Inset(r.Width * .18f, r.Height * .2f) with { Height = r.Height * .8f };
        b.Shape(
            $"M{hole.X} {r.Bottom} V{hole.Y + hole.Height * .4f} Q{hole.X} {hole.Y} {hole.X + hole.Width / 2} {hole.Y} Q{hole.Right} {hole.Y} {hole.Right} {hole.Y + hole.Height * .4f} V{r.Bottom}Z",
            SweetHouse.Licorice
        );
        // The blocks of the arch, each joint pointing at the arch's middle, and the walls' courses below.
        var centre = new Vector2(hole.MidX, hole.Y + hole.Height * .45f);
        var joint = SweetHouse.Gingerbread.Tone(-.25f);
        for (var i = 0; i <= 6; i++)
        {
            var angle = MathF.PI * i / 6;
            var out_ = new Vector2(-MathF.Cos(angle), -MathF.Sin(angle));
            var inner = centre + out_ * new Vector2(hole.Width / 2, hole.Height * .45f);
            var outer = centre + out_ * new Vector2(r.Width / 2 - 2, hole.Height * .45f + (r.Width - hole.Width) / 2);
            b.Line(inner, outer, joint, 2.5f);
        }
        foreach (var y in new[] { .62f, .82f })
        {
            b.Line(new(r.X + 4, r.Y + r.Height * y), new(hole.X - 2, r.Y + r.Height * y), joint, 2.5f);
            b.Line(new(hole.Right + 2, r.Y + r.Height * y), new(r.Right - 4, r.Y + r.Height * y), joint, 2.5f);
        }
        // The rails, narrowing as they run into the dark.
        var rail = Palette.Steel.Tone(-.1f);
        b.Line(
            new(hole.X + hole.Width * .18f, r.Bottom),
            new(hole.X + hole.Width * .4f, hole.Y + hole.Height * .6f),
            rail,
            4
        );
        b.Line(
            new(hole.Right - hole.Width * .18f, r.Bottom),
            new(hole.Right - hole.Width * .4f, hole.Y + hole.Height * .6f),
            rail,
            4
        );
    }
}
