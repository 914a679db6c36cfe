using Escape.Stages.QX00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class FennaqTests
{
    const string Continue = "tap GoFennaq selectBtn";

    static string[] Pictures(Playthrough play) =>
        [
            .. play
                .Game.Root.ActiveTree()
                .OfType<Image>()
                .Where(image => image.Picture is not null && image.Opacity > .5f)
                .Select(image => image.Picture!.Name),
        ];

    /// <summary>
    /// The drawer's numbers are read on the telescope's plate after its chain is cut: the plate still opens from the
    /// telescope then.
    /// </summary>
    [Fact]
    public void TheTelescopesPlateOpensAfterItsChainIsCut()
    {
        using var play = StagePlay.UpTo<QX00_Stage>("Btn_R02_Telescope00_02");
        new Walkthrough(
            "tap Btn_R01_MusicDoor00_00 Btn_R01_GoRoom02 Btn_R02_Telescope00_00 Btn_R02_Telescope00_03"
        ).Play(play);
        play.Settle();
        Assert.Equal("R02_Telescope00_03", play.Story!.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Once its key has opened the piano, the music room shows it open too, and not shut as before.</summary>
    [Fact]
    public void TheMusicRoomShowsThePianoOpenOnceItIs()
    {
        using var play = StagePlay.UpTo<QX00_Stage>("Btn_Get_Lever_00");
        play.Settle();
        Assert.Equal("Room02", play.Story!.Top.Name);
        Assert.Contains("Room02_PianoOpen", Pictures(play), StringComparer.OrdinalIgnoreCase);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The red gem lights the cauldron's fire 0.8 s after it is set, and the right levers open the dining door 1.4 s
    /// after they are pulled. Meanwhile back stays away and a tap on it goes nowhere, so the opened view never shows
    /// over a wall that the player has turned to; afterwards back leads out of it as usual.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Gem02_00",
        "tap Btn_R01_DiningDoor00_00 Btn_R01_GoRoom03 Btn_R03_Pot00_00",
        "Item_Gem02_00",
        "Btn_R03_Pot00_01",
        "R03_Pot00_01",
        "Room03"
    )]
    [InlineData("Btn_R01_DiningDoor[2]", "", null, "Btn_R01_EnterDiningDoor00", "R01_DiningDoor00_03", "Room01")]
    public void ALateOpeningKeepsThePlayerWhereItWillShow(
        string upTo,
        string walk,
        string? item,
        string tap,
        string opened,
        string room
    )
    {
        using var play = StagePlay.UpTo<QX00_Stage>(upTo);
        new Walkthrough(walk).Play(play);
        if (item is not null)
            play.Select(item);
        play.Tap(tap);
        play.Driver.Wait(.3);
        Assert.Null(play.Driver.AimAt("zoomDown"));
        Assert.Throws<InvalidOperationException>(() => play.Driver.Tap("zoomDown", 0));
        play.Settle();

        Assert.Equal(opened, play.Story!.Top.Name);
        new Walkthrough("tap zoomDown").Play(play);
        Assert.Equal(room, play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The knife cuts the broom from either picture in the item panel, but only with the other one selected; a game
    /// left during the cut resumes with both still in hand, and neither the bare broom nor the straw.
    /// </summary>
    [Theory]
    [InlineData("Item_Knife_00", "Item_Broom_00", "Btn_Item_Knife_00")]
    [InlineData("Item_Broom_00", "Item_Knife_00", "Btn_Item_Broom_00")]
    public void TheKnifeCutsTheBroomFromEitherPicture(string shown, string selected, string tap)
    {
        using var play = StagePlay.UpTo<QX00_Stage>("Btn_Get_Knife_00");
        var story = play.Story!;
        new Walkthrough($"inspect {shown}\ntap {tap}").Play(play);
        Assert.False(story.Is("CheckKnifeBroom"));

        new Walkthrough($"inspect {shown}\nselect {selected}\ntap {tap}").Play(play);
        play.Driver.Wait(.5);
        Assert.True(story.Is("CheckKnifeBroom"));
        play.Restart();
        new Walkthrough(Continue).Play(play);
        play.Settle();
        Assert.Contains("Item_Knife_00", play.Story!.Inventory.Held);
        Assert.Contains("Item_Broom_00", play.Story.Inventory.Held);
        Assert.DoesNotContain("Item_Straw_00", play.Story.Inventory.Held);

        new Walkthrough($"inspect {shown}\nselect {selected}\ntap {tap}").Play(play);
        play.Settle();
        Assert.Contains("Item_Broom_01", play.Story.Inventory.Held);
        Assert.Contains("Item_Straw_00", play.Story.Inventory.Held);
        Assert.Equal("Item_Straw_00", play.Story.Inventory.Shown?.Name);
        Assert.Equal(21, play.Game.Preferences.GetInt("QX00_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// As the key turns, the piano's lid stays down while its lamps play their first round: the items answer at once
    /// and only the way out stays away. Then the lid rises on the lever, back returns, and the lamps go on round after
    /// round while the piano is looked at, so that a player who looked away need not leave and come back.
    /// </summary>
    [Fact]
    public void ThePianosFirstLampsLeaveTheItemsAtHandAndPlayOn()
    {
        using var play = StagePlay.UpTo<QX00_Stage>("Item_PianoKey_00");
        play.Tap("Btn_R02_Piano00_02");
        // The key's movie holds the screen for a moment; the lamps' first round does not.
        play.Driver.Wait(2.5);
        play.Driver.Tap(ItemManager.SlotButton(0), patience: 0);
        Assert.NotEqual("", play.Story!.Inventory.getSelectItemName());
        Assert.Null(play.Driver.AimAt("zoomDown"));
        Assert.Null(play.Driver.AimAt("Btn_Get_Lever_00"));
        Assert.Contains("R02_Piano00_03_Shut", Pictures(play), StringComparer.OrdinalIgnoreCase);

        Assert.True(play.Driver.WaitUntil(() => play.Driver.AimAt("Btn_Get_Lever_00") is not null, 8));
        Assert.NotNull(play.Driver.AimAt("zoomDown"));
        Assert.DoesNotContain("R02_Piano00_03_Shut", Pictures(play), StringComparer.OrdinalIgnoreCase);
        Assert.False(play.Shows("Anime_Piano01"), "The lamps have not gone dark between rounds.");
        Assert.True(play.Driver.WaitUntil(() => play.Shows("Anime_Piano01"), 5), "The lamps played only once.");
        Assert.Equal("R02_Piano00_03", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Once the lever is taken, the open piano plays its lamps at every opening, holding the player for the first
    /// round and sounding each note as its lamp goes out; then back returns while the rounds go on.
    /// </summary>
    [Fact]
    public void TheOpenPianoReplaysItsLampsAndHoldsThePlayerOnce()
    {
        using var play = StagePlay.UpTo<QX00_Stage>("Btn_Get_Lever_00");
        var heard = new List<string>();
        play.Happened += happened =>
        {
            if (happened.Kind == "sound")
                heard.Add(happened.Name);
        };
        new Walkthrough("tap Btn_R02_Piano00_00").Play(play);
        play.Driver.Wait(1.9);
        Assert.Null(play.Driver.AimAt("zoomDown"));
        Assert.True(play.Shows("Anime_Piano01"), "The lamps have not begun.");
        // The first lamp has faded in, and its note sounds only as it fades out.
        Assert.DoesNotContain("pianodo", heard);
        play.Driver.Wait(6.5);
        Assert.NotNull(play.Driver.AimAt("zoomDown"));
        Assert.Equal(
            ["pianodo", "pianomi", "pianoso", "pianofa", "pianore"],
            heard.Where(name => name.StartsWith("piano"))
        );
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The great door's handle rattles while the throne is empty, in the first run as in the bonus run.</summary>
    [Fact]
    public void TheDoorRattlesUntilTheHatIsOnTheThrone()
    {
        using var play = StagePlay.UpTo<QX00_Stage>("Btn_R01_Pumpkin00_00");
        var heard = new List<string>();
        play.Happened += happened =>
        {
            if (happened.Kind == "sound")
                heard.Add(happened.Name);
        };
        new Walkthrough("tap turnL Btn_R00_Door00_00 Btn_R00_Door00_01").Play(play);
        Assert.Contains(Clip.DoNotOpen, heard);
        Assert.Equal("R00_Door00_00", play.Story!.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// In the bonus run the great door, opened before the fifth lollipop was found, lets the player out from its own
    /// handle once it is: the open door shows, not another close-up of the hall, and the bonus ending follows.
    /// </summary>
    [Fact]
    public void WithAllFiveLollipopsTheDoorsHandleShowsTheDoorOpen()
    {
        using var play = StagePlay.UpTo<QX00_Stage>("Btn_Get_ExtraItem_03");
        new Walkthrough("tap zoomDown turnL Btn_R00_Door00_00").Play(play);
        var story = play.Story!;
        Assert.Equal("R00_Door00_00", story.Top.Name);
        // The fifth is found meanwhile: what its pick-up leaves behind is the flag that all five are.
        story.Set("isExtraEnd");

        play.Tap("Btn_R00_Door00_01");
        play.Driver.Wait(.8);
        Assert.Equal("R00_Door00_01", story.Top.Name);
        play.Driver.Wait(4);
        Assert.Equal(1, play.Game.Preferences.GetInt("QX00_BonusEnd"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The small lantern in the throne room, seen at the edge of the throne's and the doors' close-ups, opens from there too.</summary>
    [Theory]
    [InlineData("Btn_R04_Throne00_00")]
    [InlineData("Btn_R04_BedroomDoor00_00")]
    public void TheSmallLanternAnswersFromTheCloserViews(string closer)
    {
        using var play = StagePlay.UpTo<QX00_Stage>("Btn_R01_PalaceDoor00_01");
        new Walkthrough(
            $"tap Btn_R01_GoRoom04 {closer} Btn_R04_Pumpkin01_00 Btn_R04_Pumpkin01_01 Btn_Get_Plate00_00"
        ).Play(play);
        play.Settle();
        Assert.Contains("Item_Plate00_00", play.Story!.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Taps on a dial one frame apart, quicker than its turn, each count: bursts of the walkthrough's counts open the
    /// drawer and both letter cabinets.
    /// </summary>
    [Theory]
    [InlineData("Btn_R00_Drawer00_01", "Btn_R00_ButtonDrawer00", "6 2 9 3", "Btn_R00_EnterDrawer00", "CheckDrawer00")]
    [InlineData(
        "Btn_R03_Cabinet00_00",
        "Btn_R03_ButtonCabinet00",
        "4 5 9 10 11",
        "Btn_R03_EnterCabinet00",
        "CheckCabinet00"
    )]
    [InlineData(
        "Btn_R04_Cabinet01_01",
        "Btn_R04_ButtonCabinet01",
        "1 0 11 10",
        "Btn_R04_EnterCabinet01",
        "CheckCabinet01"
    )]
    public void EveryTapOfABurstOnTheDialsCounts(string upTo, string dial, string counts, string enter, string opened)
    {
        using var play = StagePlay.UpTo<QX00_Stage>(upTo);
        play.Settle();
        foreach (var (index, count) in counts.Split(' ').Select(int.Parse).Index())
        {
            var point = play.Driver.AimAt($"{dial}[{index}]")!.Value;
            for (var tap = 0; tap < count; tap++)
            {
                play.Driver.Tap(point);
                play.Driver.Step();
            }
        }
        play.Settle();
        play.Tap(enter);
        play.Settle();
        Assert.True(play.Story!.Is(opened));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>A tap on a place laid at a dining table opens that place, closer, and not both tables from afar.</summary>
    [Fact]
    public void ATapOnATableGoesCloser()
    {
        using var play = StagePlay.UpTo<QX00_Stage>("Btn_R01_EnterDiningDoor00");
        new Walkthrough("tap Btn_R01_GoRoom03 Btn_R03_Table00_01").Play(play);
        play.Settle();
        Assert.Equal("R03_Table00_01", play.Story!.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// An item tapped on its thing from the room goes in there, as it would in the thing's close-up, also where the
    /// thing lies two close-ups deep (the coffin's hollow, the piano's keyhole, the bath's tap, the bedroom door's
    /// socket) and where the thing takes several items in turn (the cauldron). Another item only opens the close-up.
    /// </summary>
    /// <param name="upTo">The walkthrough is played up to the line that taps it, which opens the thing's close-up.</param>
    /// <param name="way">The taps from there back to the room.</param>
    [Theory]
    [InlineData("Btn_R00_Coffin00_01", "zoomDown*2", null, "Item_Cross_00", "Btn_R00_Coffin00_00", "Set_Item_Cross_00")]
    [InlineData(
        "Btn_R02_Piano00_01",
        "zoomDown*2",
        "Item_Broom_00",
        "Item_PianoKey_00",
        "Btn_R02_Piano00_00",
        "Set_Item_PianoKey_00"
    )]
    [InlineData(
        "Btn_R03_Pot00_00",
        "zoomDown",
        "Item_Straw_00",
        "Item_Gem02_00",
        "Btn_R03_Pot00_00",
        "Set_Item_Gem02_00"
    )]
    [InlineData(
        "Btn_R05_Bathtab00_01",
        "zoomDown*2",
        "Item_Bucket_00",
        "Item_Gem03_00",
        "Btn_R05_Bathtab00_00",
        "Set_Item_Gem03_00"
    )]
    [InlineData(
        "Btn_R04_BedroomDoor00_01",
        "zoomDown*2",
        "Item_Bucket_00",
        "Item_Plate01_00",
        "Btn_R04_BedroomDoor00_00",
        "Set_Item_Plate01_00"
    )]
    public void AnItemTappedOnItsThingFromTheRoomGoesInThere(
        string upTo,
        string way,
        string? other,
        string item,
        string thing,
        string flag
    )
    {
        using var play = StagePlay.UsedFromAbove<QX00_Stage>(upTo, $"tap {way}", item, thing, flag, other);
    }

    /// <summary>
    /// Through the bathroom's open door the bathroom is dark until the switch holds its gem, and lit after, as it is
    /// inside.
    /// </summary>
    [Fact]
    public void TheBathroomSeenThroughItsDoorIsLitOnlyOnceItsSwitchIs()
    {
        using (var dark = StagePlay.UpTo<QX00_Stage>("Btn_R04_EnterBathroomDoor00"))
        {
            dark.Settle();
            Assert.Equal("R04_BathroomDoor00_03", dark.Story!.Top.Name);
        }
        using var lit = StagePlay.UpTo<QX00_Stage>("Btn_R05_Switch00_01");
        new Walkthrough("tap zoomDown Btn_R04_BathroomDoor00_00").Play(lit);
        lit.Settle();
        Assert.Equal("R04_BathroomDoor00_04", lit.Story!.Top.Name);
        Assert.Empty(lit.Log.Errors);
    }
}
