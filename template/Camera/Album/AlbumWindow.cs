/*
 * Shows the player's photo album as a scrolling list of rows, with a count above it and a way to
 * open one more row. The constructor builds the dialog, then SetCountText fills the status area
 * and FillRows the list, both reading the album's current state. Opening a row runs buyRow and
 * then builds the list again. Tapping a photo marks it, and tapping it once more sends it through
 * Enlarge, which also serves the completion picture.
 */
namespace Escape.Template;

/// <summary>The camera menu: the album's open rows, the blind over the next one, and a photo seen large.</summary>
sealed class AlbumWindow : Node
{
    /// <summary>
    /// Must divide Album.RowLength: 10 / 5 gives two lines in each row. With 4 across, the grid
    /// would have 8 cells and the last two photos of a row would be dropped without an error.
    /// </summary>
    const int Across = 5;
    const float RowHeight = 440;
    /// <summary>
    /// The scroll length and the place of each row both use this pitch, so they cannot drift apart.
    /// </summary>
    const float RowPitch = RowHeight + Skin.Gap;
    const float SlotGap = 10;
    const double Enlarging = .4;

    static readonly Rect LargePlace = new(40, 190, 1200, 1400);

    readonly CameraStageController story;
    readonly Album album;
    readonly Func<Task> buyRow;
    readonly Node status;
    readonly ScrollList rows;
    /// <summary>
    /// The halo of the marked photo, or null when none is marked.
    /// </summary>
    Node? selection;

    public AlbumWindow(CameraStageController story, Album album, Func<Task> buyRow)
        : base("CameraMenuCanvas")
    {
        (this.story, this.album, this.buyRow) = (story, album, buyRow);
        var page = Add(
            new Dialog("Album", Stage.Texts["album"], (nameof(story.CameraMenuClose), story.CameraMenuClose))
            {
                Active = true,
            }
        );
        // The status node and the list must both exist before the two filling calls at the end.
        status = page.Card.Add(new Node("Status", page.Row(Skin.ButtonHeight)));

        // Half a row shows at the foot, which tells that there is more below.
        var height = Math.Min(2.5f, album.Rows) * RowPitch;
        // At most two and a half rows are in sight, while the content has the length of all rows.
        // With one or two rows the two are equal and nothing scrolls.
        rows = page.Card.Add(new ScrollList("CameraRowList", page.Row(height), album.Rows * RowPitch));
        SetCountText();
        FillRows();
    }

    /// <summary>
    /// The joined delegate runs understood first and then removes the panel.
    /// </summary>
    public void Explain(Action understood)
    {
        var panel = Add(new Dialog("RewardPanel") { Active = true });
        panel.Card.Add(Skin.IconImage(Icon.Camera, panel.Row(170).Square(), Palette.Brass));
        panel.AddText(Stage.Texts["aboutAlbum"], 400);
        panel.AddButton("pushCloseRewardPanelBtn", App.Texts["close"], understood + panel.Destroy);
    }

    /// <summary>
    /// The completion picture has no slot of its own, so it grows out of the status area.
    /// </summary>
    public void pushCompleteBtn()
    {
        var picture = StartAssetBundleManager.Instance.GetSpriteOrBlank(CompletionPicture.Name);
        Enlarge(new Image(CompletionPicture.Name, Shot.Sheet, picture), status);
    }

    void SetCountText()
    {
        // An album without slots also counts as complete, so the division below never meets zero
        // slots.
        if (album.IsComplete)
        {
            status.Add(
                Skin.TextButton(
                    nameof(pushCompleteBtn),
                    status.Area,
                    Stage.Texts["albumComplete"],
                    pushCompleteBtn,
                    icon: Icon.Star
                )
            );
            return;
        }
        // The count takes the top 72 of the area, and the hint or the bar gets what is left. The
        // cast to float matters there: 7 of 20 gives .35, where whole numbers would give 0.
        var count = status.Area with { Height = 72 };
        status.Add(Skin.Heading(count, $"{album.Count} / {album.Slots}", 54, Skin.Teal, "CountText"));
        var below = Rect.Edges(0, count.Bottom, count.Right, status.Area.Bottom);
        if (album.Count == 0)
            status.Add(Skin.Body(below, Stage.Texts["noPhotos"], 38, Skin.Muted, "NoImagePanel"));
        else
            status.Add(Skin.ProgressBar("Progress", below.Inset(200, 18))).Value = (float)album.Count / album.Slots;
    }

    void FillRows()
    {
        // Copied to an array first, because destroying a child changes the list being walked.
        foreach (var old in rows.Content.Children.ToArray())
            old.Destroy();
        Rect PlaceOf(int row) => new(0, row * RowPitch, rows.Area.Width, RowHeight);

        var open = album.OpenRows;
        // Zip ends with the shorter side, so a last row of 3 photos gets 3 mounts, not 10. Slot
        // numbers run on through the album: the fourth photo of the second row is 1 * 10 + 3 = 13.
        foreach (var (row, photos) in album.Photos.Chunk(Album.RowLength).Take(open).Index())
        foreach (
            var (i, (place, view)) in PlaceOf(row).Grid(Across, Album.RowLength / Across, SlotGap).Zip(photos).Index()
        )
            AddSlot(row * Album.RowLength + i, place, view);

        // Only the first closed row can carry the offer, as rows open in order, and a bonus run
        // gets none. PlaceOf(0) starts at zero, so its centre serves as the middle inside any
        // row's pane.
        for (var row = open; row < album.Rows; row++)
            if (row == open && !story.IsBonusRun)
                AddBlind(row, PlaceOf(row));
            else
                rows.Content.Add(new Pane("ClosedRow", PlaceOf(row), Skin.Sand.Faded(.55f)) { Round = 28 })
                    .Add(Skin.IconImage(Icon.Photo, Rect.Around(PlaceOf(0).Centre, 140), Skin.Sand.Tone(-.1f)));

        // The latest photos and the next row are what the player has come for.
        rows.Offset = PlaceOf(album.Count / Album.RowLength - 1).Top;
    }

    /// <summary>
    /// An empty slot ends with its icon and gets no button, so it cannot be marked or enlarged.
    /// </summary>
    void AddSlot(int slot, Rect place, View? view)
    {
        rows.Content.Add(new Pane("Mount", place, Skin.Sand) { Round = 16 });
        if (view is null)
        {
            rows.Content.Add(Skin.IconImage(Icon.Camera, Rect.Around(place.Centre, 64), Skin.Sand.Tone(-.14f)));
            return;
        }
        var button = rows.Content.Add(new Button($"pushItemBtn[{slot}]", place));
        // Added before the photo, which is inset by 8, so that the halo shows as a rim around it.
        var halo = button.Add(new Pane("Halo", button.Area, Skin.Gold) { Round = 16, Active = false });
        button.Add(new Photo("Photo", Photo.Likeness(story, view), button.Area.Inset(8)));
        // The first tap marks the photo and clears any other mark. A second tap finds its own halo
        // marked, enlarges the photo and sets the mark back to null.
        button.Tapped += () =>
        {
            if (selection == halo)
                Enlarge(Photo.Likeness(story, view), button);
            selection?.Active = false;
            selection = selection == halo ? null : halo;
            selection?.Active = true;
        };
    }

    void AddBlind(int row, Rect place)
    {
        var blind = rows.Content.Add(new Pane("CameraBlindPanel", place, Skin.Plum.Tone(.1f)) { Round = 28 });
        blind.Add(Skin.Body(blind.Area.Part(.06f, .1f, .88f, .36f), Stage.Texts["moreSlots"], 46, Skin.Cream));
        blind.Add(
            Skin.TextButton(
                $"Color_AdHint_Btn[{row}]",
                Rect.Around(blind.Area.At(.5f, .7f), 760, Skin.ButtonHeight),
                App.Texts["watch"],
                () => Game.Start(OpenRow),
                icon: Icon.Play
            )
        );
    }

    async Task OpenRow()
    {
        story.Sounds.PlayDecisionAudio();
        // The list is built again whatever came of this: OpenRows is read afresh, so if no row was
        // opened the same offer returns.
        await buyRow();
        FillRows();
    }

    void Enlarge(Node likeness, Node from)
    {
        // A button over the whole window, so that a tap anywhere closes the photo.
        var viewer = Add(new Button("VisibleCamera", Area));
        viewer.Tapped += viewer.Destroy;
        viewer.Add(new Pane("Dim", Area, Colour.Night.Faded(.8f)));
        // Starts at the bounds of the node it came from, so the photo seems to grow out of its
        // slot.
        var photo = viewer.Add(new Photo("Photo", likeness, from.WorldBounds));
        viewer.Add(Skin.IconImage(Icon.Close, Rect.Around(LargePlace.At(.5f, 1), 80).Move(0, 100), Skin.Cream));
        // Scaling and moving run side by side for the same time, so the photo reaches its full
        // size as it reaches the centre.
        photo.Play(
            Tween
                .Scale(photo, photo.ScaleIn(LargePlace), Enlarging)
                .With(Tween.Move(photo, LargePlace.Centre, Enlarging))
        );
    }
}
