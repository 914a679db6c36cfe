using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>The back of the soap case, on which someone has written a sum of letters.</summary>
sealed record CaseBack(Rect Bounds, string Sum) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(8, 12), 20);
        b.Fill(Bounds, Vermilion.Tone(.45f), Bounds.Height * .2f);
        b.Draw(new Lettering(Bounds.Inset(Bounds.Width * .05f, Bounds.Height * .18f), Sum) { Ink = Ink });
    }
}
