using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

// Opens a window as the game does, presents one picture of the game's canvas in it, tells how long that took from the
// start of the process, and closes. What it waits for is the least that any window drawn with these libraries waits.

const string FirstFrameNote = "Milliseconds to the first frame: ";
const int CanvasWidth = 1280,
    CanvasHeight = 1920;

var (width, height) =
    args is ["--size", var size] && size.Split('x') is [var w, var h] ? (int.Parse(w), int.Parse(h)) : (640, 960);

unsafe
{
    // The game's own choice: frames are finished pixels, shown without a graphics driver.
    if (OperatingSystem.IsLinux())
        SDL_SetHint(
            SDL_HINT_FRAMEBUFFER_ACCELERATION,
            Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "0" : "1"
        );
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
    {
        Console.Error.WriteLine($"No window can be opened: {SDL_GetError()}.");
        return 1;
    }
    var window = SDL_CreateWindow(
        "Bare",
        width,
        height,
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
    );
    var surface = window is null ? null : SDL_GetWindowSurface(window);
    if (surface is null)
    {
        Console.Error.WriteLine($"No window can be opened: {SDL_GetError()}.");
        return 1;
    }

    using var picture = Picture();
    var scale = Math.Min((float)surface->w / CanvasWidth, (float)surface->h / CanvasHeight);
    using var pixels = new SKBitmap(
        (int)(CanvasWidth * scale),
        (int)(CanvasHeight * scale),
        SKImageInfo.PlatformColorType,
        SKAlphaType.Premul
    );
    using (var canvas = new SKCanvas(pixels))
    {
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
    }
    var frame = SDL_CreateSurfaceFrom(
        pixels.Width,
        pixels.Height,
        pixels.ColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
        pixels.GetPixels(),
        pixels.RowBytes
    );
    var target = new SDL_Rect { x = (surface->w - pixels.Width) / 2, y = (surface->h - pixels.Height) / 2 };
    SDL_BlitSurface(frame, null, surface, &target);
    SDL_DestroySurface(frame);
    SDL_UpdateWindowSurface(window);

    using var process = Process.GetCurrentProcess();
    Console.WriteLine($"{FirstFrameNote}{(int)(DateTime.Now - process.StartTime).TotalMilliseconds}");
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}

/// <summary>A picture as large as the game's canvas: a shaded ground, and some shapes over it.</summary>
static SKPicture Picture()
{
    using var recorder = new SKPictureRecorder();
    var canvas = recorder.BeginRecording(new SKRect(0, 0, CanvasWidth, CanvasHeight));
    using var ground = new SKPaint();
    ground.Shader = SKShader.CreateLinearGradient(
        new(0, 0),
        new(0, CanvasHeight),
        [new SKColor(0x2a, 0x22, 0x36), new SKColor(0x1b, 0x16, 0x22)],
        SKShaderTileMode.Clamp
    );
    canvas.DrawRect(0, 0, CanvasWidth, CanvasHeight, ground);
    using var shape = new SKPaint { IsAntialias = true, Color = new SKColor(0xe8, 0xdc, 0xc4) };
    for (var row = 0; row < 3; row++)
    for (var column = 0; column < 2; column++)
        canvas.DrawRoundRect(48 + column * 612, 280 + row * 540, 572, 500, 44, 44, shape);
    return recorder.EndRecording();
}
