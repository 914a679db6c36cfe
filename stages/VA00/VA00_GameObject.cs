/*
 * Gives the dairy shop its rules: the names of its saved state, the handlers for its pickups and
 * held items, and its twelve locks. A handler tests what has been found or done with Is, then
 * picks a step number, so that the step fits whichever order the player took. Locks pairs each
 * puzzle with a flag and an opening routine that waits, plays sounds and changes the view. The
 * puzzles come from VA00_Answers, which the scenery reads as well, so clue and lock share one
 * answer. Flag, item and view names are plain strings that must match those in VA00_Set letter for
 * letter.
 */
using static Escape.Stages.VA00.VA00_Answers;

namespace Escape.Stages.VA00;

/// <summary>The story of the dairy shop: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VA00_GameObject : StageController
{
    /// <summary>The dog's count of barks once it has its bone. A new game leaves them as they are.</summary>
    public static readonly string[] BarkKeys = ["firstBow", "secondBow", "thirdBow", "fourthBow", "firveBow"];

    /// <summary>
    /// Each flag that Locks hands to a lock stands in this list, and the scenery's variants,
    /// placements and repaints test the same names. A flag renamed here must be renamed in those
    /// places too, as the compiler can't tell that the strings have parted.
    /// </summary>
    protected override string[] Flags =>
        [
            "CheckKitchenDoor00",
            "CheckCabinet00",
            "CheckRefrigerator00",
            "isDoorKnocker",
            "Set_Item_DoorKnocker_00",
            "checkKnocker",
            "CheckRegister00",
            "Set_Item_CardKey_00",
            "CheckBarnDoor00",
            "CheckDrawer00",
            "CheckLocker00",
            "Set_Item_Fork_00",
            "CheckBox00",
            "Set_Item_Bone_00",
            "Set_Item_IronBell_00",
            "Set_Item_SmallKey_00",
            "CheckSafe00",
            "Set_Item_Coin_00",
            "Set_Item_Egg_00",
            "Set_Item_Milk_00",
            "Set_Item_Sugar_00",
            "Set_Item_AllSet_00",
            "GetSoftCream00",
            "Set_Item_SoftCream_00",
            "isIceOK",
            "Set_Item_CheeseCake_00",
            "CheckStocker01",
            "Set_Item_GoldBell_00",
        ];

    /// <summary>
    /// The bark keys are kept apart from Flags, and VA00_TitleManager tests the same array, so a
    /// key added to BarkKeys is covered in both places.
    /// </summary>
    protected override string[] OtherKeys => BarkKeys;

    protected override string[] ViewsWithNativeFrame => ["Room02", "R04_RefrigeratorAll00_00"];

    protected override Pace Pace => new() { Hold = 1.4 };

    /// <summary>
    /// String and bird may be found in either order, and the second one sets step 3. String first
    /// passes null and the bird then gives 3; bird first gives 2 and the string then gives 3.
    /// </summary>
    public Task Btn_R01_Get_String_00() => PickUp("Item_String_00", step: Is("Item_Bird_00") ? 3 : null);

    public Task Btn_R04_Get_Bird_00() => PickUp("Item_Bird_00", step: Is("Item_String_00") ? 3 : 2);

    /// <summary>
    /// The card key can be found before the office door is open, and then no step is passed.
    /// OpenOfficeDoor makes up for it by choosing 7 over 6 when the key is already held.
    /// </summary>
    public Task Btn_R03_Get_CardKey_00() => PickUp("Item_CardKey_00", step: Is("checkKnocker") ? 7 : null);

    /// <summary>
    /// Pairs with OpenBarnDoor: fork after door gives 10 here, and fork before door gives null here
    /// and 10 there.
    /// </summary>
    public Task Btn_R05_Get_Fork_00() => PickUp("Item_Fork_00", step: Is("CheckBarnDoor00") ? 10 : null);

    public Task Btn_R06_Get_Bone_00() => PickUp("Item_Bone_00", step: Is("Set_Item_Fork_00") ? 12 : null);

    /// <summary>
    /// The coin's flag is tested before the small key's, so the key's branch counts only while the
    /// coin is not yet in. With the coin in, an egg found after the sugar gives 20, and one found
    /// before it gives 16. With neither flag set, null is passed.
    /// </summary>
    public Task Btn_R04_Get_Egg_00() =>
        PickUp(
            "Item_Egg_00",
            step: Is("Set_Item_Coin_00") ? (Is("Item_Sugar_00") ? 20 : 16)
                : Is("Set_Item_SmallKey_00") ? 16
                : null
        );

    /// <summary>
    /// Mirrors the egg's handler. Once the coin is in, sugar found after the egg gives 20, and
    /// sugar found first gives 15, the number IngredientsStep also gives while the egg is missing.
    /// </summary>
    public Task Btn_R05_Get_Sugar_00() =>
        PickUp(
            "Item_Sugar_00",
            step: Is("Set_Item_Coin_00") ? (Is("Item_Egg_00") ? 20 : 15)
                : Is("Set_Item_SmallKey_00") ? 17
                : null
        );

    public Task Btn_R05_Get_Coin_00() => PickUp("Item_Coin_00", step: 19);

    public Task Btn_R04_Get_CheeseCake_00() => PickUp("Item_CheeseCake_00", step: 23);

    public Task Btn_R01_Get_GoldBell_00() => PickUp("Item_GoldBell_00", step: 25);

    public Task Btn_Item_Egg_00() => TurnItem("Item_Egg_01");

    /// <summary>Held to the light, the bottle shows the small key at its bottom, until the key is taken out.</summary>
    public Task Btn_Item_Milk_00() => Is("Item_SmallKey_00") ? Done : TurnItem("Item_Milk_01");

    public Task Btn_Item_Get_SmallKey_00()
    {
        // A second press would otherwise give the key again and put the step back to 17.
        if (Is("Item_SmallKey_00"))
            return Done;
        // The panel still shows the milk bottle, so it is closed before the key is given and then
        // opened again on the key.
        Inventory.closeItemPanel();
        getItem("Item_SmallKey_00");
        Inventory.visibleItemPanel("Item_SmallKey_00");
        Step(17);
        return Done;
    }

    /// <summary>
    /// Each half names the other as the item that must be selected, so both directions end in the
    /// same MakeKnocker call.
    /// </summary>
    public Task Btn_Item_Bird_00() => MakeKnocker(selected: "Item_String_00");

    public Task Btn_Item_String_00() => MakeKnocker(selected: "Item_Bird_00");

    /// <summary>The string through the carved bird's back makes a door knocker, whichever is held to the other.</summary>
    Task MakeKnocker(string selected) =>
        UseAndKeep(
            selected,
            "isDoorKnocker",
            () =>
            {
                Play("switchOn");
                // Both halves leave the inventory before the knocker is given, so the parts and
                // the finished thing are never held together.
                delItem("Item_Bird_00", "Item_String_00");
                Reward("Item_DoorKnocker_00", step: 4);
                return Done;
            }
        );

    /// <summary>The step that the small key's or the coin's placing sets, from the ingredients found so far.</summary>
    int IngredientsStep(int both) =>
        Is("Item_Egg_00") && Is("Item_Sugar_00") ? both
        : Is("Item_Egg_00") ? 16
        : 15;

    /// <summary>
    /// Each entry takes the puzzle, the flag for its solved state and what to do on opening. The
    /// view an opening names has to exist in VA00_Set, where the variant of that name is tied to
    /// the same flag: Register00, for one, goes with CheckRegister00 and R03_Register00_01.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new Keypad(Register00, "CheckRegister00", OpensTo("R03_Register00_01", .8, 0, "meka_ge_reji_op03")),
            new SequenceLock(KitchenDoor00, "CheckKitchenDoor00", OpensTo("R03_KitchenDoor00_01", .4, .8, step: 1)),
            new SequenceLock(Cabinet00, "CheckCabinet00", OpensTo("R04_Cabinet00_01", .4, .8)),
            new SequenceLock(DoorKnocker00, "checkKnocker", OpenOfficeDoor)
            {
                PressSound = "spo_ge_biriyado_ball01",
                SoundDelay = .2,
                RefusalOnlyRewinds = true,
            },
            new OnceEachLock(Refrigerator00, "CheckRefrigerator00", OpensTo("R04_Refrigerator00_02", 0, 1))
            {
                PressSound = "microwave-close1",
                ResetSound = "microwave-close1",
                ResetAfter = 1.2,
            },
            new DialLock(Drawer00, "CheckDrawer00", Opens("R05_Drawer00_01", .5, "clothrack")),
            new DialLock(Locker00, "CheckLocker00", Opens("R05_Locker00_01", 0, "locker-open1"))
            {
                PressSound = Clip.Knob,
            },
            new DialLock(BarnDoor00, "CheckBarnDoor00", OpenBarnDoor),
            new SequenceLock(Box00, "CheckBox00", OpensTo("R06_Box00_01", .4, .8)),
            new Keypad(Safe00, "CheckSafe00", OpensTo("R05_Safe00_02", .8, 0)),
            new SwapBoard(Ice00, "isIceOK", OpensTo("R04_Freezer00_03", 0, 1.2)) { PressSound = "oku" },
            new DialLock(Stocker01, "CheckStocker01", Opens("R01_Stocker01_03", .5, "sei_ge_fusuma_op04")),
        ];

    /// <summary>A dial lock's opening: a pause, the lid's sound, a second, and the opened view with a sound of its own.</summary>
    Func<Task> Opens(string view, double pause, string opening) =>
        async () =>
        {
            // The drawer passes .5, so its view comes after a second and a half; the locker passes
            // 0 and takes one second.
            await Wait(pause);
            Play(Clip.CoverOpen);
            await Wait(1);
            // The sound is started just before the view is replaced, so the two come together.
            Play(opening);
            await Replace(view);
        };

    async Task OpenOfficeDoor()
    {
        // The card key is looked for when the lock opens. A step worked out inside Locks would be
        // fixed when the list is built, before the player has found anything new. It is also set
        // ahead of the waits, so it holds while the door is still opening.
        Step(Is("Item_CardKey_00") ? 7 : 6);
        await Wait(.6);
        Play(Clip.CoverOpen);
        await Wait(1);
        await Replace("R01_OfficeDoor00_02");
    }

    async Task OpenBarnDoor()
    {
        // Chosen at the moment of opening, as for the office door: 10 with the fork in hand, 9
        // without it.
        Step(Is("Item_Fork_00") ? 10 : 9);
        await Wait(.5);
        Play(Clip.CoverOpen);
        await Wait(1);
        await Replace("R05_BarnDoor00_02");
    }
}
