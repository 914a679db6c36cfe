/*
 * Carries out the use of an item on the things of rooms R02, R03 and R04. Each handler names the
 * item and the flag that records its use, and Place also takes the view, sound and step to finish
 * with. The bodies given to Use and UseAndKeep play their movie frames in order, then give a
 * reward, swap in the view for the new state, or both. Views, frames and flags are matched by name
 * with those that QC00_Set declares.
 */
namespace Escape.Stages.QC00;

public sealed partial class QC00_GameObject
{
    /// <summary>
    /// The towel is needed again at the bathtub, so it is kept here. That second use has its own
    /// flag, Set_Towel_01.
    /// </summary>
    public Task Script_Btn_R02_Window00_01() =>
        UseAndKeep(
            "Item_Towel_00",
            "Set_Towel_00",
            async () =>
            {
                await Frame("Movie_Window00_00", 1, "wipe1", .6);
                await Replace("R02_Window00_01");
            }
        );

    /// <summary>
    /// Until the towel on the pillow has been taken, the tap does nothing. Once Set_Tongs_01 is set
    /// the view is R02_Bed00_03, from which the blade is gone.
    /// </summary>
    public Task Script_Btn_R02_Bed00_02() =>
        Is("Item_Towel_00") ? Open(Is("Set_Tongs_01") ? "R02_Bed00_03" : "R02_Bed00_02") : Done;

    public Task Script_Btn_R02_Bed00_03() =>
        UseAndKeep(
            "Item_Tongs_00",
            "Set_Tongs_01",
            async () =>
            {
                await Frame("Movie_Bed00_00", 1.6);
                Play("switchon");
                await Frame("Movie_Bed00_01", 1.6);
                // The parts and the handle can come in either order, and the second of them gives
                // step 10. Parts first: 9 here, then 10 with the handle. Handle first: no step
                // there, then 10 here.
                Reward("Item_Parts_00", step: Is("Item_Handle_00") ? 10 : 9);
                await Replace("R02_Bed00_03");
            }
        );

    public Task Script_Btn_R02_Box00_01() =>
        Use(
            "Item_FlatheadScrewdriver_00",
            "Set_FlatheadScrewdriver_00",
            async () =>
            {
                // No reward follows to carry the step number, so it is set on its own.
                Step(12);
                await Frame("Movie_Box00_00", 1, "kuwachaopen", .6);
                await Replace("R02_Box00_01");
            }
        );

    public Task Script_Btn_R02_Shelf00_02() =>
        Place("Item_WoodenTag00_00", "Set_WoodenTag00_00", "R02_Shelf00_02", "kuwachaopen", step: 14);

    public Task Script_Btn_R02_Shelf01_02() =>
        Place("Item_WoodenTag01_00", "Set_WoodenTag01_00", "R02_Shelf01_02", "kuwachaopen", step: 22);

    public Task Script_Btn_R02_Shelf02_02() =>
        Place("Item_WoodenTag02_00", "Set_WoodenTag02_00", "R02_Shelf02_02", "kuwachaopen", step: 35);

    public Task Btn_R02_PotStand00_01() =>
        Use(
            "Item_WaterPot_00",
            "Set_WaterPot_00",
            async () =>
            {
                Step(28);
                await Frame("Movie_PotStand00_00", 1.6);
                Play("kettle");
                await Frame("Movie_PotStand00_01", 1.6);
                // No view is replaced afterwards: the pot goes back to the player as the hot water
                // pot, and the stand is left as it was.
                Reward("Item_HotWaterPot_00");
            }
        );

    public Task Script_Btn_R03_Bathtub00_01() =>
        Use(
            "Item_Towel_00",
            "Set_Towel_01",
            async () =>
            {
                await Frame("Movie_Bathtub00_00", 1.6);
                Play("basya2");
                await Frame("Movie_Bathtub00_01", 1.6);
                Play("dog1");
                await Frame("Movie_Bathtub00_02", 1.6);
                Reward("Item_Peach_00", step: 19);
                await Replace("R03_Bathtub00_01");
            }
        );

    public Task Script_Btn_R03_Safe00_01() =>
        Place("Item_SmallKey_00", "Set_SmallKey_00", "R03_Safe00_01", "magic_cap_open1", step: 31);

    public Task Script_Btn_R03_Box01_01() =>
        Place("Item_Plate_00", "Set_Plate_00", "R03_Box01_01", "electricity_switch1", step: 33);

    public Task Script_Btn_R04_Teapot00_01() =>
        Use(
            "Item_HotWaterPot_00",
            "Set_HotWaterPot_00",
            async () =>
            {
                Step(29);
                Play("pouring_Japanese_tea");
                await Frame("Movie_TeaPot00_00", 1.6);
                await Frame("Movie_TeaPot00_01", 1.6);
                // The pouring sound is started once for both frames and is cut here, so that it
                // does not run on over the filled teapot's view.
                Sounds.StopAudioSE();
                await Replace("R04_Teapot00_01");
            }
        );

    public Task Script_Btn_R04_Teapot00_02() =>
        Use(
            "Item_Tongs_00",
            "Set_Tongs_02",
            async () =>
            {
                Step(30);
                await Frame("Movie_SmallKey00_00", 1.6);
                Reward("Item_SmallKey_00");
                await Replace("R04_Teapot00_02");
            }
        );
}
