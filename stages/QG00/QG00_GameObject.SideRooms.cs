namespace Escape.Stages.QG00;

public sealed partial class QG00_GameObject
{
    /// <summary>The seconds from a tap on the swings or the toy until the turn and back buttons come back.</summary>
    const double FirstRound = 8.6;

    public Task Script_Btn_R02_Swing00_00() => OpenShow("R02_Swing00_00");

    public Task Script_Btn_R03_Toy00_00() => OpenShow("R03_Toy00_00");

    /// <summary>The view whose lamps play their first round, during which its turn and back buttons stay away.</summary>
    string? showHoldsView;

    protected override bool HidesNavigation => showHoldsView is { } held && Top.Name == held;

    /// <summary>
    /// Opens a view whose lamps play. Outside the bonus run the way out stays hidden while their first round plays,
    /// but the player is free meanwhile: the items can be looked at and selected.
    /// </summary>
    async Task OpenShow(string view)
    {
        showHoldsView = IsBonusRun ? null : view;
        await Open(view);
        if (IsBonusRun)
            return;
        Meanwhile(async visit =>
        {
            await visit.Wait(FirstRound - Pace.Fade);
            showHoldsView = null;
            Refresh();
        });
    }

    public Task Script_Btn_R02_HorizontalBar00_03() =>
        Use(
            "Item_Scoop_00",
            async () =>
            {
                Step(11);
                await ShowFrameWithSound("Movie_HorizontalBar00_00", "tagayasi");
                Reward("Item_LockerKey01_00");
                await Replace("R02_HorizontalBar00_03");
            }
        );

    public Task Script_Btn_R02_Box01_01() =>
        Use(
            "Item_WaterBucket_00",
            async () =>
            {
                Step(14);
                Play("wipe1");
                await Frame("Movie_Box01_00", ShortMovieTime);
                await Frame("Movie_Box01_01", MovieTime);
                Sounds.StopAudioSE();
                await Replace("R02_Box01_01");
            }
        );

    public Task Script_Btn_R02_Slide00_02() =>
        Use(
            "Item_Spanner_00",
            async () =>
            {
                Step(21);
                await Frame("Movie_Slide00_00", MovieTime);
                Play("switchon");
                await Frame("Movie_Slide00_01", 1.4);
                Play("pyuun");
                var seal = Sprite("Movie_Slide00_01_azarashi");
                await Animate(
                    Tween
                        .Along(seal, [.. QG00_Set.SealPath.Select(seal.Offset)], 1.8, Ease.Linear)
                        .With(Tween.Rotate(seal, -50, .8).Then(Tween.Rotate(seal, 0, 1)))
                        .With(Tween.Delay(1.5).Then(Tween.Scale(seal, 0, .3)))
                );
                await Frame("Movie_Slide00_02", 1.2);
                Sounds.StopAudioSE();
                await OpenAt(1, "R02_Slide00_02");
            }
        );

    public void Btn_R03_Azarashi()
    {
        Play("koneko");
        Meanwhile(async visit =>
        {
            await visit.Wait(.6);
            Sounds.StopAudioSE();
        });
    }

    public Task Script_Btn_R03_Pig00_01() =>
        Use(
            "Item_NameTag_00",
            "Set_Item_NameTag_01",
            async () =>
            {
                Step(18);
                await Movie("Pig00", null, null, null);
                Reward("Item_ToyKey00_00");
                await Replace("R03_Pig00_01");
            }
        );

    public Task Script_Btn_R03_Shelf00_02() =>
        Place("Item_ToyKey00_00", "Set_Item_ToyKey00_00", "R03_Shelf00_02", "keyin1", step: 19);

    public Task Script_Btn_R03_Shelf01_02() =>
        Place("Item_ToyKey01_00", "Set_Item_ToyKey01_00", "R03_Shelf01_02", "keyin1", step: 24);

    public Task Script_Btn_R03_Shelf02_02() =>
        Place("Item_ToyKey02_00", "Set_Item_ToyKey02_00", "R03_Shelf02_02", "keyin1", step: 33);

    public Task Script_Btn_R03_ClayBox00_02() =>
        UseAndKeep(
            "Item_Scissors_00",
            "Set_Item_Scissors_00",
            async () =>
            {
                await ShowFrameWithSound("Movie_ClayBox00_00", "scissors2");
                await Replace("R03_ClayBox00_02");
            }
        );

    public Task Script_Btn_R04_Envelope00_01() =>
        UseAndKeep(
            "Item_Scissors_00",
            "Set_Item_Scissors_01",
            async () =>
            {
                await ShowFrameWithSound("Movie_Envelope00_00", "scissors2");
                Reward("Item_GoldenPaper_00", step: 29);
                await Replace("R04_Envelope00_01");
            }
        );

    public Task Script_Btn_R04_Cow00_01() =>
        Use(
            "Item_PaperCrown_00",
            async () =>
            {
                await Movie("Cow00", null, null, null);
                Reward("Item_ToyKey02_00", step: 32);
                await Replace("R04_Cow00_01");
            }
        );

    public Task Script_Btn_R04_Bear00_02() =>
        Place("Item_Battery_00", "Set_Item_Battery_00", "R04_Bear00_02", "electricity_switch1", step: 36, depth: 1);

    /// <summary>Outside the bonus run, the swings and the birthday toy play their lamp shows while they are looked at.</summary>
    protected override void OnShown(string view)
    {
        if (IsBonusRun)
            return;
        if (view == "R02_Swing00_00")
            RepeatLamps("Anime_Swing", "Anime_SwingBeacon", QG00_Answers.Box00.Answer);
        if (view == "R03_Toy00_00")
            RepeatLamps("Anime_Light", "Anime_ToyBeacon", QG00_Answers.ToyOrder);
    }

    /// <summary>Plays a numbered lamp show again and again while its view is open, with a beacon lit through each round.</summary>
    /// <remarks>
    /// Each number stays until the round ends, so that the whole order is seen at once; a swing lit more than once
    /// keeps its numbers one under another.
    /// </remarks>
    void RepeatLamps(string lamp, string beacon, IReadOnlyList<int> order)
    {
        Sprite[] lamps = [.. Enumerable.Range(0, order.Max() + 1).Select(i => Sprite($"{lamp}{i:00}"))];
        Sprite[] turns = [.. order.Select((_, turn) => Sprite($"{lamp}Turn{turn:00}"))];
        var mark = Sprite(beacon);
        Meanwhile(visit =>
            LampShow.Repeat(
                visit,
                () => LampShow.PlayNumbered(visit, mark, lamps, turns, order, turnsStay: true),
                first: 1.2,
                rest: LampShow.Rest
            )
        );
    }
}
