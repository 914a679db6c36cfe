/*
 * Builds Room01, where the pig is served four dishes and gives a reward for each. AddDiningWall
 * measures its props from one another, puts them in one room, cuts that into a left and a right
 * half, and hangs the close-ups on the halves. AddTable makes the chain of supper views, one for
 * each dish. Its first view is then passed to AddSideDoor and to the left half, so the table has
 * to be built before them. The bonus ending is a still of the same room with some props changed.
 */
using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

public sealed partial class VH00_Set
{
    /// <summary>
    /// The one pig that later poses and moods are copied from using with, so this instance itself
    /// stays sitting.
    /// </summary>
    static readonly Pig Diner = new() { Pose = Pig.Poses.Sitting };

    void AddDiningWall()
    {
        // The bin, the canister and the herbs are placed by fractions of this dresser's top, so
        // moving it carries them along.
        var dresser = new Cabinet(new(90, 830, 360, 310), Olive.Tone(.15f))
        {
            Fixed = true,
            Double = true,
            Style = FurnitureStyle.Rustic,
            Metal = Copper,
        };
        var bin = new BreadBin(dresser.Top.OnTop(.36f, 190, 140), Pine)
        {
            Trim = Walnut,
            Handle = Copper,
            Emblem = new Figure("bread"),
        }.Live("BreadBin");
        var canister = new Canister(dresser.Top.OnTop(.84f, 74, 112), Olive)
        {
            Badge = new Figure("bread"),
            Label = Cream,
            Knob = Copper,
        }.Live("BreadCanister");
        // Its top is split into four columns with a dish in each: numbers 0 and 2 are Sky, 1 and 3
        // Cream.
        var rack = new WallShelf(new(110, 560, 320, 46), Walnut);
        var table = new Table(new(470, 920, 420, 260), Pine) { Cloth = Cream, Checks = Tomato.Faded(.55f) };
        // The pig's feet are set 10 below the table top's lower edge, so the table, listed after
        // it, covers where it ends.
        var diner = Diner.StandingIn(Rect.Standing(table.Bounds.MidX, table.Top.Bottom + 10, 220, 230)).Live("Pig");
        var chair = new Chair(Rect.Standing(table.Bounds.MidX, table.Bounds.Bottom - 40, 240, 380), Walnut);
        // The slip takes the same Order array that AddTable reads for the wishes and the served
        // dishes, which keeps the two in step.
        var slip = new OrderSlip(table.Top.OnTop(.12f, 64, 92).Move(-20, 6), Order);
        var plate = new Dish(Milk).StandingIn(table.Top.OnTop(.5f, 150, 40).Move(0, 14));
        var decoration = new WallPlate(new(620, 430, 120, 120));
        var door = new Door(new(930, 450, 260, 650), SideDoorBlue)
        {
            Style = DoorStyle.Panelled,
            HasKeyhole = true,
            Metal = Copper,
            Trim = Linen,
            Beyond = Scullery,
        }.Live("SideDoor");

        var room = Room(
            "Room01",
            [
                Kitchen,
                new PendantLamp(new(615, 170, 130, 200), Copper),
                rack,
                .. rack
                    .Top.Columns(4, 10)
                    .Select(
                        (place, i) =>
                            new Dish(i % 2 == 0 ? Sky : Cream, FromAbove: true).StandingIn(place.OnFloor(.5f, 70, 70))
                    ),
                dresser,
                bin,
                canister,
                Herbs(dresser.Top.OnTop(.08f, 56, 90)),
                decoration,
                door,
                chair,
                diner,
                table,
                plate,
                slip,
                new Rug(new(360, 1200, 600, 160), Olive, Cream) { Style = RugStyle.Braided },
                Sunset,
            ]
        );
        // The halves meet at x = 470, between the dresser, which ends at 450, and the side door,
        // which starts at 930.
        var left = Part(room, "R01_Wall00_00", Rect.Edges(70, 420, 470, 1160), Rect.Edges(70, 500, 470, 1150));
        var right = Part(room, "R01_Wall01_00", Rect.Edges(470, 360, 1210, 1180), Rect.Edges(470, 380, 1210, 1180));

        // The close-ups are nested: the first shows the bin shut, the second opens it, and the
        // bread can be taken only in the second.
        left.CloseUp("R01_BreadBox00_01", bin.Bounds.Grow(30))
            .CloseUp("R01_BreadBox00_02", bin.Bounds, bin with { Open = true })
            .PickUp("Item_Bread00_00", bin.Inside.Scale(.8f), turn: 8);
        // With no clue and no motif AddCanister leaves the lid's underside bare, and spoon 2 makes
        // the pick-up Item_ExtraItem02_00.
        var bread = AddCanister(left, "R01_Canister01", canister, clue: null, motif: null, spoon: 2);
        right.CloseUp("R01_Decoration00_01", decoration.Bounds.Grow(40));
        // The canister stands at the right half's edge too, over the decoration's reach, and opens from there.
        right.Beside(bread);
        // Keeps the supper's first view, which the side door and the left half both need below.
        var supper = AddTable(right, table, diner, slip);
        AddSideDoor(right, door, supper);
        // The pig shows at the dresser's right edge, and is served from there too.
        left.Beside(supper);
        // Five spoons lie at .06, .28, .50, .72 and .94 of the table top's width, turned from -24
        // to 24 in steps of 12.
        AddBonusStill(room, table, diner, slip, door);
    }

    /// <summary>The pig at its table, and what it wants next: each dish it is given is eaten in a movie of three frames.</summary>
    static View AddTable(View wall, Table table, Placed diner, OrderSlip slip)
    {
        // The spot in front of the pig where each dish is served; it also widens the tap area
        // beyond the pig itself.
        var place = table.Top.OnTop(.5f, 96, 80).Move(0, 22);
        var bubbleAt = Rect.Around(diner.Bounds.At(1.05f, .05f), 130);
        Prop Wish(int dish) => new ThoughtBubble(Order[dish]).At(bubbleAt);
        // Only the pig inside the placement is swapped, so it keeps its position and size in every
        // pose.
        Prop Pose(Pig.Poses pose, AnimalMood mood) => diner with { Thing = Diner with { Pose = pose, Mood = mood } };
        // This variable is never reassigned. Later frames and variants name this same first wish
        // as the prop to remove or replace, since each variant is made from the first view.
        var wish = Wish(0);
        // Takes in the bubble as well as the table and pig, because the wish hangs outside the
        // pig's own bounds.
        var subject = table.Bounds.Union(diner.Bounds).Union(bubbleAt);
        var first = wall.CloseUp("R01_Table00_01", subject, wish)
            .Button("Btn_R01_Table00_02", diner.Bounds.Union(place));
        var order = first.CloseUp("R01_Order00_02", slip.Bounds.Grow(16));
        // Flags, rewards, ticks and Order are matched by index, so a dish has to be moved in all
        // four together. Index 1, for instance, pairs the juice with the number panel.
        string[] flags =
        [
            "Set_Item_BakedBread00_00",
            "Set_Item_Juice00_00",
            "Set_Item_Butter00_00",
            "Set_Item_Jam00_00",
        ];
        Prop[] rewards = [Aslant(DoorKey), NumberPanel, Aslant(Cutter), Aslant(ExitKey)];
        var view = first;
        // For dish 0 the frames Movie_Table00_00 to _02 hang on the first view, and its flag
        // brings in R01_Table00_02 with the button Btn_R01_Table00_03. Dish 3 ends at
        // R01_Table00_05.
        for (var dish = 0; dish < 4; dish++)
        {
            var served = Order[dish].At(place);
            view.Frame($"Movie_Table{dish:00}_00", wish.Gone(), served, Pose(Pig.Poses.Sitting, AnimalMood.Happy));
            view.Frame(
                $"Movie_Table{dish:00}_01",
                wish.Gone(),
                Pose(Pig.Poses.Eating, AnimalMood.Happy),
                new Emote(Emote.Kinds.Hearts).At(bubbleAt.Scale(.7f))
            );
            view.Frame(
                $"Movie_Table{dish:00}_02",
                wish.Gone(),
                Pose(Pig.Poses.Sitting, AnimalMood.Happy),
                rewards[dish].At(place.Scale(1.4f).Move(0, -10)),
                Sparkle(place.Grow(20))
            );
            // Made from first and not from view, so changes don't pile up: each variant states its
            // own wish and its full count of served dishes.
            var next = first.Variant(
                $"R01_Table00_{dish + 2:00}",
                flags[dish],
                dish < 3
                    ? wish.Becomes(Wish(dish + 1))
                    : wish.Becomes(new Emote(Emote.Kinds.Hearts).At(bubbleAt.Scale(.7f))),
                slip with
                {
                    Served = dish + 1,
                }
            );
            // After the fourth dish there is nothing left to serve, so the last view gets no
            // serving button.
            if (dish < 3)
                next.Button($"Btn_R01_Table00_{dish + 3:00}", diner.Bounds.Union(place));
            next.Button($"Btn_R01_Order00_{dish + 3:00}", slip.Bounds.Grow(16));
            // The next dish's movie frames have to hang on the view the player has now reached.
            view = next;
        }
        string[] ticks = ["TickToast", "TickJuice", "TickButter", "TickJam"];
        // The slip's close-up is a single view, so it gains its ticks one by one from the same
        // flags instead of having a variant for each dish.
        foreach (var (dish, flag) in flags.Index())
            order.Placement(ticks[dish], new Tick(slip.Box(dish)), flag);
        return first;
    }

    /// <summary>The side door, with the pig's table at the edge of its close-up, shut and open.</summary>
    static void AddSideDoor(View wall, Door door, View table)
    {
        var shut = wall.CloseUp("R01_Room02Door00_01", door.Bounds.Grow(20));
        // The negative inset enlarges the tap area around the small keyhole.
        var keyhole = shut.CloseUp("R01_Room02Door00_02", door.Keyhole.Grow(70))
            .Button("Btn_R01_Room02Door00_03", door.Keyhole.Inset(-70, -60));
        keyhole.Frame(
            "Movie_Room02Door00_00",
            new InsertedKey(DoorKey).At(door.Keyhole.Scale(2)),
            Sparkle(door.Keyhole.Scale(3.4f))
        );
        shut.Beside(table);
        // The open door is a variant with its own link to the table, and its opening leads to
        // Room02.
        shut.Variant("R01_Room02Door00_03", "Set_Item_Room02Key00_00", door with { Open = true })
            .Doorway("Btn_R01_GoRoom02", door.Opening, "Room02")
            .Beside(table);
    }

    /// <summary>
    /// The bonus ending: the pig at its table with the five spoons laid out before it, as the player left it: every dish
    /// ticked on the order slip and the side door open.
    /// </summary>
    static void AddBonusStill(View room, Table table, Placed diner, OrderSlip slip, Door door) =>
        room.Still(
                BonusEndingPicture,
                [
                    slip with
                    {
                        Served = Order.Length,
                    },
                    door with
                    {
                        Open = true,
                    },
                    diner with
                    {
                        Thing = Diner with { Mood = AnimalMood.Happy },
                    },
                    .. Enumerable
                        .Range(0, 5)
                        .Select(i => Spoon.At(Rect.Around(table.Top.At(.06f + i * .22f, .9f), 78), i * 12 - 24)),
                    new Emote(Emote.Kinds.Hearts).At(Rect.Around(diner.Bounds.At(.9f, 0), 110)),
                ]
            )
            .Framing(table.Bounds.Union(diner.Bounds).Grow(60));
}
