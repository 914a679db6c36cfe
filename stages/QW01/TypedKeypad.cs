namespace Escape.Stages.QW01;

/// <summary>
/// The exit's keypad: its display starts empty and keeps the last six digits typed, the oldest dropped, so that a
/// code may begin with 0; a wrong code empties it again.
/// </summary>
/// <remarks>Its face is a <see cref="KeypadFace"/> that is blank at rest.</remarks>
sealed class TypedKeypad(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    List<int> digits = [];

    protected override IReadOnlyList<int> Entry => digits;

    protected override int? NextKey() => NextInOrder(digits);

    protected override Task Press(int key)
    {
        Story.Play(PressSound);
        digits = [.. digits.TakeLast(Code.Length - 1), key];
        Show();
        return Task.CompletedTask;
    }

    protected override void Clear() => digits = [];
}
