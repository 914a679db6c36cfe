/*
 * Builds Room04, the card parlour behind the third door of the counter wall. AddCardParlour places
 * the furniture, paints the wall, and then hands that wall and the props to three helpers, which
 * hang close-ups, buttons, frames and variants on it. The helpers measure from the bounds of the
 * props they get, so most moves of the furniture carry their close-ups along; the stand table's
 * close-up has fixed edges and does not follow. Button, frame and flag names are shared with the
 * handlers of XC00_GameObject.
 */
using static Escape.Stages.XC00.TeaRoom;

namespace Escape.Stages.XC00;

public sealed partial class XC00_Set
{
    /// <summary>The six playing cards on the card table, jumbled: by number they spell the spade shelf's order.</summary>
    internal static readonly (int Number, float X, float Y, float Turn)[] CardSpread =
    [
        (5, .08f, .12f, -12),
        (2, .3f, .5f, 8),
        (7, .5f, .08f, -4),
        (3, .62f, .52f, 14),
        (6, .8f, .1f, -10),
        (4, .14f, .56f, 6),
    ];

    /// <summary>
    /// Props are placed relative to the table tops. OnTop and Top.At take a fraction of the top's
    /// width first, so .12 stands near the left end and .86 near the right.
    /// </summary>
    void AddCardParlour()
    {
        var lampTable = new Table(new(80, 900, 250, 260), Mahogany) { Cloth = Ivory };
        var lamp = new FringedLamp(lampTable.Top.OnTop(.5f, 200, 330)).Live("Lamp");
        var window = new RoomWindow(new(430, 300, 340, 330), Ivory) { Curtains = Lavender, Outside = Lane };
        // Turned by -70 so that it lies on its side. It is left out of the room's list below
        // because wall.PickUp adds it as a thing that can be taken.
        var bulbOnSill = new LyingThing(
            KeyBulb.At(Rect.Standing(window.Sill.At(.25f, 0).X, window.Sill.Top + 6, 50, 74), -70)
        );
        var cardTable = new Table(new(380, 900, 470, 290), Mahogany) { Round = true, Cloth = Felt };
        // The 600 by 400 spread is squashed to 200 by 46 to lie flat on the table. The close-up
        // draws it at 1200 by 800, twice the size in the same proportions.
        var cards = new LyingFlat(
            Rect.Around(cardTable.Top.At(.42f, .8f), 200, 46),
            new CardsOnFelt(new(0, 0, 600, 400))
        );
        // Shows the right choice for the third place of the oven's lock, read from the answer
        // itself, so a changed answer changes the cup. If Answer[2] were 4, the cup would show the
        // fifth choice. The view from above in AddCardTable uses the same index 2.
        var cup = new TeaCup(China, XC00_Answers.Oven00.ChoicesAt(2)[XC00_Answers.Oven00.Answer[2]]).At(
            cardTable.Top.OnTop(.12f, 110, 90)
        );
        var jugs = new CreamJugs(cardTable.Top.OnTop(.86f, 120, 66));
        var vase5 = Vase(5).At(Rect.Standing(cardTable.Top.At(.62f, 0).X, cardTable.Top.Bottom - 12, 46, 100));
        var standTable = new Table(new(900, 930, 300, 250), Mahogany) { Round = true, Cloth = Lace };
        var stand = new CakeStand(standTable.Top.OnTop(.42f, 150, 220)).Live("Stand");
        var vase6 = Vase(6).At(Rect.Standing(standTable.Top.At(.86f, 0).X, standTable.Top.Bottom - 10, 46, 100));
        var pig = Truffle.StandingIn(Rect.Standing(1080, 1300, 220, 190));
        // The list runs from back to front: the room's backdrop first, things after the table they
        // stand on, and the afternoon light over them.
        var wall = Room(
                "Room04",
                [
                    CardParlour,
                    window,
                    new Painting(new(880, 340, 240, 280), Gilt)
                    {
                        Style = Painting.Styles.Gilt,
                        Subject = new Figure("flower-playing-cards"),
                    },
                    lampTable,
                    lamp,
                    cardTable,
                    cards,
                    cup,
                    jugs,
                    vase5,
                    standTable,
                    stand,
                    vase6,
                    pig,
                    new Rug(new(260, 1300, 760, 150), Lavender, Ivory) { Style = RugStyle.Diamonds },
                    Afternoon,
                ]
            )
            .BackTo("Room01");
        wall.PickUp("Item_LightBulb00_00", bulbOnSill);
        AddLamp(wall, lamp);
        AddCardTable(wall, cardTable, cards, cup, jugs, vase5);
        AddStandTable(wall, standTable, stand, vase6, pig);
    }

    /// <summary>
    /// The pickup hangs on the lit variant, so the till's missing key can be seen and taken only
    /// after the bulb is in. The socket's button is 40 larger on each side to make it easier to
    /// hit.
    /// </summary>
    static void AddLamp(View wall, FringedLamp lamp)
    {
        var dark = wall.CloseUp("R04_Lamp00_00", lamp.Bounds.Grow(30))
            .Button("Btn_R04_Lamp00_01", lamp.Socket.Grow(40));
        var lit = lamp with { HasBulb = true };
        dark.Variant("R04_Lamp00_01", "Set_Item_LightBulb01_00", lit)
            .PickUp("Item_Button_00", MissingTillKey.At(Rect.Around(lamp.Shade.At(.5f, .5f), 70)));
    }

    static void AddCardTable(View wall, Table table, Prop cards, Prop cup, Prop jugs, Prop vase)
    {
        // Shifted up by .4 of the table's height, to take in what stands on it and leave out the
        // legs. For this table, 290 high from y 900, that is y 784 to 1074.
        var top = wall.CloseUp("R04_TableAll04_00", table.Bounds.Part(0, -.4f, 1, 1));
        top.PickUp("Item_ExtraItem_04", new TeaStrainer().At(Rect.Around(table.Top.At(.24f, .3f), 64, 40)));
        top.CloseUp("R04_Cards00_01", cards.Bounds.Grow(30))
            .Showing(new Carpet(Felt).Over(Shot.Sheet), new CardsOnFelt(Rect.Around(Shot.Sheet.Centre, 1200, 800)));
        top.CloseUp("R04_Cream00_01", jugs.Bounds.Grow(30));
        top.CloseUp("R04_Cup02_01", cup.Bounds.Grow(24))
            .CloseUp("R04_Cup02_02", cup.Bounds)
            .Showing(Tablecloth, SeenFromAbove(2));
        top.CloseUp("R04_Rose04_01", vase.Bounds.Grow(30));
    }

    static void AddStandTable(View wall, Table table, CakeStand stand, Prop vase, Prop pig)
    {
        // The pig stands on the floor with its feet at y 1300, below the table's foot at 1180, so
        // the edges reach down to 1310.
        var top = wall.CloseUp("R04_TableAll05_00", Rect.Edges(860, 660, 1250, 1310));
        top.CloseUp("R04_Rose05_01", vase.Bounds.Grow(30));
        top.CloseUp("R04_TableAll05_01", pig.Bounds.Grow(40));
        var empty = top.CloseUp("R04_Stand00_01", stand.Bounds.Grow(30)).Button("Btn_R04_Stand00_02", stand);
        var served = stand with { OnTiers = [WarmScone.StandingIn(stand.Tier(0).Part(.15f, -.6f, .7f, 1.2f))] };
        var hungry = (Truffle with { Mood = AnimalMood.Surprised }).StandingIn(pig.Bounds);
        // The three frames are played in order by Script_Btn_R04_Stand00_02. Each is framed around
        // stand and pig together, since the close-up itself is cut to the stand alone.
        empty
            .Frame("Movie_Pig00_00", stand.Gone(), served, pig.Gone(), hungry)
            .Framing(stand.Bounds.Union(pig.Bounds).Grow(30));
        var munching = Truffle with { Pose = Pig.Poses.Eating };
        var eating = munching.StandingIn(Rect.Standing(stand.Bounds.MidX + 60, 1280, 200, 172));
        var bite = WarmScone.At(Rect.Around(eating.Spot(munching.Mouth).Centre, 76, 60));
        // The served stand was drawn only in the frame before, so the plain, empty one shows again
        // here: the scone is now at the pig's mouth.
        empty.Frame("Movie_Pig00_01", pig.Gone(), eating, bite).Framing(stand.Bounds.Union(pig.Bounds).Grow(30));
        var glad = (Truffle with { Mood = AnimalMood.Happy }).StandingIn(pig.Bounds);
        // Drawn only in this frame. The handler then gives the spade key as a reward, so the
        // variant below has none on the stand.
        var keyed = stand with { OnTiers = [SuitKeys[3].At(stand.Tier(0).Part(.05f, -.2f, .9f, .8f), -10)] };
        empty
            .Frame(
                "Movie_Pig00_02",
                stand.Gone(),
                keyed,
                pig.Gone(),
                glad,
                FeelingBeside(Emote.Kinds.Hearts, glad.Bounds)
            )
            .Framing(stand.Bounds.Union(pig.Bounds).Grow(30));
        // What the pig left of the scone stays on the stand's top tier, where it was served.
        var crumbs = stand with
        {
            OnTiers = [(WarmScone with { Bitten = true }).StandingIn(stand.Tier(0).Part(.15f, -.6f, .7f, 1.2f))],
        };
        empty.Variant("R04_Stand00_02", "Set_Item_Scone_00", stand.Gone(), crumbs, pig.Gone(), glad);
        _ = table;
    }
}
