namespace Escape.Shell;

/// <summary>Turns the picture names of a hint row into buttons, which the caller places and binds.</summary>
/// <param name="buttonTemplate">Makes a button that holds one image.</param>
public sealed class HintImageManager(Node parentTransform, Func<Button> buttonTemplate)
{
    public List<Button> GenerateButtonsFromCSV(IEnumerable<string?> csvData) =>
        [.. csvData.Where(name => !string.IsNullOrEmpty(name)).Select(name => ButtonFor(name!))];

    Button ButtonFor(string name)
    {
        var button = buttonTemplate();
        button.Tree().OfType<Image>().First().Picture = StartAssetBundleManager.Instance.GetCreditAudio(name);
        return parentTransform.Add(button);
    }
}
