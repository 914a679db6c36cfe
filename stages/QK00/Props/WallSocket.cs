using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>A cream wall socket with two pins.</summary>
sealed record WallSocket(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Cream, 8, 2);
        foreach (var pin in Bounds.Inset(16, 22).Columns(2, 14))
            b.Fill(pin, Palette.Ink, 2);
    }
}

/// <summary>The dryer's cord from its plug in the socket, hanging down behind the dog and up to the dryer's handle.</summary>
sealed record DryerCord(Rect Bounds, Vector2 Plug, Vector2 End, float Sag) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var (plug, cordEnd) = (Plug, End);
        b.Tubing(
            FormattableString.Invariant(
                $"M{plug.X} {plug.Y} C{plug.X - 10} {Sag - 40} {cordEnd.X - 40} {Sag - 20} {cordEnd.X} {cordEnd.Y}"
            ),
            Palette.Ink,
            4.5f
        );
        b.Slab(Rect.Around(plug, 30, 38), Palette.Ink, 6, 2);
        b.Fill(Rect.Around(plug + new Vector2(0, 6), 14, 4), Palette.Ink.Tone(.25f), 2);
    }
}
