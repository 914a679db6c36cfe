using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

public sealed partial class XF00_Set
{
    void AddEntrance()
    {
        var desk = new Table(new(90, 930, 240, 250), Ivory) { Cloth = Lilac };
        var book = new OpenBook(desk.Top.OnTop(.5f, 170, 112).Move(0, 6), Plum);
        var shelves = new ShelfUnit(new(345, 750, 300, 390), Ivory, 2, 2)
        {
            Lining = Plum,
            Metal = Gold,
            Depth = .04f,
        };
        CompartmentDoor[] doors =
        [
            .. Cards.Select(
                (card, i) =>
                    shelves.DoorFor(i) with
                    {
                        Colour = card.Colour,
                        HasKnob = false,
                        Opening =
                            i % 2 == 0 ? CompartmentDoor.Openings.HingedLeft : CompartmentDoor.Openings.HingedRight,
                    }
            ),
        ];
        Prop[] slots = [.. doors.Select((door, i) => CardSlot(door.Bounds.Scale(.7f), Cards[i]))];
        var exit = ArchedDoor(new(680, 560, 330, 540), Ivory, Garden) with
        {
            Double = true,
            HasKeyhole = true,
            Style = DoorStyle.Glazed,
        };
        var chandelier = new Chandelier(new(690, 150, 310, 270), Ivory) { Metal = Gold };
        var charms = new OrderClue(new(735, 402, 220, 140), XF00_Answers.Rom02Door00, Ranking.Hanging)
        {
            Ink = Gold.Tone(-.35f),
        };
        var cords = new Sketch(
            charms,
            (b, r) => b.BothSides(r.MidX, () => b.Line(r.At(.1f, 0), r.At(.5f, -.3f), charms.Ink, 1.5f))
        );
        var card = Cards[0].At(Rect.Around(chandelier.Bounds.At(.7f, .7f), 70), -20);
        var board = new WelcomeBoard(new(1025, 815, 200, 340));
        var pouring = new Sketch(Rect.Edges(1045, 1058, 1205, 1138), DrawPouring);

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
                cords,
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
                pouring,
                Urn(190, 1420, 230),
                Morning,
            ]
        );
        var (left, right) = Halves(room, split: 660, rightTop: 280, bottom: 1160);

        AddGuestBook(left, book);
        AddShelves(
            left.CloseUp("R00_ShelfAll00_01", shelves).PickUp("Item_ExtraItem00_00", shelves.Top.OnTop(.78f, 44, 38)),
            doors,
            slots
        );
        AddExit(right, exit);

        var lamp = Rect.Edges(chandelier.Bounds.Left, 290, chandelier.Bounds.Right, charms.Bounds.Bottom);
        var high = right.CloseUp("R00_Chandelier00_01", lamp).Button("Btn_R00_Chandelier00_02", lamp);
        high.Frame(
            "Movie_Chandelier00_00",
            Brolly.At(Rect.Around(card.Bounds.At(.9f, 2.9f), 320), -12),
            Sparkle(card.Bounds.Grow(10))
        );
        high.Variant("R00_Chandelier00_02", "Set_Item_Umbrella00_00", card.Gone());

        var filled = board with { Filled = true };
        var empty = right
            .CloseUp("R00_Board00_01", board)
            .Framing(board.Bounds.Part(0, -.05f, 1, .9f))
            .Button("Btn_R00_Board00_02", board.Bounds.Part(0, 0, 1, .7f));
        var stream = new Sketch(Rect.Around(board.Bounds.At(.5f, -.02f), 5, 30), (b, r) => b.Fill(r, Palette.Pink, 2));
        empty.Frame(
            "Movie_Board00_00",
            filled,
            stream,
            Sand.At(Rect.Around(board.Bounds.At(.65f, -.1f), 70), -112),
            Tags[0].At(Rect.Around(board.Bounds.At(.5f, .695f), 64), 4)
        );
        empty.Variant("R00_Board00_02", "Set_Item_Bottle00_00", filled);
        // The guest book on the desk shows, small, what its close-up shows: the flowers once the ink is poured,
        // and the hollow under its cover once the code is entered.
        var (blooms, opened) = (PageBlooms(book.LeftPage), PageHollow(book.RightPage));
        room.Repaint("Room00_01", "Set_Item_Bottle00_00", filled)
            .Repaint("Room00_02", "Set_Item_Ink00_00", blooms)
            .Repaint("Room00_03", "CheckNote00", opened);
        left.Repaint("R00_R00Wall00_01", "Set_Item_Ink00_00", blooms)
            .Repaint("R00_R00Wall00_02", "CheckNote00", opened);
        right.Repaint("R00_R00Wall01_01", "Set_Item_Bottle00_00", filled);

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
    }

    /// <summary>The easel's plaque: a bottle of coloured sand tipped into the funnel on top of the board.</summary>
    /// <remarks>
    /// The board is drawn small on the plaque with its funnel on its top edge, and the grains fall into that funnel
    /// and nowhere else, so that the plaque points at the funnel above the frame.
    /// </remarks>
    static void DrawPouring(Brush b, Rect r)
    {
        using var sheet = b.Within(r, 160, 80);
        b.Slab(new(0, 0, 160, 80), Gold, 8, 2);
        b.Fill(new(5, 5, 150, 70), Ivory, 5);
        // The little board: a gold frame with the sand's waves along its foot and its funnel standing on top.
        var board = new Rect(104, 42, 42, 30);
        b.Slab(board, Gold, 4, 1.5f);
        b.Fill(board.Inset(4), 0xf2f3f6, 2);
        b.Fill(new(108, 61, 34, 4), Palette.Pink, 1);
        b.Fill(new(108, 64, 34, 3), Palette.Blue.Tone(.3f), 1);
        b.Mould("M111 26 H139 L128 35 V42 H122 V35Z", Gold.Tone(-.1f), 1.5f);
        b.Draw(Sand.At(new Rect(12, 0, 34, 52), 100));
        Colour[] grains = [Palette.Pink, Palette.Yellow, Palette.Blue.Tone(.25f), Palette.Pink, Palette.Yellow];
        Vector2[] fall = [new(66, 25), new(81, 20), new(96, 18), new(110, 19), new(123, 23)];
        foreach (var (grain, at) in grains.Zip(fall))
            b.Disc(at, 3.2f, grain, 0);
    }

    static Prop CardSlot(Rect place, CardKey card) =>
        new Sketch(
            place,
            (b, r) =>
            {
                var reader = r.Part(0, .5f, 1, .5f);
                b.Disc(r.At(.5f, .2f), r.Width * .27f, Ivory);
                b.Draw(card.Emblem!.At(Rect.Around(r.At(.5f, .2f), r.Width * .4f)));
                b.Slab(reader, Gold, 5, 1.5f);
                var recess = reader.Scale(.8f).Fit(card.Bounds.Size);
                b.Slab(recess, Gold.Tone(-.45f), 4, -1.5f);
                // The card itself, faint in the recess, says what goes in.
                using (b.Faded(.5f))
                    b.Draw(card.At(recess.Scale(.86f)));
                b.Rim(recess.Scale(.86f), Ivory.Faded(.7f), 3, 6);
            }
        );

    void AddShelves(View all, CompartmentDoor[] doors, Prop[] slots)
    {
        void Shelf(int index, PlateFace face, string press, string item)
        {
            var (door, name, card) = (doors[index], $"Shelf{index:00}", $"Set_Item_Card{index:00}_00");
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
            var size = Math.Min(place.Width, place.Height * .84f);
            var plate = Rect.Around(new(place.MidX, place.Bottom - place.Height * .1f - size / 2), size);
            var stand = new Sketch(
                Rect.Edges(place.MidX - size * .26f, plate.Bottom - size * .1f, place.MidX + size * .26f, place.Bottom),
                (b, r) =>
                {
                    b.ContactShadow(r);
                    b.Mould(
                        FormattableString.Invariant(
                            $"M{r.Left} {r.Bottom} L{r.Left + r.Width * .12f} {r.Top} H{r.Right - r.Width * .12f} L{r.Right} {r.Bottom}Z"
                        ),
                        Gold,
                        3
                    );
                }
            );
            return new Group(ItemProp(item).At(plate), stand);
        }

        Shelf(
            0,
            new DialFace(Front(0), XF00_Answers.Shelf00) { Labels = [.. WelcomeBoard.Asked.Select(Letter)] },
            "Btn_R00_ButtonShelf00",
            "Item_Ink00_00"
        );
        Shelf(
            1,
            new DialFace(Front(1), XF00_Answers.Shelf01) { Labels = WeddingCake.Toppings },
            "Btn_R00_ButtonShelf01",
            "Item_Plate01_00"
        );
        Shelf(
            2,
            new ButtonFace(Front(2), XF00_Answers.Shelf02) { Layout = Arrangement.Cross },
            "Btn_R00_ButtonShelf02Button",
            "Item_StuffedBear00_00"
        );
        Shelf(
            3,
            new ButtonFace(Front(3), XF00_Answers.Shelf03) { Layout = Arrangement.Grid(2) },
            "Btn_R00_ButtonShelf03Button",
            "Item_BirdObject00_00"
        );
    }

    static Rect Bloom(Rect page, int i)
    {
        var digits = XF00_Answers.Note00.Answer;
        return Rect.Around(
            page.At(i % 2 == 0 ? .24f : .76f, .1f + .82f * i / (digits.Count - 1)),
            236 * page.Width / 488.4f
        );
    }

    /// <summary>The guest book's flowers as the desk shows them, small on its left page.</summary>
    static Prop PageBlooms(Rect page) =>
        new Sketch(
            page,
            (b, r) =>
            {
                var digits = XF00_Answers.Note00.Answer;
                for (var i = 1; i < digits.Count; i++)
                    b.Line(Bloom(r, i - 1).Centre, Bloom(r, i).Centre, Sage, 1);
                for (var i = 0; i < digits.Count; i++)
                    DrawPetals(b, Bloom(r, i), digits[i]);
            }
        );

    /// <summary>The open hollow in the guest book's right page, as the desk shows it.</summary>
    static Prop PageHollow(Rect page) => new Sketch(page.Inset(page.Width * .08f), (b, r) => b.Niche(r, .12f, Lilac));

    static void AddGuestBook(View wall, Prop onDesk)
    {
        var book = new OpenBook(new(-20, 150, 1320, 1160), Plum);
        var page = book.LeftPage;
        var digits = XF00_Answers.Note00.Answer;
        Rect Bloom(int i) => XF00_Set.Bloom(page, i);
        var vine = new Sketch(
            page,
            (b, _) =>
            {
                // The vine runs only between the blooms, never under their petals, so that no stretch of it
                // shows between two petals and is counted as one more.
                for (var i = 1; i < digits.Count; i++)
                {
                    var (from, to) = (Bloom(i - 1).Centre, Bloom(i).Centre);
                    var along = Vector2.Normalize(to - from) * Bloom(i).Width * .4f;
                    b.Line(from + along, to - along, Sage, 7);
                }
                for (var i = 0; i < digits.Count; i++)
                    b.Disc(Bloom(i).Centre, 30, Palette.Yellow);
                b.Draw(Symbols.Down(Sage).Look.At(Rect.Around(page.At(.5f, .04f), 70)));
            }
        );
        var flowers = new Group([
            .. digits.Select((digit, i) => new Sketch(Bloom(i), (b, r) => DrawPetals(b, r, digit))),
        ]);
        var cover = new GiltCover(book.RightPage, Ink);
        var face = new KeypadFace(book.RightPage.Inset(-24, 0), XF00_Answers.Note00) { Digits = 9, Style = Gilt };
        var hollow = new Sketch(book.RightPage.Inset(20), (b, r) => b.Niche(r, .12f, Lilac));
        static Prop Quill(Rect place, float turn) => new Figure("feather").At(place, turn);
        var quill = Quill(new(820, 1215, 300, 300), 40);
        // The quill rests in the book's own tray, part of the desk and not a thing to take.
        var tray = new Sketch(
            new(780, 1318, 390, 100),
            (b, r) =>
            {
                b.ContactShadow(r);
                b.Slab(r, Gold, 48, 3);
                b.Slab(r.Inset(14, 12), Gold.Tone(-.3f), 36, -2);
            }
        );

        var blank = wall.CloseUp("R00_Note00_01", onDesk.Bounds.Grow(20))
            .Showing(new Carpet(Lilac).Over(Shot.Sheet), book, vine, cover, tray, quill)
            .Button("Btn_R00_Note00_02", book.LeftPage.Union(book.RightPage));
        blank.Frame(
            "Movie_Note00_00",
            new Group(flowers.Members[..4]),
            quill.Becomes(Quill(new(420, 330, 400, 400), 0)),
            Ink.At(cover.Bounds.Scale(.55f))
        );
        blank
            .Variant("R00_Note00_02", "Set_Item_Ink00_00", flowers, cover.Gone())
            .NoPhoto()
            .Lock(face, "Btn_R00_Note00Num00", "Btn_R00_EnterNote00")
            .Variant("R00_Note00_03", "CheckNote00", face.Becomes(hollow))
            .PickUp("Item_Knife00_00", Rect.Around(hollow.Bounds.Centre, 520), turn: -65);
    }

    /// <summary>
    /// A flower whose petals are round and stand well apart round a small heart, each edged in ivory, so that
    /// they can be counted at a glance and no two of them run together.
    /// </summary>
    static void DrawPetals(Brush b, Rect r, int petals)
    {
        using var sheet = b.Within(r, 100, 100);
        for (var petal = 0; petal < petals; petal++)
            using (b.Turn(360f * petal / petals, new(50, 50)))
            {
                b.Oval(new(40.5f, 2, 19, 35), Ivory, 0);
                b.Oval(new(43, 4.5f, 14, 30), 0x2f4f9e);
            }
        b.Plump(Rect.Around(new(50, 50), 26), Palette.Yellow);
    }

    static void AddExit(View wall, Door exit)
    {
        var plate = exit.Keyhole.Scale(2);
        var keyhole = wall.CloseUp("R00_Door00_01", exit)
            .CloseUp("R00_Door00_02", exit.Opening)
            .Framing(exit.Keyhole.Grow(60))
            .Button("Btn_R00_Door00_03", exit.Keyhole.Inset(-66, -50));
        keyhole.Frame("Movie_Door00_00", new InsertedKey(Key.Exit).At(plate));
        keyhole.Frame("Movie_Door00_01", new InsertedKey(Key.Exit).At(plate, 90), Sparkle(plate.Scale(1.8f)));
        keyhole.Variant("R00_Door00_03", when: null, exit with { Open = true }).Framing(exit).NoPhoto();
    }
}
