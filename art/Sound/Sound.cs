namespace Escape.Art;

/// <summary>Something that can be heard; the same sound always renders to the same bytes, on any thread.</summary>
public abstract record Sound
{
    /// <summary>Renders the sound as a 16-bit PCM WAV file.</summary>
    public abstract byte[] Wav();

    protected static byte[] Encode(int rate, float gain, params float[][] channels)
    {
        const int headerBytes = 44;
        const short pcm = 1;
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;
        var file = new byte[headerBytes + dataBytes];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(pcm);
        writer.Write((short)channels.Length);
        writer.Write(rate);
        writer.Write(rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < channels[0].Length; i++)
            foreach (var channel in channels)
                writer.Write((short)MathF.Round(channel[i] * gain * short.MaxValue));
        return file;
    }
}
