/*
 * The stage's story state is kept here: the flags it remembers, the items lying about to be picked
 * up, and the locks with what they open. A pickup reports its step, a used item sets a Set_ flag,
 * and a solved lock sets a Check flag and runs its opening action. The views test those same flags
 * by name to choose what they show. The helpers at the end are shared with the handlers for the
 * rooms.
 */
namespace Escape.Stages.XF00;

/// <summary>The story of the wedding venue: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class XF00_GameObject : CameraStageController
{
    /// <summary>
    /// Names are matched as plain text, so one changed here must change wherever it is set or
    /// tested. Uncover builds its flag from the item: Item_Card00_00 gives Set_Item_Card00_00. An
    /// item with several uses has a flag for each, as the umbrella has three.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Item_Bottle00_00",
            "Set_Item_CloakroomBill00_00",
            "Set_Item_Umbrella00_00",
            "Set_Item_Card00_00",
            "CheckShelf00",
            "Set_Item_Ink00_00",
            "CheckNote00",
            "Set_Item_Envelope00_00",
            "Set_Item_Plate00_00",
            "CheckRom02Door00",
            "Set_Item_Umbrella01_00",
            "Set_Item_Flashlight00_00",
            "Set_Item_Umbrella02_00",
            "Set_Item_Card01_00",
            "CheckShelf01",
            "Set_Item_Plate01_00",
            "CheckRom04Door00",
            "Set_Item_Ring00_00",
            "Set_Item_CloakroomBill01_00",
            "Set_Item_Flashlight00_01",
            "Set_Item_Battery00_00",
            "Set_Item_Photograph00_00",
            "Set_Item_Handle00_00",
            "Set_Item_Coin00_00",
            "CheckMachine00",
            "Set_Item_Card02_00",
            "CheckShelf02",
            "Set_Item_StuffedBear00_00",
            "Set_Item_Handle01_00",
            "Set_Item_TwoRings00_00",
            "Set_Item_SmallKey00_00",
            "Set_Item_CandleTorch00_01",
            "Set_Item_LitCandleTorch00_00",
            "Set_Item_Card03_00",
            "CheckShelf03",
            "CheckRingPillow00",
            "Set_Item_BirdObject00_00",
            "CheckBox00",
            "Set_Item_LastKey00_00",
        ];

    protected override bool ReadsAdsAtStart => false;
    protected override bool HasAndroidBanners => false;

    protected override string[] ViewsWithNativeFrame =>
        ["R00_R00Wall00_00", "R00_ShelfAll00_01", "R01_R01Wall00_00", "R03_R03Wall00_00", "R04_R04Wall00_00"];

    /// <summary>
    /// The bottle lies under the envelope, so a tap on it does nothing until the envelope has been
    /// taken.
    /// </summary>
    public Task Btn_R01_Get_Bottle00_00() => Is("Item_Envelope00_00") ? PickUp("Item_Bottle00_00", step: 1) : Done;

    public Task Btn_R00_Get_Ink00_00() => PickUp("Item_Ink00_00", step: 6);

    public Task Btn_R00_Get_Knife00_00() => PickUp("Item_Knife00_00", step: 8);

    public Task Btn_R00_Get_Plate01_00() => PickUp("Item_Plate01_00", step: 16);

    public Task Btn_R04_Get_Ring00_00() => PickUp("Item_Ring00_00", step: 19);

    public Task Btn_R01_Get_Card02_00() => PickUp("Item_Card02_00", step: 29);

    public Task Btn_R00_Get_StuffedBear00_00() => PickUp("Item_StuffedBear00_00", step: 31);

    /// <summary>
    /// With the bear already on the stand, the crank completes the pair and step 33 is reported.
    /// Otherwise null reports no step, and placing the bear reports 33 later.
    /// </summary>
    public Task Btn_R04_Get_Handle01_00() =>
        PickUp("Item_Handle01_00", step: Is("Set_Item_StuffedBear00_00") ? 33 : null);

    public Task Btn_R05_Get_SmallKey00_00() => PickUp("Item_SmallKey00_00", step: 36);

    public Task Btn_R04_Get_GasCylinder00_00() => PickUp("Item_GasCylinder00_00", step: 37);

    public Task Btn_R00_Get_BirdObject00_00() => PickUp("Item_BirdObject00_00", step: 41);

    public Task Btn_R05_Get_LastKey00_00() => PickUp("Item_LastKey00_00", step: 43);

    /// <summary>
    /// Each lock joins an answer, the flag set on solving and the action that follows. The answer's
    /// Code also feeds the lock's face, so the two cannot drift apart. The two arches use OpenDoor
    /// because they report a story step as well, 11 and 18; the others only change the view. The
    /// ring pillow's answer has just two symbols, pressed as 0, 1, 1, 0, 1, and it alone sets
    /// NeedsEveryPress and its own ResetAfter.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(XF00_Answers.Shelf00, "CheckShelf00", OpensTo("R00_Shelf00_04", .4, 1)),
            new Keypad(XF00_Answers.Note00, "CheckNote00", OpensTo("R00_Note00_03", .8, 0, "kuwachaopen")),
            new SequenceLock(
                XF00_Answers.Rom02Door00,
                "CheckRom02Door00",
                () => OpenDoor("R01_Rom02Door00_04", .8, step: 11)
            ),
            new DialLock(XF00_Answers.Shelf01, "CheckShelf01", OpensTo("R00_Shelf01_04", .4, 1)),
            new DialLock(
                XF00_Answers.Rom04Door00,
                "CheckRom04Door00",
                () => OpenDoor("R01_Rom04Door00_04", 1, step: 18)
            ),
            new SequenceLock(XF00_Answers.Machine00, "CheckMachine00", OpensTo("R01_Machine00_03", .4, 1)),
            new SequenceLock(XF00_Answers.Shelf02, "CheckShelf02", OpensTo("R00_Shelf02_04", .4, .8)),
            new SequenceLock(XF00_Answers.RingPillow00, "CheckRingPillow00", OpensTo("R05_RingPillow00_03", .4, 1))
            {
                NeedsEveryPress = true,
                ResetAfter = .4,
            },
            new SequenceLock(XF00_Answers.Shelf03, "CheckShelf03", OpensTo("R00_Shelf03_04", .4, .8)),
            new SequenceLock(XF00_Answers.Box00, "CheckBox00", OpensTo("R05_Box00_03", .4, .8)),
        ];

    /// <summary>Puts an item in its place, which uncovers a lock a moment later.</summary>
    Task Uncover(string item, string view, int step, string? placing, string? uncovering = "kachako") =>
        Place(item, $"Set_{item}", view, placing, step, then: uncovering);

    /// <summary>
    /// The step is reported before the waits. The pause of .4 lets the last press be seen, then the
    /// sound plays, and swing is the time given to it before the open arch shows: .4 + .8 = 1.2 in
    /// all for the banquet hall, .4 + 1 = 1.4 for the salon. The lock is in the inner close-up
    /// while the open arch is a variant of the outer one, hence OpenAt.
    /// </summary>
    async Task OpenDoor(string view, double swing, int step)
    {
        Step(step);
        await Wait(.4);
        Play(Clip.CoverOpen);
        await Wait(swing);
        await OpenAt(2, view);
    }

    /// <summary>
    /// The turn is relative to where the crank stands: 930 degrees is two full turns and 210 more,
    /// starting slowly and gathering speed. The sound starts at once and is not stopped here; a
    /// caller that needs silence afterwards must stop it.
    /// </summary>
    Task SpinCrank(string sprite)
    {
        Play("meka_ge_haguruma_mid01");
        return Animate(Tween.RotateBy(Sprite(sprite), 930, 3.8, Ease.InSine));
    }
}
