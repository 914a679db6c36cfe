/*
 * Builds the kitchen, Room04, with its three puzzles: the refrigerator, the coconut on the cutting
 * board and the stand mixer. AddKitchen lays out the furniture, registers the room and hands it,
 * with one prop apiece, to AddFridge, AddBoard and AddMixer. Those three work alike: a close-up is
 * followed by variants keyed to a placed item or a solved lock, and with-copies of the prop show
 * the new state. The candle and ice tray clues read the same QZ00_Answers entries as the locks
 * they belong to, so clue and lock change together.
 */
using static Escape.Stages.QZ00.Seaside;

namespace Escape.Stages.QZ00;

public sealed partial class QZ00_Set
{
    /// <summary>
    /// Places are derived from props built earlier, so the order of the locals matters: the board
    /// needs the worktop's top, the coconut needs the board, and the bell needs the shelf. The
    /// constructor's turning list holds Room00 to Room03, so this room names its own way back to
    /// Room01.
    /// </summary>
    void AddKitchen()
    {
        var fridge = new Refrigerator(new(90, 440, 330, 680), SeaGreen.Tone(.35f));
        var fridgeDoor = new LivePart(fridge.Lower).Live("FridgeDoor");
        var worktop = new Cabinet(new(450, 840, 750, 280), Navy) { Fixed = true, Style = FurnitureStyle.Modern };
        var top = new Block(new(440, 820, 770, 30), Cream, .04f);
        var board = new CuttingBoard(Rect.Standing(640, top.Bounds.Top + 14, 280, 150)).Live("CuttingBoard");
        // The coconut can be placed only once the board exists to give its Surface. AddBoard works
        // out the same spot again with the same numbers; if the two differ, the hatchet and the
        // halves miss the nut.
        board = board with { On = [new Figure("coconut").StandingIn(board.Surface.OnFloor(.5f, 130, 130))] };
        var mixer = new StandMixer(Rect.Standing(1040, top.Bounds.Top + 8, 300, 326)).Live("Mixer");
        var shelf = new WallShelf(new(470, 560, 400, 40), Teak);
        // One box serves both the bell and the cake, so CandleCake can place the cake in fractions
        // of the glass around it.
        var bell = shelf.Top.OnTop(.42f, 230, 200);
        var cloche = new Cloche(bell, new Group([.. CandleCake(bell)]));

        var kitchen = Room(
                "Room04",
                Kitchen,
                new RoomWindow(new(900, 230, 240, 240), Cream) { Outside = Bay with { Seed = 7 } },
                shelf,
                cloche,
                new Jar(Coral) { Liquid = Palette.Walnut }.StandingIn(shelf.Top.OnTop(.88f, 80, 100)),
                fridge,
                fridgeDoor,
                worktop,
                top,
                board,
                mixer,
                new Light(TimeOfDay.Evening)
            )
            .BackTo("Room01");

        kitchen
            .CloseUp("R04_Glass00_00", cloche.Bounds.Grow(30))
            .PickUp("Item_ExtraItem_03", Rect.Around(cloche.Bounds.At(1.12f, .9f), 40), turn: 15);
        AddFridge(kitchen, fridge);
        AddBoard(kitchen, board);
        AddMixer(kitchen, mixer);
        // The names must match views registered by AddFridge and AddBoard, so a view renamed there
        // has to be renamed here too.
        OpensBeside("R04_RefrigeratorAll00_00", "R04_Cuttingboard00_00");
        OpensBeside("R04_Freezer00_01", "R04_Refrigerator00_01");
    }

    /// <summary>The cake under the glass bell, with a candle for each of the refrigerator's dials.</summary>
    static IEnumerable<Prop> CandleCake(Rect place)
    {
        // The margins at the sides are equal, .14 each. In the 230 by 200 bell the cake comes out
        // about 166 wide and 64 high, starting 112 below the top.
        var cake = place.Part(.14f, .56f, .72f, .32f);
        // Starting half a cake height higher and running for 1.5 heights keeps the same foot: 64
        // becomes 96, of which 32 stand above the cake's box.
        yield return new LetterCake(cake.Part(0, -.5f, 1, 1.5f), "");
        // Zip pairs columns and answer in order and stops at the shorter of the two, so with five
        // columns a sixth number would get no candle.
        foreach (
            var (spot, height) in cake.Part(.04f, 0, .92f, 1).Columns(5, 2).Zip(QZ00_Answers.Refrigerator00.Answer)
        )
            yield return new HeightCandle(height).At(Rect.Standing(spot.MidX, cake.Top + cake.Height * .35f, 52, 74));
    }

    /// <summary>
    /// Two branches hang from the whole refrigerator: the freezer, which holds the clue to the
    /// kitchen scale's lock, and the lower door, which goes from shut to card accepted to open.
    /// </summary>
    static void AddFridge(View kitchen, Refrigerator fridge)
    {
        var all = kitchen.CloseUp("R04_RefrigeratorAll00_00", fridge);
        // Tray and clue share one centre, but the clue is narrower (.76 against .84 of the
        // compartment) and lower (40 against 60), so the tray shows as a rim around it.
        var tray = new IceTray(
            Rect.Around(fridge.Upper.At(.5f, .72f), fridge.Upper.Width * .84f, 60),
            new RowClue(
                Rect.Around(fridge.Upper.At(.5f, .72f), fridge.Upper.Width * .76f, 40),
                QZ00_Answers.Cuttingboard00
            )
        );
        // The with-copy opens the freezer for this close-up and leaves the fridge passed in shut,
        // as the views of the lower door below need it.
        all.CloseUp("R04_Freezer00_01", fridge.Upper, fridge with { UpperOpen = true, Contents = [tray] })
            .PickUp(
                "Item_Ice_00",
                Rect.Standing(fridge.Upper.At(.3f, 0).X, fridge.Upper.At(0, .5f).Y, 50, 100),
                turn: -70
            );
        var reader = new CardReader(Palette.Iron).At(Rect.Around(fridge.Lower.At(.72f, .2f), 60, 90));
        // Set_CardKey_00 names the placement here and the condition of the variant below, so the
        // two strings must stay equal.
        var shut = all.CloseUp("R04_Refrigerator00_01", fridge.Lower, reader)
            .Button("Btn_R04_Refrigerator00_02", reader.Bounds.Grow(40))
            .Placement("Set_CardKey_00", Card.At(Rect.Around(reader.Bounds.At(.5f, .6f), 90, 56), 90));
        // The motif is laid out in its own 100 by 100 box, not in room coordinates. It repeats the
        // bell over a candle, which ties these dials to the cake on the shelf.
        var face = new DialFace(Rect.Around(fridge.Lower.At(.44f, .55f), 270, 170), QZ00_Answers.Refrigerator00)
        {
            Style = LockStyle.Steel,
            Motif = new Cloche(new(0, 0, 100, 100), new HeightCandle(1).At(new Rect(40, 40, 20, 46))),
        };
        var asking = shut.Variant(
                "R04_Refrigerator00_02",
                "Set_CardKey_00",
                reader.Becomes(new CardReader(Palette.Iron) { Accepted = true }.At(reader))
            )
            .Lock(face, "Btn_R04_ButtonRefrigerator00", "Btn_R04_EnterRefrigerator00")
            .Framing(face.Bounds.Grow(30));
        // This copy holds the loupe and hatchet as mere pictures for a movie frame. The lasting
        // open state below leaves Contents out and sets pickups on the same points, so the things
        // are not painted a second time behind them.
        var opened = fridge with
        {
            LowerOpen = true,
            Contents =
            [
                Loupe.At(Rect.Around(fridge.Shelf(0).At(.35f, .5f), 90)),
                Hatchet.At(Rect.Around(fridge.Shelf(1).At(.6f, .4f), 110)),
            ],
        };
        asking
            .Frame("Movie_Refrigerator00_00", new Steam(fridge.Lower) { Colour = Palette.Paper, Density = .5f })
            .Framing(fridge.Lower);
        asking
            .Frame("Movie_Refrigerator00_01", opened, face.Gone(), reader.Gone(), Sparkle(fridge.Lower.Scale(.5f)))
            .Framing(fridge.Lower);
        // This grows from shut, not from asking, so there is a reader to take away but no lock
        // face, which was added to asking.
        shut.Variant("R04_Refrigerator00_03", "checkRefrigerator00", fridge with { LowerOpen = true }, reader.Gone())
            .Framing(fridge.Lower)
            .PickUp("Item_Loupe_00", Rect.Around(fridge.Shelf(0).At(.35f, .5f), 110))
            .PickUp("Item_Hatchet_00", Rect.Around(fridge.Shelf(1).At(.6f, .4f), 120));
    }

    /// <summary>
    /// The board passes through four states: whole nut, halves, closed scale, open scale. On is set
    /// as a whole list, so a new copy replaces what lay there instead of adding to it.
    /// </summary>
    static void AddBoard(View kitchen, CuttingBoard board)
    {
        var whole = kitchen
            .CloseUp("R04_Cuttingboard00_00", board.Bounds.Grow(60))
            .Button("Btn_R04_Cuttingboard00_01", board);
        var nut = board.Surface.OnFloor(.5f, 130, 130);
        whole.Frame(
            "Movie_Cuttingboard00_00",
            Hatchet.Touching(new(.2f, .2f), nut.At(.5f, .2f), 220, 0),
            Sparkle(nut.Grow(20))
        );
        // The negative inset widens the nut's box sideways and keeps its height, which gives the
        // halves room to lie apart.
        var halves = new SplitCoconut(nut.Inset(-30, 0));
        var split = whole
            .Variant("R04_Cuttingboard00_01", "Set_Hatchet_00", board with { On = [halves] })
            .Button("Btn_R04_Cuttingboard00_02", board)
            .Placement("Set_Device_00", Scale.At(Rect.Standing(board.Surface.MidX, board.Surface.Bottom, 270, 170)));
        // This repeats the rectangle of the Set_Device_00 placement above; keep them equal, or the
        // scale shifts once it is set down.
        var scale = new KitchenScale(Rect.Standing(board.Surface.MidX, board.Surface.Bottom, 270, 170));
        // The three symbols are 30 wide and start at 12, 45 and 78, so they lie 3 apart and end at
        // 108, leaving 12 free at both ends of the 120 wide tray.
        var face = new ButtonFace(scale.Panel, QZ00_Answers.Cuttingboard00)
        {
            Style = LockStyle.Painted(Cream),
            // The ice tray of the freezer, with shapes frozen in its wells.
            Motif = new IceTray(
                new(0, 0, 120, 56),
                new Group(
                    Symbols.Star(Palette.Yellow).Look.At(new Rect(12, 12, 30, 30)),
                    Symbols.Moon(Palette.Purple).Look.At(new Rect(45, 12, 30, 30)),
                    Symbols.Heart(Palette.Red).Look.At(new Rect(78, 12, 30, 30))
                )
            ),
            MotifSize = 1.6f,
        };
        var asking = split
            .Variant("R04_Cuttingboard00_02", "Set_Device_00", board with { On = [scale] })
            .Lock(face, "Btn_R04_ButtonCuttingboard00", "Btn_R04_EnterCuttingboard00")
            .Framing(scale.Panel.Grow(16));
        // This variant grows from asking, which carries the lock, so the face has to be taken away
        // here.
        asking
            .Variant(
                "R04_Cuttingboard00_03",
                "Cuttingboard00",
                board with
                {
                    On = [scale with { Open = true }],
                },
                face.Gone()
            )
            .PickUp("Item_SDcard_00", Rect.Around(scale.Drawer.At(.5f, .9f), 40, 50));
    }

    static void AddMixer(View kitchen, StandMixer mixer)
    {
        var bare = kitchen
            .CloseUp("R04_Mixer00_00", mixer.Bounds.Grow(40))
            .Button("Btn_R04_Mixer00_01", mixer)
            .Placement("Set_Knob_00", new MixerKnob().At(mixer.KnobPlace));
        var face = new KnobFace(mixer.Dials, QZ00_Answers.Mixer00) { Style = LockStyle.Bare };
        var asking = bare.Variant("R04_Mixer00_01", "Set_Knob_00", mixer with { HasKnob = true })
            .Lock(face, "Btn_R04_ImageRotateMixerButton", "Btn_R04_EnterMixerButton")
            .Framing(face.Bounds.Grow(12));
        // The copy starts from the mixer as passed in, so HasKnob must be set again or the knob
        // would vanish as the hatch opens. The framing returns to the first close-up's box, since
        // asking was framed on the dials.
        asking
            .Variant(
                "R04_Mixer00_02",
                "isButton",
                mixer with
                {
                    HasKnob = true,
                    Open = true,
                },
                face.Gone(),
                // The dials stay where the phone's picture set them.
                new KnobRow(face.Bounds.Part(0, 0, .8f, 1), QZ00_Answers.Mixer00)
            )
            .Framing(mixer.Bounds.Grow(40))
            .PickUp("Item_Driver_00", Rect.Around(mixer.Hatch.Centre, mixer.Hatch.Width * .7f, 40), turn: 4);
    }
}
