namespace Escape.Stages.QC00;

public sealed partial class QC00_GameObject
{
    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => Frame("Movie_Door00_00", 1.4, Clip.KeyOpen, 1), "hikidopen2");

    public Task Script_Btn_R00_Vase00_02() =>
        UseAndKeep(
            "Item_Tongs_00",
            "Set_Tongs_00",
            async () =>
            {
                await Frame("Movie_Vase00_00", 1.6);
                Play("futaopen");
                await Frame("Movie_Vase00_01", 1.6);
                await Replace("R00_Vase00_02");
            }
        );

    public Task Script_Btn_R00_Cabinet00_01() =>
        UseAndKeep(
            "Item_PhillipsScrewdriver_00",
            "Set_PhillipsScrewdriver_00",
            async () =>
            {
                Step(3);
                await Frame("Movie_Cabinet00_00", 1, "kuwachaopen", .6);
                await Replace("R00_Cabinet00_01");
            }
        );

    public Task Script_Btn_R00_Scroll00_01() =>
        UseAndKeep(
            "Item_Knife_00",
            "Set_Knife_00",
            async () =>
            {
                await Frame("Movie_Scroll00_00", 1.6);
                Play("sei_ge_katta_kamikiru01");
                await Frame("Movie_Scroll00_01", 1.6);
                Sounds.StopAudioSE();
                Reward("Item_BathTicket_00", step: 16);
                await Replace("R00_Scroll00_01");
            }
        );

    /// <summary>
    /// The empress goes onto her seat, and the stand shows her there, its compartment held shut until the lamps have
    /// played their first round (<see cref="PlayFirstLamps"/>).
    /// </summary>
    public Task Script_Btn_R00_DollStand00_01() =>
        Use(
            "Item_Doll_00",
            "Set_Doll_00",
            async () =>
            {
                Play("Oku01");
                await Wait(.4);
                if (!IsBonusRun)
                    Set("HatchHeld");
                await Replace(AsItIs("R00_DollStand00_00"));
            }
        );

    /// <summary>
    /// While the compartment is held shut for the first round, the turn and back buttons stay away from the stand; the
    /// items stay at hand.
    /// </summary>
    protected override bool HidesNavigation => Is("HatchHeld") && Top.Name == "R00_DollStand00_02";

    /// <summary>
    /// The lamps' first round, as the empress has just been set in her place; then the compartment clicks open on its
    /// tag, and the lamps go on round after round. If the view goes first, the compartment is simply open the next
    /// time, as the doll's flag has it.
    /// </summary>
    async Task PlayFirstLamps(Node visit)
    {
        try
        {
            await visit.Wait(1);
            await LightLamps(visit);
            await visit.Wait(1);
            Play("kachako");
        }
        finally
        {
            Set("HatchHeld", false);
            Refresh();
        }
        await LampShow.Repeat(visit, () => LightLamps(visit), first: LampShow.Rest, rest: LampShow.Rest);
    }

    public Task Script_Btn_R01_CardReader00_01() =>
        Place("Item_Card_00", "Set_Card_00", "R01_CardReader00_01", Clip.PushButton, step: 5);

    public Task Script_Btn_R01_Room02Door00_01() => UnlockDoor("Room02", step: 7);

    /// <summary>The next door along, tapped from a door's close-up, comes in place of it.</summary>
    public Task Btn_R01_NextDoor(int door) => Replace(AsItIs($"R01_Room{door + 2:00}Door00_00"));

    public Task Script_Btn_R01_Room03Door00_01() => UnlockDoor("Room03", step: 18);

    public Task Script_Btn_R01_Room04Door00_01() => UnlockDoor("Room04", step: 26);

    public async Task Btn_R01_Reception00_01()
    {
        await Use(
            "Item_BathTicket_00",
            "Set_BathTicket_00",
            () => FetchKey("Movie_Reception00", "Item_Room03Key_00", step: 17)
        );
        await Use(
            "Item_MealTicket_00",
            "Set_MealTicket_00",
            () => FetchKey("Movie_Reception01", "Item_Room04Key_00", step: 25)
        );
    }

    public Task Btn_R01_Brazier00_01() =>
        Use(
            "Item_Paper_00",
            "Set_Paper_00",
            async () =>
            {
                Step(24);
                await Frame("Movie_Brazier00_00", 1.6);
                await Frame("Movie_Brazier00_01", 1.6);
                Reward("Item_MealTicket_00");
            }
        );

    /// <summary>Outside the bonus run, the lamps play their order over and over while the stand is looked at.</summary>
    protected override void OnShown(string view)
    {
        if (view is not ("R00_DollStand00_01" or "R00_DollStand00_02") || IsBonusRun)
            return;
        if (Is("HatchHeld"))
            Meanwhile(PlayFirstLamps);
        else
            Meanwhile(visit => LampShow.Repeat(visit, () => LightLamps(visit), first: 1.4, rest: LampShow.Rest));
    }

    /// <summary>One round of the lamps, while the top of the screen shines, with each turn staying lit among the pips along it.</summary>
    Task LightLamps(Node on) =>
        LampShow.PlayNumbered(
            on,
            Sprite("Anime_LightBeacon"),
            [Sprite("Anime_Light00"), Sprite("Anime_Light01")],
            [.. QC00_Answers.LampOrder.Select((_, turn) => Sprite($"Anime_LightTurn{turn:00}"))],
            QC00_Answers.LampOrder,
            turnsStay: true
        );

    Task UnlockDoor(string room, int step) =>
        Use(
            $"Item_{room}Key_00",
            $"Set_{room}Key_00",
            async () =>
            {
                Step(step);
                await Frame($"Movie_{room}Door00_00", 1, "keyin1", .6);
                Play(Clip.OpenDoor);
                await Replace($"R01_{room}Door00_01");
            }
        );

    /// <summary>The dog reads a ticket, ducks behind the counter and comes up with a key.</summary>
    async Task FetchKey(string movie, string key, int step)
    {
        await Frame($"{movie}_00", 1.6);
        await Frame($"{movie}_01", 1.6);
        Play("dog1");
        await Frame($"{movie}_02", 1.6);
        Reward(key, step);
    }
}
