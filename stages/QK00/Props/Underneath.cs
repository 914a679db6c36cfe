using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>
/// The gap under something, seen from the ground: the dark under its frame, the ground going in, and at its far end the
/// foot of the wall behind, if there is one.
/// </summary>
abstract record Underneath(Material Ground, Material? Wall) : Prop(Shot.Sheet)
{
    /// <summary>What the gap is seen under, drawn over the ground.</summary>
    protected abstract void DrawFrame(Brush b);

    public override void Draw(Brush b)
    {
        var sheet = Bounds;
        b.Fill(sheet, Ground.Colour.Tone(-.5f));
        if (Wall is not null)
        {
            Wall.Cover(b, Rect.Edges(sheet.Left, 300, sheet.Right, 782));
            b.Fill(Rect.Edges(sheet.Left, 748, sheet.Right, 782), Wall.Colour.Tone(-.35f), 0, 0);
            b.Fill(Rect.Edges(sheet.Left, 744, sheet.Right, 750), Wall.Colour.Tone(.2f), 0, 0);
        }
        Ground.CoverFloor(b, Rect.Edges(-1200, 780, 2480, sheet.Bottom));
        b.Gradient(
            Rect.Edges(0, 460, 1280, 1260),
            [Colour.Night.Faded(.9f), Colour.Night.Faded(.6f), Colour.Night.Faded(0)]
        );
        DrawFrame(b);
    }
}

/// <summary>The mouth of the mountain's tunnel: its teal slope with the climbing holds, round an arch.</summary>
sealed record TunnelMouth(Material Ground) : Underneath(Ground, null)
{
    const string Arch = "M-60 -60 H1340 V1160 H1190 V700 Q1190 500 980 500 H300 Q90 500 90 700 V1160 H-60Z";

    protected override void DrawFrame(Brush b)
    {
        // The tunnel runs through: daylight and the lawn beyond at its far end.
        var farEnd = Rect.Edges(500, 610, 780, 782);
        // Its inside is the slope's own teal in shade, its walls coming down to the ground on either side and
        // narrowing to the far end, where the daylight comes in.
        var shade = Slope.Tone(-.6f);
        b.Shape("M80 480 H1200 V1170 L780 782 H500 L80 1170Z", shade, 0);
        b.Glow(farEnd.Centre, 560, ((Colour)0xdcefd2).Faded(.3f));
        b.Stroke("M500 782 L90 1162 M780 782 L1190 1162", Colour.Night.Faded(.35f), 8);
        b.Fill(farEnd, 0xdcefd2, 60, 0);
        b.Fill(farEnd.Part(0, .5f, 1, .5f), 0xdcefd2, 0, 0);
        b.Fill(farEnd.Part(0, .72f, 1, .28f), Ground.Colour.Tone(.3f), 0, 0);
        b.Mould(Arch, Slope, 22);
        b.Gradient(
            Rect.Edges(90, 1130, 1190, 1200),
            [Colour.Night.Faded(0), Colour.Night.Faded(.25f), Colour.Night.Faded(0)]
        );
        b.Stroke("M90 1160 V700 Q90 500 300 500 H980 Q1190 500 1190 700 V1160", Colour.Night.Faded(.5f), 10);
        foreach (var (x, y, colour) in new[] { (250, 190, Palette.Pink), (930, 120, Palette.Yellow) })
            b.Knob(new(x, y), 38, colour);
        // Long grass where the mower does not reach, at the slope's feet, and daisies on the lawn before it.
        foreach (var foot in new[] { 90f, 1190f })
            for (var i = 0; i < 9; i++)
            {
                var root = new Vector2(foot - 60 + i * 15, 1180);
                var lean = (i - 4) * 9f;
                b.Stroke(
                    $"M{root.X - 5} {root.Y} Q{root.X + lean * .4f} {root.Y - 60} {root.X + lean} {root.Y - 95 - i % 3 * 18} Q{root.X + lean * .5f} {root.Y - 50} {root.X + 5} {root.Y}",
                    Ground.Colour.Tone(-.12f - i % 2 * .1f),
                    5
                );
            }
        foreach (var (x, y) in new[] { (210, 1330), (330, 1390), (1010, 1350), (1120, 1420), (700, 1440) })
        {
            for (var petal = 0; petal < 8; petal++)
            {
                var angle = petal * MathF.PI / 4;
                b.Oval(Rect.Around(new(x + MathF.Cos(angle) * 13, y + MathF.Sin(angle) * 7), 16, 9), Palette.Paper, 0);
            }
            b.Disc(new(x, y), 9, Palette.Yellow, 0);
        }
    }
}

/// <summary>
/// Under a cabinet: the foot of its glazed door, its bottom rail on two tapered legs, and the tiled wall it stands
/// against, with tufts of groomed-off fur swept in under it.
/// </summary>
sealed record UnderCabinet(Colour Wood, Material Ground, Material Wall) : Underneath(Ground, Wall)
{
    protected override void DrawFrame(Brush b)
    {
        b.Mould("M-60 -60 H1340 V440 H-60Z", Wood, 16);
        var glass = Rect.Edges(170, -60, 1110, 290);
        b.Fill(glass.Grow(22), Wood.Tone(-.08f), 14);
        b.Fill(glass, 0xcdd9dd, 6, 0);
        b.Gradient(glass, [Colour.Night.Faded(0), Colour.Night.Faded(.18f)]);
        b.Gleam("M300 290 L560 -60", 26);
        b.Gleam("M420 290 L680 -60", 10);
        b.Fill(Rect.Edges(-60, 420, 1340, 452), Wood.Tone(-.32f), 0, 0);
        b.Gradient(Rect.Edges(-60, 446, 1340, 600), [Colour.Night.Faded(.55f), Colour.Night.Faded(0)]);
        // The shade that the cabinet casts back to the wall, and what the brushes have swept in under it.
        b.Gradient(
            Rect.Edges(-60, 780, 1340, 1180),
            [Colour.Night.Faded(.38f), Colour.Night.Faded(.12f), Colour.Night.Faded(0)]
        );
        foreach (
            var (centre, size) in new[] { (new Vector2(330, 860), 1f), (new(980, 930), .8f), (new(230, 1200), 1.3f) }
        )
            FurTuft(b, centre, size);
        foreach (var left in new[] { 120f, 1040f })
        {
            b.ContactShadow(Rect.Edges(left - 30, 1100, left + 150, 1150));
            b.Mould($"M{left} 440 H{left + 120} L{left + 96} 1120 H{left + 24}Z", Wood, 10);
            b.Fill(Rect.Edges(left + 22, 1090, left + 98, 1128), Palette.Steel, 8);
        }
    }

    /// <summary>A wisp of groomed-off fur on the floor, with the dust caught in it.</summary>
    static void FurTuft(Brush b, Vector2 centre, float size)
    {
        var chance = new Chance((int)centre.X, (int)centre.Y);
        b.Haze(
            Rect.Around(centre + new Vector2(0, 8 * size), 110 * size, 26 * size),
            Colour.Night.Faded(.18f),
            10 * size
        );
        for (var puff = 0; puff < 5; puff++)
        {
            var at = centre + new Vector2(chance.Next(-30, 30), chance.Next(-8, 6)) * size;
            b.Haze(Rect.Around(at, 46 * size, 24 * size), ((Colour)0x8f8679).Faded(.55f), 8 * size);
        }
        for (var i = 0; i < 30; i++)
        {
            var from = centre + new Vector2(chance.Next(-36, 36), chance.Next(-12, 8)) * size;
            var to = from + new Vector2(chance.Next(-22, 22), chance.Next(-10, 6)) * size;
            var bend = (from + to) / 2 + new Vector2(chance.Next(-8, 8), chance.Next(-10, 0)) * size;
            Colour hair = i % 3 == 0 ? 0xa77c55 : 0xa69d90;
            b.Stroke($"M{from.X} {from.Y} Q{bend.X} {bend.Y} {to.X} {to.Y}", hair.Faded(.85f), 1.8f * size);
        }
    }
}
