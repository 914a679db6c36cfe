namespace Escape.Stages.QC00;

/// <summary>A low vase of peach twigs that stands in its place.</summary>
sealed record Ikebana(Rect Bounds, Colour Pot) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var bowl = Bounds.OnFloor(.5f, Bounds.Width * .42f, Bounds.Height * .22f);
        b.ContactShadow(bowl);
        b.Draw(new PeachSpray(Bounds.Part(0, 0, 1, .84f)));
        b.Slab(bowl, Pot, bowl.Height * .4f, bowl.Height * .12f);
    }
}
