namespace Escape.Stages.QK00;

/// <summary>A gold crown cap from the side: a domed top over a crimped skirt.</summary>
sealed record CrownCap() : Prop(new Rect(0, 0, 32, 20))
{
    const int Crimps = 6;

    public override void Draw(Brush b)
    {
        var r = Bounds;
        Colour gold = 0xd9a640;
        b.Slab(r.Part(0, 0, 1, .72f), gold, 5, 2);
        for (var i = 0; i < Crimps; i++)
            b.Fill(r.Part((i + .12f) / Crimps, .55f, .76f / Crimps, .45f), gold.Tone(-.18f), 1.5f, 0);
        b.Fill(r.Part(.14f, .12f, .5f, .16f), gold.Tone(.4f), 2, 0);
    }
}
