using static Escape.Stages.QK00.DogHotel;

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
            Subject = Prices(),
        };
        var counter = new Rect(95, 960, 440, 290);
        var desk = new ReceptionDesk(counter);
        var plate = new CoverPlate(counter.Part(.29f, .44f, .42f, .42f), Palette.Steel).Live("DeskPlate");
        var hollow = plate.Becomes(new Hollow(plate, Palette.Oak, .05f));
        var seat = Rect.Standing(counter.MidX - 30, counter.Top - 18, 250, 238);
        var clerk = Clerk.StandingIn(seat).Live("Clerk");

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
                new DeskBell(counter.OnTop(.88f, 76, 60).Move(0, -16)),
                Noon,
            ]
        );
        wall.Repaint("Room01_01", "isShelf00Button", clerk);
        wall.CloseUp("R01_Menu00_00", menu).PickUp("Item_ExtraItem_01", menu.Bounds.OnTop(.82f, 44, 32).Move(0, 3));

        AddDesk(wall, counter, seat, plate, hollow, clerk);

        AddDoors(wall, doors);
        // The desk shows at the edge of the first door's close-up, its plate and its clerk within reach.
        foreach (var view in new[] { "R01_Room02Door00_00", "R01_Room02Door00_03" })
            this[view].Beside(this["R01_Reception00_00"]);
    }

    /// <summary>The reception desk: its plate screwed over a card, and the clerk, who changes bills for what it sells.</summary>
    static void AddDesk(View wall, Rect counter, Rect seat, CoverPlate plate, Prop hollow, Placed clerk)
    {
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
                new ThoughtBubble(new SecondBill()).At(Rect.Standing(seat.Right + 4, seat.At(0, .62f).Y, 230, 200)),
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
    }

    /// <summary>The doors of the suites, the garden and the grooming room, each with its card reader and its lock.</summary>
    static void AddDoors(View wall, Door[] doors)
    {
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
                            (place, letter) =>
                                new SignPole(place, SignColours[QK00_Answers.SignLetters.IndexOf(letter)])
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

    static Prop OnCoir(Prop thing) => new Group(new CoirSpot(Square, Coir), thing.At(Square));

    static PriceList Prices()
    {
        string PriceOf(int service) => QK00_Answers.Device00.Text.Substring(service * 2, 2);
        return new([
            (Booked[2], PriceOf(2)),
            (Booked[0], PriceOf(0)),
            (TennisBall, "70"),
            (Booked[3], PriceOf(3)),
            (Booked[1], PriceOf(1)),
        ]);
    }
}
