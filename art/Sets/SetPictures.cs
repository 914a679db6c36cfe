namespace Escape.Art;

/// <summary>Works out every picture that a set needs, and the layers of each view, without drawing any.</summary>
/// <remarks>
/// What changes or lies in a close-up is echoed in the views that lead to it, so that a box opened in its
/// close-up is open on the wall as well; and a dog that has left the room is gone from the edge of every close-up.
/// A lock's face shows in those views as it is worked: its indicators are cut-outs there too, which its mechanism
/// moves with those of its own view.
/// </remarks>
sealed partial class SetPictures
{
    readonly StageSet set;
    readonly OrderedDictionary<string, Asset> assets = [];
    readonly Dictionary<View, List<Layer>> layers;

    /// <summary>Each view's own picture, with the echoes that are cut from it.</summary>
    readonly Dictionary<View, PictureWithEchoes> pictures = [];

    /// <summary>The locks that each view looks on, each with its face as that view draws it.</summary>
    readonly Dictionary<View, List<(View Home, LockFace Face)>> watched = [];

    public SetPictures(StageSet set)
    {
        this.set = set;
        layers = set.Views.ToDictionary(view => view, _ => new List<Layer>());
        var closeUps = set.Views.Where(view => view.Kind == ViewKind.CloseUp).ToArray();

        foreach (var view in closeUps.Where(view => view.FittedLock is not null && OpensByItself(view)))
            Watch(view);
        foreach (var view in set.Views)
            AddPictures(view);
        foreach (var view in set.Views)
            AddOwnLayers(view);
        foreach (var view in closeUps)
            EchoSurroundings(view, closeUps);
        foreach (var view in set.Views.Where(view => view.Kind == ViewKind.Frame))
            BorrowSurroundings(view);
        foreach (var view in closeUps)
            EchoChanges(view);
        foreach (var view in closeUps)
            EchoOverlays(view);
        foreach (var (onlooker, locks) in watched)
        foreach (var (home, _) in locks)
            EchoIndicators(home, onlooker);
    }

    public IEnumerable<Asset> Assets => assets.Values;

    /// <summary>The items that lie in one view and show in another, with where and when they show there.</summary>
    public List<LiveThings.Glimpse> Glimpses { get; } = [];

    public IReadOnlyList<Layer> LayersOf(View view) => layers[view];

    /// <summary>The views in which a close-up's subject can be seen as the close-up shows it, nearest first.</summary>
    static IEnumerable<View> Onlookers(View closeUp)
    {
        for (var view = closeUp; view.Parent is { } parent && SharesScenery(view); view = parent)
        {
            yield return parent;
            foreach (var sibling in parent.Original.Variants.Prepend(parent.Original))
                if (
                    sibling != parent
                    && sibling.OwnHotspots.Any(hotspot => hotspot.Opens == view.Original)
                    && !sibling.HasOwnScenery
                )
                    yield return sibling;
        }
    }

    static bool SharesScenery(View view) =>
        view.Original.Changes.All(change => change is LockFace)
        && Descent(view).Append(view.Original).All(step => step.ShowsOutside && !step.HasOwnScenery);

    /// <summary>The variants from the original up to this one.</summary>
    static IEnumerable<View> Descent(View view) => view == view.Original ? [] : Descent(view.Source!).Append(view);

    /// <summary>Holds while the close-up's button would open this very variant, and likewise the views on the way to it.</summary>
    static When IsOpenedFrom(View view, View onlooker)
    {
        var family = view.Original.Variants;
        var later = family
            .SkipWhile(variant => view != view.Original && variant != view)
            .Where(variant => variant != view);
        var own = When.All(
            view.Condition ?? When.Always,
            When.Not(When.Any([.. later.Select(v => v.Condition).OfType<When>()]))
        );
        return view.Parent!.Original == onlooker.Original ? own : When.All(own, view.Parent.Condition ?? When.Always);
    }

    /// <summary>
    /// When a lock's view is the one reached from an onlooker, and so the lock is still to be worked: neither that view
    /// nor any on the way to it has given way to a later variant, as the close-up of a box does once the box is open.
    /// </summary>
    static When IsWorkedFrom(View home, View onlooker)
    {
        var shown = IsOpenedFrom(home, onlooker);
        for (var view = home.Parent; view is not null && view.Original != onlooker.Original; view = view.Parent)
            shown = When.All(shown, IsOpenedFrom(view, onlooker));
        return shown;
    }

    static bool OpensByItself(View view) => view == view.Original || view.Condition is not null;

    static Rect OnPixels(Rect r) =>
        Rect.Edges(MathF.Floor(r.Left), MathF.Floor(r.Top), MathF.Ceiling(r.Right), MathF.Ceiling(r.Bottom));

    /// <summary>Notes the views that show a lock's face as its own view does, where it is in their camera: in their
    /// scenery, or in the echo of the lock's view, when that is a variant which brings the face.</summary>
    void Watch(View home)
    {
        var face = home.FittedLock!.Face;
        foreach (var onlooker in Onlookers(home))
            if (
                onlooker.Shot is var shot
                && (shot.Props.Contains(face) || home.Condition is not null)
                && face.Bounds.Overlaps(shot.Camera)
            )
                (watched.TryGetValue(onlooker, out var locks) ? locks : watched[onlooker] = []).Add((home, face));
    }

    /// <summary>
    /// The view's props as its pictures draw them. The face of a lock that works here, or in the original of a
    /// close-up that this view looks on, is drawn without its indicators, which are cut-outs. The face of a lock that
    /// works in a variant is drawn whole here, and the echo of that variant takes its indicators away.
    /// </summary>
    Shot Drawn(View view, IEnumerable<Prop>? changes = null)
    {
        var shot = changes is null ? view.Shot : view.Shot.With(changes);
        LockFace[] faces =
        [
            .. view.FittedLock is { Face: var own } ? [own] : Array.Empty<LockFace>(),
            .. watched.GetValueOrDefault(view)?.Where(watch => watch.Home.Condition is null).Select(watch => watch.Face)
                ?? [],
        ];
        // A face that the changes have taken away stays away.
        return faces.Length == 0
            ? shot
            : shot.With([
                .. shot
                    .Props.OfType<LockFace>()
                    .Where(prop => faces.Any(prop.IsSameThingAs) && prop is not DialFace { IsSolved: true })
                    .Select(face => face with { IsWorking = true }),
            ]);
    }

    /// <summary>
    /// The changes that a variant's echo makes to a view that looks on a lock of its family: the face loses its
    /// indicators while the lock's own view opens, and is whole again otherwise, as none of its cut-outs then show;
    /// unless the onlooker's own picture of that variant has taken it away.
    /// </summary>
    Prop[] AsWatched(View variant, View onlooker, Shot before, Prop[] changes)
    {
        foreach (var (home, face) in watched.GetValueOrDefault(onlooker) ?? [])
            if (home.Original != variant.Original)
                continue;
            else if (home == variant)
                changes = [.. changes, face with { IsWorking = true }];
            // Whole again where the picture still has it; a face that a repainting took away stays away.
            else if (before.Props.FirstOrDefault(face.IsSameThingAs) is LockFace)
                changes = [face, .. changes];
        return changes;
    }

    void AddPictures(View view)
    {
        var own = new PictureWithEchoes(Drawn(view));
        pictures[view] = own;
        own.Asset = Add(view, view.PictureName, own.MakePicture, Pixels(own.Shot.Area));
        foreach (var row in view.Repaintings)
            AddPicture(view, row.Name, Drawn(view, row.Changes));
    }

    void AddPicture(View view, string name, Shot shot) =>
        Add(view, name, () => Raster.Encode(shot.Area, shot.Paint, shot.IsCutOut), Pixels(shot.Area));

    void AddOwnLayers(View view)
    {
        if (view.FittedLock is { } fitted)
            foreach (var (i, indicator) in fitted.Face.Indicators.Index())
                AddLayer(view, new(fitted.IndicatorName(i), $"Button_{fitted.IndicatorName(i)}", indicator, null));
        foreach (var overlay in view.Overlays)
            AddLayer(view, overlay);
    }

    void AddLayer(View view, View.Overlay overlay) => layers[view].Add(CutOut(view, overlay));

    Layer CutOut(View view, View.Overlay overlay)
    {
        var (look, shot) = (overlay.Look, view.Shot with { IsCutOut = true });

        // A cut-out takes the colour of the view's light, as what lies round it does, or it would stand out paler.
        // Lamps are left out: their glow would spread over its see-through part.
        Prop[] lights = look.GivesLight
            ? []
            : [.. shot.Props.OfType<Light>().Select(light => light with { Lamps = [] })];

        // The margin holds shadows and glows.
        var area = look.Bounds.Transform(shot.ToPicture);
        area = OnPixels(area.Grow(Math.Max(area.Width, area.Height) * .2f + 8));
        if (overlay is { Moves: false, Shown: not null })
            area = area.Intersect(shot.Area);
        if (area.IsEmpty)
            throw set.Fault($"'{overlay.Name}' lies outside the picture of {view.Name}.");

        Asset StatePicture(Prop state, int i)
        {
            var name = look.States.Length == 1 ? overlay.PictureName : $"{overlay.PictureName}_{i:00}";
            var alone = shot with { Props = [state, .. lights] };
            return Add(
                view,
                assets.ContainsKey(PathOf(name)) ? $"{name}_{view.Name}" : name,
                () => Raster.EncodeCutOut(area, alone.Paint),
                Pixels(area)
            );
        }
        var pivot = (Vector2.Transform(look.Pivot ?? look.Bounds.Centre, shot.ToPicture) - area.TopLeft) / area.Size;
        return new(overlay.Name, area, [.. look.States.Select(StatePicture)], overlay.Shown)
        {
            Rest = look.Rest,
            Pivot = pivot,
            Turn = look.Turn,
        };
    }

    void EchoChanges(View variant)
    {
        if (variant.Condition is null)
            return;
        foreach (var onlooker in Onlookers(variant))
        {
            var (changes, repainted) = ChangesOf(variant, onlooker);
            var before = Drawn(onlooker, [.. OnTheWayUp(variant, onlooker), .. repainted]);
            changes = AsWatched(variant, onlooker, before, changes);
            Lay(onlooker, Patch(onlooker, before, variant.Name, changes, IsOpenedFrom(variant, onlooker)));
        }
    }

    /// <summary>
    /// What the variants between a close-up and one of its onlookers change, outermost first. They hold whenever the
    /// close-up opens: a box inside a cupboard is seen, from the room, through the door that was opened to reach it.
    /// </summary>
    static IEnumerable<Prop> OnTheWayUp(View closeUp, View onlooker)
    {
        var way = new List<View>();
        for (var view = closeUp.Parent; view is not null && view.Original != onlooker.Original; view = view.Parent)
            way.Add(view);
        return way.AsEnumerable().Reverse().SelectMany(view => Descent(view).SelectMany(step => step.Changes));
    }

    /// <summary>A prop that the onlooker repaints by itself needs no echo, and must not leave its shape in the others'.</summary>
    static (Prop[] Echoed, Prop[] Repainted) ChangesOf(View variant, View onlooker)
    {
        var repainted = onlooker.Repaintings.SelectMany(row => row.Changes).ToArray();
        var changes = Descent(variant)
            .SelectMany(step => step.Changes)
            .ToLookup(change => repainted.Any(change.IsSameThingAs));
        return ([.. changes[false]], [.. changes[true]]);
    }

    /// <summary>Puts an echo over the view's other echoes, and under all that is its own.</summary>
    void Lay(View view, Layer? echo)
    {
        if (echo is not null)
            layers[view].Insert(layers[view].Count(layer => layer.IsEcho), echo);
    }

    /// <summary>Where changes to props may show: doors swing and lids rise well beyond a prop's bounds.</summary>
    static Rect Reach(IEnumerable<Rect> places)
    {
        var touched = Around(places);
        return touched.Grow(touched.ShortSide * .8f);
    }

    /// <summary>The cut-out that makes some changes to a view's picture, or null if they lie outside it.</summary>
    /// <param name="spared">A part of the picture; the cut-out is left blank rather than hide it.</param>
    Layer? Patch(View onlooker, Shot before, string source, Prop[] changes, When shown, Rect spared = default)
    {
        if (changes.Length == 0)
            return null;

        var area = OnPixels(Reach(PlacesOf(changes, before)).Transform(before.ToPicture)).Intersect(before.Area);
        if (area.IsEmpty)
            return null;
        var after = before.With(changes);
        var changing = Changing(before, changes);
        var name = $"{source}_{onlooker.Name}";
        var cut = new Raster.Cut(area, after.Paint, spared, changing is null ? null : changing.Paint);
        Asset picture;
        if (pictures.GetValueOrDefault(onlooker) is { } own && own.IsDrawnAs(before))
        {
            // Made with the picture, whose cost now takes it in.
            picture = Add(onlooker, name, own.Echo(cut), 0);
            own.Asset = assets[own.Asset!.Path] = own.Asset with { Cost = own.Asset.Cost + Pixels(area) };
        }
        else
            picture = Add(
                onlooker,
                name,
                () => Raster.Difference(area, before.Paint, after.Paint, spared, cut.Changing),
                2 * Pixels(area)
            );
        return new($"Echo_{source}", area, [picture], shown) { IsEcho = true };
    }

    /// <summary>The changed props alone, as they were and as they come to be; none if one of them is light or
    /// weather, which changes what lies under it.</summary>
    static Shot? Changing(Shot before, Prop[] changes)
    {
        Prop[] changing = [.. before.Props.Where(prop => changes.Any(prop.IsSameThingAs)), .. changes];
        return changing.Any(prop => prop.LiesOverAll) ? null : before with { Props = changing, IsCutOut = true };
    }

    void EchoOverlays(View view)
    {
        if (!OpensByItself(view))
            return;
        foreach (var onlooker in Onlookers(view))
        foreach (var overlay in view.Overlays)
            if (!overlay.Moves && overlay.Look.Bounds.Overlaps(onlooker.Shot.Camera))
                layers[onlooker].Add(EchoOf(overlay, view, onlooker, IsOpenedFrom(view, onlooker)));
    }

    /// <summary>
    /// Lays the indicators of a lock over a view that looks on it, where its mechanism finds them by name. They are
    /// the pictures of the lock's own view, shown smaller, so that they cost nothing to draw and match it exactly.
    /// </summary>
    void EchoIndicators(View home, View onlooker)
    {
        var fitted = home.FittedLock!;
        Matrix3x2.Invert(home.Shot.ToPicture, out var toRoom);
        var toOnlooker = toRoom * onlooker.Shot.ToPicture;
        foreach (var i in Enumerable.Range(0, fitted.Face.Indicators.Count))
        {
            var own = layers[home].Single(layer => layer.Name == fitted.IndicatorName(i));
            var echo = own with
            {
                Name = fitted.EchoName(i, home.Name),
                Area = own.Area.Transform(toOnlooker),
                Shown = IsWorkedFrom(home, onlooker),
                IsEcho = true,
            };
            layers[onlooker].Add(echo);
        }
    }

    Layer EchoOf(View.Overlay overlay, View home, View onlooker, When shown)
    {
        if (LiveThings.Glimpsed(overlay, home, onlooker, When.All(overlay.Shown!, shown)) is { } glimpse)
            Glimpses.Add(glimpse);
        var name = $"{overlay.Name}_{home.Name}";
        return CutOut(onlooker, new(name, name, overlay.Look, When.All(overlay.Shown!, shown))) with { IsEcho = true };
    }

    /// <summary>What drawing a part costs, for the order in which pictures are made.</summary>
    static float Pixels(Rect area) => area.Width * area.Height;

    /// <summary>A movie's frames and the endings are seen only well into play, so they are made after entry; a
    /// close-up only once the player is in a room, so it is made soon after entry, while the title shows.</summary>
    static Urgency UrgencyOf(View view) =>
        view.Kind == ViewKind.Frame || view.Name is StageSet.EndingPicture or StageSet.BonusEndingPicture
            ? Urgency.AfterEntry
        : view.Kind == ViewKind.CloseUp ? Urgency.SoonAfterEntry
        : Urgency.AtEntry;

    Asset Add(View of, string name, Func<byte[]> make, float cost)
    {
        var asset = new Asset(
            PathOf(name),
            () =>
            {
                try
                {
                    return make();
                }
                catch (Exception fault)
                {
                    throw new InvalidOperationException(
                        $"{set.StageCode}: '{name}' cannot be drawn. {fault.Message}",
                        fault
                    );
                }
            },
            UrgencyOf(of),
            cost
        );
        return assets.TryAdd(asset.Path, asset) ? asset : throw set.Fault($"two pictures are named '{name}'.");
    }

    static string PathOf(string name) => $"{name.ToLowerInvariant()}.png";

    /// <summary>A view's own picture, and the echoes cut from it, which are made with it from one drawing. Each is
    /// held only until it is taken, and all are made again should one be asked for twice.</summary>
    sealed class PictureWithEchoes(Shot shot)
    {
        readonly List<Raster.Cut> echoes = [];
        readonly Lock gate = new();
        byte[]?[]? made;
        int left;

        public Shot Shot => shot;

        public Asset? Asset { get; set; }

        public byte[] MakePicture() => Take(0);

        /// <summary>Whether a shot draws just what the picture does.</summary>
        public bool IsDrawnAs(Shot other) =>
            other.Camera == Shot.Camera
            && other.Eye == Shot.Eye
            && other.Size == Shot.Size
            && other.IsCutOut == Shot.IsCutOut
            && other.Props.SequenceEqual(Shot.Props);

        /// <summary>Adds an echo, and gives what makes it. Every echo must be added before anything is made.</summary>
        public Func<byte[]> Echo(Raster.Cut cut)
        {
            echoes.Add(cut);
            var at = echoes.Count;
            return () => Take(at);
        }

        byte[] Take(int at)
        {
            lock (gate)
            {
                if (made?[at] is null)
                {
                    var (picture, cuts) = Raster.PictureWithCuts(shot.Area, shot.Paint, shot.IsCutOut, echoes);
                    (made, left) = ([picture, .. cuts], cuts.Length + 1);
                }
                var taken = made[at]!;
                made[at] = null;
                if (--left == 0)
                    made = null;
                return taken;
            }
        }
    }
}
