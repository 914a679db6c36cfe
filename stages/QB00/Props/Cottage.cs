/*
 * Gathers the colours and surfaces that the rooms share in static fields, so that props such as
 * ShoreInLens and KennelBone, which import the class with using static, paint from the same
 * values. The colours also feed the two shells below them, which build their walls, floors and
 * trim from them. Only RagRug makes a new object on each call.
 */
namespace Escape.Stages.QB00;

/// <summary>The log house's colours, and the walls, floors, light and lake that its rooms share.</summary>
static class Cottage
{
    public static readonly Colour FaluRed = 0xa8443a;
    public static readonly Colour LakeBlue = 0x4a7ba6;
    public static readonly Colour Birch = 0xe8cfa2;
    public static readonly Colour Linen = 0xf3ead6;
    public static readonly Colour Logs = 0xdcb47e;
    public static readonly Colour Floorboards = 0xcdbba0;
    public static readonly Colour Stones = 0xb9b2ab;
    public static readonly Colour PrintBlue = 0x35597c;
    public static readonly Colour Cupboard = 0x5f8f7a;
    public static readonly Colour Shelving = 0x8a6a52;
    public static readonly Colour Copper = 0xc9784a;
    public static readonly Colour Mustard = 0xd9a441;
    public static readonly Colour Grass = 0x86b45e;
    public static readonly Colour BirchLeaves = 0x8fbf5e;
    public static readonly Colour Crockery = 0xfdf8ee;
    public static readonly Colour SprigGreen = 0x3f7450;
    public static readonly Colour ChestGreen = 0x5f9e5a;
    public static readonly Colour GardenMat = 0xe8c26a;
    public static readonly Colour SaunaMat = 0xf6ecd0;
    public static readonly Colour Water = 0x7cc0de;
    public static readonly Colour BakingPaper = 0xe6dccb;
    /// <summary>
    /// DogHouse writes the same 0x54403f out in its doorway's gradient, so a change here alone
    /// would part KennelBone's haze from the dusk round it.
    /// </summary>
    public static readonly Colour KennelDusk = 0x54403f;
    public static readonly Colour LanternLight = 0xffe08a;
    public static readonly Colour SaunaWalls = 0xc08a58;
    public static readonly Colour SaunaFloor = 0x8f6848;
    public static readonly Colour SaunaCeiling = 0x8a5a3a;

    public static readonly Landscape Lake = new(Scenery.Lake, TimeOfDay.Morning);
    public static readonly Light Morning = new(TimeOfDay.Morning);
    /// <summary>
    /// Static initialisers run from top to bottom, so Logs, Floorboards and Linen must stay above
    /// this field, or the shell would be built from their default values.
    /// </summary>
    public static readonly IndoorShell House = new(new LogWall(Logs), new Planks(Floorboards))
    {
        Beams = Palette.Walnut,
        Trim = Linen,
    };
    public static readonly IndoorShell SaunaShell = new(
        new Planks(SaunaWalls) { Across = true, Length = 2000 },
        new Planks(SaunaFloor)
    )
    {
        Ceiling = new Planks(SaunaCeiling),
        Skirting = false,
    };

    public static Rug RagRug(Rect place, Colour colour, Colour stripe) =>
        new(place, colour, stripe) { Style = RugStyle.Stripes };
}
