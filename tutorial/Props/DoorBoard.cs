namespace Escape.Tutorial;

/// <summary>
/// The board on the door: a wooden plate for each way through it, and a paper note on the lowest, which shows the
/// windmill once its symbols are brought out.
/// </summary>
sealed record DoorBoard(Rect Bounds, Rect[] Plates, Rect Note, bool ShowsWindmill) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var plate in Plates)
        {
            b.Shadow(plate.Move(3, 5), 4);
            b.Slab(plate, Palette.Pine, 12, 3);
        }
        b.Fill(Note, Palette.Paper, 4);
        if (ShowsWindmill)
            Windmill.Sign.At(Note.Part(.03f, .2f, .2f, .6f)).Draw(b);
    }
}
