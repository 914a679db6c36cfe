using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// A wall clock, round or square, whose three hands (red, blue and green, of one length) each point straight at a
/// numeral. It has stopped: there is no second hand.
/// </summary>
sealed record HandedClock(Rect Bounds, bool Squared, int Red, int Blue, int Green) : Prop(Bounds)
{
    public static readonly Colour[] Hands = [Brick, Navy, Leaf];

    /// <summary>A small keyhole low on its face, for a part to be set into the works.</summary>
    public bool HasKeyhole { get; init; }

    public Rect Keyhole => Rect.Around(Bounds.At(.5f, .67f), Bounds.Width * .1f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        var face = r.Inset(r.Width * .08f);
        b.Shadow(r.Move(3, 5), 6, round: Squared ? 14 : r.Width / 2);
        if (Squared)
        {
            b.Slab(r, Walnut, 14, 3);
            b.Fill(face, Chalk, 6);
        }
        else
        {
            b.Disc(r.Centre, r.Width / 2, Graphite);
            b.Disc(r.Centre, face.Width / 2, Chalk);
        }
        for (var hour = 1; hour <= 12; hour++)
        {
            var at = Toward(face, hour, .8f);
            b.Text($"{hour}", Rect.Around(at, face.Width * .14f), Ink);
        }
        if (HasKeyhole)
        {
            b.Disc(Keyhole.Centre, Keyhole.Width * .55f, Steel);
            b.Draw(new Escutcheon(Steel).At(Keyhole));
        }
        int[] hours = [Red, Blue, Green];
        for (var i = 0; i < 3; i++)
            b.Line(face.Centre, Toward(face, hours[i], .68f), Hands[i], face.Width * .045f);
        b.Disc(face.Centre, face.Width * .05f, Graphite);
    }

    static Vector2 Toward(Rect face, int hour, float reach)
    {
        var angle = hour * MathF.PI / 6;
        return face.Centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * face.Width / 2 * reach;
    }
}
