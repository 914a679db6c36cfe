namespace Escape.Stages.VD00;

public sealed partial class VD00_GameObject
{
    /// <summary>Each jewel that is selected goes into its socket in the lid; both in, the box opens.</summary>
    public async Task Script_Btn_R00_Box00_01()
    {
        if (Is("Set_Jewel_All"))
            return;
        await Use("Item_Jewel00_00", "Set_Jewel00_00", () => SeatPiece("electricity_switch1"));
        await Use("Item_Jewel01_00", "Set_Jewel01_00", () => SeatPiece("electricity_switch1"));
        if (!Is("Set_Jewel00_00") || !Is("Set_Jewel01_00"))
            return;
        Set("Set_Jewel_All");
        await Wait(1);
        Play(Clip.CoverOpen);
        await Replace("R00_Box00_01");
    }

    /// <summary>The pinwheel set on its post by the door turns, and the lid slides off the hearth in the next room.</summary>
    public Task Script_Btn_R00_Pinwheel00_01() =>
        Use(
            "Item_Pinwheel_00",
            "Set_Item_Pinwheel_00",
            async () =>
            {
                await Replace("R00_Pinwheel00_01");
                await Wait(1);
                Play(Clip.CoverOpen);
                await Frame("Movie_Hearth00_00", 1.6);
                EndMovie();
            }
        );

    public Task Script_Btn_R01_Cushion00_02() =>
        UseAndKeep(
            "Item_Kunai_00",
            "Set_Item_Kunai_00",
            async () =>
            {
                await Frame("Movie_Cusion00_00", .8, "kisimu", .8);
                await Replace("R01_Cushion00_02");
            }
        );

    /// <summary>The dog on the cushion wakes for the fish cake, and barks at anything else.</summary>
    public Task Script_Btn_R01_Cushion01_01()
    {
        if (!IsSelected("Item_Chikuwa00_00"))
            Play("dog1");
        return Use(
            "Item_Chikuwa00_00",
            "Set_Item_Chikuwa00_00",
            async () =>
            {
                Step(9);
                await Frame("Movie_Cusion01_00", 1.6);
                Play("dog1");
                await Frame("Movie_Cusion01_01", 1.6);
                await Replace("R01_Cushion01_01");
            }
        );
    }

    public Task Script_Btn_R01_Cushion01_03() =>
        Place("Item_Coin_00", "Set_Item_Coin_00", "R01_Cushion01_03", "switchon", step: 26);

    public Task Script_Btn_R01_Hearth00_02() =>
        Place(
            "Item_Paper01_00",
            "Set_Item_Paper01_00",
            "R01_Hearth00_02",
            step: Is("Item_Flint_00") ? 12 : null,
            pause: 0
        );

    /// <summary>The striker's sparks light the paper, and with the fire the panel beside the hearth slides open.</summary>
    public Task Script_Btn_R01_Hearth00_03() =>
        Use(
            "Item_Flint_00",
            "Set_Item_Flint_00",
            async () =>
            {
                Step(13);
                await Frame("Movie_Hearth01_00", .8, "hiutiisi", .8);
                Sounds.StopAudioSE();
                Play("sei_ge_hi_tenka01");
                await Frame("Movie_Hearth01_01", 1.6);
                Play("sei_ge_hikido_op01");
                await Frame("Movie_Hearth01_02", 1.6);
                Sounds.StopAudioSE();
                await Replace("R01_Hearth00_03");
            }
        );

    public Task Btn_R01_MovieHearth00_00() =>
        Use(
            "Item_Candle_00",
            "Set_Item_Candle_00",
            async () =>
            {
                Play("fire");
                await Frame("Movie_Hearth02_00", 1.6);
                Sounds.StopAudioSE();
                Reward("Item_LitCandle_00", step: 23);
            }
        );

    public Task Script_Btn_R01_Shelf00_02() => PlaceStar(0, step: 7);

    public Task Script_Btn_R01_Shelf01_02() => PlaceStar(1, step: 17);

    public Task Script_Btn_R01_Shelf02_02() => PlaceStar(2, step: 34);

    /// <summary>A star in its socket, and after a moment the shelf's lock shows behind it.</summary>
    Task PlaceStar(int shelf, int step) =>
        Place(
            $"Item_NinjaStar{shelf:00}_00",
            $"Set_Item_NinjaStar{shelf:00}_00",
            $"R01_Shelf{shelf:00}_02",
            "switchon",
            step,
            then: Clip.CoverOpen
        );

    public Task Script_Btn_R02_Tree00_01() =>
        UseAndKeep(
            "Item_Sickle00_00",
            "Set_Item_Sickle00_00",
            async () =>
            {
                Step(15);
                await Frame("Movie_Tree00_00", .8, "sword_slash1", .8);
                Reward("Item_Rope_00");
                await Replace("R02_Tree00_01");
            }
        );

    /// <summary>Each plate that is selected goes into its socket in the hollow; both in, the hollow's lock shows.</summary>
    public async Task Script_Btn_R02_Tree00_02()
    {
        if (Is("Set_Plate_All"))
            return;
        await Use("Item_Plate00_00", "Set_Plate00_00", () => SeatPiece("switchon"));
        await Use("Item_Plate01_00", "Set_Plate01_00", () => SeatPiece("switchon"));
        if (!Is("Set_Plate00_00") || !Is("Set_Plate01_00"))
            return;
        Set("Set_Plate_All");
        Step(31);
        await Wait(1);
        await Replace("R02_Tree00_02");
    }

    public Task Script_Btn_R02_Window00_01() =>
        Use(
            "Item_Hook_00",
            "Set_Item_Hook_00",
            async () =>
            {
                Step(21);
                Play("kachi7");
                await Frame("Movie_Window00_00", 1.6);
                await Replace("R02_Window00_01");
            }
        );

    /// <summary>The garden dog takes the fish cake, and gives up what it was guarding; fed, it only whines.</summary>
    public Task Btn_R02_Doghouse00_SetChikuwa01()
    {
        if (!IsSelected("Item_Chikuwa01_00"))
            Play(Is("Set_Item_Chikuwa01_00") ? "dog_whine2" : "dog1");
        return Use(
            "Item_Chikuwa01_00",
            "Set_Item_Chikuwa01_00",
            async () =>
            {
                await Frame("Movie_Dog00_00", 1.6);
                await Frame("Movie_Dog00_01", 1.6);
                Play("dog1");
                await Frame("Movie_Dog00_02", 1.6);
                Reward("Item_NinjaStar02_00", step: 33);
            }
        );
    }

    /// <summary>
    /// The frogs on the pond light up in turn, the number of each turn beside its frog, round after round while the
    /// player looks on and is free to turn away. A bonus run finds them dark.
    /// </summary>
    public async Task Script_Btn_R02_Frog00_01()
    {
        await Open("R02_Frog00_01");
        if (!IsBonusRun)
            Meanwhile(visit => LampShow.Repeat(visit, () => LightFrogs(visit), first: 1.4, rest: LampShow.Rest));
    }

    Task LightFrogs(Node on) =>
        LampShow.PlayNumbered(
            on,
            Sprite("Anime_FrogMoon"),
            [.. Enumerable.Range(0, 3).Select(frog => Sprite($"Anime_Frog{frog:00}"))],
            [.. Enumerable.Range(0, VD00_Answers.Shelf01.Length).Select(turn => Sprite($"Anime_FrogTurn{turn:00}"))],
            VD00_Answers.Shelf01.Answer,
            turnsStay: true
        );

    public Task Script_Btn_R03_Candlestick00_01() =>
        Place("Item_LitCandle_00", "Set_Item_LitCandle_00", "R03_Candlestick00_01", step: 24, pause: 0);

    public Task Script_Btn_R03_Hole00_02() =>
        Use(
            "Item_SmallKey_00",
            "Set_Item_SmallKey_00",
            async () =>
            {
                Step(28);
                await Frame("Movie_Hole00_00", 1.6, "keyin1", .8);
                await OpenAt(1, "R03_Hole00_02");
            }
        );

    /// <summary>The sai fits the slot under the scroll; it levers up the mat, and the scroll's lock is laid bare.</summary>
    public Task Script_Btn_R04_Scroll00_02() =>
        Use(
            "Item_Sai_00",
            "Set_Item_Sai_00",
            async () =>
            {
                Step(36);
                Play("electricity_switch1");
                await Wait(.6);
                Play("putting_a_box");
                await Frame("Movie_Tatami00_00", 1.6);
                Play("sen_ka_syuriken_sasaru_f01");
                await Frame("Movie_Tatami00_01", 1.6);
                Play(Clip.CoverOpen);
                await Replace("R04_Scroll00_02");
            }
        );

    Task SeatPiece(string sound)
    {
        Play(sound);
        return Done;
    }
}
