using static Escape.Stages.VK00.Trattoria;

namespace Escape.Stages.VK00;

public sealed partial class VK00_Set
{
    void AddTableWall()
    {
        var clock = new WallClock(new(130, 250, 160, 160), Chestnut);
        var keyOnClock = SmallKey.At(Rect.Around(clock.Bounds.At(.5f, -.1f), 56), 10);
        var cabinet = new Cabinet(new(90, 560, 260, 560), Olive) { Style = FurnitureStyle.Painted, Shelves = 2 }.Live(
            "Cabinet"
        );
        var table = new Table(new(440, 860, 420, 280), Chestnut) { Round = true, Cloth = Gingham }.Live("PigTable");
        var pig = Porcellino.StandingIn(Rect.Standing(table.Bounds.MidX, table.Top.Top + 30, 220, 210));
        var wish = new ThoughtBubble(Espresso).At(Rect.Around(pig.Bounds.At(.95f, -.1f), 120));
        var placemat = table.Top.OnTop(.3f, 160, 40);
        var door = new Door(new(930, 450, 290, 650), Mozzarella)
        {
            Style = DoorStyle.Panelled,
            Handle = DoorHandle.Lever,
            Trim = Chestnut,
            Beyond = Saletta,
        }.Live("WhiteDoor");
        var panel = new CardLockPanel(new(800, 560, 110, 220), Steel) { Rim = Mozzarella };
        var tins = new WallShelf(new(960, 350, 240, 40), Chestnut) { Style = FurnitureStyle.Rustic };

        var wall = Room(
            "Room03",
            Dining,
            clock,
            keyOnClock,
            cabinet,
            door,
            panel,
            new HarbourPhoto(new(770, 160, 160, 124)),
            new HarbourPhoto(new(1000, 150, 170, 132), .7f),
            tins,
            new TomatoTin().StandingIn(tins.Top.OnTop(.2f, 54, 72)),
            new TomatoTin().StandingIn(tins.Top.OnTop(.5f, 54, 72)),
            new TomatoTin().StandingIn(tins.Top.OnTop(.8f, 54, 72)),
            new Chair(new(300, 880, 150, 300), Chestnut) { Style = FurnitureStyle.Rustic },
            pig,
            table,
            // A bare saucer where the pig's coffee is to go.
            new Dish(Mozzarella).StandingIn(placemat.Part(.15f, .6f, .7f, .4f)),
            Lamp(640),
            Lamplit(640, 360)
        );
        wall.Sprite("Anime_Pig00", wish, When.Not("Set_CupEspresso_00"));

        AddClock(wall, clock, keyOnClock);
        AddCabinet(wall, cabinet);
        AddPigTable(wall, table, pig, placemat);
        AddWhiteDoor(wall, door, panel);
    }

    /// <summary>The clock, with the small key lying on top of it where no hand reaches; the peel knocks it down.</summary>
    static void AddClock(View wall, WallClock clock, Prop key)
    {
        var near = wall.CloseUp("R03_Clock00_00", clock.Bounds.Union(key.Bounds))
            .Framing(clock.Bounds.Union(key.Bounds).Grow(120));
        var top = near.CloseUp("R03_Clock00_01", key.Bounds.Inset(-60, -30))
            .Button("Btn_R03_Clock00_02", key.Bounds.Inset(-60, -30));
        top.Frame(
            "Movie_Clock00_00",
            key.Gone(),
            SmallKey.At(key.Bounds.Move(30, 40), 60),
            Peel.Touching(new(.5f, .05f), key.Bounds.At(0, .5f), 300, 80),
            new MotionArcs { Style = MotionArcs.Styles.Swing }.At(key.Bounds.Grow(40))
        );
        top.Variant("R03_Clock00_02", "Set_Spatula_00", key.Gone());
        wall.Repaint("Room03_04", "Set_Spatula_00", key.Gone());
    }

    /// <summary>The cabinet's door springs shut when let go; the U-lock, hooked through its handle and the frame, holds it open.</summary>
    static void AddCabinet(View wall, Cabinet cabinet)
    {
        var pencil = PencilLook.At(cabinet.Shelf(1).OnFloor(.5f, 160, 40));
        // A closer at the top of the door says that it swings shut by itself; it is drawn only while the door is shut.
        var closer = new DoorCloser(cabinet.Front.Part(.06f, .015f, .4f, .05f));
        // Two eyes on the door's edge, with the U that goes through them traced faintly, say where the U-lock goes.
        var eyes = new LockEyes(Rect.Around(cabinet.Bounds.At(.1f, .45f), 96)).At(
            Rect.Around(cabinet.Bounds.At(.1f, .45f), 96),
            90
        );
        wall.Furnish(closer, eyes);
        Prop[] held = [cabinet with { Open = true, Contents = [pencil] }, closer.Gone(), eyes.Gone()];
        Prop[] locked = [cabinet with { Open = true, Contents = [] }, closer.Gone(), eyes.Gone()];
        var shut = wall.CloseUp("R03_Cabinet00_00", cabinet)
            .Framing(cabinet.Bounds.Grow(60))
            .Hold("Btn_R03_Cabinet00_01", cabinet.Front)
            .Repaint("R03_Cabinet00_01", "CabinetHeld", held);
        // Hooked between the swung door's edge and the side of the carcass, where it plainly holds the door back.
        var fixedOpen = ULockAlone.At(Rect.Around(cabinet.Bounds.At(-.04f, .45f), 110), 90);
        shut.Frame("Movie_Cabinet00_00", [.. held, fixedOpen, Sparkle(fixedOpen.Bounds.Grow(20))]);
        shut.Variant("R03_Cabinet00_02", "Set_Lock_00", [.. locked, fixedOpen])
            .PickUp("Item_UnsharpenedPencil00_00", pencil)
            .PickUp("Item_ExtraItem_02", Macchinetta.At(cabinet.Shelf(0).OnFloor(.5f, 60, 76)));
        wall.Repaint("Room03_01", "Set_Lock_00", [.. locked, fixedOpen]);
    }

    /// <summary>The pig at its table, who wants a coffee; with the espresso it is happy, and the menu under its cup is free.</summary>
    static void AddPigTable(View wall, Table table, Placed pig, Rect placemat)
    {
        var coasters = new Coasters(table.Top.OnTop(.74f, 180, 60), VK00_Answers.Espresso);
        var happy = pig.Becomes((Porcellino with { Mood = AnimalMood.Happy }).StandingIn(pig.Bounds));
        var espresso = Espresso.StandingIn(placemat);
        var menu = new PaperNote(Rect.Around(table.Top.At(.55f, .5f), 110, 70));
        // The coasters lie on the table for all to see, not only from near.
        wall.Furnish(coasters);
        var near = wall.CloseUp("R03_Table00_00", table.Bounds.Union(pig.Bounds))
            .Framing(table.Bounds.Union(pig.Bounds).Grow(40))
            .Button("Btn_R03_Table00_01", placemat.Grow(40))
            .Sprite(
                "Anime_Pig01",
                new ThoughtBubble(Espresso).At(Rect.Around(pig.Bounds.At(.95f, -.1f), 120)),
                When.Not("Set_CupEspresso_00")
            );
        var under = near.CloseUp("R03_Table00_02", coasters.Bounds.Grow(30));
        near.Frame("Movie_Table00_00", espresso);
        near.Frame("Movie_Table00_01", espresso, happy, new SteamWisps().At(Rect.Around(placemat.At(.5f, -1.2f), 90)));
        near.Frame("Movie_Table00_02", happy, FeelingBeside(Emote.Kinds.Hearts, pig.Bounds), menu);
        var pleased = near.Variant("R03_Table00_01", "Set_CupEspresso_00", happy, espresso.Gone())
            .PickUp("Item_Paper_00", menu);
        pleased.Opens(under, coasters.Bounds);
        wall.Repaint("Room03_02", "Set_CupEspresso_00", happy);
    }

    static void AddWhiteDoor(View wall, Door door, CardLockPanel panel)
    {
        var shut = wall.CloseUp("R03_WhiteDoor00_00", door.Bounds.Union(panel.Bounds))
            .Framing(door.Bounds.Union(panel.Bounds).Grow(30));
        var carded = panel with { Card = Mozzarella, Revealed = true };
        var reader = shut.CloseUp("R03_WhiteDoor00_01", panel.Bounds.Grow(40))
            .Button("Btn_R03_WhiteDoor00_02", panel.Reader.Grow(20))
            .Placement(
                "Set_WhiteCardkey_00",
                CardIn(panel, Mozzarella),
                When.All("Set_WhiteCardkey_00", When.Not("checkWhiteDoor00"))
            );
        var face = new DialFace(carded.LockPlace, VK00_Answers.WhiteDoor00)
        {
            Style = LockStyle.Electronic,
            Layout = Arrangement.Grid(3),
            Motif = new Figure("shortcake"),
        };
        // The keys are worked only until the door opens; after that every view shows them as they opened it.
        reader
            .Variant("R03_WhiteDoor00_02", When.All("Set_WhiteCardkey_00", When.Not("checkWhiteDoor00")), carded)
            .Framing(carded.LockPlace.Grow(30))
            .Lock(face, "Btn_R03_ButtonWhiteDoor00", "Btn_R03_EnterWhiteDoor00");
        // Once open, the door and every view that shows its reader show the pictures that opened it.
        var solved = face with
        {
            IsSolved = true,
        };
        shut.Variant("R03_WhiteDoor00_03", "checkWhiteDoor00", door with { Open = true }, carded, solved)
            .Doorway("Btn_R03_GoRoom05", door.Opening, "Room05");
        wall.Repaint("Room03_03", "checkWhiteDoor00", door with { Open = true }, carded, solved);
    }
}
