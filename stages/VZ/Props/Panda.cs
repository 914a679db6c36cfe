namespace Escape.Stages.VZ;

/// <summary>A panda's dark paw closed over what it holds, so that the thing is held and not hung in the air.</summary>
sealed record Paw(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(2, 4), 5, .25f, Bounds.Height / 2);
        b.Plump(Bounds, Colour);
    }
}

/// <summary>A photo frame with nothing in it yet: a pale mount round a bare back.</summary>
sealed record EmptyFrame(Rect Bounds, Colour Mount, Colour Back) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Mount, 4);
        b.Slab(Bounds.Inset(8), Back, 2, -3);
    }
}

/// <summary>One of the scraps of a burst balloon, turned its own way.</summary>
sealed record BalloonScrap(Rect Bounds, float Turn) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var turned = b.Turn(Turn, Bounds.Centre);
        using var sheet = b.Within(Bounds);
        b.Mould("M44 2L58 6L53 12L60 19L46 22L48 13Z", Palette.Pink, 1);
    }
}
