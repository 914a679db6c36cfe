namespace Escape.Stages.QF00;

/// <summary>A dog's paw print painted on a plate, so that the plate reads as a dog's and not as a blank for a clue.</summary>
sealed record PawPrint(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var paw = Rect.Around(Bounds.Centre, Bounds.Height * .9f);
        var ink = Palette.Walnut;
        b.Oval(paw.Part(.26f, .42f, .48f, .46f), ink);
        foreach (var (x, y) in new[] { (.1f, .3f), (.32f, .08f), (.56f, .08f), (.78f, .3f) })
            b.Oval(paw.Part(x, y, .18f, .24f), ink);
    }
}
