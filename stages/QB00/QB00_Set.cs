namespace Escape.Stages.QB00;

/// <summary>A log house by a Finnish lake on a summer morning, with its garden and its sauna.</summary>
public sealed partial class QB00_Set : StageSet
{
    static readonly Colour FaluRed = 0xa8443a;
    static readonly Colour LakeBlue = 0x4a7ba6;
    static readonly Colour Birch = 0xe8cfa2;
    static readonly Colour Linen = 0xf3ead6;

    static readonly Landscape Lake = new(Scenery.Lake, TimeOfDay.Morning);
    static readonly Light Morning = new(TimeOfDay.Morning);
    static readonly IndoorShell House = new(new LogWall(0xdcb47e), new Planks(0xcdbba0))
    {
        Beams = Palette.Walnut,
        Trim = Linen,
    };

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

    static Rug RagRug(Rect place, Colour colour, Colour stripe) =>
        new(place, colour, stripe) { Style = RugStyle.Stripes };
}
