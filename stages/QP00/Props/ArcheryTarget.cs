namespace Escape.Stages.QP00;

/// <summary>
/// A straw archery target on a wooden easel: rings of yellow, red, blue and black on white, with a plate bolted to
/// the easel's foot.
/// </summary>
sealed record ArcheryTarget(Rect Bounds) : Prop(Bounds)
{
    public static readonly Colour[] Rings = [0xf2f0e6, 0x3a3a40, Palette.Blue, Palette.Red, Palette.Yellow];

    public Rect Face => Rect.Around(Bounds.At(.5f, .36f), Bounds.Width * .9f, Bounds.Width * .9f);

    /// <summary>The plate under the target, where its lock lies.</summary>
    public Rect Plate => Bounds.Part(.2f, .74f, .6f, .16f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .94f, 1, .06f));
        foreach (
            var (top, foot, wood) in new[]
            {
                (r.At(.25f, .5f), r.At(.08f, 1), Campsite.Log),
                (r.At(.75f, .5f), r.At(.92f, 1), Campsite.Log),
                (r.At(.5f, .6f), r.At(.5f, .98f), Campsite.DarkLog),
            }
        )
            b.Tubing($"M{top.X} {top.Y} L{foot.X} {foot.Y}", wood, r.Width * .05f);
        var face = Face;
        b.Disc(face.Centre, face.Width * .5f, 0xd9b86a, .4f);
        // The straw boss shows as a coiled rim round the painted face.
        for (var coil = 0; coil < 3; coil++)
            b.Ring(face.Centre, face.Width * (.47f + coil * .01f), 0xb8963e, 1.5f);
        for (var i = 0; i < Rings.Length; i++)
            b.Disc(face.Centre, face.Width * (.45f - i * .085f), Rings[i], .15f);
        b.Gleam(
            $"M{face.At(.2f, .3f).X} {face.At(.2f, .3f).Y} Q{face.At(.3f, .12f).X} {face.At(.3f, .12f).Y} {face.At(.5f, .08f).X} {face.At(.5f, .08f).Y}",
            4
        );
        b.Fill(Plate, Campsite.Tin.Tone(-.2f), 6, .35f);
        foreach (var x in new[] { .06f, .94f })
            b.Disc(Plate.At(x, .5f), r.Width * .025f, Campsite.Iron, .3f);
    }
}

/// <summary>The target's painted face alone, as a small badge: its rings from white to the yellow gold, and an arrow in it.</summary>
sealed record TargetBadge() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 48, 0xd9b86a, .3f);
        for (var i = 0; i < ArcheryTarget.Rings.Length; i++)
            b.Disc(new(50, 50), 44 - i * 8.5f, ArcheryTarget.Rings[i], .1f);
        b.Line(new(50, 50), new(84, 16), Campsite.DarkLog, 5);
        b.Polygon(Palette.Red, new(84, 16), new(96, 8), new(92, 22));
    }
}

/// <summary>
/// A steel plate held by four hex bolts, each on its washer: heads that a spanner turns and a screwdriver has no slot for.
/// </summary>
sealed record BoltedPlate(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public Rect Face => Bounds.Inset(Bounds.ShortSide * .24f);

    public override void Draw(Brush b)
    {
        var unit = Bounds.ShortSide / 50;
        b.Shadow(Bounds.Move(unit * .5f, unit), unit, round: unit * 3);
        b.Slab(Bounds, Colour, unit * 3, unit);
        b.Slab(Face, Colour, unit * 2, -unit * .5f);
        var inset = Bounds.Inset(Bounds.ShortSide * .14f);
        for (var i = 0; i < 4; i++)
            DrawBolt(b, inset.At(i % 2, i / 2), Bounds.ShortSide * .1f);
    }

    static void DrawBolt(Brush b, Vector2 centre, float radius)
    {
        b.Disc(centre, radius * 1.25f, Campsite.Iron.Tone(.25f), .2f);
        var corners = Enumerable
            .Range(0, 6)
            .Select(i => centre + new Vector2(float.Cos(i * float.Pi / 3), float.Sin(i * float.Pi / 3)) * radius);
        b.Shape(
            "M" + string.Join(" L", corners.Select(point => $"{point.X} {point.Y}")) + "Z",
            Palette.Steel.Tone(-.1f),
            .5f
        );
        b.Disc(centre, radius * .45f, Palette.Steel.Tone(.2f), -.1f);
    }
}
