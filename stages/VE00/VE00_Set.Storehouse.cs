/*
 * Builds the storehouse, "Room06", around a locked chest, a covered fan and a paddling pool.
 * AddStorehouse gathers the props in Room, then gives each of the three its own chain of
 * close-ups; the chest and fan also get a variant for when a named condition holds. The pool
 * carries the clue to the chest: both read VE00_Answers.Box00 and Toys, so lock and clue change
 * together.
 */
using static Escape.Stages.VE00.Shogatsu;

namespace Escape.Stages.VE00;

public sealed partial class VE00_Set
{
    void AddStorehouse()
    {
        var window = new RoomWindow(new(560, 250, 180, 140), Charcoal)
        {
            Style = WindowStyle.Grid,
            Outside = SnowyHills,
        };
        var chest = new LiddedBox(new(440, 870, 400, 260), Keyaki) { Style = LiddedBox.Styles.Chest, Trim = Iron }.Live(
            "Chest"
        );
        var fan = new ElectricFan(new(920, 580, 280, 500), CoverOff: false).Live("Fan");
        var pool = new PaddlingPool(new(60, 1080, 360, 170)).Live("Pool");
        var shelf = new WallShelf(new(80, 520, 340, 50), Keyaki);
        var straw = new Bucket(Keyaki) { Wooden = true }.StandingIn(shelf.Top.OnTop(.3f, 110, 110));
        var lantern = new PaperLantern(new(560, 460, 110, 170), Paper) { Lit = true };
        var crates = new Group(
            new LiddedBox(new(60, 900, 260, 180), Keyaki.Tone(.1f)) { Style = LiddedBox.Styles.Plain, Trim = Iron },
            new LiddedBox(new(90, 740, 200, 160), Hinoki) { Style = LiddedBox.Styles.Cardboard }
        );
        var ladder = new Ladder(new(780, 300, 120, 780), Keyaki) { Rungs = 8 };

        // BackTo and PickUp hand back the room's own view, so the close-ups below hang from the
        // room. The -.5 puts the item above the shelf's top, by half that top's height.
        var store = Room(
                "Room06",
                Storehouse,
                window,
                shelf,
                straw,
                lantern,
                ladder,
                crates,
                chest,
                fan,
                pool,
                Snowlight with
                {
                    Lamps = [lantern.Bounds.Centre],
                }
            )
            .BackTo("Room04")
            .PickUp("Item_ExtraItem_04", Rect.Around(shelf.Top.At(.75f, -.5f), 36));

        var face = new DialFace(chest.Front.Inset(6), VE00_Answers.Box00)
        {
            Style = LockStyle.Brass,
            Labels = VE00_Answers.Toys,
        };
        var shut = store
            .CloseUp("R06_Box00_00", chest.Bounds.Grow(30))
            .Framing(face.Bounds.Grow(60))
            .Lock(face, "Btn_R06_ButtonBox00", "Btn_R06_EnterBox00");
        // Once the lock is solved, the framing goes from the dial face to the whole chest, because
        // the sword lies inside it.
        shut.Variant("R06_Box00_01", "CheckBox00", chest with { Open = true }, face.Gone())
            .Framing(chest.Bounds.Grow(30))
            .PickUp("Item_Sword_00", Rect.Around(chest.Inside.Centre, 240), 50);

        var whole = store.CloseUp("R06_ElectricFan00_00", fan.Bounds.Grow(40));
        var cover = whole
            .CloseUp("R06_ElectricFan00_01", fan.Cover.Grow(80))
            .Button("Btn_R06_ElectricFan00_02", fan.Cover);
        cover.Frame(
            "Movie_ElectricFan00_00",
            new Screwdriver(Shu).At(Rect.Around(fan.Cover.At(.2f, .2f), 60, 200), -40)
        );
        // Hung from whole, not cover, so it is the outer close-up that shows the fan uncovered.
        whole.Variant("R06_ElectricFan00_02", "Set_Item_Driver_00", fan with { CoverOff = true });

        // The inner close-up is drawn afresh on Shot.Sheet, not in room coordinates. The clue, 760
        // by 640, is centred in a pool of 1100 by 1000, which leaves 170 at each side and 180
        // above and below.
        store
            .CloseUp("R06_Pool00_00", pool.Bounds.Grow(40))
            .CloseUp("R06_Pool00_01", pool.Bounds)
            .Showing(new Planks(Keyaki.Tone(-.1f)).Over(Shot.Sheet))
            .Furnish(
                new PaddlingPool(Rect.Around(Shot.Sheet.Centre, 1100, 1000)),
                new CountClue(Rect.Around(Shot.Sheet.Centre, 760, 640), VE00_Answers.Box00, VE00_Answers.Toys)
                {
                    Tilt = 30,
                }
            );
    }
}
