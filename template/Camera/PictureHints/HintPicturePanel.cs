/*
 * Shows a hint's pictures as a page of small buttons over the menu. The constructor works out the
 * places first, then lets HintImageManager ask for one button per picture through a callback. A
 * tap leads to OnCSVButtonClicked, which lays an enlarged copy over the page; closing that returns
 * to the page, while closing the page destroys the whole panel.
 */
namespace Escape.Template;

/// <summary>The pictures of an unlocked hint, each of which a tap shows large.</summary>
sealed class HintPicturePanel : Node
{
    const double Zooming = 1;

    static readonly Rect LargePlace = new Rect(40, 150, 1200, 1400).Fit(Shot.Sheet.Size);

    readonly MenuObject menu;

    public HintPicturePanel(MenuObject menu, string text, string[] pictures)
        : base("HintImageCSVBackPanel")
    {
        this.menu = menu;
        var page = Add(new Dialog("Pictures", close: ("CloseBtn", menu.Clicking(Destroy))) { Active = true });
        page.Card.Add(Skin.Heading(page.Row(72).Inset(90, -20), text, 54, name: "csvText"));

        // Two to a line: three abreast would be too small to read.
        var across = Math.Min(2, pictures.Length);
        // Needs at least one picture, which HintTable ensures by dropping rows whose first name is
        // blank. One picture gets the full row width; two or more get half of it, less the gap.
        var width = (Dialog.RowWidth - (across - 1) * Skin.Gap) / across;
        var size = Shot.Sheet.Size * width / Shot.Sheet.Width;
        // The queue runs the query at once, so the picture rows are taken before the closing text
        // asks for its own. With three pictures the last has a line to itself, and Fit keeps it as
        // small as the others.
        var places = new Queue<Rect>(
            pictures
                .Chunk(2)
                .SelectMany(line => page.Row(size.Y).Columns(line.Length, Skin.Gap))
                .Select(cell => cell.Fit(size))
        );
        var made = 0;
        new HintImageManager(page.Card, () => NewPictureButton(made++, places.Dequeue())).GenerateButtonsFromCSV(
            pictures
        );
        page.Card.Add(Skin.Body(page.Row(56), Stage.Texts["tapToEnlarge"], 38, Skin.Muted));
    }

    Button NewPictureButton(int index, Rect place)
    {
        var button = Skin.Springy(new($"CSVButton[{index}]", place), .98f);
        var image = button.Add(new Image("Picture", button.Area));
        // Passes the image, not its picture, because none is set yet when the button is made.
        button.Tapped += menu.Clicking(() => OnCSVButtonClicked(image));
        return button;
    }

    void OnCSVButtonClicked(Image small)
    {
        var animatedPanel = Add(new Pane("animatedPanel", Area, Colour.Night.Faded(.86f)) { Solid = true });
        var animatedImage = animatedPanel.Add(
            new Image("animatedImage", LargePlace, small.Picture) { Scale = new(.25f) }
        );
        var close = animatedPanel.Add(
            Skin.TextButton(
                "CloseanimatedPanel",
                Rect.Around(LargePlace.At(.5f, 1), 520, Skin.ButtonHeight).Move(0, 110),
                App.Texts["close"],
                menu.Clicking(animatedPanel.Destroy)
            )
        );
        // The button starts at the image's quarter scale so that both grow together.
        close.Scale = animatedImage.Scale;
        foreach (var node in new Node[] { animatedImage, close })
            menu.Node.Play(Tween.Scale(node, 1, Zooming, Ease.OutBounce));
    }
}
