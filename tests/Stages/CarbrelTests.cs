using Escape.Stages.VY00;
using Escape.Tools;

namespace Escape.Tests;

public class CarbrelTests
{
    /// <summary>
    /// The gas can, the kettle, the scissors, the string, the net, the clam, the first plate key and the knife are
    /// handed over only as their movies end. A game left in the middle of one comes back from before the tap, what was
    /// used still in hand and its flag unset, and the same deed done again gives the reward.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R00_Dog00_01",
        "select Item_Bill00_00",
        "Btn_R00_Dog00_02",
        "tap Btn_R00_RegisterAll00_00 Btn_R00_Dog00_01\nselect Item_Bill00_00",
        "Item_Bill00_00",
        "Set_Item_Bill00_00",
        "Item_GasCan00_00"
    )]
    [InlineData(
        "Btn_R00_Stove00_01",
        "select Item_GasCan00_00",
        "Btn_R00_Stove00_02",
        "tap Btn_R00_Stove00_00 Btn_R00_Stove00_01\nselect Item_GasCan00_00",
        "Item_GasCan00_00",
        "Set_Item_GasCan00_00",
        "Item_Kettle_00"
    )]
    [InlineData(
        "Btn_R00_UnderRegister00_01",
        "select Item_WoodenStick_00",
        "Btn_R00_UnderRegister00_02",
        "tap Btn_R00_RegisterAll00_00 Btn_R00_UnderRegister00_01\nselect Item_WoodenStick_00",
        "Item_WoodenStick_00",
        "Set_Item_WoodenStick_00",
        "Item_Scissors_00"
    )]
    [InlineData(
        "Btn_R02_Freezer00_01",
        "select Item_Scissors_00",
        "Btn_R02_Freezer00_02",
        "tap Btn_R00_Room02Door00_00 Btn_R00_GoRoom02 Btn_R02_RefrigeratorAll00_00 Btn_R02_Freezer00_01\nselect Item_Scissors_00",
        "Item_Scissors_00",
        "Set_Item_Scissors_00",
        "Item_String_00"
    )]
    [InlineData(
        "Btn_R02_SlideDoor00_00",
        "select Item_GasBurner_00",
        "Btn_R02_SlideDoor00_01",
        "tap Btn_R00_Room02Door00_00 Btn_R00_GoRoom02 Btn_R02_SlideDoor00_00\nselect Item_GasBurner_00",
        "Item_GasBurner_00",
        "Set_Item_GasBurner_00",
        "Item_Mesh_00"
    )]
    [InlineData(
        "Btn_Item_MeshStick_00",
        "tap zoomDown*2 Btn_R00_Aquarium00_00\nselect Item_MeshHandle_00",
        "Btn_R00_Aquarium00_01",
        "tap Btn_R00_Aquarium00_00\nselect Item_MeshHandle_00",
        "Item_MeshHandle_00",
        "Set_Item_MeshHandle_00",
        "Item_Shellfish_00"
    )]
    [InlineData(
        "Btn_R00_Aquarium00_01",
        "select Item_GasBurner_00",
        "Btn_Item_Shellfish_00",
        "inspect Item_Shellfish_00\nselect Item_GasBurner_00",
        "Item_Shellfish_00",
        "Set_Item_Shellfish_00",
        "Item_PlateKey00_00"
    )]
    [InlineData(
        "Btn_R04_Window01_01",
        "tap turnL Btn_R00_RegisterAll00_00 Btn_R00_Dog00_01\nselect Item_Bill01_00",
        "Btn_R00_Dog00_02",
        "tap Btn_R00_RegisterAll00_00 Btn_R00_Dog00_01\nselect Item_Bill01_00",
        "Item_Bill01_00",
        "Set_Item_Bill01_00",
        "Item_Knife_00"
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
        using var play = StagePlay.UpTo<VY00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoCarbrel", used, flag, reward);
        play.PlayItAgainForItsReward(backToIt, use, reward);
    }

    /// <summary>
    /// The torch's two halves make the next step whichever is found last: the spare gas can taken before the torch's
    /// head leaves the step as it was, and the head then sends the player on to put them together.
    /// </summary>
    [Fact]
    public void TheSpareGasCanTakenFirstLeavesTheStepAndTheTorchHeadThenMovesItOn()
    {
        using var play = StagePlay.UpTo<VY00_Stage>("Btn_R00_UnderRegister00_02");
        var step = play.Story!.Stage.Key(Escape.Template.HintManager.StepKey);
        new Walkthrough("tap Btn_R00_Stove00_00 Btn_R00_Stove00_03 Btn_Get_GasCan01_00 zoomDown*2").Play(play);
        play.Settle();
        Assert.Equal(9, play.Game.Preferences.GetInt(step));
        new Walkthrough(
            "tap Btn_R00_Room02Door00_00 Btn_R00_GoRoom02 Btn_R02_RefrigeratorAll00_00 Btn_R02_Freezer00_01\n"
                + "select Item_Scissors_00\ntap Btn_R02_Freezer00_02 pushCloseBtn Btn_Get_Parts_00"
        ).Play(play);
        play.Settle();
        Assert.Equal(11, play.Game.Preferences.GetInt(step));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A sushi laid on a plate of the register leaves the inventory and is saved on that plate; tapped again it comes
    /// back and the plate is empty. Three in the wrong places open nothing, and the right three open the drawer.
    /// </summary>
    [Fact]
    public void TheRegistersPlatesTakeTheSushiGiveThemBackAndOpenOnlyForTheRightThree()
    {
        using var play = StagePlay.UpTo<VY00_Stage>("Btn_R05_Window02_01");
        var story = play.Story!;
        new Walkthrough(
            "tap turnL Btn_R00_RegisterAll00_00 Btn_R00_Register00_01\n"
                + "select Item_Sushi00_00\ntap Btn_R99_Register00[0]\n"
                + "select Item_Sushi01_00\ntap Btn_R99_Register00[1]\n"
                + "select Item_Sushi02_00\ntap Btn_R99_Register00[2]"
        ).Play(play);
        play.Settle();
        Assert.False(story.Is("setSushi00"));
        Assert.Equal([1, 2, 3], [.. Enumerable.Range(0, 3).Select(plate => story.Number($"Register{plate:00}"))]);
        Assert.DoesNotContain("Item_Sushi00_00", story.Inventory.Held);

        new Walkthrough("tap Btn_R99_Register00[0] Btn_R99_Register00[1] Btn_R99_Register00[2]").Play(play);
        play.Settle();
        Assert.Equal([0, 0, 0], [.. Enumerable.Range(0, 3).Select(plate => story.Number($"Register{plate:00}"))]);
        Assert.Contains("Item_Sushi01_00", story.Inventory.Held);

        new Walkthrough(
            "select Item_Sushi02_00\ntap Btn_R99_Register00[0]\n"
                + "select Item_Sushi00_00\ntap Btn_R99_Register00[1]\n"
                + "select Item_Sushi01_00\ntap Btn_R99_Register00[2]"
        ).Play(play);
        play.Settle();
        Assert.True(story.Is("setSushi00"));
        Assert.Equal("R00_Register00_02", story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The plates take a sushi wherever they are seen: in the dog's view, where they show larger, and from the counter,
    /// where the tap opens the plates' close-up and lays the sushi there.
    /// </summary>
    [Fact]
    public void ThePlatesTakeTheSushiInTheDogsViewAndFromTheCounter()
    {
        using var play = StagePlay.UpTo<VY00_Stage>("Btn_R05_Window02_01");
        var story = play.Story!;
        new Walkthrough(
            "tap turnL Btn_R00_RegisterAll00_00 Btn_R00_Dog00_01\n"
                + "select Item_Sushi02_00\ntap Btn_R99_Register00[0] zoomDown\n"
                + "select Item_Sushi00_00\ntap Btn_R00_RegisterPlate00[1]"
        ).Play(play);
        play.Settle();
        Assert.Equal([3, 1, 0], [.. Enumerable.Range(0, 3).Select(plate => story.Number($"Register{plate:00}"))]);
        Assert.Equal("R00_Register00_01", story.Top.Name);
        Assert.DoesNotContain("Item_Sushi00_00", story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The dog sells for the first bill before the second: the second bill held to it first is refused, and once it
    /// has both it takes nothing more.
    /// </summary>
    [Fact]
    public void TheDogTakesTheBillsInOrderOnly()
    {
        using var play = StagePlay.UpTo<VY00_Stage>("Btn_R00_Dog00_01");
        var story = play.Story!;
        play.Game.Run(() => story.Act(() => story.getItem("Item_Bill01_00")));
        play.Settle();
        new Walkthrough("select Item_Bill01_00\ntap Btn_R00_Dog00_02").Play(play);
        play.Settle();
        Assert.False(story.Is("Set_Item_Bill01_00"));
        Assert.Contains("Item_Bill01_00", story.Inventory.Held);

        new Walkthrough(
            "select Item_Bill00_00\ntap Btn_R00_Dog00_02 pushCloseBtn\nselect Item_Bill01_00\ntap Btn_R00_Dog00_02 pushCloseBtn"
        ).Play(play);
        play.Settle();
        Assert.True(story.Is("Set_Item_Bill01_00"));
        Assert.Contains("Item_Knife_00", story.Inventory.Held);

        play.Game.Run(() => story.Act(() => story.getItem("Item_Fish_00")));
        play.Settle();
        new Walkthrough("select Item_Fish_00\ntap Btn_R00_Dog00_02").Play(play);
        play.Settle();
        Assert.Contains("Item_Fish_00", story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The fan's round flashes the cupboard's order with a dark gap between turns, so that the same lamp twice in a
    /// row is seen as two flashes.
    /// </summary>
    [Fact]
    public void TheFansLampsFlashTheCupboardsOrderWithAGapBetweenTurns()
    {
        using var play = StagePlay.UpTo<VY00_Stage>("Btn_R00_Room02Door00_01");
        var story = play.Story!;
        new Walkthrough("tap Btn_R00_GoRoom02 Btn_R02_Fan00_00").Play(play);
        var lamps = VY00_Set.FanLamps.Select(story.Sprite).ToArray();
        bool Lit(Escape.Template.Sprite lamp) => lamp.State != Escape.Art.Indicator.Hidden && lamp.Opacity > .5f;
        var flashes = "";
        int? was = null;
        var darkTicks = 0;
        var shortestGap = int.MaxValue;
        for (var tick = 0; tick < 400 && flashes.Length < 6; tick++)
        {
            var now = Enumerable.Range(0, lamps.Length).Cast<int?>().FirstOrDefault(i => Lit(lamps[i!.Value]));
            if (now is { } lit && now != was)
            {
                flashes += lit;
                if (flashes.Length > 1)
                    shortestGap = Math.Min(shortestGap, darkTicks);
            }
            darkTicks = now is null ? darkTicks + 1 : 0;
            was = now;
            play.Driver.Wait(.05);
        }
        Assert.Equal("100101", flashes); // blue, red, red, blue, red, blue: the cupboard's order
        Assert.True(
            shortestGap * .05 >= .4,
            $"the lamps were dark for only {shortestGap * .05:0.00} s between two turns"
        );
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The kitchen fan's lamps play the cupboard's order while it is watched, but not in a bonus run.</summary>
    [Fact]
    public void TheFansLampsRestInABonusRun()
    {
        using var play = StagePlay.UpTo<VY00_Stage>("goBonusBtn");
        new Walkthrough("tap turnL Btn_R00_Room02Door00_00 Btn_R00_GoRoom02 Btn_R02_Fan00_00").Play(play);
        var lit = false;
        for (var tick = 0; tick < 40; tick++)
        {
            play.Driver.Wait(.25);
            lit |= play.Shows("Anime_Fan");
        }
        Assert.False(lit);
        Assert.True(play.Story!.Screen.zoomDBtn.Active);
        Assert.Empty(play.Log.Errors);
    }
}
