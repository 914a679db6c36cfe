namespace Escape.Stages.QB00;

public sealed partial class QB00_GameObject
{
    int vihitaCt;

    public Task Script_Btn_R04_DogHouse00_01() =>
        UseAndKeep(
            "Item_Stick_00",
            "Set_Stick_01",
            async () =>
            {
                Step(16);
                await Frame("Movie_DogHouse00_00", 1.6);
                Play("donotopen2");
                await Frame("Movie_DogHouse00_01", 1.6);
                Play("dog1");
                await Replace("R04_DogHouse00_01");
            }
        );

    public Task Script_Btn_R04_DogHouse00_02()
    {
        if (!IsSelected("Item_Ball_00"))
            Play(Is("Set_Ball_00") ? "dog_whine2" : "dog1");
        return Use(
            "Item_Ball_00",
            "Set_Ball_00",
            async () =>
            {
                await Frame("Movie_Dog00_00", 1.6);
                await Frame("Movie_Dog00_01", 1.6);
                Play("dog1");
                await Frame("Movie_Dog00_02", 1.6);
                Reward("Item_ColorKey02_00", step: 26);
            }
        );
    }

    public async Task Script_Btn_R04_Pail00_01()
    {
        await Use(
            "Item_Cassotte00_00",
            "Set_Cassotte00_00",
            () => FillLadle("Movie_Pail00_00", "Item_WaterCassotte00_00", step: 21)
        );
        await Use(
            "Item_Cassotte01_00",
            "Set_Cassotte01_00",
            () => FillLadle("Movie_Pail01_00", "Item_WaterCassotte01_00", step: Is("isMachine") ? 31 : null)
        );
    }

    public Task Script_Btn_R04_SaunaDoor00_01() =>
        Use(
            "Item_SaunaKey_00",
            "Set_SaunaKey_00",
            async () =>
            {
                Step(24);
                await Frame("Movie_SaunaDoor00_00", .8, Clip.KeyOpen, .8);
                Play(Clip.OpenDoor);
                await Replace("R04_SaunaDoor00_01");
            }
        );

    public async Task Script_Btn_R04_Telescope00_01()
    {
        if (IsBonusRun)
            return;
        await Open("R04_Telescope00_01");
        // Again and again while the player looks on, for whoever missed the first lamp. The rounds belong to the
        // visit and not to the tap, so that the player may turn away at any moment of them.
        Meanwhile(visit => LampShow.Repeat(visit, () => LightHuts(visit), first: 1.4, rest: LampShow.Rest));
    }

    /// <summary>
    /// One round of the show. The jetty's lantern is lit for as long as the round lasts; each window lights alone
    /// with its turn in the hut's gable, stays lit long enough to be read, and goes dark before the next, so that a
    /// single glance learns where in the order a lamp stands. The turns stay in the gables until the round ends, so
    /// that a glance at its end reads the whole order.
    /// </summary>
    async Task LightHuts(Node on)
    {
        Play(Clip.Move);
        await LampShow.PlayNumbered(
            on,
            Sprite("Anime_Lantern00"),
            [.. Enumerable.Range(0, 4).Select(lamp => Sprite($"Anime_Light00_{lamp}"))],
            [.. Enumerable.Range(0, 4).Select(turn => Sprite($"Anime_LightTurn00_{turn}"))],
            QB00_Answers.Machine.Answer,
            turnsStay: true
        );
    }

    public async Task Script_Btn_R05_Vihta00_01()
    {
        var whisk = Sprite("Anime_Vihta00");
        Tween Swing(float degrees, double seconds) => Tween.Rotate(whisk, degrees, seconds, Ease.Linear);
        Play("leaf");
        await Animate(Swing(6, .1).Then(Swing(-6, .2)).Then(Swing(6, .2)).Then(Swing(-6, .2)).Then(Swing(0, .1)));
        Sounds.StopAudioSE();
        if (++vihitaCt < Whisk.Shakes)
        {
            whisk.State = vihitaCt;
            return;
        }
        Set("VihitaCount_00");
        Play("Oku01");
        await Replace("R05_Vihta00_01");
    }

    public Task Script_Btn_R05_SaunaStone00_02() =>
        Use(
            "Item_WaterCassotte01_00",
            "Set_WaterCassotte01_00",
            async () =>
            {
                Step(32);
                await Frame("Movie_SaunaStone01_00", .8, "rouryu", .8);
                await Frame("Movie_SaunaStone01_01", 1.6);
                Sounds.StopAudioSE();
                await Replace("R05_SaunaStone00_02");
            }
        );

    async Task FillLadle(string frame, string fullLadle, int? step)
    {
        await Frame(frame, .8, "water_basha", .8);
        Reward(fullLadle, step);
    }
}
