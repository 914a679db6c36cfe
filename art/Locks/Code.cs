namespace Escape.Art;

/// <summary>A lock's answer, stated once. The lock, its clue and the answer texts all read it from here.</summary>
public sealed class Code
{
    readonly Symbol[][] choices;

    /// <summary>A lock whose places all have the same choices.</summary>
    public Code(string name, Symbol[] choices, params int[] answer)
        : this(name, [.. answer.Select(_ => choices)], answer) { }

    /// <summary>A lock with its own choices for each place.</summary>
    public Code(string name, Symbol[][] choices, params int[] answer)
    {
        if (
            choices.Length != answer.Length
            || answer.Where((value, place) => value < 0 || value >= choices[place].Length).Any()
        )
            throw new ArgumentException($"The answer of {name} does not fit its choices.", nameof(answer));
        (Name, this.choices, Answer) = (name, choices, answer);
    }

    /// <summary>Answer texts write the name in braces where the solution is to be spelled.</summary>
    public string Name { get; }

    /// <summary>For each place, the number of the right choice.</summary>
    public IReadOnlyList<int> Answer { get; }
    public int Length => Answer.Count;

    /// <summary>The answer, symbol by symbol.</summary>
    public IReadOnlyList<Symbol> Solution => [.. Answer.Select((value, place) => choices[place][value])];

    /// <summary>The answer as one word, for a lock of digits or letters.</summary>
    public string Text => string.Concat(Solution.Select(symbol => symbol.Word));

    /// <summary>A lock of digits or letters, given as the word that opens it and either one set of characters or one for each place.</summary>
    public static Code Written(string name, string answer, params string[] characters)
    {
        string At(int place) => characters[characters.Length == 1 ? 0 : place];
        return new(
            name,
            [.. answer.Select((_, place) => Symbol.Written(At(place)))],
            [.. answer.Select((c, place) => At(place).IndexOf(c))]
        );
    }

    /// <summary>A lock of the digits 0 to 9, given as the number that opens it.</summary>
    public static Code Number(string name, string answer) => Written(name, answer, "0123456789");

    public IReadOnlyList<Symbol> ChoicesAt(int place) => choices[place];
}
