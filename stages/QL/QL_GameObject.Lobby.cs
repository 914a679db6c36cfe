namespace Escape.Stages.QL;

public sealed partial class QL_GameObject
{
    public Task Btn_R00_Get_Hanger_00() => PickUp("Item_Hanger_00", step: Is("isShowerDoor") ? 13 : null);

    public Task Btn_R00_Get_Knob00_00() => PickUp("Item_Knob00_00", step: Is("Item_Knob01_00") ? 6 : null);

    public Task Btn_R00_Get_Container00_00() => PickUp("Item_Container00_00", step: 1);

    /// <summary>The shaker's lid comes off on its card, and out come the banknote and the empty shaker.</summary>
    public async Task Btn_Item_Get_Banknote_00()
    {
        if (Is("Item_Banknote_00"))
            return;
        delItem("Item_Container00_00");
        await Frame("Movie_Container00_00", 0, "futaopen", Pace.Hold);
        getItem("Item_Container01_00");
        Reward("Item_Banknote_00", step: 2);
    }

    /// <summary>The dog at the desk trades: the card of the changing room for the banknote, a golf club for the ball.</summary>
    public async Task Btn_R01_Get_ChangingCardKey00_00()
    {
        await Use(
            "Item_Banknote_00",
            "Item_ChangingCardKey00_00",
            async () =>
            {
                await Movie("Dog00", null, null, "dog1");
                Reward("Item_ChangingCardKey00_00", step: 3);
            }
        );
        await Use(
            "Item_GolfBall_00",
            "Item_GolfClub_00",
            async () =>
            {
                await Movie("Dog01", null, null, null);
                Reward("Item_GolfClub_00", step: 19);
            }
        );
    }

    public Task Script_Btn_R01_ChangingDoor00_02() =>
        Seat("Item_ChangingCardKey00_00", "setChangingCardKey00", "R01_ChangingDoor00_02", 4);

    public Task Script_Btn_R01_StudioDoor00_02() =>
        Seat("Item_StudioCardKey00_00", "SetStudioCardKey00", "R01_StudioDoor00_02", 16);

    public Task Script_Btn_R01_GymDoor00_02() =>
        Seat("Item_GymCardKey00_00", "SetGymCardKey00", "R01_GymDoor00_02", 28);

    public Task Script_Btn_R00_Door00_02() => Seat("Item_EntranceCardKey00_00", "SetEntrance00", "R00_Door00_02", 35);

    /// <summary>
    /// The exit: its reader until a card is in it, which it takes at once if the card is selected, then its lock. Once solved it opens again at a tap; in the bonus
    /// run it stays shut, without a sound, until all five trophies are found.
    /// </summary>
    public async Task Script_Btn_R00_Door00_01()
    {
        if (IsBonusRun)
        {
            if (IsBonusEnd)
                await Escape("R00_Door00_03", 1.6);
            return;
        }
        if (Is("Door00"))
            await OpenExit();
        else
        {
            var reader = AsItIs("R00_Door00_01");
            await Open(reader);
            if (reader == "R00_Door00_01" && IsSelected("Item_EntranceCardKey00_00"))
                await Script_Btn_R00_Door00_02();
        }
    }
}
