/*
 * Draws a shared sheet of 36 pictures, letters first and digits after them, and hands them out by
 * digit, by letter or by comma-separated list. The list methods pass their items to the single
 * lookups, so a bad item leaves a null at its own position and the result stays as long as the
 * list.
 */
namespace Escape.Shell;

/// <summary>Built-in pictures of the digits and the Latin letters. A bad request is warned of, and gives null.</summary>
public static class SpriteManager
{
    const int Letters = 26;

    /// <summary>
    /// The order of this string fixes the indices: A to Z are 0 to 25, and the digit 7 is at 26 + 7
    /// = 33.
    /// </summary>
    static readonly Picture[] Sheet =
    [
        .. Symbol
            .Written("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789")
            .Select(
                (symbol, i) =>
                    new DrawnPicture($"Button_Common00_{i}", symbol.Look.Bounds.Size, (b, _) => symbol.Look.Draw(b))
            ),
    ];

    public static IReadOnlyList<Picture> GetNumSpriteArray() => Sheet[Letters..];

    public static Picture?[] GetNumSpriteArray(string numbers) =>
        [
            .. numbers
                .Split(',', StringSplitOptions.TrimEntries)
                .Select(item =>
                    int.TryParse(item, out var n)
                        ? GetNumSprite(n)
                        : Refuse($"Invalid number '{item}'. Please provide valid digits (0-9).")
                ),
        ];

    public static Picture?[] GetAlphaSpriteArray(string letters) => [.. letters.Split(',').Select(GetAlphaSprite)];

    public static Picture? GetNumSprite(int index) =>
        index is >= 0 and <= 9
            ? Sheet[Letters + index]
            : Refuse($"Invalid index {index}. Valid indices are between 0 and 9.");

    /// <summary>
    /// One-character strings alone can match the first two cases: "c" becomes 'C', index 2. An
    /// empty, longer or non-letter string falls through to the last.
    /// </summary>
    public static Picture? GetAlphaSprite(string letter) =>
        letter.ToUpperInvariant() switch
        {
            [>= 'A' and <= 'Z' and var capital] => Sheet[capital - 'A'],
            [var other] when char.IsLetter(other) => Refuse(
                $"Invalid letter '{other}'. Valid letters are from A to Z."
            ),
            _ => Refuse($"Invalid letter '{letter}'. Please provide a single alphabet letter (A-Z)."),
        };

    static Picture? Refuse(string why)
    {
        Game.Current.Log.Warn(why);
        return null;
    }
}
