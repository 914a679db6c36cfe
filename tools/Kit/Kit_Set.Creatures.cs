/*
 * Builds named showcase views of penguins, mice, bears, birds and chickens and hands each one to
 * Room as a back-to-front list of props. AddCreatures calls one method per family. Such a method
 * makes a plain animal, derives variants from it with record copies, and passes them to Creature,
 * which sets them out in a row, or to CloseUp, which enlarges a single one. The static sketches
 * are small accessories in their own units, shared between views and sized only when an animal
 * holds them or At places them. No method leaves state behind for another, so the families can be
 * changed separately.
 */
namespace Escape.Tools;

public sealed partial class Kit_Set
{
    /// <summary>
    /// The tail is drawn first because it starts at x 74 while the body reaches 80, so the body
    /// covers the join. The eye comes last to lie on top of both.
    /// </summary>
    static readonly Prop Fish = new Sketch(
        new(0, 0, 100, 44),
        (b, _) =>
        {
            b.Mould("M74 22 L98 4 Q92 22 98 40Z", 0x8fb4cc, 2);
            b.Mould("M4 22 Q30 0 62 6 Q80 12 80 22 Q80 32 62 38 Q30 44 4 22Z", 0xb8d2e2, 3);
            b.Stroke("M50 10 Q44 22 50 34", 0x8fb4cc, 2);
            b.Disc(new(20, 19), 3.4f, 0x3b2628, 0);
        }
    );

    /// <summary>
    /// The lighter top face follows the upper outline of the block drawn before it, closing at y
    /// 24, so the two paths must change together. Two holes lie below that edge on the front and
    /// the third, at y 14 to 20, on the top face.
    /// </summary>
    static readonly Prop Cheese = new Sketch(
        new(0, 0, 90, 64),
        (b, _) =>
        {
            b.Mould("M4 24 L70 4 Q86 10 86 24 V58 H4Z", 0xf6c84a, 3);
            b.Shape("M4 24 L70 4 Q86 10 86 24Z", 0xfbe08a);
            b.Oval(new(20, 34, 14, 11), 0xdca534, -.3f);
            b.Oval(new(54, 42, 18, 12), 0xdca534, -.3f);
            b.Oval(new(60, 14, 10, 6), 0xe8b640, -.3f);
        }
    );

    /// <summary>
    /// The crown reaches y 50 and so overlaps the brim, which starts at 40, leaving no gap. The red
    /// band repeats the crown's left edge and width, 16 and 58, and has to follow them if the crown
    /// is resized.
    /// </summary>
    static readonly Prop Hat = new Sketch(
        new(0, 0, 90, 60),
        (b, _) =>
        {
            b.Plump(new(0, 40, 90, 20), 0x4b4660);
            b.Slab(new(16, 0, 58, 50), 0x4b4660, 8, 4);
            b.Fill(new(16, 32, 58, 9), Palette.Red);
        }
    );

    /// <summary>
    /// The 45 given to BothSides is half of the 90 unit width, so it must move with the bounds or
    /// the lenses will sit off centre. The gleams are drawn after the lenses, which would otherwise
    /// hide them.
    /// </summary>
    static readonly Prop Sunglasses = new Sketch(
        new(0, 0, 90, 30),
        (b, _) =>
        {
            b.Stroke("M2 8 H88", 0x3d3646, 3);
            b.BothSides(45, () => b.Slab(new(4, 4, 34, 24), 0x3d3646, 10, 2));
            b.BothSides(45, () => b.Gleam("M10 10 L16 8", 3));
        }
    );

    /// <summary>
    /// The leaf rises to y -6, above the top of the bounds, so it is the limb and not the leaf that
    /// fills the box this prop is placed by.
    /// </summary>
    static readonly Prop Branch = new Sketch(
        new(0, 0, 200, 20),
        (b, _) =>
        {
            b.Tubing("M0 10 Q100 4 200 12", Palette.Walnut, 10);
            b.Mould("M150 8 Q170 -10 190 -6 Q176 8 150 8Z", Palette.Green, 2);
        }
    );

    static readonly Prop Honey = new Jar(0xd98a3e)
    {
        Liquid = 0xe8a030,
        Level = .75f,
        Open = true,
    };

    partial void AddCreatures()
    {
        AddPenguins();
        AddMice();
        AddBears();
        AddBirds();
        AddChickens();
    }

    /// <summary>
    /// The dog and the pig at the back, as the measure that the creatures in front of them keep, each creature standing
    /// in a slot <paramref name="height"/> high.
    /// </summary>
    void Creature(string name, float height, params Prop[] creatures)
    {
        // Where the moods are shown, the dog looks surprised, the mood that came with these creatures.
        var mood = name.EndsWith("_Moods", StringComparison.Ordinal) ? AnimalMood.Surprised : AnimalMood.Calm;
        // Both animals have their feet at y 1120 (800 + 320 and 860 + 260). That is above the 1300
        // and 1420 on which the creatures stand, which is what makes them read as further back.
        Prop[] measure =
        [
            new Dog(DogCoat.Shiba) { Mood = mood }.StandingIn(new(30, 800, 340, 320)),
            new Pig().StandingIn(new(960, 860, 300, 260)),
        ];
        // Shares 1240 units among the creatures: five get 248 each, seven about 177. An empty list
        // divides a float by zero, which gives infinity rather than an exception, and Place is
        // then never called.
        var across = 1240f / creatures.Length;
        Prop Place(Prop creature, int i)
        {
            // Leaves 8 units free on either side, so with five creatures the first slot runs from
            // x 28 to 260 and the second starts at 276. Even positions stand at y 1420 and odd
            // ones at 1300, which staggers the row. Taking the height from that line keeps the
            // feet level whatever height is asked for: at 300 the tops are at 1120 and 1000.
            var slot = new Rect(20 + across * i + 8, (i % 2 == 0 ? 1420 : 1300) - height, across - 16, height);
            // A Small is unwrapped here and its inner prop is placed in a lower box sharing the
            // slot's foot and middle: .4 of a 240 slot gives 96. Only a Small passed directly is
            // recognised, so one wrapped in a Group would be fitted to the whole slot.
            return creature is Small small
                ? small.Thing.StandingIn(Rect.Standing(slot.MidX, slot.Bottom, slot.Width, height * small.Share))
                : creature.StandingIn(slot);
        }
        // Select passes the position as the second argument, so the order of the arguments decides
        // both the column and the front or back line.
        var placed = creatures.Select(Place);
        // The list order is the depth order: the room, the dog and pig, the creatures over them,
        // and the daylight over everything.
        Room(name, [Showroom, .. measure, .. placed, Daylight]);
    }

    /// <summary>A creature that stands only a <paramref name="Share"/> of its slot's height, at the foot of it.</summary>
    sealed record Small(Prop Thing, float Share) : Prop(Thing.Bounds)
    {
        /// <summary>
        /// Forwards to the inner prop without applying Share, because the scaling is done by the
        /// box that Creature chooses.
        /// </summary>
        public override void Draw(Brush b) => Thing.Draw(b);
    }

    /// <summary>One creature scaled up to fill the view, as a close-up shows it.</summary>
    void CloseUp(string name, Prop creature) =>
        Room(name, Showroom, creature.StandingIn(new(100, 200, 1080, 1200)), Daylight);

    void AddPenguins()
    {
        // Each variant below is a copy made by "with", so this plain penguin keeps its default
        // pose and mood, and a variant only states what differs from it.
        var penguin = new Penguin();
        Creature(
            "Kit_Penguin",
            300,
            penguin,
            penguin with
            {
                Pose = Penguin.Poses.Waddling,
                Mood = AnimalMood.Happy,
            },
            penguin with
            {
                Carrying = Fish,
            },
            penguin with
            {
                Pose = Penguin.Poses.Asleep,
            },
            penguin with
            {
                Holding = Fish,
                Mood = AnimalMood.Happy,
            }
        );
        // The last entry dresses the plain penguin. The glasses and hat take their places from the
        // same instance that is drawn, so giving the drawn one another pose means reading Eyes and
        // Crown from that pose too.
        Creature(
            "Kit_Penguin_Moods",
            300,
            penguin with
            {
                Mood = AnimalMood.Happy,
            },
            penguin with
            {
                Mood = AnimalMood.Sad,
            },
            penguin with
            {
                Mood = AnimalMood.Surprised,
            },
            penguin with
            {
                Mood = AnimalMood.EyesShut,
            },
            new Group(penguin, Sunglasses.At(penguin.Eyes), Hat.At(penguin.Crown))
        );
        CloseUp("Kit_Penguin_Close", penguin with { Mood = AnimalMood.Happy });
    }

    void AddMice()
    {
        var mouse = new Mouse();
        // Six mice share the row, so each slot is about 191 wide and only 150 high, half the
        // penguins' height, which keeps the mice small beside the dog and pig.
        Creature(
            "Kit_Mouse",
            150,
            mouse,
            mouse with
            {
                Holding = Cheese,
                Mood = AnimalMood.Happy,
            },
            mouse with
            {
                Pose = Mouse.Poses.Eating,
                Holding = Cheese,
                Colour = Mouse.Brown,
            },
            mouse with
            {
                Pose = Mouse.Poses.Peeping,
                Mood = AnimalMood.Surprised,
            },
            mouse with
            {
                Pose = Mouse.Poses.Asleep,
                Colour = Mouse.White,
            },
            mouse with
            {
                Holding = Key.Exit.At(new(0, 0, 70, 70), -70),
                Mood = AnimalMood.Happy,
            }
        );
        Creature(
            "Kit_Mouse_Moods",
            150,
            mouse with
            {
                Mood = AnimalMood.Happy,
            },
            mouse with
            {
                Mood = AnimalMood.Sad,
            },
            mouse with
            {
                Mood = AnimalMood.Surprised,
            },
            mouse with
            {
                Mood = AnimalMood.EyesShut,
            },
            mouse with
            {
                Pose = Mouse.Poses.Peeping,
                Holding = Key.Exit.At(new(0, 0, 70, 70), -10),
            }
        );
        CloseUp("Kit_Mouse_Close", mouse with { Holding = Cheese, Mood = AnimalMood.Happy });
    }

    void AddBears()
    {
        var bear = new Bear();
        // Kept only to be measured: the hat in the moods view goes on a sitting bear, so its place
        // is read from a bear in that pose and not from the plain one.
        var sitting = bear with { Pose = Bear.Poses.Sitting };
        // Four bears get slots 294 wide and 340 high, the tallest of these rows.
        Creature(
            "Kit_Bear",
            340,
            bear,
            bear with
            {
                Pose = Bear.Poses.Sitting,
                Mood = AnimalMood.Happy,
            },
            bear with
            {
                Pose = Bear.Poses.Eating,
                Holding = Honey,
                Mood = AnimalMood.Happy,
            },
            bear with
            {
                Pose = Bear.Poses.Asleep,
            }
        );
        Creature(
            "Kit_Bear_Moods",
            300,
            bear with
            {
                Pose = Bear.Poses.Sitting,
                Mood = AnimalMood.Sad,
            },
            bear with
            {
                Pose = Bear.Poses.Sitting,
                Mood = AnimalMood.Surprised,
                Colour = Bear.Black,
            },
            bear with
            {
                Mood = AnimalMood.EyesShut,
                Colour = Bear.Polar,
            },
            new Group(bear with { Pose = Bear.Poses.Sitting, Holding = Fish }, Hat.At(sitting.Crown))
        );
        CloseUp("Kit_Bear_Close", bear with { Pose = Bear.Poses.Eating, Holding = Honey, Mood = AnimalMood.Happy });
    }

    void AddBirds()
    {
        var bird = new Bird();
        // Each branch is placed from the bird's own perch, grown by 16, and grouped with the bird
        // so that both are scaled together into the slot. The sleeping bird uses the plain bird's
        // perch as well, so this relies on the two poses sharing one.
        Creature(
            "Kit_Bird",
            150,
            new Group(bird, Branch.At(bird.Perch.Grow(16))),
            bird with
            {
                Pose = Bird.Poses.Flying,
                Colour = Bird.Yellow,
                Mood = AnimalMood.Happy,
            },
            bird with
            {
                Pose = Bird.Poses.InNest,
                Colour = Bird.Brown,
                Breast = 0xf2a07a,
            },
            new Group(bird with { Pose = Bird.Poses.Asleep, Colour = Bird.Red }, Branch.At(bird.Perch.Grow(16))),
            bird with
            {
                Carrying = Key.Exit.At(new(0, 0, 60, 30)),
            }
        );
        Creature(
            "Kit_Bird_Moods",
            150,
            bird with
            {
                Mood = AnimalMood.Happy,
            },
            bird with
            {
                Mood = AnimalMood.Sad,
            },
            bird with
            {
                Mood = AnimalMood.Surprised,
            },
            bird with
            {
                Mood = AnimalMood.EyesShut,
            },
            new Group(bird, Hat.At(bird.Crown))
        );
        CloseUp("Kit_Bird_Close", bird with { Mood = AnimalMood.Happy });
    }

    void AddChickens()
    {
        var hen = new Chicken();
        var chick = new Chick();
        // The three chicks are wrapped in Small because a bare chick would be fitted to the same
        // 240 high slot as a hen. At .4 they get boxes 96 high. They still take a full column
        // each, so seven entries narrow every slot to about 161.
        Creature(
            "Kit_Chicken",
            240,
            hen,
            hen with
            {
                Pose = Chicken.Poses.Pecking,
                Colour = Chicken.Brown,
            },
            hen with
            {
                Pose = Chicken.Poses.Sitting,
                Eggs = 3,
                Mood = AnimalMood.Happy,
            },
            hen with
            {
                Pose = Chicken.Poses.Asleep,
                Colour = Chicken.Brown,
            },
            new Small(chick, .4f),
            new Small(chick with { Pose = Chick.Poses.Pecking }, .4f),
            new Small(chick with { Pose = Chick.Poses.Asleep }, .4f)
        );
        Creature(
            "Kit_Chicken_Moods",
            240,
            hen with
            {
                Mood = AnimalMood.Happy,
            },
            hen with
            {
                Mood = AnimalMood.Sad,
            },
            hen with
            {
                Mood = AnimalMood.Surprised,
            },
            hen with
            {
                Carrying = Key.Exit.At(new(0, 0, 60, 30)),
            },
            new Small(chick with { Mood = AnimalMood.Happy }, .4f),
            new Small(chick with { Mood = AnimalMood.Surprised }, .4f)
        );
        // The chick's box is in the hen's own units, not the room's. The group is enlarged as a
        // whole afterwards, so the chick keeps its size and place relative to the hen.
        CloseUp("Kit_Chicken_Close", new Group(hen, chick.At(new(110, 110, 60, 60))));
    }
}
