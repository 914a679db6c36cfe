/*
 * Stands in for a real device when a game runs without a window: requests land in lists and
 * counters that a caller can inspect, and answers come from settable properties.
 */
namespace Escape.Engine;

/// <summary>A device that only notes what it is asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public Language Language { get; set; } = Language.English;
    public Platform Platform { get; set; } = Platform.Android;
    public string Model => "Headless";
    public string OperatingSystem => "None";
    /// <summary>
    /// A new GUID gives each instance its own path unless one is set at creation; only the path is
    /// made here, not the folder.
    /// </summary>
    public string DataFolder { get; init; } =
        Path.Combine(Path.GetTempPath(), "pantrovel-headless", Guid.NewGuid().ToString("N"));
    public string CacheFolder => Path.Combine(DataFolder, "cache");

    public List<string> Opened { get; } = [];
    public List<(string Text, string Address, string? PictureFile)> Shared { get; } = [];
    public int ReviewRequests { get; private set; }
    public int TrackingRequests { get; private set; }
    public bool AllowsTracking { get; set; }

    public void Open(string address) => Opened.Add(address);

    public void Share(string text, string address, string? pictureFile) => Shared.Add((text, address, pictureFile));

    public void RequestReview() => ReviewRequests++;

    public Task<bool> RequestTracking()
    {
        TrackingRequests++;
        // Already complete, so a routine that awaits it goes on at once, without waiting for a
        // frame.
        return Task.FromResult(AllowsTracking);
    }
}
