using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A room's picture as a prop, for what is seen through an open door.</summary>
sealed record RoomSeen(Shot Room) : Prop(Shot.Sheet)
{
    public override void Draw(Brush b) => Room.Paint(b);
}

/// <summary>A white panel by a door bearing its card's mark beside the reader that takes the card.</summary>
sealed record CardPanel(Rect Bounds, CardKey Card, bool Accepted) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(2, 3), 3);
        b.Slab(r, Paper, 20, 3);
        b.Draw(
            Card.Emblem!.At(r.Part(.06f, .2f, .44f, .6f)),
            new CardReader(Card.Colour) { Accepted = Accepted }.At(r.Part(.53f, .1f, .4f, .8f))
        );
    }
}
