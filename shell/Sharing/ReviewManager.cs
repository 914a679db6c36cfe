/*
 * Leads the player to a review by two routes: the manager asks the device or opens a market
 * address, while the button opens the addresses that Links.Publish stored.
 */
namespace Escape.Shell;

/// <summary>Asks the player for a store review.</summary>
public sealed class ReviewManager : SingletonBehaviour<ReviewManager>
{
    public bool CanReviewInApp => Game.Device.Platform == Platform.IPhone;

    public void RequestReview()
    {
        if (CanReviewInApp)
            Game.Device.RequestReview();
        else
            Game.Device.Open(
                Game.Settings.AndroidAppId is "" ? "" : $"market://details?id={Game.Settings.AndroidAppId}"
            );
    }
}

/// <summary>The review button of any scene.</summary>
public static class ReviewBtnObject
{
    public static void goReviewBtn()
    {
        var stored = Game.Current.Preferences;
        // Links picks the address by platform, and off a phone opens nothing.
        Links.OpenOnPhone(stored.GetString(Links.AndroidReviewKey), stored.GetString(Links.IosReviewKey));
    }
}
