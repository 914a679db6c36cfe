/*
 * Builds the snowy bath yard, Room05, along with its close-ups, its changed states and the bonus
 * ending picture. AddBathYard makes the props, registers the room, and then hands the view and the
 * shared props to AddFurnace, AddMortar and AddSnowman, which attach their own close-ups to it.
 * Two results are prepared once and reused across views: the finished mortar, and the set of
 * changes that follow from lighting the furnace. Flag names such as Set_Item_Match_01 tie the
 * states together, so the room and its close-ups change on the same flag.
 */
using static Escape.Stages.VE00.Shogatsu;

namespace Escape.Stages.VE00;

public sealed partial class VE00_Set
{
    void AddBathYard()
    {
        var beam = new Block(new(40, 150, 520, 34), Keyaki, .06f);
        // The strings start at x 70, 130 and 190, each 50 wide, which leaves a gap of 10. Their
        // top, 184, is the underside of the beam (150 + 34), so moving the beam means moving them
        // too.
        Prop[] strings =
        [
            .. new[] { 4, 4, 4 }.Select((count, i) => new PersimmonString(count).At(new(70 + i * 60, 184, 50, 300))),
        ];
        // The board draws its order from VE00_Answers.Shelf01, the same value that the second
        // tansu lock checks, and the persimmon bunch is that lock's motif. Clue and lock therefore
        // stay in step when the answer changes.
        var signs = Board(
            new(270, 200, 260, 300),
            new Group(
                new OrderClue(new(70, 130, 430, 370), VE00_Answers.Shelf01, Ranking.Hanging) { Seed = 4 },
                new PersimmonBunch().At(new(0, 20, 60, 60)),
                new DownArrow().At(new(0, 128, 50, 250))
            )
        );
        var tub = new Bath(new(60, 1000, 520, 200), new Planks(Hinoki)) { Water = HotSpring }.Live("BathTub");
        var furnace = new Stove(new(620, 820, 220, 290), Iron).Live("Furnace");
        var snowman = new YardSnowman(new(1000, 640, 230, 340), Nose: true, Melted: false).Live("Snowman");
        var dog = Yuki.StandingIn(Rect.Standing(900, 990, 190, 180)).Live("WhiteDog");
        var mortar = new Mortar(new(840, 1090, 360, 300), HasHandle: false, Pounded: false).Live("Mortar");
        var stool = new Chair(new(600, 1200, 170, 150), Keyaki) { HasBack = false, Style = FurnitureStyle.Japanese };
        var ozoni = new OzoniTray().At(stool.Top.OnTop(.5f, 150, 100)).Live("BathOzoni");

        var yard = Room(
                "Room05",
                new OutdoorShell(SnowyHills, new SnowCover()) { GroundLine = 940 },
                new Fence(new(0, 730, 1280, 230), BambooGreen, FenceStyle.Bamboo) { Snowy = true },
                beam,
                strings[0],
                strings[1],
                strings[2],
                signs,
                tub,
                furnace,
                snowman,
                dog,
                mortar,
                stool,
                ozoni,
                new Snowfall(),
                YardLight
            )
            .BackTo("Room02")
            .PickUp("Item_ExtraItem_03", Rect.Around(tub.Bounds.At(.92f, -.05f), 36));
        // These are the changes brought by the fire, shared by the room, the bath, the snowman
        // view and the bonus picture. The lit furnace must stay first, because AddFurnace takes it
        // as warm[0].
        var warm = new Prop[]
        {
            furnace.Becomes(furnace with { Lit = true }),
            new Steam(tub.Bounds.Part(0, -.8f, 1, .9f)),
            snowman.Becomes(snowman with { Nose = false, Melted = true }),
            dog.Becomes(Yuki.StandingIn(Rect.Standing(tub.Bounds.Right - 40, tub.Bounds.Top + 30, 170, 160))),
        };
        // The handle goes in and the rice is pounded in one go: every view of the mortar shows it done from then on.
        var pounded = mortar.Becomes(mortar with { HasHandle = true, Pounded = true });
        // The second state repeats the pounded mortar beside the warm changes, so lighting the
        // fire doesn't put the mortar back to its first look.
        yard.Repaint("Room05_01", "Set_Item_WoodenStick_00", pounded)
            .Repaint("Room05_02", "Set_Item_Match_01", [pounded, .. warm]);

        yard.CloseUp("R05_Persimmon00_00", beam.Bounds.Union(signs.Bounds).Grow(20));
        yard.CloseUp("R05_Ozoni02_00", stool.Bounds.Union(ozoni.Bounds).Grow(30));
        // The frame grows by 40 at the sides and 140 above and below, then shifts up 60. For the
        // tub at (60, 1000, 520, 200) that gives a top edge of 800, which leaves room for the
        // steam starting at 840.
        var bath = yard.CloseUp("R05_BathTab00_00", tub.Bounds.Inset(-40, -140).Move(0, -60));
        // The button lies where warm puts the dog, at (540, 1030) with size 170 by 160. The
        // numbers are written out in both places and have to be changed together.
        bath.Variant("R05_BathTab00_01", "Set_Item_Match_01", warm)
            .Button("Btn_R05_BathTab00_01", Rect.Standing(tub.Bounds.Right - 40, tub.Bounds.Top + 30, 170, 160));
        yard.Still(
                BonusEndingPicture,
                [
                    .. warm,
                    mortar.Becomes(mortar with { HasHandle = true, Pounded = true }),
                    (Hachi with { Mood = AnimalMood.Happy, Pose = Dog.Poses.Begging }).StandingIn(
                        new(640, 1120, 230, 220)
                    ),
                    new Battledore().At(new(420, 1040, 110, 220), -20),
                    new Battledore().At(new(520, 1030, 110, 220), 15),
                ]
            )
            .Framing(Shot.Sheet.Part(.05f, .3f, .9f, .6f));
        AddFurnace(yard, furnace, warm, pounded);
        AddMortar(yard, mortar);
        AddSnowman(yard, snowman, dog, warm, pounded);
        // Each call covers one direction, so the pair is declared twice to let either view open
        // beside the other.
        OpensBeside("R05_Snowman00_00", "R05_Furnace00_00");
        OpensBeside("R05_Furnace00_00", "R05_Snowman00_00");
    }

    /// <summary>
    /// Takes the furnace from cold, to open with a pine cone laid inside, to lit. Both later states
    /// are variants of the cold view, while the lighting frames belong to the laid one, since that
    /// is where the match is used.
    /// </summary>
    static void AddFurnace(View yard, Stove furnace, Prop[] warm, Prop pounded)
    {
        var cold = yard.CloseUp("R05_Furnace00_00", furnace.Bounds.Grow(50))
            .Button("Btn_R05_Furnace00_01", furnace.Bounds);
        // The frame reaches x 890 and y 1160, and the mortar starts at (840, 1090), so a corner of
        // the mortar shows here and has to follow its pounded state.
        cold.Repaint("R05_Furnace00_00_Pounded", "Set_Item_WoodenStick_00", pounded);
        var cone = new PineCone().At(Rect.Around(furnace.Inside.Centre, 80, 100), 70);
        // The mortar counts as pounded by now: pounding yields the second wooden tag, that tag
        // leads to the meat on the tansu's second shelf, and the dog brings a pine cone after
        // being fed.
        var laid = cold.Variant(
                "R05_Furnace00_01",
                "Set_Item_Pinecone_00",
                furnace with
                {
                    Open = true,
                    Contents = [cone],
                },
                pounded
            )
            .Button("Btn_R05_Furnace00_02", furnace.Bounds);
        // The frames run from a burning match at the opening, to the open furnace alight, to the
        // closed furnace with steam. The steam begins one furnace width to the left, on the tub's
        // side.
        laid.Frame(
            "Movie_Furnace00_00",
            new Matchstick { Lit = true }.At(Rect.Around(furnace.Inside.At(.5f, .3f), 40, 140), 40)
        );
        laid.Frame("Movie_Furnace00_01", furnace with { Open = true, Lit = true });
        laid.Frame("Movie_Furnace00_02", furnace with { Lit = true }, new Steam(furnace.Bounds.Part(-1, -.6f, 2, .7f)));
        cold.Variant("R05_Furnace00_02", "Set_Item_Match_01", warm[0], pounded);
    }

    static void AddMortar(View yard, Mortar mortar)
    {
        // The bar's area is stretched 200 both ways and then raised 200, so its lower end stays
        // level with the bottom of the hole while its top stands 400 above the hole's top.
        var empty = yard.CloseUp("R05_Mill00_00", mortar.Bounds.Grow(40))
            .Placement(
                "Set_WoodenStick_00",
                new WoodenBar().At(mortar.Hole.Inset(-0, -200).Move(0, -200)),
                "Set_Item_WoodenStick_00"
            )
            .Button("Btn_R05_Mill00_01", mortar.Bounds);
        // The handle is shown raised first, then down on the finished rice with impact arcs.
        empty.Frame("Movie_Mill00_00", mortar with { HasHandle = true, Raised = true });
        empty.Frame(
            "Movie_Mill00_01",
            mortar with
            {
                HasHandle = true,
                Pounded = true,
            },
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(Rect.Around(mortar.Bounds.At(.3f, .35f), 160))
        );
        // Uses the same flag as the placement above, so setting the stick leads straight to the
        // pounded mortar and to the tag that fits the tansu's second slot.
        empty
            .Variant("R05_Mill00_01", "Set_Item_WoodenStick_00", mortar with { HasHandle = true, Pounded = true })
            .PickUp("Item_WoodenTag01_00", Rect.Around(mortar.Bounds.At(.3f, .2f), 80, 110), -10);
    }

    /// <summary>
    /// Snowman and dog share one close-up and one button, because feeding the dog also alters the
    /// snowman. The view has a state for the pounded mortar, one for the fed dog and one for the
    /// melted snowman.
    /// </summary>
    static void AddSnowman(View yard, YardSnowman snowman, Prop dog, Prop[] warm, Prop pounded)
    {
        var view = yard.CloseUp("R05_Snowman00_00", snowman.Bounds.Union(dog.Bounds).Grow(40))
            .Button("Btn_R05_Snowman00_01", snowman.Bounds.Union(dog.Bounds));
        // The nose is still there in the first dog frame and gone from the second onward. The fed
        // state uses this same prop, so the view agrees with the end of the animation.
        var noseless = snowman.Becomes(snowman with { Nose = false });
        view.Repaint("R05_Snowman00_00_Pounded", "Set_Item_WoodenStick_00", pounded)
            .Repaint("R05_Snowman00_00_Fed", "Set_Item_MeatBone01_00", noseless, pounded);
        view.Frame(
            "Movie_Dog02_00",
            dog.Becomes((Yuki with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy }).StandingIn(dog.Bounds)),
            new Figure("meat-on-bone").At(Rect.Around(dog.Bounds.At(-.1f, .3f), 110))
        );
        view.Frame(
            "Movie_Dog02_01",
            dog.Becomes(
                (Yuki with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy }).StandingIn(dog.Bounds.Move(80, -80))
            ),
            noseless
        );
        view.Frame(
            "Movie_Dog02_02",
            noseless,
            dog.Becomes((Yuki with { Mood = AnimalMood.Happy, Carrying = new PineCone() }).StandingIn(dog.Bounds)),
            Feeling(Emote.Kinds.Hearts, Rect.Around(dog.Bounds.At(.9f, 0), 80))
        );
        // Once warm is applied the dog has moved to the tub and the snowman has melted, and the
        // key lies at the centre of the heap. The position comes from the snowman as first built.
        view.Variant("R05_Snowman00_01", "Set_Item_Match_01", [.. warm, pounded])
            .PickUp("Item_WarehouseKey_00", Rect.Around(snowman.Heap.Centre, 120, 80), 20);
    }
}
