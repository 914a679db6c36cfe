using System.Collections.Immutable;
using System.Globalization;

namespace Escape.Engine;

/// <summary>The key-value store of progress and settings. A value of the wrong type reads as absent.</summary>
public sealed class Preferences
{
    readonly IPreferenceStorage storage;
    ImmutableDictionary<string, object> values;
    ImmutableDictionary<string, object> saved;
    Batch? batch;

    public Preferences(IPreferenceStorage storage)
    {
        this.storage = storage;
        values = saved = storage.Load().ToImmutableDictionary();
    }

    /// <summary>A key took a new value, or null when it was deleted.</summary>
    public event Action<string, string?>? Changed;

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>A batch is open.</summary>
    public bool IsHeld => batch is not null;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key) is int value ? value : absent;

    public float GetFloat(string key, float absent = 0) =>
        values.GetValueOrDefault(key) switch
        {
            float value => value,
            int whole => whole,
            _ => absent,
        };

    public string GetString(string key, string absent = "") => values.GetValueOrDefault(key) as string ?? absent;

    /// <summary>Any value as text, or null when there is none.</summary>
    public string? Describe(string key) =>
        values.TryGetValue(key, out var value) ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    public void SetInt(string key, int value) => Change(key, values.SetItem(key, value));

    public void SetFloat(string key, float value) => Change(key, values.SetItem(key, value));

    public void SetString(string key, string value) => Change(key, values.SetItem(key, value));

    public void Delete(string key) => Change(key, values.Remove(key));

    /// <summary>Writes what has changed. While a batch is open, that is what changed before it began.</summary>
    public void Flush()
    {
        var settled = batch?.Before ?? values;
        if (settled != saved && storage.Save(settled))
            saved = settled;
    }

    /// <summary>Opens a batch: its writes can be read at once, but are stored together or not at all.</summary>
    public Batch Begin() =>
        batch = IsHeld ? throw new InvalidOperationException("A batch is already open.") : new(this);

    void Change(string key, ImmutableDictionary<string, object> next)
    {
        if (next == values)
            return;
        values = next;
        Changed?.Invoke(key, Describe(key));
    }

    /// <summary>Writes that belong together. Disposing a batch that was not committed takes them back.</summary>
    public sealed class Batch : IDisposable
    {
        readonly Preferences owner;

        internal Batch(Preferences owner) => (this.owner, Before) = (owner, owner.values);

        internal ImmutableDictionary<string, object> Before { get; }

        public void Commit()
        {
            if (owner.batch != this)
                throw new InvalidOperationException("The batch has ended already.");
            owner.batch = null;
            owner.Flush();
        }

        public void Dispose()
        {
            if (owner.batch != this)
                return;
            owner.batch = null;
            foreach (var key in owner.values.Keys.Union(Before.Keys))
                owner.Change(
                    key,
                    Before.TryGetValue(key, out var value) ? owner.values.SetItem(key, value) : owner.values.Remove(key)
                );
        }
    }
}
