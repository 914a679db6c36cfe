using Escape.Art;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

/// <summary>
/// What a numbered lamp show lights, watched a tenth of a second at a time: a mark lit through each round, one lamp at
/// a time, and the sign of each turn beside its lamp. It fails at once when two lamps or two turns are lit together, or
/// a lamp is lit without the mark or beside another turn than its own. In a show whose turns stay, the turns lit are
/// always the first ones of the order, and a lamp is lit beside the last of them; where a lamp is its own turn's sign,
/// the lamps of the earlier turns stay lit as their signs.
/// </summary>
sealed class ShowWatch
{
    public ShowWatch(
        Playthrough play,
        IReadOnlyList<int> order,
        Func<int, string> lamp,
        Func<int, string> turn,
        string mark,
        int tenths,
        bool turnsStay = false
    )
    {
        var lamps = order.Max() + 1;
        for (var tenth = 0; tenth < tenths; tenth++)
        {
            play.Driver.Wait(.1);
            var sprites = play
                .Game.Root.ActiveTree()
                .OfType<Sprite>()
                .Where(sprite => sprite.State != Indicator.Hidden && sprite.Opacity > .5f)
                .Select(sprite => sprite.Name)
                .ToHashSet();
            int[] turns = [.. Enumerable.Range(0, order.Count).Where(i => sprites.Contains(turn(i)))];
            // A lamp that is its own turn's sign stays lit with the turns before the newest; it is not lit again.
            var stayed = turns.SkipLast(1).Select(turn).ToHashSet();
            int[] lit =
            [
                .. Enumerable.Range(0, lamps).Where(i => sprites.Contains(lamp(i)) && !stayed.Contains(lamp(i))),
            ];
            var at = tenth / 10.0;
            if (turnsStay)
                Assert.True(
                    lit.Length <= 1 && turns.SequenceEqual(Enumerable.Range(0, turns.Length)),
                    $"Two lamps, or turns out of order, lit at {at} s."
                );
            else
                Assert.True(lit.Length <= 1 && turns.Length <= 1, $"Two lamps or turns lit at once at {at} s.");
            MostTurns = Math.Max(MostTurns, turns.Length);
            Seen.Add((lit.FirstOrDefault(-1), turns.LastOrDefault(-1), sprites.Contains(mark)));
        }

        foreach (var (at, now) in Seen.Index())
        {
            if (now.Lamp < 0)
                continue;
            Assert.True(now.Mark, $"A lamp lit without its mark at {at / 10.0} s.");
            Assert.True(now.Turn >= 0 && order[now.Turn] == now.Lamp, $"Lamp {now.Lamp} lit with turn {now.Turn}.");
            if (at > 0 && Seen[at - 1].Lamp == now.Lamp && Seen[at - 1].Turn == now.Turn)
                Flashes[^1] = Flashes[^1] with { Tenths = Flashes[^1].Tenths + 1 };
            else
                Flashes.Add((now.Lamp, now.Turn, 1));
        }
        // A lamp still lit when the watch ends has not had its whole time.
        if (Seen[^1].Lamp >= 0 && Flashes[^1].Tenths < MinimumTenths)
            Flashes.RemoveAt(Flashes.Count - 1);

        var run = 0;
        foreach (var now in Seen)
            (LongestRest, run) = now.Mark ? (LongestRest, 0) : (Math.Max(LongestRest, run + 1), run + 1);
    }

    /// <summary>Long enough for a glance.</summary>
    public const int MinimumTenths = 12;

    /// <summary>The lamp, the turn (both -1 when none) and whether the mark was lit, at each tenth.</summary>
    public List<(int Lamp, int Turn, bool Mark)> Seen { get; } = [];

    /// <summary>Each lamp as it was lit, with its turn and for how many tenths.</summary>
    public List<(int Lamp, int Turn, int Tenths)> Flashes { get; } = [];

    /// <summary>The most turns lit at one moment.</summary>
    public int MostTurns { get; private set; }

    /// <summary>The longest stretch, in tenths, with the mark out.</summary>
    public int LongestRest { get; }

    public void EachFlashIsLongEnough() =>
        Assert.All(
            Flashes,
            flash => Assert.True(flash.Tenths >= MinimumTenths, $"A lamp was lit for {flash.Tenths / 10.0} s.")
        );
}
