namespace Escape.Stages.QW01;

public sealed partial class QW01_GameObject
{
    bool lampsHoldTheView;

    protected override bool HidesNavigation => lampsHoldTheView && Top.Name == "R05_Light00_00";

    public Task Script_Btn_R01_Room02Door00_02() =>
        UseAndKeep(
            "Item_DoorPlate_00",
            "Set_Item_DoorPlate_00",
            async () =>
            {
                Play("keyin1");
                Step(2);
                await Frame("Movie_Room02Door00_00", T);
                await Replace("R01_Room02Door00_02");
            }
        );

    public Task Script_Btn_R02_Ceiling00_01() =>
        Use(
            "Item_DoorPlate_00",
            "Set_Item_DoorPlate_01",
            async () =>
            {
                Play("keyin1");
                await Frame("Movie_Ceiling00_00", T);
                await Replace("R02_Ceiling00_01");
                Reward("Item_ClosetKey_00", step: 4);
            }
        );

    public Task Script_Btn_R00_ClosetAll00_01() =>
        Use(
            "Item_ClosetKey_00",
            "Set_Item_ClosetKey_00",
            async () =>
            {
                Step(5);
                await Frame("Movie_Closet00_00", T01, "keyin1", T01);
                await Replace("R00_ClosetAll00_01");
            }
        );

    public Task Script_Btn_R01_Room03Door00_01()
    {
        if (!IsSelected("Item_Ball00_00"))
            Play("dog1");
        return Use(
            "Item_Ball00_00",
            "Set_Item_Ball00_00",
            async () =>
            {
                Step(7);
                Play("dog1");
                await Frame("Movie_Dog00_00", T);
                Play(Clip.OpenDoor);
                await Frame("Movie_Dog00_01", T);
                await Replace("R01_Room03Door00_01");
            }
        );
    }

    public Task Btn_Item_DoorPlate_00() => TurnItem("Item_DoorPlate_01");

    public Task Btn_Item_DoorPlate_01() => TurnItem("Item_DoorPlate_00");

    public Task Btn_Item_RemoteController_01() => TurnItem("Item_RemoteController_01");

    /// <summary>The battery goes into the remote's back; the panel closes first, so that only the full remote is shown.</summary>
    public Task Btn_Item_RemoteController_02()
    {
        if (Is("Set_Item_Battery_00"))
            return Done;
        if (!IsSelected("Item_Battery_00"))
            return TurnItem("Item_RemoteController_00");
        return Use(
            "Item_Battery_00",
            "Set_Item_Battery_00",
            async () =>
            {
                await Frame("Movie_Battery00_00", 1);
                delItem("Item_RemoteController_00");
                Reward("Item_RemoteController_02", step: 10);
            }
        );
    }

    public Task Script_Btn_R03_AirConditioner00_01() =>
        Use(
            "Item_RemoteController_02",
            "Set_Item_RemoteController_02",
            async () =>
            {
                Play("decision2");
                await Frame("Movie_AirConditioner00_00", T);
                await Replace("R03_AirConditioner00_01");
                Reward("Item_SmallKey_00", step: 11);
            }
        );

    public Task Script_Btn_R00_Safe00_03() =>
        Place("Item_SmallKey_00", "Set_Item_SmallKey_00", "R00_Safe00_03", "keyin1", step: 12);

    /// <summary>The cord's end takes the phone from the bedroom and the bed's view too, not only from its own close-up.</summary>
    public Task Script_Btn_R03_Cable00_01() =>
        Wants("Item_Smartphone_00", "Set_Item_Smartphone_00") ? Script_Btn_R03_Cable00_02() : Open("R03_Cable00_01");

    public Task Script_Btn_R03_Cable00_02() =>
        Use(
            "Item_Smartphone_00",
            "Set_Item_Smartphone_00",
            async () =>
            {
                await Frame("Movie_ChargingCord00_00", T);
                Reward("Item_Smartphone_01", step: 14);
            }
        );

    public Task Script_Btn_R02_QRCode00_02() => ReadCode(0, "Item_Smartphone_01", "Item_Smartphone_02", step: 15);

    public Task Script_Btn_R04_Windmill00_04() =>
        MeltsHere ? Script_Btn_R04_Outlet00_03() : ReadCode(1, "Item_Smartphone_03", "Item_Smartphone_04", step: 22);

    public Task Script_Btn_R05_QRCode02_02() => ReadCode(2, "Item_Smartphone_05", "Item_Smartphone_06", step: 30);

    /// <summary>The phone reads a code, and shows the sign of the shelf that it opens.</summary>
    Task ReadCode(int shelf, string phone, string read, int step) =>
        Use(
            phone,
            $"Set_{phone}",
            async () =>
            {
                await Frame($"Movie_QRcode{shelf:00}_00", T01, "inputcamera", T01);
                Reward(read, step);
            }
        );

    public Task Script_Btn_R03_Shelf00_02() => WakeShelf(0, "Item_Smartphone_02", "Item_Smartphone_03", step: 16);

    public Task Script_Btn_R03_Shelf01_02() => WakeShelf(1, "Item_Smartphone_04", "Item_Smartphone_05", step: 23);

    public Task Script_Btn_R03_Shelf02_02() => WakeShelf(2, "Item_Smartphone_06", null, step: 31);

    /// <summary>The phone held to a shelf's pad wakes the shelf's lock; the phone comes back, blank, for the next code.</summary>
    Task WakeShelf(int shelf, string phone, string? back, int step) =>
        Use(
            phone,
            $"Set_{phone}",
            async () =>
            {
                if (back is null)
                    Step(step);
                await Frame($"Movie_Shelf{shelf:00}_00", T01, "inputcamera", T01);
                await Replace($"R03_Shelf{shelf:00}_02");
                if (back is not null)
                    Reward(back, step);
            }
        );

    public Task Script_Btn_R01_Room04Door00_02() =>
        UseAndKeep(
            "Item_Driver_00",
            "Set_Item_Driver_00",
            async () =>
            {
                Step(18);
                await Frame("Movie_Room04Door00_00", T01, "switchon", T01);
                Play(Clip.OpenDoor);
                await OpenAt(1, "R01_Room04Door00_02");
            }
        );

    public Task Script_Btn_R03_Dog00_02()
    {
        if (!IsSelected("Item_Ball01_00"))
            Play(Is("Set_Item_Ball01_00") ? "dog_whine2" : "dog1");
        return Use(
            "Item_Ball01_00",
            "Set_Item_Ball01_00",
            async () =>
            {
                await Frame("Movie_Dog01_00", T);
                await Frame("Movie_Dog01_01", T);
                Play("dog1");
                await Frame("Movie_Dog01_02", T);
                Reward("Item_Hairdryer_00", step: 20);
            }
        );
    }

    public Task Script_Btn_R04_Outlet00_02() =>
        Use(
            "Item_Hairdryer_00",
            "Set_Item_Hairdryer_00",
            async () =>
            {
                Step(21);
                Play("Hairdryer");
                await Frame("Movie_Outlet00_00", 2.4);
                Sounds.StopAudioSE();
                await Replace("R04_Outlet00_02");
            }
        );

    public Task Script_Btn_R04_Faucet00_02() =>
        Use(
            "Item_Kettle_00",
            "Set_Item_Kettle_00",
            async () =>
            {
                Play("water_shed1");
                await Frame("Movie_Faucet00_00", T);
                Sounds.StopAudioSE();
                Reward("Item_Kettle_01", step: 25);
            }
        );

    public Task Script_Btn_R00_Vase00_02() =>
        Use(
            "Item_Kettle_01",
            "Set_Item_Kettle_01",
            async () =>
            {
                Play("OyuSosogu");
                await Frame("Movie_Vase00_00", T);
                Sounds.StopAudioSE();
                await OpenAt(1, "R00_Vase00_02");
            }
        );

    /// <summary>
    /// The knob goes into the upper drawer's hole from every view that shows the hole: the washroom, the chest, and the
    /// close-ups of either drawer. The drawer then opens in its own close-up.
    /// </summary>
    public Task Script_Btn_R04_Drawer00_02() =>
        Place(
            "Item_Knob_00",
            "Set_Item_Knob_00",
            "R04_Drawer00_02",
            "electricity_switch1",
            then: "hikidashi_op01",
            depth: Math.Min(Depth + 1, 2)
        );

    public Task Script_Btn_R04_DrawerAll00_00() =>
        Wants("Item_Knob_00", "Set_Item_Knob_00") ? Script_Btn_R04_Drawer00_02() : Open(AsItIs("R04_DrawerAll00_00"));

    /// <summary>From the lower drawer's close-up, the upper drawer opens in its place, so that back still leads out.</summary>
    public Task Script_Btn_R04_Drawer00_01() =>
        Wants("Item_Knob_00", "Set_Item_Knob_00") ? Script_Btn_R04_Drawer00_02()
        : Top.Name == "R04_Drawer01_01" ? Replace(AsItIs("R04_Drawer00_01"))
        : Open(AsItIs("R04_Drawer00_01"));

    public Task Btn_Item_Razor_00() => TurnItem("Item_Razor_01");

    public Task Btn_Item_Razor_01() => TakeBladeOut("Item_Driver_00");

    public Task Btn_Item_Driver_00() => TakeBladeOut("Item_Razor_00");

    /// <summary>The screwdriver undoes the razor's screw and the blade comes out; both tools are spent.</summary>
    Task TakeBladeOut(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_RazorDriver_00",
            async () =>
            {
                delItem("Item_Driver_00", "Item_Razor_00");
                await Frame("Movie_Razor00_00", T01, "switchon", T01);
                Reward("Item_RazorBlade_00", step: 28);
            }
        );

    public Task Script_Btn_R04_Room05Door00_01() =>
        Use(
            "Item_RazorBlade_00",
            "Set_Item_RazorBlade_00",
            async () =>
            {
                Step(29);
                await Frame("Movie_Room05Door00_00", T01, "sword_drawn1", T01);
                Play(Clip.OpenDoor);
                await Replace("R04_Room05Door00_01");
            }
        );

    public Task Script_Btn_R03_PC00_02() =>
        Place("Item_USBmemory_00", "Set_Item_USBmemory_00", "R03_PC00_02", "switchon", step: 33);

    public Task Script_Btn_R02_Password00_02() => IsSelected("Item_Sunglasses_00") ? Open("R02_Password00_02") : Done;

    public Task Script_Btn_R06_Penguin00_01() =>
        Use(
            "Item_Sunglasses_00",
            "Set_Item_Sunglasses_00",
            async () =>
            {
                await Frame("Movie_Penguin00_00", T);
                await Frame("Movie_Penguin00_01", T);
                await Frame("Movie_Penguin00_02", T);
                await Replace("R06_Penguin00_01");
                Reward("Item_Coin_00", step: 35);
            }
        );

    /// <summary>The coin goes into the minibar's slot from the bedroom as well as from the minibar's close-up.</summary>
    public Task Script_Btn_R03_Refrigerator00_00() =>
        Wants("Item_Coin_00", "Set_Item_Coin_00")
            ? Script_Btn_R03_Refrigerator00_01()
            : Open(AsItIs("R03_Refrigerator00_00"));

    public Task Script_Btn_R03_Refrigerator00_01() =>
        Place("Item_Coin_00", "Set_Item_Coin_00", "R03_Refrigerator00_01", "zihanki_insert", step: 36, depth: 1);

    /// <summary>With the ice in hand, a tap on the dryer's corner of the washroom melts it there.</summary>
    public Task Script_Btn_R04_OutletAll00_00() =>
        MeltsHere ? Script_Btn_R04_Outlet00_03() : Open(AsItIs("R04_OutletAll00_00"));

    public Task Script_Btn_R04_Outlet00_01() =>
        MeltsHere ? Script_Btn_R04_Outlet00_03() : Open(AsItIs("R04_Outlet00_01"));

    /// <summary>
    /// The windmill stands behind the dryer, so that a tap on the dryer's body in the corner or the windmill's close-ups
    /// lands on the windmill's buttons: with the ice in hand, those melt it too.
    /// </summary>
    bool MeltsHere => Wants("Item_Ice_00", "Set_Item_Ice_00") && Is("Set_Item_Hairdryer_00");

    public Task Script_Btn_R04_Windmill00_01() =>
        MeltsHere ? Script_Btn_R04_Outlet00_03() : Open(AsItIs("R04_Windmill00_01"));

    public Task Script_Btn_R04_Windmill00_03() =>
        MeltsHere ? Script_Btn_R04_Outlet00_03() : Open(AsItIs("R04_Windmill00_03"));

    public Task Script_Btn_R04_Outlet00_03() =>
        Use(
            "Item_Ice_00",
            "Set_Item_Ice_00",
            async () =>
            {
                Play("Hairdryer");
                await Frame("Movie_Ice00_00", 2.4);
                Sounds.StopAudioSE();
                Reward("Item_Handle_00", step: 38);
            }
        );

    public Task Script_Btn_R05_Bath00_02() =>
        Use(
            "Item_Handle_00",
            "Set_Item_Handle_00",
            async () =>
            {
                Play("shower");
                await Frame("Movie_Seal00_00", T);
                Play("water_throw_stone2");
                await Frame("Movie_Seal00_01", T);
                await Frame("Movie_Seal00_02", T);
                await OpenAt(1, "R05_Bath00_02");
                Reward("Item_CardKey_00", step: 39);
            }
        );

    public async Task Script_Btn_R05_Bath00_03()
    {
        Play("koneko");
        await Wait(.8);
        Sounds.StopAudioSE();
    }

    /// <summary>
    /// The bath's lamps light in the order of the right-hand shelf's levers, round after round while the player looks
    /// on, each round from its first turn, with a dark rest between. The first round begins as soon as the close-up is
    /// in, and holds the player there for most of its length.
    /// </summary>
    public async Task Script_Btn_R05_Light00_00()
    {
        const double first = .5;
        await Open("R05_Light00_00");
        if (IsBonusRun)
            return;
        lampsHoldTheView = true;
        Refresh();
        Meanwhile(async visit =>
        {
            await visit.Wait(first + 6 * 1.2);
            lampsHoldTheView = false;
            Refresh();
        });
        Meanwhile(visit => LampShow.Repeat(visit, () => LightLamps(visit), first, rest: LampShow.Rest));
    }

    /// <summary>Whether the item is selected for a deed not yet done, so that a wider view does the deed in place of opening.</summary>
    bool Wants(string item, string flag) => !Is(flag) && IsSelected(item);

    Task LightLamps(Node on) =>
        LampShow.PlayNumbered(
            on,
            Sprite("Anime_LightMark"),
            [Sprite("Anime_Light00"), Sprite("Anime_Light01")],
            [.. Enumerable.Range(0, QW01_Answers.Shelf02.Length).Select(turn => Sprite($"Anime_LightTurn00_{turn}"))],
            QW01_Answers.Shelf02.Answer,
            turnsStay: true
        );
}
