using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>An old coffee shop of brick, walnut and bottle-green panelling, in the amber light of late afternoon.</summary>
public sealed partial class QD_Set : StageSet
{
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

    static Rug VelvetRug(Rect place) => new(place, Velvet, Cream) { Style = RugStyle.Medallion };

    static Painting Poster(Rect place, string figure) =>
        new(place, Palette.Brass)
        {
            Style = Painting.Styles.Gilt,
            Subject = new Figure(figure),
            Ground = Cream,
        };

    static Prop StandingOn(Table table, float across, Prop thing, float width, float height) =>
        thing.StandingIn(table.Top.OnTop(across, width, height));

    static Prop PancakeStack(int count) => Menu.Pancakes(count, QD_Answers.Box00.Solution[count - 1].Look);

    /// <summary>A sheet of table top on which things are seen from above.</summary>
    static Prop TableTop() => new Planks(DarkWalnut) { Scale = 3 }.Over(Shot.Sheet);

    static readonly Prop Cloth = new Tablecloth(Shot.Sheet, Cream);

    /// <summary>The socket of the crab in which a star goes.</summary>
    static int SocketOf(int star) => QD_Answers.Crab.ToList().IndexOf(star + 1);

    static Prop Soda(int star) => Menu.Soda(StarColours[star], SocketOf(star));

    /// <summary>A cream soda, and its coaster, which shows where on the crab the star of that colour goes.</summary>
    static View AddSoda(View room, string name, Prop glass, int star, bool onCloth = false)
    {
        var crab = Curios.Crab.At(new(250, 520, 780, 552));
        var socket = crab.Spot(Curios.CrabSockets[SocketOf(star)]);
        var coaster = new Coaster(Rect.Around(crab.Bounds.Centre, 1120), StarColours[star]);
        var near = room.CloseUp($"{name}_00", glass.Bounds.Inset(-12, 0));
        near.CloseUp($"{name}_01", glass.Bounds.Part(-.15f, .3f, 1.3f, .76f))
            .Showing(onCloth ? Cloth : TableTop(), coaster, crab, Star(star).At(socket.Scale(1.2f)));
        return near;
    }

    /// <summary>A book whose ribbon lies on the page that gives one digit of the telephone number; opened, it lies on
    /// the same table top, or cloth, that it lay on shut.</summary>
    static View AddBook(View room, string name, Prop closed, int place, bool onCloth = false)
    {
        var book = new OpenBook(new(70, 360, 1140, 760), BottleGreen);
        var digit = QD_Answers.Phone00.Answer[place];
        BookPage Page(Rect page, int number) => new(page, number, Cream.Tone(-.2f), number == digit ? place : null);
        var near = room.CloseUp($"{name}_00", closed);
        near.CloseUp($"{name}_01", closed)
            .Showing(
                onCloth ? Cloth : TableTop(),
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
