using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>A cream tub for washing dogs, on two brass feet, with a pink paw on its side.</summary>
sealed record Washtub(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        foreach (var across in new[] { .18f, .82f })
            b.Slab(r.OnFloor(across, 40, 60), Palette.Brass, 14, 4);
        using var sheet = b.Within(r, 400, 250);
        b.Mould("M14 14 H386 Q384 212 290 214 H110 Q16 212 14 14Z", Cream, 14);
        b.Slab(new(0, 0, 400, 30), Cream.Tone(.3f), 15, 5);
        new Footprint(Track.Paw, Palette.Pink).At(new(160, 74, 80, 80)).Draw(b);
    }
}

/// <summary>The shower's steel pipe up the wall from the floor to its head, over the tub.</summary>
sealed record ShowerPipe(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Tubing("M180 940 V540 Q180 490 240 490 H280 Q325 490 325 560", Palette.Steel, 14);
        b.Slab(Bounds, Palette.Steel, 20, 5);
    }
}

/// <summary>The shower's drops, falling from its head and spreading as they fall.</summary>
sealed record ShowerSpray(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var chance = new Chance(6);
        for (var drop = 0; drop < 90; drop++)
        {
            var (across, down) = (chance.Next(-.4f, .4f), chance.Next(0, .9f));
            Vector2 At(float depth) => r.At(.5f + across * (1 + depth * 1.4f), depth);
            b.Line(At(down), At(down + .09f), chance.Vary(Spray, .25f).Faded(.85f), 4);
        }
    }
}
