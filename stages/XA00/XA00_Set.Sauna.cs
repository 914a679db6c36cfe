using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

public sealed partial class XA00_Set
{
    /// <summary>The sauna: cedar boards all round.</summary>
    static readonly IndoorShell Sauna = new(new Planks(Cedar), new Planks(DarkCedar))
    {
        Trim = DarkCedar,
        Ceiling = new Planks(Cedar.Tone(.15f)),
    };

    void AddSauna()
    {
        var bench = new Slab(new(90, 900, 620, 80), DarkCedar, 12, 14 / 4f);
        var mat = new Rug(new(140, 860, 300, 50), Vermilion, Foam) { Style = RugStyle.Stripes }.Live("SaunaMat");
        var box = new LiddedBox(new(440, 740, 280, 170), DarkCedar) { Style = LiddedBox.Styles.Chest }.Live("SaunaBox");
        var thermometer = new Painting(new(520, 380, 120, 300), Brass)
        {
            Style = Painting.Styles.Thin,
            Ground = Paper,
            Subject = new Figure("thermometer"),
        };
        // The month's picture is the row of coloured shapes itself, clear of the days.
        var calendar = new WallCalendar(new(800, 330, 200, 290), 2027, 3)
        {
            Accent = DarkCedar,
            Picture = new RowClue(new(0, 0, 300, 200), XA00_Answers.Lantern00) { Ink = Ink },
        };
        var pail = new Bucket(Cedar) { Wooden = true }.At(new(820, 900, 180, 180));
        var heater = new Stove(new(1010, 820, 170, 220), Slate) { Lit = true };
        var stones = new HeaterStones(new(1000, 740, 190, 100));
        // The upper tier, on its posts, over the bench below.
        var tier = new Slab(new(70, 620, 420, 60), DarkCedar.Tone(.1f), 10, 14 / 4f);
        Prop[] posts =
        [
            new Slab(new(100, 680, 30, 220), DarkCedar.Tone(-.2f), 6),
            new Slab(new(420, 680, 30, 220), DarkCedar.Tone(-.2f), 6),
        ];
        var lamp = new Sconce(new(660, 250, 90, 135), Lantern);
        var timer = new SandTimer(new(300, 380, 100, 190));
        var steam = new Steam(new(740, 250, 480, 900));
        var room = Room(
                "Room06",
                [
                    Sauna,
                    .. posts,
                    tier,
                    timer,
                    bench,
                    mat,
                    box,
                    thermometer,
                    calendar,
                    pail,
                    heater,
                    stones,
                    steam,
                    lamp,
                    LitBy(new Vector2(1090, 900), lamp.Bounds.Centre),
                ]
            )
            .BackTo("Room05");
        var left = room.CloseUp("R06_R06Wall00_00", Rect.Edges(70, 300, 740, 1250));
        // Until the towel has fanned the steam away, the far side of the sauna cannot be made out.
        var right = room.CloseUp("R06_R06Wall01_00", Rect.Edges(740, 300, 1210, 1250), steam.Gone());

        var towelSpot = Rect.Around(mat.Bounds.At(.5f, .3f), 140);
        var matView = left.CloseUp("R06_Mat00_01", mat.Bounds.Grow(60)).Button("Btn_R06_Mat00_02", mat.Bounds.Grow(20));
        matView.Frame("Movie_Mat00_00", TowelProp.At(towelSpot));
        var waved = Rect.Around(steam.Bounds.Centre, 260);
        room.Frame("Movie_Mat00_01", steam.Gone())
            .Sprite("Anime_Towel", TowelProp.At(waved))
            .Sprite("Anime_Steam", steam);
        room.Frame("Movie_Mat00_02", steam.Gone(), TowelProp.At(waved, 30));
        matView.Frame("Movie_Mat00_03", TowelProp.At(towelSpot), Sparkle(towelSpot));
        var spread = matView.Variant("R06_Mat00_02", "Set_Item_Towel01_00", TowelProp.At(towelSpot));
        spread.CloseUp("R06_Mat00_03", towelSpot.Grow(30));
        room.Repaint("Room06_01", "Set_Item_Towel01_00", steam.Gone(), TowelProp.At(towelSpot));
        left.Repaint("R06_R06Wall00_01", "Set_Item_Towel01_00", TowelProp.At(towelSpot));
        room.Repaint(
            "Room06_02",
            "Item_Ladle00_00",
            steam.Gone(),
            TowelProp.At(towelSpot),
            pail.Becomes(new Bucket(Cedar) { Wooden = true }.At(pail.Bounds))
        );
        left.Repaint("R06_R06Wall00_02", "Item_Ladle00_00", TowelProp.At(towelSpot));

        var thermo = left.CloseUp("R06_Thermometer00_01", thermometer.Bounds.Grow(40));
        thermo.CloseUp("R06_Thermometer00_02", thermometer.Bounds.Inset(20));

        var socket = Rect.Around(box.Front.At(.12f, .5f), 56, 80);
        // The dials sit on a board of the boiler's plate's own paint, between the same turned R and B, so that the box
        // reads as that plate with its number missing.
        var face = new DialFace(box.Front.Part(.42f, .04f, .4f, .92f), XA00_Answers.SaunaBox00)
        {
            Style = LockStyle.Painted(SignPaint),
        };
        // The hollow in the chest's front is cut in the outline of the dolls on their stand, which fill it.
        var shut = left.CloseUp(
                "R06_SaunaBox00_01",
                box.Bounds.Grow(60),
                new CaseCradle(socket, DollProp) { Print = .1f }
            )
            .Button("Btn_R06_SaunaBox00_02", box.Front);
        shut.Variant("R06_SaunaBox00_02", "Set_Item_Dall00_00", DollProp.At(socket), UpsideDown(box.Front))
            // From the upside-down R to the B, so that the dials between them read large.
            .Framing(Rect.Edges(box.Front.At(.3f, 0).X, box.Front.Top, box.Front.At(.96f, 0).X, box.Front.Bottom))
            .Lock(face, "Btn_R06_ButtonSaunaBox00", "Btn_R06_EnterSaunaBox00")
            .Variant("R06_SaunaBox00_03", "CheckSaunaBox00", box with { Open = true }, face.Gone())
            .Framing(box.Bounds.Grow(60))
            .PickUp("Item_BoilerKey00_00", Rect.Around(box.Inside.Centre, 110));

        // The sauna box shows at the edge of the far side; its button there keeps to the lid, above the bottle that the
        // bonus run stands in front of it.
        right.Opens(shut, Rect.Edges(box.Bounds.Left, box.Bounds.Top, box.Bounds.Right, box.Bounds.Top + 100));
        right.CloseUp("R06_Calendar03_01", calendar.Bounds.Grow(12));
        right
            .CloseUp("R06_Pail00_01", pail.Bounds.Grow(60))
            .PickUp("Item_Ladle00_00", Rect.Around(pail.Bounds.At(.5f, .2f), 110));
        room.PickUp("Item_ExtraItem03_00", Rect.Around(bench.Bounds.At(.9f, -.4f), 50));
    }

    /// <summary>The R and the B that stand upside down at either end of the sauna box's dials, as on the boiler's plate.</summary>
    static Prop UpsideDown(Rect front) =>
        new Group(
            new Slab(front.Part(.29f, .02f, .68f, .96f), SignPaint, 10, 2),
            TurnedLetters(front.At(.35f, .5f), front.At(.9f, .5f), 30, 48)
        );

    /// <summary>An R and a B turned upside down, centred on two points: the mark that the box and the plate share.</summary>
    static Prop TurnedLetters(Vector2 r, Vector2 b, float width, float height) =>
        new Group(
            new Lettering(Rect.Around(r, width, height), "R") { Ink = Ink }.At(Rect.Around(r, width, height), 180),
            new Lettering(Rect.Around(b, width, height), "B") { Ink = Ink }.At(Rect.Around(b, width, height), 180)
        );
}
