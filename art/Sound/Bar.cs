namespace Escape.Art;

/// <summary>One bar of a piece: the step that its chord stands on, and its share of the tune.</summary>
sealed record Bar(int Root, IReadOnlyList<Bar.Note> Tune, bool InBridge = false)
{
    /// <summary>A step of the scale, placed and measured in beats.</summary>
    public readonly record struct Note(float At, float Beats, int Step);
}
