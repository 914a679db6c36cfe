namespace Escape.Stages.VB00;

public sealed partial class VB00_GameObject
{
    /// <summary>The seconds that each of the mouse's sparks takes to light; it stays lit until the round ends.</summary>
    const double SparkFade = 1.4;

    /// <summary>The seconds that each bulb of the make-up mirror takes to light, and again to go out.</summary>
    const double BulbFade = .6;

    public Task Script_Btn_R00_Box00_01() =>
        UseAndKeep(
            "Item_Key00_00",
            "Set_Item_Key00_00",
            async () =>
            {
                Play("keyin1");
                await Frame("Movie_Box00_00", 1.6);
                Play(Clip.CoverOpen);
                await Replace("R00_Box00_01");
            }
        );

    public Task Script_Btn_R00_Stand00_01() =>
        Use(
            "Item_Barrel00_00",
            "Set_Item_Barrel00_00",
            async () =>
            {
                Play("Oku01");
                await Frame("Movie_Stand00_00", 1.6);
                Play("Jajan");
                await Frame("Movie_Stand00_01", 1.6);
                Reward("Item_Candle00_00", step: 10);
                await Replace("R00_Stand00_01");
            }
        );

    public Task Script_Btn_R00_Stand01_01() =>
        Use(
            "Item_CupWater00_00",
            "Set_Item_CupWater00_00",
            async () =>
            {
                Step(23);
                Play("sei_ge_nomimono_sosogu09");
                await Frame("Movie_Stand01_00", 1.6);
                Sounds.StopAudioSE();
                await Replace("R00_Stand01_01");
            }
        );

    public Task Script_Btn_R02_Shelf00_02() => CoverShelf("Item_RedCloth00_01", "Set_Item_RedCloth00_01", 0, step: 8);

    public Task Script_Btn_R02_Shelf01_02() =>
        CoverShelf("Item_BlueCloth00_00", "Set_Item_BlueCloth00_00", 1, step: 19);

    public Task Script_Btn_R02_Shelf02_02() =>
        CoverShelf("Item_YellowCloth00_00", "Set_Item_YellowCloth00_00", 2, step: 34);

    public Task Script_Btn_R02_Box02_01() =>
        Use(
            "Item_Key02_00",
            "Set_Item_Key02_00",
            async () =>
            {
                Play("keyin1");
                await Frame("Movie_Box02_00", 1.6);
                Play(Clip.CoverOpen);
                await Replace("R02_Box02_01");
            }
        );

    /// <summary>The crystal ball brings the blurry photo into focus, while the photo is held up to it.</summary>
    public Task Script_Btn_R02_Crystal00_02() => IsSelected("Item_Photo00_00") ? Open("R02_Crystal00_02") : Done;

    /// <summary>The dog trades a tarot card for a present; tapped with neither card, it barks, and once both are given it whines.</summary>
    public async Task Btn_R02_Dog00_02()
    {
        if (!IsSelected("Item_Tarot00_00") && !IsSelected("Item_Tarot01_00"))
        {
            Play(Is("Set_Item_Tarot01_00") ? "dog_whine2" : "dog1");
            return;
        }
        await Use("Item_Tarot00_00", "Set_Item_Tarot00_00", () => FeedDog("Movie_Dog00", "Item_Cup00_00", 21));
        await Use("Item_Tarot01_00", "Set_Item_Tarot01_00", () => FeedDog("Movie_Dog01", "Item_Sword00_00", 26));
    }

    public async Task Script_Btn_R03_MakeStand00_00()
    {
        await Open("R03_MakeStand00_00");
        if (IsBonusRun)
            return;
        // Round after round while the player looks, for whoever missed the first bulb.
        Meanwhile(visit => LampShow.Repeat(visit, () => LightBulbs(visit), first: 1.4, rest: LampShow.Rest));
    }

    /// <summary>The stick given to the mouse: it waves it, the sparks light, and a tarot card appears from nowhere.</summary>
    public Task Script_Btn_R03_Mouse00_01() =>
        Use(
            "Item_Stick00_00",
            "Set_Item_Stick00_00",
            async () =>
            {
                await Replace("R03_Mouse00_01");
                await ConjureCard();
            }
        );

    public async Task Script_Btn_R03_Mouse00_00()
    {
        await Open(AsItIs("R03_Mouse00_00"));
        if (!Is("Set_Item_Stick00_00"))
            return;
        if (!Is("Item_Tarot01_00"))
            await ConjureCard();
        KeepSparking();
    }

    public Task Script_Btn_R03_Box03_01() =>
        UseAndKeep(
            "Item_Sword00_00",
            "Set_Item_Sword00_00",
            async () =>
            {
                await Frame("Movie_Box03_00", .8, "sword_drawn1", .8);
                await Replace("R03_Box03_01");
            }
        );

    /// <summary>The last sword into the barrel: the pig pops out and flies, and lands in the wooden box.</summary>
    public Task Script_Btn_R04_Barrel00_01() =>
        Use(
            "Item_Sword00_00",
            "Set_Item_Sword00_01",
            async () =>
            {
                Step(30);
                Play("Ken_Sasu");
                await Frame("Movie_Barrel00_00", 1.6);
                Play("Rakka");
                var pig = Sprite("Anime_Pig00");
                await Animate(Tween.Move(pig, pig.Offset(new(0, -VB00_Set.PigFlight)), 1.4));
                await Wait(.8);
                Sounds.StopAudioSE();
                await Replace("R04_Barrel00_01");
            }
        );

    public Task Script_Btn_R04_Bear00_01() =>
        Use(
            "Item_SilkHat00_00",
            "Set_Item_SilkHat00_00",
            async () =>
            {
                await Frame("Movie_Bear00_00", 1.6);
                Play("Jajan");
                await Frame("Movie_Bear00_01", 1.6);
                Reward("Item_GoldenCard00_00", step: 36);
                await Replace("R04_Bear00_01");
            }
        );

    Task CoverShelf(string cloth, string flag, int shelf, int step) =>
        UseAndKeep(
            cloth,
            flag,
            async () =>
            {
                Step(step);
                await Frame($"Movie_Shelf0{shelf}_00", 1.6);
                Play("Jajan");
                await Frame($"Movie_Shelf0{shelf}_01", 1.6);
                await Replace($"R02_Shelf0{shelf}_02");
            }
        );

    async Task FeedDog(string movie, string gift, int step)
    {
        await Frame($"{movie}_00", 1.6);
        await Frame($"{movie}_01", 1.6);
        Play("dog1");
        await Frame($"{movie}_02", 1.6);
        Reward(gift, step);
    }

    /// <summary>One round of the sparks, then the card.</summary>
    async Task ConjureCard()
    {
        await Wait(1.4);
        await LightSparks(Node);
        await Frame("Movie_Mouse00_00", 1.6);
        await Frame("Movie_Mouse00_01", 1.6);
        await Frame("Movie_Mouse00_02", 1.6);
        Reward("Item_Tarot01_00", step: 25);
        KeepSparking();
    }

    void KeepSparking() =>
        Meanwhile(visit => LampShow.Repeat(visit, () => LightSparks(visit), first: 1.4, rest: LampShow.Rest));

    /// <summary>Each spark lights in turn down the two columns and stays lit, until all six go dark together.</summary>
    async Task LightSparks(Node on)
    {
        var sparks = Enumerable.Range(0, 6).Select(turn => Sprite($"Anime_Stick0{turn}")).ToArray();
        try
        {
            foreach (var spark in sparks)
            {
                (spark.State, spark.Opacity) = (0, 0);
                await on.Play(Tween.Fade(spark, 1, SparkFade));
            }
            await on.Wait(LampShow.HoldWhole);
        }
        finally
        {
            foreach (var spark in sparks)
                spark.State = Indicator.Hidden;
        }
    }

    async Task LightBulbs(Node on)
    {
        var bulbs = Enumerable.Range(0, 5).Select(turn => Sprite($"Anime_Light0{turn}")).ToArray();
        await LampShow.Play(on, bulbs, Enumerable.Range(0, 5), BulbFade);
    }
}
