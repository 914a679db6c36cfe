/*
 * Plays what happens when items are used on the shop's doors, shelves, scroll, lantern, table and
 * loom. Use and UseAndKeep are given an item, a flag and a scene; Place covers the plainer cases
 * with names and a sound alone. The flags tie these scripts to the views, where the same names
 * choose the changed pictures. The shoe cupboard works by press and release instead: its two
 * handlers share CupboardHeld, and both stand aside once the clip's flag is set.
 */
namespace Escape.Stages.QY00;

public sealed partial class QY00_GameObject
{
    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor(
            "R00_Door00_01",
            () =>
            {
                // Play is not awaited, so the key is heard while the frame shows; the frame's task
                // goes back to ExitDoor to wait on.
                Play("keyin1");
                return Frame("Movie_Door00_00", 1.4);
            },
            sound: "hikidoOpen"
        );

    /// <summary>Pressed without the clamp, the cupboard's doors open under the finger; with it, they are clamped open for good.</summary>
    public Task Btn_R00_Cabinet00_01_PointerDown()
    {
        // A press must not set CupboardHeld once the clip is on: the release returns early then
        // too, and would leave it set.
        if (Is("Set_Item_Clip_00"))
            return Done;
        if (!IsSelected("Item_Clip_00"))
        {
            Set("CupboardHeld");
            return Done;
        }
        return Use(
            "Item_Clip_00",
            "Set_Item_Clip_00",
            async () =>
            {
                // Cleared here because a release after the clip's flag is set no longer does it.
                Set("CupboardHeld", false);
                Play("switchon");
                await Frame("Movie_Cabinet00_00", 1.6);
                await Replace("R00_Cabinet00_02");
            }
        );
    }

    /// <summary>Let go, the doors swing shut with a clack; after a quick tap they stay open a moment, long enough to be seen.</summary>
    public async Task Btn_R00_Cabinet00_01_PushUp()
    {
        Log.Note("Btn_R00_Cabinet00_01_PushUp");
        if (Is("Set_Item_Clip_00"))
            return;
        // The wait runs from the release, not from the press, so even a long press leaves the
        // doors open .6 more.
        await Wait(HeldOpenAtLeast);
        Set("CupboardHeld", false);
        Play("cup_put1");
    }

    const double HeldOpenAtLeast = .6;

    /// <summary>
    /// The coin is kept because MakeCoinKey needs it later, to join it to the opened spindle.
    /// </summary>
    public Task Script_Btn_R01_Scroll00_02() =>
        UseAndKeep(
            "Item_Coin_00",
            "Set_Item_Coin_00",
            async () =>
            {
                Step(3);
                await Frame("Movie_Scroll00_00", .8, "switchon", .8);
                await Replace("R01_Scroll00_02");
            }
        );

    /// <summary>
    /// The match is kept for the hearth, which records its own use of it as Set_Item_Match_01.
    /// </summary>
    public Task Script_Btn_R01_Lantern00_01() =>
        UseAndKeep(
            "Item_Match_00",
            "Set_Item_Match_00",
            async () =>
            {
                Play("match1");
                await Frame("Movie_Lantern00_00", 1.6);
                await Replace("R01_Lantern00_01");
            }
        );

    public Task Script_Btn_R01_Room04Door00_01()
    {
        // Without the dumpling the dog answers with a bark, so this case is handled before Use is
        // reached.
        if (!IsSelected("Item_Dumpling00_00"))
        {
            Play("dog1");
            return Done;
        }
        return Use(
            "Item_Dumpling00_00",
            "Set_Item_Dumpling00_00",
            async () =>
            {
                Step(11);
                Play("dog1");
                await Frame("Movie_Dog00_00", 1.6);
                await Frame("Movie_Dog00_01", 1.6);
                await Replace("R01_Room04Door00_01");
            }
        );
    }

    public Task Script_Btn_R03_Table00_01() =>
        Use(
            "Item_Scissors_00",
            "Set_Item_Scissors_00",
            async () =>
            {
                Step(6);
                await Frame("Movie_Table00_00", .8, "scissors1", .8);
                // The clip freed from the thread is the one that clamps the shoe cupboard's doors.
                Reward("Item_Clip_00");
                await Replace("R03_Table00_01");
            }
        );

    /// <summary>
    /// The same flag makes the shut door's view show its open variant, with the doorway to Room05.
    /// </summary>
    public Task Script_Btn_R03_Room05Door00_02() =>
        Use(
            "Item_CoinKey_00",
            "Set_Item_CoinKey_00",
            async () =>
            {
                Step(19);
                Play("keyin1");
                await Frame("Movie_Room05Door00_00", 1.6, "hikido", .8);
                await OpenAt(1, "R03_Room05Door00_02");
            }
        );

    /// <summary>
    /// A shelf opens in two stages: its tag leads from R02_Shelf00_01 to R02_Shelf00_02, and the
    /// lock on Shelf00 then leads on to R02_Shelf00_03.
    /// </summary>
    public Task Script_Btn_R02_Shelf00_02() =>
        Place("Item_WoodenTag00_00", "Set_Item_WoodenTag00_00", "R02_Shelf00_02", "kachako", step: 8);

    public Task Script_Btn_R02_Shelf01_02() =>
        Place("Item_WoodenTag01_00", "Set_Item_WoodenTag01_00", "R02_Shelf01_02", "kachako", step: 21);

    public Task Script_Btn_R02_Shelf02_02() =>
        Place("Item_WoodenTag02_00", "Set_Item_WoodenTag02_00", "R02_Shelf02_02", "kachako", step: 31);

    public Task Script_Btn_R05_Cabinet01_01() =>
        Place("Item_SmallKey_00", "Set_Item_SmallKey_00", "R05_Cabinet01_01", "keyin1", step: 23);

    /// <summary>
    /// Only the threaded shuttle fits, so ThreadShuttle has to come first; the loom's own lock then
    /// leads to R05_Loom00_02.
    /// </summary>
    public Task Script_Btn_R05_Loom00_01() =>
        Place("Item_StringShuttle_00", "Set_Item_StringShuttle_00", "R05_Loom00_01", step: 29);
}
