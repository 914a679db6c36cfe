namespace Escape.Art;

/// <summary>A wooden bread bin with a roll-top front; open, the top is rolled back over what lies inside.</summary>
public sealed record BreadBin(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    /// <summary>The darker wood of the base it stands on and, shaded deeper, of its inside.</summary>
    public Colour Trim { get; init; } = Palette.Walnut;

    /// <summary>The handle at the foot of the roll-top.</summary>
    public Colour Handle { get; init; } = Palette.Brass;

    /// <summary>A picture on the shut roll-top, or none.</summary>
    public Prop? Emblem { get; init; }

    public Rect Inside => Bounds.Part(.1f, .3f, .8f, .62f);
    float Unit => Bounds.Width / 100;

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .92f, 1, .08f));
        b.Mould(
            $"M{Bounds.Left} {Bounds.Bottom} V{Bounds.Top + Bounds.Height * .42f} Q{Bounds.Left} {Bounds.Top} {Bounds.MidX} {Bounds.Top} Q{Bounds.Right} {Bounds.Top} {Bounds.Right} {Bounds.Top + Bounds.Height * .42f} V{Bounds.Bottom}Z",
            Colour,
            3
        );
        b.Grain(Bounds.Part(.04f, .3f, .92f, .66f), Colour);
        if (Open)
        {
            b.Niche(Inside, .08f, Trim.Tone(-.2f));
            b.Draw(Contents);
            b.Slab(Bounds.Part(.08f, .1f, .84f, .18f), Colour.Tone(-.1f), Unit * 6, 2);
        }
        else
        {
            foreach (var slat in Bounds.Part(.08f, .14f, .84f, .78f).Rows(9, Unit * .8f))
                b.Slab(slat, Colour.Tone(-.05f), Unit, 1);
            b.Slab(Rect.Around(Bounds.At(.5f, .82f), Unit * 26, Unit * 6), Handle, Unit * 3, 1.5f);
            if (Emblem is not null)
                b.Draw(Emblem.At(Rect.Around(Bounds.At(.5f, .46f), Unit * 30)));
        }
        b.Slab(Bounds.Part(-.02f, .94f, 1.04f, .06f), Trim, Unit, 1);
    }
}
