/*
 * Turns the stage's taps, locks and item uses into flags, inventory changes and movie frames.
 * Handlers hand over an item through PickUp, turn an inventory picture with TurnItem, or run a use
 * whose callback removes items, awaits its frames and ends in Reward. Locks ties each answer to a
 * flag and to what follows. Flag, view and frame names are the same strings that QF00_Set gives
 * its variants and frames, so a rename has to be made in both classes or the picture stops
 * following the story.
 */
namespace Escape.Stages.QF00;

/// <summary>The story of the bakery: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QF00_GameObject : StageController
{
    const double MovieTime = 1.6;
    const double ShortTime = .8;

    /// <summary>
    /// These are kept with the saved game, unlike UnsavedFlags. Reloading after the hook is raised
    /// but before it is fastened keeps "Set_Item_Handle_00" and loses "isHookUp", so R04_Sled00_01
    /// shows the hook low again.
    /// </summary>
    protected override string[] Flags =>
        [
            "isSetLastKey",
            "Set_Item_Pliers_00",
            "Set_Item_PowerCord_00",
            "isButton",
            "Set_Item_Marshmallow_00",
            "Set_Item_Coin00_00",
            "Set_Item_Coin01_00",
            "Set_Item_Bell_Pliers_00",
            "Set_Item_GoldenKey_00",
            "CheckBox00",
            "Set_Item_ToyKey00_00",
            "CheckShelf00",
            "Set_Item_Object00_00",
            "CheckRefrigerator00",
            "Set_Item_Bowl_00",
            "Set_Item_Cup_00",
            "Set_Item_Dough_00",
            "isOvenDoor",
            "Set_Item_Cookie_00",
            "Set_Item_ToyKey01_00",
            "CheckShelf01",
            "Set_Item_Cake_00",
            "Set_Item_Cane_00",
            "Set_Item_Handle_00",
            "DeviceRotateOK",
            "Set_HookObj_00",
            "Set_Item_Object01_00",
            "CheckFreezer00",
            "Set_Item_Snowman_00",
            "Set_Item_Cane_01",
            "Set_Item_Knife00_00",
            "CheckBox01",
            "Set_Item_ToyKey02_00",
            "CheckShelf02",
            "Set_Item_Driver_00",
            "Set_Item_Cane_02",
            "Set_Movie_Mouse",
            "Set_Movie_KnifePresent",
        ];

    /// <summary>
    /// Besides the hook's, set while the opened tree plays its first show with its stand still shut, and while the
    /// opened oven's door waits for its chime.
    /// </summary>
    protected override string[] UnsavedFlags => ["isHookUp", "isTree", "isOvenBaking"];

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room02", "R02_ShelfAll00_00", "Room03"];

    /// <summary>
    /// Step numbers climb in the order of the story, from 1 here up to 43 for the last key, which
    /// comes through Reward.
    /// </summary>
    public Task Btn_R00_Get_Pliers_00() => PickUp("Item_Pliers_00", step: 1);

    public Task Btn_R00_Get_Cup_00() => PickUp("Item_Cup_00", step: 4);

    public Task Btn_R02_Get_ToyKey00_00() => PickUp("Item_ToyKey00_00", step: 10);

    public Task Btn_R02_Get_Object00_00() => PickUp("Item_Object00_00", step: 12);

    public Task Btn_R02_Get_Bowl_00() => PickUp("Item_Bowl_00", step: 14);

    public Task Btn_R02_Get_Cookie_00() => PickUp("Item_Cookie_00", step: 18);

    public Task Btn_R03_Get_ToyKey01_00() => PickUp("Item_ToyKey01_00", step: 20);

    public Task Btn_R02_Get_Coin01_00() => PickUp("Item_Coin01_00", step: 22);

    public Task Btn_R04_Get_Handle_00() => PickUp("Item_Handle_00", step: 26);

    public Task Btn_R04_Get_Object01_00() => PickUp("Item_Object01_00", step: 30);

    public Task Btn_R02_Get_Snowman_00() => PickUp("Item_Snowman_00", step: 32);

    public Task Btn_R04_Get_ToyKey02_00() => PickUp("Item_ToyKey02_00", step: 36);

    public Task Btn_R02_Get_Driver_00() => PickUp("Item_Driver_00", step: 38);

    /// <summary>
    /// The knife lies in the box beside the third toy key, step 36, so it can be taken long before
    /// the present. Only with the present already there does taking it count as step 42; otherwise
    /// no step is passed.
    /// </summary>
    public Task Btn_R04_Get_Knife01_00() => PickUp("Item_Knife01_00", step: Is("Item_Present_00") ? 42 : null);

    /// <summary>
    /// The mug goes round in three taps: side (00), bottom (01), top (02), then side again. Each
    /// handler knows only the next face, so a new face means relinking its neighbour.
    /// </summary>
    public Task Btn_Item_Cup_00() => TurnItem("Item_Cup_01");

    public Task Btn_Item_Cup_01() => TurnItem("Item_Cup_02");

    public Task Btn_Item_Cup_02() => TurnItem("Item_Cup_00");

    public Task Btn_Item_Knife00_00() => TurnItem("Item_Knife00_01");

    public Task Btn_Item_Knife00_01() => TurnItem("Item_Knife00_00");

    public Task Script_Btn_Item_Bell_00() => TurnItem("Item_Bell_01");

    public void Btn_Item_Get_Marshmallow_00()
    {
        // The marshmallow is taken from within the mug's own card, so the card is closed before
        // the reward is given.
        Inventory.closeItemPanel();
        Reward("Item_Marshmallow_00", step: 5);
    }

    public Task Script_Btn_Item_Bell_01() =>
        Use(
            "Item_Pliers_00",
            "Set_Item_Bell_Pliers_00",
            async () =>
            {
                // The tap was on Item_Bell_01, but that is only another face of the bell, so the
                // removal names Item_Bell_00. The key follows once the frame has been awaited.
                delItem("Item_Bell_00");
                await Frame("Movie_Bell00_00", MovieTime, "nail", ShortTime);
                Reward("Item_GoldenKey_00", step: 8);
            }
        );

    /// <summary>
    /// Passes the other item of the pair: a tap on the present needs the knife selected, and a tap
    /// on the knife needs the present.
    /// </summary>
    public Task Btn_Item_Present_00() => nextKnifePresent00(selected: "Item_Knife01_00");

    public Task Btn_Item_Knife01_00() => nextKnifePresent00(selected: "Item_Present_00");

    /// <summary>
    /// The answers passed here also draw the clues and lock faces in the set, which keeps the two
    /// in step. The view given to OpensTo must be the one shown under the same lock's flag:
    /// "CheckBox01" goes with R04_Box01_02.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(QF00_Answers.Tree, "isButton", R00_LightTree) { PressSound = Clip.Knob },
            new DialLock(QF00_Answers.Box00, "CheckBox00", nextBox00),
            new DialLock(QF00_Answers.Shelf00, "CheckShelf00", OpensTo("R02_Shelf00_03", 1, .6)),
            new DialLock(QF00_Answers.Refrigerator00, "CheckRefrigerator00", OpensTo("R02_Refrigerator00_03", .6, .6)),
            new OnceEachLock(QF00_Answers.OvenDoor, "isOvenDoor", nextOvenDoor00)
            {
                PressSound = "electricity_switch1",
                ForgetsAttempts = true,
            },
            new SequenceLock(QF00_Answers.Shelf01, "CheckShelf01", OpensTo("R02_Shelf01_03", .4, .6))
            {
                NeedsEveryPress = true,
            },
            new Keypad(QF00_Answers.Freezer00, "CheckFreezer00", OpensTo("R02_Freezer00_03", .8, 0)),
            new SequenceLock(QF00_Answers.Box01, "CheckBox01", OpensTo("R04_Box01_02", .4, .6)),
            new SequenceLock(QF00_Answers.Shelf02, "CheckShelf02", OpensTo("R02_Shelf02_03", .4, .6)),
        ];

    /// <summary>The knife opens the present, whichever of the two is held to the other.</summary>
    Task nextKnifePresent00(string selected) =>
        UseAndKeep(
            selected,
            "Set_Movie_KnifePresent",
            async () =>
            {
                // Either item may be the selected one, so both are removed by name.
                delItem("Item_Knife01_00", "Item_Present_00");
                await Frame("Movie_Present00_00", ShortTime, "tape", ShortTime);
                await Frame("Movie_Present00_01", MovieTime);
                Reward("Item_LastKey_00", step: 43);
            }
        );

    /// <summary>The dog eats a treat, and barks as it brings something in return.</summary>
    async Task FeedDog(string movie)
    {
        // The argument is a prefix: "Movie_Dog00" gives Movie_Dog00_00 to Movie_Dog00_02. The bark
        // starts as the third frame comes up, where the dog already carries its gift.
        await Frame($"{movie}_00", MovieTime);
        await Frame($"{movie}_01", MovieTime);
        Play("dog1");
        await Frame($"{movie}_02", MovieTime);
    }

    /// <summary>
    /// Stays silent while the treat is selected, since FeedDog has a bark of its own.
    /// </summary>
    void BarkUnlessOffered(string treat)
    {
        if (!IsSelected(treat))
            Play("dog1");
    }
}
