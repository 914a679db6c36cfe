namespace Escape.Stages.QK00;

/// <summary>The felt patch with its plush carrots, pulled out as far as the lock's answer says.</summary>
sealed record CarrotPatch(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var bed = r.Part(0, .3f, 1, .7f);
        b.ContactShadow(r);
        b.Slab(bed, 0x8fbf6e, 26, 6);
        foreach (var (cell, carrot) in r.Inset(16, 8).Grid(4, 2).Zip(QK00_Answers.Room03Door00.Solution))
            carrot.Look.At(cell).Draw(b);
    }
}
