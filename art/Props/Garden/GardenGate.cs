/*
 * Draws a double gate by drawing its left half, then the same half mirrored about the middle.
 * DrawHalf lays a Fence on a plane that is skewed when the gate is open, then sets the post over
 * its hinged edge. A closed gate gets a bar across the join, and a roof, if given, goes on last.
 */
namespace Escape.Art;

/// <summary>Two leaves of fence between posts, with perhaps a little roof.</summary>
public sealed record GardenGate(Rect Bounds, Colour Colour, FenceStyle Style = FenceStyle.Picket) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Colour? Roof { get; init; }
    public bool Snowy { get; init; }

    /// <summary>
    /// Both sides come from the gate's width, so the place keeps its shape at any height: a gate
    /// 300 wide gives 72 by 54.
    /// </summary>
    public Rect LockPlace => Rect.Around(Bounds.At(.5f, .55f), Bounds.Width * .24f, Bounds.Width * .18f);

    public override void Draw(Brush b)
    {
        DrawHalf(b);
        using (b.Mirror(Bounds.MidX))
            DrawHalf(b);
        if (!Open)
            b.Fill(LockPlace.Part(0, .38f, 1, .24f), Palette.Iron, 4, .25f);
        if (Roof is not { } tiles)
            return;
        var roof = Bounds.OnTop(.5f, Bounds.Width * 1.3f, Bounds.Width * .2f).Move(0, Bounds.Height * .03f);
        new Planks(tiles) { Scale = .35f }.Cover(b, roof.At(0, 1), roof.At(.1f, 0), roof.At(.9f, 0), roof.At(1, 1));
        b.Fill(roof.Part(0, .9f, 1, .18f), tiles.Tone(-.25f), 6);
        b.Fill(roof.Part(.06f, -.12f, .88f, Snowy ? .7f : .22f), Snowy ? SnowCover.White : tiles, roof.Height * .3f);
    }

    void DrawHalf(Brush b)
    {
        var (post, leaf) = (Bounds.Part(0, 0, .08f, 1), Bounds.Part(.08f, .14f, .418f, .84f));
        // An open leaf's free edge moves in to three tenths of its width and its foot rises to .88
        // of its height, which makes it look swung away.
        var (top, foot) = Open ? (leaf.At(.3f, 0), leaf.At(.3f, .88f)) : (leaf.At(1, 0), leaf.At(1, 1));
        using (
            b.OnPlane(
                leaf.Inset(0, -leaf.Height * .1f),
                leaf.At(0, -.1f),
                top - (foot - top) * .1f,
                foot + (foot - top) * .1f,
                leaf.At(0, 1.1f)
            )
        )
        {
            if (Style == FenceStyle.Picket)
                b.Line(leaf.At(.05f, .76f), leaf.At(.95f, .32f), Colour.Tone(-.22f), leaf.Width * .1f);
            b.Draw(new Fence(leaf, Colour, Style) { Snowy = Snowy });
        }
        b.ContactShadow(post.Inset(-post.Width / 2, 0));
        b.Fill(post, Colour.Tone(-.12f), 4);
        b.Grain(post, Colour);
        b.Disc(post.At(.5f, 0), post.Width * .62f, Snowy ? SnowCover.White : Colour, .2f);
    }
}
