namespace Escape.Tutorial;

/// <summary>
/// Paper waiting for a pencil: the marks pressed into it show only as faint bumps, and a soft pencil-grey smudge
/// across one corner, hatched as a pencil's side leaves it, shows how they are brought out.
/// </summary>
sealed record IndentedNote(Rect Bounds, Prop Marks) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        // Pressed in from the front: a shade on the upper left of each mark, light on its lower right.
        using (b.Silhouette(Palette.Paper.Tone(-.11f)))
            Marks.At(Marks.Bounds.Move(-1.5f, -1.5f)).Draw(b);
        using (b.Silhouette(Palette.Paper.Tone(.08f)))
            Marks.At(Marks.Bounds.Move(1.5f, 1.5f)).Draw(b);
        using (b.Silhouette(Palette.Paper.Tone(-.04f)))
            Marks.Draw(b);

        using var corner = b.Clip(r, 3);
        var chance = new Chance(5);
        for (var stroke = 0; stroke < 12; stroke++)
        {
            var along = r.Width * (.02f + stroke * .022f);
            Vector2 from = new(r.Left + along - 10, r.Bottom + 4);
            Vector2 to = new(r.Left + along + r.Width * .12f, r.Top + chance.Next(0, r.Height * .3f));
            b.Line(from, to, Palette.Iron.Faded(.42f - stroke * .025f), 3);
        }
    }
}
