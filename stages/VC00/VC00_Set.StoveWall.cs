/*
 * Builds the wall with the bathroom door, the stove and the breakfast table, registered as
 * "Room02". AddStoveWall places the props and makes the room and the bonus ending's still, then
 * gives the view to AddBathroomDoor, AddStove and AddTable. These add film frames for each action
 * and, for the door and the table, lasting states that wait for a flag or an item. The pig is
 * listed as absent at first and is brought in by the coffee. Last, the table and stove close-ups
 * are joined by name, which relies on the names given in the helpers.
 */
using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

public sealed partial class VC00_Set
{
    void AddStoveWall()
    {
        var door = new Door(new(100, 450, 280, 650), Beech)
        {
            HasKeyhole = true,
            Trim = Cream,
            Beyond = Bathroom,
        }.Live("BathroomDoor");
        var stove = new Stove(new(470, 800, 320, 340), DelftBlue).Live("Stove");
        // The kettle is not in the room's list; AddStove uses its bounds to frame the range and to
        // place Item_Kettle_00.
        var kettle = RedKettle.StandingIn(stove.Top.OnTop(.3f, 130, 112));
        var rail = new WallShelf(new(480, 560, 300, 36), Beech);
        // The chart is drawn from the Shelf02 answer, the same value that the clover shelf's dials
        // are built with, so a new answer reaches both.
        var chart = new Painting(new(880, 360, 280, 330), DelftBlue)
        {
            Style = Painting.Styles.Poster,
            Ground = Cream,
            Subject = new Legend(
                new(0, 0, 400, 500),
                VC00_Answers.Shelf02,
                [
                    .. VC00_Answers.ChartLetters.Select(letter => new Lettering(new(0, 0, 80, 100), $"{letter}")
                    {
                        Ink = DelftBlue,
                    }),
                ]
            )
            {
                Columns = 2,
            },
        };
        var table = new Table(new(820, 900, 400, 250), Beech) { Cloth = Cream, Checks = Cherry.Faded(.3f) }.Live(
            "Table"
        );
        // Centred 40 to the right of the table's middle, with the foot 60 below the upper edge of
        // its surface. The close-ups and the bonus ending reuse this placement, so the pig keeps
        // its seat throughout.
        var guest = (Truffle with { Pose = Pig.Poses.Sitting }).StandingIn(
            Rect.Standing(table.Bounds.MidX + 40, table.Surface.Top + 60, 220, 234)
        );
        var plate = new Dish(TileWhite).At(Rect.Around(table.Surface.At(.42f, .55f), 130, 38));
        // The blue mug's saucer waits empty at the pig's place.
        var placeMark = new Dish(DelftBlue).At(Rect.Around(table.Surface.At(.22f, .5f), 104, 30));

        var wall = Room(
            "Room02",
            Kitchen,
            door,
            rail,
            new Jar(Cherry) { Liquid = Yolk, Level = .7f }.StandingIn(rail.Top.OnTop(.2f, 60, 76)),
            new Jar(DelftBlue) { Liquid = Cherry, Level = .6f }.StandingIn(rail.Top.OnTop(.5f, 60, 76)),
            new Jar(Mint) { Liquid = Beech, Level = .8f }.StandingIn(rail.Top.OnTop(.8f, 60, 76)),
            stove,
            chart,
            new Chair(new(1000, 820, 170, 340), Beech) { Style = FurnitureStyle.Painted },
            guest.Gone(),
            table,
            plate,
            placeMark,
            new Rug(new(300, 1220, 640, 150), DelftBlue, Cream) { Style = RugStyle.Braided },
            Sunrise
        );

        // The bonus ending: the whole family at breakfast, the dog begging beside the pig's chair.
        wall.Still(
                BonusEndingPicture,
                (guest with { Thing = Truffle with { Pose = Pig.Poses.Sitting, Mood = AnimalMood.Happy } }),
                (Slice with { FriedEgg = true }).At(Rect.Around(plate.Bounds.Centre + new Vector2(0, -20), 90)),
                (BlueCup with { Liquid = Coffee, Steaming = true }).StandingIn(
                    Rect.Standing(placeMark.Bounds.MidX, placeMark.Bounds.MidY + 6, 86, 80)
                ),
                (Biscuit with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy }).StandingIn(
                    new(640, 960, 240, 228)
                ),
                FeelingBeside(Emote.Kinds.Hearts, guest.Bounds)
            )
            .Framing(Shot.Sheet.Part(.44f, .3f, .56f, .56f));

        AddBathroomDoor(wall, door);
        AddStove(wall, stove, kettle);
        AddTable(wall, table, guest, plate, placeMark, chart);
        // Both names must match the close-ups made in AddTable and AddStove, so this call follows
        // them.
        OpensBeside("R02_Table00_00", "R02_Stove00_00");
    }

    /// <summary>
    /// The key is shown going in and then turned in two close frames of the keyhole; the lasting
    /// open state waits for setBathroomKey, and only there does the doorway to Room05 exist.
    /// </summary>
    static void AddBathroomDoor(View wall, Door door)
    {
        var locked = wall.CloseUp("R02_BathroomDoor00_00", door).Framing(door.Bounds.Part(0, .04f, 1, .7f));
        locked.Button("Btn_R02_BathroomDoor00_01", door.Opening);
        var key = BathroomKey;
        locked
            .Frame("Movie_BathroomDoor00", new InsertedKey(key).At(door.Keyhole.Scale(2)))
            .Framing(door.Keyhole.Grow(90));
        // Same key and same rectangle as the frame before, turned by 90, so that nothing but the
        // turn is seen to change.
        locked
            .Frame(
                "Movie_BathroomDoor01",
                new InsertedKey(key).At(door.Keyhole.Scale(2), 90),
                Sparkle(door.Keyhole.Scale(3.4f))
            )
            .Framing(door.Keyhole.Grow(90));
        locked
            .Variant("R02_BathroomDoor00_01", "setBathroomKey", door with { Open = true })
            .Doorway("Btn_R02_GoBathRoom", door.Opening, "Room05");
    }

    /// <summary>The enamel range: the kettle on its hob, the pan that fries there, and the firebox under it.</summary>
    static void AddStove(View wall, Stove stove, Placed kettle)
    {
        // Joined with the kettle's bounds because the kettle stands above the stove's top and
        // would otherwise be cut off.
        var range = wall.CloseUp("R02_Stove00_00", stove.Bounds.Union(kettle).Grow(40));
        range.PickUp("Item_Kettle_00", kettle.Bounds);
        // The button is there only while setEggPan00 is unset; the firebox button below does the
        // same with setPoker00.
        range.Button("Btn_R02_Get_EggPan_01", stove.Top.Grow(20), When.Not("setEggPan00"));
        range.Button("Btn_R02_Get_Disk_00", stove.Inside, When.Not("setPoker00"));
        // One place for both pan frames, so the pan stays put while the egg goes from raw to
        // fried. It is centred 40 right of the stove top's middle, and the steam is set 90 above
        // it.
        var hob = Rect.Standing(stove.Top.MidX + 40, stove.Top.Bottom - 4, 200, 110);
        range.Frame("Movie_Pan00", stove with { Lit = true }, new FryingPan(FryingPan.Eggs.Raw).At(hob));
        range.Frame(
            "Movie_Pan01",
            stove with
            {
                Lit = true,
            },
            new FryingPan(FryingPan.Eggs.Fried).At(hob),
            new SteamWisps().At(hob.Move(0, -90))
        );
        // A tall rectangle of 60 by 200 turned by 60, centred 70% across and 30% down the firebox,
        // so the poker leans into the opening.
        var poker = new Poker().At(Rect.Around(stove.Inside.At(.7f, .3f), 60, 200), 60);
        range.Frame("Movie_Stove00", stove with { Open = true }, poker);
        // The disk lies in front of the stove with its foot 40 below the stove's. At 200 by 120 it
        // keeps the proportions of the record's own 100 by 60.
        range.Frame(
            "Movie_Stove01",
            stove with
            {
                Open = true,
            },
            SootyRecord.At(Rect.Standing(stove.Bounds.MidX, stove.Bounds.Bottom + 40, 200, 120)),
            Sparkle(Rect.Around(stove.Bounds.At(.5f, 1), 200))
        );
    }

    /// <summary>The breakfast table: the coffee that wakes the pig, the toast it eats, and the plate it gives back.</summary>
    static void AddTable(View wall, Table table, Placed guest, Prop plate, Prop placeMark, Painting chart)
    {
        // The bonus ending works out its cup from the same sums, so a change here must be made
        // there too.
        var cupPlace = Rect.Standing(placeMark.Bounds.MidX, placeMark.Bounds.MidY + 6, 86, 80);
        var coffee = (BlueCup with { Liquid = Coffee, Steaming = true }).StandingIn(cupPlace);
        // The chart is taken in with the table, since it can be opened from this view.
        var laid = wall.CloseUp("R02_Table00_00", table.Bounds.Union(chart).Grow(20));
        laid.Button("Btn_R02_Table00_01", table.Surface.Grow(20));
        // Kept in a local because the two later states of the table open this same close-up again.
        var chartView = laid.CloseUp("R02_Table00_03", chart);
        laid.Frame("Movie_Table00", coffee, Sparkle(cupPlace.Grow(30)));
        // The coffee stands alone in the frame before; here the pig joins it, and the state that
        // waits for setCoffee keeps both.
        laid.Frame("Movie_Table01", coffee, guest, FeelingBeside(Emote.Kinds.Surprise, guest.Bounds));

        var awake = laid.Variant("R02_Table00_01", "setCoffee", coffee, guest);
        awake.Opens(chartView, chart);
        // The plate and the pig share one button, so a tap on either counts.
        awake.Button("Btn_R02_Table00_02", plate.Bounds.Union(guest).Grow(20));
        var toast = (Slice with { FriedEgg = true }).At(Rect.Around(plate.Bounds.Centre + new Vector2(0, -20), 90));
        awake.Frame("Movie_Pig00", coffee, guest, toast);
        // Replacing Thing changes the pig's pose and mood but leaves its placement alone. The
        // toast of the frame before is not listed, so it is seen to be eaten.
        awake.Frame(
            "Movie_Pig01",
            coffee,
            guest with
            {
                Thing = Truffle with { Pose = Pig.Poses.Eating, Mood = AnimalMood.EyesShut },
            },
            FeelingBeside(Emote.Kinds.Hearts, guest.Bounds)
        );
        var pleased = guest with { Thing = Truffle with { Pose = Pig.Poses.Sitting, Mood = AnimalMood.Happy } };
        // The clover plate and the sparkle share one centre, 70% down the pig's bounds.
        awake.Frame(
            "Movie_Pig02",
            coffee,
            pleased,
            CloverPlate.At(Rect.Around(guest.Bounds.At(.5f, .7f), 110), -10),
            Sparkle(Rect.Around(guest.Bounds.At(.5f, .7f), 180))
        );
        // This state waits for the clover plate's item name and not for a set flag. It hangs on
        // laid, not on awake, so it must list the coffee and the pig itself and open the chart
        // again.
        laid.Variant("R02_Table00_02", "Item_CloverPlate_00", coffee, pleased).Opens(chartView, chart);
    }
}
