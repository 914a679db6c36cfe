using Escape.Ads;

namespace Escape.Tests;

public sealed class HouseAdTests : Rig
{
    [Fact]
    public void AStageIsNotAdvertisedWhileItIsBeingPlayed()
    {
        foreach (var name in new[] { "Hub", "AA_GameScene" })
            Game.Scenes.Add(name, _ => { });
        var ads = new HouseAds(
            Game,
            [new("Pantrovel", (_, _) => { }), new("Alpha", (_, _) => { }, "AA"), new("Beta", (_, _) => { }, "BB")]
        );

        List<string> Serve(string scene, int times)
        {
            Game.Scenes.Load(scene);
            Driver.Step();
            var served = new List<string>();
            for (var i = 0; i < times; i++)
            {
                Game.Run(() => ads.LoadNative("unit", ad => served.Add(ad.Headline), _ => { }));
                Driver.Step();
            }
            return served;
        }

        Assert.Contains("Alpha", Serve("Hub", 3));
        var inStage = Serve("AA_GameScene", 4);
        Assert.Equal(4, inStage.Count);
        Assert.DoesNotContain("Alpha", inStage);
    }
}
