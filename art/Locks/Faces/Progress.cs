namespace Escape.Art;

/// <summary>How a <see cref="SequenceFace"/> shows the presses made.</summary>
public enum Progress
{
    None,

    /// <summary>One lamp lights for each press.</summary>
    Marks,

    /// <summary>A number counts the presses that are left.</summary>
    Countdown,

    /// <summary>Each press shows the symbol of its key in the next of a row of small windows.</summary>
    Symbols,
}
