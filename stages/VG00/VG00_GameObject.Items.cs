namespace Escape.Stages.VG00;

public sealed partial class VG00_GameObject
{
    public Task Btn_R00_Get_Umbrella_00() => PickUp("Item_Umbrella_00", step: 1);

    public Task Btn_R02_Get_Handle_00() => PickUp("Item_Handle_00", step: 6);

    /// <summary>
    /// The magnet and the cloth lie in one drawer: the second of them taken is the step, unless the cloth has already
    /// wiped the board, which leaves the magnet's own use next.
    /// </summary>
    public Task Btn_R00_Get_Magnet_00() =>
        PickUp(
            "Item_Magnet_00",
            step: !Is("Item_Cloth00_00") ? null
                : Is("Set_Item_Cloth00_00") ? 8
                : 7
        );

    public Task Btn_R00_Get_Cloth00_00() => PickUp("Item_Cloth00_00", step: Is("Item_Magnet_00") ? 7 : null);

    public Task Btn_R03_Get_Driver_00() => PickUp("Item_Driver_00", step: 12);

    public Task Btn_R03_Get_IDCard01_00() => PickUp("Item_IDCard01_00", step: 16);

    public Task Btn_R05_Get_Coin00_00() => PickUp("Item_Coin00_00", step: 20);

    public Task Btn_R04_Get_LockerKey01_00() => PickUp("Item_LockerKey01_00", step: 22);

    public Task Btn_R03_Get_Pliers_00() => PickUp("Item_Pliers_00", step: 24);

    public Task Btn_R04_Get_Gum01_00() => PickUp("Item_Gum01_00", step: 28);

    public Task Btn_R06_Get_CD_00() => PickUp("Item_CD_00", step: OfficeStep(32));

    public Task Btn_R05_Get_Clip00_00() => PickUp("Item_Clip00_00", step: OfficeStep(35));

    public Task Btn_R06_Get_Coin01_00() => PickUp("Item_Coin01_00", step: OfficeStep(39));

    public Task Btn_R01_Get_Triangular_00() => PickUp("Item_Triangular_00", step: OfficeStep(44));

    public Task Btn_R06_Get_LockerKey02_00() => PickUp("Item_LockerKey02_00", step: OfficeStep(45));

    public Task Btn_R03_Get_Pot00_00() => PickUp("Item_Pot00_00", step: 47);

    /// <summary>The clip, opened out with the pliers, which are kept.</summary>
    public Task Script_Btn_Item_Clip00_00() => StraightenClip("Item_Pliers_00");

    public Task Script_Btn_Item_Parts_00() => GripPart("Item_Pliers_00");

    /// <summary>The pliers take the clip first, then the part, whichever is chosen with them.</summary>
    public Task Script_Btn_Item_Pliers_00() =>
        IsSelected("Item_Clip00_00") ? StraightenClip("Item_Clip00_00") : GripPart("Item_Parts_00");

    Task StraightenClip(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_ClipPliers00_00",
            async () =>
            {
                delItem("Item_Clip00_00");
                await Frame("Movie_Clip00_00", FrameHold);
                Reward("Item_Clip01_00", step: OfficeStep(36));
            }
        );

    Task GripPart(string selected) =>
        UseAndKeep(
            selected,
            "Del_Item_Parts_00",
            () =>
            {
                delItem("Item_Parts_00", "Item_Pliers_00");
                Reward("Item_PliersParts_00", step: OfficeStep(41));
                return Done;
            }
        );

    /// <summary>
    /// Of the uses that a tap on a wall or a close-up can lead to, the first whose item is selected and whose flag is
    /// not yet set: the tap then goes on into that thing's close-up and uses the item there.
    /// </summary>
    Func<Task>? Due(params (string Item, string Flag, Func<Task> Use)[] uses)
    {
        foreach (var (item, flag, use) in uses)
            if (!Is(flag) && IsSelected(item))
                return use;
        return null;
    }
}
