namespace Escape.Art;

/// <summary>A paper card over a dimmed screen, filled from the top and as tall as what it holds. It starts inactive.</summary>
public sealed class Dialog : Node
{
    public const float RowWidth = CardWidth - 2 * Margin;
    const float CardWidth = 1080;
    const float Margin = 64;

    float bottom = Margin;

    public Dialog(string name, string? title = null, (string Name, Action Tapped)? close = null)
        : base(name)
    {
        Active = false;
        Add(new Pane("Dim", Area, Colour.Night.Faded(.74f)) { Solid = true });
        Card = Add(new Pane("Card", default, Skin.Cream) { Round = 52 });
        if (title is not null)
        {
            bottom = 36;
            Card.Add(Skin.Heading(Row(104).Inset(80, 0), title));
        }
        if (close is var (closeName, tapped))
            Card.Add(
                Skin.IconButton(
                    closeName,
                    new(CardWidth - 144, 24, 128, 128),
                    Icon.Close,
                    tapped,
                    Skin.Sand,
                    Palette.Ink
                )
            );
    }

    public Pane Card { get; }

    /// <summary>A text with a row of buttons under it, the first of them the one that is meant.</summary>
    public static Dialog Question(
        string name,
        string text,
        params (string Name, string Caption, Action Tapped)[] answers
    )
    {
        var dialog = new Dialog(name);
        dialog.AddText(text, 300);
        dialog.AddButtons(answers);
        return dialog;
    }

    /// <summary>Makes room at the foot of the card, and gives its place in the card.</summary>
    public Rect Row(float height)
    {
        var row = new Rect(Margin, bottom, RowWidth, height);
        bottom = row.Bottom + Skin.Gap;
        Card.Bounds = Rect.Around(Area.At(.5f, .475f), CardWidth, row.Bottom + Margin);
        return row;
    }

    public Label AddText(string text, float height, string name = "Text") =>
        Card.Add(Skin.Body(Row(height), text, name: name));

    public Button AddButton(
        string name,
        string caption,
        Action tapped,
        Emphasis emphasis = Emphasis.Primary,
        Icon? icon = null
    ) => Card.Add(Skin.TextButton(name, Row(Skin.ButtonHeight), caption, tapped, emphasis, icon));

    public void AddButtons(params (string Name, string Caption, Action Tapped)[] buttons)
    {
        var places = Row(Skin.ButtonHeight).Columns(buttons.Length, Skin.Gap);
        foreach (var (i, (name, caption, tapped)) in buttons.Index())
            Card.Add(Skin.TextButton(name, places[i], caption, tapped, i == 0 ? Emphasis.Primary : Emphasis.Quiet));
    }

    /// <summary>Quiet buttons, two to a row.</summary>
    public void AddGrid(params (string Name, string Caption, Icon Icon, Action Tapped)[] buttons)
    {
        foreach (var pair in buttons.Chunk(2))
        foreach (
            var (place, (name, caption, icon, tapped)) in Row(Skin.ButtonHeight - 8)
                .Columns(pair.Length, Skin.Gap)
                .Zip(pair)
        )
            Card.Add(Skin.TextButton(name, place, caption, tapped, Emphasis.Quiet, icon));
    }
}
