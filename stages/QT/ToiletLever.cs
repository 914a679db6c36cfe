namespace Escape.Stages.QT;

/// <summary>
/// The toilet's lock: each of its two arrows swings the flush lever a quarter turn that way and back, and the six
/// swings are judged by the enter button. A swing is taken while the lever still moves, as a hand would work it.
/// </summary>
/// <remarks>Its face is a <see cref="ButtonFace"/> of two arrows; the lever is the cut-out "LeverOnCistern".</remarks>
sealed class ToiletLever(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    public const string Lever = "LeverOnCistern";

    readonly List<int> pulls = [];

    protected override IReadOnlyList<int> Entry => pulls;

    protected override int? NextKey() => NextInOrder(pulls);

    protected override Task Press(int key)
    {
        if (pulls.Count == Code.Length)
            return Task.CompletedTask;
        pulls.Add(key);
        Story.Play(PressSound);
        Show();
        var lever = Story.Sprite(Lever);
        View.Play(Swing(lever, key == 0 ? -90 : 90));
        return Task.CompletedTask;
    }

    protected override void Clear() => pulls.Clear();

    static Tween Swing(Node lever, float degrees) =>
        Tween.Rotate(lever, degrees, .3, Ease.Linear).Then(Tween.Rotate(lever, 0, .2, Ease.Linear));
}
