using Escape.Art;
using Escape.Stages.QG00;
using Escape.Template;

namespace Escape.Tests;

public class FrandelTests
{
    /// <summary>
    /// The swings and the birthday toy tell the order of a lock by lighting up. A show must not read as the glow of a
    /// tap: while a round plays its beacon is lit, each lamp is lit alone, long enough for a glance, with the badge of
    /// its own turn, and a long dark rest marks where the next round begins.
    /// </summary>
    [Theory]
    // The orders are those that the walkthrough enters at the box with the heart and the blue dot, and at the
    // purple door (the children's birthdays in the order of the toy).
    [InlineData("Btn_R02_Swing00_00", "Anime_Swing", "Anime_SwingBeacon", new[] { 1, 0, 0, 1, 0, 1 })]
    [InlineData("Btn_R03_Toy00_00", "Anime_Light", "Anime_ToyBeacon", new[] { 4, 2, 0, 5, 1, 3 })]
    public void AShowLightsEachLampAloneWithItsTurnWhileTheBeaconIsLitAndRestsInTheDark(
        string button,
        string lamp,
        string beacon,
        int[] order
    )
    {
        using var play = StagePlay.UpTo<QG00_Stage>(button);
        var sprites = play.Game.Root.ActiveTree().OfType<Sprite>().ToDictionary(sprite => sprite.Name);
        bool Lit(string name) => sprites[name].State != Indicator.Hidden && sprites[name].Opacity > .5f;

        // What is lit at each tenth of a second: the lamp, the turn badge (both -1 when none) and the beacon.
        var seen = new List<(int Lamp, int Turn, bool Beacon)>();
        for (var tenth = 0; tenth < 500; tenth++)
        {
            play.Driver.Wait(.1);
            int[] lamps = [.. Enumerable.Range(0, order.Max() + 1).Where(i => Lit($"{lamp}{i:00}"))];
            int[] turns = [.. order.Index().Select(step => step.Index).Where(turn => Lit($"{lamp}Turn{turn:00}"))];
            Assert.True(lamps.Length <= 1 && turns.Length <= 1, $"Two lamps or turns lit at once at {tenth / 10.0} s.");
            seen.Add((lamps.FirstOrDefault(-1), turns.FirstOrDefault(-1), Lit(beacon)));
        }

        var flashes = new List<(int Lamp, int Turn, int Tenths)>();
        foreach (var (at, now) in seen.Index())
        {
            if (now.Lamp < 0)
                continue;
            Assert.True(now.Beacon, $"A lamp lit without the beacon at {at / 10.0} s.");
            Assert.True(now.Turn >= 0 && order[now.Turn] == now.Lamp, $"Lamp {now.Lamp} lit with turn {now.Turn}.");
            if (at > 0 && seen[at - 1].Lamp == now.Lamp && seen[at - 1].Turn == now.Turn)
                flashes[^1] = flashes[^1] with { Tenths = flashes[^1].Tenths + 1 };
            else
                flashes.Add((now.Lamp, now.Turn, 1));
        }
        Assert.True(flashes.Count >= 2 * order.Length, $"Only {flashes.Count} lamps lit in 50 s.");
        Assert.All(flashes, flash => Assert.True(flash.Tenths >= 12, $"A lamp was lit for {flash.Tenths / 10.0} s."));
        var first = flashes.FindIndex(flash => flash.Turn == 0);
        Assert.Equal(order, flashes.Skip(first).Take(order.Length).Select(flash => flash.Lamp));
        Assert.Equal(
            Enumerable.Range(0, order.Length),
            flashes.Skip(first).Take(order.Length).Select(flash => flash.Turn)
        );

        // The rest between rounds: the longest dark stretch with the beacon out.
        var (longest, run) = (0, 0);
        foreach (var now in seen)
            (longest, run) = now.Beacon ? (longest, 0) : (Math.Max(longest, run + 1), run + 1);
        Assert.True(longest >= 30, $"The longest rest was {longest / 10.0} s.");
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Once the green key is taken out of the glue pot, the pot shows open in its slot, not with its lid on.</summary>
    [Fact]
    public void TheGluePotShowsOpenInItsSlotOnceTheKeyIsTakenOut()
    {
        using var play = StagePlay.UpTo<QG00_Stage>("Btn_Get_ToyKey01_00");
        string[] slots =
        [
            .. play
                .Game.Root.ActiveTree()
                .OfType<Image>()
                .Where(image => image.Name == "Item" && image.Picture is not null)
                .Select(image => image.Picture!.Name),
        ];
        Assert.Contains("Item_Glue_00_Open", slots, StringComparer.OrdinalIgnoreCase);
        Assert.DoesNotContain("Item_Glue_00", slots, StringComparer.OrdinalIgnoreCase);
        Assert.Empty(play.Log.Errors);
    }
}
