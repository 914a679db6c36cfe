using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A recess cut through the lacquer to the bare wood, in the outline of a carved block and its figure together, with
/// the carving itself shown faint on the wood at its bottom, so that it says which carving fits and how.
/// </summary>
sealed record TokenRecess(Rect Bounds, CarvedToken Token, Colour Surface) : Prop(Bounds)
{
    public bool Filled { get; init; }

    public override void Draw(Brush b)
    {
        var lip = Bounds.ShortSide * .05f;
        void Cut(Rect place, Colour colour)
        {
            using var flat = b.Silhouette(colour);
            b.Draw(Token.At(place));
        }
        using var near = b.Clip(Bounds.Grow(lip * 3));
        Cut(Bounds.Move(lip * .6f, lip), Surface.Tone(.45f));
        Cut(Bounds, DarkTeak.Tone(-.5f));
        var floor = Bounds.Inset(lip).Move(lip * .5f, lip);
        Cut(floor, Teak.Tone(-.1f));
        if (Filled)
        {
            b.Draw(Token.At(Bounds.Inset(lip)));
            return;
        }
        // The carving shows plainly on the floor, so that the recess reads as that figure's place and not as a dish.
        using (b.Faded(.72f))
            b.Draw(Token.At(floor.Inset(lip * .5f)));
    }
}
