/*
 * Checks the card that turns watched advertisements into coins: three stamps become three coins, a
 * day allows four advertisements, and a day begins at five in the morning. Some tests tap through
 * the opened app and others call the card directly. Both are judged by the stored numbers: DateCt
 * for what is left of the day, StampCt for the stamps and OneCoin for the coins.
 */
using System.Globalization;
using Escape.Shell;

namespace Escape.Tests;

public sealed class CoinCardTests : AppRig
{
    /// <summary>
    /// Makes a new card at each use, so whatever lasts from one call to the next has to come from
    /// the preferences.
    /// </summary>
    DailyStamps Card => new(Preferences, Calendar);

    [Fact]
    public void ThreeAdvertisementsEarnThreeCoinsSavedWithTheStampAndADayHasFour()
    {
        Open(houseAds: true);
        Tap("OpenOneCoinMenu");
        for (var watched = 0; watched < 3; watched++)
            Tap("StartReward", "FinishAd");
        Tap("CloseThankPanel");
        Assert.EndsWith("0003", ((Label)Scene.Find("OneCoinText")).Text);
        Tap("StartReward", "FinishAd");
        Wait(2);
        Assert.False(Shows("StartReward"));

        var states = Storage
            .History.Where(saved => saved.ContainsKey("DateCt"))
            .Select(saved =>
                (saved["DateCt"], saved.GetValueOrDefault("StampCt", 0), saved.GetValueOrDefault("OneCoin", 0))
            );
        // The third stamp goes straight from (2, 2, 0) to (1, 0, 3). A state with the stamps gone
        // and the coins not yet paid would show up here as an extra entry.
        Assert.Equal([(4, 0, 0), (3, 1, 0), (2, 2, 0), (1, 0, 3), (0, 1, 3)], states.Distinct());
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// The first date uses one of the four. At 04:59 the next morning it is still the same day,
    /// with 3 left, and at 05:00 a new one starts with 4, while a date before the first leaves 0.
    /// </summary>
    [Theory]
    [InlineData("2030-06-15 12:00", "2030-06-15 23:59", 3)]
    [InlineData("2030-06-15 12:00", "2030-06-16 04:59", 3)]
    [InlineData("2030-06-15 12:00", "2030-06-16 05:00", 4)]
    [InlineData("2030-06-15 04:59", "2030-06-15 05:00", 4)]
    [InlineData("2030-06-15 12:00", "2030-07-15 12:00", 4)]
    [InlineData("2030-06-15 12:00", "2031-01-01 01:00", 4)]
    [InlineData("2030-12-31 23:00", "2031-01-01 01:00", 3)]
    [InlineData("2030-06-15 12:00", "2030-06-14 12:00", 0)]
    [InlineData("2030-06-15 12:00", "2030-05-20 12:00", 0)]
    public void ADayBeginsAtFiveAndACalendarMovedBackGivesNothing(string watched, string opened, int left)
    {
        Calendar.Now = DateTime.Parse(watched, CultureInfo.InvariantCulture);
        Card.CheckDay();
        Card.Count();
        Calendar.Now = DateTime.Parse(opened, CultureInfo.InvariantCulture);
        Open();
        Assert.Equal(left, Saved["DateCt"]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void NothingIsPaidOnceTheDayIsUsedUp(int left)
    {
        Preferences.SetInt("DateCt", left);
        Preferences.SetInt("StampCt", 2);
        // Two stamps are stored, so one more would pay out. The card must refuse it and leave even
        // a negative count as it stands.
        Assert.Null(Card.Count());
        Assert.Equal((left, 0), (Preferences.GetInt("DateCt"), Coins.Balance(Preferences)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void StoredNumbersOutOfRangeDoNotBreakTheCard(int number)
    {
        foreach (var key in new[] { "StampCt", "DateCt", "OneCoin", "Year", "Month", "Day", "Hour", "OneCoinFirest" })
            Preferences.SetInt(key, number);
        Open();
        Tap("OpenOneCoinMenu", "StartReward");
        Wait(3);
        // Whatever number was stored, the card starts again from a day's four, and the one
        // advertisement leaves 3.
        Assert.Equal(3, Saved["DateCt"]);
        Assert.InRange(Preferences.GetInt("StampCt"), 0, 2);
        // Coins already held must survive: with int.MaxValue stored, a sum that overflowed would
        // turn negative and fail here.
        Assert.True(Coins.Balance(Preferences) >= Math.Min(number, 3));
        Assert.Empty(Log.Errors);
    }
}
