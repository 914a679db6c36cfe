/*
 * Handles the taps that collect items, and the two mixtures made in the inventory: milk with the
 * bowl, then the filled bowl with the whisk, which gives butter. A pickup hands PickUp the item
 * and a step number, or null while something else that step depends on is missing. Bowl and whisk
 * can come in either order, so each tests for the other and the later one passes 17.
 */
namespace Escape.Stages.VH00;

public sealed partial class VH00_GameObject
{
    public Task Btn_R01_Get_Bread00_00() => PickUp("Item_Bread00_00", step: 1);

    public Task Btn_R00_Get_Carrot00_00() => PickUp("Item_Carrot00_00", step: Is("Set_Item_Room02Key00_00") ? 8 : null);

    public Task Btn_R02_Get_Cup00_00() => PickUp("Item_Cup00_00", step: Is("isMixer00OK") ? 11 : null);

    public Task Btn_R02_Get_Bottle00_00() => PickUp("Item_Bottle00_00", step: Is("Set_Item_Sugar00_00") ? 26 : null);

    public Task Btn_R03_Get_Milk00_00() => PickUp("Item_Milk00_00", step: 15);

    public Task Btn_R03_Get_Whisk00_00() => PickUp("Item_Whisk00_00", step: Is("Item_Bowl00_00") ? 17 : null);

    public Task Btn_R03_Get_Bowl00_00() => PickUp("Item_Bowl00_00", step: Is("Item_Whisk00_00") ? 17 : null);

    /// <summary>
    /// Without the small key no step is passed. With the sugar as well it is 21; failing that, 24
    /// once the key's Set_ flag is up, and otherwise 23, as when the key is taken second.
    /// </summary>
    public Task Btn_R03_Get_Orange00_00() =>
        PickUp(
            "Item_Orange00_00",
            step: !Is("Item_SmallKey01_00") ? null
                : Is("Item_Sugar00_00") ? 21
                : Is("Set_Item_SmallKey01_00") ? 24
                : 23
        );

    public Task Btn_R03_Get_SmallKey01_00() => PickUp("Item_SmallKey01_00", step: Is("Item_Orange00_00") ? 23 : null);

    /// <summary>
    /// Tests the orange's furthest stage first, so that a chopped orange gives 22 even if the whole
    /// one's flag, worth 21, is still set.
    /// </summary>
    public Task Btn_R03_Get_Sugar00_00() =>
        PickUp(
            "Item_Sugar00_00",
            step: Is("Set_Item_ChoppedOrange00_00") ? 25
                : Is("Item_ChoppedOrange00_00") ? 22
                : Is("Item_Orange00_00") ? 21
                : 20
        );

    /// <summary>The small key taped under the milk carton.</summary>
    public void Btn_Item_Get_SmallKey00_00()
    {
        Inventory.closeItemPanel();
        Reward("Item_SmallKey00_00", step: 16);
    }

    public Task Btn_Item_Milk00_00() =>
        IsSelected("Item_Bowl00_00") ? PourMilk("Item_Bowl00_00") : TurnItem("Item_Milk00_01");

    public Task Script_Btn_Item_Bowl00_00() => PourMilk("Item_Milk00_00");

    public Task Script_Btn_Item_MilkBowl00_00() => WhipButter("Item_Whisk00_00");

    public Task Script_Btn_Item_Whisk00_00() => WhipButter("Item_MilkBowl00_00");

    Task PourMilk(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_BowlMilk00_00",
            async () =>
            {
                // Removes both items by name, since either one may have been the selected one.
                delItem("Item_Milk00_00", "Item_Bowl00_00");
                Play("sei_ge_nomimono_sosogu09");
                await Frame("Movie_Bowl00_00", FrameTime);
                Sounds.StopAudioSE();
                Reward("Item_MilkBowl00_00", step: 18);
            }
        );

    Task WhipButter(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_MilkBowlWhisk00_00",
            async () =>
            {
                delItem("Item_MilkBowl00_00", "Item_Whisk00_00");
                Play("mix_egg4");
                await Frame("Movie_Bowl01_00", FrameTime);
                Sounds.StopAudioSE();
                Reward("Item_Butter00_00", step: 19);
            }
        );
}
