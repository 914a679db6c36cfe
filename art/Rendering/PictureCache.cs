using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Escape.Art;

/// <summary>Pictures as pixels at the size they are shown, made on other threads and dropped when least recently used.</summary>
/// <remarks>Only the drawing thread calls it.</remarks>
sealed class PictureCache(ILogger log) : IDisposable
{
    const long Budget = 72 << 20;

    /// <summary>A package is data from outside, and may claim any size for a picture.</summary>
    const long MostPixels = 4096 * 4096;

    readonly Dictionary<(Picture, SKSizeI), Entry> entries = [];
    long frame;

    /// <summary>The pixels of the picture shown at <paramref name="size"/>, made or being made; null if the picture
    /// cannot be shown. They are those of its <see cref="Picture.Visible"/> part alone, where it is kept as a part.</summary>
    public Task<SKImage?> Request(Picture picture, SKSizeI size)
    {
        if (!entries.TryGetValue((picture, size), out var entry) || entry.IsMended)
        {
            // Counted whole until made: what is kept of a picture is known only once it has been read, which is
            // never done on the drawing thread.
            var made = entry = entries[(picture, size)] = new(4L * size.Width * size.Height);
            made.Pixels = Task.Run(() => TryMake(picture, size, made));
        }
        entry.LastUsed = frame;
        return entry.Pixels;
    }

    /// <summary>While a picture that could not be read is fetched again, what it waits for; null otherwise.</summary>
    public Task? MendingOf(Picture picture, SKSizeI size) => entries.GetValueOrDefault((picture, size))?.Mending;

    /// <summary>Call before each frame that is drawn.</summary>
    public void NextFrame()
    {
        Trim(Budget);
        frame++;
    }

    /// <summary>Drops the oldest pictures, but none of the last frame, until no more than this many bytes are held.</summary>
    public void Trim(long bytes)
    {
        var held = entries.Values.Sum(entry => entry.Bytes);
        if (held <= bytes)
            return;
        foreach (
            var (key, entry) in entries.Where(e => e.Value.LastUsed < frame).OrderBy(e => e.Value.LastUsed).ToArray()
        )
        {
            entries.Remove(key);
            entry.Pixels.ContinueWith(made => made.Result?.Dispose(), TaskScheduler.Default);
            if ((held -= entry.Bytes) <= bytes)
                return;
        }
    }

    public void Dispose()
    {
        frame++;
        Trim(0);
    }

    /// <summary>The whole picture at a size.</summary>
    public static SKImage Make(Picture picture, SKSizeI size)
    {
        var kept = MakeKept(picture, size);
        if (picture.Visible is not { } part)
            return kept;
        using (kept)
        using (
            var surface = SKSurface.Create(
                new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
            )
        )
        {
            surface.Canvas.Clear();
            surface.Canvas.DrawImage(
                kept,
                Placed(picture, part, new(size.Width, size.Height)),
                SKSamplingOptions.Default
            );
            return surface.Snapshot();
        }
    }

    /// <summary>Where a picture's kept part lies when the whole is shown over <paramref name="whole"/>.</summary>
    /// <remarks>Call it only once the picture has been made: only then is the part known without reading it.</remarks>
    public static SKRect Placed(Picture picture, SKSize whole) =>
        picture.Visible is { } part ? Placed(picture, part, whole) : SKRect.Create(whole);

    static SKRect Placed(Picture picture, Rect part, SKSize whole)
    {
        var (x, y) = (whole.Width / picture.Size.X, whole.Height / picture.Size.Y);
        return SKRect.Create(part.X * x, part.Y * y, part.Width * x, part.Height * y);
    }

    /// <summary>What is kept of a picture shown at <paramref name="size"/>: the whole, or its visible part at the size
    /// that the part then has.</summary>
    static SKImage MakeKept(Picture picture, SKSizeI size)
    {
        using var bitmap = picture is DrawnPicture drawn ? Paint(drawn, size) : Decode((EncodedPicture)picture, size);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    static SKBitmap Paint(DrawnPicture picture, SKSizeI size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.Width / picture.Size.X, size.Height / picture.Size.Y);
        picture.Paint(new(canvas, picture.Size / 2, bitmap));
        return bitmap;
    }

    static SKBitmap Decode(EncodedPicture picture, SKSizeI whole)
    {
        using var data = SKData.CreateCopy(picture.Read());
        var size = whole;
        if (picture.Visible is { } part)
        {
            var placed = Placed(picture, part, new(whole.Width, whole.Height));
            size = new(Math.Max(1, (int)MathF.Round(placed.Width)), Math.Max(1, (int)MathF.Round(placed.Height)));
        }
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            throw new InvalidDataException("It is no picture, or too large.");
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;

        // A JPEG can be decoded straight at a fraction of its size, several times faster than whole and then shrunk.
        var scale = Math.Max((float)size.Width / codec.Info.Width, (float)size.Height / codec.Info.Height);
        var decoded = scale < 1 ? codec.GetScaledDimensions(scale) : codec.Info.Size;
        if (decoded.Width < size.Width || decoded.Height < size.Height)
            decoded = codec.Info.Size;
        var full = SKBitmap.Decode(codec, new(decoded.Width, decoded.Height, SKImageInfo.PlatformColorType, alpha));
        if (full.Info.Size == size)
            return full;
        using (full)
            return full.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    SKImage? TryMake(Picture picture, SKSizeI size, Entry entry)
    {
        try
        {
            var image = MakeKept(picture, size);
            entry.Bytes = 4L * image.Width * image.Height;
            return image;
        }
        catch (MendingException mending)
        {
            log.LogWarning("The picture '{Name}' is shown once it is read again: {Why}", picture.Name, mending.Message);
            entry.Mending = mending.Mended;
            return null;
        }
        catch (Exception fault)
        {
            log.LogError(fault, "The picture '{Name}' cannot be shown: {Why}", picture.Name, fault.Message);
            return null;
        }
    }

    sealed class Entry(long bytes)
    {
        long bytes = bytes;

        /// <summary>Set again, from the thread that makes the pixels, once they are made.</summary>
        public long Bytes
        {
            get => Interlocked.Read(ref bytes);
            set => Interlocked.Exchange(ref bytes, value);
        }

        public Task<SKImage?> Pixels { get; set; } = null!;
        public long LastUsed { get; set; }

        /// <summary>Set before the pixels are done, when they could not be read until this ends.</summary>
        public Task? Mending { get; set; }

        /// <summary>The picture can be read now, and should be made again.</summary>
        public bool IsMended => Pixels.IsCompleted && Mending is { IsCompleted: true };
    }
}
