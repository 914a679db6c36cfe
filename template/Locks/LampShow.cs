namespace Escape.Template;

/// <summary>Lamps that light one after another in the order of a lock's answer.</summary>
public static class LampShow
{
    /// <summary>
    /// Plays a show over and over, with a rest between, for as long as the visit lasts, so that a player who came in
    /// as it began or looked away need not leave and come back to see it whole.
    /// </summary>
    /// <param name="first">The seconds before the first showing, so that it does not begin under the fade.</param>
    public static async Task Repeat(Node visit, Func<Task> show, double first = 1.2, double rest = 2.5)
    {
        await visit.Wait(first);
        while (true)
        {
            await show();
            await visit.Wait(rest);
        }
    }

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
