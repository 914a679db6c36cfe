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
/// with its digit written under it. The beads pushed against the bar are inked in and the others only outlined, and
/// of the 7 the bead above the bar is marked 5 and a bead below it 1, so that only the beads at the bar count.
/// </summary>
sealed record AbacusLesson(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var (left, right) = (Bounds.Part(0, 0, .5f, 1), Bounds.Part(.5f, 0, .5f, 1));
        foreach (var (half, digit) in new[] { (left, "7"), (right, "3") })
        {
            b.Draw(new AbacusRod(RodIn(half), digit));
            b.Text(digit, Rect.Around(half.At(.5f, .82f), half.Width * .4f, half.Height * .24f), Ink);
        }
        var seven = new AbacusRod(RodIn(left), "7");
        // The two marks stand apart, above and below the bar, each with a line to its bead.
        foreach (var (mark, bead, shift) in new[] { ("5", seven.HeavenBead, -.1f), ("1", seven.EarthBead(0), .1f) })
        {
            var label = new Vector2(left.At(.09f, 0).X, bead.Y + left.Height * shift);
            b.Text(mark, Rect.Around(label, left.Width * .18f, left.Height * .13f), Lacquer);
            b.Line(
                label + new Vector2(left.Width * .08f, 0),
                new(bead.X - seven.BeadSize.X * .52f, bead.Y),
                Lacquer,
                2.5f
            );
        }
    }

    static Rect RodIn(Rect half) => half.Part(.22f, .02f, .56f, .64f);
}

/// <summary>One rod of an abacus, as the lesson in the account book draws it.</summary>
sealed record AbacusRod(Rect Bounds, string Digit) : Prop(Bounds)
{
    Rect Inner => Bounds.Inset(Bounds.Width * .1f, Bounds.Height * .04f);
    Rect Bar => Inner.Part(0, .3f, 1, .04f);
    int Value => Digit[0] - '0';

    public Vector2 BeadSize => new(Inner.Width * .8f, Inner.Height * .11f);

    /// <summary>The bead above the bar: against it when it counts 5, up at the frame when not.</summary>
    public Vector2 HeavenBead => new(Inner.MidX, Value >= 5 ? Bar.Top - BeadSize.Y / 2 : Inner.Top + BeadSize.Y / 2);

    /// <summary>A bead below the bar, from the top: the first ones are pushed up against it, one for each unit.</summary>
    public Vector2 EarthBead(int i) =>
        new(Inner.MidX, i < Value % 5 ? Bar.Bottom + BeadSize.Y * (i + .5f) : Inner.Bottom - BeadSize.Y * (3.5f - i));

    public override void Draw(Brush b)
    {
        b.Rim(Bounds, Ink, 3, 4);
        b.Line(new(Inner.MidX, Inner.Top), new(Inner.MidX, Inner.Bottom), Ink, 2);
        b.Fill(Bar, Ink, 1);
        void Bead(Vector2 at, bool counts)
        {
            var bead = Rect.Around(at, BeadSize.X, BeadSize.Y);
            if (counts)
                b.Oval(bead, Chestnut.Tone(-.3f), .2f);
            else
            {
                b.Oval(bead, Paper, 0);
                b.Stroke(
                    $"M{bead.Left} {bead.MidY} A{bead.Width / 2} {bead.Height / 2} 0 1 1 {bead.Right} {bead.MidY} A{bead.Width / 2} {bead.Height / 2} 0 1 1 {bead.Left} {bead.MidY}Z",
                    Chestnut.Tone(-.3f).Faded(.6f),
                    2
                );
            }
        }
        Bead(HeavenBead, Value >= 5);
        for (var i = 0; i < 4; i++)
            Bead(EarthBead(i), i < Value % 5);
    }
}
