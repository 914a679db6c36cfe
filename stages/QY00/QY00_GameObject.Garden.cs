/*
 * Feeds the garden's dog and cuts its bamboo, two links of one chain: the dumplings earn
 * Item_Sword_00, and that sword is what the bamboo takes. Both go through Use, which is given an
 * item, a flag and a scene to play. The dog's scene ends in a reward, the bamboo's in a changed
 * view.
 */
namespace Escape.Stages.QY00;

public sealed partial class QY00_GameObject
{
    /// <summary>The kennel's dog eats the dumplings and brings out the sword it kept; fed, it only whines.</summary>
    public Task Script_Btn_R04_DogHouse00_01()
    {
        // Asked before the selection, or a fed dog would bark like a hungry one.
        if (Is("Set_Item_Dumpling01_00"))
        {
            Play("dog_whine2");
            return Done;
        }
        if (!IsSelected("Item_Dumpling01_00"))
        {
            Play("dog1");
            return Done;
        }
        return Use(
            "Item_Dumpling01_00",
            "Set_Item_Dumpling01_00",
            async () =>
            {
                Step(33);
                await Frame("Movie_Dog01_00", 1.6);
                await Frame("Movie_Dog01_01", 1.6);
                Play("dog1");
                await Frame("Movie_Dog01_02", 1.6);
                Reward("Item_Sword_00");
            }
        );
    }

    public Task Script_Btn_R04_Bamboo00_01() =>
        Use(
            "Item_Sword_00",
            "Set_Item_Sword_00",
            async () =>
            {
                await Frame("Movie_Bamboo00_00", 1.6);
                Play("sword_drawn1");
                await Frame("Movie_Bamboo00_01", 1.6);
                await Replace("R04_Bamboo00_01");
            }
        );
}
