namespace Escape.Art;

/// <summary>How the chords are played under the tune.</summary>
public enum Backing
{
    /// <summary>Broken chords in quavers.</summary>
    Flowing,

    /// <summary>One chord note to a beat.</summary>
    Sparse,

    /// <summary>Bass on the strong beats and chords on the others: a waltz in three, a stroll in four.</summary>
    Bouncing,

    /// <summary>Swung quavers, seventh chords, a walking bass and brushes.</summary>
    Swing,
}
