namespace Escape.Shell;

/// <summary>The coin card's rules: four advertisements a day, the day beginning at 05:00, and three coins for every third.</summary>
public sealed class DailyStamps(Preferences preferences, TimeProvider calendar)
{
    public const int StampsOnCard = 3;
    public const int CoinsForCard = 3;
    const int AdsInDay = 4;
    const int DayBeginsAt = 5;

    static readonly string[] DateKeys = ["Year", "Month", "Day", "Hour", "Minute", "Second"];

    public int LeftToday => Math.Clamp(preferences.GetInt("DateCt"), 0, AdsInDay);
    public int Stamps => Math.Clamp(preferences.GetInt("StampCt"), 0, StampsOnCard - 1);

    DateTime Now => calendar.GetLocalNow().DateTime;

    /// <summary>Gives a new day its advertisements. A calendar that was moved back gives none.</summary>
    public void CheckDay()
    {
        var last = LastWatched();
        if (preferences.GetInt("OneCoinFirest") == 0 || last is null || DayOf(Now) > DayOf(last.Value))
            preferences.SetInt("DateCt", AdsInDay);
        else if (Now.Date < last.Value.Date)
            preferences.SetInt("DateCt", 0);
        preferences.SetInt("OneCoinFirest", 1);
        preferences.Flush();
    }

    /// <summary>Counts a watched advertisement and saves it, together with the coins if it fills the card.</summary>
    /// <returns>The number of the stamp that it earned, or null if today has no more.</returns>
    public int? Count()
    {
        if (LeftToday == 0)
            return null;
        var (stamp, now) = (Stamps, Now);
        preferences.SetInt("DateCt", LeftToday - 1);
        foreach (var (key, value) in DateKeys.Zip([now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second]))
            preferences.SetInt(key, value);
        preferences.SetInt("StampCt", (stamp + 1) % StampsOnCard);
        if (Stamps == 0)
            Coins.Add(preferences, CoinsForCard);
        preferences.Flush();
        return stamp;
    }

    static DateTime DayOf(DateTime moment) => moment.AddHours(-DayBeginsAt).Date;

    DateTime? LastWatched() =>
        DateKeys.Select(key => preferences.GetInt(key)).ToArray()
            is [
                >= 2
                and <= 9999
                and var year,
                >= 1
                and <= 12
                and var month,
                >= 1
                and var day,
                >= 0
                and < 24
                and var hour,
                ..,
            ]
        && day <= DateTime.DaysInMonth(year, month)
            ? new DateTime(year, month, day, hour, 0, 0)
            : null;
}
