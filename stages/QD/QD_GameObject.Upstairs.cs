/*
 * Handles the taps that move the player between floors, fit the ladder, ribbon spool and
 * screwdriver, and take or return the statue. Taking the statue and putting it back are opposite
 * halves of one switch: both flip GetStatue_00 and run MoveBar with its ends swapped. That flag
 * also decides which step the ladder reports.
 */
namespace Escape.Stages.QD;

public sealed partial class QD_GameObject
{
    public Task Script_Btn_R03_Stairs00_03() => Climb(up: true);

    public Task Btn_R01_Ceiling00_03() => Climb(up: true);

    public Task Script_Btn_R05_Floor00_03() => Climb(up: false);

    public Task Script_Btn_R06_Stairs01_01() => Climb(up: false);

    /// <summary>
    /// The step is chosen at the tap, before Place runs: 35 if the statue is off its stand,
    /// otherwise 34.
    /// </summary>
    public Task Script_Btn_R05_Floor00_02() =>
        Place(
            "Item_Ladder_00",
            "SetLadder_00",
            "R05_Floor00_02",
            "kuwachaopen",
            step: Is("GetStatue_00") ? 35 : 34,
            pause: 0
        );

    /// <summary>Without its ribbon spool the machine jams at any key, which says what it lacks.</summary>
    public async Task Script_Btn_R06_Typewriter00_02()
    {
        if (!IsSelected("Item_Parts_00"))
        {
            Play("type_Key");
            await Frame("Movie_Typewriter00_00", .9);
            return;
        }
        await Place("Item_Parts_00", "SetParts_00", "R06_Typewriter00_02", StickerOn, step: 38, PlacingPause);
    }

    public Task Script_Btn_R06_Cabinet00_01() =>
        Use(
            "Item_Driver_00",
            "SetDriver_00",
            async () =>
            {
                Step(27);
                await Movie("Cabinet00", null, "switchon");
                await Replace("R06_Cabinet00_01");
            }
        );

    public Task Btn_R05_Get_Statue_00()
    {
        // Putting the statue back clears GetStatue_00 but leaves this flag set.
        Set("GettedGetStatue00");
        Set("GetStatue_00");
        getItem("Item_Statue_00");
        // With the ladder already set the step is 35, matching the ladder's own choice when it
        // comes second.
        Step(
            Is("SetLadder_00") ? 35
            : Is("Item_10Coin_00") ? null
            : 28
        );
        return MoveBar(from: QD_Set.BarLift, to: Vector2.Zero);
    }

    /// <summary>
    /// Without the statue selected nothing changes, so the bar cannot move while the statue is
    /// still held.
    /// </summary>
    public Task Btn_Set_Statue_00()
    {
        if (!IsSelected("Item_Statue_00"))
            return Done;
        Inventory.closeItemPanel();
        delItem("Item_Statue_00");
        Set("GetStatue_00", false);
        Play("Oku01");
        Step(Is("Item_10Coin_00") ? 30 : null);
        return MoveBar(from: Vector2.Zero, to: QD_Set.BarLift);
    }

    /// <summary>Goes upstairs, or down: either way down comes to wall 1.</summary>
    Task Climb(bool up)
    {
        Set("isRoom05Start", up);
        return Enter(up ? "Room05" : "Room01");
    }

    async Task MoveBar(Vector2 from, Vector2 to)
    {
        await Wait(1.2);
        var bar = Sprite("Anime_Bar01_00");
        // The bar takes its starting offset before the frame shows, so it is not seen jumping
        // there.
        bar.Position = bar.Offset(from);
        await Frame("Movie_Stairs01_00", Hold);
        Play("shutter");
        await Animate(Tween.Move(bar, bar.Offset(to), 1.2));
        await Wait(1);
        Sounds.StopAudioSE();
    }
}
