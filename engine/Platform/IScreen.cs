namespace Escape.Engine;

/// <summary>What turns nodes into pixels.</summary>
public interface IScreen
{
    /// <summary>The canvas as it looks now, as PNG.</summary>
    byte[] Capture(Game game);

    /// <summary>The picture as PNG, at its native size.</summary>
    byte[] Encode(Picture picture);

    /// <summary>These pictures are likely to be shown next.</summary>
    void Prepare(IEnumerable<Picture> pictures);

    /// <summary>Lets go of the pictures that are not showing.</summary>
    void ReleaseUnused();
}
