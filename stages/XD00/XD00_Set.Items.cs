/*
 * Defines how the things that the player collects are drawn, registers them as item cards, and
 * lays out the workbench frames in which one is used on another. The props are static and shared
 * with the other scenes: ScissorsProp serves its card, the umbrella stand's movie and the cutting
 * frames, so a change to it shows in all of them. Turns that suit a card are given in AddItems,
 * which leaves the shared prop as it is. The names passed to Item are the ones that pick-ups,
 * Deeds and hints refer to.
 */
using static Escape.Stages.XD00.CoffeeHouse;

namespace Escape.Stages.XD00;

public sealed partial class XD00_Set
{
    static readonly Prop ScissorsProp = new Scissors(Oxblood);
    static readonly Prop UmbrellaProp = new Figure("closed-umbrella");
    static readonly Prop KnobProp = new DoorKnob(Brass);
    static readonly Prop CookieProp = new Figure("cookie");
    static readonly Prop HandleProp = new DoorLever(Brass);
    static readonly Prop BatteryProp = new Battery(Mustard);
    /// <summary>
    /// One pen in three states, each with a card of its own: closed with the paper inside, opened,
    /// and filled with ink.
    /// </summary>
    static readonly Prop PenProp = new FountainPen { PaperInside = true };
    static readonly Prop OpenPenProp = new FountainPen { Open = true };
    static readonly Prop InkedPenProp = new FountainPen { Inked = true };
    static readonly Prop PaperProp = new TiedScroll();
    static readonly Prop CutPaperProp = new UnrolledSheet();
    static readonly Prop SmallForkProp = new Fork(Silver);
    /// <summary>
    /// Placed in a box 1.25 times the card's square, so it is drawn larger than a prop that just
    /// fills the card.
    /// </summary>
    static readonly Prop ConverterProp = new InkConverter().At(Square.Scale(1.25f));
    static readonly Prop MatchProp = new Matchbox(Oxblood);
    static readonly Prop BeansProp = new Figure("beans");
    static readonly Prop PowderProp = new Jar(Coffee) { Liquid = Grounds, Open = true };
    static readonly Prop IcedCoffeeProp = new IcedCoffee();
    static readonly Prop SmallKeyProp = new Key(Brass) { Small = true };
    static readonly Prop BigForkProp = new Fork(Gilt);
    static readonly Prop DriverProp = new Screwdriver(Mustard);
    static readonly Prop NameTagProp = new NameTag();

    // The plain card from the name tag's window, the size of the camera's card holder.
    static readonly Prop NameCardProp = new NameCard(new(0, 32, 100, 36));
    static readonly Prop EnvelopeProp = new Envelope(Cream);
    static readonly Prop RecordProp = new Vinyl();
    static readonly Prop PuddingProp = new Figure("custard");

    // The street door's key, whose tag shows the door that it opens.
    static readonly Prop LastKeyProp = new Group(
        Key.Exit.At(new Rect(0, 0, 76, 76), -35),
        new DoorTag(new Rect(60, 48, 34, 48))
    );

    /// <summary>
    /// The rims of the four tulip tokens, and the plates of the lockers that take them, which brass would not tell
    /// apart: red, teal, yellow and violet, four hues that no light in the rooms brings near each other.
    /// </summary>
    static readonly Colour[] PlateColours = [Tulip, Teal, Mustard, Violet];

    void AddItems()
    {
        Item("Item_Scissors00_00", ScissorsProp.At(Square, -30)).Button("Btn_Item_Scissors00_00");
        Item("Item_Umbrella00_00", UmbrellaProp);
        Item("Item_Knob00_00", KnobProp);
        Item("Item_Cookie00_00", CookieProp);
        Item("Item_Cookie01_00", CookieProp);
        Item("Item_Handle00_00", HandleProp);
        Item("Item_Battery00_00", BatteryProp.At(Square, -30));
        // The index picks both name and colour, so Item_TulipPlate00_00 gets the first of
        // PlateColours and Item_TulipPlate03_00 the last. The bound must not pass the length of
        // that array, or the lookup throws.
        for (var i = 0; i < 4; i++)
            Item($"Item_TulipPlate{i:00}_00", new TulipPlate(PlateColours[i]));
        // The button is named for what it yields: it leads to Item_FountainPen01_00, the opened
        // pen registered next.
        Item("Item_FountainPen00_00", PenProp).Button("Btn_Item_Get_FountainPen01_00");
        // Opened, the pen's halves lie apart and the rolled paper lies beside them until it is taken.
        Item("Item_FountainPen01_00", OpenPenProp)
            .Button("Btn_Item_FountainPen01_00", new(0, 0, 60, 100))
            .PickUp("Item_Paper00_00", new Rect(60, 56, 40, 40));
        // Has a button because the scissors are used on this card; the cut sheet that comes of it
        // needs none.
        Item("Item_Paper00_00", PaperProp).Button("Btn_Item_Paper00_00");
        Item("Item_Paper01_00", CutPaperProp);
        // Drawn at .7 of the square, while the big fork is not scaled down. Without this the two
        // cards would differ by little more than their metal.
        Item("Item_SmallFork00_00", SmallForkProp.At(Square.Scale(.7f), 30));
        Item("Item_InkConverter00_00", ConverterProp);
        Item("Item_InkFountainPen00_00", InkedPenProp);
        Item("Item_BookMatch00_00", MatchProp);
        Item("Item_CoffeeBeans00_00", BeansProp);
        Item("Item_CoffeePowder00_00", PowderProp);
        Item("Item_IcedCoffee00_00", IcedCoffeeProp);
        Item("Item_SmallKey00_00", SmallKeyProp.At(Square, -35));
        Item("Item_BigFork00_00", BigForkProp.At(Square, 30));
        Item("Item_Driver00_00", DriverProp.At(Square, -35));
        Item("Item_NameTag00_00", NameTagProp).Button("Btn_Item_Get_NameTag01_00");
        Item("Item_NameTag01_00", NameCardProp);
        Item("Item_Envelope00_00", EnvelopeProp).Button("Btn_Item_Envelope00_00");
        Item("Item_Record00_00", RecordProp);
        Item("Item_Pudding00_00", PuddingProp);
        Item("Item_LastKey00_00", LastKeyProp);
        // Makes Item_ExtraItem00_00 to Item_ExtraItem04_00, which look alike and differ by name
        // alone. AddDogWall places the first of them on the rug.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem{i:00}_00", new Figure("hot-beverage"));

        // One square about the sheet's centre, from which the frames below place their props, so
        // that the thing worked on stays put between frames and the tools keep their place against
        // it.
        var work = Rect.Around(Shot.Sheet.Centre, 760);
        Workbench(
            "Movie_Paper00_00",
            Walnut,
            PaperProp.At(work),
            ScissorsProp.At(Rect.Around(work.At(.7f, .62f), 420), -40)
        );
        // The sheet takes the very square that the tied scroll had, so the scroll seems to open
        // where it lay.
        Workbench("Movie_Paper00_01", Walnut, CutPaperProp.At(work), Sparkle(work.Part(.6f, .1f, .3f, .3f)));
        Workbench(
            "Movie_FountainPen00_00",
            Walnut,
            OpenPenProp.At(work),
            ConverterProp.At(Rect.Around(work.At(.3f, .7f), 300), 30)
        );
        Workbench(
            "Movie_Envelope00_00",
            Walnut,
            EnvelopeProp.At(work),
            ScissorsProp.At(Rect.Around(work.At(.9f, .3f), 420), -60)
        );
        // The envelope drops by 120 while the record, at .6 of the size, sits 140 above the
        // centre, so the record seems to have been drawn up out of it.
        Workbench(
            "Movie_Envelope00_01",
            Walnut,
            EnvelopeProp.At(work.Move(0, 120)),
            RecordProp.At(work.Scale(.6f).Move(0, -140))
        );
    }
}
