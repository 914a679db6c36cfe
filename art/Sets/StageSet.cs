namespace Escape.Art;

/// <summary>One description of a stage's place, from which both its pictures and its buttons come.</summary>
/// <remarks>A stage's subclass, named "&lt;code&gt;_Set", lays itself out in its constructor. Nothing is drawn until an asset is asked for.</remarks>
public abstract class StageSet
{
    /// <summary>The flag that is set during a bonus run.</summary>
    public const string BonusRun = "BonusGame";

    public const string TitlePicture = "Background_title";
    public const string EndingPicture = "Image_Credit";
    public const string BonusEndingPicture = "Image_Bonus";

    static readonly Vector2 ItemSize = new(800, 800);

    readonly OrderedDictionary<string, View> views = [];
    readonly List<string[]> rings = [];
    readonly Lazy<SetPictures> pictures;
    bool glimpsesAdded;

    protected StageSet() => pictures = new(() => new(this));

    public string StageCode => GetType().Name.Split('_')[0];
    public IEnumerable<View> Views => views.Values;

    /// <summary>The item ids, the second views of items among them.</summary>
    public IEnumerable<string> Items => Views.Where(view => view.Kind == ViewKind.Item).Select(view => view.Name);

    /// <summary>The codes of all locks.</summary>
    public IEnumerable<Code> Codes => Views.Select(view => view.FittedLock?.Face.Code).OfType<Code>().Distinct();

    /// <summary>Every picture of the stage.</summary>
    public IEnumerable<Asset> Assets => pictures.Value.Assets;

    [System.Runtime.CompilerServices.IndexerName("Named")]
    public View this[string name] => views.GetValueOrDefault(name) ?? throw Fault($"there is no view named '{name}'.");

    public static bool IsBonusItem(string item) => item.StartsWith("Item_Extra", StringComparison.Ordinal);

    /// <summary>The cut-outs over a view, lowest first.</summary>
    public IReadOnlyList<Layer> LayersOf(View view) => pictures.Value.LayersOf(view);

    /// <summary>The room reached by turning right (1) or left (-1), or null where the player cannot turn.</summary>
    public string? Beside(string room, int direction) =>
        rings.Find(ring => ring.Contains(room)) is { } walls
            ? walls[(walls.IndexOf(room) + direction + walls.Length) % walls.Length]
            : null;

    /// <summary>What an item looks like.</summary>
    public Prop ItemProp(string item) => this[item].Shot.Props[0];

    public Exception Fault(string message) => new InvalidOperationException($"{StageCode}: {message}");

    /// <summary>The items that lie in one view and show in another; the pictures find them.</summary>
    internal IReadOnlyList<LiveThings.Glimpse> Glimpses => pictures.Value.Glimpses;

    /// <summary>Once the set is laid out: a button over each item wherever it shows, which takes it there too.</summary>
    internal void AddGlimpsedButtons()
    {
        lock (views)
        {
            if (glimpsesAdded)
                return;
            glimpsesAdded = true;
            foreach (var glimpse in Glimpses.Where(glimpse => glimpse.Tappable))
                glimpse.Onlooker.AddGlimpse(glimpse.Button, glimpse.Seen);
        }
    }

    internal void Register(View view)
    {
        if (!views.TryAdd(view.Name, view))
            throw Fault($"two views are named '{view.Name}'.");
    }

    /// <summary>The glitter that marks a deed done, or something worth a look.</summary>
    protected static Prop Sparkle(Rect place) => new SparkleBurst().At(place);

    /// <summary>The square that an item's prop is drawn into, and that buttons on an item are placed in.</summary>
    public static readonly Rect Square = new(0, 0, 100, 100);

    /// <summary>An item laid across its square, turned clockwise by <paramref name="turn"/> degrees.</summary>
    protected static Prop Aslant(Prop prop, float turn = -35) => prop.At(Square, turn);

    /// <summary>What a creature feels, shown in <paramref name="place"/>.</summary>
    protected static Prop Feeling(Emote.Kinds kind, Rect place) => new Emote(kind).At(place);

    /// <summary>What a creature feels, shown over its far shoulder, at about a third of its width.</summary>
    protected static Prop FeelingBeside(Emote.Kinds kind, Rect creature) =>
        Feeling(kind, Rect.Around(creature.At(.9f, .02f), creature.Width * .36f));

    /// <summary>
    /// The usual way out, on a wall: the door's close-up, whose button takes the last key; the key turning in the
    /// keyhole; and the door standing open. The close-up is framed on <paramref name="framing"/> where one is given.
    /// </summary>
    /// <returns>The close-up of the shut door.</returns>
    protected static View AddExitDoor(View wall, Door door, Rect? framing = null)
    {
        var shut = wall.CloseUp("R00_Door00_00", door);
        if (framing is { } seen)
            shut = shut.Framing(seen);
        shut = shut.Button("Btn_R00_Door00_01", door.Opening);
        shut.Frame(
                "Movie_Door00_00",
                new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2)),
                Sparkle(door.Keyhole.Scale(3.4f))
            )
            .Framing(door.Keyhole.Grow(90));
        shut.Variant("R00_Door00_01", when: null, door with { Open = true });
        return shut;
    }

    /// <summary>
    /// A close-up, in each of its states, opens the neighbours that show at its edge, each in its place, as their own
    /// buttons do from the room (<see cref="View.Beside"/>).
    /// </summary>
    protected void OpensBeside(string closeUp, params string[] neighbours)
    {
        foreach (var view in this[closeUp].Variants.Prepend(this[closeUp]))
        foreach (var neighbour in neighbours)
            view.Beside(this[neighbour]);
    }

    /// <summary>A wall or a side room: its props from the back to the front, on a sheet of 1280 by 1500.</summary>
    protected View Room(string name, params Prop[] scenery) => new(this, name, ViewKind.Room, Shot.Of(scenery));

    /// <summary>Rooms that the turn buttons go round, from left to right.</summary>
    protected void Turning(params string[] rooms) => rings.Add(rooms);

    /// <summary>An item as the slots and the item panel show it. Buttons on it are placed in the prop's own units.</summary>
    protected View Item(string id, Prop prop) =>
        new(
            this,
            id,
            ViewKind.Item,
            new([prop], prop.Bounds.Cover(ItemSize).Scale(1.16f), prop.Bounds.At(.5f, -.6f), ItemSize)
            {
                IsCutOut = true,
            }
        );

    /// <summary>A movie frame of work on items, which happens in no room: props on a sheet of 1280 by 1500, over a cloth.</summary>
    protected View Workbench(string name, Colour cloth, params Prop[] props)
    {
        var backdrop = new Sketch(
            Shot.Sheet,
            (b, sheet) =>
            {
                b.Fill(sheet.Grow(400), cloth, relief: .2f);
                b.Glow(sheet.At(.45f, .45f), sheet.Width * .7f, Colour.Day.Faded(.45f));
            }
        );
        return new(this, name, ViewKind.Frame, Shot.Of([backdrop, .. props]));
    }

    /// <summary>A picture for the title or the credits with scenery of its own.</summary>
    protected View Still(string name, params Prop[] scenery) => new(this, name, ViewKind.Still, Shot.Of(scenery));
}
