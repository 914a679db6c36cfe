namespace Escape.Stages.XF00;

/// <summary>A white key of the piano lettered with its note, and with the lock's sign if the score plays it.</summary>
sealed record SignedKey(Rect Bounds, char Note) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Text($"{Note}", Bounds.Part(0, .78f, 1, .2f), Palette.Ink);
        if (MusicSigns.Played.IndexOf(Note, StringComparison.Ordinal) is >= 0 and var sign)
            b.Draw(MusicSigns.All[sign].Look.At(Bounds.Part(.04f, .44f, .92f, .33f)));
    }
}
