using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>A lid in a rimmed frame between the café and the study, drawn in perspective: its far edge is the shorter.</summary>
abstract record Hatch(Rect Bounds, Colour Frame, float Rim) : Prop(Bounds)
{
    public bool Open { get; init; }

    /// <summary>The outline of the opening, <paramref name="rim"/> inside the frame's edge.</summary>
    protected abstract Vector2[] Lid(float rim);

    protected abstract void DrawShut(Brush b, Rect r);

    protected abstract void DrawOpen(Brush b, Rect r);

    public override void Draw(Brush b)
    {
        using (b.Clip(Lid(0)))
            b.Fill(Bounds, Frame, 0);
        using (b.Clip(Lid(Rim)))
            if (Open)
                DrawOpen(b, Bounds);
            else
                DrawShut(b, Bounds);
    }
}

/// <summary>The hatch in the booth's ceiling: shut, a target to shoot at; open, the study's lamplit boards far above.</summary>
sealed record CeilingHatch(Rect Bounds, Colour Frame) : Hatch(Bounds, Frame, 8)
{
    protected override Vector2[] Lid(float rim)
    {
        var r = Bounds;
        return
        [
            new(r.X + rim, r.Y + rim),
            new(r.Right - rim, r.Y + rim),
            new(r.Right - r.Width * .06f - rim, r.Bottom - rim),
            new(r.X + r.Width * .06f + rim, r.Bottom - rim),
        ];
    }

    protected override void DrawShut(Brush b, Rect r)
    {
        b.Fill(r, Frame.Tone(.1f), 0);
        b.Target(r);
    }

    // The depth of the floor between is dark along the hole's near edge and its sides: a plain fill read as a blank
    // panel.
    protected override void DrawOpen(Brush b, Rect r)
    {
        b.Gradient(r, [0xf3dcb4, CafeLight]);
        for (var across = 1; across < 6; across++)
        {
            var x = r.X + r.Width * across / 6;
            b.Line(new(x, r.Y), new(r.MidX + (x - r.MidX) * 1.1f, r.Bottom), Frame.Faded(.18f), 2);
        }
        b.Glow(r.At(.66f, .4f), 90, ((Colour)0xfff1cf).Faded(.45f));
        foreach (var side in (ReadOnlySpan<float>)[0, 1])
            b.Gradient(
                new(r.X + (r.Width - 40) * side, r.Y, 40, r.Height),
                side == 0 ? [Frame.Faded(.6f), Frame.Faded(0)] : [Frame.Faded(0), Frame.Faded(.6f)],
                across: true
            );
        var rim = r.Height * .2f;
        b.Polygon(
            Frame.Tone(-.25f),
            new(r.X, r.Bottom),
            new(r.Right, r.Bottom),
            new(r.Right - r.Width * .06f, r.Bottom - rim),
            new(r.X + r.Width * .06f, r.Bottom - rim)
        );
        b.Gradient(new(r.X, r.Y, r.Width, 12), [Colour.Night.Faded(.35f), Colour.Night.Faded(0)]);
    }
}

/// <summary>
/// The hatch in the study's floor. Shut, it lies flush with no ring or handle, of the floor's own boards a shade lighter,
/// on two hinges, the café's light seeping through its seams; open, its lid hangs down into the café, the target that
/// the arrow struck turned up.
/// </summary>
sealed record FloorHatch(Rect Bounds, Colour Frame) : Hatch(Bounds, Frame, 10)
{
    protected override Vector2[] Lid(float rim)
    {
        var r = Bounds;
        return
        [
            new(r.X + r.Width * .07f + rim, r.Y + rim),
            new(r.Right - r.Width * .07f - rim, r.Y + rim),
            new(r.Right - rim, r.Bottom - rim),
            new(r.X + rim, r.Bottom - rim),
        ];
    }

    // In dark boards, sunk within a ring of light, it was taken for an open hole, and a player tried the ladder on it
    // again and again.
    protected override void DrawShut(Brush b, Rect r)
    {
        new Planks(LoftBoards.Tone(.08f)) { Across = true }.Cover(b, r);
        var edge = Lid(11);
        foreach (var (from, to) in edge.Zip([.. edge[1..], edge[0]]))
            b.Line(from, to, 0xf6c87a, 2);
        foreach (var across in (ReadOnlySpan<float>)[.26f, .74f])
        {
            var hinge = Rect.Around(new(r.X + r.Width * across, r.Y + 12), 46, 16);
            b.Slab(hinge, Frame, 3, 1.5f);
            b.Line(hinge.At(0, .5f), hinge.At(1, .5f), Frame.Tone(-.35f), 2);
        }
    }

    protected override void DrawOpen(Brush b, Rect r)
    {
        b.Gradient(r, [Coffee, CafeLight]);
        var lid = new Rect(r.X + r.Width * .1f, r.Y + 10, r.Width * .8f, r.Height * .42f);
        b.Polygon(
            DarkWalnut,
            new(lid.X, lid.Y),
            new(lid.Right, lid.Y),
            new(lid.Right - lid.Width * .03f, lid.Bottom),
            new(lid.X + lid.Width * .03f, lid.Bottom)
        );
        b.Target(lid);
        b.Gradient(new(r.X, lid.Bottom, r.Width, 14), [0x3a2616, Coffee]);
    }
}

/// <summary>
/// The rope ladder hooked over the near edge of the open floor hatch, seen from above: it hangs down into the café in
/// the open gap before the lid, and only there, so nothing of it lies over the lid or the boards.
/// </summary>
sealed record HatchLadder(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var lidBottom = r.Y + 10 + r.Height * .42f;
        // The open gap before the lid, inside the hatch's brass rim, which narrows towards the far edge.
        Vector2 Left(float y) =>
            Vector2.Lerp(
                new(r.X + r.Width * .07f + 10, r.Y + 10),
                new(r.X + 10, r.Bottom - 10),
                (y - r.Y - 10) / (r.Height - 20)
            );
        Vector2 Right(float y) => new(2 * r.MidX - Left(y).X, y);
        var (top, bottom) = (lidBottom + 12, r.Bottom - 10);
        Vector2[] gap = [Left(top), Right(top), Right(bottom), Left(bottom)];
        var hang = Rect.Edges(r.MidX - 34, top - 6, r.MidX + 34, r.Bottom - 4);
        using (b.Clip(gap))
        {
            // The café lies dim below, so the pale ropes and rungs stand out against it.
            b.Gradient(Rect.Edges(r.X, top, r.Right, bottom), [0x2a1a10, 0x5a3a22]);
            Curios.RopeLadder(2).At(hang).Draw(b);
            b.Gradient(
                Rect.Edges(r.X, top, r.Right, top + (bottom - top) * .5f),
                [((Colour)0x2a1a10).Faded(.8f), ((Colour)0x2a1a10).Faded(0)]
            );
        }
        // Two iron hooks over the near rim hold it.
        b.BothSides(
            r.MidX,
            () =>
            {
                var x = hang.X + hang.Width * 12 / 90;
                b.Haze(new Rect(x - 2, r.Bottom - 11, 8, 11), Colour.Night.Faded(.4f), 2, 3);
                b.Slab(new Rect(x - 4, r.Bottom - 13, 8, 12), Palette.Iron, 3);
            }
        );
    }
}
