namespace Escape.Stages.XA00;

/// <summary>A glass bottle of bath-house milk with a paper cap: plain, coffee or fruit, by the colour of what is in it.</summary>
sealed record MilkBottle(Rect Bounds, Colour Milk, Colour Cap) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var body = r.Part(.28f, .3f, .44f, .65f);
        var neck = r.Part(.36f, .1f, .28f, .25f);
        b.Shadow(body.Move(5, 8), 10);
        b.Fill(neck, Milk, neck.Width * .3f);
        b.Fill(body, Milk, body.Width * .25f);
        b.Fill(Rect.Edges(neck.Left - 3, neck.Top - 6, neck.Right + 3, neck.Top + 8), Cap, 6);
        b.Fill(body.Part(.1f, .35f, .8f, .3f), Palette.Paper.Faded(.3f), 4);
        b.Line(
            new(body.Left + body.Width * .18f, body.Top + 10),
            new(body.Left + body.Width * .18f, body.Bottom - 12),
            Palette.Paper.Faded(.5f),
            4
        );
    }
}
