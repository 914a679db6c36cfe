namespace Escape.Stages.VP00;

public sealed partial class VP00_GameObject
{
    /// <summary>The door's lock; once all five bouquets of a bonus run are found, the door opens without a key.</summary>
    public async Task Script_Btn_R00_Door00_01()
    {
        if (!IsBonusEnd)
        {
            // With the key in hand, the lock's close-up opens and the key goes in at once.
            await OpenAndUse([("R00_Door00_01", "Item_LastKey00_00", Script_Btn_R00_Door00_02)]);
            return;
        }
        Play(Clip.OpenDoor);
        await Escape("R00_Door00_02", 1.4);
    }

    public Task Script_Btn_R00_Door00_02() =>
        ExitDoor(
            "R00_Door00_02",
            async () =>
            {
                Play("keyin1");
                await Frame("Movie_Door00_00", 1.6, Clip.KeyOpen, 1);
            }
        );

    /// <summary>Given the tie for graduation day, the stuck seal cheers up and wriggles out of the cubby wearing it.</summary>
    public Task Script_Btn_R00_ShoeBox00_01() =>
        Use(
            "Item_Tie00_00",
            "Set_Item_Tie00_00",
            async () =>
            {
                await Frame("Movie_ShoeBox00_00", .8, "supo", .8);
                await Frame("Movie_ShoeBox00_01", 1.6);
                await Replace("R00_ShoeBox00_01");
            }
        );

    public Task Script_Btn_R00_Cardboard00_01() =>
        UseAndKeep(
            "Item_Cutter00_00",
            "Set_Item_Cutter00_00",
            async () =>
            {
                Play("cutting_a_paper");
                await Frame("Movie_Cardboard00_00", 1.6);
                await Replace("R00_Cardboard00_01");
            }
        );

    /// <summary>The penguin takes the juice and steps aside from the back room's door.</summary>
    public Task Script_Btn_R01_Room02Door00_01() =>
        Use(
            "Item_Juice00_00",
            "Set_Item_Juice00_00",
            async () =>
            {
                Step(3);
                await Frame("Movie_Room02Door00_00", 1.6);
                await Frame("Movie_Room02Door00_01", 1.6);
                Play(Clip.OpenDoor);
                await Replace("R01_Room02Door00_01");
            }
        );

    public Task Script_Btn_R01_Room03Door00_03() => UnlockClassroom(3, step: 11);

    public Task Script_Btn_R01_Room04Door00_03() => UnlockClassroom(4, step: 18);

    public Task Script_Btn_R01_Room05Door00_03() => UnlockClassroom(5, step: 25);

    /// <summary>The dog sells what it has for either coin; tapped without one it barks, or whines once it has both.</summary>
    public Task Script_Btn_R01_Dog00_01()
    {
        if (Inventory.getSelectItemName() == "Item_Coin00_00")
            return Use("Item_Coin00_00", "Set_Item_Coin00_00", () => Sell("Dog00", "Item_HookRod00_00", 13));
        if (Inventory.getSelectItemName() == "Item_Coin01_00")
            return Use("Item_Coin01_00", "Set_Item_Coin01_00", () => Sell("Dog01", "Item_PowerCord00_00", 27));
        Play(Is("Set_Item_Coin01_00") ? "dog_whine2" : "dog1");
        return Done;
    }

    public Task Script_Btn_R01_Window00_02() =>
        UseAndKeep(
            "Item_HookRod00_00",
            "Set_Item_HookRod00_00",
            async () =>
            {
                Play("sei_ge_kamibukuro_horikomu01");
                await Frame("Movie_Window00_00", 1.6);
                Reward("Item_Eraser00_00", step: 14);
                await Replace("R01_Window00_02");
            }
        );

    public Task Script_Btn_R02_Shelf00_02() =>
        Place("Item_Card00_00", "Set_Item_Card00_00", "R02_Shelf00_02", "decision2", step: 6);

    public Task Script_Btn_R02_Shelf01_02() =>
        Place("Item_Card01_00", "Set_Item_Card01_00", "R02_Shelf01_02", "decision2", step: 16);

    public Task Script_Btn_R02_Shelf02_02() =>
        Place("Item_Card02_00", "Set_Item_Card02_00", "R02_Shelf02_02", "decision2", step: 23);

    /// <summary>Pencil shaded over the blank page brings up the letters pressed into it.</summary>
    public Task Script_Btn_R02_Note00_01() =>
        UseAndKeep(
            "Item_SharpenedPencil00_00",
            "Set_Item_SharpenedPencil00_00",
            async () =>
            {
                Step(9);
                Play("paint_pencil");
                await Frame("Movie_Note00_00", 1.6);
                Sounds.StopAudioSE();
                await Replace("R02_Note00_01");
            }
        );

    public Task Script_Btn_R02_Seal00_01() =>
        Use(
            "Item_Hat00_00",
            "Set_Item_Hat00_00",
            async () =>
            {
                await Frame("Movie_Seal00_00", 1.6);
                await Frame("Movie_Seal00_01", 1.6);
                Play("koneko");
                await Frame("Movie_Seal00_02", .8);
                Sounds.StopAudioSE();
                await Wait(.8);
                Reward("Item_DiplomaTube00_00", step: 36);
                await Replace("R02_Seal00_01");
            }
        );

    /// <summary>The seal in its cap calls out when it is patted.</summary>
    public async Task Btn_R02_Seal00_02()
    {
        Play("koneko");
        await Wait(1);
        Sounds.StopAudioSE();
    }

    public Task Script_Btn_R03_PencilCase00_01() =>
        Place(
            "Item_SharpenedPencil00_00",
            "Set_Item_SharpenedPencil00_01",
            "R03_PencilCase00_01",
            "switchon",
            then: Clip.CoverOpen
        );

    /// <summary>The eraser wipes the board and sweeps the chalk dust off its ledge; the eraser is kept.</summary>
    public Task Script_Btn_R03_Blackboard00_01() =>
        UseAndKeep(
            "Item_Eraser00_00",
            "Set_Item_Eraser00_00",
            async () =>
            {
                Play("kokuban");
                await Frame("Movie_BlackBoard00_00", 1.6);
                Sounds.StopAudioSE();
                await Replace("R03_Blackboard00_01");
            }
        );

    public Task Script_Btn_R03_Timetable00_01() =>
        Place("Item_Magnet00_00", "Set_Item_Magnet00_00", "R03_Timetable00_01", "sei_ge_shinbun_tataku03", step: 20);

    public Task Script_Btn_R03_Calculator00_02() =>
        Place(
            "Item_CoinBattery00_00",
            "Set_Item_CoinBattery00_00",
            "R03_Calculator00_02",
            "switchon",
            step: 32,
            depth: 1
        );

    /// <summary>The hook rod pulls the screen down, and the magnet that sat on its case falls.</summary>
    public Task Script_Btn_R04_Blackboard01_01() =>
        Use(
            "Item_HookRod00_00",
            "Set_Item_HookRod00_01",
            async () =>
            {
                await Frame("Movie_BlackBoard01_00", 1.6);
                Play("hito_ge_ugoki08");
                await Frame("Movie_BlackBoard01_01", 1.6);
                Reward("Item_Magnet00_00", step: 19);
                await Replace("R04_Blackboard01_01");
            }
        );

    public Task Script_Btn_R04_Blackboard01_04() =>
        Use(
            "Item_Cutter00_00",
            "Set_Item_Cutter00_01",
            async () =>
            {
                Play("cutting_a_paper");
                await Frame("Movie_Cutter00_00", 1.6);
                Reward("Item_CoinBattery00_00", step: 31);
                await Replace("R04_Blackboard01_04");
            }
        );

    public Task Script_Btn_R04_Projector00_01() =>
        Place("Item_PowerCord00_00", "Set_Item_PowerCord00_00", "R04_Projector00_01", "switchon", step: 28);

    public Task Script_Btn_R04_Projector00_03() =>
        Place("Item_RedSheet00_00", "Set_Item_RedSheet00_00", "R04_Projector00_03", "switchon", step: 30);

    /// <summary>Held over the noughts and crosses on the desk, the red sheet hides the red ones.</summary>
    public Task Script_Btn_R04_Game00_01() => LookThroughSheet("R04_Game00_01");

    /// <summary>Held over the paper board, the red sheet hides the red scribbles.</summary>
    public Task Script_Btn_R05_PaperBoard00_01() => LookThroughSheet("R05_PaperBoard00_01");

    public Task Script_Btn_R05_Clock02_02() =>
        Place("Item_AABattery00_00", "Set_Item_AABattery00_00", "R05_Clock02_02", "switchon", step: 34, depth: 1);

    Task LookThroughSheet(string view)
    {
        if (!IsSelected("Item_RedSheet00_00"))
            return Done;
        Inventory.closeItemPanel();
        return Open(view);
    }

    Task UnlockClassroom(int room, int step) =>
        Use(
            $"Item_Room0{room}Key00_00",
            $"Set_Item_Room0{room}Key00_00",
            async () =>
            {
                Step(step);
                Play("keyin1");
                await Frame($"Movie_Room0{room}Door00_00", 1.6);
                Play("hikidoOpen");
                await OpenAt(2, $"R01_Room0{room}Door00_03");
            }
        );

    /// <summary>The dog takes a coin, fetches something from the back of its store and hands it over.</summary>
    async Task Sell(string movie, string ware, int step)
    {
        await Frame($"Movie_{movie}_00", 1.6);
        await Frame($"Movie_{movie}_01", 1.6);
        Play("dog1");
        await Frame($"Movie_{movie}_02", 1.6);
        Reward(ware, step);
    }
}
