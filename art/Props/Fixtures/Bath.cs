/*
 * Draws water in the ground in one of two ways, chosen by Rocky: a straight-edged basin on a
 * slanted plane, or an oval pond ringed with boulders. Draw first picks the bed, which is open
 * water or, when drained, a darker and finer version of the edge material, and hands it to the
 * chosen method. Contents come last, so they lie over both water and edge.
 */
namespace Escape.Art;

/// <summary>Water sunk into the ground, edged with a material or with rocks: a bath, a pool or a pond.</summary>
public sealed record Bath(Rect Bounds, Material Edge) : Prop(Bounds)
{
    public Colour Water { get; init; } = 0x6fbcc9;
    public bool Drained { get; init; }

    /// <summary>A round pond among boulders of the edge's colour.</summary>
    public bool Rocky { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Inside => Bounds.Part(.2f, .28f, .6f, .42f);

    public override void Draw(Brush b)
    {
        Material bed = Drained
            ? Edge with
            {
                Colour = Edge.Colour.Tone(-.25f),
                Scale = .5f,
            }
            : new OpenWater(Water) { Scale = .7f };
        if (Rocky)
            DrawPond(b, bed);
        else
            DrawBasin(b, bed);
        b.Draw(Contents);
    }

    void DrawBasin(Brush b, Material bed)
    {
        var (front, edge) = (Bounds.Part(0, .84f, 1, .16f), Edge with { Scale = Edge.Scale * .55f });
        b.Shadow(front.Move(8, 10), 10, .4f);
        edge.Cover(b, front);
        b.Fill(front, Colour.Night.Faded(.25f));
        var sheet = new Rect(0, 0, Bounds.Width, Bounds.Height * 2);
        using var plane = b.OnPlane(sheet, b.FloorCorners(Bounds.Part(0, 0, 1, .845f)));
        edge.Cover(b, sheet);
        var hollow = sheet.Part(.06f, .12f, .88f, .79f);
        bed.Cover(b, hollow);
        // The far wall takes the top 42% of the hollow when drained but 14% when full, since water
        // hides the rest.
        var farSide = hollow.Part(0, 0, 1, Drained ? .42f : .14f);
        b.Fill(farSide, Edge.Colour.Tone(-.38f), 0, -.12f);
        b.Gradient(hollow, [Colour.Night.Faded(.25f), Colour.Night.Faded(0)]);
    }

    void DrawPond(Brush b, Material bed)
    {
        const int Rocks = 22;
        // The clip ends with this block, so the boulders drawn afterwards can overlap the
        // shoreline instead of being cut off by it.
        using (b.Within(Bounds.Part(.05f, .12f, .9f, .78f), 800, 300))
        using (b.Clip("M0 150A400 150 0 1 1 800 150A400 150 0 1 1 0 150Z"))
        {
            bed.Cover(b, new Rect(0, 0, 800, 300));
            b.Gradient(new(0, 0, 800, 140), [Colour.Night.Faded(.4f), Colour.Night.Faded(0)]);
        }
        var chance = new Chance(Rocks);
        // Sorting by sine draws the rocks from the back (about .12 of the way down) to the front
        // (about .88), so nearer ones overlap farther ones.
        foreach (var angle in Enumerable.Range(0, Rocks).Select(i => i * MathF.Tau / Rocks).OrderBy(MathF.Sin))
        {
            var centre = Bounds.At(.5f + .44f * MathF.Cos(angle), .5f + .38f * MathF.Sin(angle));
            // The last factor makes rocks about 12% smaller at the back and 12% larger at the
            // front.
            var size = Bounds.Width * chance.Next(.13f, .17f) * (1 + .12f * MathF.Sin(angle));
            using var within = b.Within(Rect.Around(centre, size, size * chance.Next(.45f, .65f)));
            var stone = chance.Vary(Edge.Colour, .14f);
            b.Oval(new(0, 66, 106, 42), Colour.Night.Faded(.25f), 0);
            b.Shape("M2 78Q0 30 26 10Q56 -8 80 16Q102 44 98 82Q54 112 2 78Z", stone, .24f);
            b.Shape("M16 38Q34 2 68 18Q48 42 16 38Z", stone.Tone(.3f), 0);
        }
    }
}
