using Escape.Desktop;
using Escape.Stages.QT;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class TorvaneTests
{
    const string ToKitchen = "tap turnL*2 Btn_R02_YellowDoor00_00 Btn_R02_GoRoom06";
    const string FryerKnobs =
        "Btn_R06_FlyerSwitch[0]*3 Btn_R06_FlyerSwitch[1]*6 Btn_R06_FlyerSwitch[2]*2 Btn_R06_EnterFlyerSwitch00";
    const string DispenserDrinks =
        "Btn_R02_ButtonDispenser00[2] Btn_R02_ButtonDispenser00[0] Btn_R02_ButtonDispenser00[1] "
        + "Btn_R02_ButtonDispenser00[1] Btn_R02_ButtonDispenser00[0] Btn_R02_ButtonDispenser00[2] Btn_R02_EnterDispenser00";

    /// <summary>
    /// A game left in the middle of a movie that trades one thing for another comes back from before the trade: what
    /// was to be given is still in hand, or the lock still to be opened, and doing it again hands over what the movie
    /// gives. Left in any of these movies, the thing that it gives was lost for good.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Capsule_00",
        "inspect Item_Capsule_00\ntap Btn_Button_Item_Capsule_00",
        "",
        "Item_Capsule_00",
        "Item_WhiteCardKey_00"
    )]
    [InlineData(
        "Btn_R06_IronPlate00_02",
        "select Item_Mop_00\ntap Btn_R06_Get_LockerKey01_00",
        ToKitchen + " Btn_R06_IronPlate00_00 Btn_R06_IronPlate00_01",
        "Item_Mop_00",
        "Item_LockerKey01_00"
    )]
    [InlineData(
        "Btn_R06_Cow00_00",
        "select Item_Potato_00\ntap Btn_R06_Get_RawPotato_00",
        ToKitchen + " Btn_R06_Cow00_00",
        "Item_Potato_00",
        "Item_RawPotato_00"
    )]
    [InlineData(
        "Btn_R06_Flyer00_01",
        "tap " + FryerKnobs,
        ToKitchen + " Btn_R06_Flyer00_00",
        null,
        "Item_FrenchFries_00"
    )]
    [InlineData(
        "Btn_R03_Table00_00",
        "select Item_FrenchFries_00\ntap Btn_R03_Table00_01",
        "tap turnL Btn_R03_Table00_00",
        "Item_FrenchFries_00",
        "Item_Button_00"
    )]
    [InlineData(
        "Btn_R02_Dispenser00_01",
        "tap " + DispenserDrinks,
        "tap turnL*2 Btn_R02_Dispenser00_00",
        null,
        "Item_Juice_00"
    )]
    [InlineData(
        "Btn_R03_Table01_00",
        "select Item_Juice_00\ntap Btn_R03_Table01_02",
        "tap turnL Btn_R03_Table01_00",
        "Item_Juice_00",
        "Item_SmallKey_00"
    )]
    public void AMovieLeftHalfWayIsPlayedAgainAndStillGivesItsItem(
        string before,
        string start,
        string back,
        string? given,
        string reward
    )
    {
        using var play = StagePlay.UpTo<QT_Stage>(before);
        new Walkthrough(start).Play(play);
        play.Driver.Wait(1);
        Assert.True(play.Story!.Screen.Movie_Panel.Active, "The movie has not begun.");

        play.Restart();
        new Walkthrough("tap GoTorvane selectBtn").Play(play);
        play.Settle();
        var held = play.Story!.Inventory.Held.ToArray();
        new Walkthrough(back.Length > 0 ? back + "\n" + start : start).Play(play);
        play.Settle();

        if (given is not null)
            Assert.Contains(given, held);
        Assert.DoesNotContain(reward, held);
        Assert.Contains(reward, play.Story!.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The fries tapped on the pig from the wall feed it at once, and a second tap on the pig while its close-up still
    /// fades in is not taken as another use: the fries are spent once, the movie plays whole and gives the button, and
    /// no movie panel is left up over the view. A use taken in the fade used to spend the item and start a movie that
    /// never came.
    /// </summary>
    [Fact]
    public void AnItemTappedAgainWhileACloseUpFadesInIsUsedOnce()
    {
        using var play = StagePlay.UpTo<QT_Stage>("Btn_R03_Table00_00");
        play.Settle();
        var pig = play.Driver.AimAt("Btn_R03_Table00_01")!.Value;
        new Walkthrough("tap zoomDown\nselect Item_FrenchFries_00").Play(play);
        play.Settle();

        play.Driver.Tap(play.Driver.AimAt("Btn_R03_Table00_00")!.Value);
        play.Driver.Wait(.1);
        play.Driver.Tap(pig);
        play.Settle();

        var story = play.Story!;
        Assert.Equal(("R03_Table00_01", 1), (story.Top.Name, story.Depth));
        Assert.DoesNotContain("Item_FrenchFries_00", story.Inventory.Held);
        Assert.Contains("Item_Button_00", story.Inventory.Held);
        Assert.True(story.Is("SetFrenchFries_00"));
        Assert.False(story.Screen.Movie_Panel.Active);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Back does nothing while a placed item waits for its next view (0.8 s, and 3.4 s while the capsule machine's
    /// knob turns), so the next view opens where the player still stands and back then leads out of it. Taken in the
    /// wait, back went to the wall and the late view then covered it with no way out.
    /// </summary>
    [Theory]
    [InlineData("Btn_R01_Jukebox00_00", "Item_Coin00_00", "Btn_R01_Jukebox00_01", .4, "R01_Jukebox00_01", "Room01")]
    [InlineData(
        "Btn_R00_CapsuleToys00_01",
        "Item_Coin01_00",
        "Btn_R00_CapsuleToys00_02",
        2,
        "R00_CapsuleToys00_02",
        "Room00"
    )]
    public void BackWaitsUntilThePlacedItemsViewHasOpened(
        string closeUp,
        string item,
        string place,
        double after,
        string next,
        string room
    )
    {
        using var play = StagePlay.UpTo<QT_Stage>(closeUp);
        new Walkthrough($"select {item}").Play(play);
        var back = play.Driver.AimAt("zoomDown")!.Value;

        play.Tap(place);
        play.Driver.Wait(after);
        play.Driver.Tap(back);
        play.Settle();
        var story = play.Story!;
        var arrived = (story.Top.Name, story.Depth);
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();

        Assert.Equal((next, 1), arrived);
        Assert.Equal((room, 0), (story.Top.Name, story.Depth));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A door's card reader, seen on the wall beside it, opens the door's close-up as the door does. The white door's
    /// reader hung over the tray's cabinet and opened the tray, and the yellow door's lay outside every button.
    /// </summary>
    [Theory]
    [InlineData("turnL", "Room03", "R03_WhiteDoor00_00", "Btn_R03_WhiteDoor00_01")]
    [InlineData("turnL*2", "Room02", "R02_YellowDoor00_00", "Btn_R02_YellowDoor00_01")]
    public void ACardReaderOnTheWallOpensItsDoor(string turn, string wall, string door, string reader)
    {
        using var play = StagePlay.UpTo<QT_Stage>("startBtn");
        new Walkthrough($"tap {turn}").Play(play);
        play.Settle();
        var set = Catalogue.Stages.OfType<QT_Stage>().Single().Set;
        var onReader = set[door].Hotspots.Single(hotspot => hotspot.Name == reader).Place.Centre;
        var seen = play.Game.Root.ActiveTree().OfType<ViewNode>().Single(node => node.Name == wall);

        play.Driver.Tap(Vector2.Transform(Vector2.Transform(onReader, seen.View.Shot.ToPicture), seen.WorldTransform));
        play.Settle();

        Assert.Equal((door, 1), (play.Story!.Top.Name, play.Story.Depth));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The tray, seen whole beside the white door and at the edge of the seal's table, opens from there in the place of
    /// that close-up, so that back leads straight to the room.
    /// </summary>
    [Theory]
    [InlineData("Btn_R03_WhiteDoor00_00")]
    [InlineData("Btn_R03_Table01_00")]
    public void TheTrayOpensFromTheCloseUpsThatShowIt(string closeUp)
    {
        using var play = StagePlay.UpTo<QT_Stage>("startBtn");
        new Walkthrough($"tap turnL {closeUp} Btn_R03_Tray00_00").Play(play);
        play.Settle();

        Assert.Equal(("R03_Tray00_00", 1), (play.Story!.Top.Name, play.Story.Depth));
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();
        Assert.Equal("Room03", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The hub had muted the music. Moving the music slider in the shop's menu unmutes it for good, and the volume
    /// that it was moved to is kept for the next scene.
    /// </summary>
    [Fact]
    public void MovingTheMusicSliderUnmutesTheMusic()
    {
        using var play = StagePlay.UpTo<QT_Stage>("startBtn");
        play.Game.Preferences.SetInt("isBGM", 1);
        play.Game.Preferences.Flush();
        play.Restart();
        new Walkthrough("tap GoTorvane selectBtn menuOpen openVolCanvas BgmSlider").Play(play);
        play.Settle();

        Assert.Equal(0, play.Game.Preferences.GetInt("isBGM"));
        Assert.True(play.Game.Preferences.GetFloat("BGMVol") > 0);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Each of the toilet's arrows swings the flush lever a quarter turn its way and back to upright; a seventh pull,
    /// once six are in, moves nothing.
    /// </summary>
    [Fact]
    public void TheToiletsArrowsSwingTheLeverAQuarterTurnAndBack()
    {
        using var play = StagePlay.UpTo<QT_Stage>("Btn_R05_Toilet00_01");
        play.Settle();
        var lever = play.Story!.Sprite("LeverOnCistern");
        (float Swung, float Back) Pull(int arrow)
        {
            play.Tap($"Btn_R05_Toilet00[{arrow}]");
            play.Driver.Wait(.28);
            var swung = lever.Rotation;
            play.Driver.Wait(.3);
            return (swung, lever.Rotation);
        }

        var left = Pull(0);
        var right = Pull(1);
        for (var pull = 2; pull < 6; pull++)
            Pull(0);
        var seventh = Pull(1);

        Assert.InRange(left.Swung, -90, -75);
        Assert.InRange(right.Swung, 75, 90);
        Assert.Equal((0f, 0f, 0f, 0f), (left.Back, right.Back, seventh.Swung, seventh.Back));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The last key turns in two frames and the door is seen open before the credits, 4.8 s from the tap; once the
    /// five hats are found the door opens without the key, and the credits come 1.6 s from the tap.
    /// </summary>
    [Theory]
    [InlineData("Btn_R00_Door00_00", "select Item_LastKey_00", "QT_HappyEnd", 4.8)]
    [InlineData("Btn_Get_ExtraItem_03", "tap turnL Btn_R00_Door00_00", "QT_BonusEnd", 1.6)]
    public void TheExitLeadsToTheCreditsInItsTime(string before, string ready, string ending, double seconds)
    {
        using var play = StagePlay.UpTo<QT_Stage>(before);
        new Walkthrough(ready).Play(play);
        play.Settle();

        play.Tap("Btn_R00_Door00_01");
        var tapped = play.Game.Clock.RealTime;
        play.Driver.WaitUntil(() => play.Game.Preferences.GetInt(ending) == 1, patience: 10);

        Assert.InRange(play.Game.Clock.RealTime - tapped, seconds - .05, seconds + .15);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A thing that takes an item takes it from the views above its close-up too: the jukebox's coin from the wall, the
    /// boombox's battery from the room, two zooms above its bay; locker 2's key from the row of lockers; the mop from
    /// the griddle's wall, once the flashlight has lit the key; the juice from the seal's table seen on the wall;
    /// the capsule machine's knob, and then its coin, from the wall by the door, where the coin only opens the machine's
    /// close-up before the knob is on.
    /// </summary>
    [Theory]
    [InlineData("Btn_R01_Jukebox00_00", 1, "Btn_R01_Jukebox00_00", "Item_Coin00_00", "Coin00_00")]
    [InlineData("Btn_R04_Boombox00_01", 2, "Btn_R04_Boombox00_00", "Item_Battery00_00", "Battery00_00")]
    [InlineData("Btn_R04_Locker01_01", 2, "Btn_R04_LockerAll00_00", "Item_LockerKey01_00", "SetLockerKey01_00")]
    [InlineData("Btn_R06_IronPlate00_02", 2, "Btn_R06_IronPlate00_00", "Item_Mop_00", "SetMop_01")]
    [InlineData("Btn_R03_Table01_00", 1, "Btn_R03_Table01_00", "Item_Juice_00", "SetJuice_00")]
    [InlineData("Btn_R00_CapsuleToys00_00", 1, "Btn_R00_CapsuleToys00_00", "Item_Knob_00", "Knob_00", "Item_Coin01_00")]
    [InlineData("Btn_R00_CapsuleToys00_01", 1, "Btn_R00_CapsuleToys00_00", "Item_Coin01_00", "Coin01_00")]
    public void AnItemGoesInFromTheViewsAboveItsCloseUp(
        string upTo,
        int back,
        string opener,
        string item,
        string flag,
        string? other = null
    )
    {
        using var play = StagePlay.UsedFromAbove<QT_Stage>(upTo, $"tap zoomDown*{back}", item, opener, flag, other);
    }
}
