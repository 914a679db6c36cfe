namespace Escape.Stages.XD00;

public sealed partial class XD00_GameObject
{
    /// <summary>The lamp's lit pictures in the order that they show: the digits 8, 1, 6 and 2.</summary>
    static readonly int[] LampOrder = [2, 1, 0, 3];

    const double LampFade = .3;

    /// <summary>
    /// The seconds that a lamp stays fully lit, and the dark between two lamps, far shorter than the rest between
    /// rounds.
    /// </summary>
    const double LampHold = .9,
        LampDark = .3;

    /// <summary>The seconds between the board's close-up opening and its first lamp.</summary>
    const double LampsAfterOpening = 1.4;

    /// <summary>
    /// The dark after the first round, which the player watched from its start, shorter than the rest between the
    /// later rounds but still far longer than the dark between two lamps.
    /// </summary>
    const double RestAfterFirstRound = 2.5;

    public Task Script_Btn_R01_UmbrellaStand00_02() =>
        UseAndKeep(
            "Item_Scissors00_00",
            "Set_Item_Scissors00_00",
            async () =>
            {
                await Movie("UmbrellaStand00", null, "scissors4");
                Reward("Item_Umbrella00_00", step: 2);
                await Replace("R01_UmbrellaStand00_02");
            }
        );

    public Task Script_Btn_R00_Light00_03() =>
        UseAndKeep(
            "Item_Umbrella00_00",
            "Set_Item_Umbrella00_00",
            async () =>
            {
                await Frame("Movie_Light00_00", float_movieT);
                await Frame("Movie_Light00_01", float_movieT01, "sei_ge_kiita_taoreotosu01", float_movieT01);
                Reward("Item_Knob00_00", step: 3);
                await OpenAt(2, "R00_Light00_03");
            }
        );

    public Task Script_Btn_R01_Mailbox00_02() =>
        Use(
            "Item_Knob00_00",
            async () =>
            {
                Step(4);
                await Movie("Post00", null, "electricity_switch1");
                EndMovie();
                Play(Clip.CoverOpen);
                await Replace("R01_Mailbox00_02");
            }
        );

    /// <summary>The dog takes a cookie for each thing it guards, and whines once it has given both.</summary>
    public Task Script_Btn_R01_Dog00_02()
    {
        if (Is("Set_Item_Cookie01_00"))
        {
            Play("dog_whine2");
            return Done;
        }
        (string Cookie, string Gift, int Step)[] trades =
        [
            ("Item_Cookie00_00", "Item_Handle00_00", 6),
            ("Item_Cookie01_00", "Item_Driver00_00", 36),
        ];
        foreach (var (i, (cookie, gift, step)) in trades.Index())
            if (IsSelected(cookie))
                return Use(
                    cookie,
                    async () =>
                    {
                        await Movie($"Dog{i:00}", null, null, "dog1");
                        Reward(gift, step);
                    }
                );
        Play("dog1");
        return Done;
    }

    public Task Script_Btn_Item_Paper00_00() =>
        UseAndKeep(
            "Item_Scissors00_00",
            "Set_Item_Paper00_00",
            async () =>
            {
                delItem("Item_Paper00_00");
                await Movie("Paper00", null, "hasami_kami");
                Sounds.StopAudioSE();
                Reward("Item_Paper01_00", step: 14);
            }
        );

    public Task Script_Btn_Item_FountainPen01_00() =>
        Use(
            "Item_InkConverter00_00",
            async () =>
            {
                delItem("Item_FountainPen01_00");
                await Frame("Movie_FountainPen00_00", float_movieT);
                Reward("Item_InkFountainPen00_00", step: 22);
            }
        );

    public Task Script_Btn_R01_Note00_03() =>
        Use(
            "Item_InkFountainPen00_00",
            async () =>
            {
                Play("sei_ge_bpen_kaku01");
                await Movie("Note00", null, null);
                EndMovie();
                Step(23);
                await OpenAt(2, "R01_Note00_03");
            }
        );

    public Task Script_Btn_R04_Roaster00_03() =>
        Use(
            "Item_BookMatch00_00",
            async () =>
            {
                Play("match1");
                await Frame("Movie_RoastingMachine00_00", float_movieT);
                await Frame("Movie_RoastingMachine00_01", float_movieT01);
                Play("spin");
                await TurnHandle("Anime_Handle00_00");
                Reward("Item_CoffeeBeans00_00", step: 25);
                await OpenAt(2, "R04_Roaster00_03");
            }
        );

    public Task Script_Btn_R04_Mill00_02() =>
        Use(
            "Item_CoffeeBeans00_00",
            async () =>
            {
                await Frame("Movie_Mill00_00", float_movieT);
                await Frame("Movie_Mill00_01", float_movieT01);
                Play("Pencil_Sharpener02");
                await TurnHandle("Anime_Handle01_00");
                Sounds.StopAudioSE();
                await Frame("Movie_Mill00_02", float_movieT);
                Reward("Item_CoffeePowder00_00", step: 26);
                await Replace("R04_Mill00_02");
            }
        );

    public Task Script_Btn_R02_Bear00_02() =>
        Use(
            "Item_CoffeePowder00_00",
            async () =>
            {
                await Movie("Bear00", null, "sosogu00", "sosogu01");
                Sounds.StopAudioSE();
                Reward("Item_IcedCoffee00_00", step: 27);
                await Replace("R02_Bear00_02");
            }
        );

    public Task Script_Btn_R03_Pig00_02() =>
        Use(
            "Item_IcedCoffee00_00",
            async () =>
            {
                Play("Oku01");
                await Movie("Pig00", null, null, null);
                Reward("Item_SmallKey00_00", step: 28);
                await Replace("R03_Pig00_02");
            }
        );

    public Task Script_Btn_R00_Sample00_04() =>
        Use(
            "Item_SmallKey00_00",
            async () =>
            {
                Play("keyin1");
                await Movie("Sample00", null, "kachako");
                EndMovie();
                await OpenAt(2, "R00_Sample00_04");
            }
        );

    public Task Script_Btn_R05_Box03_03() =>
        Use(
            "Item_Umbrella00_00",
            "Set_Item_Umbrella01_00",
            async () =>
            {
                Step(32);
                await Movie("Box03", null, null);
                EndMovie();
                await OpenAt(2, "R05_Box03_03");
            }
        );

    public Task Script_Btn_R00_Sign00_03() =>
        Use(
            "Item_Driver00_00",
            async () =>
            {
                Step(37);
                await Movie("Signboard00", null, "electricity_switch1", Clip.CoverOpen);
                EndMovie();
                await OpenAt(2, "R00_Sign00_03");
            }
        );

    public Task Script_Btn_R05_Camera00_03() =>
        Use(
            "Item_NameTag01_00",
            async () =>
            {
                Play("Kachi");
                await Movie("Camera00", null, Clip.CoverOpen);
                Reward("Item_TulipPlate03_00", step: 40);
                await OpenAt(2, "R05_Camera00_03");
            }
        );

    /// <summary>With the envelope in hand, the scissors open it.</summary>
    public Task Script_Btn_Item_Scissors00_00() => OpenEnvelope(selected: "Item_Envelope00_00");

    /// <summary>With the scissors in hand, they open the envelope.</summary>
    public Task Script_Btn_Item_Envelope00_00() => OpenEnvelope(selected: "Item_Scissors00_00");

    public Task Script_Btn_R05_Seal00_02() =>
        Use(
            "Item_Pudding00_00",
            async () =>
            {
                Play("Oku01");
                await Movie("Seal00", null, null, "koneko");
                Sounds.StopAudioSE();
                Reward("Item_LastKey00_00", step: 46);
                await Replace("R05_Seal00_02");
            }
        );

    /// <summary>
    /// The lamp board lights its lamps one at a time a moment after it is looked at, while the player waits, and
    /// again after a rest for as long as it is looked at, the player then free to turn away; it stays dark in a bonus
    /// run.
    /// </summary>
    public async Task Script_Btn_R03_Game00_01()
    {
        if (IsBonusRun)
            return;
        await Open("R03_Game00_01");
        Sprite[] lamps = [.. Enumerable.Range(0, 4).Select(lamp => Sprite($"Anime_Game00_{lamp:00}"))];
        foreach (var lamp in lamps)
            (lamp.Opacity, lamp.State) = (0, 0);
        await Wait(LampsAfterOpening);
        await LightLamps(Node, lamps);
        Meanwhile(visit =>
            LampShow.Repeat(visit, () => LightLamps(visit, lamps), first: RestAfterFirstRound, rest: LampShow.Rest)
        );
    }

    /// <summary>One round: each lamp lights, holds long enough to be seen, goes out, and a dark pause parts it from the next.</summary>
    static async Task LightLamps(Node on, Sprite[] lamps)
    {
        try
        {
            foreach (var lamp in LampOrder.Select(i => lamps[i]))
            {
                await on.Play(Tween.Fade(lamp, 1, LampFade));
                await on.Wait(LampHold);
                await on.Play(Tween.Fade(lamp, 0, LampFade));
                await on.Wait(LampDark);
            }
        }
        finally
        {
            foreach (var lamp in lamps)
                lamp.Opacity = 0;
        }
    }

    /// <summary>
    /// Outside a bonus run the key's close-up, where a key in hand goes in at once; in one, the door opens by itself once
    /// all the bonus items are found.
    /// </summary>
    public Task Script_Btn_R00_Door00_02() =>
        !IsBonusRun ? OpenAndUse([("R00_Door00_02", "Item_LastKey00_00", Script_Btn_R00_Door00_03)])
        : IsBonusEnd ? OpenDoorUnlocked()
        : Done;

    /// <summary>
    /// The last key opens the door. Once it has been turned the door stays unlocked, so that a game continued after
    /// the ending, without the key, still has its way out.
    /// </summary>
    public Task Script_Btn_R00_Door00_03() =>
        Is("Set_Item_LastKey00_00")
            ? OpenDoorUnlocked()
            : ExitDoor(
                "R00_Door00_03",
                () =>
                {
                    Set("Set_Item_LastKey00_00");
                    delItem("Item_LastKey00_00");
                    Play("keyin1");
                    return Movie("Door00", null, Clip.OpenDoor);
                }
            );

    async Task OpenDoorUnlocked()
    {
        Play(Clip.OpenDoor);
        await Escape("R00_Door00_03", 1.4);
    }

    Task OpenEnvelope(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_Envelope00_00",
            async () =>
            {
                delItem("Item_Envelope00_00", "Item_Scissors00_00");
                await Frame("Movie_Envelope00_00", float_movieT01, "hasami_kami", float_movieT01);
                Sounds.StopAudioSE();
                await Frame("Movie_Envelope00_01", float_movieT);
                Reward("Item_Record00_00", step: 43);
            }
        );

    /// <summary>A handle turns three times round, at an even speed.</summary>
    Task TurnHandle(string handle) => Animate(Tween.Rotate(Sprite(handle), -1080, 3, Ease.Linear));
}
