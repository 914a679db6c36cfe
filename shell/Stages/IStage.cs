namespace Escape.Shell;

/// <summary>What the shell knows of a stage. Making one, and reading any of these properties, costs next to nothing.</summary>
public interface IStage : IStageContent
{
    /// <summary>The stage's name.</summary>
    string TitleWord { get; }

    /// <summary>Holds 1 once a game was begun, and 2 once the stage is finished.</summary>
    string StatusKey { get; }

    /// <summary>The scene that the loader opens.</summary>
    string FirstScene { get; }

    /// <summary>Whether the loader must fetch a CSV package too.</summary>
    bool HasTables { get; }

    /// <summary>Paints the stage's place so that it fills <paramref name="area"/>. Slow; any thread may call it.</summary>
    void PaintCover(Brush b, Rect area);

    void AddScenes(SceneLoader scenes);
}
