/*
 * Holds the stage's flags, the handlers for picking things up, the items that act on each other in
 * the inventory, and the locks. A thing is picked up or given as a reward, then used on a place or
 * on another item, which sets a "Set_Item_" flag; a solved lock sets a "Check" flag instead. The
 * views of XC00_Set wait for the same flag names, so a renamed flag must be renamed in the list,
 * the handler or lock, and the view. Step numbers run from 1 to 36 over pickups, uses, rewards and
 * one lock, each used once.
 */
namespace Escape.Stages.XC00;

/// <summary>The story of the tea room: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class XC00_GameObject : StageController
{
    /// <summary>
    /// Holds 33 names in story order: 23 set by using items and 10 by locks, the latter in the same
    /// order as in Locks. Pickups have no entry. A new use or lock needs its flag added here.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Item_Parts_00",
            "CheckNotebook00",
            "Set_Item_Loupe_00",
            "CheckBox00",
            "Set_Item_BigKey_00",
            "CheckBox01",
            "Set_Item_DiamondKey_00",
            "CheckShelf00",
            "Set_Item_Cookie00_00",
            "Set_Item_PocketWatch_01",
            "CheckBox02",
            "Set_Item_CakeTongs_00",
            "Set_Item_Match_00",
            "Set_Item_CakeTongs_01",
            "Set_Item_CloverKey_00",
            "CheckShelf01",
            "Set_Item_Hammer_00",
            "Set_Item_Cookie01_00",
            "Set_Item_PipeMatch_00",
            "Set_Item_Driver_00",
            "Set_Item_HammerLightBulb00_00",
            "Set_Item_SmallKey_00",
            "Set_Item_HeartKey_00",
            "CheckShelf02",
            "Set_Item_Knob_00",
            "CheckOven00",
            "Set_Item_CakeTongs_02",
            "Set_Item_Scone_00",
            "Set_Item_SpadeKey_00",
            "CheckShelf03",
            "Set_Item_LightBulb01_00",
            "Set_Item_Button_00",
            "CheckRegister00",
        ];

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room02", "R02_ShelfAll00_00"];

    protected override ResumeAds AdsOnResume => ResumeAds.None;

    /// <summary>
    /// The handler's name carries the room and the item, as "R00" and "PocketWatch_00" here, and
    /// must fit the PickUp call that lays the item in a view.
    /// </summary>
    public Task Btn_R00_Get_PocketWatch_00() => PickUp("Item_PocketWatch_00", step: 1);

    public Task Btn_Item_Get_Parts_00() => PickUp("Item_Parts_00", step: 2);

    public Task Btn_R00_Get_Loupe_00() => PickUp("Item_Loupe_00", step: 4);

    public Task Btn_R01_Get_BigKey_00() => PickUp("Item_BigKey_00", step: 6);

    public Task Btn_R02_Get_DiamondKey_00() => PickUp("Item_DiamondKey_00", step: 8);

    public Task Btn_R02_Get_Cookie00_00() => PickUp("Item_Cookie00_00", step: 10);

    public Task Btn_R03_Get_CakeTongs_00() => PickUp("Item_CakeTongs_00", step: 13);

    public Task Btn_R02_Get_Hammer_00() => PickUp("Item_Hammer_00", step: 18);

    public Task Btn_R03_Get_Cookie01_00() => PickUp("Item_Cookie01_00", step: 19);

    public Task Btn_R04_Get_LightBulb00_00() => PickUp("Item_LightBulb00_00", step: 23);

    public Task Btn_R03_Get_HeartKey_00() => PickUp("Item_HeartKey_00", step: 25);

    public Task Btn_R02_Get_Knob_00() => PickUp("Item_Knob_00", step: 27);

    public Task Btn_R02_Get_LightBulb01_00() => PickUp("Item_LightBulb01_00", step: 33);

    public Task Btn_R04_Get_Button_00() => PickUp("Item_Button_00", step: 34);

    public Task Btn_R01_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 36);

    /// <summary>The watch's lid springs open in the hand: the shut watch gives way to the open one.</summary>
    public Task Btn_Item_PocketWatch_00()
    {
        // The panel is closed before its item is deleted, and opened again only once the new item
        // is in the inventory. The opened watch is the item that the lens view and the rose
        // parlour's door ask for.
        Inventory.closeItemPanel();
        delItem("Item_PocketWatch_00");
        getItem("Item_PocketWatch_01");
        Inventory.visibleItemPanel("Item_PocketWatch_01");
        return Done;
    }

    /// <summary>
    /// Handlers named after an item run when that item is tapped, and name the other one that must
    /// be selected. Match on pipe and pipe on match therefore end in the same LightPipe call with
    /// the same flag.
    /// </summary>
    public Task Btn_Item_Match_00() => LightPipe(selected: "Item_Pipe_00");

    public Task Btn_Item_Pipe_00() => LightPipe(selected: "Item_Match_00");

    public Task Btn_Item_LightBulb00_00() => BreakBulb(selected: "Item_Hammer_00");

    public Task Btn_Item_Hammer_00() => BreakBulb(selected: "Item_LightBulb00_00");

    /// <summary>
    /// Each lock joins an answer, the flag it sets and the view it opens. Flag and view must be a
    /// pair that XC00_Set declares: "CheckBox00" with "R01_Box00_02", for example, is the variant
    /// of the lens box with its lid open. The faces differ in kind too: the lens box has a DialFace
    /// for its DialLock, the till a ButtonFace for its SequenceLock.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(XC00_Answers.Notebook00, "CheckNotebook00", OpensTo("R00_Notebook00_03", .4, 1))
            {
                PressSound = "firewood_put1",
            },
            new DialLock(XC00_Answers.Box00, "CheckBox00", OpensTo("R01_Box00_02", .4, 1)),
            new SequenceLock(XC00_Answers.Box01, "CheckBox01", OpensTo("R02_Box01_01", .4, .4)),
            new DialLock(XC00_Answers.Shelf00, "CheckShelf00", OpensTo("R02_Shelf00_03", .4, 1)),
            new SequenceLock(XC00_Answers.Box02, "CheckBox02", OpensTo("R03_Box02_01", .4, .8)),
            new DialLock(XC00_Answers.Shelf01, "CheckShelf01", OpensTo("R02_Shelf01_03", .4, 1)),
            new SequenceLock(XC00_Answers.Shelf02, "CheckShelf02", OpensTo("R02_Shelf02_03", .4, .8)),
            new DialLock(XC00_Answers.Oven00, "CheckOven00", OpensTo("R02_Oven00_02", .4, 1, step: 29))
            {
                PressSound = Clip.Knob,
            },
            new SequenceLock(XC00_Answers.Shelf03, "CheckShelf03", OpensTo("R02_Shelf03_03", .4, .8)),
            // The till opens silently after 0.4 s, and rings open as its drawer shows 0.8 s later.
            new SequenceLock(
                XC00_Answers.Register00,
                "CheckRegister00",
                OpensTo("R01_Register00_02", 1.2, 0, sound: "meka_ge_reji_op03")
            )
            {
                PressSound = "meka_ka_type02",
                EnterSound = "meka_ge_type_kaigyo01",
            },
        ];

    /// <summary>The match melts the wax that stops the pipe, and the screwdriver inside slides out.</summary>
    Task LightPipe(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_PipeMatch_00",
            async () =>
            {
                // Two items are used up but only one is the selected one, so both are deleted here
                // by name. The match is also needed at the tea warmer, step 15, so the pipe, step
                // 20, must stay out of reach until then.
                delItem("Item_Pipe_00", "Item_Match_00");
                Play("match1");
                await Frame("Movie_Pepe00_00", 1.6);
                Play("switchon");
                await Frame("Movie_Pepe00_01", 1.6);
                Reward("Item_Driver_00", step: 21);
            }
        );

    /// <summary>The hammer breaks the light bulb, and the small key sealed inside drops out.</summary>
    Task BreakBulb(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_HammerLightBulb00_00",
            async () =>
            {
                // The hammer also opens the drawer in the rose parlour, so the bulb must not be
                // had before that. It lies in the card parlour, behind the board that
                // Item_Driver_00 takes off.
                delItem("Item_Hammer_00", "Item_LightBulb00_00");
                Play("destroy_glass01");
                await Frame("Movie_LightBulb00_00", 1.6);
                Reward("Item_SmallKey_00", step: 24);
            }
        );
}
