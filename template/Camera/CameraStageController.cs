namespace Escape.Template;

/// <summary>The controller of a stage with a camera album. Its story is told just as a standard stage's is.</summary>
public abstract class CameraStageController : StageController
{
    /// <summary>How long a movie frame is held, in seconds.</summary>
    protected const double float_movieT = 2;

    /// <summary>The same for a frame that is cut short by a sound.</summary>
    protected const double float_movieT01 = 1;

    public HintCameraObject cameraManager { get; private set; } = null!;

    protected override Pace Pace =>
        new()
        {
            TurnIn = .4,
            TurnOut = .4,
            Hold = float_movieT,
        };
    protected override string LastKey => "Item_LastKey00_00";
    protected override bool BackClosesItemPanel => true;

    /// <summary>Whether the scene starts by asking for an interstitial and a native advertisement.</summary>
    protected virtual bool ReadsAdsAtStart => true;

    /// <summary>Whether the scene starts with both banners on Android, or with none.</summary>
    protected virtual bool HasAndroidBanners => true;

    /// <summary>Whether the scene's start on Android shows the top banner beside the bottom one.</summary>
    protected virtual bool HasAndroidTopBanner => true;

    /// <summary>Whether the scene asks for any advertisement at all on Android, the app-open one included.</summary>
    protected virtual bool AsksForAdsOnAndroid => true;

    public override void menuOpen()
    {
        base.menuOpen();
        MakeWayForMenu(true);
    }

    public override void menuClose()
    {
        base.menuClose();
        MakeWayForMenu(false);
    }

    public override void Refresh()
    {
        base.Refresh();

        // The back button is away during every pause and movie, and so is the shutter.
        var isInPlainView = Screen.zoomDBtn.Active && !Inventory.getIsItemPanel();
        cameraManager?.CheckCameraObject00(isInPlainView ? Top.View : null);
    }

    internal void CameramenuOpen() => SwitchCameraMenu(true, cameraManager.CheckCompletePanel);

    internal void CameraMenuClose() => SwitchCameraMenu(false, cameraManager.allReset);

    /// <summary>Whether coming back to the game shows the two banners again after the app-open advertisement.</summary>
    protected virtual bool ShowsBannersOnResume => true;

    protected override void OnResume()
    {
        if (!AdController.Instance.isNowLoadingManager)
            AdController.Instance.ShowAppOpenAd();
        if (!ShowsBannersOnResume)
            return;
        BannerController.Instance.ShowBanner();
        BannerController.Instance.ShowBanner01();
    }

    /// <summary>The menu is the way out of the scene, and must not hold back the next scene's advertisements.</summary>
    protected override void OnDestroyed() => Game.Find<AdController>()?.isNowLoadingManager = false;

    private protected override void AddFittings()
    {
        cameraManager = Node.AddBehaviour(Stage.NewRole<HintCameraObject>());
        cameraManager.Build(this);
        if (!Game.Device.Platform.IsEditor)
            RequestAds();
    }

    void RequestAds()
    {
        if (!AsksForAdsOnAndroid && Game.Device.Platform == Platform.Android)
            return;
        if (ReadsAdsAtStart)
            AdController.Instance.readAd();
        AdController.Instance.LoadAppOpenAd();
        if (Game.Device.Platform == Platform.Android)
        {
            if (!HasAndroidBanners)
                return;
            BannerController.Instance.ShowBanner();
            if (!HasAndroidTopBanner)
                return;
        }
        BannerController.Instance.ShowBanner01();
    }

    void SwitchCameraMenu(bool open, Action switchAlbum)
    {
        Sounds.PlayDecisionAudio();
        MenuIsOpen = open;
        switchAlbum();
        MakeWayForMenu(open);
        Refresh();
    }

    void MakeWayForMenu(bool open)
    {
        if (Game.Device.Platform.IsEditor)
            return;
        AdController.Instance.isNowLoadingManager = open;
        if (open)
            BannerController.Instance.BannaerInvisible();
        else
            BannerController.Instance.ShowBanner01();
    }
}
