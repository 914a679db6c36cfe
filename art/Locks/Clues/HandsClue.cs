namespace Escape.Art;

/// <summary>A row of small dials, each with a hand that points the way of one place: choice 0 straight up, then clockwise.</summary>
public sealed record HandsClue(Rect Bounds, Code Code) : Clue(Bounds, Code)
{
    /// <summary>One for each place, as on the lock.</summary>
    public Prop[] Labels { get; init; } = [];

    /// <summary>A thing that points upwards, to be turned in place of the dial and its hand.</summary>
    public Prop? Pointer { get; init; }

    /// <summary>The steps in a full turn, if not the number of choices: 12 makes digits into hours.</summary>
    public int? Steps { get; init; }

    /// <summary>Both places on one dial, as a clock shows them: first the short hand, then the long one.</summary>
    public bool AsClock { get; init; }

    /// <summary>On a clock, the short hand in this colour and broader, so that it cannot be taken for the long one.</summary>
    public Colour? ShortHand { get; init; }

    /// <summary>The hours written round each dial of twelve steps, so that a hand is read off a number, not a tick.</summary>
    public bool Hours { get; init; }

    /// <summary>How far each dial's hand reaches, on a dial 100 across; 40 puts its tip against the ticks.</summary>
    public float HandLength { get; init; } = 33;

    public override void Draw(Brush b)
    {
        if (AsClock)
        {
            DrawDial(b, Bounds.Square(), StepsAt(0));
            DrawHand(b, Bounds.Square(), 0, 22, ShortHand, ShortHand is null ? 1 : 1.8f);
            DrawHand(b, Bounds.Square(), 1, 37);
            return;
        }
        foreach (var (place, cell) in LabelledCells(b, Labels).Index())
        {
            if (Pointer is not null)
            {
                b.Draw(Pointer.At(cell.Square().Scale(.85f), AngleAt(place)));
                continue;
            }
            if (Hours && StepsAt(place) == 12)
                DrawHours(b, cell.Square());
            else
                DrawDial(b, cell.Square(), StepsAt(place));
            DrawHand(b, cell.Square(), place, HandLength);
        }
    }

    int StepsAt(int place) => Steps ?? Code.ChoicesAt(place).Count;

    float AngleAt(int place) => 360f * (Steps is null ? Code.Answer[place] : NumberAt(place)) / StepsAt(place);

    void DrawDial(Brush b, Rect dial, int steps)
    {
        using var sheet = b.Within(dial);
        b.Disc(new(50), 48, Palette.Paper);
        b.Ring(new(50), 48, Ink, 3);
        for (var step = 0; step < steps; step++)
            using (b.Turn(360f * step / steps, new(50)))
                b.Line(new(50, 7), new(50, step * 4 % steps == 0 ? 14 : 10), Ink, 2.4f);
    }

    /// <summary>A face with its twelve hours written round it in place of ticks.</summary>
    void DrawHours(Brush b, Rect dial)
    {
        using var sheet = b.Within(dial);
        b.Disc(new(50), 48, Palette.Paper);
        b.Ring(new(50), 48, Ink, 3);
        for (var hour = 1; hour <= 12; hour++)
        {
            var angle = MathF.PI * 2 * hour / 12;
            b.Text($"{hour}", new(50 + 36 * MathF.Sin(angle), 50 - 36 * MathF.Cos(angle)), 15, Ink);
        }
    }

    void DrawHand(Brush b, Rect dial, int place, float length, Colour? colour = null, float broad = 1)
    {
        using var sheet = b.Within(dial);
        using var turned = b.Turn(AngleAt(place), new(50));
        b.Line(new(50), new(50, 58 - length), colour ?? Ink, 130 / length * broad);
        Arrowhead(b, new(50, 50 - length), -Vector2.UnitY, 12 * broad, colour);
        b.Disc(new(50), 5, Ink);
    }
}
