using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

public sealed partial class QT_Set
{
    static readonly Pig Buta = new() { Mood = AnimalMood.Sad };

    void AddTableWall()
    {
        var table0 = new Table(new(50, 900, 310, 250), Cream) { Style = FurnitureStyle.Modern };
        var pig = Buta.StandingIn(table0.Top.OnTop(.5f, 210, 220).Move(0, 60)).Live("Pig");
        var wish = new ThoughtBubble(Fries).At(Rect.Standing(pig.Bounds.Right - 10, pig.Bounds.Top + 20, 120, 110));
        var door = new Door(new(400, 450, 290, 650), Cream)
        {
            Style = DoorStyle.Panelled,
            Handle = DoorHandle.Lever,
            Trim = Ketchup,
            Beyond = StaffRoom,
        }.Live("WhiteDoor");
        // At eye height, well above the tray's cabinet: a tap on the reader is never taken for one on the tray, and the
        // tray's close-up does not show it at its edge.
        var reader = new CardReader(Espresso).At(door.ReaderPlace.Move(0, -200)).Live("WhiteReader");
        // The tray stands on a bin that never opens, and so shows one plain front.
        var bin = new Cabinet(new(752, 880, 200, 260), Ketchup) { Style = FurnitureStyle.Modern, Fixed = true };
        var tray = new FoodTray(bin.Top.OnTop(.5f, FoodTray.Width, FoodTray.Height).Move(0, 28), JukeboxCoin).Live(
            "Tray"
        );
        var table1 = new Table(new(984, 900, 256, 250), Cream) { Style = FurnitureStyle.Modern };
        var seat = table1.Top.OnTop(.4f, 240, 170).Move(0, 50);
        var seal = new Seal { Mood = AnimalMood.Sad }
            .At(seat)
            .Live("ThirstySeal");
        var sealWish = new ThoughtBubble(Juice).At(Rect.Standing(seat.Right - 30, seat.Top, 110, 100));

        var wall = Room(
            "Room03",
            Shop,
            new RoomWindow(new(960, 330, 250, 270), Cream) { Outside = Street, Curtains = Mustard },
            new Painting(new(90, 360, 230, 200), Ketchup)
            {
                Style = Painting.Styles.Poster,
                Subject = new Figure("soft-ice-cream"),
            },
            door,
            reader,
            pig,
            wish,
            table0,
            bin,
            tray,
            seal.Gone(),
            sealWish.Gone(),
            table1,
            Noon
        );
        var happyPig = (Buta with { Mood = AnimalMood.Happy }).StandingIn(pig.Bounds);
        wall.Repaint("Room03_01", "SetMop_00", seal, sealWish)
            .Repaint("Room03_02", "SetFrenchFries_00", seal, sealWish, pig.Becomes(happyPig), wish.Gone())
            .Repaint(
                "Room03_03",
                "SetJuice_00",
                seal.Becomes(new Seal { Mood = AnimalMood.Happy }.At(seat)),
                sealWish.Gone(),
                pig.Becomes(happyPig),
                wish.Gone()
            );

        var trayView = AddTray(wall, tray);
        var pigView = AddPig(wall, table0, pig, wish);
        AddSeal(wall, table1, seat, seal, sealWish, trayView);
        AddWhiteDoor(wall, door, reader, trayView, pigView);
    }

    /// <summary>The tray's pile is moved aside from the top down, each view in the place of the last, down to the coin.</summary>
    static View AddTray(View wall, FoodTray tray)
    {
        var button = Rect.Edges(
            tray.Bounds.Left - 12,
            tray.Bounds.Top - 6,
            tray.Bounds.Right + 12,
            tray.Bounds.Bottom + 12
        );
        var full = wall.CloseUp("R03_Tray00_00", button)
            .Framing(tray.Bounds.Scale(.9f))
            .Button("Btn_R03_Tray00_01", tray.Wrapper);
        full.Variant("R03_Tray00_01", "WrapperMoved", tray with { Moved = 1 }).Button("Btn_R03_Tray00_02", tray.Box);
        full.Variant("R03_Tray00_02", "BoxMoved", tray with { Moved = 2 }).Button("Btn_R03_Tray00_03", tray.Cup);
        full.Variant("R03_Tray00_03", "CupMoved", tray with { Moved = 3 }).PickUp("Item_Coin00_00", tray.CoinLying);
        // Once the coin is taken the tray stays as the player left it, its things aside and nothing under them.
        full.Variant("R03_Tray00_04", "Item_Coin00_00", tray with { Moved = 3 });
        return full;
    }

    static View AddPig(View wall, Table table, Placed pig, Placed wish)
    {
        var hungry = wall.CloseUp("R03_Table00_00", pig.Bounds.Union(table.Top).Union(wish.Bounds).Grow(30))
            .Button("Btn_R03_Table00_01", pig.Bounds);
        var eating = (Buta with { Pose = Pig.Poses.Eating, Mood = AnimalMood.Happy }).StandingIn(pig.Bounds);
        var fed = (Buta with { Mood = AnimalMood.Happy }).StandingIn(pig.Bounds);
        var box = Fries.At(Rect.Around(pig.Bounds.At(.5f, .95f), 100));
        hungry.Frame("Movie_Pig00_00", wish.Gone(), box);
        hungry.Frame(
            "Movie_Pig00_01",
            wish.Gone(),
            pig.Becomes(eating),
            box,
            Feeling(Emote.Kinds.Hearts, Rect.Around(pig.Bounds.At(.9f, .1f), 80))
        );
        hungry.Frame(
            "Movie_Pig00_02",
            wish.Gone(),
            pig.Becomes(fed),
            new DispenserButton().At(Rect.Around(pig.Bounds.At(.5f, 1f), 90)),
            Sparkle(Rect.Around(pig.Bounds.At(.5f, 1f), 160))
        );
        hungry.Variant("R03_Table00_01", "SetFrenchFries_00", pig.Becomes(fed), wish.Gone());
        return hungry;
    }

    static void AddSeal(View wall, Table table, Rect seat, Placed seal, Placed wish, View tray)
    {
        // The tray shows at the edge of each view of the seal's table, and opens from there as from the room.
        var empty = wall.CloseUp("R03_Table01_00", seat.Union(table.Top).Union(wish.Bounds).Grow(30)).Beside(tray);
        var waiting = empty
            .Variant("R03_Table01_01", "SetMop_00", seal, wish)
            .Beside(tray)
            .Button("Btn_R03_Table01_02", seat);
        var glad = seal.Becomes(new Seal { Mood = AnimalMood.Happy }.At(seat));
        var cup = Juice.At(Rect.Around(seat.At(.2f, .9f), 80));
        waiting.Frame("Movie_Seal00_00", cup);
        waiting.Frame(
            "Movie_Seal00_01",
            glad,
            wish.Gone(),
            cup,
            Feeling(Emote.Kinds.Notes, Rect.Around(seat.At(.85f, .05f), 80))
        );
        waiting.Frame(
            "Movie_Seal00_02",
            glad,
            wish.Gone(),
            TillKey.At(Rect.Around(seat.At(.5f, .95f), 90)),
            Sparkle(Rect.Around(seat.At(.5f, .95f), 150))
        );
        empty.Variant("R03_Table01_02", "SetJuice_00", glad, wish.Gone()).Beside(tray);
    }

    static void AddWhiteDoor(View wall, Door door, Placed reader, View tray, View pig)
    {
        var dials = new DialFace(door.LockPlace.Grow(20), QT_Answers.WhiteDoor00)
        {
            Style = LockStyle.Painted(Cream.Tone(-.2f)),
            Labels = QT_Answers.Toppings,
            Motif = new Figure("hamburger"),
        };
        // The reader beside the door is part of it, and opens it as the door does. The tray and the pig at the door's
        // sides open as from the room.
        var shut = wall.CloseUp("R03_WhiteDoor00_00", door.Bounds.Grow(20).Union(reader.Bounds))
            .Beside(tray)
            .Beside(pig)
            .Button("Btn_R03_WhiteDoor00_01", reader.Bounds.Grow(40))
            .Placement("Set_WhiteCardKey_00", Cards.Red.At(reader.Bounds.Scale(.9f), 90), "SetWhiteCardKey_00");
        shut.Variant(
                "R03_WhiteDoor00_01",
                "SetWhiteCardKey_00",
                new CardReader(Espresso) { Accepted = true }.At(reader.Bounds)
            )
            .Framing(dials.Bounds.Grow(40))
            .Lock(dials, "Btn_R03_WhiteDoor00", "Btn_R03_EnterWhiteDoor00");
        // The opened door's reader keeps the card and its green light, on the wall too.
        shut.Variant(
                "R03_WhiteDoor00_02",
                "checkWhiteDoor00",
                door with
                {
                    Open = true,
                },
                dials.Gone(),
                new CardReader(Espresso) { Accepted = true }.At(reader.Bounds),
                Cards.Red.At(reader.Bounds.Scale(.9f), 90)
            )
            .Beside(tray)
            .Beside(pig)
            .Doorway("Btn_R03_GoRoom04", door.Opening, "Room04");
    }
}
