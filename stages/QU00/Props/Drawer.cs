namespace Escape.Stages.QU00;

/// <summary>A shallow drawer let into a piece of furniture: nailed shut, shut, or pulled out to show what it holds.</summary>
sealed record Drawer(Rect Bounds, Colour Wood) : Prop(Bounds)
{
    public bool Nailed { get; init; }
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    /// <summary>Where what lies in the open drawer is seen.</summary>
    public Rect Inside => Bounds.Part(.06f, .1f, .88f, .8f);

    /// <summary>The heads of the two nails, one at each end.</summary>
    public Rect Nail(int i) => Rect.Around(Bounds.At(i == 0 ? .08f : .92f, .5f), Bounds.Height * .22f);

    public override void Draw(Brush b)
    {
        if (Open)
        {
            b.Niche(Bounds, .1f, Wood.Tone(-.5f));
            var front = Bounds.Move(0, Bounds.Height * .55f);
            b.Solid(Bounds.Part(0, .1f, 1, 1.2f), .05f, Wood.Tone(-.2f), 4);
            b.Slab(Inside, Wood.Tone(-.35f), 4, -3);
            b.Draw(Contents);
            b.Solid(front.Part(0, .55f, 1, .45f), .04f, Wood, 4);
            return;
        }
        b.Fill(Bounds, Wood, 4);
        b.Grain(Bounds, Wood.Tone(-.14f));
        b.Rim(Bounds, Wood.Tone(-.3f), 3, 4);
        if (!Nailed)
            return;
        for (var i = 0; i < 2; i++)
        {
            b.Disc(Nail(i).Centre, Nail(i).Width * .32f, Palette.Steel.Tone(-.1f));
            b.Disc(Nail(i).Centre - new Vector2(2, 2), Nail(i).Width * .16f, Palette.Steel.Tone(.2f));
        }
    }
}
