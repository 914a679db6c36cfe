namespace Escape.Stages.QE00;

/// <summary>
/// The two gongs, struck in an order. Each stroke rings and sends a mouse peeping from the hole under that gong, and no
/// other stroke is taken until the mouse has gone back in; places not struck count as the big gong.
/// </summary>
sealed class GongLock(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    /// <summary>How long a mouse takes to peep out, and as long again to go back.</summary>
    const double Peep = .6;

    readonly List<int> strokes = [];

    protected override IReadOnlyList<int> Entry => strokes;

    protected override bool IsRight =>
        Enumerable.Range(0, Code.Length).All(place => strokes.ElementAtOrDefault(place) == Code.Answer[place]);

    protected override int? NextKey() => NextInOrder(strokes);

    protected override async Task Press(int key)
    {
        if (strokes.Count == Code.Length)
            return;
        strokes.Add(key);
        Story.Play("ata_a19");
        Show();
        var mouse = Story.Sprite($"Anime_Mouse{key:00}_00");
        (mouse.State, mouse.Opacity) = (0, 0);
        try
        {
            await View.Play(Tween.Fade(mouse, 1, Peep).Then(Tween.Fade(mouse, 0, Peep)));
        }
        finally
        {
            mouse.State = Indicator.Hidden;
        }
    }

    protected override void Clear() => strokes.Clear();
}
