/*
 * Holds the pictures of what the player carries, and registers each under the item name that the
 * room code uses. The static props are shared: the garden sells Bottles, the grooming room's meter
 * takes TwoTokens, and the doors read their card from Cards. AddItems then gives the items their
 * pictures and sets up the workbench movies for opening the bottles and the tin. List positions
 * matter throughout, since names and lookups are built from them.
 */
using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

public sealed partial class QK00_Set
{
    /// <summary>The cards of the suites' door, the garden's, the grooming room's and the exit, each with its door's mark.</summary>
    static readonly CardKey[] Cards =
    [
        new(Poppy) { Emblem = new Figure("bed") },
        new(Leaf) { Emblem = new Figure("deciduous-tree") },
        new(Sky) { Emblem = new Figure("bathtub") },
        new(Palette.Brass) { Emblem = new Footprint(Track.Paw, Palette.Ink) },
    ];

    /// <summary>
    /// Must stand above Bottles and OpenedBottles: static fields are set from top to bottom, and
    /// both read Handles[1] as they are built.
    /// </summary>
    static readonly Prop[] Handles = [new DoorKnob(Palette.Red), new DoorKnob(Palette.Green)];
    static readonly Screwdriver Driver = new(Palette.Orange);
    static readonly Ball TennisBall = new(TennisYellow) { Stripe = Palette.Paper };
    internal static readonly Coin Token = new(Palette.Brass)
    {
        Emblem = new Footprint(Track.Paw, Palette.Brass.Tone(-.35f)),
    };
    static readonly Prop TwoTokens = new Group(Token.At(Square), Token.At(Square.Move(60, 30)));
    /// <summary>
    /// In order of sale: the drinks machine's stock shrinks from the front, so Bottles[0], with the
    /// green knob, goes first and the one with the bill second.
    /// </summary>
    static readonly Prop[] Bottles = [Bottled(SeaGlass, Handles[1]), Bottled(AmberGlass, new Bill())];
    /// <summary>
    /// Same order and contents as Bottles, so that a bottle's movie shows what was seen inside it
    /// while shut.
    /// </summary>
    static readonly Prop[] OpenedBottles =
    [
        Bottled(SeaGlass, Handles[1], capped: false),
        Bottled(AmberGlass, new Bill(), capped: false),
    ];

    /// <summary>Where a crown cap sits over the lip of a bottle's neck.</summary>
    static Rect CapOnNeck => new(12, 1, 32, 20);

    /// <summary>A bottle shut with a crown cap, which is what an opener lifts, rather than a cork.</summary>
    static Prop Bottled(Colour glass, Prop inside, bool capped = true) =>
        new Group([
            new Bottle(glass) { Open = true },
            .. capped ? [new CrownCap().At(CapOnNeck)] : Array.Empty<Prop>(),
            inside.At(new(-6, 76, 68, 68), 90),
        ]);

    /// <summary>
    /// The names are keys, repeated as plain strings in calls such as PickUp and in conditions, so
    /// a name changed here must change there too.
    /// </summary>
    void AddItems()
    {
        Item("Item_Driver_00", Aslant(Driver, -35));
        Item("Item_HexWrench_00", Aslant(new HexKey(), -20));
        Item("Item_Ball_00", TennisBall);
        Item("Item_Scissors_00", new Scissors(Palette.Pink) { Open = true });
        Item("Item_Mop_00", Aslant(new Mop(), 25));
        Item("Item_WetMop_00", Aslant(new Mop(Wet: true), 25));
        Item("Item_Wrench_00", Aslant(new Spanner(), -35));
        Item("Item_TwoCoins_00", TwoTokens);
        Item("Item_SmallKey_00", Aslant(new Key(Palette.Brass) { Small = true }, -35));
        Item("Item_Hairdryer_00", new Hairdryer());
        Item("Item_MetalBox_00", new Tin()).Button("Btn_Item_MetalBox_00");
        Item("Item_BottleOpener_00", Aslant(new BottleOpener(), 30)).Button("Btn_Item_BottleOpener_00");
        Item("Item_BottleOpener_01", Aslant(new BottleOpener(Back: true), -30)).Button("Btn_Item_BottleOpener_01");
        // The position becomes the card's number: Cards[3] is Item_CardKey03_00, which the exit's
        // lock asks for by passing 3 to AddCardLock.
        foreach (var (i, card) in Cards.Index())
            Item($"Item_CardKey{i:00}_00", card);
        // The order decides which colour lies where: the sofa gives number 00, red, and the
        // garden's poles 03, purple.
        foreach (
            var (i, colour) in new[]
            {
                Palette.Red,
                Palette.Blue,
                Palette.Green,
                Palette.Purple,
                Palette.Orange,
            }.Index()
        )
            Item($"Item_ExtraItem_{i:00}", new Choker(colour));

        // Tools and caps are placed by fractions of this square, and may fall outside it: a height
        // of -.1 is 90 above its top edge.
        var middle = Rect.Around(Shot.Sheet.At(.45f, .56f), 900);
        // Handles, Bottles and OpenedBottles must each hold at least two entries. Equal numbers
        // don't pair a bottle with its contents: bottle 00 holds handle 01.
        for (var i = 0; i < 2; i++)
        {
            Item($"Item_Bill{i:00}_00", new Bill());
            Item($"Item_Coin{i:00}_00", Token);
            Item($"Item_Handle{i:00}_00", Handles[i]);
            Item($"Item_Bottle{i:00}_00", Bottles[i]).Button($"Btn_Item_Bottle{i:00}_00");
            Workbench(
                $"Movie_Bottle{i:00}_00",
                Navy,
                OpenedBottles[i].At(middle),
                new CrownCap().At(Rect.Around(middle.At(.66f, -.1f), 170), 35),
                new BottleOpener().At(Rect.Around(middle.At(.72f, .06f), 560), -80),
                Sparkle(Rect.Around(middle.At(.5f, 0), 320))
            );
        }
        Workbench(
            "Movie_MetalBox00_00",
            Navy,
            new Scissors(Palette.Pink).At(Rect.Around(middle.At(.66f, .34f), 380), 50),
            new Tin(Open: true).At(middle.Scale(.8f)),
            // Blade first: the flat end goes under the lid, the ring is only the handle here.
            new BottleOpener().At(Rect.Around(middle.At(1.01f, .25f), 470), 60)
        );
    }
}
