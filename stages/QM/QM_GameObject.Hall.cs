/*
 * Handles item pick-ups and uses in the hall and the tea room, together with the gem picked up in
 * R03. Each pick-up hands its item and a hint step to PickUp, while fittings go through Place or
 * Use, or set their flags themselves. Flags are the shared state: they stop an action from
 * repeating and, where the player may find things in any order, they decide which step comes next.
 */
namespace Escape.Stages.QM;

public sealed partial class QM_GameObject
{
    /// <summary>
    /// The order matters, as an index becomes the number in a slot's flag: index 2 is
    /// Item_Plate02_00 and sets Set_Item_Plate02_00.
    /// </summary>
    static readonly string[] Plates = ["Item_Plate00_00", "Item_Plate01_00", "Item_Plate02_00", "Item_Plate03_00"];

    public Task Btn_R00_Get_Plate00_00() =>
        PickUp("Item_Plate00_00", step: Is("Room02Door00") ? PlateStep("Item_Plate00_00") : null);

    public Task Btn_R02_Get_Plate01_00() => PickUp("Item_Plate01_00", PlateStep("Item_Plate01_00"));

    public Task Btn_R02_Get_Plate02_00() => PickUp("Item_Plate02_00", PlateStep("Item_Plate02_00"));

    public Task Btn_R02_Get_Plate03_00() => PickUp("Item_Plate03_00", PlateStep("Item_Plate03_00"));

    /// <summary>The step that the plates still missing call for, counting the one being taken as found.</summary>
    int PlateStep(string taking)
    {
        // The step is worked out before PickUp runs, so the plate in hand must be ruled out by
        // name. Taking Item_Plate00_00 with only Item_Plate03_00 found gives 3, for
        // Item_Plate01_00.
        bool Missing(string plate) => plate != taking && !Is(plate);
        return Missing("Item_Plate03_00") ? 1
            : Missing("Item_Plate00_00") ? 2
            : Missing("Item_Plate01_00") ? 3
            : Missing("Item_Plate02_00") ? 4
            : 5;
    }

    public Task Btn_R02_Get_Parts_00() => PickUp("Item_Parts_00", step: 6);

    public Task Btn_R00_Get_Telescope_00()
    {
        // Step 9 follows only from 8, the step that opening Room03Door00 without the telescope
        // sets; at step 12, say, the result is null and the hint is not pulled back.
        int? step =
            !Is("Room03Door00") ? null
            : Is("Set_Handle_00") || Is("Set_Gem01_00") ? 26
            : CurrentStep == 8 ? 9
            : null;
        return PickUp("Item_Telescope_00", step);
    }

    public Task Btn_R03_Get_Gem00_00() => PickUp("Item_Gem00_00", step: 10);

    /// <summary>The plates go into the case's slots; once all four are in, the case shows them ready to be sorted.</summary>
    public async Task Script_Btn_R02_Case00_02()
    {
        foreach (var (i, plate) in Plates.Index())
        {
            var flag = $"Set_Item_Plate{i:00}_00";
            if (!IsSelected(plate) || Is(flag))
                continue;
            Play("Oku01");
            Set(flag);
            delItem(plate);
            Refresh();
        }
        // This is checked on every call, even when no plate went in, so Set_Plate00 keeps the view
        // from being replaced twice.
        if (Enumerable.Range(0, 4).All(i => Is($"Set_Item_Plate{i:00}_00")) && !Is("Set_Plate00"))
        {
            Set("Set_Plate00");
            await Replace("R02_Case00_02");
        }
    }

    public Task Script_Btn_R00_Room03Door00_02() =>
        Place("Item_Parts_00", "Set_Parts_00", "R00_Room03Door00_02", "firewood_put1", step: 7);

    public Task Script_Btn_R00_Statue00_01() =>
        Place("Item_Gem00_00", "Set_Gem00_00", "R00_Statue00_01", "kuwachaopen", step: 11);

    /// <summary>The lever under the bust is pulled, and the door to the yard is seen swinging open.</summary>
    public async Task Script_Btn_R00_Statue00_03()
    {
        // The flag is set before the first wait, so a second tap during the scene ends here.
        if (Is("Set_Lever_Down00"))
            return;
        Set("Set_Lever_Down00");
        Play("bookclose1");
        Step(12);
        await Replace("R00_Statue00_03");
        await Wait(1);
        await Frame("Movie_Room04Door00_00", 1.6);
        Play(Clip.KeyOpen);
        await Frame("Movie_Room04Door00_01", 1.6);
    }

    /// <summary>
    /// The lens is prised from the telescope, so it is tested first as the later stage.
    /// </summary>
    public Task Script_Btn_R02_Statue01_01() =>
        Place(
            "Item_Gem01_00",
            "Set_Gem01_00",
            "R02_Statue01_01",
            "kuwachaopen",
            step: Is("Item_Lens_00") ? 27
                : Is("Item_Telescope_00") ? 26
                : 8
        );

    public Task Btn_R02_Get_Handle_00() => PickUp("Item_Handle_00", step: 29);

    /// <summary>
    /// The small key and the memo can be taken in either order; whichever comes second finds the
    /// other's flag and moves the hint to 24.
    /// </summary>
    public Task Btn_R02_Get_SmallKey_00() => PickUp("Item_SmallKey_00", step: Is("Item_Memo_00") ? 24 : null);

    public Task Btn_R02_Get_Memo_00() => PickUp("Item_Memo_00", step: Is("Item_SmallKey_00") ? 24 : null);

    public Task Script_Btn_R02_Drawer00_02() =>
        Use(
            "Item_DrawerKey_00",
            "SetDrawerKey00",
            async () =>
            {
                Step(23);
                await Frame("Movie_Drawer00_00", .6, "keyin1", 1);
                await Replace("R02_Drawer00_02");
            }
        );

    /// <summary>
    /// No step is set here, unlike the key's drawer, which sets 23.
    /// </summary>
    public Task Script_Btn_R02_Drawer00_04() =>
        Use(
            "Item_Nail_00",
            "SetNailDrawer00",
            async () =>
            {
                await Frame("Movie_Board00_00", 1.6);
                Play("magic_cap_open1");
                await Frame("Movie_Board00_01", 1.6);
                await Replace("R02_Drawer00_04");
            }
        );
}
