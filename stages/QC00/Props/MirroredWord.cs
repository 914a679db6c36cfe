using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A word wiped into the dust on a pane from the far side, so that from the room it runs backwards.</summary>
sealed record MirroredWord(Rect Bounds, string Word) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r.Part(0, .16f, 1, .26f), Cream.Faded(.6f), 0, 0);
        using var fromBehind = b.Mirror(r.MidX);
        b.Text(Word, r.Part(.12f, .16f, .76f, .26f), Scarlet);
    }
}
