namespace Escape.Stages.QE00;

public sealed partial class QE00_GameObject
{
    /// <summary>The seconds before the lanterns' first round.</summary>
    const double LanternsFirst = 1.4;

    /// <summary>The seconds from a round's start until its last lantern goes out: the beam lights, then each turn.</summary>
    static readonly double LanternRound = 1.1 + QE00_Answers.Room03Door00.Length * (.25 + LampShow.Hold + .25 + .5);

    /// <summary>Whether the lanterns' first round still plays, during which the player stays to watch it.</summary>
    bool lanternsHoldTheView;

    protected override bool HidesNavigation => lanternsHoldTheView && Top.Name == "R02_Light00_01";

    public Task Script_Btn_R02_CabinetTop00_03() =>
        UseAndKeep(
            "Item_Nail00_00",
            "Set_Item_Nail00_00",
            async () =>
            {
                Step(5);
                await Movie("Cabinet00", null, "sei_ge_kiita_taoreotosu02", null);
                EndMovie();
                await Replace("R02_CabinetTop00_03");
            }
        );

    public Task Script_Btn_R02_Room03Door00_03() =>
        Use(
            "Item_HexWrench00_00",
            async () =>
            {
                Step(8);
                await Movie("Room03Door00", "electricity_switch1");
                EndMovie();
                Play("kuwachaopen");
                await OpenAt(2, "R02_Room03Door00_03");
            }
        );

    public Task Script_Btn_R02_Gong00_02() =>
        Place("Item_SmallStick00_00", "Set_Item_SmallStick00_00", "R02_Gong00_02", step: 12, then: "kuwachaopen");

    /// <summary>
    /// The lanterns light one by one in the order of the kitchen door's code, each with its turn's number under it,
    /// round after round with a rest between,
    /// for as long as the view is open; not in the bonus run. The turn and back buttons stay away for the first round
    /// only, and the items can be looked at all the while.
    /// </summary>
    public async Task Script_Btn_R02_Light00_01()
    {
        if (IsBonusRun)
            return;
        await Open("R02_Light00_01");
        lanternsHoldTheView = true;
        Refresh();
        Sprite[] lamps = [.. Enumerable.Range(0, 3).Select(i => Sprite($"Image_Light{i:00}"))];
        Sprite[] turns =
        [
            .. Enumerable
                .Range(0, QE00_Answers.Room03Door00.Length)
                .Select(turn => Sprite($"Image_LightTurn{turn:00}")),
        ];
        var order = QE00_Answers.Room03Door00.Answer;
        Meanwhile(async visit =>
        {
            await visit.Wait(LanternsFirst + LanternRound);
            lanternsHoldTheView = false;
            Refresh();
        });
        Meanwhile(visit =>
            LampShow.Repeat(
                visit,
                () => LampShow.PlayNumbered(visit, Sprite("Image_LightRound"), lamps, turns, order, turnsStay: true),
                first: LanternsFirst,
                rest: LampShow.Rest
            )
        );
    }

    public Task Script_Btn_R03_Bear00_02() =>
        Use(
            "Item_Knife00_00",
            "Set_Item_Knife01_00",
            async () =>
            {
                Step(10);
                await Frame("Movie_Bear00_00", Pace.Hold);
                Play("kiru_5");
                await Frame("Movie_Bear00_01", 1.6);
                EndMovie();
                await Replace("R03_Bear00_02");
            }
        );

    public Task Script_Btn_R03_Bear00_04() =>
        Use(
            "Item_Egg00_00",
            async () =>
            {
                Play("oku");
                await Frame("Movie_Bear01_00", Pace.Hold);
                Play("yakisoba");
                await Frame("Movie_Bear01_01", 2.4);
                Sounds.StopAudioSE();
                await Frame("Movie_Bear01_02", Pace.Hold);
                Reward("Item_FriedRice00_00", step: 29);
                await OpenAt(2, "R03_Bear00_04");
            }
        );

    /// <summary>The dog at the ladder moves off for a cookie, and barks at anything else.</summary>
    public Task Script_Btn_R03_Ladder00_02()
    {
        if (!IsSelected("Item_Cookie00_00"))
        {
            Play("dog1");
            return Done;
        }
        return Use(
            "Item_Cookie00_00",
            async () =>
            {
                Step(14);
                await Movie("Dog00", null, "dog1");
                EndMovie();
                await Replace("R03_Ladder00_02");
            }
        );
    }

    public Task Script_Btn_R03_Ladder00_03() => Use("Item_WoodenBoard00_00", () => Replace("R03_Ladder00_03"));

    public Task Script_Btn_R03_Ladder00_04() =>
        Use("Item_Nail00_00", "Set_Item_Nail01_00", () => Replace("R03_Ladder00_04"));

    public Task Script_Btn_R03_Ladder00_05() =>
        UseAndKeep(
            "Item_NailHammer00_00",
            "Set_Item_NailHammer01_00",
            async () =>
            {
                await Movie("Ladder00", "sei_ge_kugiuti01");
                Sounds.StopAudioSE();
                EndMovie();
                await Replace("R03_Ladder00_05");
            }
        );

    public Task Script_Btn_R03_CarryingBox00_02() =>
        Use(
            "Item_ChainCutter00_00",
            async () =>
            {
                await Frame("Movie_CarryingBox00_00", Pace.Hold, "gakin", ShortBeat);
                EndMovie();
                await Replace("R03_CarryingBox00_02");
            }
        );
}
