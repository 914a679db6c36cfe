namespace Escape.Engine;

/// <summary>The machine that the game is told it runs on, and its services.</summary>
public interface IDevice
{
    Language Language { get; }
    Platform Platform { get; }
    string Model { get; }
    string OperatingSystem { get; }

    /// <summary>For files that last.</summary>
    string DataFolder { get; }

    /// <summary>For files that can be made again.</summary>
    string CacheFolder { get; }

    /// <summary>Opens a web, mail or store address. An empty one, which the build left unset, gives a notice.</summary>
    void Open(string address);

    void Share(string text, string address, string? pictureFile);

    void RequestReview();

    /// <summary>Asks whether the player may be tracked, and gives the answer.</summary>
    Task<bool> RequestTracking();
}
