namespace Escape.Art;

/// <summary>A lock's face in the view where it works, with the names of its buttons.</summary>
public sealed record FittedLock(LockFace Face, string Press, string? Enter, string? Reset)
{
    public IEnumerable<Hotspot> Hotspots
    {
        get
        {
            foreach (var (key, place) in Face.Keys.Index())
                yield return new(KeyName(key), place);
            if (Face.Enter is { } enter)
                yield return new(Enter!, enter);
            if (Face.Reset is { } reset)
                yield return new(Reset!, reset);
        }
    }

    public string KeyName(int key) => $"{Press}[{key}]";

    public string IndicatorName(int index) => $"{Face.Code.Name}_{index:00}";

    /// <summary>The name of an indicator's cut-out in the views that look on <paramref name="home"/>, where the lock works.</summary>
    public string EchoName(int index, string home) => $"{IndicatorName(index)}_{home}";
}
