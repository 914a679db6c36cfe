namespace Escape.Art;

/// <summary>A case with a top board and feet, into whose front go shelves, doors or drawers.</summary>
public abstract record Carcass(Rect Bounds, Colour Colour) : Furniture(Bounds, Colour)
{
    /// <summary>Has no feet, for hanging on a wall or standing on something else.</summary>
    public bool Hung { get; init; }

    /// <summary>The top board: things stand on its top edge.</summary>
    public Rect Top => Bounds with { Height = Unit * 4 };

    /// <summary>All of the front that is within the frame.</summary>
    public Rect Front => Body.Inset(Unit * 3.5f);

    Rect Body => Rect.Edges(Bounds.Left + Overhang, Top.Bottom, Bounds.Right - Overhang, Bounds.Bottom - FootHeight);
    float Overhang => Style is FurnitureStyle.Modern or FurnitureStyle.Metal ? 0 : Unit * 2;
    float FootHeight => Hung ? 0 : Unit * (Style == FurnitureStyle.Modern ? 11 : 6);

    public sealed override void Draw(Brush b)
    {
        b.ShadeBehind(Body.Move(b.Away(Body.Centre, Depth / 2) - Body.Centre), Unit * 2.5f);
        if (!Hung)
        {
            b.ShadeUnder(Bounds, Depth);
            Joinery.Legs(
                b,
                Body.OnFloor(.5f, Body.Width - Unit * 4, FootHeight).Move(0, FootHeight),
                Unit * 7,
                Depth * .85f
            );
        }
        Joinery.Block(b, Body, Depth);
        DrawTrim(b);
        b.Gradient(Body with { Height = Unit * 3 }, [Colour.Night.Faded(.35f), Colour.Night.Faded(0)]);
        var topping = Style == FurnitureStyle.Painted ? Joinery with { Colour = Palette.Pine } : Joinery;
        topping.Block(b, Top, Depth, .08f);
        DrawFront(b);
    }

    private protected abstract void DrawFront(Brush b);

    void DrawTrim(Brush b)
    {
        var skirt = new Rect(Body.Left, Body.Bottom - 1, Body.Width, FootHeight * .7f);
        if (Style == FurnitureStyle.Japanese)
            Joinery.CornerPlates(b, Body);
        if (Style == FurnitureStyle.Painted && !Hung)
            foreach (var scallop in skirt.Columns((int)(Body.Width / Unit / 9)))
                b.Oval(scallop.Part(0, -.8f, 1, 1.6f), Colour.Tone(-.08f), 0);
        if (Style != FurnitureStyle.Classic)
            return;
        foreach (var dentil in (Body with { Height = Unit * 1.8f }).Columns((int)(Body.Width / Unit / 4), Unit * 1.4f))
            b.Fill(dentil, Colour.Tone(.3f));
        Joinery.Board(b, Rect.Around(Body.At(.5f, 1), Bounds.Width - Unit, Unit * 3), -.05f);
    }
}
