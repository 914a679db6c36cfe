/*
 * Keeps the interface's icons as path strings and draws them in the caller's colour at the size
 * asked for. An icon is an immutable pair of paths, one for the pen and one to be filled, made
 * once as a static field. Draw maps the 24 by 24 sheet onto the target area, fills the second path
 * if there is one, then runs the pen over both.
 */
namespace Escape.Art;

/// <summary>An interface icon: pen strokes, and sometimes a filled part, on a sheet of 24 by 24.</summary>
public sealed record Icon(string Strokes, string Filled = "")
{
    const string Speaker = "M4 9.5 H7.5 L12 5.5 V18.5 L7.5 14.5 H4Z";

    public static readonly Icon Menu = new("M4 6.5 H20 M4 12 H20 M4 17.5 H20");
    public static readonly Icon Close = new("M6 6 L18 18 M18 6 L6 18");
    public static readonly Icon Left = new("M15 5 L8 12 L15 19");
    public static readonly Icon Right = new("M9 5 L16 12 L9 19");
    public static readonly Icon Down = new("M5 9 L12 16 L19 9");
    public static readonly Icon Check = new("M5 12.5 L10 17.5 L19 7");
    /// <summary>
    /// Without a pen path of its own, the triangle still gets an outline, as Draw strokes the
    /// filled path too.
    /// </summary>
    public static readonly Icon Play = new("", "M8 5.5 L18.5 12 L8 18.5Z");
    public static readonly Icon Again = new("M18.5 8 A7.5 7.5 0 1 0 19.5 13 M19.5 3.5 V8.5 H14.5");
    public static readonly Icon Hint = new(
        "M9.5 17 C9.5 14 6 13 6 9 A6 6 0 0 1 18 9 C18 13 14.5 14 14.5 17Z M10.5 20.5 H13.5"
    );
    /// <summary>
    /// The ring takes two half arcs, from x 3.5 to 12.5 and back, because an arc that ends where it
    /// starts draws nothing.
    /// </summary>
    public static readonly Icon Key = new(
        "M3.5 15.5 A4.5 4.5 0 1 0 12.5 15.5 A4.5 4.5 0 1 0 3.5 15.5 M11.5 12 L19.5 4 M16.5 7 L19.5 10"
    );
    public static readonly Icon Share = new("M12 15 V4 M8 7.5 L12 3.5 L16 7.5 M5 12 V20 H19 V12");
    public static readonly Icon Star = new(
        "",
        "M12 4 L14.4 9.3 L20 9.9 L15.8 13.7 L17 19.3 L12 16.4 L7 19.3 L8.2 13.7 L4 9.9 L9.6 9.3Z"
    );
    public static readonly Icon Music = new(
        "M9 17 V6 L19 4 V15",
        "M5 17.5 A2 2 0 1 0 9 17.5 A2 2 0 1 0 5 17.5 M15 15.5 A2 2 0 1 0 19 15.5 A2 2 0 1 0 15 15.5"
    );
    public static readonly Icon Sound = new("M16 9 Q18 12 16 15 M19 6.5 Q23 12 19 17.5", Speaker);
    public static readonly Icon Home = new("M3.5 11.5 L12 4 L20.5 11.5 M6 10 V20 H10 V15 H14 V20 H18 V10");
    public static readonly Icon Rooms = new(
        "M4 4 H10 V10 H4Z M14 4 H20 V10 H14Z M4 14 H10 V20 H4Z M14 14 H20 V20 H14Z"
    );
    public static readonly Icon Mail = new("M3.5 6 H20.5 V18.5 H3.5Z M4 7 L12 13.5 L20 7");
    public static readonly Icon Chat = new("M4 5 H20 V16 H11 L6.5 20 V16 H4Z");
    public static readonly Icon Trash = new("M4.5 7 H19.5 M9.5 7 V4 H14.5 V7 M6.5 7 L7.5 20 H16.5 L17.5 7");
    /// <summary>
    /// The last stroke is only .1 long, so the width of the pen makes it a dot.
    /// </summary>
    public static readonly Icon Info = new("M3 12 A9 9 0 1 0 21 12 A9 9 0 1 0 3 12 M12 11.5 V16.5 M12 7.8 V7.9");
    public static readonly Icon Shield = new("M12 3.5 L19.5 6 C19.5 13 17 18 12 20.5 C7 18 4.5 13 4.5 6Z");
    public static readonly Icon Search = new(
        "M4 10.5 A6.5 6.5 0 1 0 17 10.5 A6.5 6.5 0 1 0 4 10.5 M15.5 15.5 L20.5 20.5"
    );
    public static readonly Icon Camera = new(
        "M3 8 H7.5 L9 5 H15 L16.5 8 H21 V19.5 H3Z M8.8 13.4 A3.2 3.2 0 1 0 15.2 13.4 A3.2 3.2 0 1 0 8.8 13.4"
    );
    public static readonly Icon Photo = new(
        "M3.5 4.5 H20.5 V19.5 H3.5Z M4 17 L9 11.5 L13.5 16.5 L16 14 L20 18 M15.5 9 V9.1"
    );

    public void Draw(Brush b, Rect area, Colour colour)
    {
        using var sheet = b.Within(area.Square(), 24, 24);
        if (Filled is not "")
            b.Shape(Filled, colour, relief: 0);
        // Filled is stroked as well, so its edge reaches half a pen, 1.2 units, beyond its path. A
        // new path needs at least that much room to the edge of the sheet.
        b.Stroke($"{Strokes} {Filled}", colour, 2.4f);
    }
}
