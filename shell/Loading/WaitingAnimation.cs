namespace Escape.Shell;

/// <summary>One picture, chosen at random, spins and wanders while the player waits.</summary>
/// <param name="wander">Where the picture's centre may go: clear of the words, which players could not read while it passed.</param>
sealed class WaitingAnimation(Rect wander) : Behaviour
{
    const int Moves = 10;
    const float Size = 120;

    static readonly string[] ImgLoad00 =
    [
        "old-key",
        "dog-face",
        "puzzle-piece",
        "magnifying-glass-tilted-right",
        "light-bulb",
    ];

    /// <summary>The band above the words and the picture of a loading scene, where the wandering picture keeps.</summary>
    public static readonly Rect AboveTheWords = new(240, 90, 800, 110);

    public void movieImage00()
    {
        var random = Game.Host.Random;
        Vector2 Somewhere() =>
            new(wander.Left + random.Next((int)wander.Width + 1), wander.Top + random.Next((int)wander.Height + 1));

        var figure = ImgLoad00[random.Next(ImgLoad00.Length)];
        var picture = Node.Add(Skin.Drawing("Waiting", Rect.Around(Somewhere(), Size), (b, r) => b.Figure(figure, r)));
        picture.Play(Tween.RotateBy(picture, 360, 1.6, Ease.Linear).Loop());
        picture.Play(
            Enumerable
                .Range(0, Moves)
                .Select(_ => Tween.Move(picture, Somewhere(), 4))
                .Aggregate((way, next) => way.Then(next))
        );
    }

    protected override void OnCreated() => movieImage00();
}
