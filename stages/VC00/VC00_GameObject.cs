/*
 * Turns presses in this stage into progress: items are picked up or combined, and solved locks
 * open their views. Pick-ups go through PickUp, combinations go through UseAndKeep with a flag,
 * and each entry in Locks pairs an answer from VC00_Answers with a flag and an action for its
 * opening. Flags and items are plain string keys that the stage's views also use to choose what
 * they show. Step numbers follow the story's order, and several depend on what is already held,
 * because some items can be taken in either order.
 */
namespace Escape.Stages.VC00;

/// <summary>The story of the breakfast house: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VC00_GameObject : StageController
{
    /// <summary>
    /// Views and locks refer to these flags by spelling alone. checkDrain00, for one, is given to a
    /// lock below and also picks the drained bath and the misted mirror, so a flag must be renamed
    /// in all its uses together.
    /// </summary>
    protected override string[] Flags =>
        [
            "setKettle00",
            "getMilkDish00",
            "setMilkDish00",
            "checkDrawer00",
            "setDiamondPlate",
            "checkShelf00",
            "setHandle00",
            "setPowder00",
            "setKettle01",
            "setCoffee",
            "setHandle01",
            "setCord00",
            "checkToaster00",
            "setHeartPlate",
            "checkShelf01",
            "getEggPan00",
            "setEggPan00",
            "getEggPanToast00",
            "setFriedEggToast",
            "setCloverPlate",
            "checkShelf02",
            "setBathroomKey",
            "checkDrain00",
            "setPoker00",
            "setDisk01",
            "setHandle02",
            "setPepperMill",
            "isCabinet00OK",
            "setSpadePlate",
            "checkShelf03",
            "setMilkDish01",
        ];

    /// <summary>The bed's crank has stopped turning; a bonus run leaves it as the finished game had it.</summary>
    protected override string[] OtherKeys => ["endHandleAnime00"];

    protected override string[] ViewsWithNativeFrame => ["Room02", "R03_ShelfAll00_00"];

    public Task Btn_R02_Get_Kettle_00() => PickUp("Item_Kettle_00", step: 1);

    /// <summary>
    /// Milk and bowl can be taken in either order, and step 3 stands for having both. Bowl first
    /// gives 2 and then 3; milk first gives no step and then 3.
    /// </summary>
    public Task Btn_R01_Get_Milk_00() => PickUp("Item_Milk_00", step: Is("Item_Dish_00") ? 3 : null);

    public Task Btn_R01_Get_Dish_00() => PickUp("Item_Dish_00", step: Is("Item_Milk_00") ? 3 : 2);

    public Task Btn_R04_Get_DiamondPlate_00() => PickUp("Item_DiamondPlate_00", step: 6);

    public Task Btn_R03_Get_Handle_00() => PickUp("Item_Handle_00", step: 8);

    public Task Btn_R00_Get_Powder_00() => PickUp("Item_Powder_00", step: 9);

    /// <summary>
    /// A cup taken before setKettle01 passes null instead of 12, so the story isn't moved ahead of
    /// the brewing.
    /// </summary>
    public Task Btn_R00_Get_Cup_00() => PickUp("Item_Cup_00", step: Is("setKettle01") ? 12 : null);

    public Task Btn_R00_Get_Handle_01() => PickUp("Item_Handle_01", step: Is("setCoffee") ? 15 : null);

    public Task Btn_R04_Get_Cord_00() => PickUp("Item_Cord_00", step: 16);

    /// <summary>
    /// Toast and plate lie together in the opened toaster's view, so whichever is taken second
    /// reports step 18 and the first reports none.
    /// </summary>
    public Task Btn_R01_Get_Toast_00() => PickUp("Item_Toast_00", step: Is("Item_HeartPlate_00") ? 18 : null);

    public Task Btn_R01_Get_HeartPlate_00() => PickUp("Item_HeartPlate_00", step: Is("Item_Toast_00") ? 18 : null);

    /// <summary>
    /// The pan reports 20 on its own or 21 if the egg is already held; an egg taken first reports
    /// nothing and leaves 21 to the pan.
    /// </summary>
    public Task Btn_R03_Get_Pan_00() => PickUp("Item_Pan_00", step: Is("Item_Egg_00") ? 21 : 20);

    public Task Btn_R00_Get_Egg_00() => PickUp("Item_Egg_00", step: Is("Item_Pan_00") ? 21 : null);

    public Task Btn_R03_Get_BathroomKey_00() => PickUp("Item_BathroomKey_00", step: 27);

    public Task Btn_R05_Get_Poker_00() => PickUp("Item_Poker_00", step: 29);

    public Task Btn_R04_Get_PepperMill_00() => PickUp("Item_PepperMill_00", step: 34);

    public Task Btn_R01_Get_SpadePlate_00() => PickUp("Item_SpadePlate_00", step: 36);

    public Task Btn_R03_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 38);

    /// <summary>
    /// Either item can start the pour: each button names the other item as the selected one, and
    /// both end in the same flag and reward.
    /// </summary>
    public Task Btn_Item_Dish_00() => PourMilk(selected: "Item_Milk_00");

    public Task Btn_Item_Milk_00() => PourMilk(selected: "Item_Dish_00");

    public Task Btn_Item_Egg_00() => CrackEgg(selected: "Item_Pan_00");

    public Task Btn_Item_Pan_00() => CrackEgg(selected: "Item_Egg_00");

    /// <summary>On the fried egg's pan: the egg slides onto the toast held to it.</summary>
    public Task Btn_Item_EggPan_00() => ServeEgg(selected: "Item_Toast_00");

    /// <summary>On the toast: with the fried egg held to it the egg goes on; otherwise the slice turns over.</summary>
    public Task Btn_Item_Toast_00() =>
        Inventory.getSelectItemName() == "Item_EggPan_01"
            ? ServeEgg(selected: "Item_EggPan_01")
            : TurnItem("Item_Toast_01");

    /// <summary>
    /// Only turns the slice back. The egg is served on Item_Toast_00, which is the name that
    /// ServeEgg deletes.
    /// </summary>
    public Task Btn_Item_Toast_01() => TurnItem("Item_Toast_00");

    /// <summary>
    /// The view named in OpensTo has to be the variant declared for the same flag: checkToaster00,
    /// for example, goes with R01_Toaster00_02. The drain passes its own method instead, since it
    /// plays frames before its view changes.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(VC00_Answers.Drawer00, "checkDrawer00", OpensTo("R04_Drawer00_01", .5, 1, "hikido", step: 6))
            {
                PressSound = "se_tobrekanzii_se_switch02",
            },
            new SequenceLock(VC00_Answers.Shelf00, "checkShelf00", OpensTo("R03_Shelf00_03", .5, 1.2))
            {
                ResetOnlyRewinds = true,
            },
            new DialLock(
                VC00_Answers.Toaster00,
                "checkToaster00",
                OpensTo("R01_Toaster00_02", .5, 1, "microwave-tin1")
            ),
            new DialLock(VC00_Answers.Shelf01, "checkShelf01", OpensTo("R03_Shelf01_03", .5, 1)),
            new DialLock(VC00_Answers.Shelf02, "checkShelf02", OpensTo("R03_Shelf02_03", .5, 1)),
            new SequenceLock(VC00_Answers.Drain00, "checkDrain00", DrainBath) { ResetOnlyRewinds = true },
            new SwapBoard(VC00_Answers.Cabinet00, "isCabinet00OK", OpensTo("R01_Cabinet00_02", .6, 1.2))
            {
                PressSound = "cup-put1",
            },
            new DialLock(VC00_Answers.Shelf03, "checkShelf03", OpensTo("R03_Shelf03_03", .5, 1)),
        ];

    /// <summary>Milk and the dog's bowl, whichever of the two is held to the other.</summary>
    Task PourMilk(string selected) =>
        UseAndKeep(
            selected,
            "getMilkDish00",
            () =>
            {
                // Both ingredients go as the filled bowl comes, so neither is left over to be used
                // again.
                delItem("Item_Milk_00", "Item_Dish_00");
                Reward("Item_MilkDish_00", step: 4);
                return Done;
            }
        );

    /// <summary>The egg cracked into the pan, whichever of the two is held to the other.</summary>
    Task CrackEgg(string selected) =>
        UseAndKeep(
            selected,
            "getEggPan00",
            () =>
            {
                delItem("Item_Egg_00", "Item_Pan_00");
                Reward("Item_EggPan_00", step: 22);
                return Done;
            }
        );

    /// <summary>The fried egg slid onto the toast.</summary>
    Task ServeEgg(string selected) =>
        UseAndKeep(
            selected,
            "getEggPanToast00",
            async () =>
            {
                delItem("Item_EggPan_01", "Item_Toast_00");
                // The step is reported before the frames play, so the Reward after them carries
                // none, unlike the milk's and the egg's.
                Step(24);
                await Frame("Movie_Toast00", 1.6);
                await Frame("Movie_Toast01", 1.6);
                Reward("Item_FriedEggToast_00");
            }
        );

    /// <summary>The plug pulled: the bath drains, and the steam of its water mists the mirror.</summary>
    async Task DrainBath()
    {
        await Frame("Movie_BathTab00", 1.6);
        Play("bath-addwater1");
        await Frame("Movie_BathTab01", 1.6);
        // VC00_SoundManager gives the water clip a length of 2.2, longer than the 1.6 of this
        // frame, so it is cut here rather than left to run on over the drained view.
        Sounds.StopAudioSE();
        await Replace("R05_Drain00_02");
    }
}
