using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

/// <summary>
/// A shop abacus of five rods, each set to one digit: the bead above the bar counts five, each bead below it one, and a
/// bead counts when it is pushed against the bar. A little drawer at its left end is held shut by two screws.
/// </summary>
sealed record Abacus(Rect Bounds, string Digits) : Prop(Bounds)
{
    public bool DrawerOpen { get; init; }

    /// <summary>Where the abacus key lies until it is taken.</summary>
    public Prop? InDrawer { get; init; }

    public Rect Drawer => Bounds.Part(0, .12f, .16f, .76f);
    public Rect Rods => Bounds.Part(.2f, .06f, .78f, .88f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .92f, 1, .1f));
        b.Slab(Bounds, DarkCedar, Bounds.Height * .06f, 3);
        b.Fill(Rods, Paper.Tone(-.1f), 4, -.3f);
        var bar = Rods.Part(0, .3f, 1, .05f);
        var columns = Rods.Columns(Digits.Length);
        foreach (var (column, digit) in columns.Zip(Digits))
        {
            var value = digit - '0';
            var x = column.MidX;
            b.Line(new(x, Rods.Top), new(x, Rods.Bottom), Iron.Tone(.2f), 3);
            var bead = new Vector2(column.Width * .74f, Rods.Height * .11f);
            // The five-bead rests at the top unless it counts, and the ones at the bottom unless they count.
            var upper = value >= 5 ? bar.Top - bead.Y / 2 : Rods.Top + bead.Y / 2;
            Bead(b, x, upper, bead);
            var ones = value % 5;
            for (var i = 0; i < 4; i++)
            {
                var y = i < ones ? bar.Bottom + bead.Y * (i + .5f) : Rods.Bottom - bead.Y * (3.5f - i);
                Bead(b, x, y, bead);
            }
        }
        b.Fill(bar, DarkCedar.Tone(-.1f), 2);
        foreach (var column in columns)
            b.Disc(new(column.MidX, bar.MidY), 2.5f, Brass, 0);
        if (DrawerOpen)
        {
            b.Niche(Drawer, 6, DarkCedar.Tone(-.5f));
            if (InDrawer is not null)
                b.Draw(InDrawer.At(Drawer.Inset(4).Square(), 90));
            return;
        }
        b.Panel(Drawer, Cedar);
        b.Draw(new Screw(Brass).At(Rect.Around(Drawer.At(.5f, .14f), Drawer.Width * .34f)));
        b.Draw(new Screw(Brass).At(Rect.Around(Drawer.At(.5f, .86f), Drawer.Width * .34f)));
    }

    static void Bead(Brush b, float x, float y, Vector2 size)
    {
        var r = Rect.Around(new(x, y), size.X, size.Y);
        b.Polygon(
            Chestnut.Tone(-.35f),
            new Vector2(r.Left, r.MidY),
            new Vector2(r.MidX, r.Top),
            new Vector2(r.Right, r.MidY),
            new Vector2(r.MidX, r.Bottom)
        );
        b.Polygon(
            Chestnut.Tone(-.15f),
            new Vector2(r.Left, r.MidY),
            new Vector2(r.MidX, r.Top),
            new Vector2(r.Right, r.MidY)
        );
    }
}

/// <summary>
/// The page of the shop's account book that teaches its abacus: a rod set to 7 beside the same rod set to 3, each
/// with its digit written under it, and a bead above the bar marked 5 and one below marked 1.
/// </summary>
sealed record AbacusLesson(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var (left, right) = (Bounds.Part(0, 0, .5f, 1), Bounds.Part(.5f, 0, .5f, 1));
        foreach (var (half, digit) in new[] { (left, "7"), (right, "3") })
        {
            var rod = half.Part(.22f, .02f, .56f, .64f);
            b.Draw(new AbacusRod(rod, digit));
            b.Text(digit, Rect.Around(half.At(.5f, .82f), half.Width * .4f, half.Height * .24f), Ink);
        }
        b.Text("5", Rect.Around(left.At(.1f, .1f), left.Width * .16f, left.Height * .12f), Lacquer);
        b.Text("1", Rect.Around(left.At(.1f, .5f), left.Width * .16f, left.Height * .12f), Lacquer);
        b.Line(left.At(.18f, .1f), left.At(.34f, .1f), Lacquer, 2);
        b.Line(left.At(.18f, .5f), left.At(.34f, .4f), Lacquer, 2);
    }
}

/// <summary>One rod of an abacus, as the lesson in the account book draws it.</summary>
sealed record AbacusRod(Rect Bounds, string Digit) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var frame = Bounds;
        b.Rim(frame, Ink, 3, 4);
        var inner = frame.Inset(frame.Width * .1f, frame.Height * .04f);
        var value = Digit[0] - '0';
        var bar = inner.Part(0, .3f, 1, .04f);
        b.Line(new(inner.MidX, inner.Top), new(inner.MidX, inner.Bottom), Ink, 2);
        b.Fill(bar, Ink, 1);
        var size = new Vector2(inner.Width * .8f, inner.Height * .11f);
        void Bead(float y) => b.Oval(Rect.Around(new(inner.MidX, y), size.X, size.Y), Chestnut.Tone(-.3f), .2f);
        Bead(value >= 5 ? bar.Top - size.Y / 2 : inner.Top + size.Y / 2);
        for (var i = 0; i < 4; i++)
            Bead(i < value % 5 ? bar.Bottom + size.Y * (i + .5f) : inner.Bottom - size.Y * (3.5f - i));
    }
}
