using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>An unplugged telephone's keys lying dim and its display dark, so that a lit display means power.</summary>
sealed record UnlitKeypad(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Inset(2), Screen.Faded(.72f), 6);
        b.Fill(Bounds.Part(.04f, .02f, .92f, .17f), Screen, 6);
    }
}

/// <summary>The orange cord plugged into a wall socket, looping up and away to the telephone.</summary>
sealed record PluggedCord(Rect Socket) : Prop(Socket.Grow(30))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Socket);
        b.Tubing("M50 50C30 -70 110 -90 110 -10Q112 40 172 26", Palette.Orange, 10);
        b.Slab(Square.Scale(.6f), Palette.Orange, 12);
    }
}

/// <summary>The lit display of a live telephone with no digits in it, a dash under each digit's cell.</summary>
/// <param name="Finger">The keypad's measure, from which the dashes take their width.</param>
sealed record LitDisplay(Rect Bounds, LockStyle Style, Rect[] Cells, float Finger) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        Style.DrawWindow(b, Bounds, Style.Window);
        foreach (var cell in Cells)
            b.Line(cell.At(.2f, 1), cell.At(.8f, 1), Palette.Ink.Faded(.25f), Finger * .03f);
    }
}

/// <summary>A keypad once the telephone has paid out: the keys dimmed and a tick in the lit display.</summary>
sealed record PaidOutKeypad(Rect Bounds, Prop Lit, Rect Display) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var (r, display) = (Bounds, Display);
        b.Draw(Lit);
        var keys = display.Bottom + display.Height * .3f;
        b.Fill(new(r.X + 4, keys, r.Width - 8, r.Bottom - keys - 4), Screen.Faded(.6f), 6);
        var width = display.Height * .14f;
        b.Line(display.At(.42f, .5f), display.At(.48f, .78f), Teal.Tone(-.3f), width);
        b.Line(display.At(.48f, .78f), display.At(.6f, .22f), Teal.Tone(-.3f), width);
    }
}
