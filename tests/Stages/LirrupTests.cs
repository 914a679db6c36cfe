using System.Numerics;
using Escape.Art;
using Escape.Desktop;
using Escape.Stages.QN00;
using Escape.Tools;

namespace Escape.Tests;

public class LirrupTests
{
    /// <summary>
    /// A movie that hands over an item gives nothing until it ends. A game killed in the middle of one comes back with
    /// the item that was spent still in hand, its spot not yet used and the hint where it was, so that the deed can be
    /// done again and its reward is had then.
    /// </summary>
    [Theory]
    [InlineData(
        "Item_Frisbee00_00",
        "Btn_R00_DogHouse00_02",
        "Btn_R00_DogHouseAll00_00 Btn_R00_DogHouse00_01",
        "Item_Rod00_00",
        7,
        8
    )]
    [InlineData(
        "Item_Rod00_00",
        "Btn_R01_Vise00_02",
        "turnR Btn_R01_WorkBenchAll00_00 Btn_R01_Vise00_01",
        "Item_ShelfKey00_00",
        8,
        9
    )]
    [InlineData(
        "Item_RodMagnet_00",
        "Btn_R02_ExhaustPort00_01",
        "turnR Btn_R01_Ladder00_00 Btn_R01_GoRoom02 Btn_R02_ExhaustPort00_00",
        "Item_ShelfKey01_00",
        23,
        24
    )]
    [InlineData(
        "Item_Cutter_00",
        "Btn_R02_Cushion00_02",
        "turnR Btn_R01_Ladder00_00 Btn_R01_GoRoom02 Btn_R02_SofaAll00_00 Btn_R02_Cushion00_01",
        "Item_Fuse_00",
        29,
        30
    )]
    [InlineData(
        "Item_Roller_00",
        "Btn_R01_PaintCan00_03",
        "turnR Btn_R01_WorkBenchAll00_00 Btn_R01_PaintCan00_01",
        "Item_PaintRoller_00",
        35,
        36
    )]
    public void AMovieCutShortByAKillKeepsTheItemAndCanBeWatchedAgain(
        string item,
        string spot,
        string wayBack,
        string reward,
        int stepBefore,
        int stepAfter
    )
    {
        using var play = StagePlay.UpTo<QN00_Stage>(item);
        play.Tap(spot);
        play.Driver.Wait(1.2);
        Assert.False(play.TakesInput, "The movie did not start.");
        new Walkthrough("restart\ntap GoLirrup selectBtn").Play(play);
        play.Settle();

        var story = play.Story!;
        Assert.Contains(item, story.Inventory.Held);
        Assert.False(story.Is(reward));
        Assert.Equal(stepBefore, play.Game.Preferences.GetInt("QN00_HintCt"));

        new Walkthrough($"tap {wayBack}\nselect {item}\ntap {spot}").Play(play);
        play.Settle();

        Assert.True(story.Is(reward));
        Assert.Contains(reward, story.Inventory.Held);
        Assert.Equal(stepAfter, play.Game.Preferences.GetInt("QN00_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The wall safe's key takes 0.4 s to answer a press, and a tap that comes meanwhile is kept and answered once it has:
    /// a second press of the key is counted after the first, and enter compares the entry of one press and clears it.
    /// After that enter starts the entry again, and all twelve presses of the answer are counted and open the safe.
    /// </summary>
    [Theory]
    [InlineData("Btn_R04_ButtonWall00[1]", "Btn_R04_EnterWall00", "Btn_R04_ButtonWall00[0]")]
    [InlineData("Btn_R04_ButtonWall00[0]", "Btn_R04_ButtonWall00[0]", "Btn_R04_ButtonWall00[1]")]
    public void ATapDuringAKnobTurnIsAnsweredWhenItEnds(string first, string tappedDuringTheTurn, string nextMove)
    {
        using var play = StagePlay.UpTo<QN00_Stage>("Btn_R04_Wall00_02");
        play.Settle();
        var knobs = play.Story!.Mechanisms.Single(mechanism => mechanism.Flag == "CheckWall00");

        // Where the second tap goes, found while it can still be tapped.
        var during = play.Driver.AimAt(tappedDuringTheTurn)!.Value;
        play.Driver.FrameLength = .05;
        play.Driver.Tap(first);
        play.Driver.Wait(.15);
        var turning = !play.TakesInput;
        play.Driver.Tap(during);
        play.Driver.Step();
        play.Settle();
        var afterTheTurn = knobs.NextMove;
        play.Tap("Btn_R04_EnterWall00");
        play.Settle();
        var afterTheEnter = knobs.NextMove;
        foreach (var knob in QN00_Answers.Wall00.Answer)
            play.Tap($"Btn_R04_ButtonWall00[{knob}]");
        play.Tap("Btn_R04_EnterWall00");
        play.Settle();

        Assert.True(turning, "The knob had stopped before the second tap.");
        Assert.Equal(nextMove, afterTheTurn);
        Assert.Equal("Btn_R04_ButtonWall00[0]", afterTheEnter);
        Assert.True(play.Story.Is("CheckWall00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The bottom drawer has eight colour keys, and the answer takes the seventh and the eighth too.</summary>
    [Fact]
    public void TheBottomDrawerCountsEveryOneOfItsEightKeys()
    {
        using var play = StagePlay.UpTo<QN00_Stage>("Btn_R01_Shelf02_02");
        var drawer = play.Story!.Mechanisms.Single(mechanism => mechanism.Flag == "CheckShelf02");

        play.Tap("Btn_R01_ButtonShelf02Button[7]");
        var afterTheLastKey = drawer.NextMove;
        play.Tap("Btn_R01_EnterShelf02");
        foreach (var key in QN00_Answers.Shelf02.Answer)
            play.Tap($"Btn_R01_ButtonShelf02Button[{key}]");
        play.Tap("Btn_R01_EnterShelf02");
        play.Settle();

        Assert.Contains(QN00_Answers.Shelf02.Answer, key => key > 5);
        Assert.Equal("Btn_R01_EnterShelf02", afterTheLastKey);
        Assert.True(play.Story.Is("CheckShelf02"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>A kennel's dog barks at anything but its own frisbee, and whines once it has had it.</summary>
    [Fact]
    public void ADogBarksAtTheWrongThingBeforeItsFrisbeeAndWhinesAfter()
    {
        using var play = StagePlay.UpTo<QN00_Stage>("Btn_R00_DogHouse00_02");
        List<string> heard = [];
        play.Happened += happened =>
        {
            if (happened is { Kind: "sound" } && happened.Name.StartsWith("dog"))
                heard.Add(happened.Name);
        };

        // The black dog has its frisbee; the brown one does not yet.
        new Walkthrough(
            "tap Btn_R00_DogHouseAll00_00 Btn_R00_DogHouse00_01\nselect Item_Rod00_00\ntap Btn_R00_DogHouse00_02"
        ).Play(play);
        new Walkthrough("tap zoomDown Btn_R00_DogHouse01_01\nselect Item_Rod00_00\ntap Btn_R00_DogHouse01_02").Play(
            play
        );
        play.Settle();

        Assert.Equal(["dog_whine2", "dog1"], heard);
        Assert.Contains("Item_Rod00_00", play.Story!.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A thing that takes an item takes it from the view above its close-up too: the wrench at the tool chest on the
    /// rack, the stencil at the wood box seen on the wall, the rod at the vise on the bench, the first drawer's key at
    /// the chest of drawers, the frisbee at the kennels, the jack at the car, the magnet rod at the vent seen in the
    /// loft and at the mirror's latch, the fuse at the washroom's door and the roller at the toilet's wall. Another item
    /// held there only opens the close-up.
    /// </summary>
    [Theory]
    [InlineData("Btn_R00_ToolBox00_01", "Item_Hexwrench_00", "Btn_R00_ToolBox00_01", "Set_Item_Hexwrench_00", null)]
    [InlineData("Btn_R00_WoodBox00_00", "Item_Sheet_00", "Btn_R00_WoodBox00_00", "Set_Item_Sheet_00", "Item_Spray_00")]
    [InlineData("Btn_R01_Vise00_01", "Item_Rod00_00", "Btn_R01_Vise00_01", "Set_Item_Rod00_00", null)]
    [InlineData("Btn_R01_Shelf00_01", "Item_ShelfKey00_00", "Btn_R01_Shelf00_01", "Set_Item_ShelfKey00_00", null)]
    [InlineData("Btn_R00_DogHouse00_01", "Item_Frisbee00_00", "Btn_R00_DogHouse00_01", "Set_Item_Frisbee00_00", null)]
    [InlineData("Btn_R01_Tire00_01", "Item_Jack_00", "Btn_R01_Tire00_01", "Set_Item_Jack_00", null)]
    [InlineData(
        "Btn_R02_ExhaustPort00_00",
        "Item_RodMagnet_00",
        "Btn_R02_ExhaustPort00_00",
        "Set_Item_RodMagnet_00",
        null
    )]
    [InlineData("Btn_R03_Mirror00_02", "Item_RodMagnet_00", "Btn_R03_Mirror00_02", "Set_Item_RodMagnet_01", null)]
    [InlineData(
        "Btn_R03_Room04Door00_00",
        "Item_Fuse_00",
        "Btn_R03_Room04Door00_00",
        "Set_Item_Fuse_00",
        "Item_Cutter_00"
    )]
    [InlineData(
        "Btn_R04_Wall00_00",
        "Item_PaintRoller_00",
        "Btn_R04_Wall00_00",
        "Set_Item_PaintRoller_00",
        "Item_Cutter_00"
    )]
    public void AnItemGoesInFromTheViewAboveItsCloseUp(
        string upTo,
        string item,
        string thing,
        string flag,
        string? other
    )
    {
        using var play = StagePlay.UsedFromAbove<QN00_Stage>(upTo, "tap zoomDown", item, thing, flag, other);
    }

    /// <summary>The washroom's door, tapped while it is still locked, rattles its knob and stays shut.</summary>
    [Fact]
    public void TheLockedWashroomDoorRattles()
    {
        using var play = StagePlay.UpTo<QN00_Stage>("Btn_R03_Room04Door00_00");
        List<string> heard = [];
        play.Happened += happened =>
        {
            if (happened is { Kind: "sound" })
                heard.Add(happened.Name);
        };

        play.Tap("Btn_R03_Room04Door00_03");
        play.Settle();

        Assert.Contains("doornob", heard);
        Assert.Equal("R03_Room04Door00_00", play.Story!.Top.Name);
        Assert.False(play.Story.Is("CheckRoom04Door00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A drawer stands out while its reward lies in it, its front over the drawer below; once emptied it is shut again
    /// on its solved lock, and the drawer below opens on its own keyhole, to take its key.
    /// </summary>
    [Fact]
    public void AnEmptiedDrawerShutsAndTheOneBelowTakesItsKey()
    {
        using var play = StagePlay.UpTo<QN00_Stage>("Btn_Get_Scraper_00");
        new Walkthrough("tap Btn_R01_ShelfAll00_00 Btn_R01_Shelf00_01").Play(play);
        play.Settle();
        Assert.Equal("R01_Shelf00_04", play.Story!.Top.Name);

        new Walkthrough("tap zoomDown Btn_R01_Shelf01_01").Play(play);
        play.Settle();
        Assert.Equal("R01_Shelf01_01", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The fridge's close-up opens the door with the cans at a tap on either of its doors, not only the lower.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherDoorOfTheFridgeOpensIt(bool upper)
    {
        var closed = new QN00_Set()["R02_Refrigerator00_01"];
        var fridge = closed.Shot.Props.OfType<Refrigerator>().Single();
        var place = closed.Hotspots.Single(hotspot => hotspot.Name == "Btn_R02_Refrigerator00_02").Place;
        var door = (upper ? fridge.Upper : fridge.Lower).Centre;
        // The door's middle, as a share of the button, which is where it lies on the screen too.
        var share = (door - new Vector2(place.Left, place.Top)) / new Vector2(place.Width, place.Height);
        using var play = StagePlay.UpTo<QN00_Stage>("Btn_R02_Refrigerator00_02");
        new Walkthrough("tap Btn_R02_KitchenAll00_00 Btn_R02_Refrigerator00_01").Play(play);
        play.Settle();
        var button = play
            .Game.Root.ActiveTree()
            .Single(node => node.Name == "Btn_R02_Refrigerator00_02" && play.Driver.AimAt(node) is not null);

        play.Driver.Tap(button.WorldBounds.At(share.X, share.Y));
        play.Driver.Step();
        play.Settle();

        Assert.Equal("R02_Refrigerator00_02", play.Story!.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// With the bottles in the order of the caps by the shower, a tap anywhere on the toilet's cupboard opens it: on the
    /// seam and knobs between its doors as well as on either door.
    /// </summary>
    [Theory]
    [InlineData(.5f, .5f)]
    [InlineData(.25f, .3f)]
    [InlineData(.8f, .85f)]
    public void AnyPartOfTheCupboardOpensItOnceTheBottlesAreInOrder(float across, float down)
    {
        var puzzle = new QN00_Set()["R04_Cabinet00_00"];
        var cupboard = puzzle.Shot.Props.OfType<Cabinet>().Single();
        var place = puzzle.FittedLock!.Face.Enter!.Value;
        var aim = cupboard.Bounds.At(across, down);
        var share = (aim - new Vector2(place.Left, place.Top)) / new Vector2(place.Width, place.Height);
        using var play = StagePlay.UpTo<QN00_Stage>("Btn_R04_Cabinet00Replace[3]");
        new Walkthrough("tap Btn_R04_Cabinet00Replace[4] Btn_R04_Cabinet00Replace[2]").Play(play);
        play.Settle();
        var enter = play
            .Game.Root.ActiveTree()
            .Single(node => node.Name == "Btn_R04_EnterCabinet00" && play.Driver.AimAt(node) is not null);

        play.Driver.Tap(enter.WorldBounds.At(share.X, share.Y));
        play.Driver.Step();
        play.Settle();

        Assert.True(play.Story!.Is("isCabinet00OK"));
        Assert.Equal("R04_Cabinet00_01", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The no button of the question before a new game sounds as the other buttons of the title do.</summary>
    [Fact]
    public void TheNoButtonOfTheNewGameQuestionSounds()
    {
        using var play = StagePlay.UpTo<QN00_Stage>("startBtn");
        new Walkthrough("restart\ntap GoLirrup startBtn").Play(play);
        play.Settle();
        List<string> heard = [];
        play.Happened += happened =>
        {
            if (happened.Kind == "sound")
                heard.Add(happened.Name);
        };

        play.Tap("NoBtn");
        play.Driver.Step();

        Assert.Contains("decision1", heard);
        Assert.Empty(play.Log.Errors);
    }
}
