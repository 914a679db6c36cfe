using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>A typewriter's ribbon spool, with a tail of red ribbon.</summary>
sealed record RibbonSpool() : Prop(StageSet.Square)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Stroke("M50 90Q84 98 98 76", Palette.Red, 7);
        b.Knob(r.Centre, 42, Palette.Steel);
        for (var hole = 0; hole < 5; hole++)
            using (b.Turn(72 * hole, r.Centre))
                b.Disc(new(50, 26), 10, Palette.Ink, -.2f);
        b.Knob(r.Centre, 8, Palette.Brass);
    }
}

/// <summary>A bare peg in the dashed outline of the spool that belongs on it.</summary>
sealed record BareSpindle(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Oval(r.Scale(.4f), Palette.Ink, -.2f);
        const int dashes = 12;
        for (var i = 0; i < dashes; i++)
        {
            float Angle(float at) => MathF.Tau * (i + at) / dashes;
            Vector2 On(float angle) => r.Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r.Width * .36f;
            // Inside the spool's own rim, so that the spool once fitted hides every dash.
            b.Line(On(Angle(0)), On(Angle(.55f)), Cream, r.Width * .06f);
        }
        b.Knob(r.Centre, r.Width * .12f, Palette.Brass);
    }
}

/// <summary>The type bars tangled in a heap, as they are when a key is struck without a ribbon.</summary>
sealed record JammedTypeBars(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        foreach (
            var (foot, head) in ((float, float)[])[(.05f, .62f), (.3f, .38f), (.7f, .58f), (.95f, .4f), (.5f, .5f)]
        )
            b.Line(r.At(foot, 1), r.At(head, .05f), Palette.Steel, r.Width * .06f);
    }
}
