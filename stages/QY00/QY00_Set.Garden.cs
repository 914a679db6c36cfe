using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

public sealed partial class QY00_Set
{
    /// <summary>The garden in the rain: bamboo, a board on the fence, a box on a bench under a parasol, and a dog by its kennel.</summary>
    void AddGarden()
    {
        var fence = new Fence(new(380, 700, 960, 230), Bamboo, FenceStyle.Bamboo);
        var board = new ColourBoard(
            new(560, 600, 300, 90),
            [.. QY00_Answers.Cabinet01.Answer.Select(p => new Komon(Komon.All[p]).Dye)]
        ).Live("Board");
        var bamboo = new BambooClump(new(920, 200, 300, 900)).Live("Bamboo");
        var parasol = new TaggedUmbrella(new(330, 420, 380, 540), ShopUmbrella.Colours.Blue, Open: true).Live(
            "Parasol"
        );
        var bench = new Table(new(560, 990, 330, 170), CedarLight) { Style = FurnitureStyle.Rustic };
        var box = new LiddedBox(bench.Top.OnTop(.5f, 220, 160), Persimmon) { Style = LiddedBox.Styles.Chest }.Live(
            "GardenBox"
        );
        var kennel = new Kennel(new(100, 820, 320, 300), Cedar).Live("Kennel");
        var dog = Hana.StandingIn(new(330, 1000, 230, 220)).Live("GardenDog");

        // Hydrangeas, flowering in the rainy season, and stepping stones across the wet gravel.
        var hydrangeas = new[]
        {
            new Bush(new(-30, 1160, 300, 190), Moss) { Flowers = Hydrangea },
            new Bush(new(960, 1200, 340, 210), Moss.Tone(-.05f)) { Flowers = Hydrangea.Tone(.15f) },
        };
        var stones = new Group([
            .. new[] { (560f, 1230f), (700f, 1310f), (850f, 1400f) }.Select(at => new Slab(
                Rect.Around(new(at.Item1, at.Item2), 130, 46),
                WetStone,
                22,
                3
            )),
        ]);
        var garden = Room(
                "Room04",
                Garden,
                new GardenTree(new(120, 120, 420, 620), Moss.Tone(-.15f), TreeStyle.Pine),
                // The rain falls behind the garden's things, over the hills and the wall, so that it crosses no lock.
                new RainStreaks(new(0, 0, 1280, 900)),
                fence,
                board,
                new StoneLantern(new(800, 760, 120, 260), Ash),
                bamboo,
                parasol,
                bench,
                box,
                kennel,
                dog,
                new Puddle(new(720, 1130, 200, 50)),
                new Puddle(new(180, 1330, 260, 60)),
                stones,
                hydrangeas[0],
                hydrangeas[1],
                Rainy
            )
            .BackTo("Room01");

        // Framed on the board and the box on the bench under it, whole, so that the box opens from here too.
        var boardView = garden.CloseUp("R04_Board00_00", board).Framing(board.Bounds.Union(box.Bounds).Grow(20));
        var parasolView = garden
            .CloseUp("R04_Umbrella01_00", parasol)
            .PickUp("Item_ExtraItem_02", new Rect(455, 690, 40, 110), 10);
        AddEndings(garden, dog);
        var opened = AddGardenBox(garden, box);
        // The box at the foot of the board's view, at the edges of the others, and in the garden, stands open once
        // its letters are set.
        boardView.Repaint("R04_Board00_BoxOpen", "CheckBox00", opened);
        parasolView.Repaint("R04_Umbrella01_BoxOpen", "CheckBox00", opened);
        garden.Repaint("Room04_BoxOpen", "CheckBox00", opened);
        var cut = AddBamboo(garden, bamboo, opened);
        var fed = AddKennel(garden, kennel, dog, opened);
        garden.Repaint("Room04_DogFed", "Set_Item_Dumpling01_00", dog.Gone(), fed);
        garden.Repaint("Room04_01", "Set_Item_Sword_00", cut);
    }

    /// <summary>The endings: both dogs at play in the garden, and for the bonus the five hairpins before them.</summary>
    static void AddEndings(View garden, Prop dog)
    {
        var playing = (Hana with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy }).StandingIn(dog.Bounds);
        var friend = (Kuro with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy }).StandingIn(
            dog.Bounds.Move(300, 40)
        );
        garden.Still(EndingPicture, dog.Gone(), playing, friend).Framing(Shot.Sheet.Part(.04f, .3f, .92f, .62f));
        // The five hairpins, found, stand in a fan on the gravel before the dogs.
        var pins = new Rect(380, 1080, 520, 240)
            .Columns(HairpinFlowers.Length, 8)
            .Select((place, i) => new Hairpin(HairpinFlowers[i]).At(place, (i - 2) * 12))
            .ToArray();
        garden
            .Still(BonusEndingPicture, [dog.Gone(), playing, friend, .. pins])
            .Framing(Shot.Sheet.Part(.04f, .3f, .92f, .62f));
    }

    /// <returns>The bamboo once cut.</returns>
    static Prop AddBamboo(View garden, BambooClump bamboo, Prop[] boxOpened)
    {
        var whole = garden
            .CloseUp("R04_Bamboo00_00", bamboo)
            .Button("Btn_R04_Bamboo00_01", bamboo.Node.Grow(60))
            .Repaint("R04_Bamboo00_BoxOpen", "CheckBox00", boxOpened);
        var drawn = Sword.At(Rect.Around(bamboo.Node.Centre, 420, 74), -20);
        whole.Frame("Movie_Bamboo00_00", drawn);
        var key = Key.Exit.At(bamboo.Hollow.Scale(.8f), 80);
        var cut = bamboo with { Cut = true };
        whole.Frame(
            "Movie_Bamboo00_01",
            cut,
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(bamboo.Node.Grow(40))
        );
        whole
            .Variant("R04_Bamboo00_01", "Set_Item_Sword_00", [cut, .. boxOpened])
            .PickUp("Item_LastKey_00", key.Bounds, 80);
        return cut;
    }

    /// <returns>What the box's opening changes, for the views that look on it.</returns>
    static Prop[] AddGardenBox(View garden, LiddedBox box)
    {
        var face = new DialFace(box.Front.Scale(1.1f), QY00_Answers.Box00) { Style = LockStyle.Lacquer };
        // Painted on the lid over each dial, the thing whose boxes give its letter: the fan or the unfolded paper.
        var marks = KeyMarks.Over(face, box.Bounds.Height * .2f, FanLabel, CraneLabel, FanLabel, CraneLabel, FanLabel);
        garden.Furnish(face, marks);
        var shut = garden.CloseUp("R04_Box00_00", box);
        shut.CloseUp("R04_Box00_01", box.Front)
            .Lock(face, "Btn_R04_ButtonBox00", "Btn_R04_EnterBox00")
            .Framing(face.Bounds.Union(marks.Bounds));
        var open = box with { Open = true };
        Prop[] opened = [open, face with { IsSolved = true }, marks.Gone()];
        shut.Variant("R04_Box00_02", "CheckBox00", opened)
            .PickUp("Item_Chopsticks_00", open.Inside.Part(.1f, .3f, .8f, .5f), 80);
        return opened;
    }

    static readonly Prop FanLabel = new FanIcon();
    static readonly Prop CraneLabel = new PaperIcon();

    /// <summary>The kennel's dog, hungry until it has its dumplings; then it fetches what it kept in the kennel.</summary>
    /// <returns>The dog once it has eaten.</returns>
    static Prop AddKennel(View garden, Kennel kennel, Prop dog, Prop[] boxOpened)
    {
        var view = garden
            .CloseUp("R04_DogHouse00_00", kennel.Bounds.Union(dog.Bounds))
            .Button("Btn_R04_DogHouse00_01", dog.Bounds);
        view.Frame(
            "Movie_Dog01_00",
            (Hana with { Mood = AnimalMood.Happy }).StandingIn(dog.Bounds),
            Dumpling.At(Rect.Around(dog.Bounds.At(.1f, .85f), 160, 60)),
            FeelingBeside(Emote.Kinds.Hearts, dog.Bounds)
        );
        view.Frame("Movie_Dog01_01", dog.Gone(), (Hana with { Pose = Dog.Poses.Eating }).StandingIn(dog.Bounds));
        var proud = (Hana with { Pose = Dog.Poses.Standing, Mood = AnimalMood.Happy }).StandingIn(dog.Bounds);
        view.Frame(
            "Movie_Dog01_02",
            dog.Gone(),
            proud,
            Sword.At(Rect.Around(dog.Bounds.At(.3f, .86f), dog.Bounds.Width * 1.3f, dog.Bounds.Width * .22f), -8),
            Sparkle(Rect.Around(dog.Bounds.At(.3f, .86f), dog.Bounds.Width * .5f))
        );
        var fed = (Hana with { Pose = Dog.Poses.Asleep }).StandingIn(dog.Bounds);
        view.Repaint("R04_DogHouse00_BoxOpen", "CheckBox00", boxOpened)
            .Repaint("R04_DogHouse00_Fed", "Set_Item_Dumpling01_00", dog.Gone(), fed);
        return fed;
    }
}
