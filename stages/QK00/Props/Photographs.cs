using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>Six photographs along a ribbon, each guest always in a frame of the shape of its own box.</summary>
sealed record Photographs(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var cells = r.Inset(20, 0).Grid(3, 2, 10);
        Rect[] way = [cells[0], cells[1], cells[2], cells[5], cells[4], cells[3]];
        Vector2[] ribbon =
        [
            way[0].Centre - new Vector2(78, 0),
            .. way.Select(cell => cell.Centre),
            way[^1].Centre - new Vector2(66, 0),
        ];
        foreach (var (from, to) in ribbon.Zip(ribbon.Skip(1)))
            b.Line(from, to, Palette.Red, 8);
        b.Knob(ribbon[0], 11, Palette.Red);
        Symbols.Triangle(Palette.Red).Look.At(Rect.Around(ribbon[^1], 30), -90).Draw(b);
        foreach (var (cell, guest) in way.Zip(QK00_Answers.Shelf02.Answer))
        {
            var frame = cell.Square().Scale(guest == 2 ? 1.12f : 1);
            var lower = guest == 2 ? 14 : 0;
            b.DrawLying(SuiteBox.Outline(guest, Palette.Oak).At(frame));
            SuiteBox.Outline(guest, PaleBlue).At(frame.Scale(.8f).Move(0, lower / 4f)).Draw(b);
            new DogHead(QK00_Answers.Guests[guest]).At(Rect.Around(frame.Centre + new Vector2(0, lower), 58)).Draw(b);
        }
    }
}

/// <summary>
/// The lock that the photographs open shows one of them on its ribbon, the first guest in its round frame: a framed
/// landscape, as it showed before, was not taken for the chain of guests.
/// </summary>
sealed record PortraitSign() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var frame = r.Inset(14);
        b.Line(new(r.Left, r.MidY), new(r.Right, r.MidY), Palette.Red, 7);
        b.DrawLying(SuiteBox.Outline(0, Palette.Oak).At(frame));
        SuiteBox.Outline(0, PaleBlue).At(frame.Scale(.8f)).Draw(b);
        new DogHead(QK00_Answers.Guests[0]).At(Rect.Around(frame.Centre, 50)).Draw(b);
    }
}
