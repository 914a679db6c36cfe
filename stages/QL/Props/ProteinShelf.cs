using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A wall shelf of protein tubs in two rows of three, each with an arrow sticker to the next; the first wears a star.</summary>
sealed record ProteinShelf(Rect Bounds, Code Route) : Prop(Bounds)
{
    public Rect Top => Bounds with { Height = Bounds.Height * .06f };

    /// <summary>Where tub <paramref name="i"/> stands, in reading order.</summary>
    public Rect Tub(int i)
    {
        var row = Bounds.Part(.04f, i < 3 ? .1f : .57f, .92f, .36f);
        return row.Columns(3, Bounds.Width * .05f)[i % 3].Inset(0, Bounds.Height * .02f);
    }

    public override void Draw(Brush b)
    {
        var board = Graphite.Tone(.15f);
        b.Shadow(Bounds.Move(6, 10), 14, .25f);
        b.Fill(Bounds, Graphite.Tone(-.1f), 6);
        b.Fill(Bounds.Inset(10), Graphite.Tone(-.35f), 3);
        foreach (var y in (float[])[0, .48f, .94f])
            b.Slab(
                new Rect(Bounds.X - 6, Bounds.Y + Bounds.Height * y, Bounds.Width + 12, Bounds.Height * .06f),
                board,
                3,
                3
            );
        b.Fill(Bounds.Part(0, .47f, 1, .015f), Lime, 0);

        for (var i = 0; i < 6; i++)
            DrawTub(b, i);
        var order = Route.Answer;
        for (var step = 0; step + 1 < order.Count; step++)
            DrawArrow(b, Tub(order[step]), Tub(order[step + 1]));
        var first = Tub(order[0]);
        Symbols.Star(Palette.Yellow).Look.At(Rect.Around(first.At(.82f, .12f), first.Width * .34f)).Draw(b);
    }

    void DrawTub(Brush b, int i)
    {
        var tub = Tub(i);
        b.ContactShadow(tub);
        new ProteinTub(Six[i], Route.ChoicesAt(0)[i].Look).At(tub).Draw(b);
    }

    /// <summary>A white sticker low on the tub, pointing at the next one.</summary>
    static void DrawArrow(Brush b, Rect from, Rect to)
    {
        var step = to.Centre - from.Centre;
        var degrees = MathF.Atan2(step.Y, step.X) * 180 / MathF.PI;
        var place = Rect.Around(from.At(.5f, .82f), from.Width * .5f, from.Width * .3f);
        b.Disc(place.Centre, place.Width * .36f, Ink.Tone(.1f));
        using (b.Turn(degrees, place.Centre))
        using (b.Within(Rect.Around(place.Centre, place.Width * .62f)))
            b.Shape("M8 40 H58 V22 L94 50 L58 78 V60 H8Z", Palette.Paper);
    }
}
