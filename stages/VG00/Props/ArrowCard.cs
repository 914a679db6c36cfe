using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A leaf-green card left under a plant pot: numbered places, each with an arrow up or down.</summary>
sealed record ArrowCard(Rect Bounds, int First, int[] Arrows) : Prop(Bounds)
{
    /// <summary>Which card of the set this is, as "1/2", written in the corner of its green band.</summary>
    public string Mark { get; init; } = "";

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(3, 4), 4, round: 6);
        b.Fill(r, Chalk, 6, .01f);
        b.Fill(r.Part(0, 0, 1, .16f), Leaf, 6);
        // The laptop lock's leaf, on a round badge as the lock bears it.
        var badge = new Vector2(r.MidX, r.Top + r.Height * .08f);
        b.Disc(badge, r.Height * .15f, Chalk.Tone(-.05f));
        b.Ring(badge, r.Height * .15f, Leaf.Tone(-.2f), r.Height * .02f);
        b.Figure("leaf-fluttering-in-wind", Rect.Around(badge, r.Height * .22f));
        if (Mark.Length > 0)
            b.Text(Mark, r.Part(.03f, 0, .3f, .16f), Chalk);
        var cells = r.Part(.05f, .22f, .9f, .74f).Columns(Arrows.Length, r.Width * .02f);
        for (var i = 0; i < Arrows.Length; i++)
        {
            var cell = cells[i];
            b.Text($"{First + i}", cell.Part(0, 0, 1, .3f), Ink);
            var arrow = Arrows[i] == 0 ? Symbols.Up(Navy) : Symbols.Down(Brick);
            b.Draw(arrow.Look.At(cell.Part(0, .36f, 1, .6f).Square().Scale(.9f)));
        }
    }
}
