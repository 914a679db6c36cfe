/*
 * Builds the shop wall Room02 and hangs its close-ups on it, two of which lead to dial locks.
 * AddSofaWall makes the props first, since some take their places from others, then passes the
 * wall and those same props to AddGardenDoor and AddSofa. Each helper starts from a close-up and
 * chains named states, drawing a changed prop as a copy and framing the view anew.
 */
using static Escape.Stages.QU00.QU00_Answers;
using static Escape.Stages.QU00.SoapShop;

namespace Escape.Stages.QU00;

public sealed partial class QU00_Set
{
    void AddSofaWall()
    {
        var sofa = new Sofa(new(110, 820, 600, 340), Rose.Tone(-.15f), 2)
        {
            Wood = Walnut,
            Style = FurnitureStyle.Classic,
        };
        // Measured from the sofa's edges, so it follows when the sofa moves: a sofa from 110 to
        // 710 across with its foot at 1160 gives a drawer from 260 to 560 across and 1076 to 1130
        // down.
        var drawer = new Drawer(
            Rect.Edges(
                sofa.Bounds.Left + 150,
                sofa.Bounds.Bottom - 84,
                sofa.Bounds.Right - 150,
                sofa.Bounds.Bottom - 30
            ),
            Walnut
        )
        {
            Nailed = true,
        }.Live("SofaDrawer");
        var painting = new Painting(new(230, 330, 360, 280), Walnut)
        {
            Style = Painting.Styles.Gilt,
            Ground = Cream,
            Subject = new CountClue(new(0, 0, 340, 260), Desk00, DeskThings) { Seed = 4 },
        };
        var pot = new PottedPlant(new(740, 880, 130, 250), Terracotta, PlantStyle.Flowering) { Flowers = Lavender };
        var door = new Door(new(900, 450, 290, 650), Sage)
        {
            Style = DoorStyle.Glazed,
            HasKeyhole = true,
            Trim = Cream,
            // Through its glass, and once it is open, the door shows the walled garden that lies behind it.
            Beyond = Courtyard,
        }.Live("GardenDoor");
        var decals = new RowClue(
            door.SignPlace.Scale(1.2f).Move(0, -30),
            GDoor00,
            [.. Shapes.Select(shape => shape.Look)]
        );
        // The signs are placed by the door's own SignPlace, so the door has to exist before them
        // and is then replaced by a copy that bears them. The wall and AddGardenDoor below need
        // this copy, or the signs would be missing.
        door = door with { Fittings = [decals] };

        // The rain's lamp point at (820, 490) lies on the sconce, which spans 780 to 860 across,
        // so move the two together.
        var wall = Room(
            "Room02",
            Shop,
            new StringLights(new(90, 190, 1100, 110), Honey, Rose, Mint) { Count = 11 },
            painting,
            sofa,
            drawer,
            new Cushion(sofa.Bounds.Part(.14f, .22f, .22f, .32f), Lavender),
            new Cushion(sofa.Bounds.Part(.64f, .22f, .22f, .32f), Sage),
            pot,
            door,
            new Rug(new(150, 1230, 760, 170), Lavender, Cream) { Style = RugStyle.Medallion },
            new Sconce(new(780, 470, 80, 120), Brass),
            Rainy with
            {
                Lamps = [new(820, 490)],
            }
        );

        wall.CloseUp("R02_Painting00_00", painting);
        wall.CloseUp("R02_FlowerPot01_00", pot)
            .PickUp("Item_ExtraItem_01", Rect.Around(pot.Bounds.At(.3f, .92f), 40, 64));
        AddGardenDoor(wall, door);
        AddSofa(wall, sofa, drawer);
    }

    static void AddGardenDoor(View wall, Door door)
    {
        var face = new DialFace(Rect.Around(door.Opening.At(.5f, .56f), door.Opening.Width * .94f, 80), GDoor00)
        {
            Style = LockStyle.Brass,
            HasEnter = false,
        };
        var shut = wall.CloseUp("R02_GardenDoor00_00", door).Button("Btn_R02_GardenDoor00_01", door.Keyhole.Grow(60));
        var key = new InsertedKey(GardenKey).At(door.Keyhole.Scale(2));
        // The state name setGardenKey00 is repeated in the variant below, and the two must stay
        // the same.
        shut.Placement("Set_GardenKey_00", key, "setGardenKey00");
        // The frame joins the dials with the place of the signs, scaled and moved just as in
        // AddSofaWall, so that both are seen at once; change the two sums together.
        var dials = shut.Variant("R02_GardenDoor00_01", "setGardenKey00", key, face)
            .Lock(face, "Btn_R02_GDoorAlpha00")
            .Framing(face.Bounds.Union(door.SignPlace.Scale(1.2f).Move(0, -30)));
        // Once open, the door drops its signs, and the dials and key are taken away, leaving the
        // opening clear as the way to Room06.
        dials
            .Variant(
                "R02_GardenDoor00_02",
                "checkGDoor",
                door with
                {
                    Open = true,
                    Fittings = [],
                },
                face.Gone(),
                key.Gone()
            )
            .Framing(door.Bounds)
            .Doorway("Btn_R02_GoGarden", door.Opening, "Room06");
    }

    static void AddSofa(View wall, Sofa sofa, Drawer drawer)
    {
        var near = wall.CloseUp("R02_Sofa00_00", sofa);
        // The diffuser on the plate says where its letters are to be found: on the card beside the shop's diffuser.
        var face = new DialFace(drawer.Bounds.Part(.12f, .08f, .76f, .84f), Sofa00)
        {
            Style = LockStyle.Wood,
            HasEnter = false,
            Motif = new ReedDiffuser(DiffuserGlass, Lavender),
        };
        var nailed = near.CloseUp("R02_Sofa00_01", drawer.Bounds.Grow(30)).Button("Btn_R02_Sofa00_02", drawer.Bounds);
        nailed.Frame(
            "Movie_Sofa00",
            new Hammer().At(Rect.Around(drawer.Nail(0).Centre + new Vector2(30, -60), 70, 130), 150)
        );
        nailed.Frame(
            "Movie_Sofa01",
            drawer with
            {
                Nailed = false,
            },
            new Hammer().At(Rect.Around(drawer.Nail(1).Centre + new Vector2(-30, -60), 70, 130), -150)
        );
        var bare = nailed
            .Variant("R02_Sofa00_02", "setHammer00", drawer with { Nailed = false }, face)
            .Lock(face, "Btn_R02_SofaAlpha00")
            .Framing(face);
        // The plate takes .08 to .52 of the inside's width and the handle .6 to .9, so their
        // pick-up areas do not overlap.
        bare.Variant("R02_Sofa00_03", "checkSofa", drawer with { Open = true }, face.Gone())
            .Framing(drawer.Bounds.Grow(20))
            .PickUp("Item_Plate_00", drawer.Inside.Part(.08f, 0, .44f, 1))
            .PickUp("Item_Handle_00", drawer.Inside.Part(.6f, .05f, .3f, .9f));
    }
}
