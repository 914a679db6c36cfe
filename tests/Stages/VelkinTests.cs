using Escape.Art;
using Escape.Stages.QB00;
using Escape.Template;

namespace Escape.Tests;

public class VelkinTests
{
    /// <summary>
    /// The boathouse windows across the lake tell the order of the heating levers. A still taken at any moment of a
    /// round must tell it too: while a round plays the jetty's lantern is lit, each window is lit alone for long
    /// enough to catch, with its own turn in the gable, and a long dark rest marks where the next round begins.
    /// </summary>
    [Fact]
    public void TheBoathouseShowLightsEachWindowAloneWithItsTurnWhileTheLanternIsLit()
    {
        using var play = StagePlay.UpTo<QB00_Stage>("Btn_R04_Telescope00_01");
        var sprites = play.Game.Root.ActiveTree().OfType<Sprite>().ToDictionary(sprite => sprite.Name);
        bool Lit(string name) => sprites[name].State != Indicator.Hidden && sprites[name].Opacity > .5f;
        // What the walkthrough pulls at the heating panel: diamond, heart, moon, star.
        int[] order = [2, 0, 3, 1];

        var seen = new List<(int Lamp, int Turn, bool Lantern)>();
        for (var tenth = 0; tenth < 500; tenth++)
        {
            play.Driver.Wait(.1);
            int[] lamps = [.. Enumerable.Range(0, 4).Where(i => Lit($"Anime_Light00_{i}"))];
            int[] turns = [.. Enumerable.Range(0, 4).Where(turn => Lit($"Anime_LightTurn00_{turn}"))];
            Assert.True(lamps.Length <= 1 && turns.Length <= 1, $"Two lamps or turns lit at once at {tenth / 10.0} s.");
            seen.Add((lamps.FirstOrDefault(-1), turns.FirstOrDefault(-1), Lit("Anime_Lantern00")));
        }

        var flashes = new List<(int Lamp, int Turn, int Tenths)>();
        foreach (var (at, now) in seen.Index())
        {
            if (now.Lamp < 0)
                continue;
            Assert.True(now.Lantern, $"A window lit without the lantern at {at / 10.0} s.");
            Assert.True(now.Turn >= 0 && order[now.Turn] == now.Lamp, $"Window {now.Lamp} lit with turn {now.Turn}.");
            if (at > 0 && seen[at - 1].Lamp == now.Lamp)
                flashes[^1] = flashes[^1] with { Tenths = flashes[^1].Tenths + 1 };
            else
                flashes.Add((now.Lamp, now.Turn, 1));
        }
        // A window still lit when the watch ends has not had its whole time.
        if (seen[^1].Lamp >= 0)
            flashes.RemoveAt(flashes.Count - 1);
        Assert.True(flashes.Count >= 2 * order.Length, $"Only {flashes.Count} windows lit in 50 s.");
        Assert.All(flashes, flash => Assert.True(flash.Tenths >= 12, $"A window was lit for {flash.Tenths / 10.0} s."));
        var first = flashes.FindIndex(flash => flash.Turn == 0);
        Assert.Equal(order, flashes.Skip(first).Take(order.Length).Select(flash => flash.Lamp));

        var (longest, run) = (0, 0);
        foreach (var now in seen)
            (longest, run) = now.Lantern ? (longest, 0) : (Math.Max(longest, run + 1), run + 1);
        Assert.True(longest >= 30, $"The longest rest was {longest / 10.0} s.");
        Assert.Empty(play.Log.Errors);
    }
}
