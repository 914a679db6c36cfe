using static Escape.Stages.QP00.Campsite;

namespace Escape.Stages.QP00;

/// <summary>A campsite in a pine wood at sunset: the clearing, the cabin's kitchen in two walls, and the big tent.</summary>
public sealed partial class QP00_Set : HintedSet
{
    public QP00_Set()
    {
        AddItems();
        AddGateSide();
        AddCabinSide();
        Turning("Room00", "Room01");
        AddKitchen();
        AddPantry();
        AddTent();
        AddHints();
        AddEdges();
    }

    /// <summary>Each wall is halved at its middle.</summary>
    static (View Left, View Right) Halves(View room) =>
        room.Halves(
            new Rect(40, 440, 600, 900),
            Rect.Around(new(370, 915), 560, 620),
            new Rect(640, 440, 600, 900),
            Rect.Around(new(910, 915), 560, 620)
        );

    /// <summary>A lock at work in its view, with the press and enter buttons that its kind takes.</summary>
    static View AddWorkingLock(View view, LockFace face, string press) =>
        view.Lock(face, $"Btn_{view.Name[..3]}_{press}", $"Btn_{view.Name[..3]}_Enter{face.Code.Name}")
            .Framing(face)
            .NoPhoto();

    static string PressOf(LockFace face) =>
        face is DialFace ? $"Button{face.Code.Name}" : $"Button{face.Code.Name}Button";

    /// <summary>
    /// A thing whose lock lies under a cover that an item clears: its close-up, the nearer one in which the item is
    /// used, the thing with its lock bare once the item is spent, and the thing opened once the lock is solved.
    /// </summary>
    /// <returns>The nearer view, the view of the lock, and the view of the thing opened.</returns>
    static (View Near, View Lock, View Opened) AddCoveredLock(
        View half,
        string name,
        Rect subject,
        Rect cover,
        string flag,
        LockFace face,
        string solved,
        Prop[] bare,
        Prop[] opened
    )
    {
        var whole = half.CloseUp($"{name}_01", subject);
        var near = whole.CloseUp($"{name}_02", cover).Button($"Btn_{name}_03", cover).OnlyHere();
        var locked = AddWorkingLock(whole.Variant($"{name}_03", flag, bare), face, PressOf(face)).Framing(subject);
        var open = whole.Variant($"{name}_04", solved, [.. bare, face.Gone(), .. opened]);
        return (near, locked, open);
    }

    /// <summary>A box with its lock on its face: the box, the lock, and the box opened with what was in it.</summary>
    static View AddDialBox(View half, string name, LiddedBox box, DialFace face, string prize)
    {
        var whole = half.CloseUp($"{name}_01", box.Bounds.Inset(-60, -90));
        AddWorkingLock(whole.CloseUp($"{name}_02", face), face, PressOf(face));
        return whole
            .Variant($"{name}_03", $"Check{face.Code.Name}", box with { Open = true }, face.Gone())
            .PickUp(prize, Rect.Around(box.Inside.At(.5f, .6f), 80));
    }

    /// <summary>The views whose edges show neighbouring close-ups, those neighbours, and where, if not where their own buttons lie.</summary>
    readonly List<(string View, string Neighbour, Rect? Place)> edges = [];

    /// <summary>
    /// Close-ups whose things show at the edges of a view: in that view, and in each of its states whose picture
    /// reaches them, a tap there opens the neighbour in the view's place. The buttons are laid once the whole set is.
    /// </summary>
    void Beside(string view, params string[] neighbours) =>
        edges.AddRange(neighbours.Select(neighbour => (view, neighbour, (Rect?)null)));

    /// <summary>
    /// A close-up whose own button would reach over this view's things: here a tap on its thing alone opens it, over
    /// this view, so that back returns here.
    /// </summary>
    void Beside(string view, string neighbour, Rect thing) => edges.Add((view, neighbour, thing));

    void AddEdges()
    {
        foreach (var (view, name, thing) in edges)
        {
            var (home, neighbour) = (this[view], this[name]);
            var place = thing ?? neighbour.Parent!.Hotspots.First(button => button.Opens == neighbour).Place;
            foreach (var state in home.Variants.Prepend(home).Where(state => place.Overlaps(state.Shot.Camera)))
                if (thing is { } only)
                    state.Opens(neighbour, only);
                else
                    state.Beside(neighbour);
        }
    }

    /// <summary>A plate with a word, a number or a letter on it.</summary>
    static Prop Plaque(Rect place, string text, Colour plate, Colour ink) =>
        new Group(new Slab(place, plate, 8, 2), new Lettering(place.Inset(place.Height * .14f), text) { Ink = ink });

    /// <summary>Arcs about a thing that is pushed home.</summary>
    static Prop Pressed(Rect thing) =>
        new MotionArcs { Style = MotionArcs.Styles.Impact, Colour = Palette.Paper }.At(thing.Grow(thing.Width * .3f));

    /// <summary>A creature's wish for its treat, in a bubble over its head, until it has had one.</summary>
    static void AddDog(View half, string room, int number, Dog dog, Placed placed)
    {
        var name = $"R{room}_Dog{number:00}";
        var thought = Rect.Around(placed.Bounds.At(.95f, -.1f), 120);
        var view = half.CloseUp($"{name}_01", placed.Bounds.Union(thought).Grow(40)).Button($"Btn_{name}_02", placed);
        var fed = $"Set_Item_Marshmallow{number:00}_00";
        var treat = new Marshmallow(Tints[number]);
        view.Placement($"Image_DogsWish{number}", new ThoughtBubble(treat).At(thought), When.Not(fed));
        // The hearts are the dog's thanks in its own view; the views beside it do not show them hanging in the air.
        view.Guide($"Image_DogFed{number}", new Emote(Emote.Kinds.Hearts).At(thought.Scale(.6f)), fed);
        var bowl = placed.Spot(dog.Bowl);
        view.Frame($"Movie_Dog{number:00}_00", treat.At(bowl.Grow(20)), new Emote(Emote.Kinds.Surprise).At(thought));
        view.Frame(
            $"Movie_Dog{number:00}_01",
            placed with
            {
                Thing = dog with { Pose = Dog.Poses.Eating },
            },
            new Emote(Emote.Kinds.Hearts).At(thought)
        );
        view.Frame(
            $"Movie_Dog{number:00}_02",
            placed with
            {
                Thing = dog with { Mood = AnimalMood.Happy, Carrying = Gifts[number] },
            }
        );
    }
}
