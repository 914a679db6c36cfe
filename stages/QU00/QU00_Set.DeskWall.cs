/*
 * Builds Room03, the wall with the locked desk, the candles, the potted plant and the bathroom
 * door. AddDeskWall makes each prop once, puts them all in the room, and hands the same objects to
 * the close-ups, so that a variant can swap or remove exactly that prop when its flag is set. The
 * room must exist before AddCandles and AddBathroomDoor hang their views on it. Button and view
 * names must match those that QU00_GameObject uses.
 */
using static Escape.Stages.QU00.QU00_Answers;
using static Escape.Stages.QU00.SoapShop;

namespace Escape.Stages.QU00;

public sealed partial class QU00_Set
{
    void AddDeskWall()
    {
        // A writing table with its one drawer, the locked one: no other drawer that never opens.
        var desk = new Table(new(110, 800, 460, 320), Walnut) { Style = FurnitureStyle.Classic };
        // Placed in fractions of the desk, so it follows when the desk moves: 460 by 320 gives a
        // drawer 276 wide and 96 high. The dials are placed in the drawer the same way.
        var drawer = new Drawer(desk.Bounds.Part(.2f, .08f, .6f, .3f), Walnut.Tone(.08f)).Live("DeskDrawer");
        var shelf = new WallShelf(new(150, 500, 380, 50), Oak);
        // The odd index makes the middle candle lavender and shorter: the heights are 130, 100 and
        // 130.
        Prop[] candles =
        [
            .. shelf
                .Top.Columns(3)
                .Select(
                    (cell, i) =>
                        new Candle(i == 1 ? Lavender : Cream)
                            .StandingIn(cell.OnFloor(.5f, 70, 130 - i % 2 * 30))
                            .Live("Candles")
                ),
        ];
        var pot = new PottedPlant(new(630, 860, 170, 270), Sage.Tone(.2f), PlantStyle.Leafy);
        // The legend is drawn from GDoor00, the object that the garden door's lock also takes, so
        // clue and lock change together.
        var board = new Painting(Rect.Standing(pot.Bounds.MidX, pot.Bounds.Top + 120, 200, 190), Walnut)
        {
            Style = Painting.Styles.Blackboard,
            Subject = new Legend(new(0, 0, 200, 180), GDoor00, [.. Shapes.Select(shape => shape.Look)])
            {
                Columns = 2,
                Ink = Cream,
            },
        };
        var dials = new DialFace(drawer.Bounds.Part(.1f, .1f, .8f, .8f), Desk00)
        {
            Style = LockStyle.Brass,
            HasEnter = false,
            Labels = DeskThings,
        };
        var door = new Door(new(880, 450, 290, 650), Mint.Tone(-.1f))
        {
            Handle = DoorHandle.Knob,
            Trim = Cream,
            Beyond = Bathroom,
        }.Live("BathroomDoor");
        var face = new ButtonFace(Rect.Around(door.Opening.At(.5f, .4f), door.Opening.Width * .8f, 120), BDoor00)
        {
            Style = LockStyle.Brass,
            HasEnter = false,
            HasReset = true,
            Motif = new Footprint(Track.Shoe, ShoePrint) { Toes = true },
            Labels = [.. BDoor00.ChoicesAt(0).Select(choice => choice.Look)],
        };
        // The panel's middle button is missing: the one that the spray bottle keeps.
        // The middle button's place shows a button's outline until the brass button is pressed into it.
        var socket = new PartSocket(face.Keys[1].Scale(.9f), Palette.Steel.Tone(-.3f), PartSocket.Parts.Button);

        // The order runs from back to front where props overlap: desk, drawer, dials, and door,
        // face, socket. Keep it when adding a prop.
        var wall = Room(
            "Room03",
            [
                Shop,
                shelf,
                .. candles,
                desk,
                drawer,
                dials,
                new OilBottle(VioletGlass, null).StandingIn(desk.Top.OnTop(.75f, 50, 100)),
                pot,
                board,
                door,
                face,
                socket,
                new Rug(new(100, 1200, 700, 170), Sage, Cream) { Style = RugStyle.Stripes },
                Rainy,
            ]
        );

        // Near enough to the dials that the four little pictures over them read at a glance.
        var desk0 = wall.CloseUp("R03_Desk00_00", desk.Bounds.Part(0, 0, 1, .5f)).Framing(dials.Bounds);
        desk0.Lock(dials, "Btn_R03_DeskNum00");
        desk0
            .Variant("R03_Desk00_01", "checkDesk", drawer with { Open = true }, dials.Gone())
            .PickUp("Item_DoorLever_00", drawer.Inside.Scale(.8f), turn: -8);

        AddCandles(wall, shelf, candles);

        wall.CloseUp("R03_FlowerPot02_00", pot.Bounds.Union(board.Bounds))
            .PickUp("Item_ExtraItem_02", Rect.Around(pot.Bounds.At(.8f, .95f), 40, 64));
        AddBathroomDoor(wall, door, face, socket);
    }

    /// <summary>The three candles on the shelf, which the match lights, warming the wall round them.</summary>
    static void AddCandles(View wall, WallShelf shelf, Prop[] candles)
    {
        var unlit = wall.CloseUp("R03_Candle00_00", shelf.Bounds.Union(candles[0].Bounds).Union(candles[2].Bounds))
            .Button("Btn_R03_Candle00_01", shelf.Bounds.Union(candles[1].Bounds));
        // Each candle is wrapped in a Placed, so both are copied: the copy keeps its place and the
        // unlit originals stay as they are for the views before the match. A prop that does not
        // fit the pattern passes through unlit, without an error.
        Prop[] lit =
        [
            .. candles.Select(candle =>
                candle is Placed { Thing: Candle c } placed ? placed with { Thing = c with { Lit = true } } : candle
            ),
        ];
        // Once lit, the candles warm the wall round them.
        lit = [.. lit, Rainy with { Lamps = [.. candles.Select(candle => candle.Bounds.At(.5f, .1f))] }];
        unlit
            .Variant("R03_Candle00_01", "setMatch", lit)
            .PickUp("Item_Seed_00", shelf.Top.OnTop(.34f, 50, 64).Move(0, 2));
        // The room takes the same lit props as the close-up, so the two agree once the match is
        // used.
        wall.Repaint("Room03_01", "setMatch", lit);
    }

    static void AddBathroomDoor(View wall, Door door, ButtonFace face, Prop socket)
    {
        var shut = wall.CloseUp("R03_BathroomDoor00_00", door)
            .Button("Btn_R03_BathroomDoor00_01", face.Keys[1].Grow(30));
        // The lock is attached only to this variant, so the panel cannot be worked until the
        // missing button is fitted.
        shut.Variant("R03_BathroomDoor00_01", "setButton00", socket.Gone())
            .Lock(face, "Btn_R03_TapBDoor", reset: "Btn_R03_ResetBDoor")
            .Framing(face);
        // This variant builds on the shut view and not on the one with the button fitted, so it
        // has to remove the socket again, along with the face. Only here is there a doorway to
        // Room05.
        shut.Variant("R03_BathroomDoor00_02", "checkBDoorBtn", door with { Open = true }, face.Gone(), socket.Gone())
            .Doorway("Btn_R03_GoBathRoom", door.Opening, "Room05");
    }
}
