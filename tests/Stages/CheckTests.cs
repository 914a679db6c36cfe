/*
 * Tests the checks that judge a stage, by running them on one fixture stage that can be built with
 * a chosen flaw. The unflawed stage must pass every check, and each flawed one must be reported by
 * the check meant for it, in words that name the trouble. Two narrower tests hand source text to
 * the set file check and a nested sample class to the name check, and also pin what those two must
 * let through.
 */
using Escape.Tests.Fixture;
using Escape.Tools;

namespace Escape.Tests;

public sealed class CheckTests
{
    [Fact]
    public void ASoundStagePassesEveryCheck()
    {
        var candidate = new Candidate(VE00_Stage.With(Flaw.None));
        // The faults of all checks are joined into one text, so that a failure prints every one of
        // them and not just the first.
        var faults = string.Join('\n', Check.All.SelectMany(check => check.Run(candidate)));
        Assert.True(faults is "", faults);
    }

    /// <summary>
    /// Each row gives a flaw, the name of the one check to run, and then any number of fragments
    /// that its faults must contain.
    /// </summary>
    [Theory]
    [InlineData(Flaw.ExitWantsAnotherKey, "walkthrough", "Line 13, 'expect VE00_HappyEnd 1'")]
    [InlineData(Flaw.ItemSurvivesNewGame, "walkthrough", "Item_Match_00 already taken", "cannot be finished")]
    [InlineData(Flaw.SocketIsNotSaved, "kills", "Killed after Btn_Socket with Item_Plate_00 in Chest")]
    [InlineData(
        Flaw.MatchCanBeBurntEarly,
        "random",
        "never in the walkthrough: Btn_Stray with Item_Match_00 in Drawer"
    )]
    [InlineData(Flaw.RewardIsGivenAgain, "random", "in Drawer leaves the player with Item_Plate_00 twice")]
    [InlineData(Flaw.ActionNeverEnds, "random", "After Btn_Stray in Drawer", "never took input again")]
    [InlineData(Flaw.ClipIsNotListed, "random", "After Btn_Stray in Drawer", "unlisted.mp3")]
    [InlineData(Flaw.ViewTrapsThePlayer, "random", "back does not lead out of Drawer")]
    [InlineData(
        Flaw.BadButtons,
        "buttons",
        "Btn_Sliver is too small",
        "Btn_UnderArrow is centred under",
        "Btn_Beneath is covered by Btn_Bush",
        "Btn_Never is never shown",
        "Btn_Get_Plate_00 lies outside"
    )]
    [InlineData(Flaw.LockStartsOpen, "locks", "the state in which the lock starts")]
    [InlineData(Flaw.SequenceEndsInZero, "locks", "ends in key 0")]
    [InlineData(
        Flaw.BadTexts,
        "texts",
        "in ja is not in that language",
        "in es is not in that language",
        "in ko spells other locks",
        "in zh-Hans has a character",
        "in pt does not fit",
        "no text for answer0",
        "hint2 is missing in ko",
        "there is hint2, but no hint1",
        "reaches step 2"
    )]
    [InlineData(Flaw.BadAssets, "assets", "'Torn' cannot be drawn", "'no_such_recipe' has no recipe")]
    [InlineData(Flaw.BadNames, "names", "Glint_Match in Room01", "Room01_bare: another picture of Room01")]
    [InlineData(Flaw.ClueIsUnnamed, "clues", "Chest names no view that shows its clue")]
    [InlineData(Flaw.ClueIsNowhere, "clues", "Chest names Cellar", "there is no view of that name")]
    [InlineData(Flaw.ClueIsReadLate, "clues", "opens Chest in ChestLock before it has looked at its clue in Door")]
    [InlineData(Flaw.ThingIsDeadInOneView, "live", "Hedge draws Bush", "(Btn_Shake)")]
    public void EachFlawIsFoundAndNamed(Flaw flaw, string check, params string[] expected)
    {
        // Single throws unless exactly one check bears the name, so renaming a check breaks its
        // rows here.
        var faults = string.Join('\n', Check.All.Single(one => one.Name == check).Run(new(VE00_Stage.With(flaw))));
        // Fragments are sought in the joined text: they may come from different faults, in any
        // order, and further faults do not fail the test.
        Assert.All(expected, words => Assert.True(faults.Contains(words), faults));
    }

    [Theory]
    [InlineData("var lamp = new Sketch(place, (b, r) => b.Fill(r, Gold));", "line 1: a Sketch")]
    [InlineData(
        "sealed record Lamp(Rect Bounds) : Prop(Bounds)\n{\n    public override void Draw(Brush b) { }\n}",
        "line 3: the brush"
    )]
    [InlineData("var mug = new Mug(0xd8433a);", "line 1: the colour 0xd8433a")]
    [InlineData("var mug = new Mug(new Colour(200, 60, 50));", "line 1: a colour made from numbers")]
    [InlineData("// A Sketch once stood here, in 0xffffff.\nvar mug = new Mug(Cocoa);", null)]
    [InlineData("var sign = new Sign(\"Brush 0x1 Sketch\") { Turn = 12 };", null)]
    public void ASetFileThatDrawsIsRefusedAtTheLine(string source, string? fault)
    {
        var faults = SetFileCheck.FaultsIn(source).ToArray();
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.StartsWith(fault, Assert.Single(faults));
    }

    [Fact]
    public void OnlyTheNamesThatBreakTheGrammarAreRefused()
    {
        var pictures = Check.Names.Run(new(VE00_Stage.With(Flaw.BadNames)));
        // The exact count catches a sound name being refused as well as a bad one being missed.
        Assert.Equal(2, pictures.Count);
        Assert.DoesNotContain(pictures, fault => fault.Contains("MatchGlint") || fault.Contains("Room01_Shaken"));

        var methods = NameCheck.FaultsOfStory(typeof(CoinedStory)).ToArray();
        // The text before a fault's first colon is the method's name; sorting makes the order in
        // which methods are found irrelevant.
        Assert.Equal(["Helper", "MovieTelescope"], methods.Select(fault => fault.Split(":")[0]).Order());
    }

    /// <summary>Handlers and routines as a story names them, and methods that we coin, well and badly.</summary>
    sealed class CoinedStory
    {
        public Task Btn_R01_Box00_00() => BendWire();

        public Task Script_Btn_R01_Box00_01() => nextBox00();

        public Task Helper() => MovieTelescope();

        Task BendWire() => Task.CompletedTask;

        /// <summary>
        /// Refused, although BendWire has the same signature and body and passes: only the name
        /// differs.
        /// </summary>
        Task MovieTelescope() => Task.CompletedTask;

        Task nextBox00() => Task.CompletedTask;
    }
}
