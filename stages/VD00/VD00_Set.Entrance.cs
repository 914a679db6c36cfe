/*
 * Draws the entrance room and hangs on it the close-ups that the player can tap into. The props
 * are placed first, many of them measured from one another, then handed to Room, and the views
 * that follow reuse the same variables so that a detail sits in the same place at every zoom. Flag
 * names decide which placements and variants show, and button names match the handlers in
 * VD00_GameObject. Clues are drawn from VD00_Answers, the source that the locks read too.
 */
using static Escape.Stages.VD00.NinjaHouse;

namespace Escape.Stages.VD00;

public sealed partial class VD00_Set
{
    void AddEntrance()
    {
        var door = new Door(new(100, 440, 340, 660), DarkWood)
        {
            Style = DoorStyle.Plank,
            Handle = DoorHandle.Ring,
            HasKeyhole = true,
            Trim = Soot,
            Beyond = Hills,
        }.Live("ExitDoor");
        var shelf = new WallShelf(new(500, 600, 330, 50), Cedar);
        var tray = new Slab(shelf.Top.OnTop(.28f, 170, 26), Soot, 6, 3).Live("Caltrops");
        // The heights are negative so that the caltrops stand up from the tray: on a tray 26 high,
        // -.4 puts a centre about 10 above its top edge.
        var caltrops = new Group(
            new Caltrop().At(Rect.Around(tray.Bounds.At(.25f, -.4f), 56)),
            new Caltrop().At(Rect.Around(tray.Bounds.At(.55f, -.5f), 60), 40),
            new Caltrop().At(Rect.Around(tray.Bounds.At(.82f, -.35f), 52), -30)
        );
        // The plaque bears the caltrop of the top shelf's lock beside its kunai.
        var kunai = new RowClue(
            new(80, 0, 500, 300),
            VD00_Answers.Shelf00,
            new Kunai().At(new(0, 0, 60, 240), 180),
            new Kunai()
        );
        // Inside the plaque the row of kunai starts at x 80, and the caltrop fills the strip of 80
        // to its left. Its centre is at 110 + 40 = 150, half of the row's height of 300.
        var plaque = Board(
            Rect.Around(shelf.Top.At(.74f, -1.3f), 190, 130),
            new Group(kunai, new Caltrop().At(new(0, 110, 80, 80)))
        );
        var floats = new Mizugumo().At(new(900, 270, 210, 210)).Live("Mizugumo");
        // The chest's top is at 930 and the box above it ends at 790 + 150 = 940, so the box
        // overlaps it by 10 and seems to rest on it.
        var chest = new Block(new(860, 930, 300, 170), DarkWood, .08f);
        var box = new LiddedBox(new(900, 790, 230, 150), Lacquer)
        {
            Style = LiddedBox.Styles.Lacquer,
            Trim = Gold,
        }.Live("JewelBox");
        // The first recess is for the vermilion jewel and the second for the jade one. The room,
        // the placements and the opened lid all use this order, so it can only be changed in all
        // three.
        var sockets = box.Front.Inset(24, 20).Columns(2, 30);
        var stand = new BambooPost().At(new(510, 860, 90, 260)).Live("PinwheelStand");
        var sweets = new Slab(new(560, 1090, 330, 60), Lacquer, 10, 6).Live("Sweets");
        // The sweets begin nine tenths of the tray's height above it and are 1.1 of it tall: from
        // 1036 to 1102 for a tray whose top is at 1090, so they sink slightly into it.
        var row = new RowClue(sweets.Bounds.Part(.04f, -.9f, .92f, 1.1f), VD00_Answers.Scroll00, SweetSigns);
        var lantern = new PaperLantern(new(700, 820, 110, 180), Washi) { Lit = true };
        var swords = new SwordRack().At(new(480, 300, 380, 150));
        // The bare spindle at the post's head, where a pinwheel's stick fits.
        var spindle = new Slab(Rect.Standing(stand.Bounds.MidX, stand.Bounds.Top + 6, 9, 56), Iron, 3, 2);

        var wall = Room(
            "Room00",
            House,
            door,
            shelf,
            tray,
            caltrops,
            plaque,
            floats,
            chest,
            box,
            // Each recess is stained in the colour of the jewel that it takes.
            new ShapedSocket(sockets[0], new Magatama(Vermilion), Vermilion.Tone(-.55f)),
            new ShapedSocket(sockets[1], new Magatama(Jade), Jade.Tone(-.55f)),
            stand,
            spindle,
            sweets,
            row,
            lantern,
            swords,
            Dusk with
            {
                Lamps = [lantern.Bounds.Centre],
            }
        );
        // A tenth of the door's height is left out of the picture at the top and at the bottom,
        // which leaves 528 of 660.
        AddExitDoor(wall, door, framing: door.Bounds.Part(0, .1f, 1, .8f));
        // Set in its post, the pinwheel turns; the wall shows it there too.
        var turning = new Pinwheel(Vermilion, Washi) { Spin = 20 }.At(
            Rect.Standing(stand.Bounds.MidX, stand.Bounds.Top + 40, 110, 200)
        );

        var trayView = wall.CloseUp("R00_Makibishi00_00", tray.Bounds.Union(caltrops.Bounds).Union(plaque.Bounds));
        trayView.CloseUp("R00_Makibishi00_01", plaque.Bounds);

        // The jewel and the extra item belong to the second zoom, so neither can be taken from the
        // wall or from the first close-up.
        wall.CloseUp("R00_Mizugumo_00", floats.Bounds)
            .CloseUp("R00_Mizugumo_01", floats.Bounds.Scale(.45f))
            .PickUp("Item_Jewel01_00", Rect.Around(floats.Bounds.Centre, 60), 10)
            .PickUp("Item_ExtraItem_00", Rect.Around(floats.Bounds.At(.38f, .62f), 34));

        // Each placement bears the flag that the handler raises for its jewel, so one jewel can be
        // seen in the lid while the other recess is still empty.
        var jewelled = wall.CloseUp("R00_Box00_00", box.Bounds.Union(chest.Bounds))
            .Placement("Set_Jewel00_00", new Magatama(Vermilion).At(sockets[0]))
            .Placement("Set_Jewel01_00", new Magatama(Jade).At(sockets[1]))
            .Button("Btn_R00_Box00_01", box.Bounds);
        // The opened box is drawn empty because the paper packet is a pick-up of its own; drawn as
        // contents, it would still be there after it was taken.
        jewelled
            .Variant(
                "R00_Box00_01",
                "Set_Jewel_All",
                box with
                {
                    Open = true,
                    Contents = [],
                },
                // Both jewels stay in their recesses once the lid has risen.
                new Magatama(Vermilion).At(sockets[0]),
                new Magatama(Jade).At(sockets[1])
            )
            .PickUp("Item_Paper00_00", Rect.Around(box.Inside.Centre, 90), -8);

        // The post's button stops short of the sweets tray in front of its foot, so that a tap on the first sweets
        // reaches the tray.
        var postOnly = Rect.Edges(
            stand.Bounds.Left - 40,
            stand.Bounds.Top - 80,
            sweets.Bounds.Left - 6,
            stand.Bounds.Bottom + 60
        );
        // The area to tap and the picture differ: the tap area ends at x 554, short of the sweets
        // at 560, while the framing runs from 450 to 660 so that the post is not cut off.
        var post = wall.CloseUp("R00_Pinwheel00_00", postOnly)
            .Framing(stand.Bounds.Inset(-60, -120))
            .Button("Btn_R00_Pinwheel00_01", stand.Bounds.Inset(-40, -80));
        // The spindle goes when the pinwheel is set, because the stick now stands where it was.
        post.Variant("R00_Pinwheel00_01", "Set_Item_Pinwheel_00", turning, spindle.Gone());

        wall.CloseUp("R00_Sakuramochi00_00", sweets.Bounds.Union(row.Bounds).Grow(30));

        OpensBeside("R00_Door00_00", "R00_Pinwheel00_00");
        OpensBeside("R00_Sakuramochi00_00", "R00_Pinwheel00_00");
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.1f, .3f, .8f, .5f));
    }
}
