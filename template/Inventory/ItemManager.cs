namespace Escape.Template;

/// <summary>The inventory: slots, the selected item, and the panel that shows one item large.</summary>
/// <remarks>The saved slot keys are the only record of what is held, so the bar cannot disagree with the saved game.</remarks>
public abstract class ItemManager : Behaviour, IRole
{
    const int UsualSlots = 5;

    /// <summary>An item beyond the usual five is never lost: the bar makes room for it.</summary>
    internal const int MostSlots = 12;

    readonly List<Slot> slots = [];
    StageController story = null!;
    Label description = null!;
    Node tapCue = null!;
    string[] slotKeys = [];
    string selectSpriteName = "";

    /// <summary>The item whose slot opened the panel; its next tap closes it.</summary>
    string? openedBy;

    public Stage Stage { get; set; } = null!;

    /// <summary>The items in the slots, from left to right.</summary>
    public IEnumerable<string> Held => slotKeys.Select(ItemIn).Where(item => item is not "");

    /// <summary>Whether a slot key holds the stage's code before the item ("TR_Item_Cutter_00"), as some stages save
    /// it, rather than the bare id. Either form is read back.</summary>
    protected virtual bool SlotsHoldCode => false;

    /// <summary>The view in the item panel, if that is open.</summary>
    public ViewNode? Shown { get; private set; }

    /// <summary>Of a slot that is not selected.</summary>
    protected virtual float IdleOpacity => .6f;

    /// <summary>Whether an item stays selected while its own panel is open.</summary>
    protected virtual bool KeepsSelectionInPanel => false;

    /// <summary>Whether the native advertisement goes while the item panel is open.</summary>
    protected internal virtual bool PanelHidesNativeFrame => true;

    /// <summary>
    /// Whether a native advertisement that the panel took away comes back only by the panel's close button: a panel
    /// closed by a tap on its slot, or by an action, leaves it away until that button is next used.
    /// </summary>
    protected virtual bool FrameReturnsByCloseButtonOnly => false;

    bool frameHeldBack;

    /// <summary>The panel keeps the native advertisement away, open or, as some stages have it, closed.</summary>
    internal bool HidesNativeFrame => (getIsItemPanel() && PanelHidesNativeFrame) || frameHeldBack;

    public static string SlotButton(int slot) => $"pushItemBtn{slot:00}";

    /// <summary>The stored name of a slot, which holds an item id.</summary>
    internal static string SlotName(int slot) => $"item{slot}";

    /// <summary>The slot that holds an item, or -1.</summary>
    public int SlotOf(string item) => Array.FindIndex(slotKeys, key => ItemIn(key) == item);

    /// <summary>The selected item's id, or an empty text.</summary>
    public string getSelectItemName() => selectSpriteName;

    public bool getIsItemPanel() => Shown is not null;

    /// <summary>Puts an item into the first empty slot.</summary>
    public void setItemList(string item)
    {
        Log.Note($"targetStr:{item}");
        var free = SlotOf("");
        Preferences.SetString(
            free >= 0 ? slotKeys[free] : throw Stage.Set.Fault($"there is no room for '{item}'."),
            Stored(Stage.Set[item].Name)
        );
    }

    public void delItemList(string item)
    {
        if (SlotOf(item) is >= 0 and var slot)
            Preferences.Delete(slotKeys[slot]);
        if (selectSpriteName == item)
            selectSpriteName = "";
    }

    public void visibleItemPanel(string item)
    {
        frameHeldBack |= FrameReturnsByCloseButtonOnly && PanelHidesNativeFrame && story.Screen.NativePanel.Active;
        Shown?.Hide();
        Shown = story.Views.First(view => view.View == Stage.Set[item]);
        Shown.Show(story.Is);
        description.Text = Caption(TextOf(item));
        // A thing still lying in an item (a ball in a finger hole) answers to a tap as much as a lid does.
        tapCue.Active = Shown.Answers(story.Is);
        story.Screen.ItemPanel.Active = true;
        Game.Report("view", item, "item");
    }

    /// <summary>
    /// Answers a tap on a card that did nothing because the item is used with another: the hand shakes, and the other
    /// items in the bar light up. Without it, players took the hand on such a card for a broken one.
    /// </summary>
    internal void AskForAnother()
    {
        if (Shown is not { } card)
            return;
        tapCue.KillTweens();
        tapCue.Rotation = 0;
        var shake = new[] { 14f, -12, 10, -8, 5, 0 }.Aggregate(
            Tween.Delay(0),
            (all, angle) => all.Then(Tween.Rotate(tapCue, angle, .1, Ease.OutSine))
        );
        var others = slots.Where((slot, i) => ItemIn(slotKeys[i]) is not "" and var item && item != card.Name);
        tapCue.Play(others.Aggregate(shake, (all, slot) => all.With(slot.Beckon())));
    }

    /// <summary>Closes the panel and clears the selection.</summary>
    public void closeItemPanel()
    {
        Shown?.Hide();
        (Shown, openedBy, selectSpriteName) = (null, null, "");
        story.Screen.ItemPanel.Active = false;
    }

    public void pushCloseBtn()
    {
        PlayCloseSound();
        frameHeldBack = false;
        closeItemPanel();
    }

    /// <summary>The sound of the panel's close button. A fault here ends the press, and the panel stays open.</summary>
    protected virtual void PlayCloseSound() => story.Sounds.PlaymoveAudio();

    /// <summary>An item's name as the panel shows it, alone on its line: with a capital, though the Spanish, Portuguese
    /// and Russian names are written in lower case.</summary>
    public static string Caption(string name) =>
        name.Length > 0 && char.IsLower(name[0]) ? char.ToUpperInvariant(name[0]) + name[1..] : name;

    /// <summary>The description of an item as the panel is about to show it.</summary>
    protected virtual string TextOf(string item) => Stage.ItemTexts[item];

    /// <summary>Replaces the description that is showing.</summary>
    public void Describe(string text) => description.Text = text;

    /// <summary>Adds a line under the description of the item that is shown.</summary>
    public void AddText(string line) => description.Text += $"\n{line}";

    /// <summary>What a slot key holds for an item.</summary>
    string Stored(string item) => SlotsHoldCode ? Stage.Key(item) : item;

    /// <summary>The item that a slot key holds, in either form, or an empty text.</summary>
    string ItemIn(string key) =>
        Preferences.GetString(key) is var stored && stored.StartsWith(Stage.Key(""), StringComparison.Ordinal)
            ? stored[Stage.Key("").Length..]
            : stored;

    /// <summary>Builds the panel, and closes the gaps between the saved items.</summary>
    internal void loadItem(StageController controller)
    {
        story = controller;
        slotKeys = [.. Enumerable.Range(0, MostSlots).Select(slot => Stage.Key(SlotName(slot)))];
        var saved = Held.Select(item => item.Replace(Stage.Key(""), "").Replace("(Clone)", ""))
            .Intersect(Stage.Set.Items)
            .ToArray();
        foreach (var (slot, key) in slotKeys.Index())
            if (slot < saved.Length)
                Preferences.SetString(key, Stored(saved[slot]));
            else
                Preferences.Delete(key);
        BuildPanel(story.Screen.ItemPanel, story.Screen.ItemImagePanel);
    }

    internal void Refresh()
    {
        var count = Math.Max(UsualSlots, Array.FindLastIndex(slotKeys, Preferences.Has) + 1);
        if (count != slots.Count)
            BuildBar(story.Screen.SlotBar, count);
        foreach (var (slot, key) in slots.Zip(slotKeys))
        {
            var item = ItemIn(key);
            // An item that has changed (a pot once opened) shows in its slot as it is now.
            slot.Show(
                item is ""
                    ? null
                    : StartAssetBundleManager.Instance.GetSpriteOrBlank(Stage.Set[item].ChoosePicture(story.Is)),
                item == selectSpriteName,
                IdleOpacity
            );
        }
    }

    /// <summary>The first tap selects, the second opens the panel, the third closes it. Selecting leaves an open panel open.</summary>
    void checkBtnItem(int slot)
    {
        var item = ItemIn(slotKeys[slot]);
        if (item == openedBy)
            closeItemPanel();
        else if (item == selectSpriteName)
        {
            visibleItemPanel(item);
            (openedBy, selectSpriteName) = (item, KeepsSelectionInPanel ? item : "");
        }
        else
            (openedBy, selectSpriteName) = (null, item);
    }

    void BuildBar(Node bar, int count)
    {
        slots.ForEach(slot => slot.Destroy());
        slots.Clear();
        foreach (var (i, cell) in bar.Area.Inset(130, 6).Columns(count, 12).Index())
            slots.Add(bar.Add(new Slot(SlotButton(i), cell.Square(), () => story.Act(() => checkBtnItem(i)))));
    }

    void BuildPanel(Node panel, Node picture)
    {
        void Close() => story.Act(pushCloseBtn);
        var card = Rect.Around(panel.Area.At(.5f, .47f), 1040, 1160);
        panel
            .Add(new Button("ItemBackPanel", panel.Area, Close))
            .Add(new Pane("Dim", panel.Area, Colour.Night.Faded(.62f)));
        panel.Add(new Pane("Card", card, Skin.Cream) { Round = 56, Solid = true });
        panel.Add(
            Skin.Drawing(
                "Cloth",
                card.Inset(28) with
                {
                    Height = 930,
                },
                (b, r) =>
                {
                    // A linen cloth, hemmed with a running stitch, on which the item is laid out to be looked at.
                    var cloth = Skin.Sand.Tone(-.1f);
                    b.Fill(r, cloth, 36, .1f);
                    for (var y = r.Top + 6; y < r.Bottom; y += 9)
                        b.Line(new(r.Left + 8, y), new(r.Right - 8, y), cloth.Tone(-.08f).Faded(.5f), 1.5f);
                    for (var x = r.Left + 6; x < r.Right; x += 9)
                        b.Line(new(x, r.Top + 8), new(x, r.Bottom - 8), cloth.Tone(.1f).Faded(.35f), 1.5f);
                    b.Glow(r.Centre, r.Height / 2, Colour.Day.Faded(.8f));
                    b.Stitches(r.Inset(20), cloth.Tone(-.3f).Faded(.55f), 3, 22, 16);
                }
            )
        );
        panel.Add(picture);

        // Without it, new players never find out that some items turn over, open or combine. Players tap the hand
        // itself, and it does what a tap on the item does.
        tapCue = panel.Add(
            new Button(
                "TapCue",
                Rect.Around(card.At(1, 0) + new Vector2(-110, 874), 130),
                () => Shown?.TapFirst(story.Is)
            )
        );
        tapCue.Add(
            Skin.Drawing(
                "TapCueHand",
                tapCue.Area.Inset(10),
                (b, r) => b.DrawLying(new Figure("backhand-index-pointing-up-light").At(r.Inset(8), -35))
            )
        );

        description = panel.Add(
            Skin.Body(
                Rect.Edges(card.Left + 60, card.Bottom - 178, card.Right - 60, card.Bottom - 32),
                "",
                52,
                name: "ItemText"
            )
        );
        panel.Add(
            Skin.IconButton(
                nameof(pushCloseBtn),
                Rect.Around(card.At(1, 0) + new Vector2(-50, 50), 140),
                Icon.Close,
                Close,
                Skin.Plum
            )
        );
    }
}
