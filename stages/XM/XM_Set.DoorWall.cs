using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

public sealed partial class XM_Set
{
    /// <summary>The wall of the way out: the exit door, the dog on its cushion, the robots' plinths and the tarot cards.</summary>
    void AddDoorWall()
    {
        var door = new Door(new(120, 470, 290, 640), Walnut)
        {
            HasKeyhole = true,
            Trim = Brass,
            Beyond = new Landscape(Scenery.Town, TimeOfDay.Evening),
        }.Live("ExitDoor");
        var dog = new Dog(DogCoat.Golden) { Pose = Dog.Poses.Sitting }
            .StandingIn(new(430, 920, 220, 240))
            .Live("Dog");
        // Until it is paid, the dog dreams of the gold coin, in every view of it.
        var wish = new ThoughtBubble(new Coin(Brass)) { FromRight = true }.At(
            Rect.Around(dog.Bounds.At(-.04f, .02f), 160, 150)
        );
        var cushion = new Cushion(new(410, 1120, 260, 70), Velvet);
        var plinthTop = new Rect(676, 840, 548, 40);
        var plinth = new Slab(Rect.Edges(plinthTop.Left, plinthTop.Top, plinthTop.Right, 1130), Walnut, 10);
        var slots = Rect.Edges(plinthTop.Left + 8, plinthTop.Top - 250, plinthTop.Right - 8, plinthTop.Top + 10)
            .Columns(4, 10);
        var robots = slots
            .Take(3)
            .Select((slot, i) => ShelfFace.Standing(XM_Answers.Robots[i], slot).Live("Robots"))
            .ToArray();
        var outline = new RingMark(slots[3].Part(.1f, .86f, .8f, .14f), Topaz, 5).Live("Robots");
        var cards = new Rect(700, 220, 500, 330);
        var tarot = new TarotRow(cards, XM_Answers.Statue);
        var (stand, stone) = GemOnPedestal(new(420, 560, 170, 300), Topaz, "YellowStone");
        var lamp = new Sconce(new(610, 330, 70, 110), Brass);

        var wall = Room(
            "Room00",
            [
                StudyRoom,
                new Chandelier(new(540, 4, 200, 160), Topaz) { Lit = true },
                door,
                new Painting(new(440, 260, 140, 180), Brass) { Scenery = Outside },
                lamp,
                tarot,
                plinth,
                .. robots,
                outline,
                .. slots.Select((slot, i) => new Lettering(Rect.Around(new(slot.MidX, 925), 100, 48), Numerals[i])),
                stand,
                stone,
                cushion,
                dog,
                wish,
                new Rug(new(150, 1210, 980, 130), Velvet, Brass) { Style = RugStyle.Medallion },
                LitBy(lamp.Bounds.Centre, new(940, 300)),
            ]
        );

        AddExit(wall, door, wish, Content(dog));
        // Framed a little high, so that the robots below, which change, are left to the wall's own view.
        wall.CloseUp("R00_Tarot00_00", cards).Framing(cards.Move(0, -110));
        AddStone(wall, "R00_YellowGem00_00", "Btn_R00_YellowGem", stand, stone);
        AddPlinths(wall, plinth, slots, robots, outline);
        AddDog(wall, dog, cushion, wish, InOrder(slots, robots, outline));
        AddTitleAndEnding(wall, door, dog, wish, slots, robots, outline);
    }

    /// <summary>The numbers of the plinth's four places, as the tarot cards are numbered.</summary>
    static readonly string[] Numerals = ["I", "II", "III", "IV"];

    static void AddExit(View wall, Door door, Prop wish, Prop content)
    {
        var shut = wall.CloseUp("R00_Door00_00", door)
            .Framing(door.Bounds.Part(-.05f, 0, 1.1f, .75f))
            .Button("Btn_R00_Door00_01", door.Opening);
        // The door is reached only once the dog has its coin, so its movie shows the dog content and the key as it is
        // held.
        shut.Frame("Movie_Door00", wish.Gone(), content, Key.Exit.At(door.Keyhole.Scale(3), -90))
            .Framing(door.Keyhole.Grow(80));
        // The key turned, the door swings away onto the town at dusk: the way out.
        shut.Frame(
                "Movie_Door01",
                door with
                {
                    Open = true,
                },
                wish.Gone(),
                content,
                Sparkle(door.Opening.Part(.15f, .25f, .7f, .4f))
            )
            .Framing(door.Bounds.Grow(40));
        shut.Variant("R00_Door00_01", when: null, door with { Open = true }, wish.Gone(), content).Framing(door);
    }

    /// <summary>The hearts over the dog once it has its coin.</summary>
    static Prop Content(Placed dog) => Feeling(Emote.Kinds.Hearts, dog.Bounds.Part(.6f, -.1f, .4f, .3f));

    static void AddDog(View wall, Placed dog, Prop cushion, Prop wish, Prop[] robotsInOrder)
    {
        var close = dog.Bounds.Union(cushion.Bounds).Union(wish.Bounds).Grow(20);
        var waiting = wall.CloseUp("R00_Dog00_00", close).Button("Btn_R00_Dog00_01", close);
        waiting.Frame("Movie_Dog00", wish.Gone(), new Coin(Brass).At(Rect.Around(dog.Bounds.At(.5f, .55f), 70)));
        waiting.Frame("Movie_Dog01", wish.Gone(), Content(dog));
        waiting.Frame("Movie_Dog02", wish.Gone(), new Goggles().At(Rect.Around(dog.Bounds.At(.5f, .6f), 110)));
        waiting.Variant("R00_Dog00_01", "Item_Goggles_00", Content(dog), wish.Gone());
        // With the goggles given, the wall shows the dog content and no longer waiting; the robots were put in order
        // long before.
        wall.Repaint("Room00_01", "Item_Goggles_00", [Content(dog), wish.Gone(), .. robotsInOrder]);
    }
}
