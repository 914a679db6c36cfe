namespace Escape.Stages.VJ00;

/// <summary>
/// A battery spacer: a fat cell's plastic shell, its + cap on the right, whose open face shows three empty places for
/// thin cells lying side by side, each outlined in the orange of the three that go in, with the spring that they press
/// on at the − end. Filled, it stands in for one fat cell.
/// </summary>
sealed record BatterySleeve() : Prop(new Rect(0, 0, 150, 96))
{
    public override void Draw(Brush b)
    {
        // The + contact and the brass band behind it, as a fat cell has them.
        b.Slab(new(134, 36, 14, 24), Palette.Steel, 3);
        b.Slab(new(2, 6, 136, 84), SweetHouse.Lemon, 16, 5);
        using (b.Clip(new Rect(112, 0, 30, 96)))
            b.Slab(new(2, 6, 136, 84), Palette.Brass, 16, 5);
        b.Stroke("M118 48 H132 M125 41 V55", Palette.Ink, 3);
        // The open face and its three places, the − end to the left.
        var window = new Rect(12, 14, 96, 68);
        b.Niche(window, 5, SweetHouse.Lemon.Tone(-.35f));
        for (var i = 0; i < 3; i++)
            BatteryBay.DrawEmpty(
                b,
                Rect.Edges(window.X + 14, window.Y + 3 + i * 21, window.Right - 3, window.Y + 3 + (i + 1) * 21),
                SweetHouse.Pumpkin.Tone(.1f)
            );
        b.Stroke("M17 20 L23 27 L17 34 L23 41 L17 48 L23 55 L17 62 L23 69 L17 76", Palette.Steel, 2.5f);
        b.Gleam("M14 10 H108", 3);
    }
}
