namespace Escape.Art;

/// <summary>One file of a content package, such as "room00_00.png", made on any thread when it is asked for.</summary>
/// <param name="IsOnDemand">Seldom shown, so a game that draws its own packages makes it only when it is first
/// read, instead of while the player waits to enter. Packages for a web host hold it like any other.</param>
/// <param name="Cost">Roughly how much work making it is, such as the pixels drawn. Only its order among the others
/// of a package matters: the costliest are made first, so that no core is left with a long one at the end.</param>
public sealed record Asset(string Path, Func<byte[]> Make, bool IsOnDemand = false, float Cost = 0);
