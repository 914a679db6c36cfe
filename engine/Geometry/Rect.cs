namespace Escape.Engine;

/// <summary>An upright rectangle, y growing downwards, with the means to place one thing relative to another.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Top => Y;
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public float MidX => X + Width / 2;
    public float MidY => Y + Height / 2;
    public Vector2 TopLeft => new(X, Y);
    public Vector2 Centre => new(MidX, MidY);
    public Vector2 Size => new(Width, Height);
    public float ShortSide => Math.Min(Width, Height);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Edges(float left, float top, float right, float bottom) =>
        new(left, top, right - left, bottom - top);

    public static Rect Around(Vector2 centre, float width, float height) =>
        new(centre.X - width / 2, centre.Y - height / 2, width, height);

    public static Rect Around(Vector2 centre, float side) => Around(centre, side, side);

    /// <summary>A rectangle whose foot is at the given point.</summary>
    public static Rect Standing(float midX, float bottom, float width, float height) =>
        new(midX - width / 2, bottom - height, width, height);

    /// <summary>The point at these fractions of the width and the height.</summary>
    public Vector2 At(float across, float down) => new(X + Width * across, Y + Height * down);

    /// <summary>A part of this rectangle, all four numbers being fractions of it.</summary>
    public Rect Part(float left, float top, float width, float height) =>
        new(X + Width * left, Y + Height * top, Width * width, Height * height);

    /// <summary>A thing of the given size standing on the top edge, at a fraction of the width.</summary>
    public Rect OnTop(float across, float width, float height) => Standing(X + Width * across, Top, width, height);

    /// <summary>A thing of the given size standing on the bottom edge, at a fraction of the width.</summary>
    public Rect OnFloor(float across, float width, float height) => Standing(X + Width * across, Bottom, width, height);

    public Rect Inset(float by) => Inset(by, by);

    public Rect Inset(float across, float down) => new(X + across, Y + down, Width - 2 * across, Height - 2 * down);

    public Rect Grow(float by) => Inset(-by);

    public Rect Move(float right, float down) => this with { X = X + right, Y = Y + down };

    public Rect Move(Vector2 by) => Move(by.X, by.Y);

    /// <summary>Scaled about the centre.</summary>
    public Rect Scale(float by) => Around(Centre, Width * by, Height * by);

    /// <summary>The largest centred rectangle inside this one with the proportions of <paramref name="shape"/>.</summary>
    public Rect Fit(Vector2 shape) => Centred(shape * Math.Min(Width / shape.X, Height / shape.Y));

    /// <summary>The smallest centred rectangle around this one with the proportions of <paramref name="shape"/>.</summary>
    public Rect Cover(Vector2 shape) => Centred(shape * Math.Max(Width / shape.X, Height / shape.Y));

    /// <summary>The largest centred square inside.</summary>
    public Rect Square() => Around(Centre, ShortSide);

    public Rect[] Columns(int count, float gap = 0) => Grid(count, 1, gap);

    public Rect[] Rows(int count, float gap = 0) => Grid(1, count, gap);

    /// <summary>Equal cells in reading order.</summary>
    public Rect[] Grid(int columns, int rows, float gap = 0)
    {
        var first = new Rect(X, Y, (Width - gap * (columns - 1)) / columns, (Height - gap * (rows - 1)) / rows);
        return
        [
            .. Enumerable
                .Range(0, columns * rows)
                .Select(i => first.Move(i % columns * (first.Width + gap), i / columns * (first.Height + gap))),
        ];
    }

    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Top && point.Y < Bottom;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) =>
        Edges(
            Math.Max(Left, other.Left),
            Math.Max(Top, other.Top),
            Math.Min(Right, other.Right),
            Math.Min(Bottom, other.Bottom)
        );

    public Rect Union(Rect other) =>
        Edges(
            Math.Min(Left, other.Left),
            Math.Min(Top, other.Top),
            Math.Max(Right, other.Right),
            Math.Max(Bottom, other.Bottom)
        );

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transform(Matrix3x2 by)
    {
        var centre = Vector2.Transform(Centre, by);
        var width = Math.Abs(by.M11) * Width + Math.Abs(by.M21) * Height;
        var height = Math.Abs(by.M12) * Width + Math.Abs(by.M22) * Height;
        return Around(centre, width, height);
    }

    /// <summary>The transform that lays this rectangle over <paramref name="target"/>.</summary>
    public Matrix3x2 Onto(Rect target) =>
        Matrix3x2.CreateTranslation(-TopLeft)
        * Matrix3x2.CreateScale(target.Size / Size)
        * Matrix3x2.CreateTranslation(target.TopLeft);

    public override string ToString() => FormattableString.Invariant($"({X:0.#}, {Y:0.#}, {Width:0.#} x {Height:0.#})");

    Rect Centred(Vector2 size) => Around(Centre, size.X, size.Y);
}
