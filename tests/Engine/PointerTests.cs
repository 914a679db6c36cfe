/*
 * Works a scene with presses, moves, wheel turns and taps, and checks which control answers. A
 * test adds its controls to Scene, then either taps through Driver or takes Pointer through Press,
 * Move and Release itself, and reads the result from Events, from a control's own event or from
 * its state. What is added later lies in front of what was there before. A tap needs its press and
 * release to belong to the same control, so some tests change the scene or the position in
 * between.
 */
namespace Escape.Tests;

public sealed class PointerTests : Rig
{
    /// <summary>
    /// Reaches from (100, 100) to (300, 200), with its centre at (200, 150).
    /// </summary>
    static readonly Rect Place = new(100, 100, 200, 100);

    /// <summary>
    /// Each entry alters the group that holds the upper button. For "clipped away" both settings
    /// are needed: the bounds end at 50, and the button starts at 100.
    /// </summary>
    static readonly Dictionary<string, Action<Node>> GroupChanges = new()
    {
        ["as it is"] = _ => { },
        ["clear"] = group => group.Opacity = 0,
        ["inactive"] = group => group.Active = false,
        ["not blocking"] = group => group.BlocksHits = false,
        ["not interactive"] = group => group.Interactive = false,
        ["sent to the back"] = group => group.SendToBack(),
        ["shrunk to nothing"] = group => group.Scale = Vector2.Zero,
        ["clipped away"] = group => (group.Clips, group.Bounds) = (true, new(0, 0, 50, 50)),
        ["under a picture"] = group => group.Add(new Image("Picture", Place)),
        ["under a backdrop"] = group => group.Add(new Node("Backdrop") { Solid = true }),
    };

    Pointer Pointer => Game.Pointer;
    /// <summary>
    /// The names in the order tapped; an empty string means that no tap took effect.
    /// </summary>
    string Tapped => string.Join(' ', Events.Where(e => e.Kind == "tap").Select(e => e.Name));

    /// <summary>
    /// Three results are possible. Upper wins even when its group is transparent or a picture lies
    /// over it. Lower is reached when the group is out of the way. Nothing is tapped when something
    /// in front takes the tap without acting on it, as a group that is not interactive and a solid
    /// backdrop do.
    /// </summary>
    [Theory]
    [InlineData("as it is", "Upper")]
    [InlineData("clear", "Upper")]
    [InlineData("under a picture", "Upper")]
    [InlineData("inactive", "Lower")]
    [InlineData("not blocking", "Lower")]
    [InlineData("sent to the back", "Lower")]
    [InlineData("shrunk to nothing", "Lower")]
    [InlineData("clipped away", "Lower")]
    [InlineData("not interactive", "")]
    [InlineData("under a backdrop", "")]
    public void AGroupDecidesWhichOfTwoButtonsIsTapped(string group, string tapped)
    {
        Scene.Add(new Button("Lower", Place));
        var upper = Scene.Add(new Node("Group"));
        upper.Add(new Button("Upper", Place));
        GroupChanges[group](upper);
        Driver.Tap(Place.Centre);
        Assert.Equal(tapped, Tapped);
    }

    /// <summary>A tap that a busy screen does not take is told apart, so that the log can show how often players meet it.</summary>
    [Fact]
    public void ATapOnAButtonOfABusyScreenIsReportedAsBusyAndTakesNoEffect()
    {
        var screen = Scene.Add(new Node("Screen"));
        screen.Add(new Button("Door", Place));
        screen.Interactive = false;
        Driver.Tap(Place.Centre);
        // No button lies here, so this tap must not be reported as busy.
        Driver.Tap(new(600, 600));
        screen.Interactive = true;
        Driver.Tap(Place.Centre);
        Assert.Equal(
            ["busy Door", "tap Door"],
            Events.Where(e => e.Kind is "busy" or "tap").Select(e => $"{e.Kind} {e.Name}")
        );
    }

    [Fact]
    public void TapsOnAButtonThatKeepsThemWhileBusyAreAnsweredInOrderOnceItIsFree()
    {
        var screen = Scene.Add(new Node("Screen"));
        var (key, enter) = (new Rect(100, 100, 100, 100), new Rect(300, 100, 100, 100));
        screen.Add(new Button("Key", key) { KeepsTapsWhileBusy = true });
        screen.Add(new Button("Enter", enter) { KeepsTapsWhileBusy = true });
        screen.Add(new Button("Door", Place with { Y = 400 }));
        screen.Interactive = false;
        Driver.Tap(key.Centre);
        Driver.Tap(enter.Centre);
        // The centre of Door, which starts at y 400 and is 100 high. Door does not keep taps, so
        // this one is lost and reported as busy.
        Driver.Tap(Place.Centre with { Y = 450 });
        Driver.Step();
        Assert.Equal("", Tapped);

        screen.Interactive = true;
        // Two steps, so that both kept taps have time to be answered even if a step answers just
        // one.
        Driver.Step();
        Driver.Step();
        Assert.Equal("Key Enter", Tapped);
        Assert.Contains(Events, e => e is { Kind: "busy", Name: "Door" });
    }

    [Fact]
    public void AKeptTapIsForgottenWhenItsButtonNoLongerShows()
    {
        var screen = Scene.Add(new Node("Screen"));
        var lid = screen.Add(new Node("Lid"));
        lid.Add(new Button("Key", Place) { KeepsTapsWhileBusy = true });
        screen.Interactive = false;
        Driver.Tap(Place.Centre);
        lid.Active = false;
        screen.Interactive = true;
        // This step is the point of the test: the screen is free but the button hidden, and here
        // the kept tap is dropped. Without it the pointer would never meet the button while it is
        // hidden.
        Driver.Step();
        lid.Active = true;
        Driver.Step();
        Assert.Equal("", Tapped);
    }

    [Fact]
    public void AButtonIsHitWhereItsParentHasTurnedAndScaledIt()
    {
        var arm = Scene.Add(
            new Node("Arm", new(500, 500, 100, 100))
            {
                Pivot = Vector2.Zero,
                Rotation = 90,
                Scale = new(2),
            }
        );
        // Its centre is (90, 10) within the arm. Doubled that is (180, 20), and a quarter turn
        // makes it (-20, 180), so from the arm's pivot at (500, 500) it lands on (480, 680).
        // Unturned and unscaled it would be at (590, 510), where nothing may be hit.
        var tip = arm.Add(new Button("Tip", new(80, 0, 20, 20)));
        Assert.Null(Pointer.ControlAt(new(590, 510)));
        Assert.Same(tip, Pointer.ControlAt(new(480, 680)));
        Assert.InRange(Vector2.Distance(new(480, 680), tip.WorldPosition), 0, .01);
    }

    [Fact]
    public void APressThatEndsElsewhereOrUnderACoverIsReleasedButNoTap()
    {
        var released = 0;
        Scene.Add(new Button("Held", Place)).Released += () => released++;
        Pointer.Press(Place.Centre);
        Pointer.Release(Vector2.Zero);
        Pointer.Press(Place.Centre);
        // The second release happens at the very place of the press, but the button is now
        // covered. Released is still raised, so that whatever a press began can end, while the tap
        // is withheld.
        Scene.Add(new Node("Cover") { Solid = true });
        Pointer.Release(Place.Centre);
        Assert.Equal((2, ""), (released, Tapped));
    }

    /// <summary>
    /// The content is 500 taller than the window, so the offset stays within 0 and 500. A movement
    /// of 10 is small enough to remain a tap; one of 200 the wrong way scrolls nothing and still is
    /// no tap.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "Row")]
    [InlineData(200, 200, "")]
    [InlineData(5000, 500, "")]
    [InlineData(-200, 0, "")]
    public void DraggingAListScrollsItWithinItsContentInsteadOfTapping(float upwards, float offset, string tapped)
    {
        var list = Scene.Add(new ScrollList("List", new(0, 0, 500, 1000), contentHeight: 1500));
        list.Content.Add(new Button("Row", list.Content.Area));
        Pointer.Press(new(100, 500));
        Pointer.Move(new(100, 500 - upwards));
        Pointer.Release(new(100, 500 - upwards));
        // Comes after the release, so it must not scroll the list any further.
        Pointer.Move(new(100, 100));
        Assert.Equal((offset, tapped), (list.Offset, Tapped));
    }

    [Fact]
    public void TheWheelScrollsAListUnlessItIsCovered()
    {
        var list = Scene.Add(new ScrollList("List", Place, contentHeight: 5000));
        // A negative turn moves towards the end of the content, which raises the offset.
        Pointer.Wheel(Place.Centre, -1);
        var scrolled = list.Offset;
        Assert.True(scrolled > 0);
        Scene.Add(new Node("Cover") { Solid = true });
        Pointer.Wheel(Place.Centre, -1);
        Assert.Equal(scrolled, list.Offset);
    }

    /// <summary>
    /// The thumb's top is offset times window over content: 250 × 1000 / 1500 gives 167. Content no
    /// taller than the window needs no thumb, and null stands for a hidden one.
    /// </summary>
    [Theory]
    [InlineData(1500, 0, 0f)]
    [InlineData(1500, 250, 167f)]
    [InlineData(1500, 500, 333f)]
    [InlineData(1000, 0, null)]
    public void AThumbShowsWhereTheWindowLiesInItsContentAndTakesNoTaps(
        float contentHeight,
        float offset,
        float? thumbTop
    )
    {
        var list = Scene.Add(new ScrollList("List", new(0, 0, 500, 1000), contentHeight, thumb: Colour.White));
        list.Content.Add(new Button("Row", list.Content.Area));
        list.Offset = offset;
        var thumb = list.Children.Single(child => child.Name == "ScrollThumb");
        Assert.Equal(thumbTop, thumb.Active ? MathF.Round(thumb.Bounds.Top) : null);
        if (thumb.Active)
        {
            // The row fills the content, so it lies beneath the thumb and gets the tap that the
            // thumb lets through.
            Pointer.Press(thumb.Bounds.Centre);
            Pointer.Release(thumb.Bounds.Centre);
            Assert.Equal("Row", Tapped);
        }
    }

    [Fact]
    public void ASliderFollowsThePointerBeyondItsEndsUntilItIsLetGo()
    {
        var values = new List<float>();
        Scene.Add(new Slider("Slider", Place)).Changed += values.Add;
        Pointer.Press(Place.Centre);
        Pointer.Move(new(1000, 900));
        Pointer.Release(new(1000, 900));
        Pointer.Move(Place.Centre);
        // The press at the centre gives .5 and the move far past the end is held to 1. The release
        // there adds no value, and neither does the move after it.
        Assert.Equal([.5f, 1], values);
    }
}
