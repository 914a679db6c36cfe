using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>A hotel for dogs in apricot and navy: its lobby, its three suites, its garden and its grooming room.</summary>
public sealed partial class QK00_Set : StageSet
{
    static readonly Dog Clerk = new(QK00_Answers.Guests[0]) { Neckwear = Dog.Neckwears.BowTie, NeckColour = Navy };
    static readonly Dog Spot = new(QK00_Answers.Guests[1]);
    static readonly Dog Snow = new(QK00_Answers.Guests[2]) { NeckColour = Palette.Pink };

    public QK00_Set()
    {
        AddItems();
        AddEntrance();
        AddReception();
        Turning("Room00", "Room01");
        AddSuites();
        AddGarden();
        AddGroomingRoom();
    }

    static Dog Glad(Dog dog, Dog.Poses pose = Dog.Poses.Sitting, Prop? carrying = null) =>
        dog with
        {
            Pose = pose,
            Mood = AnimalMood.Happy,
            Carrying = carrying,
        };

    static Prop Wish(Prop thing, Rect dog) =>
        new ThoughtBubble(thing).At(Rect.Standing(dog.Right, dog.At(0, .25f).Y, dog.Width * .5f, dog.Width * .48f));

    /// <summary>A tool held with its left end on a point.</summary>
    static Prop HeldTo(Vector2 point, Prop tool, float length) =>
        tool.At(Rect.Around(point + new Vector2(.41f, .27f) * length, length), 33);

    /// <summary>The screwdriver, its tip in a screw.</summary>
    static Prop Unscrewing(Rect screw, float length) =>
        new Group(
            HeldTo(screw.Centre, Driver.At(Square) with { Mirrored = true }, length),
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(Rect.Around(screw.Centre, length * .4f)) with
            {
                Mirrored = true,
            }
        );

    /// <summary>A thing lying on the ground, with its shadow under the part of its box that <paramref name="rests"/> gives.</summary>
    static Prop Lying(Prop thing, float rests = 1) =>
        new Group(new ContactShadow(thing) { Base = thing.Bounds.Part(-.1f, 0, 1.2f, rests) }, thing);

    /// <summary>The mop, pushed in under something from the player's side.</summary>
    static Prop Sweeping => new Mop().At(Rect.Around(Shot.Sheet.At(.43f, .82f), 950), 194);
}
