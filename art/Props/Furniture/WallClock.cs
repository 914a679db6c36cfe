namespace Escape.Art;

/// <summary>A round clock in a rim.</summary>
public sealed record WallClock(Rect Bounds, Colour Colour, int Hour = 10, int Minute = 10) : Prop(Bounds)
{
    public bool HasHands { get; init; } = true;

    /// <summary>The short hand stands on its hour whatever the minutes, as on a clock whose hands are stepped by knobs.</summary>
    public bool HourSteps { get; init; }

    /// <summary>Where the short hand points, in degrees clockwise from twelve.</summary>
    public float HourAngle => Hour * 30 + (HourSteps ? 0 : Minute / 2f);

    /// <summary>Where the long hand points.</summary>
    public float MinuteAngle => Minute * 6;

    public override void Draw(Brush b)
    {
        var centre = new Vector2(50);
        using var within = b.Within(Bounds.Square());
        b.Knob(centre, 50, Colour);
        b.Disc(centre, 44, Colour.Tone(-.2f), -.3f);
        b.Disc(centre, 42, Palette.Paper, -.06f);
        for (var hour = 1; hour <= 12; hour++)
            b.Text($"{hour}", Towards(hour * 30, 34), 10, Palette.Ink);
        if (HasHands)
        {
            b.Line(centre, Towards(HourAngle, 18), Palette.Ink, 4);
            b.Line(centre, Towards(MinuteAngle, 28), Palette.Ink, 2.4f);
        }
        b.Knob(centre, 3, Palette.Brass);

        Vector2 Towards(float degrees, float reach) =>
            centre + reach * new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));
    }
}
