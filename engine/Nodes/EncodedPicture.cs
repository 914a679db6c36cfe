using System.Buffers.Binary;

namespace Escape.Engine;

/// <summary>A PNG or JPEG picture whose bytes are read, on any thread, when they are first needed.</summary>
public sealed class EncodedPicture(string name, Func<byte[]> read) : Picture(name)
{
    Vector2? size;

    public override Vector2 Size => size ??= Measure(Read());

    public byte[] Read() => read();

    Vector2 Measure(ReadOnlySpan<byte> data)
    {
        if (data is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] && data.Length >= 24)
            return new(
                BinaryPrimitives.ReadInt32BigEndian(data[16..]),
                BinaryPrimitives.ReadInt32BigEndian(data[20..])
            );

        // A JPEG is a chain of segments; the first "start of frame" holds the size.
        for (
            var at = 2;
            at + 9 <= data.Length && data[at] == 0xff;
            at += 2 + BinaryPrimitives.ReadUInt16BigEndian(data[(at + 2)..])
        )
            if (data[at + 1] is >= 0xc0 and <= 0xc2)
                return new(
                    BinaryPrimitives.ReadUInt16BigEndian(data[(at + 7)..]),
                    BinaryPrimitives.ReadUInt16BigEndian(data[(at + 5)..])
                );
        throw new InvalidDataException($"'{Name}' is neither PNG nor JPEG.");
    }
}
