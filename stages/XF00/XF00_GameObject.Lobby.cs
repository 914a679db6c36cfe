/*
 * Taps in the lobby and cloakroom are answered here, from the welcome board to the front door
 * through which the game is left. Shelves, arches and the bingo machine go through Uncover, which
 * puts a card, plate or coin in place and brings the lock into view; solving that lock is handled
 * in Locks. The dog trades a ticket for a thing, twice over.
 */
namespace Escape.Stages.XF00;

public sealed partial class XF00_GameObject
{
    public Task Script_Btn_R00_Board00_02() =>
        Use(
            "Item_Bottle00_00",
            async () =>
            {
                Step(2);
                await Movie("Board00", "kan_ge_suna_sarasara01");
                // The sand's sound is cut when the movie ends, so that it does not run on into the
                // reward.
                Sounds.StopAudioSE();
                Reward("Item_CloakroomBill00_00");
                await Replace("R00_Board00_02");
            }
        );

    public Task Script_Btn_R00_Chandelier00_02() =>
        UseAndKeep(
            "Item_Umbrella00_00",
            "Set_Item_Umbrella00_00",
            async () =>
            {
                await Movie("Chandelier00", "fence");
                Reward("Item_Card00_00", step: 4);
                await Replace("R00_Chandelier00_02");
            }
        );

    public Task Script_Btn_R00_Note00_02() =>
        Use(
            "Item_Ink00_00",
            async () =>
            {
                Step(7);
                await Movie("Note00", "penpaint");
                Sounds.StopAudioSE();
                await Replace("R00_Note00_02");
            }
        );

    public Task Script_Btn_R00_Shelf00_03() => Uncover("Item_Card00_00", "R00_Shelf00_03", step: 5, "switchon");

    public Task Script_Btn_R00_Shelf01_03() => Uncover("Item_Card01_00", "R00_Shelf01_03", step: 15, "switchon");

    public Task Script_Btn_R00_Shelf02_03() => Uncover("Item_Card02_00", "R00_Shelf02_03", step: 30, "switchon");

    public Task Script_Btn_R00_Shelf03_03() => Uncover("Item_Card03_00", "R00_Shelf03_03", step: 40, "switchon");

    /// <summary>
    /// In a normal run the tap only opens the close-up where the last key is used. A bonus run
    /// needs no key: the door lets the player out once the bonus is at its end, and does nothing
    /// before that.
    /// </summary>
    public Task Script_Btn_R00_Door00_02()
    {
        if (!IsBonusRun)
            return Open("R00_Door00_02");
        return IsBonusEnd ? Leave() : Done;
    }

    public async Task Script_Btn_R00_Door00_03()
    {
        if (!IsSelected(LastKey))
            return;
        Set("Set_Item_LastKey00_00");
        await Movie("Door00", null, Clip.KeyOpen);
        await Leave();
    }

    /// <summary>
    /// The flag set for the plate, Set_Item_Plate00_00, is the one the arch's close-up tests to
    /// show the lock until CheckRom02Door00 is set.
    /// </summary>
    public Task Script_Btn_R01_Rom02Door00_03() =>
        Uncover("Item_Plate00_00", "R01_Rom02Door00_03", step: 10, "meka_ge_mezamashi_swi01");

    public Task Script_Btn_R01_Rom04Door00_03() =>
        Uncover("Item_Plate01_00", "R01_Rom04Door00_03", step: 17, "meka_ge_mezamashi_swi01");

    /// <summary>
    /// The null leaves out the second sound, so that only the coin is heard.
    /// </summary>
    public Task Script_Btn_R01_Machine00_02() =>
        Uncover("Item_Coin00_00", "R01_Machine00_02", step: 28, "zihanki_insert", uncovering: null);

    /// <summary>
    /// The first errand, step 3, gives the umbrella; its flag brings up the view with the second
    /// wish, whose ticket gives the torch at step 21. The bark falls on the third frame, where the
    /// dog is back with the thing.
    /// </summary>
    public Task Script_Btn_R01_Dog00_02() =>
        Use(
            "Item_CloakroomBill00_00",
            async () =>
            {
                Step(3);
                await Movie("Dog00", null, null, "dog1");
                Reward("Item_Umbrella00_00");
                await Replace("R01_Dog00_02");
            }
        );

    public Task Script_Btn_R01_Dog00_03() =>
        Use(
            "Item_CloakroomBill01_00",
            async () =>
            {
                await Movie("Dog01", null, null, "dog1");
                Reward("Item_CandleTorch00_00", step: 21);
                await Replace("R01_Dog00_03");
            }
        );

    public void Btn_Dog00() => Play("dog1");

    /// <summary>
    /// The counter answers with this whine while a wish is still open; the dog barks only when both
    /// are met.
    /// </summary>
    public void Script_Btn_R01_Dog00_04() => Play("dog_whine2");

    Task Leave()
    {
        Play(Clip.OpenDoor);
        return Escape("R00_Door00_03", linger: 1.4);
    }
}
