namespace Escape.Shell;

/// <summary>Moves its node down the screen, and back to the start whenever it has reached the end.</summary>
public sealed class Done_BGScroller(float startPosition, float endPosition, float speed = 1) : Behaviour
{
    public event Action? OnScrollEnd;

    protected override void OnUpdate()
    {
        Node.Position += new Vector2(0, speed * Game.Clock.Delta);
        if (Node.Position.Y < endPosition)
            return;
        Node.Position = Node.Position with { Y = startPosition };
        OnScrollEnd?.Invoke();
    }
}
