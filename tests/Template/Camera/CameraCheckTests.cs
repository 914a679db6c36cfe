/*
 * Runs the stage checks on the parlour, whose set and hint texts contain deliberate faults. xUnit
 * makes a new instance for each test, so no test shares its Candidate with another.
 */
using Escape.Tools;

namespace Escape.Tests.Camera;

public class CameraCheckTests
{
    readonly Candidate parlour = new(new XH00_Parlour());

    [Fact]
    public void TheAutomaticPlayersFindTheirWayPastTheAlbum() =>
        Assert.Empty(
            new[] { Check.Walkthrough, Check.Kills, Check.RandomPlay }.SelectMany(check => check.Run(parlour))
        );

    /// <summary>
    /// The comparison is exact and ordered, so any new fault in the parlour's picture hints breaks
    /// it. Both faults are planted in XH00_ParlourSet.
    /// </summary>
    [Fact]
    public void AStepWithoutHintsAndAStrayRingAreFound() =>
        Assert.Equal(
            [
                "The story reaches step 4, which has no picture hints.",
                "clue3 rings a place outside the picture of R01_owl00_00.",
            ],
            Check.Camera.Run(parlour)
        );

    [Fact]
    public void CaptionsAndExtraHintsAreHeldToTheirOwnRules()
    {
        var faults = Check.Texts.Run(parlour);
        Assert.DoesNotContain(faults, fault => fault.Contains("look0") || fault.Contains("clue0"));
        string[] expected =
        [
            "extra0 is missing in ko",
            "extra9 is never offered",
            "clue1 is the caption of a button that has no pictures",
            "look2 is missing in ja",
            "solve2 in ja does not fit",
        ];
        // Only these beginnings are required; further faults in the texts do not fail the test.
        Assert.All(expected, start => Assert.Contains(faults, fault => fault.StartsWith($"hints.yaml: {start}")));
    }
}
