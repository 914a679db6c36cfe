/*
 * Drives the stage's puzzles by naming its flags and pairing each lock with a code, the flag it
 * sets and what happens once it is solved. The codes come from XD00_Answers, from which the room
 * sets also draw their clues, so lock and clue change together. The flag and view names are plain
 * strings that the sets repeat in their variants: CheckBox01 is set here and picks the view
 * R02_Box01_03 there. Most locks go on through OpensTo, while the back room's door and the record
 * player run their own sequences.
 */
using Escape.Ads;

namespace Escape.Stages.XD00;

/// <summary>The story of the coffee house: each lock opened gives what opens the next, and the coffee goes round the animals.</summary>
public sealed partial class XD00_GameObject : CameraStageController
{
    /// <summary>
    /// Names are kept without the "Item_" prefix, because Flags puts "Set_Item_" before each:
    /// Pudding00_00 becomes Set_Item_Pudding00_00, the flag on which the seal's later view is
    /// drawn. An entry spelt otherwise would give a flag that no variant looks at.
    /// </summary>
    static readonly string[] UsedItems =
    [
        "Scissors00_00",
        "Umbrella00_00",
        "Knob00_00",
        "Cookie00_00",
        "Cookie01_00",
        "Handle00_00",
        "Battery00_00",
        "TulipPlate00_00",
        "TulipPlate01_00",
        "TulipPlate02_00",
        "TulipPlate03_00",
        "Paper00_00",
        "Paper01_00",
        "SmallFork00_00",
        "InkConverter00_00",
        "InkFountainPen00_00",
        "BookMatch00_00",
        "CoffeeBeans00_00",
        "CoffeePowder00_00",
        "IcedCoffee00_00",
        "SmallKey00_00",
        "BigFork00_00",
        "Umbrella01_00",
        "Driver00_00",
        "NameTag01_00",
        "Envelope00_00",
        "Record00_00",
        "Pudding00_00",
        "LastKey00_00",
    ];

    /// <summary>
    /// Placed items come first, then one flag for each lock, in the order of Locks. A new lock
    /// needs its flag here as well, letter for letter, and not all follow one pattern: compare
    /// CheckClock00Button and isBox02OK.
    /// </summary>
    protected override string[] Flags =>
        [
            .. UsedItems.Select(item => $"Set_Item_{item}"),
            "CheckMailbox00",
            "CheckBox01",
            "CheckClock00Button",
            "CheckShelf00",
            "CheckBox00",
            "CheckRoom04Door00Button",
            "isBox02OK",
            "CheckShelf01",
            "CheckNote00",
            "CheckRoom05Door00",
            "CheckBox03",
            "CheckShelf02",
            "CheckSign00",
            "CheckShelf03Regi",
            "CheckRecordPlayer00",
        ];

    protected override string LastKey => "Item_LastKey00_00";

    protected override string[] ViewsWithNativeFrame =>
        ["R02_R02Wall00_00", "R03_R03Wall00_00", "R03_ShelfAll00_01", "R04_R04Wall00_00", "R05_R05Wall00_00"];

    /// <summary>Coming back to the game asks for the app-open advertisement and the bottom banner only while no menu is open.</summary>
    protected override void OnResume()
    {
        if (!AdController.Instance.isNowLoadingManager)
        {
            AdController.Instance.ShowAppOpenAd();
            BannerController.Instance.ShowBanner();
        }
        // This call stands outside the test, so it is made at every resume, whatever
        // isNowLoadingManager says.
        BannerController.Instance.ShowBanner01();
    }

    protected override IEnumerable<Mechanism> Locks() =>
        [
            Dials(XD00_Answers.Mailbox00, "R01_Mailbox00_03"),
            Dials(XD00_Answers.Box01, "R02_Box01_03", depth: 2),
            new DialLock(XD00_Answers.Clock00, "CheckClock00Button", OpensTo("R03_Clock00_04", .8, 0, depth: 2))
            {
                PressSound = "Kachi",
            },
            Dials(XD00_Answers.Shelf00, "R03_Shelf00_04"),
            new SequenceLock(XD00_Answers.Box00, "CheckBox00", OpensTo("R00_Box00_04", .4, 1))
            {
                NeedsEveryPress = true,
            },
            new DialLock(
                XD00_Answers.Room04Door00,
                "CheckRoom04Door00Button",
                OpensTo("R03_Room04Door00_04", .8, 0, sound: Clip.OpenDoor, step: 18)
            ),
            new SwapBoard(XD00_Answers.Box02, "isBox02OK", OpensTo("R04_Box02_02", .6, 1.2)) { PressSound = "Oku01" },
            Dials(XD00_Answers.Shelf01, "R03_Shelf01_04"),
            new SequenceLock(XD00_Answers.Note00, "CheckNote00", OpensTo("R01_Note00_04", .4, 1)),
            new DialLock(XD00_Answers.Room05Door00, "CheckRoom05Door00", OpenBackRoomDoor),
            new SequenceLock(XD00_Answers.Box03, "CheckBox03", OpensTo("R05_Box03_04", .4, 1)),
            Dials(XD00_Answers.Shelf02, "R03_Shelf02_04"),
            Dials(XD00_Answers.Sign00, "R00_Sign00_04"),
            new Keypad(XD00_Answers.Shelf03, "CheckShelf03Regi", OpensTo("R03_Shelf03_04", .8, 0)),
            new SequenceLock(XD00_Answers.RecordPlayer00, "CheckRecordPlayer00", PlayRecord),
        ];

    /// <summary>
    /// The flag is built from the code's name, so a code named Box01 sets CheckBox01. Renaming a
    /// code therefore renames its flag, which must then change in Flags and in the set's variant
    /// too. Locks whose flag or timing differs are built by hand in Locks.
    /// </summary>
    DialLock Dials(Code code, string opened, int? depth = null) =>
        new(code, $"Check{code.Name}", OpensTo(opened, .4, 1, depth: depth));

    async Task OpenBackRoomDoor()
    {
        // The step is counted before the first pause, so it does not wait for the sounds. The
        // pauses of .4 and 1 then put the latch before the door, and the view with the open door
        // comes last.
        Step(31);
        await Wait(.4);
        Play(Clip.CoverOpen);
        await Wait(1);
        Play(Clip.OpenDoor);
        await Replace("R03_Room05Door00_04");
    }

    /// <summary>The record plays, the bear dances to it and brings out a pudding.</summary>
    async Task PlayRecord()
    {
        // The movie is awaited before the reward, so the pudding arrives only after the bear has
        // brought it out. Its frames, Movie_Bear01_00 and Movie_Bear01_01, belong to the bear's
        // close-up, not to the player's, and so the last line names the player's own view again.
        await Wait(.4);
        Play(Clip.CoverOpen);
        await Movie("Bear01", null, null);
        Reward("Item_Pudding00_00", step: 45);
        await Replace("R02_RecordPlayer00_03");
    }
}
