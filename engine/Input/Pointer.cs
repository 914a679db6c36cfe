namespace Escape.Engine;

/// <summary>Turns presses, moves and releases on the canvas into taps, drags and scrolling.</summary>
public sealed class Pointer(Game game)
{
    /// <summary>How far a press must travel in a list before it is a drag and no longer a tap.</summary>
    const float DragThreshold = 28;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    internal const float WheelNotch = 160;

    /// <summary>The most taps that are kept while their buttons are busy; any further ones are refused as busy.</summary>
    const int MostKept = 16;

    readonly Queue<Button> kept = [];
    Node? held;
    ScrollList? list;
    Vector2 pressedAt;
    float offsetAtPress;
    bool dragging;

    /// <summary>Some taps wait for their buttons to be free.</summary>
    public bool HasKept => kept.Count > 0;

    /// <summary>The topmost node that stops the pointer at a point of the canvas.</summary>
    public Node? HitAt(Vector2 point) => Game.Canvas.Contains(point) ? Hit(game.Root, point) : null;

    /// <summary>The control that a press at this point would work, if any.</summary>
    public Node? ControlAt(Vector2 point) => Answering(point).FirstOrDefault(node => node is Button or Slider);

    public void Press(Vector2 point) =>
        Handle(() =>
        {
            LetGo();
            held = ControlAt(point);
            list = held is Slider ? null : ListAt(point);
            (pressedAt, offsetAtPress, dragging) = (point, list?.Offset ?? 0, false);
            (held as Button)?.Press();
            (held as Slider)?.DragTo(point);
        });

    public void Move(Vector2 point) =>
        Handle(() =>
        {
            (held as Slider)?.DragTo(point);
            if (list is null)
                return;
            dragging |= list.Reach > 0 && Math.Abs(point.Y - pressedAt.Y) > DragThreshold;
            if (!dragging)
                return;
            LetGo();
            list.Offset = offsetAtPress + pressedAt.Y - point.Y;
        });

    public void Release(Vector2 point) =>
        Handle(() =>
        {
            var tapped = held is Button button && ControlAt(point) == button ? button : null;
            var wasDragging = dragging;
            list = null;
            LetGo();
            if (tapped is null && !wasDragging && BusyButtonAt(point) is { } busy)
                if (busy.KeepsTapsWhileBusy && kept.Count < MostKept)
                {
                    kept.Enqueue(busy);
                    game.Report("kept", busy.Name, FormattableString.Invariant($"{point.X:0},{point.Y:0}"));
                }
                else
                    game.Report("busy", busy.Name, FormattableString.Invariant($"{point.X:0},{point.Y:0}"));
            if (tapped is null)
                return;
            // Taps that are kept are answered in order: this one waits behind those before it.
            if (tapped.KeepsTapsWhileBusy && kept.Count > 0 && kept.Count < MostKept)
            {
                kept.Enqueue(tapped);
                game.Report("kept", tapped.Name, FormattableString.Invariant($"{point.X:0},{point.Y:0}"));
                return;
            }
            game.Report("tap", tapped.Name, FormattableString.Invariant($"{point.X:0},{point.Y:0}"));
            tapped.Tap();
        });

    /// <summary>Scrolls the list under the point; positive notches go towards its top.</summary>
    public void Wheel(Vector2 point, float notches) => Handle(() => ListAt(point)?.Offset -= notches * WheelNotch);

    /// <summary>
    /// Answers the first kept tap once its button is free again. One that no longer shows, as a key of a lock that
    /// has opened or been left, is forgotten with those after it.
    /// </summary>
    internal void AnswerKept()
    {
        if (!kept.TryPeek(out var button))
            return;
        if (button.IsDestroyed || !button.Lineage().All(node => node.Active))
        {
            kept.Clear();
            return;
        }
        if (!button.Lineage().All(node => node.Interactive))
            return;
        kept.Dequeue();
        game.Report("tap", button.Name, "kept");
        game.Guard(button.Tap);
    }

    static Node? Hit(Node node, Vector2 inParent)
    {
        if (!node.Active || !node.BlocksHits || !Matrix3x2.Invert(node.LocalTransform, out var inverse))
            return null;
        var point = Vector2.Transform(inParent, inverse);
        var inside = node.Area.Contains(point);
        if (node.Clips && !inside)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Hit(node.Children[i], point) is { } hit)
                return hit;
        return node.Solid && inside ? node : null;
    }

    /// <summary>A button under the point that does not answer because something it lies in is busy, not interactive for now.</summary>
    Button? BusyButtonAt(Vector2 point) =>
        HitAt(point)?.Lineage() is { } lineage && lineage.Any(node => !node.Interactive)
            ? lineage.OfType<Button>().FirstOrDefault()
            : null;

    IEnumerable<Node> Answering(Vector2 point) =>
        HitAt(point)?.Lineage() is { } lineage && lineage.All(node => node.Interactive) ? lineage : [];

    ScrollList? ListAt(Vector2 point) => Answering(point).OfType<ScrollList>().FirstOrDefault();

    void LetGo()
    {
        var button = held as Button;
        held = null;
        if (button is { IsDestroyed: false })
            button.Release();
    }

    void Handle(Action step) => game.Run(() => game.Guard(step));
}
