using Escape.Stages.XF00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class GlimmoxTests
{
    /// <summary>The keyboard's close-up shows the canister left in the recess above it, and it can be taken there.</summary>
    [Fact]
    public void TheKeyboardSeesTheCanisterUntilItIsTaken()
    {
        using var play = StagePlay.UpTo<XF00_Stage>("Item_SmallKey00_00");
        play.Tap("Btn_R04_Piano00_03");
        play.Settle();
        play.Tap("Btn_R04_Piano00_04");
        play.Settle();
        Assert.True(play.Shows("Image_Get_GasCylinder00_00"));

        play.Tap("Btn_Get_GasCylinder00_00");
        play.Settle();
        Assert.False(play.Shows("Image_Get_GasCylinder00_00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>From the purple door the lock's drums show only their edges, never letters that may not be the ones set.</summary>
    [Fact]
    public void TheDoorShowsTheDrumsOnlyEdgeOn()
    {
        using var play = StagePlay.UpTo<XF00_Stage>("Btn_R01_Rom04Door00_03");
        play.Tap("zoomDown");
        play.Settle();
        Assert.True(play.Shows("Reels_Rom04Door00"));
        Assert.False(play.Shows("Echo_R01_Rom04Door00_03"));
    }

    /// <summary>On the halves of the side rooms each thing's button lies over that thing alone, and the book's table opens the book.</summary>
    [Theory]
    [InlineData("R02_R02Wall00_00", "Btn_R02_Stand00_01", "Btn_R02_Candle00_01")]
    [InlineData("R03_R03Wall00_00", "Btn_R03_Album00_01", "Btn_R03_BingoCard00_01")]
    public void NeighbouringButtonsLieApart(string half, string first, string second)
    {
        var view = new XF00_Set()[half];
        Rect AreaOf(string name) => view.Hotspots.Single(hotspot => hotspot.Name == name).AreaIn(view.Shot);
        Assert.False(AreaOf(first).Overlaps(AreaOf(second)));
    }

    /// <summary>
    /// The cake's close-up and the stage's take each other in, and a tap on the other brings its close-up in place, so
    /// that going back still comes out to the half of the room: a player tapped the cake from the stage and nothing came.
    /// </summary>
    [Fact]
    public void TheCakeAndTheStageComeFromEachOthersCloseUps()
    {
        using var play = StagePlay.UpTo<XF00_Stage>("Btn_R02_WeddingCake00_01");
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal("R02_WeddingCake00_01", play.Story!.Top.Name);
        var depth = play.Story!.Depth;

        foreach (
            var (button, closeUp) in new[]
            {
                ("Btn_R02_Beside[1]", "R02_Stage00_01"),
                ("Btn_R02_Beside[0]", "R02_WeddingCake00_01"),
            }
        )
        {
            play.Tap(button);
            play.Settle();
            Assert.Equal((closeUp, depth), (play.Story.Top.Name, play.Story.Depth));
        }
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal(("R02_R02Wall01_00", depth - 1), (play.Story.Top.Name, play.Story.Depth));
        Assert.Empty(play.Log.Errors);
    }

    [Fact]
    public void TheBooksTableOpensTheBook()
    {
        var view = new XF00_Set()["R03_R03Wall00_00"];
        var album = view.Hotspots.Single(hotspot => hotspot.Name == "Btn_R03_Album00_01");
        var skirt = new Rect(360, 1150, 240, 40);
        Assert.Equal(skirt, album.Place.Intersect(skirt));
    }
}
