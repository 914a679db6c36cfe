using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;

namespace Escape.Engine;

/// <summary>The entries of a zip whose data is stored, not compressed, as packages are written: each is read
/// straight from the file when it is asked for, so that nothing is copied or held at entry.</summary>
sealed class StoredZip
{
    const uint EndSignature = 0x06054b50;
    const uint CentralSignature = 0x02014b50;
    const uint LocalSignature = 0x04034b50;
    const int EndLength = 22;
    const int CentralLength = 46;
    const int LocalLength = 30;
    const int LongestComment = ushort.MaxValue;

    /// <summary>Zip 2.0, which stored entries need.</summary>
    const ushort Version = 20;

    /// <summary>The flag that says the names are UTF-8.</summary>
    const ushort Utf8Names = 1 << 11;

    /// <summary>Every entry is dated the first day that zips can tell, so that the same assets make the same file.</summary>
    const ushort FirstDay = (1 << 5) | 1;

    readonly Dictionary<string, Entry> entries = [];
    readonly Source file;

    StoredZip(Source file) => this.file = file;

    /// <summary>Reads part of the file: at an offset, as much as the span holds.</summary>
    public delegate void Source(long offset, Span<byte> into);

    /// <summary>The directory of the zip, or null if some entry is compressed or the zip is of a kind that this
    /// reader leaves to a general one.</summary>
    /// <exception cref="InvalidDataException">The file is no zip, or is truncated.</exception>
    public static StoredZip? Open(long length, Source file)
    {
        var tail = new byte[(int)Math.Min(length, EndLength + LongestComment)];
        file(length - tail.Length, tail);
        var end = LastEndRecord(tail);
        if (end < 0)
            throw new InvalidDataException("The end of the zip is missing.");
        var record = tail.AsSpan(end);
        var count = U16(record, 10);
        var (size, offset) = (U32(record, 12), U32(record, 16));
        if (count == ushort.MaxValue || offset == uint.MaxValue || U16(record, 4) != 0 || U16(record, 6) != 0)
            return null;
        if ((long)offset + size > length - tail.Length + end || size > PackageFormat.LargestAsset)
            throw new InvalidDataException("The zip's directory lies outside it.");

        var directory = new byte[size];
        file(offset, directory);
        var zip = new StoredZip(file);
        var at = 0;
        for (var i = 0; i < count; i++)
        {
            var header = directory.AsSpan(at);
            if (U32(header, 0) != CentralSignature)
                throw new InvalidDataException("The zip's directory is damaged.");
            var (flags, method) = (U16(header, 8), U16(header, 10));
            var (crc, stored, length32) = (U32(header, 16), U32(header, 20), U32(header, 24));
            var (nameLength, extraLength, commentLength) = (U16(header, 28), U16(header, 30), U16(header, 32));
            var local = U32(header, 42);
            if (method != 0 || (flags & 1) != 0 || stored != length32 || local == uint.MaxValue)
                return null;
            var name = Encoding.UTF8.GetString(header.Slice(CentralLength, nameLength));
            zip.entries.TryAdd(name, new(name, crc, (int)Math.Min(length32, int.MaxValue), local));
            at += CentralLength + nameLength + extraLength + commentLength;
        }
        foreach (var entry in zip.entries.Values)
            entry.Data = zip.DataOf(entry, offset);
        return zip;
    }

    /// <summary>The entry's length, or -1 if there is none of that name.</summary>
    public int LengthOf(string name) => entries.TryGetValue(name, out var entry) ? entry.Length : -1;

    /// <summary>Reads an entry and checks it against its checksum.</summary>
    /// <exception cref="InvalidDataException">The entry is corrupt.</exception>
    public byte[] Read(string name)
    {
        var entry = entries[name];
        var data = GC.AllocateUninitializedArray<byte>(entry.Length);
        Check(entry, data);
        return data;
    }

    /// <summary>Checks an entry, reading it into a buffer at least as long.</summary>
    public void Check(string name, byte[] buffer) => Check(entries[name], buffer.AsSpan(0, entries[name].Length));

    void Check(Entry entry, Span<byte> into)
    {
        file(entry.Data, into);
        if (Crc32.HashToUInt32(into) != entry.Crc)
            throw new InvalidDataException($"The entry '{entry.Name}' is corrupt.");
    }

    long DataOf(Entry entry, long directory)
    {
        Span<byte> header = stackalloc byte[LocalLength];
        if (entry.Local + LocalLength > directory)
            throw new InvalidDataException($"The entry '{entry.Name}' lies outside the zip.");
        file(entry.Local, header);
        var data = entry.Local + LocalLength + U16(header, 26) + U16(header, 28);
        return U32(header, 0) == LocalSignature && data + entry.Length <= directory
            ? data
            : throw new InvalidDataException($"The entry '{entry.Name}' is damaged.");
    }

    /// <summary>A zip of stored entries, in their order, each with its checksum.</summary>
    public static byte[] Write(IReadOnlyList<(string Name, byte[] Data, uint Crc)> entries)
    {
        var names = entries.Select(entry => Encoding.UTF8.GetBytes(entry.Name)).ToArray();
        var locals = new long[entries.Count];
        var size = 0L;
        for (var i = 0; i < entries.Count; i++)
        {
            locals[i] = size;
            size += LocalLength + names[i].Length + entries[i].Data.Length;
        }
        var directory = size;
        size += names.Sum(name => CentralLength + name.Length) + EndLength;
        if (size > int.MaxValue || entries.Count >= ushort.MaxValue)
            throw new InvalidOperationException("The zip would be too large for its headers.");

        var zip = GC.AllocateUninitializedArray<byte>((int)size);
        var at = 0;
        void Header(int i, bool isCentral)
        {
            var header = zip.AsSpan(at, isCentral ? CentralLength : LocalLength);
            header.Clear();
            W32(header, 0, isCentral ? CentralSignature : LocalSignature);
            if (isCentral)
                W16(header, 4, Version);
            // From here the two headers hold the same fields, the central one two bytes on.
            var fields = isCentral ? header[6..] : header[4..];
            W16(fields, 0, Version);
            W16(fields, 2, Utf8Names);
            W16(fields, 8, FirstDay);
            W32(fields, 10, entries[i].Crc);
            W32(fields, 14, (uint)entries[i].Data.Length);
            W32(fields, 18, (uint)entries[i].Data.Length);
            W16(fields, 22, (ushort)names[i].Length);
            if (isCentral)
                W32(header, 42, (uint)locals[i]);
            at += header.Length;
            names[i].CopyTo(zip.AsSpan(at));
            at += names[i].Length;
        }
        for (var i = 0; i < entries.Count; i++)
        {
            Header(i, isCentral: false);
            entries[i].Data.CopyTo(zip.AsSpan(at));
            at += entries[i].Data.Length;
        }
        for (var i = 0; i < entries.Count; i++)
            Header(i, isCentral: true);

        var end = zip.AsSpan(at, EndLength);
        end.Clear();
        W32(end, 0, EndSignature);
        W16(end, 8, (ushort)entries.Count);
        W16(end, 10, (ushort)entries.Count);
        W32(end, 12, (uint)(size - EndLength - directory));
        W32(end, 16, (uint)directory);
        return zip;
    }

    static int LastEndRecord(ReadOnlySpan<byte> tail)
    {
        for (var at = tail.Length - EndLength; at >= 0; at--)
            if (U32(tail, at) == EndSignature)
                return at;
        return -1;
    }

    static void W16(Span<byte> bytes, int at, ushort value) =>
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[at..], value);

    static void W32(Span<byte> bytes, int at, uint value) =>
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[at..], value);

    static ushort U16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    static uint U32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);

    sealed record Entry(string Name, uint Crc, int Length, long Local)
    {
        public long Data { get; set; }
    }
}
