using static Escape.Stages.VA00.Dairy;

namespace Escape.Stages.VA00;

/// <summary>A dairy farm's shop on a bright afternoon, with its kitchen, its office and the cowshed behind them.</summary>
public sealed partial class VA00_Set : StageSet
{
    static readonly Dog Pip = new(DogCoat.Spotted) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Gingham };
    static readonly Cow Bluebell = new() { Bell = null };

    public VA00_Set()
    {
        AddItems();
        AddDoorWall();
        AddStockerWall();
        AddTableWall();
        AddCounterWall();
        Turning("Room00", "Room01", "Room02", "Room03");
        AddKitchen();
        AddOffice();
        AddCowshed();
    }

    /// <summary>A picture of a windmill on the wall, in one of the four colours of the barn door's dials.</summary>
    static Painting MillPicture(Rect place, int colour) =>
        new(place, Walnut)
        {
            Style = Painting.Styles.Wooden,
            Ground = Sky,
            Subject = new Windmill(
                VA00_Answers.MillColours[colour],
                MillRoofs[colour],
                VA00_Answers.BarnDoor00.Text[colour..(colour + 1)]
            ),
        };

    /// <summary>The kitchen's refrigerator, whose freezer holds the board of soft-cream figures.</summary>
    static Refrigerator Fridge => new(new(100, 470, 300, 630), Enamel);

    /// <summary>A painted arrow that says where a row begins and which way it reads.</summary>
    static Prop ReadFrom(Rect place) => Symbols.Right(BarnRed).Look.At(place.Fit(new(1, 1)));

    /// <summary>The six places of soft-cream figures in the freezer, in two rows of three.</summary>
    static BoardFace IceBoard =>
        new(Fridge.Upper.Part(.04f, .27f, .66f, .62f), VA00_Answers.Ice00, [0, 1, 2, 3, 4, 5])
        {
            Layout = Arrangement.Grid(3),
            HasEnter = false,
            // The figures stand loose in their hollows, to be lifted and swapped, not pressed.
            Tiled = false,
            Style = LockStyle.Bare,
        };
}
