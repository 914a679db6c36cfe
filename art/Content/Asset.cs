namespace Escape.Art;

/// <summary>One file of a content package, such as "room00_00.png", made on any thread when it is asked for.</summary>
/// <param name="IsOnDemand">Seldom shown, so a game that draws its own packages makes it only when it is first
/// read, instead of while the player waits to enter. Packages for a web host hold it like any other.</param>
public sealed record Asset(string Path, Func<byte[]> Make, bool IsOnDemand = false);
