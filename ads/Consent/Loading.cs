namespace Escape.Ads;

/// <summary>A screen that asks for consent if need be, and then opens the first scene.</summary>
public sealed class Loading(double loadingDelay = 2) : Behaviour
{
    protected override void OnStart()
    {
        After(1, Node.AddBehaviour(new Consent()).CheckForGDPR);
        After(loadingDelay, StartGame);
    }

    void StartGame() => Game.Scenes.Load(0);
}
