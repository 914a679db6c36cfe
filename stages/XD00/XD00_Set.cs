using static Escape.Stages.XD00.CoffeeHouse;

namespace Escape.Stages.XD00;

/// <summary>An old coffee house at closing time: the front room by the street door, the counter, the seating room, the roasting room and the back room.</summary>
public sealed partial class XD00_Set : HintedSet
{
    public XD00_Set()
    {
        AddItems();
        AddDoorWall();
        AddDogWall();
        Turning("Room00", "Room01");
        AddCounter();
        AddSeating();
        AddRoastingRoom();
        AddBackRoom();
        AddHints();
    }

    /// <summary>The two wall parts of a room view, neither of which goes into the album.</summary>
    static (View Left, View Right) Walls(View room, float split = 640, float top = 200, float bottom = 1300)
    {
        var code = $"R{room.Name[^2..]}";
        var left = room.CloseUp($"{code}_{code}Wall00_00", Rect.Edges(40, top, split, bottom)).NoPhoto();
        var right = room.CloseUp($"{code}_{code}Wall01_00", Rect.Edges(split, top, 1240, bottom)).NoPhoto();
        return (left, right);
    }

    /// <summary>A lock's view, with the press and enter buttons named as the story names them.</summary>
    static View Fit(View view, LockFace face, string press, string? enter = null)
    {
        var room = view.Name[..3];
        return view.Lock(face, $"Btn_{room}_{press}", enter ?? $"Btn_{room}_Enter{face.Code.Name}")
            .Framing(face)
            .NoPhoto();
    }

    /// <summary>
    /// Gives each of the views the buttons of the neighbouring close-ups whose things show at its edges, so that a
    /// tap on one of them opens its close-up in the view's place, as the wall's own button does.
    /// </summary>
    void Neighbours(string[] views, params string[] neighbours)
    {
        foreach (var view in views)
        foreach (var neighbour in neighbours)
            this[view].Beside(this[neighbour]);
    }

    static Rect Spot(Rect thing, float x, float y, float size) => Rect.Around(thing.At(x, y), size);

    /// <summary>Arcs about a thing that is pushed home.</summary>
    static Prop Pressed(Rect thing) =>
        new MotionArcs { Style = MotionArcs.Styles.Impact, Colour = Palette.Paper }.At(thing.Grow(thing.Width * .3f));
}
