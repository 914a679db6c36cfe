/*
 * Owns the SDL window and the bitmap that the game is drawn on, and translates between window and
 * canvas. Show offers the bitmap for drawing and copies it to the middle of the window's surface,
 * while HandleEvents waits for input, passes it to the game's pointer and returns when a frame
 * should run. The two share needsShowing: an exposed or resized window sets it, and the next Show
 * clears it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Escape.Desktop;

/// <summary>A resizable window that shows the canvas letterboxed, and hands its input to the game.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfMonitor = .9f;

    readonly SDL_Window* window;
    /// <summary>
    /// Kept between frames, so that an exposed window can be shown again without a new drawing.
    /// </summary>
    SKBitmap? pixels;
    bool needsShowing;

    public GameWindow(string title, (int Width, int Height)? size)
    {
        // Lets the click that brings the window to the front reach the game as well.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Frames are finished pixels and come seldom, so starting a graphics driver would only cost time and memory.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(
                SDL_HINT_FRAMEBUFFER_ACCELERATION,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "0" : "1"
            );
        // SDL may start with a driver that has no screen, which would leave the game running
        // unseen, so those two count as no display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException("no display was found");

        var (width, height) = size ?? SizeForMonitor();
        window = SDL_CreateWindow(
            title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        if (window is null)
            throw new NoDisplayException(SDL_GetError());
        SDL_SetWindowMinimumSize(window, 100, 100);
    }

    public static Language SystemLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return Language.English;
        // A locale without a country yields a trailing hyphen, such as "ja-", which
        // Languages.Parse is given as it is.
        return Languages.Parse($"{PtrToStringUTF8(locales[0].language)}-{PtrToStringUTF8(locales[0].country)}");
    }

    /// <summary>Offers a canvas of the right size to draw on, and shows it if it was drawn on or the window needs it.</summary>
    public void Show(Func<SKCanvas, bool> draw)
    {
        // Fetched for each frame, because resizing the window invalidates the surface.
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return;
        var box = new Rect(0, 0, surface->w, surface->h).Fit(Game.Canvas.Size);
        // Before the first frame pixels is null, which also differs from any width, so the bitmap
        // is made here too.
        if (pixels?.Width != (int)box.Width)
        {
            pixels?.Dispose();
            pixels = new((int)box.Width, (int)box.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        }
        using var canvas = new SKCanvas(pixels);
        // The drawing is offered even when the window must be shown anyway; its answer only tells
        // whether there is something new.
        if (!draw(canvas) && !needsShowing)
            return;

        needsShowing = false;
        // The surface borrows the bitmap's memory, so it is destroyed below while the bitmap is
        // still alive. Blending is off so that pixels are copied as they are, and the fill comes
        // before the copy because it covers the whole window, leaving the bars at the sides.
        var frame = SurfaceOver(pixels);
        var target = new SDL_Rect { x = (int)box.X, y = (int)box.Y };
        SDL_SetSurfaceBlendMode(frame, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_FillSurfaceRect(surface, null, SDL_MapSurfaceRGB(surface, 0x1b, 0x16, 0x22));
        SDL_BlitSurface(frame, null, surface, &target);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>Ends the wait for events early, from any thread.</summary>
    public static void Wake()
    {
        // SDL copies the event into its queue, so a local variable will do. HandleEvents returns
        // true on it.
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    /// <summary>Handles events until the time is up, the player does something or the game is woken. False when the window is closed.</summary>
    /// <remarks>It returns after each release, so that a frame runs between any two clicks, however quick.</remarks>
    public bool HandleEvents(Game game, TimeSpan time)
    {
        // Rounded up, so that a wait of 0.3 ms becomes 1 ms instead of none. A negative time
        // becomes 0, which still handles the events already queued.
        var until = SDL_GetTicks() + (ulong)Math.Max(0, Math.Ceiling(time.TotalMilliseconds));
        SDL_Event e;
        // Min keeps the unsigned subtraction from wrapping round once the deadline has passed:
        // with until at 1000 and the clock at 1016, the timeout is 0. The loop then goes on only
        // while events are waiting.
        while (SDL_WaitEventTimeout(&e, (int)(until - Math.Min(until, SDL_GetTicks()))))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_USER:
                    return true;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    game.Pointer.Press(OnCanvas(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    game.Pointer.Release(OnCanvas(e.button.x, e.button.y));
                    return true;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    game.Pointer.Move(OnCanvas(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    game.Pointer.Wheel(OnCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    game.SetPaused(true);
                    break;
                // A minimized window can come back maximized, so either event lifts the pause.
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    game.SetPaused(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    // Only noted here; the showing itself waits for the next call to Show.
                    needsShowing = true;
                    break;
            }
        }
        return true;
    }

    public void Dispose()
    {
        pixels?.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static (int, int) SizeForMonitor()
    {
        SDL_Rect monitor;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor))
            return (640, 960);
        // Leaves room around the window: a usable height of 1080 allows at most 972, and the
        // canvas's proportions are then fitted into that area.
        var fit = new Rect(0, 0, monitor.w, monitor.h).Scale(ShareOfMonitor).Fit(Game.Canvas.Size);
        return ((int)fit.Width, (int)fit.Height);
    }

    /// <summary>
    /// SDL names the channels from the highest bits of a 32-bit number, Skia by their order in
    /// memory, so on a little-endian machine ARGB8888 and Bgra8888 are the same layout. No pixels
    /// are copied: the bitmap must outlive the surface, and the caller destroys the surface.
    /// </summary>
    static SDL_Surface* SurfaceOver(SKBitmap bitmap) =>
        SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            bitmap.ColorType == SKColorType.Bgra8888
                ? SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
                : SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );

    public void SetIcon(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png);
        var icon = SurfaceOver(bitmap);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    Vector2 OnCanvas(float x, float y)
    {
        int width,
            height;
        // Mouse positions come in window units, not pixels, and the two differ on a high-density
        // screen. Dividing by the window's size gives a fraction that holds for both: x 320 in a
        // width of 640 is 0.5.
        SDL_GetWindowSize(window, &width, &height);
        return CameraSizeUpdater.InView(new(width, height)).At(x / width, y / height);
    }
}

/// <summary>No window can be opened here.</summary>
public sealed class NoDisplayException(string? why) : Exception($"Pantrovel cannot open a window: {why}.");
