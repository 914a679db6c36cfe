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
        b.Fill(handle, Colour.Tone(-.15f), handle.Width * .4f);
        b.Fill(barrel, Colour, barrel.Height * .45f);
        b.Disc(r.At(.28f, .3f), r.Width * .24f, Colour.Tone(.15f));
        b.Ring(r.At(.28f, .3f), r.Width * .15f, Colour.Tone(-.3f), 4);
        b.Fill(Rect.Edges(barrel.Right - 14, barrel.Top + 4, barrel.Right, barrel.Bottom - 4), Palette.Steel, 4);
    }
}
