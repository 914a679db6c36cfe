using static Escape.Stages.VL.Rainhouse;

namespace Escape.Stages.VL;

/// <summary>A weather watcher's house on a rainy afternoon: the hall, the shelf room, the parlour, the sofa room, a store
/// room behind a bolted door, a study behind a lattice gate and the loft up a folding ladder.</summary>
public sealed partial class VL_Set : StageSet
{
    static readonly Dog Pup = new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.Collar, NeckColour = Teal };

    public VL_Set()
    {
        AddItems();
        AddHall();
        AddShelfWall();
        AddParlour();
        AddSofaWall();
        AddStoreRoom();
        AddStudy();
        AddLoft();
        Turning("Room00", "Room01", "Room02", "Room03");
        OpensBeside("R00_Cushion00_00", "R00_Boots00_00", "R00_Floorlight00_00");
        OpensBeside("R00_Door00_00", "R00_Boots00_00");
        OpensBeside("R00_Floorlight00_00", "R00_Cushion00_00");
        OpensBeside("R01_ShelfAll00_00", "R01_Ladder00_00", "R01_Window00_00");
        OpensBeside("R01_Shelf00_01", "R01_Shelf01_01");
        OpensBeside("R01_Shelf01_01", "R01_Shelf00_01", "R01_Shelf02_01");
        OpensBeside("R01_Shelf02_01", "R01_Shelf01_01");
        OpensBeside("R02_BookShelf00_00", "R02_Note00_00");
        OpensBeside("R02_Room5Door00_00", "R02_Note00_00");
        OpensBeside("R03_Room4Door00_00", "R03_Cupboard00_00");
        OpensBeside("R03_Cupboard00_00", "R03_Room4Door00_00");
        OpensBeside("R05_Desklamp00_00", "R05_Calculator00_00");
        OpensBeside("R05_Calculator00_00", "R05_Desklamp00_00");
    }

    static DialFace Dials(Rect place, Code code) =>
        new(place, code) { Style = LockStyle.Painted(DeepTeal), HasEnter = true };

    /// <summary>The hollow of a weather charm's shape on a shelf's door, empty or with the charm set in it.</summary>
    static ShapedSocket CharmSocket(Rect place, int shape) => new(place, new WeatherCharm(shape), Teal.Tone(.1f));

    /// <summary>A paper doll hung from a pin, small but plain to see: one of the five of the bonus run.</summary>
    static Prop Doll(Rect place, int i) => new PaperDoll(LampColours[i % 3]).At(place);
}
