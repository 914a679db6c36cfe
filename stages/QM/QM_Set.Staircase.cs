/*
 * Builds the staircase wall, Room01, with its rail, garden door, balcony door under a shield, and
 * small door. AddStaircase creates the props once, hands them to Room, adds wall pictures for
 * combinations of flags, then passes the same view and props to one helper per puzzle. Each helper
 * opens a close-up from the wall and hangs a variant on a flag, where the pick-ups or the doorway
 * appear. Changed states are drawn from copies made using "with", so the starting props stay as
 * built. Flag names are strings repeated between the wall's pictures and the helpers, so rename
 * them together.
 */
using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

public sealed partial class QM_Set
{
    /// <summary>
    /// Shared by the wall's pictures and the balcony door's close-up, so the shield holds the same
    /// thing in both.
    /// </summary>
    static readonly Prop SwordInShield = new Sabre();
    static readonly Prop WoodInShield = new Sabre(Wooden: true);

    /// <summary>
    /// The constructor calls this before Turning, which names the Room01 made here.
    /// </summary>
    void AddStaircase()
    {
        var flight = new SideFlight(new(330, 600, 640, 500), 500);
        var rail = new Balustrade(new(330, 340, 640, 760), 500);
        var gardenDoor = new Door(new(70, 470, 240, 630), Sage)
        {
            Style = DoorStyle.Glazed,
            Trim = Gilt,
            Metal = Gilt,
            Beyond = Yard,
        };
        var landing = new Block(new(960, 590, 320, 24), Walnut.Tone(.1f), .04f);
        var balconyDoor = new Door(new(995, 260, 210, 336), Ivory)
        {
            Trim = Gilt,
            Metal = Gilt,
            Beyond = Terrace,
        };
        // Hung from the door's middle: 995 + 105 gives 1100, so the shield spans 1052 to 1148
        // across and 146 to 246 down, ending 14 above the door's top at 260.
        var shield = new DoorShield(Rect.Around(new(balconyDoor.Bounds.MidX, 196), 96, 100)).Live("Shield");
        var smallDoor = new Door(new(700, 900, 150, 200), Walnut.Tone(.1f))
        {
            HasKeyhole = true,
            Trim = Gilt,
            Metal = Gilt,
        }.Live("SmallDoor");
        var portrait = new Painting(new(420, 330, 220, 270), Gilt) { Style = Painting.Styles.Gilt, Scenery = Grounds };

        // The small door's rectangle lies wholly within the flight's, so it is listed after the
        // flight.
        var wall = Room(
            "Room01",
            Hall,
            new Sconce(new(350, 640, 70, 110), Gilt) { Lit = true },
            portrait,
            gardenDoor,
            landing,
            balconyDoor,
            shield,
            flight,
            smallDoor,
            rail,
            new Rug(new(60, 1160, 420, 150), Claret, Gilt) { Style = RugStyle.Diamonds },
            new PottedPlant(new(900, 1000, 130, 190), Porcelain, PlantStyle.Leafy),
            Golden
        );

        var taken = rail with { Taken = true, Nailed = false };
        var swordHeld = shield with { Holding = SwordInShield };
        var open = balconyDoor with { Open = true };
        // Once the nail is out the freed baluster leans off the rail, drawn by its pick-up, until it is taken.
        var freed = When.All("Set_ForkHandrail00", When.Not("Item_Stick_00"));
        var leaning = LeaningBaluster(rail);
        // The conditions are not exclusive. With the sword set, the nail out and the baluster not
        // yet taken, Room01_01 and Room01_06 both hold, and Room01_04 tests the wooden sword alone
        // whatever the other flags say. Check such overlaps before changing a condition or the
        // order.
        wall.Repaint("Room01_01", When.All("Set_Sword_00", When.Not("Item_Stick_00")), swordHeld, open)
            .Repaint("Room01_05", When.All(freed, When.Not("Set_Sword_00")), taken, leaning)
            .Repaint("Room01_06", When.All(freed, "Set_Sword_00"), taken, leaning, swordHeld, open)
            .Repaint("Room01_02", When.All("Set_Sword_00", "Item_Stick_00"), taken, swordHeld, open)
            .Repaint("Room01_03", When.All(When.Not("Set_Sword_00"), "Item_Stick_00"), taken, shield, balconyDoor)
            .Repaint("Room01_04", "Set_WoodSword_00", taken, shield with { Holding = WoodInShield }, open);

        AddHandrail(wall, rail);
        AddGardenDoor(wall, gardenDoor);
        AddBalconyDoor(wall, balconyDoor, shield);
        AddSmallDoor(wall, smallDoor);
    }

    static void AddHandrail(View wall, Balustrade rail)
    {
        // Centred 90 below the nail and 380 high, so the view reaches 100 above the nail and 280
        // below it, leaving room for the baluster's length.
        var nailed = wall.CloseUp(
                "R01_Handrail00_00",
                Rect.Around(rail.NailPlace.Centre + new Vector2(0, 90), 360, 380)
            )
            .Button("Btn_R01_Handrail00_01", rail.NailPlace.Grow(50));
        nailed.Frame(
            "Movie_Nail00_00",
            new Fork().At(Rect.Around(rail.NailPlace.Centre + new Vector2(20, 60), 60, 200), 20)
        );
        nailed.Frame(
            "Movie_Nail00_01",
            rail with
            {
                Nailed = false,
            },
            new Nail().At(Rect.Around(rail.NailPlace.Centre + new Vector2(60, -30), 40, 130), 60),
            Sparkle(rail.NailPlace.Grow(30))
        );
        // The rail is drawn with the baluster already gone because the pick-up draws it
        // separately; otherwise it would appear twice, and remain after being taken.
        nailed
            .Variant("R01_Handrail00_01", "Set_ForkHandrail00", rail with { Nailed = false, Taken = true })
            .OnlyHere()
            .PickUp("Item_Stick_00", LeaningBaluster(rail));
    }

    /// <summary>
    /// The baluster freed of its nail: it leans well off the rail, its top clear of it and catching the light, a thing
    /// that lifts out. The hall's wall shows it so too, in its own pictures.
    /// </summary>
    static Prop LeaningBaluster(Balustrade rail)
    {
        // The glint below is placed from these moved bounds, so a change to the shift carries both
        // along.
        var leaning = rail.Baluster(Balustrade.Loose).Move(22, 4);
        return new Group(
            new Baluster().At(leaning, 11),
            Sparkle(Rect.Around(new(leaning.MidX + 30, leaning.Top + 20), 70))
        );
    }

    static void AddGardenDoor(View wall, Door door)
    {
        var shut = wall.CloseUp("R01_Room04Door00_00", door).Button("Btn_R01_Room04Door00_02", door.Opening);
        var opened = door with { Open = true };
        // These frames belong to the wall, not to the close-up, so they show the door among the
        // whole room's props.
        wall.Frame("Movie_Room04Door00_00", new MotionArcs { Style = MotionArcs.Styles.Impact }.At(door.Grip.Grow(40)));
        wall.Frame("Movie_Room04Door00_01", opened, Sparkle(door.Opening.Scale(.6f)));
        // The doorway hangs on this variant only, so the shut view offers no way to Room04.
        shut.Variant("R01_Room04Door00_01", "Set_Lever_Down00", opened)
            .Doorway("Btn_R01_GoRoom04", door.Opening, "Room04");
    }

    static void AddBalconyDoor(View wall, Door door, DoorShield shield)
    {
        // The shield hangs above the door's own bounds, so framing the door alone would cut it
        // off.
        var framing = door.Bounds.Union(shield).Grow(20);
        var shut = wall.CloseUp("R01_Room05Door00_00", framing)
            .Button("Btn_R01_Room05Door00_02", door.Opening)
            .Button("Btn_R01_Room05Door00_01", shield.Bounds.Grow(20));
        // Both sword flags can be set at once. The wooden one then wins: its placement shows,
        // while the real sword and the button to take it go.
        var swordIn = When.All("Set_Sword_00", When.Not("Set_WoodSword_00"));
        // Either sword opens the door, so swapping one for the other leaves the way to Room05
        // open.
        shut.Variant("R01_Room05Door00_01", When.Any("Set_Sword_00", "Set_WoodSword_00"), door with { Open = true })
            .Placement("Set_Sword_00", shield with { Holding = SwordInShield }, swordIn)
            .Placement("Set_WoodSword_00", shield with { Holding = WoodInShield }, "Set_WoodSword_00")
            .Button("Btn_Get_Sword_01", shield.Bounds.Grow(20), swordIn)
            .Doorway("Btn_R01_GoRoom05", door.Opening, "Room05");
    }

    static void AddSmallDoor(View wall, Door door)
    {
        var mouse = new Mouse
        {
            Holding = new Painting(new(0, 0, 34, 44), Claret)
            {
                Style = Painting.Styles.Thin,
                Subject = new LetterCover(new(0, 0, 100, 100)),
            },
            InHole = false,
            Mood = AnimalMood.Happy,
        };
        var inside = door.Opening.Inset(12);
        // Takes the lower three quarters of the opening, from 25% down to its bottom edge, so the
        // mouse stands on the floor.
        var guest = mouse.StandingIn(inside.Part(.1f, .25f, .8f, .75f));
        var jewel = Rect.Around(inside.At(.78f, .9f), 40);
        var shut = wall.CloseUp("R01_SmallDoor00_00", door).Button("Btn_R01_SmallDoor00_01", door.Opening);
        shut.Frame(
            "Movie_SmallDoor00_00",
            new InsertedKey(new Key(Gilt) { Small = true }).At(door.Keyhole.Scale(2)),
            Sparkle(door.Keyhole.Scale(3))
        );
        var open = shut.Variant(
                "R01_SmallDoor00_01",
                "SetSmallKey00",
                door with
                {
                    Open = true,
                    Beyond = new Hollow(door.Opening, Walnut.Tone(-.6f), .1f),
                },
                guest
            )
            .PickUp("Item_Gem01_00", jewel);
        // Framed on the mouse but showing its letter enlarged. Lens and letter share a centre, and
        // at 1060 against 560 the lens leaves 250 around the letter on each side.
        open.CloseUp("R01_SmallDoor00_02", guest.Bounds)
            .Showing(
                new Backdrop(Shot.Sheet, Walnut.Tone(-.55f)),
                new Lens().At(Rect.Around(Shot.Sheet.At(.5f, .45f), 1060)),
                new LetterCover(Rect.Around(Shot.Sheet.At(.5f, .45f), 560))
            );
    }
}
