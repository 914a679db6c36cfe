namespace Escape.Stages.QM;

public sealed partial class QM_GameObject
{
    public Task Btn_R04_Get_Sword_00() => PickUp("Item_Sword_00", step: 13);

    public Task Btn_R05_Get_Fork_00() => PickUp("Item_Fork_00", step: 15);

    public Task Btn_R01_Get_Stick_00() => PickUp("Item_Stick_00", step: Is("Set_Sword_00") ? 17 : 18);

    public Task Btn_R04_Get_DrawerKey_00() => PickUp("Item_DrawerKey_00", step: 22);

    public Task Btn_R01_Get_Gem01_00() => PickUp("Item_Gem01_00", step: 25);

    public Task Btn_R04_Get_SmallBox_00() => PickUp("Item_SmallBox_00", step: 34);

    public Task Btn_R03_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 37);

    /// <summary>A sword in the shield's slot holds the balcony door open: the steel one until it is wanted again, the wooden one for good.</summary>
    public async Task Script_Btn_R01_Room05Door00_01()
    {
        if (IsSelected("Item_Sword_00"))
        {
            delItem("Item_Sword_00");
            Play("katana_storage2");
            Step(
                Is("Item_Stick_00") ? 18
                : !Is("Item_Fork_00") ? 14
                : null
            );
            Set("Set_Sword_00");
        }
        else if (IsSelected("Item_WoodSword_00"))
            SetWoodSword();
        else if (IsSelected("Item_Stick_00"))
        {
            RefuseStick();
            return;
        }
        else
        {
            Play(Clip.DoNotOpen);
            return;
        }
        Inventory.closeItemPanel();
        await Wait(1);
        Play(Clip.CoverOpen);
        await Replace("R01_Room05Door00_01");
    }

    void SetWoodSword()
    {
        delItem("Item_WoodSword_00");
        Play("katana_storage2");
        Step(20);
        Set("Set_WoodSword_00");
    }

    /// <summary>
    /// The raw baluster is round and rough and will not go into the blade's slot: it shakes, its card says that it
    /// would have to be carved to the blade's shape first, and the sword stays where it is.
    /// </summary>
    void RefuseStick() => Refuse("Item_Stick_00", "StickTooRound");

    /// <summary>An item that does not work here: a rattle, and its card opens with a line that says why.</summary>
    void Refuse(string item, string line)
    {
        Play(Clip.DoNotOpen);
        Inventory.closeItemPanel();
        Inventory.visibleItemPanel(item);
        Inventory.AddText(Stage.ItemTexts[line]);
    }

    /// <summary>The sack hanging from the balcony, seen from the yard: the sword cannot reach its rope from below.</summary>
    public Task Btn_R04_Bench00_02()
    {
        if (IsSelected("Item_Sword_00"))
            Refuse("Item_Sword_00", "RopeOutOfReach");
        return Done;
    }

    /// <summary>
    /// The sword is drawn back out of the shield, and the door swings shut again. With the wooden sword in hand the
    /// two change places and the door stays open; the raw stick is refused.
    /// </summary>
    public async Task Btn_Get_Sword_01()
    {
        if (!Is("Set_Sword_00") || Is("Set_WoodSword_00"))
            return;
        if (IsSelected("Item_Stick_00"))
        {
            RefuseStick();
            return;
        }
        var swap = IsSelected("Item_WoodSword_00");
        Set("Set_Sword_00", false);
        Step(
            !Is("Box03") ? 13
            : Is("Item_Stick_00") ? 18
            : null
        );
        getItem("Item_Sword_00");
        if (swap)
        {
            SetWoodSword();
            Inventory.closeItemPanel();
            await Wait(1);
            await Replace("R01_Room05Door00_01");
            return;
        }
        await Wait(1);
        Play(Clip.CoverOpen);
        await Replace("R01_Room05Door00_00");
    }

    /// <summary>The balcony door itself, shut: it rattles, unless a sword is in hand for the shield above it.</summary>
    public Task Btn_R01_Room05Door00_02() =>
        IsSelected("Item_Sword_00") || IsSelected("Item_WoodSword_00") || IsSelected("Item_Stick_00")
            ? Script_Btn_R01_Room05Door00_01()
            : Rattle();

    /// <summary>The garden door is held by the bust's lever, and only rattles until the lever is pulled.</summary>
    public Task Btn_R01_Room04Door00_02() => Rattle();

    /// <summary>A locked door tapped without its key.</summary>
    Task Rattle()
    {
        Play(Clip.DoNotOpen);
        return Done;
    }

    public Task Btn_R01_GoRoom05() => Is("Set_Sword_00") || Is("Set_WoodSword_00") ? Enter("Room05") : Done;

    public Task Script_Btn_R01_Handrail00_01() =>
        UseAndKeep(
            "Item_Fork_00",
            "Set_ForkHandrail00",
            async () =>
            {
                await Frame("Movie_Nail00_00", 1.6);
                Play("firewood_put1");
                await Frame("Movie_Nail00_01", 1.6);
                Reward("Item_Nail_00", step: 16);
                await Replace("R01_Handrail00_01");
            }
        );

    public Task Btn_Item_Stick_00() => CarveSword(selected: "Item_Sword_00");

    public Task Btn_Item_Sword_00() => CarveSword(selected: "Item_Stick_00");

    /// <summary>The sword whittles the baluster into a wooden sword of its own shape; the sword is kept.</summary>
    Task CarveSword(string selected) =>
        UseAndKeep(
            selected,
            "Set_SwordStick00",
            async () =>
            {
                await Frame("Movie_Stick00_00", 1.6);
                Play("sword_drawn1");
                await Frame("Movie_Stick00_01", 1.6);
                Sounds.StopAudioSE();
                delItem("Item_Stick_00");
                Reward("Item_WoodSword_00", step: 19);
            }
        );

    public Task Script_Btn_R05_Balcony00_01() =>
        Use(
            "Item_Sword_00",
            "SetSwordBalcony",
            async () =>
            {
                Step(21);
                await Frame("Movie_Balcony00_00", 1.6);
                Play("sword_slash1");
                await Frame("Movie_Balcony00_01", 1.6);
                Play("sei_ge_kan_koro03");
                await Replace("R05_Balcony00_01");
            }
        );

    public Task Script_Btn_R01_SmallDoor00_01() =>
        !IsSelected("Item_SmallKey_00")
            ? Rattle()
            : Use(
                "Item_SmallKey_00",
                "SetSmallKey00",
                async () =>
                {
                    await Frame("Movie_SmallDoor00_00", .6, "keyin1", 1);
                    Play(Clip.CoverOpen);
                    await Replace("R01_SmallDoor00_01");
                }
            );

    /// <summary>Through the lens, the cover of the mouse's book can be read. Each look sets the hint back to it.</summary>
    public async Task Script_Btn_R01_SmallDoor00_02()
    {
        if (IsSelected("Item_Memo_00"))
        {
            Refuse("Item_Memo_00", "CoverTooSmall");
            return;
        }
        if (!IsSelected("Item_Lens_00"))
            return;
        Step(28);
        Inventory.closeItemPanel();
        await Open("R01_SmallDoor00_02");
    }

    public Task Btn_Item_Fork_00() => ForkOrTurn("Item_Fork_01");

    public Task Btn_Item_Fork_01() => ForkOrTurn("Item_Fork_00");

    /// <summary>Held to the telescope, the fork prises out its lens; otherwise it turns over.</summary>
    Task ForkOrTurn(string otherSide)
    {
        if (IsSelected("Item_Telescope_00"))
            return Is("Set_ForkTele00") ? Done : PriseLens();
        return TurnItem(otherSide);
    }

    public Task Btn_Item_Telescope_00() => UseAndKeep("Item_Fork_00", "Set_ForkTele00", PriseLens);

    /// <summary>The fork's prong levers the lens out of the telescope, which is no more use without it.</summary>
    async Task PriseLens()
    {
        Set("Set_ForkTele00");
        await Frame("Movie_Telescope00_00", 1.6);
        Play(Clip.KeyOpen);
        await Frame("Movie_Telescope00_01", 1.6);
        Sounds.StopAudioSE();
        Set("Set_Telescope00");
        delItem("Item_Telescope_00");
        if (!Is("Set_Handle_00"))
            Step(CurrentStep == 26 ? 27 : null);
        else
            Step(Is("Set_Curtain00") ? 31 : 30);
        Reward("Item_Lens_00");
    }
}
