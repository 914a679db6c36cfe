/*
 * Shows one notice at a time on the current game's overlay: it fades in, stays for four seconds of
 * real time, fades out and is destroyed.
 */
namespace Escape.Art;

/// <summary>A short notice over everything, which takes no tap and goes by itself.</summary>
public static class Toast
{
    const string Name = "Toast";

    public static void Show(string text)
    {
        var game = Game.Current;
        // A notice still on show is found by its name and removed, so quick calls don't stack.
        game.Scenes.Overlay.Children.FirstOrDefault(node => node.Name == Name)?.Destroy();
        var toast = game.Scenes.Overlay.Add(
            new Pane(Name, new(70, 1560, 1140, 200), Palette.Ink.Tone(.06f)) { Round = 44, Opacity = 0 }
        );
        toast.Add(Skin.Body(toast.Area.Inset(40, 16), text, 42, Skin.Cream));
        game.Start(async () =>
        {
            await toast.Play(
                Tween.Fade(toast, 1, .2).Then(Tween.Delay(4)).Then(Tween.Fade(toast, 0, .4)),
                realTime: true
            );
            toast.Destroy();
        });
    }
}
