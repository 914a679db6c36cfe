namespace Escape.Engine;

/// <summary>Where preferences rest between runs. A value is an <c>int</c>, a <c>float</c> or a <c>string</c>.</summary>
public interface IPreferenceStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces everything, all at once or not at all. False if nothing could be written.</summary>
    bool Save(IReadOnlyDictionary<string, object> values);
}
