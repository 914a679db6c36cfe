namespace Escape.Tutorial;

/// <summary>A playroom on a rainy day, with three ways out. It has no title, credits, menu or saved game.</summary>
public sealed class TR_Stage : Stage
{
    public override string TitleWord => "Tazzrel";
    public override string FirstScene => GameScene;
    public override IEnumerable<Asset> Pictures => Set.Assets;

    public override string FileOf(string name) => name;

    public override void AddScenes(SceneLoader scenes) => scenes.Add(GameScene, BuildGameScene);
}

/// <summary>The tutorial's bar, whose slot keys hold "TR_" before the item.</summary>
public sealed class TR_ItemManager : ItemManager
{
    protected override bool SlotsHoldCode => true;
}

/// <summary>Plays the one sound of the tutorial: the closing of the item panel.</summary>
public sealed class VL_SoundManager : SoundManager
{
    protected override (string, Sound)? Theme => null;
}
