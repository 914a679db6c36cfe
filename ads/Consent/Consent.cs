/*
 * Shows a consent dialog when no answer is stored, stops the game clock, and resumes it once the
 * player accepts or declines. The answer lives in the preferences, where AdController reads it to
 * set the provider's privacy.
 */
namespace Escape.Ads;

/// <summary>The question of advertising consent, and its stored answer. The game clock stands still while it is asked.</summary>
public sealed class Consent(Action<bool>? answered = null) : Behaviour
{
    public const string Key = "npa";
    public const int Unanswered = -1;
    public const int Accepted = 0;
    public const int Declined = 1;

    Dialog? GDPR_Popup;

    /// <summary>
    /// A missing key reads as -1, the value UIManager writes to have the question asked again.
    /// AdController takes only Accepted as consent, so an unanswered question counts as none.
    /// </summary>
    public static int Read(Preferences preferences) => preferences.GetInt(Key, Unanswered);

    /// <summary>Asks, unless the player has answered before.</summary>
    public void CheckForGDPR()
    {
        if (Read(Preferences) != Unanswered)
            return;
        var texts = Advertising.Texts;
        GDPR_Popup = Node.Add(new Dialog(nameof(GDPR_Popup), texts["consentTitle"]) { Active = true });
        GDPR_Popup.AddText(texts["consent"], 440);
        GDPR_Popup.AddButtons(
            (nameof(OnUserClickAccept), texts["accept"], OnUserClickAccept),
            (nameof(OnUserClickCancel), texts["decline"], OnUserClickCancel)
        );
        GDPR_Popup.AddButton(
            nameof(OnUserClickPrivacyPolicy),
            texts["privacy"],
            OnUserClickPrivacyPolicy,
            Emphasis.Quiet,
            Icon.Shield
        );
        Game.Clock.TimeScale = 0;
    }

    void OnUserClickAccept() => Answer(Accepted);

    void OnUserClickCancel() => Answer(Declined);

    /// <summary>
    /// Opening the policy is no answer: the dialog stays up and the clock stays stopped.
    /// </summary>
    void OnUserClickPrivacyPolicy() => Game.Device.Open(Game.Settings.PrivacyPolicyAddress);

    /// <summary>
    /// The answer is stored and flushed before the callback runs, so a callback that reads the
    /// preferences finds the new value.
    /// </summary>
    void Answer(int answer)
    {
        Preferences.SetInt(Key, answer);
        Preferences.Flush();
        GDPR_Popup?.Destroy();
        Game.Clock.TimeScale = 1;
        answered?.Invoke(answer == Accepted);
    }
}
