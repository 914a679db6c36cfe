namespace Escape.Ads;

/// <summary>A popup that explains the platform's tracking prompt, and then brings it up. It starts hidden.</summary>
public sealed class AppTrackingTest : Behaviour
{
    public Dialog PopupCanvas { get; private set; } = null!;

    protected override void OnCreated() =>
        PopupCanvas = Node.Add(
            Dialog.Question(
                nameof(PopupCanvas),
                Advertising.Texts["tracking"],
                (nameof(hogehoge), Advertising.Texts["next"], hogehoge)
            )
        );

    void hogehoge()
    {
        PopupCanvas.Active = false;
        Game.Start(Game.Device.RequestTracking);
    }
}
