using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

public sealed partial class XF00_Set
{
    void AddPianoRoom()
    {
        var piano = Lettered(
                new Piano(new(85, 790, 360, 380), Ivory)
                {
                    Metal = Gold,
                    Gilt = true,
                    HasKeyhole = true,
                    Hollow = Plum,
                }
            )
            .Live("Piano");
        var cageTable = DrapedTable(new(465, 1000, 190, 200), Blush);
        var cage = new BingoCage(cageTable.Top.OnTop(.5f, 160, 200)) { Fitting = CrankFits[0] }.Live("BingoCage");
        // The camera's stand holds nothing, and so has no drawers or handles.
        var dresser = new Cabinet(new(690, 950, 200, 200), Ivory) { Fixed = true, Depth = .04f };
        var camera = new InstantCamera(dresser.Top.OnTop(.5f, 120, 100)).Live("InstantCamera");
        var bar = new Table(new(920, 980, 290, 230), Ivory) { Cloth = Blush };
        var tower = new GlassTower(bar.Top.OnTop(.5f, 220, 200));

        var room = Room(
                "Room04",
                Salon,
                Window(640, 330, 260, 440),
                Window(260, 340, 180, 300),
                Window(1040, 330, 180, 330),
                Swags(),
                GiltSconce(400, 480),
                GiltSconce(820, 480),
                new Rug(new(260, 1240, 760, 180), Blush, Gold) { Style = RugStyle.Medallion },
                piano,
                Urn(150, piano.Bounds.Top, 130),
                new Figure("violin").StandingIn(piano.Bounds.OnTop(.78f, 100, 100)),
                cageTable,
                cage,
                dresser,
                camera,
                bar,
                tower,
                Morning
            )
            .BackTo("Room01");
        var (left, right) = Halves(room, split: 672);

        AddPiano(left, piano);
        var still = AddBingoCage(left, cage);
        var flat = AddCamera(right, camera);
        // Each half shows an edge of the other's nearest thing: the cage and the camera open from both.
        left.Opens(flat);
        right.Opens(still);
        AddGlasses(right, bar, tower);
    }

    /// <summary>The piano with one octave from middle C lettered, and the lock's signs on the keys that the score plays.</summary>
    static Piano Lettered(Piano piano) =>
        piano with
        {
            OnKeys =
            [
                .. Enumerable.Range(piano.MiddleC, 7).Select(key => new SignedKey(piano.Key(key), piano.Note(key))),
            ],
        };

    /// <summary>The piano, whose fallboard the small key unlocks: behind it lie the keys, and the recess with the gas.</summary>
    static void AddPiano(View wall, Piano piano)
    {
        var shut = wall.CloseUp("R04_Piano00_01", piano);
        var keyhole = shut.CloseUp("R04_Piano00_02", piano.Keys)
            .Framing(Rect.Around(piano.Keyhole.Centre, piano.Keys.Width * .62f, piano.Keys.Height * 1.4f))
            .Button("Btn_R04_Piano00_03", piano.Keyhole.Grow(30));
        keyhole.Frame("Movie_Piano00_00", new InsertedKey(PianoKey).At(piano.Keyhole.Scale(1.3f)));
        keyhole.Frame(
            "Movie_Piano00_01",
            new InsertedKey(PianoKey).At(piano.Keyhole.Scale(1.3f), 90),
            Sparkle(piano.Keyhole.Grow(24))
        );
        // The keyboard's close-up takes in the foot of the recess, so the canister lies there too until it is taken;
        // kept to this view, it is not drawn a second time over the one in the piano's own view.
        var gas = piano.Recess.OnFloor(.5f, 50, 84);
        shut.Variant("R04_Piano00_03", "Set_Item_SmallKey00_00", piano with { Open = true })
            .PickUp("Item_GasCylinder00_00", gas)
            .PickUp("Item_ExtraItem03_00", piano.Bounds.OnTop(.48f, 40, 34))
            .CloseUp("R04_Piano00_04", piano.Keys)
            .Framing(piano.Keys.Scale(.56f))
            .OnlyHere()
            .PickUp("Item_GasCylinder00_00", gas);
    }

    /// <summary>The bingo cage, turned with the star crank to let its balls out.</summary>
    static View AddBingoCage(View wall, BingoCage cage)
    {
        var crank = new FacingCrank(Cranks[0].Colour).At(cage.Axle.Scale(4.4f));
        var drawn = cage with { Drawn = true };
        var still = wall.CloseUp("R04_BingoMachine00_01", cage);
        still
            .CloseUp("R04_BingoMachine00_02", cage.Axle.Grow(40))
            .Button("Btn_R04_BingoMachine00_03", cage.Axle.Grow(24));
        still.Frame("Movie_BingoMachine00_00").Sprite("Anime_Handle00_00", crank);
        still.Frame(
            "Movie_BingoMachine00_01",
            drawn,
            crank,
            Token.At(cage.Bounds.OnFloor(.86f, 40, 40).Move(0, 30)),
            Sparkle(cage.Bounds.OnFloor(1, 44, 44))
        );
        // The balls glitter in the tray, here and from across the room, until the numbers they carry have opened the
        // lobby's machine: the coin's card comes up over them as they land, and two players backed out from under it
        // without a look, and needed a hint to come back.
        var balls = Sparkle(Rect.Around(cage.Bounds.At(1.02f, .8f), 40));
        var unread = When.Not("CheckMachine00");
        wall.Placement("Image_BingoBalls_Glint", balls, When.All("Set_Item_Handle00_00", unread));
        // Once drawn, the view is framed lower, on the lit chute and its balls.
        still
            .Variant("R04_BingoMachine00_03", "Set_Item_Handle00_00", drawn, crank)
            .Framing(cage.Bounds.Part(0, .42f, 1, .58f))
            .Placement("Image_BingoBalls_Glint", balls, unread);
        return still;
    }

    /// <summary>The instant camera on the dresser, which takes the missing photograph once it has a battery.</summary>
    static View AddCamera(View wall, InstantCamera camera)
    {
        var powered = camera with { Powered = true };
        // Aimed a little low, on the camera and the top of the stand it sits on.
        var flat = wall.CloseUp("R04_PolaroidCamera00_01", camera.Bounds.Grow(24))
            .Framing(camera.Bounds.Grow(24).Move(0, camera.Bounds.Height * .4f));
        // Only the battery bay opens its close-up, which is framed on the bay alone: the shutter button and the
        // lens are not part of it.
        var bay = flat.CloseUp("R04_PolaroidCamera00_02", camera.Bay.Grow(8))
            .Framing(camera.Bay.Grow(3))
            .Button("Btn_R04_PolaroidCamera00_03", camera.Bay.Grow(4));
        bay.Frame("Movie_PolaroidCamera00_00", powered);
        flat.Frame(
            "Movie_PolaroidCamera00_01",
            powered,
            new Snapshot(MissingSnapshot).At(Rect.Around(camera.Bounds.At(.5f, 1.22f), 76)),
            Sparkle(Rect.Around(camera.Bounds.At(.84f, .2f), 70))
        );
        flat.Variant("R04_PolaroidCamera00_03", "Set_Item_Battery00_00", powered);
        return flat;
    }

    /// <summary>The tower of glasses on the bar, with the gold ring in its top glass.</summary>
    static void AddGlasses(View wall, Table bar, GlassTower tower)
    {
        wall.CloseUp("R04_Glass00_01", tower.Bounds.Union(bar))
            .PickUp("Item_Handle01_00", bar.Bounds.OnFloor(.5f, 90, 60).Move(0, -6), turn: 10)
            .CloseUp("R04_Glass00_02", tower)
            .Framing(tower.TopGlass.Grow(26))
            .PickUp("Item_Ring00_00", tower.Holding(GoldRing, tower.TopGlass.Part(.2f, -.32f, .6f, .8f), 8));
    }
}
