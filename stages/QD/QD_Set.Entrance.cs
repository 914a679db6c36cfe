using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

public sealed partial class QD_Set
{
    void AddEntrance()
    {
        var door = new Door(new(500, 450, 290, 650), BottleGreen)
        {
            Style = DoorStyle.Shop,
            HasKeyhole = true,
            Trim = DarkWalnut,
            Beyond = Street,
        }.Live("ExitDoor");
        // The gramophone's sideboard never opens, so it shows one plain front.
        var sideboard = new Cabinet(new(150, 880, 290, 290), DarkWalnut) { Fixed = true };
        var gramophone = Curios.Gramophone.StandingIn(sideboard.Top.OnTop(.56f, 220, 286));
        var stave = StaveOver(gramophone);
        var plinth = new Casket(new(870, 830, 270, 330), DarkWalnut).Live("CatCabinet");
        var seats = plinth.Bounds.OnTop(.5f, 260, 112).Columns(3, 4);
        var cushions = new Group([.. seats.Select(seat => new Slab(seat.OnFloor(.5f, 80, 12), Velvet, 6))]);
        Prop Cat(int seat) => CatOn(seats[seat]);
        var table = new Table(new(130, 1250, 470, 220), DarkWalnut) { Cloth = Cream };
        var cake = StandingOn(table, .2f, PancakeStack(3), 130, 120);
        var soda = StandingOn(table, .52f, Soda(star: 2), 70, 130);
        var book = StandingOn(table, .82f, new ClosedBook(1, BottleGreen), 94, 130);
        var cup = Poster(new(560, 240, 170, 160), "hot-beverage");
        var lamp = Curios.GlassLamp(290, 400);
        var wall = Room(
            "Room00",
            Shop,
            door,
            Poster(new(880, 400, 240, 260), "saxophone"),
            cup,
            sideboard,
            gramophone,
            stave,
            plinth,
            cushions,
            Cat(0),
            Cat(2),
            VelvetRug(new(560, 1200, 560, 190)),
            table,
            cake,
            soda,
            book,
            lamp,
            Amber
        );

        wall.CloseUp("R00_Cake00_00", cake).PickUp("Item_ExtraItem_00", cake.Bounds.OnFloor(1.02f, 26, 22).Move(0, 6));
        AddSoda(wall, "R00_Soda00", soda, star: 2, onCloth: true);
        AddBook(wall, "R00_Book00", book, place: 1, onCloth: true);
        AddGramophone(wall, gramophone, stave);

        var cats = AddTwins(wall, plinth, seats);
        AddExit(wall, door, cats);

        // The room as it is left: the cats' cabinet stands open and empty, since its reel was taken. The lamp and the
        // small picture high on the wall are left out, so that nothing pokes out around the banner over its top.
        wall.Still(
            EndingPicture,
            lamp.Gone(),
            cup.Gone(),
            door with
            {
                Open = true,
            },
            plinth with
            {
                Open = true,
            },
            Cat(1),
            Waiter.StandingIn(new(630, 960, 300, 285))
        );
    }

    static Prop CatOn(Rect seat) => Curios.LuckyCat().At(seat.Move(0, -7));

    /// <summary>The cats' cabinet, whose board of letters opens once the third cat is back on its seat. Returns its
    /// close-up.</summary>
    static View AddTwins(View wall, Casket plinth, Rect[] seats)
    {
        var grid = new BoardFace(plinth.Front, QD_Answers.Twins00, [1, 2, 3, 4, 5, 6, 7, 8, 0])
        {
            Layout = Arrangement.Grid(3),
            Style = LockStyle.Wood,
            Motif = new Figure("beans"),
        };
        // Each letter sits in a hollow of its own, set well apart from the next, so the board reads as places to swap
        // letters between and not as a tray of tiles to slide into its gap; an arrow between the empty hollow and the letter
        // beside it shows that a letter goes across, and the board is not a keypad.
        var board = grid with
        {
            Layout = Arrangement.At([.. grid.Keys.Select(place => place.Scale(.78f))]),
            ShowsSwap = true,
        };
        var cats = wall.CloseUp("R00_Twins00_00", plinth.Bounds.Union(seats[0]));
        cats.Button("Btn_R00_Twins00_01", seats[1])
            .Placement("Set_Statue_00", CatOn(seats[1]), "SetStatue_00")
            .Variant("R00_Twins00_01", "SetStatue_00", CatOn(seats[1]))
            .Lock(board, "Btn_R01_ButtonTwins", "Btn_R00_EnterTwins00")
            .Variant("R00_Twins00_02", "checkTwins00", plinth with { Open = true }, board.Gone())
            .PickUp("Item_Parts_00", plinth.Front.OnFloor(.5f, 110, 110));
        return cats;
    }

    /// <summary>The way out, with the cats' cabinet at the edge of its close-up.</summary>
    static void AddExit(View wall, Door door, View cats)
    {
        var exit = wall.CloseUp("R00_Door00_00", door).Button("Btn_R00_Door00_01", door.Opening).Beside(cats);
        var key = new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2));
        exit.Frame("Movie_LastKey00_00", key).Framing(door.Keyhole.Grow(70));
        exit.Frame("Movie_LastKey00_01", key with { Turn = 90 }, Sparkle(door.Keyhole.Scale(3.4f)))
            .Framing(door.Keyhole.Grow(70));
        exit.Variant("R00_Door00_01", null, door with { Open = true });
    }

    /// <summary>The number of notes that the gramophone plays, one for each press of the fortune teller's keys.</summary>
    public static int TuneLength => QD_Answers.Roulette00.Length;

    /// <summary>A board on the wall over the gramophone, on which its tune is written while it plays.</summary>
    static Stave StaveOver(Placed gramophone) =>
        new(new(gramophone.Bounds.X - 40, gramophone.Bounds.Y - 150, gramophone.Bounds.Width + 120, 120));

    /// <summary>
    /// The tune is a row of notes on the board that builds up from the left, each rising above the line or falling
    /// below it and keeping there, beside the arrow that the fortune teller's key for it bears.
    /// </summary>
    static void AddGramophone(View wall, Placed gramophone, Prop stave)
    {
        var row = stave.Bounds;
        var near = wall.CloseUp("R00_Gramophone00_00", gramophone).Framing(gramophone.Bounds.Union(row).Grow(24));
        foreach (var (i, place) in row.Inset(12, 4).Columns(TuneLength).Index())
        {
            var slot = Rect.Around(place.Centre, Math.Min(place.Width, row.Height * .5f), row.Height - 8);
            near.Sprite(
                $"Anime_Gramophone00_{i:00}",
                new Indicator(new StaveNote(slot, Rises: true), new StaveNote(slot, Rises: false))
                {
                    Rest = Indicator.Hidden,
                }
            );
        }
    }
}
