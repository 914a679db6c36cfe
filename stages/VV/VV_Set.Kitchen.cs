using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

public sealed partial class VV_Set
{
    /// <summary>How far the mill's drawer lid slides away once the stone has turned.</summary>
    public const float LidSlide = 300;

    /// <summary>The sizes at which the rice cake on the grill rests in one round, as shares of its own.</summary>
    public static readonly float[] RiceCakeBeats = [1, 2, 1, 1.4f, 1];

    /// <summary>How much of the grill's net the rice cake covers at its usual size: the large one, twice as big, nearly all.</summary>
    public const float RiceCakeOnNet = .45f;

    void AddKitchen()
    {
        var abacus = new DialFace(new(90, 400, 380, 240), VV_Answers.Abacus00)
        {
            Style = LockStyle.Wood,
            Motif = new Figure("abacus"),
        };
        var drawer = new Cabinet(new(190, 660, 180, 130), Cedar)
        {
            Style = FurnitureStyle.Japanese,
            Hung = true,
            Double = true,
        };
        var flag = new Banner(new(520, 260, 170, 330), RiceWhite, new Figure("shaved-ice")).Live("IceFlag");
        var hob = new Block(new(500, 900, 300, 200), Limewash.Tone(-.1f), .3f);
        var steamer = new SteamerStack(new(540, 700, 220, 210)).Live("Steamer");
        var mill = new StoneMill(new(880, 860, 330, 250)).Live("StoneMill");
        var spout = new WaterSpout(new(1150, 560, 130, 80));
        var pipe = new Tubing(
            Rect.Edges(900, 560, 1240, 900),
            $"M{spout.Mouth.X} {spout.Mouth.Y} L{mill.Spout.Left} {mill.Spout.MidY}",
            Bamboo,
            26
        );
        var grill = new Grill(new(140, 1120, 260, 220), Lit: true).Live("Grill");
        var cake = grill.Net.Width * RiceCakeOnNet;
        var mochi = new Mochi().At(Rect.Standing(grill.Net.MidX, grill.Net.Top + 20, cake, cake * .75f));

        var kitchen = Room(
                "Room03",
                Kitchen,
                drawer,
                abacus,
                flag,
                new RoomWindow(new(760, 300, 250, 200), DarkCedar) { Style = WindowStyle.Shoji },
                new WallShelf(new(780, 560, 300, 44), Cedar) { Style = FurnitureStyle.Japanese },
                new Jar(Lacquer).StandingIn(new(800, 470, 80, 90)),
                new Jar(Clay.Tone(-.15f)).StandingIn(new(905, 480, 70, 80)),
                new Canister(new(1020, 480, 56, 84), Matcha),
                new PaperLantern(new(1090, 200, 90, 140), Vermilion),
                spout,
                hob,
                new Hollow(new(580, 980, 140, 100), Charcoal, .08f),
                new Embers(new(600, 1020, 100, 50)),
                steamer,
                mill,
                new MillStone(mill.Stone),
                new DrawerLid(mill.Drawer),
                grill,
                mochi,
                new Bucket(Cedar) { Wooden = true }.StandingIn(new(440, 1330, 130, 130)),
                new Steam(new(520, 560, 260, 200)) { Density = .25f },
                Spring
            )
            .BackTo("Room01");

        var solved = kitchen
            .CloseUp("R03_Abacus00_00", abacus.Bounds.Union(drawer.Bounds).Inset(-30, -30))
            .Lock(abacus, "Btn_R03_Abacus", "Btn_R03_EnterAbacus")
            .Variant("R03_Abacus00_01", "Abacus00", abacus with { IsSolved = true }, drawer with { Open = true });
        solved.PickUp("Item_PlateKey01_00", drawer.Inside.Scale(.7f));
        kitchen
            .CloseUp("R03_IceFlag00_00", flag.Bounds.Inset(-40, -30))
            .PickUp("Item_ExtraItem_02", Rect.Around(flag.Bounds.At(.5f, .95f), 50));
        var buns = VV_Answers.Shlef02.Answer.Select(colour => new Bun(VV_Answers.Crests[colour])).ToArray<Prop>();
        var steamerLook = kitchen.CloseUp("R03_Steamer00_00", steamer.Bounds.Inset(-60, -40));
        steamerLook
            .CloseUp("R03_Steamer00_01", steamer.Bounds.Part(0, 0, 1, .4f))
            .Showing(
                new Plaster(Limewash.Tone(-.1f)).Over(Shot.Sheet.Grow(300)),
                new SteamerTray(Shot.Sheet.Part(.02f, .2f, .96f, .6f), buns)
            );
        AddMill(kitchen, mill, pipe, spout);
        AddGrill(kitchen, grill, mochi, steamerLook);
    }

    void AddMill(View kitchen, StoneMill mill, Tubing pipe, WaterSpout spout)
    {
        var dry = kitchen
            .CloseUp("R03_StoneMill00_00", mill.Bounds.Inset(-40, -160).Move(0, -60))
            .Button("Btn_R03_StoneMill00_01", mill.Spout.Inset(-60, -40));
        var stone = new MillStone(mill.Stone);
        var lid = new DrawerLid(mill.Drawer);
        var bowl = new TeaBowl(TeaBowl.Contents.Powder).At(mill.Drawer.Part(.05f, -.3f, .36f, 1.1f));
        var plate = PlateKeys.Diamond.At(mill.Drawer.Part(.56f, -.1f, .3f, .9f).Square());
        dry.Variant("R03_StoneMill00_01", "setBamboo00", pipe, stone.Gone(), lid.Gone())
            .Sprite("Anime_StoneMill00", stone)
            .Sprite("Anime_Cover00", lid)
            .OnlyHere();
        // Once the water has run, the bamboo lies loose on the mill, a glint on it.
        var middle = Vector2.Lerp(spout.Mouth, new(mill.Spout.Left, mill.Spout.MidY), .5f);
        dry.Variant("R03_StoneMill00_02", "setBamboo00", lid.Gone())
            .PickUp("Item_Cup_00", bowl.Bounds)
            .PickUp("Item_PlateKey02_00", plate.Bounds)
            .PickUp("Item_Bamboo01_00", new Group(pipe, Sparkle(Rect.Around(middle, 130))));
    }

    void AddGrill(View kitchen, Grill grill, Placed mochi, View steamerLook)
    {
        var badgePlace = Rect.Around(new(grill.Bounds.Right + 30, grill.Net.Top - 140), 76);
        var card = Rect.Around(new(grill.Bounds.Right + 30, grill.Net.Top + 10), 116);
        var place = grill.Bounds.Union(mochi.Bounds).Union(card).Union(badgePlace).Inset(-60, -120).Move(0, -60);
        // Each beat of the round: the cake at its size, with the beat's number beside it; then the cake at rest.
        Prop Beat(int turn)
        {
            var size = RiceCakeBeats[turn];
            var puffed = new Mochi().At(
                Rect.Standing(
                    mochi.Bounds.MidX,
                    mochi.Bounds.Bottom,
                    mochi.Bounds.Width * size,
                    mochi.Bounds.Height * size
                )
            );
            var badge = new NumberBadge(badgePlace, turn + 1, Vermilion) { Raised = true };
            // Beside the number, the size that the cake is at, drawn as the grill lock's key of that size: the
            // small one tells itself from a cake at rest, and no size has to be judged by the eye alone.
            var key =
                size >= 2 ? MochiSize.Large
                : size > 1 ? MochiSize.Medium
                : MochiSize.Small;
            return new Group(puffed, badge, new SizeCard(card, key));
        }
        var show = kitchen
            .CloseUp("R03_Stove00_00", place, mochi.Gone())
            .Button("Btn_R03_Stove00_01", grill.Net.Inset(0, -40))
            .Sprite(
                "Anime_Ricecake00",
                new Indicator([.. Enumerable.Range(0, RiceCakeBeats.Length).Select(Beat), mochi])
                {
                    Rest = RiceCakeBeats.Length,
                }
            );
        // The steamer shows at the close-up's edge, and opens from there as from the kitchen.
        show.Beside(steamerLook);
        var lifting = new Tongs(true).At(Rect.Around(grill.Net.At(.6f, -.3f), 200), 20);
        show.Frame("Movie_Stove00_00", mochi, new Tongs(false).At(Rect.Around(grill.Net.At(.6f, .1f), 200), 20));
        show.Frame("Movie_Stove00_01", mochi, lifting);
        show.Variant("R03_Stove00_01", "seTongs00", mochi).Beside(steamerLook);
    }
}
