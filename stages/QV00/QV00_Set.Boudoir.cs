/*
 * Builds May's room once from its props, then reuses their bounds for the close-ups, so that
 * moving a prop moves its views too. The path runs from the room to the mirror and its stand, then
 * to the drawer and its buttons, and, once CheckMirrorDrawer00 is set, to the open drawer with the
 * small key. That key belongs to the jewel box in the gallery. The book and the casket have views
 * straight off the room.
 */
using static Escape.Stages.QV00.Manor;

namespace Escape.Stages.QV00;

public sealed partial class QV00_Set
{
    /// <summary>May's room: a sky-blue boudoir with a standing mirror on a drawer, and a picture book on a lectern.</summary>
    void AddBoudoir()
    {
        var wood = Ivory.Tone(-.05f);
        var stand = new ChestOfDrawers(new(470, 960, 340, 180), wood, 1, 1)
        {
            Style = FurnitureStyle.Painted,
            Metal = Gilt,
        }.Live("MirrorStand");
        var glass = new Mirror(new(500, 420, 280, 530), Gilt)
        {
            Shape = Mirror.Shapes.Arched,
            Frame = Mirror.Frames.Gilt,
            Room = Sky,
        };
        var drawer = stand.Drawer(0);
        var panel = drawer.Part(.3f, .15f, .4f, .7f);
        var lectern = new Table(new(120, 940, 250, 250), Walnut) { Round = true };
        var book = new OpenBook(lectern.Top.OnTop(.5f, 240, 160).Move(0, 20), Ivory);
        var pictures = new Prop[]
        {
            new Tiara(Jewels[4].Colour).At(book.LeftPage.Scale(.8f)),
            new Figure("seal").At(book.RightPage.Scale(.8f)),
        };
        var shelf = new WallShelf(new(880, 600, 300, 44), wood) { Style = FurnitureStyle.Painted };
        // Months are counted from 0, so May is 4 here, in the room's shell, in the rug and in the
        // AddCasket call; they must change together.
        var casket = RoomCasket(shelf.Top.OnTop(.5f, 170, 120), 4, Months[4].Tone(-.25f));
        // Negative insets enlarge: the buttons reach 30 units past the panel at the sides and 40
        // above and below. The answer is the same one that the game object's SequenceLock checks.
        var face = new ButtonFace(panel.Inset(-30, -40), QV00_Answers.MirrorDrawer00)
        {
            Style = LockStyle.Brass,
            Layout = Arrangement.Cross,
            Motif = new WallClock(new(0, 0, 100, 100), Ivory),
            Shows = Progress.Marks,
        };
        var room = Room(
                "Room06",
                [
                    RoomShells[4],
                    new Painting(new(150, 470, 200, 160), Gilt)
                    {
                        Style = Painting.Styles.Gilt,
                        Scenery = new(Scenery.Sea, TimeOfDay.Evening),
                    },
                    glass,
                    stand,
                    face,
                    lectern,
                    book,
                    .. pictures,
                    shelf,
                    casket,
                    new Bed(new(840, 900, 420, 300), Sky.Tone(-.2f)) { Wood = Walnut, Style = FurnitureStyle.Classic },
                    new Rug(new(220, 1230, 840, 170), Months[4], Ivory) { Style = RugStyle.Braided },
                    Dusky,
                ]
            )
            .BackTo("Room00");

        // The flag that redraws the lock here also brings in the open drawer below, so the room
        // and the close-up change together.
        room.Repaint("Room06_MirrorDrawerSolved", "CheckMirrorDrawer00", DrawnSolved(face));

        var all = room.CloseUp("R06_FullMirror00_00", glass.Bounds.Union(stand.Bounds));
        var front = all.CloseUp("R06_MirrorDrawer00_01", drawer).Framing(drawer.Inset(-40, -120));
        // The top of the drawer shows under the glass, and opens from there; its button keeps clear of the back arrow.
        all.CloseUp("R06_Mirror04_01", glass).Opens(front, stand.Bounds.Part(0, 0, .45f, .6f));
        var buttons = front
            .CloseUp("R06_MirrorDrawer00_02", panel)
            .Framing(face)
            .Lock(face, "Btn_R06_ButtonMirrorDrawer00Button", "Btn_R06_EnterMirrorDrawer00");
        var open = new OpenDrawer(DrawerShot, wood) { Lining = Sky };
        // This name must match the one that the lock's OpensTo gives in the game object.
        buttons
            .Variant("R06_MirrorDrawer00_03", "CheckMirrorDrawer00")
            .Showing(open)
            .PickUp("Item_SmallKey_00", open.Inside.Scale(.5f), 30);
        room.CloseUp("R06_Book01_00", book.Bounds);
        AddCasket(room, "R06", 4, casket, "Item_ExtraItem_04");
    }
}
