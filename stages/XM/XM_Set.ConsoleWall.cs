/*
 * Builds the wall with the blue door and the console, and the close-ups that lead into its drawers
 * and key box. AddConsoleWall lays out the props and passes them to AddConsole, which passes the
 * box on to AddKeyBox, so the close-ups take their places from the same props as the room. Each
 * later state is a variant tied to a flag or an earlier view, made from changed copies of a prop
 * and from Gone() for what has to vanish. The flags are set by the locks and item actions in
 * XM_GameObject.
 */
using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

public sealed partial class XM_Set
{
    /// <summary>The wall of the blue door: the television console with its two drawers and the key box.</summary>
    void AddConsoleWall()
    {
        var door = new Door(new(880, 470, 280, 640), Sapphire.Tone(-.2f))
        {
            Trim = Brass,
            Beyond = SideRoom(Sapphire),
        }.Live("BlueDoor");
        // Two wide, low drawers, both locked.
        var chest = new ChestOfDrawers(new(130, 880, 560, 250), Walnut, 1, 2)
        {
            Style = FurnitureStyle.Classic,
            Bare = [0, 1],
        };
        // The left one has letter dials on its front, the right one a keyhole; both show wherever the console does.
        var plate = new LetterPlate(chest.Drawer(0).Inset(14), XM_Answers.Drawer00).Live("LetterDrawer");
        // AddConsole places the key and its sparkle from this plate's bounds, so they follow if it
        // is moved.
        var keyhole = new Escutcheon(Brass).At(Rect.Around(chest.Drawer(1).At(.5f, .5f), 60, 80)).Live("LockedDrawer");
        var tv = new Television(chest.Top.OnTop(.32f, 320, 280));
        var box = new KeyBox(chest.Top.OnTop(.82f, 160, 120), false, false).Live("KeyBox");
        var lamp = new Sconce(new(750, 360, 70, 110), Brass);

        var wall = Room(
            "Room02",
            StudyRoom,
            new Painting(new(180, 250, 300, 210), Brass) { Subject = new Robot(Steel, Sapphire) },
            new Blueprint(new(520, 250, 200, 150), false),
            lamp,
            chest,
            plate,
            keyhole,
            tv,
            box,
            door,
            new PottedPlant(new(720, 960, 120, 190), Copper, PlantStyle.Leafy),
            new Rug(new(140, 1210, 1000, 130), Velvet, Brass) { Style = RugStyle.Medallion },
            LitBy(lamp.Bounds.Centre, new(330, 350))
        );

        // The face and the lock in XM_GameObject read the same answer, so a new number is changed
        // only in XM_Answers.
        var face = new DialFace(DoorLock(door), XM_Answers.BlueDoor)
        {
            Style = LockStyle.Painted(Sapphire.Tone(-.35f)),
            HasEnter = false,
        };
        // The two flags are the door's two stages: the gear is seated first, then the number is
        // set. Their views, R02_BlueDoor00_01 and R02_BlueDoor00_02, share the prefix given here.
        AddGearDoor(
            wall,
            "R02_BlueDoor00",
            door,
            Sapphire,
            "setBlueGear",
            "checkBDoor",
            face,
            "Btn_R02_BlueDoorNum00",
            "Room05"
        );
        AddConsole(wall, chest, plate, keyhole, tv, box);
    }

    static void AddConsole(View wall, ChestOfDrawers chest, Prop plate, Prop keyhole, Prop tv, KeyBox box)
    {
        var console = wall.CloseUp("R02_TV00_00", chest.Bounds.Union(tv.Bounds).Grow(20));

        // The left drawer's four letter dials, laid over the plate that the wider views show.
        var letters = new DialFace(chest.Drawer(0).Inset(14), XM_Answers.Drawer00)
        {
            Style = LockStyle.Brass,
            HasEnter = false,
        };
        var left = console
            .CloseUp("R02_Drawer00_00", chest.Drawer(0))
            .Lock(letters, "Btn_R02_Drawer00Alpha")
            .Framing(chest.Drawer(0).Grow(30));
        // Dials and plate are props of their own, not part of the drawer's front, so both must be
        // taken away or they would stay behind when the drawer is pulled out.
        left.Variant("R02_Drawer00_01", "checkDrawer00", chest with { Pulled = 0 }, letters.Gone(), plate.Gone())
            .PickUp("Item_Statue00_00", Rect.Around(chest.Inside(0).Centre, 120, 150));

        // The right drawer has a keyhole, and once drawn out its plate goes with its front.
        var hole = keyhole.Bounds;
        // This drawer has no dials: its whole front is one button, and Btn_R02_Drawer01_01 asks
        // for the small key.
        var locked = console
            .CloseUp("R02_Drawer01_00", chest.Drawer(1))
            .Framing(chest.Drawer(1).Grow(30))
            .Button("Btn_R02_Drawer01_01", chest.Drawer(1));
        // The key goes in at -90 degrees here and stands at its normal angle in the next frame,
        // which reads as a quarter turn. It is drawn at twice the size of the 60 by 80 plate.
        locked.Frame("Movie_Drawer00", new SmallKey().At(hole.Scale(2), -90));
        locked.Frame("Movie_Drawer01", new SmallKey().At(hole.Scale(2)), Sparkle(hole.Scale(3)));
        var drawn = locked.Variant("R02_Drawer01_01", "setSmallKey", chest with { Pulled = 1 }, keyhole.Gone());
        // Both things can lie here at once and are taken separately, so they are set apart at .2
        // and .8 of the drawer's width.
        drawn.PickUp("Item_Button_00", Rect.Around(chest.Inside(1).At(.2f, .5f), 90));
        drawn.PickUp("Item_Compass_00", Rect.Around(chest.Inside(1).At(.8f, .5f), 100));

        AddKeyBox(console, box);
    }

    static void AddKeyBox(View console, KeyBox box)
    {
        // The parts are fractions of the box. For 160 by 120 this gives a square of 192, starting
        // 16 to the left and 60 above, which leaves far more room over the box than the 12 below
        // it.
        var close = box.Bounds.Part(-.1f, -.5f, 1.2f, 1.6f);
        var shut = console.CloseUp("R02_KeyBox00_00", box.Bounds).Framing(close);
        // These two frames are played by OpenKeyBox from the meter in another room, so they must
        // make sense to a player who is not at the console.
        shut.Frame("Movie_KeyBox00", box with { Open = false }, Sparkle(box.Bounds.Scale(.5f)));
        shut.Frame("Movie_KeyBox01", box with { Open = true });
        var opened = shut.Variant("R02_KeyBox00_01", "checkMeter", box with { Open = true })
            .Button("Btn_R02_SetCompass", box.Socket)
            .Placement("Set_Compass_00", Gauge(box.Socket), "setCompass");
        // Kept in a variable because the last state must remove these same dials once the word is
        // set.
        var dials = new DialFace(box.Bounds.Inset(18), XM_Answers.KeyBox) { Style = LockStyle.Steel, HasEnter = false };
        var compass = Gauge(box.Socket);
        // The states follow one another: checkMeter opens the box, setCompass adds the compass and
        // dials, and checkKeyBox clears the dials and shows the key. Each copy starts again from
        // the box as first built, so Open and HasCompass must be repeated every time.
        opened
            .Variant("R02_KeyBox00_02", "setCompass", box with { Open = true, HasCompass = true }, compass)
            .Lock(dials, "Btn_R02_KeyBoxAlpha")
            .Framing(close)
            .Variant(
                "R02_KeyBox00_03",
                "checkKeyBox",
                dials.Gone(),
                box with
                {
                    Open = true,
                    HasCompass = true,
                },
                compass
            )
            .PickUp("Item_LastKey_00", Rect.Around(box.Bounds.Centre, 120), -30);
    }
}
