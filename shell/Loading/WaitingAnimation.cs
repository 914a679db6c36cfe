namespace Escape.Shell;

/// <summary>One picture, chosen at random, spins and wanders while the player waits.</summary>
sealed class WaitingAnimation : Behaviour
{
    const int Moves = 10;

    static readonly string[] ImgLoad00 =
    [
        "old-key",
        "dog-face",
        "puzzle-piece",
        "magnifying-glass-tilted-right",
        "light-bulb",
    ];

    public void movieImage00()
    {
        var random = Game.Host.Random;
        Vector2 Somewhere() => Game.Canvas.Centre + new Vector2(random.Next(-400, 401), random.Next(-800, 801));

        var figure = ImgLoad00[random.Next(ImgLoad00.Length)];
        var picture = Node.Add(Skin.Drawing("Waiting", Rect.Around(Somewhere(), 150), (b, r) => b.Figure(figure, r)));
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
