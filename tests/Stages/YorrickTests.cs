using Escape.Stages.VZ;

namespace Escape.Tests;

public class YorrickTests
{
    /// <summary>
    /// The vase stands whole beside the easel, and a tap on it there opens it as a tap from the wall does: a player
    /// tapped it from the easel, saw nothing happen, and took it for a thing that did nothing.
    /// </summary>
    [Fact]
    public void TheVaseOpensFromBesideTheEasel()
    {
        var set = new VZ_Set();
        var easel = set["R01_SketchBook00_00"];
        var vase = Assert.Single(easel.Hotspots, hotspot => hotspot.Opens == set["R01_Vase00_00"]);
        Assert.True(vase.Shown.Holds(_ => false));
    }
}
