namespace Escape.Stages.VJ00;

/// <summary>A little roller shutter drawn down over a lock's reels: the lock sleeps behind it until it is woken.</summary>
sealed record LockShutter(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Palette.Steel.Tone(-.25f), 8, 3);
        var slats = Bounds.Inset(Bounds.Width * .04f, Bounds.Height * .08f);
        const int count = 6;
        for (var i = 0; i < count; i++)
        {
            var slat = new Rect(slats.X, slats.Y + i * slats.Height / count, slats.Width, slats.Height / count - 2);
            b.Fill(slat, Palette.Steel.Tone(.05f), 3);
            b.Line(new(slat.X + 4, slat.Bottom), new(slat.Right - 4, slat.Bottom), Palette.Iron.Tone(-.2f), 2);
        }
        // The pull at the foot of the shutter, where it would be lifted.
        var pull = Rect.Around(Bounds.At(.5f, .88f), Bounds.Width * .22f, Bounds.Height * .09f);
        b.Slab(pull, Palette.Iron, pull.Height / 2, 2);
    }
}
