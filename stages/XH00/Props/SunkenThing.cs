namespace Escape.Stages.XH00;

/// <summary>A long thing lying a little sunk in the snow, with the snow's shade along its length.</summary>
sealed record SunkenThing(Rect Bounds, Prop Thing, float Turn) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(Rect.Around(r.Centre + new Vector2(2, 5), r.Width * .9f, r.Width * .07f), 3, .4f, 5);
        b.DrawLying(Thing.At(r, Turn));
    }
}
