using static Escape.Stages.VP00.School;

namespace Escape.Stages.VP00;

/// <summary>A school on graduation day: the entrance, the corridor, its back room and the classrooms 1-A, 2-B and 3-C.</summary>
public sealed partial class VP00_Set : StageSet
{
    static readonly Dog Shopkeeper = new(DogCoat.Shiba)
    {
        Pose = Dog.Poses.Begging,
        Neckwear = Dog.Neckwears.Scarf,
        NeckColour = Apron,
    };
    static readonly Penguin Doorman = new() { Mood = AnimalMood.Calm };
    static readonly Seal Pup = new() { Mood = AnimalMood.Happy };

    /// <summary>The seal pup, freed from the shoe locker, wearing the school tie that was knotted round its neck.</summary>
    static Prop InTie(Prop seal) => new Group(seal, new SealsTie().At(seal.Bounds));

    public VP00_Set()
    {
        AddItems();
        AddEntrance();
        AddCorridor();
        Turning("Room00", "Room01");
        AddBackRoom();
        AddClassA();
        AddClassB();
        AddClassC();
    }
}
