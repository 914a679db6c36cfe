/*
 * Hangs one StarString per lane under a chrome frame, drawing the stars that remain once the
 * lane's hits are taken from StarString.Full: a hit count of 2 leaves 4 stars.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A chrome chandelier whose strings of stars hang as the shooting game's must be left.</summary>
sealed record StarChandelier(Rect Bounds, Code Hits) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.At(.5f, .4f), Bounds.Width * .7f, NeonGold.Faded(.25f));
        foreach (var (lane, hits) in Bounds.Part(0, .4f, 1, .6f).Columns(Hits.Length).Zip(Hits.Answer))
            b.Draw(new StarString(lane, StarString.Full - hits));
        // From here to the end of the method, drawing uses a 100 by 50 sheet laid over the top two
        // fifths of Bounds.
        using var sheet = b.Within(Bounds.Part(0, 0, 1, .4f), 100, 50);
        b.Oval(new(40, -2, 20, 6), Chrome, .3f);
        b.Tubing("M50 2V48M50 20Q46 48 30 48M50 20Q54 48 70 48M50 14Q40 48 10 48H90Q60 48 50 14", Chrome, 1.8f);
        b.Knob(new(50, 18), 4, Cherry);
        foreach (var arm in new Rect(0, 36, 100, 12).Columns(Hits.Length))
        {
            b.Glow(arm.Centre, 14, Cream.Faded(.6f));
            b.Disc(arm.Centre, 5, Cream);
            b.ChromeBar(arm.OnFloor(.5f, 9, 3).Move(0, 1), 1);
        }
    }
}
