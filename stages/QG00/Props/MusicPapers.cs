using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>
/// A tune on the piano's stand: whose tune it is and the clock that turns its notes into the bear's shapes, over a
/// staff of notes of the lengths that the code gives.
/// </summary>
sealed record SheetMusic(Rect Bounds, Prop Owner, Prop Clock, Code Tune) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(2, 3), 3);
        b.Fill(r, Paper, 4, .03f);
        b.Draw(Owner.At(r.Part(.33f, .04f, .16f, .28f)), Clock.At(r.Part(.52f, .05f, .15f, .26f)));
        foreach (var line in r.Part(.04f, .4f, .92f, .5f).Rows(5))
            b.Line(line.At(0, .5f), line.At(1, .5f), Ink.Faded(.25f), 1);
        foreach (var (beat, length) in r.Part(.06f, .4f, .88f, .48f).Columns(Tune.Length).Zip(Tune.Answer))
            b.Draw(new Note(length).At(beat.Scale(.86f)));
    }
}

/// <summary>How to make a crown: scissors and glue.</summary>
sealed record CrownCard(Rect Bounds, Prop Scissors, Prop Glue, Prop Crown) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(1, 2), 2);
        b.Fill(r, 0xdff0fa, 4, .03f);
        b.Draw(
            Scissors.At(r.Part(.08f, .08f, .34f, .38f)),
            Glue.At(r.Part(.58f, .06f, .34f, .38f)),
            Crown.At(r.Part(.25f, .52f, .5f, .42f))
        );
        b.Text("+", r.At(.5f, .28f), 22, Ink);
    }
}

/// <summary>A dashed line to cut along, with a little pair of scissors at its start.</summary>
sealed record CutLine(Rect Bounds, Colour Colour, Prop Scissors) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var dash in Bounds.Columns(12, 5))
            b.Line(dash.At(0, .5f), dash.At(1, .5f), Colour, 1.6f);
        b.Draw(Scissors.At(Rect.Around(Bounds.At(.12f, .5f), 24)));
    }
}
