namespace Escape.Template;

/// <summary>The card of one picture hint: grey while others must come first, blue while it is for sale, orange once it is owned.</summary>
public static class HintButton
{
    public const float Height = 440;
    public const float Width = 298;
    public const float CaptionSize = 46;

    const int JapaneseLine = 4;

    /// <summary>Where the caption lies on the card.</summary>
    public static readonly Rect CaptionBox = new(16, 196, Width - 32, 216);

    internal static readonly Colour Unavailable = 0x8f8a90;
    internal static readonly Colour Available = 0x3d93c4;
    internal static readonly Colour Unlocked = 0xdd8a14;

    /// <summary>A caption as the card shows it: Japanese goes four characters to a line.</summary>
    public static string InsertLineBreaks(string text, Language language) =>
        language == Language.Japanese
            ? string.Join('\n', text.Chunk(JapaneseLine).Select(line => new string(line)))
            : text;

    internal static string GetDefaultButtonText(HintTier tier) => Stage.Texts[$"tier{tier}"];

    /// <param name="caption">Null where the row has none; the tier's own name then takes its place.</param>
    internal static Button Create(HintTier tier, Vector2 centre, string? caption, Colour look, Action tapped)
    {
        var button = Skin.Springy(new($"HintButton{(int)tier:00}", Rect.Around(centre, Width, Height), tapped));
        var area = button.Area;
        button.Interactive = look != Unavailable;
        button.Add(new Pane("Edge", area, look.Tone(-.3f)) { Round = 36 });
        button.Add(new Pane("Face", area with { Height = Height - 8 }, look) { Round = 36 });
        Icon[] icons = [Icon.Hint, Icon.Search, Icon.Key];
        button.Add(
            Skin.IconImage(icons[(int)tier], Rect.Around(area.At(.5f, caption is null ? .26f : .17f), 96), Skin.Cream)
        );
        if (caption is not null)
            button.Add(Skin.Body(new(16, 132, Width - 32, 52), GetDefaultButtonText(tier), 34, Skin.Cream, "Tier"));
        var text = InsertLineBreaks(caption ?? GetDefaultButtonText(tier), Game.Current.Device.Language);
        button.Add(Skin.Heading(CaptionBox, text, CaptionSize, Colour.White, "Caption"));
        if (look == Available)
        {
            var badge = button.Add(
                new Pane("Panel_Play_Movie", new(Width - 84, -16, 92, 68), Skin.Plum) { Round = 22 }
            );
            badge.Add(Skin.IconImage(Icon.Play, badge.Area.Inset(12), Skin.Gold));
        }
        return button;
    }
}
