using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>A round paper sticker with a card suit on it, stuck on the changing room's calendar.</summary>
sealed record SuitSticker(Rect Bounds, Prop Suit) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(0, r.Height * .06f), r.Height * .1f, .25f);
        b.Disc(r.Centre, r.Height / 2, Paper.Tone(.06f), .1f);
        b.Draw(Suit.At(r.Scale(.78f)));
    }
}
