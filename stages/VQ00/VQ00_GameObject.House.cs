namespace Escape.Stages.VQ00;

public sealed partial class VQ00_GameObject
{
    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => Frame("Movie_Door00_00", .8, Clip.KeyOpen, .8), linger: 1.6);

    public Task Script_Btn_R00_Plant00_01() =>
        UseAndKeep(
            "Item_Tongs00_00",
            "Set_Tongs00_00",
            async () =>
            {
                await Frame("Movie_Plant00_00", 1.6);
                Reward("Item_Corkscrew00_00", step: Is("Item_Balloon_00") ? 3 : 2);
                await Replace("R00_Plant00_01");
            }
        );

    public Task Script_Btn_R00_Dog00_01() =>
        Use(
            "Item_Dogfood_00",
            "Set_Dogfood_00",
            async () =>
            {
                Step(11);
                await Frame("Movie_Dog00_00", 1.6);
                await Frame("Movie_Dog00_01", 1.6);
                Play("dog1");
                await Frame("Movie_Dog00_02", 1.6);
                await Replace("R00_Dog00_01");
            }
        );

    /// <summary>The dog turned up its nose at the dog food; for the steak it fetches the lure from its kennel. Once fed, it only whines.</summary>
    public Task Btn_R00_Dog00_02()
    {
        if (!IsSelected("Item_Steak_00") && Is("Set_Steak_00"))
            Play("dog_whine2");
        return Use(
            "Item_Steak_00",
            "Set_Steak_00",
            async () =>
            {
                await Frame("Movie_Dog01_00", 1.6);
                await Frame("Movie_Dog01_01", 1.6);
                Play("dog1");
                await Frame("Movie_Dog01_02", 1.6);
                Reward("Item_Lure_00", step: 24);
            }
        );
    }

    /// <summary>The dog sits in front of the shower room's door, and barks at whoever would go past it.</summary>
    public async Task Script_Btn_R01_Room04Door00_01()
    {
        Play("dog1");
        await Frame("Movie_Dog02_00", 1.2);
    }

    public Task Script_Btn_R01_Window00_01() => IsSelected("Item_Binoculars_00") ? Open("R01_Window00_01") : Done;

    public Task Script_Btn_R00_Window00_01() => IsSelected("Item_Binoculars_00") ? Open("R00_Window00_01") : Done;

    public Task Script_Btn_R01_Trunk00_02() =>
        IsSelected("Item_Parts_00")
            ? Place("Item_Parts_00", "Set_Parts_00", "R01_Trunk00_02", "se_tobrekanzii_se_switch02", step: 7)
            : ShowDialMissing();

    /// <summary>The dials do not turn while one of them is missing; its empty socket is shown.</summary>
    async Task ShowDialMissing()
    {
        Play(Clip.DoNotOpen);
        await Frame("Movie_Trunk00_00", 1.2);
    }

    public Task Btn_R01_Trunk01_02() =>
        Place("Item_SmallKey_00", "Set_SmallKey_00", "R01_TrunkAll00_02", Clip.KeyOpen, depth: 1);

    public Task Script_Btn_R02_Sealingfan00_01() =>
        UseAndKeep(
            "Item_Tongs00_00",
            "Set_Tongs00_01",
            async () =>
            {
                await Frame("Movie_Fan00_00", 1.6);
                Reward("Item_Balloon_00", step: Is("Item_Corkscrew00_00") ? 3 : null);
                await Replace("R02_Sealingfan00_01");
            }
        );

    public Task Script_Btn_R02_Easel00_02() =>
        Use(
            "Item_Coin_00",
            "Set_Coin_00",
            async () =>
            {
                await Frame("Movie_Easel00_00", .8, "switchon", .8);
                await OpenAt(1, "R02_Easel00_02");
            }
        );

    public Task Script_Btn_R03_Sofa00_02() =>
        Use(
            "Item_Screwdriver_00",
            "Set_Screwdriver_00",
            async () =>
            {
                Step(5);
                await Frame("Movie_Sofa00_00", .8, "switchon", .8);
                await Replace("R03_Sofa00_02");
            }
        );

    public Task Script_Btn_R03_Shelf00_02() =>
        Place("Item_CloverKey_00", "Set_CloverKey_00", "R03_Shelf00_02", Clip.KeyOpen, step: 9);

    public Task Script_Btn_R03_Shelf01_02() =>
        Place("Item_HeartKey_00", "Set_HeartKey_00", "R03_Shelf01_02", Clip.KeyOpen, step: 17);

    public Task Script_Btn_R03_Shelf02_02() =>
        Place("Item_Spadekey_00", "Set_Spadekey_00", "R03_Shelf02_02", Clip.KeyOpen, step: 32);

    /// <summary>Pressed, the stand's pan opens the deck door under the finger; the binoculars laid on it hold it open for good.</summary>
    public Task Btn_R03_Stand00_02_PointerDown()
    {
        if (Is("Set_Binoculars_01"))
            return Done;
        if (!IsSelected("Item_Binoculars_00"))
        {
            Play(Clip.OpenDoor);
            Set("StandHeld");
            return Done;
        }
        return Use(
            "Item_Binoculars_00",
            "Set_Binoculars_01",
            async () =>
            {
                Step(21);
                Set("StandHeld", false);
                Play(Clip.OpenDoor);
                await Replace("R03_Stand00_03");
            }
        );
    }

    /// <summary>The turtle tapped on its pan: with the binoculars held to it, it shows that it sits where they would go.</summary>
    public Task Btn_R03_Turtle00_00() => IsSelected("Item_Binoculars_00") ? ShowTurtleInTheWay() : Done;

    /// <summary>While the turtle sits on the pan there is no room for the binoculars; they stay in hand.</summary>
    async Task ShowTurtleInTheWay()
    {
        Play(Clip.DoNotOpen);
        await Frame("Movie_Turtle00_00", 1.2);
    }

    public Task Btn_R03_Stand00_02_PushUp()
    {
        Set("StandHeld", false);
        return Done;
    }
}
