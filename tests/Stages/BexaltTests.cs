using Escape.Stages.QK00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class BexaltTests
{
    /// <summary>Once the first bill is given, the clerk's wish changes to the second one, with the first ticked off.</summary>
    [Fact]
    public void TheClerksWishCountsTheFirstBill()
    {
        using var play = StagePlay.UpTo<QK00_Stage>("Btn_Get_Bill00_00");
        play.Settle();
        Assert.True(play.Shows("ClerksWish"));
        Assert.False(play.Shows("ClerksSecondWish"));

        play.Select("Item_Bill00_00");
        play.Tap("Btn_R01_Reception00_03");
        play.Settle();
        play.Tap("pushCloseBtn");
        play.Tap("zoomDown");
        play.Tap("Btn_R01_Reception00_00");
        play.Settle();
        Assert.False(play.Shows("ClerksWish"));
        Assert.True(play.Shows("ClerksSecondWish"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>With the card in, the door's reader seen from the lobby shows the lock that its close-up shows.</summary>
    [Fact]
    public void TheLobbySeesTheLockOnceTheCardIsIn()
    {
        using var play = StagePlay.UpTo<QK00_Stage>("Btn_R01_Room02Door00_01");
        play.Settle();
        play.Tap("zoomDown");
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal("Room01", play.Story!.Room.Name);
        Assert.False(play.Shows("R01_Room02Door00_Reader"));

        play.Tap("Btn_R01_Room02Door00_00");

        play.Tap("Btn_R01_Room02Door00_01");
        play.Select("Item_CardKey00_00");
        play.Tap("Btn_R01_Room02Door00_02");
        play.Settle();
        play.Tap("zoomDown");
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal("Room01", play.Story!.Room.Name);
        Assert.True(play.Shows("R01_Room02Door00_Reader"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A door's close-up takes in its neighbours; a tap on one, even on its reader at the edge, opens that door's own
    /// close-up in its place, where its card is taken, and back leads from there to the lobby at once.
    /// </summary>
    [Fact]
    public void ANeighbouringDoorOpensInPlaceOfADoorsCloseUp()
    {
        using var play = StagePlay.UpTo<QK00_Stage>("Btn_R01_Room02Door00_01");
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal("R01_Room02Door00_00", play.Story!.Top.Name);

        foreach (var door in new[] { "Room03", "Room04", "Room03", "Room04" })
        {
            play.Tap($"Btn_R01_{door}Door00_00");
            play.Settle();
            Assert.Equal($"R01_{door}Door00_00", play.Story!.Top.Name);
            Assert.Equal(1, play.Story!.Depth);
        }
        play.Tap("Btn_R01_Room04Door00_01");
        play.Settle();
        Assert.Equal("R01_Room04Door00_01", play.Story!.Top.Name);
        play.Tap("zoomDown");
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal(0, play.Story!.Depth);
        Assert.Empty(play.Log.Errors);
    }
}
