/*
 * Leads each selected item through wall, close-up and detail views to its use, and chains the
 * results so that one thing's reward is the next thing's tool: a coin buys a part, the part
 * repairs the pliers' grip on the clock, the pot is filled, heated and poured. Due chooses on the
 * walls by selection and flag, while the nearer handlers tie an item to a named view. Things used
 * in a fixed order rely on Replace to leave the view that the next item is tied to. Steps on the
 * chief's room's two parallel lines go through OfficeStep, and the others are plain numbers.
 */
namespace Escape.Stages.VG00;

/// <summary>The break room, the open office and the chief's room.</summary>
public sealed partial class VG00_GameObject
{
    /// <summary>
    /// The index is the locker's number: UnlockLocker builds the flag and the view from it, so
    /// entry 1 must stay the key for Set_Item_LockerKey01_00 and R03_Locker01_03.
    /// </summary>
    static readonly string[] LockerKeys = ["Item_LockerKey00_00", "Item_LockerKey01_00", "Item_LockerKey02_00"];

    /// <summary>
    /// Keys and coins share the wall, and the selected item alone decides between lockers and
    /// vending machine. All three keys stop first at the view of the whole row, where Due is asked
    /// again to pick the locker.
    /// </summary>
    public Task Script_Btn_R03_R03Wall00_00() =>
        OpenAndUse(
            Due(
                ("Item_LockerKey00_00", "Set_Item_LockerKey00_00", Script_Btn_R03_LockerAll00_01),
                ("Item_LockerKey01_00", "Set_Item_LockerKey01_00", Script_Btn_R03_LockerAll00_01),
                ("Item_LockerKey02_00", "Set_Item_LockerKey02_00", Script_Btn_R03_LockerAll00_01),
                ("Item_Coin00_00", "Set_Item_Coin00_00", Script_Btn_R03_VendingMachine00_01),
                ("Item_Coin01_00", "Set_Item_Coin01_00", Script_Btn_R03_VendingMachine00_01)
            )
        );

    /// <summary>
    /// The cloth is tested against Set_Item_Cloth00_01, the tap's flag, because the whiteboard has
    /// already used Set_Item_Cloth00_00 for the same item.
    /// </summary>
    public Task Script_Btn_R03_R03Wall01_00() =>
        OpenAndUse(
            Due(
                ("Item_Pliers_00", "Set_Item_Pliers_00", Script_Btn_R03_Faucet00_01),
                ("Item_Cloth00_00", "Set_Item_Cloth00_01", Script_Btn_R03_Faucet00_01),
                ("Item_Pot00_00", "Set_Item_Pot00_00", Script_Btn_R03_Faucet00_01),
                ("Item_Pot02_00", "Set_Item_Pot02_00", Script_Btn_R03_CoffeeMaker00_01)
            )
        );

    public Task Script_Btn_R03_LockerAll00_01() =>
        OpenAndUse(
            Due(
                (LockerKeys[0], "Set_Item_LockerKey00_00", Script_Btn_R03_Locker00_02),
                (LockerKeys[1], "Set_Item_LockerKey01_00", Script_Btn_R03_Locker01_02),
                (LockerKeys[2], "Set_Item_LockerKey02_00", Script_Btn_R03_Locker02_02)
            )
        );

    /// <summary>
    /// From here on the locker is fixed, so its key is tied directly to its own view, and another
    /// locker's key has no entry.
    /// </summary>
    public Task Script_Btn_R03_Locker00_02() =>
        OpenAndUse([("R03_Locker00_02", LockerKeys[0], Script_Btn_R03_Locker00_03)]);

    public Task Script_Btn_R03_Locker01_02() =>
        OpenAndUse([("R03_Locker01_02", LockerKeys[1], Script_Btn_R03_Locker01_03)]);

    public Task Script_Btn_R03_Locker02_02() =>
        OpenAndUse([("R03_Locker02_02", LockerKeys[2], Script_Btn_R03_Locker02_03)]);

    public Task Script_Btn_R03_Locker00_03() => UnlockLocker(0, step: 15);

    public Task Script_Btn_R03_Locker01_03() => UnlockLocker(1, step: 23);

    /// <summary>
    /// This key ends the chief's room's lines, hence OfficeStep where the other two lockers pass
    /// plain numbers. With everything else on the lines done, its loop finds nothing and returns
    /// the last entry's step, 46.
    /// </summary>
    public Task Script_Btn_R03_Locker02_03() => UnlockLocker(2, step: OfficeStep(46));

    /// <summary>A locker's key turned in its keyhole drops the cover off the lock under it.</summary>
    Task UnlockLocker(int locker, int? step) =>
        Place(
            LockerKeys[locker],
            $"Set_Item_LockerKey{locker:00}_00",
            $"R03_Locker{locker:00}_03",
            "keyin1",
            step,
            then: Clip.CoverOpen
        );

    /// <summary>
    /// Either coin leads on, since buying leaves the machine's views as they are; the choice
    /// between the two purchases is made only in the last handler.
    /// </summary>
    public Task Script_Btn_R03_VendingMachine00_01() =>
        OpenAndUse([
            ("R03_VendingMachine00_01", "Item_Coin00_00", Script_Btn_R03_VendingMachine00_02),
            ("R03_VendingMachine00_01", "Item_Coin01_00", Script_Btn_R03_VendingMachine00_02),
        ]);

    public Task Script_Btn_R03_VendingMachine00_02() =>
        OpenAndUse([
            ("R03_VendingMachine00_02", "Item_Coin00_00", Script_Btn_R03_VendingMachine00_03),
            ("R03_VendingMachine00_02", "Item_Coin01_00", Script_Btn_R03_VendingMachine00_03),
        ]);

    /// <summary>The vending machine: the first coin buys scissors, the second a spare part.</summary>
    public Task Script_Btn_R03_VendingMachine00_03() =>
        IsSelected("Item_Coin01_00")
            ? Use(
                "Item_Coin01_00",
                "Set_Item_Coin01_00",
                () => Buy("VendingMachine01", "Item_Parts_00", OfficeStep(40))
            )
            : Use("Item_Coin00_00", "Set_Item_Coin00_00", () => Buy("VendingMachine00", "Item_Scissors_00", 21));

    /// <summary>
    /// Two frames, one for the coin going in and one for the goods coming out: "VendingMachine01"
    /// plays Movie_VendingMachine01_00 and _01. The step may be null, because OfficeStep gives null
    /// while CheckRoom06Door00 is unset.
    /// </summary>
    async Task Buy(string movie, string item, int? step)
    {
        Play("zihanki_insert");
        await Frame($"Movie_{movie}_00", FrameHold);
        Play("zihanki_output");
        await Frame($"Movie_{movie}_01", FrameHold);
        Reward(item, step);
    }

    /// <summary>
    /// The cloth and the pot are tied to R03_Faucet00_02, the view that the pliers' handler leaves,
    /// so neither can reach the water before the tap is freed.
    /// </summary>
    public Task Script_Btn_R03_Faucet00_01() =>
        OpenAndUse([
            ("R03_Faucet00_01", "Item_Pliers_00", Script_Btn_R03_Faucet00_02),
            ("R03_Faucet00_02", "Item_Cloth00_00", Script_Btn_R03_Faucet00_03),
            ("R03_Faucet00_02", "Item_Pot00_00", Script_Btn_R03_Faucet00_03),
        ]);

    /// <summary>
    /// The pliers are kept, because the clip and the part need them too, each under a flag of its
    /// own; GripPart is where they are taken away.
    /// </summary>
    public Task Script_Btn_R03_Faucet00_02() =>
        UseAndKeep(
            "Item_Pliers_00",
            "Set_Item_Pliers_00",
            async () =>
            {
                Step(25);
                // The sound "nail" cuts this frame in two, with Beat, .8 s, as its short pause.
                await Frame("Movie_Faucet00_00", FrameHold, "nail", Beat);
                await Replace("R03_Faucet00_02");
            }
        );

    /// <summary>The freed tap's lever: the water runs while its close-up is open.</summary>
    public Task Script_Btn_R03_Faucet00_03()
    {
        // Rinse plays the same sound again for its frame and then stops it, so the water falls
        // silent once something has been held under it.
        Play("suidosui");
        return OpenAndUse([
            ("R03_Faucet00_03", "Item_Pot00_00", Script_Btn_R03_Faucet00_04),
            ("R03_Faucet00_03", "Item_Cloth00_00", Script_Btn_R03_Faucet00_04),
        ]);
    }

    /// <summary>Under the running tap the pot fills, or else the cloth is wetted.</summary>
    public Task Script_Btn_R03_Faucet00_04() =>
        IsSelected("Item_Pot00_00")
            ? Use("Item_Pot00_00", "Set_Item_Pot00_00", () => Rinse("Faucet02", "Item_Pot01_00", 48))
            : Use("Item_Cloth00_00", "Set_Item_Cloth00_01", () => Rinse("Faucet01", "Item_Cloth01_00", 26));

    /// <summary>
    /// The sound is stopped after the frame and before the reward, otherwise the water could run on
    /// past the picture. There is no Replace, so the tap stays as it is for the other item: the
    /// cloth at step 26, the pot at 48.
    /// </summary>
    async Task Rinse(string movie, string item, int step)
    {
        Play("suidosui");
        await Frame($"Movie_{movie}_00", FrameHold);
        Sounds.StopAudioSE();
        Reward(item, step);
    }

    public Task Script_Btn_R03_CoffeeMaker00_01() =>
        OpenAndUse([("R03_CoffeeMaker00_01", "Item_Pot02_00", Script_Btn_R03_CoffeeMaker00_02)]);

    /// <summary>
    /// The last stage of the pot: Item_Pot00_00 becomes Item_Pot01_00 at the tap, Item_Pot02_00 on
    /// the stand in R06, and here it yields the cup, through steps 47 to 50.
    /// </summary>
    public Task Script_Btn_R03_CoffeeMaker00_02() =>
        Use(
            "Item_Pot02_00",
            "Set_Item_Pot02_00",
            async () =>
            {
                Play("pour_Sake");
                // Each pour is held for 3 s instead of FrameHold's 1.4, with a sound of its own,
                // and the sound is stopped once both are over.
                await Frame("Movie_CoffeeMaker00_00", 3);
                Play("pour_hot_tea");
                await Frame("Movie_CoffeeMaker00_01", 3);
                Sounds.StopAudioSE();
                Reward("Item_Cup_00", step: 50);
                await Replace("R03_CoffeeMaker00_02");
            }
        );

    public Task Script_Btn_R04_R04Wall00_00() =>
        OpenAndUse(
            Due(
                ("Item_Cloth01_00", "Set_Item_Cloth01_00", Script_Btn_R04_Telephone00_01),
                ("Item_Scissors_00", "Set_Item_Scissors_00", Script_Btn_R04_Trolley00_01)
            )
        );

    /// <summary>
    /// The disc and the card belong to different places on one wall, so the order of these entries
    /// has no effect: only the selected one can match.
    /// </summary>
    public Task Script_Btn_R04_R04Wall01_00() =>
        OpenAndUse(
            Due(
                ("Item_CD_00", "Set_Item_CD_00", Script_Btn_R04_Desktop00_01),
                ("Item_IDCard02_00", "Set_Item_IDCard02_00", Script_Btn_R04_Room06Door00_01)
            )
        );

    public Task Script_Btn_R04_Telephone00_01() =>
        OpenAndUse([("R04_Telephone00_01", "Item_Cloth01_00", Script_Btn_R04_Telephone00_02)]);

    /// <summary>
    /// The wetted cloth comes from the tap at step 26. Wiping sets 27, and the keypad on
    /// CheckTelephone00 then opens R04_Telephone00_03.
    /// </summary>
    public Task Script_Btn_R04_Telephone00_02() =>
        Use(
            "Item_Cloth01_00",
            "Set_Item_Cloth01_00",
            async () =>
            {
                Step(27);
                Play("Fuku");
                await Frame("Movie_Telephone00_00", FrameHold);
                await Replace("R04_Telephone00_02");
            }
        );

    public Task Script_Btn_R04_Trolley00_01() =>
        OpenAndUse(Due(("Item_Scissors_00", "Set_Item_Scissors_00", Script_Btn_R04_Trolley00_02)));

    public Task Script_Btn_R04_Trolley00_02() =>
        OpenAndUse([("R04_Trolley00_02", "Item_Scissors_00", Script_Btn_R04_Trolley00_03)]);

    /// <summary>The ribbon cut, the trolley rolls away along the wall and shows the key that lay behind it.</summary>
    public Task Script_Btn_R04_Trolley00_03() =>
        Use(
            "Item_Scissors_00",
            "Set_Item_Scissors_00",
            async () =>
            {
                // The cut and the frame after it last .7 s each, half of FrameHold, with the
                // scissors' sound between them.
                await Frame("Movie_Trolley00_00", .7, "hasami", Beat);
                await Frame("Movie_Trolley00_01", .7);
                Play("Hyuuun");
                var trolley = Sprite("Anime_Trolley00");
                // The trolley moves by TrolleyRoll towards negative x in 2.4 s. The move is
                // awaited, so the rolling sound stops and the next view opens only when it has
                // come to rest.
                await Animate(Tween.Move(trolley, trolley.Offset(new(-VG00_Set.TrolleyRoll, 0)), 2.4));
                Sounds.StopAudioSE();
                // No step is set here: the scissors brought 21, and 22 comes when the key behind
                // the trolley is picked up.
                await OpenAt(2, "R04_Trolley00_03");
            }
        );

    public Task Script_Btn_R04_Desktop00_01() =>
        OpenAndUse([("R04_Desktop00_01", "Item_CD_00", Script_Btn_R04_Desktop00_02)]);

    /// <summary>
    /// The disc can go in before or after the clip's line is worked through. While CheckDesktop00
    /// is unset OfficeStep(33) returns 33 in either case, provided the disc is in hand; the keypad
    /// then runs PrintChart, which asks for 34.
    /// </summary>
    public Task Script_Btn_R04_Desktop00_02() =>
        Place("Item_CD_00", "Set_Item_CD_00", "R04_Desktop00_02", "cdtrayclose", step: OfficeStep(33));

    public Task Script_Btn_R04_Room06Door00_01() =>
        OpenAndUse(Due(("Item_IDCard02_00", "Set_Item_IDCard02_00", Script_Btn_R04_Room06Door00_02)));

    public Task Script_Btn_R04_Room06Door00_02() =>
        OpenAndUse([("R04_Room06Door00_02", "Item_IDCard02_00", Script_Btn_R04_Room06Door00_03)]);

    /// <summary>
    /// The card brings 30 and the dial lock 31. That lock's flag, CheckRoom06Door00, is also what
    /// OfficeStep waits for before it returns any number.
    /// </summary>
    public Task Script_Btn_R04_Room06Door00_03() =>
        Place("Item_IDCard02_00", "Set_Item_IDCard02_00", "R04_Room06Door00_03", "decision2", step: 30);

    public Task Script_Btn_R05_R05Wall00_00() =>
        OpenAndUse(
            Due(
                ("Item_PliersParts_00", "Set_Item_PliersParts_00", Script_Btn_R05_Clock01_01),
                ("Item_Driver_00", "Set_Item_Driver_01", Script_Btn_R05_Clock01_01),
                ("Item_TimeCard_00", "Set_Item_TimeCard_00", Script_Btn_R05_Timecard00_01)
            )
        );

    /// <summary>
    /// This is the magnet's second use, so it is tested against Set_Item_Magnet_01 and not against
    /// the flag of the board in R02.
    /// </summary>
    public Task Script_Btn_R05_R05Wall01_00() =>
        OpenAndUse(Due(("Item_Magnet_00", "Set_Item_Magnet_01", Script_Btn_R05_Whiteboard01_01)));

    public Task Script_Btn_R05_Whiteboard01_01() =>
        OpenAndUse([("R05_Whiteboard01_01", "Item_Magnet_00", Script_Btn_R05_Whiteboard01_02)]);

    /// <summary>
    /// Placing the magnet gives step 19 and the view of the board; solving the swap board there
    /// sets isWhite03OK and opens R05_Whiteboard01_03.
    /// </summary>
    public Task Script_Btn_R05_Whiteboard01_02() =>
        Place("Item_Magnet_00", "Set_Item_Magnet_01", "R05_Whiteboard01_02", "sei_ge_magnet02", step: 19);

    /// <summary>
    /// Both tools are tied to the same outer view, as either may be the one needed next; the order
    /// between them is enforced one view further in.
    /// </summary>
    public Task Script_Btn_R05_Clock01_01() =>
        OpenAndUse([
            ("R05_Clock01_01", "Item_PliersParts_00", Script_Btn_R05_Clock01_02),
            ("R05_Clock01_01", "Item_Driver_00", Script_Btn_R05_Clock01_02),
        ]);

    /// <summary>
    /// The driver is tied to R05_Clock01_03, which appears only after the gripped part has been
    /// used, so the screws can't be reached before the cover is off.
    /// </summary>
    public Task Script_Btn_R05_Clock01_02() =>
        OpenAndUse([
            ("R05_Clock01_02", "Item_PliersParts_00", Script_Btn_R05_Clock01_03),
            ("R05_Clock01_03", "Item_Driver_00", Script_Btn_R05_Clock01_04),
        ]);

    public Task Script_Btn_R05_Clock01_03() =>
        Use(
            "Item_PliersParts_00",
            "Set_Item_PliersParts_00",
            async () =>
            {
                // With the computer still locked, entry 34 is the first one undone and this gives
                // 33; with the disc's line finished it gives 42.
                Step(OfficeStep(42));
                Play("keyin1");
                await Frame("Movie_Clock00_00", FrameHold);
                Play(Clip.CoverOpen);
                await Replace("R05_Clock01_03");
            }
        );

    /// <summary>The screws out of the clock's plate, the switch behind it opens the hatch under the firm's sign.</summary>
    public Task Script_Btn_R05_Clock01_04() =>
        Use(
            "Item_Driver_00",
            "Set_Item_Driver_01",
            async () =>
            {
                Step(OfficeStep(43));
                await Frame("Movie_Clock01_00", .7, "switchon", Beat);
                Play("kachako");
                // The view opened here is the clock's own; step 44 follows only when
                // Item_Triangular_00 is picked up.
                await OpenAt(2, "R05_Clock01_04");
            }
        );

    public Task Script_Btn_R05_Timecard00_01() =>
        OpenAndUse([("R05_Timecard00_01", "Item_TimeCard_00", Script_Btn_R05_Timecard00_02)]);

    /// <summary>
    /// The card brings step 52. The sequence lock on CheckTimecard00 follows, and its CallLift sets
    /// 53 and brings the lift.
    /// </summary>
    public Task Script_Btn_R05_Timecard00_02() =>
        Place("Item_TimeCard_00", "Set_Item_TimeCard_00", "R05_Timecard00_02", "timecard", step: 52);

    public Task Script_Btn_R06_R06Wall00_00() =>
        OpenAndUse(
            Due(
                ("Item_Triangular_00", "Set_Item_Triangular_00", Script_Btn_R06_Painting00_01),
                ("Item_Pot01_00", "Set_Item_Pot01_00", Script_Btn_R06_PotStand00_01)
            )
        );

    public Task Script_Btn_R06_R06Wall01_00() =>
        OpenAndUse(
            Due(
                ("Item_SDCard_00", "Set_Item_SDCard_00", Script_Btn_R06_Laptop00_01),
                ("Item_Cup_00", "Set_Item_Cup_00", Script_Btn_R06_Seal00_01)
            )
        );

    public Task Script_Btn_R06_Painting00_01() =>
        OpenAndUse(Due(("Item_Triangular_00", "Set_Item_Triangular_00", Script_Btn_R06_Painting00_02)));

    public Task Script_Btn_R06_Painting00_02() =>
        OpenAndUse([("R06_Painting00_02", "Item_Triangular_00", Script_Btn_R06_Painting00_03)]);

    /// <summary>
    /// No step is passed, and OfficeLines has no entry for this flag: the hint stays where the
    /// pickup of Item_Triangular_00 left it until the locker key is taken, which asks for 45.
    /// </summary>
    public Task Script_Btn_R06_Painting00_03() =>
        Place(
            "Item_Triangular_00",
            "Set_Item_Triangular_00",
            "R06_Painting00_03",
            "sei_ge_magnet02",
            then: Clip.CoverOpen,
            depth: 2
        );

    public Task Script_Btn_R06_PotStand00_01() =>
        OpenAndUse([("R06_PotStand00_01", "Item_Pot01_00", Script_Btn_R06_PotStand00_02)]);

    /// <summary>
    /// The full pot comes back as Item_Pot02_00 after a frame of FrameHold and a longer one of 3 s
    /// for the kettle. The stand keeps its view, as nothing is replaced.
    /// </summary>
    public Task Script_Btn_R06_PotStand00_02() =>
        Use(
            "Item_Pot01_00",
            "Set_Item_Pot01_00",
            async () =>
            {
                Play("sei_ge_magnet02");
                await Frame("Movie_PotStand00_00", FrameHold);
                Play("electric_kettle1");
                await Frame("Movie_PotStand00_01", 3);
                Reward("Item_Pot02_00", step: 49);
            }
        );

    public Task Script_Btn_R06_Laptop00_01() =>
        OpenAndUse(Due(("Item_SDCard_00", "Set_Item_SDCard_00", Script_Btn_R06_Laptop00_02)));

    public Task Script_Btn_R06_Laptop00_02() =>
        OpenAndUse([("R06_Laptop00_02", "Item_SDCard_00", Script_Btn_R06_Laptop00_03)]);

    /// <summary>
    /// The card came out of the tablet at 37. Once it is in, OfficeStep(38) gives 38 if the next
    /// thing undone is the coin of entry 39, and the dial lock on CheckLaptop00 takes over.
    /// </summary>
    public Task Script_Btn_R06_Laptop00_03() =>
        Place("Item_SDCard_00", "Set_Item_SDCard_00", "R06_Laptop00_03", "switchon", step: OfficeStep(38));

    public Task Script_Btn_R06_Seal00_01() => OpenAndUse([("R06_Seal00_01", "Item_Cup_00", Script_Btn_R06_Seal00_02)]);

    /// <summary>The seal drinks the coffee and hands over its time card; without the cup it only calls.</summary>
    public Task Script_Btn_R06_Seal00_02()
    {
        // The selection is checked here as well, because this handler is public and can be called
        // without going through the view that ties the cup to it.
        if (!IsSelected("Item_Cup_00"))
        {
            Play("koneko");
            return Done;
        }
        return Use(
            "Item_Cup_00",
            "Set_Item_Cup_00",
            async () =>
            {
                Play("Oku01");
                await Frame("Movie_Seal00_00", FrameHold);
                await Frame("Movie_Seal00_01", FrameHold);
                Play("koneko");
                // The call is cut off after .8 s and followed by .8 s of silence, so the card is
                // handed over only when the seal has gone quiet.
                await Frame("Movie_Seal00_02", Beat);
                Sounds.StopAudioSE();
                await Wait(Beat);
                Reward("Item_TimeCard_00", step: 51);
                await Replace("R06_Seal00_02");
            }
        );
    }

    /// <summary>
    /// Only a sound: no flag, item or step changes, and there is nothing to await, hence void
    /// instead of Task.
    /// </summary>
    public void Script_Btn_R06_Seal00_03() => Play("koneko");
}
