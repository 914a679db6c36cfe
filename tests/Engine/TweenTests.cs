/*
 * Plays tweens on a single node and compares its position, scale, rotation and opacity with values
 * worked out by hand. The constructor sets frames of .1 seconds and makes the node, so a Wait
 * comes to a known number of frames, and linear easing keeps the sums simple. A playback can be
 * awaited by a routine, watched through its Task, or killed, completed and paused from outside.
 */
namespace Escape.Tests;

public sealed class TweenTests : Rig
{
    readonly Node node;

    public TweenTests()
    {
        Driver.FrameLength = .1;
        node = Scene.Add(new Node("Moved", Rect.Around(Vector2.Zero, 10)));
    }

    [Fact]
    public void ATweenOfNoLengthEndsInTheNextFrameAndNeverInsideTheCall()
    {
        var ended = 0;
        Start(async () =>
        {
            await node.Play(Tween.Fade(node, .5f, 0));
            ended++;
            await node.Play(Tween.Fade(node, 0, 0));
            ended++;
        });
        // Even with no length, the tween has changed nothing when Play returns. Each step then
        // ends one tween, and the one started by the resumed routine has to wait for the step
        // after.
        Assert.Equal((0, 1f), (ended, node.Opacity));
        Driver.Step();
        Assert.Equal((1, .5f), (ended, node.Opacity));
        Driver.Step();
        Assert.Equal((2, 0f), (ended, node.Opacity));
    }

    [Fact]
    public void ASequenceLosesNoTimeBetweenStepsAndAJoinLastsAsLongAsItsLongerPart()
    {
        var there = Tween.Move(node, new(100, 0), .25, Ease.Linear);
        var on = Tween.Move(node, new(100, 100), .25, Ease.Linear);
        var playback = node.Play(there.Then(on).With(Tween.Scale(node, 2, 1)));
        Wait(.3);
        // The first move ends at .25, and the .05 left of the third frame goes to the second: .05
        // / .25 of 100 is 20. Starting the second move in a fresh frame would give less.
        Assert.Equal(20, node.Position.Y, .01);
        // At .9 both moves are long over, at .5, but the scaling joined to them lasts until 1 and
        // keeps the playback open.
        Wait(.6);
        Assert.False(playback.Task.IsCompleted);
        Wait(.1);
        Assert.True(playback.Task.IsCompletedSuccessfully);
        Assert.Equal((new Vector2(100), new Vector2(2)), (node.Position, node.Scale));
    }

    /// <summary>
    /// Rotation is not wrapped at 360. Three turns stop at 1080; an endless turn of .25 makes four
    /// in a second, 1440; one of .04, shorter than a frame, makes 25, which is 9000.
    /// </summary>
    [Theory]
    [InlineData(3, .25, 1080)]
    [InlineData(3, 0, 1080)]
    [InlineData(int.MaxValue, .25, 1440)]
    [InlineData(int.MaxValue, .04, 9000)]
    public void ALoopedTurnAddsUpPastAFullCircle(int times, double seconds, float degreesAfterASecond)
    {
        var playback = node.Play(Tween.RotateBy(node, 360, seconds, Ease.Linear).Loop(times));
        Wait(1);
        Assert.Equal(degreesAfterASecond, node.Rotation, .5);
        Assert.Equal(times != int.MaxValue, playback.Task.IsCompleted);
    }

    [Fact]
    public void AnEndlessLoopOfNoLengthGivesTheFrameBack()
    {
        node.Play(Tween.RotateBy(node, 1, 0).Loop());
        Wait(.3);
        // Three frames, one round of one degree in each. Repeating a round of no length within the
        // frame would never end.
        Assert.Equal(3, node.Rotation);
    }

    /// <summary>
    /// Killed at .4, the first turn stays at 40 degrees. Completed, the whole chain jumps to its
    /// end: two loops of 100 and the 100 that follows make 300.
    /// </summary>
    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 300)]
    public void NeitherKillingNorCompletingResumesTheRoutine(bool complete, float degrees)
    {
        var playback = node.Play(Tween.RotateBy(node, 100, 1, Ease.Linear).Loop(2).Then(Tween.RotateBy(node, 100, 1)));
        var resumed = false;
        Start(async () =>
        {
            await playback;
            resumed = true;
        });
        Wait(.4);
        Game.Run(complete ? playback.Complete : playback.Kill);
        Wait(5);
        Assert.Equal(degrees, node.Rotation, .01);
        Assert.False(resumed);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void OnlyARealTimeTweenRunsWhileTheClockIsStoppedAndAPausedOneNever()
    {
        node.Play(Tween.Fade(node, 0, 1));
        node.Play(Tween.Scale(node, 2, 1), realTime: true);
        node.Play(Tween.Rotate(node, 90, 1), realTime: true).IsPaused = true;
        Game.Clock.TimeScale = 0;
        Wait(2);
        // The fade follows the stopped clock and leaves opacity at 1, the real-time scaling
        // reaches 2, and the paused turn stays at 0 although it too runs in real time.
        Assert.Equal((1f, 2f, 0f), (node.Opacity, node.Scale.X, node.Rotation));
    }

    [Fact]
    public void APathCurvesThroughEachOfItsPoints()
    {
        Vector2[] points = [new(100, 0), new(100, 100), new(0, 100)];
        node.Play(Tween.Along(node, points, 3, Ease.Linear));
        foreach (var point in points)
        {
            // The middle of the straight line from where this leg starts. Each leg takes one of
            // the three seconds, and halfway through it a curved path must be at least 5 away from
            // here.
            var straightMiddle = (node.Position + point) / 2;
            Wait(.5);
            Assert.InRange(Vector2.Distance(straightMiddle, node.Position), 5, 20);
            Wait(.5);
            Assert.InRange(Vector2.Distance(point, node.Position), 0, .01);
        }
    }

    [Fact]
    public void EveryEasingGoesFromStartToEndWithoutAJump() =>
        Assert.All(
            typeof(Ease).GetMethods().Where(method => method.IsStatic),
            method =>
            {
                var ease = method.CreateDelegate<Easing>();
                Assert.Equal(0, ease(0), 1e-5);
                Assert.Equal(1, ease(1), 1e-5);
                // Allows a change of .01 in a step of .001, about ten times the slope of linear
                // easing, and stops early enough for the second argument not to run past 1.
                for (var t = 0f; t < .999f; t += .001f)
                    Assert.Equal(ease(t), ease(t + .001f), .01);
            }
        );
}
