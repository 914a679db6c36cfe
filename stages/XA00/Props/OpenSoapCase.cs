using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>The soap case opened, with the sum written inside its lid.</summary>
sealed record OpenSoapCase(string Sum) : Prop(new Rect(0, 10, 200, 190))
{
    public override void Draw(Brush b) =>
        b.Draw(
            new LiddedBox(new(20, 100, 160, 90), Vermilion.Tone(.45f)) { Style = LiddedBox.Styles.Plain, Open = true },
            new Lettering(new(40, 66, 120, 32), Sum) { Ink = Ink }
        );
}
