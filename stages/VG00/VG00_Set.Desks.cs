/*
 * Builds Room04, an office with a telephone, a tied trolley, a desktop computer and a card-locked
 * door, together with its close-ups. AddDesks makes the props, lists them in the room, splits the
 * room into a left and a right view, then hands the same props to one helper for each puzzle. The
 * helpers hang frames and variants on flag names such as Set_Item_Cloth01_00. They take buttons,
 * pick-ups and keypads from the props' bounds, so moving a prop moves those too.
 */
using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

public sealed partial class VG00_Set
{
    void AddDesks()
    {
        var board = new Painting(new(110, 360, 300, 230), Walnut)
        {
            Style = Painting.Styles.NoticeBoard,
            Subject = new Memos(Square),
        };
        var stand = new ChestOfDrawers(new(90, 900, 210, 200), Walnut, 1, 1)
        {
            Style = FurnitureStyle.Modern,
            Metal = Steel,
        };
        var phone = new Telephone(stand.Bounds.OnTop(.5f, 180, 135), Chalk)
        {
            HasButtons = true,
            HasDisplay = true,
            HasDial = false,
        }.Live("Telephone");
        var grime = new Grime(phone.Bounds.Inset(6));
        var sticker = new HandsSticker(Rect.Around(phone.Bounds.At(.24f, .6f), 84, 54));
        var rail = new Tubing(Rect.Edges(570, 820, 690, 840), "M570 830 H690", Steel, 10);
        var trolley = new OfficeTrolley(new(400, 820, 170, 290)) { Tied = true }.Live("Trolley");
        // Centred on x 520 and 80 wide, the key spans 480 to 560 before its tilt, within the
        // trolley's 400 to 570. It is listed ahead of the trolley in the room, so that the trolley
        // covers it.
        var hidden = LockerKey(1).At(Rect.Around(new(520, 1090), 80, 32), -4);
        var desk = new Table(new(710, 880, 200, 220), Walnut) { Desk = true, Style = FurnitureStyle.Modern };
        var computer = new DesktopComputer(Rect.Standing(desk.Bounds.MidX, desk.Top.Top + 8, 200, 160)).Live("Desktop");
        var innerDoor = CardDoor(new(1000, 450, 210, 650), Suite);
        // The plate, the reader's rim and the index 2 given to AddCardDoor must stay on one badge:
        // entry 2 is Sky with the number 206.
        var innerPlate = Plate(new(1010, 372, 190, 62), Badges[2].Door);
        var innerSign = new SegmentWord(
            Rect.Around(innerDoor.Bounds.At(.5f, .2f), 170, 52),
            VG00_Answers.InnerDoorSign
        );
        var innerPanel = new CardLockPanel(new(925, 600, 66, 190), Graphite) { Rim = Badges[2].Colour }.Live(
            "InnerReader"
        );
        var note = new StrokeNote(new(800, 430, 190, 100));

        var room = Room(
            "Room04",
            [
                Office,
                Ceiling(400),
                Ceiling(900),
                board,
                stand,
                phone,
                grime,
                rail,
                hidden,
                trolley,
                desk,
                computer,
                innerDoor,
                innerPlate,
                innerSign,
                innerPanel,
                note,
                new Chair(new(740, 980, 130, 250), Graphite) { Style = FurnitureStyle.Modern },
                Dusk,
            ]
        );
        // The split falls in the gap between the rail, which ends at 690, and the desk, which
        // starts at 710.
        var (left, right) = Halves(room, split: 700);

        left.CloseUp("R04_R04Wall00_01", board).CloseUp("R04_R04Wall00_02", board.Sheet.Part(.5f, .05f, .5f, .55f));
        AddTelephone(left, stand, phone, grime, sticker);
        AddTrolley(left, trolley, hidden);
        AddDesktop(right, desk, computer);
        // The strip of choices is sized from the reader's width alone: 66 gives about 53 by 20,
        // centred at y 771, so it ends near 781, above the reader's lower edge at 790.
        AddCardDoor(
            right,
            "Room06",
            innerDoor,
            new Group(innerPlate, innerSign, note),
            innerPanel,
            2,
            VG00_Answers.Room06Door00,
            // The note by the door: the strokes that make a letter an 8.
            new StrokeNote(new(0, 0, 190, 100)),
            // Each dial is for a letter of the sign on the door, shown over it.
            [.. VG00_Answers.InnerDoorSign.Select(letter => new SegmentLetter(letter))],
            // Under the dials, the three sets of strokes that each of them turns through.
            new StrokeChoices(
                Rect.Around(
                    innerPanel.Bounds.At(.5f, .9f),
                    innerPanel.Bounds.Width * .8f,
                    innerPanel.Bounds.Width * .3f
                )
            ),
            [innerSign]
        );
        // The door's close-up and the right wall show the trolley at their edge: rolled aside once its tie is cut.
        foreach (var view in new[] { right, this["R04_Room06Door00_01"] })
            view.Repaint($"{view.Name[..^3]}_TrolleyRolled", "Set_Item_Scissors_00", trolley.Becomes(Rolled(trolley)))
                .Repaint($"{view.Name[..^3]}_KeyTaken", "Item_LockerKey01_00", hidden.Gone());
    }

    /// <summary>
    /// Works on a copy, so the tied trolley stays available for Becomes. The span goes from 400–570
    /// to 300–470, which clears the key's left edge at 480. The room's repaints and the close-up
    /// both take the pose from here and so agree.
    /// </summary>
    static OfficeTrolley Rolled(OfficeTrolley trolley) =>
        trolley with
        {
            Bounds = trolley.Bounds.Move(-TrolleyRoll, 0),
            Tied = false,
        };

    /// <summary>
    /// The grime is part of the room and has to be taken away, while the sticker is not in the
    /// room's list and shows only where it is passed. Both variants start from the dirty view, not
    /// from each other, so each repeats the two changes.
    /// </summary>
    static void AddTelephone(View wall, ChestOfDrawers stand, Telephone phone, Grime grime, HandsSticker sticker)
    {
        var dirty = wall.CloseUp("R04_Telephone00_01", phone.Bounds.Grow(30)).Button("Btn_R04_Telephone00_02", phone);
        dirty.Frame(
            "Movie_Telephone00_00",
            grime.Gone(),
            sticker,
            new Cloth(Wet: true).At(Rect.Around(phone.Bounds.At(.7f, .4f), 90, 64), -15),
            new MotionArcs { Style = MotionArcs.Styles.Swing }.At(phone.Bounds)
        );
        // The pad covers .48 to .96 of the phone's width. The sticker, 84 of 180 wide and centred
        // at .24, ends near .47, so widening either would make them overlap.
        var pad = Rect.Around(phone.Bounds.At(.72f, .6f), phone.Bounds.Width * .48f, phone.Bounds.Width * .52f);
        var face = new KeypadFace(pad, VG00_Answers.Telephone00) { Style = Panel, BlankAtRest = false };
        dirty
            .Variant("R04_Telephone00_02", "Set_Item_Cloth01_00", grime.Gone(), sticker)
            .NoPhoto()
            .Framing(phone.Bounds.Grow(16))
            .Lock(face, "Btn_R04_Telephone00Num00", "Btn_R04_EnterTelephone00");
        // Pulled holds a drawer's index, so 0 means that the first drawer is open, not that none
        // is.
        dirty
            .Variant("R04_Telephone00_03", "CheckTelephone00", grime.Gone(), sticker, stand with { Pulled = 0 })
            .Framing(phone.Bounds.Union(stand.Drawer(0)).Grow(20))
            .PickUp("Item_Gum01_00", Rect.Around(stand.Inside(0).At(.5f, .4f), stand.Inside(0).Width * .5f, 40), -8);
    }

    /// <summary>How far the trolley rolls once its ribbon is cut, to the left along the wall.</summary>
    public const float TrolleyRoll = 100;

    static void AddTrolley(View wall, OfficeTrolley trolley, Placed hidden)
    {
        var tied = wall.CloseUp("R04_Trolley00_01", trolley.Bounds.Union(trolley.Knot).Grow(30));
        var knot = tied.CloseUp("R04_Trolley00_02", trolley.Knot.Grow(50))
            .Button("Btn_R04_Trolley00_03", trolley.Knot.Grow(20));
        knot.Frame(
            "Movie_Trolley00_00",
            new Scissors(Coral) { Open = true }.At(Rect.Around(trolley.Knot.At(.2f, .9f), 70, 100), -50)
        );
        var rolled = Rolled(trolley);
        // The trolley is taken out of the frame because its untied copy is supplied as the sprite;
        // left in, it would show twice.
        tied.Frame(
                "Movie_Trolley00_01",
                trolley.Gone(),
                new Scissors(Coral).At(Rect.Around(trolley.Knot.At(.5f, 2.2f), 70, 100), 10)
            )
            .Sprite("Anime_Trolley00", trolley with { Tied = false });
        tied.Variant("R04_Trolley00_03", "Set_Item_Scissors_00", trolley.Becomes(rolled), hidden.Gone())
            .PickUp("Item_LockerKey01_00", hidden.Bounds.Grow(10));
    }

    static void AddDesktop(View wall, Table desk, DesktopComputer computer)
    {
        var off = wall.CloseUp("R04_Desktop00_01", computer.Bounds.Grow(20))
            .Button("Btn_R04_Desktop00_02", computer.Drive.Grow(16));
        // Both sizes come from the monitor's width: 100 wide gives a pad of 66 by 72, whatever the
        // monitor's height. The pad is centred on the desk top, so the login framing joins it to
        // the computer's bounds to keep it in view.
        var pad = Rect.Around(
            new(computer.Monitor.MidX, desk.Top.MidY),
            computer.Monitor.Width * .66f,
            computer.Monitor.Width * .72f
        );
        var face = new KeypadFace(pad, VG00_Answers.Desktop00) { Style = Panel };
        off.Variant(
                "R04_Desktop00_02",
                "Set_Item_CD_00",
                computer with
                {
                    DiscIn = true,
                    Screen = DesktopComputer.Screens.Login,
                }
            )
            .NoPhoto()
            .Framing(computer.Bounds.Union(pad).Grow(10))
            .Lock(face, "Btn_R04_Desktop00Num00", "Btn_R04_EnterDesktop00");
        // Starts again from the untouched computer, not from the login variant, so DiscIn has to
        // be set a second time.
        off.Variant(
            "R04_Desktop00_03",
            "CheckDesktop00",
            computer with
            {
                DiscIn = true,
                Screen = DesktopComputer.Screens.Printed,
            }
        );
    }
}
