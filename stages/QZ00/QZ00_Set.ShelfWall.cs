/*
 * Builds the shelf wall, Room03, with a three-celled shelf, a computer, a locked tin and a record
 * player. AddShelfWall places the props, registers the room and wires the tin and the player
 * itself, while AddHexShelf and AddComputer wire the rest. The puzzles feed one another: the
 * solved computer shows the answer to the shelf's middle cell, which gives up the knob. The tin
 * also stands in the computer's close-ups, so its open state is painted there as well.
 */
using static Escape.Stages.QZ00.Seaside;

namespace Escape.Stages.QZ00;

public sealed partial class QZ00_Set
{
    void AddShelfWall()
    {
        var shelf = new HexShelf(new(120, 290, 300, 780)).Live("HexShelf");
        var desk = new Table(new(470, 860, 470, 300), Teak) { Desk = true };
        // The computer is built twice on this rectangle, the first time just to learn where its
        // Screen lies. Both need the same place, or the waiting picture would miss the screen.
        var place = desk.Top.OnTop(.42f, 300, 280);
        // The screen shows what it shows in its close-up, so that the room follows it once it wakes.
        var computer = new Computer(place) { Showing = new WaitingScreen().At(new Computer(place).Screen) }.Live(
            "Computer"
        );
        var box = new LiddedBox(desk.Top.OnTop(.88f, 130, 100), Coral)
        {
            Style = LiddedBox.Styles.Tin,
            HasKeyhole = true,
        }.Live("Box");
        var player = new Jukebox(new(960, 700, 240, 375), Coral) { Window = Jukebox.Windows.Record }.Live("Player");

        var wall = Room(
            "Room03",
            Cafe,
            new RoomWindow(new(520, 330, 340, 300), Cream) { Outside = Bay with { Seed = 2 }, Curtains = Coral },
            shelf,
            Pendant(700),
            desk,
            computer,
            box,
            player,
            new PottedPlant(new(1000, 520, 120, 170), Terracotta, PlantStyle.Spiky),
            new Light(TimeOfDay.Evening) { Lamps = [new(700, 420)] }
        );

        AddHexShelf(wall, shelf);
        AddComputer(wall, computer, box);
        OpensBeside("R03_ShelfAll00_00", "R03_Computer00_00");
        // The tin and the player have few states and are wired here. Opening the tin hangs on
        // Set_SmallKey_00, the key that AddComputer's repaints also use.
        var shut = wall.CloseUp("R03_Box00_00", box).Button("Btn_R03_Box00_01", box);
        shut.Frame(
            "Movie_Box00_00",
            new InsertedKey(SmallKey).At(box.Keyhole.Scale(1.6f)),
            Sparkle(box.Keyhole.Scale(2.4f))
        );
        shut.Variant("R03_Box00_01", "Set_SmallKey_00", box with { Open = true })
            .PickUp("Item_Cable_00", box.Inside.Scale(.9f));
        var quiet = wall.CloseUp("R03_Player00_00", player)
            .Button("Btn_R03_Player00_01", player)
            .Placement("Set_CD_00", new Disc().At(Rect.Around(player.Glass.Centre, player.Glass.Height * .8f)));
        // The disc is drawn on the rectangle of the placement above, so it stays where it was laid
        // when the player opens.
        quiet
            .Variant(
                "R03_Player00_01",
                "Set_CD_00",
                player with
                {
                    Playing = true,
                    Open = true,
                },
                new Disc().At(Rect.Around(player.Glass.Centre, player.Glass.Height * .8f))
            )
            .PickUp("Item_Crayon_00", player.Inside.Scale(.6f), turn: 30);
        // This link comes last because the tin's close-up is registered after AddComputer has run.
        // With the earlier link it joins shelf to computer and computer to tin.
        OpensBeside("R03_Computer00_00", "R03_Box00_00");
    }

    /// <summary>
    /// Wires three cells through the same stages: a bare door, a fitted plate with a lock, and an
    /// open cell with its find.
    /// </summary>
    static void AddHexShelf(View wall, HexShelf shelf)
    {
        var all = wall.CloseUp("R03_ShelfAll00_00", shelf.Bounds.Grow(30))
            .PickUp("Item_ExtraItem_02", Rect.Standing(shelf.Bounds.MidX, shelf.Bounds.Top + 6, 44, 40));
        // The labels follow the order of StrawColours, so reordering that list relabels the dials.
        // The cast makes the array one of Prop instead of StrawLabel.
        var labels = QZ00_Answers.StrawColours.Select(colour => (Prop)new StrawLabel(colour)).ToArray();
        // Six arrays run in parallel, and index i in all of them means the same cell; a new cell
        // needs an entry in each, one in Plates and a higher loop limit. The middle lock's motif
        // is the computer that shows its answer, and the last one's is the penguin print of the
        // terrace trail.
        Prop[] faces =
        [
            new DialFace(Rect.Around(shelf.Cell(0).Centre, 190, 124), QZ00_Answers.Shelf00)
            {
                Style = LockStyle.Wood,
                Labels = labels,
            },
            new ButtonFace(Rect.Around(shelf.Cell(1).Centre, 190, 124), QZ00_Answers.Shelf01)
            {
                Style = LockStyle.Wood,
                Motif = new Computer(new(0, 0, 200, 200)),
            },
            new ButtonFace(Rect.Around(shelf.Cell(2).Centre, 190, 124), QZ00_Answers.Shelf02)
            {
                Style = LockStyle.Wood,
                Motif = new PenguinPrint(Espresso),
            },
        ];
        string[] presses = ["Btn_R03_ButtonShelf00", "Btn_R03_ButtonShelf01", "Btn_R03_ButtonShelf02"];
        string[] enters = ["Btn_R03_EnterShelf00", "Btn_R03_EnterShelf01", "Btn_R03_EnterShelf02"];
        // These conditions are listed and not built from the index because the first follows
        // another pattern than the other two.
        string[] solved = ["checkShelf00", "Shelf01", "Shelf02"];
        Prop[] finds = [new Matchbox(Coral), new MixerKnob(), Scale];
        string[] items = ["Item_Match_00", "Item_Knob_00", "Item_Device_00"];
        for (var i = 0; i < 3; i++)
        {
            var cell = new HexCell(shelf.Cell(i), i);
            // The :00 format pads the index to two digits, so cell 1 waits for Set_Plate01_00 and
            // has the views R03_Shelf01_01 to R03_Shelf01_03.
            var plate = $"Set_Plate{i:00}_00";
            // The array is typed as Prop, so an entry that is not a LockFace compiles but throws
            // here.
            var face = (LockFace)faces[i];
            var thing = Rect.Around(cell.Inside.Centre, cell.Inside.Height * .8f);
            // The plate sits on the door, and swings away with it.
            var fitted = Plates[i].At(cell.Socket.Move(0, -cell.Bounds.Height * .32f).Scale(.5f));
            // The calls chain, so the open stage grows from the locked one and must take away both
            // the face and the fitted plate. Its cell copy starts from the bare cell, without
            // Plated.
            all.CloseUp($"R03_Shelf{i:00}_01", cell)
                .Button($"Btn_R03_Shelf{i:00}_02", cell.Socket.Grow(20))
                .Placement(plate, Plates[i].At(cell.Socket))
                .Variant($"R03_Shelf{i:00}_02", plate, cell with { Plated = true }, fitted)
                .Lock(face, presses[i], enters[i])
                .Variant($"R03_Shelf{i:00}_03", solved[i], cell with { Open = true }, face.Gone(), fitted.Gone())
                .PickUp(items[i], finds[i].At(thing));
        }
    }

    static void AddComputer(View wall, Computer computer, LiddedBox box)
    {
        var asleep = wall.CloseUp("R03_Computer00_00", computer.Bounds.Grow(40));
        // The face keeps 8 units less than the screen's width and a fixed shape of 2.1 to 1: a
        // screen 218 wide would get a face of 210 by 100.
        var face = new ButtonFace(
            Rect.Around(computer.Screen.Centre, computer.Screen.Width - 8, (computer.Screen.Width - 8) / 2.1f),
            QZ00_Answers.Computer00
        )
        {
            Style = LockStyle.Electronic,
            Layout = Arrangement.Grid(4),
            Motif = new LetterCake(new(0, 0, 200, 160), "A"),
        };
        var asking = asleep
            .Variant(
                "R03_Computer00_01",
                "SetRegisterNum00",
                computer with
                {
                    Showing = new Glow(computer.Screen, ScreenLit),
                }
            )
            .Lock(face, "Btn_R03_ButtonComputer00", "Btn_R03_EnterComputer00")
            .Framing(computer.Screen.Grow(30));
        // The box starts halfway down the tray and is 1.4 tray heights tall, so before squaring it
        // reaches .9 of a height past the tray's lower edge.
        var disc = new Disc().At(computer.Tray.Part(.2f, .5f, .6f, 1.4f).Square());
        var welcomed = asking
            .Variant(
                "R03_Computer00_02",
                "Computer00",
                computer with
                {
                    Showing = new DotsScreen(QZ00_Answers.Shelf01, Small: true).At(computer.Screen),
                    TrayOut = true,
                },
                face.Gone()
            )
            .Framing(computer.Bounds.Grow(40))
            .PickUp("Item_CD_00", disc);
        // The tin beside the screen stands open once its key has turned.
        asleep.Repaint("R03_Computer00_00_BoxOpen", "Set_SmallKey_00", box with { Open = true });
        // The computer's three states are separate views, so the tin is repainted in each. A
        // further state that shows the tin needs its own repaint, or the tin would look shut
        // there.
        asking.Repaint("R03_Computer00_01_BoxOpen", "Set_SmallKey_00", box with { Open = true });
        welcomed.Repaint("R03_Computer00_02_BoxOpen", "Set_SmallKey_00", box with { Open = true });
        // The small screen and this magnified one draw the same Shelf01 answer, which also sets
        // the shelf's middle lock.
        welcomed
            .CloseUp("R03_Computer00_03", computer.Screen)
            .Showing(new LoupeLens(Shot.Sheet, new DotsScreen(QZ00_Answers.Shelf01, Small: false)));
    }
}
