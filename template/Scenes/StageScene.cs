namespace Escape.Template;

/// <summary>What the title and the credits share: a picture of the place over a dark foot, and buttons that click.</summary>
public abstract class StageScene : Behaviour, IRole
{
    protected static readonly Rect PicturePlace = Shot.Sheet;

    public Stage Stage { get; set; } = null!;
    protected SoundManager Sounds { get; private set; } = null!;
    protected static Phrasebook Texts => Stage.Texts;

    protected static Picture PictureNamed(string name) => StartAssetBundleManager.Instance.GetCreditAudio(name);

    /// <summary>Lets the picture sink into the dark foot of the screen.</summary>
    protected static Image Foot() =>
        Skin.Drawing(
            "Foot",
            Rect.Edges(0, PicturePlace.Bottom - 260, Game.Canvas.Right, Game.Canvas.Bottom),
            (b, r) =>
            {
                b.Gradient(r with { Height = 252 }, [Skin.Plum.Faded(0), Skin.Plum.Faded(.6f), Skin.Plum]);
                b.Fill(r with { Y = 250 }, Skin.Plum, relief: 0);
            }
        );

    protected override void OnCreated() => Sounds = Node.AddBehaviour(Stage.NewRole<SoundManager>());

    /// <summary>An operation that begins with the decision sound.</summary>
    protected Action Clicking(Action operation) => Sounds.PlayDecisionAudio + operation;

    /// <summary>Unloads the stage, and goes to the hub through the loading scene.</summary>
    protected void LeaveStage(double fade)
    {
        StartAssetBundleManager.UnloadIfAny();
        Game.Scenes.FadeTo(App.LoadingScene, fade);
    }
}
