using static Escape.Stages.VD00.NinjaHouse;

namespace Escape.Stages.VD00;

public sealed partial class VD00_Set
{
    void AddMatRoom()
    {
        var alcove = new Rect(470, 320, 360, 640);
        var scroll = new Painting(new(520, 360, 260, 440), DarkWood)
        {
            Style = Painting.Styles.Scroll,
            Ground = Washi,
            Subject = new Figure("mount-fuji"),
        }.Live("Scroll");
        var slot = Rect.Around(new(alcove.MidX, alcove.Bottom - 70), 200, 70);
        var ladder = new Ladder(new(160, 300, 170, 820), Cedar) { Rungs = 8 }.Live("Ladder");
        var board = Board(
            new(900, 650, 220, 220),
            new RouteClue(new(0, 0, 300, 300), VD00_Answers.Box03, new Rect(0, 0, 300, 300).Grid(3, 3, 12))
        );
        var lacquer = new LiddedBox(new(880, 900, 260, 170), Lacquer)
        {
            Style = LiddedBox.Styles.Lacquer,
            Trim = Gold,
        }.Live("LetterBox");
        var mat = new Rect(380, 1140, 520, 200);
        // The box lies open, so that the key to the sweets is seen in it from the room.
        var plainBox = new LiddedBox(new(940, 1120, 220, 150), Cedar)
        {
            Style = LiddedBox.Styles.Plain,
            Trim = Iron,
            Open = true,
        };
        var plain = (
            plainBox with
            {
                Contents = [new Legend(plainBox.Inside.Inset(10), VD00_Answers.Scroll00, SweetSigns) { Columns = 2 }],
            }
        ).Live("PlainBox");
        // The arrows walk the mat where it lies, so that they are seen from the room and from its close-up.
        var trail = new TrailClue(new(450, 1176, 420, 102), VD00_Answers.Tree00, 4, 3, Start: 4);
        // The crescent is inked on the mat beside the path's ring, as the arrows are: a sign, not a thing to take.
        var trailMoon = new InkedSign(new Figure("crescent-moon"), Soot).At(Rect.Around(new(420, 1190), 44));
        var lamp = new PaperLantern(new(360, 900, 100, 160), Washi) { Lit = true };
        var table = new Table(new(50, 1230, 300, 120), DarkWood) { Style = FurnitureStyle.Japanese };
        var teaCup = new Cup(Washi)
        {
            Style = Cup.Styles.Teacup,
            Liquid = LeafGreen,
            Steaming = true,
        }.StandingIn(table.Top.OnTop(.35f, 70, 60));
        var teapot = new Kettle(Iron).StandingIn(table.Top.OnTop(.7f, 100, 90));
        var low = new Door(new(40, 760, 120, 340), DarkWood)
        {
            Style = DoorStyle.Plank,
            Handle = DoorHandle.Ring,
            Open = true,
            Beyond = Store,
        };

        var room = Room(
            "Room04",
            MatRoom,
            new Hollow(alcove, Cedar.Tone(-.2f), .06f),
            scroll,
            new Slab(slot, DarkWood, 6, 4),
            // The sai's outline is cut in the drawer under the scroll, seen from the room and in every close-up of it.
            new ShapedSocket(Rect.Around(slot.Centre, 180, 72), new LyingSai(), DarkWood) { Depth = .08f },
            ladder,
            board,
            low,
            lamp,
            lacquer,
            trail,
            trailMoon,
            plain,
            table,
            teaCup,
            teapot,
            Dusk with
            {
                Lamps = [lamp.Bounds.Centre],
            }
        );
        room.Doorway("Btn_R04_BackRoom03", low.Opening, "Room03");
        room.Repaint("Room04_01", "Set_Item_Sai_00", new Sai().At(Rect.Around(slot.Centre, 70, 180), 90));

        AddAlcove(room, scroll, slot, lacquer with { Open = true });
        AddBoxes(room, lacquer, plain, board);
        OpensBeside("R04_Box04_00", "R04_Box03_00");
        this["R04_Scroll00_01"].Beside(this["R04_Box03_00"]);
        room.CloseUp("R04_Ladder00_00", ladder.Bounds.Part(0, .3f, 1, .5f))
            .PickUp("Item_Plate00_00", Rect.Around(ladder.Bounds.At(.5f, .45f), 90));
        var tatami = room.CloseUp("R04_Tatami00_00", mat);
        // The mat seen from straight above, close enough that its arrows read at a glance.
        var above = Rect.Around(Shot.Sheet.At(.5f, .52f), 1120, 480);
        tatami
            .CloseUp("R04_Tatami00_02", mat.Inset(20, 0))
            .Showing(
                new Tatami(Straw) { Border = TatamiEdge }.Over(Shot.Sheet),
                new TrailClue(above, VD00_Answers.Tree00, 4, 3, Start: 4),
                new InkedSign(new Figure("crescent-moon"), Soot).At(Rect.Around(above.At(.06f, -.35f), 150))
            );
        // The mat is as it was once the sai is in; only its arrows matter here.
        tatami.Variant("R04_Tatami00_01", "Set_Item_Sai_00").Opens(this["R04_Tatami00_02"]);
    }

    static void AddAlcove(View room, Painting scroll, Rect slot, Prop openLacquer)
    {
        var view = room.CloseUp("R04_Scroll00_00", scroll.Bounds.Union(slot));
        var empty = view.CloseUp("R04_Scroll00_01", slot.Inset(-40, -120).Union(scroll.Sheet))
            .Button("Btn_R04_Scroll00_02", slot);
        var face = new ButtonFace(scroll.Sheet.Inset(4), VD00_Answers.Scroll00)
        {
            Style = LockStyle.Wood,
            Motif = SweetSigns[0],
            Layout = Arrangement.Grid(2),
        };
        // By now the lacquer box stands open. The sai goes into its place, and then the scroll gives way to the lock.
        var sai = new Sai().At(Rect.Around(slot.Centre, 70, 180), 90);
        empty.Frame("Movie_Tatami00_00", openLacquer, sai, Sparkle(Rect.Around(slot.Centre, 220, 120)));
        empty.Frame("Movie_Tatami00_01", openLacquer, sai, face);
        empty
            .Variant("R04_Scroll00_02", "Set_Item_Sai_00", new Sai().At(Rect.Around(slot.Centre, 70, 180), 90))
            .Framing(scroll.Sheet)
            .Lock(face, "Btn_R04_ButtonScroll00Button", "Btn_R04_EnterScroll00");
        empty
            .Variant(
                "R04_Scroll00_03",
                "CheckScroll00",
                new Sai().At(Rect.Around(slot.Centre, 70, 180), 90),
                new Hollow(scroll.Sheet, Soot, .08f)
            )
            .Framing(scroll.Sheet)
            .PickUp("Item_LastKey_00", Rect.Around(scroll.Sheet.Centre, 90), 30);
    }

    static void AddBoxes(View room, LiddedBox lacquer, LiddedBox plain, Prop board)
    {
        var letters = room.CloseUp("R04_Box03_00", lacquer.Bounds.Union(board.Bounds).Grow(20));
        // The lid seen from straight above, where the nine letters are set.
        var top = Rect.Around(Shot.Sheet.At(.5f, .46f), 900, 1000);
        var face = new SwitchFace(top.Inset(60), VD00_Answers.Box03)
        {
            Vanishes = true,
            Layout = Arrangement.Grid(3),
            Style = LockStyle.Lacquer,
        };
        letters
            .CloseUp("R04_Box03_01", lacquer.Bounds)
            .Showing(new Tatami(Straw) { Border = TatamiEdge }.Over(Shot.Sheet), new Slab(top, Lacquer, 30, 12))
            .Lock(face, "Btn_R04_ButtonBox03", "Btn_R04_EnterBox03");
        letters
            .Variant("R04_Box03_02", "CheckBox03", lacquer with { Open = true })
            .PickUp("Item_Plate01_00", Rect.Around(lacquer.Inside.Centre, 80));

        var chest = room.CloseUp("R04_Box04_00", plain.Bounds.Grow(40))
            .PickUp("Item_ExtraItem_04", Rect.Around(plain.Bounds.At(.9f, -.1f), 36));
        var legend = new Legend(plain.Inside.Inset(10), VD00_Answers.Scroll00, SweetSigns) { Columns = 2 };
        chest.CloseUp("R04_Box04_01", plain.Inside).Furnish(plain with { Open = true }, legend);
    }
}
