/*
 * Plays the menu of the fixture stage through StageRig: buying hints with coins or an
 * advertisement, the bonus run that offers none, and leaving and coming back. Each test saves the
 * state it needs, taps buttons by name, and then reads labels and saved values.
 */
using Escape.Ads;

namespace Escape.Tests;

public sealed class MenuTests
{
    const string OpenHints = "selectBtn menuOpen hintBtn";

    [Theory]
    [InlineData(0, "HintYesBtn", "", "Look around.")]
    [InlineData(1, "AnswerBtn", "Anser", "21")]
    [InlineData(-4, "AnswerBtn", "Anser", "Light the stove.")]
    [InlineData(99, "HintYesBtn", "", "It looks like nothing anymore. Let 's leave the room soon.")]
    public void TwoCoinsBuyATextWhateverStepIsStored(int step, string tier, string prefix, string text)
    {
        // Three coins less a price of two leave one. The steps -4 and 99 lie outside the hints and
        // must give the first and the last text instead of failing.
        using var rig = new StageRig(("OneCoin", 3), ("VE00_HintCt", step));
        rig.Tap($"{OpenHints} {tier} {prefix}Color_CoinHint_Btn");
        Assert.Equal(1, rig.Saved("OneCoin"));

        rig.Tap($"{prefix}Color_CoinUsedCloseButton");
        Assert.Equal(text, rig.TextOf("HintText"));

        rig.Tap($"hintCloseBtn hintBtn {tier}");
        Assert.Equal("Coins:1", rig.TextOf($"{prefix}OwnershipCoinText"));
        // The one coin left cannot pay for another text, so the coin button is gone.
        Assert.Null(rig.Showing($"{prefix}Color_CoinHint_Btn"));
    }

    [Theory]
    [InlineData("Look around.", AdEvent.Opened, AdEvent.Rewarded, AdEvent.Closed)]
    [InlineData(null, AdEvent.Opened, AdEvent.Closed)]
    public void AnAdvertisementBuysATextOnlyIfItPays(string? text, params AdEvent[] script)
    {
        using var rig = new StageRig(("OneCoin", 2));
        rig.Ads.Script = script;
        rig.Tap($"{OpenHints} HintYesBtn Color_AdHint_Btn");
        Assert.True(rig.Story.Sounds.bgmSource.IsPaused);
        rig.Do("wait 4");

        // The coins stay at 2 either way: the advertisement pays for the text, or there is none.
        Assert.Equal((text, 2), (rig.TextOf("HintText"), rig.Saved("OneCoin")));
        Assert.False(rig.Story.Sounds.bgmSource.IsPaused);
        // Without a text there is no hint to close. The turn at the end shows that the game takes
        // input again.
        rig.Tap(text is null ? "menuClose turnR" : "hintCloseBtn menuClose turnR");
    }

    [Fact]
    public void WithNoAdvertisementToBeHadTheWaitEnds()
    {
        using var rig = new StageRig();
        rig.Tap($"{OpenHints} AnswerBtn");
        rig.Ads.FailsToLoad = true;
        foreach (var button in new[] { "AnserColor_AdHint_Btn", "CloseNetcheck", "menuClose", "turnR" })
            rig.Play.Tap(button);

        Assert.Null(rig.Showing("HintText"));
        Assert.False(rig.Story.Sounds.bgmSource.IsPaused);
    }

    [Fact]
    public void ABonusRunSellsNothing()
    {
        using var rig = new StageRig(("VE00_BonusGame", 1));
        rig.Tap(OpenHints);

        Assert.Contains("5 items", rig.TextOf("BonusTextObj00"));
        // The ?? gives null only if neither button is showing.
        Assert.Null(rig.Showing("HintYesBtn") ?? rig.Showing("AnswerBtn"));
    }

    [Theory]
    [InlineData("goTitleBtn selectBtn")]
    [InlineData("goSelectBtn GoPellmora selectBtn")]
    public void TheGameGoesOnAfterLeavingByTheMenu(string outAndBack)
    {
        using var rig = new StageRig();
        rig.Tap($"startBtn turnR Btn_Stove Btn_Drawer Btn_Get_Plate_01 menuOpen {outAndBack}");

        Assert.Equal(["Item_Plate_01"], rig.Inventory.Held);
        // The drawer's close-up is left behind: play resumes in the room, with the plate still
        // held.
        Assert.Equal("Room00", rig.Story.Top.Name);
    }
}
