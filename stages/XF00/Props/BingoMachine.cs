using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>
/// The front of the cloakroom's bingo machine: its letters, the keys behind glass, the plaque that tells how to use it,
/// the coin slot and the tray.
/// </summary>
sealed record BingoMachine(Rect Bounds) : Prop(Bounds)
{
    public Rect Panel => Bounds.Part(.04f, .12f, .92f, .48f);
    public Rect Title => Bounds.Part(.14f, .03f, .72f, .07f);
    public Rect Legend => Bounds.Part(.06f, .615f, .88f, .185f);
    public Rect Slot => Rect.Around(Bounds.At(.24f, .862f), 42);
    public Rect Tray => Bounds.Part(.45f, .812f, .47f, .098f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r.Part(0, 0, 1, .92f), RosePink, 10, 3);
        b.Slab(r.Part(.06f, .02f, .88f, .09f), Plum, 8);
        var cells = Panel.Inset(12).Square().Grid(5, 5, 4);
        // Each letter stands over its own column, as on the bingo card, so that the buttons read as the card's cells.
        foreach (var (column, letter) in "BINGO".Index())
            b.Text($"{letter}", Title with { X = cells[column].X, Width = cells[column].Width }, Gold.Tone(.4f));
        b.Slab(Panel, Plum.Tone(-.35f), 6, -2);
        // The keys as the lock shows them, the card's ivory cells round its free one, dim behind the glass.
        foreach (var (i, cell) in cells.Index())
            if (i == 12)
                b.Draw(BingoCard.FreeMark.At(cell));
            else
                b.Fill(cell, Ivory.Tone(-.2f), 2);
        b.Draw(new MachineLegend(Legend));
        b.Slab(Slot, Gold, Slot.Width / 2);
        b.Slab(Rect.Around(Slot.Centre, 7, 28), Palette.Ink, 3, -1);
        b.Slab(Tray, Gold, 5);
    }
}

/// <summary>
/// A plaque without words: the cage's chute with its four balls, an arrow, and the stage's bingo card in small,
/// gold-rimmed under its letters, with the first ball's own cell lit as a pressed key is, and numbered like it.
/// </summary>
/// <remarks>
/// Only the first ball bears its number and only its cell is lit, in its true place on the card, so that it reads
/// as one ball to one cell, and neither as a line to make nor as the places of the other three. The card's rim,
/// letters and printed cells are the wall card's, so that the plaque points across the hall to it: drawn as a bare
/// grid, it read as the machine's own keys.
/// </remarks>
sealed record MachineLegend(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var u = r.Height / 100;
        b.Slab(r, Ivory, 14 * u, 4 * u);
        var inner = r.Inset(8 * u);
        var card = Rect.Around(new(inner.Right - 32 * u, inner.MidY), 62 * u, 80 * u);
        var chute = Rect.Around(new(inner.X + 46 * u, inner.MidY), 92 * u, 42 * u);
        b.Slab(chute, Plum, 10 * u);
        var groove = chute.Inset(4 * u);
        b.Slab(groove, Plum.Tone(-.1f), groove.Height / 2, -2 * u);
        // The balls queue in the chute as the cage lets them out, the first of them in front.
        var radius = groove.Height * .5f;
        var step = (groove.Width - 2 * radius) / 3;
        for (var i = 3; i >= 0; i--)
        {
            var centre = new Vector2(groove.X + radius + i * step, groove.MidY);
            b.Knob(centre, radius, BingoCage.BallColours[i].Tone(.3f));
            if (i == 0)
                b.Text(XF00_Answers.Machine00.Solution[0].Word, centre, radius * 1.1f, Palette.Ink);
        }
        var (from, to, y) = (chute.Right + 3 * u, card.X - 4 * u, inner.MidY);
        b.Stroke(
            FormattableString.Invariant(
                $"M{from} {y} H{to} M{to - 8 * u} {y - 8 * u} L{to} {y} L{to - 8 * u} {y + 8 * u}"
            ),
            Plum,
            5 * u
        );
        b.Slab(card.Grow(2 * u), Gold, 5 * u);
        b.Fill(card, Plum, 4 * u);
        var grid = card.Part(.07f, .2f, .86f, .74f).Grid(5, 5, 2 * u);
        foreach (var (letter, cell) in "BINGO".Zip(grid))
            b.Text($"{letter}", cell.Move(0, -cell.Height * 1.05f), Ivory);
        var first = XF00_Answers.Machine00.Answer[0];
        foreach (var (i, cell) in grid.Index())
            if (i == 12)
                b.Draw(BingoCard.FreeMark.At(cell));
            else if (i == first)
            {
                // Lit as the machine's own key lights when it is pressed.
                b.Haze(cell.Grow(u), Gilt.Lamp, 3 * u, u);
                b.Fill(cell, Gilt.Key.Mix(Gilt.Lamp, .7f), u);
                b.Text(XF00_Answers.Machine00.Solution[0].Word, cell.Centre, cell.Height * .62f, Palette.Ink);
            }
            else
            {
                // Printed, too small to read: the numbers are for the card on the wall to give.
                b.Fill(cell, Ivory, u);
                b.Fill(Rect.Around(cell.Centre, cell.Width * .56f, cell.Height * .2f), Ivory.Tone(-.28f), .5f * u);
            }
    }
}
