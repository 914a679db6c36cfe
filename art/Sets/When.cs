namespace Escape.Art;

/// <summary>A condition on a stage's flags. A flag's name, without the stage code, converts to "that flag is set".</summary>
public sealed class When
{
    readonly Func<Predicate<string>, bool> test;

    When(Func<Predicate<string>, bool> test, IEnumerable<string> flags) => (this.test, Flags) = (test, [.. flags]);

    public static When Always { get; } = new(_ => true, []);

    /// <summary>The flags that the condition reads.</summary>
    public IReadOnlyList<string> Flags { get; }

    public static implicit operator When(string flag) => new(isSet => isSet(flag), [flag]);

    public static When Not(When other) => new(isSet => !other.Holds(isSet), other.Flags);

    public static When All(params When[] all) =>
        new(isSet => all.All(one => one.Holds(isSet)), all.SelectMany(one => one.Flags));

    public static When Any(params When[] any) =>
        new(isSet => any.Any(one => one.Holds(isSet)), any.SelectMany(one => one.Flags));

    /// <summary>At least <paramref name="count"/> of the conditions hold, whichever they are.</summary>
    public static When AtLeast(int count, params When[] of) =>
        new(isSet => of.Count(one => one.Holds(isSet)) >= count, of.SelectMany(one => one.Flags));

    public bool Holds(Predicate<string> isSet) => test(isSet);
}
