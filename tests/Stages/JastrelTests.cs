using Escape.Ads;
using Escape.Engine;
using Escape.Stages.VG00;
using Escape.Template;
using Escape.Tests.Camera;
using Escape.Tools;

namespace Escape.Tests;

public class JastrelTests
{
    /// <summary>
    /// A game left in the middle of a movie keeps nothing of it: the umbrella under the sofa, the chew at the reception
    /// and the hot water at the coffee maker each give their reward at the end only, and played again they give it.
    /// </summary>
    [Theory]
    [InlineData(
        "Item_Umbrella_00",
        "Btn_R00_Sofa00_03",
        "tap Btn_R00_R00Wall00_00 Btn_R00_Sofa00_01 Btn_R00_Sofa00_02\nselect Item_Umbrella_00",
        "Set_Item_Umbrella_00",
        "Item_Gum00_00"
    )]
    [InlineData(
        "Item_Gum00_00",
        "Btn_R01_Reception00_02",
        "tap turnR Btn_R01_R01Wall01_00 Btn_R01_Reception00_01\nselect Item_Gum00_00",
        "Set_Item_Gum00_00",
        "Item_IDCard00_00"
    )]
    [InlineData(
        "Item_Pot02_00",
        "Btn_R03_CoffeeMaker00_02",
        "tap Btn_R00_R00Wall00_00 Btn_R00_Room03Door00_01 Btn_R00_GoRoom03 Btn_R03_R03Wall01_00 Btn_R03_CoffeeMaker00_01\nselect Item_Pot02_00",
        "Set_Item_Pot02_00",
        "Item_Cup_00"
    )]
    public void AGameLeftInAMovieKeepsNothingOfIt(string spent, string use, string backToIt, string flag, string reward)
    {
        using var play = StagePlay.UpTo<VG00_Stage>(spent);
        play.Settle();
        play.LeaveInTheMovieAndFindItUndone(use, "GoJastrel", spent, flag, reward);
        play.PlayItAgainForItsReward(backToIt, use, reward);
    }

    /// <summary>
    /// The stored lists hold the stage's 126 close-ups and its 13 that take no photo, and the photo list 114 fields;
    /// the album has a slot for each of the 113 pictures that can be taken, so that it can be filled.
    /// </summary>
    [Fact]
    public void TheAlbumKeepsItsStoredListsAndCanBeFilled()
    {
        using var play = StagePlay.UpTo<VG00_Stage>("turnR");
        var preferences = play.Game.Preferences;
        var album = play.Game.Find<HintCameraObject>()!.Album;

        Assert.Equal(126, preferences.Describe("VG00_zoomList")!.Split(',').Distinct().Count());
        Assert.Equal(13, preferences.Describe("VG00_zoomNGList")!.Split(',').Distinct().Count());
        Assert.Equal(114, preferences.Describe("VG00_CameraSpriteStr")!.Split(',').Length);
        Assert.Equal(113, album.Slots);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// With every picture that can be taken in the album, it is complete, and the stored list still keeps its 114
    /// fields; a name in it that the stage does not know leaves its slot free and the photos after it are still shown.
    /// </summary>
    [Fact]
    public void TheAlbumIsCompleteWithEveryPictureAndSkipsAnUnknownOne()
    {
        var stage = new VG00_Stage();
        var photographable = stage.Set.Views.Where(view => view.IsPhotographable).Select(view => view.Name).ToArray();
        var preferences = new Preferences(new MemoryStorage());
        preferences.SetString("VG00_CameraSpriteStr", string.Join(',', photographable.Append("")));
        var full = new Album(stage, preferences);
        Assert.True(full.IsComplete);
        Assert.Equal(113, full.Count);

        preferences.SetString("VG00_CameraSpriteStr", string.Join(',', ["R09_Gone00_01", .. photographable[..3]]));
        var mended = new Album(stage, preferences);
        Assert.Equal(["R09_Gone00_01"], mended.UnknownNames);
        Assert.Null(mended.Photos[0]);
        Assert.Equal(photographable[..3], mended.Photos[1..4].Select(view => view!.Name));
        Assert.False(mended.IsComplete);
    }

    /// <summary>Each opening of the game menu counts round from 1 to 2 and back to 0.</summary>
    [Fact]
    public void TheMenuCountsItsOpeningsRoundToNought()
    {
        using var play = StagePlay.UpTo<VG00_Stage>("turnR");
        play.Settle();
        var counts = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            new Walkthrough("tap menuOpen menuClose").Play(play);
            counts.Add(play.Game.Preferences.Describe("VG00_menuOpenCt"));
        }
        Assert.Equal(["1", "2", "0"], counts);
    }

    /// <summary>Coming back to the game asks for the bottom banner and then the top one, and never for an app-open advertisement.</summary>
    [Fact]
    public void ResumingShowsBothBannersAndNoAppOpenAdvertisement()
    {
        using var play = StagePlay.UpTo<VG00_Stage>("turnR");
        play.Settle();
        var before = play.Log.Lines.Count();
        play.Game.SetPaused(true);
        play.Game.SetPaused(false);
        play.Settle();
        var said = string.Join("\n", play.Log.Lines.Skip(before).Select(line => line.Text));
        Assert.Contains("bannerUnitId", said);
        Assert.DoesNotContain("AppOpen", said);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A selected item tapped on the wall goes on into the thing that takes it and is used there: the umbrella on the
    /// lobby's left half reaches under the sofa, the cloth on the meeting room's board wipes it.
    /// </summary>
    [Theory]
    [InlineData("Btn_R00_UmbrellaStand00_02", "wait 0.1", "Item_Umbrella_00", "Btn_R00_R00Wall00_00", "R00_Sofa00_03")]
    [InlineData(
        "Btn_Get_Cloth00_00",
        "tap turnR Btn_R01_R01Wall00_00 Btn_R01_Room02Door00_01 Btn_R01_GoRoom02",
        "Item_Cloth00_00",
        "Btn_R02_R02Wall00_00",
        "R02_Whiteboard00_02"
    )]
    public void AnItemTappedOnTheWallIsUsedOnItsThing(string upTo, string back, string item, string wall, string opened)
    {
        using var play = StagePlay.UpTo<VG00_Stage>(upTo);
        new Walkthrough(back).Play(play);
        play.Settle();
        play.Select(item);
        play.Tap(wall);
        play.Settle();
        Assert.Equal(opened, play.Story!.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The paper clip may be taken long before the computer prints its chart: the hint then stays where the way there has
    /// brought it, and once the chart is printed it leads to what is still to do with the clip, not to the clip's drawer.
    /// Nor does the magnet, taken after the cloth has wiped the board, send the player back to wipe it.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_EnterRoom04Door00",
        """
            tap Btn_R01_GoRoom04 turnR Btn_R05_R05Wall01_00 Btn_R05_Printer00_01 Btn_R05_Printer00_03 Btn_Get_Clip00_00
            expect VG00_HintCt 18
            """
    )]
    [InlineData(
        "Btn_R04_Desktop00_02",
        """
            tap zoomDown*2 turnR Btn_R05_R05Wall01_00 Btn_R05_Printer00_01 Btn_R05_Printer00_03 Btn_Get_Clip00_00 zoomDown*3
            expect VG00_HintCt 33
            inspect Item_Clip00_00
            select Item_Pliers_00
            tap Btn_Item_Clip00_00 pushCloseBtn
            expect VG00_HintCt 33
            tap turnL Btn_R04_R04Wall01_00 Btn_R04_Desktop00_01
            tap Btn_R04_Desktop00Num00[2] Btn_R04_Desktop00Num00[0] Btn_R04_Desktop00Num00[2] Btn_R04_Desktop00Num00[7]
            tap Btn_R04_Desktop00Num00[0] Btn_R04_Desktop00Num00[4] Btn_R04_Desktop00Num00[1] Btn_R04_Desktop00Num00[6] Btn_R04_EnterDesktop00
            expect VG00_HintCt 36
            """
    )]
    [InlineData(
        "Btn_R02_Tablet00_01",
        """
            tap turnL Btn_R00_R00Wall00_00 Btn_R00_Drawer00_01
            select Item_Handle_00
            tap Btn_R00_Drawer00_02 Btn_Get_Cloth00_00 zoomDown*2
            expect VG00_HintCt 6
            tap turnR Btn_R01_R01Wall00_00 Btn_R01_Room02Door00_01 Btn_R01_GoRoom02 Btn_R02_R02Wall00_00 Btn_R02_Whiteboard00_01
            select Item_Cloth00_00
            tap Btn_R02_Whiteboard00_02 zoomDown*2 zoomDown
            expect VG00_HintCt 8
            tap turnL Btn_R00_R00Wall00_00 Btn_R00_Drawer00_01 Btn_Get_Magnet_00
            expect VG00_HintCt 8
            """
    )]
    public void AThingDoneOutOfOrderLeavesNoHintBehind(string upTo, string then)
    {
        using var play = StagePlay.UpTo<VG00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A camera video that cannot be loaded closes its loading panel, gives the music back and opens no row; once the
    /// album is closed the full-screen flag is down, and a video that does load then opens the row.
    /// </summary>
    [Fact]
    public void ACameraVideoThatFailsToLoadLeavesNothingWaiting()
    {
        using var visit = new Visit(new VG00_Stage(), "GoJastrel", ("VG00_isCameraOK", 1));
        var paying = visit.Ads.Script;
        (visit.Ads.FailsToLoad, visit.Ads.Script) = (true, [AdEvent.Opened, AdEvent.Closed]);
        visit.Tap("CameramenuOpen Color_AdHint_Btn[0] CloseNetcheck CameraMenuClose");

        Assert.Null(visit.Saved("VG00_isCameraList"));
        Assert.False(visit.Play.Story!.Sounds.bgmSource.IsPaused);
        Assert.False(visit.Play.Game.Find<AdController>()!.isNowLoadingManager);

        (visit.Ads.FailsToLoad, visit.Ads.Script) = (false, paying);
        visit.Tap("CameramenuOpen Color_AdHint_Btn[0]");
        Assert.Equal(1, visit.Saved("VG00_isCameraList"));
    }

    /// <summary>A slider moved in the menu's volume panel changes nothing until the panel closes, then sets and saves it.</summary>
    [Fact]
    public void TheVolumesApplyAsTheirPanelCloses()
    {
        using var play = StagePlay.UpTo<VG00_Stage>("turnR");
        play.Settle();
        var music = play.Story!.Sounds.bgmSource;
        var before = music.Volume;

        new Walkthrough("tap menuOpen openVolCanvas BgmSlider").Play(play);
        play.Settle();
        Assert.Equal(before, music.Volume);
        Assert.Null(play.Game.Preferences.Describe("BGMVol"));

        new Walkthrough("tap closeVolCanvas").Play(play);
        play.Settle();
        Assert.NotEqual(before, music.Volume);
        Assert.Equal(music.Volume, play.Game.Preferences.GetFloat("BGMVol"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A view shows at its edge what has become of its neighbours: the first locker open beside the second, and the
    /// trolley rolled aside with its key gone beside the 206 door and on the office's right wall.
    /// </summary>
    [Theory]
    [InlineData("Btn_R03_Locker01_02", "wait 0.1", "r03_locker01_firstopen")]
    [InlineData("Btn_R04_Desktop00_01", "tap Btn_R04_R04Wall01_00", "r04_r04wall01_keytaken")]
    [InlineData(
        "Btn_R04_Desktop00_01",
        "tap Btn_R04_R04Wall01_00 Btn_R04_Room06Door00_01",
        "r04_room06door00_keytaken"
    )]
    public void AViewShowsItsNeighboursAsTheyAre(string upTo, string walk, string picture)
    {
        using var play = StagePlay.UpTo<VG00_Stage>(upTo);
        new Walkthrough(walk).Play(play);
        play.Settle();
        Assert.Equal(
            picture,
            play.Story!.Top.Children.OfType<Image>().First(image => image.Name == "Picture").Picture?.Name
        );
        Assert.Empty(play.Log.Errors);
    }
}
