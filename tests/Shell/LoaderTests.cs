using System.Globalization;
using Escape.Shell;

namespace Escape.Tests;

public sealed class LoaderTests : AppRig
{
    [Theory]
    [InlineData(StagePackages.Pictures)]
    [InlineData(StagePackages.Sounds)]
    public void APackageThatCannotBeReadGivesTheFailurePanelAndTheNextTryWorks(string file)
    {
        Interfere = address => address.EndsWith(file) ? new([.. "PK, but no more"u8]) : null;
        Open();
        Tap("GoVelkin", "backPantrovel");
        Reach(App.HubScene);
        Assert.Null(Game.Find<StartAssetBundleManager>());

        Interfere = _ => null;
        EnterStage();
    }

    [Fact]
    public void TheBackButtonLeavesAHostThatNeverAnswersAndCancelsTheDownload()
    {
        var downloads = new List<CancellationToken>();
        Withhold = (address, cancel) =>
        {
            if (!address.EndsWith(".bundle"))
                return null;
            lock (downloads)
                downloads.Add(cancel);
            return Task.Delay(Timeout.Infinite, cancel).ContinueWith(_ => WebAnswer.NetworkError("Cancelled."));
        };
        Open();
        // The download stands still, and game time goes on beside it.
        Driver.AwaitsOutsideWork = false;
        Tap("GoVelkin");
        // The downloads are asked for on other threads: wait for them in real time, however busy the machine is.
        bool BothAsked()
        {
            Driver.Step();
            lock (downloads)
                return downloads.Count == 2;
        }
        Assert.True(SpinWait.SpinUntil(BothAsked, TimeSpan.FromSeconds(30)));
        Wait(5);
        Tap("Btn_Back");
        // Given up, the downloads leave the bar where it stood as the loader fades out; it filled up before.
        var bar = Game.Scenes.Current.Tree().OfType<Slider>().Single(slider => slider.Name == "slider");
        Wait(.2);
        Assert.Equal(0, bar.Value);
        Reach(App.HubScene);
        Assert.All(downloads, download => Assert.True(download.IsCancellationRequested));
        Assert.Null(Game.Find<StartAssetBundleManager>());
        Assert.Empty(Log.Errors);

        Withhold = (_, _) => null;
        Driver.AwaitsOutsideWork = true;
        EnterStage();
    }

    /// <summary>The packages are drawn while the hub fades out and during the loader's pause, and even once they are
    /// in the loader shows that it loads over an empty bar until the pause has passed, and opens the stage only
    /// then.</summary>
    [Fact]
    public void ThePackagesAreAskedForAtTheTapOnceAndTheStageStillWaitsForThePause()
    {
        var asks = 0;
        var asked = new ManualResetEventSlim();
        Withhold = (address, _) =>
        {
            if (address.EndsWith(".bundle") && Interlocked.Increment(ref asks) == 2)
                asked.Set();
            return null;
        };
        Open();
        Tap("GoVelkin");
        // Asked for on other threads as soon as the hub begins to fade, and answered there.
        Assert.True(Driver.WaitUntil(() => Game.Find<StartAssetBundleManager>() is not null));
        Assert.True(asked.Wait(ChildProcess.Patience), "The packages were not asked for at the tap.");
        Assert.Equal(App.HubScene, Scene.Name);
        Assert.True(Driver.WaitUntil(() => Scene.Name == "LoadVelkinScene"));
        var opened = Game.Clock.RealTime;
        string[] files = [StagePackages.Pictures, StagePackages.Sounds];
        Assert.True(
            SpinWait.SpinUntil(
                // The cache folder is made only once a package is stored.
                () =>
                    Directory.Exists(Device.CacheFolder)
                    && files.All(file =>
                        Directory.GetFiles(Device.CacheFolder, $"{file}.*", SearchOption.AllDirectories) is [_]
                    ),
                ChildProcess.Patience
            )
        );

        var bar = Scene.Tree().OfType<Slider>().Single(slider => slider.Name == "slider");
        var line = Scene.Tree().OfType<Label>().First(label => label.Name == "Text");
        while (Game.Clock.RealTime - opened < LoadWistrelScene.Pause - 1e-3)
        {
            Assert.Equal((0f, App.Texts["loading"].In(Device.Language)), (bar.Value, line.Text));
            Driver.Step();
        }
        Assert.True(Driver.WaitUntil(() => Scene.Name == Stages[0].FirstScene));
        // The stage's scene comes once the loader has faded out after its pause, a frame or so later than that.
        Assert.InRange(
            Game.Clock.RealTime - opened,
            LoadWistrelScene.Pause + App.Fade,
            LoadWistrelScene.Pause + App.Fade + 3.0 / 24
        );
        Reach(Stages[0].FirstScene);
        // The loader took over what the card had asked for, and asked for nothing again.
        Assert.Equal(2, asks);
        Assert.Empty(Log.Errors);
    }

    /// <summary>A whole package that is not the one asked for: another stage's, another kind, or one made elsewhere
    /// that lacks a picture that the stage shows at entry.</summary>
    [Theory]
    [InlineData("XH00", StagePackages.Pictures)]
    [InlineData("QB00", StagePackages.Sounds)]
    [InlineData(null, null)]
    public async Task APackageThatIsNotTheOneAskedForIsRefusedAndNotKept(string? stage, string? file)
    {
        Stages.Add(new("XH00"));
        var wrong = stage is null
            ? PackageFormat.Write([("room00_00.png", [1])])
            : (
                await ((IWeb)this).Get(
                    $"{BuiltInHost.Address}/{PackageFormat.PathOf(stage, file!)}",
                    ChildProcess.Patience
                )
            ).Bytes;
        var asked = PackageFormat.PathOf("QB00", StagePackages.Pictures);
        var requests = 0;
        Interfere = address =>
            address.EndsWith(asked) && Interlocked.Increment(ref requests) == 1 ? new WebAnswer(wrong) : null;
        Open();
        Tap("GoVelkin");
        Assert.True(Driver.WaitUntil(() => Shows("NGPanel")), "The package was taken.");
        Assert.Empty(
            Directory.GetFiles(Device.CacheFolder, $"{StagePackages.Pictures}.*", SearchOption.AllDirectories)
        );
        Tap("backPantrovel");
        Reach(App.HubScene);

        // Once the host is mended, the package is asked for again.
        EnterStage();
        Assert.Equal(2, requests);
        Assert.NotNull(Read(() => Game.Find<StartAssetBundleManager>()!.GetRoomSprite("item_key_00")));
    }

    [Fact]
    public void AStageOpensEvenIfItsTablesCannotBeRead()
    {
        Stages[0].HasTables = true;
        Interfere = address => address.EndsWith(StagePackages.Tables) ? new([.. "PK, but no more"u8]) : null;
        Open();
        EnterStage();
        Assert.Single(Log.Errors);
    }

    /// <summary>The wandering figure keeps clear of the stage's picture, its name and the loading line all its way.</summary>
    [Fact]
    public void TheWaitingFigureNeverCrossesTheWords()
    {
        // A package that cannot be read keeps the loader's scene up, with its failure panel.
        Interfere = address => address.EndsWith(StagePackages.Pictures) ? new([.. "PK, but no more"u8]) : null;
        Open();
        Tap("GoVelkin");
        Driver.WaitUntil(() => Scene.Name == "LoadVelkinScene");
        Node Named(string name) => Game.Scenes.Current.Tree().First(node => node.Name == name);
        var figure = Named("Waiting");
        Rect[] words = [.. new[] { "Mount", "Heading", "slider", "Text" }.Select(name => Named(name).WorldBounds)];
        for (var step = 0; step < 40 * 4; step++)
        {
            Driver.Wait(.25);
            var seen = Rect.Around(figure.WorldBounds.Centre, 120 * 1.42f);
            Assert.DoesNotContain(words, place => place.Overlaps(seen));
        }
    }

    [Fact]
    public void APackageDamagedDuringPlayThatCannotBeHadAgainIsToldWithTheWayBack()
    {
        Open();
        // The second entry reads its packages from the cache, where they can be damaged.
        EnterStage();
        Tap("Select");
        Reach(App.HubScene);
        EnterStage();

        var mayAnswer = new ManualResetEventSlim();
        Interfere = _ =>
        {
            mayAnswer.Wait(ChildProcess.Patience);
            return WebAnswer.HttpError(404);
        };
        foreach (var kept in Directory.GetFiles(Device.CacheFolder, "*", SearchOption.AllDirectories))
            using (var file = new FileStream(kept, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
                file.Write(new byte[file.Length]);
        var picture = (EncodedPicture)Read(() => StartAssetBundleManager.Instance.GetRoomSprite("item_key_00"));
        var mending = Assert.Throws<MendingException>(picture.Read);
        mayAnswer.Set();
        Assert.True(SpinWait.SpinUntil(() => mending.Mended.IsCompleted, ChildProcess.Patience));

        Tap("backPantrovel");
        Reach(App.HubScene);
        Assert.Null(Game.Find<StartAssetBundleManager>());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void TheMenusWayOutLeadsToTheHubAndLeavesNoPackagesBehind()
    {
        Open();
        EnterStage();
        Tap("Select");
        Reach(App.HubScene);
        Assert.Null(Game.Find<StartAssetBundleManager>());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void NamesAreFoundOnATurkishDevice()
    {
        Open();
        EnterStage();
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("tr-TR");
        try
        {
            var packages = Game.Find<StartAssetBundleManager>()!;
            Assert.Equal("item_key_00", packages.GetCreditAudio("Item_Key_00").Name);
            Assert.Equal("item", packages.GetSoundAudio("Item").Name);
            Assert.NotNull(Read(() => SpriteManager.GetAlphaSprite("i")));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
