using System.Collections.Concurrent;

namespace Escape.Shell;

/// <summary>Downloads a stage's packages and looks their assets up by name, from the loader scene until the stage is left.</summary>
public sealed class StartAssetBundleManager(string ProJectName, bool isCSVLoad = false, bool isMovieLoad = false)
    : Behaviour
{
    /// <summary>The bar is full a little before the end, which is spent on unpacking.</summary>
    const float FullAt = .9f;

    Dictionary<string, Picture> roomSpriteList = [];
    Dictionary<string, SoundClip> soundAudioList = [];
    Dictionary<string, Func<byte[]>> csvFileList = [];
    Dictionary<string, Func<byte[]>> MovieList00 = [];

    /// <summary>Gives up the downloads when the stage is left, even before they end.</summary>
    readonly CancellationTokenSource leaving = new();

    /// <summary>How far each package has come, from 0 to 1; the bar shows the one that is waited for.</summary>
    readonly ConcurrentDictionary<string, float> arrived = [];
    volatile string awaited = StagePackages.Pictures;

    /// <summary>The packages asked for, by file name, from the moment that <see cref="Request"/> is called.</summary>
    readonly Dictionary<string, Task<Package>> requested = [];

    /// <summary>The chain has begun to show how the packages come; until then the bar stays empty.</summary>
    bool isShowing;

    public static StartAssetBundleManager Instance => Game.Instance<StartAssetBundleManager>("AssetBundleManager");

    string Code => ProJectName;
    bool LoadsTables => isCSVLoad;

    public bool isSpriteLoad { get; private set; }
    public bool isSoundLoad { get; private set; }

    /// <summary>The pictures and sounds have arrived. Without its tables a stage only lacks its picture hints.</summary>
    public bool IsPlayable => isSpriteLoad && isSoundLoad;

    /// <summary>How far the download under way has come, from 0 to 1.</summary>
    public float Progress => isShowing ? Math.Clamp(arrived.GetValueOrDefault(awaited) / FullAt, 0, 1) : 0;
    public string loadingText { get; private set; } = "";

    public static void UnloadIfAny() => Game.Current.Find<StartAssetBundleManager>()?.UnloadAssetBundle();

    /// <summary>Asks for a stage's packages as its card is tapped, so that they are drawn or downloaded while the hub
    /// fades out as well as during the loader's pause; the loader that opens next takes them over.</summary>
    public static void Prepare(Node home, string code, bool isCSVLoad) => Keep(home, new(code, isCSVLoad)).Request();

    /// <summary>The manager for a stage's loader: the one that its card asked for, or else a new one.</summary>
    /// <remarks>Only a manager whose chain has not begun is taken over, so that a second entry never shows what a
    /// first one left behind.</remarks>
    public static StartAssetBundleManager For(Node home, string code, bool isCSVLoad) =>
        Game.Current.Find<StartAssetBundleManager>() is { isShowing: false } asked
        && asked.Code == code
        && asked.LoadsTables == isCSVLoad
            ? asked
            : Keep(home, new(code, isCSVLoad));

    /// <summary>The manager outlives the scene that makes it: the stage's title, game and credits use the packages
    /// that it holds. Only one is kept, so any before it is given up.</summary>
    static StartAssetBundleManager Keep(Node home, StartAssetBundleManager manager)
    {
        UnloadIfAny();
        var keeper = home.Add(new Node(nameof(StartAssetBundleManager)));
        keeper.AddBehaviour(new PersistentObject());
        keeper.AddBehaviour(manager);
        return manager;
    }

    /// <summary>Asks for all the packages at once, and only once, without showing anything of it: they come in the
    /// background until <see cref="LoadData"/> waits for them.</summary>
    /// <remarks>So a game that draws its own packages makes the sounds while it draws the pictures, and the loader can
    /// have them drawn or downloaded during its pause instead of after it.</remarks>
    public void Request()
    {
        if (requested.Count > 0)
            return;
        Ask(StagePackages.Pictures, "sprite");
        Ask(StagePackages.Sounds, "SoundBundle");
        if (isCSVLoad)
            Ask(StagePackages.Tables, cacheVersion: null);
        if (isMovieLoad)
            Ask("moviebundle.bundle", cacheVersion: null);
    }

    /// <summary>The download chain, which shows how the packages come on the bar and its line; it asks for them if
    /// <see cref="Request"/> has not. A package that fails does not stop those after it.</summary>
    public async Task LoadData()
    {
        Request();
        isShowing = true;
        var pictureFetch = Fetch(StagePackages.Pictures);
        var soundFetch = Fetch(StagePackages.Sounds);
        var tableFetch = isCSVLoad ? Fetch(StagePackages.Tables) : null;
        var movieFetch = isMovieLoad ? Fetch("moviebundle.bundle") : null;

        loadingText = App.Texts["loadingPictures"];
        var pictures = await pictureFetch;
        roomSpriteList = (pictures ?? []).ToDictionary(
            asset => asset.Key,
            Picture (asset) => new EncodedPicture(Path.GetFileNameWithoutExtension(asset.Key), asset.Value)
        );
        isSpriteLoad = pictures is not null;

        (loadingText, awaited) = (App.Texts["loadingSounds"], StagePackages.Sounds);
        var sounds = await soundFetch;
        soundAudioList = (sounds ?? []).ToDictionary(
            asset => asset.Key,
            asset => new SoundClip(Path.GetFileNameWithoutExtension(asset.Key), asset.Value)
        );
        isSoundLoad = sounds is not null;

        if (tableFetch is not null)
        {
            awaited = StagePackages.Tables;
            csvFileList = await tableFetch ?? [];
        }
        if (movieFetch is not null)
        {
            awaited = "moviebundle.bundle";
            MovieList00 = await movieFetch ?? [];
        }
    }

    /// <summary>Any picture of the stage: a room, a close-up, an item, a frame or a cut-out.</summary>
    public Picture GetRoomSprite(string name) => Look(roomSpriteList, name, ".png");

    /// <summary>A picture that play can go on without: one that is missing is logged once, and shows nothing.</summary>
    public Picture GetSpriteOrBlank(string name)
    {
        try
        {
            return GetRoomSprite(name);
        }
        catch (KeyNotFoundException missing)
        {
            Log.Error(missing.Message);
            return roomSpriteList[$"{name.ToLowerInvariant()}.png"] = new DrawnPicture(
                name,
                Vector2.One,
                (_, _) => { }
            );
        }
    }

    /// <summary>A title, credit, album or hint picture.</summary>
    public Picture GetCreditAudio(string name) => GetRoomSprite(name);

    public SoundClip GetSoundAudio(string name) => Look(soundAudioList, name, ".mp3");

    public string GetCsvContent(string name) => System.Text.Encoding.UTF8.GetString(Look(csvFileList, name, ".csv")());

    public byte[] GetMovieFile(string name) => Look(MovieList00, name, ".mp4")();

    public void UnloadAssetBundle()
    {
        Log.Note("unload00");
        Node.Destroy();
    }

    protected override void OnDestroyed() => leaving.Cancel();

    T Look<T>(Dictionary<string, T> table, string name, string extension) =>
        table.GetValueOrDefault(name.ToLowerInvariant() + extension)
        ?? throw new KeyNotFoundException($"{ProJectName}: the packages hold no '{name}{extension}'.");

    void Ask(string file, string? cacheVersion)
    {
        arrived[file] = 0;
        requested[file] = App.Instance.Packages.Load(
            ProJectName,
            file,
            cacheVersion,
            share => arrived[file] = share,
            leaving.Token
        );
    }

    /// <summary>The assets of a package by file name, or null unless all of it arrived and could be read.</summary>
    async Task<Dictionary<string, Func<byte[]>>?> Fetch(string file)
    {
        try
        {
            var package = await Node.Await(requested[file]);
            // Only a package that came whole fills the bar: one that failed, or was given up, leaves it where it was.
            arrived[file] = 1;
            return package.Assets.ToDictionary(
                asset => asset.Key[(asset.Key.LastIndexOf('/') + 1)..],
                asset => asset.Value
            );
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            Log.Error($"hoge: net error{fault.Message}");
            return null;
        }
    }
}
