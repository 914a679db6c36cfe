using Escape.Template;
using Escape.Tools;
using Escape.Tutorial;

namespace Escape.Tests;

public class TazzrelTests
{
    static string[] Pictures(Playthrough play) =>
        [
            .. play
                .Game.Root.ActiveTree()
                .OfType<Image>()
                .Where(image => image.Picture is not null && image.Opacity > .5f)
                .Select(image => image.Picture!.Name),
        ];

    /// <summary>The door swings open with what opened it in its hole, and with the card as the pencil left it.</summary>
    [Theory]
    [InlineData("Btn_Set_LastKey", null, "R00_Door00_05")]
    [InlineData("Btn_Item_Cutter_00", "Item_Binoculars_00", "R00_Door00_07")]
    [InlineData("Btn_R01_EnterWindmill", null, "R00_Door00_04")]
    public void TheOpenDoorShowsWhatOpenedIt(string upTo, string? thenUse, string picture)
    {
        using var play = StagePlay.UpTo<TR_Stage>(upTo);
        if (thenUse is not null)
        {
            play.Select(thenUse);
            play.Tap("Btn_Set_LastKey");
        }
        play.Driver.Wait(1);
        Assert.Contains(picture, Pictures(play), StringComparer.OrdinalIgnoreCase);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Once the pencil has brought out the card's symbols, the room and the door's close-up show them too.</summary>
    [Fact]
    public void TheRoomKeepsTheCardThatThePencilRevealed()
    {
        using var play = StagePlay.UpTo<TR_Stage>("Btn_R01_Windmill00_00");
        play.Tap("zoomDown");
        play.Tap("turnL");
        play.Settle();
        Assert.Contains("Room00_01", Pictures(play), StringComparer.OrdinalIgnoreCase);
        play.Tap("Btn_R00_Door00_00");
        play.Settle();
        Assert.Contains("R00_Door00_03", Pictures(play), StringComparer.OrdinalIgnoreCase);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The window wall shows the windmill's dials as they were left in its close-up, and as a wrong entry clears them.</summary>
    [Fact]
    public void TheWallShowsTheDialsAsSet()
    {
        using var play = StagePlay.UpTo<TR_Stage>("Btn_R01_Windmill00_00");
        int[] WallDials() =>
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(dial =>
                        play.Game.Root.ActiveTree().OfType<Sprite>().Single(s => s.Name == TR_Set.WallDial(dial)).State
                    ),
            ];
        play.Tap("Btn_R01_Windmill[0]");
        play.Tap("Btn_R01_Windmill[2]");
        play.Tap("Btn_R01_Windmill[2]");
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal([1, 0, 2], WallDials());
        play.Tap("Btn_R01_Windmill00_00");
        play.Settle();
        play.Tap("Btn_R01_EnterWindmill");
        play.Settle();
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal([0, 0, 0], WallDials());
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Set right, the windmill is seen open before the door wall takes over.</summary>
    [Fact]
    public void TheWindmillIsSeenOpening()
    {
        using var play = StagePlay.UpTo<TR_Stage>("Btn_R01_Windmill00_00");
        foreach (var (dial, steps) in new[] { (0, 3), (1, 2), (2, 4) })
            for (var step = 0; step < steps; step++)
                play.Tap($"Btn_R01_Windmill[{dial}]");
        play.Tap("Btn_R01_EnterWindmill");
        play.Driver.Wait(.2);
        Assert.Contains("R01_Windmill00_01", Pictures(play), StringComparer.OrdinalIgnoreCase);
        play.Driver.Wait(1.5);
        Assert.Contains("R00_Door00_04", Pictures(play), StringComparer.OrdinalIgnoreCase);
        Assert.Empty(play.Log.Errors);
    }
}
