namespace Escape.Stages.XF00;

/// <summary>A ring of cake baked in layers, like a tree's trunk.</summary>
sealed record Baumkuchen() : Prop(new Rect(0, 0, 100, 84))
{
    public override void Draw(Brush b)
    {
        var top = new Rect(0, 0, 100, 56);
        b.Mould("M0 28 V56 A50 28 0 0 0 100 56 V28Z", 0xb9773a, 3);
        for (var layer = 0; layer < 5; layer++)
        {
            b.Oval(top.Scale(1 - layer * .14f), 0xc98f48, 0);
            b.Oval(top.Scale(.96f - layer * .14f), 0xf7dc96, .04f);
        }
        b.Oval(top.Scale(.3f), Palette.Walnut, -.3f);
    }
}
