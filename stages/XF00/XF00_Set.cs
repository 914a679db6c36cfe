using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A wedding venue on a spring morning: its lobby, banquet hall, piano room and ring room.</summary>
public sealed partial class XF00_Set : StageSet
{
    static readonly Dog Usher = new(DogCoat.White) { Neckwear = Dog.Neckwears.BowTie, NeckColour = Plum };
    static readonly Dog HappyUsher = Usher with { Mood = AnimalMood.Happy };

    public XF00_Set()
    {
        AddItems();
        AddEntrance();
        AddCloakroom();
        Turning("Room00", "Room01");
        AddStageWall();
        AddScreenWall();
        Turning("Room02", "Room03");
        AddPianoRoom();
        AddRingRoom();
    }

    /// <summary>
    /// The two nearer views of a room, which is tapped to the left or the right of <paramref name="split"/>
    /// between <paramref name="top"/> and <paramref name="bottom"/>: what lies above or below, a chandelier or a rug
    /// that neither view is about, opens nothing.
    /// </summary>
    static (View Left, View Right) Halves(
        View room,
        float split = 640,
        float leftTop = 400,
        float rightTop = 400,
        float top = 200,
        float bottom = 1320
    )
    {
        static Rect Subject(Rect camera) => Rect.Around(camera.Centre, camera.Width * .76f, camera.Height * .72f);
        return room.Halves(
            Rect.Edges(70, top, split, bottom),
            Subject(new(0, leftTop, 760, 890)),
            Rect.Edges(split, top, 1210, bottom),
            Subject(new(520, rightTop, 760, 890))
        );
    }

    static RoomWindow Window(float midX, float top, float width = 190, float height = 340) =>
        new(new(midX - width / 2, top, width, height), Ivory)
        {
            Style = WindowStyle.Arched,
            Outside = Garden with { Seed = (int)midX },
        };

    static Door ArchedDoor(Rect place, Colour colour, Prop beyond) =>
        new(place, colour)
        {
            Arched = true,
            Trim = Gold,
            Beyond = beyond,
        };

    static Table DrapedTable(Rect place, Colour cloth) => new(place, Ivory) { Round = true, Cloth = cloth };

    static Chandelier GiltChandelier(Rect place) => new(place, Ivory) { Metal = Gold };

    static Sconce GiltSconce(float left, float top) => new(new(left, top, 70, 105), Ivory) { Metal = Gold };

    static Prop Swags() => new RoseSwags(new(70, 186, 1140, 92), 4);

    static Prop Urn(float midX, float foot, float height) =>
        new RoseUrn().StandingIn(Rect.Standing(midX, foot, height, height));

    static Prop Runner(Rect place) => new Rug(place, Lilac, Gold) { Style = RugStyle.Medallion };

    static Prop Hearts(Rect place) => new Emote(Emote.Kinds.Hearts).At(place);

    static Prop Letter(char letter) => new Lettering(Square, $"{letter}");
}
