/*
 * Gathers output whose final size is unknown in one contiguous array, so that Png can deflate rows
 * into it and then copy the result into a file of exact length.
 */
using System.Buffers;

namespace Escape.Art;

/// <summary>A stream that writes into pooled memory, which it grows by renting a larger piece and gives back when
/// disposed: what is written is read through <see cref="Written"/> before that.</summary>
sealed class PooledBuffer : Stream
{
    const int FirstSize = 64 << 10;

    byte[] bytes = ArrayPool<byte>.Shared.Rent(FirstSize);
    int length;

    /// <summary>
    /// A view of the rented array itself, not a copy: a Write that grows the buffer, or Dispose,
    /// leaves an earlier span over memory given back to the pool.
    /// </summary>
    public ReadOnlySpan<byte> Written => bytes.AsSpan(0, length);

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        if (length + buffer.Length > bytes.Length)
        {
            // Doubling keeps copies few; the sum covers one large write: 65,536 bytes held plus
            // 100,000 more asks for 165,536, not 131,072.
            var larger = ArrayPool<byte>.Shared.Rent(Math.Max(bytes.Length * 2, length + buffer.Length));
            bytes.AsSpan(0, length).CopyTo(larger);
            ArrayPool<byte>.Shared.Return(bytes);
            bytes = larger;
        }
        buffer.CopyTo(bytes.AsSpan(length));
        length += buffer.Length;
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Flush() { }

    protected override void Dispose(bool disposing)
    {
        if (disposing && bytes.Length > 0)
        {
            ArrayPool<byte>.Shared.Return(bytes);
            // The empty array makes a second Dispose skip the return, since an array returned
            // twice could be rented to two users at once.
            bytes = [];
            length = 0;
        }
        base.Dispose(disposing);
    }

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => length;

    public override long Position
    {
        get => length;
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
