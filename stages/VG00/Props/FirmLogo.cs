using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// The firm's name in coral letters behind the reception, with a row of dots under four of them, and a little hatch
/// below it that opens from afar.
/// </summary>
sealed record FirmLogo(Rect Bounds) : Prop(Bounds)
{
    public const string Name = "JASTREL";

    /// <summary>How many dots stand under each letter of the name.</summary>
    public static readonly int[] Dots = [0, 3, 1, 2, 4, 0, 0];

    public bool Open { get; init; }

    public Rect Hatch => Bounds.Part(.38f, .78f, .24f, .2f);

    public Rect Letter(int i) => Bounds.Part(.05f, .1f, .9f, .42f).Columns(Name.Length, Bounds.Width * .02f)[i];

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Part(0, 0, 1, .74f).Move(4, 6), 8);
        b.Slab(r.Part(0, 0, 1, .74f), Chalk, 10, 3);
        // The sunburst badge that the firm prints on everything.
        b.Draw(Badge.At(Rect.Around(r.At(.5f, -.02f), r.Width * .09f)));
        // Every letter is set at one size, and each group of dots stands under its own letter, in its colour.
        var size = Math.Min(Letter(0).Height * 1.1f, Letter(0).Width * 1.5f);
        for (var i = 0; i < Name.Length; i++)
        {
            var cell = Letter(i);
            b.Text($"{Name[i]}", cell.Centre, size, Coral);
            if (Dots[i] == 0)
                continue;
            // A group stands in a column straight under its letter, on a pale tab of its own, so that no group can
            // be taken for its neighbour's.
            var dot = cell.Width * .2f;
            var column = new Rect(cell.MidX - dot * .6f, cell.Bottom + dot * .5f, dot * 1.2f, dot * 1.25f * Dots[i]);
            b.Fill(column.Grow(dot * .35f), Coral.Faded(.18f), dot * .6f, 0);
            foreach (var place in column.Rows(Dots[i]))
                b.Disc(place.Centre, dot * .42f, Coral.Tone(-.25f));
        }
        b.Slab(Hatch, Open ? Ink : Steel, 4, Open ? -2 : 2);
        // Shut, the hatch bears the sun of the switch that opens it.
        if (!Open)
            b.Draw(Badge.At(Rect.Around(Hatch.Centre, Hatch.Height * .7f)));
    }

    /// <summary>
    /// The dots under the firm's name on a chalk ground, a row of one and under it rows of two, three and four, flush left like a list: the letter
    /// with one dot goes first. Copied in the sign's order they had been read as places in the name.
    /// </summary>
    public static readonly Prop DotsBadge = new Sketch(
        Square,
        (b, r) =>
        {
            b.Fill(r.Inset(2), Chalk, 10, 0);
            var groups = Dots.Where(count => count > 0).Order().ToArray();
            var rows = r.Inset(r.Width * .1f).Rows(groups.Length);
            var step = rows[0].Width / groups.Max();
            foreach (var (row, count) in rows.Zip(groups))
            {
                var line = row with { Width = step * count };
                foreach (var place in line.Columns(count))
                    b.Disc(place.Centre, Math.Min(step, row.Height) * .36f, Coral.Tone(-.25f));
            }
        }
    );

    /// <summary>A coral sun with eight rays, the firm's badge.</summary>
    public static readonly Prop Badge = new Sketch(
        Square,
        (b, r) =>
        {
            for (var i = 0; i < 8; i++)
            {
                using var ray = b.Turn(i * 45, r.Centre);
                b.Shape("M46 4 H54 L52 30 H48Z", Coral);
            }
            b.Disc(r.Centre, 24, Coral);
            b.Disc(r.Centre, 12, Mustard);
        }
    );
}
