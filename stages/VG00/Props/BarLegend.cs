using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>The copier's printed sheet: a chart's key, each colour's sign beside a bar of its height.</summary>
sealed record BarLegend(Rect Bounds, Symbol[] Colours) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(3, 5), 5, round: 2);
        b.Fill(r, Chalk, 2, .01f);
        var rows = r.Inset(r.Width * .08f, r.Height * .06f).Rows(Colours.Length, r.Height * .03f);
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            var sign = row.Part(0, 0, .25f, 1).Square().Scale(.8f);
            b.Draw(Colours[i].Look.At(sign));
            b.Text("=", row.Part(.26f, 0, .14f, 1), Ink);
            BarHeight.Draw(b, row.Part(.44f, .05f, .5f, .9f), i + 1, Binders.ColourOf(Colours[i]));
        }
    }
}

/// <summary>A little chart of four places with one bar standing in it: the height that a key of the lock stands for.</summary>
sealed record BarHeight(int Height, Colour Colour) : Prop(Square)
{
    public override void Draw(Brush b) => Draw(b, Bounds, Height, Colour);

    public static void Draw(Brush b, Rect r, int height, Colour colour)
    {
        var ground = r.Part(.1f, .9f, .8f, .05f);
        b.Fill(ground, Ink, 1);
        var steps = r.Part(.3f, .06f, .4f, .84f).Rows(4, r.Height * .02f);
        for (var i = 0; i < 4; i++)
        {
            var step = steps[3 - i];
            if (i < height)
                b.Fill(step, colour, 2);
            else
                b.Rim(step, Steel, 1.5f, 2);
        }
    }
}
