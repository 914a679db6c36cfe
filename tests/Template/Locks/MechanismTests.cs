/*
 * Plays the locks listed in Specimen.All in a running game, and checks how they open, show their
 * progress and take back a wrong entry. The tests that play begin with Visit, which goes into the
 * stage and opens one lock's view, and then press buttons and wait for the game to come to rest.
 * To play a lock afresh, a test clears its flag, reloads the scene, calls Enter and goes on with
 * the mechanism that Enter returns. Dispose ends each test case by closing the game and failing
 * the case if errors were logged.
 */
using Escape.Ads;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests.Locks;

public sealed class MechanismTests : IDisposable
{
    readonly Playthrough play = new([new QB00_LockStage()]);

    /// <summary>
    /// Names rather than specimens are handed to the theories, so a lock added to Specimen.All
    /// becomes a case of its own in each theory that uses this.
    /// </summary>
    public static TheoryData<string> Names => [.. Specimen.All.Select(specimen => specimen.Name)];

    /// <summary>
    /// Has a value only once Visit has entered the stage. It is read from the playthrough at each
    /// use, so it follows a reload of the scene.
    /// </summary>
    QB00_LockStory Story => (QB00_LockStory)play.Story!;

    /// <summary>A digit taps that key, E the enter button and R the reset button.</summary>
    [Theory]
    [InlineData("Dials", "022", false)]
    [InlineData("Dials", "000022E", true)]
    [InlineData("Dials", "0E22E", false)]
    [InlineData("SelfDials", "028", true)]
    [InlineData("Clock", "00011E", true)]
    [InlineData("Buttons", "21E", true)]
    [InlineData("Buttons", "2103E", true)]
    [InlineData("Buttons", "2E1E", false)]
    [InlineData("LastPress", "0101", false)]
    [InlineData("LastPress", "011101", true)]
    [InlineData("Wheel", "11E", false)]
    [InlineData("Wheel", "0R110E", true)]
    [InlineData("Rewinding", "001R1E", true)]
    [InlineData("Switches", "2201E", true)]
    [InlineData("Switches", "021E201E", true)]
    [InlineData("SelfSwitches", "012201", true)]
    [InlineData("Keypad", "99402E", true)]
    [InlineData("LongKeypad", "9402E", false)]
    [InlineData("LongKeypad", "9E00402E", true)]
    [InlineData("Shelf", "2201", true)]
    [InlineData("Swaps", "201E", true)]
    [InlineData("Swaps", "013E", false)]
    [InlineData("Moves", "01E", false)]
    [InlineData("Moves", "012E10213E", true)]
    public void OpensOnlyForTheRightTaps(string name, string taps, bool opens)
    {
        // The codes stand in Specimen. Dials wants 1 0 2 of three choices: four taps on dial 0
        // wrap round to 1, and in 0E22E the wrong entry puts dial 0 back, so 22 alone is not
        // enough. LastPress wants 1 0 1 and judges three presses at a time: 0101 stays shut
        // although it ends in the answer.
        var mechanism = Visit(name);
        Tap(taps);
        Assert.Equal(opens, mechanism.IsSolved);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void NextMoveSolvesALockThatWasPlayedWith_AndItThenIgnoresTaps(string name)
    {
        var mechanism = Visit(name);
        var buttons = mechanism.View.View.FittedLock!.Hotspots.Select(hotspot => hotspot.Name).ToArray();
        var random = new Random(1);
        // Each round makes up to as many random taps as its number, so later rounds start from a
        // more tangled state. The fixed seed makes a failure repeatable, and the limit of 40 moves
        // turns a NextMove that leads nowhere into a failed assertion instead of an endless loop.
        for (var round = 1; round <= 12; round++)
        {
            for (var tap = 0; tap < round && !mechanism.IsSolved; tap++)
                play.Tap(buttons[random.Next(buttons.Length)]);
            play.Settle();
            for (var move = 0; move < 40 && !mechanism.IsSolved; move++)
            {
                play.Tap(mechanism.NextMove);
                play.Settle();
            }
            Assert.True(mechanism.IsSolved);
            // The lock is open now, so pressing all its buttons once more must not count a second
            // opening.
            Array.ForEach(buttons, play.Tap);
            Assert.Equal(1, Story.Openings);

            // The flag is cleared before the reload, or the lock would come back already solved.
            play.Game.Run(() => Story.Set(name, false));
            play.Game.Run(() => play.Game.Scenes.Load(Story.Stage.GameScene));
            play.Driver.Step();
            mechanism = Enter(name);
        }
    }

    /// <summary>A player who knows the answer taps it as fast as a finger goes, without waiting for keys to stop.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void TapsThatComeWhileAKeyStillMovesAreKept_SoTheAnswerOpensTheLock(string name)
    {
        var mechanism = Visit(name);
        // The points are taken before play starts, because the replay below taps bare points and
        // cannot wait for a button to be ready.
        var aims = mechanism
            .View.Children.OfType<Button>()
            .ToDictionary(button => button.Name, button => play.Driver.AimAt(button));
        var answer = new List<string>();
        for (var move = 0; move < 40 && !mechanism.IsSolved; move++)
        {
            // The move is noted before it is tapped, since the tap changes what NextMove gives.
            answer.Add(mechanism.NextMove);
            play.Tap(mechanism.NextMove);
            play.Settle();
        }

        play.Game.Run(() => Story.Set(name, false));
        play.Game.Run(() => play.Game.Scenes.Load(Story.Stage.GameScene));
        play.Driver.Step();
        mechanism = Enter(name);
        foreach (var button in answer)
        {
            play.Driver.Tap(aims[button]!.Value);
            // One frame passes between taps, and only the last is followed by a wait, so taps
            // arrive while keys still move.
            play.Driver.Step();
        }
        play.Settle();
        Assert.True(mechanism.IsSolved, string.Join(' ', answer));
    }

    [Fact]
    public void AWheelTurnsAndCountsDown_AndAWrongEntryTakesItBack()
    {
        var sprites = Visit("Wheel").View.Sprites;
        (int Presses, float Turn) Shown() => (sprites[0].State, sprites[1].Rotation);
        Tap("001");
        // The wheel starts at 30. Two presses of 0 take 45 each and one press of 1 gives 45 back:
        // 30 - 90 + 45 = -15.
        Assert.Equal((3, -15), Shown());
        Tap("E");
        Assert.Equal((0, 30), Shown());
    }

    [Fact]
    public void EachPressShowsItsSymbolInTheReadout_AndAWrongEntryClearsThem()
    {
        var windows = Visit("SymbolButtons").View.Sprites.Take(3).ToArray();
        Tap("21");
        Assert.Equal([2, 1, Indicator.Hidden], windows.Select(window => window.State));
        Tap("1E");
        Assert.All(windows, window => Assert.Equal(Indicator.Hidden, window.State));
        Tap("201E");
        Assert.Equal([2, 0, 1], windows.Select(window => window.State));
    }

    [Fact]
    public void AResetThatOnlyRewindsLeavesTheMarksAndTheWheel()
    {
        var sprites = Visit("Rewinding").View.Sprites;
        Tap("11R1");
        // After the reset the next press fills the first place again, so the third mark stays
        // hidden after three presses. The wheel keeps its turn: three presses of 45 make 135.
        Assert.Equal([0, 0, Indicator.Hidden], sprites.Take(3).Select(mark => mark.State));
        Assert.Equal(135, sprites[3].Rotation);
    }

    [Fact]
    public void TheRoomShowsALockAsItIsWorkedInItsCloseUp_UntilItIsOpen()
    {
        var mechanism = Visit(QB00_LockSet.Onlooked);
        play.Tap($"Btn_{QB00_LockSet.Onlooked}Dials");
        play.Settle();
        var fitted = mechanism.View.View.FittedLock!;
        var echoes = Enumerable
            .Range(0, 2)
            .Select(dial =>
                Story.Room.Sprites.Single(sprite => sprite.Name == fitted.EchoName(dial, mechanism.View.Name))
            )
            .ToArray();

        Tap("0");
        Assert.Equal([1, 0], echoes.Select(echo => echo.State));
        Assert.Equal(mechanism.View.Sprites.Take(2).Select(dial => dial.State), echoes.Select(echo => echo.State));

        Tap("11E");
        Assert.True(mechanism.IsSolved);
        play.Game.Run(() => Story.Act(Story.Close));
        play.Settle();
        Assert.All(echoes, echo => Assert.False(echo.Active));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ButtonsDoNotOverlapWhenTheFaceFillsACloseUp(string name)
    {
        var view = new QB00_LockSet()[name];
        var areas = view.FittedLock!.Hotspots.Select(hotspot => hotspot.AreaIn(view.Shot).Inset(.1f)).ToArray();
        // An area overlaps itself, so exactly one match means that it touches no other. The small
        // inset lets neighbours share an edge.
        Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
    }

    public void Dispose()
    {
        play.Dispose();
        Assert.Empty(play.Log.Errors);
    }

    Mechanism Visit(string name)
    {
        play.Game.Preferences.SetInt(Consent.Key, Consent.Accepted);
        play.Tap("GoVelkin");
        Assert.True(play.Driver.WaitUntil(() => play.Story is not null), string.Join('\n', play.Log.Errors));
        return Enter(name);
    }

    /// <summary>
    /// Needs the stage to be loaded. The name serves both as the view to enter and as the flag by
    /// which the mechanism is found.
    /// </summary>
    Mechanism Enter(string name)
    {
        play.Settle();
        play.Game.Run(() => Story.Act(() => Story.Enter(name)));
        play.Settle();
        return Story.Mechanisms.First(mechanism => mechanism.Flag == name);
    }

    void Tap(string taps)
    {
        foreach (var tap in taps)
            play.Tap(
                tap switch
                {
                    'E' => "Enter",
                    'R' => "Reset",
                    _ => $"Key[{tap}]",
                }
            );
        play.Settle();
    }
}
