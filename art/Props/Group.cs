namespace Escape.Art;

/// <summary>Several props handled as one, drawn in order.</summary>
public sealed record Group(params Prop[] Members) : Prop(Members.Select(m => m.Bounds).Aggregate((a, b) => a.Union(b)))
{
    public override void Draw(Brush b) => b.Draw(Members);
}
