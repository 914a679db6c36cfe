using Escape.Stages.VK00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class BrondilTests
{
    /// <summary>
    /// A game left in the middle of one of the movies that hand their item over only at the end comes back from
    /// before the tap: the item used is still in hand, the deed's flag unset and the movie's item still to be had,
    /// so that the deed can be done again. Saving the deed as it began and its item only as it ended lost the item.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R03_Clock00_01",
        "select Item_Spatula_00",
        "Btn_R03_Clock00_02",
        "Item_Spatula_00",
        "Set_Spatula_00",
        "Item_Smallkey00_00"
    )]
    [InlineData(
        "Btn_Get_UnsharpenedPencil01_00",
        "inspect Item_PencilSharpener_00\nselect Item_UnsharpenedPencil01_00",
        "Btn_Item_PencilSharpener_00",
        "Item_UnsharpenedPencil01_00",
        "Set_UnsharpenedPencil01_00",
        "Item_SharpenedPencil_00"
    )]
    [InlineData(
        "Btn_R01_ImageRotateEspressoMachineButton[1]*8",
        "tap Btn_R01_ImageRotateEspressoMachineButton[2]*5",
        "Btn_R01_EnterEspressoMachineButton",
        null,
        "isEspressoButton",
        "Item_CupEspresso_00"
    )]
    [InlineData(
        "Btn_R04_RefrigeratorLower00_01",
        "select Item_Spatula_00",
        "Btn_R04_RefrigeratorLower00_02",
        "Item_Spatula_00",
        "Set_Spatula_01",
        "Item_Mousetrap_00"
    )]
    [InlineData(
        "Btn_R02_Kiln00_03",
        "select Item_Spatula_00",
        "Btn_R02_Kiln00_05",
        "Item_Spatula_00",
        "Set_Spatula_02",
        "Item_CawPlate_00"
    )]
    [InlineData(
        "Btn_Get_Driver_00",
        "inspect Item_PencilSharpener_00\nselect Item_Driver_00",
        "Btn_Item_PencilSharpener_00",
        "Item_PencilSharpener_00",
        "Set_PencilSharpenerDriver00_00",
        "Item_Blade_00"
    )]
    [InlineData(
        "Btn_R04_Flour00_00",
        "select Item_Blade_00",
        "Btn_R04_Flour00_01",
        "Item_Blade_00",
        "Set_Blade_00",
        "Item_WhiteCardkey_00"
    )]
    [InlineData(
        "Btn_R04_Cow00_00",
        "select Item_Material_00",
        "Btn_R04_Cow00_01",
        "Item_Material_00",
        "Set_Material_00",
        "Item_UnbakedPizza_00"
    )]
    [InlineData(
        "Btn_Item_UnbakedPizza_00",
        "tap Btn_R02_Kiln00_00\nselect Item_SpatulaPizza_00",
        "Btn_R02_Kiln00_06",
        "Item_SpatulaPizza_00",
        "Set_SpatulaPizza_00",
        "Item_BakedPizza_00"
    )]
    [InlineData(
        "Btn_R05_Table01_00",
        "select Item_BakedPizza_00",
        "Btn_R05_Table01_01",
        "Item_BakedPizza_00",
        "Set_BakedPizza_00",
        "Item_Cable_00"
    )]
    public void AGameLeftInAMovieKeepsWhatTheMovieWouldHaveGiven(
        string upTo,
        string then,
        string use,
        string? held,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<VK00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoBrondil", held, flag, reward);
    }

    /// <summary>
    /// A thing that takes an item takes it from the view that looks on it too: the item tapped on the bicycle's lock,
    /// the kiln, the cabinet, the cow, the exit's reader or the refrigerator's middle opens its close-up and goes in
    /// there at once, its deed saved, and the view that follows is the one the close-up's own tap leads to.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R00_Bicycle00_01",
        "tap zoomDown",
        "Item_Smallkey00_00",
        "Btn_R00_Bicycle00_01",
        "Set_Smallkey_00",
        "R00_Bicycle00_02"
    )]
    [InlineData(
        "Btn_Get_Lock_00",
        "tap turnL",
        "Item_Lock_00",
        "Btn_R03_Cabinet00_00",
        "Set_Lock_00",
        "R03_Cabinet00_02"
    )]
    [InlineData(
        "Btn_R02_Kiln00_01",
        "tap zoomDown",
        "Item_Paper_01",
        "Btn_R02_Kiln00_00",
        "Set_Paper_01",
        "R02_Kiln00_02"
    )]
    [InlineData(
        "Btn_R02_Kiln00_03",
        "tap zoomDown",
        "Item_Spatula_00",
        "Btn_R02_Kiln00_00",
        "Set_Spatula_02",
        "R02_Kiln00_05"
    )]
    [InlineData(
        "Btn_R04_Cheese00_01",
        "tap Btn_R04_RefrigeratorAll00_00",
        "Item_PorkPlate_00",
        "Btn_R04_Refrigerator00_01",
        "Set_PorkPlate_00",
        "R04_Refrigerator00_02"
    )]
    [InlineData("Btn_Get_Material_00", "", "Item_Material_00", "Btn_R04_Cow00_00", "Set_Material_00", "R04_Cow00_00")]
    [InlineData(
        "Btn_Get_RedCardkey_00",
        "tap turnL*2 Btn_R00_Door00_00",
        "Item_RedCardkey_00",
        "Btn_R00_Door00_01",
        "Set_RedCardkey_00",
        "R00_Door00_02"
    )]
    public void AnItemTappedOnTheViewAboveGoesInAsInTheCloseUp(
        string upTo,
        string path,
        string item,
        string outer,
        string flag,
        string endsIn
    )
    {
        using var play = StagePlay.UpTo<VK00_Stage>(upTo);
        new Walkthrough($"{path}\nselect {item}\ntap {outer}").Play(play);
        play.Settle();

        Assert.True(play.Story!.Is(flag), $"{item} tapped on {outer} did not go in.");
        Assert.Equal(endsIn, play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>With another item selected, the tap on the view above only opens the close-up, and the item is kept.</summary>
    [Theory]
    [InlineData(
        "Btn_R02_Kiln00_01",
        "tap zoomDown",
        "Item_Match_00",
        "Btn_R02_Kiln00_00",
        "Set_Match_00",
        "R02_Kiln00_01"
    )]
    [InlineData(
        "Btn_Get_Lock_00",
        "tap turnL",
        "Item_Spatula_00",
        "Btn_R03_Cabinet00_00",
        "Set_Lock_00",
        "R03_Cabinet00_00"
    )]
    [InlineData(
        "Btn_Get_Lock_00",
        "tap Btn_R00_Door00_00",
        "Item_Spatula_00",
        "Btn_R00_Door00_01",
        "Set_RedCardkey_00",
        "R00_Door00_01"
    )]
    public void AnotherItemTappedOnTheViewAboveOnlyOpensTheCloseUp(
        string upTo,
        string path,
        string item,
        string outer,
        string flag,
        string opens
    )
    {
        using var play = StagePlay.UpTo<VK00_Stage>(upTo);
        new Walkthrough($"{path}\nselect {item}\ntap {outer}").Play(play);
        play.Settle();

        Assert.False(play.Story!.Is(flag));
        Assert.Contains(item, play.Story.Inventory.Held);
        Assert.Equal(opens, play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Whichever of the second pencil and the sharpener is taken second moves the hint on to sharpening; the pencil
    /// taken first leaves the step where the matches put it.
    /// </summary>
    [Fact]
    public void ThePencilTakenBeforeTheSharpenerLeavesTheStep()
    {
        using var play = StagePlay.UpTo<VK00_Stage>("Btn_Get_Match_00");
        int Step() => play.Game.Preferences.GetInt("VK00_HintCt");

        new Walkthrough("tap Btn_R01_Box00_00 Btn_Get_UnsharpenedPencil01_00 zoomDown").Play(play);
        play.Settle();
        Assert.Equal(6, Step());
        new Walkthrough("inspect Item_Match_00\ntap Btn_Item_Match_00 Btn_Get_PencilSharpener_00").Play(play);
        play.Settle();
        Assert.Equal(8, Step());
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The kiln shows itself catching right after the match and simply lit on every later visit, and the peel, which
    /// has already served the clock and the refrigerator, takes the plate out of either and is still kept.
    /// </summary>
    [Fact]
    public void ThePeelServesTheKilnInBothOfItsLitViews()
    {
        using var play = StagePlay.UpTo<VK00_Stage>("Btn_R02_Kiln00_03");
        Assert.Equal("R02_Kiln00_03", play.Story!.Top.Name);
        new Walkthrough("tap zoomDown Btn_R02_Kiln00_00").Play(play);
        play.Settle();
        Assert.Equal("R02_Kiln00_04", play.Story.Top.Name);

        new Walkthrough("select Item_Spatula_00\ntap Btn_R02_Kiln00_05").Play(play);
        play.Settle();
        Assert.Contains("Item_CawPlate_00", play.Story.Inventory.Held);
        Assert.Contains("Item_Spatula_00", play.Story.Inventory.Held);
        Assert.Equal("R02_Kiln00_05", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The blackboard's second look, with the paper laid over it, opens only while the paper with holes is selected;
    /// that paper and the green card came out of the folded one, the paper first.
    /// </summary>
    [Fact]
    public void OnlyThePaperWithHolesLaysOverTheBlackboard()
    {
        using var play = StagePlay.UpTo<VK00_Stage>("Btn_Get_GreenCardkey_00");
        var held = play.Story!.Inventory.Held.ToList();
        Assert.DoesNotContain("Item_Paper_00", held);
        Assert.True(held.IndexOf("Item_Paper_01") < held.IndexOf("Item_GreenCardkey_00"));

        new Walkthrough("tap turnR Btn_R00_Blackboard00_00 Btn_R00_Blackboard00_01").Play(play);
        play.Settle();
        Assert.Equal("R00_Blackboard00_00", play.Story.Top.Name);
        new Walkthrough("select Item_GreenCardkey_00\ntap Btn_R00_Blackboard00_01").Play(play);
        play.Settle();
        Assert.Equal("R00_Blackboard00_00", play.Story.Top.Name);
        new Walkthrough("select Item_Paper_01\ntap Btn_R00_Blackboard00_01").Play(play);
        play.Settle();
        Assert.Equal("R00_Blackboard00_01", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// In the bonus run the exit stays shut and silent until the fifth coffee pot is found; then it opens, still
    /// without the door's sound, and the bonus ending follows.
    /// </summary>
    [Fact]
    public void TheBonusRunsDoorWaitsSilentlyForTheFifthPot()
    {
        using var play = StagePlay.UpTo<VK00_Stage>("Btn_Get_ExtraItem_03");
        var doorSounds = 0;
        play.Happened += happened =>
        {
            if (happened is { Kind: "sound", Name: Clip.OpenDoor })
                doorSounds++;
        };

        new Walkthrough(
            "tap turnR Btn_R03_Cabinet00_00 Btn_Get_ExtraItem_02 zoomDown turnR Btn_R00_Door00_00 Btn_R00_Door00_01"
        ).Play(play);
        play.Settle();
        Assert.Equal("R00_Door00_00", play.Story!.Top.Name);
        Assert.Equal(0, play.Game.Preferences.GetInt("VK00_BonusEnd"));

        new Walkthrough(
            "tap zoomDown turnL Btn_R03_WhiteDoor00_00 Btn_R03_GoRoom05 Btn_Get_ExtraItem_04 zoomDown turnR Btn_R00_Door00_00\n"
                + "tap Btn_R00_Door00_01"
        ).Play(play);
        play.Settle();
        Assert.Equal(1, play.Game.Preferences.GetInt("VK00_BonusEnd"));
        Assert.Equal(0, doorSounds);
        Assert.Empty(play.Log.Errors);
    }
}
