using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A room's name on a lacquer board over its door, with the room's own window drawn at its left as tall as the board allows.</summary>
sealed record NameBoard(Rect Bounds, string Name, string Window) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.LacquerBoard(r);
        var sign = r.Height - 16;
        b.Draw(ShapedWindow.Sign(Window).At(Rect.Around(new(r.Left + 10 + sign / 2, r.MidY), sign)));
        b.Text(Name, r.At(.66f, .5f), 44, Gold.Tone(.3f));
    }
}

/// <summary>
/// Each room's window on a name board like those over the doors, bracketed over the dials that spell the room's name,
/// one room after another from the first dial.
/// </summary>
sealed record WindowSigns(DialFace Face, (string Name, string Window)[] Rooms) : Prop(Face.Bounds)
{
    public override void Draw(Brush b)
    {
        var first = 0;
        foreach (var (name, window) in Rooms)
        {
            var dials = Face.Keys[first].Union(Face.Keys[first + name.Length - 1]);
            // A bracket over the name's dials, its ends turned down to them, so that the groups stand apart.
            var bar = dials.OnTop(.5f, dials.Width - 6, 2.6f).Move(0, -2.5f);
            b.Fill(bar, Gold, 1);
            foreach (var end in (ReadOnlySpan<float>)[bar.Left, bar.Right - 2.6f])
                b.Fill(new Rect(end, bar.Top, 2.6f, 6), Gold, 1);
            var board = dials.OnTop(.5f, 40, 24).Move(0, -5);
            b.LacquerBoard(board);
            b.Draw(ShapedWindow.Sign(window).At(board.Inset(4).Square()));
            first += name.Length;
        }
    }
}
