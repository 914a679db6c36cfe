namespace Escape.Art;

/// <summary>One value of a lock: how it looks, and how an answer text spells it.</summary>
/// <param name="Word">A digit, a letter or a sign as it stands; or, in lower case, a key of the translated words.</param>
/// <param name="Look">A small prop, placed with <see cref="Prop.At"/>.</param>
public sealed record Symbol(string Word, Prop Look)
{
    public static Symbol[] Digits => Written("0123456789");

    /// <summary>One symbol for each digit or Latin letter, in ink.</summary>
    public static Symbol[] Written(string characters) =>
        [
            .. characters.Select(c => new Symbol(
                $"{c}",
                new Sketch(new(0, 0, 80, 100), (b, r) => b.Text($"{c}", r.Centre, 100, Palette.Ink))
            )),
        ];
}
