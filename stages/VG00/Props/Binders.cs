using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A row of lever-arch binders, each in its colour with that colour's sign on a white label.</summary>
sealed record Binders(Rect Bounds, Symbol[] Colours) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var spines = Bounds.Columns(Colours.Length, Bounds.Width * .02f);
        for (var i = 0; i < spines.Length; i++)
        {
            var spine = spines[i];
            var colour = ColourOf(Colours[i]);
            b.Shadow(spine.Move(2, 3), 3, round: 4);
            b.Slab(spine, colour, 4, 2);
            var label = spine.Part(.15f, .12f, .7f, .3f);
            b.Fill(label, Chalk, 3);
            b.Draw(Colours[i].Look.At(label.Square().Scale(.8f)));
            b.Disc(spine.At(.5f, .72f), spine.Width * .2f, colour.Tone(-.3f));
        }
    }

    /// <summary>The colour that a colour's sign is drawn in.</summary>
    public static Colour ColourOf(Symbol colour) =>
        colour.Word switch
        {
            "red" => Palette.Red,
            "blue" => Palette.Blue,
            "green" => Palette.Green,
            "yellow" => Palette.Yellow,
            _ => throw new ArgumentException($"No binder is {colour.Word}.", nameof(colour)),
        };
}
