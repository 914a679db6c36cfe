namespace Escape.Template;

/// <summary>Lamps that light one after another in the order of a lock's answer.</summary>
public static class LampShow
{
    /// <summary>The seconds that a lamp of a numbered show stays fully lit, long enough to be caught by a glance.</summary>
    public const double Hold = 1.3;

    /// <summary>The seconds that a show's signs that stay are held together at the end of a round: long enough to read
    /// the whole order at once, for a player who looked up late.</summary>
    public const double HoldWhole = 3.5;

    /// <summary>The seconds of darkness between two rounds of a show, far longer than the pause between its lamps.</summary>
    public const double Rest = 3.5;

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

    /// <summary>
    /// One round of a numbered show. A mark is lit for as long as the round plays, and each lamp is lit on its own with
    /// its turn beside it and a dark pause after it, so that the same lamp twice in a row reads as two flashes and
    /// where the order begins can be told. All is dark afterwards, however the round ends.
    /// </summary>
    /// <param name="turns">The sign of each turn of <paramref name="order"/>, shown with its lamp.</param>
    /// <param name="turnsStay">
    /// Each turn's sign stays after its lamp goes out, until the round ends, and all of them are held together for a
    /// moment before it does, so that a late glance still reads the order: for a show whose turns each have a sign
    /// in a place of their own (a lamp lit twice needs two). A lamp that is its own turn's sign stays lit.
    /// </param>
    public static async Task PlayNumbered(
        Node on,
        Sprite mark,
        IReadOnlyList<Sprite> lamps,
        IReadOnlyList<Sprite> turns,
        IEnumerable<int> order,
        bool turnsStay = false
    )
    {
        try
        {
            (mark.State, mark.Opacity) = (0, 0);
            await on.Play(Tween.Fade(mark, 1, .3));
            await on.Wait(.8);
            foreach (var (turn, lamp) in order.Index())
            {
                var (lit, badge) = (lamps[lamp], turns[turn]);
                (lit.State, lit.Opacity, badge.State, badge.Opacity) = (0, 0, 0, 0);
                await on.Play(Tween.Fade(lit, 1, .25).With(Tween.Fade(badge, 1, .25)));
                await on.Wait(Hold);
                if (turnsStay)
                {
                    // A lamp that carries its own turn is the sign that stays.
                    if (lit != badge)
                    {
                        await on.Play(Tween.Fade(lit, 0, .25));
                        lit.State = Indicator.Hidden;
                    }
                }
                else
                {
                    await on.Play(Tween.Fade(lit, 0, .25).With(Tween.Fade(badge, 0, .25)));
                    (lit.State, badge.State) = (Indicator.Hidden, Indicator.Hidden);
                }
                await on.Wait(.5);
            }
            if (turnsStay)
            {
                await on.Wait(HoldWhole);
                var shown = turns.Where(badge => badge.State != Indicator.Hidden).ToArray();
                await on.Play(
                    shown.Aggregate(Tween.Fade(mark, 0, .3), (all, badge) => all.With(Tween.Fade(badge, 0, .3)))
                );
            }
            else
            {
                await on.Wait(.3);
                await on.Play(Tween.Fade(mark, 0, .3));
            }
        }
        finally
        {
            foreach (var sprite in lamps.Concat(turns).Append(mark))
                sprite.State = Indicator.Hidden;
        }
    }
}
