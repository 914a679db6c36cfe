using System.Buffers.Binary;

namespace Escape.Engine;

/// <summary>A PNG or JPEG picture whose bytes are read, on any thread, when they are first needed.</summary>
/// <remarks>A PNG may hold only the part of a larger picture in which anything shows, with a chunk of our own, named
/// <see cref="PlacementChunk"/>, that gives the whole picture's width and height and where the part lies in it, four
/// big-endian integers. The picture then has the whole size, and its <see cref="Picture.Visible"/> part is the file's
/// pixels.</remarks>
public sealed class EncodedPicture(string name, Func<byte[]> read) : Picture(name)
{
    /// <summary>Ancillary and private, so that other readers of PNG pass it over.</summary>
    public const string PlacementChunk = "plAc";

    /// <summary>Known from the first read on; whole, so that another thread never sees half of it.</summary>
    sealed record Framing(Vector2 Whole, Rect? Part);

    Framing? frame;

    public override Vector2 Size => Framed().Whole;

    public override Rect? Visible => Framed().Part;

    /// <summary>The file; its size and placement are known from then on without reading it again.</summary>
    public byte[] Read()
    {
        var data = read();
        if (frame is null)
        {
            var (whole, part) = Frame(data, Name);
            frame = new(whole, part);
        }
        return data;
    }

    Framing Framed()
    {
        if (frame is null)
            Read();
        return frame!;
    }

    /// <summary>The whole picture's size, and the part that the file holds if it holds only a part.</summary>
    public static (Vector2 Whole, Rect? Part) Frame(ReadOnlySpan<byte> data, string? name = null)
    {
        if (data is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] && data.Length >= 24)
        {
            Vector2 own = new(
                BinaryPrimitives.ReadInt32BigEndian(data[16..]),
                BinaryPrimitives.ReadInt32BigEndian(data[20..])
            );
            return Placement(data, own) is { } placed ? (placed.Whole, placed.Part) : (own, null);
        }

        // A JPEG is a chain of segments; the first "start of frame" holds the size.
        for (
            var at = 2;
            at + 9 <= data.Length && data[at] == 0xff;
            at += 2 + BinaryPrimitives.ReadUInt16BigEndian(data[(at + 2)..])
        )
            if (data[at + 1] is >= 0xc0 and <= 0xc2)
                return (
                    new(
                        BinaryPrimitives.ReadUInt16BigEndian(data[(at + 7)..]),
                        BinaryPrimitives.ReadUInt16BigEndian(data[(at + 5)..])
                    ),
                    null
                );
        throw new InvalidDataException($"{(name is null ? "It" : $"'{name}'")} is neither PNG nor JPEG.");
    }

    static ReadOnlySpan<byte> PlacementType => "plAc"u8;

    /// <summary>The placement chunk, looked for among the chunks before the pixels.</summary>
    static (Vector2 Whole, Rect Part)? Placement(ReadOnlySpan<byte> data, Vector2 own)
    {
        const int FirstChunk = 8;
        for (var at = FirstChunk; at + 8 <= data.Length; )
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(data[at..]);
            var type = data.Slice(at + 4, 4);
            if (length < 0 || type.SequenceEqual("IDAT"u8) || at + 12 + length > data.Length)
                return null;
            if (length == 16 && type.SequenceEqual(PlacementType))
            {
                var fields = data.Slice(at + 8, 16);
                Vector2 whole = new(
                    BinaryPrimitives.ReadInt32BigEndian(fields),
                    BinaryPrimitives.ReadInt32BigEndian(fields[4..])
                );
                Rect part = new(
                    BinaryPrimitives.ReadInt32BigEndian(fields[8..]),
                    BinaryPrimitives.ReadInt32BigEndian(fields[12..]),
                    own.X,
                    own.Y
                );
                // A part that does not lie in its whole is no placement of ours.
                if (part.X < 0 || part.Y < 0 || part.Right > whole.X || part.Bottom > whole.Y)
                    return null;
                return (whole, part);
            }
            at += 12 + length;
        }
        return null;
    }
}
