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
            b.Ring(plate.Centre, plate.Width * .44f, Festive.Ice, 1.2f);
            // Six marks round the rim, one for each arrow of the oven's ring, so a tip points at exactly one.
            for (var mark = 0; mark < 6; mark++)
            {
                var angle = float.DegreesToRadians(mark * Step);
                var towards = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
                b.Disc(plate.Centre + towards * plate.Width * .44f, plate.Width * .028f, Festive.Ice.Tone(-.25f));
            }
            b.DrawLying(Slice.At(plate.Scale(.76f), Code.Answer[i] * Step));
            var tag = Rect.Around(plate.At(.05f, .08f), plate.Width * .26f);
            b.Oval(tag, Festive.Cranberry);
            b.Text($"{i + 1}", tag.Centre, tag.Height * .8f, Festive.Icing);
        }
    }
}
