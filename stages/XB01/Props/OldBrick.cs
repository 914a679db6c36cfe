using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>
/// A loose old brick from the fireplace, seen from above its long side: fired clay pitted by the years, grey mortar
/// still stuck along its edges, and its near top corner knocked off.
/// </summary>
sealed record OldBrick() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var clay = Terracotta;
        Colour mortar = 0xb9ab92;
        b.ContactShadow(new(6, 80, 90, 14));
        // The top face, the long front and the short end, the front's top left corner broken away.
        b.Facet(clay.Tone(.12f), new(22, 30), new(94, 30), new(82, 42), new(14, 42));
        b.Facet(clay, new(14, 50), new(24, 42), new(82, 42), new(82, 84), new(6, 84), new(6, 58));
        b.Facet(clay.Tone(-.22f), new(82, 42), new(94, 30), new(94, 72), new(82, 84));
        b.Facet(clay.Tone(-.32f), new(6, 58), new(14, 50), new(24, 42), new(14, 42), new(8, 48));
        // The fired clay's pits and specks.
        var chance = new Chance(7);
        for (var i = 0; i < 26; i++)
        {
            var spot = chance.In(new(12, 50, 66, 30));
            b.Disc(spot, chance.Next(1, 2.6f), clay.Tone(i % 2 == 0 ? -.25f : .15f), 0);
        }
        // Mortar clinging to the edges where it was bedded in the wall.
        b.Shape("M6 80 Q20 76 34 81 Q50 78 62 82 Q72 79 82 81 L82 84 L6 84Z", mortar);
        b.Shape("M82 44 Q86 52 83 60 Q87 68 83 78 L82 84 L82 42Z", mortar);
        b.Shape("M30 30 Q44 33 58 30 Q70 33 90 30 L94 30 L22 30Z", mortar.Tone(.05f));
        b.Shape("M86 36 Q90 44 88 52 Q92 60 90 68 L94 72 L94 30Z", mortar.Tone(-.1f));
        b.Gleam("M26 33 H88", 1.5f);
    }
}
