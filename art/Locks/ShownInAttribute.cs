namespace Escape.Art;

/// <summary>
/// On a lock's answer: the views in which the player reads its clue. They are the close-ups that show it, and, for a
/// clue that plays in time (a movie, a lamp show), the view where it plays. The clue pages show these, and the checks
/// ask that every lock names some and that the walkthrough looks at one before it enters the answer.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShownInAttribute(params string[] views) : Attribute
{
    public IReadOnlyList<string> Views => views;

    /// <summary>The views that each answer of these types names, by the answer.</summary>
    public static IReadOnlyDictionary<Code, IReadOnlyList<string>> Of(IEnumerable<Type> types) =>
        (
            from type in types
            from field in type.GetFields(
                System.Reflection.BindingFlags.Static
                    | System.Reflection.BindingFlags.Public
                    | System.Reflection.BindingFlags.NonPublic
            )
            where field.FieldType == typeof(Code)
            let shown = field.GetCustomAttributes(typeof(ShownInAttribute), false).Cast<ShownInAttribute>()
            where shown.Any() && field.GetValue(null) is Code
            select (Code: (Code)field.GetValue(null)!, Views: shown.SelectMany(one => one.Views).ToArray())
        ).ToDictionary(entry => entry.Code, entry => (IReadOnlyList<string>)entry.Views);
}
