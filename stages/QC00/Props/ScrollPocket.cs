using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A patch of thin pink paper pasted on a scroll over a ticket, or slit open and empty.</summary>
sealed record ScrollPocket(Rect Bounds, Prop Ticket) : Prop(Bounds)
{
    public bool Cut { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(1, 2), 2, .25f, 2);
        if (Cut)
        {
            b.Fill(r, Rose, 2);
            b.Oval(r.Part(.04f, .06f, .92f, .2f), Bark, -.2f);
            return;
        }
        b.Fill(r, Cream, 2);
        b.Draw(Ticket.At(r.Part(.1f, .22f, .8f, .7f), -3));
        b.Fill(r, Rose.Faded(.25f), 2);
        foreach (var dash in r.Part(.04f, .1f, .92f, .05f).Columns(9, 5))
            b.Fill(dash, Scarlet, 1);
    }
}
