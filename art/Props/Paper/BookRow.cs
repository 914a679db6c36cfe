namespace Escape.Art;

/// <summary>A row of books, one for each colour.</summary>
public sealed record BookRow(Rect Bounds, params Colour[] Colours) : Prop(Bounds)
{
    public Rect Spine(int index) => Bounds.Columns(Colours.Length)[index];

    /// <summary>Every book of one height, where their heights must not be read as an order.</summary>
    public bool Even { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        foreach (var (index, colour) in Colours.Index())
        {
            var height = Even ? .94f : new Chance(index).Next(.8f, 1);
            var spine = Spine(index).Part(0, 1 - height, 1, height);
            b.Gradient(spine, [colour, colour.Tone(.15f), colour.Tone(-.35f)], true, spine.Width / 8);
            foreach (var down in new[] { .08f, .13f, .88f })
                b.Fill(spine.Part(.06f, down, .88f, .02f), Palette.Brass);
        }
    }
}
