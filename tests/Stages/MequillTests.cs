using Escape.Stages.XM;
using Escape.Tools;

namespace Escape.Tests;

public class MequillTests
{
    /// <summary>
    /// A game left before an action has finished comes back from before the tap: the bulb fitted to the lamp, the
    /// halves of the robot and of the key being joined, the coin given to the dog and the second dismantling leave the
    /// item in hand and its flag unset, so that nothing is spent for a result that never came.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_Light00_00",
        "select Item_Lightbulb_00",
        "Btn_R01_Light00_01",
        1,
        "Item_Lightbulb_00",
        "setLightbulb",
        "Item_BlueGear_00"
    )]
    [InlineData(
        "Btn_Get_Statue00_00",
        "inspect Item_Statue00_00\nselect Item_Statue01_00",
        "Btn_Item_Statue00_00",
        .3,
        "Item_Statue01_00",
        "isSetStatue",
        "Item_StatueAll_00"
    )]
    [InlineData(
        "Btn_Item_Telescope_00",
        "inspect Item_KeyParts00_00\nselect Item_KeyParts01_00",
        "Btn_Item_KeyParts00_00",
        .2,
        "Item_KeyParts01_00",
        "isKeyParts",
        "Item_SmallKey_00"
    )]
    [InlineData(
        "Btn_R00_Dog00_00",
        "select Item_Bone_00",
        "Btn_R00_Dog00_01",
        2,
        "Item_Bone_00",
        "setBone",
        "Item_Goggles_00"
    )]
    [InlineData(
        "Btn_Item_Goggles_00",
        "inspect Item_Telescope_00\nselect Item_Wrench_00",
        "Btn_Item_Telescope_00",
        2,
        "Item_Wrench_00",
        "isTelescope",
        "Item_KeyParts01_00"
    )]
    public void AGameLeftDuringAnActionKeepsItsItem(
        string upTo,
        string then,
        string use,
        double after,
        string kept,
        string flag,
        string result
    )
    {
        using var play = StagePlay.UpTo<XM_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoMequillo", kept, flag, result, seconds: after);
    }

    /// <summary>
    /// The wrench takes both the goggles and the telescope apart, in either order, and goes only after the second:
    /// the first leaves it in hand and turns the hint to the other thing, and the second key part brings step 16.
    /// </summary>
    [Theory]
    [InlineData("Item_Goggles_00", "Btn_Item_Goggles_00", 23, "Item_Telescope_00", "Btn_Item_Telescope_00")]
    [InlineData("Item_Telescope_00", "Btn_Item_Telescope_00", 24, "Item_Goggles_00", "Btn_Item_Goggles_00")]
    public void TheWrenchGoesAfterTheSecondDismantling(
        string first,
        string firstCard,
        int between,
        string second,
        string secondCard
    )
    {
        using var play = StagePlay.UpTo<XM_Stage>("Btn_R00_Dog00_01");
        var story = play.Story!;
        Assert.Equal(22, play.Game.Preferences.GetInt("XM_HintCt"));
        new Walkthrough($"inspect {first}\nselect Item_Wrench_00\ntap {firstCard} pushCloseBtn").Play(play);
        Assert.Contains("Item_Wrench_00", story.Inventory.Held);
        Assert.Equal(between, play.Game.Preferences.GetInt("XM_HintCt"));

        new Walkthrough($"inspect {second}\nselect Item_Wrench_00\ntap {secondCard} pushCloseBtn").Play(play);
        Assert.DoesNotContain("Item_Wrench_00", story.Inventory.Held);
        Assert.Contains("Item_KeyParts00_00", story.Inventory.Held);
        Assert.Contains("Item_KeyParts01_00", story.Inventory.Held);
        Assert.Equal(16, play.Game.Preferences.GetInt("XM_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// While a placement, the levers or the robots wait to show their new view, no button answers, back included; the
    /// new view then stands at the depth of the old one, so that back leads straight to the wall.
    /// </summary>
    [Theory]
    [InlineData("Btn_R00_Statue00_00", "Item_StatueAll_00", "Btn_R00_Statue00_01", "R00_Statue00_01", "Room00")]
    [InlineData("Btn_R01_Light00_00", "Item_Lightbulb_00", "Btn_R01_Light00_01", "R01_Light00_01", "Room01")]
    [InlineData(
        "Btn_R03_Butterfly00_00",
        null,
        "Btn_R03_Lever00_00 Btn_R03_Lever[3] Btn_R03_Lever[0] Btn_R03_Lever[2] Btn_R03_Lever[1]",
        "R03_Lever00_01",
        "Room03"
    )]
    public void NothingAnswersUntilTheNewViewIsShown(string upTo, string? item, string taps, string shown, string wall)
    {
        using var play = StagePlay.UpTo<XM_Stage>(upTo);
        if (item is not null)
            play.Select(item);
        foreach (var tap in taps.Split(' '))
            play.Tap(tap);
        play.Driver.Wait(.6);
        Assert.False(play.TakesInput);
        Assert.Null(play.Driver.AimAt("zoomDown"));

        play.Settle();
        var story = play.Story!;
        Assert.Equal(shown, story.Top.Name);
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal(wall, story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A solved sofa, cabinet or row of robots takes no more presses while it waits to open, and the opened view
    /// replaces it and stays shown.
    /// </summary>
    [Theory]
    [InlineData("Btn_R04_BlueBtn[0]", "Btn_R04_BlueBtn[10]", "R04_Sofa00_02")]
    [InlineData(
        "Btn_R04_Cabinet00_00",
        "Btn_R04_Cabinet00[2] Btn_R04_Cabinet00[2] Btn_R04_Cabinet00[0] Btn_R04_Cabinet00[1]",
        "R04_Cabinet00_01"
    )]
    [InlineData("Btn_R00_Statue[0]", "Btn_R00_Statue[2] Btn_R00_Statue[3]", "R00_Statue00_02")]
    public void ASolvedLockIgnoresPressesUntilItOpens(string upTo, string taps, string opened)
    {
        using var play = StagePlay.UpTo<XM_Stage>(upTo);
        var presses = taps.Split(' ');
        foreach (var tap in presses)
            play.Tap(tap);
        play.Driver.Wait(.3);
        Assert.False(play.TakesInput);
        // A press during the pause, such as a second solving would be, is not taken.
        if (play.Driver.AimAt(presses[^1]) is { } key)
            play.Driver.Tap(key);

        play.Settle();
        Assert.Equal(opened, play.Story!.Top.Name);
        Assert.True(play.Story.Top.Opacity > .5f);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// In Japanese the goggles from the dog greet the player once, and are plain goggles at every later look, in that
    /// game and the next: a new game keeps the mark. In English they are goggles every time.
    /// </summary>
    [Theory]
    [InlineData(Language.Japanese, "ゴーグルをもらった。", "ゴーグルだ。")]
    [InlineData(Language.English, "Goggles.", "Goggles.")]
    public void TheGogglesGreetThePlayerOnceInJapanese(Language language, string first, string later)
    {
        using var play = StagePlay.UpTo<XM_Stage>("Btn_R00_Dog00_00");
        play.Device.Language = language;
        string Said() => play.Game.Root.ActiveTree().OfType<Label>().Single(label => label.Name == "ItemText").Text;

        play.Select("Item_Bone_00");
        play.Tap("Btn_R00_Dog00_01");
        play.Settle();
        Assert.Equal(first, Said());
        play.Tap("pushCloseBtn");
        play.Inspect("Item_Goggles_00");
        play.Settle();
        Assert.Equal(later, Said());
        play.Tap("pushCloseBtn");
        play.Settle();

        play.Restart();
        new Walkthrough("tap GoMequillo startBtn cofirmStartBtn").Play(play);
        play.Settle();
        var preferences = play.Game.Preferences;
        Assert.Equal(0, preferences.GetInt("XM_HintCt"));
        Assert.Equal(language == Language.Japanese ? 1 : 0, preferences.GetInt("XM_" + XM_ItemManager.FirstGoggle));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Each of the meter's switches stands at the mark of its value, one step of the arc at each press, from the far
    /// left to the far right, and the fifth press brings it back to the far left.
    /// </summary>
    [Fact]
    public void AMeterSwitchStandsAtTheMarkOfItsValue()
    {
        using var play = StagePlay.UpTo<XM_Stage>("Btn_R05_BlueGem");
        play.Select("Item_Button_00");
        play.Tap("Btn_R05_Meter00_01");
        play.Settle();
        var handle = play.Story!.Sprite("Meter_01");
        for (var press = 0; press <= 5; press++)
        {
            Assert.Equal(-60 + 30 * (press % 5), handle.Rotation, 3);
            play.Tap("Btn_R05_MeterSwitch[1]");
        }
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The red door's close-up takes the gear at a tap low on its face, where the lock's plate will be, and not only on
    /// its socket.
    /// </summary>
    [Fact]
    public void TheDoorTakesItsGearAtATapOnItsLockFace()
    {
        using var play = StagePlay.UpTo<XM_Stage>("Btn_R01_RedDoor00_00");
        play.Settle();
        play.Select("Item_RedGear_00");
        // Where the lock's plate shows once the gear is in, some three quarters of the way down the close-up.
        play.Driver.Tap(play.Story!.Top.WorldBounds.At(.5f, .72f));
        play.Settle();
        Assert.True(play.Story!.Is("setRedGear"));
        Assert.Equal("R01_RedDoor00_01", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The telescope taken apart before the dog is paid: the goggles it gives are then all that is left to open.</summary>
    [Fact]
    public void GogglesAfterTheTelescopeLeaveOnlyThemToOpen()
    {
        using var play = StagePlay.UpTo<XM_Stage>("Btn_R00_Dog00_00");
        new Walkthrough(
            "inspect Item_Telescope_00\nselect Item_Wrench_00\ntap Btn_Item_Telescope_00 pushCloseBtn\n"
                + "select Item_Bone_00\ntap Btn_R00_Dog00_01 pushCloseBtn"
        ).Play(play);
        Assert.Contains("Item_Goggles_00", play.Story!.Inventory.Held);
        Assert.Equal(24, play.Game.Preferences.GetInt("XM_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The globe plays its lamps round after round while it is looked at: each turn leaves its number under its lamp,
    /// the six stand together at the end of a round, and after a dark rest the next round begins.
    /// </summary>
    [Fact]
    public void TheGlobeLeavesEachTurnsNumberAndPlaysAgain()
    {
        using var play = StagePlay.UpTo<XM_Stage>("Btn_R01_Globe00_00");
        bool Shown(int turn) => play.Shows($"Image_GlobeTurn{turn:00}");
        int[] turns = [0, 1, 2, 3, 4, 5];

        play.Driver.Wait(3.3);
        Assert.True(Shown(0));
        Assert.False(Shown(1));
        play.Driver.Wait(14.2);
        Assert.All(turns, turn => Assert.True(Shown(turn)));
        play.Driver.Wait(3.7);
        Assert.All(turns, turn => Assert.False(Shown(turn)));
        play.Driver.Wait(4.3);
        Assert.True(Shown(0));
        Assert.False(Shown(5));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The levers' lamps count the pulls from the left, whichever lever is pulled; a wrong order springs the levers
    /// back and puts every lamp out.
    /// </summary>
    [Fact]
    public void TheLeversLightALampForEachPullAndPutThemOutWhenTheyGoBack()
    {
        using var play = StagePlay.UpTo<XM_Stage>("Btn_R03_Butterfly00_00");
        play.Tap("Btn_R03_Lever00_00");
        play.Settle();
        int[] Lamps() =>
            [.. play.Story!.Top.Sprites.Where(s => s.Name.StartsWith("Lever_")).Skip(4).Select(s => s.State)];

        Assert.Equal([0, 0, 0, 0], Lamps());
        play.Tap("Btn_R03_Lever[1]");
        play.Tap("Btn_R03_Lever[2]");
        Assert.Equal([1, 1, 0, 0], Lamps());
        play.Tap("Btn_R03_Lever[0]");
        play.Tap("Btn_R03_Lever[3]");
        play.Settle();
        Assert.Equal("R03_Lever00_00", play.Story!.Top.Name);
        Assert.Equal([0, 0, 0, 0], Lamps());
        Assert.Empty(play.Log.Errors);
    }
}
