using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

public sealed partial class XF00_Set
{
    static readonly Umbrella Brolly = new();
    static readonly Torch Flashlight = new(Denim);
    static readonly Envelope Invitation = new(Blush.Tone(.4f));

    /// <summary>
    /// The envelope, bound round with a ribbon whose ends are sunk in a broad wax seal: nothing on it comes
    /// undone by hand, so it reads as a thing to be cut open.
    /// </summary>
    static readonly Prop SealedInvitation = new Group(Invitation, new RibbonSeal(Invitation.Bounds, Invitation.Seal));
    static readonly SandBottle Sand = new();
    static readonly Coin Token = new(Gold) { Emblem = BingoCard.Emblem };
    static readonly Battery Cell = new(Palette.Green);
    static readonly Key PianoKey = new(Palette.Steel) { Small = true, Bow = Key.Bows.Heart };
    static readonly WeddingRing GoldRing = new(Gold, RoseQuartz);
    static readonly WeddingRing SilverRing = new(Palette.Steel, Aquamarine);
    static readonly Prop TwoRings = new Group(WeddingRing.Pair(GoldRing, SilverRing));

    /// <summary>One ring of the pair, alone, with its half of a broken heart against the foot of its band.</summary>
    /// <remarks>
    /// The two halves say that the rings are to be joined, each card's half facing the other's: no player joined them
    /// unaided when only the flashlight's cap, with its pair of grooves, said that they belong together. A faint
    /// partner drawn beside the ring was read as the pair itself.
    /// </remarks>
    static Prop OneOfPair(bool gold) =>
        new Group(
            (gold ? GoldRing : SilverRing).At(Square.Scale(.88f)),
            new HeartHalf(Square, new Rect(gold ? 72 : -2, 70, 30, 30), Left: gold)
        );

    static readonly Rect MendedHeart = Rect.Around(new(TwoRings.Bounds.MidX, TwoRings.Bounds.Bottom - 8), 34, 30);

    /// <summary>The two rings joined, their halves of the heart made whole beneath them.</summary>
    static readonly Prop JoinedRings = new Group(
        TwoRings,
        new HeartHalf(TwoRings.Bounds, MendedHeart, Left: true),
        new HeartHalf(TwoRings.Bounds, MendedHeart, Left: false)
    );

    static readonly CrankHandle[] Cranks = [new(Plum), new(RosePink)];

    /// <summary>The shape each crank fits: its socket is cut in that shape, and the crank wears it on a tag.</summary>
    /// <remarks>
    /// The bingo cage takes the star, the bears' winch a bear's head, so that a crank tried at the other socket plainly
    /// does not belong, and the winch's crank sends its holder to the bears. It wore a ribbon bow once, and players
    /// tried it for a quarter of an hour on every bow of the wedding before they found the bride. It wears no heart
    /// either: the chandelier's door has a heart button, and a heart on the crank would ask to be tried there.
    /// </remarks>
    static readonly Prop[] CrankFits = [Symbols.Star(Palette.Ink).Look, new Figure("bear")];

    /// <summary>A crank with the tag of its fitting on its arm.</summary>
    static Prop TaggedCrank(int crank) =>
        new Group(Cranks[crank], new FittingTag(Rect.Around(new(64, 50), 46), Cranks[crank].Colour, CrankFits[crank]));

    /// <summary>The socket on a crank's axle, cut in the shape of the crank's fitting.</summary>
    static Prop CrankSocket(Rect place, int crank, Colour surface) =>
        new ShapedSocket(place, CrankFits[crank], surface);

    static readonly Prop LittleChandelier = new Chandelier(new(0, 0, 400, 320), Ivory)
    {
        Lit = false,
        Metal = Gold.Tone(-.3f),
    };

    /// <summary>The dog's two cloakroom tags: each has its own colour, number and the thing it is swapped for.</summary>
    static readonly PaperTicket[] Tags =
    [
        new(Lilac) { Emblem = new TagFace(1, Brolly, Plum) },
        new(RosePink) { Emblem = new TagFace(2, new CandleTorch(), RosePink.Tone(-.45f)) },
    ];

    /// <summary>Each shelf's card has the colour of its door and the motif of its clue.</summary>
    static readonly CardKey[] Cards =
    [
        new(Peony) { Emblem = Sand },
        new(Mint) { Emblem = new Figure("shortcake") },
        new(Cornflower) { Emblem = Snapshot.CupidsArrow.At(Square, 45) },
        new(Lilac) { Emblem = MusicSigns.All[1].Look },
    ];

    static readonly EmblemPlate[] Plates =
    [
        new(Ivory, LittleChandelier) { Shape = EmblemPlate.Shapes.Hexagon },
        new(Cornflower, BingoCard.Emblem) { Shape = EmblemPlate.Shapes.Diamond },
    ];

    static readonly TeddyBear Groom = new(Caramel) { Bow = Palette.Ink };

    static readonly Prop BrideBear = new Group(
        new Veil(),
        new TeddyBear(Almond) { Bow = RosePink },
        new RoseSwags(new(45, 10, 60, 30), 1)
    );

    static readonly InkBottle Ink = new();

    static readonly GasCanister Gas = new();

    static readonly BirdFigurine Bird = new();

    /// <summary>Two empty grooves for the pair of rings, lying as the pair would in <paramref name="place"/>.</summary>
    static RingSockets SocketsIn(Rect place, bool lined = true) =>
        new(place.Fit(TwoRings.Bounds.Size), TwoRings.Bounds.Size, GoldRing, SilverRing) { Lined = lined };

    /// <summary>The flashlight as it is carried: its tail closed by the steel screw cap that the two rings open.</summary>
    static readonly Prop CappedFlashlight = new Group(
        Flashlight,
        new TailCap(new(-34, -6, 56, 78), SocketsIn(Square, lined: false))
    );

    static readonly Prop RingOnStem = new ThreadedRing(Rect.Around(new(61, 33), 40), SilverRing.Stone);

    void AddItems()
    {
        Item("Item_Envelope00_00", SealedInvitation).Button("Btn_Item_Envelope00_00");
        Item("Item_Knife00_00", Aslant(new Knife())).Button("Btn_Item_Knife00_00");
        Item("Item_Bottle00_00", Sand);
        Item("Item_Umbrella00_00", Aslant(Brolly, 35));
        Item("Item_Ink00_00", Ink);
        Item("Item_Ring00_00", OneOfPair(gold: true)).Button("Btn_Item_Ring00_00");
        Item("Item_Ring01_00", OneOfPair(gold: false)).Button("Btn_Item_Ring01_00");
        Item("Item_TwoRings00_00", JoinedRings);
        Item("Item_Battery00_00", Aslant(Cell));
        Item("Item_Photograph00_00", new Snapshot(MissingSnapshot));
        Item("Item_Coin00_00", Token);
        Item("Item_StuffedBear00_00", BrideBear);
        Item("Item_SmallKey00_00", Aslant(PianoKey));
        Item("Item_GasCylinder00_00", Gas);
        Item("Item_BirdObject00_00", Bird);
        Item("Item_LastKey00_00", Aslant(Key.Exit));
        AddItems("CloakroomBill", Tags);
        AddItems("Card", Cards);
        AddItems("Plate", Plates);
        AddItems("Handle", [TaggedCrank(0), TaggedCrank(1)]);
        AddItems("ExtraItem", [.. Enumerable.Repeat(new Baumkuchen(), 5)]);

        var cap = new ScrewCap(Square, Flashlight.Colour, Palette.Steel, SocketsIn(Square.Scale(.52f)));
        // Once the two rings are one pair, and until they open it, the cap's grooves glitter.
        Item("Item_Flashlight00_00", Aslant(CappedFlashlight))
            .Placement(
                "Image_Flashlight_Glint",
                Sparkle(Rect.Around(new(25, 69), 34)),
                When.All("Item_TwoRings00_00", When.Not("Set_Item_Flashlight00_01"))
            )
            .Button("Btn_Item_Flashlight00_00");
        Item("Item_Flashlight00_01", cap).Button("Btn_Item_Flashlight00_01");

        Item("Item_CandleTorch00_00", Aslant(new CandleTorch(), 35))
            .Button("Btn_Item_CandleTorch00_00", new Rect(10, 52, 45, 46))
            .PickUp("Item_Ring01_00", RingOnStem);
        Item(
                "Item_CandleTorch00_01",
                new HandleEnd(Square, Ivory, Gold, new ShapedSocket(Square.Scale(.6f), Gas, Gold), new Flame())
            )
            .Button("Btn_Item_CandleTorch00_01");
        Item("Item_LitCandleTorch00_00", Aslant(new CandleTorch(Lit: true), 35));

        Workbench(
            "Movie_Envelope00_00",
            Lilac,
            Plates[0].At(new(400, 260, 440, 440), 10),
            SealedInvitation.At(new(220, 540, 840, 560)),
            new Knife().At(new(640, 380, 620, 300), 170)
        );
        Workbench(
            "Movie_Flashlight00_00",
            Lilac,
            cap.At(new(220, 300, 840, 840)),
            // The pair sits in the cap's sockets, which take the middle half of it.
            TwoRings.At(new Rect(220, 300, 840, 840).Scale(.52f)),
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(new(120, 200, 1040, 1040))
        );
        Workbench(
            "Movie_Flashlight00_01",
            Lilac,
            Cell.At(new(220, 660, 360, 360), -30),
            Flashlight.At(new(440, 260, 740, 740), -30),
            cap.At(new(130, 1010, 240, 240)),
            Sparkle(new(200, 540, 220, 220))
        );
        Workbench(
            "Movie_CandleTorch00_00",
            Lilac,
            Gas.At(new(300, 1000, 260, 340), 25),
            new CandleTorch(Lit: true).At(new(420, 150, 520, 920), 25),
            Sparkle(new(540, 940, 220, 220))
        );
    }

    void AddItems(string kind, Prop[] looks)
    {
        foreach (var (i, look) in looks.Index())
            Item($"Item_{kind}{i:00}_00", look);
    }
}
