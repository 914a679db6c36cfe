namespace Escape.Shell;

/// <summary>What the shell knows of a stage. Making one, and reading any of these properties, costs next to nothing.</summary>
public interface IStage : IStageContent
{
    /// <summary>The stage's name, as in its status key "isVelkinStatus" and the hub's <c>GoVelkin</c>.</summary>
    string TitleWord { get; }

    /// <summary>The scene that the loader opens.</summary>
    string FirstScene { get; }

    /// <summary>Whether the loader must fetch a CSV package too.</summary>
    bool HasTables { get; }

    /// <summary>Paints the stage's place so that it fills <paramref name="area"/>. Slow; any thread may call it.</summary>
    void PaintCover(Brush b, Rect area);

    void AddScenes(SceneLoader scenes);
}
