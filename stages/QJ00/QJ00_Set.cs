using static Escape.Stages.QJ00.Diner;
using static Escape.Stages.QJ00.QJ00_Answers;

namespace Escape.Stages.QJ00;

/// <summary>A neon-lit harbour diner at night, with a soda bar, a music room and an arcade behind it.</summary>
public sealed partial class QJ00_Set : StageSet
{
    static readonly Dog Domino = new(DogCoat.Spotted) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Cherry };
    static readonly Dog HappyDomino = Domino with { Mood = AnimalMood.Happy };

    public QJ00_Set()
    {
        AddItems();
        AddFrontWall();
        AddDoorWall();
        Turning("Room00", "Room01");
        AddSodaBar();
        AddMusicRoom();
        AddArcade();
    }

    static Prop Stool(float midX, float foot, float height) =>
        new VinylSeat().StandingIn(Rect.Standing(midX, foot, height, height));
}
