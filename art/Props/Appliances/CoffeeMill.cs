namespace Escape.Art;

/// <summary>
/// A hand coffee mill: a wooden box with a drawer for the grounds and a brass hopper on top. Its crank is drawn apart,
/// for it turns.
/// </summary>
public sealed record CoffeeMill(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>Grounds are heaped at the mouth of the drawer.</summary>
    public bool Ground { get; init; }

    /// <summary>The drawer's front.</summary>
    public Colour Drawer { get; init; } = Palette.Walnut;

    /// <summary>The ground coffee.</summary>
    public Colour Grounds { get; init; } = Palette.Walnut;

    /// <summary>The hopper's mouth, where the beans go in.</summary>
    public Rect Hopper => Bounds.Part(.2f, .08f, .6f, .2f);

    /// <summary>The crank's hub, about which it turns.</summary>
    public Rect Crank => Rect.Around(Bounds.At(.5f, .02f), Bounds.Width * .9f, Bounds.Width * .5f);

    /// <summary>The face of the box, under the hopper.</summary>
    public Rect Face => Bounds.Part(.08f, .36f, .84f, .4f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .9f, 1, .1f));
        b.Solid(r.Part(.05f, .3f, .9f, .7f), .06f, Colour, 6);
        b.Grain(r.Part(.07f, .33f, .86f, .62f), Colour.Tone(-.08f));
        b.Gleam($"M{r.At(.09f, .34f).X} {r.At(.09f, .34f).Y} V{r.At(.09f, .9f).Y}", 3);
        var drawer = r.Part(.18f, .8f, .64f, .14f);
        b.Fill(drawer, Drawer, 4, .3f);
        b.Disc(drawer.Centre, r.Width * .04f, Palette.Brass, .3f);
        if (Ground)
            b.Oval(drawer.Part(.15f, -.3f, .7f, .4f), Grounds, .2f);
        b.Shape(
            $"M{r.At(.2f, .1f).X} {r.At(.2f, .1f).Y} L{r.At(.8f, .1f).X} {r.At(.8f, .1f).Y} L{r.At(.68f, .3f).X} {r.At(.68f, .3f).Y} L{r.At(.32f, .3f).X} {r.At(.32f, .3f).Y}Z",
            Palette.Brass,
            .35f
        );
        b.Oval(Hopper.Part(0, -.1f, 1, .4f), Palette.Brass.Tone(-.35f), .2f);
        b.Gleam($"M{r.At(.27f, .15f).X} {r.At(.27f, .15f).Y} L{r.At(.35f, .27f).X} {r.At(.35f, .27f).Y}", 3);
    }
}
