using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>The brick chimney that rises through the attic, its top out of sight above.</summary>
sealed record AtticChimney(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(16, 0), 16);
        ChimneyBrick.Cover(b, r.Union(r.Move(0, -300)));
    }
}

/// <summary>The chimney's niche with its cover off, and what lies in it.</summary>
sealed record OpenFlue(Rect Bounds, Prop[] Inside) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Niche(Bounds, .06f, Flue);
        using var clip = b.Clip(Bounds);
        b.Draw(Inside);
    }
}

/// <summary>The shaft open in the niche's floor, with soot streaked down the back towards it.</summary>
/// <param name="Streaks">Where the streaks run, as parts of the niche's width.</param>
/// <param name="Streak">Half a streak's width, and its blur.</param>
/// <param name="From">How far below the niche's top the streaks begin.</param>
/// <param name="To">Where they end.</param>
/// <param name="Grime">How dark they are.</param>
sealed record ShaftMouth(Rect Bounds, Rect Hole, float[] Streaks, float Streak, float From, float To, float Grime)
    : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var flue = Bounds;
        foreach (var x in Streaks)
            b.Haze(
                Rect.Edges(flue.X + flue.Width * x - Streak, flue.Top + From, flue.X + flue.Width * x + Streak, To),
                Soot.Faded(Grime),
                Streak,
                Streak
            );
        b.Oval(Hole.Grow(4), Scorch, .15f);
        b.Oval(Hole, Soot, 0);
    }
}
