namespace Escape.Stages.QD;

/// <summary>A rotary dial: each digit is wound to the stop, and counts once the dial has run back.</summary>
sealed class PhoneLock(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    readonly List<int> digits = [];

    protected override IReadOnlyList<int> Entry => digits;

    protected override int? NextKey() => NextInOrder(digits);

    protected override async Task Press(int key)
    {
        if (digits.Count == Code.Length)
            return;
        Story.Play(PressSound);
        Held = key;
        await ShowOver(.56 + .04 * PhoneFace.Pulses(key));
        Held = null;
        await ShowOver(1);
        digits.Add(key);
        Show();
    }

    protected override void Clear() => digits.Clear();
}
