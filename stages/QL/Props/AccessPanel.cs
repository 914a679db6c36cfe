using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A steel plate by a door: a card reader under the picture of the room it lets into, over a space for the door's lock.</summary>
sealed record AccessPanel(Rect Bounds, Prop Emblem) : Prop(Bounds)
{
    public bool Accepted { get; init; }

    public Rect Sign => Bounds.Part(.15f, .04f, .7f, .2f).Square();
    public Rect Reader => Bounds.Part(.2f, .26f, .6f, .3f);
    public Rect LockPlace => Bounds.Part(.06f, .6f, .88f, .36f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 6), 8, .3f);
        b.Slab(Bounds, Steel.Tone(.05f), 10, 3);
        b.Disc(Sign.Centre, Sign.Width * .56f, Cream, .2f);
        Emblem.At(Sign.Scale(.8f)).Draw(b);
        new CardReader(Graphite.Tone(.2f)) { Accepted = Accepted }
            .At(Reader.Fit(new(80, 120)))
            .Draw(b);
        b.Fill(LockPlace, Steel.Tone(-.12f), 6);
    }
}
