using static Escape.Stages.XC00.TeaRoom;

namespace Escape.Stages.XC00;

/// <summary>A tea room on a sunny afternoon: its tea tables, its counter, the kitchen and two parlours.</summary>
public sealed partial class XC00_Set : StageSet
{
    static readonly Dog Biscuit = new(DogCoat.Spotted) { Neckwear = Dog.Neckwears.BowTie, NeckColour = Cozy };
    static readonly Dog Bramble = new(DogCoat.Golden) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Teal };
    static readonly Pig Truffle = new() { Mood = AnimalMood.Calm };

    public XC00_Set()
    {
        AddItems();
        AddTableWall();
        AddCounterWall();
        Turning("Room00", "Room01");
        AddKitchen();
        AddRoseParlour();
        AddCardParlour();
    }

    /// <summary>A tablecloth of lace filling a view seen from above, for what lies on a table.</summary>
    static Prop Tablecloth => new Tiling(Lace, TileStyle.Diamond) { Second = Cream }.Over(Shot.Sheet.Grow(600));

    /// <summary>The roses' vases, numbered 1 to 6, as they stand about the rooms.</summary>
    static RoseVase Vase(int number) => new(XC00_Answers.RoseColours[number - 1], number);
}
