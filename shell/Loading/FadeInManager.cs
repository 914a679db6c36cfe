namespace Escape.Shell;

/// <summary>Fades its node, a covering panel, away in ten steps when the scene starts.</summary>
public sealed class FadeInManager : Behaviour
{
    protected override void OnStart() => Game.Start(FadeIn);

    async Task FadeIn()
    {
        for (var tenths = 10; tenths > 0; tenths--)
        {
            Node.Opacity = tenths / 10f;
            await Wait(.1);
        }
        Log.Note("Sound Start");
        Node.Active = false;
    }
}
