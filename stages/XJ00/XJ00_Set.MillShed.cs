using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

public sealed partial class XJ00_Set
{
    void AddMillShed()
    {
        var calendar = new WallCalendar(new(110, 290, 230, 330), 2027, 4)
        {
            Accent = Lacquer,
            Picture = new NumeralClue(new(0, 0, 300, 200), XJ00_Answers.Shelf02, NumeralStyle.Dice) { Ink = Ink },
        };
        // The door is blank where the pestle buttons come out once the key has turned.
        var safe = new Safe(new(370, 700, 280, 400), Iron)
        {
            Metal = Brass,
            Bare = true,
            Plate = false,
        }.Live("Safe");
        var keyhole = Rect.Around(safe.Door.At(.84f, .18f), 40, 56);
        var escutcheon = new Escutcheon(Brass).At(keyhole);
        var barrel = new Barrel(Cedar).StandingIn(new(100, 880, 230, 230));
        var tray = new RiceCrackerTray(new(80, 740, 270, 190), XJ00_Answers.Box02);
        var mortar = new Mortar(new(720, 560, 400, 560));
        Prop[] sacks = [new RiceSack(new(1080, 960, 150, 170)), new RiceSack(new(1130, 880, 120, 130))];

        var loftShelf = new WallShelf(new(760, 330, 380, 40), DarkCedar) { Style = FurnitureStyle.Rustic };
        var room = Room(
            "Room04",
            [
                MillShed,
                loftShelf,
                // The miller's stores, open and full to the neck, so that nothing up there waits to be opened.
                new Jar(Earth)
                {
                    Open = true,
                    Liquid = Rice,
                    Level = .9f,
                }.StandingIn(loftShelf.Top.OnTop(.15f, 70, 90)),
                new Jar(Azuki)
                {
                    Open = true,
                    Liquid = Azuki,
                    Level = .9f,
                }.StandingIn(loftShelf.Top.OnTop(.4f, 60, 78)),
                new Bucket(Cedar) { Wooden = true }.StandingIn(loftShelf.Top.OnTop(.7f, 80, 90)),
                calendar,
                // The tray on its barrel stands behind the safe's door as it swings open.
                barrel,
                tray,
                safe,
                escutcheon,
                mortar,
                .. sacks,
                new PaperLantern(new(620, 170, 100, 160), Paper) { Lit = true },
                LitBy(new Vector2(670, 260)),
            ]
        );
        var (left, right) = Halves(room, split: 680);
        room.BackTo("Room03");
        room.PickUp("Item_ExtraItem04_00", Rect.Around(new(1160, 1240), 54));

        left.CloseUp("R04_Calendar00_01", calendar);
        left.CloseUp("R04_RiceCrackers00_01", tray.Bounds.Grow(30))
            .PickUp(
                "Item_HardSweets02_00",
                new WrappedSweet(HearthSweetPaper).At(Rect.Around(tray.Bounds.At(.9f, 1.15f), 60))
            );
        AddSafe(left, safe, keyhole, escutcheon);
        AddMortar(right, mortar);
        // The pestles light in the room and in the half with the safe in sight as well, where the buttons are pondered.
        LightsPestles(room, mortar, 1);
        LightsPestles(right, mortar, 2);
        // The mortar at the edge of the safe's half opens from there too.
        left.Button("Btn_R04_Mortar00_01", mortar.Bounds.Intersect(left.Shot.Camera));
        // The safe at the edge of the mortar's half opens from there too.
        OpensWhereSeen("R04_R04Wall01_00", "R04_Safe00_01", safe.Bounds);
    }

    static void AddSafe(View wall, Safe safe, Rect keyhole, Prop escutcheon)
    {
        var face = new ButtonFace(safe.LockPlace.Grow(40), XJ00_Answers.Safe00)
        {
            Style = Lacquered,
            Labels = [.. Mortar.PestleColours.Select(colour => new Pestle(new(0, 0, 40, 100), colour))],
        };
        var shut = wall.CloseUp("R04_Safe00_01", safe.Bounds.Grow(30))
            .Button("Btn_R04_Safe00_02", safe)
            // The keyhole and the key in it are on the door's face, and swing away with it.
            .Placement(
                "Set_SmallKey00_00",
                new InsertedKey(LittleKey).At(keyhole),
                When.All("Set_Item_SmallKey00_00", When.Not("CheckSafe00"))
            );
        shut.Variant("R04_Safe00_02", "Set_Item_SmallKey00_00", new InsertedKey(LittleKey).At(keyhole))
            .Framing(face)
            .Lock(face, "Btn_R04_ButtonSafe00Button", "Btn_R04_EnterSafe00")
            .Variant("R04_Safe00_03", "CheckSafe00", safe with { Open = true }, face.Gone(), escutcheon.Gone())
            .Framing(safe.Bounds.Grow(30))
            .PickUp("Item_PlateKey02_00", PlateKeys[2].StandingIn(safe.Inside.Part(.2f, .2f, .6f, .4f)));
    }

    static void AddMortar(View wall, Mortar mortar) =>
        LightsPestles(wall.CloseUp("R04_Mortar00_01", mortar.Bounds.Grow(30)), mortar, 0);

    /// <summary>The three pestles as they look lit, in <paramref name="view"/>, the show's <paramref name="show"/>th.</summary>
    static void LightsPestles(View view, Mortar mortar, int show)
    {
        for (var i = 0; i < 3; i++)
            view.Sprite(
                $"Anime_Pestle{i:00}_{show:00}",
                new Indicator(new Pestle(mortar.Pestle(i), Mortar.PestleColours[i]) { Lit = true })
                {
                    Rest = Indicator.Hidden,
                }
            );
    }
}
