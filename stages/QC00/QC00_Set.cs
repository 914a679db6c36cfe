using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A Japanese inn on the morning of the doll festival: its lobby, a bedroom, the bath and the tea room.</summary>
public sealed partial class QC00_Set : StageSet
{
    static readonly Transom Frieze = new();
    static readonly Dog Shiba = new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Leaf.Tone(-.2f) };
    static readonly LockStyle Vermilion = LockStyle.Lacquer with { Plate = Cinnabar, Accent = Pine };

    /// <summary>
    /// For each side room, what has changed in it by each step of the story, so that its open door shows it as it is.
    /// Each entry holds all the changes up to it, and the last whose condition holds is seen.
    /// </summary>
    readonly Dictionary<string, (When When, Prop[] Changes)[]> glimpses = [];

    public QC00_Set()
    {
        AddItems();
        AddDollWall();
        AddBedroom();
        AddBath();
        AddTeaRoom();
        AddReceptionWall();
        Turning("Room00", "Room01");

        // What shows at the edge of these close-ups opens from there, as it does from the room.
        OpensBeside("R01_Room04Door00_00", "R01_CardReader00_00", "R01_Reception00_00");
        OpensBeside("R02_Bed00_00", "R02_ShelfAll00_00", "R02_PotStand00_00");
        OpensBeside("R02_ShelfAll00_00", "R02_Box00_00");
        OpensBeside("R03_Safe00_00", "R03_Box01_00");
    }

    static Table LowTable(Rect place, Colour colour) => new(place, colour) { Style = FurnitureStyle.Japanese };

    static Placed TongsAt(Vector2 point, float size) => new FireTongs().Touching(new(.5f, .95f), point, size, 24);

    static Placed PointAt(Prop tool, Vector2 point, float size) => tool.Touching(new(1, .5f), point, size, -140);

    /// <summary>The pieces of porcelain of one shape, each with as many lines as its place in the code.</summary>
    static Porcelain[] PorcelainPieces(string word, Porcelain.Form shape) =>
        [
            .. QC00_Answers
                .Box01.Solution.Index()
                .Where(place => place.Item.Word == word)
                .Select(place => new Porcelain(shape, place.Index + 1)),
        ];

    /// <summary>
    /// The frame in which a key turns in a sliding door. It holds the door's whole width at the height of its lock, so
    /// that the door stands in the middle and not the post beside it.
    /// </summary>
    static void AddKeyFrame(View shut, string name, SlidingDoor door, Key key)
    {
        var width = door.Bounds.Width * .72f;
        shut.Frame(name, new InsertedKey(key).At(door.Keyhole.Scale(1.8f)), Sparkle(door.Keyhole.Scale(3.4f)))
            .Framing(Rect.Around(new(door.Bounds.MidX, door.Keyhole.MidY), width, width * 1500 / 1280));
    }
}
