namespace Escape.Stages.QF00;

public sealed partial class QF00_GameObject
{
    public Task Script_Btn_R02_Shelf00_02() =>
        Place("Item_ToyKey00_00", "Set_Item_ToyKey00_00", "R02_Shelf00_02", "keyin1", step: 11);

    public Task Script_Btn_R02_Shelf01_02() =>
        Place("Item_ToyKey01_00", "Set_Item_ToyKey01_00", "R02_Shelf01_02", "keyin1", step: 21);

    public Task Script_Btn_R02_Shelf02_02() =>
        Place("Item_ToyKey02_00", "Set_Item_ToyKey02_00", "R02_Shelf02_02", "keyin1", step: 37);

    public Task Script_Btn_R02_Refrigerator00_02() =>
        Place("Item_Object00_00", "Set_Item_Object00_00", "R02_Refrigerator00_02", "switchon", step: 13);

    public Task Script_Btn_R02_Freezer00_02() =>
        Place("Item_Object01_00", "Set_Item_Object01_00", "R02_Freezer00_02", "switchon", step: 31);

    public Task Script_Btn_R02_Oven00_01() => Place("Item_Dough_00", "Set_Item_Dough_00", "R02_Oven00_01", step: 17);

    public Task Script_Btn_R02_Table00_01() =>
        Use(
            "Item_Bowl_00",
            "Set_Item_Bowl_00",
            async () =>
            {
                Step(15);
                await Frame("Movie_Table00_00", MovieTime);
                await Frame("Movie_Table00_01", MovieTime);
                await Replace("R02_Table00_01");
            }
        );

    public Task Script_Btn_R02_Table00_02() =>
        Use(
            "Item_Cup_00",
            "Set_Item_Cup_00",
            async () =>
            {
                await Frame("Movie_Table01_00", MovieTime);
                Reward("Item_Dough_00", step: 16);
                await Replace("R02_Table00_02");
            }
        );

    async Task nextBox00()
    {
        await Wait(1);
        Play(Clip.CoverOpen);
        await Wait(.6);
        await OpenAt(1, "R02_Box00_02");
    }

    /// <summary>
    /// The lock has taken: the oven is seen whole with its door still shut, and the player is free to go back while it
    /// chimes and swings open (<see cref="OpenOvenDoor"/>).
    /// </summary>
    async Task nextOvenDoor00()
    {
        Set("isOvenBaking");
        await Replace("R02_Oven00_02");
        Meanwhile(OpenOvenDoor);
    }

    /// <summary>The oven chimes and its door swings open on the baked rounds. If the view goes first, the door is simply open the next time.</summary>
    async Task OpenOvenDoor(Node visit)
    {
        try
        {
            await visit.Wait(.4);
            Play("chine");
            await visit.Wait(1);
            Play(Clip.CoverOpen);
        }
        finally
        {
            Set("isOvenBaking", false);
            Refresh();
        }
    }
}
