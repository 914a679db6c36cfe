namespace Escape.Stages.XA00;

/// <summary>A hair dryer hung on its hook: a round back, a barrel and a handle.</summary>
sealed record HairDryer(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var barrel = r.Part(.25f, .15f, .75f, .3f);
        var handle = r.Part(.3f, .4f, .18f, .55f);
        b.Shadow(r.Part(.1f, .2f, .8f, .75f).Move(6, 8), 14);
        // The wall holder: a steel plate with a ring that the barrel rests in.
        var holder = r.Part(.18f, 0, .3f, .42f);
        b.Shadow(holder.Move(4, 6), 8);
        b.Slab(holder, Bathhouse.Steel, holder.Width * .2f, 3);
        b.Disc(holder.At(.5f, .12f), holder.Width * .08f, Bathhouse.Steel.Tone(-.3f));
        b.Fill(handle, Colour.Tone(-.15f), handle.Width * .4f);
        b.Fill(barrel, Colour, barrel.Height * .45f);
        b.Disc(r.At(.28f, .3f), r.Width * .24f, Colour.Tone(.15f));
        b.Ring(r.At(.28f, .3f), r.Width * .15f, Colour.Tone(-.3f), 4);
        b.Ring(r.At(.36f, .3f), barrel.Height * .62f, Bathhouse.Steel.Tone(-.15f), 6);
        b.Fill(Rect.Edges(barrel.Right - 14, barrel.Top + 4, barrel.Right, barrel.Bottom - 4), Palette.Steel, 4);
    }
}
