using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>The panel beside a door: a dark display over sockets for the batteries that wake it.</summary>
sealed record DoorPanel(Rect Bounds, int Cells, Prop Motif) : Prop(Bounds)
{
    public Rect Face => Bounds.Part(.05f, .03f, .9f, .46f);

    /// <summary>The round sign on top, whose motif ties the lock to its clue.</summary>
    public Rect Crest => Bounds.OnTop(.5f, 58, 58).Move(0, 4);

    Placed Holder => new BatteryHolder(Cells).At(Bounds.Part(.13f, .52f, .74f, .44f));

    public Rect Socket(int cell) => Holder.Spot(new BatteryHolder(Cells).Cell(cell));

    /// <summary>
    /// Where the display shows the battery for a socket, one above the other as the sockets are: each lights as its
    /// socket is filled, so that a panel with some of its batteries says how many more it wants.
    /// </summary>
    public Rect Gauge(int cell) =>
        Face.Inset(Face.Width * .24f, Face.Height * .16f).Rows(Cells, Face.Height * .05f)[cell];

    /// <summary>The display's battery for a filled socket, lit.</summary>
    public Prop LitGauge(int cell, Colour colour) =>
        new Sketch(
            Gauge(cell),
            (b, r) =>
            {
                b.Glow(r.Centre, r.Width * .5f, colour.Faded(.5f));
                b.Draw(new Battery(colour).At(r));
            }
        );

    public override void Draw(Brush b)
    {
        b.Enamel(Crest, Midnight.Tone(.1f), Crest.Width / 2, 3);
        b.Draw(Motif.At(Crest.Scale(.62f)));
        b.Enamel(Bounds, Cherry, 10, 3);
        b.Draw(
            new DeadDisplay(Face, new Battery(Palette.Iron)) { Places = [.. Enumerable.Range(0, Cells).Select(Gauge)] },
            Holder
        );
    }
}
