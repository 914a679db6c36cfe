/*
 * Works out from the clock, at each update, how much of the current line is due, so no count of
 * typed characters is kept. A press moves on only when the line is fully typed; after the last one
 * it hides StartCanvas and sets isComplete. There must be at least one line, since the first
 * update reads it.
 */
namespace Escape.Shell;

/// <summary>Types lines into a label one after another, with a blinking mark while it waits for the next press.</summary>
public sealed class TextController(Node StartCanvas, IReadOnlyList<string> scenarios, Label uiText, Node blinkObject)
    : Behaviour
{
    const double intervalForCharacterDisplay = .05;
    const double MarkDelay = .3;

    int currentLine;
    double timeElapsed;

    public bool isComplete { get; private set; }
    public bool IsCompleteDisplayText => SinceTyped > 0;

    string currentText => scenarios[currentLine];
    /// <summary>
    /// Negative while typing: 20 characters take 1 second, so 1.2 seconds after the line began this
    /// is .2, and the mark appears at 1.3.
    /// </summary>
    double SinceTyped => Game.Clock.Time - timeElapsed - intervalForCharacterDisplay * currentText.Length;

    public void nextBtn()
    {
        if (!IsCompleteDisplayText)
            return;
        if (currentLine + 1 < scenarios.Count)
            (currentLine, timeElapsed) = (currentLine + 1, Game.Clock.Time);
        else
            (StartCanvas.Active, isComplete) = (false, true);
    }

    protected override void OnStart()
    {
        timeElapsed = Game.Clock.Time;
        blinkObject.AddBehaviour(new BlinkCanvasGroup(.6));
    }

    protected override void OnUpdate()
    {
        uiText.Text = currentText[
            ..(int)Math.Min(currentText.Length, (Game.Clock.Time - timeElapsed) / intervalForCharacterDisplay)
        ];
        blinkObject.Active = SinceTyped >= MarkDelay;
    }

    protected override void OnDestroyed() => Array.ForEach([StartCanvas, uiText, blinkObject], node => node.Destroy());
}
