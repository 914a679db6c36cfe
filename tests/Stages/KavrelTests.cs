using Escape.Desktop;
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

    /// <summary>Where no scene holds the house's sound manager, asking for it fails with the message that the log shows.</summary>
    [Fact]
    public void TheSoundManagerIsMissedByName()
    {
        using var play = new Playthrough(Catalogue.Stages);
        var fault = Assert.Throws<InvalidOperationException>(() => play.Game.Run(() => _ = VL_SoundManager.Instance));
        Assert.Equal("VL_SoundManager Instance Error", fault.Message);
    }
}
