namespace Escape.Art;

/// <summary>One file of a content package, such as "room00_00.png", made on any thread when it is asked for.</summary>
public sealed record Asset(string Path, Func<byte[]> Make);
