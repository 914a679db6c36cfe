namespace Escape.Stages.QU00;

public sealed partial class QU00_GameObject
{
    public Task Script_Btn_R01_KitchenDoor00_01() =>
        Place(
            "Item_DoorLever_00",
            "setDoorLever",
            "R01_KitchenDoor00_01",
            "cup_put1",
            step: 3,
            pause: 1.2,
            then: "Locker"
        );

    public Task Script_Btn_R03_Candle00_01() =>
        Use(
            "Item_Match_00",
            "setMatch",
            () =>
            {
                Play("matchstick_put_fire1");
                return Replace("R03_Candle00_01");
            }
        );

    public Task Script_Btn_R01_FlowerPot00_01() =>
        Use(
            "Item_Seed_00",
            "setSeetd",
            () =>
            {
                // Planted before the spray is found, the seed sends the player back to the cupboard.
                Step(Is("Item_Spray_00") ? null : 0);
                return Replace("R01_FlowerPot00_01");
            }
        );

    public Task Script_Btn_R01_FlowerPot00_02() =>
        Use(
            "Item_Spray_00",
            "setSpray00",
            async () =>
            {
                Step(6);
                await Frame("Movie_FlowerPot00", Pace.Hold);
                Play("Spray");
                await Frame("Movie_FlowerPot01", Pace.Hold);
                Reward("Item_Spray_02");
                await Replace("R01_FlowerPot00_02");
            }
        );

    public Task Script_Btn_R03_BathroomDoor00_01() =>
        Use(
            "Item_Button_00",
            "setButton00",
            () =>
            {
                Play("japanese_chess_piece1");
                return Replace("R03_BathroomDoor00_01");
            }
        );

    public Task Script_Btn_R02_Sofa00_02() =>
        UseAndKeep(
            "Item_Hammer_00",
            "setHammer00",
            async () =>
            {
                Step(10);
                await Frame("Movie_Sofa00", Pace.Hold);
                Play("dvd_case_takeout1");
                await Frame("Movie_Sofa01", Pace.Hold);
                await Replace("R02_Sofa00_02");
            }
        );

    public Task Script_Btn_R05_BathTab00_01() =>
        Use(
            "Item_Handle_00",
            "setHandle00",
            () =>
            {
                Play("cup_put1");
                Step(13);
                return Replace("R05_BathTab00_01");
            }
        );

    public Task Script_Btn_R04_Refrigerator00_02() =>
        Place(
            "Item_SmallKey_00",
            "setSmallKey00",
            "R04_Refrigerator00_02",
            "japanese_chess_piece1",
            step: 15,
            pause: 1.2
        );

    public Task Script_Btn_R04_Table00_01() =>
        Use(
            "Item_Material_00",
            "setMaterial00",
            async () =>
            {
                await Frame("Movie_Material00", Pace.Hold);
                Play("wind_knock1");
                await Frame("Movie_Material01", Pace.Hold);
                await Replace("R04_Table00_01");
            }
        );

    public Task Script_Btn_R04_Table00_02() => Use("Item_Cutter_00", "setCutter00", () => Replace("R04_Table00_02"));

    public Task Script_Btn_R04_Oven00_01() =>
        Place("Item_CutMaterial_00", "setCutMaterial00", "R04_Oven00_01", step: 18, pause: 1.2);

    public Task Script_Btn_R01_Pig00_01() =>
        Use(
            "Item_Cookie_00",
            "setCookie00",
            async () =>
            {
                await Frame("Movie_Pig00", Pace.Hold);
                await Frame("Movie_Pig01", Pace.Hold);
                await Frame("Movie_Pig02", Pace.Hold);
                Reward("Item_GardenKey_00", step: 20);
                await Replace("R01_Pig00_01");
            }
        );

    public Task Script_Btn_R02_GardenDoor00_01() =>
        Place(
            "Item_GardenKey_00",
            "setGardenKey00",
            "R02_GardenDoor00_01",
            "japanese_chess_piece1",
            step: 21,
            pause: 1.2
        );

    public Task Script_Btn_R00_SoapBox00_01() =>
        Use(
            "Item_Soap_00",
            "setSoap00",
            () =>
            {
                Play("cup_put1");
                return Replace("R00_SoapBox00_01");
            }
        );

    public Task Script_Btn_R04_Get_TeaPot_01() =>
        Use(
            "Item_TeaPot_00",
            "setTeaPot00",
            async () =>
            {
                await Frame("Movie_Kettle00", Pace.Hold);
                Play("pouring_Japanese_tea");
                await Frame("Movie_Kettle01", Pace.Hold);
                Sounds.StopAudioSE();
                Reward("Item_TeaPot_01", step: 25);
            }
        );

    public Task Script_Btn_R06_TeaCup00_01() =>
        Use(
            "Item_TeaPot_01",
            "setTeaPot01",
            async () =>
            {
                await Frame("Movie_TeaCup00", Pace.Hold);
                Play("pouring_Japanese_tea");
                await Frame("Movie_TeaCup01", Pace.Hold);
                Sounds.StopAudioSE();
                await Replace("R06_TeaCup00_01");
            }
        );

    /// <summary>The lemon turns the blue tea pink, and indoors the flower in the pot opens on a coin.</summary>
    public Task Script_Btn_R06_TeaCup00_02() =>
        Use(
            "Item_Lemon_00",
            "setLemon00",
            async () =>
            {
                await Replace("R06_TeaCup00_02");
                await Wait(1.4);
                await Frame("Movie_FlowerPotCoin00", Pace.Hold);
                await Frame("Movie_FlowerPotCoin01", Pace.Hold);
            }
        );

    public Task Script_Btn_R06_Machine00_01() =>
        Use(
            "Item_Coin_00",
            "setCoin00",
            () =>
            {
                Step(27);
                Play("zihanki_insert");
                return Replace("R06_Machine00_01");
            }
        );

    /// <summary>
    /// The window lights its panes one after another, round after round while it is open, from the moment it opens, but
    /// not in a bonus run, when nothing is left to learn.
    /// </summary>
    public async Task Script_Btn_R05_Window00_00()
    {
        if (IsBonusRun)
            return;
        await Open("R05_Window00_00");
        Meanwhile(visit => LampShow.Repeat(visit, () => LightPanes(visit), first: .1, rest: LampShow.Rest));
    }

    /// <summary>
    /// One round: each pane lights in its turn, 1.2 s apart, and shows its turn's number; the panes stay lit until the
    /// whole order has been held a while, and go dark for the rest before the next round. A pane lit twice shows its
    /// second number lower down, so that nine turns can be read off eight panes.
    /// </summary>
    async Task LightPanes(Node visit)
    {
        Sprite[] panes = [.. Enumerable.Range(0, QU00_Set.Panes).Select(pane => Sprite(QU00_Set.LitPaneName(pane)))];
        Sprite[] turns = [.. QU00_Answers.WindowLamps.Select((_, turn) => Sprite(QU00_Set.TurnName(turn)))];
        try
        {
            foreach (var (turn, pane) in QU00_Answers.WindowLamps.Index())
            {
                var (lit, badge) = (panes[pane], turns[turn]);
                if (lit.State == Indicator.Hidden)
                    (lit.State, lit.Opacity) = (0, 0);
                (badge.State, badge.Opacity) = (0, 0);
                // Faded towards more than full light over the turn's 1.2 s, the pane is fully lit three quarters in.
                await visit.Play(Tween.Fade(lit, 1, .75).With(Tween.Fade(badge, 1, .75)).With(Tween.Delay(1.2)));
            }
            await visit.Wait(LampShow.HoldWhole);
        }
        finally
        {
            foreach (var sprite in panes.Concat(turns))
                sprite.State = Indicator.Hidden;
        }
    }
}
