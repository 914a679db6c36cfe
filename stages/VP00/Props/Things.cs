namespace Escape.Stages.VP00;

/// <summary>A can of orange juice, standing.</summary>
sealed record JuiceCan() : Prop(new Rect(0, 0, 60, 100))
{
    public override void Draw(Brush b)
    {
        b.Fill(new(2, 6, 56, 92), School.JuiceOrange, 8);
        b.Fill(new(6, 0, 48, 10), Palette.Steel, 4);
        b.Fill(new(2, 88, 56, 10), Palette.Steel.Tone(-.1f), 4);
        b.Disc(new(30, 46), 16, Palette.Yellow);
        b.Figure("tangerine", new(17, 33, 26, 26));
        b.Fill(new(2, 70, 56, 8), Palette.Green, 0, .05f);
        b.Gleam("M12 16 V84", 3);
    }
}

/// <summary>A long rod with a hook at its end, for windows and roller blinds that hang too high.</summary>
sealed record HookRod() : Prop(new Rect(0, 0, 300, 40))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M6 30 H250", School.Steel, 9);
        // A wide open hook, bent back on itself, so that the end of the rod reads as a hook and not as a point.
        b.Tubing("M248 30 Q296 30 296 16 Q296 2 278 2 Q262 2 262 16", School.Steel.Tone(-.2f), 8);
        b.Fill(new(4, 20, 70, 20), School.Navy, 8);
        foreach (var x in (float[])[20, 36, 52])
            b.Line(new(x, 22), new(x, 38), School.Navy.Tone(-.35f), 2);
    }
}

/// <summary>
/// A blackboard eraser: a pad of dark felt, white with chalk, under a wooden back whose top has a screw; unscrewed, the
/// top lifts off and shows what was in it.
/// </summary>
sealed record BoardEraser() : Prop(new Rect(0, 0, 160, 80))
{
    /// <summary>Turned over to show the screw in its back.</summary>
    public bool Back { get; init; }
    public bool Unscrewed { get; init; }
    public Prop? Inside { get; init; }

    static readonly Colour Wood = School.DeskWood.Tone(-.2f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(6, 62, 148, 14));
        if (Back)
        {
            // The wooden top, its grain along it, and a screw through the middle.
            b.Slab(new(6, 10, 148, 56), Wood, 10);
            b.Stroke(
                "M16 24 Q60 20 100 26 T146 24 M16 40 Q70 36 110 42 T146 40 M20 54 Q70 50 140 55",
                Wood.Tone(-.25f),
                1.5f
            );
            if (Unscrewed)
            {
                b.Niche(new(22, 20, 116, 36), .05f, Wood.Tone(-.5f));
                Inside?.At(new(30, 22, 100, 32)).Draw(b);
            }
            else
                b.Draw(new Screw(Palette.Steel).At(Rect.Around(new(80, 38), 24)));
            return;
        }
        // A thick pad of dark felt, whitened with chalk, under a wooden back with a grip along its top.
        var felt = Palette.Iron.Tone(.2f);
        b.Shape("M6 44 H154 V62 Q154 70 146 70 H14 Q6 70 6 62Z", felt);
        var chance = new Chance(11);
        for (var i = 0; i < 26; i++)
            b.Disc(new(chance.Next(10, 150), chance.Next(47, 68)), chance.Next(1.5f, 4f), Palette.Paper.Faded(.75f), 0);
        b.Shape("M6 44 V30 Q6 20 18 20 H142 Q154 20 154 30 V44Z", Wood);
        b.Shape("M30 20 Q30 6 44 6 H116 Q130 6 130 20Z", Wood.Tone(.08f));
        b.Stroke("M12 32 Q50 28 90 33 T150 31 M40 14 Q70 11 120 15", Wood.Tone(-.25f), 1.5f);
        b.Line(new(6, 44), new(154, 44), Wood.Tone(-.4f), 2);
        b.Gleam("M38 15 Q40 10 50 9", 3);
        // Chalk dust knocked out of it, in a little cloud under one end.
        for (var i = 0; i < 7; i++)
            b.Disc(new(chance.Next(0, 30), chance.Next(62, 78)), chance.Next(2, 5), Palette.Paper.Faded(.5f), 0);
    }
}

/// <summary>A clear red plastic sheet; what lies under it shows red, and red ink on it vanishes.</summary>
sealed record RedSheet() : Prop(new Rect(0, 0, 140, 100))
{
    public override void Draw(Brush b)
    {
        b.Fill(new(4, 4, 132, 92), School.NoteRed.Faded(.72f), 4, .05f);
        b.Rim(new(4, 4, 132, 92), School.NoteRed.Tone(-.3f), 2, 4);
        // A soft shine across one corner, short of the middle so that it reads as gloss and not as a line drawn on it.
        b.Gleam("M14 34 Q18 16 36 12", 3);
        b.Gleam("M14 46 Q16 40 20 36", 2);
    }
}

/// <summary>A projector's power cord, coiled, with its plug.</summary>
sealed record PowerCord() : Prop(new Rect(0, 0, 140, 100))
{
    public override void Draw(Brush b)
    {
        // A loose coil of cord, its far end a bare cut, its near end a plug with two pins.
        b.Tubing(
            "M20 80 C0 56 20 24 50 30 C80 36 84 66 60 70 C36 74 36 40 66 30 C88 22 100 44 94 62",
            Palette.Iron.Tone(.1f),
            7
        );
        b.Slab(new(84, 56, 36, 30), Palette.Iron, 6);
        b.Fill(new(118, 60, 18, 6), Palette.Steel, 2);
        b.Fill(new(118, 76, 18, 6), Palette.Steel, 2);
    }
}

/// <summary>A flat round button cell.</summary>
sealed record CoinCell() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(8, 30, 84, 56), Palette.Steel.Tone(-.25f));
        b.Oval(new(8, 20, 84, 56), Palette.Steel.Tone(.1f));
        b.Text("+", new(50, 48), 24, Palette.Iron);
    }
}

/// <summary>A graduation certificate's cardboard tube with its cap, or with the cap off and a key shaken out.</summary>
sealed record DiplomaTube() : Prop(new Rect(0, 0, 220, 60))
{
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        b.Tubing("M20 30 H170", School.Crimson, 40);
        b.Fill(new(90, 10, 20, 40), School.Gold, 2, .1f);
        if (!Open)
            b.Tubing("M170 30 H204", School.Crimson.Tone(-.2f), 46);
        else
            b.Oval(new(160, 10, 20, 40), School.Crimson.Tone(-.6f));
        b.Gleam("M28 18 H160", 3);
    }
}

/// <summary>A ring binder whose coloured index tabs each carry a subject's sticker.</summary>
/// <param name="Tabs">Each tab's colour and sticker, from the top.</param>
sealed record Binder(Rect Bounds, (Prop Colour, Prop Sticker)[] Tabs) : Prop(Bounds)
{
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        var cover = Bounds.Part(0, 0, .72f, 1);
        if (!Open)
        {
            b.ContactShadow(cover.Part(0, .92f, 1, .08f));
            b.Slab(cover, School.Navy, 8);
            b.Fill(cover.Part(.08f, 0, .04f, 1), School.Navy.Tone(-.3f));
            b.Fill(cover.Part(.25f, .12f, .6f, .16f), Palette.Paper, 3);
        }
        else
        {
            b.Slab(cover, Palette.Paper, 4);
            foreach (var line in cover.Inset(20).Rows(10))
                b.Line(new(line.Left, line.Bottom), new(line.Right, line.Bottom), Palette.Blue.Faded(.3f), 1.5f);
            for (var ring = 0; ring < 2; ring++)
                b.Ring(cover.At(.06f, .3f + ring * .4f), 8, Palette.Steel, 3);
        }
        foreach (var ((colour, sticker), tab) in Tabs.Zip(Bounds.Part(.7f, .04f, .3f, .92f).Rows(Tabs.Length, .1f)))
        {
            b.Slab(tab, Palette.Paper.Tone(-.04f), 5);
            b.Draw(
                colour.At(tab.Part(.06f, .15f, .38f, .7f).Square()),
                sticker.At(tab.Part(.5f, .1f, .46f, .8f).Square())
            );
        }
    }
}

/// <summary>
/// A clock face as a lesson sheet draws it, its short hand red. The short hand stands on its hour, as on the classroom
/// clocks, whose knobs step it a whole hour.
/// </summary>
sealed record DrawnClock(Rect Bounds, int Hour, int Minute, string Label) : Prop(Bounds)
{
    /// <summary>Where the short hand points, in degrees clockwise from twelve.</summary>
    public float HourAngle => Hour % 12 * 30;

    /// <summary>Where the long hand points.</summary>
    public float MinuteAngle => Minute * 6;

    public override void Draw(Brush b)
    {
        var face = Bounds.Part(0, 0, 1, .8f).Square().Inset(Bounds.Width * .1f);
        var centre = face.Centre;
        var radius = face.Width / 2;
        Vector2 Point(float angle, float r) => centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * r;
        b.Disc(centre, radius, Palette.Paper, 0);
        for (var hour = 0; hour < 12; hour++)
        {
            b.Line(Point(MathF.Tau * hour / 12, radius * .9f), Point(MathF.Tau * hour / 12, radius), Palette.Ink, 2);
            // The figures of a clock round the outside, so that each line reads as pointing at one of them.
            b.Text(
                $"{(hour == 0 ? 12 : hour)}",
                Point(MathF.Tau * hour / 12, radius * 1.14f),
                radius * .17f,
                Palette.Ink
            );
        }
        b.Line(centre, Point(HourAngle / 360 * MathF.Tau, radius * .6f), Palette.Red, radius * .14f);
        b.Line(centre, Point(MinuteAngle / 360 * MathF.Tau, radius * .98f), Palette.Ink, radius * .06f);
        b.Disc(centre, radius * .08f, Palette.Ink, 0);
        b.Text(Label, Bounds.Part(0, .82f, 1, .18f), Palette.Ink);
    }
}

/// <summary>The red sheet laid half over a card of dark and red marks: under the sheet the red ones are gone.</summary>
sealed record SheetOverMarks() : Prop(new Rect(0, 0, 160, 110))
{
    public override void Draw(Brush b)
    {
        b.Fill(new(4, 8, 152, 96), Palette.Paper, 4);
        foreach (var (i, cell) in new Rect(14, 22, 132, 70).Columns(4, .2f).Index())
        {
            var red = i % 2 == 1;
            if (red && i >= 2)
                continue;
            b.Draw(
                (i % 2 == 0 ? VP00_Answers.Nought(Palette.Ink) : VP00_Answers.Cross(School.NoteRed)).Look.At(
                    cell.Square()
                )
            );
        }
        b.Fill(new(80, 2, 78, 106), School.NoteRed.Faded(.6f), 3, .05f);
    }
}

/// <summary>A school necktie in the uniform's navy, with red stripes across its blade.</summary>
sealed record Necktie() : Prop(new Rect(0, 0, 60, 200))
{
    public override void Draw(Brush b)
    {
        const string Blade = "M22 34 L38 34 L52 170 L30 198 L8 170Z";
        b.Shape("M18 4 L42 4 L38 34 L22 34Z", School.Navy.Tone(-.15f));
        b.Shape(Blade, School.Navy);
        using (b.Clip(Blade))
            for (var stripe = 0; stripe < 6; stripe++)
                using (b.Turn(-35, new(30, 50 + stripe * 26)))
                    b.Fill(Rect.Around(new(30, 50 + stripe * 26), 90, 6), School.Crimson, 0, 0);
        b.Gleam("M26 40 L16 160", 2);
    }
}

/// <summary>
/// The price list on the wall of the dog's store: each thing it sells beside the coin that buys it, as a price board
/// shows its goods, so that whoever holds one of the coins knows where it goes.
/// </summary>
sealed record PriceBoard(Rect Bounds, (Prop Ware, Prop Price)[] Rows) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 8, .3f, 6);
        b.Slab(Bounds, School.Apron, 8, 2);
        var face = Bounds.Inset(Bounds.Width * .07f);
        b.Fill(face, Palette.Paper, 4, .03f);
        foreach (var (i, row) in face.Rows(Rows.Length, .1f).Index())
        {
            var (ware, price) = Rows[i];
            b.Draw(ware.At(row.Part(.04f, .1f, .56f, .8f)));
            b.Draw(price.At(row.Part(.66f, .08f, .3f, .84f).Square()));
            if (i > 0)
                b.Line(row.At(.04f, -.06f), row.At(.96f, -.06f), School.NoteInk.Faded(.3f), 2);
        }
    }
}

/// <summary>The school tie knotted round a seal pup's neck, laid over a seal drawn in the same place.</summary>
sealed record SealsTie() : Prop(new Rect(0, 0, 200, 120))
{
    public override void Draw(Brush b)
    {
        b.Stroke("M26 90 Q60 104 100 88", School.Navy.Tone(-.15f), 7);
        b.Draw(new Necktie().At(new Rect(50, 90, 24, 54), -10));
    }
}
