using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// The meeting room's whiteboard: three letters joined by arrows, once the scribbles over them are wiped off, and a
/// steel cover on its pen tray that a magnet lifts.
/// </summary>
sealed record MeetingBoard(Rect Bounds) : Prop(Bounds)
{
    public static readonly char[] Letters = ['B', 'G', 'C'];

    public bool Scribbled { get; init; } = true;
    public bool CoverOff { get; init; }

    /// <summary>What lies in the tray under the cover.</summary>
    public Prop[] Contents { get; init; } = [];

    public Rect Sheet => Bounds.Part(.03f, .04f, .94f, .78f);
    public Rect Tray => Bounds.Part(.18f, .84f, .64f, .12f);
    public Rect Cover => Tray.Part(.02f, .1f, .96f, .8f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Part(0, 0, 1, .84f).Move(4, 7), 8);
        b.Fill(r.Part(0, 0, 1, .84f), Steel, 6);
        b.Fill(Sheet, Chalk, 3, .01f);
        var cells = Sheet.Part(.08f, .25f, .84f, .5f).Columns(5);
        for (var i = 0; i < Letters.Length; i++)
            b.Text($"{Letters[i]}", cells[2 * i].Scale(.9f), Navy);
        foreach (var gap in new[] { cells[1], cells[3] })
            b.Draw(Symbols.Right(Brick).Look.At(gap.Scale(.55f)));
        if (Scribbled)
        {
            var chance = new Chance(7);
            // A tangle of marker over the letters, so that nothing of them can be read until it is wiped off.
            foreach (var cell in new[] { cells[0], cells[2], cells[4] })
            {
                var zigzag = string.Concat(
                    Enumerable
                        .Range(0, 9)
                        .Select(i => $"{(i == 0 ? 'M' : 'L')}{cell.At(i % 2, i / 8f).X} {cell.At(i % 2, i / 8f).Y} ")
                );
                b.Stroke(zigzag, Ink, cell.Width * .14f);
            }
            for (var i = 0; i < 22; i++)
            {
                var from = Sheet.At(chance.Next(.05f, .95f), chance.Next(.1f, .9f));
                var to = from + new Vector2(chance.Next(-180, 180), chance.Next(-70, 70)) * (Sheet.Width / 900);
                var bend =
                    (from + to) / 2 + new Vector2(chance.Next(-60, 60), chance.Next(-60, 60)) * (Sheet.Width / 900);
                b.Stroke(
                    $"M{from.X} {from.Y} Q{bend.X} {bend.Y} {to.X} {to.Y}",
                    i % 3 == 0 ? Brick.Tone(-.1f) : Ink,
                    Sheet.Width * .022f
                );
            }
        }
        // A shut steel box under the board, not an open ledge: its lid is held by a catch that only a magnet lifts.
        b.Shadow(Tray.Move(3, 6), 5);
        b.Slab(Tray, Steel.Tone(-.25f), 4, 3);
        b.Fill(Tray.Part(.02f, .1f, .96f, .8f), Ink, 3);
        b.Draw(Contents);
        if (!CoverOff)
        {
            b.Slab(Cover, Steel.Tone(.05f), 3, 3);
            b.Rim(Cover, Graphite, 2, 3);
            foreach (var x in new[] { .08f, .92f })
                b.Disc(Cover.At(x, .5f), Cover.Height * .09f, Graphite.Faded(.3f));
            var catchPlate = Rect.Around(Cover.Centre, Cover.Height * 1.3f, Cover.Height * .82f);
            b.Slab(catchPlate, Graphite.Tone(.25f), 2, 2);
            b.Rim(catchPlate, Ink, 2, 2);
            b.Draw(new Magnet().At(catchPlate.Scale(.7f)));
        }
    }
}
