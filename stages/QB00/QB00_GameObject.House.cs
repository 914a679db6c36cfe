/*
 * Holds what happens in the house when an item is used on a thing. Most scripts hand an item, the
 * flag that records its use and a callback to Use, or leave the plain cases to Place; the callback
 * plays its frames, gives the reward and replaces the view with the thing's next state. The step
 * numbers follow the order of the story. The box with the plates and the machine need more than
 * one action, so their endings stand in methods of their own, and OnShown starts the dogs' snoring
 * and restores the whisk.
 */
namespace Escape.Stages.QB00;

public sealed partial class QB00_GameObject
{
    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => Frame("Movie_Door00_00", 1.4, Clip.KeyOpen, 1));

    public Task Script_Btn_R00_Cabinet00_01() =>
        Use(
            "Item_Pliers_00",
            "Set_Pliers_00",
            async () =>
            {
                await Frame("Movie_Cabinet00_00", .8, "switchon", .8);
                Reward("Item_Wire_00");
                await Replace("R00_Cabinet00_01");
            }
        );

    /// <summary>
    /// The fireplace goes through three scripts in turn: the match lights it, the full ladle puts
    /// it out, and the stick brings out the sauna key. Each one replaces the view with the state in
    /// which the next script works.
    /// </summary>
    public Task Script_Btn_R00_Fireplace00_01() =>
        Use(
            "Item_Match_00",
            "Set_Match_00",
            async () =>
            {
                await Frame("Movie_Fireplace00_00", 1.6, "match1", .8);
                await Frame("Movie_Fireplace00_01", 1.6);
                Reward("Item_CinnamonRoll_00", step: 13);
                await Replace("R00_Fireplace00_01");
            }
        );

    public Task Script_Btn_R00_Fireplace00_02() =>
        Use(
            "Item_WaterCassotte00_00",
            "Set_WaterCassotte00_00",
            async () =>
            {
                await Frame("Movie_Fireplace01_00", .8, "sei_ge_hi_syouka01", .8);
                // The filled ladle is used up here and comes back as an empty one under another
                // name, Item_Cassotte01_00, which can be filled again at the pail for the sauna
                // stones.
                Reward("Item_Cassotte01_00", step: 22);
                await Replace("R00_Fireplace00_02");
            }
        );

    public Task Script_Btn_R00_Fireplace00_03() =>
        Use(
            "Item_Stick_00",
            "Set_Stick_02",
            async () =>
            {
                await Frame("Movie_Fireplace02_00", .8, "oldoor2", .8);
                Reward("Item_SaunaKey_00", step: 23);
                await Replace("R00_Fireplace00_03");
            }
        );

    public Task Script_Btn_R01_Cabinet01_01() =>
        Place("Item_Mushroom_00", "Set_Mushroom_00", "R01_Cabinet01_01", step: 2);

    public Task Script_Btn_R01_Shelf00_02() =>
        Place("Item_ColorKey00_00", "Set_ColorKey00_00", "R01_Shelf00_02", "keyin1", step: 9);

    public Task Script_Btn_R01_Shelf01_02() =>
        Place("Item_ColorKey01_00", "Set_ColorKey01_00", "R01_Shelf01_02", "keyin1", step: 18);

    public Task Script_Btn_R01_Shelf02_02() =>
        Place("Item_ColorKey02_00", "Set_ColorKey02_00", "R01_Shelf02_02", "keyin1", step: 27);

    public Task Script_Btn_R01_Shelf03_02() =>
        Place("Item_ColorKey03_00", "Set_ColorKey03_00", "R01_Shelf03_02", "keyin1", step: 34);

    public Task Script_Btn_R01_Drawer00_02() =>
        Place("Item_BentWire_00", "Set_BentWire_00", "R01_Drawer00_02", "switchon");

    public Task Script_Btn_R01_Shelf01_04() =>
        Place("Item_Magnet_00", "Set_Magnet_00", "R01_Shelf01_04", "switchon", then: Clip.CoverOpen);

    /// <summary>
    /// The stick is kept because other things still need it: the dog house, which also keeps it,
    /// and the fireplace, which takes it with Use. Each place has its own Set_Stick flag.
    /// </summary>
    public Task Script_Btn_R02_Sofa00_02() =>
        UseAndKeep(
            "Item_Stick_00",
            "Set_Stick_00",
            async () =>
            {
                await Frame("Movie_Sofa00_00", .8, "donotopen2", .8);
                Reward("Item_ColorKey00_00", step: 8);
                await Replace("R02_Sofa00_02");
            }
        );

    public Task Script_Btn_R02_GardenDoor00_01() =>
        Use(
            "Item_Handle_00",
            "Set_Handle_00",
            async () =>
            {
                Step(15);
                await Wait(.6);
                Play("gear");
                // One full turn of the handle at an even speed; the door opens only once the turn
                // has been awaited.
                await Animate(Tween.RotateBy(Sprite("Anime_Handle00"), 360, 2.6, Ease.Linear));
                Play("switchon");
                await Wait(.6);
                Play(Clip.OpenDoor);
                await Replace("R02_GardenDoor00_01");
            }
        );

    public Task Script_Btn_R02_Machine00_01() =>
        Place("Item_Lever_00", "Set_Lever_00", "R02_Machine00_01", "electricity_switch1", step: 29);

    /// <summary>
    /// The plates may come in either order, one tap for each. Both calls share the same callback,
    /// which finds out by itself whether the box is complete.
    /// </summary>
    public async Task Script_Btn_R03_Box00_01()
    {
        await Use("Item_Plate00_00", "Set_Plate00_00", nextBox00);
        await Use("Item_Plate01_00", "Set_Plate01_00", nextBox00);
    }

    public Task Script_Btn_R03_Table00_01() =>
        Use(
            "Item_CinnamonRoll_00",
            "Set_CinnamonRoll_00",
            async () =>
            {
                await Frame("Movie_Table00_00", 1.6);
                await Frame("Movie_Table00_01", 1.6);
                await Frame("Movie_Table00_02", 1.6);
                Reward("Item_Handle_00", step: 14);
                await Replace("R03_Table00_01");
            }
        );

    public Task Script_Btn_R03_Bear00_02() =>
        Place("Item_Battery_00", "Set_Battery_00", "R03_Bear00_02", "electricity_switch1", 36, pause: .4, depth: 1);

    protected override void OnShown(string view)
    {
        if (view == "Room01")
            SwellSnore("Anime_Dog00", swell: 2.2f);
        if (view == "R01_Bed00_00")
            SwellSnore("Anime_Dog01", swell: 1.9f);
        // The ball stays as low as the shakes of this sitting have brought it.
        if (view == "R05_Vihta00_00")
            Sprite("Anime_Vihta00").State = vihitaCt;
    }

    /// <summary>
    /// Makes a sleeping dog's snore swell and shrink for as long as the view is shown. One round
    /// takes 3.6 seconds, half for growing to the given scale and half for returning to 1. A snore
    /// that is not active gets no loop.
    /// </summary>
    void SwellSnore(string name, float swell)
    {
        var snore = Sprite(name);
        snore.Rest();
        if (snore.Active)
            Meanwhile(visit => visit.Play(Tween.Scale(snore, swell, 1.8).Then(Tween.Scale(snore, 1, 1.8)).Loop()).Task);
    }

    async Task nextBox00()
    {
        Play("electricity_switch1");
        // After the first plate one flag is still missing, so only the switch is heard. This needs
        // Use to set a plate's flag before it runs the callback, or the second plate would stop
        // here too.
        if (!Is("Set_Plate00_00") || !Is("Set_Plate01_00"))
            return;
        Step(5);
        Set("Set_AllPlate_00");
        // Both plates seated, shown lighting up with the outline of the panel that they free, before it appears.
        Refresh();
        await Wait(1);
        await Replace("R03_Box00_01");
    }

    /// <summary>The machine lifts the drum off the sauna stove.</summary>
    async Task nextMachine00()
    {
        // The second ladle can be filled before or after the machine is solved. If it is already
        // full, step 31 is reached now; if not, this is step 30 and the pail records 31 later,
        // when it sees isMachine.
        Step(Is("Item_WaterCassotte01_00") ? 31 : 30);
        await Wait(.4);
        await Frame("Movie_SaunaStone00_00", 1.6);
        Play("shutter1");
        var drum = Sprite("Anime_Drum00");
        // Y grows downwards, so the negative offset lifts the drum. The shutter's sound is stopped
        // only after the two seconds of movement have been awaited.
        await Animate(Tween.Move(drum, drum.Offset(new(0, -QB00_Set.DrumLift)), 2));
        Sounds.StopAudioSE();
        EndMovie();
        await Wait(.6);
        await Replace("R02_Machine00_02");
    }
}
