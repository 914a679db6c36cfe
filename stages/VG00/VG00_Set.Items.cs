/*
 * Defines the props that the player can carry and registers a picture of each under its item name.
 * The static fields and the Badge and LockerKey helpers hold looks that the rooms use as well, so
 * a thing seen in a room matches its item picture. AddItems registers them and ends with a
 * workbench scene that shows the paperclip, the pliers and the straightened clip together.
 */
using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

public sealed partial class VG00_Set
{
    static readonly Prop Brolly = new Figure("closed-umbrella");
    static readonly Prop Chew = new Bone();

    /// <summary>The three staff cards: each has its colour, and the number of the door whose reader takes it.</summary>
    static readonly (Colour Colour, string Door)[] Badges = [(Coral, "201"), (Mustard, "204"), (Sky, "206")];

    /// <summary>
    /// Colour and number come from one entry, so Badge(2) is Sky with 206, the same pair that
    /// AddDesks puts on the reader's rim and the door plate.
    /// </summary>
    static CardKey Badge(int i) =>
        new(Badges[i].Colour) { Emblem = new Lettering(Square, Badges[i].Door) { Ink = Ink } };

    /// <summary>The colour of each locker's keyhole ring, and of its key's tag.</summary>
    static readonly Colour[] LockerColours = [Leaf, Plum, Mustard];

    static Key LockerKey(int i) => new(Steel) { Tag = LockerColours[i] };

    static readonly Key SmallKey = new(Steel) { Small = true, Bow = Key.Bows.Round };
    static readonly Prop Pull = new DrawerPull();
    static readonly Prop Wire = new WireHanger();
    static readonly Prop Gear = new Figure("gear");
    static readonly Pliers Nippers = new(Navy) { NeedleNose = true };
    static readonly Prop Disc = new Figure("optical-disk");
    static readonly Prop Triangle = new EmblemPlate(Mustard, VG00_Answers.ShapeArrows[1].Look)
    {
        Shape = EmblemPlate.Shapes.Triangle,
    };
    static readonly Kettle Jug = new(Coral);
    /// <summary>
    /// Static fields are set in textual order, so Jug has to stay above this line to be ready when
    /// the group is built.
    /// </summary>
    static readonly Prop FullJug = new Group(Jug, new Figure("droplet").At(new(96, 70, 54, 54)));
    static readonly Cup Coffee = new(Chalk)
    {
        Style = Cup.Styles.Mug,
        Liquid = Walnut,
        Steaming = true,
    };
    /// <summary>
    /// Index 8 needs at least nine choices at place 0; with fewer, the static set-up throws and the
    /// class cannot be used.
    /// </summary>
    static readonly Prop MoonMagnet = new RoundMagnet(VG00_Answers.White03.ChoicesAt(0)[8]);
    /// <summary>
    /// AddItems counts to five by hand, while the bonus ending walks the whole array: a sixth
    /// colour would appear in the ending but have no item.
    /// </summary>
    static readonly Colour[] BirdColours = [Coral, Sky, Mustard, Leaf, Plum];

    void AddItems()
    {
        Item("Item_Umbrella_00", Aslant(Brolly, 35));
        Item("Item_Gum00_00", Aslant(Chew, -20));
        Item("Item_Gum01_00", Aslant(Chew, -20));
        // One loop serves cards and locker keys, so Badges and LockerColours each need at least
        // three entries. The format turns 1 into 01, as in Item_LockerKey01_00.
        for (var i = 0; i < 3; i++)
        {
            Item($"Item_IDCard{i:00}_00", Badge(i));
            Item($"Item_LockerKey{i:00}_00", Aslant(LockerKey(i)));
        }
        Item("Item_Handle_00", Pull);
        Item("Item_Magnet_00", MoonMagnet);
        Item("Item_Cloth00_00", new Cloth());
        Item("Item_Cloth01_00", new Cloth(Wet: true));
        Item("Item_Hanger_00", Wire);
        Item("Item_SmallKey_00", Aslant(SmallKey));
        Item("Item_Driver_00", Aslant(new Screwdriver(Coral)));
        Item("Item_Coin00_00", new Coin(Mustard));
        Item("Item_Coin01_00", new Coin(Mustard));
        Item("Item_Scissors_00", Aslant(new Scissors(Coral), 20));
        Item("Item_Pliers_00", Aslant(Nippers, 30)).Button("Btn_Item_Pliers_00");
        Item("Item_Parts_00", Gear).Button("Btn_Item_Parts_00");
        Item("Item_PliersParts_00", new Group(Nippers.At(new(30, 10, 60, 120), 30), Gear.At(new(58, 0, 40, 40))));
        Item("Item_CD_00", Disc);
        Item("Item_Clip00_00", Aslant(new Figure("paperclip"), 20)).Button("Btn_Item_Clip00_00");
        Item("Item_Clip01_00", Aslant(new StraightClip(), -20));
        Item("Item_SDCard_00", new MemoryCard());
        Item("Item_Triangular_00", Triangle);
        Item("Item_Pot00_00", Jug);
        Item("Item_Pot01_00", FullJug);
        // A steaming copy of the plain Jug, without the droplet of FullJug; the shared Jug is
        // unchanged.
        Item("Item_Pot02_00", Jug with { Steaming = true });
        Item("Item_Cup_00", Coffee);
        Item("Item_TimeCard_00", new TimeCard());
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new BirdFigure(BirdColours[i]));

        Workbench(
            "Movie_Clip00_00",
            Teal,
            new Figure("paperclip").At(new(300, 620, 300, 300), 20),
            new StraightClip().At(new(420, 520, 620, 160), -10),
            Nippers.At(new(700, 300, 260, 520), 35),
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(new(560, 380, 300, 300))
        );
    }
}
