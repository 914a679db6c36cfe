using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A chrome caddy of four shower bottles, each with a big letter and an arrow on its label.</summary>
sealed record BottleShelf(Rect Bounds, IReadOnlyList<char> Letters, IReadOnlyList<Symbol> Arrows) : Prop(Bounds)
{
    static readonly Colour[] Bottles = [0xf2a7b5, 0x9ad0c2, 0xf6d58a, 0xb9a7e0];

    /// <summary>Bottle <paramref name="i"/>, by the direction that it stands for.</summary>
    Rect Bottle(int i) => Bounds.Part(.03f, 0, .94f, .86f).Columns(4, Bounds.Width * .04f)[Shuffle[i]];

    /// <summary>The bottles do not stand in the order of their arrows.</summary>
    static readonly int[] Shuffle = [2, 0, 3, 1];

    public override void Draw(Brush b)
    {
        for (var i = 0; i < Letters.Count; i++)
        {
            var bottle = Bottle(i);
            var body = bottle.Part(.04f, .22f, .92f, .78f);
            b.ContactShadow(body);
            b.Slab(body, Bottles[i], 16, 3);
            b.Slab(bottle.Part(.32f, .08f, .36f, .16f), Bottles[i].Tone(-.35f), 4, 2);
            b.Slab(bottle.Part(.2f, 0, .6f, .1f), Plastic, 4, 2);
            var label = body.Part(.12f, .14f, .76f, .62f);
            b.Fill(label, Cream, 8);
            b.Text($"{Letters[i]}", label.Part(.1f, .02f, .8f, .52f), Ink);
            Arrows[i].Look.At(Rect.Around(label.At(.5f, .76f), label.Width * .42f)).Draw(b);
            b.Gleam($"M{body.X + 10} {body.Y + 16} V{body.Bottom - 16}", 4);
        }
        b.Fill(Bounds.Part(0, .86f, 1, .05f), Chrome, 4);
        b.Line(Bounds.At(0, .98f), Bounds.At(1, .98f), Chrome.Tone(-.2f), 5);
    }
}
