using Escape.Desktop;
using Escape.Engine;
using Escape.Stages.VL;
using Escape.Template;
using Escape.Tools;
using Escape.Tutorial;

namespace Escape.Tests;

public class KavrelTests
{
    /// <summary>
    /// A game left while a movie or an animation plays, before it hands its item over, comes back from before the
    /// tap: the thing used is still in hand and the item still to be had. Giving the item only as the movie ended,
    /// after the deed had been saved, left a player who went away early with neither.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_EnterWindmill",
        "inspect Item_Envelope_00\nselect Item_Cutter_00",
        "Btn_Item_Envelope_00",
        "Item_Envelope_00",
        null,
        "Item_Object00_00"
    )]
    [InlineData(
        "Btn_Get_Pencil_00",
        "inspect Item_Pencil_00\nselect Item_Cutter_00",
        "Btn_Item_Pencil_00",
        "Item_Pencil_00",
        null,
        "Item_Pencil_01"
    )]
    [InlineData(
        "Btn_R00_Cushion00_00",
        "select Item_Raincoat_00",
        "Btn_R00_Cushion00_02",
        "Item_Raincoat_00",
        "setRainCoat00",
        "Item_Branch_00"
    )]
    [InlineData(
        "Btn_R02_Room5Door00_00",
        "select Item_Slingshot_00",
        "Btn_R02_Room5Door00_01",
        "Item_Slingshot_00",
        "setSlingshot00",
        "Item_Slingshot_01"
    )]
    [InlineData(
        "Btn_R06_Ceiling00_00",
        "select Item_UmbrellaMagnetBand_00",
        "Btn_R06_Ceiling00_01",
        "Item_UmbrellaMagnetBand_00",
        "setUmbrellaMagnetBand",
        "Item_Object02_00"
    )]
    public void AGameLeftInAMovieKeepsWhatTheMovieWouldHaveGiven(
        string upTo,
        string then,
        string use,
        string held,
        string? flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<VL_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoKavrelu", held, flag, reward);
    }

    /// <summary>
    /// An item tapped on a thing seen from the wall goes in at once, as it would in the thing's close-up: a player
    /// who tries it there must not be left believing it does not fit. Without an item, the tap only opens the view.
    /// </summary>
    [Theory]
    [InlineData("Btn_Get_Bone_00", "tap turnL\nselect Item_Bone_00\ntap Btn_R03_Sofa00_00", "setBone00", 1)]
    [InlineData("Btn_Get_Duck_00", "tap turnR\nselect Item_Duck_00\ntap Btn_R03_Cupboard00_00", "setDuck00", 10)]
    [InlineData(
        "Btn_Get_Magnet00_00",
        "select Item_Magnet00_00\ntap Btn_R01_Ladder00_00\nwait 3\ntap zoomDown\nselect Item_Binoculars_00\ntap Btn_R01_Ladder00_00",
        "setBinoculars00",
        23
    )]
    public void AnItemGoesInFromTheWall(string upTo, string then, string flag, int step)
    {
        using var play = StagePlay.UpTo<VL_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.Settle();
        Assert.True(play.Story!.Is(flag));
        Assert.Equal(step, play.Game.Preferences.GetInt("VL_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Once the pencil is cut, the item panel shows the sharpened pencil alone, not the blunt one under it.</summary>
    [Fact]
    public void TheCutPencilIsShownAlone()
    {
        using var play = StagePlay.UpTo<VL_Stage>("Btn_Get_Pencil_00");
        new Walkthrough("inspect Item_Pencil_00\nselect Item_Cutter_00\ntap Btn_Item_Pencil_00").Play(play);
        play.Settle();
        var inventory = play.Story!.Inventory;
        Assert.Equal("Item_Pencil_01", inventory.Shown?.Name);
        Assert.DoesNotContain("Item_Pencil_00", inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The calculator's solved view has no enter key of its own, so a second press cannot open the solved view again
    /// over itself and hide the key lying in the drawer.
    /// </summary>
    [Fact]
    public void TheSolvedCalculatorTakesNoSecondEnter()
    {
        using var play = StagePlay.UpTo<VL_Stage>("Btn_R05_CalculatorNum[3]");
        new Walkthrough("tap Btn_R05_CalculatorNum[7] Btn_R05_EnterCalculator").Play(play);
        play.Settle();
        Assert.Equal("R05_Calculator00_03", play.Story!.Top.Name);
        Assert.DoesNotContain(play.Story.Top.View.Hotspots, hotspot => hotspot.Name == "Btn_R05_EnterCalculator");
        Assert.True(play.Story.Is("isCalculator00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>An inventory saved with the bare item id, as an early build wrote it, is restored and saved again with the code.</summary>
    [Fact]
    public void ASlotSavedWithoutTheCodeIsRestored()
    {
        using var play = StagePlay.UpTo<VL_Stage>("Btn_R00_Cushion00_00");
        var prefs = play.Game.Preferences;
        var slot = Assert.Single(
            prefs.Keys,
            key => key.StartsWith("VL_item") && prefs.GetString(key) == "VL_Item_Raincoat_00"
        );
        prefs.SetString(slot, "Item_Raincoat_00");
        play.Restart();
        new Walkthrough("tap GoKavrelu selectBtn").Play(play);
        play.Settle();
        Assert.Contains("Item_Raincoat_00", play.Story!.Inventory.Held);
        Assert.Contains(
            prefs.Keys,
            key => key.StartsWith("VL_item") && play.Game.Preferences.GetString(key) == "VL_Item_Raincoat_00"
        );
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Steps that share a hint give the same text in every language, the first search hint in the house's own words;
    /// a hint written for one of them alone would break the table that the others are read from.
    /// </summary>
    [Fact]
    public void StepsThatShareAHintGiveOneText()
    {
        using var play = StagePlay.UpTo<VL_Stage>("Btn_Get_Bone_00");
        var hints = play.Game.Find<VL_HintManager>()!;
        int[][] shared =
        [
            [0, 14, 17, 19],
            [3, 6, 15, 26],
            [4, 18, 28],
            [20, 22],
        ];
        string HintAt(int step)
        {
            play.Game.Preferences.SetInt("VL_HintCt", step);
            return hints.getHintText();
        }
        foreach (var language in new[] { Language.English, Language.Japanese, Language.Russian })
        {
            play.Device.Language = language;
            foreach (var steps in shared)
                Assert.All(steps, step => Assert.Equal(HintAt(steps[0]), HintAt(step)));
        }
        play.Device.Language = Language.Japanese;
        Assert.Equal("部屋の中をよく探してみよう。まだ探していないところがあるかも。", HintAt(14));
        Assert.Equal("持っているものを組み合わせてみよう。", HintAt(26));
    }

    /// <summary>The playroom's item panel closes with the move sound of the house's sound manager, which its scene holds.</summary>
    [Fact]
    public void ThePlayroomClosesItsPanelThroughTheHousesSoundManager()
    {
        using var play = StagePlay.UpTo<TR_Stage>("Btn_Get_Cutter_00");
        new Walkthrough("inspect Item_Cutter_00").Play(play);
        play.Settle();
        var sounds = new List<string>();
        play.Happened += happening =>
        {
            if (happening.Kind == "sound")
                sounds.Add(happening.Name);
        };
        Assert.IsType<VL_SoundManager>(play.Story!.Sounds);
        Assert.True(play.Story.Inventory.getIsItemPanel());
        play.Tap("pushCloseBtn");
        play.Settle();
        Assert.Contains(Clip.Move, sounds);
        Assert.False(play.Story.Inventory.getIsItemPanel());
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The house's sound manager, once found, is kept only for the game that found it: another game running in the same
    /// process, as the tests run them side by side, finds its own and plays its sounds there.
    /// </summary>
    [Fact]
    public void EachGameFindsItsOwnSoundManager()
    {
        using var first = StagePlay.UpTo<TR_Stage>("Btn_Get_Cutter_00");
        VL_SoundManager? firsts = null,
            seconds = null;
        first.Game.Run(() => firsts = VL_SoundManager.Instance);
        using var second = StagePlay.UpTo<TR_Stage>("Btn_Get_Cutter_00");
        second.Game.Run(() => seconds = VL_SoundManager.Instance);
        Assert.Same(first.Story!.Sounds, firsts);
        Assert.Same(second.Story!.Sounds, seconds);
        Assert.NotSame(firsts, seconds);
    }

    /// <summary>Where no scene holds the house's sound manager, asking for it fails with the message that the log shows.</summary>
    [Fact]
    public void TheSoundManagerIsMissedByName()
    {
        using var play = new Playthrough(Catalogue.Stages);
        var fault = Assert.Throws<InvalidOperationException>(() => play.Game.Run(() => _ = VL_SoundManager.Instance));
        Assert.Equal("VL_SoundManager Instance Error", fault.Message);
    }
}
