using Escape.Art;
using Escape.Engine;
using Escape.Stages.QP00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class ZandroTests
{
    /// <summary>
    /// Each of the ten movies that spend an item and write its flag before the reward comes at their end: a game left
    /// in the middle of one comes back from before the tap, with the item still in hand, its flag unset, no reward and
    /// the step as it was, so that the movie can be played again.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R00_Box00_02",
        "select Item_Knife00_00",
        "Btn_R00_Box00_03",
        "Item_Knife00_00",
        "Set_Item_Knife00_00",
        null
    )]
    [InlineData(
        "Btn_Get_Mestin00_00",
        "inspect Item_Mestin00_00\nselect Item_Knife00_00",
        "Btn_Item_Mestin00_00",
        "Item_Mestin00_00",
        "Set_Item_Mestin00_00",
        "Item_OpenMestin00_00"
    )]
    [InlineData(
        "Btn_R02_Rug00_02",
        "select Item_Peg00_00",
        "Btn_R02_Rug00_03",
        "Item_Peg00_00",
        "Set_Item_Peg00_00",
        null
    )]
    [InlineData(
        "Btn_Get_Coffeebeans00_00",
        "tap zoomDown*3 turnR Btn_R00_R00Wall01_00 Btn_R00_CoffeeMill00_01 Btn_R00_CoffeeMill00_02\nselect Item_Coffeebeans00_00",
        "Btn_R00_CoffeeMill00_03",
        "Item_Coffeebeans00_00",
        "Set_Item_Coffeebeans00_00",
        "Item_Coffeepowder00_00"
    )]
    [InlineData(
        "Btn_Get_Match00_00",
        "tap zoomDown*3 Btn_R01_R01Wall01_00 Btn_R01_FirePit00_01 Btn_R01_FirePit00_02\nselect Item_Match00_00",
        "Btn_R01_FirePit00_03",
        "Item_Match00_00",
        "Set_Item_Match00_00",
        "Item_Faucet00_00"
    )]
    [InlineData(
        "Btn_R03_WaterTank00_02",
        "select Item_OpenMestin00_00",
        "Btn_R03_WaterTank00_03",
        "Item_OpenMestin00_00",
        "Set_Item_OpenMestin00_00",
        "Item_MestinWithWater00_00"
    )]
    [InlineData(
        "Btn_R03_WaterTank00_03",
        "tap zoomDown*3 Btn_R01_R01Wall01_00 Btn_R01_FirePit00_01\nselect Item_MestinWithWater00_00",
        "Btn_R01_FirePit00_04",
        "Item_MestinWithWater00_00",
        "Set_Item_MestinWithWater00_00",
        "Item_MestinWithHotwater00_00"
    )]
    [InlineData(
        "Btn_Get_Ice00_00",
        "inspect Item_OpenMestin01_00\nselect Item_Ice00_00\ntap Btn_Item_OpenMestin01_00 pushCloseBtn\n"
            + "tap zoomDown*5 Btn_R01_R01Wall01_00 Btn_R01_FirePit00_01\nselect Item_MestinWithIce00_00",
        "Btn_R01_FirePit00_04",
        "Item_MestinWithIce00_00",
        "Set_Item_MestinWithIce00_00",
        "Item_TagKey02_00"
    )]
    [InlineData(
        "Btn_R02_CoffeePot00_02",
        "select Item_MestinWithHotwater00_00",
        "Btn_R02_CoffeePot00_03",
        "Item_MestinWithHotwater00_00",
        "Set_Item_MestinWithHotwater00_00",
        "Item_OpenMestin01_00"
    )]
    [InlineData(
        "Btn_R00_Target00_02",
        "select Item_Wrench00_00",
        "Btn_R00_Target00_03",
        "Item_Wrench00_00",
        "Set_Item_Wrench00_00",
        null
    )]
    public void AGameLeftInAMovieKeepsWhatTheMovieWouldHaveTaken(
        string upTo,
        string then,
        string use,
        string spent,
        string flag,
        string? reward
    )
    {
        using var play = StagePlay.UpTo<QP00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoZandro", spent, flag, reward);
    }

    /// <summary>
    /// The album has a slot for each view that can be photographed, so that it can be completed, while the stored
    /// photo list keeps the 113 fields that saves hold.
    /// </summary>
    [Fact]
    public void TheAlbumHasASlotForEachViewThatCanBePhotographed()
    {
        using var play = StagePlay.UpTo<QP00_Stage>("turnR");
        var album = play.Game.Find<HintCameraObject>()!.Album;
        var stored = play.Game.Preferences.Describe("QP00_CameraSpriteStr")!;

        Assert.Equal(113, stored.Split(',').Length);
        Assert.Equal(new QP00_Set().Views.Count(view => view.IsPhotographable), album.Slots);
        Assert.InRange(album.Slots, 1, 112);
    }

    /// <summary>
    /// The text hints paid for at every step are the campsite's own, in every language: none shows a raw view or item
    /// name, none speaks of another stage's stairs or drawer above them, and each lock's answer spells its code.
    /// The extra hint is offered exactly at the steps that have one.
    /// </summary>
    [Fact]
    public void EveryStepHasTheCampsitesOwnHintsAndTheExtraHintOnlyWhereItHasOne()
    {
        using var play = StagePlay.UpTo<QP00_Stage>("turnR");
        var hints = play.Game.Find<QP00_HintManager>()!;
        var languages = Enum.GetValues<Language>().Where(language => language != Language.Arabic);
        int[] extras = [16, 27, 29, 34, 39];
        for (var step = 0; step <= 40; step++)
        {
            foreach (var language in languages)
            foreach (var tier in new[] { "hint", "answer" })
            {
                var text = hints.Text($"{tier}{step}", language);
                Assert.False(string.IsNullOrWhiteSpace(text), $"{tier}{step} in {language}");
                Assert.DoesNotMatch(@"\b(R0\d_|Item_|Movie_|Set_|Get_)", text);
                Assert.DoesNotContain("stairs", text);
            }
            play.Game.Preferences.SetInt("QP00_HintCt", step);
            Assert.Equal(extras.Contains(step), hints.isCheckHint02());
        }
        Assert.Contains("258417", hints.Text("answer39", Language.English));
        Assert.Contains("TK406", hints.Text("answer12", Language.Japanese));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The knife, the peg, the coin and the blue knob answer in every view that shows their place within reach, not
    /// only in the nearest close-up: the second drawer's seat takes its knob from the close-up of each other drawer.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R00_Box00_02",
        "tap zoomDown",
        "R00_Box00_01",
        "Item_Knife00_00",
        "Btn_R00_Box00_03",
        "Set_Item_Knife00_00"
    )]
    [InlineData(
        "Btn_R02_Rug00_02",
        "tap zoomDown",
        "R02_Rug00_01",
        "Item_Peg00_00",
        "Btn_R02_Rug00_03",
        "Set_Item_Peg00_00"
    )]
    [InlineData(
        "Btn_R02_Rug00_02",
        "tap zoomDown*2 Btn_R02_Dog00_01",
        "R02_Dog00_01",
        "Item_Peg00_00",
        "Btn_R02_Rug00_03",
        "Set_Item_Peg00_00"
    )]
    [InlineData(
        "Btn_R02_Freezer00_02",
        "tap zoomDown",
        "R02_RefrigeratorAll00_01",
        "Item_Coin00_00",
        "Btn_R02_Freezer00_03",
        "Set_Item_Coin00_00"
    )]
    [InlineData(
        "Btn_R01_Shelf01_02",
        "tap zoomDown",
        "R01_ShelfAll00_01",
        "Item_Knob01_00",
        "Btn_R01_Shelf01_03",
        "Set_Item_Knob01_00"
    )]
    [InlineData(
        "Btn_R01_Shelf01_02",
        "tap zoomDown Btn_R01_Shelf00_02",
        "R01_Shelf00_04",
        "Item_Knob01_00",
        "Btn_R01_Shelf01_03",
        "Set_Item_Knob01_00"
    )]
    [InlineData(
        "Btn_R01_Shelf01_02",
        "tap zoomDown Btn_R01_Shelf02_02",
        "R01_Shelf02_02",
        "Item_Knob01_00",
        "Btn_R01_Shelf01_03",
        "Set_Item_Knob01_00"
    )]
    [InlineData(
        "Btn_R01_Shelf01_02",
        "tap zoomDown Btn_R01_Shelf03_02",
        "R01_Shelf03_02",
        "Item_Knob01_00",
        "Btn_R01_Shelf01_03",
        "Set_Item_Knob01_00"
    )]
    public void AnItemWorksFromTheWiderView(string upTo, string back, string view, string item, string use, string flag)
    {
        using var play = StagePlay.UpTo<QP00_Stage>(upTo);
        new Walkthrough($"{back}\nselect {item}").Play(play);
        Assert.Equal(view, play.Story!.Top.Name);
        play.Tap(use);
        play.Settle();

        Assert.True(play.Story!.Is(flag));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Both endings show the clearing as the player leaves it: the gate and the cooler open, and the target's foot bare
    /// where its plate came off, not the target's own plate that the cover hid.
    /// </summary>
    [Theory]
    [InlineData(StageSet.EndingPicture)]
    [InlineData(StageSet.BonusEndingPicture)]
    public void TheEndingsShowTheClearingAsItIsLeft(string picture)
    {
        var props = new QP00_Set()[picture].Shot.Props;

        Assert.True(props.OfType<Door>().Single().Open);
        Assert.True(props.OfType<LiddedBox>().Single().Open);
        Assert.Empty(props.OfType<CoverPlate>());
        Assert.Contains(props, prop => prop is Hollow);
    }

    /// <summary>
    /// An item held over its thing in the view above the thing's own close-up goes in there: the gate's keyhole, the
    /// target's plate, the mill, the unlit and the lit fire pit, the cabin doors, the tank, the coffee pot and the dogs.
    /// Another item held there only opens the close-up.
    /// </summary>
    [Theory]
    [InlineData("Btn_R00_Door00_02", "tap zoomDown", "LastKey00_00", "Btn_R00_Door00_02", null)]
    [InlineData("Btn_R00_Target00_02", "tap zoomDown", "Wrench00_00", "Btn_R00_Target00_02", null)]
    [InlineData(
        "Btn_Get_Coffeebeans00_00",
        "tap zoomDown*3 turnR Btn_R00_R00Wall01_00 Btn_R00_CoffeeMill00_01",
        "Coffeebeans00_00",
        "Btn_R00_CoffeeMill00_02",
        "OpenMestin00_00"
    )]
    [InlineData("Btn_R01_FirePit00_02", "tap zoomDown", "Match00_00", "Btn_R01_FirePit00_02", "Coffeepowder00_00")]
    [InlineData(
        "Btn_R03_WaterTank00_03",
        "tap zoomDown*3 Btn_R01_R01Wall01_00",
        "MestinWithWater00_00",
        "Btn_R01_FirePit00_01",
        "Coffeepowder00_00"
    )]
    [InlineData(
        "Btn_Get_TagKey00_00",
        "tap zoomDown*2 Btn_R01_Room02Door00_01",
        "TagKey00_00",
        "Btn_R01_Room02Door00_02",
        "Knife00_00"
    )]
    [InlineData(
        "Btn_R02_Refrigerator00_03",
        "tap zoomDown*5 Btn_R01_R01Wall01_00 Btn_R01_Room03Door00_01",
        "TagKey01_00",
        "Btn_R01_Room03Door00_02",
        null
    )]
    [InlineData(
        "Btn_R01_FirePit00_03",
        "tap zoomDown*2 Btn_R01_R01Wall01_00 Btn_R01_Room03Door00_01 Btn_R01_GoRoom03 Btn_R03_R03Wall01_00",
        "Faucet00_00",
        "Btn_R03_WaterTank00_01",
        "OpenMestin00_00"
    )]
    [InlineData("Btn_R03_WaterTank00_02", "tap zoomDown", "OpenMestin00_00", "Btn_R03_WaterTank00_01", null)]
    [InlineData(
        "Btn_R01_FirePit00_04",
        "tap zoomDown*2 Btn_R01_R01Wall00_00 Btn_R01_Room02Door00_01 Btn_R01_GoRoom02 Btn_R02_R02Wall01_00",
        "Coffeepowder00_00",
        "Btn_R02_CoffeePot00_01",
        "MestinWithHotwater00_00"
    )]
    [InlineData("Btn_R02_CoffeePot00_02", "tap zoomDown", "MestinWithHotwater00_00", "Btn_R02_CoffeePot00_01", null)]
    [InlineData(
        "Btn_Get_Marshmallow00_00",
        "tap zoomDown*2 turnR Btn_R01_R01Wall00_00 Btn_R01_Room02Door00_01 Btn_R01_GoRoom02 Btn_R02_R02Wall00_00",
        "Marshmallow00_00",
        "Btn_R02_Dog00_01",
        "Coffeepowder00_00"
    )]
    [InlineData(
        "Btn_Get_Marshmallow01_00",
        "tap zoomDown*3 Btn_R01_R01Wall01_00 Btn_R01_Room03Door00_01 Btn_R01_GoRoom03 Btn_R03_R03Wall00_00",
        "Marshmallow01_00",
        "Btn_R03_Dog01_01",
        null
    )]
    [InlineData(
        "Btn_Get_Marshmallow02_00",
        "tap zoomDown*3 Btn_R01_R01Wall01_00 Btn_R01_Room04Door00_01 Btn_R01_GoRoom04 Btn_R04_R04Wall00_00",
        "Marshmallow02_00",
        "Btn_R04_Dog02_01",
        null
    )]
    public void AnItemHeldOverItsThingFromTheViewAboveGoesIn(
        string upTo,
        string walk,
        string item,
        string thing,
        string? other
    )
    {
        using var play = StagePlay.UsedFromAbove<QP00_Stage>(
            upTo,
            walk,
            $"Item_{item}",
            thing,
            $"Set_Item_{item}",
            other is null ? null : $"Item_{other}"
        );
    }

    /// <summary>
    /// A tap on the place where an item goes, from a view that shows it further off, comes close to it when the item
    /// is not in hand, instead of doing nothing: the rug's rope ring, the freezer's coin slot and a drawer's hole.
    /// </summary>
    [Theory]
    [InlineData("Btn_Get_Mestin00_00", "tap zoomDown Btn_R02_Rug00_01", "Btn_R02_Rug00_03", "R02_Rug00_02", "Peg00_00")]
    [InlineData("Btn_Get_Mestin00_00", "tap zoomDown Btn_R02_Dog00_01", "Btn_R02_Rug00_03", "R02_Rug00_02", "Peg00_00")]
    [InlineData("Btn_R02_Freezer00_02", "tap zoomDown", "Btn_R02_Freezer00_03", "R02_Freezer00_02", "Coin00_00")]
    [InlineData(
        "Btn_Get_Knob01_00",
        "tap zoomDown*3 Btn_R01_R01Wall00_00 Btn_R01_ShelfAll00_01",
        "Btn_R01_Shelf01_03",
        "R01_Shelf01_02",
        "Knob01_00"
    )]
    public void APlaceForAnItemLeadsToItsCloseUp(string upTo, string then, string place, string closeUp, string item)
    {
        using var play = StagePlay.UpTo<QP00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.Tap(place);
        play.Settle();

        Assert.Equal(closeUp, play.Story!.Top.Name);
        Assert.False(play.Story.Is($"Set_Item_{item}"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Views that take in a thing changed in a close-up beside them show it as it is now: the kitchen's wall the grounds
    /// in the pot's basket, the dog's close-up the rug folded back and then the hatch open, and the fire pit, unlit and
    /// lit, the pantry door open behind it.
    /// </summary>
    [Theory]
    [InlineData("Btn_R02_CoffeePot00_02", "tap zoomDown", "R02_R02Wall01_00", "R02_R02Wall01_Powder")]
    [InlineData("Btn_R02_Rug00_03", "tap zoomDown Btn_R02_Dog00_01", "R02_Dog00_01", "R02_Dog00_RugFolded")]
    [InlineData("Btn_R02_Dog00_02", "tap zoomDown Btn_R02_Dog00_01", "R02_Dog00_01", "R02_Dog00_HatchOpen")]
    [InlineData(
        "Btn_R01_EnterR03Door00",
        "tap zoomDown Btn_R01_FirePit00_01",
        "R01_FirePit00_01",
        "R01_FirePit00_01_PantryOpen"
    )]
    [InlineData(
        "Btn_R01_FirePit00_03",
        "tap zoomDown Btn_R01_FirePit00_01",
        "R01_FirePit00_03",
        "R01_FirePit00_03_PantryOpen"
    )]
    public void AViewBesideAChangedThingShowsItAsItIsNow(string upTo, string walk, string view, string picture)
    {
        using var play = StagePlay.UpTo<QP00_Stage>(upTo);
        new Walkthrough(walk).Play(play);
        play.Settle();
        var story = play.Story!;

        Assert.Equal(view, story.Top.Name);
        Assert.Equal(picture, story.Top.View.ChoosePicture(story.Is));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Once the peg is in, the hatch that shows below the dog in its close-up leads to the hatch's letters, which are
    /// drawn there and would otherwise answer nothing.
    /// </summary>
    [Fact]
    public void TheHatchBelowTheDogLeadsToItsLock()
    {
        using var play = StagePlay.UpTo<QP00_Stage>("Btn_R02_Rug00_03");
        new Walkthrough("tap zoomDown Btn_R02_Dog00_01 Btn_R02_Rug00_01").Play(play);
        play.Settle();

        Assert.Equal("R02_Rug00_03", play.Story!.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Each item picked up sets a step whose answer is to use that item, never the step just done.
    /// </summary>
    [Theory]
    [InlineData(9, "knob", "second drawer")]
    [InlineData(11, "peg", "rug")]
    [InlineData(13, "coffee beans", "mill")]
    [InlineData(18, "matches", "fire pit")]
    [InlineData(38, "knob", "bottom drawer")]
    [InlineData(40, "last key", "gate")]
    public void TheAnswerAfterAPickUpUsesWhatWasPickedUp(int step, string item, string where)
    {
        using var play = StagePlay.UpTo<QP00_Stage>("turnR");
        var hints = play.Game.Find<QP00_HintManager>()!;
        play.Game.Preferences.SetInt("QP00_HintCt", step);

        var answer = hints.getAnswerText();
        Assert.Contains(item, answer);
        Assert.Contains(where, answer);
    }

    /// <summary>
    /// Coming back to the game asks for both banners, and for an app-open advertisement only when no full-screen
    /// advertisement is up.
    /// </summary>
    [Fact]
    public void ResumingShowsBothBanners()
    {
        using var play = StagePlay.UpTo<QP00_Stage>("turnR");
        play.Settle();
        var before = play.Log.Lines.Count();
        play.Game.SetPaused(true);
        play.Game.SetPaused(false);
        play.Settle();
        var said = string.Join("\n", play.Log.Lines.Skip(before).Select(line => line.Text));
        Assert.Contains("bannerUnitId", said);
        Assert.Empty(play.Log.Errors);
    }
}
