/*
 * Builds the counter wall, Room02, with its menu board, showcase, till, drink dispenser, fry pole
 * and yellow door. AddCounterWall lays out the props first, because the close-ups take their
 * framing and touch areas from the props' bounds. It then hands the wall to AddRegister,
 * AddDispenser and AddYellowDoor, each of which adds a closed view and variants tied to progress
 * flags. Those flags are the ones that the locks in QT_GameObject name, so the two sides must keep
 * the same spelling. The clues and lock faces read the same QT_Answers values, which keeps them in
 * agreement.
 */
using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

public sealed partial class QT_Set
{
    void AddCounterWall()
    {
        var board = new Painting(new(110, 200, 560, 250), Espresso)
        {
            Style = Painting.Styles.Blackboard,
            Subject = new OrderClue(new(0, 0, 500, 200), QT_Answers.YellowDoor00, Ranking.Number) { Ink = Cream },
        };
        // Drawn in a space of its own, 420 by 90, and fitted to the counter's shelf below. It
        // carries the answer to Locker00, a lock on another wall.
        var showcase = new ShowcaseShapes(new(0, 0, 420, 90), QT_Answers.Locker00);
        var counter = new ShopCounter(new(80, 760, 600, 380), Ketchup)
        {
            Kind = ShopCounter.Kinds.FastFood,
            Front = ShopCounter.Fronts.Glazed,
            Trim = Mustard,
        };
        // The shelf's place can be asked only of a counter that exists, so the counter is made
        // first and then copied with its display. Part takes fractions for left, top, width and
        // height: the showcase runs from 5% to 95% of the shelf's width and from 10% down to its
        // foot.
        counter = counter with { Display = [showcase.At(counter.Shelf(1).Part(.05f, .1f, .9f, .9f))] };
        var register = new CashRegister(counter.OnTop(.2f, 230, 184), Ketchup) { Reading = "0" }.Live("Register");
        var dispenser = new DrinkDispenser(counter.OnTop(.7f, 220, 260)).Live("Dispenser");
        var pole = new FryPole(new(682, 360, 120, 790), QT_Answers.Flyer);
        var door = new Door(new(815, 450, 275, 650), Mustard)
        {
            Style = DoorStyle.Panelled,
            Handle = DoorHandle.Lever,
            Trim = Cream,
            Beyond = Kitchen,
        }.Live("YellowDoor");
        var reader = new CardReader(Espresso).At(door.ReaderPlace).Live("YellowReader");

        var wall = Room(
            "Room02",
            Shop,
            board,
            door,
            reader,
            pole,
            counter,
            register,
            dispenser,
            new PendantLamp(new(920, -30, 150, 230), Mustard),
            Noon
        );
        // Dispenser00 is set by the sequence lock, so the wall shows the fitted button once the
        // drink is solved. Poured stays false because the filled cup belongs to the two movie
        // frames.
        wall.Repaint("Room02_01", "Dispenser00", dispenser with { Poured = false, HasButton = true });

        var menu = wall.CloseUp("R02_Menu00_00", board);
        var sign = wall.CloseUp("R02_Pole00_00", pole.Sign.Grow(30));
        // The upper bounds are joined in because the hat lies on shelf 0, at 85% of its width,
        // while the clue is on shelf 1. Framing shelf 1 alone could leave the pick-up outside the
        // view.
        var display = wall.CloseUp("R02_ShowCase00_00", counter.Shelf(1).Grow(20).Union(counter.Shelf(0)))
            .PickUp("Item_ExtraItem_01", Rect.Around(counter.Shelf(0).At(.85f, .6f), 56));
        var till = AddRegister(wall, register);
        var drinks = AddDispenser(wall, dispenser);
        AddYellowDoor(wall, door, reader);
        // The till and the dispenser stand at the foot of the menu board and over the showcase, and beside the sign.
        menu.Beside(till).Beside(drinks);
        sign.Beside(drinks);
        display.Beside(till).Beside(drinks);
    }

    /// <summary>
    /// The till goes through three states: closed with a keyhole, then the keypad once
    /// SetSmallKey_00 is set, then the open drawer once SetRegisterNum00 is set. The closed view is
    /// returned so that the caller can link its neighbours to it.
    /// </summary>
    static View AddRegister(View wall, CashRegister register)
    {
        // On a register 230 by 184, these fractions give a keypad 138 wide and about 166 high,
        // starting some 18 above the register's top.
        var keypad = new KeypadFace(register.Bounds.Part(.2f, -.1f, .6f, .9f), QT_Answers.Register)
        {
            Style = LockStyle.Electronic with { Plate = Ketchup.Tone(-.3f) },
            Digits = 9,
            // The receipt has five lines, and the display marks five places for them.
            MarksAnswer = true,
            Motif = new CashRegister(new(0, 0, 100, 80), Ketchup),
        };
        var keyhole = Rect.Around(register.Drawer.At(.85f, .5f), 40);
        var shut = wall.CloseUp("R02_Register00_00", register.Bounds.Grow(40))
            .Button("Btn_R02_Register00_01", keyhole.Grow(40))
            .Placement("Set_SmallKey_00", new InsertedKey(TillKey).At(keyhole.Scale(2)), "SetSmallKey_00");
        shut.Variant("R02_Register00_01", "SetSmallKey_00")
            .Framing(keypad.Bounds.Grow(20))
            .Lock(keypad, "Btn_R02_RegisterNum00Num", "Btn_R02_EnterRegister");
        // The open till reads the very answer that the keypad checks and that the receipt under
        // the chair tallies, so a new answer in QT_Answers.Register changes all three.
        var till = register with { Open = true, Reading = QT_Answers.Register.Text };
        shut.Variant("R02_Register00_02", "SetRegisterNum00", till)
            .Framing(register.Bounds.Grow(60).Move(0, 40))
            .PickUp("Item_LastKey_00", till.Tray(5).Grow(24), turn: -20);
        return shut;
    }

    static View AddDispenser(View wall, DrinkDispenser dispenser)
    {
        // The enter key sits in the socket, so the button that the player fits there is the one
        // that confirms the sequence. The socket is empty in the first view, which is why this
        // face appears only with SetButton_00.
        var buttons = new ButtonFace(dispenser.Panel.Inset(4), QT_Answers.Dispenser00)
        {
            Style = LockStyle.Steel,
            Motif = new Figure("cup-with-straw"),
            EnterAt = dispenser.Socket,
        };
        var bare = wall.CloseUp("R02_Dispenser00_00", dispenser.Bounds.Grow(30))
            .Button("Btn_R02_Dispenser00_01", dispenser.Socket.Grow(40))
            .Placement("Set_Button_00", new DispenserButton().At(dispenser.Socket.Scale(.9f)), "SetButton_00");
        bare.Variant("R02_Dispenser00_01", "SetButton_00", dispenser with { HasButton = true })
            .Framing(dispenser.Panel.Union(dispenser.Socket).Grow(24))
            .Lock(buttons, "Btn_R02_ButtonDispenser00", "Btn_R02_EnterDispenser00");
        // The dispenser passed in has no button set, so each frame and variant from here on must
        // set HasButton again or the button would vanish from the picture.
        bare.Frame(
            "Movie_Dispenser00_00",
            new WaterSplash(Orangeade).At(dispenser.CupPlace.Move(0, -30)),
            dispenser with
            {
                HasButton = true,
                Poured = true,
            }
        );
        bare.Frame(
            "Movie_Dispenser00_01",
            dispenser with
            {
                HasButton = true,
                Poured = true,
            },
            Sparkle(dispenser.CupPlace.Grow(30))
        );
        // The pouring is over, so Poured is left out, and the button face stays in view in its
        // solved state.
        bare.Variant(
            "R02_Dispenser00_02",
            "Dispenser00",
            dispenser with
            {
                HasButton = true,
            },
            buttons with
            {
                IsSolved = true,
            }
        );
        return bare;
    }

    static void AddYellowDoor(View wall, Door door, Placed reader)
    {
        // The face lies over the door's lock, moved up by 60. It answers to the same
        // QT_Answers.YellowDoor00 that the blackboard shows as an order clue, and the opened
        // variant removes it with Gone.
        var face = new SwitchFace(door.LockPlace.Grow(30).Move(0, -60), QT_Answers.YellowDoor00)
        {
            Style = LockStyle.Painted(Mustard.Tone(-.2f)),
            Vanishes = true,
        };
        // The reader beside the door is part of it, and opens it as the door does.
        var shut = wall.CloseUp("R02_YellowDoor00_00", door.Bounds.Grow(20).Union(reader.Bounds))
            .Button("Btn_R02_YellowDoor00_01", reader.Bounds.Grow(40))
            .Placement("Set_YellowCardKey_00", Cards.Yellow.At(reader.Bounds.Scale(.9f), 90), "SetYellowCardKey00_00");
        // The accepted reader is drawn at the old one's bounds. The card placed in the first view
        // sets the flag for this variant, so the switches cannot be reached before the card is
        // used.
        shut.Variant(
                "R02_YellowDoor00_01",
                "SetYellowCardKey00_00",
                new CardReader(Espresso) { Accepted = true }.At(reader.Bounds)
            )
            .Framing(face.Bounds.Grow(40))
            .Lock(face, "Btn_R02_YellowDoor", "Btn_R02_EmterYellowDoor00");
        // The opened door's reader keeps the card and its green light, on the wall too.
        shut.Variant(
                "R02_YellowDoor00_02",
                "isYellowDoor",
                door with
                {
                    Open = true,
                },
                face.Gone(),
                new CardReader(Espresso) { Accepted = true }.At(reader.Bounds),
                Cards.Yellow.At(reader.Bounds.Scale(.9f), 90)
            )
            .Doorway("Btn_R02_GoRoom06", door.Opening, "Room06");
    }
}
