using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>Memos pinned to the office's board: a sales chart going up, a rota of ticks and a drawing of a handshake.</summary>
sealed record Memos(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var sheets = new[]
        {
            r.Part(.04f, .08f, .42f, .5f),
            r.Part(.54f, .04f, .42f, .56f),
            r.Part(.2f, .62f, .5f, .34f),
        };
        foreach (var (sheet, i) in sheets.Select((sheet, i) => (sheet, i)))
        {
            b.Shadow(sheet.Move(2, 3), 3, round: 2);
            b.Fill(sheet, i == 2 ? Mustard.Tone(.45f) : Chalk, 2, .01f);
            b.Disc(sheet.At(.5f, .06f), r.Width * .02f, Brick);
        }
        b.Figure("chart-increasing", sheets[0].Inset(sheets[0].Width * .12f));
        foreach (var line in sheets[1].Inset(sheets[1].Width * .12f).Rows(4, 4))
            b.Figure("check-mark-button", line.Part(0, 0, .3f, 1).Square());
        b.Figure("handshake", sheets[2].Part(.3f, .1f, .4f, .8f).Square());
    }
}
