/*
 * Plays the parlour's exchanges of items for rewards and new views. They form a chain: the cake
 * given at the dog house earns the cane, which then opens the ceiling and gets the knife out of
 * the fireplace once the snowman has been used there.
 */
namespace Escape.Stages.QF00;

public sealed partial class QF00_GameObject
{
    public Task Script_Btn_R03_DogHouse00_01()
    {
        // Called before Use, so it runs on every tap, whether or not the cake is then used.
        BarkUnlessOffered("Item_Cake_00");
        return Use(
            "Item_Cake_00",
            "Set_Item_Cake_00",
            async () =>
            {
                await FeedDog("Movie_Dog02");
                Reward("Item_Cane_00", step: 24);
                await Replace("R03_DogHouse00_01");
            }
        );
    }

    public void Btn_R03_DogHouse00_02() => Play("dog_whine2");

    /// <summary>
    /// The cane is kept, since the fireplace and Script_Btn_R04_Chimney00_02 still need it.
    /// </summary>
    public Task Script_Btn_R03_Ceiling00_01() =>
        UseAndKeep(
            "Item_Cane_00",
            "Set_Item_Cane_00",
            async () =>
            {
                Step(25);
                Play(Clip.CoverOpen);
                await Frame("Movie_Ceiling00_00", MovieTime);
                await Replace("R03_Ceiling00_01");
            }
        );

    public Task Script_Btn_R03_Fireplace00_01() =>
        Use(
            "Item_Snowman_00",
            "Set_Item_Snowman_00",
            async () =>
            {
                Step(33);
                await Frame("Movie_Fireplace00_00", MovieTime);
                Play("sei_ge_hi_syouka01");
                await Frame("Movie_Fireplace00_01", MovieTime);
                await Replace("R03_Fireplace00_01");
            }
        );

    public Task Script_Btn_R03_Fireplace00_02() =>
        UseAndKeep(
            "Item_Cane_00",
            "Set_Item_Cane_01",
            async () =>
            {
                Play("kachako");
                await Frame("Movie_Fireplace01_00", MovieTime);
                Reward("Item_Knife00_00", step: 34);
                await Replace("R03_Fireplace00_02");
            }
        );

    public async Task Script_Btn_R03_Fireplace00_04()
    {
        Set("Set_Movie_Mouse");
        await Frame("Movie_Mouse00_00", MovieTime);
        // With the Item_Knife01_00 flag already set this counts as step 42, otherwise as 41.
        Reward("Item_Present_00", step: Is("Item_Knife01_00") ? 42 : 41);
        await Replace("R03_Fireplace00_04");
    }
}
