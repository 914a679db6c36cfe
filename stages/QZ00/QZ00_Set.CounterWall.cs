/*
 * Builds Room01, the counter wall with the straws, register, juice server, bear and kitchen door,
 * and the close-ups in which each is used. AddCounterWall makes the props once and shares them
 * between the room and its helpers, so positions agree in both. Each helper starts from the
 * untouched state, adds the movie frames or locks played on it, and ties the lasting result to a
 * flag. The register goes furthest, from an empty stand to a keypad to an open drawer, each state
 * built on the one before.
 */
using static Escape.Stages.QZ00.Seaside;

namespace Escape.Stages.QZ00;

public sealed partial class QZ00_Set
{
    /// <summary>
    /// The shared sitting bear that the scenes copy and alter; its own mood and empty paws are what
    /// the player meets first.
    /// </summary>
    static readonly Bear Bruno = new() { Pose = Bear.Poses.Sitting, Mood = AnimalMood.Sad };

    void AddCounterWall()
    {
        var counter = new ShopCounter(new(90, 800, 600, 330), Navy)
        {
            Kind = ShopCounter.Kinds.Cafe,
            Front = ShopCounter.Fronts.Panelled,
            Trim = Coral,
        };
        var register = new CashRegister(counter.OnTop(.15f, 200, 160), Coral) { Reading = "0" }.Live("Register");
        // The straws are laid out from the shelf's dial answer, so the clue follows when Shelf00
        // is changed in QZ00_Answers.
        var straws = new StrawGlass(
            counter.OnTop(.52f, 270, 200),
            QZ00_Answers.StrawColours,
            [.. QZ00_Answers.Shelf00.Answer]
        );
        var server = new JuiceServer(counter.OnTop(.86f, 150, 270)).Live("JuiceServer");
        var door = new Door(new(890, 450, 280, 650), Coral)
        {
            HasKeyhole = true,
            Trim = Cream,
            Beyond = Kitchen,
        }.Live("KitchenDoor");
        var bear = Bruno.StandingIn(Rect.Standing(780, 1250, 300, 284)).Live("Bear");
        var menu = new Painting(new(250, 340, 300, 230), Espresso)
        {
            Style = Painting.Styles.Thin,
            Ground = Cream,
            Subject = new Figure("hot-beverage"),
        };

        var cups = new WallShelf(new(730, 470, 140, 24), Teak);
        var wall = Room(
            "Room01",
            Cafe,
            menu,
            Pendant(640),
            cups,
            new Cup(Coral) { Style = Cup.Styles.Teacup }.StandingIn(cups.Top.OnTop(.28f, 60, 46)),
            new Cup(Cream).StandingIn(cups.Top.OnTop(.72f, 60, 50)),
            door,
            counter,
            register,
            new PhoneStand(PhoneDock(register), Phone),
            straws,
            server,
            bear,
            new Light(TimeOfDay.Evening) { Lamps = [new(640, 420)] }
        );

        // The earrings lie just beside the glass: -.1 of its 270 width is 27 to the left of its
        // edge. The close-up is grown by 40 to bring that spot into view.
        wall.CloseUp("R01_Straw00_00", straws.Bounds.Grow(40))
            .PickUp("Item_ExtraItem_00", Rect.Around(straws.Bounds.At(-.1f, .96f), 40), turn: 20);
        AddBear(wall, bear);
        AddRegister(wall, register);
        AddServer(wall, server);
        AddKitchenDoor(wall, door);
        OpensBeside("R01_Room04Door00_00", "R01_Bear00_00");
        OpensBeside("R01_Straw00_00", "R01_Register00_00", "R01_Server00_00");
    }

    /// <summary>
    /// Three frames tell the exchange: the bear gets the honey, eats it, then holds out the ladle.
    /// The frames only play; what stays afterwards is the repaint under Set_Honey_00.
    /// </summary>
    static void AddBear(View wall, Placed bear)
    {
        var closeUp = wall.CloseUp("R01_Bear00_00", bear.Bounds.Grow(40)).Button("Btn_R01_Bear00_01", bear);
        // Fed, the bear keeps the honey jar in its paws wherever it is seen.
        var fed = bear with
        {
            Thing = Bruno with { Mood = AnimalMood.Happy, Holding = HoneyJar },
        };
        var eating = bear with
        {
            Thing = Bruno with { Pose = Bear.Poses.Eating, Holding = HoneyJar, Mood = AnimalMood.EyesShut },
        };
        closeUp.Frame(
            "Movie_Bear00_00",
            bear with
            {
                Thing = Bruno with { Holding = HoneyJar, Mood = AnimalMood.Surprised },
            }
        );
        closeUp.Frame("Movie_Bear00_01", eating, FeelingBeside(Emote.Kinds.Hearts, bear.Bounds));
        closeUp.Frame(
            "Movie_Bear00_02",
            bear with
            {
                Thing = Bruno with { Holding = Scoop, Mood = AnimalMood.Happy },
            },
            Sparkle(bear.Bounds.Scale(.6f))
        );
        closeUp.Repaint("R01_Bear00_Fed", "Set_Honey_00", fed);
        // The wall draws its own bear, so it needs a repaint of its own; without it the bear would
        // look sad again on stepping back from the close-up.
        wall.Repaint("Room01_Fed", "Set_Honey_00", fed);
    }

    /// <summary>Where the phone stands on the register's stand, beside its display.</summary>
    static Rect PhoneDock(CashRegister register) =>
        Rect.Standing(register.Bounds.Right - 30, register.Bounds.Top + 40, 60, 110);

    static void AddRegister(View wall, CashRegister register)
    {
        // The same calculation places the stand on the wall, so the phone sits alike in both
        // views. The phone is 60 wide and centred 30 inside the register's right edge, which makes
        // the two right edges meet, and its foot is 40 below the register's top, so 70 of its 110
        // stand above it.
        var dock = PhoneDock(register);
        var docked = Phone with { ShowsSlot = false };
        var empty = wall.CloseUp("R01_Register00_00", register.Bounds.Union(dock).Grow(30))
            .Button("Btn_R01_Register00_01", register.Bounds.Union(dock))
            .Placement("Set_Smartphone_00", docked.At(dock));
        // This face takes 8 digits where the phone's own takes 4. It is centred a little left of
        // the register's middle, away from the docked phone.
        var face = new KeypadFace(Rect.Around(register.Bounds.At(.46f, .5f), 120, 160), QZ00_Answers.RegisterNum01)
        {
            Style = LockStyle.Electronic,
            Digits = 8,
            Motif = new Numeral(5, NumeralStyle.Dice, CrayonGreen),
        };
        // The register's drawn keys and reading are taken away, because the working keypad is laid
        // over the place where they were.
        var awake = empty
            .Variant(
                "R01_Register00_01",
                "Set_Smartphone_00",
                register with
                {
                    HasKeys = false,
                    Reading = null,
                },
                docked.At(dock)
            )
            .Lock(face, "Btn_R01_RegisterNum01Num", "Btn_R01_EnterRegister01")
            .Framing(face.Bounds.Grow(20));
        // This copy starts from the plain register and not from the keyless one, so its keys are
        // back without being named. The working face has to be removed explicitly, and the key in
        // the drawer can be reached only in this state.
        awake
            .Variant(
                "R01_Register00_02",
                "SetRegisterNum01",
                register with
                {
                    Open = true,
                    Reading = "OPEN",
                },
                docked.At(dock),
                face.Gone()
            )
            .Framing(register.Bounds.Grow(50))
            .PickUp("Item_LastKey_00", Rect.Around(register.Drawer.Centre + new Vector2(0, 30), 96, 42), turn: 10);
    }

    static void AddServer(View wall, JuiceServer server)
    {
        var dry = wall.CloseUp("R01_Server00_00", server.Bounds.Grow(50)).Button("Btn_R01_Server00_01", server);
        // The glass is centred 10 right of the socket's middle, and the stream runs from 4 to 16
        // right of it, so it falls down the glass's centre. With the glass's foot 6 above the
        // server's bottom and a height of 70, its rim is 76 above; the stream ends at 40, inside
        // the glass.
        var glass = Lemonade.StandingIn(Rect.Standing(server.Socket.MidX + 10, server.Bounds.Bottom - 6, 60, 70));
        dry.Frame(
            "Movie_Server00_00",
            server with
            {
                HasFaucet = true,
                Level = .6f,
            },
            glass,
            new Pour(
                Rect.Edges(
                    server.Socket.MidX + 4,
                    server.Socket.Bottom + 30,
                    server.Socket.MidX + 16,
                    server.Bounds.Bottom - 40
                )
            )
        );
        // The faucet and the level of .6 repeat those of the movie, so the juice does not jump
        // when the scene ends. The glass is left out, as it belongs to the movie only.
        dry.Variant("R01_Server00_01", "Set_Faucet_00", server with { HasFaucet = true, Level = .6f });
    }

    /// <summary>
    /// The shut view has a button on the door's opening, and the open variant has a doorway to
    /// Room04 in the same place. The key is seen only in the movie; the lasting change is
    /// Set_CrayonKey_00, which draws the door open.
    /// </summary>
    static void AddKitchenDoor(View wall, Door door)
    {
        var shut = wall.CloseUp("R01_Room04Door00_00", door).Button("Btn_R01_Room04Door00_01", door.Opening);
        shut.Frame(
                "Movie_Room04Door00_00",
                new InsertedKey(CrayonKey).At(door.Keyhole.Scale(2)),
                Sparkle(door.Keyhole.Scale(3.4f))
            )
            .Framing(door.Keyhole.Grow(90));
        shut.Variant("R01_Room04Door00_01", "Set_CrayonKey_00", door with { Open = true })
            .Doorway("Btn_R01_GoRoom04", door.Opening, "Room04");
    }
}
