/*
 * Builds the kitchen wall with the exit door, registered as "Room00". AddDoorWall places each prop
 * as a local, often measured from a neighbour, and passes them to Room; the view that comes back
 * then goes with the same props to one helper per puzzle. Each helper hangs close-ups, buttons,
 * film frames, pick-ups and changed states on that view, so Room must run before them. States are
 * linked by flag names given as strings, and the kennel's flag also clears the dog from the stairs
 * wall. Two still pictures, for the title and the ending, reuse this wall.
 */
using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

public sealed partial class VC00_Set
{
    void AddDoorWall()
    {
        var door = new Door(new(110, 450, 290, 650), DelftBlue)
        {
            HasKeyhole = true,
            Trim = Cream,
            Beyond = Garden,
        }.Live("ExitDoor");
        var window = new RoomWindow(new(470, 340, 320, 320), Cream) { Curtains = Cherry, Outside = Garden };
        var clock = new WallClock(new(560, 180, 140, 140), Cherry, 7, 0);
        var side = new Table(new(520, 880, 220, 260), Beech) { Style = FurnitureStyle.Painted };
        // The mill stands halfway along the side table's top, 130 wide and 160 high, so moving the
        // table carries the mill and everything AddMill measures from it.
        var mill = new CoffeeMill(side.Top.OnTop(.5f, 130, 160), Walnut).Live("CoffeeMill");
        var shelf = new WallShelf(new(850, 560, 340, 40), Beech);
        var tin = new LiddedBox(shelf.Top.OnTop(.24f, 150, 110), DelftBlue)
        {
            Style = LiddedBox.Styles.Tin,
            Trim = Brass,
        }.Live("CoffeeTin");
        var tinLabel = new Figure("hot-beverage").At(Rect.Around(tin.Front.Centre, 52));
        // The with expression makes a copy, so the shared Hen keeps its own pose and eggs.
        var hen = (Hen with { Pose = Chicken.Poses.Sitting, Eggs = 0 })
            .StandingIn(shelf.Top.OnTop(.72f, 170, 194))
            .Live("Hen");
        var kennel = new Kennel(new(880, 840, 300, 300), Cherry).Live("Kennel");
        // Measured from the kennel: with its middle at 1030 and its foot at 1140, the bowl is
        // centred on 850 and stands at 1146. The mat and the drinking dog follow from this
        // rectangle.
        var bowlPlace = Rect.Standing(kennel.Bounds.MidX - 180, kennel.Bounds.Bottom + 6, 130, 56);
        var bowlMark = new BowlMat(bowlPlace.Grow(16), Cream);
        var drinker = (Biscuit with { Pose = Dog.Poses.Eating }).StandingIn(
            Rect.Standing(bowlPlace.MidX + 40, bowlPlace.Bottom - 4, 250, 238)
        );
        var bowl = MilkBowl.At(bowlPlace);

        // The drinking dog and the filled bowl are listed as Gone; AddKennel passes the same two
        // without Gone when they are to appear.
        var wall = Room(
            "Room00",
            Kitchen,
            door,
            window,
            clock,
            new Dish(DelftBlue, FromAbove: true).At(new(870, 330, 120, 120)),
            new Dish(DelftBlue, FromAbove: true).At(new(1030, 330, 120, 120)),
            side,
            mill,
            shelf,
            tin,
            tinLabel,
            hen,
            kennel,
            bowlMark,
            drinker.Gone(),
            bowl.Gone(),
            new Rug(new(300, 1200, 680, 180), DelftBlue, Cream) { Style = RugStyle.Stripes },
            new SunShaft(window.Bounds, new(460, 1150, 360, 160)),
            Sunrise
        );

        AddExit(wall, door);
        AddHen(wall, hen);
        AddCoffeeTin(wall, tin);
        AddMill(wall, side, mill);
        AddKennel(wall, kennel, bowlMark, drinker, bowl);
        // The edges are left, top, right and bottom, so the title picture covers 1160 by 1140.
        wall.Still(TitlePicture).Framing(Rect.Edges(60, 140, 1220, 1280));
        // The way out stands open on the morning garden, and the dog runs out ahead.
        wall.Still(
                EndingPicture,
                door with
                {
                    Open = true,
                },
                (Biscuit with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy }).StandingIn(
                    new(300, 960, 260, 246)
                ),
                FeelingBeside(Emote.Kinds.Hearts, new(300, 960, 260, 246))
            )
            .Framing(Shot.Sheet.Part(.04f, .3f, .7f, .56f));
    }

    static void AddExit(View wall, Door door)
    {
        // Frames the full width of the door from 4% to 74% of its height, which leaves out the
        // foot.
        var shut = wall.CloseUp("R00_Door00_00", door).Framing(door.Bounds.Part(0, .04f, 1, .7f));
        shut.Button("Btn_R00_Door00_01", door.Opening);
        shut.Frame("Movie_Door00", new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2))).Framing(door.Keyhole.Grow(90));
        // The key keeps the rectangle of the frame before and is only turned by 90, so the two
        // frames read as one turn in the lock.
        shut.Frame(
                "Movie_Door01",
                new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2), 90),
                Sparkle(door.Keyhole.Scale(3.4f))
            )
            .Framing(door.Keyhole.Grow(90));
        // No flag is named here, unlike the other variants of these walls, which each name the
        // flag or item they wait for.
        shut.Variant("R00_Door00_01", when: null, door with { Open = true });
    }

    /// <summary>The brown hen on her nest, who clucks whenever she is looked at close, and the egg under her.</summary>
    static void AddHen(View wall, Placed hen)
    {
        // Spot gives the nest's place on the wall from the placed hen, so the egg and the bracelet
        // move with her.
        var nest = hen.Spot(Hen.Nest);
        var near = wall.CloseUp("R00_Chicken00_00", hen.Bounds.Grow(60)).CloseUp("R00_Chicken00_01", hen.Bounds);
        near.PickUp("Item_Egg_00", Rect.Around(nest.At(.86f, .3f), 40, 44), turn: 20);
        near.CloseUp("R00_Chicken00_02", nest.Grow(30)).PickUp("Item_ExtraItem_00", Rect.Around(nest.At(.2f, .4f), 40));
    }

    static void AddCoffeeTin(View wall, LiddedBox tin)
    {
        // The cup hangs on the inner close-up, where the tin is drawn open, and not on the outer
        // view of the shut tin.
        wall.CloseUp("R00_CoffeeCan00_00", tin.Bounds.Grow(40))
            .CloseUp("R00_CoffeeCan00_01", tin.Bounds, tin with { Open = true })
            .PickUp("Item_Cup_00", Rect.Around(tin.Inside.Centre, 90, 80));
    }

    /// <summary>The coffee mill, which wants its crank; turned, it grinds the beans into its drawer.</summary>
    static void AddMill(View wall, Table side, CoffeeMill mill)
    {
        var crank = mill.Crank;
        // Takes in the table top as well as the mill, since the ground coffee will lie in front of
        // the mill.
        var bare = wall.CloseUp("R00_CoffeeMill00_00", mill.Bounds.Union(side.Top).Grow(30));
        // A tap anywhere on the mill goes in to its hopper, and a held crank is fitted there at once.
        var top = bare.CloseUp("R00_CoffeeMill00_01", mill.Bounds).Framing(crank.Grow(40));
        // The fitted crank turns about the centre of the same rectangle that the button covers.
        // Its flag, setHandle00, is also what the ground state below waits for, so both strings
        // must stay alike.
        top.Button("Btn_R00_CoffeeMill00_02", crank.Grow(20))
            .Sprite("Anime_CoffeeMill00", new Indicator(Handle.At(crank)) { Pivot = crank.Centre }, "setHandle00");
        var ground = bare.Variant("R00_CoffeeMill00_02", "setHandle00", mill with { Ground = true });
        // The powder's foot is 8 below the table top's lower edge, within the margin of 30 that
        // the framing adds.
        ground.PickUp("Item_Powder_00", Rect.Standing(mill.Bounds.MidX + 10, side.Top.Bottom + 8, 120, 68));
        ground.PickUp("Item_Handle_01", crank);
    }

    /// <summary>The kennel and the place beside it where the dog's bowl of milk goes.</summary>
    static void AddKennel(View wall, Kennel kennel, Prop mark, Placed drinker, Prop bowl)
    {
        var waiting = wall.CloseUp("R00_DogHouse00_00", kennel.Bounds.Union(mark).Grow(30));
        waiting.Button("Btn_R00_DogHouse00_01", kennel.Bounds.Union(mark));
        waiting.Frame("Movie_DogHouse00", bowl, mark.Gone(), Sparkle(bowl.Bounds.Grow(40)));
        // The running dog is drawn 60 to the right of and 20 above the place where it will drink,
        // so it seems to arrive there in the next state.
        waiting.Frame(
            "Movie_DogHouse01",
            bowl,
            mark.Gone(),
            (Biscuit with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy }).At(drinker.Bounds.Move(60, -20), -8),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(drinker.Bounds.At(1.1f, .5f), 100))
        );
        // AddStairs waits for this same setMilkDish00 to take the sitting dog off the stairs;
        // renaming it in one place would leave the dog in both rooms or in neither.
        var fed = waiting.Variant("R00_DogHouse00_01", "setMilkDish00", drinker, bowl, mark.Gone());
        fed.CloseUp("R00_DogHouse00_02", drinker.Bounds.Union(bowl));
    }
}
