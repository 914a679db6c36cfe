namespace Escape.Engine;

/// <summary>A WAV sound whose bytes are read, on any thread, only by an output that really plays it.</summary>
public sealed class SoundClip(string name, Func<byte[]> read)
{
    public string Name => name;

    public byte[] Read() => read();
}
