namespace Escape.Stages.QZ00;

/// <summary>What the loupe shows: a ring of its rim filling the view, and inside it the thing magnified.</summary>
sealed record LoupeLens(Rect Bounds, Prop Magnified) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, 0x2a2530, 0, 0);
        var lens = Rect.Around(Bounds.At(.5f, .46f), Bounds.Width * .9f);
        using (
            b.Clip(
                $"M{lens.Left} {lens.MidY} A{lens.Width / 2} {lens.Height / 2} 0 1 1 {lens.Right} {lens.MidY} A{lens.Width / 2} {lens.Height / 2} 0 1 1 {lens.Left} {lens.MidY}Z"
            )
        )
        {
            b.Draw(Magnified.At(lens.Scale(.74f)));
            b.Gradient(lens, [Colour.Day.Faded(.16f), Colour.Day.Faded(0), Colour.Night.Faded(.12f)]);
        }
        b.Ring(lens.Centre, lens.Width / 2, 0x3a3f48, 34);
        b.Ring(lens.Centre, lens.Width / 2 - 14, 0x6a707c, 4);
        b.Gleam(
            $"M{lens.At(.2f, .3f).X} {lens.At(.2f, .3f).Y} Q{lens.At(.26f, .16f).X} {lens.At(.26f, .16f).Y} {lens.At(.42f, .1f).X} {lens.At(.42f, .1f).Y}",
            10
        );
    }
}

/// <summary>
/// The phone's screen once it is unlocked: the mixer's picture over four dials with hands. Small, as the phone shows
/// it, the dials are a strip along the foot of the screen, too fine to read without the loupe.
/// </summary>
sealed record PhoneDials(Code Code, bool Small) : Prop(Small ? new Rect(0, 0, 84, 150) : new Rect(0, 0, 160, 130))
{
    public override void Draw(Brush b)
    {
        b.Gradient(Bounds, [Seaside.ScreenLit.Tone(.2f), Seaside.ScreenLit]);
        if (Small)
        {
            b.Draw(new StandMixer(new(0, 0, 200, 220)).At(new Rect(17, 20, 50, 56)));
            b.Draw(new KnobRow(new Rect(6, 110, 72, 18), Code));
            return;
        }
        b.Draw(new StandMixer(new(0, 0, 200, 220)).At(new Rect(62, 6, 36, 40)));
        b.Draw(new KnobRow(new Rect(4, 54, 152, 66), Code));
    }
}

/// <summary>The computer's screen after the password: a welcome with a row of coloured dots, too fine to read without the loupe.</summary>
sealed record DotsScreen(Code Code, bool Small) : Prop(new Rect(0, 0, 300, 180))
{
    public override void Draw(Brush b)
    {
        b.Gradient(Bounds, [Seaside.ScreenLit.Tone(.1f), Seaside.SeaGreen.Tone(.3f)]);
        var row = Small ? new Rect(110, 140, 80, 14) : new Rect(76, 50, 216, 80);
        var shelf = Small ? new Rect(120, 30, 60, 90) : new Rect(8, 14, 62, 152);
        b.Draw(new HexShelf(new(0, 0, 100, 210)).At(shelf));
        b.Draw(new RowClue(row, Code));
    }
}

/// <summary>
/// The mixer's four dials drawn as the mixer has them: a white knob with a coral pointer, and round it the eight dots
/// of its eight settings, the pointer at the setting of each place.
/// </summary>
sealed record KnobRow(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (place, cell) in Bounds.Columns(Code.Length, Bounds.Width * .04f).Index())
        {
            var knob = cell.Square();
            var centre = knob.Centre;
            var radius = knob.Width / 2;
            for (var step = 0; step < 8; step++)
            {
                var angle = MathF.PI * 2 * step / 8;
                b.Disc(
                    centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radius * .86f,
                    radius * .08f,
                    Seaside.Screen
                );
            }
            b.Disc(centre, radius * .66f, Seaside.Chrome.Tone(.15f), .3f);
            var turn = MathF.PI * 2 * Code.Answer[place] / 8;
            var ahead = new Vector2(MathF.Sin(turn), -MathF.Cos(turn));
            var across = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
            // A stem and an arrowhead at its tip, the tip close to the setting's dot: it cannot be read half a turn round.
            b.Line(centre, centre + ahead * radius * .4f, Seaside.Coral, radius * .14f);
            b.Polygon(
                Seaside.Coral,
                centre + ahead * radius * .34f + across * radius * .24f,
                centre + ahead * radius * .76f,
                centre + ahead * radius * .34f - across * radius * .24f
            );
            b.Disc(centre, radius * .14f, Seaside.Coral);
        }
    }
}
