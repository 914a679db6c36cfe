using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>
/// A cork board in a wooden frame, a brass clip at its top and the outline of a sheet pressed into the cork: the
/// holder on the fridge that a paper goes in.
/// </summary>
sealed record PaperBoard(Rect Bounds) : Prop(Bounds)
{
    static readonly Colour Cork = 0xc89a64;

    /// <summary>Where the sheet lies, inside the frame: a sheet's shape, five wide to six high.</summary>
    public Rect Sheet => Rect.Around(Bounds.Centre, Bounds.Height * .8f * 5 / 6, Bounds.Height * .8f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .14f));
        b.Slab(Bounds, Walnut, 10, 3);
        var cork = Bounds.Inset(Bounds.Width * .06f, Bounds.Height * .05f);
        b.Slab(cork, Cork, 4, 1);
        var chance = new Chance(11);
        for (var i = 0; i < 40; i++)
            b.Disc(chance.In(cork.Inset(4)), chance.Next(.8f, 1.8f), Cork.Tone(i % 2 == 0 ? -.2f : .12f), 0);
        // The sheet's outline, pale where a sheet kept the cork from the light, and ruled round.
        b.Slab(Sheet, Cork.Tone(.32f), 3, 0);
        b.Stroke(OutlineOf(Sheet.Inset(3)), Walnut.Faded(.75f), 3);
        // The spring clip that holds the sheet's top edge.
        var clip = Rect.Around(new(Sheet.Centre.X, Sheet.Top + 2), Bounds.Width * .42f, Bounds.Height * .11f);
        b.Slab(clip, Brass, clip.Height * .4f, 3);
        b.Gleam($"M{clip.Left + 8} {clip.Top + 5} H{clip.Right - 8}");
    }

    static string OutlineOf(Rect r) => $"M{r.Left} {r.Top} H{r.Right} V{r.Bottom} H{r.Left}Z";
}
