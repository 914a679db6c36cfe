/*
 * Supplies a stage whose names all derive from its code, so that several can stand side by side.
 * Its one scene has two buttons: Select fades straight to the selection scene, while Finish
 * records the stage as finished, unloads its asset bundle and goes by way of the loading scene.
 * Its assets share a counter that shows how often content was made.
 */
using Escape.Shell;

namespace Escape.Tests;

/// <summary>The least that the shell takes for a stage: one scene, left finished or by the menu's way out.</summary>
public sealed class StubStage(string code) : IStage
{
    int assetsMade;

    public string Code => code;
    public string TitleWord => $"Room {code}";
    public string StatusKey => $"{code}_status";
    public string FirstScene => $"{code}_TitleScene";
    public bool HasTables { get; set; }
    public int AssetsMade => assetsMade;

    public IEnumerable<Asset> Pictures => [Counted("item_key_00.png")];
    public IEnumerable<Asset> Sounds => [Counted("item.mp3")];
    public IEnumerable<Asset> Tables => [Counted("hint.csv")];

    public void PaintCover(Brush b, Rect area) => b.Fill(area, Skin.Teal);

    public void AddScenes(SceneLoader scenes) =>
        scenes.Add(
            FirstScene,
            scene =>
            {
                var halves = scene.Area.Rows(2);
                scene.Add(new Button("Select", halves[0], () => scenes.FadeTo(App.SelectScene, App.Fade)));
                scene.Add(
                    new Button(
                        "Finish",
                        halves[1],
                        () =>
                        {
                            scene.Game.Preferences.SetInt(StatusKey, CheckStatus.Finished);
                            StartAssetBundleManager.Instance.UnloadAssetBundle();
                            scenes.FadeTo(App.LoadingScene, App.Fade);
                        }
                    )
                );
            }
        );

    /// <summary>
    /// Listing an asset makes nothing; the count rises when its function runs. The byte is the new
    /// count, so content made twice differs: 1, then 2.
    /// </summary>
    Asset Counted(string path) => new(path, () => [(byte)Interlocked.Increment(ref assetsMade)]);
}
