/*
 * Builds Room06, the bath reached through the bath wall's door, and leads back to Room03. The room
 * is composed first, and its close-ups are then cut from the bounds of the same props, so moving a
 * prop moves its close-up too. Two flags change it: "checkPipe", which the valves on the bath wall
 * also use, fills the tub and uncovers a pickup, and "checkBox" opens the chest that holds a card.
 */
using static Escape.Stages.VR.Inn;

namespace Escape.Stages.VR;

public sealed partial class VR_Set
{
    /// <summary>The cypress bath behind the bath wall's door, steaming once its pipes run.</summary>
    void AddBath()
    {
        var tub = new Bath(new(160, 820, 700, 420), new Planks(Cypress)) { Drained = true };
        var box = new LiddedBox(new(940, 980, 240, 180), CedarLight)
        {
            Style = LiddedBox.Styles.Chest,
            Trim = Iron,
        }.Live("BathBox");
        var painting = new Painting(new(300, 300, 420, 300), Paper) { Style = Painting.Styles.Wooden };
        // The painting's counts and the chest's dials share both Box00 and BoxCreatures, so clue
        // and lock stay in step. Reordering the array changes which creature stands for which
        // digit in both.
        var creatures = new CountClue(painting.Bounds.Inset(40), VR_Answers.Box00, BoxCreatures);
        var lamp = new Sconce(new(980, 330, 90, 160), Gold);
        var notice = new Slab(new(850, 510, 380, 170), Paper, 6, 3);
        // Shows the same Pipe00 that the valve face on the bath wall is locked with, so a changed
        // answer reaches both.
        var order = new RowClue(notice.Bounds.Inset(16), VR_Answers.Pipe00) { Arrowed = true };
        // A tea bowl in spite of its name, and the subject of the R06_Cup03_00 close-up. The
        // wooden bucket of water is made inline below.
        var bucket = new TeaBowl(Cypress).StandingIn(Rect.Standing(100, 1290, 110, 90));
        var glass = Rect.Standing(1100, 1300, 60, 80);

        var room = Room(
                "Room06",
                Bathroom,
                new RoomWindow(new(760, 280, 120, 200), CedarLight) { Style = WindowStyle.Shoji },
                painting,
                creatures,
                lamp,
                notice,
                order,
                new Tubing(new(480, 640, 60, 200), "M510 640V760Q510 790 480 790", Copper, 16),
                tub,
                new Slab(new(50, 1160, 170, 50), Cypress.Tone(-.1f), 8, 10),
                new Bucket(Cypress) { Wooden = true, Liquid = Water }.StandingIn(Rect.Standing(135, 1165, 100, 110)),
                box,
                bucket,
                Lamplit(new Vector2(1025, 400))
            )
            .BackTo("Room03");
        // The copy leaves tub drained, as the room first shows it.
        var full = tub with { Drained = false };
        // The steam starts above the tub: .4 of its 420 height puts the top at 652 against the
        // rim's 820, and it ends at 946.
        room.Repaint("Room06_01", "checkPipe", full, new Steam(tub.Bounds.Part(0, -.4f, 1, .7f)));
        room.PickUp("Item_ExtraGlass_04", Glass(glass));

        room.CloseUp("R06_Painting00_00", painting.Bounds.Grow(20));
        room.CloseUp("R06_Lamp02_00", lamp.Bounds.Union(notice.Bounds).Grow(20));
        room.CloseUp("R06_Cup03_00", bucket.Bounds.Grow(60));
        var empty = room.CloseUp("R06_Bath00_00", tub.Bounds.Grow(20));
        // The sticker hangs on the filled variant, so it can't be taken while the tub is dry.
        empty
            .Variant("R06_Bath00_01", "checkPipe", full, new Steam(tub.Bounds.Part(0, -.4f, 1, .7f)))
            .PickUp("Item_Sticker_00", SafeSticker.At(Rect.Around(tub.Inside.Centre, 110), 12));
        empty.Frame("Movie_Bath01", tub with { Drained = false }, new Steam(tub.Bounds.Part(0, -.4f, 1, .7f)));

        var face = Dials(box.Bounds.Part(.08f, .42f, .84f, .5f), VR_Answers.Box00, Cedar) with
        {
            Labels = BoxCreatures,
        };
        var shut = room.CloseUp("R06_Box00_00", box.Bounds.Grow(40)).Framing(face);
        shut.Lock(face, "Btn_R06_BoxNum00");
        // The dials are removed along with the shut lid. The framing starts 72 above the box to
        // take in the card, the one the tea cabinet's frame lacks.
        shut.Variant("R06_Box00_01", "checkBox", box with { Open = true }, face.Gone())
            .Framing(box.Bounds.Part(0, -.4f, 1, 1.4f))
            .PickUp("Item_Card_00", VR_Answers.Cards[3].Look.At(Rect.Around(box.Bounds.At(.5f, .3f), 70, 100), 10));
    }

    /// <summary>The creatures of the bath's painting, which also mark the box's four dials.</summary>
    static readonly Prop[] BoxCreatures =
    [
        new Figure("fish"),
        new Figure("turtle"),
        new Figure("duck"),
        new Figure("snail"),
    ];
}
