namespace Escape.Art;

/// <summary>Pieces standing in a row, to be lifted and swapped. The code's choices are the pieces.</summary>
/// <param name="Start">The piece in each place at first.</param>
/// <param name="EnterPlace">Where the enter button is, usually on the furniture under the row. Without one the lock checks itself.</param>
public sealed record ShelfFace(Rect Bounds, Code Code, IReadOnlyList<int> Start, Rect? EnterPlace)
    : LockFace(Bounds, Code),
        IBoardFace
{
    /// <summary>How far a lifted piece rises.</summary>
    public float Lift => Bounds.Height * .3f;
    public override IReadOnlyList<Rect> Keys => Bounds.Columns(Code.Length);
    public override Rect? Enter => EnterPlace;

    public LockFace Solved() => this with { Start = Code.Answer };

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Keys.Select(
                (key, place) =>
                    new Indicator([.. Code.ChoicesAt(place).Select(piece => Standing(piece, key))])
                    {
                        Rest = Start[place],
                    }
            ),
        ];

    /// <summary>A piece as it stands in a place.</summary>
    public static Prop Standing(Symbol piece, Rect place) =>
        piece.Look.StandingIn(place.Inset(place.Width * .06f, 0)) with
        {
            Grounded = false,
        };

    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held) =>
        entry.Select((piece, place) => new Pose(piece, Shift: new(0, place == held ? -Lift : 0)));

    protected override void DrawPlate(Brush b)
    {
        foreach (var key in Keys)
            b.Oval(Rect.Around(key.At(.5f, 1), key.Width * .84f, key.Width * .2f), Palette.Brass, .2f);
        if (EnterPlace is { } enter)
            LockStyle.Brass.DrawEnter(b, enter);
    }
}
