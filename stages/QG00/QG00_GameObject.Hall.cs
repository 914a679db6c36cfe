/*
 * Scripts the buttons of the hall and of some things beyond it, mostly by handing Use an item's
 * name and a callback with what follows. Results feed later scripts: the hat given to the dog
 * yields the key of the first locker, the washed object yields the tiger that uncovers the third
 * locker's lock, and the name tag yields the card for the door to room 02. UnlockLocker and
 * UncoverLock hold the sequences that several buttons share.
 */
namespace Escape.Stages.QG00;

public sealed partial class QG00_GameObject
{
    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => Frame("Movie_Door00_00", 1.4, Clip.KeyOpen, 1));

    public Task Script_Btn_R00_Dog00_01()
    {
        // Without the hat selected the dog is heard at once. With it, the sound is held back until
        // the second frame has been shown.
        if (!IsSelected("Item_Hat_00"))
            Play("dog1");
        return Use(
            "Item_Hat_00",
            async () =>
            {
                Step(2);
                await Frame("Movie_Dog00_00", MovieTime);
                await Frame("Movie_Dog00_01", MovieTime);
                Play("dog1");
                await Frame("Movie_Dog00_02", MovieTime);
                Reward("Item_LockerKey00_00");
                await Replace("R00_Dog00_01");
            }
        );
    }

    public void Script_Btn_R00_Dog00_02() => Play("dog_whine2");

    public Task Script_Btn_R00_Locker00_02() =>
        UnlockLocker("Item_LockerKey00_00", "Movie_Locker00_00", "R00_Locker00_02");

    public Task Script_Btn_R00_Locker01_02() =>
        UnlockLocker("Item_LockerKey01_00", "Movie_Locker01_00", "R00_Locker01_02");

    public Task Script_Btn_R00_Locker02_02() => UncoverLock("Item_TigerObject_00", "Oku01", "R00_Locker02_02", step: 5);

    /// <summary>
    /// This door and the two below differ in their card, their uncovered view and their step number
    /// (8, 16 and 27); the rest is UncoverLock's.
    /// </summary>
    public Task Script_Btn_R00_Room02Door00_02() =>
        UncoverLock("Item_CardKey00_00", "decision2", "R00_Room02Door00_02", step: 8);

    public Task Script_Btn_R01_Room03Door00_02() =>
        UncoverLock("Item_CardKey01_00", "decision2", "R01_Room03Door00_02", step: 16);

    public Task Script_Btn_R01_Room04Door00_02() =>
        UncoverLock("Item_CardKey02_00", "decision2", "R01_Room04Door00_02", step: 27);

    public Task Script_Btn_Movie_ShoeRack00_00() =>
        UseAndKeep(
            "Item_NameTag_00",
            "Set_Item_NameTag_00",
            async () =>
            {
                // The callback ends with the reward and replaces no view, unlike those of the dog
                // and the clock.
                Step(7);
                Play("switchon");
                await Frame("Movie_ShoeRack00_00", MovieTime);
                Reward("Item_CardKey00_00");
            }
        );

    public async Task Script_Btn_Movie_WaterSupply00()
    {
        // The two uses are awaited in turn, so the bucket is not considered until the washing,
        // with its frame and reward, has finished.
        await Use(
            "Item_DirtyObject_00",
            async () =>
            {
                Step(4);
                await ShowFrameWithSound("Movie_WaterSupply00_00", "water_shed1");
                Reward("Item_TigerObject_00");
            }
        );
        await Use(
            "Item_Bucket_00",
            async () =>
            {
                await ShowFrameWithSound("Movie_WaterSupply01_00", "water_shed1");
                Reward("Item_WaterBucket_00", step: 13);
            }
        );
    }

    public Task Script_Btn_R01_Clock00_02() =>
        Use(
            "Item_Driver_00",
            async () =>
            {
                Play("switchon");
                await Frame("Movie_Clock00_00", MovieTime);
                await Frame("Movie_Clock00_01", MovieTime);
                Reward("Item_Battery_00", step: 35);
                await Replace("R01_Clock00_02");
            }
        );

    Task UnlockLocker(string key, string frame, string opened) =>
        Use(
            key,
            async () =>
            {
                // The frame is awaited before the cover sound starts, so that the sound goes with
                // the change to the opened view and not with the turning key.
                await Frame(frame, ShortMovieTime, "keyin1", ShortMovieTime);
                Play(Clip.CoverOpen);
                await Replace(opened);
            }
        );

    /// <summary>Puts an item in place, which uncovers a lock.</summary>
    Task UncoverLock(string item, string sound, string uncovered, int step) =>
        Use(
            item,
            () =>
            {
                // The sound starts before the view changes. OpensTo returns a function, hence the
                // second pair of brackets that runs it, and its task is handed back so that Use
                // can wait for the opening.
                Play(sound);
                return OpensTo(uncovered, 1, 0, step: step)();
            }
        );
}
