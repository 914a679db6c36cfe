using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A red enamel box on the wall with a bowling pin on its lid; opened, its dark inside shows.</summary>
sealed record PinBox(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Enamel(r, Cherry, 14);
        if (Open)
            b.Enamel(r.Inset(12), Screen, 8);
        else
            b.Draw(new BowlingPin().At(r.Scale(.66f), 20));
    }
}
