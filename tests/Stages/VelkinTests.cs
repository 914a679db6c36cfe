using Escape.Stages.QB00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class VelkinTests
{
    /// <summary>
    /// The wire's card answers only with the pliers held to it. Tapped alone, by its hand or by the wire, it says so:
    /// the hand shakes and the other items in the bar light up, but not the wire's own slot. With the pliers selected
    /// the same tap bends the wire, and nothing lights up.
    /// </summary>
    [Theory]
    [InlineData("TapCue")]
    [InlineData("Btn_Item_Wire_00")]
    public void TheWiresCardAsksForAnotherItemWhenTappedAlone(string tapped)
    {
        using var play = StagePlay.UpTo<QB00_Stage>("Btn_Get_NeedlenosePliers_00");
        string[] Lit()
        {
            play.Driver.Wait(.15);
            return
            [
                .. play
                    .Game.Root.ActiveTree()
                    .Where(node => node.Name == "Beckon" && node.Opacity > .5f)
                    .Select(node => node.Parent!.Name),
            ];
        }
        var inventory = play.Story!.Inventory;
        string[] others =
        [
            .. inventory
                .Held.Where(item => item != "Item_Wire_00")
                .Select(item => ItemManager.SlotButton(inventory.SlotOf(item))),
        ];

        new Walkthrough($"inspect Item_Wire_00\ntap {tapped}").Play(play);
        var alone = Lit();
        new Walkthrough($"select Item_NeedlenosePliers_00\ntap {tapped}").Play(play);
        var withPliers = Lit();
        play.Settle();

        Assert.NotEmpty(others);
        Assert.Equal(others, alone);
        Assert.Empty(withPliers);
        Assert.True(play.Story.Is("Item_BentWire_00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The boathouse windows across the lake tell the order of the heating levers. A still taken at any moment of a
    /// round must tell it too: while a round plays the jetty's lantern is lit, each window is lit alone for long
    /// enough to catch, with its own turn in the gable; the turns stay until the round ends, when all four are seen at
    /// once, and a long dark rest marks where the next round begins.
    /// </summary>
    [Fact]
    public void TheBoathouseShowLightsEachWindowAloneWithItsTurnWhileTheLanternIsLit()
    {
        using var play = StagePlay.UpTo<QB00_Stage>("Btn_R04_Telescope00_01");
        // What the walkthrough pulls at the heating panel: diamond, heart, moon, star.
        int[] order = [2, 0, 3, 1];

        var show = new ShowWatch(
            play,
            order,
            lamp => $"Anime_Light00_{lamp}",
            turn => $"Anime_LightTurn00_{turn}",
            "Anime_Lantern00",
            tenths: 500,
            turnsStay: true
        );
        Assert.Equal(order.Length, show.MostTurns);
        Assert.True(show.Flashes.Count >= 2 * order.Length, $"Only {show.Flashes.Count} windows lit in 50 s.");
        show.EachFlashIsLongEnough();
        var first = show.Flashes.FindIndex(flash => flash.Turn == 0);
        Assert.Equal(order, show.Flashes.Skip(first).Take(order.Length).Select(flash => flash.Lamp));
        Assert.True(show.LongestRest >= 30, $"The longest rest was {show.LongestRest / 10.0} s.");
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The show plays for whoever looks on, and keeps no one at the telescope who would turn away.</summary>
    [Fact]
    public void ThePlayerMayTurnFromTheTelescopeWhileItsFirstRoundPlays()
    {
        using var play = StagePlay.UpTo<QB00_Stage>("Btn_R04_Telescope00_01");
        play.Driver.Wait(3);

        Assert.True(play.Shows("Anime_Lantern00"), "The first round has not begun.");
        Assert.True(play.TakesInput, "The first round holds the player at the telescope.");
    }

    /// <summary>
    /// Once the dog has left the bed, the blue key that it lay on glints in the room, and only until it is taken.
    /// </summary>
    [Fact]
    public void TheBlueKeyGlintsOnTheBedOnlyBetweenTheDogLeavingAndTheKeyBeingTaken()
    {
        var set = new QB00_Set();
        bool Holds(Layer layer, params string[] flags) => layer.Shown!.Holds(flags.Contains);
        string[] left = ["Set_Stick_01"];
        string[] taken = [.. left, "Item_ColorKey01_00"];

        Assert.Contains(
            set.LayersOf(set["Room01"]),
            layer =>
                layer.Name == "KeyGlint"
                && layer.Shown is not null
                && Holds(layer, left)
                && !Holds(layer)
                && !Holds(layer, taken)
        );
    }

    /// <summary>
    /// A thing that takes an item takes it from the view above its close-up too: the tap there with the item
    /// selected opens the close-up and uses the item at once, as the tap in the close-up would.
    /// </summary>
    [Theory]
    [InlineData("Btn_R00_Cabinet00_00", "Item_Pliers_00", "Set_Pliers_00")]
    [InlineData("Btn_R00_Fireplace00_00", "Item_Match_00", "Set_Match_00")]
    [InlineData("Btn_R03_Bear00_01", "Item_Battery_00", "Set_Battery_00")]
    [InlineData("Btn_R04_DogHouse00_00", "Item_Stick_00", "Set_Stick_01")]
    [InlineData("Btn_R01_Cabinet01_00", "Item_Mushroom_00", "Set_Mushroom_00")]
    [InlineData("Btn_R01_Drawer00_01", "Item_BentWire_00", "Set_BentWire_00")]
    [InlineData("Btn_R01_Shelf00_01", "Item_ColorKey00_00", "Set_ColorKey00_00")]
    [InlineData("Btn_R01_Shelf01_01", "Item_ColorKey01_00", "Set_ColorKey01_00")]
    [InlineData("Btn_R01_Shelf02_01", "Item_ColorKey02_00", "Set_ColorKey02_00")]
    [InlineData("Btn_R01_Shelf03_01", "Item_ColorKey03_00", "Set_ColorKey03_00")]
    [InlineData("Btn_R02_GardenDoor00_00", "Item_Handle_00", "Set_Handle_00")]
    [InlineData("Btn_R02_Machine00_00", "Item_Lever_00", "Set_Lever_00")]
    [InlineData("Btn_R03_Box00_00", "Item_Plate01_00", "Set_Plate01_00")]
    [InlineData("Btn_R03_Table00_00", "Item_CinnamonRoll_00", "Set_CinnamonRoll_00")]
    public void AnItemGoesInFromTheViewAboveItsCloseUp(string opener, string item, string flag)
    {
        // Played up to the tap that opens the close-up, where the walkthrough then uses the item: back out, and use it
        // from the view above instead.
        using var play = StagePlay.UsedFromAbove<QB00_Stage>(opener, "tap zoomDown", item, opener, flag);
    }
}
