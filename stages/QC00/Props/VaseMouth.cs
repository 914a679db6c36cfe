namespace Escape.Stages.QC00;

/// <summary>The white vase seen from straight above, into its dark mouth, with the peach twigs leaning out of it.</summary>
sealed record VaseMouth(Rect Mouth) : Prop(Mouth.Scale(2))
{
    public override void Draw(Brush b)
    {
        var (r, mouth) = (Bounds, Mouth);
        b.Shadow(r.Move(30, 50), 30, .4f, r.Width);
        b.Plump(r, 0xfbf9f4);
        b.Shadow(mouth.Grow(60).Move(14, 24), 16, .3f, r.Width);
        b.Plump(mouth.Grow(60), 0xfbf9f4);
        b.Oval(mouth, 0x6d6880, -.35f);
        b.Oval(mouth.Scale(.72f), 0x4c4a66, -.2f);
        using var leaning = b.Turn(-38, mouth.At(.2f, .2f));
        b.Draw(new PeachSpray(Rect.Standing(mouth.At(.2f, .2f).X, mouth.At(.2f, .2f).Y, 760, 620)));
    }
}
