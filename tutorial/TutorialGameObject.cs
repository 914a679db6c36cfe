using Escape.Shell;

namespace Escape.Tutorial;

/// <summary>The tutorial's story. The umbrella, the binoculars and the windmill's lock each open the door.</summary>
public sealed class TutorialGameObject : StageController
{
    protected override string[] Flags => ["isWindmill"];
    protected override string Heading => App.Texts["tutorial"];
    protected override Pace Pace => new() { Start = 1, Fade = .4 };
    protected override ResumeAds AdsOnResume => ResumeAds.None;

    /// <summary>That the pencil has brought out the card's symbols; the pictures show it, nothing keeps it.</summary>
    protected override string[] UnsavedFlags => ["isSetPencil"];

    /// <summary>The room is silent.</summary>
    public override void Play(string? clip) { }

    public void Btn_Item_Cutter_00() => BranchRubberband(selected: "Item_Battery_00");

    public void Btn_Item_Battery_00() => BranchRubberband(selected: "Item_Cutter_00");

    public Task Btn_Set_LastKey()
    {
        if (IsSelected("Item_Pencil_00"))
        {
            Set("isSetPencil");
            return Replace("R00_Door00_01");
        }
        if (IsSelected(LastKey))
            Set("isSetLastKey");
        return IsSelected(LastKey) || IsSelected("Item_Binoculars_00") ? ShowEnding() : Done;
    }

    protected override IEnumerable<Mechanism> Locks() =>
        [new DialLock(TR_Set.WindmillCode, "isWindmill", nextWindmill)];

    /// <summary>Every visit starts from the beginning.</summary>
    protected override void OnStarting()
    {
        foreach (var key in Preferences.Keys.Where(key => key.StartsWith(Stage.Key(""), StringComparison.Ordinal)))
            Preferences.Delete(key);
    }

    protected override void Btn_R00_End() => Btn_FirestEnd();

    void Btn_FirestEnd()
    {
        Log.Note("終わり");
        Game.Scenes.FadeTo(App.SelectScene, App.Fade);
    }

    Task ShowEnding() => Escape("R00_Door00_02", linger: 1.6);

    /// <summary>Back on the window wall, its dials stand as they were left in the close-up.</summary>
    protected override void OnShown(string view)
    {
        if (view != "Room01")
            return;
        for (var dial = 0; dial < TR_Set.WindmillCode.Length; dial++)
            Sprite(TR_Set.WallDial(dial)).State = Sprite($"{TR_Set.WindmillCode.Name}_{dial:00}").State;
    }

    async Task nextWindmill()
    {
        // The windmill is seen opening before the door wall takes over.
        inVisibleBtn();
        await Wait(.5);
        await ShowEnding();
    }

    void BranchRubberband(string selected)
    {
        if (!IsSelected(selected))
            return;
        Inventory.closeItemPanel();
        delItem("Item_Cutter_00", "Item_Battery_00");
        Reward("Item_Binoculars_00");
    }
}
