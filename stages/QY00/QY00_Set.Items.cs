using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

public sealed partial class QY00_Set
{
    static readonly Prop Fan = new FoldingFan();

    /// <summary>The fan opened: the first, third and fifth letters of the garden box's word.</summary>
    static readonly Prop OpenFan = new FoldingFan(Open: true, Letters: Alternate(QY00_Answers.Box00.Text, keep: 0));

    /// <summary>The crane unfolded: the second and fourth letters.</summary>
    static readonly Prop Paper = new UnfoldedPaper(Alternate(QY00_Answers.Box00.Text, keep: 1));
    static readonly Prop ShopCoin = new Coin(CoinBrass) { Emblem = new FoldingFan(Open: true) };

    // Its other side bears a stamp and no number, which would be taken for one of a lock's.
    static readonly Prop CoinBack = new Coin(CoinBrass) { Emblem = new RiceEar() };
    static readonly Prop Dumpling = new Dumplings();
    static readonly Prop Tongs = new FireTongs();
    static readonly Prop Weight = new Counterweight(WeightMarks(Counterweight.FacePlace));
    static readonly Prop RedThread = new WoundThread(QY00_Answers.Threads[0]);
    static readonly Prop Crank = new CrankHandle(KimonoShop.Iron);
    static readonly Prop Sword = new Katana();
    static readonly Prop Clip = new SewingClip();
    static readonly Key SmallKey = new(Saffron) { Small = true, Bow = Key.Bows.Clover };
    static readonly Colour[] HairpinFlowers = [Palette.Pink, Palette.Red, Saffron, Palette.Purple, Palette.Blue];

    /// <summary>The marks cast in the weight's face: which cells of the crest box's card to read.</summary>
    static Prop WeightMarks(Rect place) => new LetterCard(place, Marks: true) { Ink = Rice, Accent = Saffron };

    /// <summary>The letters of the crest box's card.</summary>
    static Prop LidLetters(Rect place) => new LetterCard(place, Marks: false);

    static string Alternate(string word, int keep) =>
        string.Concat(word.Select((letter, i) => i % 2 == keep ? letter : ' '));

    void AddItems()
    {
        Item("Item_Fan00_00", Aslant(Fan, -20)).Button("Btn_Item_Get_Fan01_00");
        Item("Item_Fan01_00", OpenFan).PickUp("Item_Coin_00", ShopCoin.At(new(250, 130, 80, 80)));
        Item("Item_Coin_00", ShopCoin).Button("Btn_Item_Coin_Get_CoinKey_00");
        Item("Item_Coin_01", CoinBack).Button("Btn_Item_Coin_01");
        Item("Item_Match_00", new Matchbox(Persimmon));
        Item("Item_Scissors_00", Aslant(new Scissors(Lacquer), -30));
        Item("Item_Clip_00", Clip);
        Item("Item_WoodenTag00_00", new WoodenTag(1));
        Item("Item_WoodenTag01_00", new WoodenTag(2));
        Item("Item_WoodenTag02_00", new WoodenTag(3));
        Item("Item_Crane_00", new PaperCrane()).Button("Btn_Item_Get_Paper_00");
        // The dumplings are wrapped in the paper, so a tap anywhere on it takes them as well as a tap on them.
        Item("Item_Paper_00", Paper)
            .Button("Btn_Item_Get_Dumpling00_00", Paper.Bounds, When.Not("Item_Dumpling00_00"))
            .PickUp("Item_Dumpling00_00", Dumpling.At(UnfoldedPaper.Middle.Move(0, 20)));
        Item("Item_Dumpling00_00", Aslant(Dumpling));
        Item("Item_Dumpling01_00", Aslant(Dumpling));
        Item("Item_Chopsticks_00", Aslant(Tongs, 30));
        // The card draws its spindle as a cut-out of its own, so that it is gone once taken.
        Item("Item_Shuttle_00", new Shuttle(HasSpindle: false))
            .PickUp("Item_Stick_00", new MetalStick().At(Shuttle.Spindle))
            .Button("Btn_Item_Get_StringShuttle_00");
        Item("Item_Stick_00", new MetalStick()).Button("Btn_Item_Get_Stick_01");
        Item("Item_Stick_01", new MetalStick(Capped: false)).Button("Btn_Item_Stick_Get_CoinKey_00");
        Item("Item_CoinKey_00", new CoinKey(ShopCoin));
        Item("Item_SmallKey_00", Aslant(SmallKey));
        Item("Item_Weight_00", Weight);
        Item("Item_Handle_00", Aslant(Crank, 20));
        Item("Item_String_00", RedThread).Button("Btn_Item_Get_StringShuttle_01");
        Item("Item_StringShuttle_00", new Shuttle(QY00_Answers.Threads[0]));
        Item("Item_Sword_00", Aslant(Sword));
        Item("Item_LastKey_00", Aslant(Key.Exit));
        foreach (var (i, flower) in HairpinFlowers.Index())
            Item($"Item_ExtraItem_{i:00}", Aslant(new Hairpin(flower), 30));
    }
}
