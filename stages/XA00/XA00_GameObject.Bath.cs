namespace Escape.Stages.XA00;

public sealed partial class XA00_GameObject
{
    public Task Btn_R04_Get_LockerKey01_00() => PickUp("Item_LockerKey01_00", step: 19);

    public Task Btn_R02_Get_Driver00_00() => PickUp("Item_Driver00_00", step: 21);

    public Task Btn_R06_Get_Ladle00_00() => PickUp("Item_Ladle00_00", step: 28);

    public Task Btn_R06_Get_BoilerKey00_00() => PickUp("Item_BoilerKey00_00", step: 33);

    public Task Btn_R07_Get_WoodenTag02_00() => PickUp("Item_WoodenTag02_00", step: 34);

    public Task Btn_R00_Get_Hanafuda00_00() => PickUp("Item_Hanafuda00_00", step: 36);

    public Task Btn_R07_Get_CardKey01_00() => PickUp("Item_CardKey01_00", step: 38);

    public Task Btn_R01_Get_Valve00_00() => PickUp("Item_Valve00_00", step: 40);

    public Task Btn_R04_Get_Snorkel00_00() => PickUp("Item_Snorkel00_00", step: 43);

    public Task Btn_R07_Get_LockerKey02_00() => PickUp("Item_LockerKey02_00", step: 45);

    public Task Btn_R02_Get_LastKey00_00() => PickUp("Item_LastKey00_00", step: 47);

    /// <summary>The sauna key tucked in the folds of the unrolled towel.</summary>
    public void Btn_Item_Get_SaunaKey00_00()
    {
        Inventory.closeItemPanel();
        Reward("Item_SaunaKey00_00", step: 25);
    }

    /// <summary>The rolled towel shaken out, which shows what was rolled up in it.</summary>
    public Task Btn_Item_Get_Towel01_00()
    {
        delItem("Item_Towel00_00");
        getItem("Item_Towel01_00");
        return TurnItem("Item_Towel01_00");
    }

    public Task Script_Btn_R02_ChangingLocker01_03() =>
        Place(
            "Item_LockerKey01_00",
            "Set_Item_LockerKey01_00",
            "R02_ChangingLocker01_03",
            "keyin1",
            step: 20,
            then: "kachako"
        );

    public Task Script_Btn_R04_BathBox00_03() =>
        Place("Item_Case01_00", "Set_Item_Case01_00", "R04_BathBox00_03", "Oku01", then: Clip.CoverOpen, depth: 2);

    public Task Script_Btn_R06_SaunaBox00_02() =>
        Place("Item_Dall00_00", "Set_Item_Dall00_00", "R06_SaunaBox00_02", "Oku01", step: 32);

    public Task Script_Btn_R00_ShoeLocker02_03() =>
        Place("Item_WoodenTag02_00", "Set_Item_WoodenTag02_00", "R00_ShoeLocker02_03", "kuwachaopen", step: 35);

    public Task Script_Btn_R07_Lantern00_03() =>
        Place("Item_Hanafuda00_00", "Set_Item_Hanafuda00_00", "R07_Lantern00_03", "electricity_switch1", step: 37);

    public Task Script_Btn_R01_ValuablesLocker00_06() =>
        Place("Item_CardKey01_00", "Set_Item_CardKey01_00", "R01_ValuablesLocker00_06", "decision2", step: 39);

    public Task Script_Btn_R02_ChangingLocker02_03() =>
        Place(
            "Item_LockerKey02_00",
            "Set_Item_LockerKey02_00",
            "R02_ChangingLocker02_03",
            "keyin1",
            step: 46,
            then: "kachako"
        );

    /// <summary>The valve goes on the boiler, whose panel then opens one step nearer; once it is on, the panel just opens.</summary>
    public Task Script_Btn_R07_Boiler00_04() =>
        Is("Set_Item_Valve00_00")
            ? Open("R07_Boiler00_04")
            : Place("Item_Valve00_00", "Set_Item_Valve00_00", "R07_Boiler00_04", "cup_put1", step: 41, depth: 4);

    /// <summary>The blade the driver freed: with the ladle in hand it cuts the key off the ladle; otherwise it turns over.</summary>
    public Task Btn_Item_RazorBlade00_00() =>
        IsSelected("Item_Ladle00_00") ? CutLadleKey() : TurnItem("Item_RazorBlade00_01");

    public Task Btn_Item_RazorBlade00_01() => TurnItem("Item_RazorBlade00_00");

    public Task Btn_Item_Ladle00_00() => IsSelected("Item_RazorBlade00_00") ? CutLadleKey() : Done;

    Task CutLadleKey() =>
        Use(
            IsSelected("Item_Ladle00_00") ? "Item_Ladle00_00" : "Item_RazorBlade00_00",
            "Set_Item_Ladle00_00",
            async () =>
            {
                delItem("Item_Ladle00_00", "Item_RazorBlade00_00");
                await Frame("Movie_Ladle00_00", FrameTime);
                Reward("Item_LadleKey00_00", step: 29);
            }
        );

    /// <summary>With the driver in hand the razor is taken apart for its blade; otherwise it turns back.</summary>
    public Task Btn_Item_Razor00_01() => IsSelected("Item_Driver00_00") ? TakeBlade() : TurnItem("Item_Razor00_00");

    Task TakeBlade() =>
        Use(
            "Item_Driver00_00",
            "Set_Item_Razor00_01",
            async () =>
            {
                delItem("Item_Razor00_00", "Item_Driver00_00");
                Play("switchon");
                await Frame("Movie_Driver00_00", FrameTime);
                Reward("Item_RazorBlade00_00", step: 22);
            }
        );

    /// <summary>The blade slits the poster along its fold, and a coin falls out of it; the blade is kept.</summary>
    public Task Script_Btn_R00_Poster00_03() =>
        UseAndKeep(
            "Item_RazorBlade00_00",
            "Set_Item_RazorBlade00_00",
            async () =>
            {
                Play("cutter");
                await Frame("Movie_Poster00_00", FrameTime);
                await OpenAt(2, "R00_Poster00_03");
                Reward("Item_Coin01_00", step: 23);
            }
        );

    public Task Script_Btn_R05_Room06Door00_03() =>
        Use(
            "Item_SaunaKey00_00",
            async () =>
            {
                Step(26);
                Play("keyin1");
                await Frame("Movie_Room06Door00_00", FrameTime);
                Play(Clip.OpenDoor);
                await OpenAt(2, "R05_Room06Door00_03");
            }
        );

    /// <summary>The towel spread on the mat is waved round three times, and the steam clears off the far side of the sauna.</summary>
    public Task Script_Btn_R06_Mat00_02() =>
        Use(
            "Item_Towel01_00",
            async () =>
            {
                Step(27);
                await Frame("Movie_Mat00_00", FrameTime);
                var waving = Frame("Movie_Mat00_01", 4.2);
                await Wait(.2);
                Play("swing2_01");
                await Animate(
                    Tween.RotateBy(Sprite("Anime_Towel"), 1080, 3).With(Tween.Fade(Sprite("Anime_Steam"), 0, 4))
                );
                await waving;
                await Frame("Movie_Mat00_02", FrameTime);
                await Frame("Movie_Mat00_03", FrameTime);
                await Replace("R06_Mat00_02");
            }
        );

    /// <summary>The bear on the scale pays no attention to anyone.</summary>
    public Task Script_Btn_R02_Scale00_02() => Done;

    /// <summary>The far side of the sauna can be looked at only once the steam has gone.</summary>
    public Task Script_Btn_R06_R06Wall01_00() => Is("Set_Item_Towel01_00") ? Open("R06_R06Wall01_00") : Done;

    public Task Script_Btn_R06_Calendar03_01() => Is("Set_Item_Towel01_00") ? Open("R06_Calendar03_01") : Done;

    public Task Script_Btn_R06_Pail00_01() => Is("Set_Item_Towel01_00") ? Open("R06_Pail00_01") : Done;

    /// <summary>The ladle key opens the glass door to the open-air bath, and is kept for the bath's cover.</summary>
    public Task Script_Btn_R04_Room07Door00_03() =>
        UseAndKeep(
            "Item_LadleKey00_00",
            "Set_Item_LadleKey00_00",
            async () =>
            {
                Step(30);
                Play("keyin1");
                await Frame("Movie_Room07Door00_00", FrameTime);
                Play("op_dish_drawer");
                await OpenAt(2, "R04_Room07Door00_03");
            }
        );

    public Task Script_Btn_R07_OpenAirBath00_02() =>
        Use(
            "Item_LadleKey00_00",
            "Set_Item_LadleKey00_01",
            async () =>
            {
                Play("mizubasha");
                await Frame("Movie_OpenAirBath00_00", FrameTime);
                await Replace("R07_OpenAirBath00_02");
                Reward("Item_Dall00_00", step: 31);
            }
        );

    public Task Script_Btn_R07_Boiler00_03() =>
        Use(
            "Item_BoilerKey00_00",
            async () =>
            {
                Play("keyin1");
                await Frame("Movie_Boiler00_00", FrameTime);
                Play(Clip.OpenDoor);
                await Replace("R07_Boiler00_03");
            }
        );

    /// <summary>The boiler lights, and hot water runs into the bathing room's empty tub.</summary>
    async Task FillBath()
    {
        Step(42);
        await Wait(.4);
        Play(Clip.CoverOpen);
        await Wait(.4);
        await Frame("Movie_Bathtab00_00", FrameTime);
        Play("taki");
        await Frame("Movie_Bathtab00_01", 3);
        Sounds.StopAudioSE();
        await OpenAt(3, "R07_Boiler00_05");
    }

    public Task Script_Btn_R03_Penguin00_02() =>
        Use(
            "Item_Snorkel00_00",
            async () =>
            {
                await Movie("Penguin00", null, null, null);
                await Replace("R03_Penguin00_02");
                Reward("Item_Juice00_00", step: 44);
            }
        );

    public Task Script_Btn_R07_Chair00_02() =>
        Use(
            "Item_Juice00_00",
            async () =>
            {
                await Movie("Chair00", null, null);
                await Replace("R07_Chair00_02");
            }
        );

    /// <summary>The glass door out: its keyhole, or in the bonus run, once the five milks are found, the door itself.</summary>
    public Task Script_Btn_R00_Door00_02()
    {
        // Once the last key has turned, the door only has to be slid open, also in a game resumed at that moment.
        if (!IsBonusRun)
            return Is("Set_Item_LastKey00_00") ? LeaveBy("R00_Door00_03") : Open("R00_Door00_02");
        return IsBonusEnd ? LeaveBy("R00_Door00_03") : Done;
    }

    public Task Script_Btn_R00_Door00_03() =>
        UseAndKeep(
            LastKey,
            "Set_Item_LastKey00_00",
            async () =>
            {
                Play("keyin1");
                await Frame("Movie_Door00_00", FrameTime);
                await LeaveBy("R00_Door00_03");
            }
        );

    Task LeaveBy(string openDoor)
    {
        Play("op_dish_drawer");
        return Escape(openDoor, linger: 1.4);
    }
}
