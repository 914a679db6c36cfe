namespace Escape.Engine;

/// <summary>A rectangle in the scene tree. It draws nothing itself, and is a group for its children.</summary>
/// <remarks>Children are placed from this node's top left corner and drawn in order, later ones on top.</remarks>
public class Node(string name, Rect bounds)
{
    readonly List<Node> children = [];
    readonly List<Behaviour> behaviours = [];
    Game? game;

    /// <summary>A node as large as the canvas.</summary>
    public Node(string name)
        : this(name, Game.Canvas) { }

    public string Name => name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public Game Game => game ?? throw new InvalidOperationException($"'{Name}' is not in a game yet.");
    public bool IsDestroyed { get; private set; }

    /// <summary>Where the node lies in its parent, before scale and rotation.</summary>
    public Rect Bounds { get; set; } = bounds;

    /// <summary>The node's own area, as its children see it.</summary>
    public Rect Area => new(0, 0, Bounds.Width, Bounds.Height);

    /// <summary>The centre, in the parent.</summary>
    public Vector2 Position
    {
        get => Bounds.Centre;
        set => Bounds = Rect.Around(value, Bounds.Width, Bounds.Height);
    }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => Bounds = Rect.Around(Position, value.X, value.Y);
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>What the node scales and turns about, as fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = new(.5f);

    /// <summary>Applies to the children too. A clear node still takes hits.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The radius of a blur over the node and its children, in canvas units.</summary>
    public float Blur { get; set; }

    /// <summary>Children are neither drawn nor hit outside the node's area.</summary>
    public bool Clips { get; set; }

    /// <summary>When off, controls in this group still stop the pointer but do not answer it.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>The node's own area stops the pointer, as a control or the backdrop of a dialog does.</summary>
    public bool Solid { get; set; }

    /// <summary>An inactive node and all below it are not drawn, hit or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            var switchedOn = value && !field;
            field = value;
            if (switchedOn && IsActiveInTree)
                Enable();
        }
    } = true;

    public bool IsActiveInTree => game is not null && !IsDestroyed && Active && (Parent?.IsActiveInTree ?? true);

    /// <summary>From the node's own area to its parent's.</summary>
    public Matrix3x2 LocalTransform =>
        Matrix3x2.CreateScale(Scale, Pivot * Size)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), Pivot * Size)
        * Matrix3x2.CreateTranslation(Bounds.TopLeft);

    /// <summary>From the node's own area to the canvas.</summary>
    public Matrix3x2 WorldTransform => LocalTransform * (Parent?.WorldTransform ?? Matrix3x2.Identity);

    public Rect WorldBounds => Area.Transform(WorldTransform);

    /// <summary>The centre, on the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => Parent is null ? Position : Vector2.Transform(Position, Parent.WorldTransform);
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>A point of the canvas in this node's own area.</summary>
    public Vector2 ToLocal(Vector2 onCanvas) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(onCanvas, inverse) : Vector2.NaN;

    /// <summary>Puts a node on top of this one's children, taking it from its parent if it has one.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        if (game is not null && child.game is null)
            child.Attach(game);
        return child;
    }

    public T AddBehaviour<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Node = this;
        behaviours.Add(behaviour);
        if (game is not null)
            behaviour.Create();
        return behaviour;
    }

    public void BringToFront() => Parent?.Add(this);

    public void SendToBack()
    {
        Parent?.children.Remove(this);
        Parent?.children.Insert(0, this);
    }

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>This node and all below it that are active, in drawing order.</summary>
    public IEnumerable<Node> ActiveTree() =>
        Active ? children.SelectMany(child => child.ActiveTree()).Prepend(this) : [];

    /// <summary>This node and all above it, the root last.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>The first node of a name at or below this one.</summary>
    public Node Find(string wanted) =>
        Tree().FirstOrDefault(node => node.Name == wanted)
        ?? throw new KeyNotFoundException($"'{Name}' holds no node named '{wanted}'.");

    /// <summary>Takes the node and all below it out of the game, ending their tweens and routines.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        foreach (var child in children.ToArray())
            child.Destroy();
        if (game is not null)
            behaviours.ForEach(behaviour => behaviour.Destroy());
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name;

    internal void Attach(Game owner)
    {
        // The whole subtree joins first, so that a behaviour can reach any part of it when it is created.
        var nodes = Tree().ToArray();
        foreach (var node in nodes)
            node.game = owner;
        foreach (var behaviour in nodes.SelectMany(node => node.behaviours).ToArray())
            behaviour.Create();
    }

    void Enable()
    {
        foreach (var behaviour in behaviours.ToArray())
            behaviour.Enable();
        foreach (var child in children.Where(child => child.Active).ToArray())
            child.Enable();
    }
}
