namespace Escape.Template;

/// <summary>Digits typed into a display that drops its oldest when full, and shows a single 0 when empty.</summary>
/// <remarks>Its face is a <see cref="KeypadFace"/>.</remarks>
public sealed class Keypad : Mechanism
{
    List<int> digits = [0];

    public Keypad(Code code, string flag, Func<Task> solved)
        : base(code, flag, solved)
    {
        if (code.Answer[0] == 0)
            throw new ArgumentException($"The code of {code.Name} starts with 0, which cannot be typed.", nameof(code));
    }

    protected override IReadOnlyList<int> Entry => digits;

    protected override int? NextKey() => NextInOrder(digits is [0] ? [] : digits);

    protected override Task Press(int key)
    {
        Story.Play(PressSound);
        if (digits.Count == ((KeypadFace)Fitted.Face).Capacity)
            digits.RemoveAt(0);
        digits = digits is [0] ? [key] : [.. digits, key];
        Show();
        return Task.CompletedTask;
    }

    protected override void Clear() => digits = [0];
}
