/*
 * Ties each rule's name to the function that looks for its faults, and turns whatever that
 * function yields or throws into a plain list. Run can be called on several checks with one
 * Candidate, whose recorded walkthrough they then share.
 */
namespace Escape.Tools;

/// <summary>One thing that must hold for every stage.</summary>
public sealed class Check(string name, Func<Candidate, IEnumerable<string>> findFaults)
{
    public static readonly Check Walkthrough = new("walkthrough", WalkthroughCheck.Faults);
    public static readonly Check Kills = new("kills", KillCheck.Faults);
    public static readonly Check RandomPlay = new("random", RandomPlayCheck.Faults);
    public static readonly Check Buttons = new("buttons", ButtonCheck.Faults);
    public static readonly Check Locks = new("locks", LockCheck.Faults);
    public static readonly Check Clues = new("clues", ClueCheck.Faults);
    public static readonly Check Live = new("live", LiveCheck.Faults);
    public static readonly Check Shows = new("shows", ShowCheck.Faults);
    public static readonly Check Texts = new("texts", TextCheck.Faults);
    public static readonly Check Camera = new("camera", CameraCheck.Faults);
    public static readonly Check Assets = new("assets", AssetCheck.Faults);
    public static readonly Check Names = new("names", NameCheck.Faults);
    public static readonly Check SetFiles = new("sets", SetFileCheck.Faults);

    /// <summary>
    /// Must stay below the checks it lists: static fields are initialised in textual order, so a
    /// check declared further down would enter the list as null.
    /// </summary>
    public static readonly IReadOnlyList<Check> All =
    [
        Walkthrough,
        Kills,
        RandomPlay,
        Buttons,
        Locks,
        Clues,
        Live,
        Shows,
        Texts,
        Camera,
        Assets,
        Names,
        SetFiles,
    ];

    public string Name => name;

    /// <summary>What is wrong, in words for the stage's author. Whatever stops the check is the last fault.</summary>
    public IReadOnlyList<string> Run(Candidate candidate)
    {
        var faults = new List<string>();
        try
        {
            // Many finders are lazy iterators that do their work during this loop, so it has to be
            // inside the try; faults added before a throw are kept.
            foreach (var fault in findFaults(candidate))
                faults.Add(fault);
        }
        catch (Exception thrown)
        {
            // These two types, and types derived from them, give only their message; any other
            // exception is written out with its type and stack trace.
            faults.Add(thrown is InvalidOperationException or FileNotFoundException ? thrown.Message : $"{thrown}");
        }
        // Repeats collapse into their first occurrence: A, A, B and then a thrown C give A, B, C.
        return [.. faults.Distinct()];
    }
}
