namespace Escape.Art;

/// <summary>A face on a plate: from the top a motif, a readout, the keys, and the enter and reset buttons.</summary>
/// <remarks>On a plate more than twice as wide as high, the motif lies to the left of the keys and the buttons to their right.</remarks>
public abstract record PlateFace(Rect Bounds, Code Code) : LockFace(Bounds, Code)
{
    public LockStyle Style { get; init; } = LockStyle.Brass;

    /// <summary>The colour of the style's plate. Give it after the style.</summary>
    public Colour Plate
    {
        get => Style.Plate;
        init => Style = Style with { Plate = value, Trim = value.Tone(-.4f) };
    }

    /// <summary>A small thing that ties the lock to its clue.</summary>
    public Prop? Motif { get; init; }

    /// <summary>How tall the motif stands, in fingertips (how wide, on a wide plate). One given more room than the
    /// usual badge is a picture in its own right, and lies on an enamel plaque of its own shape.</summary>
    public float MotifSize { get; init; } = BadgeSize;

    const float BadgeSize = 1.1f;

    /// <summary>Without an enter button the lock checks itself after each move.</summary>
    public bool HasEnter { get; init; } = true;
    public bool HasReset { get; init; }

    /// <summary>Where the enter button lies, if not in its usual place.</summary>
    public Rect? EnterAt { get; init; }

    /// <summary>Where the marks or the display lie, if not in their usual place.</summary>
    public Rect? ReadoutAt { get; init; }

    public override Rect? Enter => HasEnter ? EnterAt ?? Controls[^1] : null;
    public override Rect? Reset => HasReset ? Controls[0] : null;

    /// <summary>The measure of details that follow the plate's shorter side.</summary>
    protected float Unit => Bounds.ShortSide;

    /// <summary>A fingertip's width when the face fills a close-up.</summary>
    protected float Finger => Math.Max(Bounds.Width, Bounds.Height) / 9;

    /// <summary>The height of the readout in fingertips; 0 if there is none.</summary>
    protected virtual float ReadoutHeight => 0;

    /// <summary>The face finds a place for the enter button itself, so none is kept for it.</summary>
    protected virtual bool EnterIsAmongKeys => false;

    protected Rect Readout => ReadoutAt ?? Middle.Inset(Finger * .25f, 0) with { Height = ReadoutHeight * Finger };

    /// <summary>What is left for the keys.</summary>
    protected Rect Field =>
        ReadoutHeight == 0 || ReadoutAt is not null ? Middle : Trimmed(Middle, top: ReadoutHeight + .2f);

    bool IsWide => Bounds.Width > Bounds.Height * 2;
    Rect Inner => Bounds.Inset(Finger * .45f);
    int ControlCount => (HasEnter && EnterAt is null && !EnterIsAmongKeys ? 1 : 0) + (HasReset ? 1 : 0);
    float MotifRoom => Motif is null ? 0 : MotifSize + .15f;
    float ControlRoom => ControlCount == 0 ? 0 : 1.4f;
    Rect Middle =>
        IsWide
            ? Trimmed(Inner, left: MotifRoom, right: ControlRoom)
            : Trimmed(Inner, top: MotifRoom, bottom: ControlRoom);

    Rect[] Controls
    {
        get
        {
            var side = Finger * 1.2f;
            var strip = IsWide
                ? Rect.Around(new(Inner.Right - side / 2, Inner.MidY), side, side * ControlCount).Rows(ControlCount)
                : Inner.OnFloor(.5f, side * 1.6f * ControlCount, side).Columns(ControlCount);
            return [.. strip.Select(cell => cell.Square())];
        }
    }

    Rect MotifPlace => IsWide ? Inner with { Width = Finger * MotifSize } : Inner with { Height = Finger * MotifSize };

    /// <summary>
    /// The motif on its own, where the plate bears it: for a picture that shows a new motif in place before the face
    /// that bears it is drawn.
    /// </summary>
    public Prop? MotifAlone => Motif is null ? null : new Sketch(MotifPlace, (b, _) => DrawMotif(b));

    void DrawMotif(Brush b)
    {
        if (Motif is null)
            return;
        if (MotifSize > BadgeSize)
            DrawPlaque(b, Motif, MotifPlace);
        else
            DrawLabel(b, Motif, MotifPlace);
    }

    protected override void DrawPlate(Brush b)
    {
        Style.DrawPlate(b, Bounds, Finger);
        DrawMotif(b);
        if (Enter is { } enter)
            Style.DrawEnter(b, enter);
        if (Reset is { } reset)
            Style.DrawReset(b, reset);
    }

    /// <summary>A small thing on an enamel badge, on which it shows whatever the colour of the plate.</summary>
    protected void DrawLabel(Brush b, Prop label, Rect place)
    {
        var badge = place.Square();
        b.Disc(badge.Centre, badge.Width * .5f, Style.Trim, -.15f);
        b.Disc(badge.Centre, badge.Width * .46f, Palette.Paper, -.05f);
        b.Draw(label.At(badge.Scale(.68f)));
    }

    protected void DrawPlaque(Brush b, Prop picture, Rect place)
    {
        var plaque = place.Fit(picture.Bounds.Grow(picture.Bounds.ShortSide * .08f).Size);
        var round = plaque.ShortSide * .14f;
        b.Slab(plaque, Style.Trim, round, 1.5f);
        b.Fill(plaque.Inset(plaque.ShortSide * .04f), Palette.Paper, round * .8f, -.05f);
        b.Draw(picture.At(plaque.Inset(plaque.ShortSide * .08f)));
    }

    Rect Trimmed(Rect r, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        Rect.Edges(r.Left + left * Finger, r.Top + top * Finger, r.Right - right * Finger, r.Bottom - bottom * Finger);
}
