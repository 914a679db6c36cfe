/*
 * Drives SkiaScreen through frames drawn into a small bitmap and reads pixels back to see what
 * appeared. The constructor lays a black pane over the canvas; tests then add nodes to the Scene
 * inherited from Rig, call Draw, and look at Middle. Draw's result matters as much as the pixels,
 * as it tells whether a frame was drawn at all. Several tests also read Log.Errors, since the
 * screen is built on the rig's log.
 */
using SkiaSharp;

namespace Escape.Tests;

public sealed class ScreenTests : Rig
{
    static readonly Colour Red = 0xff0000;

    readonly SKBitmap window = new(128, 192);
    readonly SkiaScreen screen;

    public ScreenTests()
    {
        screen = new(Log);
        Scene.Add(new Pane("Ground", Game.Canvas, Colour.Black));
    }

    SKColor Middle => window.GetPixel(window.Width / 2, window.Height / 2);

    public override void Dispose()
    {
        base.Dispose();
        screen.Dispose();
        window.Dispose();
    }

    [Fact]
    public void AFrameIsDrawnOnlyWhenSomethingThatShowsHasChanged()
    {
        var label = Scene.Add(new Label("Shown", Game.Canvas, "one"));
        var hidden = Scene.Add(new Label("Hidden", Game.Canvas, "one") { Active = false });
        Assert.True(Draw());
        // The hidden label's text does change, but as it is inactive nothing on the screen differs
        // and no frame is due.
        hidden.Text = "two";
        Assert.False(Draw());
        label.Text = "two";
        Assert.True(Draw());
    }

    [Fact]
    public void AGroupFadesAsOneAndClipsWhatItHolds()
    {
        var group = Scene.Add(new Node("Group", Game.Canvas.Scale(.5f)) { Opacity = .5f, Clips = true });
        group.Add(new Pane("Under", Game.Canvas, Colour.White));
        group.Add(Skin.Drawing("Tinted", Game.Canvas, (b, r) => b.Fill(r, Colour.White, 0, 0))).Tint = Red;
        Draw();
        // Red over white, faded together, gives half red on black: (128, 0, 0). Were each child
        // faded by itself, white would show through and leave green and blue near 64.
        Assert.Equal(new SKColor(128, 0, 0), Middle);
        // The children are as large as the canvas but the group is half its size, so the corner
        // stays black only if they are clipped.
        Assert.Equal(SKColors.Black, window.GetPixel(window.Width - 1, window.Height - 1));
    }

    [Fact]
    public void ASlowPictureHoldsUpNoFrameAndAppearsWhenItIsReady()
    {
        using var mayPaint = new ManualResetEventSlim();
        void Paint(Brush b, Rect area)
        {
            // Holds the painting back until the test has seen a frame without it. The time limit
            // keeps a failed test from leaving this wait hanging.
            mayPaint.Wait(ChildProcess.Patience);
            b.Fill(area, Red, 0, 0);
        }
        Scene.Add(new Image("Cover", Game.Canvas, new DrawnPicture("Cover", new(64), Paint) { IsSlow = true }));
        Draw();
        Assert.Equal(SKColors.Black, Middle);
        mayPaint.Set();
        // Draw serves as the condition: it is called again and again until it reports a new frame,
        // which happens once the picture is ready.
        Assert.True(SpinWait.SpinUntil(Draw, ChildProcess.Patience));
        Assert.Equal(SKColors.Red, Middle);
    }

    [Fact]
    public void APictureThatCannotBeDecodedIsReportedOnceAndTheRestIsDrawn()
    {
        Scene.Add(new Image("Room", Game.Canvas, new EncodedPicture("room00_00", () => [1, 2, 3])));
        Draw();
        // Adding a pane forces a second frame, in which the broken picture is met again; the log
        // must still hold one error.
        Scene.Add(new Pane("Later", Game.Canvas, Red));
        Draw();
        Assert.Single(Log.Errors);
        Assert.Equal(SKColors.Red, Middle);
    }

    [Fact]
    public void APictureThatIsFetchedAgainHoldsUpNoFrameAndAppearsWhenItCanBeRead()
    {
        var red = screen.Encode(new DrawnPicture("Red", new(64), (b, area) => b.Fill(area, Red, 0, 0)));
        var mended = new TaskCompletionSource();
        // Until the task completes, each read throws an exception that carries that task, which is
        // how the screen can learn when to try again.
        byte[] Read() => mended.Task.IsCompleted ? red : throw new MendingException("It is coming.", mended.Task);
        Scene.Add(new Image("Room", Game.Canvas, new EncodedPicture("room00_00", Read)));
        Assert.True(Draw());
        Assert.Equal(SKColors.Black, Middle);
        // Waiting for the picture is no change in itself, so no frame is drawn meanwhile.
        Assert.False(Draw());

        mended.SetResult();
        Assert.True(Draw());
        Assert.Equal(SKColors.Red, Middle);
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// A cut-out kept as the part in which anything shows is drawn where the whole would have drawn it, pixel for
    /// pixel in a window of the canvas's size or half of it, where the part's blocks fall on whole pixels.
    /// </summary>
    [Theory]
    [InlineData(1280)]
    [InlineData(640)]
    public void ACutOutKeptAsItsVisiblePartIsDrawnAsTheWholeWouldBe(int windowWidth)
    {
        var size = Game.Canvas.Size;
        using var cutOut = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(cutOut))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = SKColors.Red, IsAntialias = true };
            canvas.DrawCircle(803, 611, 90, paint);
        }
        using var pixels = cutOut.PeekPixels();
        var (kept, whole) = (Png.EncodeVisible(pixels), Png.Encode(pixels));
        // Makes sure that the file really holds only a part; otherwise two whole pictures would be
        // compared. The circle spans x 713 to 893, or 712 to 896 in blocks of 8, which halves to
        // 356 and 448.
        Assert.NotNull(EncodedPicture.Frame(kept).Part);
        using var shown = new SKBitmap(windowWidth, (int)(windowWidth * size.Y / size.X));

        SKColor[] Drawn(byte[] file)
        {
            var image = Scene.Add(new Image("CutOut", Game.Canvas, new EncodedPicture("cutout", () => file)));
            using (var canvas = new SKCanvas(shown))
                screen.DrawIfChanged(Game, canvas);
            // The image is removed so that the next file is not drawn on top of it.
            image.Destroy();
            return shown.Pixels;
        }

        var expected = Drawn(whole);
        Assert.Contains(SKColors.Red, expected);
        Assert.Equal(expected, Drawn(kept));
        Assert.Empty(Log.Errors);
    }

    bool Draw()
    {
        using var canvas = new SKCanvas(window);
        return screen.DrawIfChanged(Game, canvas);
    }
}
