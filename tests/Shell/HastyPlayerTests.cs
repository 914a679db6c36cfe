/*
 * Plays the app with 600 random taps, on several platforms and in several languages, while the
 * host's probe fails now and then. Each round waits until Targets finds a button that can be hit,
 * taps one and lets a short or a long time pass. At the end no error may be logged and the day's
 * count must still add up.
 */
using Escape.Shell;

namespace Escape.Tests;

public sealed class HastyPlayerTests : AppRig
{
    const int Taps = 600;

    [Theory]
    [InlineData(1, Platform.Android, Language.English)]
    [InlineData(2, Platform.IPhone, Language.Spanish)]
    [InlineData(3, Platform.IPhone, Language.Japanese)]
    [InlineData(4, Platform.Editor, Language.Arabic)]
    public void RandomTapsOnAnUnsteadyNetworkBreakNothingAndEarnOnlyWhatTheDayAllows(
        int seed,
        Platform platform,
        Language language
    )
    {
        var random = new Random(seed);
        (Device.Platform, Device.Language, Driver.FrameLength) = (platform, language, .1);
        Open(consent: null, houseAds: true);
        for (var tap = 0; tap < Taps; tap++)
        {
            var probe = random.Next(4) == 0 ? WebAnswer.HttpError(503) : null;
            Interfere = address => address == BuiltInHost.Address ? probe : null;
            Assert.True(Driver.WaitUntil(() => Targets().Length > 0), $"Nothing can be tapped in {Scene.Name}.");
            Driver.Tap(random.GetItems(Targets(), 1)[0]);
            Wait(random.Next(4) == 0 ? 6 : .1);
        }
        Assert.Empty(Log.Errors);
        // Each advertisement moves one from DateCt to StampCt, and three stamps become three
        // coins, so the sum stays at the day's four: 1 + 0 + 3, for instance.
        Assert.Equal(4, Preferences.GetInt("DateCt") + Preferences.GetInt("StampCt") + Coins.Balance(Preferences));
        // A stage must still be entered in the later half of the events, or a run that got stuck
        // early would pass.
        Assert.Contains(Events.TakeLast(Events.Count / 2), e => e.Name == Stages[0].FirstScene);
    }

    /// <summary>
    /// AimAt gives null for a button that cannot be hit, and the last OfType drops those.
    /// </summary>
    Vector2[] Targets() => [.. Game.Root.ActiveTree().OfType<Button>().Select(Driver.AimAt).OfType<Vector2>()];
}
