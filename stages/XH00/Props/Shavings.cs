namespace Escape.Stages.XH00;

/// <summary>A heap of curled pencil shavings.</summary>
sealed record Shavings() : Prop(new Rect(0, 0, 110, 80))
{
    public override void Draw(Brush b)
    {
        (float X, float Y, float Turn)[] curls = [(30, 2, -10), (2, 28, -40), (56, 26, 45), (28, 36, 8)];
        foreach (var (x, y, turn) in curls)
        {
            var place = new Rect(x, y, 52, 44);
            using var turned = b.Turn(turn, place.Centre);
            using var within = b.Within(place);
            b.Mould("M2 44L14 22L28 22L38 6L52 12L66 6L74 22L88 24L98 46L60 88Q50 76 40 88Z", Inn.Cypress, 5);
            b.Stroke("M2 44L14 22L28 22L38 6L52 12L66 6L74 22L88 24L98 46", Palette.Green, 7);
        }
    }
}
