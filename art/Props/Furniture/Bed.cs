namespace Escape.Art;

/// <summary>A bed seen from its side with its head on the left; the colour is the quilt's. The Japanese style is a futon.</summary>
public sealed record Bed(Rect Bounds, Colour Colour) : Furniture(Bounds, Colour)
{
    public Colour Wood { get; init; } = Palette.Oak;

    /// <summary>The pillow is raised against the head, and what lay under it can be seen.</summary>
    public bool PillowLifted { get; init; }
    public Rect Pillow => Mattress.Part(.02f, -.1f, .21f, .5f);

    /// <summary>Things sit on its top edge, in the middle of the quilt.</summary>
    public Rect Top => Mattress.Part(.35f, .35f, .6f, .2f);

    /// <summary>The gap over the floor, where its contents lie.</summary>
    public Rect Under => Bounds.Part(.1f, .86f, .8f, .14f);

    bool IsFuton => Style == FurnitureStyle.Japanese;
    Rect Mattress => IsFuton ? Bounds.Part(0, .1f, 1, .9f) : Bounds.Part(.04f, .28f, .92f, .48f);

    public override void Draw(Brush b)
    {
        var frame = Joinery with { Colour = Wood };
        var soft = Mattress.Height * .18f;
        b.ShadeUnder(Bounds, Depth, .5f);
        b.Draw(Contents);
        if (!IsFuton)
        {
            DrawEnd(b, frame, Bounds.Part(0, .16f, .045f, .84f));
            frame.Board(b, Bounds.Part(.03f, .72f, .94f, .13f), -.1f);
        }
        b.Slab(Mattress, Palette.Paper, soft, Unit * 2);
        b.Slab(Mattress.Part(0, .6f, 1, .4f), Palette.Paper.Tone(-.08f), soft, Unit);
        var pillow = PillowLifted ? Pillow.Move(0, -Pillow.Height * .9f) : Pillow;
        using (b.Turn(PillowLifted ? -25 : 6, pillow.Centre))
            b.Draw(new Cushion(pillow, Colour.Tone(.82f)));
        var quilt = Mattress.Part(.27f, -.05f, .73f, IsFuton ? .96f : 1.14f);
        b.ShadeBehind(quilt, Unit, soft);
        b.Slab(quilt, Colour, soft, Unit * 2.5f);
        foreach (var (index, patch) in quilt.Inset(Unit * 2).Grid(7, 3).Index())
            if (Style is FurnitureStyle.Rustic or FurnitureStyle.Classic)
                b.Fill(patch.Inset(Unit * .4f), Colour.Tone(index % 2 == 0 ? .4f : -.1f).Faded(.6f), Unit * 2);
            else if (index % 2 == 0)
                b.Ring(patch.Centre, Unit * 2.4f, Colour.Tone(.5f), Unit * 1.2f);
        b.Gradient(quilt.Part(0, .55f, 1, .45f), [Colour.Night.Faded(.05f), Colour.Night.Faded(.25f)], round: soft / 2);
        b.Slab(quilt.Part(-.02f, -.01f, .14f, 1.02f), Colour.Tone(.7f), soft * .7f, Unit * 1.4f);
        if (!IsFuton)
            DrawEnd(b, frame, Bounds.Part(.955f, .42f, .045f, .58f));
    }

    void DrawEnd(Brush b, Joinery frame, Rect post)
    {
        var far = post.Scale(.92f).Move((b.Eye.X - post.MidX) * Depth, -Bounds.Height * .2f);
        DrawPost(b, frame, far, -.15f);
        b.Polygon(Wood.Tone(-.08f), post.At(.5f, .08f), far.At(.5f, .08f), far.At(.5f, .75f), post.At(.5f, .75f));
        DrawPost(b, frame, post, .05f);
    }

    void DrawPost(Brush b, Joinery frame, Rect post, float tone)
    {
        frame.Board(b, post, tone);
        if (Style is not (FurnitureStyle.Modern or FurnitureStyle.Rustic))
            b.Plump(post.OnTop(.5f, post.Width * 1.2f, post.Width * 1.2f).Move(0, Unit), Wood.Tone(tone));
    }
}
