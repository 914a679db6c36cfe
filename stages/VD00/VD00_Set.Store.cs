/*
 * Builds Room03, the dark store, whose puzzles open in a row: the lit candle, the lever box, then
 * the hatch to Room04. AddStore lays out the room and makes litUp, the set of changes that lifts
 * the darkness and puts a burning candle on the stick. That set goes with its key to AddLeverBox
 * and AddHatch, so that their close-ups light up together with the room.
 */
using static Escape.Stages.VD00.NinjaHouse;

namespace Escape.Stages.VD00;

public sealed partial class VD00_Set
{
    void AddStore()
    {
        var slit = new RoomWindow(new(560, 260, 160, 90), DarkWood) { Style = WindowStyle.Grid, Outside = Hills };
        var stick = new Candlestick(null).StandingIn(new(580, 800, 120, 320)).Live("Candlestick");
        var candleOnFloor = new Rect(470, 1120, 90, 160);
        var shelf = new WallShelf(new(120, 620, 360, 50), DarkWood);
        var leverBox = new LiddedBox(new(150, 480, 290, 150), Iron) { Style = LiddedBox.Styles.Tin, Trim = Steel }.Live(
            "LeverBox"
        );
        var hatch = new Door(new(860, 700, 250, 400), DarkWood)
        {
            Style = DoorStyle.Plank,
            Handle = DoorHandle.Ring,
            HasKeyhole = true,
            Trim = Iron,
            Beyond = MatRoom,
        }.Live("Hatch");
        var rack = new WallShelf(new(820, 440, 340, 50), DarkWood);
        var wheel = new Pinwheel(Indigo, Washi).StandingIn(rack.Top.OnTop(.12f, 90, 170)).Live("StorePinwheel");
        var stars = new Rect(960, 250, 220, 170);
        // The clue is drawn from the same answer that the third tansu lock checks, and the star
        // beside it points to the star shelves. Both are laid out in the group's own coordinates,
        // not the room's.
        var hanging = Board(
            stars,
            new Group(
                new OrderClue(new(0, 0, 600, 300), VD00_Answers.Shelf02, Ranking.Number),
                new Shuriken(Steel).At(new(0, 0, 70, 70))
            )
        );
        // The beam leaves a patch round the candle on the floor, 90 + 240 = 330 wide and 160 + 400
        // = 560 high, so that it can be found in the dark.
        var dark = new Darkness { Beam = candleOnFloor.Inset(-120, -200), Strength = .9f };
        var lit = new Light(TimeOfDay.Evening) { Lamps = [stick.Bounds.At(.5f, .05f)] };

        // The darkness comes last, over all the other props and the evening light, so taking it
        // away is enough to show them.
        var store = Room("Room03", Store, slit, shelf, leverBox, rack, wheel, hanging, hatch, stick, lit, dark)
            .BackTo("Room02");
        // Once the candle burns on its stick, the store and every close-up in it are lit.
        Prop[] litUp =
        [
            dark.Gone(),
            stick.Becomes(new Candlestick(new Candle(Washi) { Lit = true }).StandingIn(stick.Bounds)),
        ];
        // The lever box and then the hatch open only in the light, one after the other: the room shows each open.
        store
            .Repaint("Room03_02", "Set_Item_LitCandle_00", litUp)
            .Repaint("Room03_03", "isBox02", leverBox with { Open = true })
            .Repaint("Room03_04", "Set_Item_SmallKey_00", hatch with { Open = true });

        var holder = store
            .CloseUp("R03_Candlestick00_00", stick.Bounds.Union(candleOnFloor).Grow(40))
            .PickUp("Item_Candle_00", Rect.Around(candleOnFloor.Centre, 60, 130), 80)
            .Button("Btn_R03_Candlestick00_01", stick.Bounds);
        // The scroll by the stick belongs to this variant, so it cannot be picked up before the
        // candle burns.
        holder
            .Variant("R03_Candlestick00_01", "Set_Item_LitCandle_00", litUp)
            .PickUp("Item_ExtraItem_03", Rect.Around(stick.Bounds.At(.9f, .95f), 36));

        // Differs only by its capital from lit, the room's light above; this one is the progress
        // key that goes with litUp.
        const string Lit = "Set_Item_LitCandle_00";
        AddLeverBox(store, leverBox, Lit, litUp);
        AddHatch(store, hatch, Lit, litUp);
        store.CloseUp("R03_Pinwheel02_00", wheel.Bounds.Union(stars), Lit, litUp);
    }

    static void AddLeverBox(View store, LiddedBox box, string lit, Prop[] litUp)
    {
        var lanterns = new OrderClue(box.Lid.Inset(20, 6), VD00_Answers.Box02, Ranking.Number);
        // The lantern signs are furnished to this close-up and are not among the room's props, so
        // the open variant below has to take them away itself.
        var closed = store.CloseUp("R03_Box02_00", box.Bounds.Grow(30), lit, litUp).Furnish(lanterns);
        // The levers stand in the order of the signs on the lid above them, each under its own number: nothing is
        // to be sorted, only pressed by the numbers.
        var face = new SwitchFace(box.Front.Inset(6), VD00_Answers.Box02)
        {
            Style = LockStyle.Steel,
            Layout = Arrangement.Pattern("3201"),
        };
        closed.CloseUp("R03_Box02_01", box.Front).Lock(face, "Btn_R03_Box02", "Btn_R03_EnterBox02");
        closed
            .Variant("R03_Box02_02", "isBox02", box with { Open = true }, lanterns.Gone())
            .PickUp("Item_Coin_00", Rect.Around(box.Inside.Centre, 60), 0);
    }

    /// <summary>
    /// Frames the hatch and its keyhole. The light comes with the first close-up, so the open
    /// variant lists just the hatch.
    /// </summary>
    static void AddHatch(View store, Door hatch, string lit, Prop[] litUp)
    {
        var shut = store.CloseUp("R03_Hole00_00", hatch.Bounds, lit, litUp);
        // The frame reaches 120 past the keyhole and the button 60, which leaves a margin round
        // the button that does not answer.
        var keyhole = shut.CloseUp("R03_Hole00_01", hatch.Keyhole.Grow(120))
            .Button("Btn_R03_Hole00_02", hatch.Keyhole.Grow(60));
        keyhole.Frame(
            "Movie_Hole00_00",
            new InsertedKey(new Key(Steel) { Small = true }).At(hatch.Keyhole.Scale(2)),
            Sparkle(hatch.Keyhole.Scale(3))
        );
        // Hangs on the hatch's view and not on the keyhole's, because the doorway to Room04 needs
        // the whole opening in sight.
        shut.Variant("R03_Hole00_02", "Set_Item_SmallKey_00", hatch with { Open = true })
            .Doorway("Btn_R03_GoRoom04", hatch.Opening, "Room04");
    }
}
