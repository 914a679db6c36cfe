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

    [Theory]
    [InlineData(Progress.Symbols, new[] { 2, 0, 1 })]
    [InlineData(Progress.Marks, new[] { 0, 0, 0 })]
    [InlineData(Progress.Countdown, new[] { 3 })]
    public void ASolvedSequenceShowsItsWholeAnswer(Progress shows, int[] solved)
    {
        var code = new Code("Box", Symbols.Colours("red", "blue", "green"), 2, 0, 1);
        var face = new ButtonFace(new(0, 0, 900, 600), code) { Shows = shows };
        int[] Readout(ButtonFace one) => [.. one.Indicators.Take(solved.Length).Select(indicator => indicator.Rest)];
        Assert.DoesNotContain(Readout(face), solved.Contains);
        Assert.Equal(solved, Readout(face with { IsSolved = true }));
    }

    /// <summary>
    /// A keypad whose empty display is blank shows no digit at rest nor after a reset to the lone 0, yet shows a 0
    /// that follows a digit; one that is not blank at rest still shows its lone 0.
    /// </summary>
    [Fact]
    public void AKeypadBlankAtRestShowsNoLoneZero()
    {
        var keypad = new KeypadFace(new(0, 0, 600, 800), Code.Number("Phone", "1025"));
        var blank = keypad with { BlankAtRest = true };
        int[] Shown(KeypadFace face, params int[] entry) => [.. face.Poses(entry, null).Select(pose => pose.State)];
        var hidden = Indicator.Hidden;

        Assert.Equal([hidden, hidden, hidden, hidden], blank.Indicators.Select(cell => cell.Rest));
        Assert.Equal([hidden, hidden, hidden, hidden], Shown(blank, 0));
        Assert.Equal([hidden, hidden, 1, 0], Shown(blank, 1, 0));
        Assert.Equal([hidden, hidden, hidden, 0], keypad.Indicators.Select(cell => cell.Rest));
        Assert.Equal([hidden, hidden, hidden, 0], Shown(keypad, 0));
    }
}
