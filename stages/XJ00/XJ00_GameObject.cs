/*
 * Runs the story of the stage by tying taps, items, flags and locks together. A tap picks an item
 * up, and using it in its place sets that item's Set_ flag; where a lock lies beneath, solving it
 * is recorded under a flag of its own and OpensTo leads to the next view. Step numbers form one
 * sequence across pick-ups, placements and the hearth room door's lock. The story ends at the shop
 * door, where the last key and the bonus ending both leave through SlideOut.
 */
using Escape.Ads;

namespace Escape.Stages.XJ00;

/// <summary>The story of the sweets shop: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class XJ00_GameObject : CameraStageController
{
    /// <summary>
    /// The names must match, letter for letter and in case, those used by Locks, by the handlers
    /// and by the placements and variants in XJ00_Set. Settle builds its flag name from the item,
    /// so an item newly passed to it needs its Set_ name here too.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Item_HardSweets00_00",
            "CheckBox00",
            "Set_Item_Scissors00_00",
            "Set_Item_CardKey00_00",
            "CheckSteamer00",
            "Set_Item_SweetPotato00_00",
            "Set_Item_SweetPotato01_00",
            "Set_Item_HookRod00_00",
            "Set_Item_PlateKey00_00",
            "isButton",
            "Set_Item_Coin00_00",
            "checkPhone00",
            "Set_Item_TeaCaddy01_01",
            "Set_Item_Driver00_00",
            "Set_Item_AbacusKey00_00",
            "CheckRoom03Door00",
            "Set_Item_BambooSkewer00_00",
            "Set_Item_PlateKey01_00",
            "CheckShelf01",
            "Set_Item_Match00_00",
            "Set_Item_SkeweredDumplings00_00",
            "Set_Item_BrandingIron00_00",
            "Set_Item_Teapot01_00",
            "Set_Item_BakedDumplings00_00",
            "Set_Item_HardSweets01_00",
            "CheckBox01",
            "Set_Item_HotBrandingIron00_00",
            "Set_Item_Screw00_00",
            "Set_Item_HardSweets02_00",
            "CheckBox02",
            "Set_Item_Teapot02_00",
            "Set_Item_SmallKey00_00",
            "CheckSafe00",
            "Set_Item_PlateKey02_00",
            "CheckShelf02",
            "Set_Item_LastKey00_00",
        ];

    /// <summary>Counts the openings of the game menu, round to 0 after the third; nothing reads it.</summary>
    protected override string[] OtherKeys => ["menuOpenCt"];

    protected override bool ReadsAdsAtStart => false;
    protected override bool HasAndroidBanners => false;

    protected override string[] ViewsWithNativeFrame =>
        ["R01_R01Wall00_00", "R02_ShelfAll00_01", "R03_R03Wall01_00", "R02_R02Wall00_00"];

    /// <summary>Coming back to the game brings the bottom banner and then the top one back, and no app-open advertisement.</summary>
    protected override void OnResume()
    {
        // The inherited OnResume is not called, so these two calls are all that happens on return.
        BannerController.Instance.ShowBanner();
        BannerController.Instance.ShowBanner01();
    }

    public override void menuOpen()
    {
        base.menuOpen();
        // The stored count runs 1, 2, 0: at the third opening 2 + 1 gives 3, which is saved as 0,
        // so 3 itself is not stored.
        var count = Number("menuOpenCt") + 1;
        SetNumber("menuOpenCt", count == 3 ? 0 : count);
    }

    /// <summary>
    /// Each lock takes its answer, the flag that records it as solved and the action that opens the
    /// next view. The answers come from XJ00_Answers because clues in the rooms are drawn from the
    /// same values: the abacus shows Phone00, the dorayaki brands Shelf00 and the sakuramochi card
    /// Room03Door00. Changing an answer there moves lock and clue together, whereas a value written
    /// here would part them.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(XJ00_Answers.Box00, "CheckBox00", OpensTo("R00_Box00_03", .4, 1)),
            new SequenceLock(XJ00_Answers.Steamer00, "CheckSteamer00", OpensTo("R02_Steamer00_03", .4, .8, depth: 2))
            {
                NeedsEveryPress = true,
                PressSound = "meka_ge_reba02",
            },
            new DialLock(XJ00_Answers.Shelf00, "isButton", OpensTo("R02_Shelf00_04", 0, .8)) { PressSound = Clip.Knob },
            new PhoneDial(XJ00_Answers.Phone00, "checkPhone00", OpensTo("R02_Telephone00_04", 1.2, 0)),
            new DialLock(
                XJ00_Answers.Room03Door00,
                "CheckRoom03Door00",
                OpensTo("R01_Room03Door00_04", .4, 1, "hikidoOpen", step: 17, depth: 2)
            ),
            new DialLock(XJ00_Answers.Shelf01, "CheckShelf01", OpensTo("R02_Shelf01_04", .4, 1)),
            new Keypad(XJ00_Answers.Box01, "CheckBox01", OpensTo("R02_Box01_03", 0, .8)),
            new SequenceLock(XJ00_Answers.Box02, "CheckBox02", OpensTo("R03_Box02_03", .4, .8)),
            new SequenceLock(XJ00_Answers.Safe00, "CheckSafe00", OpensTo("R04_Safe00_03", .4, .8)),
            new DialLock(XJ00_Answers.Shelf02, "CheckShelf02", OpensTo("R02_Shelf02_04", .4, 1)),
        ];

    /// <summary>
    /// The step places a pick-up in the same order as the uses: the first sweets are taken at 1 and
    /// settled in their box at 2. No number is used twice, so a new step must fit into a gap or
    /// shift the later ones.
    /// </summary>
    public Task Btn_R01_Get_HardSweets00_00() => PickUp("Item_HardSweets00_00", step: 1);

    public Task Btn_R00_Get_Scissors00_00() => PickUp("Item_Scissors00_00", step: 3);

    public Task Btn_R00_Get_CardKey00_00() => PickUp("Item_CardKey00_00", step: 4);

    public Task Btn_R02_Get_SweetPotato00_00() => PickUp("Item_SweetPotato00_00", step: 6);

    public Task Btn_R02_Get_TeaCaddy00_00() => PickUp("Item_TeaCaddy00_00", step: 10);

    public Task Btn_Item_Get_Coin00_00() => PickUp("Item_Coin00_00", step: 11);

    public Task Btn_R02_Get_BambooSkewer00_00() => PickUp("Item_BambooSkewer00_00", step: 13);

    public Task Btn_Item_Get_Driver00_00() => PickUp("Item_Driver00_00", step: 14);

    public Task Btn_R03_Get_PlateKey01_00() => PickUp("Item_PlateKey01_00", step: 18);

    public Task Btn_R02_Get_Match00_00() => PickUp("Item_Match00_00", step: 20);

    public Task Btn_R03_Get_HardSweets01_00() => PickUp("Item_HardSweets01_00", step: 23);

    public Task Btn_R02_Get_Parts00_00() => PickUp("Item_Parts00_00", step: 25);

    public Task Btn_R04_Get_HardSweets02_00() => PickUp("Item_HardSweets02_00", step: 31);

    public Task Btn_R03_Get_Teapot00_00() => PickUp("Item_Teapot00_00", step: 33);

    public Task Btn_R00_Get_SmallKey00_00() => PickUp("Item_SmallKey00_00", step: 36);

    public Task Btn_R04_Get_PlateKey02_00() => PickUp("Item_PlateKey02_00", step: 38);

    public Task Btn_R02_Get_LastKey00_00() => PickUp("Item_LastKey00_00", step: 40);

    /// <summary>
    /// Settle turns Item_HardSweets00_00 into the flag Set_Item_HardSweets00_00, so only the item
    /// is named here.
    /// </summary>
    public Task Script_Btn_R00_Box00_02() => Settle("Item_HardSweets00_00", "R00_Box00_02", "Oku01", step: 2);

    public Task Script_Btn_R02_Shelf00_03() =>
        Settle("Item_PlateKey00_00", "R02_Shelf00_03", "meka_ge_mezamashi_swi01", step: 9);

    /// <summary>
    /// Calls Place directly because Settle would add the cover's opening sound and takes no depth.
    /// The flag therefore has to be written out, in the same Set_ form.
    /// </summary>
    public Task Script_Btn_R02_Telephone00_03() =>
        Place("Item_Coin00_00", "Set_Item_Coin00_00", "R02_Telephone00_03", "zihanki_insert", step: 12, depth: 2);

    /// <summary>
    /// Turning the key is step 16 and only bares the dials; solving them is step 17, given in
    /// Locks, and slides the door open.
    /// </summary>
    public Task Script_Btn_R01_Room03Door00_03() =>
        Settle("Item_AbacusKey00_00", "R01_Room03Door00_03", "keyin1", step: 16);

    public Task Script_Btn_R02_Shelf01_03() =>
        Settle("Item_PlateKey01_00", "R02_Shelf01_03", "meka_ge_mezamashi_swi01", step: 19);

    /// <summary>
    /// The null step leaves this placement outside the numbered order, though its flag is set like
    /// the others.
    /// </summary>
    public Task Script_Btn_R03_GrilledDumpling00_02() =>
        Settle("Item_BakedDumplings00_00", "R03_GrilledDumpling00_02", "Oku01", step: null);

    public Task Script_Btn_R02_Box01_02() => Settle("Item_HardSweets01_00", "R02_Box01_02", "Oku01", step: 24);

    public Task Script_Btn_R03_Box02_02() => Settle("Item_HardSweets02_00", "R03_Box02_02", "Oku01", step: 32);

    public Task Script_Btn_R04_Safe00_02() => Settle("Item_SmallKey00_00", "R04_Safe00_02", "keyin1", step: 37);

    public Task Script_Btn_R02_Shelf02_03() =>
        Settle("Item_PlateKey02_00", "R02_Shelf02_03", "meka_ge_mezamashi_swi01", step: 39);

    /// <summary>The way out: the key's lock, or in a bonus run with every bonus item found, the door itself.</summary>
    public Task Script_Btn_R00_Door00_02()
    {
        // In an ordinary run the last key has to be used at R00_Door00_02. A bonus run never asks
        // for the key: the door slides open once IsBonusEnd holds, and until then the tap does
        // nothing.
        if (!IsBonusRun)
            return OpenAndUse([("R00_Door00_02", LastKey, Script_Btn_R00_Door00_03)]);
        return IsBonusEnd ? SlideOut() : Done;
    }

    public async Task Script_Btn_R00_Door00_03()
    {
        // The selection is checked again here, so a call without the last key selected leaves the
        // panel, the flag and the door as they were.
        if (!IsSelected(LastKey))
            return;
        // The panel closes and the flag is set before the first await, so both are done while the
        // frames play. The unlocking sound falls between the key's two frames, and the movie is
        // ended before the door slides.
        Inventory.closeItemPanel();
        Set("Set_Item_LastKey00_00");
        await Frame("Movie_Door00_00", float_movieT);
        Play(Clip.KeyOpen);
        await Frame("Movie_Door00_01", float_movieT);
        EndMovie();
        await SlideOut();
    }

    /// <summary>Nothing happens at the shut door itself; its lock is below the handle.</summary>
    public Task Script_Btn_R00_Door00_00() => Done;

    /// <summary>The mortar's pestles are the show's; tapping them does nothing.</summary>
    public Task Btn_R04_Mortar00_00() => Done;

    /// <summary>Puts an item in its place, and a second later opens the place it uncovers, with the cover's sound.</summary>
    Task Settle(string item, string view, string sound, int? step) =>
        Place(item, $"Set_{item}", view, sound, step, then: Clip.CoverOpen);

    Task SlideOut()
    {
        // The sound is started and not waited for, so it runs on into the escape. Returning the
        // task of Escape lets both callers wait for the ending; on the bonus path
        // Set_Item_LastKey00_00 has not been set by this handler.
        Play("hikidoOpen");
        return Escape("R00_Door00_03", linger: 1.4);
    }
}
