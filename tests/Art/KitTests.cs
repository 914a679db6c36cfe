using Escape.Tools;

namespace Escape.Tests;

public class KitTests
{
    /// <summary>Props that no stage uses yet are drawn nowhere else: the showroom draws each of them in its states.</summary>
    [Fact]
    public void EveryPictureOfTheKitsShowroomDraws()
    {
        var set = new Kit_Set();
        var faults = set.Assets.AsParallel().Select(AssetCheck.FaultOf).OfType<string>().ToArray();
        Assert.Empty(faults);
        Assert.True(set.Views.Count() > 10);
    }
}
