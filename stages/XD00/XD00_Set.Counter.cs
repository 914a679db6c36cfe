/*
 * Builds the counter room, Room02, with its bear, record player, locked box and the clues for
 * other rooms. AddCounter places the props, splits the room into two walls and passes the same
 * prop objects to a helper for each puzzle, which adds close-ups, movie frames and flagged
 * variants. The names given here are used elsewhere as strings: the locks open R02_Box01_03 and
 * R02_RecordPlayer00_03, and the record's movie plays the Bear01 frames. Flags such as CheckBox01
 * or Set_Item_CoffeePowder00_00 choose the variant, so they must be spelt as the stage's flag list
 * has them.
 */
using static Escape.Stages.XD00.CoffeeHouse;

namespace Escape.Stages.XD00;

public sealed partial class XD00_Set
{
    /// <summary>
    /// The bear is shared by all views. Its happy form is a `with` copy, which leaves this one in
    /// its first mood.
    /// </summary>
    static readonly Bear Barista = new() { Pose = Bear.Poses.Standing };

    void AddCounter()
    {
        var door = new Door(new(80, 420, 250, 700), Walnut)
        {
            Style = DoorStyle.Glazed,
            Trim = Brass,
            Beyond = SeatingRoom,
            // It has no lock and is never shut behind the player, so every view shows the seating room through it.
            Open = true,
        };
        var ticket = new Slip(new(380, 420, 220, 150), Cream);
        // The ticket shows the shapes of the teal box's own code, so clue and lock cannot drift
        // apart. The inset of 14 and 26 leaves 192 by 98 of the 220 by 150 slip for the row.
        var shapes = new RowClue(ticket.Bounds.Inset(14, 26), XD00_Answers.Box01);
        // The counter's top edge is at 900, and what stands on it is placed by number, not by
        // reference: the siphon ends at 900, the till at 905, the box at 910. Moving the counter
        // means moving each of them.
        var counter = new ShopCounter(new(340, 900, 880, 360), DarkWalnut);
        var box = new LiddedBox(new(400, 760, 200, 150), Teal) { Trim = Brass }.Live("TicketBox");
        var bear = Barista.StandingIn(new(620, 580, 260, 300)).Live("Bear");
        // The bear wishes for ground coffee to brew with, until it has been given some.
        var wish = new ThoughtBubble(PowderProp).At(BearWish(bear));
        var shelf = new WallShelf(new(880, 540, 330, 40), Walnut);
        var player = new RecordPlayer(shelf.Bounds.OnTop(.5f, 260, 200)).Live("RecordPlayer");
        var siphon = new Siphon(new(875, 700, 105, 200));
        // The till is switched off, its drawer without a keyhole: it is only where the receipt was kept.
        var register = new CashRegister(new(1010, 730, 200, 175), Brass) { Lit = false, HasKeyhole = false };
        var receipt = new Slip(new(1050, 610, 115, 115), Cream);
        // The receipt's hands give the time for the clock in the seating room, and the siphon's
        // gauges on the next line give the dials of Room04Door00. Both read the locks' codes, so
        // neither needs an edit when an answer changes.
        var time = new HandsClue(receipt.Bounds.Inset(14), XD00_Answers.Clock00) { AsClock = true, Ink = Ink };
        var gauges = new HandsClue(siphon.Gauges.Inset(6), XD00_Answers.Room04Door00) { Ink = Brass };
        var lamp = new PendantLamp(new(560, 120, 160, 260), Brass);

        var room = Room(
                "Room02",
                CounterRoom,
                door,
                ticket,
                shapes,
                lamp,
                new StringLights(new(80, 230, 1120, 80), Brass, Mustard, Tulip),
                new WallShelf(new(600, 470, 250, 30), Walnut),
                new Jar(Coffee) { Liquid = Grounds }.StandingIn(Rect.Standing(650, 470, 60, 78)),
                new Jar(Cream) { Liquid = Sugar }.StandingIn(Rect.Standing(720, 470, 60, 78)),
                new Bottle(Teal).StandingIn(Rect.Standing(790, 470, 36, 100)),
                shelf,
                player,
                bear,
                wish,
                counter,
                box,
                siphon,
                gauges,
                register,
                new Cup(Cream).StandingIn(Rect.Standing(360, 910, 70, 57)),
                receipt,
                time,
                LitBy(lamp.Bounds.At(.5f, .9f))
            )
            .BackTo("Room01");
        room.PickUp("Item_ExtraItem01_00", Rect.Around(new(520, 1330), 60));
        var (left, right) = Walls(room);

        left.CloseUp("R02_Room03Door00_01", door).Doorway("Btn_R02_GoRoom03", door.Opening, "Room03");
        left.CloseUp("R02_CoffeeTicket00_01", ticket.Bounds.Grow(14));
        AddTicketBox(left, box);
        AddBear(right, bear, wish);
        AddRecordPlayer(right, player);
        right.CloseUp("R02_Siphon00_01", siphon.Bounds.Grow(40)).CloseUp("R02_Siphon00_02", siphon.Gauges.Grow(30));
        right.CloseUp("R02_Register00_01", register.Bounds.Union(receipt).Grow(40));
        Neighbours(["R02_R02Wall00_00"], "R02_Bear00_01");
    }

    /// <summary>
    /// The bubble is centred near the bear's upper right corner: for bounds of 260 by 300 at (620,
    /// 580) that is (854, 586), with 55 on each side. Being taken from the bounds, it moves with
    /// the bear.
    /// </summary>
    static Rect BearWish(Placed bear) => Rect.Around(bear.Bounds.At(.9f, .02f), 110);

    void AddTicketBox(View wall, LiddedBox box)
    {
        // The pinned card in the motif has a small code of its own, made of the values 0, 1 and 2,
        // and does not read Box01. It recalls the look of the ticket, while the answer is read
        // from the ticket itself.
        var face = new DialFace(box.Front, XD00_Answers.Box01)
        {
            Style = LockStyle.Painted(Teal),
            // The pinned card of shapes on the wall above, small.
            MotifSize = 1.25f,
            Motif = new Group(
                new Slip(new(0, 0, 110, 75), Cream),
                new RowClue(new(12, 22, 86, 36), new Code("Shapes", XD00_Answers.Shapes, 0, 1, 2))
            ),
        };
        var whole = wall.CloseUp("R02_Box01_01", box.Bounds.Grow(40));
        Fit(whole.CloseUp("R02_Box01_02", box.Front.Grow(30)), face, "ButtonBox01");
        // The battery belongs to the opened variant alone, so it cannot be picked up before
        // CheckBox01 is set. The variant is made on the whole box, not on the near view of its
        // front, because the inside has to be seen.
        whole
            .Variant("R02_Box01_03", "CheckBox01", box with { Open = true })
            .PickUp("Item_Battery00_00", Rect.Around(box.Inside.At(.5f, .6f), 80));
    }

    void AddBear(View wall, Placed bear, Placed wish)
    {
        // This rectangle is only an anchor for the musical notes, 80 to the right and 260 above
        // it. What the bear serves uses the next one, slightly lower.
        var cup = Rect.Around(bear.Bounds.At(.5f, .8f), 90);
        // A bear on all fours holds nothing: what it brews stands on the counter before its paws.
        var served = Rect.Around(bear.Bounds.At(.5f, .86f), 100);
        var happy = bear with { Thing = Barista with { Mood = AnimalMood.Happy } };
        var granted = wish.Gone();
        var view = wall.CloseUp("R02_Bear00_01", bear.Bounds.Union(wish).Grow(20))
            .Button("Btn_R02_Bear00_02", bear.Bounds.Union(wish));
        // Powder, pouring kettle and iced coffee follow one another in the order of the frame
        // numbers. The powder is listed again in the second frame because nothing carries over
        // from the first, and the wish is removed in each for the same reason.
        view.Frame("Movie_Bear00_00", granted, PowderProp.At(served));
        view.Frame(
            "Movie_Bear00_01",
            granted,
            PowderProp.At(served),
            new Kettle(Copper).At(Rect.Around(served.Centre + new Vector2(110, -70), 130), -30)
        );
        view.Frame("Movie_Bear00_02", granted, happy, IcedCoffeeProp.At(served));
        // The flag of the coffee powder keeps the bear happy and without its wish from then on.
        // The iced coffee is left out, as it appears only in the movie.
        view.Variant("R02_Bear00_02", "Set_Item_CoffeePowder00_00", granted, happy);
        // The record sets the bear dancing, and it brings out a pudding.
        view.Frame("Movie_Bear01_00", granted, happy, new Figure("musical-notes").At(cup.Move(80, -260)));
        // The last frame of the record's movie; PlayRecord gives the pudding as an item only after
        // this movie has ended.
        view.Frame("Movie_Bear01_01", granted, happy, PuddingProp.At(served));
    }

    void AddRecordPlayer(View wall, RecordPlayer player)
    {
        // Bare style leaves the player's front as it is drawn, so pressing shows only in the keys'
        // dip.
        var face = new ButtonFace(player.Front, XD00_Answers.RecordPlayer00)
        {
            Style = LockStyle.Bare,
            Feedback = KeyFeedback.Dips,
            Motif = new Figure("musical-note"),
        };
        // The record goes on from a tap anywhere on the player; its bare felt shows that one is wanted.
        var whole = wall.CloseUp("R02_RecordPlayer00_01", player.Bounds.Grow(50))
            .Button("Btn_R02_RecordPlayer00_02", player.Bounds);
        whole.Placement("Set_Record00_00", RecordProp.At(player.Platter), "Set_Item_Record00_00");
        // The note buttons are fitted to the variant with the record on it, not to the first view,
        // so the tune can be played only after the record has been placed.
        Fit(
            whole.Variant("R02_RecordPlayer00_02", "Set_Item_Record00_00", player with { HasRecord = true }),
            face,
            "ButtonRecordPlayer00Button"
        );
        // The solved player looks the same but gets no buttons, which ends the puzzle. PlayRecord
        // switches to this view by its name.
        whole.Variant("R02_RecordPlayer00_03", "CheckRecordPlayer00", player with { HasRecord = true });
    }
}
