/*
 * Handles the use of items in the shop's front rooms, the tray's movable litter and the
 * flashlight's assembly in the item panel. Place and Use carry the item steps, and the callbacks
 * award the item that a later handler needs. One such chain runs from the fries to the pig's
 * button, the dispenser, PourJuice, the seal and the till's key, as steps 33 to 37. The flashlight
 * is built in two fittings, bulb and then battery, through FitIntoFlashlight.
 */
namespace Escape.Stages.QT;

public sealed partial class QT_GameObject
{
    public Task Script_Btn_R03_Tray00_01() => MoveAside("WrapperMoved", "R03_Tray00_01");

    public Task Script_Btn_R03_Tray00_02() => MoveAside("BoxMoved", "R03_Tray00_02");

    public Task Script_Btn_R03_Tray00_03() => MoveAside("CupMoved", "R03_Tray00_03");

    /// <summary>
    /// Wrapper, box and cup have a flag apiece, so they can be moved in any order without one
    /// undoing another. The flag is set before the view is replaced.
    /// </summary>
    Task MoveAside(string moved, string view)
    {
        Play("Oku01");
        Set(moved);
        return Replace(view);
    }

    public Task Script_Btn_R01_Jukebox00_01() =>
        Place("Item_Coin00_00", "Coin00_00", "R01_Jukebox00_01", "zihanki_insert", step: 2, pause: Placing);

    /// <summary>The opened jukebox's button plays a record, and the coin return gives back a coin.</summary>
    public Task Script_Btn_R01_Jukebox00_03()
    {
        Play("zihanki_insert");
        Set("checkJukeboxKnob00");
        return Replace("R01_Jukebox00_03");
    }

    public Task Script_Btn_R00_CapsuleToys00_01() =>
        Use(
            "Item_Knob_00",
            "Knob_00",
            () =>
            {
                Play("magic_cap_open1");
                // The knob can be fitted before or after the coin's flag is set. With the flag
                // set, progress goes straight to 5, passing over 4; using the coin then makes it 6
                // either way.
                Step(Is("Item_Coin01_00") ? 5 : 4);
                return Replace("R00_CapsuleToys00_01");
            }
        );

    /// <summary>The coin goes in, the knob turns once round, and a capsule drops into the chute.</summary>
    public Task Script_Btn_R00_CapsuleToys00_02() =>
        Use(
            "Item_Coin01_00",
            "Coin01_00",
            async () =>
            {
                Play("japanese_chess_piece1");
                Step(6);
                await Wait(Placing);
                Play("gatyagatya");
                // A full turn of -360 degrees leaves the knob at the angle it started from, so
                // nothing jumps when the view is replaced afterwards.
                await Animate(Tween.RotateBy(Sprite("Anime_Knob00"), -360, 2, Ease.Linear));
                await Wait(.6);
                await Replace("R00_CapsuleToys00_02");
            }
        );

    /// <summary>Tapped in the item panel, the capsule is twisted open on the red card key inside it.</summary>
    public async Task Btn_Button_Item_Capsule_00()
    {
        // Leaves when the capsule is not held, so a stray call can neither replay the opening nor
        // award a second card.
        if (!Inventory.Held.Contains("Item_Capsule_00"))
            return;
        // The capsule is given up before the first await, so a second tap during the frames finds
        // it gone. The reward is Item_WhiteCardKey_00, which Script_Btn_R03_WhiteDoor00_01 takes
        // at step 8.
        delItem("Item_Capsule_00");
        Step(7);
        await Frame("Movie_Capsule00_00", Pace.Hold);
        Play("futaopen");
        await Frame("Movie_Capsule00_01", Pace.Hold);
        Reward("Item_WhiteCardKey_00");
    }

    public Task Script_Btn_R03_WhiteDoor00_01() =>
        Place(
            "Item_WhiteCardKey_00",
            "SetWhiteCardKey_00",
            "R03_WhiteDoor00_01",
            "japanese_chess_piece1",
            step: 8,
            pause: Placing
        );

    /// <summary>The mop pokes the seal pup that lies against the red door, and it slides away across the floor.</summary>
    public Task Script_Btn_R01_RedDoor00_01() =>
        UseAndKeep(
            "Item_Mop_00",
            "SetMop_00",
            async () =>
            {
                // This goes through UseAndKeep because the mop is needed again:
                // Btn_R06_Get_LockerKey01_00 uses it under the griddle at step 25.
                Step(15);
                await Frame("Movie_RedDoor00_00", Pace.Hold);
                Play("kuwachaopen");
                await Frame("Movie_RedDoor00_01", 1);
                // The movie ends before the slide starts, since the slide moves the sprite
                // Anime_Seal00 and not a movie frame.
                EndMovie();
                Play("pyuun");
                var seal = Sprite("Anime_Seal00");
                // The target is relative to where the seal lies: 900 to the left and 60 along y.
                // The slide is awaited, as replacing the view sooner would cut it short.
                await Animate(Tween.Move(seal, seal.Offset(new(-900, 60)), 1.8));
                await Replace("R01_RedDoor00_01");
            }
        );

    public Task Script_Btn_R02_YellowDoor00_01() =>
        Place(
            "Item_YellowCardKey_00",
            "SetYellowCardKey00_00",
            "R02_YellowDoor00_01",
            "japanese_chess_piece1",
            step: 22,
            pause: Placing
        );

    public Task Script_Btn_R02_Dispenser00_01() =>
        Place(
            "Item_Button_00",
            "SetButton_00",
            "R02_Dispenser00_01",
            "japanese_chess_piece1",
            step: 34,
            pause: Placing
        );

    /// <summary>
    /// Follows the fitting of the button at step 34. The pouring sound is stopped once the second
    /// frame has been held, and the juice awarded here is what the seal takes at step 36.
    /// </summary>
    async Task PourJuice()
    {
        Step(35);
        await Frame("Movie_Dispenser00_00", Pace.Hold);
        Play("sosogu2");
        await Frame("Movie_Dispenser00_01", Pace.Hold);
        Sounds.StopAudioSE();
        Reward("Item_Juice_00");
        await Replace("R02_Dispenser00_02");
    }

    public Task Script_Btn_R02_Register00_01() =>
        Place("Item_SmallKey_00", "SetSmallKey_00", "R02_Register00_01", "keyin1", step: 37, pause: Placing);

    /// <summary>The pig eats the fries and leaves the dispenser's missing button on the table.</summary>
    public Task Script_Btn_R03_Table00_01() =>
        Use(
            "Item_FrenchFries_00",
            "SetFrenchFries_00",
            async () =>
            {
                Play("Oku01");
                Step(33);
                await Movie("Pig00", null, null, null);
                // This button is the one that Script_Btn_R02_Dispenser00_01 fits, so the dispenser
                // has to wait for the pig.
                Reward("Item_Button_00");
                await Replace("R03_Table00_01");
            }
        );

    /// <summary>The seal drinks the juice and gives up the till's small key.</summary>
    public Task Script_Btn_R03_Table01_02() =>
        Use(
            "Item_Juice_00",
            "SetJuice_00",
            async () =>
            {
                Play("Oku01");
                Step(36);
                await Movie("Seal00", null, null, null);
                Reward("Item_SmallKey_00");
                await Replace("R03_Table01_02");
            }
        );

    /// <summary>
    /// Turns the flashlight to its opened side, Item_Flashlight00_01, where a tap fits the bulb if
    /// it is selected and otherwise turns it back.
    /// </summary>
    public Task Btn_Button_Item_Flashlight00_00() => TurnItem("Item_Flashlight00_01");

    public Task Btn_Button_Item_Flashlight01_00() => TurnItem("Item_Flashlight01_01");

    /// <summary>The bulb goes into the opened flashlight's head; anything else turns the flashlight back.</summary>
    public Task Btn_Button_Item_Flashlight00_01() =>
        IsSelected("Item_MiniatureBulb_00")
            ? FitIntoFlashlight(
                "BulbFitted",
                Is("Item_Battery01_00") ? 19 : 18,
                ["Item_MiniatureBulb_00", "Item_Flashlight00_00"],
                "Item_Flashlight01_00"
            )
            : TurnItem("Item_Flashlight00_00");

    /// <summary>The battery goes into the flashlight's body, which then lights.</summary>
    public Task Btn_Button_Item_Flashlight01_01() =>
        IsSelected("Item_Battery01_00")
            ? FitIntoFlashlight("CellFitted", 20, ["Item_Battery01_00", "Item_Flashlight01_00"], "Item_Flashlight02_00")
            : TurnItem("Item_Flashlight01_00");

    /// <summary>
    /// Swaps the parts in spent for the item in made. The bulb and Item_Flashlight00_00 become
    /// Item_Flashlight01_00, at step 18, or 19 if the battery's flag is already set; the battery
    /// and that flashlight then become Item_Flashlight02_00, at step 20, the lit one used on the
    /// dark locker and the griddle's gap.
    /// </summary>
    async Task FitIntoFlashlight(string shown, int step, string[] spent, string made)
    {
        Step(step);
        Set(shown);
        // Redraws with the flag already set, so the fitted part can be seen during the wait. The
        // panel closes and the parts go only after that, or the item on show would vanish before
        // the player saw the result.
        Refresh();
        await Wait(1);
        Inventory.closeItemPanel();
        delItem(spent);
        Reward(made);
    }
}
