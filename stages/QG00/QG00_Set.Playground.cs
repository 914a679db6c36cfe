using static Escape.Art.Palette;
using static Escape.Stages.QG00.Kindergarten;

namespace Escape.Stages.QG00;

public sealed partial class QG00_Set
{
    /// <summary>The seal's way down the slide and into the hole in the wall, from where it waits.</summary>
    public static readonly Vector2[] SealPath = [new(-125, 10), new(-235, 175), new(-340, 262), new(-460, 285)];

    void AddPlayground()
    {
        var slide = new PlaySlide(new(170, 430, 500, 580));
        var seal = new Seal().At(slide.Deck.OnTop(.56f, 150, 90));
        // A bar across the top of the slide, which keeps whoever waits on its deck from going down.
        var gate = new Slab(slide.Deck.OnTop(.02f, 44, 104).Move(0, 22), Orange, 10, 3).Live("SlideBar");
        var bolt = Things.Bolt.At(Rect.Around(gate.Bounds.At(.5f, .8f), 32));
        var swings = new Swings(new(760, 580, 440, 400), QG00_Answers.Box00);
        var gym = new JungleGym(new(660, 1030, 560, 230), QG00_Answers.Box01);
        var bar = new HorizontalBar(new(90, 1060, 400, 200));
        var mound = Things.Mound.At(bar.Bounds.OnFloor(.28f, 110, 46)).Live("Mound");
        var toyBox = new LiddedBox(new(265, 1300, 240, 175), Crayons[0]) { Style = LiddedBox.Styles.Tin, Trim = Paper };
        var muddyBox = new LiddedBox(new(850, 1300, 240, 175), Crayons[4])
        {
            Style = LiddedBox.Styles.Tin,
            Trim = Paper,
        };
        var buttons = new ButtonFace(BoxPanel(toyBox), QG00_Answers.Box00)
        {
            Style = LockStyle.Painted(Yellow),
            Motif = swings,
        };
        var dials = new DialFace(BoxPanel(muddyBox), QG00_Answers.Box01)
        {
            Style = LockStyle.Painted(Blue),
            Labels = [.. JungleGym.Frames.Select(frame => frame.Wanted.Shape)],
            Motif = new ColourChart(),
        };
        var mud = new Mud(dials.Bounds.Inset(-12, -4).Move(8, 0)).Live("Mud");

        var garden = Room(
                "Room02",
                [
                    Playground,
                    .. PlaygroundSurroundings,
                    swings,
                    slide,
                    seal,
                    gate,
                    bolt,
                    gym,
                    bar,
                    mound,
                    toyBox,
                    buttons,
                    muddyBox,
                    dials,
                    mud,
                    Toy("soccer-ball", 570, 1200, 70),
                    Noon,
                ]
            )
            .BackTo("Room00");

        Prop[] unbarred = [gate.Gone(), bolt.Gone()];
        Prop[] released = [seal.Gone(), .. unbarred, new SealTrail(slide)];
        // The boxes are repainted here, not only in their own close-ups, so that every close-up that glimpses one
        // shows it opened.
        garden
            .Repaint("Room02_03", "CheckBox00", toyBox with { Open = true })
            .Repaint("Room02_01", "Set_Item_WaterBucket_00", mud.Gone())
            .Repaint("Room02_04", "CheckBox01", muddyBox with { Open = true })
            .Repaint("Room02_02", "Set_Item_Spanner_00", released);

        AddSwings(garden, swings);

        AddLadybird(garden, "R02_Ladybird00_00", OneSpot);

        AddJungleGym(garden, gym);

        var (buried, pit) = AddMound(garden, bar, mound);

        glimpses["Room02"] = Steps(
            ("CheckBox00", [toyBox with { Open = true }]),
            ("Set_Item_Scoop_00", [pit]),
            ("Set_Item_WaterBucket_00", [mud.Gone()]),
            ("CheckBox01", [muddyBox with { Open = true }]),
            ("Set_Item_Spanner_00", released)
        );

        AddToyBox(garden, toyBox, buttons, buried, mound);

        AddMuddyBox(garden, muddyBox, dials, mud);

        AddSlide(garden, slide, seal, gate, bolt, unbarred, released);

        garden.Still(TitlePicture, mud.Gone(), Spot.StandingIn(new(470, 1050, 210, 200)));
    }

    /// <summary>The swings, whose lamps light in the order of the toy box's buttons.</summary>
    static void AddSwings(View garden, Swings swings)
    {
        var swinging = garden.CloseUp("R02_Swing00_00", swings);
        foreach (var (i, key) in swings.Code.ChoicesAt(0).Index())
            swinging.Sprite($"Anime_Swing{i:00}", Lamp(swings.Lamp(i), key.Look));
        foreach (var (name, badge) in TurnBadges("Anime_SwingTurn", QG00_Answers.Box00.Answer, swings.Turn))
            swinging.Sprite(name, badge);
        swinging.Sprite("Anime_SwingBeacon", new Indicator(new SwingBeacon(swings)) { Rest = Indicator.Hidden });
    }

    /// <summary>The red box of toys, whose buttons the swings' show orders, and the scoop inside it.</summary>
    static void AddToyBox(View garden, LiddedBox toyBox, ButtonFace buttons, View buried, Prop mound)
    {
        // The box is seen whole first, and its panel then fills the view, so that the first look reads as a box
        // to open rather than as keys to press.
        var shutBox = garden.CloseUp("R02_Box00_00", toyBox).Framing(toyBox.Bounds.Grow(70));
        // The mound behind the box opens from here, shut or open, as from the bars.
        shutBox.Opens(buried, mound.Bounds.Grow(20));
        shutBox
            .CloseUp("R02_Box00_01", buttons)
            .Framing(buttons.Bounds.Scale(.8f))
            .Lock(buttons, "Btn_R02_ButtonBox00Button", "Btn_R02_EnterBox00");
        shutBox
            .Variant("R02_Box00_02", "CheckBox00", toyBox with { Open = true })
            .PickUp("Item_Scoop_00", toyBox.Inside.Scale(1.2f).Move(0, 22), turn: 25)
            // The mound lies in full view behind the open box, and opens from here as from the bars.
            .Opens(buried, mound.Bounds.Grow(20));
    }

    /// <summary>The blue box under the mud, which the rag and the water wash off its dials.</summary>
    static void AddMuddyBox(View garden, LiddedBox muddyBox, DialFace dials, Mud mud)
    {
        var dirty = garden.CloseUp("R02_Box01_00", muddyBox).Button("Btn_R02_Box01_01", mud);
        dirty.Frame("Movie_Box01_00", Things.Rag.At(mud.Bounds.Part(.04f, .05f, .36f, .9f), -10));
        dirty.Frame(
            "Movie_Box01_01",
            mud.Becomes(new Mud(mud.Bounds.Part(.45f, 0, .55f, 1))),
            Things.Rag.At(mud.Bounds.Part(.3f, 0, .4f, .9f), -20),
            Sparkle(mud.Bounds.Part(0, -.2f, .3f, .6f))
        );
        dirty
            .Variant("R02_Box01_01", "Set_Item_WaterBucket_00", mud.Gone())
            .Lock(dials, "Btn_R02_ButtonBox01", "Btn_R02_EnterBox01")
            .Variant("R02_Box01_02", "CheckBox01", muddyBox with { Open = true })
            .Framing(muddyBox.Bounds.Grow(30))
            .PickUp("Item_CardKey01_00", muddyBox.Inside.Scale(.7f).Move(0, 10), turn: -10);
    }

    /// <summary>The slide barred at its top, from which the seal rides down into the tunnel once the bolt is undone.</summary>
    static void AddSlide(
        View garden,
        PlaySlide slide,
        Placed seal,
        Prop gate,
        Prop bolt,
        Prop[] unbarred,
        Prop[] released
    )
    {
        var barred = garden.CloseUp("R02_Slide00_00", slide).Framing(slide.Bounds.Move(-70, 0));
        barred
            .CloseUp("R02_Slide00_01", seal.Bounds.Union(gate))
            .Button("Btn_R02_Slide00_02", gate)
            .Frame(
                "Movie_Slide00_00",
                new Spanner().At(Rect.Around(bolt.Bounds.Centre + new Vector2(38, 32), 120), 220)
            );
        barred
            .Frame("Movie_Slide00_01", [seal.Gone(), .. unbarred])
            .Sprite("Movie_Slide00_01_azarashi", new Seal { Mood = AnimalMood.Happy }.At(seal));
        // The last of the ride, held still: the seal shoots head first into the tunnel at the foot of the slide, the
        // same blue tube that comes out in the classroom.
        var mouth = new Vector2(108, 925);
        barred.Frame(
            "Movie_Slide00_02",
            [
                .. released,
                new SpeedLines(Rect.Around(mouth + new Vector2(150, -20), 200, 120), Paper),
                new Seal { Mood = AnimalMood.Happy }.At(Rect.Around(mouth + new Vector2(44, -6), 120, 72), -12),
            ]
        );
        barred.Variant("R02_Slide00_02", "Set_Item_Spanner_00", released);
    }

    /// <summary>The jungle gym, whose frames give the blue box's shapes.</summary>
    static void AddJungleGym(View garden, JungleGym gym)
    {
        // The bracelet at the gym's foot opens the gym as the gym does.
        var bracelet = gym.Bounds.OnFloor(-.04f, 54, 54);
        garden
            .CloseUp("R02_JungleGym00_00", gym.Bounds.Union(bracelet))
            // Framed high, so that the blue box in front, which is worked from the playground, does not lie under
            // the way back: this view leaves it out, and the bars' view keeps no more than its lid at the foot.
            .Framing(gym.Bounds.Move(0, -300))
            .PickUp("Item_ExtraItem_02", bracelet)
            .CloseUp("R02_JungleGym00_01", gym.Bars)
            .Framing(gym.Bars.Scale(.84f).Move(0, -200));
    }

    /// <summary>The mound under the horizontal bar, where the scoop digs up the second locker key.</summary>
    static (View Buried, Prop Pit) AddMound(View garden, Prop bar, Placed mound)
    {
        var buried = garden
            .CloseUp("R02_HorizontalBar00_00", bar)
            // Framed high, so that the panel of the red box in front does not lie under the way back.
            .Framing(bar.Bounds.Move(0, -120))
            .CloseUp("R02_HorizontalBar00_02", mound)
            .Button("Btn_R02_HorizontalBar00_03", mound);
        var pit = mound.Becomes(Things.Pit.At(mound));
        buried.Frame(
            "Movie_HorizontalBar00_00",
            pit,
            LockerKeys[1].At(mound.Bounds.Part(.2f, .3f, .4f, .5f), -20),
            Things.Scoop.At(mound.Bounds.Part(.5f, -.7f, .5f, 1.5f), 30)
        );
        buried.Variant("R02_HorizontalBar00_03", "Set_Item_Scoop_00", pit);
        return (buried, pit);
    }

    // Kept smaller, so that it stays on the narrow wall of the building.
    static readonly Prop OneSpot = LadybirdSticker(1, 104, 755, 200);

    /// <summary>The tree, the fence and the flowers round the playground, the corner of the building, and the bunting.</summary>
    static Prop[] PlaygroundSurroundings =>
        [
            new GardenTree(new(820, 230, 440, 640), Blossom, TreeStyle.Broadleaf),
            new Fence(new(-100, 740, 1500, 130), Paper, FenceStyle.Picket),
            new FlowerBed(new(660, 815, 130, 70), Red, Yellow, Pink, Red),
            new Schoolhouse(new(-200, 300, 400, 700)),
            OneSpot,
            new Bunting(new(200, 310, 760, 110), Crayons) { Count = 10 },
        ];

    static Rect BoxPanel(LiddedBox box) => box.Bounds.Part(.05f, .41f, .9f, .55f);
}
