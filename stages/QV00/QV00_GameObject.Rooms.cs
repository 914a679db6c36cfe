namespace Escape.Stages.QV00;

public sealed partial class QV00_GameObject
{
    public Task Btn_R02_Get_Plate00_00() => PickUp("Item_Plate00_00", step: Is("Item_Plate01_00") ? 7 : 6);

    public Task Btn_R02_Get_Plate01_00() => PickUp("Item_Plate01_00", step: Is("Item_Plate00_00") ? 7 : null);

    public Task Btn_R02_Get_PaperKnife_00() => PickUp("Item_PaperKnife_00", step: 12);

    public Task Btn_R02_Get_Match_00() => PickUp("Item_Match_00", step: 23);

    public Task Btn_R03_Get_Device_00() => PickUp("Item_Device_00", step: 18);

    public Task Btn_R04_Get_Lipstick_00() => PickUp("Item_Lipstick_00", step: 21);

    public Task Btn_R05_Get_Driver_00() => PickUp("Item_Driver_00", step: 27);

    public Task Btn_R05_Get_Coin01_00() => PickUp("Item_Coin01_00", step: 30);

    public Task Btn_R06_Get_SmallKey_00() => PickUp("Item_SmallKey_00", step: 34);

    /// <summary>
    /// The cupboard's door, once opened, stays open in every view that shows it. Opened with the part of a key
    /// selected, the part goes straight into the keyhole inside.
    /// </summary>
    public async Task Btn_R02_Cupboard00_02()
    {
        Set("CupboardOpened");
        await Open("R02_Cupboard00_02");
        if (IsSelected("Item_Parts00_00"))
            await Script_Btn_R02_Cupboard00_03();
    }

    /// <summary>The bit turned in the cupboard's keyhole slides the cover off the drawer's dials; the bit is kept.</summary>
    public Task Script_Btn_R02_Cupboard00_03() =>
        UseAndKeep(
            "Item_Parts00_00",
            "Set_Item_Parts00_00",
            async () =>
            {
                Step(11);
                await Frame("Movie_Bureau00_00", T);
                Play("electricity_switch1");
                await Frame("Movie_Bureau00_01", T);
            }
        );

    public Task Script_Btn_R02_Balloon00_01() =>
        UseAndKeep(
            "Item_PaperKnife_00",
            "Set_Item_PaperKnife_00",
            async () =>
            {
                Step(13);
                Play("balloon_bursting1");
                await Frame("Movie_Balloon00_00", T);
                Reward("Item_Coin00_00");
                await Replace("R02_Balloon00_01");
            }
        );

    /// <summary>The piggy bank gives the envelope for the gold coin and the sweet for the silver one.</summary>
    public Task Btn_R02_Movie_Pig00_00()
    {
        if (IsSelected("Item_Coin00_00"))
            return Use("Item_Coin00_00", "Set_Item_Coin00_00", () => FeedPiggyBank("Pig00", "Item_Envelope_00", 14));
        if (IsSelected("Item_Coin01_00"))
            return Use("Item_Coin01_00", "Set_Item_Coin01_00", () => FeedPiggyBank("Pig01", "Item_Candy_00", 31));
        return Done;
    }

    async Task FeedPiggyBank(string movie, string prize, int step)
    {
        await Movie(movie, null, null, null);
        Reward(prize, step);
    }

    /// <summary>Seen in the compact's glass, the diary's cover reads the right way round; kissed with lipstick, its clasp opens.</summary>
    public Task Script_Btn_R02_Book00_03()
    {
        if (IsSelected("Item_Compact_00"))
            return Open("R02_Book00_03");
        return UseAndKeep(
            "Item_Lipstick_00",
            "Set_Item_Lipstick_00",
            async () =>
            {
                Step(22);
                Play("Crayon");
                await Frame("Movie_Book00_00", T);
                Sounds.StopAudioSE();
                await Replace("R02_Book00_04");
            }
        );
    }

    public Task Script_Btn_R04_DresserDrawer00_02() =>
        Place("Item_Compact_00", "Set_Compact_01", "R04_DresserDrawer00_02", "cup_put1", then: "drawer");

    public Task Script_Btn_R04_OilLamp00_01() =>
        Use(
            "Item_Match_00",
            "Set_Item_Match_00",
            async () =>
            {
                Step(24);
                Play("match1");
                await Frame("Movie_OilLamp00_00", T);
                await Replace("R04_OilLamp00_01");
            }
        );

    /// <summary>The lamp's bracket opens to a kiss of lipstick on its catch, and then its screws come out.</summary>
    public Task Script_Btn_R04_OilLamp00_02()
    {
        if (!Is("Set_Item_Lipstick_01"))
            return Use(
                "Item_Lipstick_00",
                "Set_Item_Lipstick_01",
                async () =>
                {
                    await Frame("Movie_OilLamp01_00", T);
                    await Frame("Movie_OilLamp01_01", T);
                    Reward("Item_AprilKey_00", step: 25);
                }
            );
        return Use(
            "Item_Driver_00",
            "Set_Item_Driver_00",
            async () =>
            {
                await Frame("Movie_OilLamp02_00", T1, "switchon", T1);
                Reward("Item_OilLamp_00", step: 28);
                await Replace("R04_OilLamp00_02");
            }
        );
    }

    public Task Script_Btn_R05_Fireplace00_02() =>
        Use(
            "Item_OilLamp_00",
            "Set_Item_OilLamp_00",
            async () =>
            {
                Step(29);
                await Frame("Movie_Fireplace00_00", T);
                Play("se_flame");
                await Frame("Movie_Fireplace00_01", T);
                await Replace("R05_Fireplace00_02");
            }
        );

    public Task Script_Btn_R05_Fireplace00_04() =>
        Use(
            "Item_Candy_00",
            "Set_Item_Candy_00",
            async () =>
            {
                await Frame("Movie_Fireplace01_00", T);
                await Frame("Movie_Fireplace01_01", T);
                Reward("Item_MayKey_00", step: 32);
            }
        );
}
