/*
 * Holds the walkthrough as two lists tied by step number: Deeds says what a step sets or takes,
 * and AddHints gives the pictures that help with it. DoneBefore turns Deeds into the state in
 * which a step begins. Inserting or removing a step therefore means changing both lists and
 * renumbering the hints after it. Hints run from 0 to 46 while Deeds ends at 45, because no later
 * step needs the state after the last key is used. Item and view names are plain strings that must
 * match those given where the items and views are made.
 */
namespace Escape.Stages.XD00;

public sealed partial class XD00_Set
{
    /// <summary>What each step's deed sets or takes, in the order of the steps: the first is what leads to step 1.</summary>
    public static readonly string[][] Deeds =
    [
        ["Item_Scissors00_00"],
        ["Set_Item_Scissors00_00", "Item_Umbrella00_00"],
        ["Set_Item_Umbrella00_00", "Item_Knob00_00"],
        ["Set_Item_Knob00_00"],
        ["CheckMailbox00", "Item_Cookie00_00"],
        ["Set_Item_Cookie00_00", "Item_Handle00_00"],
        ["Set_Item_Handle00_00"],
        ["CheckBox01", "Item_Battery00_00"],
        ["Set_Item_Battery00_00"],
        ["CheckClock00Button", "Item_TulipPlate00_00"],
        ["Set_Item_TulipPlate00_00"],
        ["CheckShelf00", "Item_FountainPen00_00"],
        ["Item_FountainPen01_00", "Item_Paper00_00"],
        ["Set_Item_Paper00_00", "Item_Paper01_00"],
        ["Set_Item_Paper01_00"],
        ["CheckBox00", "Item_SmallFork00_00"],
        ["Set_Item_SmallFork00_00"],
        ["CheckRoom04Door00Button"],
        ["isBox02OK", "Item_TulipPlate01_00"],
        ["Set_Item_TulipPlate01_00"],
        ["CheckShelf01", "Item_InkConverter00_00"],
        ["Set_Item_InkConverter00_00", "Item_InkFountainPen00_00"],
        ["Set_Item_InkFountainPen00_00"],
        ["CheckNote00", "Item_BookMatch00_00"],
        ["Set_Item_BookMatch00_00", "Item_CoffeeBeans00_00"],
        ["Set_Item_CoffeeBeans00_00", "Item_CoffeePowder00_00"],
        ["Set_Item_CoffeePowder00_00", "Item_IcedCoffee00_00"],
        ["Set_Item_IcedCoffee00_00", "Item_SmallKey00_00"],
        ["Set_Item_SmallKey00_00", "Item_BigFork00_00"],
        ["Set_Item_BigFork00_00"],
        ["CheckRoom05Door00"],
        ["Set_Item_Umbrella01_00"],
        ["CheckBox03", "Item_TulipPlate02_00"],
        ["Set_Item_TulipPlate02_00"],
        ["CheckShelf02", "Item_Cookie01_00"],
        ["Set_Item_Cookie01_00", "Item_Driver00_00"],
        ["Set_Item_Driver00_00"],
        ["CheckSign00", "Item_NameTag00_00"],
        ["Item_NameTag01_00"],
        ["Set_Item_NameTag01_00", "Item_TulipPlate03_00"],
        ["Set_Item_TulipPlate03_00"],
        ["CheckShelf03Regi", "Item_Envelope00_00"],
        ["Set_Item_Envelope00_00", "Item_Record00_00"],
        ["Set_Item_Record00_00"],
        ["CheckRecordPlayer00", "Item_Pudding00_00"],
        ["Set_Item_Pudding00_00", "Item_LastKey00_00"],
    ];

    /// <summary>
    /// Joins the first entries of Deeds, as many as the step's number, so the step's own deed is
    /// left out. Step 0 gives nothing; step 2 gives Item_Scissors00_00, Set_Item_Scissors00_00 and
    /// Item_Umbrella00_00. Step 46 takes the whole list.
    /// </summary>
    protected override IEnumerable<string> DoneBefore(int step) => Deeds.Take(step).SelectMany(deed => deed);

    /// <summary>
    /// The kind of call follows the kind of step: HintFind for a thing to pick up, HintUse for a
    /// thing and the view that takes it, HintLock for an answer and its clue, HintCombine for one
    /// item used on another, and plain Hint where an item is opened by itself.
    /// </summary>
    void AddHints()
    {
        HintFind(0, "Item_Scissors00_00");
        HintUse(1, "Item_Scissors00_00", "R01_UmbrellaStand00_01");
        // Names the close view that carries the button for the deed, R00_Light00_02, and not the
        // wider R00_Light00_01 around it.
        HintUse(2, "Item_Umbrella00_00", "R00_Light00_02");
        HintUse(3, "Item_Knob00_00", "R01_Mailbox00_01");
        // The answer is read from XD00_Answers, as the dials and the mugs read it, so the hint
        // follows when the answer changes.
        HintLock(4, XD00_Answers.Mailbox00, Clue("R01_Cup00_01"));
        HintUse(5, "Item_Cookie00_00", "R01_Dog00_01");
        HintUse(6, "Item_Handle00_00", "R01_Room02Door00_02");
        HintLock(7, XD00_Answers.Box01, Clue("R02_CoffeeTicket00_01"));
        HintUse(8, "Item_Battery00_00", "R03_Clock00_02");
        HintLock(9, XD00_Answers.Clock00, Clue("R02_Register00_01"));
        HintUse(10, "Item_TulipPlate00_00", "R03_Shelf00_02");
        HintLock(11, XD00_Answers.Shelf00, Clue("R00_Plant00_02"));
        // The pen is opened with no second item, so HintCombine does not fit. The hint rings the
        // joint, and the solution adds the opened pen.
        Hint(
            12,
            [Show("Item_FountainPen00_00", PenJoint)],
            solve: [Show("Item_FountainPen00_00", PenJoint), Show("Item_FountainPen01_00")]
        );
        // The tool comes first and the card to be ringed second. The scissors serve steps 1, 13
        // and 42, so the flag in Deeds for this use is named after the paper, Set_Item_Paper00_00,
        // and not after the scissors.
        HintCombine(13, "Item_Scissors00_00", "Item_Paper00_00", "Item_Paper01_00", PaperTie);
        HintUse(14, "Item_Paper01_00", "R00_Box00_02");
        HintLock(15, XD00_Answers.Box00, Clue("R03_Ashtray00_02"));
        HintUse(16, "Item_SmallFork00_00", "R03_Room04Door00_02");
        HintLock(17, XD00_Answers.Room04Door00, Clue("R02_Siphon00_02"));
        // The flag for this lock in Deeds is isBox02OK, unlike the Check names around it, so flags
        // cannot be worked out from the names of the answers.
        HintLock(18, XD00_Answers.Box02, Clue("R04_Memo00_01"));
        HintUse(19, "Item_TulipPlate01_00", "R03_Shelf01_02");
        HintLock(20, XD00_Answers.Shelf01, Clue("R04_Ashtray01_03"));
        // The card is the opened pen from step 12, not the closed one. PenHollow covers the same
        // area, 60 by 100, as the button on that card, so the ring marks where to press.
        HintCombine(21, "Item_InkConverter00_00", "Item_FountainPen01_00", "Item_InkFountainPen00_00", PenHollow);
        HintUse(22, "Item_InkFountainPen00_00", "R01_Note00_02");
        HintLock(23, XD00_Answers.Note00, Clue("R03_Clock00_05"));
        HintUse(24, "Item_BookMatch00_00", "R04_Roaster00_02");
        HintUse(25, "Item_CoffeeBeans00_00", "R04_Mill00_01");
        HintUse(26, "Item_CoffeePowder00_00", "R02_Bear00_01");
        HintUse(27, "Item_IcedCoffee00_00", "R03_Pig00_01");
        HintUse(28, "Item_SmallKey00_00", "R00_Sample00_03");
        HintUse(29, "Item_BigFork00_00", "R03_Room05Door00_02");
        HintLock(30, XD00_Answers.Room05Door00, Clue("R03_Game00_01"));
        // The same umbrella as in step 2 is used again, so the item shown is still Umbrella00,
        // while Deeds records this second use under its own flag, Set_Item_Umbrella01_00.
        HintUse(31, "Item_Umbrella00_00", "R05_Box03_02");
        HintLock(32, XD00_Answers.Box03, Clue("R04_Ashtray01_02"));
        HintUse(33, "Item_TulipPlate02_00", "R03_Shelf02_02");
        HintLock(34, XD00_Answers.Shelf02, Clue("R05_Plant00_02"));
        HintUse(35, "Item_Cookie01_00", "R01_Dog00_01");
        HintUse(36, "Item_Driver00_00", "R00_Sign00_02");
        HintLock(37, XD00_Answers.Sign00, Clue("R05_Flag00_02"));
        // Like the pen in step 12, the name tag gives up its card without a second item, so the
        // solution just adds that card.
        Hint(
            38,
            [Show("Item_NameTag00_00", NameCard)],
            solve: [Show("Item_NameTag00_00", NameCard), Show("Item_NameTag01_00")]
        );
        HintUse(39, "Item_NameTag01_00", "R05_Camera00_02");
        HintUse(40, "Item_TulipPlate03_00", "R03_Shelf03_02");
        HintLock(41, XD00_Answers.Shelf03, Clue("R04_Phone00_02"));
        HintCombine(42, "Item_Scissors00_00", "Item_Envelope00_00", "Item_Record00_00", EnvelopeSeal);
        HintUse(43, "Item_Record00_00", "R02_RecordPlayer00_01");
        HintLock(44, XD00_Answers.RecordPlayer00, Clue("R05_Calendar00_01"));
        HintUse(45, "Item_Pudding00_00", "R05_Seal00_01");
        // Has no entry in Deeds, since the door it opens ends the walkthrough.
        HintUse(46, "Item_LastKey00_00", "R00_Door00_02");
    }

    /// <summary>
    /// Here Show is given a view's name, while the hints for single items give it an item's name.
    /// </summary>
    HintPicture[] Clue(string view) => [Way(view), Show(view)];

    /// <summary>The cord tied round the rolled paper.</summary>
    static readonly Rect PaperTie = Rect.Around(Square.At(.5f, .5f), 40, 70);

    /// <summary>The open pen's hollow front half, where the converter goes.</summary>
    static readonly Rect PenHollow = new(0, 0, 60, 100);

    /// <summary>The envelope's sealed flap, which the scissors cut.</summary>
    static readonly Rect EnvelopeSeal = Rect.Around(Square.At(.6f, .58f), 40);

    /// <summary>The card in the name tag's holder, which slides out.</summary>
    static readonly Rect NameCard = Rect.Around(Square.At(.5f, .58f), 60, 24);

    /// <summary>Where the pen's halves screw together, which its card answers to.</summary>
    static readonly Rect PenJoint = Rect.Around(Square.Centre, 44);

    /// <summary>
    /// Two things that go together: first the card that answers, with the place on it ringed, and the thing that goes to
    /// it; then what they make.
    /// </summary>
    void HintCombine(int step, string one, string other, string made, Rect spot)
    {
        // Made once for both lists, so hint and solution begin with the same ringed card and
        // differ by the result alone. In step 13 that is the tied paper and the scissors, then the
        // same two and the cut paper.
        var place = Show(other, spot);
        Hint(step, [place, Show(one)], solve: [place, Show(one), Show(made)]);
    }
}
