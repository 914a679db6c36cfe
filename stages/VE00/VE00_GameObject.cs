namespace Escape.Stages.VE00;

/// <summary>The story of the New Year farmhouse: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VE00_GameObject : StageController
{
    protected override string[] Flags =>
        [
            "Set_Item_Scissors_00",
            "CheckCabinet01",
            "Set_Item_Screw_00",
            "isOkClock",
            "Set_Item_Bone_00",
            "Set_Item_MeatBone00_00",
            "Set_Item_Brush_00",
            "Set_Item_WoodenTag00_00",
            "CheckShelf00",
            "Set_Item_Bar_00",
            "Set_Item_SmallKey_00",
            "CheckRoom04Door00",
            "Set_Item_Bar_01",
            "Set_Item_Match_00",
            "Set_Item_Kettle_00",
            "Set_End_Well_00",
            "Set_Item_Ice_00",
            "Set_Item_Bar_02",
            "Set_Item_HexWrench_00",
            "CheckRefrigerator00",
            "Set_Item_Bar_03",
            "Set_Item_WoodenStick_00",
            "Set_Item_WoodenTag01_00",
            "CheckShelf01",
            "Set_Item_MeatBone01_00",
            "Set_Item_Pinecone_00",
            "Set_Item_Match_01",
            "Set_Item_WarehouseKey_00",
            "CheckBox00",
            "Set_Item_Sword_00",
            "Set_Item_Driver_00",
            "Set_Item_PowerCord_00",
            "CheckRiceCooker00",
            "Set_Item_WoodenTag02_00",
            "isShelf02",
        ];

    /// <summary>The bonus run leaves the scissors' parts apart: only a real game joins them.</summary>
    protected override string[] OtherKeys => ["Set_Parts00Parts01_00"];

    protected override string[] ViewsWithNativeFrame =>
        ["Room01", "R01_ShelfAll00_00", "Room03", "R03_RefrigeratorAll00_00", "Room02"];

    /// <summary>A player who comes back to the application finds both banners again, the bottom one first.</summary>
    protected override ResumeAds AdsOnResume => ResumeAds.Banner | ResumeAds.TopBanner;

    protected override IEnumerable<Mechanism> Locks() =>
        [
            // The dial locks sound as the right entry is made and open a second later.
            new DialLock(VE00_Answers.Cabinet01, "CheckCabinet01", OpensTo("R03_Cabinet01_02", 0, 1)),
            new DialLock(VE00_Answers.Box00, "CheckBox00", OpensTo("R06_Box00_01", 0, 1)),
            new DialLock(VE00_Answers.Clock00, "isOkClock", OpensTo("R01_Clock00_02", 0, .8))
            {
                PressSound = "knobAudio",
                EnterSound = null,
            },
            new SequenceLock(VE00_Answers.Shelf00, "CheckShelf00", OpensTo("R01_Shelf00_03", .4, .8)),
            new SequenceLock(
                VE00_Answers.Refrigerator00,
                "CheckRefrigerator00",
                OpensTo("R03_Refrigerator00_04", .4, .8)
            ),
            new SequenceLock(VE00_Answers.Shelf01, "CheckShelf01", OpensTo("R01_Shelf01_03", .4, .8)),
            new SequenceLock(VE00_Answers.RiceCooker00, "CheckRiceCooker00", OpensTo("R03_RiceCooker00_02", .4, .8)),
            // The yard door slides open in place of its close-up, and the keypad's own view goes with it.
            new Keypad(
                VE00_Answers.Room04Door00,
                "CheckRoom04Door00",
                OpensTo("R01_Room04Door00_03", .8, 0, "hikido00", 14, 1)
            ),
            // Each lever is pulled once; a wrong order springs them all back up a moment later.
            new OnceEachLock(VE00_Answers.Shelf02, "isShelf02", OpensTo("R01_Shelf02_03", .4, 1))
            {
                PressSound = "LeverUpDown",
                ResetSound = "LeverUpDown",
            },
        ];

    public Task Btn_R02_Get_Parts00_00() => PickUp("Item_Parts00_00", step: Is("Item_Parts01_00") ? 2 : 1);

    public Task Btn_R02_Get_Parts01_00() => PickUp("Item_Parts01_00", step: Is("Item_Parts00_00") ? 2 : null);

    public Task Btn_R03_Get_Screw_00() => PickUp("Item_Screw_00", step: 5);

    public Task Btn_R01_Get_Bone_00() => PickUp("Item_Bone_00", step: 7);

    public Task Btn_R00_Get_WoodenTag00_00() => PickUp("Item_WoodenTag00_00", step: 9);

    public Task Btn_R01_Get_Bar_00() => PickUp("Item_Bar_00", step: 11);

    public Task Btn_R03_Get_SmallKey_00() => PickUp("Item_SmallKey_00", step: 12);

    public Task Btn_R04_Get_Ice_00() => PickUp("Item_Ice_00", step: 18);

    public Task Btn_R03_Get_MeatBone00_00() => PickUp("Item_MeatBone00_00", step: 22);

    public Task Btn_R05_Get_WoodenTag01_00() => PickUp("Item_WoodenTag01_00", step: 25);

    public Task Btn_R01_Get_MeatBone01_00() => PickUp("Item_MeatBone01_00", step: 27);

    public Task Btn_R05_Get_WarehouseKey_00() => PickUp("Item_WarehouseKey_00", step: 31);

    public Task Btn_R06_Get_Sword_00() => PickUp("Item_Sword_00", step: 33);

    public Task Btn_R00_Get_Driver_00() => PickUp("Item_Driver_00", step: 34);

    public Task Btn_R03_Get_WoodenTag02_00() => PickUp("Item_WoodenTag02_00", step: 37);

    public Task Btn_R01_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 39);

    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => Frame("Movie_Door00_00", 1.4, Clip.KeyOpen, 1), sound: "hikido00", linger: 1.4);

    /// <summary>The two halves of the scissors, one selected and the other's card tapped, are pinned together.</summary>
    public Task Btn_Item_Parts00_00() => JoinScissors(selected: "Item_Parts01_00");

    public Task Btn_Item_Parts01_00() => JoinScissors(selected: "Item_Parts00_00");

    /// <summary>The hex wrench's card turns it over, to the back of its short leg, and back again.</summary>
    public Task Btn_Item_HexWrench_00() => TurnItem("Item_HexWrench_01");

    public Task Btn_Item_HexWrench_01() => TurnItem("Item_HexWrench_00");

    Task JoinScissors(string selected) =>
        UseAndKeep(
            selected,
            "Set_Parts00Parts01_00",
            () =>
            {
                delItem("Item_Parts00_00", "Item_Parts01_00");
                getItem("Item_Scissors_00");
                Step(3);
                Inventory.visibleItemPanel("Item_Scissors_00");
                return Done;
            }
        );
}
