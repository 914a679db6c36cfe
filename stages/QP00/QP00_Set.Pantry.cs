/*
 * Builds the pantry, Room03: its props, its two half walls, and the close-ups that open from them.
 * AddPantry lays out the props, passes them to Room, splits the result with Halves, and then hangs
 * each close-up on the half that shows its thing, leaving the water tank's states to AddTank. The
 * clues are drawn from QP00_Answers, the same source the locks read, so a changed answer changes
 * both. The static props are shared with PantryLook, so the view through the door matches the
 * room.
 */
using static Escape.Stages.QP00.Campsite;

namespace Escape.Stages.QP00;

public sealed partial class QP00_Set
{
    static readonly ShelfUnit Stores = Stocked(
        new ShelfUnit(new(90, 230, 500, 310), DarkLog, 3, 2) { Hung = true, Style = FurnitureStyle.Rustic }
    );
    static readonly WaterTank Tank = new WaterTank(new(880, 820, 300, 400)).Live("WaterTank");
    static readonly Placed PantryBarrel = new Barrel(Log).StandingIn(new(660, 1020, 180, 240));
    /// <summary>
    /// Rail, rod and lantern share the centre x = 640, and the rod ends at y = 274, 12 below the
    /// lantern's top at 262, so no gap shows. AddPantry centres its lamplight on the same x; move
    /// them together.
    /// </summary>
    static readonly Prop PantryLamp = new Group(
        new Block(new(600, 170, 80, 14), DarkLog, .03f),
        new Block(new(636, 184, 8, 90), Iron, .01f),
        new CampLantern().At(new(600, 262, 80, 140))
    );

    /// <summary>Bunches of herbs drying from a rail above the forks.</summary>
    static readonly Prop DryingHerbs = new Group([
        new Block(new(860, 290, 340, 14), DarkLog, .03f),
        .. new[] { 900f, 1010, 1120 }.Select(x =>
            new HerbBundle(x < 1000 ? Moss : Pine.Tone(.2f)).At(new(x - 40, 300, 80, 170))
        ),
    ]);

    /// <summary>The pantry as it is seen through its open door from the clearing.</summary>
    static readonly Prop PantryLook = new Group(
        Larder,
        Stores,
        new ContactShadow(Tank.Bounds),
        Tank,
        PantryBarrel,
        PantryLamp
    );

    void AddPantry()
    {
        var chest = new LiddedBox(new(80, 1110, 250, 190), Pine) { Style = LiddedBox.Styles.Chest }.Live("Chest");
        // Opens to Box02, whose row of shapes is on the door shelf of the kitchen's refrigerator.
        var chestFace = new DialFace(chest.Front.Scale(.9f), QP00_Answers.Box02) { Style = LockStyle.Wood };
        var dog = new Dog(DogCoat.Spotted) { Neckwear = Dog.Neckwears.Collar, NeckColour = Palette.Blue };
        var dogPlace = new Rect(360, 1010, 240, 230);
        var seated = dog.StandingIn(dogPlace).Live("PantryDog");
        var shelf = new WallShelf(new(70, 860, 440, 50), DarkLog);
        var book = new OpenBook(shelf.Top.OnTop(.5f, 420, 300), Plaid);
        // The tallies give the code of the coffee pot's lock in the kitchen, not of a lock in this
        // room.
        var tallies = new NumeralClue(book.RightPage.Inset(6), QP00_Answers.CoffeePot00, NumeralStyle.Tally)
        {
            InRows = true,
        };
        var skillet = new Skillet().At(new(700, 520, 150, 225));
        // Turns 1 to 3 of the target's answer; the tent's crate carries turns 4 to 6, so the two
        // calls must together cover the whole answer without a gap.
        var marks = NumberedRings(skillet.Bounds.Part(.12f, .45f, .76f, .38f), 0, 3);
        var rail = new Block(new(880, 560, 320, 20), Tin.Tone(-.2f), .02f);
        var forks = new RowClue(
            new(890, 585, 300, 170),
            QP00_Answers.Room04Door00,
            [.. TagColours.Select(c => new Fork(c))]
        );
        var tank = Tank;

        var pantry = Room(
                "Room03",
                Larder,
                Stores,
                DryingHerbs,
                new Sack(Earth).StandingIn(new(230, 950, 150, 190)),
                new ContactShadow(chest.Bounds),
                chest,
                chestFace,
                seated,
                new DogBowl(Palette.Blue).At(new(600, 1180, 90, 40)),
                shelf,
                book,
                tallies,
                skillet,
                marks,
                rail,
                forks,
                new ContactShadow(tank.Bounds),
                tank,
                PantryBarrel,
                PantryLamp,
                Lamplit(new(640, 340), new(300, 700))
            )
            .BackTo("Room01");
        // The halves meet at x = 640, so a thing's close-up hangs on the side its bounds fall in:
        // the chest at 80 on the left, the skillet at 700 on the right.
        var (left, right) = Halves(pantry);

        AddDialBox(left, "R03_Box02", chest, chestFace, "Item_Match00_00");
        // Number 1 makes this dog wish for the pink marshmallow, found in the coffee pot's
        // counter, and carry the coin from Gifts once fed.
        AddDog(left, "03", 1, dog, seated);
        left.CloseUp("R03_Book00_01", book.RightPage.Inset(-70, -40));
        right.CloseUp("R03_Skillet00_01", skillet.Bounds.Grow(40));
        right
            .CloseUp("R03_Fork00_01", forks.Bounds.Inset(-30, -40))
            .PickUp("Item_ExtraItem03_00", new Rect(1100, 760, 60, 60));
        AddTank(right, tank);

        // A copy, so the shared Tank stays without its tap in PantryLook. The room and its right
        // wall are repainted here; the close-up's own states are made in AddTank.
        var fitted = tank with { HasTap = true };
        pantry.Repaint("Room03_01", "Set_Item_Faucet00_00", fitted);
        right.Repaint("R03_R03Wall01_01", "Set_Item_Faucet00_00", fitted);
    }

    /// <summary>The pantry's stores on a hung shelf: tins, jars, a bottle and a bag of oats.</summary>
    static ShelfUnit Stocked(ShelfUnit shelf)
    {
        Prop[] things =
        [
            new FoodTin(Plaid),
            new FoodTin(Lake),
            new Jar(Plaid) { Liquid = Ember, Level = .7f },
            new Jar(Pine) { Liquid = Campsite.Flame, Level = .8f },
            new Sack(Moss),
            new FoodTin(Pine),
        ];
        Prop[] seconds = [new FoodTin(Lake), new Bottle(Pine), new Jar(Tin) { Liquid = Cream, Level = .6f }];
        // The first things fill the left of compartments 0 to 5, so the shelf needs at least six.
        // The seconds go to the right of compartments i * 2 % 5, which is 0, 2 and 4 for three of
        // them; a fourth would land in 1. Both areas end at the compartment's floor, as .25 + .75
        // and .3 + .7 make 1.
        var placed = things
            .Select((thing, i) => thing.StandingIn(shelf.Compartment(i).Part(.08f, .25f, .46f, .75f)))
            .Concat(
                seconds.Select((thing, i) => thing.StandingIn(shelf.Compartment(i * 2 % 5).Part(.5f, .3f, .42f, .7f)))
            );
        return shelf with { Contents = [.. placed] };
    }

    /// <summary>Rings painted in a row, each numbered, in the colours of the target's rings that are pressed in that turn.</summary>
    static Prop NumberedRings(Rect place, int first, int count)
    {
        // Skips the first ring, so an answer value of 0 picks Rings[1].
        var rings = ArcheryTarget.Rings[1..];
        // The target's own badge leads the row, as it does on the target's lock, so that the row is read for that lock.
        var slots = count + 1;
        var lead = place.Part(0, 0, 1f / slots, 1).Inset(6);
        return new Group([
            new TargetBadge().At(Rect.Around(lead.Centre, MathF.Min(lead.Width, lead.Height))),
            .. Enumerable
                .Range(0, count)
                .SelectMany(i =>
                {
                    // With a count of 3 there are four slots: the badge takes the first quarter,
                    // and ring i starts at (i + 1) / 4 of the width. The cast keeps the division
                    // from being done in integers, which would give 0 for each ring.
                    var spot = place.Part((i + 1) / (float)slots, 0, 1f / slots, 1).Inset(6);
                    var disc = Rect.Around(spot.Centre, MathF.Min(spot.Width, spot.Height));
                    // With first = 3 and i = 0 this reads Answer[3] and letters it 4, so the
                    // answer needs at least first + count entries.
                    return new Prop[]
                    {
                        new Slab(disc, rings[QP00_Answers.Target00.Answer[first + i]], disc.Width / 2, 2),
                        new Lettering(disc.Scale(.55f), $"{first + i + 1}") { Ink = Palette.Paper },
                    };
                }),
        ]);
    }

    void AddTank(View half, WaterTank tank)
    {
        var whole = half.CloseUp("R03_WaterTank00_01", tank.Bounds.Grow(40))
            .Button("Btn_R03_WaterTank00_02", tank.Socket.Grow(30));
        var running = whole
            .Variant("R03_WaterTank00_02", "Set_Item_Faucet00_00", tank with { HasTap = true, Running = true })
            .Button("Btn_R03_WaterTank00_03", tank.UnderSpout);
        running.Frame(
            "Movie_WaterTank00_00",
            new MessTin { Open = true, Filling = TinFilling.Water }.At(tank.UnderSpout.Part(.4f, .1f, .6f, .8f))
        );
        // Made from the view without the tap, so HasTap is set again here; Running is left out
        // because the tin has been filled.
        whole.Variant("R03_WaterTank00_03", "Set_Item_OpenMestin00_00", tank with { HasTap = true });
    }
}
