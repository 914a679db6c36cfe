namespace Escape.Art;

/// <summary>A china washbasin with its taps and plug, hung on the wall over its pipe or standing on a vanity cupboard.</summary>
public sealed record Basin(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public enum Taps
    {
        Mixer,
        Pair,
        None,

        /// <summary>The spout alone, with no handle to turn: a basin that is not the player's to run.</summary>
        Spout,
    }

    public Taps Tap { get; init; }
    public Colour Metal { get; init; } = 0xc9d2da;

    /// <summary>Water runs from the spout into the bowl.</summary>
    public bool Running { get; init; }

    /// <summary>The plug is in the drain, and the bowl holds water.</summary>
    public bool Plugged { get; init; }
    public Colour Water { get; init; } = 0x9fd0dc;

    /// <summary>The cupboard under the basin, which reaches the foot of the bounds: <see cref="VanityOf"/> makes one. None if it hangs on the wall.</summary>
    public Cabinet? Vanity { get; init; }

    /// <summary>Things standing on its rim or in its bowl, placed in the view's coordinates.</summary>
    public Prop[] Contents { get; init; } = [];

    /// <summary>The china part, three wide to two high, at the top of the bounds.</summary>
    public Rect Top => Bounds with { Height = Math.Min(Bounds.Height, Bounds.Width * 2 / 3) };

    /// <summary>The opening of the bowl.</summary>
    public Rect Bowl => Sheet(48, 62, 204, 56);

    /// <summary>Where a tap goes, at the back of the rim: the whole tap, or the hole where one is missing.</summary>
    public Rect TapPlace => Sheet(118, 4, 64, 56);

    /// <summary>The flat of the rim on either side of the tap, where things stand: 0 left, 1 right.</summary>
    public Rect Ledge(int side) => side == 0 ? Sheet(16, 20, 70, 40) : Sheet(214, 20, 70, 40);

    public Rect Plug => Sheet(134, 94, 32, 14);

    /// <summary>Under a basin that hangs on the wall.</summary>
    public Rect Under => Rect.Edges(Top.Left, Top.Bottom, Top.Right, Bounds.Bottom);

    float Unit => Top.Width / 300;

    /// <summary>A cupboard of the right size to stand under this basin.</summary>
    public Cabinet VanityOf(Colour colour) =>
        new(Rect.Edges(Top.Left + Unit * 6, Sheet(0, 128, 1, 1).Top, Top.Right - Unit * 6, Bounds.Bottom), colour)
        {
            Double = true,
            Style = FurnitureStyle.Modern,
        };

    Rect Sheet(float x, float y, float width, float height) =>
        new Rect(x, y, width, height).Transform(new Rect(0, 0, 300, 200).Onto(Top));

    public override void Draw(Brush b)
    {
        if (Vanity is { } vanity)
            vanity.Draw(b);
        else
            DrawPipe(b);
        using (b.Within(Top, 300, 200))
            DrawChina(b);
        DrawTap(b);
        if (Running && Tap != Taps.None)
            DrawStream(b);
        b.Draw(Contents);
    }

    void DrawPipe(Brush b)
    {
        using var within = b.Within(Top, 300, 200);
        var depth = (Bounds.Bottom - Top.Bottom) / Unit;
        var low = 150 + Math.Min(80, depth * .7f);
        b.Shadow(new(120, 150, 80, low - 140), 8, .3f, 20);
        b.Tubing($"M150 150V{low - 18}Q150 {low} 168 {low}H206", Metal.Tone(-.05f), 14);
        b.Fill(new(200, low - 14, 20, 28), Metal.Tone(-.25f), 4, .3f);
        foreach (var across in new[] { 34f, 266 })
            b.Fill(new(across - 6, 120, 12, 30), Metal.Tone(-.2f), 3, .3f);
    }

    void DrawChina(Brush b)
    {
        var wallHung = Vanity is null;
        b.Shadow(new(6, 20, 300, wallHung ? 150 : 118), 10, .35f, 30);
        var body = wallHung
            ? "M4 36Q4 16 24 16H276Q296 16 296 36V112Q296 126 282 130Q250 188 150 190Q50 188 18 130Q4 126 4 112Z"
            : "M0 36Q0 16 20 16H280Q300 16 300 36V122Q300 134 286 134H14Q0 134 0 122Z";
        b.Mould(body, Colour, 6);
        // The flat top of the rim, seen from above, and its front edge rounding over.
        b.Shape("M8 38Q8 22 26 22H274Q292 22 292 38V104Q292 114 280 116H20Q8 114 8 104Z", Colour.Tone(.08f), .04f);
        b.Gradient(new(8, 104, 284, 22), [Colour.Day.Faded(.25f), Colour.Night.Faded(.12f)], round: 8);
        var bowl = new Rect(48, 62, 204, 56);
        b.Oval(bowl.Grow(4), Colour.Tone(-.08f), -.1f);
        using (
            b.Clip(
                $"M{bowl.Left} {bowl.MidY}A{bowl.Width / 2} {bowl.Height / 2} 0 1 1 {bowl.Right} {bowl.MidY}A{bowl.Width / 2} {bowl.Height / 2} 0 1 1 {bowl.Left} {bowl.MidY}Z"
            )
        )
        {
            // The far side of the hollow faces the light and the eye; the near side falls away into shade.
            b.Gradient(bowl, [Colour.Tone(-.32f), Colour.Tone(-.05f), Colour.Tone(.1f), Colour.Tone(-.02f)]);
            b.Haze(new(bowl.Left - 10, bowl.Top - 14, bowl.Width + 20, 22), Colour.Night.Faded(.3f), 8, 10);
            if (Plugged)
            {
                b.Oval(bowl.Inset(8, 10).Move(0, 6), Water.Faded(.75f), .05f);
                b.Oval(new(76, 84, 50, 8), Colour.Day.Faded(.45f), 0);
            }
        }
        var drain = new Rect(138, 96, 24, 10);
        if (Plugged)
            b.Oval(drain.Grow(1), 0x5b6a78, .2f);
        else
        {
            b.Oval(drain.Grow(2), Metal, .3f);
            b.Oval(drain.Inset(3, 2), 0x3e3a48, -.2f);
            b.Tubing("M174 42Q186 54 178 70Q168 80 160 86", Metal.Tone(-.1f), 2);
            b.Plump(new(160, 80, 24, 12), 0x4f5b68);
        }
        b.Glint(new(30, 28, 28, 20), .55f);
        if (wallHung)
            b.Stroke("M256 128Q232 160 190 176", Colour.Day.Faded(.3f), 4);
    }

    void DrawTap(Brush b)
    {
        using var within = b.Within(Top, 300, 200);
        if (Tap == Taps.None)
        {
            b.Oval(new(138, 38, 24, 10), Colour.Tone(-.2f), -.2f);
            b.Oval(new(143, 40, 14, 6), 0x3e3a48, -.2f);
            b.Fill(new(146, 30, 8, 12), Metal.Tone(-.2f), 2, .2f);
            return;
        }
        if (Tap == Taps.Pair)
            foreach (var (x, tint) in new[] { (104f, Palette.Red), (196f, Palette.Blue) })
            {
                b.Oval(new(x - 13, 38, 26, 9), Colour.Night.Faded(.2f), 0);
                b.Fill(new(x - 6, 22, 12, 20), Metal, 4, .3f);
                b.Fill(new(x - 17, 16, 34, 10), Metal.Tone(.05f), 5, .35f);
                b.Fill(new(x - 6, 10, 12, 10), Metal.Tone(.1f), 4, .35f);
                b.Disc(new(x, 12), 4, tint.Tone(.1f), .2f);
            }
        b.Oval(new(134, 40, 32, 10), Colour.Night.Faded(.25f), 0);
        b.Fill(new(140, 14, 20, 30), Metal, 6, .3f);
        b.Tubing("M150 20Q150 2 132 4Q118 6 118 22V28", Metal, 11);
        b.Fill(new(113, 26, 11, 7), Metal.Tone(-.3f), 2, .2f);
        if (Tap == Taps.Mixer)
        {
            b.Tubing("M152 12L176 2", Metal.Tone(.05f), 7);
            b.Disc(new(176, 2), 4, Metal.Tone(.2f), .3f);
        }
        b.Gleam("M144 38V20", 2.4f);
    }

    void DrawStream(Brush b)
    {
        using var within = b.Within(Top, 300, 200);
        var water = Water.Tone(.2f);
        b.Fill(new(114.5f, 32, 8, Plugged ? 60 : 64), Water.Tone(-.1f).Faded(.8f), 4, .1f);
        b.Line(new(116.5f, 34), new(116.5f, Plugged ? 88 : 92), Colour.Day.Faded(.7f), 1.6f);
        b.Rim(Rect.Around(new(118.5f, Plugged ? 92 : 96), 24, 7), Colour.Day.Faded(.6f), 1.4f, 4);
        b.Oval(new(104, Plugged ? 88 : 92, 30, 8), water.Faded(.5f), 0);
    }
}
