using Escape.Desktop;
using Escape.Stages.XH00;
using Escape.Template;
using Escape.Tools;
using SkiaSharp;

namespace Escape.Tests;

public class BolvaneTests
{
    /// <summary>
    /// A step's picture hints show the rooms as the player has left them by then, so what the stage says each step
    /// did must be what playing it does: at the moment that a step falls due, exactly the deeds before it are done.
    /// </summary>
    [Fact]
    public void TheDeedsThatTheHintPicturesAssumeAreThoseOfThePlay()
    {
        using var play = new Playthrough(Catalogue.Stages);
        var seen = new SortedDictionary<int, string[]>();
        void Note()
        {
            var step = int.Parse(play.Game.Preferences.Describe("XH00_HintCt") ?? "0");
            if (step > 0 && !seen.ContainsKey(step))
                seen[step] =
                [
                    .. play
                        .Game.Preferences.Keys.Where(key =>
                            key.StartsWith("XH00_") && play.Game.Preferences.Describe(key) == "1"
                        )
                        .Select(key => key["XH00_".Length..])
                        .Where(IsDeed),
                ];
        }

        static bool IsDeed(string flag) =>
            flag.StartsWith("Item_")
            || flag.StartsWith("Set_Item_")
            || flag.StartsWith("Check")
            || flag == "Cabinet00"
            || flag.StartsWith("Combine_");

        Walkthrough
            .Of(Catalogue.Stages.OfType<XH00_Stage>().Single())
            .UpTo("Btn_Get_LastKey00_00")
            .Play(play, _ => Note());
        play.Settle();
        Note();

        Assert.Equal(XH00_Set.Deeds.Length, seen.Count);
        foreach (var (step, done) in seen)
            Assert.Equal(
                (step, string.Join(' ', XH00_Set.Deeds.Take(step).SelectMany(deed => deed).Order())),
                (step, string.Join(' ', done.Order()))
            );
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// An item tapped on its thing from the view that looks on it goes in there, as it would in the thing's own
    /// close-up, also where it lies two close-ups deep (the gate's foot, the box's cover, the door's drift of ice) and
    /// where the thing has moved on to a later state (the hearth laid with shavings). Another item only opens the
    /// close-up.
    /// </summary>
    /// <param name="upTo">The walkthrough is played up to the line that taps it, which opens the thing's close-up with the item held.</param>
    /// <param name="way">The taps from there back to the view that looks on the thing.</param>
    [Theory]
    [InlineData(
        "Btn_R00_DoorBottom00_02",
        "zoomDown*2",
        null,
        "Item_Rod00_00",
        "Btn_R00_Door00_01",
        "Set_Item_Rod00_00"
    )]
    [InlineData(
        "Btn_R00_Box00_01",
        "zoomDown*2",
        "Item_Rod00_00",
        "Item_PlateKey00_00",
        "Btn_R00_Box00_01",
        "Set_Item_PlateKey00_00"
    )]
    [InlineData(
        "Btn_R00_Dog00_01",
        "zoomDown",
        "Item_SnowShovel00_00",
        "Item_Manju00_00",
        "Btn_R00_Dog00_01",
        "Set_Item_Manju00_00"
    )]
    [InlineData(
        "Btn_R02_Shelf00_02",
        "zoomDown",
        "Item_SnowShovel00_00",
        "Item_WoodenTag00_00",
        "Btn_R02_Shelf00_02",
        "Set_Item_WoodenTag00_00"
    )]
    [InlineData(
        "Btn_R02_Hearth00_01",
        "zoomDown",
        "Item_Match01_00",
        "Item_PencilShavings00_00",
        "Btn_R02_Hearth00_01",
        "Set_Item_PencilShavings00_00"
    )]
    [InlineData(
        "Btn_R01_Room05Door00_02",
        "zoomDown*2",
        "Item_Pencil00_00",
        "Item_Kettle00_00",
        "Btn_R01_Room05Door00_01",
        "Set_Item_Kettle00_00"
    )]
    public void AnItemTappedOnItsThingFromTheViewAboveGoesInThere(
        string upTo,
        string way,
        string? other,
        string item,
        string thing,
        string flag
    )
    {
        using var play = StagePlay.UsedFromAbove<XH00_Stage>(upTo, $"tap {way}", item, thing, flag, other);
    }

    /// <summary>
    /// The match goes into the hearth laid with shavings from the hearth room's wall too: the hearth's close-up has
    /// moved on to its laid state, and the item is passed on there.
    /// </summary>
    [Fact]
    public void TheMatchLightsTheLaidHearthFromTheWall()
    {
        using var play = StagePlay.UsedFromAbove<XH00_Stage>(
            "Btn_R02_Hearth00_02",
            "tap zoomDown",
            "Item_Match01_00",
            "Btn_R02_Hearth00_01",
            "Set_Item_Match01_00"
        );
        Assert.Contains("Item_Kettle00_00", play.Story!.Inventory.Held);
    }

    /// <summary>
    /// An open locker shows the one below it at its edge as that one is now. Framed on both, it spared the lower one
    /// from the echo of its opening, and so kept it shut and bare, as it was when the upper one opened.
    /// </summary>
    [Theory]
    [InlineData("R02_Shelf00_04", "R02_Shelf01_04")]
    [InlineData("R02_Shelf01_04", "R02_Shelf02_04")]
    public void AnOpenLockerShowsTheOneBelowItOpenedToo(string open, string below)
    {
        var set = new XH00_Set();
        var echo = Assert.Single(set.LayersOf(set[open]), layer => layer.Name == $"Echo_{below}");
        using var picture = SKBitmap.Decode(echo.States[0].Make());
        var drawn = picture.Pixels.Count(pixel => pixel.Alpha == 255);
        Assert.True(drawn > 40000, $"{below} echoes over {drawn} pixels of {open}");
    }
}
