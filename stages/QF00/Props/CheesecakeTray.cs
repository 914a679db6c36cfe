namespace Escape.Stages.QF00;

/// <summary>Six numbered plates on a tilted tray, each with a slice that points the way of one press.</summary>
sealed record CheesecakeTray(Rect Bounds, Code Code) : Prop(Bounds)
{
    /// <summary>Degrees between two neighbouring directions.</summary>
    public const float Step = 60;

    public static Prop Slice { get; } =
        new Sketch(
            Festive.Square,
            (b, _) =>
            {
                b.Mould("M50 2 L77 88 Q50 100 23 88Z", Festive.Gingerbread, 3);
                b.Mould("M50 2 L74 80 Q50 91 26 80Z", 0xf9d675, 3);
                b.Plump(new(39, 58, 22, 22), Festive.Cranberry);
                b.Gleam("M45 66 Q47 62 51 62");
            }
        );

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Festive.Fir.Tone(-.1f), 8);
        foreach (var (i, cell) in Bounds.Inset(8).Grid(3, 2, 4).Index())
        {
            var plate = cell.Square().Scale(.94f);
            b.Plump(plate, Festive.Icing);
            // A plain dessert plate: a raised rim round a sunken well, lit from above, with nothing on it that turns.
            var well = plate.Width * .34f;
            b.Disc(plate.Centre, well, Festive.Icing.Tone(-.06f), -.3f);
            b.Ring(plate.Centre, well, Festive.Icing.Tone(-.16f).Faded(.7f), 1.6f);
            using (b.Clip(plate.Part(0, 0, 1, .42f)))
                b.Ring(plate.Centre, plate.Width * .42f, Colour.Day.Faded(.7f), plate.Width * .025f);
            // A few crumbs left where the rest of the cake was lifted away.
            foreach (
                var crumb in (ReadOnlySpan<(float X, float Y, float R)>)
                    [(.3f, .7f, .018f), (.66f, .74f, .014f), (.7f, .3f, .012f)]
            )
                b.Disc(plate.At(crumb.X, crumb.Y), plate.Width * crumb.R, Festive.Gingerbread.Tone(.1f), .3f);
            b.DrawLying(Slice.At(plate.Scale(.76f), Code.Answer[i] * Step));
            var tag = Rect.Around(plate.At(.05f, .08f), plate.Width * .26f);
            b.Oval(tag, Festive.Cranberry);
            b.Text($"{i + 1}", tag.Centre, tag.Height * .8f, Festive.Icing);
        }
    }
}
