/*
 * Runs what happens when the player taps things in the R00 and R01 views: trading items for other
 * items, powering door panels and playing with the dog. Most handlers pass an item, a flag named
 * after it and a follow-up to Use, UseAndKeep or Place, and the follow-up plays the frames and
 * gives the reward. Progress lives in named flags, which later taps read to decide what is
 * possible. OnShown adds one change that depends on the view shown and not on a tapped object.
 */
namespace Escape.Stages.QJ00;

public sealed partial class QJ00_GameObject
{
    static readonly string[] ThreeBatteries = ["Item_Battery03_00", "Item_Battery04_00", "Item_Battery05_00"];

    /// <summary>
    /// Counts curtain openings since the view was entered; the seal's state is this count modulo
    /// the code's length.
    /// </summary>
    int intSealCt;

    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => Frame("Movie_Door00_00", 1.4, Clip.KeyOpen, 1));

    public Task Script_Btn_R00_Curtain00_00()
    {
        intSealCt = 0;
        Set("isCurtainOpen", false);
        return Open("R00_Curtain00_00");
    }

    /// <summary>
    /// Only the tap that opens the curtain changes the seal; the tap that closes it leaves the
    /// count alone. With a code of 4 marks the openings show states 0, 1, 2, 3 and then 0 again.
    /// </summary>
    public void Script_Btn_R00_Curtain00_01()
    {
        Set("isCurtainOpen", !Is("isCurtainOpen"));
        if (Is("isCurtainOpen"))
            Sprite("Anime_Seal00").State = intSealCt++ % QJ00_Answers.Room02Door00.Length;
    }

    /// <summary>
    /// The coin is kept because the refrigerator in R02 takes the same Item_Coin00_00.
    /// </summary>
    public Task Script_Btn_R00_Clock00_02() =>
        UseAndKeep(
            "Item_Coin00_00",
            "Set_Item_Coin00_00",
            async () =>
            {
                Play("electricity_switch1");
                await Frame("Movie_Clock00_00", 1.6);
                Reward("Item_Battery00_00", step: 4);
                await OpenAt(1, "R00_Clock00_02");
            }
        );

    public Task Script_Btn_R00_BatteryBox00_02() =>
        Use(
            "Item_Driver_00",
            "Set_Item_Driver_00",
            async () =>
            {
                Play("electricity_switch1");
                await Frame("Movie_Light00_00", 1.6);
                await Frame("Movie_Light00_01", 1.6);
                await Frame("Movie_Light00_02", 1.6);
                // Batteries 01 and 02 can come in either order, so the step is 13 when this one
                // completes the pair and 12 otherwise; Btn_R01_Get_Battery01_00 makes the mirrored
                // choice.
                Reward("Item_Battery02_00", step: Is("Item_Battery01_00") ? 13 : 12);
                await Replace("R00_BatteryBox00_02");
            }
        );

    public Task Script_Btn_R01_Phone00_01() =>
        FitInPlace("Item_PowerCord_00", "R01_Phone00_01", "electricity_switch1", step: 2);

    // A door's battery panel shows its empty sockets in the door's close-up too: a battery tapped on it there goes in
    // as it would in the panel's own close-up.
    public Task Script_Btn_R01_Room02Door00_01() =>
        OpenAndUse([("R01_Room02Door00_01", "Item_Battery00_00", Script_Btn_R01_Room02Door00_02)]);

    public Task Script_Btn_R01_Room03Door00_01() =>
        OpenAndUse([
            .. new[] { "Item_Battery01_00", "Item_Battery02_00" }.Select(battery =>
                ("R01_Room03Door00_01", battery, (Func<Task>)Script_Btn_R01_Room03Door00_02)
            ),
        ]);

    public Task Script_Btn_R01_Room04Door00_01() =>
        OpenAndUse([
            .. ThreeBatteries.Select(battery =>
                ("R01_Room04Door00_01", battery, (Func<Task>)Script_Btn_R01_Room04Door00_02)
            ),
        ]);

    public Task Script_Btn_R01_Room02Door00_02() =>
        FitInPlace("Item_Battery00_00", "R01_Room02Door00_02", "switchon", step: 5);

    public Task Script_Btn_R01_Room03Door00_02() =>
        PowerPanel(
            ["Item_Battery01_00", "Item_Battery02_00"],
            "Set_Item_Battery0102_00",
            "R01_Room03Door00_02",
            step: 14,
            pause: 1
        );

    public Task Script_Btn_R01_Room04Door00_02() =>
        PowerPanel(ThreeBatteries, "Set_Item_Battery030405_00", "R01_Room04Door00_02", step: 25, pause: .6);

    /// <summary>
    /// The paper is accepted only after the ball's flag is set; before that, or with anything else
    /// selected, the dog just barks.
    /// </summary>
    public Task Script_Btn_R01_Dog00_00_Movie()
    {
        if (IsSelected("Item_BaseballBall_00"))
            return Use("Item_BaseballBall_00", "Set_Item_BaseballBall_00", PlayFetch);
        if (IsSelected("Item_ToiletPaper_00") && Is("Set_Item_BaseballBall_00"))
            return Use("Item_ToiletPaper_00", "Set_Item_ToiletPaper_00", PlayWithPaper);
        Play("dog1");
        return Done;
    }

    public void Script_Btn_R01_Dog00_03() => Play("dog_whine2");

    /// <summary>The dog unrolls the paper only once nobody is looking.</summary>
    protected override void OnShown(string view)
    {
        if (Depth == 0 && view != "Room01" && Is("Set_Item_ToiletPaper_00") && !Is("SetDogToiletPaper"))
            Set("SetDogToiletPaper");
    }

    /// <summary>
    /// The flag name is built from the item name, so Item_Record_00 needs Set_Item_Record_00 in
    /// Flags.
    /// </summary>
    Task FitInPlace(string item, string view, string sound, int step) => Place(item, $"Set_{item}", view, sound, step);

    /// <summary>Puts the selected battery into a door's panel, which wakes when all are in.</summary>
    async Task PowerPanel(string[] batteries, string flag, string view, int step, double pause)
    {
        if (batteries.FirstOrDefault(IsSelected) is not { } battery)
            return;
        // Use has to finish first, because the test below counts this battery by its flag. With
        // three batteries the first two calls stop there and the third goes on to wake the panel,
        // whatever the order.
        await Use(battery, $"Set_{battery}", () => Done);
        Play("switchon");
        if (!batteries.All(item => Is($"Set_{item}")))
            return;
        Step(step);
        Set(flag);
        await Wait(pause);
        await Replace(view);
    }

    async Task PlayFetch()
    {
        await Frame("Movie_Dog00_00", 1.6);
        await Frame("Movie_Dog00_01", 1.6);
        Play("dog1");
        await Frame("Movie_Dog00_02", 1.6);
        Reward("Item_BouncyBall00_00", step: 9);
    }

    async Task PlayWithPaper()
    {
        await Frame("Movie_Dog01_00", 1.6);
        await Frame("Movie_Dog01_01", 1.6);
        await Frame("Movie_Dog01_02", 1.6);
        Reward("Item_Handle_00", step: 17);
    }
}
