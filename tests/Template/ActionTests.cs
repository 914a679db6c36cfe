namespace Escape.Tests;

public sealed class ActionTests
{
    [Theory]
    [InlineData(false, "Item_Match_00", null)]
    [InlineData(true, "Item_Plate_00", 1)]
    public void AMovieIsSavedWholeOrNotAtAll(bool closedInGoodOrder, string held, object? flag)
    {
        var rig = InTheMovie();
        Assert.Empty(rig.Inventory.Held);

        // Going to the background flushes the store, which must not let half an action through.
        rig.Play.Game.SetPaused(true);
        if (closedInGoodOrder)
            rig.Dispose();

        Assert.Equal((held, flag), (rig.Saved("VE00_item0"), rig.Saved("VE00_Set_Match_00")));
    }

    /// <summary>Nothing but an item is taken during a pause; the item tapped then is taken up once the pause ends.</summary>
    [Fact]
    public void OnlyAnItemIsTakenDuringAPause_AndOnlyOnceItEnds()
    {
        using var rig = new StageRig(StageRig.Holding("Item_Plate_00", "Item_Plate_01"));
        rig.Do("tap selectBtn Btn_Chest", "select Item_Plate_00");
        string[] buttons = ["zoomDown", "menuOpen", "pushItemBtn01", "Btn_Socket"];
        var places = buttons.Select(button => rig.Play.Driver.AimAt(button)!.Value).ToList();

        rig.Do("tap Btn_Socket", "wait .3");
        places.ForEach(rig.Play.Driver.Tap);
        Assert.Equal("", rig.Inventory.getSelectItemName());
        rig.Play.Settle();

        Assert.Equal(("Chest", 1, false), (rig.Story.Top.Name, rig.Story.Depth, rig.Story.MenuIsOpen));
        Assert.Equal("Item_Plate_01", rig.Inventory.getSelectItemName());
        Assert.Equal(["Item_Plate_01"], rig.Inventory.Held);
        rig.Tap("zoomDown");
        Assert.Equal("Room00", rig.Story.Top.Name);
    }

    [Fact]
    public void AnActionThatFailsIsTakenBackAndInputReturns()
    {
        using var rig = new StageRig(StageRig.Holding("Item_Match_00"));
        rig.Tap("selectBtn");
        var story = rig.Story;
        rig.Play.Game.Run(() =>
            story.Act(async () =>
            {
                story.delItem("Item_Match_00");
                await story.Frame("Movie_Fire", 1);
                story.Set("Misspelt");
            })
        );
        rig.Play.Settle();

        Assert.Contains("Misspelt", Assert.Single(rig.Play.Log.Errors));
        Assert.Equal(["Item_Match_00"], rig.Inventory.Held);
        Assert.Null(rig.Showing("Movie_Panel"));
        Assert.NotNull(rig.Play.Driver.AimAt("turnR"));
    }

    /// <summary>
    /// A frame of another room than the player's is a cut-away, smaller and mounted over the player's own view; a
    /// frame of the player's own room fills the view.
    /// </summary>
    [Theory]
    [InlineData("selectBtn", true)]
    [InlineData("selectBtn turnR", false)]
    public void AFrameOfAnotherRoomIsShownAsACutAway(string walk, bool away)
    {
        using var rig = new StageRig();
        rig.Tap(walk);
        var story = rig.Story;
        rig.Play.Game.Run(() => story.Act(() => story.Frame("Movie_Fire", 1)));
        rig.Do("wait .5");

        var frame = rig.Showing("Movie_Fire") ?? throw new InvalidOperationException("The frame is not shown.");
        Assert.Equal((away, away), (frame.Scale.X < 1, rig.Showing("CutAway") is not null));
        rig.Play.Settle();
        Assert.Null(rig.Showing("CutAway"));
    }

    /// <summary>
    /// A movie that ends by opening a view hands over to it under its last frame: the view that it began from does
    /// not show again in between, as the shut door did before the open one.
    /// </summary>
    [Fact]
    public void AMovieFadesIntoTheViewThatItOpens()
    {
        using var rig = new StageRig();
        rig.Tap("selectBtn turnR Btn_Stove");
        var story = rig.Story;
        rig.Play.Game.Run(() =>
            story.Act(async () =>
            {
                await story.Frame("Movie_Fire", 1);
                await story.Open("Drawer");
            })
        );
        // The frame has faded in and been held; the drawer's fade is half done.
        rig.Do("wait 1.3");

        Assert.NotNull(rig.Showing("Movie_Fire"));
        Assert.NotNull(rig.Showing("Drawer"));
        rig.Play.Settle();
        Assert.Equal((null, 1f), (rig.Showing("Movie_Fire"), rig.Story.Screen.Movie_Panel.Opacity));
        Assert.NotNull(rig.Showing("Drawer"));
    }

    [Fact]
    public void AShowEndsWhenItsViewCloses()
    {
        using var rig = new StageRig();
        rig.Tap("selectBtn Btn_Chest");
        var beats = 0;
        rig.Play.Game.Run(() =>
            rig.Story.Meanwhile(async on =>
            {
                for (; ; beats++)
                    await on.Wait(1);
            })
        );
        rig.Do("wait 2.2", "tap zoomDown Btn_Chest", "wait 5");

        Assert.Equal(2, beats);
    }

    [Fact]
    public void OnePartOfAGroupIsStillInPlaceAfterARestart()
    {
        using var rig = new StageRig(StageRig.Holding("Item_Plate_01"));
        rig.Do("tap selectBtn Btn_Chest", "select Item_Plate_01", "tap Btn_Socket", "wait 2", "restart");
        rig.Tap("GoPellmora selectBtn Btn_Chest");

        Assert.NotNull(rig.Showing("Set_Plate_01"));
        Assert.Null(rig.Showing("Set_Plate_00"));
    }

    static StageRig InTheMovie()
    {
        var rig = new StageRig(StageRig.Holding("Item_Match_00"));
        rig.Do("tap selectBtn turnR Btn_Stove", "select Item_Match_00", "tap Btn_Light", "see Movie_Fire", "wait 1");
        return rig;
    }
}
