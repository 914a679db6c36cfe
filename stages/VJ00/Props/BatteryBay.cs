namespace Escape.Stages.VJ00;

/// <summary>
/// A bay for cells under a lock that has no power of its own: each empty place a sunk compartment with a cell's
/// outline and its + and − ends, so that what it lacks shows. Capacity 0 is one fat cell.
/// </summary>
sealed record BatteryBay(Rect Bounds, int Capacity) : Prop(Bounds)
{
    public int Filled { get; init; }

    /// <summary>The wrapper of the cells that belong here.</summary>
    public Colour CellColour { get; init; } = SweetHouse.Pumpkin;

    int Places => Math.Max(1, Capacity);

    Rect Place(int i) =>
        Capacity == 0
            ? Bounds.Inset(Bounds.Width * .08f, Bounds.Height * .1f)
            : Rect.Edges(
                Bounds.X + 6,
                Bounds.Y + 4 + i * (Bounds.Height - 8) / Places,
                Bounds.Right - 6,
                Bounds.Y + (i + 1) * (Bounds.Height - 8) / Places
            );

    /// <summary>The bay with every place taken.</summary>
    public BatteryBay Full => this with { Filled = Places };

    /// <summary>A cell sitting in its place, as a cut-out over the bay.</summary>
    public Prop CellAt(int i) => new Battery(CellColour).At(Place(i).Inset(2));

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, SweetHouse.Cream.Tone(-.15f), 6, -2);
        for (var i = 0; i < Places; i++)
        {
            var place = Place(i);
            if (i < Filled || Capacity == 0 && Filled > 0)
                b.Draw(new Battery(Capacity == 0 ? SweetHouse.Licorice : CellColour).At(place.Inset(2)));
            else
                DrawEmpty(b, place, Capacity == 0 ? SweetHouse.Cream.Tone(-.05f) : CellColour.Tone(.1f));
        }
    }

    /// <summary>
    /// An empty compartment: sunk, with the outline of the cell that it takes in that cell's colour, its cap on the
    /// right and its ends marked.
    /// </summary>
    public static void DrawEmpty(Brush b, Rect place, Colour mark)
    {
        b.Niche(place, 3, Palette.Iron.Tone(.1f));
        var h = place.Height;
        var body = Rect.Edges(place.X + h * .25f, place.Y + h * .2f, place.Right - h * .45f, place.Bottom - h * .2f);
        var line = Math.Max(1.5f, h * .07f);
        b.Stroke(
            $"M{body.X + h * .15f} {body.Y} H{body.Right - h * .15f} Q{body.Right} {body.Y} {body.Right} {body.Y + h * .15f} "
                + $"V{body.Bottom - h * .15f} Q{body.Right} {body.Bottom} {body.Right - h * .15f} {body.Bottom} "
                + $"H{body.X + h * .15f} Q{body.X} {body.Bottom} {body.X} {body.Bottom - h * .15f} "
                + $"V{body.Y + h * .15f} Q{body.X} {body.Y} {body.X + h * .15f} {body.Y}Z",
            mark,
            line
        );
        var cap = Rect.Edges(
            body.Right,
            body.Y + body.Height * .3f,
            body.Right + h * .18f,
            body.Bottom - body.Height * .3f
        );
        b.Fill(cap, mark, 1);
        // + by the cap, − at the flat end.
        var arm = Math.Min(body.Height * .28f, body.Width * .12f);
        var plus = body.At(.72f, .5f);
        b.Line(plus - new Vector2(arm, 0), plus + new Vector2(arm, 0), mark, line * 1.2f);
        b.Line(plus - new Vector2(0, arm), plus + new Vector2(0, arm), mark, line * 1.2f);
        var minus = body.At(.28f, .5f);
        b.Line(minus - new Vector2(arm, 0), minus + new Vector2(arm, 0), mark, line * 1.2f);
    }
}
