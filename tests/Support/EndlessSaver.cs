namespace Escape.Tests;

/// <summary>The test assembly as a program: it saves ever later states into a folder until it is killed.</summary>
static class EndlessSaver
{
    public const int Keys = 2000;

    /// <summary>Every key of a state holds that state's number, so a mixture of two shows.</summary>
    static void Main(string[] args)
    {
        using var file = new PreferenceFile(args[0]);
        var first = (int)file.Load().GetValueOrDefault("key0", 0) + 1;
        for (var state = first; ; state++)
        {
            file.Save(Enumerable.Range(0, Keys).ToDictionary(key => $"key{key}", object (_) => state));
            Console.WriteLine(state);
        }
    }
}
