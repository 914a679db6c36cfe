namespace Escape.Stages.XJ00;

/// <summary>
/// The workroom telephone's rotary dial. A digit turns the finger plate clockwise, the further the higher the digit
/// (0 furthest, after 9), and lets it run back in a second; the number is judged when the handset is lifted. Places not
/// dialled count as 0, and a sixth digit is not taken.
/// </summary>
sealed class PhoneDial(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    /// <summary>The seconds that the plate takes to run back to rest.</summary>
    public const double ReturnTime = 1;

    readonly List<int> digits = [];

    protected override IReadOnlyList<int> Entry => digits;

    protected override bool IsRight =>
        Enumerable.Range(0, Code.Length).All(place => digits.ElementAtOrDefault(place) == Code.Answer[place]);

    protected override int? NextKey() => NextInOrder(digits);

    /// <summary>How far the plate turns for a digit, in degrees: 150 for 1, twenty more for each next, 330 for 0.</summary>
    public static float TurnFor(int digit) => 130 + 20 * Steps(digit);

    /// <summary>How long the plate takes to turn out for a digit, in seconds.</summary>
    public static double TimeFor(int digit) => .56 + .04 * Steps(digit);

    static int Steps(int digit) => digit == 0 ? 10 : digit;

    protected override async Task Press(int key)
    {
        if (digits.Count == Code.Length)
            return;
        digits.Add(key);
        Story.Play("dial");
        var plate = Story.Sprite("Anime_Telephone00_00");
        await View.Play(
            Tween
                .RotateBy(plate, TurnFor(key), TimeFor(key), Ease.Linear)
                .Then(Tween.RotateBy(plate, -TurnFor(key), ReturnTime, Ease.Linear))
        );
        Show();
    }

    protected override void Clear() => digits.Clear();
}
