/*
 * Asks HouseAds for native advertisements and banners from different scenes and checks that a
 * stage's own advertisement gives way while that stage is open. The scenes are empty, so the
 * choice can rest only on their names.
 */
using Escape.Ads;

namespace Escape.Tests;

public sealed class HouseAdTests : Rig
{
    [Fact]
    public void AStageIsNotAdvertisedWhileItIsBeingPlayedUnlessThereIsNothingElse()
    {
        foreach (var name in new[] { "Hub", "AA_GameScene" })
            Game.Scenes.Add(name, _ => { });
        var ads = new HouseAds(
            Game,
            [new("Pantrovel", (_, _) => { }), new("Alpha", (_, _) => { }, "AA"), new("Beta", (_, _) => { }, "BB")]
        );

        Assert.Contains("Alpha", ServeFrom(ads, "Hub", 3));
        var inStage = ServeFrom(ads, "AA_GameScene", 4);
        // Four requests meet two remaining advertisements, so they have to be served in repeat and
        // none may fail.
        Assert.Equal(4, inStage.Count);
        Assert.DoesNotContain("Alpha", inStage);
        // With Alpha alone on the list, its own stage still gets it rather than nothing.
        Assert.Equal(["Alpha"], ServeFrom(new HouseAds(Game, [new("Alpha", (_, _) => { }, "AA")]), "AA_GameScene", 1));
    }

    [Fact]
    public void ABannerLoadedForAStageTurnsToAnotherWhenThePlayerOpensThatStage()
    {
        foreach (var name in new[] { "Hub", "LoadAlphaScene" })
            Game.Scenes.Add(name, _ => { });
        var ads = new HouseAds(
            Game,
            [new("Alpha", (_, _) => { }, "AA", "LoadAlphaScene"), new("Beta", (_, _) => { }, "BB")]
        );
        Game.Scenes.Load("Hub");
        Driver.Step();
        IBanner? banner = null;
        Game.Run(() => ads.LoadBanner("unit", BannerPlace.Bottom, loaded => (banner = loaded).Show(), _ => { }));
        Driver.Step();
        Assert.Equal("Alpha", Headline());

        Game.Scenes.Load("LoadAlphaScene");
        Driver.Step();
        Driver.Step();
        // The test asks for no second load, so the banner loaded in the hub must have changed its
        // text in place.
        Assert.Equal("Beta", Headline());
        banner!.Dispose();
    }

    string Headline() => Game.Root.ActiveTree().OfType<Label>().Single(label => label.Name == "AdHeadline").Text;

    List<string> ServeFrom(HouseAds ads, string scene, int times)
    {
        Game.Scenes.Load(scene);
        Driver.Step();
        var served = new List<string>();
        for (var i = 0; i < times; i++)
        {
            // A failed load adds nothing, so it shows as a short list.
            Game.Run(() => ads.LoadNative("unit", ad => served.Add(ad.Headline), _ => { }));
            Driver.Step();
        }
        return served;
    }
}
