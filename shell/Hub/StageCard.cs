namespace Escape.Shell;

/// <summary>A stage in the hub's list: its place, its name and how far the player has come.</summary>
sealed class StageCard : Node
{
    /// <summary>Low enough for a third row to show under the first two, which is what says that the list scrolls.</summary>
    public static readonly Vector2 CardSize = new(572, 580);

    public StageCard(HubEntry entry, IStage stage, Vector2 corner, Action tapped)
        : base($"Card_{stage.Code}", new(corner.X, corner.Y, CardSize.X, CardSize.Y))
    {
        Entry = entry;
        var button = Add(Skin.Springy(new(entry.Operation, Area, tapped), .98f));
        var cover = new Rect(14, 14, CardSize.X - 28, CardSize.Y - 110);
        button.Add(new Pane("Face", Area, Skin.Cream) { Round = 44 });
        button.Add(new Pane("Blank", cover, Skin.Sand) { Round = 32 });
        button.Add(new Image("Cover", cover, Skin.Cover(stage.Code, cover.Size, 32, stage.PaintCover)));
        Caption = button.Add(
            Skin.Heading(Rect.Edges(30, cover.Bottom, CardSize.X - 30, CardSize.Y - 6), entry.NameOf(stage), 58)
        );
        if (entry.IsTutorial)
            return;

        Node Badge(string name, string text, Colour ground, Colour ink)
        {
            var badge = button.Add(new Pane(name, new(34, 34, 230, 64), ground) { Round = 32, Active = false });
            badge.Add(Skin.Heading(badge.Area.Inset(16, 4), App.Texts[text], 36, ink));
            return badge;
        }
        AddBehaviour(
            new CheckStatus(
                stage.StatusKey,
                UnplayedPanel: Badge("UnplayedPanel", "unplayed", Skin.Cream, Palette.Ink),
                NowPlayingPanel: Badge("NowPlayingPanel", "playing", Skin.Teal, Skin.Cream),
                ClearPanel: Badge("ClearPanel", "cleared", Palette.Brass.Tone(.15f), Palette.Ink)
            )
        );
    }

    public HubEntry Entry { get; }
    public Label Caption { get; }
}
