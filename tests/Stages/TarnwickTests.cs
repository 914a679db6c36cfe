using Escape.Art;
using Escape.Stages.QC00;
using Escape.Template;

namespace Escape.Tests;

public class TarnwickTests
{
    /// <summary>
    /// The doll stand's two lamps tell the safe's turns by lighting up, first when the empress is set in her place and
    /// then each time the stand is looked at. While a round plays the top of the screen shines; each lamp is lit alone,
    /// long enough for a glance, with its own turn on its shade; and the repeated show rests in the dark between rounds.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLampsLightOneAtATimeWithTheirTurnsWhileTheScreenShines(bool first)
    {
        // The walkthrough turns the safe right, left, left, right, left, right; the lamps are numbered from the right.
        int[] order = [0, 1, 1, 0, 1, 0];
        using var play = StagePlay.UpTo<QC00_Stage>(first ? "Item_Doll_00" : "Btn_Get_WoodenTag01_00");
        play.Tap(first ? "Btn_R00_DollStand00_01" : "Btn_R00_DollStand00_00");
        bool Lit(string name) =>
            play
                .Game.Root.ActiveTree()
                .OfType<Sprite>()
                .Any(sprite => sprite.Name == name && sprite.State != Indicator.Hidden && sprite.Opacity > .5f);

        // What is lit at each tenth of a second: the lamp, the turn (both -1 when none) and the screen.
        var seen = new List<(int Lamp, int Turn, bool Beacon)>();
        for (var tenth = 0; tenth < (first ? 200 : 450); tenth++)
        {
            play.Driver.Wait(.1);
            int[] lamps = [.. Enumerable.Range(0, 2).Where(i => Lit($"Anime_Light{i:00}"))];
            int[] turns = [.. Enumerable.Range(0, order.Length).Where(turn => Lit($"Anime_LightTurn{turn:00}"))];
            Assert.True(lamps.Length <= 1 && turns.Length <= 1, $"Two lamps or turns lit at once at {tenth / 10.0} s.");
            seen.Add((lamps.FirstOrDefault(-1), turns.FirstOrDefault(-1), Lit("Anime_LightBeacon")));
        }

        var flashes = new List<(int Lamp, int Turn, int Tenths)>();
        foreach (var (at, now) in seen.Index())
        {
            if (now.Lamp < 0)
                continue;
            Assert.True(now.Beacon, $"A lamp lit while the screen was dull at {at / 10.0} s.");
            Assert.True(now.Turn >= 0 && order[now.Turn] == now.Lamp, $"Lamp {now.Lamp} lit with turn {now.Turn}.");
            if (at > 0 && seen[at - 1].Lamp == now.Lamp && seen[at - 1].Turn == now.Turn)
                flashes[^1] = flashes[^1] with { Tenths = flashes[^1].Tenths + 1 };
            else
                flashes.Add((now.Lamp, now.Turn, 1));
        }
        Assert.All(flashes, flash => Assert.True(flash.Tenths >= 12, $"A lamp was lit for {flash.Tenths / 10.0} s."));
        Assert.Equal(
            Enumerable.Repeat(Enumerable.Range(0, order.Length), first ? 1 : 2).SelectMany(turns => turns),
            flashes.Take(first ? order.Length : 2 * order.Length).Select(flash => flash.Turn)
        );
        Assert.Equal(order, flashes.Take(order.Length).Select(flash => flash.Lamp));

        if (first)
            // After the one round the compartment opens on the tag that the lamps are there for.
            play.Tap("Btn_Get_WoodenTag01_00");
        else
        {
            // The rest between rounds: the longest stretch with the screen dull, after the first round began.
            var begun = seen.FindIndex(now => now.Beacon);
            var (longest, run) = (0, 0);
            foreach (var now in seen.Skip(begun))
                (longest, run) = now.Beacon ? (longest, 0) : (Math.Max(longest, run + 1), run + 1);
            Assert.True(longest >= 30, $"The longest rest was {longest / 10.0} s.");
        }
        Assert.Empty(play.Log.Errors);
    }
}
