namespace Escape.Art;

/// <summary>A pet's bowl, empty or heaped with biscuits.</summary>
public sealed record DogBowl(Colour Colour) : Prop(new Rect(0, 0, 130, 56))
{
    public bool Full { get; init; }

    /// <summary>What is moulded on its side; a bone unless said.</summary>
    public Prop Emblem { get; init; } = new Bone();

    public override void Draw(Brush b)
    {
        b.Mould("M14 16 H116 L130 46 C120 60 10 60 0 46Z", Colour, 4);
        b.Oval(new(13, 5, 104, 23), Colour.Tone(.35f));
        b.Oval(new(20, 8, 90, 16), Colour.Tone(-.35f), -.2f);
        Emblem.At(new(48, 34, 34, 16)).Draw(b);
        if (!Full)
            return;
        foreach (var (count, y) in new[] { (3, 6), (6, 12), (7, 18) })
            for (var i = 0; i < count; i++)
                b.Disc(new(65 + (i - (count - 1) / 2f) * 12, y + i % 2), 6.5f, 0xa8683a, .25f);
    }
}
