namespace Escape.Stages.QD;

/// <summary>An old coffee shop of brick, walnut and bottle-green panelling, in the amber light of late afternoon.</summary>
public sealed partial class QD_Set : StageSet
{
    static readonly Colour BottleGreen = 0x2f6650;
    static readonly Colour DarkWalnut = 0x6b432b;
    static readonly Colour Velvet = 0xa23a3c;
    static readonly Colour Cream = 0xeed9ae;

    static readonly Landscape Street = new(Scenery.Town, TimeOfDay.Evening);
    static readonly Prop Amber = new AmberLight();
    static readonly IndoorShell Shop = new(new Brickwork(0xb8694a) { Mortar = 0xd9b890 }, new Parquet(0x8f5f3a))
    {
        Wainscot = new Panelling(BottleGreen),
        Trim = DarkWalnut,
        Cornice = true,
    };
    static readonly IndoorShell Parlour = Shop with { Wall = new Wallpaper(0xd9b878, 0xe6c990, PaperStyle.Damask) };
    static readonly IndoorShell Loft = new(new Plaster(Cream), new Planks(0x94643e))
    {
        Wainscot = new Panelling(BottleGreen),
        Trim = DarkWalnut,
        Beams = DarkWalnut,
        Posts = DarkWalnut,
    };

    static readonly Dog Mocha = new(DogCoat.BlackAndTan);
    static readonly Dog Waiter = Mocha with
    {
        Neckwear = Dog.Neckwears.BowTie,
        NeckColour = Palette.Red,
        Mood = AnimalMood.Happy,
    };

    public QD_Set()
    {
        AddItems();
        AddEntrance();
        AddBooth();
        AddCounter();
        AddStairWall();
        Turning("Room00", "Room01", "Room02", "Room03");
        AddParlour();
        AddLanding();
        AddStudy();
        Turning("Room05", "Room06");
    }

    static Rug Carpet(Rect place) => new(place, Velvet, Cream) { Style = RugStyle.Medallion };

    static Painting Poster(Rect place, string figure) =>
        new(place, Palette.Brass)
        {
            Style = Painting.Styles.Gilt,
            Subject = new Figure(figure),
            Ground = Cream,
        };

    static Prop On(Table table, float across, Prop thing, float width, float height) =>
        thing.StandingIn(table.Top.OnTop(across, width, height));

    static Prop Stack(int count) => Menu.Pancakes(count, QD_Answers.Box00.Solution[count - 1].Look);

    /// <summary>A sheet of table top on which things are seen from above.</summary>
    static Prop TableTop() => new Planks(DarkWalnut) { Scale = 3 }.Over(Shot.Sheet);

    /// <summary>The cream cloth of a laid table, close up: a faint weave.</summary>
    static readonly Prop Tablecloth = new Sketch(
        Shot.Sheet,
        (b, r) =>
        {
            b.Fill(r, Cream, 0, 0);
            for (var x = r.X; x < r.Right; x += 36)
                b.Line(new(x, r.Y), new(x, r.Bottom), Cream.Tone(-.05f), 3);
            for (var y = r.Y; y < r.Bottom; y += 36)
                b.Line(new(r.X, y), new(r.Right, y), Cream.Tone(-.05f), 3);
        }
    );

    /// <summary>The socket of the crab in which a star goes.</summary>
    static int SocketOf(int star) => QD_Answers.Crab.ToList().IndexOf(star + 1);

    static Prop Soda(int star) => Menu.Soda(StarColours[star], SocketOf(star));

    /// <summary>A cream soda, and its coaster, which shows where on the crab the star of that colour goes.</summary>
    static View AddSoda(View room, string name, Prop glass, int star, bool onCloth = false)
    {
        var crab = Curios.Crab.At(new(250, 520, 780, 552));
        var socket = crab.Spot(Curios.CrabSockets[SocketOf(star)]);
        var coaster = new Sketch(
            Rect.Around(crab.Bounds.Centre, 1120),
            (b, r) =>
            {
                b.Plump(r, Palette.Paper);
                b.Ring(r.Centre, 530, StarColours[star], 26);
            }
        );
        var near = room.CloseUp($"{name}_00", glass.Bounds.Inset(-12, 0));
        near.CloseUp($"{name}_01", glass.Bounds.Part(-.15f, .3f, 1.3f, .76f))
            .Showing(onCloth ? Tablecloth : TableTop(), coaster, crab, Star(star).At(socket.Scale(1.2f)));
        return near;
    }

    static Prop ClosedBook(int place) =>
        new Sketch(
            new(0, 0, 100, 140),
            (b, _) =>
            {
                Clues.Bookmark(place, notchUp: true).At(new(52, 0, 26, 58)).Draw(b);
                b.Slab(new(8, 42, 90, 96), Palette.Paper, 3);
                b.Slab(new(2, 40, 90, 100), BottleGreen.Tone(-.2f), 4);
                b.Rim(new(16, 48, 68, 84), Palette.Brass, 2, 2);
                b.Figure("telephone", new(28, 68, 44, 44));
            }
        );

    /// <summary>A book whose ribbon lies on the page that gives one digit of the telephone number; opened, it lies on
    /// the same table top, or cloth, that it lay on shut.</summary>
    static View AddBook(View room, string name, Prop closed, int place, bool onCloth = false)
    {
        var book = new OpenBook(new(70, 360, 1140, 760), BottleGreen);
        var digit = QD_Answers.Phone00.Answer[place];
        Prop Page(Rect page, int number) =>
            new Sketch(
                page,
                (b, r) =>
                {
                    foreach (var line in r.Part(.1f, .1f, .8f, .6f).Rows(9))
                        b.Line(line.At(0, .5f), line.At(1, .5f), Cream.Tone(-.2f), 9);
                    b.Text($"- {number} -", r.At(.5f, .86f), 110, Palette.Ink);
                    if (number == digit)
                        Clues.Bookmark(place).At(r.Part(.3f, -.1f, .4f, .8f)).Draw(b);
                }
            );
        var near = room.CloseUp($"{name}_00", closed);
        near.CloseUp($"{name}_01", closed)
            .Showing(
                onCloth ? Tablecloth : TableTop(),
                book,
                Page(book.LeftPage, digit / 2 * 2),
                Page(book.RightPage, digit / 2 * 2 + 1)
            );
        return near;
    }

    /// <summary>A fortune teller: it takes a coin, then a code, and gives up a prize and a slip. Returns the opened view.</summary>
    static View AddRoulette(
        View room,
        string name,
        Casket stand,
        Prop globe,
        int number,
        PlateFace face,
        string press,
        string solved
    )
    {
        var paid = $"Set100Coin{number:00}_00";
        var slip = Clues.Fortune(number).StandingIn(stand.Front.OnFloor(.24f, 44, 58));
        var opened = room.CloseUp($"{name}_00", stand.Bounds.Union(globe))
            .Button($"Btn_{name}_01", globe)
            .Placement(
                $"Set_100Coin{number:00}_00",
                Hundred.At(globe.Bounds.Scale(.24f)),
                When.All(paid, When.Not(solved))
            )
            .Variant($"{name}_01", paid)
            .Framing(face)
            .Lock(face, press, $"Btn_{name[..3]}_Enter{name[4..]}")
            .Variant($"{name}_02", solved, stand with { Open = true }, face.Gone(), slip);
        opened.CloseUp($"{name}_03", slip);
        return opened;
    }
}
