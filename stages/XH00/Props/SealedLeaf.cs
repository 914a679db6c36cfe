namespace Escape.Stages.XH00;

/// <summary>
/// The sealed leaf of an open book: a page bound at the spine with the seal printed over it. Lying, it covers the
/// right-hand page; lifted, it bends up from the spine with whatever holds it wedged under its foot.
/// </summary>
/// <param name="Print">What is printed on the leaf, drawn where it lies when the leaf lies flat.</param>
/// <param name="Wedge">What is slipped between the leaf and the page below; it only shows while the leaf is lifted.</param>
sealed record SealedLeaf(OpenBook Book, Prop Print, bool Lifted = false, Prop? Wedge = null)
    : Prop(Book.Bounds.Part(.5f, -.04f, .45f, 1))
{
    /// <summary>The leaf lying flat, a little smaller than the page under it, as the pages of a book stack.</summary>
    Rect Leaf => Book.Bounds.Part(.5f, .06f, .44f, .86f);

    /// <summary>How much of its width the lifted leaf still covers, seen from above.</summary>
    const float Reach = .3f;

    public override void Draw(Brush b)
    {
        if (Lifted)
            DrawLifted(b);
        else
            DrawLying(b);
    }

    void DrawLying(Brush b)
    {
        // The leaf's edge stands a hair above the page below and throws a thin shadow to the lower right.
        b.Shadow(Leaf.Move(Leaf.Width * .015f, Leaf.Height * .012f), Leaf.Width / 90, .22f, 1);
        using (b.Within(Leaf))
        {
            b.Shape("M0 3Q40 -2 100 1V99Q40 95 0 98Z", Palette.Paper.Tone(.03f), .02f);
            b.Gradient(new(0, 0, 16, 100), [Colour.Night.Faded(.22f), Colour.Night.Faded(0)], true);
            b.Stroke("M100 1.5V98.5", Palette.Paper.Tone(-.25f), .9f);
        }
        b.Draw(Print);
    }

    void DrawLifted(Brush b)
    {
        var leaf = Leaf;
        if (Wedge is { } wedge)
        {
            b.Shadow(
                wedge.Bounds.Inset(wedge.Bounds.Width * .08f).Move(leaf.Width * .01f, leaf.Width * .02f),
                leaf.Width * .02f,
                .3f,
                2
            );
            b.Draw(wedge);
        }
        // Light comes from the upper left, so the standing leaf shades the page to its right, darkest at its foot.
        b.Shadow(
            Rect.Edges(leaf.Left, leaf.Top + leaf.Height * .04f, leaf.Left + leaf.Width * .62f, leaf.Bottom),
            leaf.Width * .07f,
            .24f,
            leaf.Width * .15f
        );
        b.Shadow(
            Rect.Edges(leaf.Left, leaf.Top, leaf.Left + leaf.Width * .38f, leaf.Bottom),
            leaf.Width * .03f,
            .3f,
            2
        );

        var outline = Outline(leaf);
        using (b.Clip(outline))
        {
            b.Polygon(Palette.Paper.Tone(.05f), outline);
            // Flatter by the spine and steep at the free edge, the leaf turns more of its face to the light as it rises.
            var across = Rect.Edges(
                leaf.Left,
                leaf.Top - leaf.Height * .1f,
                Lift(leaf, 1, 0).X,
                leaf.Bottom + leaf.Height * .1f
            );
            b.Gradient(across, [Colour.Night.Faded(.3f), Colour.Night.Faded(.08f), Colour.Day.Faded(.18f)], true);
            var print = Print.Bounds;
            var (from, to) = ((print.Left - leaf.Left) / leaf.Width, (print.Right - leaf.Left) / leaf.Width);
            var (top, foot) = ((print.Top - leaf.Top) / leaf.Height, (print.Bottom - leaf.Top) / leaf.Height);
            // The print bends with the leaf: it is laid on in narrow upright strips, each flat.
            const int Strips = 10;
            for (var strip = 0; strip < Strips; strip++)
            {
                // Each strip overlaps the next a little, so that no seam shows between them.
                var (left, right) = (strip / (float)Strips, Math.Min(1, (strip + 1.3f) / Strips));
                var (near, far) = (float.Lerp(from, to, left), float.Lerp(from, to, right));
                var sheet = print.Part(left, 0, right - left, 1);
                using (
                    b.OnPlane(
                        sheet,
                        Lift(leaf, near, top),
                        Lift(leaf, far, top),
                        Lift(leaf, far, foot),
                        Lift(leaf, near, foot)
                    )
                )
                    b.Draw(Print);
            }
        }
        b.Line(Lift(leaf, 1, 0), Lift(leaf, 1, 1), Colour.Day.Faded(.45f), leaf.Width * .01f);
    }

    /// <summary>The leaf's edge, traced along its top from the spine, down its free edge, and back along its foot.</summary>
    static Vector2[] Outline(Rect leaf)
    {
        const int Steps = 12;
        var along = Enumerable.Range(0, Steps + 1).Select(step => step / (float)Steps).ToArray();
        return [.. along.Select(u => Lift(leaf, u, 0)), .. along.Reverse().Select(u => Lift(leaf, u, 1))];
    }

    /// <summary>
    /// Where a point of the flat leaf is seen once the leaf is lifted: <paramref name="across"/> runs from the spine to
    /// the free edge, <paramref name="down"/> from top to foot. The leaf curls up to nearly upright, and its free edge,
    /// nearer the eye, looks taller.
    /// </summary>
    static Vector2 Lift(Rect leaf, float across, float down)
    {
        // Seen from above, the leaf runs out fast where it leaves the spine and hardly at all where it stands upright,
        // while it rises, and so grows, most towards its free edge.
        var curl = 1 - (1 - across) * (1 - across);
        var rise = across * across;
        return new(
            leaf.Left + leaf.Width * Reach * curl,
            leaf.MidY + (down - .5f) * leaf.Height * (1 + .22f * rise) - leaf.Height * .03f * rise
        );
    }
}
