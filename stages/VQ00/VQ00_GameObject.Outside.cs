/*
 * Plays out what held items do in the R04 and R05 views, where one handler's reward is often
 * another's tool. A handler names the item, a flag listed in Flags and, for longer scenes, an
 * async action that runs frames, rewards and view changes in order. The thread cut from the
 * surfboard goes through TieLure with the lure, the tied line brings up the shellfish at the pier,
 * and the heated shellfish yields the spade key to the tongs.
 */
namespace Escape.Stages.VQ00;

public sealed partial class VQ00_GameObject
{
    public Task Script_Btn_R04_Cabinet00_01() =>
        Place("Item_Corkscrew00_00", "Set_Corkscrew00_00", "R04_Cabinet00_01", "dvdOpen", then: Clip.CoverOpen);

    public Task Script_Btn_R04_Mirror00_01() =>
        UseAndKeep(
            "Item_Binoculars_00",
            "Set_Binoculars_00",
            async () =>
            {
                Play("glass_crash");
                await Frame("Movie_Mirror00_00", 1.6);
                await Replace("R04_Mirror00_01");
            }
        );

    /// <summary>
    /// The handle is tested first so that any other tap, with an empty hand or the wrong item, gets
    /// the bare spindle as its answer instead of silence.
    /// </summary>
    public Task Script_Btn_R04_Shower00_02() =>
        IsSelected("Item_Handle_00")
            ? Place("Item_Handle_00", "Set_Handle_00", "R04_Shower00_02", "cup_put1", step: 19)
            : ShowHandleMissing();

    /// <summary>Neither tap turns while the hot one has no handle; its bare spindle is shown.</summary>
    async Task ShowHandleMissing()
    {
        Play(Clip.DoNotOpen);
        await Frame("Movie_Shower02_00", 1.2);
    }

    /// <summary>
    /// Nothing is replaced here, unlike at the drain or the pier: the view of the running shower
    /// stays as it is. Btn_R04_Drain00_00 also leads here.
    /// </summary>
    public Task Btn_R04_Shower00_04() =>
        Use(
            "Item_Towel_00",
            "Set_Towel_00",
            async () =>
            {
                Play("shower");
                await Frame("Movie_Towel00_00", 1.6);
                Sounds.StopAudioSE();
                Reward("Item_WetTowel_00", step: 34);
            }
        );

    /// <summary>
    /// The lure is kept because TieLure still needs it for the thread and deletes it there.
    /// </summary>
    public Task Script_Btn_R04_Drain00_02() =>
        UseAndKeep(
            "Item_Lure_00",
            "Set_Lure_00",
            async () =>
            {
                await Frame("Movie_Drain00_00", .8, "keys", .8);
                Reward("Item_SmallKey_00", step: 25);
                await Replace("R04_Drain00_02");
            }
        );

    public Task Script_Btn_R04_Window01_01() => IsSelected("Item_Binoculars_00") ? Open("R04_Window01_01") : Done;

    public Task Script_Btn_R05_Grill00_03() =>
        UseAndKeep(
            "Item_Tongs00_00",
            "Set_Tongs00_02",
            async () =>
            {
                await Frame("Movie_Steak00_00", 1.6);
                Reward("Item_Steak_00", step: 23);
                await Replace("R05_Grill00_03");
            }
        );

    /// <summary>The shellfish laid on the grill sizzles until its shell springs open a crack with the heat, and a key glints inside.</summary>
    public Task Script_Btn_R05_Grill00_04() =>
        Use(
            "Item_Shellfish_00",
            "Set_Shellfish_00",
            async () =>
            {
                // No Reward follows that could carry the step, so it is set directly.
                Step(30);
                Play("grilling3");
                await Wait(1.6);
                Sounds.StopAudioSE();
                Play("cdcaseclose");
                await Replace("R05_Grill00_04");
            }
        );

    /// <summary>
    /// The tongs' fourth flag, and the one use that goes through Use instead of UseAndKeep. The
    /// steak must already be off the grill by now: it buys the lure from the dog, and without the
    /// lure there is no shellfish.
    /// </summary>
    public Task Script_Btn_R05_Grill00_05() =>
        Use(
            "Item_Tongs00_00",
            "Set_Tongs00_03",
            async () =>
            {
                await Frame("Movie_Shellfish00_00", 1.6);
                Reward("Item_Spadekey_00", step: 31);
                await Replace("R05_Grill00_05");
            }
        );

    public Task Script_Btn_R05_Surfboard00_01() =>
        Use(
            "Item_Scissors_00",
            "Set_Scissors_00",
            async () =>
            {
                await Frame("Movie_Surfboard00_00", .8, "scissors2", .8);
                Reward("Item_Thread_00", step: 27);
                await Replace("R05_Surfboard00_01");
            }
        );

    public Task Script_Btn_R05_Pier00_01() =>
        Use(
            "Item_LureThread_00",
            "Set_LureThread_00",
            async () =>
            {
                Play("water_basha");
                await Frame("Movie_Pier00_00", 1.6);
                Reward("Item_Shellfish_00", step: 29);
                await Replace("R05_Pier00_01");
            }
        );

    public Task Script_Btn_R05_Box00_01() =>
        Use(
            "Item_WetTowel_00",
            "Set_WetTowel_00",
            async () =>
            {
                // Wiping the box gives no item, so the step is set here and not by a Reward.
                Step(35);
                Play("wipe1");
                await Frame("Movie_Box00_00", 1.6);
                await Replace("R05_Box00_01");
            }
        );
}
