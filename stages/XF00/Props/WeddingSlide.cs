namespace Escape.Stages.XF00;

/// <summary>The slide that the projector throws: the couple of the day, the bride and groom bears, with their rings between them, over the numbered doves.</summary>
sealed record WeddingSlide(Rect Bounds, Prop Rings, Prop Groom, Prop Bride) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Gradient(r, [0xcfe8f8, 0xfff0ea], round: 6);
        b.Draw(
            Rings.At(Rect.Around(r.At(.5f, .3f), r.Height * .3f)),
            Groom.StandingIn(r.Part(.08f, .06f, .28f, .5f)),
            Bride.StandingIn(r.Part(.64f, .06f, .28f, .5f))
        );
        b.Draw(new DoveShapes(r.Part(.14f, .6f, .72f, .35f), Shape: 0));
    }
}
