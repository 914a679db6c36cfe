/*
 * Builds Room06, the attic, with its close-ups and locks. AddLoft places the furniture, then hands
 * the room view and one prop each to AddCabinet, AddCeilingBox and AddSafe, which hang close-ups
 * on that view. In these, a named condition such as checkCabinet00 brings in a Variant, where a
 * changed copy of the prop is shown open and a used lock face is gone. The lock codes come from
 * VL_Answers, which the clues read as well.
 */
using static Escape.Stages.VL.Rainhouse;

namespace Escape.Stages.VL;

public sealed partial class VL_Set
{
    void AddLoft()
    {
        var lectern = new Table(new(120, 880, 300, 260), Umber) { Style = FurnitureStyle.Rustic };
        var book = new OpenBook(lectern.Top.OnTop(.5f, 270, 180), Teal).Live("WeatherChart");
        var cabinet = new Cabinet(new(470, 700, 300, 400), Oilskin.Tone(-.15f)) { Style = FurnitureStyle.Painted }.Live(
            "Cabinet"
        );
        var hatch = new CeilingBox(new(560, 210, 220, 110)) { Mark = new WeatherCharm(2) }.Live("CeilingBox");
        var safe = new Safe(new(850, 720, 300, 380), Storm) { Metal = Brass }.Live("Safe");
        var shelf = new WallShelf(new(860, 520, 280, 40), Umber);
        var glass = new StormGlass(shelf.Top.OnTop(.5f, 120, 230), VL_Answers.Sum).Live("LoftStormGlass");

        var room = Room(
                "Room06",
                Attic,
                lectern,
                book,
                cabinet,
                hatch,
                safe,
                shelf,
                glass,
                new Rug(new(380, 1150, 520, 100), Teal, Oilskin) { Style = RugStyle.Braided },
                Afternoon
            )
            .BackTo("Room01");

        // The legend takes Safe00 with the TurnWeathers looks, as the memo in Room04 does, and the
        // safe's wheel is locked with that same code. A changed answer in VL_Answers therefore
        // reaches all three.
        room.CloseUp("R06_Book00_00", book.Bounds.Grow(30))
            .Showing(
                new Block(Shot.Sheet, Umber, .01f),
                new OpenBook(Shot.Sheet.Part(.06f, .2f, .88f, .6f), Teal),
                new Legend(
                    Shot.Sheet.Part(.14f, .28f, .3f, .44f),
                    VL_Answers.Safe00,
                    [.. VL_Answers.TurnWeathers.Select(w => w.Look)]
                ),
                new Figure("thermometer").At(Shot.Sheet.Part(.62f, .34f, .2f, .3f))
            );
        AddCabinet(room, cabinet);
        AddCeilingBox(room, hatch);
        // Must run before the loop below, which looks up R06_Safe00_00 by name: AddSafe is what
        // creates that view.
        AddSafe(room, safe);
        // Once the umbrella is taken, the safe stands open and empty wherever it is seen.
        foreach (var view in new[] { "Room06", "R06_Safe00_00" })
            this[view].Repaint($"{view}_SafeOpen", "Item_LastKey_00", safe with { Open = true });
        room.CloseUp("R06_StormGlass00_00", glass).CloseUp("R06_StormGlass00_01", glass.Plate.Grow(30));
        room.CloseUp("R06_Shelf00_00", shelf.Bounds.Grow(40))
            .PickUp("Item_ExtraItem_04", Doll(new(1080, 440, 60, 80), 4));
    }

    static void AddCabinet(View room, Cabinet cabinet)
    {
        // Kept in a variable because the same face is framed, locked and, once checkCabinet00
        // holds, taken away with Gone().
        var face = new ButtonFace(cabinet.Bounds.Part(.12f, .12f, .76f, .6f), VL_Answers.Cabinet00)
        {
            Style = LockStyle.Painted(Oilskin.Tone(-.4f)),
            HasReset = true,
            Layout = Arrangement.Grid(2),
            Motif = new DropSticker(Symbols.Circle(Chalk)),
        };
        room.CloseUp("R06_Cabinet00_00", cabinet.Bounds.Grow(30))
            .Framing(face)
            .Lock(face, "Btn_R06_Cabinet00", "Btn_R06_enterCabinet00", "Btn_R04_RestCabinet00")
            .Variant("R06_Cabinet00_01", "checkCabinet00", cabinet with { Open = true }, face.Gone())
            .Framing(cabinet.Bounds.Grow(60))
            .PickUp("Item_Umbrella_00", cabinet.Inside.Scale(.8f), 20);
    }

    static void AddCeilingBox(View room, CeilingBox hatch)
    {
        var up = room.CloseUp("R06_Ceiling00_00", hatch.Bounds.Grow(80).Move(0, 40))
            .Button("Btn_R06_Ceiling00_01", hatch.Bounds.Grow(20));
        // The hatch's lower edge is at 210 + 110 = 320. This centre only settles the sideways
        // place, since both frames overwrite Y: 310 in the first and 360 in the second, so the
        // cane comes down by 50 as the hatch opens.
        var reach = Rect.Around(hatch.Bounds.At(.5f, 2.2f), 160, 300);
        up.Frame("Movie_Ceiling00", new Cane(true, true).At(reach with { Y = hatch.Bounds.Bottom - 10 }, 180));
        up.Frame(
            "Movie_Ceiling01",
            hatch with
            {
                Open = true,
            },
            new Cane(true, true).At(reach with { Y = hatch.Bounds.Bottom + 40 }, 180)
        );
        up.Variant("R06_Ceiling00_01", "setUmbrellaMagnetBand", hatch with { Open = true });
    }

    /// <summary>
    /// Works in three stages: the keyhole takes the small key (setSmallKey), the wheel that
    /// replaces it takes the code (checkSafe00), and the open safe gives Item_LastKey_00.
    /// </summary>
    static void AddSafe(View room, Safe safe)
    {
        var outside = room.CloseUp("R06_Safe00_00", safe.Bounds.Grow(30));
        // A height of 1.3 lies past the lower edge of LockPlace, so the keyhole sits under the
        // spot where the wheel appears later.
        var keyhole = new Escutcheon(Brass).At(Rect.Around(safe.LockPlace.At(.5f, 1.3f), 40, 60));
        var wheel = new WheelFace(safe.LockPlace.Grow(10), VL_Answers.Safe00)
        {
            Style = LockStyle.Steel,
            Step = 36,
            HasReset = true,
            Shows = Progress.Symbols,
            Motif = new Figure("umbrella-with-rain-drops"),
        };
        var door = outside
            .CloseUp("R06_Safe00_01", safe.Door, keyhole)
            .Button("Btn_R06_Safe00_02", keyhole.Bounds.Grow(40))
            .Placement("Set_SmallKey_00", new InsertedKey(SmallKey).At(keyhole.Bounds.Scale(1.3f)), "setSmallKey");
        door.Variant("R06_Safe00_02", "setSmallKey", keyhole.Gone())
            .Framing(wheel)
            .Lock(wheel, "Btn_R06_Safe00", "Btn_R06_enterSafe00", "Btn_R06_RestSafe00")
            .Variant("R06_Safe00_03", "checkSafe00", safe with { Open = true }, keyhole.Gone(), wheel.Gone())
            .Framing(safe)
            .PickUp("Item_LastKey_00", safe.Inside.OnFloor(.5f, 120, 130));
    }
}
