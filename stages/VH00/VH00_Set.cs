using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

/// <summary>A farmhouse kitchen at sunset: the breakfast wall, the pig's table, and the back kitchen with its stove and larder.</summary>
public sealed partial class VH00_Set : StageSet
{
    public VH00_Set()
    {
        AddItems();
        AddBreakfastWall();
        AddDiningWall();
        Turning("Room00", "Room01");
        AddStoveWall();
        AddLarderWall();
        Turning("Room02", "Room03");
    }

    /// <summary>A part of a wall, seen nearer: the first step into everything on it. It never goes in the album.</summary>
    static View Part(View room, string name, Rect button, Rect subject) =>
        room.CloseUp(name, button).Framing(subject).NoPhoto();

    /// <summary>The window over the counter, with the sun going down over the fields.</summary>
    static RoomWindow Window(Rect place) =>
        new(place, Linen)
        {
            Style = WindowStyle.Cross,
            Outside = new(Scenery.Hills, TimeOfDay.Evening) { Seed = (int)place.X },
            Curtains = Tomato.Tone(.15f),
        };

    /// <summary>A rail of copper pans hung along the wall.</summary>
    static Prop[] PanRail(float left, float right, float top)
    {
        var rail = new Slab(Rect.Edges(left, top, right, top + 10), Walnut, 4);
        var pans = Rect.Edges(left + 20, top + 10, right - 20, top + 130)
            .Columns(3, 24)
            .Select((place, i) => new Ladle(Copper) { }.At(place.Part(.15f, 0, .7f, 1 - i * .12f)));
        return [rail, .. pans];
    }

    static Prop Herbs(Rect place) => new PottedPlant(place, Terracotta, PlantStyle.Leafy) { Leaves = Leaf };

    /// <summary>The bonus run's spoon, lying small in a corner.</summary>
    static Rect SpoonAt(Rect surface, float across) => surface.OnTop(across, 44, 30);
}
