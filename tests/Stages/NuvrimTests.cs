using System.Numerics;
using Escape.Art;
using Escape.Desktop;
using Escape.Stages.QL;
using Escape.Template;
using Escape.Tools;
using SkiaSharp;

namespace Escape.Tests;

public class NuvrimTests
{
    /// <summary>
    /// A game killed in the middle of a trade or a find comes back from before it: the item that paid for it is in
    /// hand again, nothing was granted, and doing it again grants what it should. Were the deed saved as it began and
    /// its grant only as it ended, the spent item would be gone and the grant lost for good.
    /// </summary>
    [Theory]
    [InlineData(
        "select Item_Banknote_00",
        "select Item_Banknote_00\ntap Btn_R01_Get_ChangingCardKey00_00",
        "Item_ChangingCardKey00_00"
    )]
    [InlineData(
        "select Item_Container01_00",
        "select Item_Container01_00\ntap Btn_R02_Get_Container02",
        "Item_Container02_00"
    )]
    [InlineData("select Item_Towel_00", "select Item_Towel_00\ntap Btn_R02_Get_WetTowel", "Item_WetTowel_00")]
    [InlineData("select Item_Hanger_00", "select Item_Hanger_00\ntap Btn_R03_Drain00_01", "Item_LockerKey00_00")]
    [InlineData("select Item_GolfClub_00", "select Item_GolfClub_00\ntap Btn_R03_Ceiling00_01", "Item_Code_00")]
    [InlineData(
        "select Item_GolfBall_00",
        "select Item_GolfBall_00\ntap Btn_R01_Get_ChangingCardKey00_00",
        "Item_GolfClub_00"
    )]
    [InlineData("tap Btn_Item_Get_RemoteController_00", "tap Btn_Item_Get_RemoteController_00", "Item_GymCardKey00_00")]
    [InlineData("select Item_Coin_00", "select Item_Coin_00\ntap Btn_Item_Get_RemoteController_00", "Item_Battery_00")]
    public void AGameKilledDuringAMovieComesBackFromBeforeIt(string stopBefore, string deed, string granted)
    {
        using var play = Before(stopBefore);
        play.Settle();
        var place = play.Story!.Top.Name;
        var inspected = play.Story.Inventory.Shown?.Name;
        var held = play.Story.Inventory.Held.ToArray();
        var step = play.Game.Preferences.GetInt("QL_HintCt");

        Do(play, deed);
        play.Driver.Wait(.6);
        Assert.True(MovieShows(play), "No movie was playing.");
        play.Restart();
        new Walkthrough("tap GoNuvrim selectBtn").Play(play);
        play.Settle();

        Assert.Equal(held.Order(), play.Story.Inventory.Held.Order());
        Assert.False(play.Story.Is(granted));
        Assert.Equal(step, play.Game.Preferences.GetInt("QL_HintCt"));

        new Walkthrough(PathBack(place)).Play(play);
        if (inspected is not null)
            new Walkthrough($"inspect {inspected}").Play(play);
        Do(play, deed);
        play.Settle();
        Assert.True(play.Story.Is(granted));
        Assert.Contains(granted, play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A tap that would start a movie while a room is still fading in is refused, and changes nothing: the item stays
    /// in hand and no movie is left standing over the room. The same tap, once the room is in, opens the thing's
    /// close-up and starts it.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R02_Get_Container02",
        "Btn_R02_WaterServer00_00",
        "tap zoomDown Btn_R01_ChangingDoor00_00",
        "Btn_R01_GoChangingRoom00",
        "Item_Container01_00",
        "Item_Container02_00"
    )]
    [InlineData(
        "Btn_R03_Drain00_01",
        "Btn_R03_Drain00_00",
        "tap zoomDown Btn_R02_ShowerDoor00_00",
        "Btn_R02_GoShowerRoom00",
        "Item_Hanger_00",
        "Item_LockerKey00_00"
    )]
    public void AUseTappedWhileARoomFadesInIsRefused(
        string upTo,
        string thing,
        string wayOut,
        string wayIn,
        string item,
        string granted
    )
    {
        using var play = Before($"tap {upTo}");
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();
        var room = play.Story!.Top.Name;
        var use = play.Driver.AimAt(thing)!.Value;
        new Walkthrough(wayOut).Play(play);

        play.Select(item);
        play.Driver.Tap(wayIn);
        play.Driver.Tap(use);
        play.Driver.Step();
        play.Settle();

        Assert.Equal(room, play.Story.Top.Name);
        Assert.Contains(item, play.Story.Inventory.Held);
        Assert.False(play.Story.Is(granted));
        Assert.False(MovieShows(play));

        play.Select(item);
        play.Tap(thing);
        play.Settle();
        Assert.True(play.Story.Is(granted));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// While a card, a key or a disc sits in its place, and while the player's lid opens, there is no way back: the
    /// view that it opens comes up over the one that the player is in, and back then closes it.
    /// </summary>
    [Theory]
    [InlineData("Btn_R01_ChangingDoor00_02", "", "Item_ChangingCardKey00_00", "R01_ChangingDoor00_02", .5)]
    [InlineData("Btn_R02_Locker00_02", "", "Item_LockerKey00_00", "R02_Locker00_02", .5)]
    [InlineData("Btn_R04_Player00_02", "", "Item_Cd_00", "R04_Player00_02", .5)]
    [InlineData(
        "Btn_R04_EnterPlayer00",
        "tap Btn_R04_ButtonPlayer00[1] Btn_R04_ButtonPlayer00[2]",
        null,
        "R04_Player00_03",
        .7
    )]
    public void NothingLeadsBackWhileAThingSettlesIntoPlace(
        string button,
        string before,
        string? item,
        string opened,
        double after
    )
    {
        using var play = Before(before.Length > 0 ? before : $"tap {button}");
        new Walkthrough(before).Play(play);
        play.Settle();
        var back = play.Driver.AimAt("zoomDown");
        if (item is not null)
            play.Select(item);
        play.Driver.Tap(button);
        play.Driver.Wait(after);

        Assert.NotNull(back);
        Assert.Null(play.Driver.AimAt("zoomDown"));
        play.Driver.Tap(back!.Value);
        play.Settle();
        Assert.Equal((opened, 2), (play.Story!.Top.Name, play.Story.Depth));
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal(1, play.Story.Depth);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The studio's and the gym's dials show their first value again when the game is continued.</summary>
    [Theory]
    [InlineData("Btn_R01_StudioRoom", "StudioRoom00", "Btn_R01_StudioDoor00_00 Btn_R01_StudioDoor00_01")]
    [InlineData("Btn_R01_GymRoom", "GymRoom00", "Btn_R01_GymDoor00_00 Btn_R01_GymDoor00_01")]
    public void TheDialsShowTheirFirstValueAfterARestart(string dial, string code, string way)
    {
        using var play = Before($"tap {dial}[0]");
        new Walkthrough($"tap {dial}[0]*2 {dial}[3]").Play(play);
        play.Settle();
        var turned = Dials(play, code);

        play.Restart();
        new Walkthrough($"tap GoNuvrim selectBtn turnR {way}").Play(play);
        play.Settle();

        Assert.Equal([2, 0, 0, 1], turned[..4]);
        Assert.All(Dials(play, code), value => Assert.Equal(0, value));
        Assert.Empty(play.Log.Errors);
    }

    static int[] Dials(Playthrough play, string code) =>
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i =>
                    play.Game.Root.ActiveTree().OfType<Sprite>().FirstOrDefault(s => s.Name == $"{code}_{i:00}")
                )
                .OfType<Sprite>()
                .Select(sprite => sprite.State),
        ];

    /// <summary>
    /// Once the cord is in, the fan's close-up turns its blades and hums for as long as it is open; the wall fan turns
    /// while the changing room is in view, and rests upright while any of its close-ups is open.
    /// </summary>
    [Fact]
    public void TheFanTurnsAndHumsWhileItIsWatched()
    {
        using var play = Before("wait 3");
        play.Settle();
        var hums = 0;
        play.Happened += happened => hums += happened is { Kind: "sound", Name: "electricfan" } ? 1 : 0;
        float Angle(string wing) => play.Story!.Sprite(wing).Rotation;

        var blades = Angle("Anime_Wing01");
        play.Driver.Wait(4.1);
        var bladesLater = Angle("Anime_Wing01");
        var humsWatched = hums;
        play.Tap("zoomDown");
        play.Settle();
        var wall = Angle("Anime_Wing00");
        play.Driver.Wait(.3);
        var wallLater = Angle("Anime_Wing00");
        play.Tap("Btn_R02_Scale00_00");
        play.Settle();

        Assert.NotEqual(blades, bladesLater);
        Assert.True(humsWatched >= 2, $"The fan hummed {humsWatched} times in four seconds.");
        Assert.NotEqual(wall, wallLater);
        Assert.Equal(0, Angle("Anime_Wing00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A tap on the top of the shaker, which stands before the foot of the smoothie board, opens the shelf that holds
    /// it, not the board.
    /// </summary>
    [Fact]
    public void TheShakersTopOpensItsShelfNotTheBoardBehindIt()
    {
        using var play = Before("tap Btn_R00_Protein00_00");
        play.Settle();
        var shelf = play.Game.Root.ActiveTree().Single(node => node.Name == "Btn_R00_Protein00_00").WorldBounds;

        play.Driver.Tap(shelf.At(.78f, .06f));
        play.Settle();

        Assert.Equal("R00_Protein00_00", play.Story!.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The changing room shows its fan as it is whichever lockers stand open: its head on the arm and the cord hanging
    /// loose until the cord goes in. A picture with a locker open once drew the bare arm of the running fan instead.
    /// </summary>
    [Fact]
    public void TheChangingRoomShowsTheStillFanWhateverLockersStandOpen()
    {
        var set = new QL_Set();
        var room = set["Room02"];
        var fan = new Rect(606, 236, 170, 250);
        var corner = Vector2.Transform(fan.TopLeft, room.Shot.ToPicture);
        var size = Vector2.Transform(new Vector2(fan.Right, fan.Bottom), room.Shot.ToPicture) - corner;
        SKColor[] FanIn(string picture)
        {
            var asset = set.Assets.Single(asset => asset.Path == $"{picture.ToLowerInvariant()}.png");
            using var bitmap = SKBitmap.Decode(asset.Make());
            return
            [
                .. Enumerable
                    .Range((int)corner.Y, (int)size.Y)
                    .SelectMany(y => Enumerable.Range((int)corner.X, (int)size.X).Select(x => bitmap.GetPixel(x, y))),
            ];
        }

        var still = FanIn(room.PictureName);
        var lockersOpen = room
            .OtherPictureNames.Where(name => name.EndsWith("Open") && !name.Contains("FanOn"))
            .ToArray();

        Assert.NotEmpty(lockersOpen);
        Assert.All(
            lockersOpen,
            picture => Assert.True(still.SequenceEqual(FanIn(picture)), $"{picture} draws another fan.")
        );
    }

    /// <summary>
    /// What a deed changes in another room is shown as it happens: the fan, plugged in, sends the pig from its mat to
    /// the studio's vent, and the camera, swung, turns its monitor at the reception to the mat and back.
    /// </summary>
    [Theory]
    [InlineData("tap Btn_R02_Fan00_01", "select Item_Code_00", "tap Btn_R02_Fan00_01", "Movie_Fan00_02")]
    [InlineData(
        "inspect Item_RemoteController_00",
        "inspect Item_RemoteController_00",
        "tap Btn_Item_Get_RemoteController_00",
        "Movie_Camera00_03"
    )]
    [InlineData(
        "tap zoomDown turnR Btn_R01_Monitor00_00 zoomDown turnL",
        "inspect Item_RemoteController_00",
        "tap Btn_Item_Get_RemoteController_00",
        "Movie_Camera00_04"
    )]
    public void ADeedShowsWhatItChangesInAnotherRoom(string before, string ready, string deed, string cutAway)
    {
        using var play = Before(before);
        new Walkthrough(ready).Play(play);
        play.Settle();
        var seen = new HashSet<string>();

        Do(play, deed);
        for (var waited = 0.0; waited < 8 && !play.TakesInput; waited += .1)
        {
            play.Driver.Wait(.1);
            seen.UnionWith(Pictures(play));
        }

        Assert.Contains(cutAway, seen, StringComparer.OrdinalIgnoreCase);
        Assert.Empty(play.Log.Errors);
    }

    static string[] Pictures(Playthrough play) =>
        [
            .. play
                .Game.Root.ActiveTree()
                .OfType<Image>()
                .Where(image => image.Picture is not null && image.Opacity > .5f)
                .Select(image => image.Picture!.Name),
        ];

    /// <summary>The remote's keys swing the camera only while the camera is looked at; elsewhere they turn the remote over.</summary>
    [Fact]
    public void TheRemoteSwingsTheCameraOnlyWhileItIsLookedAt()
    {
        using var play = Before("tap turnL Btn_R00_Camera00_00");
        new Walkthrough("tap turnL\ninspect Item_RemoteController_00\ntap Btn_Item_Get_RemoteController_00").Play(play);
        play.Settle();
        var awayFromCamera = (play.Story!.Is("SetCamera00"), play.Story.Inventory.Shown?.Name);

        new Walkthrough(
            "tap pushCloseBtn Btn_R00_Camera00_00\ninspect Item_RemoteController_00\ntap Btn_Item_Get_RemoteController_00"
        ).Play(play);
        play.Settle();
        var down = (play.Story.Top.Name, play.Story.Is("Item_GymCardKey00_00"));

        new Walkthrough("tap pushCloseBtn zoomDown turnR Btn_R01_Monitor00_00").Play(play);
        play.Settle();
        var monitor = play.Story.Top.Name;

        Assert.Equal((false, "Item_RemoteController_01"), awayFromCamera);
        Assert.Equal(("R00_Camera00_01", true), down);
        Assert.Equal("R01_Monitor00_01", monitor);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The water server's tap is one place: the towel is wetted by a tap where the shaker was filled, as a player who
    /// found the tap once would try it again.
    /// </summary>
    [Fact]
    public void TheTowelIsWettedWhereTheShakerWasFilled()
    {
        Vector2 tap;
        using (var filling = Before("select Item_Container01_00"))
        {
            filling.Settle();
            tap = filling.Driver.AimAt("Btn_R02_Get_Container02")!.Value;
        }
        using var play = Before("select Item_Towel_00");
        play.Settle();
        Assert.Equal("R02_WaterServer00_02", play.Story!.Top.Name);

        play.Select("Item_Towel_00");
        play.Driver.Tap(tap);
        play.Settle();

        Assert.True(play.Story.Is("Item_WetTowel_00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A thing seen at the edge of a neighbouring close-up answers there as in its own: the blue knob comes off the pot
    /// from the protein shelf, and the humidifier takes the water from the plant's shelf below it.
    /// </summary>
    [Theory]
    [InlineData(
        "tap turnL Btn_R00_Plant00_00",
        "tap turnL Btn_R00_Protein00_00",
        null,
        "Btn_Get_Knob00_00",
        .5f,
        "Item_Knob00_00"
    )]
    [InlineData(
        "tap Btn_R04_Aroma00_02",
        "tap zoomDown Btn_R04_Plant01_01",
        "Item_Container02_00",
        "Btn_R04_Aroma00_02",
        .8f,
        "SetContainer02"
    )]
    public void AThingAtTheEdgeOfACloseUpAnswersThere(
        string upTo,
        string way,
        string? item,
        string button,
        float height,
        string granted
    )
    {
        using var play = Before(upTo);
        new Walkthrough(way).Play(play);
        play.Settle();
        var place = play.Story!.Top.Name;
        var spot = play.Game.Root.ActiveTree().Single(node => node.Name == button).WorldBounds.At(.5f, height);
        if (item is not null)
            play.Select(item);
        play.Driver.Tap(spot);
        play.Settle();

        Assert.True(play.Story.Is(granted), $"A tap on {button} in {place} did nothing.");
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A thing that takes an item takes it from the view above its close-up: the tap there, with the item selected,
    /// opens the close-up and uses the item at once, as a player who sees the drain or the reader would expect.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_Get_ChangingCardKey00_00",
        "Btn_R01_Reception00_00",
        "Item_Banknote_00",
        "Item_ChangingCardKey00_00"
    )]
    [InlineData(
        "Btn_R01_ChangingDoor00_02",
        "Btn_R01_ChangingDoor00_01",
        "Item_ChangingCardKey00_00",
        "setChangingCardKey00"
    )]
    [InlineData("Btn_R02_WaterSeverSetKnob00", "Btn_R02_WaterServer00_00", "Item_Knob00_00", "setKnob00")]
    [InlineData("Btn_R03_Drain00_01", "Btn_R03_Drain00_00", "Item_Hanger_00", "SetHanger00")]
    [InlineData("Btn_R02_Fan00_01", "Btn_R02_Fan00_00", "Item_Code_00", "SetCode00")]
    [InlineData("Btn_R05_Machine00_01", "Btn_R05_Machine00_00", "Item_WetTowel_00", "SetWetTowel00")]
    [InlineData("Btn_R03_Timer00_02", "Btn_R03_Timer00_01", "Item_Battery_00", "SetBattery00")]
    [InlineData("Btn_R00_Door00_02", "Btn_R00_Door00_01", "Item_EntranceCardKey00_00", "SetEntrance00")]
    public void AnItemGoesInFromTheViewAboveItsCloseUp(string use, string opener, string item, string granted)
    {
        using var play = Before($"tap {use}");
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();
        var place = play.Story!.Top.Name;

        play.Select(item);
        play.Tap(opener);
        play.Settle();

        Assert.True(play.Story.Is(granted), $"{item}, tapped on {opener} in {place}, did not go in.");
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>A new game, played by the walkthrough up to the first line that begins so.</summary>
    static Playthrough Before(string line)
    {
        var stage = Catalogue.Stages.OfType<QL_Stage>().Single();
        using var reader = new StreamReader(
            stage.GetType().Assembly.GetManifestResourceStream(stage.FileOf("walkthrough.txt"))!
        );
        var lines = reader.ReadToEnd().Split('\n');
        var play = new Playthrough(Catalogue.Stages);
        new Walkthrough(string.Join('\n', lines[..Array.FindIndex(lines, each => each.StartsWith(line))])).Play(play);
        return play;
    }

    /// <summary>Plays lines of a walkthrough, leaving the last tap's action running.</summary>
    static void Do(Playthrough play, string lines)
    {
        foreach (var line in lines.Split('\n'))
            if (line.Split(' ') is ["select", var item])
                play.Select(item);
            else
                foreach (var node in line.Split(' ').Skip(1))
                    play.Tap(node);
    }

    static bool MovieShows(Playthrough play) => play.Game.Root.ActiveTree().Any(node => node.Name == "Movie_Panel");

    /// <summary>How a player who has just continued the game comes back to a place.</summary>
    static string PathBack(string place) =>
        place switch
        {
            "R01_Reception00_00" => "tap turnR Btn_R01_Reception00_00",
            "R02_WaterServer00_02" =>
                "tap turnR Btn_R01_ChangingDoor00_00 Btn_R01_GoChangingRoom00 Btn_R02_WaterServer00_00",
            "R03_Drain00_00" =>
                "tap turnR Btn_R01_ChangingDoor00_00 Btn_R01_GoChangingRoom00 Btn_R02_ShowerDoor00_00 Btn_R02_GoShowerRoom00 Btn_R03_Drain00_00",
            "R03_Ceiling00_00" =>
                "tap turnR Btn_R01_ChangingDoor00_00 Btn_R01_GoChangingRoom00 Btn_R02_ShowerDoor00_00 Btn_R02_GoShowerRoom00 Btn_R03_Ceiling00_00",
            "R00_Camera00_00" => "tap Btn_R00_Camera00_00",
            _ => "tap turnR",
        };
}
