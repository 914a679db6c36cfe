namespace Escape.Shell;

/// <summary>The coin balance, which the hub fills and every stage spends.</summary>
public static class Coins
{
    const string Key = "OneCoin";

    /// <summary>Enough for any player, and far from overflowing.</summary>
    const int Most = 1_000_000_000;

    public static int Balance(Preferences preferences) => Math.Clamp(preferences.GetInt(Key), 0, Most);

    /// <summary>Adds coins. The caller flushes, together with whatever earned them.</summary>
    public static void Add(Preferences preferences, int coins) => preferences.SetInt(Key, Balance(preferences) + coins);

    /// <summary>Takes the price and saves, if there are that many coins.</summary>
    public static bool TrySpend(Preferences preferences, int price)
    {
        if (Balance(preferences) < price)
            return false;
        Add(preferences, -price);
        preferences.Flush();
        return true;
    }
}
