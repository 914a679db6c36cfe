using static Escape.Art.Palette;
using static Escape.Stages.QG00.Kindergarten;

namespace Escape.Stages.QG00;

/// <summary>Three posts, red, green and blue, joined by two steel bars at two heights.</summary>
sealed record HorizontalBar(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 400, 200);
        b.FootShadows(198, 10, 210, 390);
        b.Tubing("M10 18 H210 M210 66 H390", Steel, 8);
        b.Tubing("M10 6 V194", Red, 18);
        b.Tubing("M210 6 V194", Green, 18);
        b.Tubing("M390 54 V194", Blue, 18);
    }
}

/// <summary>Streaks behind something that shoots past, to the left of it.</summary>
sealed record SpeedLines(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (across, down) in new[] { (.2f, .3f), (.05f, .55f), (.25f, .8f) })
            b.Line(Bounds.At(across + .35f, down), Bounds.At(across + .75f, down), Colour, 7);
    }
}

/// <summary>
/// The wet track the seal leaves: a glossy streak down the middle of the chute, drips at its foot and a splash
/// at the mouth of the tunnel, so that where it went can be read from the still slide.
/// </summary>
sealed record SealTrail(PlaySlide Slide) : Prop(Slide.Bounds.Union(new(20, 840, 200, 200)))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Slide.Bounds, 500, 580))
        {
            b.Stroke("M470 266 H305 C212 271 204 534 8 545", Water.Faded(.85f), 13);
            b.Gleam("M440 262 H320", 3);
        }
        foreach (var (x, y, size) in new[] { (205f, 1012f, 30f), (160f, 1030f, 22f), (240f, 1036f, 16f) })
            b.Oval(new(x - size, y - size * .3f, size * 2, size * .6f), Water.Faded(.55f), -.1f);
        foreach (
            var (x, y, size) in new[]
            {
                (150f, 905f, 12f),
                (176f, 878f, 10f),
                (124f, 880f, 8f),
                (194f, 928f, 9f),
                (102f, 900f, 7f),
            }
        )
            b.Disc(new(x, y), size, Water.Faded(.8f), .2f);
    }
}

/// <summary>The corner of the building, with the round hole that leads into the craft room.</summary>
sealed record Schoolhouse(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(14, 6), 12);
        new Planks(0xfbe6a8) { Across = true, Scale = .7f }.Cover(b, r);
        b.Polygon(Crayons[0], r.At(0, .03f), r.At(0, -.24f), r.At(.8f, -.24f), r.At(1.14f, .03f));
        b.Draw(
            new RoomWindow(r.Part(.54f, .16f, .38f, .28f), Paper) { Outside = Hills },
            new Porthole(r.OnFloor(.77f, 150, 150))
        );
    }
}

/// <summary>The mouth of the blue tunnel through the wall, ribbed inside and ringed in yellow.</summary>
sealed record Porthole(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var inside = Blue.Tone(-.25f);
        b.Plump(r, Blue.Tone(.15f));
        b.Disc(r.Centre, r.Width * .4f, inside, -.25f);
        for (var rib = 1; rib <= 3; rib++)
            b.Disc(
                r.At(.5f - rib * .025f, .5f - rib * .04f),
                r.Width * (.4f - rib * .085f),
                inside.Tone(-.22f * rib),
                0
            );
        b.Ring(r.Centre, r.Width * .4f, Yellow, r.Width * .04f);
    }
}
