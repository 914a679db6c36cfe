namespace Escape.Engine;

/// <summary>Preference storage in memory, which remembers every state that it has been in.</summary>
public sealed class MemoryStorage(IReadOnlyDictionary<string, object>? initial = null) : IPreferenceStorage
{
    readonly List<IReadOnlyDictionary<string, object>> history = [initial ?? new Dictionary<string, object>()];

    /// <summary>Everything that a killed game could have left behind, oldest first.</summary>
    public IReadOnlyList<IReadOnlyDictionary<string, object>> History => history;

    public IReadOnlyDictionary<string, object> Load() => history[^1];

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        history.Add(values);
        return true;
    }
}
