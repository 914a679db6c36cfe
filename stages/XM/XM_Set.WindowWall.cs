/*
 * Builds the view Room03, whose green door leads to Room06 once its gear is fitted and its lock
 * solved. AddWindowWall lays out the props and hands the lever panel and its hatch to AddLevers;
 * the flag isLever changes the wall and the levers' close-up alike. The butterflies, the panel and
 * the lever lock take the one answer XM_Answers.Lever, so clue and solution stay in step.
 */
using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

public sealed partial class XM_Set
{
    /// <summary>The wall of the green door: the yellow-framed window and its telescope, the butterflies and the levers.</summary>
    void AddWindowWall()
    {
        var door = new Door(new(110, 470, 280, 640), Emerald.Tone(-.25f))
        {
            Trim = Brass,
            Beyond = SideRoom(Emerald),
        }.Live("GreenDoor");
        var window = new RoomWindow(new(470, 280, 330, 430), Topaz.Tone(-.2f))
        {
            Outside = Outside,
            Curtains = Velvet,
        }.Live("YellowWindow");
        var tripod = new Rect(820, 640, 120, 330);
        var butterflies = new ButterflyCase(new(880, 250, 300, 170), XM_Answers.Lever);
        var panel = new LeverPanel(new(880, 500, 300, 300), XM_Answers.Lever).Live("Levers");
        var table = new Table(new(480, 900, 300, 230), Walnut) { Round = true, Cloth = Velvet };
        var lamp = new StandingLamp(table.Top.OnTop(.5f, 110, 180), Topaz);
        // The hatch is placed as a part of the panel, here 180 by 102 at (940, 680), so it follows
        // when the panel is moved or resized.
        var hatch = new CompartmentDoor(panel.Bounds.Part(.2f, .6f, .6f, .34f), Walnut) { HasKnob = true };

        var wall = Room(
            "Room03",
            StudyRoom,
            door,
            window,
            new TelescopeStand(tripod),
            new Orrery(new(960, 830, 200, 290)),
            butterflies,
            panel,
            hatch,
            table,
            lamp,
            new Rug(new(140, 1210, 1000, 130), Velvet, Brass) { Style = RugStyle.Medallion },
            LitBy(lamp.Bounds.At(.5f, .3f), new(640, 500))
        );
        wall.Repaint("Room03_01", "isLever", panel with { Pulled = true }, hatch with { Open = true });

        var face = new ButtonFace(DoorLock(door), XM_Answers.GreenDoor)
        {
            Style = LockStyle.Painted(Emerald.Tone(-.4f)),
            HasEnter = false,
            Layout = Arrangement.Cross,
        };
        // Emerald reaches GreenGear through the last, catch-all case of ItemOf, which makes the
        // placement's name Set_GreenGear_00.
        AddGearDoor(wall, "R03_GreenDoor00", door, Emerald, "setGGear", "checkGDoor", face, "Btn_R03_GDoor", "Room06");
        wall.CloseUp("R03_Butterfly00_00", butterflies.Bounds);
        wall.CloseUp("R03_Light01_00", table.Bounds.Union(lamp.Bounds));
        AddLevers(wall, panel, hatch);

        var sill = window.Bounds.Union(tripod).Grow(20);
        // The telescope is taken from near the top of its tripod, around (880, 690). The
        // observatory gets the blue door's answer joined into one string, so values of 3, 1, 4
        // would give "314".
        wall.CloseUp("R03_YellowWindow00_00", sill)
            .PickUp("Item_Telescope_00", Rect.Around(new Vector2(tripod.MidX, tripod.Top + 50), 150), -20)
            .CloseUp("R03_YellowWindow00_01", window.Glass)
            .Showing(
                ThroughTelescope(
                    new Observatory(new(390, 420, 500, 560), XM_Answers.BlueDoor.Answer.Aggregate("", (s, d) => s + d))
                )
            );
    }

    static void AddLevers(View wall, LeverPanel panel, CompartmentDoor hatch)
    {
        var face = new LeverFace(panel.Levers, XM_Answers.Lever) { Style = LockStyle.Brass, HasEnter = false };
        var view = wall.CloseUp("R03_Lever00_00", panel.Bounds)
            .Lock(face, "Btn_R03_Lever")
            .Framing(panel.Bounds.Grow(30));
        // The pick-up belongs to this variant alone, so the robot's lower half stays out of reach
        // until isLever is set.
        view.Variant("R03_Lever00_01", "isLever", face with { IsSolved = true }, hatch with { Open = true })
            .PickUp("Item_Statue01_00", Rect.Around(hatch.Inside.Centre, 100, 120));
    }
}
