using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A snowed-in hot-spring inn at dusk: its yard, its hearth room, two guest rooms and the bath.</summary>
public sealed partial class XH00_Set : HintedSet
{
    static readonly Prop Blossom = new Figure("cherry-blossom");
    static readonly Prop Paw = new Footprint(Track.Paw, Vermilion);

    public XH00_Set()
    {
        AddItems();
        AddGateSide();
        AddInnSide();
        Turning("Room00", "Room01");
        AddHearthRoom();
        AddGuestRoom();
        AddStudy();
        AddBathRoom();
        AddHints();
    }

    static Door SlidingDoor(Rect place, DoorStyle style, Colour colour, Prop beyond) =>
        new(place, colour)
        {
            Style = style,
            Trim = Timber,
            Beyond = beyond,
        };

    static Rect LockPlaceOn(Door door) => Rect.Around(door.Opening.At(.5f, .58f), 168, 112);

    /// <summary>Each room of the inn is halved at its middle.</summary>
    static (View Left, View Right) Halves(View room) =>
        room.Halves(
            new Rect(40, 440, 600, 900),
            Rect.Around(new(370, 915), 560, 620),
            new Rect(640, 440, 600, 900),
            Rect.Around(new(910, 915), 560, 620)
        );

    /// <summary>A thing whose lock is hidden: its close-up, and the nearer one in which an item is used on the cover.</summary>
    static View AddCoveredLock(View half, string name, Rect subject, Rect cover) =>
        half.CloseUp($"{name}_01", subject).CloseUp($"{name}_02", cover).Button($"Btn_{name}_03", cover).OnlyHere();

    /// <summary>The thing of <see cref="AddCoveredLock"/> once the item has laid its lock bare.</summary>
    static View AddUncoveredLock(View near, string item, LockFace face, params Prop[] changes) =>
        AddWorkingLock(near.Parent!.Variant($"{near.Name[..^2]}03", $"Set_{item}", changes), face);

    static View AddWorkingLock(View view, LockFace face)
    {
        var (prefix, name) = ($"Btn_{view.Name[..3]}_", face.Code.Name);
        var press = face switch
        {
            DialFace => $"Button{name}",
            KeypadFace => $"{name}Num00",
            WheelFace => name,
            _ => $"Button{name}Button",
        };
        return view.Lock(face, prefix + press, $"{prefix}Enter{name}").Framing(face).NoPhoto();
    }

    /// <summary>The view that follows a lock's own once it is solved.</summary>
    static View AddSolvedView(View locked, Rect subject, params Prop[] changes) =>
        locked.Variant($"{locked.Name[..^2]}04", $"Check{locked.FittedLock!.Face.Code.Name}", changes).Framing(subject);

    static void AddOpenBox(View locked, LiddedBox box, string item) =>
        AddSolvedView(locked, box.Bounds.Union(box.Inside.Move(0, -40)), box with { Open = true })
            .PickUp(item, Rect.Around(box.Inside.At(.5f, .62f), 76));

    static void AddOpenDoor(View locked, Door door, string room) =>
        AddSolvedView(locked, door, door with { Open = true }, locked.FittedLock!.Face.Gone())
            .Doorway($"Btn_{locked.Name[..3]}_Go{room}", door.Opening, room);

    /// <summary>A squared timber beam, or a plank as thin as a shelf.</summary>
    static Prop Beam(Rect place) => new Block(place, Timber, .02f);

    static Prop Panel(Rect place, Colour colour, params Prop[] fittings) =>
        new Group([new Slab(place, colour, 4, 1.5f), .. fittings]);

    /// <summary>A box whose lock lies under a panel with a hollow in the shape of an item.</summary>
    void AddSocketBox(View half, string name, LiddedBox box, Prop panel, string item, LockFace face, string prize)
    {
        var filled = Socket(box, item) with { Filled = true };
        var near = AddCoveredLock(half, name, box, panel)
            .Placement($"Set_{item["Item_".Length..]}", filled, $"Set_{item}");
        near.Frame($"Movie_{name[4..]}_00", filled, Pressed(filled));
        AddOpenBox(AddUncoveredLock(near, item, face, panel.Gone()), box, prize);
    }

    /// <summary>Arcs about a thing that is pushed home.</summary>
    static Prop Pressed(Rect thing) =>
        new MotionArcs { Style = MotionArcs.Styles.Impact, Colour = Palette.Paper }.At(thing.Grow(thing.Width * .3f));

    /// <summary>A key in its keyhole, turned a quarter round, with arcs that say it turned.</summary>
    static Prop[] Turned(Key key, Rect keyhole) =>
        [
            new InsertedKey(key).At(keyhole, 90),
            new MotionArcs { Style = MotionArcs.Styles.Turn, Colour = Palette.Paper }.At(
                keyhole.Grow(keyhole.Width * .4f)
            ),
        ];

    ShapedSocket Socket(LiddedBox box, string item) => new(box.Front.Square().Scale(.8f), ItemProp(item), Cypress);

    Prop SocketPanel(LiddedBox box, string item) => Panel(box.Front, Cypress, Socket(box, item));
}
