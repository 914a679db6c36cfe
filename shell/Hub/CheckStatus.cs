/*
 * Reads the saved number once, at the start, and activates one panel; a value other than 1 or 2
 * counts as unplayed. Panels must begin inactive, as none is hidden here.
 */
namespace Escape.Shell;

/// <summary>Shows the badge for a stage's saved status.</summary>
public sealed class CheckStatus(string isTargetStatus, Node UnplayedPanel, Node NowPlayingPanel, Node ClearPanel)
    : Behaviour
{
    public const int Begun = 1;
    public const int Finished = 2;

    protected override void OnStart()
    {
        var badge = Preferences.GetInt(isTargetStatus) switch
        {
            Finished => ClearPanel,
            Begun => NowPlayingPanel,
            _ => UnplayedPanel,
        };
        badge.Active = true;
    }
}
