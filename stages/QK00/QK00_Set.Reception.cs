namespace Escape.Stages.QK00;

public sealed partial class QK00_Set
{
    /// <summary>The services on the slip, in its order. Their prices, one after another, open the cash box.</summary>
    static readonly Prop[] Booked =
    [
        new Figure("bathtub"),
        new Bone(),
        new Figure("bed"),
        new Scissors(Palette.Pink) { Open = true },
    ];

    void AddReception()
    {
        Door[] doors =
        [
            .. new Rect(545, 520, 620, 580)
                .Columns(3, 14)
                .Select(
                    (place, i) => new Door(place, Cards[i].Colour.Tone(.25f)) { Handle = DoorHandle.None, Trim = Cream }
                ),
        ];
        var menu = new Painting(new(150, 270, 300, 380), Palette.Oak)
        {
            Style = Painting.Styles.Blackboard,
            Subject = PriceList,
        };
        var counter = new Rect(95, 960, 440, 290);
        var desk = new Sketch(
            counter,
            (b, r) =>
            {
                b.ContactShadow(r);
                b.Solid(r, .06f, Palette.Oak.Tone(.15f));
                b.Grain(r, Palette.Oak);
                b.Solid(new(r.Left - 12, r.Top - 18, r.Width + 24, 22), .07f, Cream);
                b.Slab(r.Part(.02f, .08f, .96f, .26f), Cream, 8, -2);
                new RowClue(r.Part(.04f, .1f, .92f, .22f), QK00_Answers.Shelf00) { Arrowed = true }.Draw(b);
            }
        );
        var plate = new CoverPlate(counter.Part(.29f, .44f, .42f, .42f), Palette.Steel);
        var hollow = plate.Becomes(new Sketch(plate, (b, r) => b.Niche(r, .05f, Palette.Oak)));
        var seat = Rect.Standing(counter.MidX - 30, counter.Top - 18, 250, 238);
        var clerk = Clerk.StandingIn(seat);

        var wall = Room(
            "Room01",
            [
                Lobby,
                menu,
                .. doors,
                .. doors.Select(
                    (door, i) =>
                        new Painting(Rect.Standing(door.Bounds.MidX, door.Bounds.Top - 24, 120, 110), Cream)
                        {
                            Style = Painting.Styles.Thin,
                            Subject = Cards[i].Emblem,
                        }
                ),
                new Rug(new(560, 1210, 600, 170), Navy, Palette.Brass) { Style = RugStyle.Medallion },
                desk,
                plate,
                DeskBell(counter.OnTop(.88f, 76, 60).Move(0, -16)),
                Noon,
            ]
        );
        wall.Repaint("Room01_01", "isShelf00Button", clerk);
        wall.CloseUp("R01_Menu00_00", menu).PickUp("Item_ExtraItem_01", menu.Bounds.OnTop(.82f, 44, 32).Move(0, 3));

        var unstaffed = wall.CloseUp("R01_Reception00_00", counter.Union(seat))
            .Framing(counter.Union(seat).Scale(.88f))
            .Button("Btn_R01_Reception00_01", plate);
        unstaffed.Frame("Movie_Driver00_00", Unscrewing(plate.ScrewAt(1), 190)).Framing(plate.Bounds.Grow(60));
        var staffed = unstaffed
            .Variant("R01_Reception00_01", "Set_Item_Driver_00", hollow)
            .PickUp("Item_CardKey00_00", plate.Bounds.Part(.2f, .3f, .6f, .62f), turn: -6)
            .Variant("R01_Reception00_02", "isShelf00Button", clerk)
            .Placement(
                "ClerksWish",
                Wish(new Bill(), seat),
                When.All("isShelf00Button", When.Not("Set_Item_Bill00_00"))
            )
            .Placement(
                "ClerksSecondWish",
                // Larger than the first wish and lower, so that both bills read at a glance.
                new ThoughtBubble(SecondBill).At(Rect.Standing(seat.Right + 4, seat.At(0, .62f).Y, 230, 200)),
                When.All("Set_Item_Bill00_00", When.Not("Set_Item_Bill01_00"))
            )
            .Button("Btn_R01_Reception00_03", seat);
        foreach (var (i, change) in new[] { new BottleOpener().At(Square, 90), (Prop)Cards[2] }.Index())
        {
            staffed.Frame(
                $"Movie_Reception{i:00}_00",
                clerk with
                {
                    Thing = Glad(Clerk, Dog.Poses.Begging),
                },
                new Bill().At(Rect.Around(seat.At(1.1f, .6f), 120), -12)
            );
            staffed.Frame(
                $"Movie_Reception{i:00}_01",
                clerk with
                {
                    Thing = Glad(Clerk, Dog.Poses.Running, new Bill()),
                }
            );
            staffed.Frame(
                $"Movie_Reception{i:00}_02",
                clerk with
                {
                    Thing = Glad(Clerk),
                },
                change.At(Rect.Around(seat.At(1.05f, .78f), 110)),
                Sparkle(Rect.Around(seat.At(1.05f, .78f), 170))
            );
        }

        Func<Rect, PlateFace>[] faces =
        [
            place => new DialFace(place, QK00_Answers.Room02Door00) { Labels = [.. MatThings.Select(OnCoir)] },
            place => new DialFace(place, QK00_Answers.Room03Door00) { Layout = Arrangement.Grid(4) },
            // The garden's first two poles, as they stand there: with the sign's first two marks on them they matched
            // the start of the tyre hoops' row instead, and a player took the hoops for this lock's clue.
            place => new DialFace(place, QK00_Answers.Room04Door00)
            {
                Motif = new Group([
                    .. Square
                        .Columns(2, 8)
                        .Zip(
                            QK00_Answers.Room04Door00.Text,
                            (place, letter) => Pole(place, SignColours[QK00_Answers.SignLetters.IndexOf(letter)])
                        ),
                ]),
                MotifSize = 2f,
            },
        ];
        IndoorShell?[] beyond = [SuitesShell, null, GroomingShell];
        var doorViews = new List<View>[doors.Length];
        foreach (var (i, door) in doors.Index())
        {
            var (room, name) = ($"Room{i + 2:00}", $"Room{i + 2:00}Door00");
            var (shut, reader) = AddCardLock(
                wall,
                $"R01_{name}",
                door,
                i,
                faces[i],
                $"Btn_R01_Button{name}",
                $"Btn_R01_Enter{name}"
            );
            var open = shut.Variant(
                    $"R01_{name}_03",
                    $"Check{name}",
                    door with
                    {
                        Open = true,
                        Beyond = beyond[i] ?? (Prop)Park,
                    },
                    reader.Gone()
                )
                .Doorway($"Btn_R01_Go{room}", door.Opening, room);
            doorViews[i] = [shut, open];
        }
        // A door's close-up takes in its neighbours, readers and all: a tap on one opens that door's close-up in its
        // place. Answered only in its own, the blue reader refused its card at the edge of the green door's.
        foreach (var (i, views) in doorViews.Index())
        foreach (var view in views)
        foreach (var j in new[] { i - 1, i + 1 }.Where(j => j >= 0 && j < doors.Length))
            view.Beside(doorViews[j][0]);
    }

    /// <summary>The clerk's wish after the first bill: that one paled and ticked off, as given already, and after a
    /// plus, clear of it and in full colour, the one that it still wants. Without the plus, a player read the tick and
    /// the bill together as paid.</summary>
    static Prop SecondBill =>
        new Sketch(
            new(0, 0, 340, 90),
            (b, r) =>
            {
                using (b.Faded(.35f))
                    new Bill().At(new(0, 10, 136, 72)).Draw(b);
                const string Tick = "M38 46 L60 68 L100 22";
                b.Stroke(Tick, Cream, 20);
                b.Stroke(Tick, 0x3f9a4f, 11);
                b.Stroke("M170 24V70M147 47H193", Palette.Ink, 10);
                new Bill().At(new(204, 10, 136, 72)).Draw(b);
            }
        );

    static Prop OnCoir(Prop thing) =>
        new Group(new Sketch(Square, (b, r) => b.Oval(r.Grow(18), Coir)), thing.At(Square));

    static Prop PriceList =>
        new Sketch(
            new(0, 0, 220, 300),
            (b, r) =>
            {
                string PriceOf(int service) => QK00_Answers.Device00.Text.Substring(service * 2, 2);
                (Prop, string)[] lines =
                [
                    (Booked[2], PriceOf(2)),
                    (Booked[0], PriceOf(0)),
                    (TennisBall, "70"),
                    (Booked[3], PriceOf(3)),
                    (Booked[1], PriceOf(1)),
                ];
                foreach (var (row, (service, price)) in r.Rows(lines.Length, 6).Zip(lines))
                {
                    service.At(row.Part(0, 0, .3f, 1)).Draw(b);
                    b.Text("· · ·", row.Part(.34f, .2f, .3f, .6f), Cream.Faded(.6f));
                    b.Text(price, row.Part(.66f, .08f, .32f, .84f), Cream);
                }
            }
        );

    /// <summary>The reception's bell: a brass dome with its plunger, seated on a dark base.</summary>
    static Prop DeskBell(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.ContactShadow(r.Part(-.04f, .8f, 1.08f, .2f));
                using var sheet = b.Within(r, 76, 60);
                b.Slab(new(2, 47, 72, 13), 0x4a3434, 4, 2);
                b.Slab(new(34, 4, 8, 12), Palette.Steel, 2);
                b.Slab(new(28, 1, 20, 6), Palette.Steel, 3);
                b.Mould("M7 49 Q7 14 38 14 Q69 14 69 49Z", Palette.Brass, 4);
                b.Slab(new(4, 45, 68, 5), Palette.Brass.Tone(-.18f), 2);
                b.Gleam("M17 38 Q19 26 29 21", 3);
            }
        );
}
