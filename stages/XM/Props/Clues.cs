using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

/// <summary>The colour of a lever's knob, as the butterflies wear it.</summary>
static class Hues
{
    public static Colour Of(string word) =>
        word switch
        {
            "red" => Palette.Red,
            "blue" => Palette.Blue,
            "green" => Palette.Green,
            _ => Palette.Yellow,
        };
}

/// <summary>Four tarot cards in gilt frames, numbered I to IV, each with one of the robots on it.</summary>
sealed record TarotRow(Rect Bounds, Code Code) : Prop(Bounds)
{
    static readonly string[] Numerals = ["I", "II", "III", "IV"];

    public override void Draw(Brush b)
    {
        foreach (var (i, card) in Bounds.Columns(4, 16).Index())
        {
            b.Fill(card, Brass, 6);
            var face = card.Inset(8);
            b.Fill(face, Dusk, 4);
            b.Rim(face.Inset(5), Brass.Faded(.5f), 2, 3);
            b.Text(Numerals[i], new(face.MidX, face.Top + 30), 34, Ivory);
            b.Draw(Code.ChoicesAt(i)[Code.Answer[i]].Look.At(face.Part(.06f, .22f, .88f, .74f)));
        }
    }
}

/// <summary>A shelf's worth of books; four of them carry a numbered ribbon and a large letter on the spine.</summary>
sealed record BookRow(Rect Bounds, Code Code) : Prop(Bounds)
{
    static readonly Colour[] Covers = [Velvet, 0x2f4f6a, 0x3f5a3a, 0x6a4a2a, 0x4a3a5a, Velvet.Tone(.2f), 0x2a3a4a];

    public override void Draw(Brush b)
    {
        var spines = Bounds.Columns(9, 6);
        var lettered = new[] { 1, 3, 5, 7 };
        for (var i = 0; i < spines.Length; i++)
        {
            var spine = spines[i].Part(0, i % 3 * .05f, 1, 1 - i % 3 * .05f);
            b.Fill(spine, Covers[i % Covers.Length], 4);
            b.Fill(spine.Part(0, .08f, 1, .04f), Brass, 0);
            b.Fill(spine.Part(0, .88f, 1, .04f), Brass, 0);
            var order = Array.IndexOf(lettered, i);
            if (order < 0)
                continue;
            b.Text(Code.ChoicesAt(order)[Code.Answer[order]].Word, spine.At(.5f, .5f), spine.Width * .9f, Ivory);
            var ribbon = new Rect(spine.MidX - 16, spine.Bottom - 4, 32, 54);
            b.Shape(
                $"M{ribbon.Left} {ribbon.Top} H{ribbon.Right} V{ribbon.Bottom} L{ribbon.MidX} {ribbon.Bottom - 12} L{ribbon.Left} {ribbon.Bottom}Z",
                Ruby
            );
            b.Text($"{order + 1}", new(ribbon.MidX, ribbon.Top + 20), 28, Ivory);
        }
    }
}

/// <summary>A glazed case of twelve cut specimens, numbered 1 to 12 in two rows, each cut one of three ways.</summary>
sealed record SpecimenCase(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, DarkWalnut, 8);
        var inside = Bounds.Inset(14);
        b.Fill(inside, Ivory.Tone(-.05f), 4);
        var rows = inside.Rows(2, 10);
        for (var i = 0; i < Code.Length; i++)
        {
            var cell = rows[i / 6].Columns(6, 8)[i % 6];
            b.Rim(cell, Walnut.Faded(.6f), 2, 3);
            b.Text($"{i + 1}", new(cell.MidX, cell.Top + 20), 28, Ink);
            b.Draw(Code.ChoicesAt(i)[Code.Answer[i]].Look.At(Rect.Around(cell.At(.5f, .64f), cell.Width * .6f)));
        }
        b.Gleam($"M{Bounds.Left + 30} {Bounds.Top + 24} L{Bounds.Left + 120} {Bounds.Top + 24}", 4);
    }
}

/// <summary>
/// A case of four pinned butterflies, numbered 1 to 4, their wings in the colours of the levers' knobs, over an arrow
/// from the first to the last and a lamp lit under each, as the levers' lamps light one by one at each pull.
/// </summary>
sealed record ButterflyCase(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Walnut, 8);
        var inside = Bounds.Inset(14);
        b.Fill(inside, Ivory, 4);
        foreach (var (i, cell) in inside.Columns(4, 10).Index())
        {
            var hue = Hues.Of(Code.ChoicesAt(i)[Code.Answer[i]].Word);
            var body = cell.At(.5f, .48f);
            var w = cell.Width * .3f;
            b.Oval(Rect.Around(body + new Vector2(-w * .6f, -w * .3f), w, w * .9f), hue);
            b.Oval(Rect.Around(body + new Vector2(w * .6f, -w * .3f), w, w * .9f), hue);
            b.Oval(Rect.Around(body + new Vector2(-w * .5f, w * .5f), w * .7f, w * .6f), hue.Tone(-.15f));
            b.Oval(Rect.Around(body + new Vector2(w * .5f, w * .5f), w * .7f, w * .6f), hue.Tone(-.15f));
            b.Fill(Rect.Around(body, 8, w * 1.6f), Ink, 4);
            b.Text($"{i + 1}", new(cell.MidX, cell.Top + 22), 30, Ink);
            PullLamps.DrawLamp(b, Rect.Around(new(cell.MidX, inside.Bottom - 34), 22), true);
        }
        var y = inside.Bottom - 14;
        var (from, to) = (inside.Left + inside.Width * .1f, inside.Right - inside.Width * .05f);
        b.Line(new(from, y), new(to - 10, y), Ink, 4);
        b.Polygon(Ink, new(to, y), new(to - 16, y - 9), new(to - 16, y + 9));
    }
}

/// <summary>A card with twelve circles in two rows of six, some filled with the sofa's velvet.</summary>
sealed record ButtonPlan(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Ivory, 6);
        b.Fill(Bounds.Part(0, 0, 1, .16f), Velvet, 6);
        var grid = Bounds.Part(.06f, .24f, .88f, .7f);
        var rows = grid.Rows(2, 12);
        for (var i = 0; i < Code.Length; i++)
        {
            var cell = rows[i / 6].Columns(6, 10)[i % 6];
            var centre = cell.Centre;
            var radius = Math.Min(cell.Width, cell.Height) * .38f;
            if (Code.Answer[i] == 1)
                b.Disc(centre, radius, Velvet);
            else
                b.Ring(centre, radius, Velvet, 5);
        }
    }
}

/// <summary>A specimen label pinned to the drawer of the key box's colour, with a key drawn beside the word.</summary>
sealed record SpecimenLabel(Rect Bounds, string Word) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Ivory, 6);
        b.Rim(Bounds.Inset(8), Emerald, 3, 4);
        b.Draw(new SmallKey().At(Bounds.Part(.06f, .2f, .22f, .6f)));
        // The word keeps clear of the frame on every side.
        b.Text(Word, Bounds.Part(.31f, .24f, .58f, .52f), Ink);
    }
}

/// <summary>
/// The collector's stone gauge, the compass of the item bar: a brass case on a bow with five large numbered marks on
/// its upper arc and one bold needle, which hangs straight down, off the marks, until the gauge is laid on a stone.
/// </summary>
sealed record CompassReading(Rect Bounds, int? Value, Colour Stone) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var radius = Bounds.ShortSide / 2 * .86f;
        var centre = Bounds.Centre + new Vector2(0, Bounds.ShortSide * .06f);
        var bow = centre - new Vector2(0, radius * 1.06f);
        b.Ring(bow, radius * .13f, Brass.Tone(-.2f), radius * .06f);
        b.Disc(centre + new Vector2(0, radius * .05f), radius, Ink.Faded(.4f));
        b.Disc(centre, radius, Brass);
        b.Disc(centre, radius * .88f, Ivory);
        b.Ring(centre, radius * .88f, Stone, radius * .05f);
        // The same arc of five marks as the meter's switches, so that the needle reads as a switch's lean.
        for (var mark = 0; mark < 5; mark++)
        {
            var (sin, cos) = MathF.SinCos(SwingFace.Lean(mark) * MathF.PI / 180);
            var along = new Vector2(sin, -cos);
            b.Line(centre + along * radius * .44f, centre + along * radius * .6f, Ink, radius * .04f);
            b.Text($"{mark + 1}", centre + along * radius * .73f, radius * .27f, Ink);
        }
        // At rest the needle hangs down, below the marks; laid on a stone its tip lies along its mark's tick.
        var lean = Value is { } value ? SwingFace.Lean(value) : 180;
        var (s, c) = MathF.SinCos(lean * MathF.PI / 180);
        var towards = new Vector2(s, -c);
        var across = new Vector2(-towards.Y, towards.X);
        var tip = centre + towards * radius * .62f;
        b.Polygon(
            Ruby,
            centre + across * radius * .09f,
            tip,
            centre - across * radius * .09f,
            centre - towards * radius * .16f
        );
        b.Disc(centre, radius * .1f, Ink);
        b.Disc(centre - new Vector2(radius * .025f, radius * .025f), radius * .03f, Steel);
    }
}

/// <summary>A ship's mast far off, flying eight numbered pennants, each with an arrow, from the top down.</summary>
sealed record MastFlags(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(new Rect(Bounds.Left + 40, Bounds.Top, 14, Bounds.Height), Walnut, 3);
        b.Shape(
            $"M{Bounds.Left - 60} {Bounds.Bottom - 40} H{Bounds.Right + 40} L{Bounds.Right - 20} {Bounds.Bottom} H{Bounds.Left} Z",
            DarkWalnut
        );
        var rows = Bounds.Part(0, .02f, 1, .84f).Rows(8, 8);
        foreach (var (i, row) in rows.Index())
        {
            var flag = new Rect(Bounds.Left + 54, row.Top, row.Height * 1.8f, row.Height);
            b.Fill(flag, Ivory, 3);
            b.Draw(Code.ChoicesAt(i)[Code.Answer[i]].Look.At(Rect.Around(flag.Centre, row.Height * .8f)));
            // Each number on a dark plate of its own, so that it reads against the bright sky.
            var number = new Vector2(Bounds.Left - 8, row.MidY);
            b.Fill(Rect.Around(number, row.Height * .78f), Ink, row.Height * .16f, 0);
            b.Rim(Rect.Around(number, row.Height * .78f), Brass, 2, row.Height * .16f);
            b.Text($"{i + 1}", number, row.Height * .6f, Ivory);
        }
    }
}

/// <summary>The far observatory, its dome lit, with a blue banner that bears a number.</summary>
sealed record Observatory(Rect Bounds, string Number) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var body = Bounds.Part(.1f, .35f, .8f, .65f);
        b.Fill(body, 0x8a8f9a, 4);
        b.Shape($"M{body.Left} {body.Top} A{body.Width / 2} {body.Width / 2.2f} 0 0 1 {body.Right} {body.Top}Z", Steel);
        b.Fill(Rect.Around(new(body.MidX, body.Top - body.Width * .3f), body.Width * .12f, body.Width * .4f), Ink, 2);
        var banner = body.Part(.12f, .3f, .76f, .36f);
        b.Fill(banner, Sapphire, 4);
        b.Text(Number, banner, Ivory);
    }
}

/// <summary>A tower far off, with a clock on it.</summary>
sealed record ClockTower(Rect Bounds, int Hour, int Minute) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Part(.2f, .2f, .6f, .8f), 0x6a6058, 4);
        b.Shape(
            $"M{Bounds.Left + Bounds.Width * .15f} {Bounds.Top + Bounds.Height * .2f} L{Bounds.MidX} {Bounds.Top} L{Bounds.Right - Bounds.Width * .15f} {Bounds.Top + Bounds.Height * .2f}Z",
            Slate
        );
        b.Draw(new WallClock(Rect.Around(Bounds.At(.5f, .38f), Bounds.Width * .5f), Ivory, Hour, Minute));
    }
}

/// <summary>A lighthouse far off, its lamp shining.</summary>
sealed record Lighthouse(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var (mid, top, width) = (Bounds.MidX, Bounds.Top, Bounds.Width);
        b.Polygon(
            Ivory,
            new(Bounds.Left + width * .3f, Bounds.Bottom),
            new(Bounds.Left + width * .4f, top + 80),
            new(Bounds.Right - width * .4f, top + 80),
            new(Bounds.Right - width * .3f, Bounds.Bottom)
        );
        // A lantern under a dark cap over a railed gallery, small windows up the white tower and a door at its foot:
        // a lighthouse, with no band or dial that could be read.
        b.Fill(new Rect(mid - width * .2f, top + 70, width * .4f, 14), Ink.Tone(.2f), 3);
        b.Fill(new Rect(mid - width * .12f, top + 24, width * .24f, 46), Topaz, 4);
        b.Glow(new(mid, top + 46), width * .6f, Topaz);
        b.Polygon(Ink.Tone(.2f), new(mid - width * .15f, top + 26), new(mid, top), new(mid + width * .15f, top + 26));
        foreach (var step in new[] { .25f, .45f, .65f })
            b.Fill(Rect.Around(new(mid, top + Bounds.Height * step), 16, 26), Slate, 6);
        b.Fill(Rect.Around(new(mid, Bounds.Bottom - 30), 30, 60), Walnut, 8);
    }
}

/// <summary>The label of the collector's bottle: a small clock drawn at the hour that the tower keeps.</summary>
sealed record ClockLabel(Rect Bounds, int Hour, int Minute) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Ivory, 4);
        b.Rim(Bounds.Inset(3), Sapphire, 2, 3);
        b.Draw(new WallClock(Rect.Around(Bounds.Centre, Bounds.ShortSide * .86f), Ivory, Hour, Minute));
    }
}
