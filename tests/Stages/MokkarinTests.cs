using Escape.Stages.XC00;
using Escape.Tools;

namespace Escape.Tests;

public class MokkarinTests
{
    /// <summary>
    /// The match, the clover key, the pipe, the screwdriver, the small key, the scone and the spade key are handed
    /// over only as their movies end. A game left in the middle of one comes back from before the tap, what was used
    /// still in hand and its flag unset, and the same deed done again gives the reward.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R00_Ceiling00_00",
        "select Item_CakeTongs_00",
        "Btn_R00_Ceiling00_01",
        "tap Btn_R00_Ceiling00_00\nselect Item_CakeTongs_00",
        "Item_CakeTongs_00",
        "Set_Item_CakeTongs_00",
        "Item_Match_00"
    )]
    [InlineData(
        "Btn_R03_TeaWarmer00_03",
        "select Item_CakeTongs_00",
        "Btn_R03_TeaWarmer00_04",
        "tap turnR Btn_R01_Room03Door00_00 Btn_R01_GoRoom03 Btn_R03_TableAll02_00 Btn_R03_TeaWarmer00_01\nselect Item_CakeTongs_00",
        "Item_CakeTongs_00",
        "Set_Item_CakeTongs_01",
        "Item_CloverKey_00"
    )]
    [InlineData(
        "Btn_R03_Dog00_01",
        "select Item_Cookie01_00",
        "Btn_R03_Dog00_02",
        "tap turnR Btn_R01_Room03Door00_00 Btn_R01_GoRoom03 Btn_R03_TableAll03_00 Btn_R03_Dog00_01\nselect Item_Cookie01_00",
        "Item_Cookie01_00",
        "Set_Item_Cookie01_00",
        "Item_Pipe_00"
    )]
    [InlineData(
        "Btn_R03_Dog00_02",
        "select Item_Match_00",
        "Btn_Item_Pipe_00",
        "inspect Item_Pipe_00\nselect Item_Match_00",
        "Item_Pipe_00",
        "Set_Item_PipeMatch_00",
        "Item_Driver_00"
    )]
    [InlineData(
        "Btn_Get_LightBulb00_00",
        "inspect Item_LightBulb00_00\nselect Item_Hammer_00",
        "Btn_Item_LightBulb00_00",
        "inspect Item_LightBulb00_00\nselect Item_Hammer_00",
        "Item_LightBulb00_00",
        "Set_Item_HammerLightBulb00_00",
        "Item_SmallKey_00"
    )]
    [InlineData(
        "Btn_R02_EnterOven00",
        "wait 3\nselect Item_CakeTongs_00",
        "Btn_R02_Oven00_03",
        "tap turnR Btn_R01_Room02Door00_00 Btn_R01_GoRoom02 Btn_R02_Oven00_00\nselect Item_CakeTongs_00",
        "Item_CakeTongs_00",
        "Set_Item_CakeTongs_02",
        "Item_Scone_00"
    )]
    [InlineData(
        "Btn_R04_Stand00_01",
        "select Item_Scone_00",
        "Btn_R04_Stand00_02",
        "tap turnR Btn_R01_Room04Door00_00 Btn_R01_GoRoom04 Btn_R04_TableAll05_00 Btn_R04_Stand00_01\nselect Item_Scone_00",
        "Item_Scone_00",
        "Set_Item_Scone_00",
        "Item_SpadeKey_00"
    )]
    public void AMovieLeftHalfwayGivesItsRewardWhenItIsPlayedAgain(
        string upTo,
        string then,
        string use,
        string backToIt,
        string used,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<XC00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoMokkarin", used, flag, reward);
        play.PlayItAgainForItsReward(backToIt, use, reward);
    }

    /// <summary>
    /// The dog before the rose parlour barks at a tap with anything but the cookie. The parlour's dog barks until it
    /// has had its cookie, and only whines after, even with another cookie's place in the bar empty.
    /// </summary>
    [Fact]
    public void TheDogsBarkUntilFedAndTheParlourDogWhinesAfter()
    {
        using var play = StagePlay.UpTo<XC00_Stage>("Btn_R01_Room03Door00_00");
        List<string> heard = [];
        play.Happened += happened =>
        {
            if (happened.Kind == "sound")
                heard.Add(happened.Name);
        };
        new Walkthrough("select Item_PocketWatch_01\ntap Btn_R01_Room03Door00_01").Play(play);
        play.Settle();
        Assert.Equal(["dog1"], heard);
        Assert.False(play.Story!.Is("Set_Item_Cookie00_00"));
        Assert.Contains("Item_PocketWatch_01", play.Story.Inventory.Held);

        using var parlour = StagePlay.UpTo<XC00_Stage>("Btn_R03_Dog00_01");
        heard.Clear();
        parlour.Happened += happened =>
        {
            if (happened.Kind == "sound")
                heard.Add(happened.Name);
        };
        parlour.Tap("Btn_R03_Dog00_02");
        parlour.Settle();
        Assert.Equal(["dog1"], heard);

        new Walkthrough("select Item_Cookie01_00\ntap Btn_R03_Dog00_02\nwait 6\ntap pushCloseBtn").Play(parlour);
        parlour.Settle();
        Assert.Contains("Item_Pipe_00", parlour.Story!.Inventory.Held);
        heard.Clear();
        parlour.Tap("Btn_R03_Dog00_02");
        parlour.Settle();
        Assert.Equal(["dog_whine2"], heard);
        Assert.Empty(parlour.Log.Errors);
    }

    /// <summary>
    /// The lens on the box shows the inside of the watch's lid only while the opened watch is selected: tapped with nothing or
    /// with another item it stays shut; and with the watch set in the rose door it is never seen again.
    /// </summary>
    [Fact]
    public void TheLensShowsTheWatchOnlyWithTheOpenWatchInHand()
    {
        using var play = StagePlay.UpTo<XC00_Stage>("Btn_R01_EnterBox00");
        play.Settle();
        play.Tap("Btn_R01_Box00_03");
        play.Settle();
        Assert.Equal("R01_Box00_02", play.Story!.Top.Name);
        new Walkthrough("select Item_BigKey_00\ntap Btn_R01_Box00_03").Play(play);
        play.Settle();
        Assert.Equal("R01_Box00_02", play.Story.Top.Name);
        new Walkthrough("select Item_PocketWatch_01\ntap Btn_R01_Box00_03").Play(play);
        play.Settle();
        Assert.Equal("R01_Box00_03", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The keys that the stage may write, as saves hold them: those a new game deletes, and the ending's.</summary>
    static readonly string[] StoredKeys =
    [
        .. "BonusGame saveDestroy start HintCt isSetLastKey BonusEnd isExtraEnd HappyEnd".Split(' '),
        .. "Parts_00 Loupe_00 BigKey_00 DiamondKey_00 Cookie00_00 PocketWatch_01 CakeTongs_00 Match_00 CakeTongs_01 CloverKey_00 Hammer_00 Cookie01_00 PipeMatch_00 Driver_00 HammerLightBulb00_00 SmallKey_00 HeartKey_00 Knob_00 CakeTongs_02 Scone_00 SpadeKey_00 LightBulb01_00 Button_00"
            .Split(' ')
            .Select(item => $"Set_Item_{item}"),
        .. "Notebook00 Box00 Box01 Shelf00 Box02 Shelf01 Shelf02 Oven00 Shelf03 Register00"
            .Split(' ')
            .Select(puzzle => $"Check{puzzle}"),
        .. "PocketWatch_00 PocketWatch_01 Parts_00 Loupe_00 BigKey_00 DiamondKey_00 Cookie00_00 CakeTongs_00 Match_00 CloverKey_00 Hammer_00 Cookie01_00 Pipe_00 Driver_00 LightBulb00_00 SmallKey_00 HeartKey_00 Knob_00 Scone_00 SpadeKey_00 LightBulb01_00 Button_00 LastKey_00 ExtraItem_00 ExtraItem_01 ExtraItem_02 ExtraItem_03 ExtraItem_04"
            .Split(' ')
            .Select(item => $"Item_{item}"),
        .. Enumerable.Range(0, 5).Select(slot => $"item{slot}"),
    ];

    /// <summary>
    /// Played to its bonus ending, the stage has written no key outside the stored list of its saves. A new game then
    /// deletes them all but the normal ending's, and keeps the stage's status for the hub.
    /// </summary>
    [Fact]
    public void ANewGameDeletesEveryKeyOfTheStageButTheEndingsAndTheStatus()
    {
        using var play = StagePlay.UpTo<XC00_Stage>("Btn_Get_ExtraItem_04");
        play.Settle();
        var preferences = play.Game.Preferences;
        string[] written =
        [
            .. preferences.Keys.Where(key => key.StartsWith("XC00_")).Select(key => key["XC00_".Length..]),
        ];
        Assert.Equal(73, StoredKeys.Length - 1);
        Assert.Empty(written.Except(StoredKeys));
        Assert.Equal(1, preferences.GetInt("XC00_HappyEnd"));

        play.Restart();
        new Walkthrough("tap GoMokkarin startBtn cofirmStartBtn").Play(play);
        play.Settle();
        preferences = play.Game.Preferences;
        string[] left = [.. preferences.Keys.Where(key => key.StartsWith("XC00_")).Order()];
        Assert.Equal(["XC00_HappyEnd", "XC00_saveDestroy", "XC00_start"], left);
        Assert.Equal(0, preferences.GetInt("XC00_HintCt"));
        Assert.Equal(1, preferences.GetInt("isMokkarinStatus"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// An item tapped on a thing from a view above its close-up goes in there at once, as it would in the close-up:
    /// the big key on the kitchen door from the counter wall, the matches on the tea warmer from the parlour, two
    /// close-ups above it, and the scone on the cake stand from its table.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_Box00_03",
        "tap zoomDown\nselect Item_BigKey_00\ntap Btn_R01_Room02Door00_00",
        "Set_Item_BigKey_00",
        "R01_Room02Door00_01"
    )]
    [InlineData(
        "Btn_R00_Ceiling00_01",
        "tap pushCloseBtn zoomDown turnR Btn_R01_Room03Door00_00 Btn_R01_GoRoom03\nselect Item_Match_00\ntap Btn_R03_TableAll02_00",
        "Set_Item_Match_00",
        "R03_TeaWarmer00_03"
    )]
    [InlineData(
        "Btn_R02_Oven00_03",
        "tap pushCloseBtn zoomDown*2 Btn_R01_Room04Door00_00 Btn_R01_GoRoom04\nselect Item_Scone_00\ntap Btn_R04_TableAll05_00",
        "Set_Item_Scone_00",
        "R04_Stand00_02"
    )]
    public void AnItemTappedOnAThingFromAViewAboveGoesIn(string upTo, string then, string flag, string view)
    {
        using var play = StagePlay.UpTo<XC00_Stage>(upTo);
        play.Driver.Wait(4);
        new Walkthrough(then).Play(play);
        play.Driver.Wait(8);
        play.Settle();
        Assert.True(play.Story!.Is(flag));
        Assert.Equal(view, play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The kitchen's door standing open at the edge of the rose door's close-up leads into the kitchen at the first
    /// tap on its doorway, not to the kitchen door's own close-up.
    /// </summary>
    [Fact]
    public void AnOpenDoorwayAtTheEdgeOfANeighboursCloseUpLeadsThrough()
    {
        using var play = StagePlay.UpTo<XC00_Stage>("Btn_R01_Room03Door00_01");
        play.Settle();
        Assert.Equal("R01_Room03Door00_01", play.Story!.Top.Name);
        var doorway = play.Game.Root.ActiveTree().Last(node => node.Name == "Btn_R01_GoRoom02");
        play.Driver.Tap(doorway.WorldBounds.Centre);
        play.Settle();
        Assert.Equal("Room02", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The frames of the door dog's cookie, which show the kitchen's door at their edge, show it open: it was opened
    /// before the dog could be fed.
    /// </summary>
    [Fact]
    public void TheDogsMovieShowsTheKitchenDoorOpen()
    {
        using var play = StagePlay.UpTo<XC00_Stage>("Btn_R01_Room03Door00_00");
        new Walkthrough("select Item_Cookie00_00").Play(play);
        play.Settle();
        Assert.True(play.Story!.Is("Set_Item_BigKey_00"));
        var dog = play.Driver.AimAt("Btn_R01_Room03Door00_01")!.Value;
        play.Driver.Tap(dog);
        string? shown = null;
        play.Driver.WaitUntil(() =>
        {
            var frame = play.Game.Root.ActiveTree().FirstOrDefault(node => node.Name == "Movie_Dog00_00");
            shown = frame?.Children.OfType<Image>().FirstOrDefault(image => image.Name == "Picture")?.Picture?.Name;
            return shown is not null;
        });
        Assert.Equal("Movie_Dog00_00_KitchenOpen", shown, ignoreCase: true);
    }
}
