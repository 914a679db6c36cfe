using Escape.Desktop;
using Escape.Stages.XU;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class ArdvelTests
{
    /// <summary>
    /// Each deed that saves its flag and then gives its item only after a wait (the tin's lid 1.5 s after its dials,
    /// the battery 1.2 s after it goes in, and the poker, dog, soap and pot movies): a game left during the wait comes
    /// back from before the tap, the item still in hand and the flag unset, so it is no dead end.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Poker_00",
        "tap turnR turnR Btn_R01_TV00_00 Btn_R01_Fireplace_00\nselect Item_Poker_00",
        "Btn_R01_Fireplace_01",
        "Item_Poker_00",
        "isPoker",
        "Item_Box_00"
    )]
    [InlineData(
        "2",
        "tap Btn_BoxAlpha[1] Btn_BoxAlpha[2]",
        "Btn_BoxAlpha[2]",
        "Item_Box_00",
        "checkBox",
        "Item_Box_01"
    )]
    [InlineData(
        "6",
        "tap turnL\nselect Item_Orange00_00",
        "Btn_Get_DogCoin",
        "Item_Orange00_00",
        "isDogCoin",
        "Item_Coin01_00"
    )]
    [InlineData(
        "8",
        "inspect Item_RemoteController_00\ntap Btn_Item_RemoteController_00\nselect Item_Battery_00",
        "Btn_Item_RemoteController_00",
        "Item_Battery_00",
        "isSetBattery",
        "Item_RemoteController_02"
    )]
    [InlineData(
        "10",
        "tap turnL Btn_R01_BathroomDoor00_00 Btn_R01_BathroomDoor Btn_R04_Window00_00\nselect Item_Soap_00",
        "Btn_Get_Knob",
        "Item_Soap_00",
        "isSoap",
        "Item_Knob_00"
    )]
    [InlineData(
        "19",
        "tap turnR Btn_R02_KitchenDoor00_00 Btn_R02_KitchenDoor00 Btn_R05_Pot00_00 Btn_R05_Pot00_01\nselect Item_Ladle_00\ntap Btn_R05_Pot00_02\nselect Item_Dish_00",
        "Btn_R05_Pot00_03",
        "Item_Dish_00",
        "isSetDish",
        "Item_Dish_01"
    )]
    public void AGameLeftDuringADelayedGiftKeepsWhatItWouldHaveTaken(
        string upTo,
        string then,
        string use,
        string spent,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<XU_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(
            use,
            "GoArdvelo",
            spent,
            flag,
            reward,
            seconds: .5,
            during: () => Assert.True(play.Story!.Is(flag))
        );
    }

    /// <summary>
    /// An item used where the view changes only after a pause (the coin, the driver, the knob, the biscuit, the match,
    /// the plate of stew) leaves no back button live meanwhile, so the player cannot step out and have the new view
    /// arrive at the wrong depth; once it has arrived, back leads to the room.
    /// </summary>
    [Theory]
    [InlineData(
        "3",
        "tap turnL Btn_R00_Jukebox00_00",
        "Btn_R00_Jukebox00_01",
        "Item_Coin00_00",
        "R00_Jukebox00_01",
        "Room00"
    )]
    [InlineData(
        "5",
        "tap zoomDown turnL Btn_R00_Box00_00",
        "Btn_R00_Box00_01",
        "Item_Driver_00",
        "R00_Box00_01",
        "Room00"
    )]
    [InlineData(
        "11",
        "tap turnR Btn_R02_KitchenDoor00_00 Btn_R02_KitchenDoor00 Btn_R05_Oven00_00",
        "Btn_R05_Oven00_01",
        "Item_Knob_00",
        "R05_Oven00_01",
        "Room05"
    )]
    [InlineData(
        "12",
        "tap turnL Btn_R01_TV00_00 Btn_R01_Cookie00_00",
        "Btn_R01_Cookie00_01",
        "Item_Cookie_00",
        "R01_Cookie00_01",
        "Room01"
    )]
    [InlineData(
        "18",
        "tap turnL Btn_R01_TV00_00 Btn_R01_Fireplace_00",
        "Btn_R01_Fireplace_02",
        "Item_Match_00",
        "R01_Fireplace_02",
        "Room01"
    )]
    [InlineData("20", "tap Btn_R02_Table00_00", "Btn_R02_Table00_01", "Item_Dish_01", "R02_Table00_01", "Room02")]
    public void ADelayedUseKeepsTheWayBackClosedUntilItsViewArrives(
        string upTo,
        string then,
        string use,
        string item,
        string arrives,
        string room
    )
    {
        using var play = StagePlay.UpTo<XU_Stage>(upTo);
        new Walkthrough(then).Play(play);
        var story = play.Story!;
        var depth = story.Depth;
        play.Select(item);
        play.Tap(use);
        play.Driver.Wait(.1);
        Assert.False(play.TakesInput);
        Assert.Null(play.Driver.AimAt("zoomDown"));

        play.Settle();
        Assert.Equal(arrives, story.Top.View.Name);
        Assert.Equal(depth, story.Depth);
        new Walkthrough($"tap zoomDown*{depth}").Play(play);
        Assert.Equal(room, story.Top.View.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// An orange offered to the dog while the wall is still turning towards it is refused whole: the orange stays in
    /// hand, no flag is set and no movie panel is left over the screen. Offered once the wall has arrived, it is taken.
    /// </summary>
    [Fact]
    public void AnOrangeOfferedDuringATurnIsRefusedWhole()
    {
        using var play = StagePlay.UpTo<XU_Stage>("6");
        var story = (XU_GameManager)play.Story!;
        play.Select("Item_Orange00_00");
        play.Tap("turnL");
        play.Driver.Wait(.1);
        story.Act(story.Btn_Get_DogCoin);
        play.Settle();
        Assert.Equal("Room03", story.Top.View.Name);
        Assert.Contains("Item_Orange00_00", story.Inventory.Held);
        Assert.False(story.Is("isDogCoin"));
        Assert.False(story.Screen.Movie_Panel.Active);

        play.Select("Item_Orange00_00");
        play.Tap("Btn_Get_DogCoin");
        play.Settle();
        Assert.True(story.Is("isDogCoin"));
        Assert.Contains("Item_Coin01_00", story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The remote turned over says, in the device's language, what its back shows, and turned again what its front
    /// shows; a remote closed on its back opens on its front, with the front's words.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "It's a remote control.", "The battery is not inserted.")]
    [InlineData(Language.Korean, "리모컨이다.", "건전지가 들어 있지 않다.")]
    [InlineData(Language.Japanese, "リモコンだ。", "リモコンの裏面だ。電池が入っていない。")]
    public void TheRemoteSaysWhatTheSideShowingShowsInTheDevicesLanguage(Language language, string front, string back)
    {
        using var play = StagePlay.UpTo<XU_Stage>("8");
        play.Device.Language = language;
        string Said() => play.Game.Root.ActiveTree().OfType<Label>().Single(label => label.Name == "ItemText").Text;

        play.Inspect("Item_RemoteController_00");
        play.Settle();
        Assert.Equal(front, Said());
        play.Tap("Btn_Item_RemoteController_00");
        play.Settle();
        Assert.Equal(back, Said());
        play.Tap("Btn_Item_RemoteController_00");
        play.Settle();
        Assert.Equal(front, Said());

        play.Tap("Btn_Item_RemoteController_00");
        play.Tap("pushCloseBtn");
        play.Inspect("Item_RemoteController_00");
        play.Settle();
        Assert.Equal(front, Said());
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The title's ending button is there only once the lodge has been escaped, and opens the stage's own credits; a new
    /// game forgets the escape and the first look at the dog's coin, but keeps the other first looks.
    /// </summary>
    [Fact]
    public void TheEndingButtonOpensTheCreditsOnlyAfterTheEscape()
    {
        using var play = new Playthrough(Catalogue.Stages);
        new Walkthrough("tap OnUserClickAccept GoArdvelo").Play(play);
        play.Settle();
        Assert.Null(play.Driver.AimAt("selectEndBtn"));

        // The rest of the walkthrough, on a Japanese device, which shows the first looks.
        var stage = Catalogue.Stages.OfType<XU_Stage>().Single();
        using var reader = new StreamReader(
            stage.GetType().Assembly.GetManifestResourceStream(stage.FileOf("walkthrough.txt"))!
        );
        var game = string.Join('\n', reader.ReadToEnd().Split('\n').Skip(1));
        play.Device.Language = Language.Japanese;
        new Walkthrough("tap startBtn\n" + game).UpTo("btnVisibleBack").Play(play);
        play.Settle();
        var preferences = play.Game.Preferences;
        Assert.Equal("1", preferences.Describe("XU_HappyEnd"));
        Assert.Equal("1", preferences.Describe("XU_firstCoin"));
        Assert.Equal("1", preferences.Describe("XU_firstBox"));

        new Walkthrough("tap pushTitleBackBtn selectEndBtn").Play(play);
        Assert.True(play.Driver.WaitUntil(() => play.Game.Scenes.Current.Name == "XU_CreditScene", 10));

        new Walkthrough("tap btnVisibleBack pushTitleBackBtn startBtn cofirmStartBtn").Play(play);
        play.Settle();
        Assert.Null(preferences.Describe("XU_HappyEnd"));
        Assert.Null(preferences.Describe("XU_firstCoin"));
        Assert.Equal("1", preferences.Describe("XU_firstBox"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The painting is judged at every sixth press. After one wrong press, no run counts, however right, until the
    /// painting's close-up is opened again; then six right presses open it.
    /// </summary>
    [Fact]
    public void AWrongPressOnThePaintingSpoilsEveryRunUntilItIsOpenedAgain()
    {
        using var play = StagePlay.UpTo<XU_Stage>("Btn_Get_Orange02_00");
        var story = play.Story!;
        const string right = "Btn_R06_Painting[0] Btn_R06_Painting[1]*2 Btn_R06_Painting[0]*2 Btn_R06_Painting[1]";
        new Walkthrough(
            $"tap Btn_R06_Painting00_00 Btn_R06_Painting[1] Btn_R06_Painting[1]*2 Btn_R06_Painting[0]*2 Btn_R06_Painting[1]"
        ).Play(play);
        new Walkthrough($"tap {right}").Play(play);
        play.Settle();
        Assert.False(story.Is("checkPaint"));

        new Walkthrough($"tap zoomDown Btn_R06_Painting00_00 {right}").Play(play);
        play.Settle();
        Assert.True(story.Is("checkPaint"));
        Assert.Equal("R06_Painting00_01", story.Top.View.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A quick burst of taps on the jukebox's letter dials, a single frame apart and with no wait for the game, turns a
    /// dial once for each tap: a dial tapped five times stands one letter on, and the bursts that spell the word open it.
    /// </summary>
    [Fact]
    public void EveryTapOfABurstOnTheLetterDialsCounts()
    {
        using var play = StagePlay.UpTo<XU_Stage>("7");
        new Walkthrough("tap turnR Btn_R00_Jukebox00_00\nselect Item_Coin01_00\ntap Btn_R00_Jukebox00_03").Play(play);
        play.Settle();
        var story = play.Story!;
        void Burst(int dial, int taps)
        {
            var point = play.Driver.AimAt($"Btn_JukeAlpha[{dial}]")!.Value;
            for (var tap = 0; tap < taps; tap++)
            {
                play.Driver.Tap(point);
                play.Driver.Step();
            }
        }

        // "SNOW" on drums of N, O, S and W. The second dial is turned off its N first, so that the others can go once
        // round and past their letters without opening the lock on the way; three taps more bring it round to N.
        Burst(1, 1);
        Burst(0, 4 + 2);
        Burst(2, 4 + 1);
        Burst(3, 4 + 3);
        play.Settle();
        Assert.False(story.Is("checkJukeAlpha"));
        Burst(1, 3);
        play.Settle();
        Assert.True(story.Is("checkJukeAlpha"));
        Assert.Equal("R00_Jukebox00_03_1", story.Top.View.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The dog, seen whole at the edge of the rug's close-up, takes its orange there as it does on the wall, and the
    /// player stays in the close-up with the coin in hand.
    /// </summary>
    [Fact]
    public void TheDogTakesItsOrangeFromTheRugsCloseUpToo()
    {
        using var play = StagePlay.UpTo<XU_Stage>("6");
        new Walkthrough("tap turnL Btn_R03_Carpet00_00\nselect Item_Orange00_00\ntap Btn_Get_DogCoin").Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.True(story.Is("isDogCoin"));
        Assert.Contains("Item_Coin01_00", story.Inventory.Held);
        Assert.DoesNotContain("Item_Orange00_00", story.Inventory.Held);
        Assert.Equal("R03_Carpet00_00", story.Top.View.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A thing that takes an item takes it from the view above its close-up too: the tap opens the close-up and the
    /// selected item goes in there, as a tap in the close-up would. With another item selected it only opens.
    /// </summary>
    [Theory]
    [InlineData(
        "11",
        "tap turnR Btn_R02_KitchenDoor00_00 Btn_R02_KitchenDoor00",
        "Item_Knob_00",
        "Btn_R05_Oven00_00",
        "isOvenOn",
        "R05_Oven00_01"
    )]
    [InlineData(
        "12",
        "tap turnR Btn_R03_Carpet00_00 zoomDown turnR turnR Btn_R01_TV00_00",
        "Item_Cookie_00",
        "Btn_R01_Cookie00_00",
        "isSetCookie",
        "R01_Cookie00_01"
    )]
    [InlineData("16", "tap turnL", "Item_Wing_00", "Btn_R02_Windmill00_00", "isSetWing", "R02_Windmill00_01")]
    [InlineData(
        "19",
        "tap turnR Btn_R02_KitchenDoor00_00 Btn_R02_KitchenDoor00 Btn_R05_Pot00_00",
        "Item_Ladle_00",
        "Btn_R05_Pot00_01",
        "isSetLadle",
        "R05_Pot00_02"
    )]
    [InlineData(
        "19",
        "tap turnR Btn_R02_KitchenDoor00_00 Btn_R02_KitchenDoor00 Btn_R05_Pot00_00",
        "Item_Dish_00",
        "Btn_R05_Pot00_01",
        null,
        "R05_Pot00_01"
    )]
    public void AnItemTappedOnTheViewAboveGoesInThere(
        string upTo,
        string path,
        string item,
        string outer,
        string? flag,
        string endsIn
    )
    {
        using var play = StagePlay.UpTo<XU_Stage>(upTo);
        new Walkthrough($"{path}\nselect {item}\ntap {outer}").Play(play);
        play.Settle();

        var story = play.Story!;
        if (flag is not null)
            Assert.True(story.Is(flag));
        else
            Assert.Contains(item, story.Inventory.Held);
        Assert.Equal(endsIn, story.Top.View.Name);
        Assert.Empty(play.Log.Errors);
    }
}
