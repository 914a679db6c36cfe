/*
 * Holds the command-line pieces that verbs share, and turns a typed code into its stage.
 */
using System.CommandLine;

namespace Escape.Tools;

/// <summary>What several verbs take from the command line.</summary>
static class Arguments
{
    public static Argument<string> Code() => new("CODE") { Description = "A stage code, such as QB00." };

    public static Option<string> Out() =>
        new("--out")
        {
            HelpName = "DIR",
            Description = "The folder to write to.",
            Required = true,
        };

    /// <summary>
    /// Case counts, so "qb00" doesn't find QB00. An unknown code throws InvalidOperationException,
    /// which the program's entry point prints as a plain message.
    /// </summary>
    public static Stage StageOf(string code) =>
        Catalogue.Stages.OfType<Stage>().FirstOrDefault(stage => stage.Code == code)
        ?? throw new InvalidOperationException(
            $"There is no stage '{code}'. There are: {string.Join(", ", Catalogue.Stages.Select(stage => stage.Code))}."
        );
}
