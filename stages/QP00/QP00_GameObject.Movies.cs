namespace Escape.Stages.QP00;

public sealed partial class QP00_GameObject
{
    static readonly (string Gift, int Step)[] DogsGifts =
    [
        ("Item_TagKey01_00", 15),
        ("Item_Coin00_00", 26),
        ("Item_Wrench00_00", 36),
    ];

    /// <summary>The knife cuts the cooler's tape, and is kept for the mess tin.</summary>
    public Task Script_Btn_R00_Box00_03() =>
        UseAndKeep(
            "Item_Knife00_00",
            "Set_Item_Knife00_00",
            async () =>
            {
                Step(2);
                await Movie("Box00", null, "cuttersound");
                await OpenAt(ObjectDepth, "R00_Box00_03");
            }
        );

    public Task Script_Btn_Item_Mestin00_00() => CutTinOpen(selected: "Item_Knife00_00");

    public Task Script_Btn_Item_Knife00_00() => CutTinOpen(selected: "Item_Mestin00_00");

    /// <summary>
    /// The peg goes through the ring from any view that shows it; without the peg in hand, a tap on the ring from
    /// further off comes close to it, where the peg's outline shows.
    /// </summary>
    public Task Script_Btn_R02_Rug00_03() =>
        IsSelected("Item_Peg00_00") || Top.Name == "R02_Rug00_02" ? PinRug() : LookAtPegRing();

    async Task LookAtPegRing()
    {
        await OpenAt(ObjectDepth, "R02_Rug00_01");
        await Open("R02_Rug00_02");
    }

    Task PinRug() =>
        Use(
            "Item_Peg00_00",
            async () =>
            {
                Step(12);
                Play("switchon");
                await Movie("Rug00", null, "sei_ge_hikidashi_op01");
                await OpenAt(ObjectDepth, "R02_Rug00_03");
            }
        );

    public Task Script_Btn_R00_CoffeeMill00_03() =>
        Use(
            "Item_Coffeebeans00_00",
            async () =>
            {
                await Frame("Movie_CoffeeMill00_00", float_movieT01);
                Play("sei_ge_cafe_hiku01");
                await Animate(Tween.Rotate(Sprite("Anime_Handle00_00"), -760, 2.6, Ease.Linear));
                Play(Clip.CoverOpen);
                await Frame("Movie_CoffeeMill00_01", float_movieT);
                Reward("Item_Coffeepowder00_00");
                await OpenAt(ObjectDepth, "R00_CoffeeMill00_03");
            }
        );

    public Task Script_Btn_R01_FirePit00_03() =>
        Use(
            "Item_Match00_00",
            async () =>
            {
                Play("match1");
                await Movie("FirePit00", null, "kan_ge_takibi01");
                Reward("Item_Faucet00_00", step: 19);
                await OpenAt(ObjectDepth, "R01_FirePit00_03");
            }
        );

    /// <summary>The one spot on the grill takes the tin of water to boil, or the tin of ice to melt.</summary>
    public Task Script_Btn_R01_FirePit00_04() =>
        IsSelected("Item_MestinWithWater00_00")
            ? Use(
                "Item_MestinWithWater00_00",
                async () =>
                {
                    await Movie("FirePit01", null, "simmer");
                    Reward("Item_MestinWithHotwater00_00", step: Is("Set_Item_Coffeepowder00_00") ? 23 : 22);
                }
            )
            : Use(
                "Item_MestinWithIce00_00",
                async () =>
                {
                    await Movie("FirePit02", null, null);
                    Reward("Item_TagKey02_00", step: 30);
                }
            );

    public Task Script_Btn_R03_WaterTank00_03() =>
        Use(
            "Item_OpenMestin00_00",
            async () =>
            {
                await Frame("Movie_WaterTank00_00", float_movieT);
                Reward("Item_MestinWithWater00_00", step: 21);
                await Replace("R03_WaterTank00_03");
            }
        );

    public Task Script_Btn_R02_CoffeePot00_03() =>
        Use(
            "Item_MestinWithHotwater00_00",
            async () =>
            {
                Play("sei_ge_cafe_sosogu01");
                await Frame("Movie_CoffeePot00_00", float_movieT);
                Reward("Item_OpenMestin01_00", step: 24);
                await Replace("R02_CoffeePot00_03");
            }
        );

    public Task Script_Btn_R00_Target00_03() =>
        Use(
            "Item_Wrench00_00",
            async () =>
            {
                Step(37);
                await Frame("Movie_Target00_00", float_movieT01, "electricity_switch1", float_movieT01);
                Play(Clip.CoverOpen);
                await Frame("Movie_Target00_01", float_movieT);
                await OpenAt(ObjectDepth, "R00_Target00_03");
            }
        );

    /// <summary>
    /// The fire crackles again each time the lit pit is looked at; a tin of water or of ice held over the pit from
    /// further off goes onto the grill at once.
    /// </summary>
    public async Task Script_Btn_R01_FirePit00_01()
    {
        await OpenSounding("R01_FirePit00_01", "R01_FirePit00_03", "kan_ge_takibi01");
        if (
            Top.Name == "R01_FirePit00_03"
            && (IsSelected("Item_MestinWithWater00_00") || IsSelected("Item_MestinWithIce00_00"))
        )
            await Script_Btn_R01_FirePit00_04();
    }

    /// <summary>
    /// The tap runs again each time the tank is looked at with its tap fitted and its tin not yet filled; the faucet,
    /// and then the open tin, held over the tank from further off go in at once.
    /// </summary>
    public async Task Script_Btn_R03_WaterTank00_01()
    {
        await OpenSounding("R03_WaterTank00_01", "R03_WaterTank00_02", "water_01");
        if (Top.Name == "R03_WaterTank00_01" && IsSelected("Item_Faucet00_00"))
            await Script_Btn_R03_WaterTank00_02();
        else if (Top.Name == "R03_WaterTank00_02" && IsSelected("Item_OpenMestin00_00"))
            await Script_Btn_R03_WaterTank00_03();
    }

    public Task Script_Btn_R02_Dog00_02() => FeedDog(0);

    public Task Script_Btn_R03_Dog01_02() => FeedDog(1);

    public Task Script_Btn_R04_Dog02_02() => FeedDog(2);

    /// <summary>The last key held over the gate's whole view goes into the keyhole at once.</summary>
    public Task Script_Btn_R00_Door00_02() =>
        !IsBonusRun ? OpenAndUse([("R00_Door00_02", "Item_LastKey00_00", Script_Btn_R00_Door00_03)])
        : IsBonusEnd ? Script_Btn_R00_Door00_03()
        : Done;

    public Task Script_Btn_R00_Door00_03() =>
        ExitDoor(
            "R00_Door00_03",
            () =>
            {
                Set("Set_Item_LastKey00_00");
                return Movie("Door00", null, "keyin1");
            }
        );

    /// <summary>A dog barks for its own marshmallow, eats it and brings what it was keeping; once fed it only whines.</summary>
    Task FeedDog(int dog)
    {
        var treat = $"Item_Marshmallow{dog:00}_00";
        var fed = $"Set_{treat}";
        if (Is(fed))
        {
            Play("dog_whine2");
            return Done;
        }
        if (!IsSelected(treat))
        {
            Play("dog1");
            return Done;
        }
        var (gift, step) = DogsGifts[dog];
        return Use(
            treat,
            async () =>
            {
                await Movie($"Dog{dog:00}", null, null, "dog1");
                Reward(gift, step);
            }
        );
    }

    /// <summary>Opens a close-up in its present state, with a sound when that state is <paramref name="sounding"/>.</summary>
    Task OpenSounding(string closeUp, string sounding, string sound)
    {
        var view = Stage.Set[closeUp].Choose(Is).Name;
        if (view == sounding)
            Play(sound);
        return Open(view);
    }

    Task CutTinOpen(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_Mestin00_00",
            async () =>
            {
                delItem("Item_Mestin00_00", "Item_Knife00_00");
                await Movie("Mestin00", null, "cuttersound");
                Reward("Item_OpenMestin00_00");
            }
        );
}
