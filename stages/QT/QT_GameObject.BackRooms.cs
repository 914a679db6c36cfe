/*
 * Applies carried items to the lockers, boombox, freezer, griddle and fryer, and runs the toilet's
 * scenes. Handlers name an item, a flag and what follows: Place is given a view and a sound, while
 * Use is given a callback that sets the progress step, plays frames and changes the view. Rewards
 * link them: the mop's sweep yields the second locker's key, and the cow's cut potato goes into
 * the fryer, where FryPotato turns it into fries.
 */
namespace Escape.Stages.QT;

public sealed partial class QT_GameObject
{
    public Task Script_Btn_R04_Boombox00_02() =>
        Place(
            "Item_Battery00_00",
            "Battery00_00",
            "R04_Boombox00_02",
            "japanese_chess_piece1",
            step: 11,
            pause: Placing,
            depth: 1
        );

    public Task Script_Btn_R04_Locker00_02() =>
        Place("Item_LockerKey00_00", "SetLockerKey00_00", "R04_Locker00_02", "keyin1", step: 13, pause: Placing);

    /// <summary>
    /// The key comes from the mop's sweep under the griddle at step 25, so this follows as step 26.
    /// </summary>
    public Task Script_Btn_R04_Locker01_02() =>
        Place("Item_LockerKey01_00", "SetLockerKey01_00", "R04_Locker01_02", "keyin1", step: 26, pause: Placing);

    /// <summary>Only the lit flashlight shows what lies in the dark locker; it is kept, and nothing is saved.</summary>
    public Task Script_Btn_R04_Locker02_02() => IsSelected("Item_Flashlight02_00") ? Open("R04_Locker02_02") : Done;

    public Task Script_Btn_R05_ToiletPaper00_01() => PullPaper("PaperPulledOnce", "R05_ToiletPaper00_01");

    public Task Script_Btn_R05_ToiletPaper00_02() => PullPaper("PaperPulledTwice", "R05_ToiletPaper00_02");

    public Task Script_Btn_R05_ToiletPaper00_03() => PullPaper("PaperPulledOut", "R05_ToiletPaper00_03");

    /// <summary>
    /// The three pulls differ in flag and view alone, so a later pull leaves the earlier flags
    /// standing. The flag is set before Replace, so it already holds when the next view comes up.
    /// </summary>
    Task PullPaper(string pulled, string view)
    {
        Play("toiletpaper1");
        Set(pulled);
        return Replace(view);
    }

    /// <summary>The right pulls of the lever flush the toilet, and the cistern's lid springs up.</summary>
    async Task Flush()
    {
        await Frame("Movie_Toilet00_00", Pace.Hold);
        Play("toilet");
        await Frame("Movie_Toilet00_01", Pace.Hold);
        // Cuts the flush sound once the second frame has been held, so it does not run on into the
        // view opened next.
        Sounds.StopAudioSE();
        await OpenAt(1, "R05_Toilet00_02");
    }

    public Task Script_Btn_R06_IronPlate00_02() =>
        Use(
            "Item_Flashlight02_00",
            "SetFlashlight02_00",
            () =>
            {
                // Light comes before mop: Script_Btn_R06_IronPlate00_00 tests SetFlashlight02_00
                // before it lets a selected mop go on to the gap, hence step 24 here and 25 for
                // the sweep.
                Step(24);
                return Replace("R06_IronPlate00_02");
            }
        );

    /// <summary>The mop reaches under the griddle and sweeps out the locker key.</summary>
    public Task Btn_R06_Get_LockerKey01_00() =>
        Use(
            "Item_Mop_00",
            "SetMop_01",
            async () =>
            {
                Step(25);
                await Frame("Movie_Plate00_00", Pace.Hold);
                Play("stoveburnerstop1");
                await Frame("Movie_Plate00_01", Pace.Hold);
                Reward("Item_LockerKey01_00");
                await Replace("R06_IronPlate00_03");
            }
        );

    /// <summary>The handle is fitted, and the cover over the freezer's switches opens.</summary>
    public Task Script_Btn_R06_Freezer00_01() =>
        Use(
            "Item_Handle_00",
            "SetHandle_00",
            async () =>
            {
                Play("Oku01");
                Step(28);
                await Wait(Placing);
                Play(Clip.CoverOpen);
                await Replace("R06_Freezer00_03");
                // Keeps the in-between view 00_03 up for a moment; without this wait 00_01 would
                // take its place at once.
                await Wait(.6);
                await Replace("R06_Freezer00_01");
            }
        );

    /// <summary>The cow cuts the frozen potato into sticks.</summary>
    public Task Btn_R06_Get_RawPotato_00() =>
        Use(
            "Item_Potato_00",
            "SetPotato_00",
            async () =>
            {
                Step(30);
                await Frame("Movie_Cow00_00", Pace.Hold);
                Play("kiran");
                await Frame("Movie_Cow00_01", Pace.Hold);
                Reward("Item_RawPotato_00");
            }
        );

    public Task Script_Btn_R06_Flyer00_01() =>
        Place("Item_RawPotato_00", "SetRawPotato_00", "R06_Flyer00_01", Clip.CoverOpen, step: 31, pause: Placing);

    /// <summary>
    /// Runs after the raw potato is placed at step 31. The frying sound is stopped before the bell,
    /// so the two do not overlap, and the fries are what the pig's table takes at step 33.
    /// </summary>
    async Task FryPotato()
    {
        Step(32);
        await Wait(.5);
        Play("ageru");
        await Frame("Movie_Flyer00_00", Pace.Hold);
        Sounds.StopAudioSE();
        Play("chin");
        await Frame("Movie_Flyer00_01", Pace.Hold);
        Reward("Item_FrenchFries_00");
        await Replace("R06_Flyer00_02");
    }
}
