namespace Escape.Stages.VQ00;

/// <summary>The story of the beach house: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VQ00_GameObject : StageController
{
    protected override string[] Flags =>
        [
            "Set_Tongs00_00",
            "Set_Tongs00_01",
            "Set_BalloonScrew00",
            "Set_Screwdriver_00",
            "Sofa00",
            "Set_Parts_00",
            "checkTrunk00",
            "Set_CloverKey_00",
            "Shelf00",
            "Set_Dogfood_00",
            "Set_Corkscrew00_00",
            "Set_Coin_00",
            "Set_Binoculars_00",
            "Set_BottleScrew00",
            "Set_HeartKey_00",
            "Shelf01",
            "Set_Handle_00",
            "Shower00",
            "Set_Binoculars_01",
            "Grill00",
            "Set_Tongs00_02",
            "Set_Steak_00",
            "Set_Lure_00",
            "Set_SmallKey_00",
            "Set_Scissors_00",
            "Set_LureThread_00",
            "Set_Shellfish_00",
            "Set_Tongs00_03",
            "Set_Spadekey_00",
            "Shelf02",
            "Set_Towel_00",
            "Set_WetTowel_00",
            "Box00",
        ];

    /// <summary>The stand's pan, held down by a finger: the deck door stands open only for as long.</summary>
    protected override string[] UnsavedFlags => ["StandHeld"];

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room03", "R03_ShelfAll00_00"];

    protected override ResumeAds AdsOnResume => ResumeAds.AppOpen | ResumeAds.AppOpenFirst | ResumeAds.Banner;

    public Task Btn_R03_Get_Tongs00_00() => PickUp("Item_Tongs00_00", step: 1);

    public Task Btn_R03_Get_Parts_00() => PickUp("Item_Parts_00", step: 6);

    public Task Btn_R01_Get_CloverKey_00() => PickUp("Item_CloverKey_00", step: 8);

    public Task Btn_R03_Get_Dogfood_00() => PickUp("Item_Dogfood_00", step: 10);

    public Task Btn_R04_Get_Coin_00() => PickUp("Item_Coin_00", step: 12);

    public Task Btn_R02_Get_Binoculars_00() => PickUp("Item_Binoculars_00", step: 13);

    public Task Btn_R04_Get_Bottle_00() => PickUp("Item_Bottle_00", step: Is("Item_Corkscrew01_00") ? 15 : 14);

    public Task Btn_R04_Get_Corkscrew01_00() => PickUp("Item_Corkscrew01_00", step: Is("Item_Bottle_00") ? 15 : null);

    public Task Btn_R03_Get_Handle_00() => PickUp("Item_Handle_00", step: 18);

    public Task Btn_R01_Get_Scissors_00() => PickUp("Item_Scissors_00", step: 26);

    public Task Btn_R03_Get_Towel_00() => PickUp("Item_Towel_00", step: 33);

    public Task Btn_R05_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 36);

    public Task Btn_Item_Balloon_00() => BurstBalloon(selected: "Item_Corkscrew00_00");

    public Task Btn_Item_Corkscrew00_00() => BurstBalloon(selected: "Item_Balloon_00");

    public Task Btn_Item_Bottle_00() => UncorkBottle(selected: "Item_Corkscrew01_00");

    public Task Btn_Item_Corkscrew01_00() => UncorkBottle(selected: "Item_Bottle_00");

    public Task Btn_Item_Thread_00() => TieLure(selected: "Item_Lure_00");

    public Task Btn_Item_Lure_00() => TieLure(selected: "Item_Thread_00");

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new SequenceLock(VQ00_Answers.Sofa00, "Sofa00", OpensTo("R03_Sofa00_03", .6, .4)),
            new DialLock(VQ00_Answers.Trunk00, "checkTrunk00", OpensTo("R01_Trunk00_03", .6, 1)),
            new SequenceLock(VQ00_Answers.Shelf00, "Shelf00", OpensTo("R03_Shelf00_03", .6, .4)),
            new SequenceLock(VQ00_Answers.Shelf01, "Shelf01", OpensTo("R03_Shelf01_03", .6, .4)),
            new SequenceLock(VQ00_Answers.Shower00, "Shower00", RunShower) { PressSound = "jaguchi", TurnTime = .5 },
            new SequenceLock(VQ00_Answers.Grill00, "Grill00", OpensTo("R05_Grill00_02", .6, .4, step: 22)),
            new SequenceLock(VQ00_Answers.Shelf02, "Shelf02", OpensTo("R03_Shelf02_03", .6, .4)),
            new SequenceLock(VQ00_Answers.Box00, "Box00", OpensTo("R05_Box00_02", .6, .4)),
        ];

    /// <summary>The corkscrew bursts the balloon, whichever of the two is held to the other, and the screwdriver inside falls out.</summary>
    Task BurstBalloon(string selected) =>
        UseAndKeep(
            selected,
            "Set_BalloonScrew00",
            async () =>
            {
                delItem("Item_Balloon_00");
                Play("balloon_bursting1");
                await Frame("Movie_Baloon00_00", 1.6);
                Reward("Item_Screwdriver_00", step: 4);
            }
        );

    /// <summary>The second corkscrew opens the bottle, and the heart key inside comes out.</summary>
    Task UncorkBottle(string selected) =>
        UseAndKeep(
            selected,
            "Set_BottleScrew00",
            async () =>
            {
                delItem("Item_Corkscrew01_00", "Item_Bottle_00");
                Step(16);
                await Frame("Movie_Bottle00_00", .8, "switchon", .8);
                Reward("Item_HeartKey_00");
            }
        );

    /// <summary>The thread tied to the lure's ring, which makes a line to fish with. It keeps no flag of its own.</summary>
    Task TieLure(string selected)
    {
        if (!IsSelected(selected))
            return Done;
        Inventory.closeItemPanel();
        delItem("Item_Thread_00", "Item_Lure_00");
        Reward("Item_LureThread_00", step: 28);
        return Done;
    }

    /// <summary>The taps turned in the right order: the shower runs, and the turtle comes in from its stand to bathe.</summary>
    async Task RunShower()
    {
        Step(20);
        await Wait(.5);
        Play("shower");
        await Frame("Movie_Shower00_00", 1.6);
        await Frame("Movie_Shower00_01", 1.6);
        Sounds.StopAudioSE();
        await OpenAt(1, "R04_Shower00_03");
    }
}
