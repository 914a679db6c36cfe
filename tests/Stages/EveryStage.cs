/*
 * Turns the tools' checks into tests: each nested class hands one check to the base constructor
 * and inherits the theory, which runs that check on one stage code at a time. The candidates sit
 * in a static table that the nested classes share, so checks running side by side work on the same
 * Candidate objects.
 */
using Escape.Desktop;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

/// <summary>One check on every stage of the build. Each check has a class of its own, so that they run side by side.</summary>
public abstract class EveryStage(Check check)
{
    /// <summary>
    /// A code used by two stages makes ToDictionary throw, which fails the type's initialisation
    /// and so the tests of each class here.
    /// </summary>
    static readonly Dictionary<string, Candidate> Candidates = Catalogue
        .Stages.OfType<Stage>()
        .ToDictionary(stage => stage.Code, stage => new Candidate(stage));

    public static TheoryData<string> Codes => [.. Candidates.Keys];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Holds(string code)
    {
        // Run hands back a list, so one failure names each fault found, a line apiece.
        var faults = check.Run(Candidates[code]);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    public sealed class PlaysThroughTwice() : EveryStage(Check.Walkthrough);

    public sealed class SurvivesAKill() : EveryStage(Check.Kills);

    public sealed class SurvivesRandomPlay() : EveryStage(Check.RandomPlay);

    public sealed class HasButtonsWithinReach() : EveryStage(Check.Buttons);

    public sealed class HasSoundLocks() : EveryStage(Check.Locks);

    public sealed class HasAllItsTexts() : EveryStage(Check.Texts);

    public sealed class HasASoundAlbumAndPictureHints() : EveryStage(Check.Camera);

    public sealed class HasAllItsAssets() : EveryStage(Check.Assets);

    public sealed class NamesTheCluesOfItsLocks() : EveryStage(Check.Clues);

    public sealed class IsLiveWhereverItIsDrawn() : EveryStage(Check.Live);

    public sealed class PlaysItsShowsRoundAfterRound() : EveryStage(Check.Shows);

    public sealed class LaysOutItsSetWithoutDrawing() : EveryStage(Check.SetFiles);
}
