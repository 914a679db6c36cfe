/*
 * Builds Room06, the chief's room, where a seal waits for coffee. AddChiefsRoom makes the props,
 * hands them to the room with a way back to Room04, splits it and lets a helper for each puzzle
 * add close-ups, movie frames and variants to its half. The room gives as well as takes: the box
 * shows the clue to the time recorder in Room05, while the laptop's lock is explained in part by a
 * card there. The props are records, so each changed state is a copy made by "with" and the first
 * one stays as it was.
 */
using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

public sealed partial class VG00_Set
{
    /// <summary>
    /// The seal at rest, from which AddSeal copies its other moods; only Mood differs, so it is the
    /// same animal in each picture.
    /// </summary>
    static readonly Seal Chief = new() { Mood = AnimalMood.Calm };

    void AddChiefsRoom()
    {
        var painting = new Painting(new(130, 330, 330, 250), Mustard.Tone(-.3f))
        {
            Style = Painting.Styles.Wooden,
            Scenery = new Landscape(Scenery.Mountains, TimeOfDay.Evening),
        }.Live("Painting");
        var trolley = new OfficeTrolley(new(110, 860, 200, 250)).Live("BoxTrolley");
        // Turns each shape in the time recorder's answer into its arrow, in order. The player
        // works backwards: read an arrow, find its shape on the sticker, press that shape on the
        // recorder. ShapeArrows therefore needs an entry for every shape that can be chosen.
        var box = new CardboardBox(
            trolley.Top.OnTop(.5f, 180, 150),
            [.. VG00_Answers.Timecard00.Answer.Select(shape => VG00_Answers.ShapeArrows[shape])]
        )
        {
            // The key to the arrows, stuck on the box under them.
            Sticker = place => new ShapeKey(place, [.. VG00_Answers.Timecard00.ChoicesAt(0)], VG00_Answers.ShapeArrows),
        };
        var sideboard = new Cabinet(new(360, 940, 250, 160), Walnut) { Fixed = true, Style = FurnitureStyle.Modern };
        // Its foot is at 944, 4 below the sideboard's upper edge at 940, so that no gap shows
        // between them.
        var stand = new PotStand(Rect.Standing(sideboard.Bounds.MidX, sideboard.Bounds.Top + 4, 120, 36)).Live(
            "PotStand"
        );
        // Year, month and circled day come from the answers. The month is padded to two digits, so
        // that a 4 would be written 04.
        var calendar = new WallCalendar(new(680, 330, 190, 280), VG00_Answers.CalendarYear, VG00_Answers.CalendarMonth)
        {
            Accent = Coral,
            Heading = $"{VG00_Answers.CalendarYear}.{VG00_Answers.CalendarMonth:00}",
            Marked = [(9, WallCalendar.Marks.Crossed), (VG00_Answers.LaunchDay, WallCalendar.Marks.Circled)],
        }.Live("Calendar");
        var desk = new Table(new(670, 880, 300, 220), Walnut) { Desk = true, Style = FurnitureStyle.Modern };
        var laptop = new Laptop(desk.Top.OnTop(.4f, 150, 110).Move(0, 20)).Live("Laptop");
        var cashTin = new LiddedBox(desk.Top.OnTop(.85f, 60, 44).Move(0, 20), Steel)
        {
            Style = LiddedBox.Styles.Tin,
            Patterned = false,
        };
        var books = new ShelfUnit(new(1000, 380, 200, 470), DarkWalnut, 1, 3) { Style = FurnitureStyle.Modern };
        // Each row starts 30% down its compartment and is 70% high, so it reaches the board below
        // and leaves space over the books. The count of 3 has to match the shelves in the unit
        // above.
        Prop[] rows =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => new BookRow(
                    books.Compartment(i).Part(.05f, .3f, .9f, .7f),
                    Navy,
                    Coral,
                    Mustard,
                    Sage,
                    Plum,
                    Chalk
                )),
        ];
        var seal = Chief.StandingIn(new(930, 1040, 230, 140)).Live("Seal");
        var wish = new ThoughtBubble(Coffee).At(Rect.Around(seal.Bounds.At(.1f, -.3f), 120, 110));

        var room = Room(
                "Room06",
                [
                    Suite,
                    new Chandelier(new(520, 170, 260, 200), Mustard) { Metal = Mustard.Tone(-.3f) },
                    painting,
                    trolley,
                    box,
                    sideboard,
                    stand,
                    calendar,
                    books,
                    .. rows,
                    desk,
                    laptop,
                    cashTin,
                    new Rug(new(300, 1180, 700, 180), Navy.Tone(.2f), Mustard) { Style = RugStyle.Medallion },
                    seal,
                    wish,
                    Dusk,
                ]
            )
            .BackTo("Room04");
        // The split at 655 lies between the sideboard, which ends at 610, and the desk, which
        // starts at 670. The chandelier and the rug run across it, but have no close-ups.
        var (left, right) = Halves(room, split: 655);

        AddPainting(left, painting);
        // One close-up inside another: the trolley with its box, then the box alone, where the
        // disc lies.
        left.CloseUp("R06_Trolley01_01", trolley.Bounds.Union(box.Bounds).Grow(20))
            .CloseUp("R06_Trolley01_02", box.Bounds.Grow(20))
            .PickUp("Item_CD_00", Rect.Around(box.Inside.Centre, 70, 40));
        AddPotStand(left, stand);
        right.CloseUp("R06_Calendar00_01", calendar.Bounds.Grow(20));
        AddLaptop(right, laptop, cashTin);
        right.CloseUp("R06_R06Wall01_01", books).PickUp("Item_ExtraItem_04", books.Bounds.OnTop(.7f, 46, 46));
        AddSeal(right, seal, wish);
    }

    /// <summary>The triangular socket in the wall under the painting's lower right corner.</summary>
    static ShapedSocket SocketBehind(Painting painting) =>
        new(Rect.Around(painting.Bounds.At(.84f, .78f), 60), Triangle, Navy.Tone(.2f));

    /// <summary>The niche in the wall that the painting hides until the triangle lets it swing aside.</summary>
    static Hollow NicheBehind(Painting painting) => new(painting.Bounds.Part(.06f, .1f, .56f, .8f), Ink, .08f);

    /// <summary>
    /// The socket and the niche both have to lie within the hanging painting, or they would show
    /// too early. The painting covers 130 to 460 across; the niche takes about 150 to 335 and the
    /// socket about 377 to 437, so they do not touch each other either.
    /// </summary>
    static void AddPainting(View wall, Painting painting)
    {
        var hung = wall.CloseUp("R06_Painting00_01", painting.Bounds.Grow(20));
        var socket = SocketBehind(painting);
        // Lifted only in this close-up; the view of the whole painting still has it hanging
        // straight.
        var lifted = painting with { Tilt = -8 };
        hung.CloseUp("R06_Painting00_02", socket.Bounds.Grow(60), lifted)
            .Button("Btn_R06_Painting00_03", socket.Bounds.Grow(20))
            .Placement("Set_Triangular_00", Triangle.At(socket.Bounds), "Set_Item_Triangular_00");
        var niche = NicheBehind(painting);
        // The same flag that puts the triangle in the socket swings the painting aside, by half
        // its width (165) and 10 down. The key found here has the number of the third locker in
        // Room03.
        hung.Variant(
                "R06_Painting00_03",
                "Set_Item_Triangular_00",
                painting with
                {
                    Bounds = painting.Bounds.Move(painting.Bounds.Width * .5f, 10),
                    Tilt = 10,
                },
                socket with
                {
                    Filled = true,
                },
                niche
            )
            .Framing(painting.Bounds.Union(painting.Bounds.Move(painting.Bounds.Width * .5f, 10)).Grow(20))
            .PickUp("Item_LockerKey02_00", niche.Bounds.Part(.15f, .55f, .7f, .3f), -10);
    }

    static void AddPotStand(View wall, PotStand stand)
    {
        // The view is moved up by 40, which leaves room for the jug above the stand.
        var empty = wall.CloseUp("R06_PotStand00_01", stand.Bounds.Grow(60).Move(0, -40))
            .Button("Btn_R06_PotStand00_02", stand.Bounds.Grow(30));
        var on = FullJug.StandingIn(stand.Seat.Part(.1f, .2f, .8f, .8f));
        empty.Frame("Movie_PotStand00_00", stand with { Contents = [on] });
        // The steaming jug takes the same place on the seat as the cold one, so that only the
        // steam and the heat appear to change.
        empty.Frame(
            "Movie_PotStand00_01",
            stand with
            {
                Heating = true,
                Contents = [(Jug with { Steaming = true }).StandingIn(stand.Seat.Part(.1f, .2f, .8f, .8f))],
            }
        );
    }

    static void AddLaptop(View wall, Laptop laptop, LiddedBox cashTin)
    {
        // Frames the tin along with the laptop, because solving the one opens the other.
        var shut = wall.CloseUp("R06_Laptop00_01", laptop.Bounds.Union(cashTin.Bounds).Grow(20));
        var slot = shut.CloseUp("R06_Laptop00_02", laptop.Bounds)
            .Framing(laptop.Slot.Grow(40))
            .Button("Btn_R06_Laptop00_03", laptop.Slot.Grow(20))
            .Placement(
                "Set_SDCard_00",
                new MemoryCard().At(Rect.Around(laptop.Slot.At(-.2f, .5f), 26, 32), 90),
                "Set_Item_SDCard_00"
            );
        // Laid over the laptop's display and not handed to the room, so the dials come in with the
        // lock, after the memory card is in.
        var face = new DialFace(laptop.Display.Inset(4), VG00_Answers.Laptop00)
        {
            Style = LockStyle.Electronic,
            Motif = new Figure("leaf-fluttering-in-wind"),
        };
        slot.Variant("R06_Laptop00_03", "Set_Item_SDCard_00", laptop with { CardIn = true })
            .NoPhoto()
            .Framing(laptop.Display.Grow(10))
            .Lock(face, "Btn_R06_ButtonLaptop00", "Btn_R06_EnterLaptop00");
        // Made from the shut view, so it has to repeat CardIn: the copy starts from the laptop
        // without its card.
        shut.Variant(
                "R06_Laptop00_04",
                "CheckLaptop00",
                laptop with
                {
                    CardIn = true,
                    Unlocked = true,
                },
                face.Gone(),
                cashTin with
                {
                    Open = true,
                }
            )
            .PickUp("Item_Coin01_00", Rect.Around(cashTin.Inside.Centre, 36));
    }

    /// <summary>
    /// One visit plays three frames: the seal drinks, is pleased, then holds out a time card, the
    /// item that the recorder in Room05 waits for.
    /// </summary>
    static void AddSeal(View wall, Placed seal, Placed wish)
    {
        var waiting = wall.CloseUp("R06_Seal00_01", seal.Bounds.Union(wish.Bounds).Grow(20))
            .Button("Btn_R06_Seal00_02", seal.Bounds);
        var drinking = seal.Becomes((Chief with { Mood = AnimalMood.EyesShut }).StandingIn(seal.Bounds));
        var happy = seal.Becomes((Chief with { Mood = AnimalMood.Happy }).StandingIn(seal.Bounds));
        var cup = Coffee.At(Rect.Around(seal.Bounds.At(.15f, .55f), 70, 58));
        // The bubble goes as soon as the seal drinks, since its wish is met.
        waiting.Frame("Movie_Seal00_00", drinking, cup, wish.Gone());
        waiting.Frame(
            "Movie_Seal00_01",
            happy,
            Feeling(Emote.Kinds.Hearts, Rect.Around(seal.Bounds.At(.4f, -.1f), 70))
        );
        waiting.Frame("Movie_Seal00_02", happy, new TimeCard().At(Rect.Around(seal.Bounds.At(.2f, .2f), 50, 76), -20));
        // Keeps the seal happy from then on. The empty cup takes cup.Bounds, so it stands where
        // the full one was.
        waiting
            .Variant(
                "R06_Seal00_02",
                "Set_Item_Cup_00",
                happy,
                wish.Gone(),
                (Coffee with { Liquid = null, Steaming = false }).At(cup.Bounds)
            )
            .Button("Btn_R06_Seal00_03", seal.Bounds);
    }
}
