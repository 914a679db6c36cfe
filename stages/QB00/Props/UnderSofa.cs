using static Escape.Stages.QB00.Cottage;

namespace Escape.Stages.QB00;

/// <summary>
/// The dark under the sofa, seen from the floor: the wall and the boards far back, the legs, the base's low front
/// in the sofa's colour, and the seats above.
/// </summary>
sealed record UnderSofa(Rect Bounds, Rect Gap, Colour Sofa, Colour Legs) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var sheet = Bounds;
        b.Fill(sheet, Sofa.Tone(-.5f));
        new LogWall(Logs).Cover(b, Gap.Grow(30));
        new Planks(Floorboards).CoverFloor(b, Rect.Edges(-900, Gap.Bottom, 2180, sheet.Bottom));
        b.Gradient(
            Rect.Edges(0, Gap.Top, 1280, 1500),
            [Colour.Night.Faded(.97f), Colour.Night.Faded(.93f), Colour.Night.Faded(.75f), Colour.Night.Faded(.3f)]
        );
        // The back legs, small with distance, stand well behind the front ones: the key lies beyond even
        // them, against the wall, further than an arm goes.
        foreach (var leg in new[] { .27f, .73f })
        {
            var back = Rect.Standing(sheet.Width * leg, Gap.Bottom + 8, 40, 330);
            b.ContactShadow(Rect.Around(new(back.MidX, back.Bottom), 90, 16));
            b.Slab(back, Legs.Tone(-.62f), 12, 6);
        }
        foreach (var leg in new[] { .1f, .9f })
            b.Slab(Rect.Standing(sheet.Width * leg, 1200, 96, 760), Legs.Tone(-.12f), 26, 12);
        b.Slab(new(-40, 400, 1360, 110), Legs, 10, 8);
        // The low front of the sofa's base, the same yellow as it shows from the room, leaving only a
        // narrow dark gap above the floor.
        var front = new Rect(-40, 500, 1360, 170);
        b.Slab(front, Sofa.Tone(-.1f), 8, 10);
        b.Fill(new(front.Left, front.Bottom - 12, front.Width, 12), Sofa.Tone(-.4f), 0, 0);
        foreach (var seat in new Rect(-40, -80, 1360, 490).Columns(2, 6))
            b.Slab(seat, Sofa, 80, 30);
    }
}

/// <summary>A thing seen dimly, deep in shadow.</summary>
sealed record InShadow(Placed Thing) : Prop(Thing.Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.Faded(.7f))
            Thing.Draw(b);
    }
}
