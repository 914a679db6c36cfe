namespace Escape.Art;

/// <summary>A counter for a shop, a reception desk, a café or a burger bar, its front panelled, glazed or plain.</summary>
public sealed record ShopCounter(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public enum Kinds
    {
        /// <summary>A wooden top with a moulded edge.</summary>
        Shop,

        /// <summary>A raised ledge along the front, over the desk behind it.</summary>
        Reception,

        /// <summary>A marble top.</summary>
        Cafe,

        /// <summary>A steel top over an enamelled front with a band of colour.</summary>
        FastFood,
    }

    public enum Fronts
    {
        Panelled,

        /// <summary>A lit display case, whose goods are its <see cref="Display"/>.</summary>
        Glazed,

        /// <summary>Upright tongued boards.</summary>
        Boarded,
        Plain,
    }

    public Kinds Kind { get; init; }
    public Fronts Front { get; init; }

    /// <summary>The top's colour, if not the usual one for the kind.</summary>
    public Colour? TopColour { get; init; }

    /// <summary>The band along a burger bar's front, or the trim of any other kind.</summary>
    public Colour Trim { get; init; } = Palette.Red;

    /// <summary>Things on the top, already placed in the view (see <see cref="OnTop"/>).</summary>
    public Prop[] Things { get; init; } = [];

    /// <summary>The goods behind a glazed front, already placed on its <see cref="Shelf"/>s.</summary>
    public Prop[] Display { get; init; } = [];

    /// <summary>A glazed front's lamp is on.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>How far it reaches back, as a share of the way to the eye.</summary>
    public float Depth { get; init; } = .1f;

    /// <summary>The top: things stand on its top edge.</summary>
    public Rect Top => Rect.Edges(Bounds.Left - Overhang, Bounds.Top, Bounds.Right + Overhang, Bounds.Top + Unit * 4);

    /// <summary>A thing of this size standing on the top, at a fraction of its width.</summary>
    public Rect OnTop(float across, float width, float height) => Top.OnTop(across, width, height);

    /// <summary>The front below the top, clear of the plinth: for a sign or a lock face.</summary>
    public Rect Face => Rect.Edges(Bounds.Left, Body.Top, Bounds.Right, Bounds.Bottom - Plinth).Inset(Unit * 3);

    /// <summary>A level of a glazed front, counted from 0 at the top; things stand on its foot.</summary>
    public Rect Shelf(int index) => Case.Inset(Unit * 2).Rows(2, Unit * 2)[index];

    float Unit => Joinery.UnitOf(Bounds);
    float Overhang => Kind == Kinds.FastFood ? Unit * 1.2f : Unit * 2.5f;
    float Plinth => Unit * 5;
    Rect Case => Face.Inset(Unit * 2, Unit * 2);

    /// <summary>A reception desk's ledge stands up from the top; the rest is the body under it.</summary>
    Rect Body => Rect.Edges(Bounds.Left, Top.Bottom, Bounds.Right, Bounds.Bottom);

    Colour TopOf =>
        TopColour
        ?? Kind switch
        {
            Kinds.Cafe => 0xece4d8,
            Kinds.FastFood => Palette.Steel,
            _ => Palette.Walnut,
        };

    public override void Draw(Brush b)
    {
        b.ShadeUnder(Bounds, Depth);
        b.Solid(Body, Depth, Colour.Tone(-.1f), 0);
        var plinth = Bounds.OnFloor(.5f, Bounds.Width, Plinth);
        b.Fill(plinth, Colour.Tone(-.5f), 0, -.1f);
        b.Line(plinth.At(0, 0), plinth.At(1, 0), Colour.Tone(.15f), Unit * .5f);
        DrawFront(b);
        if (Kind == Kinds.FastFood)
        {
            var band = new Rect(Body.Left, Face.Top - Unit, Body.Width, Unit * 7);
            b.Fill(band, Trim, 0, .15f);
            b.Line(band.At(0, 1), band.At(1, 1), Trim.Tone(-.4f), Unit * .5f);
        }
        b.Gradient(Body with { Height = Unit * 4 }, [Colour.Night.Faded(.4f), Colour.Night.Faded(0)]);
        DrawTop(b);
        b.Draw(Things);
    }

    void DrawFront(Brush b)
    {
        var face = Face;
        switch (Front)
        {
            case Fronts.Panelled:
                var count = Math.Max(1, (int)MathF.Round(face.Width / face.Height * 1.2f));
                foreach (var panel in face.Columns(count, Unit * 3))
                {
                    b.Fill(panel, Colour.Tone(-.3f), Unit, -.2f);
                    b.Fill(panel.Inset(Unit * 1.2f), Colour.Tone(.08f), Unit * .6f, .1f);
                    b.Panel(panel.Inset(Unit * 3.5f), Colour);
                }
                break;
            case Fronts.Boarded:
                using (b.Clip(Body with { Height = Body.Height - Plinth }))
                    foreach (var board in Body.Columns((int)(Body.Width / (Unit * 6))))
                    {
                        b.Fill(board, new Chance((int)board.X).Vary(Colour, .05f), 0, .06f);
                        b.Line(board.At(0, 0), board.At(0, 1), Colour.Tone(-.4f), Unit * .5f);
                        var lit = new Vector2(Unit * .6f, 0);
                        b.Line(board.At(0, 0) + lit, board.At(0, 1) + lit, Colour.Tone(.25f), Unit * .3f);
                    }
                break;
            case Fronts.Glazed:
                DrawCase(b);
                break;
            case Fronts.Plain:
                // Wide sheets butted together, each catching the light a little differently.
                var sheets = Body with
                {
                    Height = Body.Height - Plinth,
                };
                foreach (var (i, sheet) in sheets.Columns(Math.Max(1, (int)(sheets.Width / (Unit * 30)))).Index())
                {
                    b.Gradient(sheet, [Colour.Day.Faded(.12f), Colour.Day.Faded(0), Colour.Night.Faded(.08f)], true);
                    if (i > 0)
                        b.Line(sheet.At(0, 0), sheet.At(0, 1), Colour.Tone(-.3f), Unit * .5f);
                }
                break;
        }
    }

    void DrawCase(Brush b)
    {
        var glass = Case;
        b.Fill(glass.Grow(Unit * 1.4f), Colour.Tone(-.35f), Unit * 1.2f, -.2f);
        if (Lit)
        {
            b.Gradient(glass, [0xfff1cf, 0xfbe2ad, 0xeac38a]);
            b.Glow(glass.At(.5f, .2f), glass.Width * .6f, ((Colour)0xfff6e2).Faded(.35f));
        }
        else
            b.Gradient(glass, [Colour.Tone(-.45f), Colour.Tone(-.6f)]);
        for (var i = 0; i < 2; i++)
        {
            var shelf = Shelf(i);
            var board = shelf.OnFloor(.5f, glass.Width, Unit * 1.4f).Move(0, Unit * 1.4f);
            b.Fill(board, 0xf6f1e6, Unit * .3f, .2f);
            b.Shadow(board.Move(0, Unit * 1.6f), Unit, .25f, 0);
        }
        b.Draw(Display);
        b.Sheen(glass);
        b.Rim(glass, Palette.Brass.Tone(-.1f), Unit * .7f, Unit);
    }

    void DrawTop(Brush b)
    {
        var top = TopOf;
        if (Kind == Kinds.Reception)
        {
            // The ledge is a second, narrower top raised on the front.
            var ledge = Top.Move(0, -Unit * 9) with
            {
                Height = Unit * 3,
            };
            b.Solid(Rect.Edges(Bounds.Left, ledge.Bottom, Bounds.Right, Top.Top), Depth * .25f, Colour.Tone(-.05f), 0);
            b.Solid(ledge, Depth * .3f, top, Unit * .5f);
            b.Grain(ledge, top);
        }
        b.Solid(Top, Depth * 1.1f, top, Unit * .8f);
        switch (Kind)
        {
            case Kinds.Cafe:
                using (b.Clip(Top))
                {
                    var veins = new Chance((int)Top.X, (int)Top.Y);
                    for (var i = 0; i < 5; i++)
                    {
                        var start = Top.At(veins.Next(), veins.Next());
                        b.Line(
                            start,
                            start + new Vector2(Unit * veins.Next(8, 18), Unit * veins.Next(-2, 2)),
                            top.Tone(-.2f).Faded(.5f),
                            Unit * .3f
                        );
                    }
                }
                break;
            case Kinds.FastFood:
                b.Gradient(
                    Top,
                    [Colour.Day.Faded(.35f), Colour.Day.Faded(0), Colour.Day.Faded(.2f), Colour.Night.Faded(.1f)],
                    true
                );
                break;
            default:
                b.Grain(Top, top);
                break;
        }
        b.Line(Top.At(0, .15f), Top.At(1, .15f), top.Tone(.4f), Unit * .5f);
        b.Shadow(new Rect(Bounds.Left, Top.Bottom, Bounds.Width, Unit * 3), Unit * 1.5f, .3f, 0);
    }
}
