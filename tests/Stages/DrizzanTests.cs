using System.Numerics;
using Escape.Desktop;
using Escape.Stages.QE00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class DrizzanTests
{
    /// <summary>
    /// The board by the green door may be taken before the hammer: the hint's step then moves on past the board when
    /// the hammer is found, where it went back to the board's own step and the hints asked for a board already held.
    /// </summary>
    [Fact]
    public void TheHammerFoundAfterTheBoardLeavesTheHintsPastTheBoard()
    {
        using var play = new Playthrough(Catalogue.Stages);
        new Walkthrough(
            """
            tap OnUserClickAccept GoDrizzan startBtn
            tap Btn_R00_R00Wall00_00 Btn_Get_WoodenBoard00_00 zoomDown
            tap Btn_R00_R00Wall01_00 Btn_R00_Chair00_01 Btn_Get_Knife00_00 zoomDown*2
            tap Btn_R00_R00Wall00_00 Btn_R00_SteamBasket00_01 Btn_R00_SteamBasket00_02 Btn_R00_SteamBasket00_03 zoomDown*4
            tap turnR Btn_R01_R01Wall00_00 Btn_R01_Box00_01
            select Item_Knife00_00
            tap Btn_R01_Box00_02
            tap Btn_R01_ButtonBox00[0]*2 Btn_R01_ButtonBox00[1]*5 Btn_R01_ButtonBox00[2]*3 Btn_R01_EnterBox00
            tap Btn_Get_NailHammer00_00
            expect QE00_HintCt 4
            """
        ).Play(play);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A deed that ends in a movie and an item is saved whole at its end. Leaving the game while the movie runs, the
    /// player comes back before the deed, with what it used still in hand and its flag unset, and can do it again and be
    /// given the item: a game that saved the flag as the movie began, and gave the item only at its end, lost the item
    /// for good.
    /// </summary>
    /// <param name="before">The walkthrough's line with which the deed begins; the walkthrough is played up to it.</param>
    /// <param name="deed">The lines of the deed, done where the walkthrough stands and again after coming back.</param>
    /// <param name="way">The way from the front room back to the deed's place.</param>
    [Theory]
    [InlineData(
        "select Item_NailHammer00_00",
        "select Item_NailHammer00_00|tap Btn_R00_Room02Door00_03",
        "tap Btn_R00_R00Wall00_00 Btn_R00_Room02Door00_01 Btn_R00_Room02Door00_02",
        "Item_Nail00_00",
        "Set_Item_NailHammer00_00"
    )]
    [InlineData(
        "tap Btn_R02_ButtonGong00Button[1] Btn_R02_ButtonGong00Button[0] Btn_R02_ButtonGong00Button[0]",
        "tap Btn_R02_ButtonGong00Button[1] Btn_R02_ButtonGong00Button[0] Btn_R02_ButtonGong00Button[0]"
            + "|tap Btn_R02_ButtonGong00Button[1] Btn_R02_ButtonGong00Button[0] Btn_R02_ButtonGong00Button[1] Btn_R02_EnterGong00",
        "tap Btn_R00_R00Wall00_00 Btn_R00_Room02Door00_01 Btn_R00_GoRoom02 Btn_R02_R02Wall01_00 Btn_R02_Gong00_01",
        "Item_Cookie00_00",
        "CheckGong00"
    )]
    [InlineData(
        "inspect Item_PingPongBall00_00",
        "inspect Item_PingPongBall00_00|select Item_NailHammer00_00|tap Btn_Item_PingPongBall00_00",
        "",
        "Item_SmallKey00_00",
        "Set_Item_PingPongBall00_00"
    )]
    [InlineData(
        "select Item_Cookie01_00",
        "select Item_Cookie01_00|tap Btn_R00_Chair00_03",
        "tap Btn_R00_R00Wall01_00 Btn_R00_Chair00_01",
        "Item_MetalPlate01_00",
        "Set_Item_Cookie01_00"
    )]
    [InlineData(
        "select Item_Egg00_00",
        "select Item_Egg00_00|tap Btn_R03_Bear00_04",
        "tap Btn_R00_R00Wall00_00 Btn_R00_Room02Door00_01 Btn_R00_GoRoom02 Btn_R02_R02Wall00_00 Btn_R02_Room03Door00_01"
            + " Btn_R02_GoRoom03 Btn_R03_R03Wall01_00 Btn_R03_Bear00_01",
        "Item_FriedRice00_00",
        "Set_Item_Egg00_00"
    )]
    [InlineData(
        "select Item_FriedRice00_00",
        "select Item_FriedRice00_00|tap Btn_R01_SquareTable00_02",
        "tap turnR Btn_R01_R01Wall00_00 Btn_R01_SquareTable00_01",
        "Item_CrystalBall01_00",
        "Set_Item_FriedRice00_00"
    )]
    public void LeavingDuringAMovieLosesNeitherTheItemNorTheDeed(
        string before,
        string deed,
        string way,
        string reward,
        string flag
    )
    {
        var lines = WalkthroughLines();
        var start = Array.IndexOf(lines, before);
        Assert.True(start > 0, $"The walkthrough has no line '{before}'.");
        string[] story =
        [
            .. lines[..start],
            .. deed.Split('|'),
            "wait 0.5",
            "restart",
            "tap GoDrizzan selectBtn",
            $"expect QE00_{flag} -",
            $"expect QE00_{reward} -",
            .. way.Split('|', StringSplitOptions.RemoveEmptyEntries),
            .. deed.Split('|'),
            $"expect QE00_{flag} 1",
            $"expect QE00_{reward} 1",
        ];

        using var play = new Playthrough(Catalogue.Stages);
        new Walkthrough(string.Join('\n', story)).Play(play);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The ball and the hammer are combined on the ball's card. While the scene's first seconds hold input, the slots
    /// take no tap, so no card opens and nothing is combined; once input opens, the same taps combine them. A game whose
    /// slots answered during that hold combined the two while the movie could not start: both were lost, the movie
    /// panel rose and input never came back.
    /// </summary>
    [Fact]
    public void NothingIsCombinedWhileTheSceneStillHoldsInput()
    {
        var lines = WalkthroughLines();
        var start = Array.IndexOf(lines, "inspect Item_PingPongBall00_00");
        using var play = new Playthrough(Catalogue.Stages);
        new Walkthrough(string.Join('\n', [.. lines[..start], "restart", "tap GoDrizzan selectBtn"])).Play(play);
        play.Driver.WaitUntil(() => play.Story is { } story && story.Inventory.SlotOf("Item_NailHammer00_00") >= 0);
        var story = play.Story!;
        var ball = ItemManager.SlotButton(story.Inventory.SlotOf("Item_PingPongBall00_00"));
        var hammer = ItemManager.SlotButton(story.Inventory.SlotOf("Item_NailHammer00_00"));

        Assert.False(story.isMove);
        // Where the slots are, whether or not they answer now.
        foreach (var slot in new[] { ball, ball, hammer })
        {
            var node = play.Game.Root.ActiveTree().First(node => node.Name == slot);
            play.Driver.Tap(node.WorldBounds.Centre);
            play.Driver.Step();
        }
        Assert.Null(story.Inventory.Shown);
        Assert.Equal("", story.Inventory.getSelectItemName());

        play.Settle();
        Assert.False(story.Screen.Movie_Panel.Active);
        play.Inspect("Item_PingPongBall00_00");
        play.Select("Item_NailHammer00_00");
        play.Tap("Btn_Item_PingPongBall00_00");
        play.Settle();
        Assert.True(story.Is("Item_SmallKey00_00"));
        Assert.True(story.Inventory.SlotOf("Item_PingPongBall00_00") < 0);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A gong rings and a mouse peeps out for over a second. Strokes that come in that time are kept and struck in turn
    /// once the mouse is back, and the enter button tapped at once after the last stroke is answered after it: the
    /// gong's order struck as fast as a finger goes opens the lock, where taps lost to the mouse left it shut.
    /// </summary>
    [Fact]
    public void StrokesAndEnterTappedWhileTheMousePeepsAreKept()
    {
        var lines = WalkthroughLines();
        var start = Array.FindIndex(
            lines,
            line => line.StartsWith("tap Btn_R02_ButtonGong00Button", StringComparison.Ordinal)
        );
        using var play = new Playthrough(Catalogue.Stages);
        new Walkthrough(string.Join('\n', lines[..start])).Play(play);
        play.Settle();

        Vector2 Centre(string node) =>
            play.Game.Root.ActiveTree().First(found => found.Name == node).WorldBounds.Centre;
        // The walkthrough's strokes and its enter, tapped one after another without waiting for the mouse.
        var taps = lines[start..(start + 2)].SelectMany(line => line.Split(' ').Skip(1));
        foreach (var point in taps.Select(Centre).ToArray())
        {
            play.Driver.Tap(point);
            play.Driver.Wait(.15);
        }
        Assert.False(play.Story!.Is("CheckGong00"));
        play.Settle();

        Assert.True(play.Story!.Is("CheckGong00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The lanterns play the kitchen door's order round after round for as long as their view is open, with a rest
    /// between rounds. The turn and back buttons stay away for the first round only, and an item's card opens while the
    /// lanterns light, where the whole first round once held every tap.
    /// </summary>
    [Fact]
    public void TheLanternsPlayRoundAfterRoundAndTheItemsStayAtHand()
    {
        var lines = WalkthroughLines();
        var start = Array.IndexOf(lines, "tap Btn_R02_R02Wall00_00 Btn_R02_Light00_01");
        Assert.True(start > 0);
        using var play = new Playthrough(Catalogue.Stages);
        new Walkthrough(string.Join('\n', lines[..start])).Play(play);
        play.Tap("Btn_R02_R02Wall00_00");
        play.Tap("Btn_R02_Light00_01");
        var story = play.Story!;
        bool Lit() => play.Game.Root.ActiveTree().Any(node => node.Name.StartsWith("Image_Light0") && node.Opacity > 0);
        bool CanLeave() => play.Game.Root.ActiveTree().Any(node => node.Name == "zoomDown");

        play.Driver.WaitUntil(Lit);
        Assert.False(CanLeave());
        play.Inspect("Item_HexWrench00_00");
        Assert.Equal("Item_HexWrench00_00", story.Inventory.Shown?.Name);
        play.Tap("pushCloseBtn");

        // The first round ends 1.4 s and six lanterns of 1.2 s after the view opens; then comes a rest, and another round.
        play.Driver.WaitUntil(() => !Lit() && CanLeave());
        Assert.Equal("R02_Light00_01", story.Top.Name);
        play.Driver.Wait(2);
        Assert.False(Lit());
        play.Driver.WaitUntil(Lit);
        Assert.Equal("R02_Light00_01", story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Once the ladder is mended, the chain cutter on the shelf above it is taken from the ladder's own view, where the
    /// player sees it lying, and not only from the shelf's close-up; the shelf's close-up still opens, holding no cutter.
    /// </summary>
    [Fact]
    public void TheCutterIsTakenFromTheMendedLaddersView()
    {
        var lines = WalkthroughLines();
        var start = Array.FindIndex(
            lines,
            line => line.StartsWith("tap Btn_R03_Ladder00_05 Btn_R03_Ladder00_06", StringComparison.Ordinal)
        );
        Assert.True(start > 0);
        string[] story =
        [
            .. lines[..start],
            "tap Btn_R03_Ladder00_05",
            "expect QE00_Item_ChainCutter00_00 -",
            "tap Btn_Get_ChainCutter00_00",
            "expect QE00_Item_ChainCutter00_00 1",
            "tap Btn_R03_Ladder00_06",
            "expect QE00_Item_ChainCutter00_00 1",
        ];
        using var play = new Playthrough(Catalogue.Stages);
        new Walkthrough(string.Join('\n', story)).Play(play);
        Assert.True(play.Story!.Inventory.SlotOf("Item_ChainCutter00_00") >= 0);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The three doors of the dining hall stand side by side, and each door's close-up takes in the others: a tap on one,
    /// the far one at the edge included, opens that door's own close-up in its place, where only a door's own view
    /// answered before, and back then leads straight out to the wall.
    /// </summary>
    [Fact]
    public void ANeighbouringDoorOpensInPlaceOfADoorsCloseUp()
    {
        using var play = StagePlay.UpTo<QE00_Stage>("Btn_R01_Room05Door00_02");
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal("R01_Room05Door00_01", play.Story!.Top.Name);
        var depth = play.Story!.Depth;

        // By now the jade door stands open, and its button opens the close-up of its state.
        (string Door, string View)[] walk =
        [
            ("Room06", "01"),
            ("Room05", "01"),
            ("Room04", "04"),
            ("Room06", "01"),
            ("Room04", "04"),
            ("Room05", "01"),
        ];
        foreach (var (door, view) in walk)
        {
            play.Tap($"Btn_R01_{door}Door00_01");
            play.Settle();
            Assert.Equal($"R01_{door}Door00_{view}", play.Story!.Top.Name);
            Assert.Equal(depth, play.Story!.Depth);
        }
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal(depth - 1, play.Story!.Depth);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// An item tapped on its thing from a view that looks on it goes in there, as it would in the thing's close-up, also
    /// where the thing lies two close-ups deep (the latch on the gong room's door, a door's hollow) and where the
    /// close-up has moved on to a later state (the chest's second socket). Another item only opens the close-up.
    /// </summary>
    /// <param name="upTo">The walkthrough is played up to the line that taps it, where the item is held.</param>
    /// <param name="way">The taps from there to the view that looks on the thing.</param>
    [Theory]
    [InlineData(
        "Btn_R00_Room02Door00_02",
        "zoomDown*2",
        "Item_WoodenBoard00_00",
        "Item_NailHammer00_00",
        "Btn_R00_Room02Door00_01"
    )]
    [InlineData(
        "Btn_Get_WoodenObject01_00",
        "Btn_R01_R01Wall00_00",
        null,
        "Item_WoodenObject01_00",
        "Btn_R01_Box01_01"
    )]
    [InlineData("Btn_R01_Room05Door00_02", "zoomDown*2", null, "Item_MetalPlate01_00", "Btn_R01_Room05Door00_01")]
    [InlineData("Btn_R05_Dragon01_01", "zoomDown", null, "Item_CrystalBall01_00", "Btn_R05_Dragon01_01")]
    public void AnItemTappedOnItsThingFromAViewAboveGoesInThere(
        string upTo,
        string way,
        string? other,
        string item,
        string thing
    )
    {
        using var play = StagePlay.UsedFromAbove<QE00_Stage>(upTo, $"tap {way}", item, thing, $"Set_{item}", other);
    }

    /// <summary>
    /// The gong room's lower cupboard, looked into before the nail has sprung the glass door, stands open in the
    /// cabinets' view, the half and the room after backing out, where it used to be drawn shut again.
    /// </summary>
    [Fact]
    public void TheLowerCupboardStaysOpenOnceOpened()
    {
        using var play = StagePlay.UpTo<QE00_Stage>("Btn_R00_GoRoom02");
        bool Open() => play.Shows("LowCupboardOpen");
        play.Tap("Btn_R02_R02Wall01_00");
        play.Tap("Btn_R02_CabinetAll00_01");
        play.Settle();
        Assert.False(Open());

        play.Tap("Btn_R02_CabinetBottom00_02");
        play.Settle();
        Assert.Equal("R02_CabinetBottom00_02", play.Story!.Top.Name);
        foreach (var view in (string[])["R02_CabinetAll00_01", "R02_R02Wall01_00", "Room02"])
        {
            play.Tap("zoomDown");
            play.Settle();
            Assert.Equal(view, play.Story.Top.Name);
            Assert.True(Open(), view);
        }
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A selected item tapped on its thing in a whole room goes in there, through the half that holds the thing, as it
    /// would from the half: the latch on the front room's green door, the chest's first socket, the cabinet's pinhole,
    /// the chef's ropes. Another item only opens the half.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R00_Room02Door00_02",
        "zoomDown*3",
        "Item_WoodenBoard00_00",
        "Item_NailHammer00_00",
        "Btn_R00_R00Wall00_00",
        "Set_Item_NailHammer00_00"
    )]
    [InlineData(
        "Btn_R01_Box01_01",
        "zoomDown*2",
        "Item_NailHammer00_00",
        "Item_WoodenObject00_00",
        "Btn_R01_R01Wall00_00",
        "Set_Item_WoodenObject00_00"
    )]
    [InlineData(
        "Btn_R02_CabinetTop00_02",
        "zoomDown*3",
        "Item_NailHammer00_00",
        "Item_Nail00_00",
        "Btn_R02_R02Wall01_00",
        "Set_Item_Nail00_00"
    )]
    [InlineData(
        "Btn_R03_Bear00_01",
        "zoomDown*2",
        "Item_Nail00_00",
        "Item_Knife00_00",
        "Btn_R03_R03Wall01_00",
        "Set_Item_Knife01_00"
    )]
    public void AnItemTappedOnItsThingInTheWholeRoomGoesInThere(
        string upTo,
        string way,
        string? other,
        string item,
        string half,
        string flag
    )
    {
        using var play = StagePlay.UsedFromAbove<QE00_Stage>(upTo, $"tap {way}", item, half, flag, other);
    }

    /// <summary>
    /// The album has a slot for each view that can be photographed, and so can be filled: no more than the 108 names
    /// that the stage lets the camera take, however many fields its stored list keeps.
    /// </summary>
    [Fact]
    public void TheAlbumHasNoMoreSlotsThanThereAreViewsToPhotograph()
    {
        var album = new Album(new QE00_Stage(), new Preferences(new MemoryStorage()));
        Assert.InRange(album.Slots, 80, 108);
    }

    static string[] WalkthroughLines()
    {
        var stage = new QE00_Stage();
        using var reader = new StreamReader(
            stage.GetType().Assembly.GetManifestResourceStream(stage.FileOf("walkthrough.txt"))!
        );
        return reader.ReadToEnd().Split('\n');
    }
}
