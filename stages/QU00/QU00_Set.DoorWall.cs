using static Escape.Stages.QU00.QU00_Answers;
using static Escape.Stages.QU00.SoapShop;

namespace Escape.Stages.QU00;

public sealed partial class QU00_Set
{
    void AddDoorWall()
    {
        var door = new Door(new(120, 450, 290, 650), SageDeep)
        {
            Style = DoorStyle.Glazed,
            HasKeyhole = true,
            Trim = Cream,
            Beyond = Drizzle,
        }.Live("ShopDoor");
        var mat = new Rug(new(95, 1115, 340, 96), Walnut, Oak) { Style = RugStyle.Plain };
        var counter = new ShopCounter(new(560, 790, 620, 330), Oak)
        {
            Kind = ShopCounter.Kinds.Shop,
            TopColour = Cream,
        };
        var tray = new SoapTray(counter.OnTop(.27f, 300, 170), Walnut).Live("SoapTray");
        var diffuser = new ReedDiffuser(DiffuserGlass, Lavender).StandingIn(counter.OnTop(.6f, 90, 196));
        // The till is only the shop's furniture: no keys, no keyhole and a dark display, so that nobody takes it for a lock.
        var till = new CashRegister(counter.OnTop(.86f, 170, 136), Sage)
        {
            HasKeys = false,
            HasKeyhole = false,
            Lit = false,
        };
        var board = new BoardFace(tray.Row, Soap00, SoapStart)
        {
            HasEnter = false,
            Tiled = false,
            Style = LockStyle.Bare,
            Layout = Arrangement.Grid(5),
        };
        // Four soaps lie in the tray; the fifth socket is empty.
        var loose = new Group([
            .. board
                .Keys.Take(4)
                .Select((key, piece) => Soap00.ChoicesAt(0)[SoapStart[piece]].Look.At(key.Scale(.86f))),
        ]);
        var socket = new Hollow(board.Keys[4].Scale(.8f), Walnut.Tone(-.3f), .06f);
        var shelf = new WallShelf(new(590, 560, 440, 46), Oak);
        var oils = Oils(shelf.Top);

        var wall = Room(
            "Room00",
            Shop,
            new Bunting(new(90, 185, 1100, 120), LavenderDeep, Rose, Mint, Honey, Cream) { Count = 13 },
            door,
            mat,
            new LavenderBunch(Rose).At(new(470, 300, 80, 160)),
            new LavenderBunch(Cream).At(new(1080, 290, 80, 160)),
            new Painting(new(690, 260, 240, 200), Walnut)
            {
                Style = Painting.Styles.Sign,
                Subject = new Lettering(new(0, 0, 240, 120), "BRISKO") { Ink = LavenderDeep },
                Ground = Cream,
            },
            shelf,
            new WallShelf(new(1030, 470, 170, 34), Oak),
            new SoapBar(Rose, Symbols.Heart(Cream).Look).StandingIn(new Rect(1030, 470, 170, 34).OnTop(.3f, 70, 50)),
            new SoapBar(Mint, Symbols.Triangle(Cream).Look).StandingIn(
                new Rect(1030, 470, 170, 34).OnTop(.72f, 70, 50)
            ),
            oils,
            new Rug(new(520, 1200, 700, 190), Lavender, Cream) { Style = RugStyle.Braided },
            counter,
            tray,
            loose,
            socket,
            diffuser,
            till,
            new PottedPlant(new(440, 880, 110, 220), Terracotta, PlantStyle.Topiary),
            new PendantLamp(new(790, 0, 170, 230), Brass),
            Rainy with
            {
                Lamps = [new(875, 215)],
            }
        );

        AddShopDoor(wall, door);
        AddDoorMat(wall, mat, door);
        AddShopDiffuser(wall, counter, diffuser);
        // The soap tray on the counter shows under the oils.
        wall.CloseUp("R00_Oil00_00", oils).Beside(AddSoapTray(wall, tray, board, loose, socket));
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.05f, .3f, .9f, .55f));
        // The endings show the shop as the player leaves it: the soaps laid in the oils' order, the tray's drawer open
        // and the door open onto the rainy street.
        Prop[] solved =
        [
            door with
            {
                Open = true,
            },
            tray with
            {
                Open = true,
            },
            board.Solved(),
            loose.Gone(),
            socket.Gone(),
        ];
        wall.Still(EndingPicture, solved).Framing(Shot.Sheet.Part(.05f, .3f, .9f, .55f));
        wall.Still(BonusEndingPicture, [.. solved, new HandMirror(Rose).At(counter.OnTop(.45f, 60, 110), 15)])
            .Framing(Shot.Sheet.Part(.05f, .3f, .9f, .55f));
    }

    /// <summary>The door mat close up, with the numbered footprints that walk out through the shop door beyond it.</summary>
    static void AddDoorMat(View wall, Rug mat, Door door)
    {
        wall.CloseUp("R00_DoorMat00_00", mat)
            .Showing(
                new Tiling(Terracotta, TileStyle.Diamond) { Scale = 2 }.Over(Shot.Sheet),
                // The foot of the shop door beyond the mat, so that the prints are seen to walk out through it.
                new Slab(new(-20, -40, 1320, 320), Sage, 0, 0),
                door with
                {
                    Bounds = new(150, -1900, 980, 2180),
                },
                new Slab(new(110, 262, 1060, 44), Brass, 8, 6),
                new DoorMat(new(140, 330, 1000, 1060), Coir, Walnut)
                {
                    Contents =
                    [
                        new LaneClue(
                            new(220, 380, 840, 940),
                            BDoor00,
                            new Footprint(Track.Shoe, MudPrint) { Toes = true }
                        )
                        {
                            Ruled = false,
                            Numbered = true,
                        },
                    ],
                }
            );
    }

    /// <summary>The diffuser on the counter, and the card beside it that says how the sofa's letters are ordered.</summary>
    static void AddShopDiffuser(View wall, ShopCounter counter, Placed diffuser)
    {
        var card = new PaperNote(
            counter.OnTop(.72f, 130, 110).Move(0, 6),
            new OrderClue(new(0, 0, 120, 100), Sofa00, Ranking.Size) { Ranked = true }
        );
        wall.CloseUp("R00_Diffuser00_00", diffuser.Bounds.Union(card.Bounds))
            .Furnish(card)
            .PickUp("Item_ExtraItem_00", counter.OnTop(.545f, 40, 56).Move(0, 4));
    }

    /// <summary>The five oils, each bottle's label bearing the sign of a soap, in the order that the soaps want.</summary>
    static Prop Oils(Rect shelfTop)
    {
        Colour[] glass = [AmberGlass, GreenGlass, VioletGlass, AmberGlass, HoneyGlass];
        var row = shelfTop.Part(.06f, -3.6f, .88f, 3.6f);
        return new Group([
            .. row.Columns(5)
                .Select(
                    (cell, place) =>
                        new OilBottle(glass[place], Soap00.Solution[place].Look).StandingIn(cell.OnFloor(.5f, 70, 150))
                ),
        ]);
    }

    /// <summary>The exit: the key goes in, turns, and the door swings open onto the rainy street.</summary>
    static void AddShopDoor(View wall, Door door)
    {
        var shut = wall.CloseUp("R00_Door00_00", door)
            .Framing(door.Bounds.Part(0, .04f, 1, .7f))
            .Button("Btn_R00_Door00_01", door.Opening);
        shut.Frame("Movie_Door00", new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2))).Framing(door.Keyhole.Grow(90));
        shut.Frame(
                "Movie_Door01",
                new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2), 90),
                Sparkle(door.Keyhole.Scale(3.4f))
            )
            .Framing(door.Keyhole.Grow(90));
        shut.Variant("R00_Door00_01", when: null, door with { Open = true });
    }

    /// <summary>The soap tray, a socket short of its fifth soap, whose drawer opens once the soaps lie as the oils say.</summary>
    static View AddSoapTray(View wall, SoapTray tray, BoardFace board, Prop loose, Prop socket)
    {
        var short1 = wall.CloseUp("R00_SoapBox00_00", tray).Button("Btn_R00_SoapBox00_01", board.Keys[4].Grow(20));
        var full = short1
            .Variant("R00_SoapBox00_01", "setSoap00", loose.Gone(), socket.Gone())
            .Lock(board, "Btn_R00_Soap");
        full.Variant("R00_SoapBox00_02", "isSoapOK", tray with { Open = true })
            .PickUp("Item_TeaPot_00", Rect.Around(tray.Inside.Centre, 150, 124));
        return short1;
    }
}
