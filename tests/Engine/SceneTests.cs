/*
 * Pins down how scenes, behaviours and async routines live and end: the order of a behaviour's
 * callbacks, what a scene change does to waiting routines, how faults are kept apart and how a
 * fade swaps scenes. The constructor registers three scenes, each with a button named Anywhere,
 * and enters First with frames of .1 seconds. Tests move time on with Driver.Step and Wait, and
 * whether Anywhere can be aimed at tells whether a fade is holding taps back.
 */
namespace Escape.Tests;

public sealed class SceneTests : Rig
{
    readonly List<string> calls = [];

    public SceneTests()
    {
        Driver.FrameLength = .1;
        foreach (var name in new[] { "First", "Second", "Third" })
            Game.Scenes.Add(name, scene => scene.Add(new Button("Anywhere", Game.Canvas)));
        Enter("First");
    }

    [Fact]
    public void ABehaviourIsCalledInOrderAndOnlyWhileItsNodeIsActive()
    {
        // Inner is active itself, but its parent is not, so the step below may bring no more than
        // "created".
        var group = Scene.Add(new Node("Group") { Active = false });
        group.Add(new Node("Inner")).AddBehaviour(new Witness(calls));
        Driver.Step();
        Assert.Equal(["created"], calls);

        group.Active = true;
        // Two frames of .1 give the two updates in the expected string, with enabled and start
        // ahead of the first.
        Wait(.2);
        Game.SetPaused(true);
        // Pausing a paused game must not call the behaviour again: the expected string has a
        // single pause.
        Game.SetPaused(true);
        Game.SetPaused(false);
        Enter("Second");
        Assert.Equal("created enabled start update update pause resume destroyed", string.Join(' ', calls));
    }

    [Fact]
    public void ARoutineEndsWithItsSceneAndLetsGoUnlessItsNodeIsKept()
    {
        foreach (var owner in new[] { Scene.Add(new Node("passing")), Game.Scenes.Keep(new Node("kept")) })
            Start(async () =>
            {
                try
                {
                    await owner.Wait(1);
                    calls.Add($"{owner} went on");
                }
                finally
                {
                    calls.Add($"{owner} let go");
                }
            });
        // The passing node goes with First, so its routine never gets beyond the wait, yet its
        // finally block runs. The kept node's wait outlives the change and ends within the two
        // seconds below.
        Enter("Second");
        Assert.Equal(["passing let go"], calls);
        Wait(2);
        Assert.Equal(["passing let go", "kept went on", "kept let go"], calls);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnRoutineOrTapAndIsLogged()
    {
        Scene.Add(new Button("Broken", Game.Canvas, () => throw new InvalidOperationException("in a tap")));
        Start(async () =>
        {
            await Scene.Wait(.2);
            throw new InvalidOperationException("in a routine");
        });
        // Lasts as long as the wait in the faulty routine, so it shows that the fault there does
        // not spoil another wait that is due at the same time.
        var other = Scene.Wait(.2);
        Tap("Broken");
        Wait(.1);
        Assert.True(other.IsCompletedSuccessfully);
        Assert.Collection(
            Log.Errors,
            error => Assert.Contains("in a tap", error),
            error => Assert.Contains("in a routine", error)
        );
    }

    [Fact]
    public void ARoutineComesBackToItsOwnGameAfterWorkOnAnotherThreadWhichWakesTheHost()
    {
        (Game, int)? resumed = null;
        using var woken = new ManualResetEventSlim();
        Game.Woken += woken.Set;
        var work = new TaskCompletionSource<int>();
        Start(async () =>
        {
            await Scene.Await(work.Task);
            resumed = (Game.Current, Environment.CurrentManagedThreadId);
        });
        // The routine is still waiting and nothing has woken the host, so the signal awaited below
        // can only come from the other thread's result.
        Assert.False(woken.IsSet);
        // A thread of its own, since the pool may be busy with other tests for longer than the wait.
        new Thread(() => work.SetResult(1)).Start();
        Assert.True(woken.Wait(TimeSpan.FromSeconds(10)));
        // The wake is only a signal. The routine goes on inside this step, on the test's thread,
        // which is why the thread ids must agree.
        Driver.Step();
        Assert.Equal((Game, Environment.CurrentManagedThreadId), resumed);
    }

    [Fact]
    public void AFadeChangesSceneAtItsDarkestAndLetsNoTapOrSecondFadeThrough()
    {
        // With the game clock stopped, the fade gets to its end only if it runs on real time.
        Game.Clock.TimeScale = 0;
        Game.Run(() => Game.Scenes.FadeTo("Second", 1));
        // The fade takes one second to darken and one to clear. At .9 it is still darkening, so
        // the request for Third must come to nothing, and Second is still the scene long
        // afterwards.
        Wait(.9);
        Game.Run(() => Game.Scenes.FadeTo("Third", 1));
        Assert.Equal("First", Scene.Name);
        Assert.Null(Driver.AimAt("Anywhere"));

        Wait(.1);
        Assert.Equal(("Second", 1f), (Scene.Name, Game.Root.Find("SceneFade").Opacity));
        Assert.Null(Driver.AimAt("Anywhere"));

        Wait(1);
        Assert.NotNull(Driver.AimAt("Anywhere"));
        Wait(3);
        Assert.Equal("Second", Scene.Name);
    }

    [Fact]
    public void ASceneCanBeLeftWhileItIsStillFadingIn()
    {
        Game.Run(() => Game.Scenes.FadeTo("Second", 1));
        // One second of darkening and half a second of clearing: Second is already the current
        // scene, and from here on a new fade is accepted.
        Wait(1.5);
        Game.Run(() => Game.Scenes.FadeTo("Third", 1));
        Wait(.8);
        Assert.Null(Driver.AimAt("Anywhere"));
        Wait(1.2);
        Assert.Equal(("Third", false), (Scene.Name, Game.Scenes.IsChanging));
    }

    [Fact]
    public void AnUnknownSceneIsRefusedBeforeAnythingFades()
    {
        // The exception has to come out of the call itself, before the scenes count as changing.
        Assert.Throws<KeyNotFoundException>(() => Game.Scenes.FadeTo("Nowhere", 1));
        Assert.False(Game.Scenes.IsChanging);
    }

    /// <summary>
    /// Steps one frame after the request, so that the new scene is in place when the test goes on.
    /// </summary>
    void Enter(string scene)
    {
        Game.Scenes.Load(scene);
        Driver.Step();
    }

    /// <summary>
    /// Writes its callbacks into the list it shares with the test, which can still be read once the
    /// node is destroyed.
    /// </summary>
    sealed class Witness(List<string> calls) : Behaviour
    {
        protected override void OnCreated() => calls.Add("created");

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnPause() => calls.Add("pause");

        protected override void OnResume() => calls.Add("resume");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }
}
