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
}
