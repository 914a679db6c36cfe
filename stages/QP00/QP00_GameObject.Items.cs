namespace Escape.Stages.QP00;

public sealed partial class QP00_GameObject
{
    public Task Btn_R01_Get_Knife00_00() => PickUp("Item_Knife00_00", step: 1);

    public Task Btn_R00_Get_Knob00_00() => PickUp("Item_Knob00_00", step: 3);

    public Task Btn_R01_Get_TagKey00_00() => PickUp("Item_TagKey00_00", step: 5);

    public Task Btn_R02_Get_Mestin00_00() => PickUp("Item_Mestin00_00", step: 8);

    public Task Btn_Item_Get_Knob01_00() => PickUp("Item_Knob01_00", step: 9);

    public Task Btn_R01_Get_Peg00_00() => PickUp("Item_Peg00_00", step: 11);

    public Task Btn_R02_Get_Coffeebeans00_00() => PickUp("Item_Coffeebeans00_00", step: 13);

    public Task Btn_R00_Get_Marshmallow00_00() => PickUp("Item_Marshmallow00_00", step: 14);

    public Task Btn_R03_Get_Match00_00() => PickUp("Item_Match00_00", step: 18);

    public Task Btn_R02_Get_Marshmallow01_00() => PickUp("Item_Marshmallow01_00", step: 25);

    public Task Btn_R02_Get_Ice00_00() => PickUp("Item_Ice00_00", step: 28);

    public Task Btn_R04_Get_Knob02_00() => PickUp("Item_Knob02_00", step: 33);

    public Task Btn_R01_Get_Marshmallow02_00() => PickUp("Item_Marshmallow02_00", step: 35);

    public Task Btn_R00_Get_Knob03_00() => PickUp("Item_Knob03_00", step: 38);

    public Task Btn_R01_Get_LastKey00_00() => PickUp("Item_LastKey00_00", step: 40);

    public Task Script_Btn_R01_Shelf00_03() => FitKnob(0, step: 4);

    public Task Script_Btn_R01_Shelf01_03() => FitKnob(1, step: 10);

    public Task Script_Btn_R01_Shelf02_03() => FitKnob(2, step: 34);

    public Task Script_Btn_R01_Shelf03_03() => FitKnob(3, step: 39);

    public Task Script_Btn_R01_Room02Door00_03() =>
        Place(
            "Item_TagKey00_00",
            "Set_Item_TagKey00_00",
            "R01_Room02Door00_03",
            "keyin1",
            6,
            then: Clip.CoverOpen,
            depth: ObjectDepth
        );

    public Task Script_Btn_R01_Room03Door00_03() =>
        Place("Item_TagKey01_00", "Set_Item_TagKey01_00", "R01_Room03Door00_03", "keyin1", 16, then: Clip.CoverOpen);

    public Task Script_Btn_R01_Room04Door00_03() =>
        Place("Item_TagKey02_00", "Set_Item_TagKey02_00", "R01_Room04Door00_03", "keyin1", 31, then: Clip.CoverOpen);

    /// <summary>
    /// The coin goes into the slot from the whole fridge or the freezer's close-up; without it in hand, a tap on the
    /// slot from the whole fridge comes close to the freezer door.
    /// </summary>
    public Task Script_Btn_R02_Freezer00_03() =>
        IsSelected("Item_Coin00_00") || Top.Name == "R02_Freezer00_02"
            ? Place("Item_Coin00_00", "Set_Item_Coin00_00", "R02_Freezer00_03", "zihanki_insert", 27)
            : Open("R02_Freezer00_02");

    public Task Script_Btn_R03_WaterTank00_02() =>
        Place(
            "Item_Faucet00_00",
            "Set_Item_Faucet00_00",
            "R03_WaterTank00_02",
            "electricity_switch1",
            20,
            then: "water_01"
        );

    /// <summary>The powder goes into the pot's basket at once and without a sound.</summary>
    public Task Script_Btn_R02_CoffeePot00_02() =>
        Use(
            "Item_Coffeepowder00_00",
            () =>
            {
                if (Is("Item_MestinWithHotwater00_00"))
                    Step(23);
                return Replace("R02_CoffeePot00_02");
            }
        );

    public Task Btn_Item_OpenMestin00_00() => TurnItem("Item_OpenMestin00_01");

    public Task Btn_Item_OpenMestin01_00() =>
        IsSelected("Item_Ice00_00") ? FillWithIce() : TurnItem("Item_OpenMestin01_01");

    public Task Btn_Item_Ice00_00() => IsSelected("Item_OpenMestin01_00") ? FillWithIce() : Done;

    Task FillWithIce()
    {
        Inventory.closeItemPanel();
        delItem("Item_Ice00_00", "Item_OpenMestin01_00");
        Reward("Item_MestinWithIce00_00", step: 29);
        return Done;
    }

    /// <summary>
    /// A knob screws into its drawer's hole from any view of the chest that shows the hole; without the knob in hand, a
    /// tap on the hole in the whole chest's view comes close to that drawer.
    /// </summary>
    Task FitKnob(int drawer, int step) =>
        IsSelected($"Item_Knob{drawer:00}_00") || Top.Name != "R01_ShelfAll00_01"
            ? Place(
                $"Item_Knob{drawer:00}_00",
                $"Set_Item_Knob{drawer:00}_00",
                $"R01_Shelf{drawer:00}_03",
                "electricity_switch1",
                step,
                then: Clip.CoverOpen,
                depth: ObjectDepth + 1
            )
            : Open($"R01_Shelf{drawer:00}_02");
}
