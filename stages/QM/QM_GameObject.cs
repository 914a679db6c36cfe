namespace Escape.Stages.QM;

/// <summary>The story of the manor: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QM_GameObject : StageController
{
    /// <summary>A side room's door just opened by its lock, at which nothing but the way through is offered until it is taken.</summary>
    string? doorJustOpened;

    protected override string[] Flags =>
        [
            "Room02Door00",
            "Box00",
            "Set_Item_Plate00_00",
            "Set_Item_Plate01_00",
            "Set_Item_Plate02_00",
            "Set_Item_Plate03_00",
            "Set_Plate00",
            "isCase00OK",
            "Set_Parts_00",
            "Room03Door00",
            "Box01",
            "Set_Gem00_00",
            "Statue00",
            "Set_Lever_Down00",
            "Box02",
            "Set_Sword_00",
            "Set_WoodSword_00",
            "Box03",
            "Set_ForkTele00",
            "Set_Telescope00",
            "Set_ForkHandrail00",
            "Set_SwordStick00",
            "SetSwordBalcony",
            "SetDrawerKey00",
            "SetNailDrawer00",
            "SetSmallKey00",
            "Set_Gem01_00",
            "Statue01",
            "Set_Handle_00",
            "Set_Memo_00",
            "SetLensFirePlace00",
            "isPaiting",
            "Set_ForkSmallBox00",
            "Set_Gem02_00",
            "Statue02",
            "Set_Curtain00",
        ];

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room02", "R02_DeskAll00_00"];

    protected override bool HidesNavigation =>
        doorJustOpened is { } door && Depth >= 0 && Top.Name == door || winding is { IsDestroyed: false };

    int CurrentStep => Preferences.GetInt(Stage.Key(HintManager.StepKey));

    /// <summary>A bonus run begins as a full run ends: the sword was taken back out of the door when the wooden one went in.</summary>
    protected override void setBonusStageLoad()
    {
        base.setBonusStageLoad();
        Set("Set_Sword_00", false);
    }

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(QM_Answers.Room02Door00, "Room02Door00", () => OpenSideDoor("R00_Room02Door00_02", step: 1))
            {
                PressSound = "firewood_put1",
            },
            new DialLock(QM_Answers.Box00, "Box00", OpensTo("R02_Box00_01", .5, 1, step: 2)),
            new SwapBoard(QM_Answers.Case00, "isCase00OK", OpensTo("R02_Case00_03", .6, 1.2)) { PressSound = "Oku01" },
            new DialLock(
                QM_Answers.Room03Door00,
                "Room03Door00",
                () => OpenSideDoor("R00_Room03Door00_03", step: Is("Item_Telescope_00") ? 9 : 8)
            )
            {
                PressSound = "firewood_put1",
            },
            new SequenceLock(QM_Answers.Box01, "Box01", OpensTo("R03_Box01_01", .5, 1)),
            new SequenceLock(QM_Answers.Statue00, "Statue00", OpensTo("R00_Statue00_02", .5, 1)),
            new SequenceLock(QM_Answers.Box02, "Box02", OpensTo("R04_Box02_01", .5, 1)),
            new DialLock(QM_Answers.Box03, "Box03", OpensTo("R05_Box03_01", .5, 1)),
            new SequenceLock(QM_Answers.Statue01, "Statue01", OpensTo("R02_Statue01_02", .5, 1)),
            new PipeKnobs(QM_Answers.Painting, "isPaiting", RunFountain) { PressSound = Clip.Knob },
            new DialLock(QM_Answers.Statue02, "Statue02", OpensTo("R03_Statue02_02", .5, 1)),
        ];

    /// <summary>A side room's door swings open, and stands as the only way on until the player goes through it.</summary>
    async Task OpenSideDoor(string openDoor, int step)
    {
        Step(step);
        await Wait(.5);
        Play(Clip.CoverOpen);
        await Wait(1);
        await OpenAt(1, openDoor);
        doorJustOpened = openDoor;
    }

    public Task Script_Btn_R00_Door00_01()
    {
        if (IsBonusEnd)
        {
            Play(Clip.OpenDoor);
            return Escape("R00_Door00_01", 1.4);
        }
        if (!IsSelected(LastKey))
        {
            Play(Clip.DoNotOpen);
            return Done;
        }
        return UnlockExit();
    }

    async Task UnlockExit()
    {
        Set("isSetLastKey");
        await Frame("Movie_Lastkey00_00", 1.6);
        Play(Clip.KeyOpen);
        await Wait(1);
        Play(Clip.OpenDoor);
        await Escape("R00_Door00_01", 1.6);
    }

    protected override void OnShown(string view)
    {
        if (view != doorJustOpened)
            doorJustOpened = null;
        if (view == "R04_Pipe00_00")
            ShowPipes();
    }

    /// <summary>The yard's pipes stand as the painting's knobs have turned them.</summary>
    void ShowPipes()
    {
        var knobs = (PipeKnobs)Mechanisms.Single(mechanism => mechanism.Flag == "isPaiting");
        foreach (var (i, turns) in knobs.Turns.Index())
        {
            var pipe = Sprite($"Image_Pipe{i:00}");
            pipe.Rest();
            pipe.Rotation += 90 * turns;
        }
    }
}
