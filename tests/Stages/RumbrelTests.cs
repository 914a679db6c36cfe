using Escape.Stages.VB00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class RumbrelTests
{
    /// <summary>
    /// The tricks that hand over an item at their end lose nothing when the game is left in the middle: it comes back
    /// from before the tap, with what was spent still in hand, the flag unset and the step as it was, so that the
    /// trick can be done again and give its item.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R00_Stand00_00",
        "select Item_Barrel00_00",
        "Btn_R00_Stand00_01",
        "Item_Barrel00_00",
        "Set_Item_Barrel00_00",
        "Item_Candle00_00"
    )]
    [InlineData(
        "Btn_Item_Candle00_00",
        "inspect Item_Photo00_00\nselect Item_LitCandle00_00",
        "Btn_Item_Photo00_00",
        "Item_LitCandle00_00",
        "Set_Item_LitCandle00_00",
        "Item_Key01_00"
    )]
    [InlineData(
        "Btn_R02_Dog00_01",
        "select Item_Tarot00_00",
        "Btn_R02_Dog00_02",
        "Item_Tarot00_00",
        "Set_Item_Tarot00_00",
        "Item_Cup00_00"
    )]
    [InlineData(
        "Btn_R04_Bear00_00",
        "select Item_SilkHat00_00",
        "Btn_R04_Bear00_01",
        "Item_SilkHat00_00",
        "Set_Item_SilkHat00_00",
        "Item_GoldenCard00_00"
    )]
    [InlineData(
        "Btn_R04_Bear00_01",
        "inspect Item_GoldenCard00_00\nselect Item_YellowCloth00_00",
        "Btn_Item_GoldenCard00_00",
        "Item_YellowCloth00_00",
        "Set_Item_GoldenCard00_00",
        "Item_Plate03_00"
    )]
    public void ATrickLeftInTheMiddleCanStillGiveItsItem(
        string upTo,
        string then,
        string use,
        string spent,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<VB00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoRumbrel", spent, flag, reward);
    }

    /// <summary>
    /// A thing that goes into a hollow goes in from the view that shows the hollow from further off: tapped there with
    /// the thing selected, the view goes in to the hollow and the thing is put in at once, as in the hollow's own view.
    /// </summary>
    [Theory]
    [InlineData("Btn_Get_Coin00_00", "wait 0.5", "Item_Coin00_00", "Btn_R00_Box01_00", "R00_Box01_02", "4")]
    [InlineData(
        "Btn_Get_Plate00_00",
        "tap turnR",
        "Item_Plate00_00",
        "Btn_R01_Room02Door00_00",
        "R01_Room02Door00_02",
        "6"
    )]
    [InlineData(
        "Btn_Item_GoldenCard00_00",
        "tap Btn_R04_Bear00_02 zoomDown*3 turnL",
        "Item_Plate03_00",
        "Btn_R00_Door00_00",
        "R00_Door00_02",
        "38"
    )]
    public void AThingFitsItsHollowFromTheViewAbove(
        string upTo,
        string walk,
        string item,
        string tap,
        string view,
        string step
    )
    {
        using var play = StagePlay.UpTo<VB00_Stage>(upTo);
        new Walkthrough($"{walk}\nselect {item}\ntap {tap}").Play(play);
        play.Settle();

        var story = play.Story!;
        Assert.Equal(view, story.Top.Name);
        Assert.True(story.Is($"Set_{item}"));
        Assert.DoesNotContain(item, story.Inventory.Held);
        Assert.Equal(step, play.Game.Preferences.Describe("VB00_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The dog's bubble says what it still wants: the single card first, then the mouse's fanned cards once it has
    /// had that one, so that the bubble is not taken for a wish already granted.
    /// </summary>
    [Fact]
    public void TheDogsBubbleShowsTheCardItStillWants()
    {
        using var play = StagePlay.UpTo<VB00_Stage>("Btn_R02_Dog00_01");
        play.Settle();
        Assert.True(play.Shows("DogWish"));
        Assert.False(play.Shows("DogSecondWish"));

        new Walkthrough("select Item_Tarot00_00\ntap Btn_R02_Dog00_02 pushCloseBtn").Play(play);
        play.Settle();
        Assert.False(play.Shows("DogWish"));
        Assert.True(play.Shows("DogSecondWish"));

        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The magnet on the spark machine lies in the machine's own close-up too, and is taken there.</summary>
    [Fact]
    public void TheMagnetIsTakenInTheMachinesCloseUp()
    {
        using var play = StagePlay.UpTo<VB00_Stage>("Btn_R01_EnterRoom03Door00");
        new Walkthrough("tap Btn_R01_GoRoom03 Btn_R03_Device00_00").Play(play);
        play.Settle();
        Assert.Equal("R03_Device00_00", play.Story!.Top.Name);
        Assert.True(play.Shows("Image_Get_Magnet00_00"));

        new Walkthrough("tap Btn_Get_Magnet00_00").Play(play);
        play.Settle();
        Assert.Contains("Item_Magnet00_00", play.Story!.Inventory.Held);
        Assert.False(play.Shows("Image_Get_Magnet00_00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The mouse's sparks play again at every visit once it holds the stick, but its card comes only once: a second
    /// visit shows the stars lighting and hands over nothing, and a game left during the first show comes back with
    /// the stick in hand and no card.
    /// </summary>
    [Fact]
    public void TheMousesShowReplaysButItsCardComesOnce()
    {
        using var play = StagePlay.UpTo<VB00_Stage>("Btn_R03_Mouse00_00");
        new Walkthrough("select Item_Stick00_00").Play(play);
        var story = play.LeaveInTheMovieAndContinue("Btn_R03_Mouse00_01", "GoRumbrel", seconds: 5);
        Assert.Contains("Item_Stick00_00", story.Inventory.Held);
        Assert.False(story.Is("Item_Tarot01_00"));

        new Walkthrough(
            "tap turnR Btn_R01_Room03Door00_00 Btn_R01_GoRoom03 Btn_R03_Mouse00_00\nselect Item_Stick00_00\n"
                + "tap Btn_R03_Mouse00_01 pushCloseBtn zoomDown Btn_R03_Mouse00_00"
        ).Play(play);
        play.Driver.Wait(6);
        Assert.True(play.Shows("Anime_Stick00"));
        play.Driver.Wait(20);
        play.Settle();

        story = play.Story!;
        Assert.Equal(1, story.Inventory.Held.Count(item => item == "Item_Tarot01_00"));
        Assert.Equal("25", play.Game.Preferences.Describe("VB00_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// In the bonus run the solved exit rattles and stays shut until the five pendulums are found, and the run's
    /// set-up takes nothing from the player's hands.
    /// </summary>
    [Fact]
    public void TheBonusRunKeepsTheExitShutAndTheItemsInHand()
    {
        using var play = StagePlay.UpTo<VB00_Stage>("Btn_R00_EnterDoor00");
        new Walkthrough("tap goBonusBtn").Play(play);
        play.Settle();
        var story = play.Story!;
        var held = story.Inventory.Held.ToArray();

        new Walkthrough("tap Btn_R00_Door00_00 Btn_R00_Door00_01").Play(play);
        play.Settle();

        Assert.Equal(held, play.Story!.Inventory.Held);
        Assert.Equal("R00_Door00_00", play.Story.Top.Name);
        Assert.False(play.Story.Is("BonusEnd"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The item panel takes the hall's native advertisement away, and gives it back only by its close button: closed
    /// by a second tap on the item's slot, it leaves the advertisement away until the close button is next used.
    /// </summary>
    [Fact]
    public void TheNativeAdvertisementComesBackOnlyByThePanelsCloseButton()
    {
        using var play = StagePlay.UpTo<VB00_Stage>("Btn_Get_Plate00_00");
        new Walkthrough("tap turnR").Play(play);
        play.Settle();
        var frame = play.Story!.Screen.NativePanel;
        var slot = ItemManager.SlotButton(play.Story.Inventory.SlotOf("Item_Photo00_00"));
        Assert.True(frame.Active);

        new Walkthrough($"inspect Item_Photo00_00\ntap {slot}").Play(play);
        play.Settle();
        Assert.False(play.Story.Inventory.getIsItemPanel());
        Assert.False(frame.Active);

        new Walkthrough("inspect Item_Photo00_00\ntap pushCloseBtn").Play(play);
        play.Settle();
        Assert.True(frame.Active);
        Assert.Empty(play.Log.Errors);
    }
}
