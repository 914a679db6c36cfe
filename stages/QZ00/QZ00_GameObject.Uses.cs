/*
 * Handles taps that apply a held item to a spot, and taps from a wider view that lead there. Most
 * handlers pass an item name and a Set_ flag to Place, Use or UseAndKeep; the latter two also take
 * a callback that plays frames, gives rewards and swaps views. The flags are the shared state:
 * several Btn_ methods at the end read them with Is to find the stage still to be done, and hand
 * OpenAndUse the matching handler, or null if the held item does not suit. These names are plain
 * strings, so they must agree wherever they recur.
 */
namespace Escape.Stages.QZ00;

public sealed partial class QZ00_GameObject
{
    /// <summary>
    /// The frame is wrapped in a lambda, so it plays only when ExitDoor calls for it and not merely
    /// because the door was tapped.
    /// </summary>
    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => Frame("Movie_Door00_00", 1.4, Clip.KeyOpen, 1));

    public Task Script_Btn_R02_Cabinet00_01() =>
        Place("Item_Handle_00", "Set_Handle_00", "R02_Cabinet00_01", "switchon", then: Clip.CoverOpen);

    /// <summary>
    /// The plate comes from the pitcher, whose callback rewards it with step 4, so placing it
    /// carries step 5.
    /// </summary>
    public Task Script_Btn_R03_Shelf00_02() =>
        Place("Item_Plate00_00", "Set_Plate00_00", "R03_Shelf00_02", "electricity_switch1", step: 5);

    public Task Script_Btn_R02_Outlet00_01() =>
        Place("Item_Cable_00", "Set_Cable_00", "R02_Outlet00_01", "electricity_switch1", step: 10);

    public Task Script_Btn_R03_Player00_01() =>
        Place("Item_CD_00", "Set_CD_00", "R03_Player00_01", "electricity_switch1", then: Clip.CoverOpen);

    public Task Script_Btn_R04_Refrigerator00_02() =>
        Place("Item_CardKey_00", "Set_CardKey_00", "R04_Refrigerator00_02", "decision2", step: 18);

    public Task Script_Btn_R03_Shelf01_02() =>
        Place("Item_Plate01_00", "Set_Plate01_00", "R03_Shelf01_02", "electricity_switch1", step: 21);

    public Task Script_Btn_R04_Mixer00_01() =>
        Place("Item_Knob_00", "Set_Knob_00", "R04_Mixer00_01", "electricity_switch1", step: 23);

    public Task Script_Btn_R03_Shelf02_02() =>
        Place("Item_Plate02_00", "Set_Plate02_00", "R03_Shelf02_02", "electricity_switch1", step: 31);

    /// <summary>
    /// Second stage of the chopping board: Btn_R04_Cuttingboard00_00 offers it only while
    /// Set_Hatchet_00 is set and Set_Device_00 is not.
    /// </summary>
    public Task Script_Btn_R04_Cuttingboard00_02() =>
        Place("Item_Device_00", "Set_Device_00", "R04_Cuttingboard00_02", "switchon", step: 33);

    /// <summary>
    /// The phone is rewarded with step 35 by Script_Btn_R02_Outlet00_03, and standing it here is
    /// step 36.
    /// </summary>
    public Task Script_Btn_R01_Register00_01() =>
        Place("Item_Smartphone_00", "Set_Smartphone_00", "R01_Register00_01", "decision8", step: 36);

    public Task Script_Btn_R01_Bear00_01() =>
        Use(
            "Item_Honey_00",
            "Set_Honey_00",
            async () =>
            {
                // Play is not awaited, so the sound starts along with the first frame. The awaited
                // frames then follow one another, 3 × 1.6 = 4.8 in all, before the ladle is given.
                Play("Oku01");
                await Frame("Movie_Bear00_00", 1.6);
                await Frame("Movie_Bear00_01", 1.6);
                Play("cup_put1");
                await Frame("Movie_Bear00_02", 1.6);
                Reward("Item_Ladle_00", step: 3);
            }
        );

    /// <summary>
    /// The ladle is kept because Script_Btn_R00_Candle00_02 needs it again.
    /// </summary>
    public Task Script_Btn_R00_Pitcher00_01() =>
        UseAndKeep(
            "Item_Ladle_00",
            "Set_Ladle_00",
            async () =>
            {
                await Frame("Movie_Pitcher00_00", .8, "water_basha", .8);
                Reward("Item_Plate00_00", step: 4);
                await Replace("R00_Pitcher00_01");
            }
        );

    /// <summary>
    /// First of the candle's three stages: match, ladle, crayon. Btn_R00_Candle00_00 tests their
    /// flags in that same order, so a new stage has to be added there too.
    /// </summary>
    public Task Script_Btn_R00_Candle00_01() =>
        Use(
            "Item_Match_00",
            "Set_Match_00",
            async () =>
            {
                // Nothing is rewarded here that could carry the step number, so Step is called
                // directly.
                Step(7);
                await Frame("Movie_Candle00_00", .8, "match1", .8);
                await Replace("R00_Candle00_01");
            }
        );

    /// <summary>
    /// The flag ends in 01 because Set_Ladle_00 belongs to the pitcher. If both shared one flag,
    /// scooping from the pitcher would make Btn_R00_Candle00_00 take the wax as already scooped and
    /// move on to the crayon.
    /// </summary>
    public Task Script_Btn_R00_Candle00_02() =>
        UseAndKeep(
            "Item_Ladle_00",
            "Set_Ladle_01",
            async () =>
            {
                await Frame("Movie_Ladle00_00", .8, "switchon", .8);
                Reward("Item_SmallKey_00", step: 8);
                await Replace("R00_Candle00_02");
            }
        );

    /// <summary>
    /// Last candle stage. Unlike the two before it, it ends with the reward and does not replace
    /// the view.
    /// </summary>
    public Task Script_Btn_R00_Candle00_03() =>
        Use(
            "Item_Crayon_00",
            "Set_Crayon_00",
            async () =>
            {
                await Frame("Movie_Crayon00_00", 1.6);
                await Frame("Movie_Crayon00_01", 1.6);
                Reward("Item_CrayonKey_00", step: 14);
            }
        );

    /// <summary>
    /// The small key is the one scooped out of the candle's wax at step 8.
    /// </summary>
    public Task Script_Btn_R03_Box00_01() =>
        Use(
            "Item_SmallKey_00",
            "Set_SmallKey_00",
            async () =>
            {
                await Frame("Movie_Box00_00", .8, "keyin1", .8);
                await Replace("R03_Box00_01");
            }
        );

    /// <summary>
    /// The key is kept because Script_Btn_R05_Calendar00_01 uses the same item again on the
    /// calendar.
    /// </summary>
    public Task Script_Btn_R01_Room04Door00_01() =>
        UseAndKeep(
            "Item_CrayonKey_00",
            "Set_CrayonKey_00",
            async () =>
            {
                Step(15);
                await Frame("Movie_Room04Door00_00", .8, Clip.KeyOpen, .8);
                Play(Clip.OpenDoor);
                await Replace("R01_Room04Door00_01");
            }
        );

    /// <summary>
    /// The ice only deals with the penguin at this door; opening it is left to
    /// Script_Btn_R02_Room05Door00_02, which takes the ladle key.
    /// </summary>
    public Task Script_Btn_R02_Room05Door00_01() =>
        Use(
            "Item_Ice_00",
            "Set_Ice_00",
            async () =>
            {
                await Frame("Movie_Penguin00_00", 1.6);
                await Frame("Movie_Penguin00_01", 1.6);
                await Replace("R02_Room05Door00_01");
            }
        );

    public Task Script_Btn_R04_Cuttingboard00_01() =>
        Use(
            "Item_Hatchet_00",
            "Set_Hatchet_00",
            async () =>
            {
                Step(20);
                Play("kill");
                await Frame("Movie_Cuttingboard00_00", .8, "sen_ka_bokuto_kara01", .8);
                // No step is passed with this reward because Step(20) has already run at the start
                // of the callback.
                Reward("Item_Plate01_00");
                await Replace("R04_Cuttingboard00_01");
            }
        );

    public Task Script_Btn_R02_Room05Door00_02() =>
        Use(
            "Item_LadleKey_00",
            "Set_LadleKey_00",
            async () =>
            {
                Step(26);
                await Frame("Movie_Room05Door00_00", .8, Clip.KeyOpen, .8);
                Play(Clip.OpenDoor);
                await Replace("R02_Room05Door00_02");
            }
        );

    /// <summary>
    /// This flag is separate from the door's Set_CrayonKey_00. With one flag for both, opening the
    /// door would make Btn_R05_Calendar00_00 skip the crayon and look for the loupe.
    /// </summary>
    public Task Script_Btn_R05_Calendar00_01() =>
        Use(
            "Item_CrayonKey_00",
            "Set_CrayonKey_01",
            async () =>
            {
                Step(27);
                await Frame("Movie_CrayonKey00_00", .8, "Crayon", .8);
                Sounds.StopAudioSE();
                await Replace("R05_Calendar00_01");
            }
        );

    /// <summary>
    /// Btn_R05_Calendar00_00 offers this only after Set_CrayonKey_01 is set, so from the terrace
    /// the crayon comes before the loupe.
    /// </summary>
    public Task Script_Btn_R05_Calendar00_02() =>
        Use(
            "Item_Loupe_00",
            "Set_Loupe_00",
            async () =>
            {
                await Frame("Movie_Calendar00_00", 1.6);
                await Replace("R05_Calendar00_02");
            }
        );

    public Task Script_Btn_R01_Server00_01() =>
        Use(
            "Item_Faucet_00",
            "Set_Faucet_00",
            async () =>
            {
                // The pouring sound starts before the awaited frame and is stopped straight after
                // it, so that it cannot run on past the picture.
                Play("sosogulemonade");
                await Frame("Movie_Server00_00", 1.6);
                Sounds.StopAudioSE();
                Reward("Item_Lemonade_00", step: 29);
                await Replace("R01_Server00_01");
            }
        );

    /// <summary>
    /// One link in a chain: the server rewards the lemonade at step 29, the seal turns it into the
    /// plate at step 30, and Script_Btn_R03_Shelf02_02 places that plate at step 31.
    /// </summary>
    public Task Script_Btn_R05_Seal00_01() =>
        Use(
            "Item_Lemonade_00",
            "Set_Lemonade_00",
            async () =>
            {
                await Frame("Movie_Seal00_00", 1.6);
                await Frame("Movie_Seal00_01", 1.6);
                Play("koneko");
                // This pause gives the sound .8 to be heard before it is stopped, ahead of the
                // last frame.
                await Wait(.8);
                Sounds.StopAudioSE();
                await Frame("Movie_Seal00_02", 1.6);
                Reward("Item_Plate02_00", step: 30);
                await Replace("R05_Seal00_01");
            }
        );

    /// <summary>The loupe, held over the unlocked phone, reads its screen; the SD card goes into its slot.</summary>
    public Task Script_Btn_R02_Outlet00_03()
    {
        // The loupe is tested first and returns at once: it only opens the close view, without
        // setting a flag or reaching the SD card's use below.
        if (IsSelected("Item_Loupe_00"))
            return Open("R02_Outlet00_03");
        return Use(
            "Item_SDcard_00",
            "Set_SDcard_00",
            async () =>
            {
                Play("switchon");
                // The turn and back buttons stay away for this second too, as after every placement.
                await Wait(1);
                await Frame("Movie_Outlet00_00", 1.6);
                Reward("Item_Smartphone_00", step: 35);
                await Replace("R02_Outlet00_04");
            }
        );
    }

    /// <summary>Only through the loupe do the dots on the computer's screen show what they are.</summary>
    public Task Script_Btn_R03_Computer00_03() => IsSelected("Item_Loupe_00") ? Open("R03_Computer00_03") : Done;

    /// <summary>A tap on the candle from the room or the door, with what it wants next held, uses it there at once.</summary>
    public Task Btn_R00_Candle00_00() =>
        OpenAndUse(
            !Is("Set_Match_00") ? (IsSelected("Item_Match_00") ? Script_Btn_R00_Candle00_01 : null)
            : !Is("Set_Ladle_01") ? (IsSelected("Item_Ladle_00") ? Script_Btn_R00_Candle00_02 : null)
            : !Is("Set_Crayon_00") && IsSelected("Item_Crayon_00") ? Script_Btn_R00_Candle00_03
            : null
        );

    /// <summary>A tap on the lemonade drum from the counter, with the faucet held, fits it there at once.</summary>
    public Task Btn_R01_Server00_00() =>
        OpenAndUse(!Is("Set_Faucet_00") && IsSelected("Item_Faucet_00") ? Script_Btn_R01_Server00_01 : null);

    /// <summary>A tap on the chopping board from the kitchen, with the hatchet or the scale held.</summary>
    public Task Btn_R04_Cuttingboard00_00() =>
        OpenAndUse(
            !Is("Set_Hatchet_00") ? (IsSelected("Item_Hatchet_00") ? Script_Btn_R04_Cuttingboard00_01 : null)
            : !Is("Set_Device_00") && IsSelected("Item_Device_00") ? Script_Btn_R04_Cuttingboard00_02
            : null
        );

    /// <summary>A tap on the calendar from the terrace, with the crayon key or the loupe held.</summary>
    public Task Btn_R05_Calendar00_00() =>
        OpenAndUse(
            !Is("Set_CrayonKey_01") ? (IsSelected("Item_CrayonKey_00") ? Script_Btn_R05_Calendar00_01 : null)
            : !Is("Set_Loupe_00") && IsSelected("Item_Loupe_00") ? Script_Btn_R05_Calendar00_02
            : null
        );
}
