using static Escape.Stages.VR.Inn;

namespace Escape.Stages.VR;

public sealed partial class VR_Set
{
    /// <summary>The wall with the way out: the inn's corridor door, the alcove of the cord, the brazier and the dog.</summary>
    void AddDoorWall()
    {
        var door = new Door(new(150, 440, 300, 660), Cedar)
        {
            Style = DoorStyle.Fusuma,
            Trim = Lacquer,
            Metal = Gold,
            HasKeyhole = true,
            // The way out leads through the inn's garden at dusk.
            Beyond = new Group(Garden.At(Shot.Sheet)),
        }.Live("ExitDoor");
        var cord = new HangingScroll(
            new(560, 300, 170, 420),
            CordClue(new Rect(560, 300, 170, 420).Part(.1f, .12f, .8f, .74f))
        );
        var lamp = new Andon(new(800, 880, 150, 270));
        var cards = new RowClue(lamp.Bounds.Part(.16f, .14f, .68f, .26f), VR_Answers.Card00) { Arrowed = true };
        var brazier = new Brazier(new(960, 1010, 220, 180)).Live("Brazier");
        var cushion = new Cushion(new(520, 1010, 300, 110), Vermilion) { Tassels = Gold };
        var dog = new Dog(DogCoat.Shiba) { Pose = Dog.Poses.Asleep }
            .StandingIn(Rect.Standing(cushion.Bounds.MidX, cushion.Bounds.Top + 70, 230, 180))
            .Live("Dog");
        var dish = new Dish(Lacquer).StandingIn(Rect.Standing(470, 1120, 110, 34)).Live("Dish");
        // The coin's own outline, pressed into the plate, says what lies there.
        var hollow = new KobanHollow(Rect.Around(dish.Bounds.Centre, 54), Paper.Tone(-.2f));
        var tray = new Table(new(250, 1180, 300, 140), Lacquer) { Style = FurnitureStyle.Japanese };
        var bowl = new TeaBowl(CedarLight).StandingIn(tray.Top.OnTop(.5f, 110, 88));
        var glass = Rect.Standing(1120, 1290, 70, 95);
        var vase = new PosyVase(IndigoLight, Vermilion, Sakura, Paper).StandingIn(Rect.Standing(775, 740, 70, 100));

        var wall = Room(
            "Room00",
            Entrance,
            door,
            new Slab(new(480, 250, 340, 500), Cedar.Tone(-.2f), 0, 6),
            new Slab(new(470, 740, 360, 30), CedarLight, 2, 6),
            cord,
            vase,
            new Transom(new(150, 330, 300, 90)),
            new RoundWindow(
                new(880, 250, 260, 260),
                new Landscape(Scenery.Mountains, TimeOfDay.Evening) { Green = Pine, Seed = 7 }
            ),
            lamp,
            cards,
            // The brazier stands on a mat of its own, to keep its heat off the tatami.
            new Rug(new(930, 1150, 290, 70), Indigo, Rush) { Style = RugStyle.Braided },
            brazier,
            cushion,
            dog,
            dish,
            hollow,
            tray,
            bowl,
            Lamplit(lamp.Flame)
        );
        wall.PickUp("Item_ExtraGlass_00", Glass(glass));

        wall.CloseUp("R00_Decoration00_00", cord.Bounds.Grow(20));
        wall.CloseUp("R00_Lamp00_00", lamp.Bounds);
        var cup = wall.CloseUp("R00_Cup00_00", bowl.Bounds.Grow(50));
        // Once its coal is taken to the hearth, the brazier holds only ash.
        var cold = brazier with
        {
            HasCoal = false,
        };
        When coalTaken = When.Any("Item_Coal_00", "setCoal");
        var coal = wall.CloseUp("R00_Brazier00_00", brazier.Bounds.Grow(10));
        coal.PickUp("Item_Coal_00", new Charcoal().At(Rect.Around(brazier.Coal.At(.5f, .5f), 66)));
        coal.Repaint("R00_Brazier00_Cold", coalTaken, cold);
        wall.Repaint("Room00_01", coalTaken, cold);
        var (sleeping, awake, coinInDish) = AddDogOnCushion(wall, cushion, dog, dish, vase.Bounds);
        // The dog's plate shows at the bowl's edge: a tap there turns to the dog.
        cup.Beside(sleeping);
        AddExit(wall, door, awake, coinInDish);
        AddTitleAndEndings(wall, door, awake, coinInDish, cold);
    }

    /// <summary>The braided cord of the alcove: fourteen beads in two rows of seven, read as a book is read.</summary>
    static Prop CordClue(Rect page)
    {
        var answer = VR_Answers.BathColor00.Answer;
        var rows = page.Inset(6).Rows(2, 20);
        return new Group([
            .. rows.Select(
                (row, i) =>
                    (Prop)
                        new RowClue(
                            row.Part(0, .2f, 1, .6f),
                            new Code("BathColor00", VR_Answers.CordColours, [.. answer.Skip(i * 7).Take(7)])
                        )
                        {
                            Arrowed = true,
                        }
            ),
        ]);
    }

    /// <returns>The dog's close-up; the dog awake, and the coin in its plate, as the room shows them once it is fed.</returns>
    static (View Sleeping, Prop Awake, Prop Coin) AddDogOnCushion(
        View wall,
        Prop cushion,
        Placed dog,
        Placed dish,
        Rect vase
    )
    {
        // Framed to take in the whole vase on the shelf above, flowers and all, rather than cut it at its leaves.
        var sleeping = wall.CloseUp("R00_Cushion00_00", cushion.Bounds.Union(dog.Bounds).Union(dish.Bounds).Grow(20))
            .Framing(cushion.Bounds.Union(dish.Bounds).Union(vase).Grow(20))
            .Button("Btn_R00_Cushion00_01", dish.Bounds.Union(dog.Bounds))
            .Placement(
                "DogWish",
                new ThoughtBubble(Koban) { FromRight = true }.At(Rect.Around(dog.Bounds.At(.15f, -.15f), 120, 112)),
                When.Not("setCoin00")
            );
        var awake = dog with
        {
            Thing = new Dog(DogCoat.Shiba) { Pose = Dog.Poses.Sitting, Mood = AnimalMood.Happy },
            Bounds = Rect.Standing(dish.Bounds.MidX - 60, dish.Bounds.Bottom, 180, 200),
        };
        var coinInDish = Koban.At(Rect.Around(dish.Bounds.Centre, 50));
        sleeping.Frame(
            "Movie_Dog00_00",
            coinInDish,
            dog with
            {
                Thing = new Dog(DogCoat.Shiba) { Pose = Dog.Poses.Asleep, Mood = AnimalMood.Happy },
            }
        );
        sleeping.Frame("Movie_Dog00_01", coinInDish, awake, Sparkle(cushion.Bounds.Scale(.4f)));
        sleeping
            .Variant("R00_Cushion00_01", "setCoin00", awake, coinInDish)
            .PickUp("Item_GardenKey_00", GardenKey.At(Rect.Around(cushion.Bounds.Centre, 110, 50), -10));
        return (sleeping, awake, coinInDish);
    }

    /// <summary>The corridor door, which the last key opens: the key goes in, turns, and the door slides aside.</summary>
    static void AddExit(View wall, Door door, Prop awake, Prop coin)
    {
        var shut = wall.CloseUp("R00_Door00_00", door)
            .Framing(door.Bounds.Part(0, .04f, 1, .7f))
            .Button("Btn_R00_Door00_01", door.Opening);
        shut.Frame("Movie_Door00", new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2))).Framing(door.Keyhole.Grow(90));
        shut.Frame(
                "Movie_Door01",
                new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2), 90),
                Sparkle(door.Keyhole.Scale(3.4f))
            )
            .Framing(door.Keyhole.Grow(90));
        // The door opens only at the end, when the dog has long been fed.
        shut.Variant("R00_Door00_01", when: null, door with { Open = true }, awake, coin).Framing(door);
    }

    /// <summary>The title shows the room as it is found; the endings as it is left, the dog fed and the brazier cold.</summary>
    static void AddTitleAndEndings(View wall, Door door, Prop awake, Prop coin, Prop brazier)
    {
        var front = new Rect(100, 380, 880, 900);
        wall.Still(TitlePicture).Framing(front);
        Prop[] left = [door with { Open = true }, awake, coin, brazier];
        wall.Still(EndingPicture, [.. left, Sparkle(door.Opening.Scale(.6f))]).Framing(front);
        wall.Still(
                BonusEndingPicture,
                [.. left, .. Enumerable.Range(0, 5).Select(i => Glass(Rect.Standing(560 + i * 70, 1150, 60, 80)))]
            )
            .Framing(front);
    }
}
