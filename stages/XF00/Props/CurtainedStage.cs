using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A curtained platform, too high to climb, with marks where its stairs belong.</summary>
sealed record CurtainedStage(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 300, 800);
        b.Fill(new(0, 0, 300, 530), Plum, 0, -.1f);
        b.BothSides(
            150,
            () =>
            {
                b.Mould("M0 0 H150 Q120 150 44 270 Q60 400 52 530 H0Z", Lilac, 6);
                b.Stroke(
                    "M40 10 Q40 150 20 266 M80 10 Q70 150 30 266 M116 10 Q96 150 38 266 M18 290 V524 M34 290 Q42 400 38 524",
                    Plum.Faded(.35f),
                    3
                );
                b.Slab(new(0, 266, 50, 12), Gold, 6);
            }
        );
        b.Draw(new RoseSwags(new(0, 0, 300, 70), 2));
        b.ContactShadow(new(0, 530, 300, 270));
        new Marble(Blush) { Scale = .5f }.Cover(b, new Rect(0, 530, 300, 270));
        b.Slab(new(-8, 526, 316, 18), Gold, 5);
        b.Slab(new(-4, 784, 308, 16), Gold, 4);
        // Where the flight will come down: its steps only dashed on the face, none of them there yet.
        // They lie just inside the flight's own edges, so that the let-down stairs cover them.
        foreach (var (i, row) in new Rect(20, 530, 260, 310).Rows(6).Index())
        {
            var step = row.Inset((5 - i) * 7 + 4, 0);
            step = step with { Height = Math.Min(step.Bottom, 796) - step.Top };
            Dashed(b, step.At(0, 0), step.At(1, 0));
            Dashed(b, step.At(0, 0), step.At(0, 1));
            Dashed(b, step.At(1, 0), step.At(1, 1));
        }
    }

    static void Dashed(Brush b, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        for (var at = 0f; at < length; at += 22)
            b.Line(
                Vector2.Lerp(from, to, at / length),
                Vector2.Lerp(from, to, Math.Min(at + 12, length) / length),
                Plum.Faded(.55f),
                4
            );
    }
}
