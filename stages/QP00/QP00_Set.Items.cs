/*
 * Registers the stage's inventory items by name with their pictures, gives some of them a button
 * or a pick-up, and builds two workbench scenes of the taped tin. The constructor runs AddItems
 * before the rooms are laid. The static arrays are shared with the room code, which picks from
 * them by index, so their order matters as much as their contents.
 */
using static Escape.Stages.QP00.Campsite;

namespace Escape.Stages.QP00;

public sealed partial class QP00_Set
{
    /// <summary>
    /// Indexed by the dog's number in AddDog: 0 in the kitchen, 1 in the pantry, 2 in the tent. The
    /// marshmallow items take their tints by the same index, so a dog's wish matches the item that
    /// grants it.
    /// </summary>
    static readonly Colour[] Tints = [Mallow, PinkMallow, GreenMallow];
    static readonly Key[] TagKeys =
    [
        new(Palette.Brass) { Tag = Pine },
        new(Palette.Brass) { Tag = Plaid },
        new(Tin) { Tag = Palette.Yellow },
    ];
    static readonly Colour[] KnobColours = [Palette.Red, Palette.Blue, Palette.Green, Palette.Yellow];
    /// <summary>
    /// Must stay below KnobColours: static fields are set in textual order, and above it Select
    /// would be given null.
    /// </summary>
    static readonly DrawerKnob[] KnobLooks = [.. KnobColours.Select(colour => new DrawerKnob(colour))];
    /// <summary>
    /// What each dog carries in its last movie frame, by dog number. Reads TagKeys, so it must stay
    /// below it.
    /// </summary>
    static readonly Prop[] Gifts = [TagKeys[1], new Coin(Palette.Brass), new Spanner()];

    /// <summary>The lid once the coffee is made: the first letters struck through, new ones cut fresh below them.</summary>
    static readonly TinLid FreshLid = new(QP00_Answers.Freezer00) { Over = QP00_Answers.Rug00 };

    void AddItems()
    {
        Item("Item_Knife00_00", new Knife().At(Square, -35)).Button("Btn_Item_Knife00_00");
        Item("Item_Mestin00_00", new MessTin { Taped = true }).Button("Btn_Item_Mestin00_00");
        Item("Item_OpenMestin00_00", new OpenTinWithLid(new TinLid(QP00_Answers.Rug00)))
            .Button("Btn_Item_OpenMestin00_00");
        // Index 1 is the blue knob; the number in the item's name and the index into KnobLooks
        // must agree, as in the loop below.
        Item("Item_OpenMestin00_01", new TinLid(QP00_Answers.Rug00))
            .PickUp("Item_Knob01_00", KnobLooks[1].At(Rect.Around(new(165, 112), 44)));
        Item("Item_OpenMestin01_00", new OpenTinWithLid(FreshLid)).Button("Btn_Item_OpenMestin01_00");
        Item("Item_OpenMestin01_01", FreshLid);
        Item("Item_MestinWithWater00_00", new MessTin { Open = true, Filling = TinFilling.Water });
        Item("Item_MestinWithHotwater00_00", new MessTin { Open = true, Filling = TinFilling.HotWater });
        Item("Item_MestinWithIce00_00", new MessTin { Open = true, Filling = TinFilling.Ice });
        Item("Item_Ice00_00", new IceCubes()).Button("Btn_Item_Ice00_00");
        Item("Item_Coffeebeans00_00", new BeanBag(false));
        Item("Item_Coffeepowder00_00", new BeanBag(true));
        Item("Item_Coin00_00", new Coin(Palette.Brass));
        Item("Item_Faucet00_00", new Faucet());
        Item("Item_Peg00_00", new Peg().At(Square, 35));
        Item("Item_Match00_00", new Matchbox(Plaid));
        Item("Item_Wrench00_00", new Spanner().At(Square, -35));
        Item("Item_LastKey00_00", Key.Exit.At(Square, -35));
        for (var i = 0; i < 4; i++)
            Item($"Item_Knob{i:00}_00", KnobLooks[i]);
        for (var i = 0; i < 3; i++)
        {
            Item($"Item_TagKey{i:00}_00", TagKeys[i].At(Square, -35));
            Item($"Item_Marshmallow{i:00}_00", new Marshmallow(Tints[i]).At(Square, -35));
        }
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem{i:00}_00", new Candle(Cream));

        var work = Rect.Around(Shot.Sheet.Centre, 760);
        Workbench(
            "Movie_Mestin00_00",
            Pine,
            new MessTin { Taped = true }.At(work),
            new Knife().At(Rect.Around(work.At(.5f, .1f), 400), -60)
        );
        Workbench(
            "Movie_Mestin00_01",
            Pine,
            new MessTin { Open = true }.At(work),
            Sparkle(work.Part(.3f, .1f, .4f, .4f))
        );
    }
}
