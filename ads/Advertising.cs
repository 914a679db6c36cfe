namespace Escape.Ads;

/// <summary>Puts the advertising objects that last for the whole run into a game.</summary>
public static class Advertising
{
    internal static readonly Phrasebook Texts = new(typeof(Advertising).Assembly, "texts.yaml");

    public static void Install(Game game, IAdProvider provider)
    {
        var node = game.Scenes.Keep(new Node(nameof(Advertising)));
        node.AddBehaviour(new AdUnitIdManager());
        node.AddBehaviour(new BannerController(provider));
        node.AddBehaviour(new AdController(provider));
    }
}
