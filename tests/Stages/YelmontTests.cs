using System.Numerics;
using Escape.Art;
using Escape.Desktop;
using Escape.Stages.QV00;
using Escape.Template;
using Escape.Tools;
using SkiaSharp;

namespace Escape.Tests;

public class YelmontTests
{
    /// <summary>
    /// What an action gives is saved with what it spends: a game killed at any moment of the walkthrough comes back
    /// either before the deed, item in hand, or after it, with its reward and its step. The second plate frees the
    /// mirror box's dials in the same save, the solved device gives the March key in it, and no movie that hands
    /// something over can be left with its item used up and nothing given.
    /// </summary>
    [Theory]
    [InlineData("Set_Item_Plate01_00", "Set_Item_Plate_00", 8)]
    [InlineData("isDevice", "Item_MarchKey_00", 19)]
    [InlineData("Set_Item_Chocolate_00", "Item_CardKey_00", 2)]
    [InlineData("Set_Item_PaperKnife_00", "Item_Coin00_00", 13)]
    [InlineData("Set_Item_Coin00_00", "Item_Envelope_00", 14)]
    [InlineData("Set_Item_PaperKnifeEnvelope_00", "Item_Parts01_00", 15)]
    [InlineData("Set_Item_Lipstick_01", "Item_AprilKey_00", 25)]
    [InlineData("Set_Item_Driver_00", "Item_OilLamp_00", 28)]
    [InlineData("Set_Item_Coin01_00", "Item_Candy_00", 31)]
    [InlineData("Set_Item_Candy_00", "Item_MayKey_00", 32)]
    public void NoSaveHoldsADeedWithoutWhatItGives(string deed, string gain, int step)
    {
        var storage = new MemoryStorage();
        using var play = new Playthrough(Catalogue.Stages, storage);
        Walkthrough.Of(Catalogue.Stages.OfType<QV00_Stage>().Single()).UpTo("Btn_R00_Door00_00").Play(play);
        int Saved(IReadOnlyDictionary<string, object> save, string key) =>
            save.TryGetValue($"QV00_{key}", out var value) ? Convert.ToInt32(value) : 0;

        var withDeed = storage.History.Where(save => Saved(save, deed) == 1).ToArray();

        Assert.NotEmpty(withDeed);
        Assert.All(withDeed, save => Assert.Equal(1, Saved(save, gain)));
        Assert.All(withDeed.Take(1), save => Assert.Equal(step, Saved(save, "HintCt")));
        // The plate that goes in second in the walkthrough is plate 01; plate 00 is in by then.
        if (deed == "Set_Item_Plate01_00")
            Assert.All(withDeed, save => Assert.Equal(1, Saved(save, "Set_Item_Plate00_00")));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The tap that sets the last jewel in its socket is one action with the seal's movie that follows: from that tap
    /// the arrows and the back button are gone and no tap is taken, so no turn can start in the pause before the
    /// movie and strand it. Once the seal has rolled away, the panel is down and the hall takes taps again.
    /// </summary>
    [Fact]
    public void TheLastJewelHoldsEverythingUntilTheSealHasRolledAway()
    {
        using var play = StagePlay.UpTo<QV00_Stage>("Btn_R00_TiaraBox00[4]");
        var story = play.Story!;
        play.Driver.Wait(.3);
        var (duringPause, backDuringPause, turnDuringPause) = (
            play.TakesInput,
            story.Screen.zoomDBtn.Active,
            story.Screen.turnRBtn.Active
        );
        play.Settle();

        Assert.Equal((false, false, false), (duringPause, backDuringPause, turnDuringPause));
        Assert.True(story.Is("setJewelry00"));
        Assert.False(story.Screen.Movie_Panel.Active);
        Assert.Equal(("Room00", "R00_TiaraBox00_00"), (story.Room.Name, story.Top.Name));
        Assert.True(story.Screen.zoomDBtn.Active);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A socket that holds a jewel gives it back when tapped, even with another jewel in hand, and takes nothing in
    /// its place; its saved key is cleared, and the casket is checked only when a jewel is set.
    /// </summary>
    [Fact]
    public void AFullSocketGivesItsJewelBackAndTakesNoOther()
    {
        using var play = StagePlay.UpTo<QV00_Stage>("Btn_R00_TiaraBox00[2]");
        var story = play.Story!;
        new Walkthrough("select Item_Jewelry02_00\ntap Btn_R00_TiaraBox00[2]").Play(play);
        play.Settle();

        Assert.Equal(0, story.Number("TiaraBox02"));
        Assert.Contains("Item_Jewelry04_00", story.Inventory.Held);
        Assert.Contains("Item_Jewelry02_00", story.Inventory.Held);
        Assert.False(story.Is("setJewelry00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A month's key turns 0.8 s after its movie begins, and its door opens 0.8 s later; May's stiffer lock takes the
    /// whole 1.6 s before its key turns.
    /// </summary>
    [Theory]
    [InlineData("Btn_R00_JanuaryDoor00_01", .8)]
    [InlineData("Btn_R01_MarchDoor00_01", .8)]
    [InlineData("Btn_R00_MayDoor00_01", 1.6)]
    public void AMonthsKeyTurnsAfterItsOwnPause(string keyhole, double pause)
    {
        using var play = new Playthrough(Catalogue.Stages);
        List<GameEvent> events = [];
        play.Happened += events.Add;
        Walkthrough.Of(Catalogue.Stages.OfType<QV00_Stage>().Single()).UpTo(keyhole).Play(play);
        play.Settle();

        var tapped = events.Last(e => e.Kind == "tap" && e.Name == keyhole).Time;
        var sounds = events.Where(e => e.Kind == "sound" && e.Time >= tapped).ToArray();
        var turned = sounds.First(e => e.Name.Equals(Clip.KeyOpen, StringComparison.OrdinalIgnoreCase)).Time;
        var opened = sounds.First(e => e.Name.Equals(Clip.OpenDoor, StringComparison.OrdinalIgnoreCase)).Time;

        Assert.Equal(pause, turned - tapped, .1);
        Assert.Equal(.8, opened - turned, .1);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The bonus run begins with every flag set, but the casket's sockets are a placing of the player's own: they keep
    /// the jewels that were left in them, and the casket shows them there.
    /// </summary>
    [Fact]
    public void TheBonusRunLeavesTheJewelsInTheirSockets()
    {
        using var play = StagePlay.UpTo<QV00_Stage>("goBonusBtn");
        var story = play.Story!;
        // The jewels that the walkthrough set in the five sockets, from the first.
        int[] placed = [3, 0, 4, 1, 2];

        Assert.True(story.IsBonusRun);
        Assert.Equal(
            placed.Select(jewel => jewel + 1),
            Enumerable.Range(0, 5).Select(slot => story.Number($"TiaraBox{slot:00}"))
        );
        Assert.All(placed.Index(), socket => Assert.True(story.Is(QV00_Set.JewelIn(socket.Index, socket.Item))));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A thing seen at the edge of another's close-up opens from there as it does from the view that both lie in: the
    /// bottom drawer under the top drawer's cover, and the cushion under its needlework. Back then leads to that view.
    /// </summary>
    [Theory]
    [InlineData("Btn_R02_BureauAll00_00 Btn_R02_BureauDrawer00_01", "Btn_R02_BureauDrawer01_01", "R02_BureauAll00_00")]
    [InlineData("Btn_R02_Cushion00_00 Btn_R02_Cushion00_01", "Btn_R02_Cushion00_03", "R02_Cushion00_00")]
    public void AThingAtACloseUpsEdgeOpensFromThere(string way, string button, string back)
    {
        using var play = StagePlay.UpTo<QV00_Stage>("Btn_R00_GoRoom02");
        foreach (var tap in way.Split(' '))
            play.Tap(tap);
        play.Tap(button);
        play.Settle();
        Assert.Equal(button["Btn_".Length..], play.Story!.Top.Name);

        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal(back, play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The cushion on the settee lifts at a tap on any part of it that is not its needlework, corners and all.</summary>
    [Theory]
    [InlineData(.06f, .06f)]
    [InlineData(.94f, .06f)]
    [InlineData(.06f, .94f)]
    public void TheWholeCushionLifts(float across, float down)
    {
        using var play = StagePlay.UpTo<QV00_Stage>("Btn_R00_GoRoom02");
        play.Tap("Btn_R02_Cushion00_00");
        play.Settle();
        // The lifting button lies under the whole cushion, the needlework's over its middle.
        var cushion = play.Game.Root.ActiveTree().Single(node => node.Name == "Btn_R02_Cushion00_03").WorldBounds;
        play.Driver.Tap(cushion.At(across, down));
        play.Settle();

        Assert.Equal("R02_Cushion00_03", play.Story!.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The parlour's cupboard, once its door is opened, stands open in the bureau's view and in the room after backing
    /// out, where it used to be drawn shut again.
    /// </summary>
    [Fact]
    public void TheCupboardStaysOpenOnceOpened()
    {
        using var play = StagePlay.UpTo<QV00_Stage>("Btn_R00_GoRoom02");
        bool Open() => play.Shows("CupboardOpen");
        foreach (var tap in "Btn_R02_BureauAll00_00 Btn_R02_Cupboard00_01".Split(' '))
            play.Tap(tap);
        play.Settle();
        Assert.False(Open());

        play.Tap("Btn_R02_Cupboard00_02");
        play.Settle();
        Assert.Equal("R02_Cupboard00_02", play.Story!.Top.Name);
        foreach (var view in (string[])["R02_Cupboard00_01", "R02_BureauAll00_00", "Room02"])
        {
            play.Tap("zoomDown");
            play.Settle();
            Assert.Equal(view, play.Story.Top.Name);
            Assert.True(Open(), view);
        }
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Once the tile is taken from under it, the cushion is seen propped up, and its needlework opens from there.</summary>
    [Fact]
    public void TheCushionStaysProppedUpOnceTheTileIsTaken()
    {
        using var play = StagePlay.UpTo<QV00_Stage>("Btn_R02_BureauTop00_01");
        Assert.True(play.Story!.Is("Item_Plate01_00"));
        play.Tap("Btn_R00_JanuaryDoor00_00");
        play.Tap("Btn_R00_GoRoom02");
        play.Tap("Btn_R02_Cushion00_00");
        play.Settle();
        Assert.Equal("R02_Cushion00_04", play.Story.Top.Name);
        play.Tap("Btn_R02_Cushion00_01");
        play.Settle();
        Assert.Equal("R02_Cushion00_05", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Once its dials are set the bureau's top drawer stands out in the parlour, where it used to stay shut with its
    /// dials solved: the top of its opening, covered by the dials' plate while shut, now shows the dark inside.
    /// </summary>
    [Fact]
    public void TheSolvedBureauDrawerIsSeenOutFromTheRoom()
    {
        var set = new QV00_Set();
        var room = set["Room02"];
        var slot = new ChestOfDrawers(new(120, 820, 250, 320), default, 2, 1).Drawer(0).Part(.15f, .04f, .7f, .1f);
        var corner = Vector2.Transform(slot.TopLeft, room.Shot.ToPicture);
        var far = Vector2.Transform(new Vector2(slot.Right, slot.Bottom), room.Shot.ToPicture);
        double Brightness(string picture)
        {
            var asset = set.Assets.Single(asset => asset.Path == $"{picture.ToLowerInvariant()}.png");
            using var bitmap = SKBitmap.Decode(asset.Make());
            return Enumerable
                .Range((int)corner.Y, (int)(far.Y - corner.Y))
                .SelectMany(y =>
                    Enumerable.Range((int)corner.X, (int)(far.X - corner.X)).Select(x => bitmap.GetPixel(x, y))
                )
                .Average(pixel => pixel.Red + pixel.Green + pixel.Blue);
        }

        Assert.Contains("Room02_DrawerSolved", room.OtherPictureNames);
        Assert.True(
            Brightness("Room02_DrawerSolved") < Brightness("Room02_CoverAside") * .75,
            "the solved drawer is drawn out."
        );
    }
}
