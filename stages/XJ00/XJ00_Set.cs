using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

/// <summary>
/// An old sweets shop on a spring afternoon: the shop front and its counter, and behind them the workroom, the hearth
/// room and the mill shed by the water wheel.
/// </summary>
public sealed partial class XJ00_Set : StageSet
{
    static readonly Dog ShopDog = new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Aizome };

    public XJ00_Set()
    {
        AddItems();
        AddShopFront();
        AddCounter();
        Turning("Room00", "Room01");
        AddWorkroom();
        AddHearthRoom();
        AddMillShed();
        foreach (var view in NoPhotoViews)
            this[view].NoPhoto();
    }

    /// <summary>
    /// The views that the album will not photograph besides the half walls: the places that a placed item uncovers, and
    /// the door standing open on the way out.
    /// </summary>
    static readonly string[] NoPhotoViews =
    [
        "R00_Box00_02",
        "R01_Room03Door00_03",
        "R02_Shelf00_03",
        "R02_Shelf01_03",
        "R02_Shelf02_03",
        "R02_Steamer00_02",
        "R02_Telephone00_03",
        "R02_Box01_02",
        "R03_Box02_02",
        "R04_Safe00_02",
        "R00_Door00_03",
    ];

    /// <summary>The two half walls of a room, through which everything in it is reached.</summary>
    static (View Left, View Right) Halves(View room, float split, float top = 260, float bottom = 1300)
    {
        static Rect Subject(Rect button) => button.Inset(20);
        var left = Rect.Edges(70, top, split, bottom);
        var right = Rect.Edges(split, top, 1210, bottom);
        return room.Halves(left, Subject(left), right, Subject(right));
    }

    /// <summary>
    /// A button in <paramref name="view"/> over as much of <paramref name="thing"/> as it shows, which opens the close-up
    /// where the thing is worked, so that a thing seen at the edge of a view answers there too.
    /// </summary>
    void OpensWhereSeen(string view, string closeUp, Rect thing, When? when = null) =>
        this[view].Opens(this[closeUp], thing.Intersect(this[view].Shot.Camera), when);

    /// <summary>A red paper lantern hung from a beam, lit.</summary>
    static PaperLantern Lantern(float midX, float top) => new(new(midX - 55, top, 110, 170), Lacquer) { Lit = true };

    /// <summary>A cord from the ceiling to what hangs on it.</summary>
    static HangingCord Cord(float x, float from, float to) => new(Rect.Edges(x - 2, from, x + 2, to));

    /// <summary>A hanging scroll on the wall, painted with <paramref name="subject"/>.</summary>
    static Painting Scroll(Rect place, Prop subject) =>
        new(place, DarkCedar)
        {
            Style = Painting.Styles.Scroll,
            Ground = Paper,
            Subject = subject,
        };
}
