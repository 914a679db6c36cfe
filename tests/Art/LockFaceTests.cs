namespace Escape.Tests;

public class LockFaceTests
{
    [Fact]
    public void TheHandsOfASolvedClockStandAtItsTime()
    {
        var clock = new ClockFace(new(0, 0, 600, 800), ClockFace.Time("Clock", 7, 20));
        Assert.Equal([0f, 0f], clock.Indicators.Select(hand => hand.Turn));
        Assert.Equal([210f, 120f], (clock with { IsSolved = true }).Indicators.Select(hand => hand.Turn));
    }
}
