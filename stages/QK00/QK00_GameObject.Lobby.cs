/*
 * Answers taps in the lobby and at the reception, and holds the helpers for cards, bills, screws
 * and door codes. A handler names the item it needs to Use, UseAndKeep or Place, often with a
 * callback that plays a film and then swaps the view or gives a reward. DoorLock and
 * delayDoor00SounOpen are reached through Locks instead, which builds the code locks with them.
 */
namespace Escape.Stages.QK00;

public sealed partial class QK00_GameObject
{
    const string OpenExit = "R00_Door00_03";

    public Task Script_Btn_R00_Door00_01()
    {
        // In a bonus run the door only makes a sound until IsBonusEnd holds.
        if (IsBonusRun && !IsBonusEnd)
        {
            Play(Clip.DoNotOpen);
            return Done;
        }
        // CheckDoor00 is the flag given to the exit's lock, so once it is set a tap escapes
        // without showing the lock again.
        return Is("CheckDoor00") ? Escape(OpenExit, IsBonusRun ? 1.6 : 1.4) : Open(AsItIs("R00_Door00_01"));
    }

    public Task Script_Btn_R00_Door00_02() => InsertCard("Item_CardKey03_00", "R00_Door00_02", step: 37);

    public Task Script_Btn_R01_Room02Door00_02() => InsertCard("Item_CardKey00_00", "R01_Room02Door00_02", step: 3);

    public Task Script_Btn_R01_Room03Door00_02() => InsertCard("Item_CardKey01_00", "R01_Room03Door00_02", step: 12);

    public Task Script_Btn_R01_Room04Door00_02() => InsertCard("Item_CardKey02_00", "R01_Room04Door00_02", step: 26);

    public Task Script_Btn_R00_Photo00_02() =>
        Use(
            "Item_HexWrench_00",
            async () =>
            {
                await Movie("HexWrench00", [null]);
                Play(Clip.CoverOpen);
                await Replace("R00_Photo00_02");
            }
        );

    public Task Script_Btn_R01_Reception00_01() =>
        UseAndKeep(
            "Item_Driver_00",
            "Set_Item_Driver_00",
            async () =>
            {
                await Unscrew("Driver00");
                await Replace("R01_Reception00_01");
            }
        );

    public async Task Btn_R01_Reception00_03()
    {
        // With neither bill selected a dog answers, in another voice once Set_Item_Bill01_00 is
        // set.
        if (!IsSelected("Item_Bill00_00") && !IsSelected("Item_Bill01_00"))
            Play(Is("Set_Item_Bill01_00") ? "dog_whine2" : "dog1");
        await Pay("Item_Bill00_00", "Reception00", Opener, step: 9);
        await Pay("Item_Bill01_00", "Reception01", "Item_CardKey02_00", step: 25);
    }

    Task Pay(string bill, string movie, string bought, int step) =>
        Use(
            bill,
            async () =>
            {
                await Movie(movie, null, null, "dog1");
                Reward(bought, step);
            }
        );

    Task InsertCard(string card, string lockView, int step) => Place(card, $"Set_{card}", lockView, "decision2", step);

    Task Unscrew(string movie, string sound = "switchon") =>
        Frame($"Movie_{movie}_00", float_movieT01, sound, float_movieT01);

    /// <summary>
    /// Room02Door00 yields the flag CheckRoom02Door00 and the view R01_Room02Door00_03, so renaming
    /// a code breaks both; the view opens after waits of .4 and 1.
    /// </summary>
    DialLock DoorLock(Code code, int step) =>
        new(
            code,
            $"Check{code.Name}",
            async () =>
            {
                Step(step);
                await Wait(.4);
                Play(Clip.OpenDoor);
                await Wait(1);
                await OpenAt(1, $"R01_{code.Name}_03");
            }
        );

    async Task delayDoor00SounOpen()
    {
        Step(38);
        await Wait(.4);
        Play(Clip.KeyOpen);
        await Wait(.8);
        Play(Clip.OpenDoor);
        await Escape(OpenExit, 1.4);
    }
}
