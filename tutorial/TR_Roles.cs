using Escape.Stages.VL;

namespace Escape.Tutorial;

/// <summary>A playroom on a rainy day, with three ways out. It has no title, credits, menu or saved game.</summary>
public sealed class TR_Stage : Stage
{
    public override string TitleWord => "Tazzrel";
    public override string FirstScene => GameScene;
    public override IEnumerable<Asset> Pictures => Set.Assets;

    public override string FileOf(string name) => name;

    public override void AddScenes(SceneLoader scenes) => scenes.Add(GameScene, BuildGameScene);

    /// <summary>The playroom has no sound of its own: its scene keeps the house's sound manager, unprepared.</summary>
    protected override IEnumerable<Type> BorrowedRoles => [typeof(VL_SoundManager)];
}

/// <summary>The tutorial's bar, whose slot keys hold "TR_" before the item.</summary>
public sealed class TR_ItemManager : ItemManager
{
    protected override bool SlotsHoldCode => true;

    /// <summary>The house's sound manager, looked up as the button is pressed, plays the closing.</summary>
    protected override void PlayCloseSound() => VL_SoundManager.Instance.PlaymoveAudio();
}
