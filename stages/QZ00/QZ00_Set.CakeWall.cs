/*
 * Builds Room02, the wall with the chest, the charging phone, the terrace door and the cake
 * counter, together with the close-ups that open from it. AddCakeWall places the props first and
 * puts them in the room, then passes the same objects to the helpers, so a close-up shows each
 * thing where the wall has it. The helpers describe later states as altered copies of those props,
 * each tied to the flag that brings it about. Clues are drawn from QZ00_Answers, so they change
 * together with the locks they solve.
 */
using static Escape.Stages.QZ00.Seaside;

namespace Escape.Stages.QZ00;

public sealed partial class QZ00_Set
{
    /// <summary>
    /// The one penguin that both birds come from. Scenes change mood, pose or what is held on a
    /// copy, so this one stays sad for the next view that starts from it.
    /// </summary>
    static readonly Penguin Pingu = new() { Mood = AnimalMood.Sad };

    void AddCakeWall()
    {
        var chest = new ChestOfDrawers(new(90, 830, 300, 290), Cream, 3, 1)
        {
            MissingHandle = 1,
            Style = FurnitureStyle.Painted,
        }.Live("Chest");
        var outlet = new WallOutlet(new(300, 700, 64, 80)).Live("Outlet");
        // The phone's place is measured from the chest's top, so the chest has to be made first,
        // and moving it carries the phone and its cable along.
        var phone = Phone.StandingIn(chest.Top.OnTop(.4f, 70, 130));
        var door = new Door(new(470, 450, 340, 650), SeaGreen)
        {
            Style = DoorStyle.Glazed,
            HasKeyhole = true,
            Trim = Cream,
            Beyond = Bay,
        }.Live("TerraceDoor");
        // Two birds in one prop, so that a later state can swap or remove the pair with a single
        // Becomes or Gone.
        var penguins = new Group(
            Pingu.StandingIn(Rect.Standing(570, 1150, 200, 260)),
            (Pingu with { Pose = Penguin.Poses.Waddling }).StandingIn(Rect.Standing(710, 1170, 200, 260))
        ).Live("Penguins");
        var cakes = new ShopCounter(new(870, 780, 320, 350), Cream)
        {
            Kind = ShopCounter.Kinds.Cafe,
            Front = ShopCounter.Fronts.Glazed,
            Trim = Coral,
            Display =
            [
                new Figure("shortcake").StandingIn(Rect.Standing(950, 950, 90, 90)),
                new Figure("cupcake").StandingIn(Rect.Standing(1060, 950, 90, 90)),
                new Figure("pie").StandingIn(Rect.Standing(960, 1050, 100, 90)),
                new Figure("doughnut").StandingIn(Rect.Standing(1080, 1050, 90, 90)),
            ],
        };
        // The letters on the cake are the computer lock's own answer text, so a new answer redraws
        // the clue without a change here.
        var cake = new LetterCake(cakes.OnTop(.5f, 240, 190), QZ00_Answers.Computer00.Text);

        var wall = Room(
            "Room02",
            Cafe,
            new Painting(new(130, 380, 220, 200), Teak) { Scenery = Bay with { Seed = 5 } },
            Pendant(1030),
            door,
            penguins,
            chest,
            outlet,
            phone,
            cakes,
            cake,
            new Light(TimeOfDay.Evening) { Lamps = [new(1030, 420)] }
        );

        AddChest(wall, chest);
        AddOutlet(wall, outlet, phone);
        // The counter and the cake on top of it are framed together, and the cake's own close-up
        // opens from this one, not from the wall. The underscore in the name is there because case
        // is a C# keyword.
        var case_ = wall.CloseUp("R02_Cake00_00", cakes.Bounds.Union(cake))
            .PickUp("Item_ExtraItem_01", Rect.Around(new(1140, 1050), 44), turn: -10);
        case_.CloseUp("R02_Cake00_01", cake);
        AddTerraceDoor(wall, door, penguins);
        OpensBeside("R02_Room05Door00_00", "R02_Cabinet00_00", "R02_Outlet00_00");
    }

    /// <summary>
    /// Drawer 1 starts without its handle. Setting MissingHandle to null puts it on for
    /// Set_Handle_00, and the variant under the same flag also pulls the drawer out. The honey is a
    /// pick-up of that variant alone, so it cannot be taken while the drawer is shut.
    /// </summary>
    static void AddChest(View wall, ChestOfDrawers chest)
    {
        var shut = wall.CloseUp("R02_Cabinet00_00", chest)
            .Button("Btn_R02_Cabinet00_01", chest.Drawer(1))
            .Placement("Set_Handle_00", chest with { MissingHandle = null });
        shut.Variant("R02_Cabinet00_01", "Set_Handle_00", chest with { MissingHandle = null, Pulled = 1 })
            .PickUp("Item_Honey_00", Rect.Standing(chest.Inside(1).MidX, chest.Inside(1).Bottom + 30, 90, 116));
    }

    /// <summary>
    /// The phone goes through four states here: dead, lit with a keypad once the cable is in,
    /// unlocked and showing the mixer's dials, and gone from the chest after Set_SDcard_00. Each
    /// state lists the plugged outlet again, so a change to the cable belongs in the one shared
    /// prop.
    /// </summary>
    static void AddOutlet(View wall, WallOutlet outlet, Placed phone)
    {
        // The curve leaves the middle of the outlet, at x 332 and y 740, and swings below the
        // phone's foot before it ends 4 above that foot, so the cable seems to enter the phone
        // from underneath.
        var cable = new Tubing(
            outlet.Bounds.Union(phone.Bounds),
            $"M{outlet.Bounds.MidX} {outlet.Bounds.MidY} C{outlet.Bounds.MidX} {phone.Bounds.Top + 40} {phone.Bounds.MidX + 40} {phone.Bounds.Bottom + 10} {phone.Bounds.MidX} {phone.Bounds.Bottom - 4}",
            Palette.Paper,
            6
        );
        var plugged = new Group(outlet with { Plugged = true }, cable);
        var subject = outlet.Bounds.Union(phone.Bounds).Grow(40);
        var dead = wall.CloseUp("R02_Outlet00_00", subject)
            .Button("Btn_R02_Outlet00_01", subject)
            .Placement("Set_Cable_00", plugged);
        var screen = phone.Spot(Smartphone.Screen);
        // The keypad takes its size from the screen's width alone: a screen 100 wide gives a face
        // 92 by 122. The answer is the one chalked up on the Room00 board.
        var face = new KeypadFace(
            Rect.Around(screen.Centre, screen.Width * .92f, screen.Width * 1.22f),
            QZ00_Answers.RegisterNum00
        )
        {
            Style = LockStyle.Electronic,
            Digits = 4,
        };
        // Only Thing is replaced, so the lit phone keeps the position and size of the dark one.
        var lit = phone with { Thing = Phone with { Showing = new Glow(Smartphone.Screen, ScreenLit) } };
        var locked = dead.Variant("R02_Outlet00_01", "Set_Cable_00", plugged, lit)
            .Lock(face, "Btn_R02_RegisterNum00Num", "Btn_R02_EnterRegister")
            .Framing(face.Bounds.Grow(30));
        var open = phone with
        {
            Thing = Phone with { Showing = new PhoneDials(QZ00_Answers.Mixer00, Small: true).At(Smartphone.Screen) },
        };
        // The keypad state was framed closely on the keys; this one removes them and widens the
        // frame again to take in the outlet and cable.
        var unlocked = locked
            .Variant("R02_Outlet00_02", "SetRegisterNum00", plugged, open, face.Gone())
            .Framing(subject);
        // The same mixer answer is drawn twice, small on the phone's screen and large under the
        // lens, and the dial lock on the mixer checks against it too.
        unlocked
            .CloseUp("R02_Outlet00_03", phone)
            .Showing(new LoupeLens(Shot.Sheet, new PhoneDials(QZ00_Answers.Mixer00, Small: false)));
        unlocked.Frame(
            "Movie_Outlet00_00",
            plugged,
            phone with
            {
                Thing = Phone with { CardIn = true, Showing = new Glow(Smartphone.Screen, ScreenLit) },
            },
            Sparkle(phone.Bounds.Grow(20))
        );
        dead.Variant("R02_Outlet00_04", "Set_SDcard_00", plugged, phone.Gone());
    }

    /// <summary>
    /// The door is blocked by the sad pair, freed when they get the ice lolly, and opened by the
    /// ladle key. The free and the open state are both variants of the blocked view, so each has to
    /// say for itself what becomes of the penguins.
    /// </summary>
    static void AddTerraceDoor(View wall, Door door, Prop penguins)
    {
        var subject = door.Bounds.Union(penguins);
        var blocked = wall.CloseUp("R02_Room05Door00_00", subject).Button("Btn_R02_Room05Door00_01", penguins);
        // The happy birds stand on the same two rectangles as the sad ones, so they cheer up
        // without jumping. Move one pair and the other must follow.
        var happy = new Group(
            (Pingu with { Mood = AnimalMood.Happy, Holding = Lolly }).StandingIn(Rect.Standing(570, 1150, 200, 260)),
            (Pingu with { Mood = AnimalMood.Happy }).StandingIn(Rect.Standing(710, 1170, 200, 260))
        );
        blocked.Frame(
            "Movie_Penguin00_00",
            penguins.Becomes(happy),
            FeelingBeside(Emote.Kinds.Hearts, penguins.Bounds)
        );
        // Here the pair has stepped from x 570 and 710 to 900 and 1060, which uncovers the door's
        // opening and the card on the floor.
        var aside = new Group(
            (Pingu with { Mood = AnimalMood.Happy, Holding = Lolly }).StandingIn(Rect.Standing(900, 1330, 190, 250)),
            (Pingu with { Mood = AnimalMood.Happy, Pose = Penguin.Poses.Waddling }).StandingIn(
                Rect.Standing(1060, 1345, 190, 250)
            )
        );
        blocked.Frame(
            "Movie_Penguin00_01",
            penguins.Becomes(aside),
            Card.At(Rect.Around(new(620, 1130), 120, 76), 12),
            Sparkle(Rect.Around(new(620, 1130), 160))
        );
        // The card lies at the same centre and tilt as in the movie before it, (620, 1130) and 12,
        // so it does not shift when it turns into something to pick up.
        var free = blocked
            .Variant("R02_Room05Door00_01", "Set_Ice_00", penguins.Becomes(aside))
            .Framing(door.Bounds.Grow(60))
            .Button("Btn_R02_Room05Door00_02", door.Opening)
            .PickUp("Item_CardKey_00", Rect.Around(new(620, 1130), 130, 80), turn: 12);
        // The key is drawn at twice the keyhole's size and the frame closes in on the keyhole,
        // since at the door's full size the turn would hardly show.
        free.Frame(
                "Movie_Room05Door00_00",
                penguins.Becomes(aside),
                new InsertedKey(LadleKey).At(door.Keyhole.Scale(2)),
                Sparkle(door.Keyhole.Scale(3.4f))
            )
            .Framing(door.Keyhole.Grow(90));
        blocked
            .Variant("R02_Room05Door00_02", "Set_LadleKey_00", door with { Open = true }, penguins.Gone())
            .Framing(door.Bounds.Grow(60))
            .Doorway("Btn_R02_GoRoom05", door.Opening, "Room05");
    }
}
