namespace Escape.Stages.VZ;

/// <summary>A hole cut to a thing's shape in a plate, its lower edge lit, so that it reads as a socket and not as a print.</summary>
sealed record ShapedHollow(Rect Bounds, Colour Plate, Prop Shape) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Plate.Tone(-.12f), r.Width * .25f, -2);
        var thing = Shape.At(r.Scale(.8f));
        using (b.Silhouette(Plate.Tone(.3f)))
            b.Draw(thing with { Bounds = thing.Bounds.Move(r.Width * .025f, r.Width * .03f) });
        using (b.Silhouette(Plate.Tone(-.6f)))
            b.Draw(thing);
    }
}

/// <summary>A number on a round badge under each socket of a board, where a lifted piece never hides it.</summary>
sealed record SocketNumbers(BoardFace Board, Colour Badge) : Prop(Board.Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (band, key) in Board.Keys.Index())
        {
            var badge = Rect.Around(key.At(.5f, 1.32f), key.Width * .56f);
            b.Disc(badge.Centre, badge.Width / 2, Badge);
            b.Ring(badge.Centre, badge.Width / 2, Palette.Ink.Faded(.6f), 1.2f);
            b.Text($"{band + 1}", badge.Centre, badge.Height * .7f, Palette.Ink);
        }
    }
}
