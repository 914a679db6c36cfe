namespace Escape.Stages.QD;

/// <summary>The cloth of a laid table, close up: a faint weave of lines a shade darker.</summary>
sealed record Tablecloth(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r, Colour, 0, 0);
        for (var x = r.X; x < r.Right; x += 36)
            b.Line(new(x, r.Y), new(x, r.Bottom), Colour.Tone(-.05f), 3);
        for (var y = r.Y; y < r.Bottom; y += 36)
            b.Line(new(r.X, y), new(r.Right, y), Colour.Tone(-.05f), 3);
    }
}
