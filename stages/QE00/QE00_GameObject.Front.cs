/*
 * Turns taps in the front room into uses of an item: the hammer at room 02's door, the key in the
 * till, the cookie for the dog and the last key in the way out. Most handlers pass the item to
 * Use, UseAndKeep or Place along with what follows, while the dog and the exit test flags or the
 * selection first. Both the bonus run and the last key end in Leave.
 */
namespace Escape.Stages.QE00;

public sealed partial class QE00_GameObject
{
    public Task Script_Btn_R00_Room02Door00_03() =>
        UseAndKeep(
            "Item_NailHammer00_00",
            "Set_Item_NailHammer00_00",
            async () =>
            {
                await Movie("Room02Door00", "se_ka01");
                Reward("Item_Nail00_00");
                await OpenAt(2, "R00_Room02Door00_03");
            }
        );

    public Task Script_Btn_R00_Register00_03() =>
        Place("Item_SmallKey00_00", "Set_Item_SmallKey00_00", "R00_Register00_03", "keyin1", step: 21, depth: 2);

    /// <summary>The dog on the chair eats a cookie only once, and then only grumbles in its sleep.</summary>
    public Task Script_Btn_R00_Chair00_03()
    {
        // Tested before the selection, so once the flag is set the feeding and its reward can't
        // run again.
        if (Is("Set_Item_Cookie01_00"))
        {
            Play("dog_whine2");
            return Done;
        }
        if (!IsSelected("Item_Cookie01_00"))
        {
            Play("dog1");
            return Done;
        }
        return Use(
            "Item_Cookie01_00",
            async () =>
            {
                await Movie("Dog01", null, null, "dog1");
                Reward("Item_MetalPlate01_00", step: 25);
                await Replace("R00_Chair00_04");
            }
        );
    }

    public Task Script_Btn_R00_Door00_02()
    {
        if (!IsBonusRun)
            return Open("R00_Door00_02");
        // The bonus run never opens the lock's view: before its end the tap does nothing.
        return IsBonusEnd ? Leave() : Done;
    }

    public async Task Script_Btn_R00_Door00_03()
    {
        if (!IsSelected(LastKey))
            return;
        Set("Set_Item_LastKey00_00");
        await Movie("Door00", "keyin1");
        Play(Clip.KeyOpen);
        await Leave();
    }

    Task Leave()
    {
        Play(Clip.OpenDoor);
        return Escape("R00_Door00_03", linger: 1.4);
    }
}
