using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>The pictures from which the locks' answers are read.</summary>
static class Clues
{
    static readonly Rect Square = StageSet.Square;

    /// <summary>A ruby pointer at the top of the rose window, and over the top key of its lock alike, so that both are
    /// read round from the same petal.</summary>
    public static readonly Prop TopMark = new Sketch(
        Square,
        (b, r) =>
        {
            const string point = "M8 8Q50 -2 92 8L56 90Q50 98 44 90Z";
            b.Shape(point, 0xc8283e);
            b.Stroke(point, Palette.Ink, 4);
            b.Knob(new(50, 26), 9, 0xf2a0a8);
        }
    );

    public static readonly Prop RoseWindow = new Sketch(
        Square,
        (b, r) =>
        {
            b.Knob(r.Centre, 50, Palette.Brass);
            b.Disc(r.Centre, 47, 0x8a3040);
            foreach (var (i, petal) in QD_Answers.Roulette01.Solution.Index())
            {
                using var turned = b.Turn(45 * i, r.Centre);
                const string outline = "M50 50L37 19Q38 4 50 4Q62 4 63 19Z";
                b.Shape(outline, QD_Answers.Roulette01.Answer[i] == 1 ? 0xfff0b8 : 0x86a8dc);
                b.Stroke(outline, Palette.Ink, 1.2f);
                petal.Look.At(new(41, 9, 18, 18)).Draw(b);
            }
            b.Knob(r.Centre, 9, Palette.Green);
            TopMark.At(new(42, -1, 16, 14)).Draw(b);
        }
    );

    public static readonly Prop BeanJars = new Sketch(
        new(0, 0, 300, 300),
        (b, r) =>
        {
            b.Solid(r, .03f, Palette.Walnut);
            foreach (var (place, cell) in r.Inset(10).Grid(3, 3, 8).Index())
            {
                b.Niche(cell, .02f, 0x2f5a48);
                if (QD_Answers.Twins00.Answer[place] == 0)
                    continue;
                var jar = cell.OnFloor(.5f, 62, 68);
                b.Slab(jar, 0xcfd8c8, 10);
                foreach (var bean in jar.Inset(4).Grid(5, 6))
                    b.Plump(bean.Grow(.6f), 0x6a3c22);
                b.Slab(jar.OnTop(.5f, 48, 10), Palette.Brass, 3);
                Flag(QD_Answers.Twins00.Solution[place].Word).At(jar.Scale(.68f)).Draw(b);
            }
        }
    );

    public static readonly Prop WorldMap = new Sketch(
        new(0, 0, 400, 270),
        (b, r) =>
        {
            b.Fill(r, 0xa9c8bd);
            b.Shape(
                "M14 36L70 18L140 26L118 62L98 84L84 104L104 128L130 132L166 166L142 214L118 256L110 196L94 160L98 134L62 110L40 66Z M186 76L200 36L260 22L380 30L366 74L338 104L334 138L312 116L296 138L280 106L254 110L264 144L240 210L220 222L208 160L178 140L182 104L226 94Z M322 200L360 180L388 206L376 234L326 226Z M318 156L360 160L356 170L322 168Z",
                0xe9d6a4
            );
            (string, float, float)[] pins =
            [
                ("G", 44, 104),
                ("J", 128, 78),
                ("C", 112, 134),
                ("P", 66, 184),
                ("B", 150, 196),
                ("E", 236, 140),
                ("V", 322, 104),
                ("I", 330, 168),
            ];
            foreach (var (country, x, y) in pins)
            {
                var card = Rect.Around(new(x, y), 68, 34);
                b.Slab(card, Palette.Paper, 3, 1);
                Flag(country).At(card.Part(.05f, .1f, .58f, .8f)).Draw(b);
                b.Text(country, card.At(.81f, .5f), 24, Palette.Ink);
            }
        }
    );

    public static readonly Prop ZodiacChart = new Sketch(
        new(0, 0, 200, 230),
        (b, r) =>
        {
            string[] spans = ["3/21 - 4/19", "4/20 - 5/20", "5/21 - 6/21", "6/22 - 7/22", "7/23 - 8/22", "8/23 - 9/22"];
            b.Slab(r, Navy, 10);
            b.Rim(r.Inset(4), Palette.Brass, 2, 8);
            foreach (var (i, row) in r.Inset(14).Rows(spans.Length, 4).Index())
            {
                QD_Answers.Typewriter00.ChoicesAt(0)[i].Look.At(row.Part(0, 0, .2f, 1)).Draw(b);
                b.Text(spans[i], row.At(.62f, .5f), 21, Palette.Paper);
            }
        }
    );

    public static readonly Prop Birthdays = new Sketch(
        new(0, 0, 140, 190),
        (b, r) =>
        {
            string[] dayUnderSign = ["3/25", "4/28", "6/15", "7/18", "7/30", "9/14"];
            b.Slab(r, Navy, 5);
            b.Fill(r.Inset(6), Palette.Paper, 2);
            Symbols.Star(Palette.Brass).Look.At(new(58, 9, 24, 24)).Draw(b);
            foreach (var (i, row) in r.Part(.12f, .18f, .76f, .76f).Rows(dayUnderSign.Length).Index())
            {
                b.Line(row.At(0, 1), row.At(1, 1), Palette.Steel, .7f);
                b.Text(dayUnderSign[QD_Answers.Typewriter00.Answer[i]], row.Centre, 19, Palette.Ink);
            }
        }
    );

    /// <summary>A fortune slip that shows one hand of the clock: the short (0) or the long (1).</summary>
    public static Prop Fortune(int hand) =>
        new Sketch(
            new(0, 0, 100, 130),
            (b, r) =>
            {
                b.Slab(r, Palette.Paper, 2, 1);
                b.Rim(r.Inset(4), Palette.Red, 1.2f);
                b.Text("LUCKY TIME", new Vector2(50, 18), 12, Palette.Red);
                var middle = new Vector2(50, 76);
                b.Ring(middle, 42, Palette.Brass, 2);
                // The hand stands squarely on one hour, as the clock's own hands click from hour to hour, and that
                // hour is ringed in red, so the slip says one numeral and never "between two".
                var pointed = QD_Answers.Clock00.Answer[hand];
                foreach (var (hour, numeral) in Symbols.Hours.Index())
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * hour / 12);
                    var outward = new Vector2(sin, -cos);
                    b.Line(middle + outward * 39, middle + outward * 42, Palette.Brass, 1.6f);
                    if (hour == pointed)
                        b.Ring(middle + outward * 34, 7.5f, Palette.Red, 1.4f);
                    numeral.Look.At(Rect.Around(middle + outward * 34, 11)).Draw(b);
                }
                // Shaped like the clock's own hands: the short one broad and red, reaching only half way to its ringed
                // numeral, the long one thin and dark, reaching to the numerals, both on a small pin at the centre, so
                // that side by side the red one is plainly the short hour hand.
                using var turned = b.Turn(30 * pointed, middle);
                b.Shape(
                    hand == 0 ? "M50 61L57 69L53 70V81H47V70L43 69Z" : "M50 47L53.4 56L51.5 57V82H48.5V57L46.6 56Z",
                    hand == 0 ? Palette.Red : Palette.Ink
                );
                b.Knob(middle, 4f, Palette.Brass);
            }
        );

    /// <summary>The ribbon that marks one digit of the telephone number; its sign stays upright either way up.</summary>
    /// <param name="notchUp">The ribbon's cut end is at the top, as where it sticks out of a closed book.</param>
    public static Prop Bookmark(int place, bool notchUp = false) =>
        new Sketch(
            new(0, 0, 40, 90),
            (b, _) =>
            {
                var sign = Symbols.Colours("blue", "red", "green")[place];
                b.Mould(
                    notchUp ? "M0 90H40V0L20 16L0 0Z" : "M0 0H40V90L20 74L0 90Z",
                    new[] { Palette.Blue, Palette.Red, Palette.Green }[place]
                );
                b.Disc(new(20, 44), 16, Palette.Paper);
                sign.Look.At(new(9, 33, 22, 22)).Draw(b);
            }
        );

    static Prop Flag(string country) =>
        new Sketch(
            new(0, 0, 90, 60),
            (b, r) =>
            {
                Colour[] stripes = country switch
                {
                    "C" => [Palette.Yellow, Palette.Yellow, Palette.Blue, Palette.Red],
                    "E" => [Palette.Green, Palette.Yellow, Palette.Red],
                    "G" => [Water, Palette.Paper, Water],
                    "I" => [Palette.Red, Palette.Paper],
                    "P" => [Palette.Red, Palette.Paper, Palette.Red],
                    "V" => [Palette.Red],
                    _ => [Palette.Green],
                };
                foreach (var (i, stripe) in (country is "G" or "P" ? r.Columns(3) : r.Rows(stripes.Length)).Index())
                    b.Fill(stripe, stripes[i], relief: 0);
                if (country == "B")
                    b.Shape("M45 6L84 30L45 54L6 30Z", Palette.Yellow);
                if (country is "B" or "E")
                    b.Disc(r.Centre, 13, Palette.Blue);
                if (country == "V")
                    Symbols.Star(Palette.Yellow).Look.At(r.Scale(.65f)).Draw(b);
                if (country == "J")
                {
                    b.Shape("M0 0L90 60V0L0 60Z", Palette.Ink);
                    b.Stroke("M4 3L86 57M86 3L4 57", Palette.Yellow, 8);
                }
                b.Rim(r, Palette.Iron, 1.5f);
            }
        );
}
