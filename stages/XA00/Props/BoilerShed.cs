namespace Escape.Stages.XA00;

/// <summary>The boiler's shed in the open-air garden: boarded walls under a dark tiled roof, its flue pipe out of the top.</summary>
sealed record BoilerShed(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var unit = r.Width / 100;
        var walls = Rect.Edges(r.Left + unit * 3, r.Top + unit * 8, r.Right - unit * 3, r.Bottom);
        b.ContactShadow(walls);
        var flue = Rect.Edges(r.Right - unit * 22, r.Top - unit * 22, r.Right - unit * 14, r.Top + unit * 6);
        b.Fill(flue, Bathhouse.Iron, unit * 1.5f);
        b.Fill(flue with { Height = unit * 3 }, Bathhouse.Iron.Tone(-.2f), unit);
        var boards = walls.Columns(9, unit * .6f);
        var chance = new Chance(23);
        foreach (var board in boards)
        {
            b.Fill(board, chance.Vary(Bathhouse.DarkCedar, .06f));
            b.Grain(board, Bathhouse.DarkCedar.Tone(-.3f).Faded(.4f));
        }
        // The roof overhangs the walls, its tiles in rows.
        var roof = Rect.Edges(r.Left - unit * 4, r.Top, r.Right + unit * 4, r.Top + unit * 12);
        b.Shadow(roof.Move(0, unit * 3), unit * 3, .4f, unit);
        b.Polygon(Bathhouse.Slate.Tone(-.35f), roof.At(0, 1), roof.At(.06f, 0), roof.At(.94f, 0), roof.At(1, 1));
        for (var x = roof.Left + unit * 5; x < roof.Right - unit * 4; x += unit * 6)
            b.Line(new(x, roof.Top + unit), new(x, roof.Bottom), Bathhouse.Slate.Tone(-.5f).Faded(.6f), unit * .8f);
        b.Fill(roof with { Y = roof.Bottom - unit * 2, Height = unit * 2 }, Bathhouse.Slate.Tone(-.2f));
        // A board for the shed's name, with room at its ends for the half-turn arrows.
        b.Slab(
            Rect.Edges(walls.Left + unit * 3, walls.Top + unit, walls.Right - unit * 3, walls.Top + unit * 13),
            Bathhouse.SignPaint,
            unit * 2,
            2
        );
    }
}
