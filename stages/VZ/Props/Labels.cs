namespace Escape.Stages.VZ;

/// <summary>A card on the lid of a coloured box with its key drawn on it, so that key and box are matched by shape too.</summary>
sealed record KeyCard(Rect Bounds, Prop Key, Colour Card) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Card, r.Height * .2f, 2);
        b.Draw(Key.At(r.Inset(r.Height * .12f)));
    }
}

/// <summary>A bead on a thread that grows with each dial, as the threads of the mobile do.</summary>
sealed record BeadOnThread(int Dial) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Stroke($"M20 0H80M50 0V{16 + Dial * 14}", Palette.Ink, 7);
        b.Disc(new(50, 20 + Dial * 14), 15, Palette.Ink);
    }
}
