/*
 * Builds the weaving room and its three locked things: the crest box, the cabinet and the loom.
 * AddWeavingRoom makes the props and the room's view, then gives that view to one static helper
 * for each. Each helper builds a lock face from QY00_Answers, sets it in a close-up, and adds a
 * variant for the solved state with an item to pick up. The cabinet and the loom first need
 * something brought to them, so their locks sit in a variant that follows the placement.
 */
using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

public sealed partial class QY00_Set
{
    /// <summary>The weaving room: the loom, a locked cabinet, a box with a board of crests, and a kimono on its rack.</summary>
    void AddWeavingRoom()
    {
        var loom = new Loom(new(400, 470, 500, 640)).Live("Loom");
        var cabinet = new Cabinet(new(940, 560, 260, 540), Lacquer)
        {
            Style = FurnitureStyle.Japanese,
            HasKeyhole = true,
            Shelves = 2,
        }.Live("Cabinet");
        var kimono = new KimonoOnRack(new(70, 430, 300, 640), Indigo, Komon.Patterns.Waves, Persimmon).Live("Kimono");
        var box = new LiddedBox(new(90, 1200, 340, 220), Paulownia) { Style = LiddedBox.Styles.Chest }.Live("CrestBox");

        // Skeins of dyed thread on a shelf over the loom, and the weaver's stool before it.
        var shelf = new WallShelf(new(440, 300, 420, 50), Cedar) { Style = FurnitureStyle.Japanese };
        // Steps of .24 along the 420-wide shelf put the skeins 100.8 apart, which leaves 16.8
        // between skeins 84 wide. A fifth dye would come at .14 + 4 * .24 = 1.10, off the shelf's
        // end.
        var skeins = new Group([
            .. new[] { Indigo, Persimmon, Saffron, Moss }.Select(
                (dye, i) => new WoundThread(dye).StandingIn(shelf.Top.OnTop(.14f + i * .24f, 84, 84))
            ),
        ]);
        var stool = new Chair(new(560, 1110, 180, 190), CedarLight)
        {
            HasBack = false,
            Style = FurnitureStyle.Japanese,
        };
        // Room05 is not in the constructor's Turning round of Room00 to Room03, so it names its
        // own way back.
        var room = Room("Room05", Workroom, shelf, skeins, loom, cabinet, kimono, stool, box, Rainy).BackTo("Room03");

        room.CloseUp("R05_Kimono01_00", kimono)
            .CloseUp("R05_Kimono01_01", kimono.Sleeve)
            .PickUp("Item_ExtraItem_03", kimono.Sleeve.Part(.3f, .3f, .4f, .5f), 20);
        AddCrestBox(room, box);
        AddCabinet(room, cabinet);
        AddLoom(room, loom);
    }

    static void AddCrestBox(View room, LiddedBox box)
    {
        var face = new BoardFace(box.Front.Scale(1.05f), QY00_Answers.Box01, QY00_Answers.BoardStart)
        {
            Layout = Arrangement.Grid(3),
            Style = LockStyle.Wood,
        };
        // The scroll's seal, left of the pieces: the plan on the scroll is this board's.
        var seal = new ShopSeal(
            Rect.Around(
                new((face.Bounds.Left + face.Keys.Min(key => key.Left)) / 2, face.Bounds.MidY),
                (face.Keys.Min(key => key.Left) - face.Bounds.Left) * .7f
            ),
            ShopSeal.Kinds.Scroll
        );
        // Furnished on the room itself, so that the pieces and the seal show on the shut box
        // before any close-up is opened.
        room.Furnish(face, seal);
        var open = box with { Open = true };
        // A card of letters stands in the box once it is open, tall enough to read across the room's width.
        var card = Rect.Standing(
            open.Bounds.MidX,
            open.Inside.At(0, .5f).Y,
            open.Inside.Width * 1.05f,
            open.Inside.Width * 1.05f
        );
        // Takes in the card's place although the card comes only with the open box, so that one
        // framing serves both states.
        var shut = room.CloseUp("R05_Box01_00", box.Bounds.Union(card));
        // The face is 5% larger than the box's front, so the view is framed to the face rather
        // than to the front.
        shut.CloseUp("R05_Box01_01", box.Front)
            .Lock(face, "Btn_R05_Box01Ban", "Btn_R05_EnterBox01Ban")
            .Framing(face.Bounds);
        var letters = new PaperNote(card, LidLetters(new(0, 0, 300, 300)));
        shut.Variant("R05_Box01_02", "checBox01", open, face.Solved(), letters)
            .PickUp("Item_WoodenTag01_00", open.Inside.Part(.3f, .5f, .4f, .5f), 80);
    }

    static void AddCabinet(View room, Cabinet cabinet)
    {
        // The height is taken from the front's width, not its height: a front 200 wide gives a
        // face of 196 by 180, however tall the cabinet is.
        var face = new ButtonFace(
            Rect.Around(cabinet.Front.At(.5f, .42f), cabinet.Front.Width * .98f, cabinet.Front.Width * .9f),
            QY00_Answers.Cabinet01
        )
        {
            Style = LockStyle.Lacquer,
        };
        var keyed = room.CloseUp("R05_Cabinet01_00", cabinet)
            .Button("Btn_R05_Cabinet01_01", cabinet.Keyhole.Grow(40))
            .Placement(
                "Set_SmallKey_00",
                new InsertedKey(SmallKey).At(cabinet.Keyhole.Scale(2)),
                "Set_Item_SmallKey_00"
            );
        // Draws the key again in the same place and size as the placement above, so that it stays
        // in the keyhole when the buttons appear.
        keyed
            .Variant("R05_Cabinet01_01", "Set_Item_SmallKey_00", new InsertedKey(SmallKey).At(cabinet.Keyhole.Scale(2)))
            .Lock(face, "Btn_R05_ButtonCabinet01Button", "Btn_R05_EnterCabinet01")
            .Framing(face.Bounds);
        var open = cabinet with { Open = true };
        keyed
            .Variant("R05_Cabinet01_02", "CheckCabinet01", open, face.Gone())
            .PickUp("Item_Weight_00", open.Inside.OnFloor(.5f, 110, 130));
    }

    static void AddLoom(View room, Loom loom)
    {
        var shuttles = QY00_Answers.Threads.Select(thread => new Shuttle(thread)).ToArray();
        // Six places in reading order, two to a lane: 0 and 1, 2 and 3, 4 and 5. The odd ones are
        // the right-hand places, and the key indices below rely on this order.
        Rect[] places = [.. loom.Lanes.Rows(3, 24).SelectMany(lane => lane.Columns(2, 40))];
        var face = new ShuttleFace(loom.Lanes, QY00_Answers.Loom00, shuttles)
        {
            Style = LockStyle.Bare,
            Layout = Arrangement.At(places),
            EnterAt = Rect.Around(loom.Bounds.At(.5f, .88f), 110),
        };
        // Until the red shuttle is brought, the other two lie idle in their lanes.
        var idle = new Group([
            new Ghost(shuttles[0].At(face.Keys[1].Scale(.86f)), .25f),
            .. shuttles.Skip(1).Select((shuttle, lane) => shuttle.At(face.Keys[lane * 2 + 3].Scale(.86f))),
        ]);
        // Shuttle 0 is a ghost at key 1, and the other two rest at keys 0 * 2 + 3 = 3 and 1 * 2 +
        // 3 = 5, each at the right of its own lane. A fourth thread would ask for key 7, past the
        // six places.
        room.Furnish(idle);
        // The brought shuttle lands exactly on its ghost, with the same key and the same .86
        // scale; change them together.
        var waiting = room.CloseUp("R05_Loom00_00", loom)
            .Button("Btn_R05_Loom00_01", loom.Lanes)
            .Placement("Set_StringShuttle_00", shuttles[0].At(face.Keys[1].Scale(.86f)), "Set_Item_StringShuttle_00");
        // The idle shuttles go because the face has the same three as its movable pieces, and they
        // would otherwise show twice.
        waiting
            .Variant("R05_Loom00_01", "Set_Item_StringShuttle_00", idle.Gone())
            .Lock(face, "Btn_R05_Loom00Ban", "Btn_R05_EnterLoom00Ban");
        // This variant has no lock, so the face is passed as a plain prop to keep the shuttles in
        // view.
        waiting
            .Variant("R05_Loom00_02", "checLoom00", idle.Gone(), face)
            .PickUp("Item_WoodenTag02_00", loom.Bounds.Part(.66f, .8f, .16f, .16f), 80);
    }
}
