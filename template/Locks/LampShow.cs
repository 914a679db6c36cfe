namespace Escape.Template;

/// <summary>Lamps that light one after another in the order of a lock's answer.</summary>
public static class LampShow
{
    /// <summary>Plays the show on the node of an action or of a visit. The lamps are dark afterwards, however it ends.</summary>
    /// <param name="fade">The seconds that a lamp takes to light, and again to go out.</param>
    public static async Task Play(Node on, IReadOnlyList<Sprite> lamps, IEnumerable<int> order, double fade = .6)
    {
        try
        {
            foreach (var lamp in order.Select(i => lamps[i]))
            {
                (lamp.State, lamp.Opacity) = (0, 0);
                await on.Play(Tween.Fade(lamp, 1, fade).Then(Tween.Fade(lamp, 0, fade)));
            }
        }
        finally
        {
            foreach (var lamp in lamps)
                lamp.State = Indicator.Hidden;
        }
    }
}
