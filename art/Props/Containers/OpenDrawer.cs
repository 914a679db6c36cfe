namespace Escape.Art;

/// <summary>A drawer seen from above, to fill a close-up, with the chest it comes out of along the top.</summary>
public sealed record OpenDrawer(Rect Bounds, Colour Colour) : Furniture(Bounds, Colour)
{
    /// <summary>The colour of the paper or felt on its bottom.</summary>
    public Colour? Lining { get; init; }

    /// <summary>What it is pulled by, if not by the usual handle.</summary>
    public Prop? Pull { get; init; }
    public Rect Inside => Bounds.Part(.19f, .3f, .62f, .42f);

    public override void Draw(Brush b)
    {
        var wood = Colour.Mix(Palette.Pine, .65f);
        var walls = Bounds.Part(.08f, .14f, .84f, .66f);
        var front = Bounds.Part(.04f, .79f, .92f, .09f);
        b.Gradient(Bounds, [Colour.Tone(-.5f), Colour.Tone(-.75f)]);
        b.ShadeBehind(walls.Union(front), Unit * 2);
        (Joinery with { Colour = wood }).Board(b, walls, .15f);
        using (b.SeenFrom(walls.At(.5f, .75f)))
            b.Niche(walls.Inset(Unit * 2), .14f, wood.Tone(.1f));
        var bottom = walls.Inset(Unit * 2).Part(.07f, .105f, .86f, .86f);
        b.Fill(bottom, Lining ?? wood, 0, -.1f);
        if (Lining is null)
            b.Grain(bottom, wood);
        b.Draw(Contents);
        b.Shadow(Bounds.Part(0, .1f, 1, .1f), Unit * 2, .5f);
        Joinery.Board(b, Bounds.Part(0, 0, 1, .16f), .1f);
        Joinery.Board(b, front);
        Joinery.Board(b, front.Part(0, 0, 1, .3f), .25f);
        if (Pull is null)
            Joinery.Handle(b, front.At(.5f, .7f));
        else
            b.DrawLying(Pull.At(Rect.Around(front.At(.5f, 1), front.Width * .22f)));
    }
}
