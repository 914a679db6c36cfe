using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A lamp of a light show as it lights: a yellow disc glowing round the picture on it.</summary>
sealed record ShowLamp(Rect Bounds, Rect Lamp, Prop Look) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var halo = Bounds;
        b.Glow(halo.Centre, halo.Width * .7f, Yellow);
        b.Glow(halo.Centre, halo.Width * .5f, 0xfff4a0);
        b.Disc(Lamp.Centre, Lamp.Width * .56f, Yellow, 0);
        b.Disc(Lamp.Centre, Lamp.Width * .47f, 0xfffbd8, 0);
        b.Draw(Look.At(Lamp.Scale(.8f)));
    }
}

/// <summary>
/// A face on the toy's screen as it lights in the show: the glass round it glows and the picture comes up bright,
/// flat on the pane like the dim ones, so that a lit face reads as a picture and not as a key.
/// </summary>
sealed record ScreenFace(Rect Bounds, Rect Place, Prop Face) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Place.Centre, Place.Width * .62f, Yellow.Faded(.75f));
        b.Glow(Place.Centre, Place.Width * .4f, 0xfff2c2);
        b.Draw(Face.At(Place.Scale(.74f)));
    }
}
