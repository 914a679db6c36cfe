namespace Escape.Template;

/// <summary>The saved album: one slot for each view that can be photographed, opened row by row.</summary>
public sealed class Album(Stage stage, Preferences preferences)
{
    public const int RowLength = 10;

    /// <summary>The stored names of the album's lists, each a text of names joined by commas.</summary>
    internal const string PhotosName = "CameraSpriteStr",
        CloseUpsName = "zoomList",
        OtherCloseUpsName = "zoomNGList";

    /// <summary>The stored list keeps this many fields, however few slots the stage has.</summary>
    readonly int storedFields = stage.NewRole<HintCameraObject>().StoredPhotoFields;

    readonly OrderedDictionary<string, View> subjects = new(
        stage.Set.Views.Where(view => view.IsPhotographable).Select(view => KeyValuePair.Create(view.Name, view))
    );

    public int Slots => subjects.Count;
    public int Rows => (Slots + RowLength - 1) / RowLength;

    public int OpenRows =>
        preferences.GetInt(stage.Key("isCameraList")) == 1
            ? Math.Min(Math.Clamp(preferences.GetInt(stage.Key("RowCt")), 0, Rows) + 1, Rows)
            : 0;

    /// <summary>What each slot shows. A stored name that the stage does not know leaves its slot free.</summary>
    public View?[] Photos =>
        [
            .. Enumerable
                .Range(0, Slots)
                .Zip(Stored.Concat(Enumerable.Repeat("", Slots)), (_, name) => subjects.GetValueOrDefault(name)),
        ];

    public IEnumerable<string> UnknownNames => Stored.Where(name => name is not "" && !subjects.ContainsKey(name));
    public int Count => Photos.Count(photo => photo is not null);
    public bool IsComplete => Count == Slots;

    string PhotoListKey => stage.Key(PhotosName);
    string[] Stored => preferences.GetString(PhotoListKey).Split(',');
    int FreeSlot => Array.IndexOf(Photos, null);

    public bool HasRoomFor(View view) =>
        view.IsPhotographable && !Photos.Contains(view) && FreeSlot >= 0 && FreeSlot < OpenRows * RowLength;

    internal void Add(View view)
    {
        var photos = Photos;
        photos[FreeSlot] = view;
        Store(photos);
    }

    internal void OpenNextRow()
    {
        var row = OpenRows;
        preferences.SetInt(stage.Key("isCameraList"), 1);
        preferences.SetInt(stage.Key("intCameraList"), (row + 1) * RowLength);
        preferences.SetInt(stage.Key("RowCt"), row);
        preferences.Flush();
    }

    /// <summary>Writes the list of close-ups, the list of those that cannot be photographed, and the photo list.</summary>
    internal void WriteLists()
    {
        var closeUps = stage.Set.Views.Where(view => view.Kind == ViewKind.CloseUp).ToArray();
        static string[] Names(IEnumerable<View> views) =>
            [.. views.SelectMany(view => view.OtherPictureNames.Prepend(view.Name))];

        var role = stage.NewRole<HintCameraObject>();
        var listsAll = role.ListsEveryCloseUp;
        var order = role.StoredListOrder;
        preferences.SetString(
            stage.Key(CloseUpsName),
            InOrder(Names(closeUps.Where(view => listsAll || view.IsPhotographable)), order?.CloseUps)
        );
        preferences.SetString(
            stage.Key(OtherCloseUpsName),
            InOrder(Names(closeUps.Where(view => !view.IsPhotographable)), order?.NoPhoto)
        );
        if (!preferences.Has(PhotoListKey))
            Store([]);
        preferences.Flush();
    }

    /// <summary>The names in the stored order, which must hold the same names: a save is read against it.</summary>
    string InOrder(string[] names, string[]? order)
    {
        if (order is null)
            return string.Join(',', names);
        var missing = names.Except(order).Concat(order.Except(names)).ToArray();
        if (missing.Length > 0 || order.Distinct().Count() != order.Length)
            throw new InvalidOperationException(
                $"{stage.Code}: the stored list order and the set differ in {string.Join(", ", missing)}."
            );
        return string.Join(',', order);
    }

    void Store(View?[] photos)
    {
        Array.Resize(ref photos, Math.Max(storedFields, Slots));
        preferences.SetString(PhotoListKey, string.Join(',', photos.Select(photo => photo?.Name)));
    }
}
