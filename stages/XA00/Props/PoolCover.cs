namespace Escape.Stages.XA00;

/// <summary>A cover of cedar boards laid over a pool, held by two battens, with a brass staple and its hasp in the middle.</summary>
sealed record PoolCover(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var unit = r.Height / 100;
        b.Shadow(r.Move(unit * 3, unit * 6), unit * 8, .35f, unit * 4);
        var boards = r.Columns(7, unit * 1.2f);
        var chance = new Chance(11);
        foreach (var board in boards)
        {
            b.Slab(board, chance.Vary(Bathhouse.Cedar, .06f), unit * 2, 2);
            b.Grain(board, Bathhouse.DarkCedar.Faded(.35f));
        }
        foreach (var y in new[] { .18f, .82f })
            b.Slab(Rect.Around(r.At(.5f, y), r.Width * .96f, unit * 10), Bathhouse.DarkCedar, unit * 3, 3);
        var staple = Rect.Around(r.Centre, unit * 34, unit * 34);
        b.Slab(staple, Bathhouse.Brass.Tone(-.15f), unit * 6, 3);
        b.Ring(staple.Centre, unit * 9, Bathhouse.Brass.Tone(.2f), unit * 4);
        b.Disc(staple.Centre, unit * 4, Bathhouse.Ink);
    }
}
