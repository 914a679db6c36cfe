using Escape.Stages.XA00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class PelgrathTests
{
    /// <summary>
    /// A game left in the middle of a movie loses nothing: it comes back from before the tap, with the item still in
    /// hand and unspent and its flag unset, so that the reward can still be had and the stage still finished.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Soap00_00",
        "select Item_Razor00_00\ninspect Item_Soap00_00",
        "Btn_Item_Soap00_00",
        "Item_Soap00_00",
        "Set_Item_Soap00_00",
        "Item_Coin00_00"
    )]
    [InlineData(
        "Btn_R01_Stand00_01",
        "select Item_Coin00_00",
        "Btn_R01_Stand00_02",
        "Item_Coin00_00",
        "Set_Item_Coin00_00",
        "Item_LockerKey00_00"
    )]
    [InlineData(
        "Btn_R03_ElectricFan00_01",
        "select Item_Cord00_00",
        "Btn_R03_ElectricFan00_02",
        "Item_Cord00_00",
        "Set_Item_Cord00_00",
        "Item_Wrench00_00"
    )]
    [InlineData(
        "Btn_Item_Razor00_00",
        "select Item_Driver00_00",
        "Btn_Item_Razor00_01",
        "Item_Driver00_00",
        "Set_Item_Razor00_01",
        "Item_RazorBlade00_00"
    )]
    [InlineData(
        "Btn_R00_Poster00_02",
        "select Item_RazorBlade00_00",
        "Btn_R00_Poster00_03",
        "Item_RazorBlade00_00",
        "Set_Item_RazorBlade00_00",
        "Item_Coin01_00"
    )]
    [InlineData(
        "Btn_Get_Ladle00_00",
        "inspect Item_Ladle00_00\nselect Item_RazorBlade00_00",
        "Btn_Item_Ladle00_00",
        "Item_Ladle00_00",
        "Set_Item_Ladle00_00",
        "Item_LadleKey00_00"
    )]
    [InlineData(
        "Btn_R07_OpenAirBath00_01",
        "select Item_LadleKey00_00",
        "Btn_R07_OpenAirBath00_02",
        "Item_LadleKey00_00",
        "Set_Item_LadleKey00_01",
        "Item_Dall00_00"
    )]
    [InlineData(
        "Btn_R03_Penguin00_01",
        "select Item_Snorkel00_00",
        "Btn_R03_Penguin00_02",
        "Item_Snorkel00_00",
        "Set_Item_Snorkel00_00",
        "Item_Juice00_00"
    )]
    public void AGameLeftInAMovieKeepsWhatTheMovieWouldHaveTaken(
        string upTo,
        string then,
        string use,
        string spent,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<XA00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoPelgrath", spent, flag, reward);
    }

    /// <summary>
    /// A combination of two items on a card, tapped while another action holds the input, does nothing: both items
    /// stay, no flag is set, and no movie panel is left covering the screen. Tapped again once input is back, it works.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Soap00_00",
        "select Item_Razor00_00\ninspect Item_Soap00_00",
        "Btn_Item_Soap00_00",
        "Item_Soap00_00",
        "Item_Razor00_00",
        "Set_Item_Soap00_00"
    )]
    [InlineData(
        "Btn_Item_Razor00_00",
        "select Item_Driver00_00",
        "Btn_Item_Razor00_01",
        "Item_Razor00_00",
        "Item_Driver00_00",
        "Set_Item_Razor00_01"
    )]
    [InlineData(
        "Btn_Get_Ladle00_00",
        "inspect Item_Ladle00_00\nselect Item_RazorBlade00_00",
        "Btn_Item_Ladle00_00",
        "Item_Ladle00_00",
        "Item_RazorBlade00_00",
        "Set_Item_Ladle00_00"
    )]
    public void ACombinationIsIgnoredWhileInputIsHeld(
        string upTo,
        string then,
        string card,
        string shown,
        string selected,
        string flag
    )
    {
        using var play = StagePlay.UpTo<XA00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.Settle();
        var story = play.Story!;
        var place = play.Driver.AimAt(card);
        Assert.NotNull(place);

        play.Game.Run(() => story.Act(() => story.Wait(2)));
        play.Driver.Step();
        play.Driver.Tap(place!.Value);
        play.Settle();

        Assert.Contains(shown, story.Inventory.Held);
        Assert.Contains(selected, story.Inventory.Held);
        Assert.False(story.Is(flag));
        Assert.False(story.Screen.Movie_Panel.Active);

        play.Tap(card);
        play.Settle();
        Assert.True(story.Is(flag));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A thing that shows in a neighbour's close-up answers there as in its own: the bolt beside the scale, and at the
    /// edge of its dial, takes the wrench and the door opens; the lotion bottle beside the glass door leads behind it,
    /// where the key lies.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R02_Room04Door00_02",
        "zoomDown zoomDown Btn_R02_Scale00_01",
        "Item_Wrench00_00",
        "Btn_R02_Room04Door00_03",
        "R02_Room04Door00_03"
    )]
    [InlineData(
        "Btn_R02_Room04Door00_02",
        "zoomDown zoomDown Btn_R02_Scale00_01 Btn_R02_Scale00_03",
        "Item_Wrench00_00",
        "Btn_R02_Room04Door00_03",
        "R02_Room04Door00_03"
    )]
    [InlineData(
        "Btn_R02_Room04Door00_03",
        "Btn_R02_GoRoom04 Btn_R04_R04Wall01_00 Btn_R04_Room07Door00_01",
        null,
        "Btn_R04_Shampoo00_02",
        "R04_Shampoo00_02"
    )]
    public void AThingSeenBesideAnotherCloseUpAnswersThere(
        string upTo,
        string taps,
        string? item,
        string thing,
        string opened
    )
    {
        using var play = StagePlay.UpTo<XA00_Stage>(upTo);
        foreach (var tap in taps.Split(' '))
            play.Tap(tap);
        if (item is not null)
            play.Select(item);
        play.Tap(thing);
        play.Settle();

        Assert.Equal(opened, play.Story!.Top.Name);
        if (item is not null)
            Assert.DoesNotContain(item, play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A thing that takes an item takes it from the view that looks on it too: the hands go on the bare clock from the
    /// desk's wall, the tag into the first shoe locker from the bank of lockers, and the ladle key into the bath's lid
    /// from the garden's wall, each as a tap in its own close-up would put it.
    /// </summary>
    [Theory]
    [InlineData("Btn_R01_Clock00_01", "Item_Screw00_00", "Set_Item_Screw00_00")]
    [InlineData("Btn_R00_ShoeLocker00_02", "Item_WoodenTag00_00", "Set_Item_WoodenTag00_00")]
    [InlineData("Btn_R07_OpenAirBath00_01", "Item_LadleKey00_00", "Set_Item_LadleKey00_01")]
    public void AnItemGoesInFromTheViewAboveItsCloseUp(string opener, string item, string flag)
    {
        // Up to the walkthrough's first tap on the thing, then back to the view that looks on it.
        using var play = StagePlay.UpTo<XA00_Stage>(opener);
        play.Tap("zoomDown");
        play.Select(item);
        play.Tap(opener);
        play.Settle();

        Assert.True(play.Story!.Is(flag));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The extension cord goes in wherever the player offers it in the fan's close-up: at the wall socket and at the
    /// fan's loose plug as on the fan itself, and the fan then runs.
    /// </summary>
    [Theory]
    [InlineData(668, 1010)]
    [InlineData(690, 1124)]
    public void TheCordGoesInAtTheSocketAndThePlug(float x, float y)
    {
        using var play = StagePlay.UpTo<XA00_Stage>("Btn_R03_ElectricFan00_01");
        play.Select("Item_Cord00_00");
        play.Settle();
        var seen = play.Game.Root.ActiveTree().OfType<ViewNode>().Single(node => node.Name == "R03_ElectricFan00_01");
        play.Driver.Tap(Vector2.Transform(Vector2.Transform(new(x, y), seen.View.Shot.ToPicture), seen.WorldTransform));
        play.Settle();

        Assert.True(play.Story!.Is("Set_Item_Cord00_00"));
        Assert.Contains("Item_Wrench00_00", play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The stored photo list keeps the fields that the stage's saves hold, and the album has a slot for each view that
    /// can be photographed, wall views included: it can be completed.
    /// </summary>
    [Fact]
    public void TheAlbumHasASlotForEachViewThatCanBePhotographed()
    {
        using var play = StagePlay.UpTo<XA00_Stage>("turnR");
        var album = play.Game.Find<HintCameraObject>()!.Album;
        var stored = play.Game.Preferences.Describe("XA00_CameraSpriteStr")!;

        Assert.Equal(113, stored.Split(',').Length);
        Assert.Equal(new XA00_Set().Views.Count(view => view.IsPhotographable), album.Slots);
        Assert.InRange(album.Slots, 1, 113);
    }

    /// <summary>Coming back to the game asks for the bottom banner and then the top one, and never for an app-open advertisement.</summary>
    [Fact]
    public void ResumingShowsBothBannersAndNoAppOpenAdvertisement()
    {
        using var play = StagePlay.UpTo<XA00_Stage>("turnR");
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
}
