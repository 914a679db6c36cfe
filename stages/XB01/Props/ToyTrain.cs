using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>
/// A tin toy train on a length of wooden track, seen from the side: a red engine with a black funnel, a brass dome and
/// a green cab, pulling one open wagon of presents.
/// </summary>
sealed record ToyTrain() : Prop(new Rect(0, 0, 360, 170))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(4, 150, 352, 18));

        // The track: sleepers under two steel rails.
        for (var x = 10f; x < 350; x += 30)
            b.Slab(new(x, 146, 20, 14), Honey.Tone(-.15f), 3, 2);
        b.Slab(new(0, 140, 360, 8), Steel, 3, 2);

        // The wagon, coupled behind the engine.
        b.Line(new(104, 118), new(132, 118), Soot, 6);
        b.Slab(new(6, 78, 104, 50), Holly, 6, 3);
        b.Rim(new(6, 78, 104, 50), Holly.Tone(-.3f), 3, 6);
        b.Slab(new(18, 52, 36, 30), Cranberry, 4, 2);
        b.Line(new(36, 52), new(36, 82), Butter, 5);
        b.Slab(new(58, 44, 40, 38), Sky, 4, 2);
        b.Line(new(58, 62), new(98, 62), Icing, 5);
        Wheel(b, new(32, 134), 16);
        Wheel(b, new(84, 134), 16);

        // The engine: boiler, funnel, dome and cab on a red frame.
        b.Slab(new(128, 104, 222, 26), Soot, 6, 2);
        b.Mould("M140 62 H290 Q318 62 318 84 Q318 106 290 106 H140Z", Cranberry, 4);
        b.Line(new(196, 62), new(196, 106), Brass, 5);
        b.Line(new(246, 62), new(246, 106), Brass, 5);
        b.Gleam("M150 72 H300", 4);
        b.Slab(new(278, 26, 24, 40), Soot, 4, 2);
        b.Slab(new(272, 20, 36, 12), Soot.Tone(.15f), 4, 2);
        b.Plump(new(216, 46, 30, 20), Brass);
        b.Slab(new(128, 30, 62, 78), Holly, 6, 3);
        b.Slab(new(120, 22, 78, 14), Cranberry.Tone(-.1f), 4, 2);
        b.Fill(new(140, 44, 38, 30), Lamplight.Tone(.2f), 4);
        b.Slab(new(322, 112, 26, 18), Soot.Tone(.1f), 3, 2);
        b.Disc(new(322, 84), 7, Lamplight);
        Wheel(b, new(160, 130), 20);
        Wheel(b, new(224, 130), 20);
        Wheel(b, new(288, 130), 20);
        b.Line(new(160, 130), new(288, 130), Steel.Tone(-.2f), 5);
    }

    static void Wheel(Brush b, Vector2 centre, float radius)
    {
        b.Disc(centre, radius, Soot);
        b.Disc(centre, radius * .62f, Cranberry.Tone(-.15f));
        b.Disc(centre, radius * .22f, Brass);
    }
}
