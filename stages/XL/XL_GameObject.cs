namespace Escape.Stages.XL;

/// <summary>The story of the gingerbread house: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class XL_GameObject : StageController
{
    protected override string[] Flags =>
        [
            "R00_Case",
            "Set_Whisk00",
            "Set_KnifePotholder00",
            "Set_KnifeStrawberry00",
            "Set_Battery_00",
            "SetCalculatorNum00",
            "Set_Key00_00",
            "Shelf00",
            "Set_Knob_00",
            "Set_Toast_00",
            "Set_ChainCutter_00",
            "Set_Ice_00",
            "Set_Key01_00",
            "Shelf01",
            "Set_Driver_00",
            "isOven",
            "Set_Potholder_00",
            "setIce00",
            "Set_CakeMold_00",
            "Set_BathroomKey_00",
            "WMachine00",
            "Set_Key02_00",
            "Shelf02",
            "Set_Cheese_00",
            "Set_BathBomb_00",
            "Set_Key03_00",
            "Shelf03",
            "Set_Usb_00",
            "Laptop00",
        ];

    /// <summary>The parts joined into the bathroom key, and where each gingerbread man lies in the case: a bonus run
    /// leaves these as they are.</summary>
    protected override string[] OtherKeys => ["Set_Parts00", .. Men.Select(ManKey)];

    /// <summary>What the player has looked into, so that the views further out show it as left open.</summary>
    protected override string[] UnsavedFlags => ["LowerDoorOpened", "DonutBoxOpened"];

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room02", "R02_ShelfAll00_00"];

    /// <summary>A player who comes back is shown the app-open advertisement first, unless one already covers the
    /// screen, and then the bottom banner.</summary>
    protected override ResumeAds AdsOnResume => ResumeAds.AppOpen | ResumeAds.AppOpenFirst | ResumeAds.Banner;

    // Pick-ups.

    /// <summary>The hints name the first gingerbread man still missing, whichever was found first.</summary>
    public Task Btn_R01_Get_Gingerbreadman00_00() =>
        PickUp(
            "Item_Gingerbreadman00_00",
            step: !Is(ManItem(1)) ? 1
                : !Is(ManItem(2)) ? 2
                : 3
        );

    public Task Btn_R03_Get_Gingerbreadman01_00() =>
        PickUp("Item_Gingerbreadman01_00", step: Is(ManItem(0)) ? (Is(ManItem(2)) ? 3 : 2) : null);

    public Task Btn_R02_Get_Gingerbreadman02_00() =>
        PickUp("Item_Gingerbreadman02_00", step: Is(ManItem(0)) ? (Is(ManItem(1)) ? 3 : 1) : null);

    public Task Btn_R00_Get_Whisk_00() => PickUp("Item_Whisk_00", step: Is("Item_Potholder_00") ? 4 : null);

    public Task Btn_R00_Get_Potholder_00() => PickUp("Item_Potholder_00", step: Is("Item_Whisk_00") ? 4 : null);

    public Task Btn_R03_Get_Key00_00() => PickUp("Item_Key00_00", step: 8);

    public Task Btn_R02_Get_Knob_00() => PickUp("Item_Knob_00", step: 10);

    public Task Btn_R01_Get_Toast_00() => PickUp("Item_Toast_00", step: 11);

    public Task Btn_R01_Get_Ice_00() => PickUp("Item_Ice_00", step: 13);

    public Task Btn_R01_Get_Key01_00() => PickUp("Item_Key01_00", step: 14);

    public Task Btn_R02_Get_Driver_00() => PickUp("Item_Driver_00", step: 16);

    public Task Btn_R01_Get_Parts00_00() =>
        PickUp(
            "Item_Parts00_00",
            step: Is("Item_Parts01_00") ? 22
                : Is("Item_EmptyMold_00") ? 21
                : 20
        );

    public Task Btn_R04_Get_Key02_00() => PickUp("Item_Key02_00", step: 25);

    public Task Btn_R02_Get_Cheese_00() => PickUp("Item_Cheese_00", step: 27);

    public Task Btn_R04_Get_Key03_00() => PickUp("Item_Key03_00", step: 29);

    public Task Btn_R02_Get_Strawberry_00() => PickUp("Item_Strawberry_00", step: 31);

    public Task Btn_R03_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 34);

    // What is done on the item cards.

    public Task Btn_Item_Knife_00() =>
        IsSelected("Item_Potholder_00") ? CutPotholder("Item_Potholder_00") : CutStrawberry("Item_Strawberry_00");

    public Task Btn_Item_Potholder_00() => CutPotholder("Item_Knife_00");

    public Task Btn_Item_Strawberry_00() => CutStrawberry("Item_Knife_00");

    public Task Btn_Item_Ice_00() => TurnItem("Item_Ice_01");

    public Task Btn_Item_Ice_01() => TurnItem("Item_Ice_00");

    public Task Btn_Item_EmptyMold_00() => TurnItem("Item_EmptyMold_01");

    /// <summary>The half of the key taped under the tin comes away; the tin is left behind.</summary>
    public Task Btn_Item_EmptyMold_01()
    {
        if (Is("Item_Parts01_00"))
            return Done;
        Step(Is("Item_Parts00_00") ? 22 : null);
        Inventory.closeItemPanel();
        delItem("Item_EmptyMold_00");
        getItem("Item_Parts01_00");
        Inventory.visibleItemPanel("Item_Parts01_00");
        return Done;
    }

    public Task Btn_Item_Parts00_00() => JoinParts("Item_Parts01_00");

    public Task Btn_Item_Parts01_00() => JoinParts("Item_Parts00_00");

    /// <summary>The knife slits the potholder along its seam, and the battery sewn into it drops out; the knife is kept.</summary>
    Task CutPotholder(string selected) =>
        UseAndKeep(
            selected,
            "Set_KnifePotholder00",
            async () =>
            {
                Step(6);
                await Frame("Movie_Potholder00_00", 1.6);
                Play("cutyarm");
                await Frame("Movie_Potholder00_01", 1.6);
                delItem("Item_Potholder_00");
                Reward("Item_Battery_00");
                getItem("Item_Potholder_01");
            }
        );

    /// <summary>The strawberry, too hard to be real, splits under the knife, and a memory stick is inside.</summary>
    Task CutStrawberry(string selected) =>
        UseAndKeep(
            selected,
            "Set_KnifeStrawberry00",
            async () =>
            {
                await Frame("Movie_Strawberry00_00", 1.6);
                Play("cutyarm");
                await Frame("Movie_Strawberry00_01", 1.6);
                delItem("Item_Knife_00", "Item_Strawberry_00");
                Reward("Item_Usb_00", step: 32);
            }
        );

    Task JoinParts(string selected) =>
        UseAndKeep(
            selected,
            "Set_Parts00",
            () =>
            {
                Step(23);
                delItem("Item_Parts00_00", "Item_Parts01_00");
                getItem("Item_BathroomKey_00");
                Inventory.visibleItemPanel("Item_BathroomKey_00");
                return Done;
            }
        );

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new Keypad(XL_Answers.CalculatorNum00, "SetCalculatorNum00", OpensTo("R03_Calculator00_03", .4, .6)),
            new DialLock(XL_Answers.Shelf00, "Shelf00", OpensTo("R02_Shelf00_03", .5, 1, Clip.KeyOpen)),
            new DialLock(XL_Answers.Shelf01, "Shelf01", OpensTo("R02_Shelf01_03", .5, 1, Clip.KeyOpen)),
            new DialLock(XL_Answers.Oven, "isOven", OpensTo("R01_Oven00_02", 0, .8, step: 18))
            {
                PressSound = Clip.Knob,
                EnterSound = null,
            },
            new SequenceLock(XL_Answers.WMachine00, "WMachine00", OpensTo("R04_WashingMachine00_02", .6, .4)),
            new SequenceLock(XL_Answers.Shelf02, "Shelf02", OpensTo("R02_Shelf02_03", .6, .4)),
            new SequenceLock(XL_Answers.Shelf03, "Shelf03", OpensTo("R02_Shelf03_03", .6, .4)),
            new SequenceLock(XL_Answers.Laptop00, "Laptop00", OpensTo("R03_Laptop00_03", .6, .4)),
        ];
}
