/*
 * Ties the tea house's puzzles to their results: progress flags, locks with what each one opens,
 * and the methods behind the buttons. Those methods hand over to PickUp or TurnItem, or to the
 * shared scenes BendWire and WhiskTea, which play a movie and trade old items for a new one.
 * Progress travels as step numbers, and an Is check decides the number where two actions can come
 * in either order. Flags, items and views are linked by plain strings, which must match the names
 * that VV_Set builds its views, frames and item pictures under.
 */
namespace Escape.Stages.VV;

/// <summary>The story of the tea house: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VV_GameObject : StageController
{
    /// <summary>
    /// Spelling counts here, odd forms included: Shlef01 stands both in this list and in its lock,
    /// and setTongs01 also picks a hearth view in VV_Set. Changing one place alone would part a
    /// flag from its users.
    /// </summary>
    protected override string[] Flags =>
        [
            "setPetal00",
            "setPetal01",
            "setPetal02",
            "setNeedleNosePliers00",
            "TeahouseDoor00",
            "setWire01",
            "setSmallKey",
            "setCat00",
            "setPlateKey00",
            "isCabinet01OK",
            "Shelf00",
            "setSpringboard00",
            "setNeedleNosePliers01",
            "setMenu00",
            "Abacus00",
            "setPlateKey01",
            "Shlef01",
            "setHatchet00",
            "setBamboo00",
            "setPlateKey02",
            "Shlef02",
            "setSomewhereKey00",
            "SetBox02Calc",
            "seTongs00",
            "setTongs01",
            "setBamboo01",
            "setSweetPotato",
            "setPot00",
            "setPot01",
            "setCup00",
            "setCup01",
            "setCup02",
            "setCherryBlossom00",
            "Box01",
        ];

    /// <summary>Every fade takes a fifth of a second.</summary>
    protected override Pace Pace => new() { Fade = .2 };

    protected override string[] ViewsWithNativeFrame => ["R01_ShelfAll00_00", "Room02"];

    protected override ResumeAds AdsOnResume => ResumeAds.AppOpenFirst | ResumeAds.AppOpen | ResumeAds.Banner;

    /// <summary>
    /// The two petals can be found in either order. The first one passes null; the second sees the
    /// other's name through Is and passes step 1. The cup with the third plate key (19) and the
    /// garden key with the whisk (21) pair up likewise.
    /// </summary>
    public Task Btn_R00_Get_Petal00_00() => PickUp("Item_Petal00_00", step: Is("Item_Petal01_00") ? 1 : null);

    public Task Btn_R01_Get_Petal01_00() => PickUp("Item_Petal01_00", step: Is("Item_Petal00_00") ? 1 : null);

    public Task Btn_R00_Get_NeedleNosePliers_00() => PickUp("Item_NeedleNosePliers_00", step: 2);

    public Task Btn_R01_Get_Cat_00() => PickUp("Item_Cat_00", step: 7);

    public Task Btn_R01_Get_PlateKey00_00() => PickUp("Item_PlateKey00_00", step: 9);

    public Task Btn_R01_Get_Springboard_00() => PickUp("Item_Springboard_00", step: 11);

    public Task Btn_R03_Get_PlateKey01_00() => PickUp("Item_PlateKey01_00", step: 15);

    public Task Btn_R01_Get_Hatchet_00() => PickUp("Item_Hatchet_00", step: 17);

    public Task Btn_R03_Get_Cup_00() => PickUp("Item_Cup_00", step: Is("Item_PlateKey02_00") ? 19 : null);

    public Task Btn_R03_Get_PlateKey02_00() => PickUp("Item_PlateKey02_00", step: Is("Item_Cup_00") ? 19 : null);

    /// <summary>
    /// Step 26 goes along only once setTongs01 is set; without that flag the pickup passes null.
    /// </summary>
    public Task Btn_R03_Get_Bamboo01_00() => PickUp("Item_Bamboo01_00", step: Is("setTongs01") ? 26 : null);

    public Task Btn_R01_Get_SomewhereKey_00() => PickUp("Item_SomewhereKey_00", step: Is("Item_Chasen_00") ? 21 : null);

    public Task Btn_R01_Get_Chasen_00() => PickUp("Item_Chasen_00", step: Is("Item_SomewhereKey_00") ? 21 : null);

    public Task Btn_R05_Get_Tongs_00() => PickUp("Item_Tongs_00", step: 23);

    public Task Btn_R04_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 35);

    /// <summary>
    /// Either item can be the one tapped, so each method names the other as the selected one and
    /// both end in the same scene.
    /// </summary>
    public Task Btn_Item_NeedleNosePliers_00() => BendWire(selected: "Item_Wire_00");

    public Task Btn_Item_Wire_00() => BendWire(selected: "Item_NeedleNosePliers_00");

    public Task Btn_Item_Chasen_00() => WhiskTea(selected: "Item_Cup_01");

    public Task Btn_Item_Cup_01() => WhiskTea(selected: "Item_Chasen_00");

    /// <summary>
    /// The two bamboo items form separate pairs, each switching between its 00 and 01 picture.
    /// </summary>
    public Task Btn_Button_Item_Bamboo00_00() => TurnItem("Item_Bamboo00_01");

    public Task Btn_Button_Item_Bamboo00_01() => TurnItem("Item_Bamboo00_00");

    public Task Btn_Button_Item_Bamboo01_00() => TurnItem("Item_Bamboo01_01");

    public Task Btn_Button_Item_Bamboo01_01() => TurnItem("Item_Bamboo01_00");

    /// <summary>
    /// Each lock joins an answer, the flag for its solved state and the action that follows.
    /// OpensTo returns a delegate, so nothing opens while this list is being built.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(VV_Answers.TeahouseDoor00, "TeahouseDoor00", OpenTeahouseDoor),
            new SwapBoard(VV_Answers.Cabinet01, "isCabinet01OK", OpensTo("R01_Cabinet00_02", .6, 1.2))
            {
                PressSound = "Oku01",
            },
            new DialLock(VV_Answers.Shelf00, "Shelf00", OpensTo("R01_Shelf00_03", .5, 1)),
            new DialLock(VV_Answers.Abacus00, "Abacus00", OpensTo("R03_Abacus00_01", .5, 1))
            {
                PressSound = "stoveburnerstop1",
            },
            new SequenceLock(VV_Answers.Shlef01, "Shlef01", OpensTo("R01_Shelf01_03", .5, .4)),
            new SequenceLock(VV_Answers.Shlef02, "Shlef02", OpensTo("R01_Shelf02_03", .5, .2)),
            new Keypad(VV_Answers.Box02, "SetBox02Calc", OpensTo("R05_Box02_01", 1, 0)),
            new DialLock(VV_Answers.Box01, "Box01", OpensTo("R04_Box01_02", .5, 1)),
        ];

    /// <summary>The door slides open, and the view steps back to the door itself, away from its lock.</summary>
    async Task OpenTeahouseDoor()
    {
        // Door and wire can be done in either order. With the hook already made the door goes
        // straight to 5; otherwise it gives 4, and BendWire gives 5 later.
        Step(Is("Item_Wire_01") ? 5 : 4);
        await OpensTo("R01_TeahouseDoor00_03", .5, 1, depth: 1)();
    }

    /// <summary>The pliers bend the cut wire into a hook, whichever of the two is held to the other.</summary>
    Task BendWire(string selected) =>
        UseAndKeep(
            selected,
            "Item_Wire_01",
            async () =>
            {
                // With the door still locked no step is given here, because OpenTeahouseDoor will
                // find the hook and pass 5 itself.
                if (Is("TeahouseDoor00"))
                    Step(5);
                await Movie("Wire00", null, null);
                // Only the coil is used up; the pliers are not deleted.
                delItem("Item_Wire_00");
                Reward("Item_Wire_01");
            }
        );

    /// <summary>Hot water and powder whisked into tea in the bowl, whichever of bowl and whisk is held to the other.</summary>
    Task WhiskTea(string selected) =>
        UseAndKeep(
            selected,
            "setCup01",
            async () =>
            {
                Step(32);
                await Movie("Matcha00", "kakimaze", null);
                // Ends the whisking clip with the movie, so that it cannot run on into the reward.
                Sounds.StopAudioSE();
                // Bowl and whisk both go, since the finished tea replaces them.
                delItem("Item_Cup_01", "Item_Chasen_00");
                Reward("Item_Cup_02");
            }
        );
}
