/*
 * Builds the stage's entrance room with its two half views, its close-ups and the ending picture.
 * AddEntrance makes the props once and hands them to the static and instance helpers, which work
 * out view areas, buttons and later looks from those props' own bounds. Each helper adds a
 * close-up to a half view, then chains variants keyed by condition names such as
 * "Set_Item_Ink00_00". The wider views repaint under the same names, so a renamed condition has to
 * change in both places. The helpers run before the closing lines, which look up the finished
 * close-ups by name.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

public sealed partial class XF00_Set
{
    /// <summary>
    /// Props are placed from one another, so their declarations keep this order: doors need the
    /// shelves, slots need the doors, and the first card needs the chandelier.
    /// </summary>
    void AddEntrance()
    {
        var desk = new Table(new(90, 930, 240, 250), Ivory) { Cloth = Lilac };
        var book = new OpenBook(desk.Top.OnTop(.5f, 170, 112).Move(0, 6), Plum).Live("GuestBook");
        var shelves = new ShelfUnit(new(345, 750, 300, 390), Ivory, 2, 2)
        {
            Lining = Plum,
            Metal = Gold,
            Depth = .04f,
        };
        var doors = CardDoors(shelves);
        // CardDoors makes one door for each entry of Cards, so the same index pairs a card with
        // its door, its slot and its AddShelf call below. A fifth card would need a compartment
        // and a call of its own.
        Prop[] slots = [.. doors.Select((door, i) => new CardSlot(door.Bounds.Scale(.7f), Cards[i]))];
        var exit = (
            ArchedDoor(new(680, 560, 330, 540), Ivory, Garden) with
            {
                Double = true,
                HasKeyhole = true,
                Style = DoorStyle.Glazed,
            }
        ).Live("ExitDoor");
        var chandelier = GiltChandelier(new(690, 150, 310, 270)).Live("Chandelier");
        // The clue is built from the same answer constant it hints at, so it follows a change of
        // that answer. Its ink is also handed to the cords below, which keeps the two in one
        // colour.
        var charms = new OrderClue(new(735, 402, 220, 140), XF00_Answers.Rom02Door00, Ranking.Hanging)
        {
            Ink = Gold.Tone(-.35f),
        };
        // The card is centred 70% across and down the chandelier, at about (907, 339). This same
        // placed card goes to AddChandelier and AddEnding, where Gone() takes it out of the
        // picture.
        var card = Cards[0].At(Rect.Around(chandelier.Bounds.At(.7f, .7f), 70), -20);
        var board = new WelcomeBoard(new(1025, 815, 200, 340)).Live("WelcomeBoard");

        var room = Room(
            "Room00",
            [
                Lobby,
                Window(210, 330, 200, 400),
                Window(490, 330, 200, 330),
                Window(1110, 330, 150, 400),
                Swags(),
                Runner(new(560, 1150, 620, 270)),
                exit,
                new CharmCords(charms, charms.Ink),
                chandelier,
                card,
                charms,
                shelves,
                .. doors,
                .. slots,
                Urn(430, shelves.Top.Top, 130),
                desk,
                book,
                board,
                new PouringPlaque(Rect.Edges(1045, 1058, 1205, 1138), Sand),
                Urn(190, 1420, 230),
                Morning,
            ]
        );
        // The split at 660 falls in the gap between the shelves, which end at 345 + 300 = 645, and
        // the exit, which starts at 680, so neither is cut in two.
        var (left, right) = Halves(room, split: 660, rightTop: 280, bottom: 1160);

        AddGuestBook(left, book);
        // The cake's pick-up is chained first and its result passed on, so the four compartment
        // close-ups hang from the same view of the whole unit.
        AddShelves(
            left.CloseUp("R00_ShelfAll00_01", shelves).PickUp("Item_ExtraItem00_00", shelves.Top.OnTop(.78f, 44, 38)),
            doors,
            slots
        );
        AddExit(right, exit);
        AddChandelier(right, chandelier, charms, card);
        // The copy leaves the empty board as it was. One filled copy serves the close-up, the
        // repaints and the ending, so they agree.
        var filled = board with { Filled = true };
        AddBoard(right, board, filled);

        // The guest book on the desk shows, small, what its close-up shows: the flowers once the ink is poured,
        // and the hollow under its cover once the code is entered.
        var blooms = new PageBlooms(book.LeftPage);
        // The inset is a share of the page's width because this book is only 170 wide, against
        // 1320 in the close-up.
        var opened = new Hollow(book.RightPage.Inset(book.RightPage.Width * .08f), Lilac, .12f);
        room.Repaint("Room00_01", "Set_Item_Bottle00_00", filled)
            .Repaint("Room00_02", "Set_Item_Ink00_00", blooms)
            .Repaint("Room00_03", "CheckNote00", opened);
        left.Repaint("R00_R00Wall00_01", "Set_Item_Ink00_00", blooms)
            .Repaint("R00_R00Wall00_02", "CheckNote00", opened);
        // Only the board's change is repeated here, as the desk and its book stand left of the
        // split.
        right.Repaint("R00_R00Wall01_01", "Set_Item_Bottle00_00", filled);

        AddEnding(room, filled, card, doors, slots, exit);

        // The shelves' right-hand doors and the board show at the edges of the right half and of the exit's close-up,
        // and open from there; so does the bonus cake on the shelves' top.
        var shelfAll = this["R00_ShelfAll00_01"];
        // The area starts 60 above the shelves' top to take in the cake, which is 38 high.
        right.Opens(
            shelfAll,
            Rect.Edges(shelves.Bounds.Left, shelves.Top.Top - 60, shelves.Bounds.Right, shelves.Bounds.Bottom)
        );
        this["R00_Door00_01"].Beside(shelfAll).Beside(this["R00_Board00_01"]);
    }

    /// <summary>The compartments' doors, each in its card's colour, hinged on alternate sides.</summary>
    static CompartmentDoor[] CardDoors(ShelfUnit shelves) =>
        [
            .. Cards.Select(
                (card, i) =>
                    (
                        shelves.DoorFor(i) with
                        {
                            Colour = card.Colour,
                            HasKnob = false,
                            Opening =
                                i % 2 == 0 ? CompartmentDoor.Openings.HingedLeft : CompartmentDoor.Openings.HingedRight,
                        }
                    ).Live($"Shelf{i:00}Door")
            ),
        ];

    /// <summary>The ending: the usher runs out of the open garden doors with the bouquet, under falling petals.</summary>
    static void AddEnding(
        View room,
        WelcomeBoard filled,
        Placed card,
        CompartmentDoor[] doors,
        Prop[] slots,
        Door exit
    ) =>
        room.Still(
                EndingPicture,
                [
                    filled,
                    card.Gone(),
                    // The compartments as the player leaves them: every door open, every card reader gone with its lock.
                    .. doors.Select(door => door with { Open = true }),
                    .. slots.Select(slot => slot.Gone()),
                    exit with
                    {
                        Open = true,
                    },
                    (HappyUsher with { Pose = Dog.Poses.Running, Carrying = new Figure("bouquet") }).StandingIn(
                        new(720, 930, 250, 240)
                    ),
                    new Snowfall { Colour = RosePink },
                ]
            )
            .Framing(new(630, 580, 440, 560));

    /// <summary>The chandelier seen from below, with the first card caught in it out of reach.</summary>
    static void AddChandelier(View wall, Chandelier chandelier, OrderClue charms, Placed card)
    {
        // Runs from 290, below the chandelier's upper part, to the charms' foot at 402 + 140 =
        // 542, so the card and the charms are both in view.
        var lamp = Rect.Edges(chandelier.Bounds.Left, 290, chandelier.Bounds.Right, charms.Bounds.Bottom);
        var high = wall.CloseUp("R00_Chandelier00_01", lamp).Button("Btn_R00_Chandelier00_02", lamp);
        // The umbrella's centre lies 1.9 card heights below the card's lower edge, so it reaches
        // up from beneath.
        high.Frame(
            "Movie_Chandelier00_00",
            Brolly.At(Rect.Around(card.Bounds.At(.9f, 2.9f), 320), -12),
            Sparkle(card.Bounds.Grow(10))
        );
        high.Variant("R00_Chandelier00_02", "Set_Item_Umbrella00_00", card.Gone());
    }

    /// <summary>The welcome board on its easel, which the coloured sand fills.</summary>
    static void AddBoard(View wall, WelcomeBoard board, WelcomeBoard filled)
    {
        // The button covers the top 70% of the board and ends at 815 + 238 = 1053, just above the
        // pouring plaque, which starts at 1058.
        var empty = wall.CloseUp("R00_Board00_01", board)
            .Framing(board.Bounds.Part(0, -.05f, 1, .9f))
            .Button("Btn_R00_Board00_02", board.Bounds.Part(0, 0, 1, .7f));
        // The frame already shows the filled board, so it leads into the variant below, which
        // keeps the filling but not the bottle, the stream or the tag.
        empty.Frame(
            "Movie_Board00_00",
            filled,
            new SandStream(Rect.Around(board.Bounds.At(.5f, -.02f), 5, 30)),
            Sand.At(Rect.Around(board.Bounds.At(.65f, -.1f), 70), -112),
            Tags[0].At(Rect.Around(board.Bounds.At(.5f, .695f), 64), 4)
        );
        empty.Variant("R00_Board00_02", "Set_Item_Bottle00_00", filled);
    }

    void AddShelves(View all, CompartmentDoor[] doors, Prop[] slots)
    {
        // Chains one compartment's states, and the order matters because each call applies to the
        // state before it. The inserted card removes the slot and brings the lock; the solved lock
        // opens the door and removes the face; only then is the reward there to take. Index 0
        // gives "R00_Shelf00_02" to "_04", with conditions "Set_Item_Card00_00" and
        // "CheckShelf00".
        void AddShelf(int index, PlateFace face, string press, string item)
        {
            var (door, name, card) = (doors[index], $"Shelf{index:00}", $"Set_Item_Card{index:00}_00");
            // Colour and motif come from the door and card here, so callers give only the answer
            // and the layout or labels.
            face = face with { Style = Gilt with { Plate = door.Colour.Tone(.3f) }, Motif = Cards[index].Emblem };
            all.CloseUp($"R00_{name}_02", door)
                .Button($"Btn_R00_{name}_03", door)
                .Placement(
                    $"Set_Card{index:00}_00",
                    Cards[index].At(slots[index].Bounds.Part(0, .5f, 1, .5f).Scale(.8f)),
                    card
                )
                .Variant($"R00_{name}_03", card, slots[index].Gone())
                .NoPhoto()
                .Lock(face, press, $"Btn_R00_Enter{name}")
                .Variant($"R00_{name}_04", $"Check{name}", door with { Open = true }, face.Gone())
                // Each reward stands on the compartment's floor; the plate, which would stand on a point, sits in a little stand.
                .PickUp(item, Reward(item, door.Inside.Part(.16f, .3f, .68f, .66f)));
        }
        Rect Front(int index) => doors[index].Bounds.Inset(3);
        Prop Reward(string item, Rect place)
        {
            if (item != "Item_Plate01_00")
                return ItemProp(item).StandingIn(place);
            // In a place 100 by 100 the plate is 84 across and spans 10 to 94 above the floor. The
            // stand rises to 18.4, so it overlaps the plate's foot by 8.4.
            var size = Math.Min(place.Width, place.Height * .84f);
            var plate = Rect.Around(new(place.MidX, place.Bottom - place.Height * .1f - size / 2), size);
            var stand = new PlateStand(
                Rect.Edges(place.MidX - size * .26f, plate.Bottom - size * .1f, place.MidX + size * .26f, place.Bottom)
            );
            return new Group(ItemProp(item).At(plate), stand);
        }

        // The labels are derived from the welcome board's own list, so a change there reaches the
        // dial; the answer must still fit them.
        AddShelf(
            0,
            new DialFace(Front(0), XF00_Answers.Shelf00) { Labels = [.. WelcomeBoard.Asked.Select(Letter)] },
            "Btn_R00_ButtonShelf00",
            "Item_Ink00_00"
        );
        AddShelf(
            1,
            new DialFace(Front(1), XF00_Answers.Shelf01) { Labels = WeddingCake.Toppings },
            "Btn_R00_ButtonShelf01",
            "Item_Plate01_00"
        );
        // The press name is passed whole because button faces end theirs in "Button" and dials do
        // not, so it cannot be formed from the index alone.
        AddShelf(
            2,
            new ButtonFace(Front(2), XF00_Answers.Shelf02) { Layout = Arrangement.Cross },
            "Btn_R00_ButtonShelf02Button",
            "Item_StuffedBear00_00"
        );
        AddShelf(
            3,
            new ButtonFace(Front(3), XF00_Answers.Shelf03) { Layout = Arrangement.Grid(2) },
            "Btn_R00_ButtonShelf03Button",
            "Item_BirdObject00_00"
        );
    }

    static void AddGuestBook(View wall, Prop onDesk)
    {
        // A second, far larger book drawn for the close-up; the one on the desk only supplies the
        // area that opens it.
        var book = new OpenBook(new(-20, 150, 1320, 1160), Plum).Live("GuestBook");
        var page = book.LeftPage;
        var vine = new BloomVine(page);
        var flowers = new Group([
            .. GuestBook.Digits.Select((digit, i) => new CountedFlower(GuestBook.Bloom(page, i), digit)),
        ]);
        var cover = new GiltCover(book.RightPage, Ink);
        // The negative inset widens the keypad by 24 beyond each side of the page.
        var face = new KeypadFace(book.RightPage.Inset(-24, 0), XF00_Answers.Note00) { Digits = 9, Style = Gilt };
        var hollow = new Hollow(book.RightPage.Inset(20), Lilac, .12f);
        static Prop Quill(Rect place, float turn) => new Figure("feather").At(place, turn);
        var quill = Quill(new(820, 1215, 300, 300), 40);
        // The quill rests in the book's own tray, part of the desk and not a thing to take.
        var tray = new QuillTray(new(780, 1318, 390, 100));

        var blank = wall.CloseUp("R00_Note00_01", onDesk.Bounds.Grow(20))
            .Showing(new Carpet(Lilac).Over(Shot.Sheet), book, vine, cover, tray, quill)
            .Button("Btn_R00_Note00_02", book.LeftPage.Union(book.RightPage));
        // Shows the writing under way with the first four flowers, so GuestBook.Digits needs at
        // least four entries. Becomes swaps the resting quill for the writing one, which would
        // otherwise appear twice.
        blank.Frame(
            "Movie_Note00_00",
            new Group(flowers.Members[..4]),
            quill.Becomes(Quill(new(420, 330, 400, 400), 0)),
            Ink.At(cover.Bounds.Scale(.55f))
        );
        // The lock belongs to the inked state, so the code cannot be entered while the cover is
        // on. Solving it puts the hollow in the keypad's place, and the knife can be taken only
        // from there.
        blank
            .Variant("R00_Note00_02", "Set_Item_Ink00_00", flowers, cover.Gone())
            .NoPhoto()
            .Lock(face, "Btn_R00_Note00Num00", "Btn_R00_EnterNote00")
            .Variant("R00_Note00_03", "CheckNote00", face.Becomes(hollow))
            .PickUp("Item_Knife00_00", Rect.Around(hollow.Bounds.Centre, 520), turn: -65);
    }

    static void AddExit(View wall, Door exit)
    {
        // Both key frames share this doubled keyhole area, so between them the key only turns,
        // from 0 to 90.
        var plate = exit.Keyhole.Scale(2);
        var keyhole = wall.CloseUp("R00_Door00_01", exit)
            .CloseUp("R00_Door00_02", exit.Opening)
            .Framing(exit.Keyhole.Grow(60))
            .Button("Btn_R00_Door00_03", exit.Keyhole.Inset(-66, -50));
        keyhole.Frame("Movie_Door00_00", new InsertedKey(Key.Exit).At(plate));
        keyhole.Frame("Movie_Door00_01", new InsertedKey(Key.Exit).At(plate, 90), Sparkle(plate.Scale(1.8f)));
        // No condition name is given here, unlike the other variants. The framing goes back to the
        // whole door, since the keyhole's frame reaches only 60 around it and would hide the
        // opening.
        keyhole.Variant("R00_Door00_03", when: null, exit with { Open = true }).Framing(exit).NoPhoto();
    }
}
