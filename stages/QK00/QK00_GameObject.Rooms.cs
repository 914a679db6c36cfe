/*
 * Answers taps in the suites, the garden and the grooming room. A handler names the item to be
 * used and, as a rule, passes a callback that plays a film and then gives a reward, changes the
 * view or does both. The driver and the mop serve in several places and carry a separate flag for
 * each, so that one use does not count for another. OpenSuite and RunShower are the callbacks of
 * the sequence locks that Locks builds, and run when those are solved.
 */
namespace Escape.Stages.QK00;

public sealed partial class QK00_GameObject
{
    const string Sweep = "stoveburnerstop1";

    public Task Script_Btn_R02_Shelf00_02() =>
        UseAndKeep(
            "Item_Driver_00",
            "Set_Item_Driver_01",
            async () =>
            {
                Step(5);
                await Unscrew("Driver01");
                await Replace("R02_Shelf00_02");
            }
        );

    /// <summary>
    /// The flag comes out as Set_Item_BottleOpener_00. The opener goes through UseAndKeep because
    /// the bottles and the metal box still need it.
    /// </summary>
    public Task Script_Btn_R02_Shelf01_02() =>
        UseAndKeep(
            Opener,
            $"Set_{Opener}",
            async () =>
            {
                Step(10);
                await Unscrew("BottleOpener00", "kachako");
                await Replace("R02_Shelf01_02");
            }
        );

    public Task Script_Btn_R02_Shelf02_02() =>
        Use(
            "Item_Scissors_00",
            async () =>
            {
                Step(20);
                await Movie("Scissors00", "scissors1");
                await Replace("R02_Shelf02_02");
            }
        );

    public Task Script_Btn_R02_Shelf00_05() => OpenBox("Item_Handle00_00", "switchon", "R02_Shelf00_05");

    public Task Script_Btn_R02_Shelf01_05() => OpenBox("Item_Handle01_00", "switchon", "R02_Shelf01_05");

    public Task Script_Btn_R02_Shelf02_05() => OpenBox("Item_SmallKey_00", "keyin1", "R02_Shelf02_05");

    public Task Script_Btn_R02_Device00_01() =>
        Use(
            "Item_WetMop_00",
            async () =>
            {
                Step(33);
                await Movie("Device00", "sei_ge_syokki_kyukyu03");
                // Cuts off the film's sound, so that it does not run on under the new view.
                Sounds.StopAudioSE();
                await Replace("R02_Device00_01");
            }
        );

    /// <summary>
    /// The driver's third job goes through Use, where the two before it go through UseAndKeep. It
    /// has its own flag, since Set_Item_Driver_00 and Set_Item_Driver_01 belong to the reception
    /// and to Shelf00.
    /// </summary>
    public Task Script_Btn_R03_Playground00_02() =>
        Use(
            "Item_Driver_00",
            "Set_Item_Driver_02",
            async () =>
            {
                await Unscrew("Driver02");
                await OpenAt(1, "R03_Playground00_02");
            }
        );

    public Task Script_Btn_R03_Playground00_05() =>
        UseAndKeep(
            "Item_Mop_00",
            "Set_Item_Mop_00",
            async () =>
            {
                // The sweeping is started separately because the film's own list leaves its first
                // two places silent and keeps the third for the bark.
                Play(Sweep);
                await Movie("Playground00", null, null, "dog1");
                Reward("Item_Coin01_00", step: 22);
                await OpenAt(1, "R03_Playground00_05");
            }
        );

    public Task Script_Btn_R03_Machine00_01() =>
        Buy("Item_Coin00_00", "Machine00", "Item_Bottle00_00", step: 15, "R03_Machine00_01");

    public Task Script_Btn_R03_Machine00_02() =>
        Buy("Item_Coin01_00", "Machine02", "Item_Bottle01_00", step: 23, "R03_Machine00_02");

    public Task Script_Btn_R03_Machine00_03() =>
        Use(
            "Item_Wrench_00",
            async () =>
            {
                await Movie("Wrench00", "switchon");
                await Replace("R03_Machine00_03");
            }
        );

    public Task Script_Btn_R03_Seesaw00_01() =>
        GiveOrBark(
            "Item_Ball_00",
            async () =>
            {
                await Movie("Seesaw00", null, "dog1");
                await Replace("R03_Seesaw00_01");
            }
        );

    /// <summary>
    /// The mop's second sweep, flagged apart from the one in the playground. It is kept here too,
    /// because the shower later turns it into the wet mop that Device00 takes.
    /// </summary>
    public Task Script_Btn_R04_UnderCabinet00_02() =>
        UseAndKeep(
            "Item_Mop_00",
            "Set_Item_Mop_01",
            async () =>
            {
                await Movie("Cabinet00", Sweep);
                Reward("Item_Wrench_00", step: 28);
                await Replace("R04_UnderCabinet00_02");
            }
        );

    public Task Script_Btn_R04_Shower00_02() =>
        Place("Item_TwoCoins_00", "Set_Item_TwoCoins_00", "R04_Shower00_02", "zihanki_insert", step: 30);

    /// <summary>The wetting has no flag of its own: having had the wet mop says that it is done.</summary>
    public Task Btn_R04_Shower00_04() =>
        Use(
            "Item_Mop_00",
            "Item_WetMop_00",
            async () =>
            {
                await Movie("Shower01", "shower");
                Reward("Item_WetMop_00", step: 32);
            }
        );

    public Task Script_Btn_R04_Table00_02() =>
        GiveOrBark(
            "Item_Hairdryer_00",
            async () =>
            {
                // The first picture goes through Movie and the next two are shown singly, which
                // leaves room between them to stop the dryer and let the dog bark.
                await Movie("Table00", "dryer");
                Sounds.StopAudioSE();
                await Frame("Movie_Table00_01", float_movieT);
                Play("dog1");
                await Frame("Movie_Table00_02", float_movieT);
                Reward("Item_CardKey03_00", step: 36);
                await Replace("R04_Table00_02");
            }
        );

    public void Btn_R03_Playground00TapDog() => Play("dog1");

    public void Btn_R03_Playground00TapDog01() => Play("dog_whine2");

    public void Btn_R04_Shower00_DogTap() => Play("dog1");

    public void Btn_R04_Table00_02Tapdog() => Play("dog_whine2");

    /// <summary>
    /// Use is called whether or not the item is selected: the bark is only added to a tap without
    /// it, and whether the callback runs is left to Use.
    /// </summary>
    Task GiveOrBark(string item, Func<Task> then)
    {
        if (!IsSelected(item))
            Play("dog1");
        return Use(item, then);
    }

    /// <summary>
    /// Item_Coin00_00, for example, buys Item_Bottle00_00 at step 15. The bottle is given before
    /// the view is replaced, and each coin has its own bottle and view.
    /// </summary>
    Task Buy(string coin, string movie, string bottle, int step, string view) =>
        Use(
            coin,
            async () =>
            {
                Play("zihanki_insert");
                await Movie(movie, null, "zihanki_output");
                Reward(bottle, step);
                await Replace(view);
            }
        );

    Task OpenBox(string item, string sound, string view) =>
        Use(
            item,
            () =>
            {
                Play(sound);
                // OpensTo returns a function, which the keypad for Device00 takes uncalled; the
                // closing brackets run it at once here, and its task goes back to Use.
                return OpensTo(view, 1, 0, "clothrack")();
            }
        );

    /// <summary>The gate swings open, and the guest runs out.</summary>
    async Task OpenSuite(string suite, double pause, double thenWait)
    {
        // Shelf00 waits .8 and then 0, the other suites .4 and .4, so the film starts after .8
        // either way and only the moment of the gate's sound differs.
        await Wait(pause);
        Play(Clip.CoverOpen);
        await Wait(thenWait);
        await Movie(suite, [null]);
        // The suite's name picks both film and view: Shelf01 ends at R02_Shelf01_03.
        await Replace($"R02_{suite}_03");
    }

    async Task RunShower()
    {
        // The step is taken before the first wait, so it does not depend on the film having
        // finished.
        Step(31);
        await Wait(.4);
        Play(Clip.CoverOpen);
        await Wait(.4);
        Play("shower");
        await Movie("Shower00", null, null);
        await OpenAt(1, "R04_Shower00_03");
    }
}
