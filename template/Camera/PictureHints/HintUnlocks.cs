using System.Globalization;

namespace Escape.Template;

/// <summary>Which picture hints of one step have been paid for, and so which can be paid for next.</summary>
/// <param name="offered">The tiers that have a button at this step.</param>
sealed class HintUnlocks(Stage stage, Preferences preferences, int step, IEnumerable<HintTier> offered, SkipMode mode)
{
    const string Prefix = "HintAdWatched_";

    /// <summary>The step of an unlock key, named without the stage code; null for any other key.</summary>
    public static int? StepOf(string name) =>
        name.StartsWith(Prefix, StringComparison.Ordinal)
        && int.TryParse(name.Split('_')[^1], CultureInfo.InvariantCulture, out var step)
            ? step
            : null;

    public bool IsUnlocked(HintTier tier) => preferences.GetInt(KeyOf(tier)) == 1;

    public bool IsAvailable(HintTier tier)
    {
        var earlier = offered.Where(other => other < tier);
        return mode switch
        {
            SkipMode.AnyAfterFirst => earlier.Take(1).All(IsUnlocked),
            SkipMode.AnswerLast when tier != HintTier.Solve => true,
            _ => earlier.All(IsUnlocked),
        };
    }

    public void Unlock(HintTier tier) => preferences.SetInt(KeyOf(tier), 1);

    string KeyOf(HintTier tier) => stage.Key($"{Prefix}{HintTable.NameOf(stage, tier)}.csv_{step}");
}
