namespace Escape.Shell;

/// <summary>Writes a phrase into its label, in the device's language, when the scene starts.</summary>
public sealed class mbLocalize(Phrase phrase) : Behaviour
{
    public void SetLanguageUI() => (Node as Label)?.Text = phrase;

    protected override void OnStart() => SetLanguageUI();
}
