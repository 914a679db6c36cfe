/*
 * Runs the puzzle from button to button. Btn_ methods pick items up, place them or join two of
 * them, and Locks ties each answer to the flag and view that solving it leads to. Flags are the
 * shared state: a handler or lock names one, and the set's views choose their variant by the same
 * string. Rewards from one handler are the items another asks for, so the chain runs through item
 * names as well. The step numbers rise from 1 to 20 along that chain.
 */
using static Escape.Stages.VZ.VZ_SoundManager;

namespace Escape.Stages.VZ;

/// <summary>The story of the stationery shop: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VZ_GameManager : OlderStageController
{
    /// <summary>
    /// Each name is used again below as the flag of a lock or of an item's use, and the set's
    /// variants match on the same text. Rename one in all those places, or a view will no longer
    /// follow its puzzle.
    /// </summary>
    protected override string[] Flags =>
        [
            "R01_Calculator00_02",
            "setCoin00",
            "checkBank",
            "setThumbtack00",
            "setSmallKey00",
            "setPhoto00",
            "isOkPF",
            "setYellowKey00",
            "checkYellow",
            "setSunglasses",
            "setBambooGrass01",
            "setBambooGrass00",
            "setCrayon00",
            "isCrayonOK",
            "setGreenKey00",
            "checkGreen",
            "setCoin01",
            "checkBankColor",
            "setScissors00",
            "isDevelopment",
            "checkParcel",
            "setBlueKey",
            "setLoupe",
            "checkBlueBox",
            "isStringMagnet",
            "setStringMagnet00",
            "isDice",
            "setDice",
            "checkDice",
            "setBattery",
            "isOkClock",
            "setRedKey",
            "checkRed",
        ];

    protected override string[] ViewsWithNativeFrame => ["Room03", "R02_Shelf02_00"];

    public Task Btn_R01_Get_Coin00_00() => PickUp("Item_Coin00_00", step: 1);

    /// <summary>
    /// Step 2 belongs to a pair that can be taken in either order. The first item taken passes
    /// null, and the second finds the other through Is and passes 2. Steps 7 and 14 work the same
    /// way.
    /// </summary>
    public Task Btn_R02_Get_Thumbtack_00() => PickUp("Item_Thumbtack_00", step: Is("Item_SmallKey_00") ? 2 : null);

    public Task Btn_R02_Get_SmallKey_00() => PickUp("Item_SmallKey_00", step: Is("Item_Thumbtack_00") ? 2 : null);

    public Task Btn_R03_Get_Photo_00() => PickUp("Item_Photo_00", step: 3);

    public Task Btn_R02_Get_YellowKey_00() => PickUp("Item_YellowKey_00", step: 4);

    public Task Btn_R00_Get_BambooGrass00_00() => PickUp("Item_BambooGrass00_00", step: 5);

    public Task Btn_R03_Get_Loupe_00() => PickUp("Item_Loupe_00", step: Is("Item_GreenKey_00") ? 7 : null);

    public Task Btn_R03_Get_GreenKey_00() => PickUp("Item_GreenKey_00", step: Is("Item_Loupe_00") ? 7 : null);

    public Task Btn_R02_Get_Balloon_00() => PickUp("Item_Balloon_00", step: 8);

    public Task Btn_R02_Get_Scissors_00() => PickUp("Item_Scissors_00", step: 10);

    public Task Btn_R00_Get_BambooGrass01_00() => PickUp("Item_BambooGrass01_00", step: 12);

    public Task Btn_R03_Get_Glue_00() => PickUp("Item_Glue_00", step: Is("Item_Magnet_00") ? 14 : null);

    public Task Btn_R03_Get_Magnet_00() => PickUp("Item_Magnet_00", step: Is("Item_Glue_00") ? 14 : null);

    public Task Btn_R03_Get_Battery_00() => PickUp("Item_Battery_00", step: 18);

    public Task Btn_R00_Get_RedKey_00() => PickUp("Item_RedKey_00", step: 19);

    public Task Btn_R01_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 20);

    /// <summary>
    /// The bank takes its two coins at separate stages: this one leads to the dials of checkBank,
    /// and the second, into view _04, to the colour sequence of checkBankColor.
    /// </summary>
    public Task Btn_R02_Bank00_02() => Place("Item_Coin00_00", "setCoin00", "R02_Bank00_02", CoinInsert, pause: .6);

    public Task Btn_R02_Bank00_04() => Place("Item_Coin01_00", "setCoin01", "R02_Bank00_04", CoinInsert, pause: .6);

    public Task Btn_R00_YellowBox00_02() => UnlockBox("Item_YellowKey_00", "setYellowKey00", "R00_YellowBox00_02");

    public Task Btn_R02_GreenBox00_02() => UnlockBox("Item_GreenKey_00", "setGreenKey00", "R02_GreenBox00_02");

    public Task Btn_R03_BlueBox00_02() => UnlockBox("Item_BlueKey_00", "setBlueKey", "R03_BlueBox00_02");

    public Task Btn_R01_RedBox00_02() => UnlockBox("Item_RedKey_00", "setRedKey", "R01_RedBox00_02");

    public Task Btn_R02_PictureFrames00_01() =>
        Place("Item_Photo_00", "setPhoto00", "R02_PictureFrames00_01", pause: 0);

    public Task Btn_R03_CrayonBox00_02() =>
        Place("Item_Crayon_00", "setCrayon00", "R03_CrayonBox00_02", PutCrayon, pause: 0);

    public Task Btn_R03_BlueBox00_03() => Place("Item_Loupe_00", "setLoupe", "R03_BlueBox00_03", PutCup, pause: 0);

    public Task Btn_R03_DiceBox00_02() => Place("Item_Dice_00", "setDice", "R03_DiceBox00_02", PutCrayon, pause: 0);

    /// <summary>
    /// Neither sets a flag nor uses up the loupe, which the blue box still needs afterwards. With
    /// anything else selected, the tap does nothing.
    /// </summary>
    public Task Btn_R03_Diary00_04() => IsSelected("Item_Loupe_00") ? Open("R03_Diary00_04") : Done;

    public Task Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => TwoFrames("Movie_Door", Clip.KeyOpen), linger: MovieTime);

    /// <summary>
    /// The thumbtack has a second use, on the balloon, so it is kept here and removed only in
    /// nextBalloon.
    /// </summary>
    public Task Btn_R01_SketchBook00_02() =>
        UseAndKeep(
            "Item_Thumbtack_00",
            "setThumbtack00",
            async () =>
            {
                Play(Gabyo);
                await Replace("R01_SketchBook00_02");
                // Comes after the awaited change of view, so the sound runs during the change and
                // is cut once the new page is up.
                Sounds.StopAudioSE();
            }
        );

    public Task Btn_R03_Diary00_02() =>
        Use(
            "Item_SmallKey_00",
            "setSmallKey00",
            async () =>
            {
                await TwoFrames("Movie_Diary", KeyIn);
                await Replace("R03_Diary00_02");
            }
        );

    public Task Btn_R00_Parcel00_01() =>
        UseAndKeep(
            "Item_Scissors_00",
            "setScissors00",
            async () =>
            {
                await TwoFrames("Movie_Parcel", Snip);
                await Replace("R00_Parcel00_01");
                Reward("Item_String_00", step: 11);
            }
        );

    public Task Btn_R01_Get_SunGlass() =>
        Use(
            "Item_StringMagnet_00",
            "setStringMagnet00",
            async () =>
            {
                await TwoFrames("Movie_Vase");
                Reward("Item_Sunglasses_00", step: 15);
            }
        );

    public Task Btn_R00_Clock03_02() =>
        Place("Item_Battery_00", "setBattery", "R00_Clock03_02", SwitchOn, pause: .6, depth: 1);

    /// <summary>
    /// Tries the three offers one after another, each under its own flag. None of the gifts is
    /// itself an offer, so one trade can't set off the next. Only the sunglasses, the last offer,
    /// change the panda's view.
    /// </summary>
    public async Task Btn_R02_Panda00_01()
    {
        await Use(
            "Item_BambooGrass00_00",
            "setBambooGrass00",
            () => TradeWithPanda("Movie_Panda00", "Item_Crayon_00", step: 6)
        );
        await Use(
            "Item_BambooGrass01_00",
            "setBambooGrass01",
            () => TradeWithPanda("Movie_Panda01", "Item_BlueKey_00", step: 13)
        );
        await Use(
            "Item_Sunglasses_00",
            "setSunglasses",
            async () =>
            {
                await TradeWithPanda("Movie_Panda02", "Item_Paper_00", step: 16);
                await Replace("R02_Panda00_01");
            }
        );
    }

    /// <summary>
    /// Either item may be tapped while the other is selected. No flag guards this pair; nextBalloon
    /// removes both items before its first frame instead.
    /// </summary>
    public Task Btn_Item_Thumbtack_00() => IsSelected("Item_Balloon_00") ? nextBalloon() : Done;

    public Task Btn_Item_Balloon_00() => IsSelected("Item_Thumbtack_00") ? nextBalloon() : Done;

    /// <summary>
    /// Both directions share one flag and one follow-up, so string and magnet are joined the same
    /// way whichever is tapped. The paper and scissors, and the cut-out and glue, are paired
    /// likewise.
    /// </summary>
    public Task Btn_Item_Magnet_00() => UseAndKeep("Item_String_00", "isStringMagnet", nextTop);

    public Task Btn_Item_String_00() => UseAndKeep("Item_Magnet_00", "isStringMagnet", nextTop);

    /// <summary>
    /// A tap has two meanings: with the paper selected it cuts, otherwise it turns the scissors
    /// over to Item_Scissors_01, whose own button turns them back.
    /// </summary>
    public Task Btn_Item_Scissors_00() =>
        IsSelected("Item_Paper_00")
            ? UseAndKeep("Item_Paper_00", "isDevelopment", nextDev)
            : TurnItem("Item_Scissors_01");

    public Task Btn_Item_Scissors_01() => TurnItem("Item_Scissors_00");

    public Task Btn_Item_Paper_00() => UseAndKeep("Item_Scissors_00", "isDevelopment", nextDev);

    public Task Btn_Item_Development_00() => UseAndKeep("Item_Glue_00", "isDice", nextDice);

    public Task Btn_Item_Glue_00() => UseAndKeep("Item_Development_00", "isDice", nextDice);

    /// <summary>
    /// Each lock's flag must be the one that its opened view waits for: checkDice, for one, shows
    /// R03_DiceBox00_03. The calculator uses a single string as both flag and view. An answer holds
    /// positions among its choices, so BankColours, 2 0 3 1 0 2 3, reads green, red, blue, yellow,
    /// red, green, blue.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new Keypad(VZ_Answers.Calculator, "R01_Calculator00_02", OpensTo("R01_Calculator00_02", 0, 1)),
            new DialLock(VZ_Answers.Bank, "checkBank", OpensTo("R02_Bank00_03", .5, 1)),
            new DialLock(VZ_Answers.Frames, "isOkPF", OpensTo("R02_PictureFrames00_02", 0, .8))
            {
                PressSound = SwitchOn,
            },
            new DialLock(VZ_Answers.YellowBox, "checkYellow", OpensTo("R00_YellowBox00_03", .5, 1))
            {
                PressSound = Knob,
            },
            new SwapBoard(VZ_Answers.Crayons, "isCrayonOK", OpensTo("R03_CrayonBox00_03", 0, 1.2))
            {
                PressSound = PutCrayon,
            },
            new DialLock(VZ_Answers.GreenBox, "checkGreen", OpensTo("R02_GreenBox00_03", .5, 1)),
            new SequenceLock(VZ_Answers.BankColours, "checkBankColor", OpensTo("R02_Bank00_05", .2, 1))
            {
                ResetAfter = .4,
            },
            new DialLock(VZ_Answers.Parcel, "checkParcel", OpensTo("R00_Parcel00_02", .5, 1)),
            new SequenceLock(VZ_Answers.BlueBox, "checkBlueBox", OpensTo("R03_BlueBox00_04", .2, 1))
            {
                ResetAfter = .4,
                PressSound = Knob,
            },
            new DialLock(VZ_Answers.Dice, "checkDice", OpensTo("R03_DiceBox00_03", .5, 1)) { PressSound = Knob },
            new DialLock(VZ_Answers.Clock, "isOkClock", OpensTo("R00_Clock03_03", 0, .8)),
            new DialLock(VZ_Answers.RedBox, "checkRed", OpensTo("R01_RedBox00_03", .5, 1)),
        ];

    /// <summary>
    /// The key only uncovers the box's own lock; opening the box is left to the matching entry in
    /// Locks. The blue box also wants its loupe in between.
    /// </summary>
    Task UnlockBox(string key, string flag, string view) => Place(key, flag, view, SwitchOn, pause: .6);

    /// <summary>The panda takes what it is offered, enjoys it, and gives something back.</summary>
    async Task TradeWithPanda(string movie, string gift, int step)
    {
        // TwoFrames adds 00 and 01 to the stem it is given, so the trailing underscore leads to
        // Movie_Panda00_00 and Movie_Panda00_01. The third frame has to be named in full.
        await TwoFrames($"{movie}_");
        await Frame($"{movie}_02");
        Reward(gift, step);
    }

    async Task nextBalloon()
    {
        delItem("Item_Balloon_00", "Item_Thumbtack_00");
        await Frame("Movie_Balloon00");

        // The bang is softened, but stays audible unless the player has turned it lower still.
        var effects = Sounds.audioSource;
        var volume = effects.Volume;
        // A volume of 1 drops to .4. At .2, the floor of .1 wins over .08. At .05, Min keeps .05,
        // so the bang is never louder than the player's setting.
        effects.Volume = Math.Min(volume, Math.Max(volume * .4f, .1f));
        await Frame("Movie_Balloon01", Fusen);
        // Restored only after the frame has been awaited; any earlier and the bang would play at
        // full volume.
        effects.Volume = volume;
        Reward("Item_Coin01_00", step: 9);
    }

    Task nextTop()
    {
        Play(SwitchOn);
        delItem("Item_Magnet_00", "Item_String_00");
        // Passes no step, since the joined item is only a stage on the way to the sunglasses,
        // which carry step 15.
        Reward("Item_StringMagnet_00");
        return Done;
    }

    async Task nextDev()
    {
        Play(SwitchOn);
        // The scissors can go now, because their work on the parcel must be over. The paper is
        // traded for the sunglasses, which need the string magnet, whose string comes out of that
        // parcel.
        delItem("Item_Paper_00", "Item_Scissors_00");
        await TwoFrames("Movie_Paper", Snip);
        Reward("Item_Development_00");
    }

    async Task nextDice()
    {
        Play(SwitchOn);
        delItem("Item_Development_00", "Item_Glue_00");
        await TwoFrames("Movie_Development");
        // This die is the piece that the dice box lacks, and Btn_R03_DiceBox00_02 places it.
        Reward("Item_Dice_00", step: 17);
    }
}
