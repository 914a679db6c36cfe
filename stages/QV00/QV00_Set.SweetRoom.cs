/*
 * Lays out February's room, where one puzzle leads to the next. The open tin ranks the answer to
 * the cabinet's dials, the cabinet then gives up the device, and the route on the tin's front
 * carries the device's own answer. Furniture is placed first, since the clues, the dials and the
 * casket take their bounds from it; the Room call then gathers the parts, and the close-ups are
 * hung on the view it returns.
 */
using static Escape.Stages.QV00.Manor;

namespace Escape.Stages.QV00;

public sealed partial class QV00_Set
{
    /// <summary>February's room: a caramel sweet room with a locked cabinet and a tin of chocolates.</summary>
    void AddSweetRoom()
    {
        var wood = Months[1];
        var cabinet = new Cabinet(new(150, 460, 330, 680), wood)
        {
            Style = FurnitureStyle.Classic,
            Metal = Gilt,
            Double = true,
            Shelves = 3,
        }.Live("SweetCabinet");
        var table = new Table(new(600, 980, 460, 260), Walnut) { Cloth = Ivory };
        var tin = new LiddedBox(table.Top.OnTop(.3f, 240, 170), Velvet)
        {
            Style = LiddedBox.Styles.Tin,
            Trim = Gilt,
        }.Live("ChocolateTin");
        // Nine tenths of the front, taken about its centre, leaves a twentieth free along each
        // edge around the route.
        var front = Rect.Around(tin.Front.Centre, tin.Front.Width * .9f, tin.Front.Height * .9f);
        var route = new RouteClue(front, QV00_Answers.Device, DeviceFace(new(0, 0, 200, 150)).Keys);
        var cakes = new Figure("birthday-cake").StandingIn(table.Top.OnTop(.74f, 150, 150));
        var glass = new Mirror(new(700, 420, 230, 300), Gilt)
        {
            Shape = Mirror.Shapes.Arched,
            Frame = Mirror.Frames.Gilt,
            Room = Caramel,
        };
        var stand = new Table(new(1000, 720, 180, 300), Walnut) { Round = true };
        var casket = RoomCasket(stand.Top.OnTop(.5f, 170, 120), 1, wood.Tone(-.2f));

        var face = new DialFace(cabinet.Front.Part(.08f, .3f, .84f, .34f), QV00_Answers.Cabinet00)
        {
            Style = LockStyle.Brass with { Plate = Ivory },
            Motif = Chocolate,
        };
        var room = Room(
                "Room03",
                [
                    RoomShells[1],
                    new Painting(new(230, 290, 170, 140), Gilt)
                    {
                        Style = Painting.Styles.Gilt,
                        Subject = new Figure("birthday-cake"),
                        Ground = Ivory,
                    },
                    glass,
                    cabinet,
                    face,
                    table,
                    tin,
                    route,
                    cakes,
                    stand,
                    casket,
                    new Chair(new(470, 1030, 170, 320), Walnut) { Style = FurnitureStyle.Classic },
                    new Rug(new(220, 1230, 840, 170), wood.Tone(.2f), Ivory) { Style = RugStyle.Stripes },
                    Dusky,
                ]
            )
            .BackTo("Room01");

        var shut = room.CloseUp("R03_Cabinet00_00", cabinet);
        shut.CloseUp("R03_Cabinet00_01", face.Bounds)
            .Framing(face)
            .Lock(face, "Btn_R03_ButtonCabinet00", "Btn_R03_EnterCabinet00");
        // An open copy replaces the cabinet once the dials are solved, and the face has to go with
        // it, or the dials would still hang in front of the shelves.
        shut.Variant("R03_Cabinet00_02", "CheckCabinet00", cabinet with { Open = true }, face.Gone())
            .PickUp("Item_Device_00", cabinet.Shelf(1).Scale(.5f));

        var closed = room.CloseUp("R03_ChocolateCan00_00", tin.Bounds).Framing(tin.Bounds.Inset(-10, -40));
        // Clue and lock read the same Cabinet00 answer, and the tin is given that answer's length,
        // so a new answer changes them all together.
        var cups = new OrderClue(new(0, 0, 500, 150), QV00_Answers.Cabinet00, Ranking.Number) { Ink = Gilt.Tone(-.4f) };
        closed
            .CloseUp("R03_ChocolateCan00_01", tin.Bounds)
            .Framing(tin.Bounds.Inset(-40, -120))
            .Showing(new OpenTin(Shot.Sheet, Velvet, cups, QV00_Answers.Cabinet00.Length));
        room.CloseUp("R03_Mirror01_00", glass);
        // Index 1 is February's, as in Months and RoomShells, whereas the 02 in the item's name
        // picks Jewels[2], the emerald's colour.
        AddCasket(room, "R03", 1, casket, "Item_ExtraItem_02");
    }
}
