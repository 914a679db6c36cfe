using static Escape.Stages.VZ.Stationery;

namespace Escape.Stages.VZ;

/// <summary>A stationery shop at noon, in mint and butter yellow.</summary>
public sealed partial class VZ_Set : StageSet
{
    public VZ_Set()
    {
        AddItems();
        AddDoorWall();
        AddEaselWall();
        AddPandaWall();
        AddCounterWall();
        Turning("Room00", "Room01", "Room02", "Room03");
    }

    /// <summary>Shop shelving with goods in each compartment, or none where something else is to stand.</summary>
    static ShelfUnit Shelving(Rect place, int columns, params Stock.Kinds?[] goods)
    {
        var unit = new ShelfUnit(place, Mint, columns, goods.Length / columns)
        {
            Style = FurnitureStyle.Painted,
            Lining = ShelfLining,
            Depth = .05f,
        };
        return unit with
        {
            Contents =
            [
                .. goods
                    .Index()
                    .Where(row => row.Item is not null)
                    .Select(row => new Stock(unit.Compartment(row.Index), row.Item!.Value)),
            ],
        };
    }

    static Prop Ledge(Rect place, Stock.Kinds goods)
    {
        var shelf = new WallShelf(place, Cream) { Style = FurnitureStyle.Painted };
        return new Group(shelf, new Stock(shelf.Top.OnTop(.5f, place.Width * .94f, 120), goods));
    }

    static LiddedBox ColouredBox(Rect compartment, Colour colour) =>
        new(compartment.OnFloor(.5f, 164, 116), colour) { Style = LiddedBox.Styles.Plain, HasKeyhole = true };

    static DialFace Dials(Rect place, Code code, Colour colour) =>
        new(place, code) { Style = LockStyle.Painted(colour.Tone(.35f)), HasEnter = false };

    /// <summary>A card on the lid of a coloured box with its key drawn on it, so that key and box are matched by shape too.</summary>
    static Prop KeyLabel(LiddedBox box, string key) =>
        new KeyCard(
            Rect.Around(box.Lid.At(.5f, .6f), box.Bounds.Width * .36f, box.Lid.Height * .62f),
            BoxKeys[key],
            Cream
        );

    /// <summary>The floor of an open box as it is seen between its back and front edges, for things lying flat in it.</summary>
    static Rect InTheBox(LiddedBox box) => box.Bounds.Part(.2f, .08f, .6f, .3f);

    /// <summary>Where a tilted item lies level on the floor of an open box, if it is given a turn of 35°.</summary>
    static Rect LyingIn(LiddedBox box) => Rect.Around(InTheBox(box).Centre, InTheBox(box).Height * 1.7f);

    /// <summary>The place of a box together with its raised lid.</summary>
    static Rect WithLid(LiddedBox box) => box.Bounds.Part(0, -.4f, 1, 1.4f);

    static LiddedBox Unlocked(LiddedBox box) => box with { HasKeyhole = false };

    static LiddedBox Opened(LiddedBox box) => box with { HasKeyhole = false, Open = true };

    /// <summary>The first view of a coloured box, whose keyhole waits for the key of its colour.</summary>
    static View AddLockedBox(View shelf, string name, LiddedBox box, string key, string flag) =>
        shelf
            .CloseUp($"{name}_01", box)
            .Framing(WithLid(box))
            // Seen from straight in front, so that the raised lid stands square above the box and not askew.
            .SeenFrom(new(box.Bounds.MidX, Shot.UsualEye.Y))
            .Button($"Btn_{name}_02", box)
            .Placement($"Set_{key}_00", TurnedKey.InPlate(BoxKeys[key], box.Trim).At(box.Keyhole), flag);

    /// <summary>A coloured box whose key uncovers its dials. Returns the view of it open.</summary>
    static View AddDialBox(
        View shelf,
        string name,
        LiddedBox box,
        string key,
        Prop label,
        (string Unlocked, string Solved) flags,
        DialFace face,
        string press
    )
    {
        var shut = AddLockedBox(shelf, name, box, key, flags.Unlocked);
        shut.Variant($"{name}_02", flags.Unlocked, Unlocked(box)).Lock(face, press).Framing(face);
        return shut.Variant($"{name}_03", flags.Solved, Opened(box), label.Gone());
    }
}
