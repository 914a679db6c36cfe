using System.Text.RegularExpressions;

namespace Escape.Tools;

/// <summary>How far a game has come, as a set of facts: flags and counters, held items, and flags that are not saved.</summary>
sealed partial class Situation
{
    /// <summary>These say nothing of what can be done next.</summary>
    static readonly string[] Bookkeeping = ["start", "saveDestroy", HintManager.StepKey];

    Situation(string[] saved, string[] held, IEnumerable<string> unsaved)
    {
        (Held, Unsaved) = (held, unsaved.ToHashSet());
        string[] lasting = [.. saved, .. held.Select(item => $"holding {item}")];
        Signature = string.Join('\n', lasting.Order(StringComparer.Ordinal));
        Facts = lasting.Concat(Unsaved).ToHashSet();
    }

    public IReadOnlySet<string> Facts { get; }
    public IReadOnlyList<string> Held { get; }
    public IReadOnlySet<string> Unsaved { get; }

    /// <summary>The same for two games that would be the same after a restart.</summary>
    public string Signature { get; }
    public bool IsBonusRun => Facts.Contains(StageSet.BonusRun);

    public static Situation Of(Stage stage, IReadOnlyDictionary<string, object> save) =>
        Of(stage, save.Keys, key => $"{save[key]}", []);

    public static Situation Of(
        Stage stage,
        IEnumerable<string> keys,
        Func<string, string?> read,
        IEnumerable<string> unsaved
    )
    {
        var prefix = stage.Key("");
        var values = keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))
            .Select(key => (Name: key[prefix.Length..], Value: read(key)!))
            .Where(entry =>
                entry.Value is not ("0" or "") && !Bookkeeping.Contains(entry.Name) && !CameraKey().IsMatch(entry.Name)
            )
            .ToLookup(entry => SlotKey().IsMatch(entry.Name));
        return new(
            [.. values[false].Select(entry => entry.Value is "1" ? entry.Name : $"{entry.Name}={entry.Value}")],
            // Some stages keep their code before the item in a slot ("XU_Item_Coin00_00"); the item is the same.
            [
                .. values[true]
                    .Select(entry =>
                        entry.Value.StartsWith(prefix, StringComparison.Ordinal)
                            ? entry.Value[prefix.Length..]
                            : entry.Value
                    )
                    .Order(StringComparer.Ordinal),
            ],
            unsaved
        );
    }

    /// <summary>Nor do the album and the picture hints that have been paid for.</summary>
    [GeneratedRegex(
        "^(isCamera(OK|List)|intCameraList|RowCt|CameraSpriteStr|First_Complete|zoom(NG)?List|HintAdWatched_.*)$"
    )]
    private static partial Regex CameraKey();

    [GeneratedRegex(@"^item\d+$")]
    private static partial Regex SlotKey();
}
