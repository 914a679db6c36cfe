using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>Wooden toy blocks stacked straight in a tower, each painted with a shape, and a chalk arrow down beside them.</summary>
sealed record ToyBlocks(Rect Bounds, Code Code) : Prop(Bounds)
{
    /// <summary>The blocks are drawn bare, without their shapes: a sign of the tower that gives nothing away.</summary>
    public bool Blank { get; init; }

    public override void Draw(Brush b)
    {
        var rows = Bounds.Part(.2f, 0, .6f, 1).Rows(Code.Length, 4);
        b.ContactShadow(rows[^1].Part(0, .8f, 1, .3f));
        foreach (var (i, row) in rows.Index())
        {
            // Stacked straight and all of one wood, so that the tower reads as one column from the top down.
            var block = row.Square();
            b.Slab(block, Butter, 6, 3);
            b.Rim(block.Inset(block.Width * .08f), Butter.Tone(-.18f), 2, 4);
            if (!Blank)
                Code.Solution[i].Look.At(block.Scale(.62f)).Draw(b);
        }
        var arrow = Bounds.Part(.84f, .05f, .14f, .9f);
        b.Line(new(arrow.Centre.X, arrow.Top), new(arrow.Centre.X, arrow.Bottom - 10), Paper, 8);
        b.Facet(
            Paper,
            new(arrow.Left, arrow.Bottom - 30),
            new(arrow.Right, arrow.Bottom - 30),
            new(arrow.Centre.X, arrow.Bottom)
        );
    }
}
