using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

public sealed partial class QX00_Set
{
    void AddThroneRoom()
    {
        var bathDoor = CastleDoor(new(70, 500, 260, 600), Verdigris, Bathroom);
        var bedDoor = CastleDoor(new(950, 500, 260, 600), Aubergine, Bedroom);
        var throne = new Throne(new(480, 420, 320, 640), QX00_Answers.BathroomDoor00) { Cat = true }.Live("Throne");
        var cabinet = new Cabinet(new(360, 880, 110, 200), Ebony).Live("SmallCabinet");
        var nut = Rect.Around(cabinet.Bounds.At(.5f, .4f), 50);
        var bolt = new HexNut(nut).Live("CabinetNut");
        var small = new Lantern(new(860, 1070, 85, 80)).Live("SmallLantern");
        var big = new Lantern(new(790, 815, 140, 130));
        // The big lantern stands on a stone plinth under the candle shelf, not in mid-air.
        var plinth = new Plinth(Rect.Edges(big.Bounds.Left + 22, big.Bounds.Bottom - 8, big.Bounds.Right - 22, 1085));
        var candles = new CandleRow(
            new(760, 700, 220, 110),
            [.. QX00_Answers.BedroomDoor00.Solution.Select(QX00_Answers.ColourOf)]
        );
        var bathPlate = Rect.Around(bathDoor.Opening.At(.5f, .45f), 110);
        var bedPlate = Rect.Around(bedDoor.Opening.At(.5f, .45f), 110);
        // Each empty socket bears a faint sign of the plate that fits it.
        var bathSocket = new MarkedSocket(new ShapedSocket(bathPlate, MoonPlate, Verdigris.Tone(-.2f)), MoonSign).Live(
            "BathDoorSocket"
        );
        var bedSocket = new MarkedSocket(
            new ShapedSocket(bedPlate, CandlePlate, Aubergine.Tone(-.2f)),
            CandleSign
        ).Live("BedDoorSocket");

        var room = Room(
                "Room04",
                ThroneRoom,
                bathDoor,
                bathSocket,
                bedDoor,
                bedSocket,
                new Rug(Rect.Around(new(640, 1180), 420, 260), Blood.Tone(-.2f), Tarnish) { Style = RugStyle.Plain },
                throne,
                cabinet,
                bolt,
                candles,
                plinth,
                big,
                small,
                Candlelit(new(640, 400), candles.Bounds.Centre)
            )
            .BackTo("Room01");

        AddPlateDoor(
            room,
            "BathroomDoor00",
            bathDoor,
            bathSocket,
            bathPlate,
            MoonPlate,
            "Set_Plate00_00",
            "Item_Plate00_00",
            new ButtonFace(Rect.Around(bathDoor.Opening.At(.5f, .5f), 240, 200), QX00_Answers.BathroomDoor00)
            {
                Style = LockStyle.Brass,
                Labels = [.. QX00_Answers.BathroomDoor00.ChoicesAt(0).Select(sign => sign.Look)],
            },
            "Btn_R04_GoRoom5",
            "Room05",
            // Until the switch holds its gem, the bathroom seen through the open door is as dark as it is inside.
            unlit: (new Group(Bathroom, new Darkness()), "Set_Item_Gem01_00")
        );
        AddPlateDoor(
            room,
            "BedroomDoor00",
            bedDoor,
            bedSocket,
            bedPlate,
            CandlePlate,
            "Set_Plate01_00",
            "Item_Plate01_00",
            new ButtonFace(Rect.Around(bedDoor.Opening.At(.5f, .5f), 240, 200), QX00_Answers.BedroomDoor00)
            {
                Style = LockStyle.Brass,
                Layout = Arrangement.Grid(3),
                // Its colours are matched to the candles', and must not dull under the night.
                KeysKeepTheirColours = true,
            },
            "Btn_R04_GoRoom06",
            "Room06"
        );

        AddThrone(room, throne);
        AddBoltedCabinet(room, cabinet, bolt);
        AddLanterns(room, small, big, candles);
    }

    /// <summary>The throne: the cat asleep on it; empty once the cat has gone to its candy cane; the hat on its seat.</summary>
    static void AddThrone(View room, Throne throne)
    {
        var seat = room.CloseUp("R04_Throne00_00", throne.Bounds.Grow(30));
        var empty = throne with { Cat = false };
        var waiting = seat.Variant("R04_Throne00_01", "Set_Item_CandyCane_00", throne.Becomes(empty))
            .Button("Btn_R04_Throne00_02", throne.Seat.Grow(60));
        var crowned = empty with { Hat = true };
        waiting.Frame("Movie_Throne00_00", throne.Becomes(crowned), Sparkle(throne.Seat.Grow(40)));
        waiting.Frame("Movie_Throne00_01", throne.Becomes(crowned with { Cat = true }));
        waiting.Frame(
            "Movie_Throne00_02",
            throne.Becomes(crowned),
            new Figure("ghost").At(Rect.Around(throne.Bounds.At(.5f, .2f), 200))
        );
        room.Frame("Movie_Throne00_03", throne.Becomes(crowned));
        seat.Variant("R04_Throne00_02", "Set_Item_Hat_00", throne.Becomes(crowned));
        room.Repaint("Room04_01", "Set_Item_CandyCane_00", throne.Becomes(empty));
        room.Repaint("Room04_02", "Set_Item_Hat_00", throne.Becomes(crowned));
    }

    /// <summary>The small cabinet: bolted by a nut; unbolted, a dial lock; open, a candy cane inside.</summary>
    static void AddBoltedCabinet(View room, Cabinet cabinet, HexNut bolt)
    {
        var nut = bolt.Bounds;
        var face = new DialFace(cabinet.Bounds.Part(.05f, .55f, .9f, .3f), QX00_Answers.Cabinet01)
        {
            Style = LockStyle.Wood,
            Motif = new Figure("bat"),
        };
        var bolted = room.CloseUp("R04_Cabinet01_00", cabinet.Bounds.Grow(60))
            .Button("Btn_R04_Cabinet01_01", nut.Grow(30));
        bolted.Frame("Movie_Cabinet01_00", HeldTo(nut.Centre, new Spanner(), 200), new MotionArcs().At(nut.Grow(30)));
        var unbolted = bolted
            .Variant("R04_Cabinet01_01", "Set_Item_Wrench_00", bolt.Gone())
            .Framing(face)
            .Lock(face, "Btn_R04_ButtonCabinet01", "Btn_R04_EnterCabinet01");
        bolted
            .Variant("R04_Cabinet01_02", "CheckCabinet01", bolt.Gone(), cabinet.Becomes(cabinet with { Open = true }))
            .Framing(cabinet.Bounds.Grow(60))
            .PickUp("Item_CandyCane_00", new CandyCane().At(cabinet.Bounds.Part(.2f, .2f, .6f, .6f).Fit(new(70, 200))));
        _ = unbolted;
    }

    /// <summary>The two lanterns: the small one, with a plate in it, and the big one under the row of candles.</summary>
    void AddLanterns(View room, Lantern small, Lantern big, CandleRow candles)
    {
        var lantern = room.CloseUp("R04_Pumpkin01_00", small.Bounds.Grow(60));
        lantern
            .CloseUp("R04_Pumpkin01_01", small.Bounds.Grow(20), small.Becomes(small with { Carved = Symbols.Empty }))
            .PickUp("Item_Plate00_00", MoonPlate.At(small.Bounds.Part(.3f, .35f, .4f, .4f)));
        room.CloseUp("R04_Pumpkin02_00", big.Bounds.Union(candles.Bounds).Grow(40))
            .CloseUp("R04_Pumpkin02_01", candles.Bounds.Grow(30));

        // The small lantern stands at the edge of the throne's and the doors' close-ups: it answers there too.
        foreach (var near in new[] { "R04_Throne00_00", "R04_Throne00_01", "R04_Throne00_02", "R04_BedroomDoor00_00" })
            this[near].Beside(lantern);
    }

    /// <summary>A door that wants its plate, then a row of buttons, and opens on the room behind.</summary>
    static void AddPlateDoor(
        View room,
        string name,
        Door door,
        Prop socketProp,
        Rect plate,
        Prop look,
        string placement,
        string item,
        ButtonFace face,
        string doorway,
        string beyond,
        (Prop Beyond, string LitBy)? unlit = null
    )
    {
        var shut = room.CloseUp($"R04_{name}_00", door.Bounds.Grow(30));
        var socket = shut.CloseUp($"R04_{name}_01", plate.Grow(90))
            .Button($"Btn_R04_{name}_02", plate)
            .Placement(placement, look.At(plate), $"Set_{item}")
            .OnlyHere();
        socket
            .Variant($"R04_{name}_02", $"Set_{item}", look.At(plate))
            .Framing(face)
            .Lock(face, $"Btn_R04_Button{name}Button", $"Btn_R04_Enter{name}");
        // The plate's socket is in the door's leaf, and swings away with it.
        var open = door with
        {
            Open = true,
        };
        shut.Variant(
                $"R04_{name}_03",
                $"Check{name}",
                unlit is { } dark ? open with { Beyond = dark.Beyond } : open,
                socketProp.Gone()
            )
            .Doorway(doorway, door.Opening, beyond);
        if (unlit is { } lit)
            shut.Variant($"R04_{name}_04", lit.LitBy, open, socketProp.Gone()).Doorway(doorway, door.Opening, beyond);
    }
}
