namespace Escape.Art;

/// <summary>What a view is for.</summary>
public enum ViewKind
{
    Room,
    CloseUp,
    Frame,
    Item,

    /// <summary>A picture for a scene other than the game, such as the title.</summary>
    Still,
}

/// <summary>One thing that the player can look at, with all that lies on it. Places are in the room's own units.</summary>
public sealed class View
{
    /// <summary>The share of a close-up that its subject fills.</summary>
    static readonly Vector2 SubjectShare = new(.76f, .72f);

    readonly StageSet set;
    readonly List<Hotspot> hotspots = [];
    readonly List<Overlay> overlays = [];
    readonly List<View> variants = [];
    readonly List<Repainting> repaintings = [];
    Shot? ownScenery;
    Rect? camera;
    Rect? focus;
    Vector2? eye;
    bool refusesPhotos;

    internal View(StageSet set, string name, ViewKind kind, Shot scenery)
        : this(set, name, kind, null, []) => ownScenery = scenery;

    View(StageSet set, string name, ViewKind kind, View? source, Prop[] changes)
    {
        (this.set, Name, Kind, Source, Changes, Original) = (set, name, kind, source, changes, this);
        set.Register(this);
    }

    public string Name { get; }
    public ViewKind Kind { get; }

    /// <summary>The view from which this close-up is opened.</summary>
    public View? Parent { get; private init; }

    /// <summary>The view of which this is a variant, or else itself.</summary>
    public View Original { get; private init; }

    /// <summary>When this variant is the one that opens. Null if only the story opens it.</summary>
    public When? Condition { get; private init; }

    /// <summary>The room that this view looks into: itself for a room, the room of its source for a frame.</summary>
    public View? Room => Kind == ViewKind.Room ? Original : (Parent ?? Source)?.Room;

    /// <summary>The room to which the back button leads from this room, or a close-up of it that opens over it.</summary>
    public string? Back { get; private set; }

    /// <summary>Whether a camera stage's album has a slot for this view.</summary>
    public bool IsPhotographable => Kind == ViewKind.CloseUp && !refusesPhotos;
    public FittedLock? FittedLock { get; private set; }

    /// <summary>Its buttons: those that the set gives it, and one over each item that it shows lying in another view.</summary>
    public IReadOnlyList<Hotspot> Hotspots
    {
        get
        {
            set.AddGlimpsedButtons();
            return hotspots;
        }
    }

    /// <summary>The buttons that the set gives it, before those over glimpsed items are added.</summary>
    internal IEnumerable<Hotspot> OwnHotspots => hotspots.Where(hotspot => !hotspot.IsGlimpse);
    public IReadOnlyList<View> Variants => variants;

    /// <summary>The flags on which it depends whether this view opens, and with which picture.</summary>
    public IEnumerable<string> FlagsRead =>
        repaintings.SelectMany(row => row.Condition.Flags).Concat(Condition?.Flags ?? []);

    /// <summary>The name of the view's usual picture.</summary>
    public string PictureName => Kind == ViewKind.Room ? $"{Name}_00" : Name;

    public IEnumerable<string> OtherPictureNames => repaintings.Select(row => row.Name);

    public Shot Shot
    {
        get
        {
            var shot = (ownScenery ?? Source!.Shot).With(Changes);
            return shot with { Camera = camera ?? shot.Camera, Eye = eye ?? shot.Eye };
        }
    }

    /// <summary>The view whose props and camera this one starts from.</summary>
    internal View? Source { get; }
    internal IReadOnlyList<Prop> Changes { get; private set; }

    /// <summary>What the camera is pointed at.</summary>
    internal Rect Subject => focus ?? Source?.Subject ?? Shot.Sheet;

    /// <summary>It shows scenery of its own, as the inside of a drawer or the sky through a telescope, not its room's.</summary>
    public bool HasOwnScenery => ownScenery is not null;

    /// <summary>The view whose scenery this one shows: its room, or the look into a thing that it, or its original, is.</summary>
    public View Scenery => HasOwnScenery || Source is null ? this : Source.Scenery;
    internal bool ShowsOutside { get; private set; } = true;
    internal IReadOnlyList<Overlay> Overlays => overlays;
    internal IReadOnlyList<Repainting> Repaintings => repaintings;

    /// <summary>The last variant whose condition holds, or else this view.</summary>
    public View Choose(Predicate<string> isSet) =>
        variants.FindLast(variant => variant.Condition?.Holds(isSet) == true) ?? this;

    /// <summary>The name of the last picture whose condition holds, or else the usual one.</summary>
    public string ChoosePicture(Predicate<string> isSet) =>
        repaintings.FindLast(row => row.Condition.Holds(isSet))?.Name ?? PictureName;

    /// <summary>A camera on a prop or a place, opened from here by the button "Btn_" + name that lies over it.</summary>
    public View CloseUp(string name, Rect subject, params Prop[] changes)
    {
        var closeUp = new View(set, name, ViewKind.CloseUp, this, changes) { Parent = this };
        hotspots.Add(new($"Btn_{name}", subject) { Opens = closeUp });
        return closeUp.Framing(subject);
    }

    /// <summary>A close-up whose button is there only while <paramref name="when"/> holds, as in a room still dark.</summary>
    public View CloseUp(string name, Rect subject, When when, params Prop[] changes)
    {
        var closeUp = new View(set, name, ViewKind.CloseUp, this, changes) { Parent = this };
        hotspots.Add(new($"Btn_{name}", subject) { Opens = closeUp, Shown = when });
        return closeUp.Framing(subject);
    }

    /// <summary>
    /// The two close-ups through which everything in a room is reached, "R01_R01Wall00_00" on the left and
    /// "R01_R01Wall01_00" on the right, opened by buttons over <paramref name="left"/> and <paramref name="right"/>.
    /// </summary>
    public (View Left, View Right) Halves(Rect left, Rect leftSubject, Rect right, Rect rightSubject)
    {
        var code = $"R{Name[^2..]}";
        View Half(int index, Rect button, Rect subject) =>
            CloseUp($"{code}_{code}Wall{index:00}_00", button).Framing(subject).NoPhoto();
        return (Half(0, left, leftSubject), Half(1, right, rightSubject));
    }

    /// <summary>This view with some props changed and none of its buttons, opened in its place once a condition holds.</summary>
    /// <remarks>Of several variants the last that holds wins, so give them in the order of the story.</remarks>
    public View Variant(string name, When? when, params Prop[] changes)
    {
        // What follows a lock's own view is the lock solved.
        if (FittedLock?.Face is { } face && !changes.Any(face.IsSameThingAs))
            if (face is DialFace dials)
                changes = [dials with { IsSolved = true }, .. changes];
            else if (face is IBoardFace board)
                changes = [board.Solved(), .. changes];
        var variant = new View(set, name, Kind, this, changes)
        {
            Parent = Parent,
            Original = Original,
            Condition = when,
        };
        Original.variants.Add(variant);
        return variant;
    }

    /// <summary>A movie frame: this view with some props changed or added.</summary>
    public View Frame(string name, params Prop[] changes) => new(set, name, ViewKind.Frame, this, changes);

    /// <summary>A picture for the title, the credits or a hint: this view with some props changed or added.</summary>
    public View Still(string name, params Prop[] changes) => new(set, name, ViewKind.Still, this, changes);

    /// <summary>Adds props to this view, and so to every view that is made from it.</summary>
    public View Furnish(params Prop[] props)
    {
        if (Kind == ViewKind.Room)
            ownScenery = ownScenery!.With(props);
        else
            Changes = [.. Changes, .. props];
        return this;
    }

    /// <summary>Another picture for this same view, shown once a condition holds. Each adds to the changes of those before it.</summary>
    public View Repaint(string name, When when, params Prop[] changes)
    {
        repaintings.Add(new(name, when, [.. repaintings.LastOrDefault()?.Changes ?? [], .. changes]));
        return this;
    }

    /// <summary>Points the camera at another place, leaving the usual margin round it.</summary>
    public View Framing(Rect subject)
    {
        var around = Rect.Around(subject.Centre, subject.Width / SubjectShare.X, subject.Height / SubjectShare.Y);
        (camera, focus) = (around.Cover(Shot.Sheet.Size), subject);
        return this;
    }

    /// <summary>Moves the eye, to look down into a box or up at a shelf.</summary>
    public View SeenFrom(Vector2 point)
    {
        eye = point;
        return this;
    }

    /// <summary>Shows other scenery, laid out on a sheet of its own: the inside of a drawer, the sky through a telescope.</summary>
    public View Showing(params Prop[] scenery)
    {
        (ownScenery, camera) = (Shot.Of(scenery), null);
        return this;
    }

    /// <summary>Keeps what is changed or found here out of the views that lead here, which would otherwise show it too.</summary>
    public View OnlyHere()
    {
        ShowsOutside = false;
        return this;
    }

    /// <summary>Keeps this close-up, but not its variants, out of the camera album.</summary>
    public View NoPhoto()
    {
        refusesPhotos = true;
        return this;
    }

    /// <summary>Gives a side room its back button, which leads to a room or to one of its close-ups.</summary>
    public View BackTo(string room)
    {
        Back = room;
        return this;
    }

    /// <summary>A button for the story's handler <paramref name="name"/> or "Script_" + name.</summary>
    public View Button(string name, Rect place, When? when = null) =>
        Add(new Hotspot(name, place) { Shown = when ?? When.Always });

    /// <summary>
    /// A button that works while it is held down: the story's "<paramref name="name"/>_PointerDown" as the finger goes
    /// down, and "<paramref name="name"/>_PushUp" as it comes up again.
    /// </summary>
    public View Hold(string name, Rect place, When? when = null) =>
        Add(new Hotspot(name, place) { Holds = true, Shown = when ?? When.Always });

    /// <summary>A button over the whole view, as on an item that is turned over.</summary>
    public View Button(string name) => Button(name, Shot.Camera);

    /// <summary>A button that leads to a room.</summary>
    public View Doorway(string name, Rect place, string room, When? when = null) =>
        Add(new Hotspot(name, place) { Enters = room, Shown = when ?? When.Always });

    /// <summary>The button of a close-up that belongs to another view, in the same place unless one is given.</summary>
    public View Opens(View closeUp, Rect? place = null, When? when = null)
    {
        var button = ButtonOf(closeUp);
        return Add(button with { Place = place ?? button.Place, Shown = when ?? button.Shown });
    }

    /// <summary>
    /// The button of a neighbouring close-up that shows at this one's edge, in the same place: it opens the neighbour
    /// in this one's place, so that back leads out of either at once, however often the player crosses between them.
    /// </summary>
    public View Beside(View neighbour) => Add(ButtonOf(neighbour) with { InPlace = true });

    static Hotspot ButtonOf(View closeUp) =>
        closeUp.Parent!.hotspots.First(hotspot => hotspot.Opens == closeUp.Original);

    /// <summary>An item lying here until it is taken, drawn from the item's own prop and turned clockwise.</summary>
    public View PickUp(string item, Rect place, float turn = 0, When? when = null) =>
        PickUp(item, new Sketch(place, (b, _) => b.DrawLying(set.ItemProp(item).At(place, turn))), when);

    /// <summary>An item lying here until it is taken, drawn as <paramref name="look"/>. A bonus item lies here only in a bonus run.</summary>
    public View PickUp(string item, Prop look, When? when = null)
    {
        var name = item["Item_".Length..];
        var lying = When.All(
            when ?? When.Always,
            When.Not(item),
            StageSet.IsBonusItem(item) ? StageSet.BonusRun : When.Always
        );
        overlays.Add(new($"Image_Get_{name}", $"Get_{name}", new(look), lying));
        return Add(new Hotspot($"Btn_Get_{name}", look.Bounds) { Takes = item, Shown = lying });
    }

    /// <summary>A cut-out shown while a condition holds: unless one is given, the flag of the same name.</summary>
    public View Placement(string name, Prop prop, When? when = null) =>
        Add(new Overlay(name, name, new(prop), when ?? name));

    /// <summary>
    /// A sign to the player over this view alone, such as a pointing hand: it is drawn to this view's scale, and its
    /// close-ups do not show it at their edges as they show the room's things.
    /// </summary>
    public View Guide(string name, Prop prop, When? when = null) =>
        Add(new Overlay(name, name, new(prop), when ?? name) { Guides = true });

    /// <summary>A cut-out that the story moves or switches; with a condition, it is there only while that holds.</summary>
    public View Sprite(string name, Indicator indicator, When? when = null) =>
        Add(new Overlay(name, name, indicator, when) { Moves = true });

    public View Sprite(string name, Prop prop, When? when = null) => Sprite(name, new Indicator(prop), when);

    /// <summary>An arrow at the foot of a thing, to say that a tap turns it round.</summary>
    public View TurnsRound(Rect thing) =>
        Sprite(
            "TurnArrow",
            new MotionArcs { Style = MotionArcs.Styles.Turn, Colour = Palette.Red }.At(
                Rect.Around(thing.At(1, .86f), thing.Width * .24f)
            )
        );

    /// <summary>Makes a lock's face work in this view, adding the face if it is not yet among the props.</summary>
    /// <param name="press">Its keys are the buttons of this name with their number: "Btn_R01_Shelf[2]".</param>
    public View Lock(LockFace face, string press, string? enter = null, string? reset = null)
    {
        if ((face.Enter is null) != (enter is null) || (face.Reset is null) != (reset is null))
            throw set.Fault(
                $"{Name} must name exactly those of the enter and reset buttons that the face of {face.Code.Name} has."
            );
        Changes = [.. Changes, face];
        FittedLock = new(face, press, enter, reset);
        return this;
    }

    public override string ToString() => Name;

    /// <summary>Gives the view a button over an item that lies in another view and shows here, unless one is there.</summary>
    internal void AddGlimpse(Hotspot button, Rect seen)
    {
        // A button of the view's own keeps the place only if it is always there.
        if (
            !hotspots.Any(own =>
                own.Name == button.Name || own.Shown == When.Always && LiveThings.Covers(own.Place, seen)
            )
        )
            hotspots.Add(button);
    }

    View Add(Hotspot hotspot)
    {
        hotspots.Add(hotspot);
        return this;
    }

    View Add(Overlay overlay)
    {
        overlays.Add(overlay);
        return this;
    }

    internal sealed record Overlay(string Name, string PictureName, Indicator Look, When? Shown)
    {
        public bool Moves { get; init; }
        public bool Guides { get; init; }
    }

    internal sealed record Repainting(string Name, When Condition, Prop[] Changes);
}
