namespace Escape.Art;

/// <summary>A table or a desk; its bounds make it a dining, side or low one. Its top is seen wherever it stands.</summary>
public sealed record Table(Rect Bounds, Colour Colour) : Furniture(Bounds, Colour)
{
    /// <summary>A round top on one pedestal.</summary>
    public bool Round { get; init; }

    /// <summary>Has a stack of drawers on the right.</summary>
    public bool Desk { get; init; }

    /// <summary>A desk whose stack never opens: one plain panel, with no drawer fronts or handles.</summary>
    public bool Fixed { get; init; }
    public Colour? Cloth { get; init; }

    /// <summary>The colour of the checks woven into the cloth, if it is checked; a faded colour weaves fainter ones.</summary>
    public Colour? Checks { get; init; }

    /// <summary>Things stand on its top edge, which runs along the middle of the table's top.</summary>
    public Rect Top => Surface.Part(.1f, .62f, .8f, .38f);

    /// <summary>The whole of the top, for what lies flat on it.</summary>
    public Rect Surface => Bounds with { Height = Math.Min(Bounds.Height * .3f, Bounds.Width * (Round ? .22f : .14f)) };
    public Rect Under => Rect.Edges(Top.Left, Edge.Bottom + Unit * 8, Top.Right, Bounds.Bottom - Unit * 2);

    Rect Edge => new(Bounds.Left, Surface.Bottom, Bounds.Width, Unit * (Style == FurnitureStyle.Rustic ? 5.5f : 3.5f));

    public override void Draw(Brush b)
    {
        using var above = LookDownOn(b, Surface, out var depth);
        if (Round)
        {
            DrawRound(b);
            return;
        }
        var frame = Rect.Edges(Bounds.Left + Unit * 4, Edge.Bottom, Bounds.Right - Unit * 4, Bounds.Bottom);
        b.ShadeUnder(frame, depth, .3f);
        Joinery.Legs(b, frame, Unit * 7, depth * .85f);
        b.Draw(Contents);
        Joinery.Block(b, frame with { Height = Unit * 6 }, depth * .85f, -.2f);
        if (Desk)
            DrawDrawers(b, frame.Part(.66f, 0, .34f, .88f), depth * .85f);
        Joinery.Block(b, Edge, depth);
        using (
            b.OnPlane(Bounds, b.Away(Edge.At(0, 0), depth), b.Away(Edge.At(1, 0), depth), Edge.At(1, 0), Edge.At(0, 0))
        )
            if (Cloth is { } cover)
            {
                b.Fill(Bounds, cover.Tone(.2f));
                Weave(b, Bounds, 10, 5);
            }
            else
                Joinery.Board(b, Bounds, .2f);
        if (Cloth is { } cloth)
        {
            var drape = Edge with { Height = Bounds.Height * .26f };
            Drape(b, drape, cloth, 0);
            Weave(b, drape, 10, 1);
        }
    }

    /// <summary>Crossing bands of <see cref="Checks"/> over <paramref name="r"/>, each half a check wide.</summary>
    void Weave(Brush b, Rect r, int across, int down)
    {
        if (Checks is not { } checks)
            return;
        foreach (var band in r.Columns(across))
            b.Fill(band.Inset(band.Width / 4, 0), checks, 0, 0);
        foreach (var band in r.Rows(down))
            b.Fill(band.Inset(0, band.Height / 4), checks, 0, 0);
    }

    void DrawDrawers(Brush b, Rect stack, float depth)
    {
        Joinery.Block(b, stack, depth, -.05f);
        if (Fixed)
        {
            Joinery.Front(b, stack.Inset(Unit * 2));
            return;
        }
        foreach (var drawer in stack.Inset(Unit * 2).Rows(3, Unit * 1.6f))
        {
            Joinery.Front(b, drawer);
            Joinery.Handle(b, drawer.Centre);
        }
    }

    void DrawRound(Brush b)
    {
        var foot = Bounds.OnFloor(.5f, Bounds.Width * .5f, Bounds.Width * .1f);
        b.Shadow(foot.Scale(1.5f), Unit * 3, .3f, foot.Height);
        b.Oval(foot, Colour.Tone(-.3f));
        b.Oval(foot.Move(0, -Unit * 2), Colour, .15f);
        Joinery.Leg(b, Rect.Edges(foot.MidX - Unit * 7, Surface.MidY, foot.MidX + Unit * 7, foot.MidY));
        b.Draw(Contents);
        b.Oval(Surface.Move(0, Edge.Height), Colour.Tone(-.2f));
        if (Cloth is { } cloth)
            Drape(b, new(Bounds.Left, Surface.MidY, Bounds.Width, Bounds.Height * .34f), cloth, Surface.Height / 2);
        b.Oval(Surface, (Cloth ?? Colour).Tone(.22f));
        if (Cloth is null && Style != FurnitureStyle.Painted)
            b.Grain(Surface.Scale(.7f), Colour);
    }

    void Drape(Brush b, Rect r, Colour cloth, float sag)
    {
        foreach (var fold in r.Columns(12))
        {
            var across = (fold.MidX - r.MidX) / (r.Width / 2);
            var hanging = fold with
            {
                Height = r.Height + sag * MathF.Sqrt(1 - across * across),
                Width = fold.Width + .6f,
            };
            b.Oval(Rect.Around(hanging.At(.5f, 1), fold.Width, fold.Width * .6f), cloth.Tone(.55f), 0);
            b.Gradient(hanging, [cloth.Tone(-.06f), cloth.Tone(.08f), cloth.Tone(-.1f)], across: true);
        }
    }
}
