namespace Escape.Ads;

/// <summary>A settings menu from which the player can have the consent question asked again.</summary>
public sealed class UIManager(Node panelMenu) : Behaviour
{
    public void ShowMenu() => panelMenu.Active = true;

    public void HideMenu() => panelMenu.Active = false;

    public void OnUserClickAdsSettings()
    {
        Preferences.SetInt(Consent.Key, Consent.Unanswered);
        Game.Scenes.Load(0);
    }

    protected override void OnCreated() => HideMenu();
}
