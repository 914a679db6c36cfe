namespace Escape.Engine;

/// <summary>Something that an <see cref="Image"/> can show. Only a screen ever turns it into pixels.</summary>
public abstract class Picture(string name)
{
    public string Name => name;

    /// <summary>The native size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    public override string ToString() => Name;
}
