namespace Escape.Art;

/// <summary>When a game that draws its own packages makes an asset. Packages for a web host hold every asset alike.</summary>
public enum Urgency
{
    /// <summary>Made while the player waits to enter: what the title and the rooms' walls show.</summary>
    AtEntry,

    /// <summary>Not shown before the player has gone from the title into a room and tapped something there, such as a
    /// close-up: made on every drawing core as soon as those at entry are in, while the title shows, and kept like
    /// them. A picture asked for before it is made waits for it.</summary>
    SoonAfterEntry,

    /// <summary>Not shown in the first moments of play, such as a movie's frames: made in the background once those
    /// soon after entry are in, and kept like the rest.</summary>
    AfterEntry,

    /// <summary>Seldom shown: made only when it is first read, and kept while the game runs.</summary>
    OnDemand,
}

/// <summary>One file of a content package, such as "room00_00.png", made on any thread when it is asked for.</summary>
/// <param name="Cost">Roughly how much work making it is, such as the pixels drawn. Only its order among the others
/// of a package matters: the costliest are made first, so that no core is left with a long one at the end.</param>
public sealed record Asset(string Path, Func<byte[]> Make, Urgency Urgency = Urgency.AtEntry, float Cost = 0);
