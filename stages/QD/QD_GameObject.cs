/*
 * Turns the player's taps in this stage into pickups, item combinations and opened locks. The Btn_
 * methods are thin: each passes item names, and where progress is tracked a step number, to an
 * inherited helper such as PickUp or TurnItem. Combinations that can be started from either item
 * meet in OpenCan or ScoopPudding. Locks joins answers from QD_Answers to a progress flag and the
 * view shown once solved. Those flags and view names are plain strings that QD_Set also uses for
 * its variants, so the two classes must change together.
 */
namespace Escape.Stages.QD;

/// <summary>The story of the coffee shop: what is found, what is combined, and what its locks open.</summary>
public sealed partial class QD_GameObject : StageController
{
    const double Hold = 1.4;
    const double PlacingPause = .8;

    /// <summary>
    /// Names such as Scales00 and SetTie_00 are repeated as strings in Locks and in the Variant and
    /// Placement conditions of QD_Set. The compiler cannot catch a mismatch, so rename a flag in
    /// each place at once.
    /// </summary>
    protected override string[] Flags =>
        [
            "SetBottle_00",
            "CanAndSpoonMovie",
            "Set100Coin00_00",
            "Roulette00",
            "SetPen_00",
            "checkBox00",
            "R04_Crab",
            "SetBone_00",
            "SetSpanner_00",
            "CanAndSpoonMovie01",
            "Set100Coin01_00",
            "checkRoulette01",
            "SetSmallKey",
            "checkBureau00",
            "SetDish00_00",
            "Scales00",
            "SetFireLamp_00",
            "SetCoffeeCup_00",
            "isOkClock",
            "SetTie_00",
            "SetDriver_00",
            "GettedGetStatue00",
            "GetStatue_00",
            "Set10Coin_00",
            "checkPhone00",
            "SetArrow_00",
            "SetLadder_00",
            "SetStatue_00",
            "checkTwins00",
            "SetParts_00",
            "Typewriter00",
        ];

    protected override string[] OtherKeys => ["isRoom05Start", "SetStarObj00", "SetStarObj01", "SetStarObj02"];
    protected override Pace Pace => new() { Fade = .2, Hold = Hold };
    /// <summary>
    /// The isRoom05Start key, declared in OtherKeys, moves the start to Room05; while it is unset
    /// the stage begins in Room00.
    /// </summary>
    protected override string FirstRoom => Is("isRoom05Start") ? "Room05" : "Room00";
    protected override string[] ViewsWithNativeFrame => ["Room02", "R03_BureauAll00_00"];
    protected override ResumeAds AdsOnResume => ResumeAds.Banner | ResumeAds.AppOpen;

    public Task Btn_R02_Get_Bottle_00() => PickUp("Item_Bottle_00", step: 1);

    /// <summary>
    /// The spoon can be taken before the bottle has been used. In that case null is passed in place
    /// of step 3.
    /// </summary>
    public Task Btn_R03_Get_Spoon_00() => PickUp("Item_Spoon_00", step: Is("SetBottle_00") ? 3 : null);

    public Task Btn_Get_100Coin00_00() => PickUp("Item_100Coin00_00", step: 5);

    public Task Btn_R01_Get_Pen_00() => PickUp("Item_Pen_00", step: 7);

    public Task Btn_R04_Get_Bone_00() => PickUp("Item_Bone_00", step: 12);

    public Task Btn_R03_Get_Pudding_00() => PickUp("Item_Pudding_00", step: 14);

    public Task Btn_R04_Get_SmallKey_00() => PickUp("Item_SmallKey_00", step: 17);

    public Task Btn_R03_Get_Dish_00() => PickUp("Item_Dish_00", step: 19);

    public Task Btn_R02_Get_Lamp_00() => PickUp("Item_Lamp_00", step: 21);

    /// <summary>
    /// The tie and the ladder can be taken in either order, and only the second one passes step 25.
    /// Ladder first: the tie is not yet held, so the ladder passes null; then the tie finds the
    /// ladder held and passes 25.
    /// </summary>
    public Task Btn_R05_Get_Tie_00() => PickUp("Item_Tie_00", step: Is("Item_Ladder_00") ? 25 : null);

    /// <summary>
    /// Mirrors the tie's condition, so change the two together.
    /// </summary>
    public Task Btn_R05_Get_Ladder_00() => PickUp("Item_Ladder_00", step: Is("Item_Tie_00") ? 25 : null);

    public Task Btn_Get_10Coin_00() => PickUp("Item_10Coin_00", step: 29);

    public Task Btn_R02_Get_Arrow_00() => PickUp("Item_Arrow_00", step: 32);

    public Task Btn_R00_Get_Parts_00() => PickUp("Item_Parts_00", step: 37);

    public Task Btn_R06_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 39);

    /// <summary>
    /// The three match views form a ring, 00 to 01 to 02 and back to 00, so repeated taps come
    /// round again.
    /// </summary>
    public Task Btn_Item_Match_00() => TurnItem("Item_Match_01");

    public Task Btn_Item_Match_01() => TurnItem("Item_Match_02");

    public Task Btn_Item_Match_02() => TurnItem("Item_Match_00");

    public Task Btn_Item_Pen_00() => TurnItem("Item_Pen_01");

    public Task Btn_Item_Pen_01() => TurnItem("Item_Pen_00");

    public Task Btn_Item_Statue_00() => TurnItem("Item_Statue_01");

    public Task Btn_Item_Statue_01() => TurnItem("Item_Statue_00");

    /// <summary>
    /// The tapped item names its partner as the one that must be selected, so spoon on can and can
    /// on spoon lead to the same result.
    /// </summary>
    public Task Btn_Item_Spoon_00() => OpenCan(selected: "Item_Can_00");

    public Task Btn_Item_Can_00() => OpenCan(selected: "Item_Spoon_00");

    public Task Btn_Item_Spoon_01() => ScoopPudding(selected: "Item_Pudding_00");

    public Task Btn_Item_Pudding_00() => ScoopPudding(selected: "Item_Spoon_00");

    public void Btn_Item_Lamp_00()
    {
        // With anything but the match selected, the tap ends here: the panel stays open and no
        // item is spent.
        if (!IsSelected("Item_Match_00"))
            return;
        Inventory.closeItemPanel();
        delItem("Item_Match_00", "Item_Lamp_00");
        Reward("Item_FireLamp_00", step: 22);
    }

    /// <summary>
    /// For each lock the flag and the view must agree with a Variant in QD_Set: solving Scales00,
    /// for instance, opens to R02_Scales00_02, the variant shown under the flag Scales00.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new SequenceLock(QD_Answers.Roulette00, "Roulette00", OpensTo("R01_Roulette00_02", .5, .4)),
            new SequenceLock(QD_Answers.Scales00, "Scales00", OpensTo("R02_Scales00_02", .5, .4)),
            new SequenceLock(QD_Answers.Typewriter00, "Typewriter00", OpensTo("R06_Typewriter00_03", .5, .4))
            {
                PressSound = "type_Key",
            },
            new DialLock(QD_Answers.Box00, "checkBox00", OpensTo("R04_Box00_01", 0, 1)),
            new DialLock(QD_Answers.Bureau00, "checkBureau00", OpensTo("R03_Bureau00_03", 0, 1)),
            new DialLock(QD_Answers.Roulette01, "checkRoulette01", OpensTo("R04_Roulette01_02", 0, 0)),
            new DialLock(QD_Answers.Clock00, "isOkClock", OpensTo("R05_Clock00_01", .4, .8)) { PressSound = Clip.Knob },
            new PhoneLock(QD_Answers.Phone00, "checkPhone00", OpensTo("R02_Phone00_02", 1.2, 0))
            {
                PressSound = "dial",
            },
            new SwapBoard(QD_Answers.Twins00, "checkTwins00", OpensTo("R00_Twins00_02", .5, 1))
            {
                PressSound = StickerOn,
                EntersWhileLifted = true,
            },
        ];

    /// <summary>
    /// Removes only the can, because ScoopPudding needs the spoon later.
    /// </summary>
    Task OpenCan(string selected) =>
        UseAndKeep(
            selected,
            "CanAndSpoonMovie",
            async () =>
            {
                // The can goes before the movie is awaited and the match comes after it, so the
                // reward does not appear until the movie has ended.
                delItem("Item_Can_00");
                Step(4);
                await Movie("Can00", null, "futaopen");
                Reward("Item_Match_00");
            }
        );

    /// <summary>
    /// Spends both the spoon and the pudding, then gives the coin once the movie is over and adds
    /// the footnote text last.
    /// </summary>
    Task ScoopPudding(string selected) =>
        UseAndKeep(
            selected,
            "CanAndSpoonMovie01",
            async () =>
            {
                delItem("Item_Spoon_00", "Item_Pudding_00");
                Step(15);
                await Movie("Pudding00", null, null);
                Reward("Item_100Coin01_00");
                Inventory.AddText(Stage.ItemTexts["PuddingFootnote"]);
            }
        );
}
