namespace Escape.Stages.QJ00;

public sealed partial class QJ00_GameObject
{
    public Task Script_Btn_R02_Refrigerator00_01() =>
        Place("Item_Coin00_00", "Set_Item_Coin00_01", "R02_Refrigerator00_01", "zihanki_insert", step: 7);

    public Task Script_Btn_R02_Refrigerator00_03() =>
        Use(
            "Item_SmallKey_00",
            "Set_Item_SmallKey_00",
            async () =>
            {
                Play("keyin1");
                await Frame("Movie_Refrigerator00_00", 1.6);
                Play(Clip.CoverOpen);
                await Replace("R02_Refrigerator00_03");
            }
        );

    // The machine's board, with the hollow for the missing ball, shows in the machine's close-up too: a bouncy ball
    // tapped on it there drops in as it would on the board's own close-up.
    public Task Script_Btn_R02_Machine00_01() =>
        OpenAndUse([
            ("R02_Machine00_01", "Item_BouncyBall00_00", Script_Btn_R02_Machine00_02),
            ("R02_Machine00_03", "Item_BouncyBall01_00", Script_Btn_R02_Machine00_04),
            ("R02_Machine00_05", "Item_BouncyBall02_00", Script_Btn_R02_Machine00_06),
        ]);

    public Task Script_Btn_R02_Machine00_02() =>
        FitInPlace("Item_BouncyBall00_00", "R02_Machine00_02", "cup_put1", step: 10);

    public Task Script_Btn_R02_Machine00_04() =>
        FitInPlace("Item_BouncyBall01_00", "R02_Machine00_04", "cup_put1", step: 22);

    public Task Script_Btn_R02_Machine00_06() =>
        FitInPlace("Item_BouncyBall02_00", "R02_Machine00_06", "cup_put1", step: 33);

    public Task Script_Btn_R03_Hatch00_01() =>
        FitAndOpen("Item_Handle_00", "R03_Hatch00_01", "electricity_switch1", step: 18);

    public Task Script_Btn_R03_RecordPlayer00_01() =>
        FitInPlace("Item_Record_00", "R03_RecordPlayer00_01", "electricity_switch1", step: 31);

    public Task Script_Btn_R04_Shelf00_01() => FitAndOpen("Item_BowlingBall_00", "R04_Shelf00_01", "Oku01");

    // The coin slot shows in the cabinet's first close-up too, and takes the coin there.
    public Task Script_Btn_R04_Game00_01() =>
        OpenAndUse([("R04_Game00_01", "Item_Coin01_00", Script_Btn_R04_Game00_02)]);

    public Task Script_Btn_R04_Game00_02() => FitInPlace("Item_Coin01_00", "R04_Game00_02", "zihanki_insert", step: 29);

    public async Task Script_Btn_R04_Game00_04()
    {
        if (IsBonusRun)
            return;
        await Open("R04_Game00_04");
        // The tune belongs to the visit and not to the tap, so that the player may turn away at any note of it. It plays
        // again for as long as the screen is looked at, after a dark rest longer than the moment for which the whole
        // tune is held, so that where it begins is not mistaken.
        Meanwhile(visit => LampShow.Repeat(visit, () => PlayEncore(visit), first: 1.4, rest: TuneRest));
    }

    /// <summary>
    /// The screen's chairs light one by one in the order of the record player's tune, each note lighting its pip
    /// under them with its chair's mark. The pips stay lit until the tune is over and has been held a moment whole.
    /// </summary>
    async Task PlayEncore(Node visit)
    {
        var code = QJ00_Answers.RecordPlayer00;
        Sprite[] lamps = [.. code.ChoicesAt(0).Select((_, lamp) => Sprite($"Anime_Game{lamp:00}"))];
        Sprite[] pips = [.. code.Answer.Select((_, turn) => Sprite($"Anime_GameTurn{turn:00}"))];
        try
        {
            foreach (var (lamp, pip) in code.Answer.Select(i => lamps[i]).Zip(pips))
            {
                (lamp.State, lamp.Opacity, pip.State, pip.Opacity) = (0, 0, 0, 0);
                await visit.Play(Tween.Fade(lamp, 1, NoteFade).With(Tween.Fade(pip, 1, NoteFade)));
                await visit.Wait(LampShow.Hold);
                await visit.Play(Tween.Fade(lamp, 0, NoteFade));
                lamp.State = Indicator.Hidden;
                await visit.Wait(NoteGap);
            }
            await visit.Wait(HeldWhole);
            await visit.Play(
                pips.Skip(1).Aggregate(Tween.Fade(pips[0], 0, .3), (all, pip) => all.With(Tween.Fade(pip, 0, .3)))
            );
        }
        finally
        {
            foreach (var sprite in lamps.Concat(pips))
                sprite.State = Indicator.Hidden;
        }
    }

    /// <summary>
    /// The seconds for which the whole tune stands lit at the end of a round. It is the fuller half of a long rest: a
    /// glance that comes late in the round reads the pips that stay, and the dark that follows is plainly the longer.
    /// </summary>
    const double HeldWhole = 2.5;

    /// <summary>The seconds of dark between two rounds of the tune, twice as long as the whole tune is held.</summary>
    const double TuneRest = 2 * HeldWhole;

    /// <summary>The seconds that a chair takes to light, and again to go out.</summary>
    const double NoteFade = .25;

    /// <summary>
    /// The dark after each note. A chair is held lit as long as a numbered show's lamp, to be caught by a glance, and
    /// the dark between makes the same chair twice read as two notes.
    /// </summary>
    const double NoteGap = .7;

    Task FitAndOpen(string item, string view, string sound, int? step = null) =>
        Use(
            item,
            $"Set_{item}",
            () =>
            {
                Play(sound);
                return OpensTo(view, 1, 0, step: step)();
            }
        );

    /// <summary>The ledge tips, the bowling ball rolls into the chute that ends over the pins, and strikes them.</summary>
    async Task nextHatch00()
    {
        Step(19);
        await Wait(1);
        Play(Clip.CoverOpen);
        await Frame("Movie_BowlingBall00_00", 1.6);
        var ball = Sprite("Anime_BowlingBall00");
        await Animate(Tween.Rotate(Sprite("Anime_Shelf00"), QJ00_Set.LedgeTilt, .4));
        // One whole turn, so that the ball stops at the chute's mouth with its 6 upright: stopped two thirds round,
        // it read as a 9.
        await Animate(
            Tween
                .Move(ball, ball.Offset(QJ00_Set.BallRun), 1, Ease.Linear)
                .With(Tween.RotateBy(ball, 360, 1, Ease.Linear))
        );
        ball.State = Indicator.Hidden;
        await Wait(1);
        Play("Bowling");
        await Frame("Movie_BowlingBall00_01", 2.4);
        await Replace("R03_Hatch00_02");
    }
}
