/*
 * Moves the attic's hook, box and chimney from one state to the next. The hook goes by flags,
 * while the box and the chimney take items. The chimney needs two in turn: the driver leads to
 * R04_Chimney00_01, and the cane leads on to R04_Chimney00_02.
 */
namespace Escape.Stages.QF00;

public sealed partial class QF00_GameObject
{
    public void Btn_R04_UpTapBtn() => Set("isHookUp");

    public async Task Btn_R04_SetTapBtn()
    {
        // Does nothing until Btn_R04_UpTapBtn has set the flag.
        if (!Is("isHookUp"))
            return;
        Step(28);
        // Script_Btn_R01_Device00_02 returns at once without this flag, so the hoist waits on it.
        Set("Set_HookObj_00");
        Play("switchon");
        await Replace("R04_Sled00_02");
    }

    public Task Script_Btn_R04_Box01_01() =>
        Place("Item_Knife00_00", "Set_Item_Knife00_00", "R04_Box01_01", "switchon", step: 35);

    public Task Script_Btn_R04_Chimney00_01() =>
        Use(
            "Item_Driver_00",
            "Set_Item_Driver_00",
            async () =>
            {
                Step(39);
                await Frame("Movie_Chimney00_00", ShortTime, "switchon", ShortTime);
                Play(Clip.CoverOpen);
                await Replace("R04_Chimney00_01");
            }
        );

    public Task Script_Btn_R04_Chimney00_02() =>
        Use(
            "Item_Cane_00",
            "Set_Item_Cane_02",
            async () =>
            {
                Step(40);
                await Frame("Movie_Chimney01_00", MovieTime);
                Play("se_gata02");
                await Frame("Movie_Chimney01_01", ShortTime, "Hyuuun", ShortTime);
                await Replace("R04_Chimney00_02");
            }
        );
}
