using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// An office floor at dusk: the lift lobby and the reception are the two walls of one hall, off which lie the meeting
/// room, the break room with its lockers, the open office of two walls and the chief's room behind it.
/// </summary>
public sealed partial class VG00_Set : StageSet
{
    public VG00_Set()
    {
        AddItems();
        AddLobby();
        AddReception();
        Turning("Room00", "Room01");
        AddMeetingRoom();
        AddBreakRoom();
        AddDesks();
        AddBackWall();
        Turning("Room04", "Room05");
        AddChiefsRoom();
        AddNeighbours();
    }

    /// <summary>What one close-up shows at its edge opens from there, in its place, as it does from the wall.</summary>
    void AddNeighbours()
    {
        OpensBeside("R00_Room03Door00_01", "R00_Drawer00_01");
        OpensBeside("R00_Sofa00_01", "R00_Drawer00_01");
        OpensBeside("R00_Door00_01", "R00_Drawer00_01", "R00_UmbrellaStand00_01", "R00_R00Wall01_01");
        OpensBeside("R00_R00Wall01_01", "R00_UmbrellaStand00_01");
        OpensBeside("R01_Room02Door00_01", "R01_Vent00_01");
        OpensBeside("R01_Room04Door00_01", "R01_Reception00_01");
        OpensBeside("R01_Reception00_01", "R01_Room04Door00_01");
        OpensBeside("R02_Plant00_01", "R02_Tablet00_01");
        OpensBeside("R03_VendingMachine00_01", "R03_Faucet00_01");
        OpensBeside("R03_R03Wall01_01", "R03_Faucet00_01", "R03_Cabinet00_01");
        OpensBeside("R04_Desktop00_01", "R04_Room06Door00_01");
        OpensBeside("R05_Room00Door00_01", "R05_Clock01_01");
        this["R01_R01Wall00_00"].Opens(this["R01_Reception00_01"]);
    }

    /// <summary>
    /// The two nearer views of a room, tapped to the left or the right of <paramref name="split"/>: what lies above or
    /// below, the ceiling or the carpet, opens nothing. Unlike the template's halves, these go into the album.
    /// </summary>
    static (View Left, View Right) Halves(
        View room,
        float split = 640,
        float top = 200,
        float bottom = 1320,
        float cameraTop = 330
    )
    {
        static Rect Subject(Rect camera) => Rect.Around(camera.Centre, camera.Width * .76f, camera.Height * .72f);
        // Each half is a close-up of its own with a slot in the album, as the stage's saves count them.
        var code = $"R{room.Name[^2..]}";
        View Half(int index, Rect button, Rect subject) =>
            room.CloseUp($"{code}_{code}Wall{index:00}_00", button).Framing(subject);
        return (
            Half(0, Rect.Edges(70, top, split, bottom), Subject(new(Math.Max(0, split - 700), cameraTop, 760, 890))),
            Half(1, Rect.Edges(split, top, 1210, bottom), Subject(new(Math.Min(520, split - 60), cameraTop, 760, 890)))
        );
    }

    static Prop Ceiling(float midX) => new PendantLamp(Rect.Around(new(midX, 250), 150, 200), Coral);

    /// <summary>The door plate of a room: its word in coral on a walnut board.</summary>
    static Prop Plate(Rect place, string word) => new RoomPlate(place, word);
}
