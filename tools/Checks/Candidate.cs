namespace Escape.Tools;

/// <summary>A stage that is being checked. Its walkthrough is played once, for all the checks that learn from it.</summary>
public sealed class Candidate(Stage stage)
{
    readonly Lazy<Recording> recording = new(() => new(stage));

    public Stage Stage => stage;

    /// <summary>Decides the random play.</summary>
    public int Seed { get; init; }

    internal Recording Recording => recording.Value;
}
