using static Escape.Stages.VK00.Trattoria;

namespace Escape.Stages.VK00;

public sealed partial class VK00_Set
{
    void AddKilnWall()
    {
        var door = new Door(new(70, 450, 290, 650), Basil)
        {
            Style = DoorStyle.Panelled,
            Handle = DoorHandle.Lever,
            Trim = Chestnut,
            Beyond = Kitchen,
        }.Live("GreenDoor");
        var panel = new CardLockPanel(new(380, 620, 110, 220), Steel) { Rim = Basil };
        var kiln = new PizzaKiln(new(510, 420, 380, 700)).Live("Kiln");
        var ristra = RistraOver(new(540, 250, 330, 120));
        var plate = new PaintedPlate(new(920, 270, 330, 200), VK00_Answers.Register);
        var counter = new Table(new(1000, 860, 250, 260), Chestnut) { Style = FurnitureStyle.Rustic };
        var register = new CashRegister(counter.Top.OnTop(.42f, 240, 200), Tomato)
        {
            Lit = false,
            HasKeys = false,
            HasKeyhole = false,
        }.Live("Register");
        var socket = new PowerInlet(Rect.Around(register.Bounds.At(1.08f, .8f), 40, 46));

        var wall = Room(
            "Room02",
            Dining,
            door,
            panel,
            kiln,
            ristra,
            plate,
            counter,
            register,
            socket,
            new Stonework(Hearthstone, StoneStyle.Ashlar).Over(new(500, 1110, 400, 40)),
            Lamplit(700, 360)
        );

        var (doorway, opened) = AddGreenDoor(wall, door, panel);
        AddKiln(wall, kiln, doorway, opened);
        AddRegister(wall, register, socket);
        wall.CloseUp("R02_Chili00_00", ristra.Bounds.Grow(20));
        wall.CloseUp("R02_Dish00_00", plate.Bounds.Grow(20));
        wall.PickUp("Item_Spatula_00", Peel.At(Rect.Standing(945, 1120, 110, 290), 8));
        wall.PickUp("Item_ExtraItem_01", Macchinetta.At(counter.Top.OnTop(.85f, 50, 64)));
    }

    /// <summary>The string of chili, garlic and basil hung over the kiln, tied on in the poster lock's order.</summary>
    static ChiliString RistraOver(Rect place) =>
        new(place, new RowClue(place.Part(.06f, .18f, .88f, .7f), VK00_Answers.Poster00));

    /// <returns>The open door's view, and what it changes on the wall.</returns>
    static (View Doorway, Prop[] Opened) AddGreenDoor(View wall, Door door, CardLockPanel panel)
    {
        var shut = wall.CloseUp("R02_GreenDoor00_00", door.Bounds.Union(panel.Bounds))
            .Framing(door.Bounds.Union(panel.Bounds).Grow(30));
        var carded = panel with { Card = Basil, Revealed = true };
        var reader = shut.CloseUp("R02_GreenDoor00_01", panel.Bounds.Grow(40))
            .Button("Btn_R02_GreenDoor00_02", panel.Reader.Grow(20))
            .Placement(
                "Set_GreenCardkey_00",
                CardIn(panel, Basil),
                When.All("Set_GreenCardkey_00", When.Not("checkGreenDoor00"))
            );
        var face = new DialFace(carded.LockPlace, VK00_Answers.GreenDoor00)
        {
            Style = LockStyle.Electronic,
            Layout = Arrangement.Grid(1),
            Motif = Stencil(new(34, 0, 32, 100)),
        };
        // The keys are worked only until the door opens; after that every view shows them as they opened it.
        reader
            .Variant("R02_GreenDoor00_02", When.All("Set_GreenCardkey_00", When.Not("checkGreenDoor00")), carded)
            .Framing(carded.LockPlace.Grow(30))
            .Lock(face, "Btn_R02_ButtonGreenDoor00", "Btn_R02_EnterGreenDoor00");
        // Once open, the door and every view that shows its reader show the numbers that opened it.
        var solved = face with
        {
            IsSolved = true,
        };
        Prop[] opened = [door with { Open = true }, carded, solved];
        var doorway = shut.Variant("R02_GreenDoor00_03", "checkGreenDoor00", opened)
            .Doorway("Btn_R02_GoRoom04", door.Opening, "Room04");
        wall.Repaint("Room02_02", "checkGreenDoor00", opened);
        return (doorway, opened);
    }

    /// <summary>
    /// The kiln: locked, then open and dark, with the peel's cow plate out of sight at the back until a fire lights it.
    /// The peel serves it three times: the plate, and the pizza in and out.
    /// The key for it lies beyond the green door, so every view of it after the key shows that door's reader solved.
    /// </summary>
    static void AddKiln(View wall, PizzaKiln kiln, View doorway, Prop[] opened)
    {
        var mouth = kiln.Mouth;
        // The logs lie on fire-dogs over a bare grate: the space under them is plainly waiting for kindling.
        var dogs = new FireDogs(mouth.Part(.16f, .56f, .68f, .42f));
        var logs = new Group(dogs, Log(mouth.Part(.2f, .5f, .6f, .12f)), Log(mouth.Part(.26f, .4f, .5f, .11f)));
        var plate = CowPlate.At(Rect.Around(mouth.At(.66f, .6f), 80));
        var paper = new CrumpledPaper().At(Rect.Around(dogs.Hearth.Centre, 100, 64));
        var open = kiln with { Open = true, Contents = [logs] };
        var laid = open with { Contents = [logs, paper] };
        var lit = kiln with { Open = true, Fire = FireState.Lit, Contents = [plate] };
        var burning = kiln with { Open = true, Fire = FireState.Lit };
        Prop[] After(Prop state) => [state, .. opened];

        var shut = wall.CloseUp("R02_Kiln00_00", kiln).Framing(mouth.Inset(-150, -120));
        shut.Button("Btn_R02_Kiln00_01", kiln.Keyhole.Grow(40));
        shut.Repaint("R02_Kiln00_00_01", "checkGreenDoor00", opened);
        shut.Frame("Movie_Kiln00_00", [new InsertedKey(SmallKeyTwo).At(kiln.Keyhole.Scale(1.8f)), .. opened])
            .Framing(kiln.Keyhole.Grow(160));
        shut.Variant("R02_Kiln00_01", "Set_SmallKey01_00", After(open)).Button("Btn_R02_Kiln00_02", mouth);
        shut.Variant("R02_Kiln00_02", "Set_Paper_01", After(laid)).Button("Btn_R02_Kiln00_03", mouth);
        // Right after the match the kiln is seen catching; every later visit finds it simply lit. The peel works in both.
        shut.Variant("R02_Kiln00_03", when: null, After(lit)).Button("Btn_R02_Kiln00_05", mouth);
        shut.Variant("R02_Kiln00_04", "Set_Match_00", After(lit))
            .Button("Btn_R02_Kiln00_05", mouth)
            .Frame("Movie_Kiln01_00", burning, Peel.Touching(new(.5f, .05f), plate.Bounds.Centre, 420, 180), plate);
        var emptied = shut.Variant("R02_Kiln00_05", "Set_Spatula_02", After(burning))
            .Button("Btn_R02_Kiln00_06", mouth);
        var pizza = new Pizza(Baked: false).At(Rect.Around(mouth.At(.56f, .74f), 150, 90));
        emptied.Frame(
            "Movie_Kiln02_00",
            burning,
            PeelWith(false).Touching(new(.5f, .2f), mouth.At(.56f, .74f), 460, 200)
        );
        emptied.Frame("Movie_Kiln02_01", burning with { Contents = [pizza] }, new Steam(mouth) { Density = .5f });
        emptied.Frame(
            "Movie_Kiln02_02",
            burning,
            PeelWith(true).Touching(new(.5f, .2f), mouth.At(.5f, 1.2f), 460, 160)
        );
        shut.Variant("R02_Kiln00_06", "Set_SpatulaPizza_00", After(burning));
        // The wall and the open green door follow the kiln from the key on: its door stands open on the logs, then on
        // the paper laid under them, then on the fire.
        wall.Repaint("Room02_04", "Set_SmallKey01_00", open)
            .Repaint("Room02_05", "Set_Paper_01", laid)
            .Repaint("Room02_03", "Set_Match_00", burning);
        doorway
            .Repaint("R02_GreenDoor00_03_01", "Set_SmallKey01_00", open)
            .Repaint("R02_GreenDoor00_03_02", "Set_Paper_01", laid)
            .Repaint("R02_GreenDoor00_03_03", "Set_Match_00", burning);
    }

    static Prop Log(Rect place) => new Slab(place, Chestnut.Tone(-.2f), place.Height / 2);

    static void AddRegister(View wall, CashRegister register, Prop socket)
    {
        var keys = Rect.Around(register.Bounds.At(.5f, .46f), 140, 184);
        var powered = register with { Lit = true };
        var face = new KeypadFace(keys, VK00_Answers.Register)
        {
            Style = LockStyle.Electronic,
            Digits = 9,
            Motif = new Numeral(5, NumeralStyle.Petals, DeepGreen),
        };
        var cable = new Tubing(
            register.Bounds.Grow(60),
            $"M{socket.Bounds.MidX} {socket.Bounds.MidY} Q{socket.Bounds.MidX + 30} {socket.Bounds.Bottom + 40} {socket.Bounds.MidX + 60} {socket.Bounds.Bottom + 50}",
            Soot,
            8
        );
        var dark = wall.CloseUp("R02_Register00_00", register.Bounds.Union(socket.Bounds))
            .Framing(register.Bounds.Union(socket.Bounds).Grow(60))
            .Button("Btn_R02_Register00_01", socket.Bounds.Grow(30))
            .Placement("Set_Cable_00", cable, "Set_Cable_00");
        dark.Variant("R02_Register00_01", "Set_Cable_00", powered, cable)
            .Framing(keys.Grow(60))
            .Lock(face, "Btn_R02_RegisterNum00Num", "Btn_R02_EnterRegister");
        dark.Variant("R02_Register00_02", "SetRegisterNum00", powered with { Open = true }, cable)
            .PickUp("Item_RedCardkey_00", new CardKey(Tomato).At(Rect.Around(register.Drawer.Centre, 100, 62), 6));
    }
}
