/*
 * Plays the parlour's photo album through real taps: which views the shutter accepts, how a
 * rewarded video opens a row, and what reaches storage. Each test starts a Visit, whose
 * constructor already walks through the hub and the title, so saved keys have to be handed to it
 * up front. Visit.Tap lets three seconds pass after its taps, so the assertions see a settled
 * screen.
 */
using Escape.Ads;

namespace Escape.Tests.Camera;

public class AlbumTests
{
    const string Shutter = "BtnCameraObject00";
    const string PhotoList = "XH00_CameraSpriteStr";

    /// <summary>
    /// XH00_isCameraOK alone leaves the first row shut; a paid video is what sets XH00_isCameraList
    /// to 1.
    /// </summary>
    static readonly (string, object)[] FirstRowOpen = [("XH00_isCameraOK", 1), ("XH00_isCameraList", 1)];

    [Fact]
    public void TheAlbumFillsRowByRowAndCanBeCompleted()
    {
        using var visit = new Visit();
        visit.Tap("Btn_R00_Door00_00");
        Assert.False(visit.CanTap(Shutter));
        visit.Tap("CameramenuOpen pushCloseRewardPanelBtn");
        Assert.False(visit.CanTap("Color_AdHint_Btn[1]"));
        visit.Tap(
            $"Color_AdHint_Btn[0] CameraMenuClose {Shutter} zoomDown Btn_R00_Plant00_00 {Shutter} zoomDown turnR"
        );
        // The door and the plant are already taken, so these eight make ten and fill the first row
        // exactly.
        foreach (var name in XH00_ParlourSet.Ornaments)
            visit.Tap($"Btn_R01_{name}00_00 {Shutter} zoomDown");

        // After the restart the photos can only come from storage. With ten taken, even a new
        // close-up gets no shutter until the second row's video is paid.
        visit.Restart();
        visit.Tap("Btn_R00_Wall00_00 Btn_R00_Dials00_01");
        Assert.False(visit.CanTap(Shutter));
        visit.Tap("CameramenuOpen");
        Assert.Equal("10 / 12", visit.TextOf("CountText"));
        visit.Tap(
            $"Color_AdHint_Btn[1] CameraMenuClose {Shutter} zoomDown Btn_R00_Presses00_01 {Shutter} CameramenuOpen"
        );
        visit.Tap("VisibleCamera CameraMenuClose CameramenuOpen");
        Assert.Empty(visit.Showing("VisibleCamera"));
        visit.Tap("pushCompleteBtn VisibleCamera pushItemBtn[11] pushItemBtn[11]");

        Assert.Equal(
            "R00_Presses00_01",
            visit.Showing("VisibleCamera").Single().Tree().OfType<Template.ViewNode>().Single().Name
        );
        // Splitting counts empty slots too, so this is the length of the whole list, not the
        // number of photos.
        Assert.Equal(113, ((string)visit.Saved(PhotoList)!).Split(',').Length);
        Assert.Equal((1, 20), (visit.Saved("XH00_RowCt"), visit.Saved("XH00_intCameraList")));
        // These are the two views that XH00_ParlourSet marks with NoPhoto.
        Assert.Equal("R00_Door00_01,R00_Wall00_00", visit.Saved("XH00_zoomNGList"));
        Assert.Equal(12, ((string)visit.Saved("XH00_zoomList")!).Split(',').Length);
        Assert.Empty(visit.Play.Log.Errors);
    }

    /// <summary>
    /// In the last two cases the key's slot is tapped twice, which selects the key and then shows
    /// it over the close-up. The next zoomDown only puts the key away and stays at the plant, so
    /// the shutter returns.
    /// </summary>
    [Theory]
    [InlineData("Btn_R00_Door00_00", true)]
    [InlineData("Btn_R00_Door00_00 zoomDown CameramenuOpen CameraMenuClose", false)]
    [InlineData("Btn_R00_Wall00_00", false)]
    [InlineData($"Btn_R00_Door00_00 {Shutter} zoomDown Btn_R00_Door00_00", false)]
    [InlineData("Btn_R00_Plant00_00 Btn_Get_LastKey00_00 pushItemBtn00 pushItemBtn00", false)]
    [InlineData("Btn_R00_Plant00_00 Btn_Get_LastKey00_00 pushItemBtn00 pushItemBtn00 zoomDown", true)]
    public void TheShutterIsOfferedOnlyForANewCloseUpInPlainView(string taps, bool offered)
    {
        using var visit = new Visit(FirstRowOpen);
        visit.Tap(taps);
        Assert.Equal(offered, visit.CanTap(Shutter));
    }

    [Fact]
    public void ABonusRunShowsTheAlbumButAddsNothing()
    {
        using var visit = new Visit([.. FirstRowOpen, ("XH00_BonusGame", 1), (PhotoList, "R01_owl00_00")]);
        visit.Tap("Btn_R00_Door00_00");
        Assert.False(visit.CanTap(Shutter));
        visit.Tap("CameramenuOpen");
        Assert.True(visit.CanTap("pushItemBtn[0]"));
        Assert.False(visit.CanTap("Color_AdHint_Btn[1]"));
    }

    [Fact]
    public void AnUnknownPhotoIsLoggedAndItsSlotUsedAgain()
    {
        // The unknown name holds slot 0, so the door's photo lands there while the owl keeps slot
        // 1.
        using var visit = new Visit([.. FirstRowOpen, (PhotoList, "R09_Gone00_00,R01_owl00_00")]);
        visit.Tap($"Btn_R00_Door00_00 {Shutter}");
        Assert.StartsWith("R00_Door00_00,R01_owl00_00,,", (string)visit.Saved(PhotoList)!);
        Assert.Contains("R09_Gone00_00", Assert.Single(visit.Play.Log.Errors));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoThatDoesNotPayOpensNothingAndCanBeTriedAgain(bool failsToLoad)
    {
        using var visit = new Visit(("XH00_isCameraOK", 1));
        // Kept so that the second try, in the same visit, can run the script that pays.
        var paying = visit.Ads.Script;
        (visit.Ads.FailsToLoad, visit.Ads.Script) = (failsToLoad, [AdEvent.Opened, AdEvent.Closed]);
        visit.Tap(
            failsToLoad ? "CameramenuOpen Color_AdHint_Btn[0] CloseNetcheck" : "CameramenuOpen Color_AdHint_Btn[0]"
        );
        Assert.Null(visit.Saved("XH00_isCameraList"));
        Assert.False(visit.Play.Story!.Sounds.bgmSource.IsPaused);

        (visit.Ads.FailsToLoad, visit.Ads.Script) = (false, paying);
        visit.Tap("Color_AdHint_Btn[0]");
        Assert.Equal(1, visit.Saved("XH00_isCameraList"));
    }
}
