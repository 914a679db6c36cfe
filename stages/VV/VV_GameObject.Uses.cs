namespace Escape.Stages.VV;

public sealed partial class VV_GameObject
{
    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => Movie("LastKey00", null, Clip.KeyOpen), linger: 1.6);

    /// <summary>Each petal goes into its own hollow; once both are in, the lid springs up.</summary>
    public async Task Script_Btn_R00_Box00_01()
    {
        await Use("Item_Petal00_00", "setPetal00", FitPetal);
        await Use("Item_Petal01_00", "setPetal01", FitPetal);
    }

    public Task Btn_R00_Box00_00() =>
        OpenAndUse([
            ("R00_Box00_00", "Item_Petal00_00", Script_Btn_R00_Box00_01),
            ("R00_Box00_00", "Item_Petal01_00", Script_Btn_R00_Box00_01),
        ]);

    async Task FitPetal()
    {
        Play("switchon");
        if (!Is("setPetal00") || !Is("setPetal01"))
            return;
        // The box counts as open from this tap, so that leaving during the pause cannot shut it for good.
        Set("setPetal02");
        Refresh();
        await Wait(1);
        Play(Clip.CoverOpen);
        await Replace("R00_Box00_01");
    }

    public Task Btn_R00_DogHouse00_01()
    {
        if (!IsSelected("Item_SweetPotato_00"))
            Play("dog1");
        return Use(
            "Item_SweetPotato_00",
            "setSweetPotato",
            async () =>
            {
                await Movie("Dog00", null, null, "dog1");
                Reward("Item_Pot_00", step: 28);
            }
        );
    }

    public Task Script_Btn_R01_TeahouseDoor00_02() =>
        UseAndKeep(
            "Item_NeedleNosePliers_00",
            "setNeedleNosePliers00",
            async () =>
            {
                await Movie("TeahouseDoor00", null, "switchon");
                Reward("Item_Wire_00", step: 3);
                await Replace("R01_TeahouseDoor00_02");
            }
        );

    public Task Script_Btn_R01_PostBox00_01() =>
        UseAndKeep(
            "Item_SmallKey_00",
            "setSmallKey",
            async () =>
            {
                await Movie("SmallKey00", null, "keyin1");
                delItem("Item_SmallKey_00");
                Play(Clip.CoverOpen);
                await Replace("R01_PostBox00_01");
            }
        );

    public Task Script_Btn_R01_Cabinet00_01() => Place("Item_Cat_00", "setCat00", "R01_Cabinet00_01", "Oku01", step: 8);

    public Task Script_Btn_R01_Shelf00_02() =>
        Place("Item_PlateKey00_00", "setPlateKey00", "R01_Shelf00_02", "kuwachaopen", step: 10);

    public Task Script_Btn_R01_Shelf01_02() =>
        Place("Item_PlateKey01_00", "setPlateKey01", "R01_Shelf01_02", "kuwachaopen", step: 16);

    public Task Script_Btn_R01_Shelf02_02() =>
        Place("Item_PlateKey02_00", "setPlateKey02", "R01_Shelf02_02", "kuwachaopen", step: 20);

    public Task Script_Btn_R02_Vase00_02() =>
        UseAndKeep(
            "Item_Wire_01",
            "setWire01",
            async () =>
            {
                await Movie("Vase00", null, null);
                delItem("Item_Wire_01");
                Reward("Item_SmallKey_00", step: 6);
                await Replace("R02_Vase00_02");
            }
        );

    public Task Btn_R02_Vase00_01() => OpenAndUse([("R02_Vase00_01", "Item_Wire_01", Script_Btn_R02_Vase00_02)]);

    /// <summary>From the tea room, the stool held to the board or the floor below it goes down there, and the pliers held to
    /// the board once the stool stands there pull its nails.</summary>
    public Task Btn_R02_Menu00_00() =>
        OpenAndUse([
            ("R02_Menu00_00", "Item_Springboard_00", Script_Btn_R02_Menu00_01),
            ("R02_Menu00_02", "Item_NeedleNosePliers_00", Script_Btn_R02_Menu00_03),
        ]);

    public Task Script_Btn_R02_Menu00_01() =>
        Place("Item_Springboard_00", "setSpringboard00", "R02_Menu00_02", "putting_a_box", step: 12);

    /// <summary>
    /// With the stool in hand, a tap on the board itself sets the stool down below it rather than looking closer: a player
    /// who means to climb up to the board taps the board. Standing on the stool, the pliers held anywhere on the board
    /// pull its nails; with nothing in hand the board is looked at closer.
    /// </summary>
    public Task Btn_R02_PriceBoard00_01()
    {
        if (!Is("setSpringboard00"))
            return IsSelected("Item_Springboard_00") ? Script_Btn_R02_Menu00_01() : OpenAndUse(use: null);
        if (!Is("setNeedleNosePliers01") && IsSelected("Item_NeedleNosePliers_00"))
            return Script_Btn_R02_Menu00_03();
        return OpenAndUse(use: null);
    }

    /// <summary>The pliers held to a nail in the board's close-up, once the stool stands below: back on the stool, they pull it.</summary>
    public async Task Btn_R02_PriceBoard00_03()
    {
        if (!IsSelected("Item_NeedleNosePliers_00"))
            return;
        await Close();
        await Script_Btn_R02_Menu00_03();
    }

    public Task Script_Btn_R02_Menu00_03() =>
        UseAndKeep(
            "Item_NeedleNosePliers_00",
            "setNeedleNosePliers01",
            async () =>
            {
                Step(13);
                await Movie("Menu00", null, "firewood-put1");
                Play(Clip.CoverOpen);
                delItem("Item_NeedleNosePliers_00");
                await Replace("R02_Menu00_03");
            }
        );

    /// <summary>The switch behind the board, which needs no item: it slides the kitchen door open on the house's side.</summary>
    public async Task Script_Btn_R02_Menu00_04()
    {
        if (Is("setMenu00"))
            return;
        Set("setMenu00");
        Play("switchon");
        Step(14);
        await Replace("R02_Menu00_04");
        await Wait(1.6);
        await Movie("KitchenDoor00", null, "hikido");
        EndMovie();
    }

    public Task Script_Btn_R02_HearthDoor00_01() =>
        Use(
            "Item_Hatchet_00",
            "setHatchet00",
            async () =>
            {
                Step(18);
                await Movie("Hatchet00", null, "ono");
                Reward("Item_Bamboo00_00");
                await Replace("R02_HearthDoor00_01");
            }
        );

    public Task Script_Btn_R02_GardenDoor00_01() =>
        Use(
            "Item_SomewhereKey_00",
            "setSomewhereKey00",
            async () =>
            {
                Step(22);
                await Movie("SomewhereKey00", null, "keyin1");
                Play("hikido00");
                await Replace("R02_GardenDoor00_01");
            }
        );

    /// <summary>The bamboo carries water to the mill: its stone turns, and the drawer's lid slides away from what was ground.</summary>
    public Task Script_Btn_R03_StoneMill00_01() =>
        Use(
            "Item_Bamboo00_00",
            "setBamboo00",
            async () =>
            {
                Play("Oku01");
                await Wait(1);
                await Replace("R03_StoneMill00_01");
                await Wait(1);
                Play("ishiusu");
                var stone = Sprite("Anime_StoneMill00");
                var lid = Sprite("Anime_Cover00");
                var spin = Node.Play(Tween.RotateBy(stone, -360, 6, Ease.Linear).Loop());
                await Wait(1);
                await Animate(Tween.Move(lid, lid.Offset(new(VV_Set.LidSlide, 0)), 5));
                spin.IsPaused = true;
                Sounds.StopAudioSE();
                await Wait(1);
                await Replace("R03_StoneMill00_02");
            }
        );

    public Task Script_Btn_R03_Stove00_01() =>
        UseAndKeep(
            "Item_Tongs_00",
            "seTongs00",
            async () =>
            {
                await Movie("Stove00", null, null);
                delItem("Item_Tongs_00");
                Reward("Item_Tongs_01", step: 24);
                await Replace("R03_Stove00_01");
            }
        );

    public Task Script_Btn_R04_Hearth00_01() =>
        Use(
            "Item_Tongs_01",
            "setTongs01",
            () =>
            {
                Step(Is("Item_Bamboo01_00") ? 26 : 25);
                Play("firewood-put1");
                return Replace("R04_Hearth00_01");
            }
        );

    public Task Script_Btn_R04_Hearth00_02() =>
        Use(
            "Item_Bamboo01_00",
            "setBamboo01",
            async () =>
            {
                await Movie("Hearth00", null, "magicwind");
                Reward("Item_SweetPotato_00", step: 27);
                await Replace("R04_Hearth00_02");
            }
        );

    public Task Script_Btn_R04_Hearth00_03() =>
        Use(
            "Item_Pot_01",
            "setPot01",
            async () =>
            {
                Play("kachako");
                Step(30);
                Refresh();
                await Wait(1);
                await Movie("Pot00", null, "bukubuku");
                Sounds.StopAudioSE();
                await Replace("R04_Hearth00_03");
            }
        );

    public Task Btn_R04_Hearth00_04() =>
        Use(
            "Item_Cup_00",
            "setCup00",
            async () =>
            {
                Step(31);
                await Movie("Cup00", null, "PouringTea");
                Reward("Item_Cup_01");
            }
        );

    public Task Script_Btn_R04_Box01_01() =>
        Place(
            "Item_CherryBlossom_00",
            "setCherryBlossom00",
            "R04_Box01_01",
            "kachako",
            step: 34,
            pause: 1.2,
            then: Clip.CoverOpen
        );

    /// <summary>The well's button in the garden opens the well; the one at its mouth lowers the pot.</summary>
    public Task Btn_R05_Well00_00() =>
        Top.Name == "R05_Well00_00" ? FillPot() : OpenAndUse([("R05_Well00_00", "Item_Pot_00", FillPot)]);

    Task FillPot() =>
        Use(
            "Item_Pot_00",
            "setPot00",
            async () =>
            {
                Step(29);
                await Movie("Well00", null, "basya2", null);
                Reward("Item_Pot_01");
            }
        );

    public Task Script_Btn_R05_Mouse00_01() =>
        Use(
            "Item_Cup_02",
            "setCup02",
            async () =>
            {
                Step(33);
                await Movie("Mouse00", null, null, null);
                Reward("Item_CherryBlossom_00");
                await Replace("R05_Mouse00_01");
            }
        );

    /// <summary>How long the rice cake rests at each size of its round.</summary>
    const double BeatTime = 1.4;

    protected override void OnShown(string view)
    {
        if (view == "R03_Stove00_00")
            Meanwhile(visit => LampShow.Repeat(visit, () => PuffRiceCake(visit), rest: LampShow.Rest));
    }

    /// <summary>
    /// One round of the rice cake on the grill: it sits small, puffs up large, sinks, puffs half as much and sinks
    /// again. Each of the five sizes that it rests at shows its number beside it, so that a glance tells which beat of
    /// the round it is; between rounds it rests without a number.
    /// </summary>
    async Task PuffRiceCake(Node on)
    {
        var cake = Sprite("Anime_Ricecake00");
        for (var beat = 0; beat < VV_Set.RiceCakeBeats.Length; beat++)
        {
            cake.State = beat;
            await on.Wait(BeatTime);
        }
        cake.State = VV_Set.RiceCakeBeats.Length;
    }
}
