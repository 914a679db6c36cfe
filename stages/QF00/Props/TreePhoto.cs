using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>
/// A little framed photograph of another tree, lit, with the given baubles, standing on a shelf or a bar.
/// </summary>
sealed record TreePhoto(Rect Bounds, Bauble[] Baubles) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(-.05f, .9f, 1.1f, .12f));
        b.Shadow(r.Move(4, 3), 6);
        b.Slab(r, Gingerbread.Tone(-.2f), 4);
        var picture = r.Inset(6);
        b.Fill(picture, Cream, 1, 0);
        new Plaster(Cream.Tone(-.05f)).Cover(b, picture);
        var twin = new ChristmasTree(picture.Part(.06f, .04f, .88f, .92f), Baubles) { Lit = true };
        twin.Draw(b);
        b.Gleam(FormattableString.Invariant($"M{picture.X + 4} {picture.Y + 14} L{picture.X + 14} {picture.Y + 4}"), 2);
    }
}
