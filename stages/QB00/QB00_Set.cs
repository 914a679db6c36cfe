using static Escape.Stages.QB00.Cottage;

namespace Escape.Stages.QB00;

/// <summary>A log house by a Finnish lake on a summer morning, with its garden and its sauna.</summary>
public sealed partial class QB00_Set : StageSet
{
    static readonly Dog Musti = new(DogCoat.Golden) { Neckwear = Dog.Neckwears.Scarf, NeckColour = LakeBlue };
    static readonly Pig Possu = new();

    public QB00_Set()
    {
        AddItems();
        AddHearthWall();
        AddBedWall();
        AddSofaWall();
        AddTableWall();
        Turning("Room00", "Room01", "Room02", "Room03");
        AddGarden();
        AddSauna();
    }
}
