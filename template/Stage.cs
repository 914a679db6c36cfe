namespace Escape.Template;

/// <summary>A stage as the shell sees it. Its subclass "&lt;code&gt;_Stage" gives the title word; all else is found beside it.</summary>
/// <remarks>A stage's namespace holds one subclass of each role: its set, its controller, its inventory and so on.</remarks>
public abstract class Stage : IStage
{
    public const string LogoPicture = "image_title";

    internal static readonly Phrasebook Texts = new(typeof(Stage).Assembly, "texts.yaml");

    readonly Lazy<Type[]> roles;
    readonly Lazy<StageSet> set;
    readonly Lazy<IReadOnlyDictionary<Code, IReadOnlyList<string>>> clues;

    protected Stage()
    {
        var type = GetType();
        Code = type.Name.Split('_')[0];
        roles = new(() =>
            [
                .. type.Assembly.GetTypes().Where(other => other.Namespace == type.Namespace && !other.IsAbstract),
                .. BorrowedRoles,
            ]
        );
        set = new(Create<StageSet>);
        clues = new(() =>
            ShownInAttribute.Of(type.Assembly.GetTypes().Where(other => other.Namespace == type.Namespace))
        );
        HintTexts = new(type.Assembly, FileOf("hints.yaml"));
        ItemTexts = new(type.Assembly, FileOf("items.yaml"));
    }

    public string Code { get; }
    public abstract string TitleWord { get; }
    public StageSet Set => set.Value;

    /// <summary>The views in which a lock's clue is read, as its answer names them; none if it names none.</summary>
    public IReadOnlyList<string> CluesOf(Code code) => clues.Value.GetValueOrDefault(code) ?? [];

    /// <summary>"hint0", "answer0" and so on for every step, and any words of the stage's own that its answers spell.</summary>
    public Phrasebook HintTexts { get; }

    /// <summary>A description for each item id.</summary>
    public Phrasebook ItemTexts { get; }

    public string StatusKey => $"is{TitleWord}Status";
    public string TitleScene => $"{Code}_TitleScene";
    public string GameScene => $"{Code}_GameScene";
    public string CreditScene => $"{Code}_CreditScene";
    public virtual string FirstScene => TitleScene;

    public virtual IEnumerable<Asset> Pictures => Set.Assets.Append(TitleLogo.AssetOf(TitleWord, Accent));
    public IEnumerable<Asset> Sounds => NewRole<SoundManager>().Assets;
    public virtual IEnumerable<Asset> Tables => [];
    public virtual bool HasTables => false;

    /// <summary>Classes of another stage that this one's scenes use in place of roles of its own.</summary>
    protected virtual IEnumerable<Type> BorrowedRoles => [];

    /// <summary>The colour of the plaque that bears the stage's name.</summary>
    protected virtual Colour Accent => Skin.Teal;

    /// <summary>The stored key of one of the stage's names.</summary>
    public string Key(string name) => $"{Code}_{name}";

    /// <summary>The embedded name of a file in the stage's folder.</summary>
    public virtual string FileOf(string name) => $"{Code}/{name}";

    public void PaintCover(Brush b, Rect area) => Set[StageSet.TitlePicture].Shot.Paint(b, area);

    public virtual void AddScenes(SceneLoader scenes)
    {
        scenes.Add(TitleScene, scene => scene.AddBehaviour(NewRole<TitleManager>()));
        scenes.Add(GameScene, BuildGameScene);
        scenes.Add(CreditScene, scene => scene.AddBehaviour(NewRole<CreditObject>()));
    }

    /// <summary>A new object of the stage's own class for a role.</summary>
    public T NewRole<T>()
        where T : IRole => Join(Create<T>());

    /// <summary>A new object of each class that the stage has for a role.</summary>
    public IEnumerable<T> NewRoles<T>()
        where T : IRole => ClassesOf<T>().Select(type => Join(Construct<T>(type)));

    /// <summary>Whether the stage has a class for a role.</summary>
    public bool HasRole<T>() => ClassesOf<T>().Any();

    protected void BuildGameScene(Node scene) => NewRole<StageController>().Build(scene);

    static T Construct<T>(Type type) =>
        (T)type.GetConstructor([])!.Invoke(System.Reflection.BindingFlags.DoNotWrapExceptions, null, [], null);

    IEnumerable<Type> ClassesOf<T>() => roles.Value.Where(type => type.IsAssignableTo(typeof(T)));

    T Join<T>(T role)
        where T : IRole
    {
        role.Stage = this;
        return role;
    }

    T Create<T>()
    {
        if (ClassesOf<T>().ToArray() is not [var only])
            throw new InvalidOperationException($"{Code}: there must be exactly one subclass of {typeof(T).Name}.");
        return Construct<T>(only);
    }
}

/// <summary>A class of the template of which each stage has its own subclass.</summary>
public interface IRole
{
    Stage Stage { get; set; }
}
