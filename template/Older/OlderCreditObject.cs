namespace Escape.Template;

/// <summary>The older credits: either ending finishes the stage, nothing fades, and a tap brings up the buttons.</summary>
public abstract class OlderCreditObject : CreditObject
{
    protected override bool FinishesStage => true;

    protected override async Task Reveal(Node words)
    {
        var place = Rect.Around(Game.Canvas.At(.5f, .86f), 180);
        Node? button = null;
        button = Node.Add(Skin.IconButton(nameof(btnVisibleBack), place, Icon.Menu, Clicking(ShowButtons), Skin.Teal));
        await Wait(Delay);
        Sounds.PlayBgm();

        void ShowButtons()
        {
            button!.Active = false;
            btnVisibleBack();
        }
    }
}
