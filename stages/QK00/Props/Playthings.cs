using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>A climbing mountain with a low tunnel through its foot.</summary>
sealed record Mountain(Rect Bounds) : Prop(Bounds)
{
    public Rect Tunnel => Bounds.Part(.52f, .78f, .3f, .22f);
    public Rect Hatch => Bounds.Part(.26f, .6f, .19f, .24f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using (b.Within(Bounds, 200, 130))
        {
            b.Mould("M0 130 C34 110 62 6 100 2 C138 6 166 110 200 130Z", Slope, 9);
            b.Mould("M66 36 Q82 3 100 2 Q118 3 134 36 L120 30 L110 41 L98 30 L86 41 L77 30Z", Palette.Paper, 2);
            foreach (
                var (x, y, colour) in new[]
                {
                    (104, 56, Palette.Yellow),
                    (128, 72, Palette.Red),
                    (74, 60, Palette.Pink),
                    (106, 84, Palette.Orange),
                }
            )
                b.Knob(new(x, y), 4.5f, colour);
        }
        using var above = b.Clip(Bounds);
        b.Gradient(
            Tunnel with
            {
                Height = Tunnel.Height * 2,
            },
            [Colour.Night, 0x4a4a58, 0x4a4a58],
            round: Tunnel.Height
        );
    }
}

/// <summary>A seesaw, down on the left or on the right.</summary>
sealed record Seesaw(Rect Bounds, bool LeftDown) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Inset(Bounds.Width * .25f, 0));
        using var sheet = b.Within(Bounds, 400, 130);
        b.Mould("M200 56 L242 130 H158Z", Palette.Blue, 5);
        using var tilted = b.Turn(LeftDown ? -15 : 15, new(200, 66));
        b.Slab(new(0, 56, 400, 20), Palette.Red, 8, 4);
        foreach (var end in new[] { 0, 340 })
            b.Slab(new(end, 56, 60, 20), Palette.Yellow, 8, 4);
        b.Knob(new(200, 66), 8, Palette.Steel);
    }
}

/// <summary>A painted tyre, half buried, with its colour's sign on it.</summary>
sealed record Tyre(Colour Colour, Prop Sign) : Prop(new Rect(0, 0, 100, 84))
{
    public override void Draw(Brush b)
    {
        b.Mould("M0 84 V50 A50 50 0 0 1 100 50 V84 H70 V60 A20 22 0 0 0 30 60 V84Z", Colour, 6);
        for (var tread = -5; tread <= 5; tread++)
            using (b.Turn(tread * 19, new(50, 50)))
                b.Line(new(50, 1), new(50, 9), Palette.Ink.Faded(.55f), 4);
        // A large badge over the crown, so that its sign reads from across the lawn.
        b.Disc(new(50, 26), 27, Palette.Paper.Tone(-.08f), .2f);
        b.Disc(new(50, 26), 24, Palette.Paper);
        Sign.At(Rect.Around(new(50, 26), 38)).Draw(b);
    }
}

/// <summary>A drinks machine with two bottles to sell and a bolted cash box.</summary>
sealed record DrinksMachine(Rect Bounds, Prop[] Stock) : Prop(Bounds)
{
    public bool CashBoxOpen { get; init; }
    public Rect Slot => Bounds.Part(.74f, .2f, .18f, .13f);
    public Rect Tray => Bounds.Part(.08f, .52f, .84f, .13f);
    public Rect CashBox => Bounds.Part(.2f, .71f, .6f, .22f);

    public override void Draw(Brush b)
    {
        var red = Poppy;
        var window = Bounds.Part(.08f, .16f, .62f, .32f);
        b.ContactShadow(Bounds);
        b.Solid(Bounds, .06f, red, 14);
        new Bone().At(Bounds.Part(.25f, .03f, .5f, .1f)).Draw(b);
        b.Slab(window, 0xd8eef4, 8, -3);
        foreach (var (place, bottle) in window.Inset(10).Columns(2).Reverse().Zip(Stock.Reverse()))
            bottle.StandingIn(place).Draw(b);
        b.Slab(Slot, Palette.Steel, 6, 2);
        b.Fill(Rect.Around(Slot.Centre, 7, Slot.Height * .6f), Palette.Ink, 3);
        // A printed label under the slot, not a token: a token drawn here was taken for one to pick up. An arrow
        // points up into the slot from a coin drawn in outline.
        var label = Rect.Around(
            Slot.Centre + new Vector2(0, Slot.Height * 1.25f),
            Slot.Width * .72f,
            Slot.Height * 1.05f
        );
        b.Slab(label, Palette.Paper, 6, 1);
        var ink = red.Tone(-.35f);
        var (tip, coin) = (label.At(.5f, .1f), label.At(.5f, .68f));
        var size = label.Width;
        b.Shape(
            FormattableString.Invariant(
                $"M{tip.X} {tip.Y} L{tip.X + size * .16f} {tip.Y + size * .17f} H{tip.X - size * .16f}Z"
            ),
            ink,
            0
        );
        b.Ring(coin, size * .27f, ink, size * .06f);
        new Footprint(Track.Paw, ink).At(Rect.Around(coin, size * .3f)).Draw(b);
        b.Niche(Tray, .04f, Palette.Iron);
        if (CashBoxOpen)
        {
            b.Niche(CashBox, .05f, Palette.Iron);
            return;
        }
        b.Slab(CashBox, Palette.Steel, 6, 3);
        using var bolt = b.Within(Rect.Around(CashBox.Centre, 44), 40, 40);
        b.Disc(new(20, 21), 22, Palette.Steel.Tone(-.3f));
        b.Mould("M20 2 L35.5 11 V29 L20 38 L4.5 29 V11Z", Palette.Steel.Tone(.25f), 3);
    }
}
