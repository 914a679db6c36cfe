namespace Escape.Art;

/// <summary>An unlit view, with perhaps one place picked out by a torch.</summary>
public sealed record Darkness() : Prop(new Rect(0, 0, 1280, 1500))
{
    public Rect? Beam { get; init; }
    public float Strength { get; init; } = .88f;

    public override bool LiesOverAll => true;

    public override void Draw(Brush b)
    {
        var dark = Colour.Night.Mix(0x0e0f26, .6f).Faded(Strength);
        if (Beam is not { } beam)
        {
            b.Fill(b.Visible, dark, 0, 0);
            return;
        }
        using var within = b.Within(beam);
        b.FillAround(new(50, 50), 62, Colour.Day.Faded(.08f), dark);
    }
}
