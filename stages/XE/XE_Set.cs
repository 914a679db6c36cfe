using static Escape.Stages.XE.SnowPalace;

namespace Escape.Stages.XE;

/// <summary>
/// A palace of snow and ice at the blue hour, in frost, royal blue and gold: its entrance hall and its hall of doors,
/// the music, dining and throne rooms behind them, and a bathroom and a bedroom beyond the throne room.
/// </summary>
public sealed partial class XE_Set : StageSet
{
    public XE_Set()
    {
        AddItems();
        AddEntranceHall();
        AddDoorHall();
        Turning("Room00", "Room01");
        AddMusicRoom();
        AddDiningRoom();
        AddThroneRoom();
        AddBathroom();
        AddBedroom();
        OpensBeside("R00_Statue00_00", "R00_Door00_00", "R00_Snow00_00");
        OpensBeside("R00_Clock00_00", "R00_Drawer00_00");
        // The lock's own view is framed on the clock's face alone, where the door does not show.
        foreach (var clock in (string[])["R00_Clock00_00", "R00_Clock00_02", "R00_Clock00_03"])
            this[clock].Beside(this["R00_Door00_00"]);
        OpensBeside("R00_Door00_00", "R00_Drawer00_00", "R00_Snow00_00");
        OpensBeside("R01_Statue01_00", "R01_MusicDoor00_00", "R01_PalaceDoor00_00");
        OpensBeside("R02_Statue02_00", "R02_Violin00_00");
        OpensBeside("R02_Piano00_00", "R02_Violin00_00", "R02_Box00_00");
        OpensBeside("R02_Violin00_00", "R02_Box00_00");
        OpensBeside("R03_Dish00_00", "R03_Cabinet00_00");
        // The plates stand on the cabinet in its close-ups too, and a tap on them there lifts them as it does above.
        OpensBeside("R03_Cabinet00_00", "R03_Dish00_00");
        OpensBeside("R03_Dish00_01", "R03_Cabinet00_00", "R03_TableAll00_00");
        OpensBeside("R04_Throne00_00", "R04_Box00_00");
        OpensBeside("R04_BedroomDoor00_00", "R04_Box00_00");
        OpensBeside("R06_Bed00_00", "R06_JewelryBox00_00");
    }

    /// <summary>The palace's doors: arched, white and gold, onto what lies beyond.</summary>
    static Door PalaceDoor(Rect place, Colour colour, Prop beyond) =>
        new(place, colour)
        {
            Arched = true,
            Handle = DoorHandle.Ring,
            Trim = Gold,
            Metal = Gold,
            Beyond = beyond,
        };

    /// <summary>The fishing rod held so that its hook hangs at a point.</summary>
    static Prop Hooking(Vector2 point, float size = 340, float turn = 0) =>
        FishingRod.Touching(new(.86f, .62f), point, size, turn);

    /// <summary>A tool held with its working end on a point.</summary>
    static Prop HeldTo(Vector2 point, Prop tool, float length, float turn = 33) =>
        tool.At(Rect.Around(point + new Vector2(.41f, .27f) * length, length), turn);

    /// <summary>The flag, kept for the scene only, that a hole of the lion's plinth holds a gem.</summary>
    public static string GemIn(int hole, int gem) => $"{GemNames[gem]}In{Ordinals[hole]}Hole";

    static readonly string[] GemNames = ["Ruby", "Topaz", "Emerald", "Sapphire", "Amethyst"];
    static readonly string[] Ordinals = ["First", "Second", "Third", "Fourth", "Fifth"];
}
