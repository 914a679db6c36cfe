namespace Escape.Stages.XE;

public sealed partial class XE_GameObject
{
    /// <summary>Taps on the violin so far: each lights a note on the stand's card, and the third leaves the small key.</summary>
    int violinTaps;

    public Task Script_Btn_R00_Clock00_01() =>
        Place("Item_Screw_00", "setScrew00", "R00_Clock00_01", "switchon", step: 2);

    public Task Script_Btn_R01_Painting00_01() =>
        UseAndKeep(
            "Item_FishingRod_00",
            "setFishingRod00",
            async () =>
            {
                Play("switchon");
                await Frame("Movie_Painting00_00", T);
                Play("Oku01");
                await Frame("Movie_Painting00_01", T);
                Reward("Item_Candlestick_00", step: Is("Item_Match_00") ? 5 : 4);
                await Replace("R01_Painting00_01");
            }
        );

    public Task Script_Btn_R00_Chandelier00_01() =>
        UseAndKeep(
            "Item_FishingRod_00",
            "setFishingRod01",
            async () =>
            {
                Play("switchon");
                await Frame("Movie_Chandelier00_00", T);
                Play("matchdrop");
                await Frame("Movie_Chandelier00_01", T);
                Reward("Item_Match_00", step: Is("Item_Candlestick_00") ? 5 : null);
                await Replace("R00_Chandelier00_01");
            }
        );

    public Task Btn_Item_Candlestick_00() => LightCandle("Item_Match_00");

    public Task Btn_Item_Match_00() => LightCandle("Item_Candlestick_00");

    /// <summary>The match lights the candle, whichever of the two is held to the other.</summary>
    Task LightCandle(string selected) =>
        Combine(selected, "Item_FireCandlestick_00", 6, "Item_Match_00", "Item_Candlestick_00");

    public Task Btn_Item_Parts_00() => MakePickaxe("Item_FishingRod_00");

    public Task Btn_Item_FishingRod_00() => MakePickaxe("Item_Parts_00");

    /// <summary>The rod is the shaft that the pick's head wants.</summary>
    Task MakePickaxe(string selected) =>
        Combine(selected, "Item_Pickaxe_00", 27, "Item_Parts_00", "Item_FishingRod_00");

    Task Combine(string selected, string product, int step, params string[] spent) =>
        UseAndKeep(
            selected,
            product,
            () =>
            {
                delItem(spent);
                Step(step);
                getItem(product);
                Inventory.visibleItemPanel(product);
                return Done;
            }
        );

    public Task Btn_Item_Icicle_00() => ThawIcicle("Item_FireCandlestick_00");

    public Task Btn_Item_FireCandlestick_00() => ThawIcicle("Item_Icicle_00");

    /// <summary>The candle's flame melts the icicle off the handle frozen inside it.</summary>
    Task ThawIcicle(string selected) =>
        UseAndKeep(
            selected,
            "Item_Handle_00",
            async () =>
            {
                delItem("Item_FireCandlestick_00", "Item_Icicle_00");
                await Frame("Movie_Icicle00_00", T);
                await Frame("Movie_Icicle00_01", T);
                Reward("Item_Handle_00", step: 29);
            }
        );

    public Task Btn_Item_Bottle_00() => BreakBottle("Item_Pickaxe_00");

    public Task Btn_Item_Pickaxe_00() => BreakBottle("Item_Bottle_00");

    /// <summary>The pickaxe breaks the bottle for the key in it.</summary>
    Task BreakBottle(string selected) =>
        UseAndKeep(
            selected,
            "Item_JewelryKey_00",
            async () =>
            {
                delItem("Item_Pickaxe_00", "Item_Bottle_00");
                Step(33);
                await Frame("Movie_Bottle00_00", T);
                Play("stonebreak1");
                await Frame("Movie_Bottle00_01", T);
                Reward("Item_JewelryKey_00");
            }
        );

    public Task Script_Btn_R01_MusicDoor00_01() =>
        UseAndKeep(
            "Item_FireCandlestick_00",
            "setFireCandleStick00",
            async () =>
            {
                await Frame("Movie_Chain00_00", T);
                Play("Oku01");
                await Frame("Movie_Chain00_01", T);
                Step(7);
                await Replace("R01_MusicDoor00_01");
            }
        );

    /// <summary>Each tap plays the violin for a moment; the third leaves the small key on its stand.</summary>
    public async Task Script_Btn_R02_Violin00_01()
    {
        if (Is("stopViolin00"))
            return;
        Play("stonerolls1");
        await Frame("R02_Violin00_01", .4);
        if (++violinTaps >= 3)
            Set("stopViolin00");
        EndMovie();
        ShowViolinScore();
    }

    /// <summary>
    /// The card on the violin's stand lights as many notes as the violin has been played this time; once the key has
    /// fallen the close-up's own picture shows all three lit.
    /// </summary>
    void ShowViolinScore()
    {
        Log.Note($"score {violinTaps} {Top.Name}");
        ShowViolinScore2();
    }

    void ShowViolinScore2() =>
        Sprite("Anime_ViolinScore00").State =
            violinTaps > 0 && !Is("stopViolin00") ? Math.Min(violinTaps, 3) - 1 : Indicator.Hidden;

    public Task Script_Btn_R00_Drawer00_01() =>
        Use(
            "Item_SmallKey_00",
            "setSmallKey00",
            async () =>
            {
                await Frame("Movie_Drawer00_00", T);
                Play(Clip.KeyOpen);
                await Frame("Movie_Drawer00_01", T);
                Play(Clip.CoverOpen);
                await Replace("R00_Drawer00_01");
            }
        );

    public Task Script_Btn_R00_Snow00_01() =>
        Use(
            "Item_Scoop_00",
            "setScoop00",
            async () =>
            {
                Step(10);
                await Frame("Movie_Snow00_00", T);
                Play("snowsqoop");
                await Frame("Movie_Snow00_01", T);
                Play("koneko");
                await Frame("Movie_Snow00_02", T01);
                Sounds.StopAudioSE();
                await Wait(T01);
                await Replace("R00_Snow00_01");
            }
        );

    public Task Script_Btn_R01_DiningDoor00_01() =>
        Place("Item_Lever_00", "setLever00", "R01_DiningDoor00_01", "switchon", step: 12, pause: .8);

    /// <summary>The drill's motor is mixed at half its loudness; the player's effects volume stays as it was set.</summary>
    public Task Script_Btn_R00_Snow00_02() =>
        Use(
            "Item_IceDrill_00",
            "setIceDrill00",
            async () =>
            {
                Step(15);
                await Frame("Movie_Drill00_00", T);
                Play("kakigorimachine");
                await Frame("Movie_Drill00_01", T);
                Sounds.StopAudioSE();
                await Replace("R00_Snow00_02");
            }
        );

    public Task Script_Btn_R00_Snow00_03() =>
        UseAndKeep(
            "Item_FishingRod_00",
            "setFishingRod02",
            async () =>
            {
                await Frame("Movie_Fishing00_00", T);
                Play("splashbig");
                await Frame("Movie_Fishing00_01", T);
                Reward("Item_Fish_00", step: 16);
            }
        );

    public Task Script_Btn_R01_PalaceDoor00_01() =>
        Use(
            "Item_Fish_00",
            "setFish00",
            async () =>
            {
                Step(17);
                await Frame("Movie_Penguin00_00", T);
                await Frame("Movie_Penguin00_01", 0);
                Play(Clip.KeyOpen);
                await Wait(.6);
                Play("OoshitsuDoor");
                await Wait(1);
                await Replace("R01_PalaceDoor00_01");
            }
        );

    public Task Script_Btn_R04_BathroomDoor00_01() =>
        Place("Item_Object00_00", "setObject00", "R04_BathroomDoor00_01", "Oku01", step: 19, then: Clip.CoverOpen);

    public Task Script_Btn_R04_BedroomDoor00_01() =>
        Place("Item_Object01_00", "setObject01", "R04_BedroomDoor00_01", "Oku01", step: 24, then: Clip.CoverOpen);

    public Task Script_Btn_R02_Box00_01() =>
        Use(
            "Item_Towel_00",
            "setTowel00",
            async () =>
            {
                Step(22);
                await Frame("Movie_Box00_00", T);
                Play("wipe1");
                await Frame("Movie_Box00_01", T);
                await Replace("R02_Box00_01");
            }
        );

    public Task Script_Btn_R05_Window00_01() =>
        UseAndKeep(
            "Item_Pickaxe_00",
            "setPickaxe00",
            async () =>
            {
                await Frame("Movie_Window00_00", T);
                Play("ricecookerclose1");
                await Frame("Movie_Window00_01", T);
                Reward("Item_Icicle_00", step: 28);
                await Replace("R05_Window00_01");
            }
        );

    public Task Script_Btn_R05_Bathtab00_02() =>
        Place("Item_Handle_00", "setHandle01", "R05_Bathtab00_02", "switchon", step: 30);

    /// <summary>The handles in the bird's order run the hot water; the seal takes its bath and leaves a bottle behind.</summary>
    async Task FillTheBath()
    {
        Step(31);
        await Wait(.5);
        Play(Clip.CoverOpen);
        Play("OyuSosogu");
        await Frame("Movie_Bathtab00_00", T);
        Sounds.StopAudioSE();
        Play("splashbig");
        await Frame("Movie_Bathtab00_01", T);
        Play("koneko");
        await Frame("Movie_Bathtab00_02", T01);
        Sounds.StopAudioSE();
        await Wait(T01);
        await OpenAt(1, "R05_Bathtab00_03");
    }

    /// <summary>The seal pup in the dry tub squeaks at a tap, once at a time.</summary>
    public async Task Script_Btn_R05_Bathtab01_01()
    {
        Play("koneko");
        await Wait(T01);
        Sounds.StopAudioSE();
    }

    public Task Script_Btn_R06_JewelryBox00_01() =>
        Use(
            "Item_JewelryKey_00",
            "setJewelryKey00",
            async () =>
            {
                await Frame("Movie_JewelryBox00_00", T);
                Play(Clip.KeyOpen);
                await Frame("Movie_JewelryBox00_01", T);
                await Replace("R06_JewelryBox00_01");
            }
        );

    public Task Script_Btn_R02_Piano00_01() =>
        Use(
            "Item_PianoKey_00",
            "setPianoKey00",
            async () =>
            {
                Step(37);
                await Frame("Movie_Piano00_00", T);
                Play(Clip.CoverOpen);
                await Frame("Movie_Piano00_01", T);
                await Replace("R02_Piano00_01");
            }
        );

    public Task Script_Btn_R04_Throne00_02() =>
        Use(
            "Item_Crown_00",
            "setCrown00",
            async () =>
            {
                Step(39);
                await Frame("Movie_Throne00_00", T);
                Play("koneko");
                await Frame("Movie_Throne00_01", T01);
                Sounds.StopAudioSE();
                await Wait(T01);
                await Frame("Movie_Throne00_02", T);
                await Frame("Movie_Throne00_03", T);
                Play(Clip.OpenDoor);
                await Replace("R04_Throne00_02");
            }
        );

    /// <summary>Each lift sets the top plate aside, in place of the close-up that showed it.</summary>
    public Task Script_Btn_R03_Dish00_02() => LiftPlate("R03_Dish00_02");

    public Task Script_Btn_R03_Dish00_03() => LiftPlate("R03_Dish00_03");

    public Task Script_Btn_R03_Dish00_04() => LiftPlate("R03_Dish00_04");

    Task LiftPlate(string view)
    {
        Play("putting_a_water_glass1");
        return Replace(view);
    }

    /// <summary>
    /// A hole with a gem in it gives the gem back, if there is room in the bar for it; an empty one takes the gem that
    /// is held. Each placing is checked, and the right five slide the clock aside.
    /// </summary>
    public Task Btn_R00_Statue00(int hole)
    {
        if (Is("setJewelry00"))
            return Done;
        var lying = Number(HoleKey(hole));
        if (lying > 0)
        {
            // With every slot full the gem would have nowhere to go, so it stays in its hole.
            if (Inventory.Held.Count() >= 5)
            {
                Play(Clip.DoNotOpen);
                return Done;
            }
            SetNumber(HoleKey(hole), 0);
            if (lying <= Holes)
                getItem(Jewel(lying - 1));
            ShowJewels();
            return Done;
        }
        if (Enumerable.Range(0, Holes).FirstOrDefault(gem => IsSelected(Jewel(gem)), -1) is not (>= 0 and var held))
            return Done;
        Play("putting_a_water_glass1");
        delItem(Jewel(held));
        SetNumber(HoleKey(hole), held + 1);
        ShowJewels();
        return CheckJewelry();
    }

    async Task CheckJewelry()
    {
        int[] entered = [.. Enumerable.Range(0, Holes).Select(hole => Number(HoleKey(hole)) - 1)];
        Log.Note($"hoge {string.Join(":", entered)}");
        if (!entered.SequenceEqual(XE_Answers.Jewelry00))
            return;
        Set("setJewelry00");
        Step(35);
        await Frame("Movie_Clock00_00", T);
        Play("hikido");
        await Frame("Movie_Clock00_01", T);
        EndMovie();
    }

    void ShowJewels()
    {
        for (var hole = 0; hole < Holes; hole++)
        for (var gem = 0; gem < Holes; gem++)
            Set(XE_Set.GemIn(hole, gem), Number(HoleKey(hole)) == gem + 1);
    }
}
