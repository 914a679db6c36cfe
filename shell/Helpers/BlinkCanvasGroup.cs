namespace Escape.Shell;

/// <summary>Fades its node out and in for ever.</summary>
public sealed class BlinkCanvasGroup(double blinkIntervalTime = 1.5, Easing? easeType = null) : Behaviour
{
    protected override void OnStart()
    {
        Tween To(float opacity) => Tween.Fade(Node, opacity, blinkIntervalTime, easeType ?? Ease.Linear);
        Node.Play(To(0).Then(To(Node.Opacity)).Loop());
    }
}
