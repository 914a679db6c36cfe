using static Escape.Art.Palette;
using static Escape.Stages.QG00.Kindergarten;

namespace Escape.Stages.QG00;

/// <summary>A kindergarten on a sunny day: sky-blue rooms floored with foam mats, and a playground.</summary>
public sealed partial class QG00_Set : StageSet
{
    /// <summary>
    /// For each side room, what has changed in it by each step of the story, so that its open door shows it as it is.
    /// Each entry holds all the changes up to it, and the last whose condition holds is seen.
    /// </summary>
    readonly Dictionary<string, (When When, Prop[] Changes)[]> glimpses = [];

    public QG00_Set()
    {
        AddItems();
        // The side rooms come first, so that the doors of the hall can show them.
        AddPlayground();
        AddCraftRoom();
        AddMusicRoom();
        AddEntrance();
        AddCorridor();
        Turning("Room00", "Room01");
    }

    /// <summary>The steps of a side room's story in their order, each with the changes of those before it too.</summary>
    static (When When, Prop[] Changes)[] Steps(params (When When, Prop[] Changes)[] steps) =>
        [.. steps.Select((step, i) => (step.When, steps.Take(i + 1).SelectMany(earlier => earlier.Changes).ToArray()))];

    static Prop PaperChain(int swags) => Murals.PaperChain(new(70, 180, 1140, 70), swags);

    static Placed Toy(string figure, float midX, float foot, float size) =>
        new Figure(figure).StandingIn(Rect.Standing(midX, foot, size, size));

    /// <summary>One of the six ladybirds, on a sticker of the colour that its number of spots stands for.</summary>
    /// <remarks>Large, so that its spots can be counted from across the room.</remarks>
    static Prop LadybirdSticker(int spots, float x, float y, float size = 240)
    {
        var sticker = Rect.Around(new(x, y), size);
        return new Group(
            QG00_Answers.Shelf02.Solution[spots - 1].Look.At(sticker),
            new Ladybird(spots).At(sticker.Scale(.72f).Move(0, 6))
        );
    }

    /// <summary>A ladybird's own close-up, near enough that its spots are counted at a glance.</summary>
    static void AddLadybird(View room, string name, Prop sticker) =>
        room.CloseUp(name, sticker.Bounds.Scale(.85f)).Framing(sticker.Bounds);

    /// <summary>A lamp of a light show, which is dark until the story lights it.</summary>
    static Indicator Lamp(Rect place, Prop look) =>
        new(new ShowLamp(place.Scale(1.5f), place, look)) { Rest = Indicator.Hidden };

    /// <summary>
    /// A lamp's turn in its show, on a round badge beside it, lit with it: a glance that catches a single lamp still
    /// learns where in the order it stands, and a show is never mistaken for the glow of a tap.
    /// </summary>
    static Indicator TurnBadge(Rect place, int turn) =>
        new(new NumberBadge(place, turn, Palette.Red) { Raised = true }) { Rest = Indicator.Hidden };

    /// <summary>
    /// Turn badges for a show in the given order, each beside the lamp that lights at that turn; the place is told the
    /// lamp and how many of its turns come before this one.
    /// </summary>
    static IEnumerable<(string Name, Indicator Badge)> TurnBadges(
        string prefix,
        IReadOnlyList<int> order,
        Func<int, int, Rect> place
    ) =>
        order.Select(
            (lamp, turn) =>
                (
                    $"{prefix}{turn:00}",
                    TurnBadge(place(lamp, order.Take(turn).Count(earlier => earlier == lamp)), turn + 1)
                )
        );

    static Prop HatOn(Placed dog) => Things.Hat.At(dog.Spot(Spot.Head).Part(.1f, -.24f, .8f, .58f));

    static Prop TagOn(Placed pig) => Things.NameTag.At(pig.Bounds.Part(.38f, .66f, .24f, .25f));

    static Prop CrownOn(Placed cow) => Things.Crown.At(cow.Spot(Calf.Head).Part(.22f, -.34f, .56f, .5f));

    static Prop Wish(Prop thing, Prop animal) =>
        new ThoughtBubble(thing).At(Rect.Standing(animal.Bounds.Right + 10, animal.Bounds.Top + 50, 130, 124));

    /// <summary>An animal is given what it wishes for, wears it, brings out a key in its mouth and drops it.</summary>
    static View AddGift(
        View room,
        string prefix,
        string name,
        string flag,
        (Prop Waiting, Prop Wish) before,
        (Prop Glad, Prop Wearing) after,
        Prop key,
        Rect mouth
    )
    {
        var (animal, wish) = before;
        var waiting = room.CloseUp($"{prefix}_{name}_00", animal.Bounds.Union(wish))
            .Button($"Btn_{prefix}_{name}_01", animal);
        var offered = Rect.Around(animal.Bounds.At(.5f, .92f), 130);
        waiting.Frame(
            $"Movie_{name}_00",
            after.Wearing.At(after.Wearing.Bounds.Move(-10, -12), -8),
            wish.Becomes(Feeling(Emote.Kinds.Surprise, wish.Bounds.Scale(.75f)))
        );
        waiting.Frame(
            $"Movie_{name}_01",
            after.Glad,
            after.Wearing,
            wish.Becomes(Feeling(Emote.Kinds.Hearts, wish.Bounds.Scale(.75f))),
            key.At(Rect.Around(mouth.Centre, 120), -8)
        );
        waiting.Frame(
            $"Movie_{name}_02",
            after.Glad,
            after.Wearing,
            wish.Gone(),
            Sparkle(offered.Grow(24)),
            key.At(offered, -12)
        );
        room.Repaint($"{room.Name}_01", flag, after.Glad, after.Wearing, wish.Gone());
        return waiting.Variant($"{prefix}_{name}_01", flag, after.Glad, after.Wearing, wish.Gone());
    }
}
