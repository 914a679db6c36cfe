using Escape.Template;

// A namespace of its own: a stage takes its roles from the types of its namespace, and this set is no role of the
// parlour's.
namespace Escape.Tests.HintDeeds;

/// <summary>A key under a plant opens the door: the deeds are picking it up, then using it.</summary>
sealed class XH00_DeedsSet : HintedSet
{
    const string Key = Camera.XH00_ParlourSet.Key;
    static readonly string[][] Deeds =
    [
        [Key],
        [$"Set_{Key}"],
    ];

    public XH00_DeedsSet(bool lags)
    {
        var door = new Door(new(180, 450, 290, 650), 0xb8503f) { HasKeyhole = true };
        var plant = new PottedPlant(new(560, 860, 200, 320), Palette.Red);
        Item(Key, new Key(Palette.Brass));
        var hall = Room("Room00", new IndoorShell(new Plaster(0xf3d9a4), new Planks(Palette.Oak)), door, plant);
        hall.CloseUp("R00_Door00_00", door).Button("Btn_R00_Exit", door.Keyhole);
        hall.CloseUp("R00_Plant00_00", plant).PickUp(Key, new Rect(720, 1150, 70, 34));
        var (find, use) = lags ? (1, 2) : (0, 1);
        HintFind(find, Key);
        HintUse(use, Key, "R00_Door00_00");
    }

    protected override IEnumerable<string> DoneBefore(int step) => Deeds.Take(step).SelectMany(deed => deed);
}
