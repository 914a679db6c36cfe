/*
 * Goes through the hub as a player does: the stage cards, the loader between hub and stage, entry
 * with a failing network or from the cache, the extent of the list, and the sound switches. Most
 * tests call Open, tap buttons by name and check which scene or panel comes up. An answer returned
 * by Interfere replaces the host's, while null lets the request through. The hub takes its cards
 * from Stages, so tests change that list before Open.
 */
using Escape.Ads;
using Escape.Shell;

namespace Escape.Tests;

public sealed class HubTests : AppRig
{
    [Fact]
    public void AFullHubOpensWithoutMakingAnyAssetAndEveryCardCanBeReached()
    {
        Stages.Clear();
        Stages.AddRange(HubEntry.All.Select(entry => new StubStage(entry.Code)));
        Open(houseAds: true);
        Assert.All(HubEntry.All, entry => Assert.NotNull(Driver.AimAt(entry.Operation)));
        // Opening the hub must leave each count at 0, so that the count above zero after the tap
        // below can only come from entering that one stage.
        Assert.All(Stages, stage => Assert.Equal(0, stage.AssetsMade));

        Tap("GoPellmora");
        Reach("VE00_TitleScene");
        Assert.Equal("VE00", Assert.Single(Stages, stage => stage.AssetsMade > 0).Code);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void OnlyStagesThatExistHaveACardAndTheTutorialIsFirst()
    {
        // Added behind the stage that is already in the list, yet its card has to come first.
        Stages.Add(new("TR"));
        Open();
        Assert.Equal(
            ["GoTazzrel", "GoVelkin"],
            Scene.Find("Stages").Tree().OfType<Button>().Select(button => button.Name)
        );
        // Calls Go directly instead of tapping a card, and a stage must still open afterwards.
        Game.Run(() => Game.Find<Pantrovel>()!.Go(HubEntry.All[^1]));
        EnterStage();
    }

    [Fact]
    public void AStageIsEnteredThroughItsLoaderAndLeftThroughTheLoadingSceneToANewBadge()
    {
        Open(houseAds: true);
        Assert.True(Shows("UnplayedPanel"));
        EnterStage();
        Tap("Finish", "CloseAd");
        Reach(App.HubScene);
        // The way in and the way back pass through different scenes, and the hub appears twice
        // because it is loaded anew on return.
        Assert.Equal(
            ["EscapeScene", "LoadVelkinScene", "QB00_TitleScene", "NowLoadingScene", "EscapeScene"],
            Events.Where(e => e.Kind == "scene").Select(e => e.Name)
        );
        Assert.Equal((true, false), (Shows("ClearPanel"), Shows("UnplayedPanel")));
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Russian)]
    public void TheLoaderSaysThatItLoadsInThePlayersLanguageFromItsFirstFrame(Language language)
    {
        Device.Language = language;
        Open();
        string[] loading =
        [
            .. new[] { "loading", "loadingPictures", "loadingSounds" }.Select(key => App.Texts[key].In(language)),
        ];
        // Counted inside the wait's condition, since a check after the wait would miss a loader
        // frame that lacks the words.
        var silentFrames = 0;
        if (Shows("CloseInitPanel"))
            Tap("CloseInitPanel");
        Tap("GoVelkin");
        Assert.True(
            Driver.WaitUntil(() =>
            {
                if (
                    Scene.Name == "LoadVelkinScene"
                    && !Game.Root.ActiveTree().OfType<Label>().Any(label => loading.Contains(label.Text))
                )
                    silentFrames++;
                return Scene.Name == Stages[0].FirstScene;
            })
        );
        Assert.Equal(0, silentFrames);
    }

    [Fact]
    public void StageButtonsWorkAgainAfterARefusedProbe()
    {
        Open();
        Interfere = _ => WebAnswer.HttpError(503);
        // The way back from the refusal must leave the card usable, as the next entry taps it
        // again in the same run.
        Tap("GoVelkin", "backButton");
        Interfere = _ => null;
        EnterStage();
    }

    [Fact]
    public void ACachedStagePlaysOfflineUntilTheCacheIsDeleted()
    {
        Open();
        EnterStage();
        // From here on every request fails, so the second entry can only succeed with what the
        // first one left in the cache.
        Interfere = _ => WebAnswer.NetworkError("offline");
        Tap("Select");
        EnterStage();

        // The deletion is declined once and then confirmed. After that the same card, still
        // offline, ends at the loader's way back to the hub.
        Tap("Select", "OpenMenu", "CachDel", "NOCachDelete", "CachDel", "YesCachDelete");
        Tap("CloseEndCachDelPanel", "CloseMenu", "GoVelkin", "backPantrovel");
        Reach(App.HubScene);
    }

    /// <summary>The list stops above the native frame where that is shown, and reaches the foot of the screen where not.</summary>
    [Theory]
    [InlineData(Consent.Accepted)]
    [InlineData(Consent.Declined)]
    public void TheListReachesOverTheNativeFrameOnlyWhileThatIsHidden(int consent)
    {
        Open(consent);
        var (list, frame) = Read(() => (Scene.Find("Stages").WorldBounds, Scene.Find("NativeCanvas").WorldBounds));
        // Y grows downwards: a Bottom smaller than the frame's Top means that the list ends above
        // the frame.
        if (consent == Consent.Accepted)
            Assert.True(Shows("NativeCanvas") && list.Bottom < frame.Top);
        else
            Assert.Equal((false, Game.Canvas.Bottom), (Shows("NativeCanvas"), list.Bottom));
    }

    [Theory]
    [InlineData("BGMONOFF", "BgmSlider", "BGMVol")]
    [InlineData("SEONOFF", "SeSlider", "SEVol")]
    public void MutingKeepsTheVolumeAndTheSwitchShowsItAtTheNextStart(
        string soundSwitch,
        string slider,
        string volumeKey
    )
    {
        Open();
        Tap("OpenMenu", "openVolumeCanvas", slider, "closeVolumeCanvas", soundSwitch);
        // Pausing flushes the preferences, so that Saved holds the new settings when they are
        // copied for the second app below.
        Game.SetPaused(true);

        // A second app on a copy of the stored values plays the part of the next start.
        using var next = new AppRig(HeadlessDriver.NewHost() with { Storage = new MemoryStorage(Saved) });
        next.Open();
        var sounds = next.Game.Find<XN_SoundManager>()!;
        var channel = volumeKey == "BGMVol" ? sounds.bgmSource : sounds.audioSource;
        string Switch() => ((Image)next.Scene.Find(soundSwitch).Find("Switch")).Picture!.Name;
        next.Tap("OpenMenu");
        // Muting brings the channel to 0 but leaves the stored volume alone, which is how the next
        // tap can bring back .5.
        Assert.Equal(("SwitchOff", 0f), (Switch(), channel.Volume));
        next.Tap(soundSwitch);
        Assert.Equal(("SwitchOn", .5f, .5f), (Switch(), channel.Volume, next.Preferences.GetFloat(volumeKey)));
    }
}
