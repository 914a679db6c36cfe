/*
 * Builds the shop wall with the hanging scroll and the puzzles that branch from it. AddScrollWall
 * makes the props, passes them to Room, and hands the view it gets back to three static helpers,
 * which add close-ups, frames and variants. Where a change shows both near and from across the
 * room, the close-up's variant and the wall's repaint use one state name and the same props, and
 * must keep doing so. The constructor's OpensBeside calls repeat some R01_ names, so rename them
 * together.
 */
using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

public sealed partial class QY00_Set
{
    /// <summary>The alcove with its hanging scroll, the standing lantern, a kimono on its rack, and the garden door with its dog.</summary>
    void AddScrollWall()
    {
        var alcove = new Hollow(new(480, 280, 400, 820), ClayShade, .06f);
        // The plan is drawn from the same Box01 answer that AddCrestBox gives its lock, so a
        // changed answer reaches both clue and lock.
        var scroll = new Painting(new(550, 310, 260, 480), Indigo)
        {
            Style = Painting.Styles.Scroll,
            Ground = Rice,
            // Under the plan, the seal of the board of crests in the weaving room, which the plan is for.
            Subject = new Group(
                new CrestPlan(new(0, 0, 300, 300), QY00_Answers.Box01),
                new ShopSeal(new(90, 320, 120, 120), ShopSeal.Kinds.Scroll)
            ),
        }.Live("Scroll");
        // Centred under the scroll and in the alcove: 560 + 120, 550 + 130 and 480 + 200 all give
        // x = 680.
        var panel = new ScrewPanel(new(560, 880, 240, 180)).Live("ScrewPanel");
        // The lantern takes the first two characters of the Shelf00 answer, which must therefore
        // have at least two.
        var andon = new Andon(new(380, 820, 120, 290), QY00_Answers.Shelf00.Text[..2]).Live("Andon");
        var kimono = new KimonoOnRack(new(80, 440, 300, 660), Plum, Komon.Patterns.HempLeaf, Saffron).Live("Kimono");
        var door = new Door(new(890, 430, 290, 670), CedarLight)
        {
            Style = DoorStyle.Shoji,
            Handle = DoorHandle.None,
            Trim = Cedar,
            Beyond = Garden,
        };
        var dog = Kuro.StandingIn(new(860, 930, 250, 240)).Live("Dog");

        var cushion = new Cushion(new(560, 1230, 240, 80), Indigo) { Tassels = Saffron };
        // Fits the gap between the panel's right edge at 800 and the dog's place from 860: the
        // vase spans 806 to 858.
        var ikebana = new PosyVase(Paulownia, Persimmon, Rice).StandingIn(new(806, 975, 52, 110));
        var wall = Room("Room01", Shop, alcove, scroll, panel, ikebana, kimono, andon, door, dog, cushion, Rainy);

        AddScroll(wall, scroll, panel);
        AddAndon(wall, andon);
        wall.CloseUp("R01_Kimono00_00", kimono)
            .CloseUp("R01_Kimono00_01", kimono.Sleeve)
            .PickUp("Item_Scissors_00", kimono.Sleeve.Part(.05f, .3f, .9f, .45f), -20);
        AddGardenDoor(wall, door, dog);
    }

    static void AddScroll(View wall, Painting scroll, ScrewPanel panel)
    {
        var board = new BoardFace(panel.Hollow, QY00_Answers.Scroll00, QY00_Answers.ScrollStart)
        {
            Style = LockStyle.Wood,
            HasEnter = true,
        };
        var view = wall.CloseUp("R01_Scroll00_00", scroll.Bounds.Union(panel.Bounds));
        var screwed = view.CloseUp("R01_Scroll00_01", panel).Button("Btn_R01_Scroll00_02", panel.Screw.Grow(40));
        screwed.Frame("Movie_Scroll00_00", new CoinInScrew(panel.Screw, ShopCoin));
        var opened = panel with { Open = true };
        var match = new Matchbox(Persimmon).At(opened.Hollow.Part(.3f, .3f, .4f, .4f));
        // Arrows between the slots say that the crests trade places; the sandals' seal over them, that the row at the
        // step gives their order.
        var swaps = new SwapArrows(board.Keys);
        var keysTop = board.Keys.Min(key => key.Top);
        // Centred in the strip between the board's top and its highest key, at 78% of the strip's
        // height. With the board's top at 100 and the keys' at 200, the seal is 78 high and runs
        // from 111 to 189.
        var seal = new ShopSeal(
            Rect.Around(new(board.Bounds.MidX, (board.Bounds.Top + keysTop) / 2), (keysTop - board.Bounds.Top) * .78f),
            ShopSeal.Kinds.Sandals
        );
        screwed
            .Variant("R01_Scroll00_02", "Set_Item_Coin_00", opened)
            .Lock(board, "Btn_R01_Scroll00Replace", "Btn_R01_EnterScroll00")
            .Furnish(swaps, seal);
        screwed.Variant("R01_Scroll00_03", "isScroll00OK", opened).PickUp("Item_Match_00", match.Bounds);
    }

    static void AddAndon(View wall, Andon andon)
    {
        var dark = wall.CloseUp("R01_Lantern00_00", andon).Button("Btn_R01_Lantern00_01", andon.Paper);
        dark.Frame("Movie_Lantern00_00", new Matchstick { Lit = true }.At(andon.Paper.Part(.3f, .3f, .5f, .6f), 30));
        var lit = andon with { Lit = true };
        dark.Variant("R01_Lantern00_01", "Set_Item_Match_00", lit);
        wall.Repaint("Room01_01", "Set_Item_Match_00", lit);
    }

    /// <summary>The door to the garden, which the dog guards until it has eaten; then it lies down and the door stands open.</summary>
    static void AddGardenDoor(View wall, Door door, Prop dog)
    {
        // The dog's place starts at 860 and ends at 1170, past the door's left edge at 890 and
        // foot at 1100, so the view must take in both.
        var place = door.Bounds.Union(dog.Bounds);
        var fed = Kuro with { Pose = Dog.Poses.Asleep };
        var resting = fed.StandingIn(new(1000, 1010, 240, 180));
        var guarded = wall.CloseUp("R01_Room04Door00_00", place).Button("Btn_R01_Room04Door00_01", dog.Bounds);
        guarded.Frame(
            "Movie_Dog00_00",
            (Kuro with { Mood = AnimalMood.Happy }).StandingIn(dog.Bounds),
            Dumpling.At(Rect.Around(dog.Bounds.At(.1f, .8f), 170, 64)),
            FeelingBeside(Emote.Kinds.Hearts, dog.Bounds)
        );
        // The standing dog is taken out first, or it would show behind the eating one in the same
        // bounds.
        guarded.Frame("Movie_Dog00_01", dog.Gone(), (Kuro with { Pose = Dog.Poses.Eating }).StandingIn(dog.Bounds));
        var opened = door with { Open = true };
        // The doorway belongs to this variant alone, so the guarded view offers no way to Room04.
        guarded
            .Variant("R01_Room04Door00_01", "Set_Item_Dumpling00_00", opened, dog.Gone(), resting)
            .Doorway("Btn_R01_GoRoom04", opened.Opening, "Room04");
        wall.Repaint("Room01_02", "Set_Item_Dumpling00_00", opened, dog.Gone(), resting);
    }
}
