namespace Escape.Engine;

/// <summary>Something that an <see cref="Image"/> can show. Only a screen ever turns it into pixels.</summary>
public abstract class Picture(string name)
{
    public string Name => name;

    /// <summary>The native size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Where it is kept as only the part of it in which anything shows, that part, in canvas units; null when
    /// it is kept whole.</summary>
    public virtual Rect? Visible => null;

    public override string ToString() => Name;
}
