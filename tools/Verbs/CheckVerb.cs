/*
 * Builds the check command, whose action runs the chosen checks on one stage and turns the outcome
 * into an exit code. Create wires the arguments to the action; the action hands each chosen check
 * to Passes, which runs it and prints its result and faults. One Candidate and one set of printed
 * faults serve the whole run.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Escape.Tools;

/// <summary>Runs the checks that every stage must pass, and prints what is wrong.</summary>
static class CheckVerb
{
    public static Command Create()
    {
        var code = Arguments.Code();
        Option<string[]> only = new("--only")
        {
            Description = "Run just these checks.",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([.. Check.All.Select(check => check.Name)]);
        Option<int> seed = new("--seed") { Description = "Play at random in another way than the tests do." };
        var verb = new Command(
            "check",
            "Check a stage for dead ends and for faults in its buttons, texts and pictures."
        )
        {
            code,
            only,
            seed,
        };
        verb.SetAction(given =>
        {
            var candidate = new Candidate(Arguments.StageOf(given.GetRequiredValue(code)))
            {
                Seed = given.GetValue(seed),
            };
            // Without --only the list is empty, the pattern fails to match and every check is
            // kept.
            var chosen = Check.All.Where(check =>
                given.GetValue(only) is not [_, ..] names || names.Contains(check.Name)
            );
            var told = new HashSet<string>();
            // The query is lazy, so the checks run here. Count goes through them all, where All
            // would stop at the first failure.
            return chosen.Count(check => !Passes(check, candidate, told)) == 0 ? 0 : 1;
        });
        return verb;
    }

    /// <param name="told">A fault that stops several checks is printed only once.</param>
    static bool Passes(Check check, Candidate candidate, HashSet<string> told)
    {
        var watch = Stopwatch.StartNew();
        var faults = check.Run(candidate);
        Console.WriteLine(
            $"{(faults.Count == 0 ? "ok" : "FAILED"), -7}{check.Name} ({watch.Elapsed.TotalSeconds:0.0} s)"
        );
        // Add returns false for a fault that an earlier check printed.
        foreach (var fault in faults)
            Console.WriteLine($"  - {(told.Add(fault) ? fault.ReplaceLineEndings("\n    ") : "As above.")}");
        return faults.Count == 0;
    }
}
