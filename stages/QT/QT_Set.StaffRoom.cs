/*
 * Builds the staff room, the view "Room04", from which going back leads to "Room03". AddStaffRoom
 * lays out the props and adds the close-ups of the time cards and the plant, then leaves the two
 * larger puzzles to helpers. AddBoombox comes first, because AddLockers sets the view it returns
 * beside the dark locker. Locker builds either of the two locked lockers, and AddLockers links
 * their views once both exist. Lockers are indexed from 0 in the code, but the cards and badges
 * number them from 1.
 */
using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

public sealed partial class QT_Set
{
    void AddStaffRoom()
    {
        var lockers = new Lockers(new(90, 400, 560, 740), Steel.Tone(.1f), 3)
        {
            Lock = Lockers.Locks.Keyhole,
            PlateColour = Cream,
            // The third has no lock: it stands open, too dark inside to see what it holds.
            Opened = [2],
        }.Live("Lockers");
        // The dark lies over the third door, index 2. This one has no beam; the close-up inside
        // that locker uses a copy that has.
        var gloom = new LockerGloom(lockers.Door(2));
        var rack = new Painting(new(730, 280, 420, 300), Bun) { Style = Painting.Styles.NoticeBoard };
        // The second card's time is the code of the second locker with a colon after two
        // characters, so "1234" would read "12:34". The code needs at least two characters, or
        // Insert throws. The other two times are fixed text and follow no answer. Each card is .24
        // of the rack wide, with .06 between them.
        var cards = new[]
        {
            new TimeCard(rack.Bounds.Part(.08f, .14f, .24f, .72f), 1, "09:10", Ketchup),
            new TimeCard(rack.Bounds.Part(.38f, .14f, .24f, .72f), 2, QT_Answers.Locker01.Text.Insert(2, ":"), Mustard),
            new TimeCard(rack.Bounds.Part(.68f, .14f, .24f, .72f), 3, "11:30", Pickle),
        };
        var bench = new Table(new(760, 900, 400, 240), Bun) { Style = FurnitureStyle.Modern };
        var boombox = new Boombox(bench.Top.OnTop(.5f, 320, 220).Move(0, 10)).Live("Boombox");
        var plant = new PottedPlant(new(672, 960, 130, 200), Mustard, PlantStyle.Leafy);

        var room = Room(
                "Room04",
                [
                    StaffRoom,
                    // A sign, where a clock would offer its hands' time to the locker that wants a time.
                    new Painting(new(420, 220, 230, 90), Ketchup)
                    {
                        Style = Painting.Styles.Sign,
                        Subject = new Lettering(new(0, 0, 200, 64), "STAFF") { Ink = Cream },
                    },
                    lockers,
                    gloom,
                    rack,
                    .. cards,
                    bench,
                    boombox,
                    plant,
                    new PendantLamp(new(820, -30, 170, 300), Cream),
                    Noon,
                ]
            )
            .BackTo("Room03");

        // The single cards open from this view. Their view names count from 0, so the card for
        // locker 2 is "R04_TimeCard01_01".
        var all = room.CloseUp("R04_TimeCardAll00_00", rack);
        // Each card is looked at alone, taken down from the rack, so that its locker's number and its time go together.
        foreach (var (i, card) in cards.Index())
            all.CloseUp($"R04_TimeCard{i:00}_01", card.Bounds.Grow(20))
                .Showing(
                    new Painting(Shot.Sheet.Grow(60), Bun) { Style = Painting.Styles.NoticeBoard },
                    new TimeCard(Rect.Around(Shot.Sheet.At(.5f, .5f), 560, 1120), card.Locker, card.ClockIn, card.Band)
                );
        room.CloseUp("R04_Plant00_00", plant.Bounds.Grow(20))
            .PickUp("Item_Battery01_00", Rect.Around(plant.Bounds.At(.5f, .74f), 70), turn: 20)
            .PickUp("Item_ExtraItem_02", Rect.Around(plant.Bounds.At(.3f, .35f), 50));
        var music = AddBoombox(room, boombox);
        AddLockers(room.CloseUp("R04_LockerAll00_00", lockers), lockers, gloom, music);
    }

    static View AddBoombox(View room, Boombox boombox)
    {
        // The knobs and the cassette's label below take the same answer, so the clue follows the
        // lock when the code changes.
        var knobs = new KnobFace(boombox.Panel.Inset(6), QT_Answers.Boombox00)
        {
            Style = LockStyle.Painted(Espresso.Tone(.2f)),
            Motif = new Figure("musical-notes"),
        };
        var silent = room.CloseUp("R04_Boombox00_00", boombox.Bounds.Grow(30));
        // The lid is open only in this close-up's copy of the boombox. Placing the battery sets
        // "Battery00_00", which the powered view below waits for.
        silent
            .CloseUp("R04_Boombox00_01", boombox.Compartment.Grow(60), boombox with { LidOpen = true })
            .Button("Btn_R04_Boombox00_02", boombox.Compartment)
            .Placement("Set_Battery00_00", BoomboxCell.At(boombox.Compartment.Scale(.8f)), "Battery00_00");
        // The cassette fills the whole sheet instead of being a nearer look at the room. It is
        // kept in a variable because the powered view has to open it too.
        var cassette = silent
            .CloseUp("R04_Boombox00_04", boombox.Deck.Grow(20))
            .Showing(
                new CassetteBay(Shot.Sheet),
                new CassetteLabel(Rect.Around(Shot.Sheet.At(.5f, .45f), 1100, 760), QT_Answers.Boombox00)
            );
        var powered = boombox with { Lit = true };
        // The frame runs from 30 above the panel to 20 below the deck. Closing in on the knobs
        // alone would cut off the deck, where the cassette with the clue is opened.
        silent
            .Variant("R04_Boombox00_02", "Battery00_00", powered)
            .Framing(
                Rect.Edges(
                    boombox.Panel.Left - 30,
                    boombox.Panel.Top - 30,
                    boombox.Panel.Right + 30,
                    boombox.Deck.Bottom + 20
                )
            )
            .Lock(knobs, "Btn_R04_BoomboxKnob", "Btn_R04_EnterBoombox00_03")
            .Opens(cassette);
        // This starts from the powered boombox, so its light stays on while the deck stands open.
        // The key is offered in this view alone.
        silent
            .Variant("R04_Boombox00_03", "isOkKnob", powered with { DeckOpen = true }, knobs with { IsSolved = true })
            .PickUp("Item_LockerKey00_00", boombox.Deck.Scale(.7f), turn: -10);
        return silent;
    }

    /// <remarks>
    /// Each locker's close-up shows the other two beside it, and the boombox at the edge of the dark one's: a tap on
    /// any of them opens its own close-up in this one's place.
    /// </remarks>
    static void AddLockers(View all, Lockers lockers, LockerGloom gloom, View boombox)
    {
        // Both sides come from the door's width, so the dials keep their shape whatever the door's
        // height: a door 200 wide gives a face of 172 by 112, centred on the lock.
        Rect FacePlace(int i) =>
            Rect.Around(lockers.LockPlace(i).Centre, lockers.Door(i).Width * .86f, lockers.Door(i).Width * .56f);
        var shapes = new DialFace(FacePlace(0), QT_Answers.Locker00)
        {
            Style = LockStyle.Steel,
            Motif = new NumberBadge(new(0, 0, 100, 100), 1, Chrome),
        };
        var digits = new DialFace(FacePlace(1), QT_Answers.Locker01)
        {
            Style = LockStyle.Steel,
            // The number of the time card that holds its code, as the card bears it.
            Motif = new NumberBadge(new(0, 0, 100, 100), 2, Chrome) { Face = Cream },
        };
        // The flag given last must be "checkLocker" and the locker's index in two digits, since
        // Locker builds that name itself to learn whether the other one is open.
        var first = Locker(
            all,
            lockers,
            0,
            LockerKey0,
            shapes,
            "Btn_R04_Locker00",
            "Btn_R04_EnterLocker00",
            "checkLocker00"
        );
        // The mop belongs to the opened view, so neither the keyhole nor the dials offer it.
        first.Open.PickUp("Item_Mop_00", lockers.Inside(0).Scale(.9f), turn: 4);
        var second = Locker(
            all,
            lockers,
            1,
            LockerKey1,
            digits,
            "Btn_R04_Locker01",
            "Btn_R04_EnterLocker01",
            "checkLocker01"
        );
        second.Open.PickUp("Item_Handle_00", lockers.Shelf(1).Grow(10), turn: -10);

        var card = lockers.Inside(2).OnFloor(.5f, 110, 80);
        var dark = all.CloseUp("R04_Locker02_01", lockers.Door(2).Grow(30));
        // The beam is the card's own area grown by 50, so moving the card moves the light with it.
        var inside = dark.CloseUp("R04_Locker02_02", lockers.Inside(2), gloom with { Beam = card.Grow(50) })
            .PickUp("Item_YellowCardKey_00", card, turn: -8);

        // These links need both lockers, so they cannot be made inside Locker. They lead to the
        // other's Shut view even when that one is open, because its later states are variants of
        // that view. The view with the dials is not returned by Locker and gets no neighbours.
        foreach (var view in new[] { first.Shut, first.Open })
            view.Beside(second.Shut).Beside(dark);
        foreach (var view in new[] { second.Shut, second.Open })
            view.Beside(first.Shut).Beside(dark);
        dark.Beside(first.Shut).Beside(second.Shut).Beside(boombox);
        // From inside the third locker only the second, next to it, can be reached directly.
        inside.Beside(second.Shut);
    }

    /// <summary>A locker with a keyhole over a cover: the key lifts the cover on the dials, which open the door.</summary>
    /// <remarks>Each view of it shows the other locker open once that one has been opened.</remarks>
    static (View Shut, View Open) Locker(
        View all,
        Lockers lockers,
        int i,
        Key key,
        DialFace face,
        string press,
        string enter,
        string solved
    )
    {
        // Swaps 0 and 1, so i must be one of these. An i of 2 would give -1, a door that does not
        // exist.
        var other = 1 - i;
        var otherSolved = $"checkLocker{other:00}";
        // Returns a copy with the other door added and leaves the given state as it was: for
        // locker 0, [2] becomes [2, 1] and [0, 2] becomes [0, 2, 1].
        Lockers WithOtherOpen(Lockers state) => state with { Opened = [.. state.Opened, other] };
        var keyhole = lockers.LockPlace(i);
        // The key's placement sets the flag that the view with the dials waits for, so the two
        // names must change together. For locker 0 the views go from "_01" to "_02" on
        // "SetLockerKey00_00", and to "_03" on "checkLocker00".
        var shut = all.CloseUp($"R04_Locker{i:00}_01", lockers.Door(i).Grow(30))
            .Button($"Btn_R04_Locker{i:00}_02", keyhole.Grow(30))
            .Placement(
                $"Set_LockerKey{i:00}_00",
                new InsertedKey(key).At(keyhole.Scale(1.4f)),
                $"SetLockerKey{i:00}_00"
            )
            .Repaint($"R04_Locker{i:00}_01_01", otherSolved, WithOtherOpen(lockers));
        // Only locker i loses its keyhole; the other keeps the one set for all of them.
        var unlocked = lockers with { LockFor = new Dictionary<int, Lockers.Locks> { [i] = Lockers.Locks.None } };
        shut.Variant($"R04_Locker{i:00}_02", $"SetLockerKey{i:00}_00", unlocked)
            .Repaint($"R04_Locker{i:00}_02_01", otherSolved, WithOtherOpen(unlocked))
            .Framing(face.Bounds.Grow(30))
            .Lock(face, press, enter);
        // The list replaces the old one rather than adding to it, so the third locker has to be
        // named again or it would be drawn shut.
        var open = lockers with { Opened = [i, 2] };
        var opened = shut.Variant($"R04_Locker{i:00}_03", solved, open)
            .Repaint($"R04_Locker{i:00}_03_01", otherSolved, WithOtherOpen(open));
        return (shut, opened);
    }
}
