using static Escape.Stages.QB00.Cottage;

namespace Escape.Stages.QB00;

/// <summary>
/// The iron fire guard across the lower part of the opening: what lies at the back of the fire is seen between
/// its bars, but is out of a hand's reach.
/// </summary>
sealed record FireGuard(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(Rect.Edges(r.Left, r.Bottom - 10, r.Right, r.Bottom + 8).Move(6, 4), 8, .45f);
        const int bars = 11;
        foreach (var i in Enumerable.Range(0, bars))
        {
            var x = r.Left + r.Width * (i + .5f) / bars;
            b.Line(new(x + 2, r.Top + 6), new(x + 2, r.Bottom), Palette.Ink.Faded(.35f), 7);
            b.Line(new(x, r.Top + 4), new(x, r.Bottom), Palette.Iron, 6);
            b.Line(new(x - 1.5f, r.Top + 6), new(x - 1.5f, r.Bottom - 4), Palette.Iron.Tone(.35f), 1.5f);
            b.Glow(new(x, r.Top + 2), 7, Palette.Iron.Tone(.15f));
        }
        b.Solid(Rect.Edges(r.Left, r.Top, r.Right, r.Top + 12), .02f, Palette.Iron, 4);
        b.Solid(Rect.Edges(r.Left, r.Bottom - 14, r.Right, r.Bottom), .02f, Palette.Iron.Tone(-.1f), 3);
    }
}

/// <summary>
/// A small baking tray lined with baking paper, its creased corners turned up over the rim; the dough sits on the
/// paper as a bun does before it goes in the oven.
/// </summary>
sealed record BakingTray(Rect Bounds, Prop? Dough) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var tray = r.Part(0, .6f, 1, .36f);
        b.ContactShadow(tray.Part(-.02f, .3f, 1.04f, .8f));
        b.Polygon(Palette.Ink, tray.At(.02f, .12f), tray.At(.98f, .12f), tray.At(1, 1), tray.At(0, 1));
        b.Polygon(Palette.Iron, tray.At(.06f, 0), tray.At(.94f, 0), tray.At(.98f, .7f), tray.At(.02f, .7f));
        b.Line(tray.At(.02f, .72f), tray.At(.98f, .72f), Palette.Iron.Tone(.3f), 2);
        var paper = BakingPaper;
        var sheet = tray.Part(.06f, -.12f, .88f, .78f);
        b.Polygon(
            paper,
            sheet.At(0, .2f),
            sheet.At(.05f, -.18f),
            sheet.At(.2f, .05f),
            sheet.At(.8f, .05f),
            sheet.At(.96f, -.22f),
            sheet.At(1, .25f),
            sheet.At(.98f, 1),
            sheet.At(.02f, 1)
        );
        b.Stroke(
            $"M{sheet.At(.05f, -.18f).X} {sheet.At(.05f, -.18f).Y} L{sheet.At(.2f, .05f).X} {sheet.At(.2f, .05f).Y} "
                + $"M{sheet.At(.96f, -.22f).X} {sheet.At(.96f, -.22f).Y} L{sheet.At(.8f, .05f).X} {sheet.At(.8f, .05f).Y}",
            paper.Tone(-.18f),
            1.4f
        );
        if (Dough is null)
            return;
        var bun = r.Part(.14f, .06f, .72f, .78f);
        b.ContactShadow(bun.Part(.04f, .7f, .92f, .3f));
        Dough.At(bun).Draw(b);
    }
}

/// <summary>The heat over a fire, orange round a yellow core.</summary>
sealed record FireHeat(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * .55f, Palette.Orange.Faded(.35f));
        b.Glow(Bounds.Centre, Bounds.Width * .3f, Palette.Yellow.Faded(.45f));
    }
}

/// <summary>A key lying in the fire, edged all round with the pale glow of its heat.</summary>
sealed record RedHotKey(Rect Bounds, Prop Key, float Turn) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        using (b.Silhouette(Palette.Yellow.Mix(Colour.Day, .35f)))
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-5, 0), (5, 0), (0, -5), (0, 5)])
                b.Draw(Key.At(r.Move(x, y), Turn));
        b.Draw(Key.At(r, Turn));
    }
}

/// <summary>The dark of wet ash round something that lies in it.</summary>
sealed record WetAsh(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Glow(Bounds.Centre, Bounds.Width * .5f, Palette.Ink.Faded(.3f));
}

/// <summary>A puddle of the water that put a fire out.</summary>
sealed record Puddle(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Oval(Bounds, Palette.Ink.Faded(.35f));
}

/// <summary>An arrow in the corner of a print, telling the player to read it from the ground up.</summary>
sealed record UpwardArrow(Colour Colour) : Prop(new Rect(0, 0, 200, 300))
{
    public override void Draw(Brush b) => b.Stroke("M188 294 V236 M178 250 L188 234 L198 250", Colour, 5);
}

/// <summary>Wire wound round a cupboard's two knobs, which keeps its doors shut until it is cut.</summary>
sealed record WireLashing(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 96, 64);
        b.Tubing(
            "M14 20 C34 10 62 46 84 38 M12 32 C36 26 60 34 84 28 M14 44 C34 52 62 14 82 18 M14 20 Q6 32 14 44 M82 18 Q90 28 84 38 M48 32 Q42 50 54 60",
            Palette.Iron,
            5
        );
    }
}
