using Escape.Desktop;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

/// <summary>
/// Every clue of the built stages that plays in time, by the view where it plays: each plays round after round for as
/// long as that view is open, with a rest that shows where a round begins. A stage where the check finds a show more
/// or fewer than listed fails too, so that the list stays true.
/// </summary>
public sealed class ShowTests
{
    public static TheoryData<string, string[]> Shows =>
        new()
        {
            { "QB00", ["R04_Telescope00_01"] }, // the lamps across the lake
            { "QC00", ["R00_DollStand00_01", "R00_DollStand00_02"] }, // the doll stand's lamps
            { "QD", ["R00_Gramophone00_00", "R01_Window00_01"] }, // the tune, the fireflies
            { "QE00", ["R02_Light00_01"] }, // the lanterns
            { "QF00", ["R00_Tree00_03"] }, // the tree's lights
            { "QG00", ["R02_Swing00_00", "R03_Toy00_00"] }, // the swings, the lamp toy
            { "QJ00", ["R04_Game00_04"] }, // the chairs' tune
            { "QM", ["R03_Window00_02"] }, // the falling leaves
            { "QU00", ["R05_Window00_00"] }, // the window's panes
            { "QW01", ["R05_Light00_00"] }, // the numbered lamps in the bath
            { "QX00", ["R02_Piano00_03"] }, // the piano's lamps
            { "VC00", ["R04_Bed00_00"] }, // the sleeping pig's bubbles
            { "VD00", ["R02_Frog00_01"] }, // the frogs on the pond
            { "VV", ["R03_Stove00_00"] }, // the rice cake puffing on the grill
            { "VY00", ["R02_Fan00_00"] }, // the kitchen fan's lamps
            { "VL", ["R00_Floorlight00_00"] }, // the floor lamp's globes
            { "VE00", ["R04_Kite00_00"] }, // the kites over the yard
            { "VB00", ["R03_MakeStand00_00", "R03_Mouse00_01"] }, // the mirror's bulbs, the mouse's stars
            { "VA00", ["R04_News00"] }, // the route board's arrows
            { "VR", ["R04_Lantern00_00"] }, // the lanterns
            { "XB01", ["R00_Window00_01", "R04_Bed00_01"] }, // the candles, the dream
            { "XD00", ["R03_Game00_01"] }, // the lamp board
            { "XJ00", ["R04_Mortar00_01", "Room04", "R04_R04Wall01_00"] }, // the mortar's pestles, there and in the views with the safe
            { "XM", ["R01_Globe00_00"] }, // the globe's lamps
            { "XE", ["R02_Flag00_00", "R06_Birdcage00_00"] }, // the banner's crowns, the bird's notes
            { "XL", ["R00_Tree00_00"] }, // the tree's lamps
            { "QK00", [] },
            { "QL", [] },
            { "QN00", [] },
            { "QP00", [] },
            { "QT", [] },
            { "QV00", [] },
            { "QY00", [] },
            { "QZ00", [] },
            { "VG00", [] },
            { "VH00", [] },
            { "VJ00", [] },
            { "VK00", [] },
            { "VP00", [] },
            { "VQ00", [] },
            { "VZ", [] },
            { "XA00", [] },
            { "XC00", [] },
            { "XF00", [] },
            { "XH00", [] },
            { "XU", [] },
            { "TR", [] },
        };

    [Theory]
    [MemberData(nameof(Shows))]
    public void EachClueThatPlaysInTimeRepeats(string code, string[] views)
    {
        var shows = ShowCheck.Shows(Catalogue.Stages.OfType<Stage>().Single(stage => stage.Code == code));
        Assert.Equal(views.Order(), shows.Select(show => show.View).Order());
        Assert.All(shows, show => Assert.True(show.Repeats, $"{show.View} stops after {show.Stopped:0.0} s."));
    }

    [Fact]
    public void EveryStageIsListed() =>
        Assert.Equal(
            Catalogue.Stages.OfType<Stage>().Select(stage => stage.Code).Order(),
            Shows.Select(row => (string)row[0]).Order()
        );
}
