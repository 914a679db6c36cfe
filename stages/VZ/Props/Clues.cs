namespace Escape.Stages.VZ;

/// <summary>The things about the shop that give its locks away, each drawn from the lock's own code.</summary>
static class Clues
{
    public static readonly Prop[] StampPictures =
    [
        new Figure("strawberry"),
        new Figure("snail"),
        new Figure("sailboat"),
    ];
    public static readonly Prop[] Toppers =
    [
        Symbols.Heart(Palette.Red).Look,
        Symbols.Star(Palette.Orange).Look,
        Symbols.Circle(Palette.Blue).Look,
    ];

    /// <summary>The shop's panda, in its green bow tie: the same in the shop, in its photo and in the scratched drawing.</summary>
    public static readonly TeddyBear Panda = TeddyBear.Panda with { Bow = Palette.Green };

    public static readonly Prop[] Photos =
    [
        .. new Prop[] { new Figure("tulip"), new Figure("mushroom"), new Figure("cactus"), Panda }.Select(Goods.Photo),
    ];

    public static readonly Prop MonthMark = Symbols.Square(0x8fc0ee).Look;
    public static readonly Prop DayMark = new Sketch(
        new(0, 0, 100, 100),
        (b, r) => b.Ring(r.Centre, 44, Palette.Red, 11)
    );
    public static readonly Prop WeekdayMark = Symbols.Triangle(Palette.Green).Look;

    public static Prop StampSheet =>
        new Sketch(
            new(0, 0, 300, 290),
            (b, r) =>
            {
                var prices = VZ_Answers.Calculator.Text.Chunk(2).Select(digits => new string(digits)).ToArray();
                (Prop Picture, string Price)[] stamps =
                [
                    (StampPictures[2], prices[2]),
                    (new Figure("butterfly"), "50"),
                    (StampPictures[0], prices[0]),
                    (new Figure("penguin"), "12"),
                    (StampPictures[1], prices[1]),
                    (new Figure("sunflower"), "95"),
                ];
                foreach (var (stamp, cell) in stamps.Zip(r.Grid(3, 2, 14)))
                    b.Draw(Stamp(stamp.Picture, stamp.Price).At(cell));
            }
        );

    public static Prop Stamp(Prop picture, string price) =>
        new Sketch(
            new(0, 0, 84, 120),
            (b, r) =>
            {
                b.Fill(r.Inset(4), 0xfffaf0, relief: 0);
                foreach (var tooth in r.Grid(7, 10))
                    b.Disc(tooth.Centre, 5, 0xfffaf0, 0);
                b.Fill(r.Inset(10), 0xfbe6a2);
                b.Draw(picture.At(new(17, 16, 50, 52)));
                b.Text(price, new Vector2(42, 90), 34, Palette.Ink);
            }
        );

    public static Prop PenStand =>
        new Sketch(
            new(0, 0, 200, 180),
            (b, _) =>
            {
                var toppers = Toppers
                    .SelectMany((topper, i) => Enumerable.Repeat(topper, VZ_Answers.Bank.Answer[i]))
                    .ToArray();
                for (var i = 0; i < toppers.Length; i++)
                {
                    var tip = new Vector2(14 + i * 21.5f, 16 + i % 2 * 30);
                    b.Line(tip, new(64 + i * 9, 130), i % 2 == 0 ? Palette.Paper : Palette.Green.Tone(.4f), 6);
                    b.Draw(toppers[i * 4 % toppers.Length].At(Rect.Around(tip, 29)));
                }
                b.Slab(new(48, 108, 104, 72), 0xe8645a, 9, 3);
                b.Draw(new Envelope(Palette.Paper).At(new(72, 124, 56, 40)));
            }
        );

    /// <summary>
    /// The strokes that scratched the pin into the coating, side by side on the slant, with coating left between them:
    /// filled flat, the pin was taken for a finished drawing, and not for one made by the tack it shows.
    /// </summary>
    static readonly string PinHatching = string.Concat(
        Enumerable
            .Range(0, 45)
            .Select(i => i * 3.4f - 60)
            .Select(x => FormattableString.Invariant($"M{x} 72L{x + 2.3f} 72L{x + 58.3f} 14L{x + 56} 14Z"))
    );

    /// <summary>A page of scratch paper, with one corner tried already or all of it scratched clear.</summary>
    public static Prop ScratchPage(Rect page, bool scratched) =>
        new Sketch(
            page,
            (b, r) =>
            {
                b.Fill(r, 0x3f3a58, 4);
                using var sheet = b.Within(r);
                if (!scratched)
                {
                    // A scratch card: its dark coating, with a soft gloss, hides bands of colour that a point
                    // brings out. A pin has been drawn scratched into it, its point still in the line it made.
                    b.Haze(new(8, 6, 60, 30), 0x6a6490, 14);
                    foreach (var (band, strip) in new Rect(0, 26, 100, 72).Rows(6).Index())
                    {
                        using var clip = b.Clip(strip);
                        var colour = Crayon.Waxes[band].Tone(.25f);
                        b.Stroke("M6 88L14 78L11 92L21 81L18 95M22 94L34 76L30 92L44 70L41 86L52 66", colour, 2.6f);
                        using (b.Clip(PinHatching))
                        using (b.Silhouette(colour))
                            b.Draw(Goods.Thumbtack.Touching(new(.47f, .99f), new(52, 66), 44, 35));
                    }
                    return;
                }
                b.Stroke("M6 88L14 78L11 92L21 81L18 95", Palette.Pink, 2.4f);
                for (var y = 10; y < 92; y += 5)
                    b.Stroke($"M{6 + y % 3} {y}L{94 - y % 4} {y + 2}", Crayon.Waxes[y / 16].Tone(.4f), 4.4f);
                foreach (var (i, cell) in new Rect(12, 13, 76, 76).Grid(2, 2, 6).Index())
                    b.Draw(Photos[i].At(cell, 90 * VZ_Answers.Frames.Answer[i]));
            }
        );

    public static Prop Rainbow(bool coloured) =>
        new Sketch(
            new(0, 0, 240, 170),
            (b, _) =>
            {
                foreach (var (band, colour) in VZ_Answers.Crayons.Answer.Index())
                {
                    var radius = 110 - band * 17;
                    b.Stroke(
                        $"M{120 - radius} 126A{radius} {radius} 0 0 1 {120 + radius} 126",
                        coloured ? Crayon.Waxes[colour] : Palette.Steel,
                        14
                    );
                    // Each number sits on a chip of its band's colour. In ink on bare paper, the numbers ran from the
                    // outer band and the shapes at the other ends from the inner one, and a player paired them in
                    // reading order, each with the shape of the opposite band.
                    var number = new Vector2(120 - radius, 150);
                    if (coloured)
                        b.Disc(number, 8.2f, Crayon.Waxes[colour].Tone(.25f), .2f);
                    b.Text($"{band + 1}", number, coloured ? 15 : 19, Palette.Ink);
                    if (coloured)
                        b.Draw(VZ_Answers.Colours[colour].Look.At(Rect.Around(new(120 + radius, 150), 16)));
                }
            }
        );

    public static Prop Flags(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                var code = VZ_Answers.BankColours;
                Colour[] cloths = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue];
                b.Line(r.At(-.04f, 0), r.At(1.04f, 0), Palette.Walnut, 4);
                b.Draw(Symbols.Right(Palette.Walnut).Look.At(Rect.Around(r.At(-.04f, 0), 44)));
                b.Knob(r.At(1.04f, 0), 9, Palette.Brass);
                foreach (var (i, flag) in r.Columns(code.Length, 8).Index())
                {
                    b.Polygon(Colour.Night.Faded(.14f), flag.At(.05f, 0), flag.At(1.05f, 0), flag.At(.58f, 1.05f));
                    b.Polygon(cloths[code.Answer[i]], flag.At(0, 0), flag.At(1, 0), flag.At(.5f, 1));
                    b.Disc(flag.At(.5f, .28f), 24, Palette.Paper);
                    b.Draw(code.Solution[i].Look.At(Rect.Around(flag.At(.5f, .28f), 32)));
                }
            }
        );

    const string Weekdays = "SMTWTFS";

    public static Prop Calendar =>
        new Sketch(
            new(0, 0, 160, 170),
            (b, r) =>
            {
                const int Blanks = 4;
                var date = VZ_Answers.Parcel.Text;
                b.Slab(r, 0xfffaf0, 5, 1.5f);
                b.Fill(r with { Height = 8 }, 0xf2857a, 3);
                b.Draw(
                    MonthMark.At(new(58, 6, 44, 44)),
                    new LiddedBox(new(0, 0, 200, 150), Palette.Pine) { Style = LiddedBox.Styles.Cardboard }.At(
                        new(114, 14, 34, 28)
                    )
                );
                b.Text(date[..2], new Vector2(80, 28), 23, Palette.Ink);
                var cells = new Rect(6, 50, 148, 116).Grid(7, 6);
                var ringed = 6 + Blanks + int.Parse(date[2..4]);
                foreach (var (day, (letter, cell)) in Weekdays.Zip(cells).Index())
                {
                    if (day != ringed % 7)
                    {
                        b.Text($"{letter}", cell.Centre, 13, Palette.Green.Tone(-.2f));
                        continue;
                    }
                    // The weekday's letter stands on the triangle, as the month's number stands on the square.
                    b.Draw(WeekdayMark.At(Rect.Around(cell.At(.5f, .42f), 24)));
                    b.Text($"{letter}", cell.At(.5f, .58f), 11, 0xfffaf0);
                }
                for (var day = 1; day <= 31; day++)
                    b.Text($"{day}", cells[6 + Blanks + day].Centre, 11, Palette.Ink);
                b.Draw(DayMark.At(cells[ringed].Scale(1.1f)));
            }
        );

    public static Prop Ruler(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.Shadow(r.Move(4, 7), 6);
                b.Slab(r, 0x86b9ea, 8, 3);
                foreach (var (i, tick) in r.Inset(12, 0).Columns(40).Index())
                    b.Line(tick.At(.5f, .04f), tick.At(.5f, i % 5 == 2 ? .22f : .12f), Palette.Ink, 1.6f);
                foreach (var (i, cell) in r.Inset(12, 0).Columns(VZ_Answers.BlueBox.Length).Index())
                {
                    b.Text($"{i + 1}", cell.At(.5f, .34f), 20, Palette.Ink);
                    b.Draw(VZ_Answers.BlueBox.Solution[i].Look.At(cell.Part(.08f, .48f, .84f, .46f)));
                }
            }
        );

    /// <summary>The shop's sign, painted on the glass for the street to read.</summary>
    public static Prop SignFromBehind(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.Fill(r, Palette.Paper.Faded(.9f), 12);
                b.Rim(r.Inset(4), Palette.Red, 2, 9);
                b.Draw(Goods.Nib.At(r.Part(0, .12f, 1, .36f)));
                using var behind = b.Mirror(r.MidX);
                b.Text(VZ_Answers.RedBox.Text, r.Part(.08f, .52f, .84f, .34f), Palette.Red);
            }
        );
}
