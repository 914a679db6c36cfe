using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>A ukulele hung level on the wall, head to the left, with white dots inlaid between its strings.</summary>
sealed record Ukulele(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The stretch of the neck between the head and the body where the strings run, top string at its top.</summary>
    public Rect Strings => Bounds.Part(.13f, .3f, .5f, .4f);

    public Rect Body => Bounds.Part(.56f, 0, .44f, 1);

    /// <summary>How many inlays run along the neck, each numbered over it.</summary>
    public int Steps { get; init; }

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(10, 14), 16, .25f, 40);
        var body = Body;
        Colour wood = 0xd39b5a;
        b.Oval(body.Part(0, .08f, .52f, .84f), wood);
        b.Oval(body.Part(.36f, 0, .64f, 1), wood);
        b.Disc(body.At(.42f, .5f), body.Height * .16f, Palette.Walnut.Tone(-.4f));
        b.Fill(body.Part(.74f, .36f, .08f, .28f), Palette.Walnut, 3);
        var head = Bounds.Part(0, .24f, .14f, .52f);
        b.Fill(head, Palette.Walnut, 10);
        foreach (var peg in new[] { .25f, .75f })
        {
            b.Knob(head.At(peg, -.1f), head.Height * .1f, Palette.Steel);
            b.Knob(head.At(peg, 1.1f), head.Height * .1f, Palette.Steel);
        }
        var neck = Strings.Inset(0, -Strings.Height * .12f) with { Width = Strings.Width + body.Width * .2f };
        b.Fill(neck, Palette.Walnut.Tone(-.15f), 4);
        for (var fret = 1; fret < 6; fret++)
            b.Line(
                new(Strings.Left + Strings.Width * fret / 6, neck.Top),
                new(Strings.Left + Strings.Width * fret / 6, neck.Bottom),
                Palette.Steel.Tone(.2f),
                3
            );
        // The steps of the inlays are numbered from the head, so that the neck is read from there.
        foreach (var (step, column) in Strings.Columns(Steps).Index())
            b.Text(
                $"{step + 1}",
                Rect.Around(new(column.MidX, Strings.Top - Strings.Height * .62f), Strings.Height * .5f),
                Palette.Ink
            );
        var end = body.At(.8f, .5f).X;
        for (var line = 0; line <= StringGap.Gaps; line++)
        {
            var y = Strings.Top + Strings.Height * line / StringGap.Gaps;
            b.Line(new(head.Left + 8, y), new(end, y), Palette.Paper.Tone(-.15f), 2);
        }
    }
}
