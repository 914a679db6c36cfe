using static Escape.Stages.VJ00.SweetHouse;

namespace Escape.Stages.VJ00;

public sealed partial class VJ00_Set
{
    void AddStudy()
    {
        var clockShelf = new WallShelf(new(100, 520, 480, 50), Gingerbread);
        // The hands point at the hours that the scale's wheels show, on faces numbered as clocks are, each hand short
        // of its number so that the number stays in sight.
        var clocks = new HandsClue(clockShelf.Top.OnTop(.5f, 460, 100), VJ00_Answers.Scale01)
        {
            Steps = 12,
            Hours = true,
            HandLength = 22,
        };
        var books = new ShelfUnit(new(100, 640, 300, 460), Chocolate, 1, 2) { Style = FurnitureStyle.Classic };
        // The last sign is a digit on a tile of its own, so that it reads as the number seven and not as a letter.
        // Looks go by choice, and no letter of the word is the eighth.
        var lastDigit = VJ00_Answers.Machine00.Answer[^1];
        // Each post has its rank under it, so that the row reads from the tallest down and not from the left.
        var spines = new OrderClue(books.Compartment(0).Inset(8), VJ00_Answers.Machine00, Ranking.Height)
        {
            Ranked = true,
            Looks =
            [
                .. VJ00_Answers
                    .Machine00.ChoicesAt(0)
                    .Select((letter, i) => i == lastDigit ? new DigitTile(lastDigit) : letter.Look),
            ],
        };
        var music = new Painting(new(415, 650, 215, 190), Cream)
        {
            Style = Painting.Styles.NoticeBoard,
            Ground = Cream,
        };
        var lanes = new LaneClue(music.Sheet.Inset(10), VJ00_Answers.Box01, new Figure("candy"))
        {
            Labels = [.. VJ00_Answers.Box01.ChoicesAt(0).Select(choice => choice.Look)],
        };

        var chest = new LiddedBox(new(700, 950, 200, 150), Berry) { Style = LiddedBox.Styles.Chest, Trim = Lemon };
        var machine = new CandyMachine(new(930, 420, 240, 520)).Live("CandyMachine");
        // The small key's lock: a steel plate, in the key's own metal, with the key's picture beside the hole.
        var keySocket = new KeyPlate(Rect.Around(machine.Coin.Centre, 140, 52)).Live("KeyPlate");
        var keyIn = new InsertedKey(new Key(Palette.Steel) { Small = true }).At(keySocket.Hole.Grow(8), 90);
        var track = new ToyTrack(new(700, 1160, 500, 120));
        var tunnel = new TunnelMouth(new(1020, 980, 170, 160));
        var barrier = new Barrier(Rect.Around(tunnel.Bounds.At(.5f, .7f), 170, 40));

        var study = Room(
                "Room03",
                StudyShell,
                new Chandelier(new(460, 180, 360, 240), Palette.Brass),
                clockShelf,
                clocks,
                books,
                spines,
                new BookRow(books.Compartment(1).Inset(10), Berry, Mint, Lemon, Sky),
                music,
                lanes,
                chest,
                machine,
                keySocket,
                track,
                tunnel,
                barrier,
                new Rug(new(100, 1200, 520, 180), Lemon, Chocolate) { Style = RugStyle.Diamonds },
                Afternoon(new Vector2(640, 380))
            )
            .BackTo("Room01");
        var (left, right) = Halves(study);

        left.CloseUp("R03_Clock00_01", clocks.Bounds.Grow(30))
            .PickUp("Item_ExtraItem03_00", Rect.Around(clockShelf.Bounds.At(.95f, -.6f), 60));
        left.CloseUp("R03_BookShelf00_01", books.Compartment(0).Grow(30));
        left.CloseUp("R03_Paper00_01", music.Bounds.Grow(30));

        var box = right.CloseUp("R03_Box01_01", chest.Bounds.Grow(40));
        var buttons = new ButtonFace(chest.Front.Inset(8), VJ00_Answers.Box01)
        {
            Style = LockStyle.Painted(Lemon),
            Motif = new Figure("candy"),
        };
        AddWorkingLock(
            box.CloseUp("R03_Box01_02", chest.Front.Grow(30)),
            buttons,
            "Btn_R03_ButtonBox01Button",
            "Btn_R03_EnterBox01"
        );
        box.Variant("R03_Box01_03", "CheckBox01", chest with { Open = true })
            .PickUp("Item_Cookie01_00", Rect.Around(chest.Inside.At(.5f, .5f), 80));

        var dials = new DialFace(machine.Panel, VJ00_Answers.Machine00)
        {
            Style = LockStyle.Brass,
            Motif = new Figure("closed-book"),
        };
        var whole = right
            .CloseUp("R03_Machine00_01", machine.Bounds.Grow(30))
            .Button("Btn_R03_Machine00_02", keySocket.Bounds.Grow(20));
        AddWorkingLock(
            whole.Variant("R03_Machine00_02", "Set_Item_SmallKey00_00", keyIn),
            dials,
            "Btn_R03_Machine",
            "Btn_R03_EnterMachine"
        );
        var opened = machine with { Open = true };
        var inside = whole
            .Variant("R03_Machine00_03", "Machine00", machine.Becomes(opened), keyIn)
            .Button("Btn_R03_Machine00_04", machine.Inside);
        inside.Frame("Movie_Machine00_00", Cutter.At(Rect.Around(machine.Inside.Centre, 180), 20));
        inside.Frame("Movie_Machine00_01", Sparkle(Rect.Around(machine.Inside.Centre, 120)));
        inside.Frame("Movie_Machine00_02", machine.Becomes(opened with { ChainCut = true }));
        inside
            .Frame("Movie_Machine00_03", barrier.Becomes(new Barrier(barrier.Bounds.Move(0, -80)) { Raised = true }))
            .Framing(tunnel.Bounds.Grow(80));
        whole
            .Variant(
                "R03_Machine00_04",
                "Set_Item_ChainCutter01_00",
                machine.Becomes(opened with { ChainCut = true }),
                keyIn
            )
            .PickUp("Item_Plate02_00", Rect.Around(machine.Inside.At(.5f, .7f), 90));

        var hole = right.CloseUp("R03_Hole00_01", tunnel.Bounds.Union(barrier).Grow(50));
        var raised = barrier.Becomes(new Barrier(barrier.Bounds.Move(0, -80)) { Raised = true });
        hole.Variant("R03_Hole00_02", "Set_Item_ChainCutter01_00", raised);
        var arrived = new Prop[]
        {
            // It comes as it left the playroom: its cover off, its two lilac cells in.
            new ToyTrain { BayOpen = true, Cells = 2 }.At(Rect.Around(tunnel.Bounds.At(.2f, .9f), 200, 120)),
        };
        right
            .Repaint(
                "R03_R03Wall01_01",
                "Set_Item_ChainCutter01_00",
                machine.Becomes(opened with { ChainCut = true }),
                keyIn,
                raised
            )
            .Repaint("R03_R03Wall01_02", "Set_Item_TwoBatteries00_00", arrived);
        hole.Variant("R03_Hole00_03", "Set_Item_TwoBatteries00_00", [raised, .. arrived])
            // The cells ride on the boiler, as the load that the train has brought.
            .PickUp("Item_ThreeBatteries00_00", Rect.Around(tunnel.Bounds.At(0, .6f), 62));
    }
}
