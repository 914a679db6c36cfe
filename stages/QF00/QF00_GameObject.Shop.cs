namespace Escape.Stages.QF00;

public sealed partial class QF00_GameObject
{
    /// <summary>The tree is repeating its light show.</summary>
    bool isTree01;

    /// <summary>The repeated show must be watched to its end, though the cup can be taken meanwhile.</summary>
    public override void Refresh()
    {
        base.Refresh();
        if (isTree01)
            Screen.zoomDBtn.Active = false;
    }

    public Task Script_Btn_R00_Door00_02() =>
        ExitDoor("R00_Door00_02", () => Frame("Movie_Door00_00", 1, Clip.KeyOpen, 1));

    public Task Script_Btn_R00_Chair01_02() =>
        UseAndKeep(
            "Item_Pliers_00",
            "Set_Item_Pliers_00",
            async () =>
            {
                await Frame("Movie_Chair00_00", ShortTime, "nail", ShortTime);
                Reward("Item_PowerCord_00", step: 2);
                await Replace("R00_Chair01_02");
            }
        );

    public async Task Script_Btn_R00_Tree00_00()
    {
        await Open(Stage.Set["R00_Tree00_00"].Choose(Is).Name);
        if (Is("isButton") && !IsBonusRun)
            Meanwhile(R00_LightTree01);
    }

    /// <summary>The plug goes in and the whole tree is seen to light before the lock in its stand is shown.</summary>
    public Task Script_Btn_R00_Tree00_01() =>
        Use(
            "Item_PowerCord_00",
            "Set_Item_PowerCord_00",
            async () =>
            {
                Step(3);
                Play("electricity_switch1");
                await Wait(ShortTime);
                await Frame("Movie_Tree00_00", MovieTime);
                await Replace("R00_Tree00_01");
            }
        );

    public Task Script_Btn_R01_Dog00_02()
    {
        BarkUnlessOffered("Item_Marshmallow_00");
        return Use(
            "Item_Marshmallow_00",
            "Set_Item_Marshmallow_00",
            async () =>
            {
                await FeedDog("Movie_Dog00");
                Reward("Item_Coin00_00", step: 6);
                await Replace("R01_Dog00_02");
            }
        );
    }

    public async Task Script_Btn_R01_Bear00_01()
    {
        await Use("Item_Coin00_00", "Set_Item_Coin00_00", () => Buy("Movie_Bear00", "Item_Bell_00", step: 7));
        await Use("Item_Coin01_00", "Set_Item_Coin01_00", () => Buy("Movie_Bear01", "Item_Cake_00", step: 23));
    }

    public Task Script_Btn_R01_Room02Door00_02() =>
        Use(
            "Item_GoldenKey_00",
            "Set_Item_GoldenKey_00",
            async () =>
            {
                Step(9);
                await Frame("Movie_Room02Door00_00", ShortTime, "keyin1", ShortTime);
                Play(Clip.OpenDoor);
                await OpenAt(1, "R01_Room02Door00_02");
            }
        );

    public Task Script_Btn_R01_Room03DoorAll00_02()
    {
        BarkUnlessOffered("Item_Cookie_00");
        return Use(
            "Item_Cookie_00",
            "Set_Item_Cookie_00",
            async () =>
            {
                Step(19);
                await Frame("Movie_Dog01_00", MovieTime);
                await Frame("Movie_Dog01_01", MovieTime);
                Play(Clip.OpenDoor);
                await OpenAt(1, "R01_Room03DoorAll00_02");
            }
        );
    }

    public Task Script_Btn_R01_Device00_01() =>
        Use(
            "Item_Handle_00",
            "Set_Item_Handle_00",
            async () =>
            {
                Step(27);
                Play("switchon");
                await Replace("R01_Device00_01");
                await Wait(ShortTime);
                await RotateHandle00();
                await Frame("Movie_Hoist00_00", MovieTime);
            }
        );

    public async Task Script_Btn_R01_Device00_02()
    {
        if (!Is("Set_HookObj_00"))
            return;
        Set("DeviceRotateOK");
        Step(29);
        await RotateHandle00();
        await Frame("Movie_Hoist01_00", MovieTime);
        await Replace("R01_Device00_02");
    }

    async Task RotateHandle00()
    {
        Play("rope");
        await Animate(Tween.RotateBy(Sprite("Image_RotateHandle00"), 3 * 360, 3, Ease.Linear));
        Sounds.StopAudioSE();
    }

    async Task Buy(string movie, string ware, int step)
    {
        for (var frame = 0; frame < 3; frame++)
            await Frame($"{movie}_{frame:00}", MovieTime);
        Reward(ware, step);
    }

    async Task R00_LightTree()
    {
        await Wait(ShortTime);
        await Replace("R00_Tree00_02");
        await LightLamps(Node, "Anime_Tree00");
        Play(Clip.CoverOpen);
        await Replace("R00_Tree00_03");
    }

    /// <summary>
    /// The first showing keeps the player in the view; after it the show goes on while the view stays open, so that
    /// the order can be watched again without leaving.
    /// </summary>
    async Task R00_LightTree01(Node visit)
    {
        isTree01 = true;
        try
        {
            await LightLamps(visit, "Anime_Tree01");
        }
        finally
        {
            isTree01 = false;
        }
        Refresh();
        await LampShow.Repeat(visit, () => ShowLamps(visit, "Anime_Tree01"), first: 2.5);
    }

    async Task LightLamps(Node on, string lamps)
    {
        await on.Wait(1.4);
        await ShowLamps(on, lamps);
    }

    Task ShowLamps(Node on, string lamps)
    {
        var order = Enumerable.Range(0, QF00_Answers.Shelf01.Length);
        return LampShow.Play(on, [.. order.Select(lamp => Sprite($"{lamps}_{lamp:00}"))], order);
    }
}
