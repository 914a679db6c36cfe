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

    /// <summary>
    /// An item tapped on its thing from the view above its close-up goes in there, two close-ups deep as well (the pink
    /// door's plate hollow and the piano's keyhole from the wall); another item only opens the close-up.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R00_Board00_01",
        "zoomDown",
        "Item_Envelope00_00",
        "Item_Bottle00_00",
        "Btn_R00_Board00_01",
        "Set_Item_Bottle00_00"
    )]
    [InlineData(
        "Btn_R01_Rom02Door00_02",
        "zoomDown*2",
        "Item_Umbrella00_00",
        "Item_Plate00_00",
        "Btn_R01_Rom02Door00_01",
        "Set_Item_Plate00_00"
    )]
    [InlineData(
        "Btn_R03_BingoCard00_03",
        "Btn_R03_R03Wall00_00 Btn_R03_Room00Door00_01 Btn_R03_BackRoom00 turnR Btn_R01_R01Wall00_00",
        null,
        "Item_CloakroomBill01_00",
        "Btn_R01_Dog00_01",
        "Set_Item_CloakroomBill01_00"
    )]
    [InlineData(
        "Btn_R04_Piano00_02",
        "zoomDown*2",
        null,
        "Item_SmallKey00_00",
        "Btn_R04_Piano00_01",
        "Set_Item_SmallKey00_00"
    )]
    [InlineData("Btn_R00_Shelf02_02", "zoomDown", null, "Item_Card02_00", "Btn_R00_Shelf02_02", "Set_Item_Card02_00")]
    [InlineData(
        "Btn_R05_Box00_01",
        "zoomDown",
        null,
        "Item_BirdObject00_00",
        "Btn_R05_Box00_01",
        "Set_Item_BirdObject00_00"
    )]
    public void AnItemTappedOnItsThingFromTheViewAboveGoesIn(
        string upTo,
        string way,
        string? other,
        string item,
        string thing,
        string flag
    )
    {
        using var play = StagePlay.UsedFromAbove<XF00_Stage>(upTo, $"tap {way}", item, thing, flag, other);
    }
}
