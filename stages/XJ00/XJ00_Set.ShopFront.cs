using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

public sealed partial class XJ00_Set
{
    /// <summary>The sweets whose numbers the folding screen shows, and which label the sweets box's dials.</summary>
    static readonly Prop[] ScreenSweets =
    [
        new Figure("dango"),
        new Figure("chestnut"),
        new Figure("cherry-blossom"),
        new Figure("rice-cracker"),
    ];

    static readonly Prop Street = new Landscape(Scenery.Town, TimeOfDay.Noon) { Seed = 7 };

    void AddShopFront()
    {
        var door = new Door(new(110, 440, 330, 660), Cedar)
        {
            Style = DoorStyle.Shoji,
            HasKeyhole = true,
            Trim = DarkCedar,
            Beyond = Street,
        }.Live("ShopDoor");
        var noren = new Noren(new(90, 396, 370, 200), Aizome) { Crest = new Figure("dango") };
        var counter = new ShopCounter(new(480, 820, 330, 300), Cedar)
        {
            Front = ShopCounter.Fronts.Glazed,
            Trim = Lacquer,
            Display = [.. ScreenSweets.Select((sweet, i) => sweet.At(new(510 + i * 72, 990, 60, 60)))],
        };
        var book = new AccountBook(Rect.Standing(counter.Top.Left + 90, counter.Top.Top + 8, 120, 160)).Live(
            "AccountBook"
        );
        var box = new LiddedBox(Rect.Standing(counter.Top.Left + 285, counter.Top.Top + 8, 150, 120), Lacquer)
        {
            Style = LiddedBox.Styles.Lacquer,
            Trim = Brass,
        }.Live("SweetsBox");
        var socket = Rect.Around(box.Lid.At(.5f, .45f), 56, 40);
        var sweetSocket = new ShapedSocket(socket, Candy, Lacquer.Tone(-.2f));
        // A panel over the box's front, slid away once the sweet is set in the lid.
        var boxCover = new FrontPanel(box.Front, Lacquer.Tone(-.15f));
        var shelf = new WallShelf(new(860, 300, 330, 44), Cedar) { Style = FurnitureStyle.Japanese };
        var niche = new Hollow(new(870, 344, 310, 250), DarkCedar, .08f);
        var curtain = new Curtain(new(862, 344, 326, 260), Persimmon) { Rod = DarkCedar }.Live("Curtain");
        var plateKey = PlateKeys[0].At(Rect.Around(new(1140, 270), 62));
        var nail = new Nail(Rect.Around(new(1140, 236), 10));
        var screen = new FoldingScreen(new(850, 700, 350, 420));
        screen = screen with
        {
            Painting = new CountClue(screen.Picture.Inset(20), XJ00_Answers.Box00, ScreenSweets) { Seed = 3 },
        };
        var table = new Table(new(820, 1150, 260, 140), Cedar) { Style = FurnitureStyle.Japanese };
        var bowl = new TeaBowl(Rect.Standing(table.Top.MidX, table.Top.Top + 10, 150, 110)).Live("TeaBowl");
        var chime = new Figure("wind-chime").At(new(470, 420, 90, 90));

        var room = Room(
            "Room00",
            [
                Shop,
                Scroll(new(560, 290, 190, 420), new Figure("cherry-blossom")),
                door,
                noren,
                Cord(515, 170, 425),
                chime,
                Cord(640, 170, 210),
                Lantern(640, 200),
                shelf,
                niche,
                curtain,
                nail,
                plateKey,
                screen,
                counter,
                book,
                box,
                boxCover,
                sweetSocket,
                table,
                bowl,
                new Rug(new(130, 1200, 640, 170), Aizome, Rice) { Style = RugStyle.Stripes },
                new PottedPlant(new(470, 1140, 110, 200), Earth, PlantStyle.Leafy),
                LitBy(new Vector2(640, 290)),
            ]
        );
        var (left, right) = Halves(room, split: 830);
        room.PickUp("Item_ExtraItem00_00", Rect.Around(new(1140, 1250), 54));

        // The tea bowl filled, as the wall and the shop show it from the moment the tea is poured.
        var filled = bowl with
        {
            Full = true,
        };
        AddStills(
            room,
            door,
            plateKey,
            filled,
            counter,
            [OpenedBook(book), box with { Open = true }, boxCover.Gone(), sweetSocket.Gone()]
        );

        room.Repaint("Room00_01", "Set_Item_Teapot02_00", filled);
        right.Repaint("R00_R00Wall01_01", "Set_Item_Teapot02_00", filled);

        AddExit(left, door);
        AddAccountBook(left, book);
        AddSweetsBox(left, box, boxCover, socket, sweetSocket);
        right.CloseUp("R00_SweetsFolding00_01", screen);
        AddTeaBowl(right, bowl);
        AddCurtain(right, curtain, plateKey);

        // What shows across the split answers from the other half too: the book and the box from the screen's side,
        // the tea bowl and the curtain from the door's.
        OpensWhereSeen("R00_R00Wall01_00", "R00_Book00_01", book.Bounds.Union(BookOpenOn(book).Bounds));
        OpensWhereSeen("R00_R00Wall01_00", "R00_Box00_01", box.Bounds);
        OpensWhereSeen("R00_R00Wall00_00", "R00_Cup00_01", bowl.Bounds);
        OpensWhereSeen("R00_R00Wall00_00", "R00_Curtain00_01", curtain.Bounds);
        this["R00_Door00_01"].Beside(this["R00_Book00_01"]);
        this["R00_SweetsFolding00_01"].Beside(this["R00_Cup00_01"]);
    }

    /// <summary>The account book opened on its stand across the counter.</summary>
    static OpenBook BookOpenOn(AccountBook book) =>
        new(Rect.Standing(book.Bounds.MidX + 20, book.Bounds.Bottom, 240, 150), Aizome);

    /// <summary>The account book cut free and lying open on its stand, the abacus lesson on its right page.</summary>
    static Prop OpenedBook(AccountBook book)
    {
        var open = BookOpenOn(book);
        return book.Becomes(new Group(open, new AbacusLesson(open.RightPage.Inset(open.RightPage.Width * .04f))));
    }

    /// <summary>
    /// The title and both endings, seen from before the whole shop front; the endings show the counter as it was left,
    /// the book open and the sweets box opened.
    /// </summary>
    static void AddStills(View room, Door door, Placed plateKey, TeaBowl filled, ShopCounter counter, Prop[] solved)
    {
        var whole = new Rect(80, 300, 1120, 900);
        var offering = new Rect(counter.Bounds.Left + 20, counter.Bounds.Bottom + 24, counter.Bounds.Width - 40, 30);
        room.Still(TitlePicture).Framing(whole);
        // The shop as it is left: the plate key long taken from its nail, and the tea poured.
        room.Still(
                EndingPicture,
                [
                    door with
                    {
                        Open = true,
                    },
                    plateKey.Gone(),
                    filled,
                    .. solved,
                    (ShopDog with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy }).StandingIn(
                        new(180, 930, 200, 190)
                    ),
                    new Snowfall { Colour = Sakura },
                ]
            )
            .Framing(whole);
        room.Still(
                BonusEndingPicture,
                [
                    door with
                    {
                        Open = true,
                    },
                    plateKey.Gone(),
                    filled,
                    .. solved,
                    // The five nerikiri of the bonus run, set out on a low lacquered stand before the counter, clear
                    // of the open book and the box on its top.
                    new ContactShadow(offering.Part(-.02f, .7f, 1.04f, .5f)),
                    new Block(offering, Lacquer, .05f),
                    new Group([
                        .. NerikiriColours.Select(
                            (colour, i) =>
                                new Nerikiri(colour).At(
                                    new(offering.Left + 8 + i * (offering.Width - 16) / 5, offering.Top - 50, 56, 56)
                                )
                        ),
                    ]),
                    new Snowfall { Colour = Sakura },
                ]
            )
            .Framing(whole);
    }

    static void AddExit(View wall, Door door)
    {
        var shut = wall.CloseUp("R00_Door00_01", door);
        var keyhole = shut.CloseUp("R00_Door00_02", door.Keyhole.Grow(80))
            .Button("Btn_R00_Door00_03", door.Keyhole.Grow(60));
        shut.Button("Btn_R00_Door00_02", door.Opening);
        keyhole.Frame("Movie_Door00_00", new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2)));
        keyhole.Frame(
            "Movie_Door00_01",
            new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2), 90),
            Sparkle(door.Keyhole.Scale(3.4f))
        );
        keyhole.Variant("R00_Door00_03", when: null, door with { Open = true }).Framing(door);
    }

    static void AddAccountBook(View wall, AccountBook book)
    {
        var tied = wall.CloseUp("R00_Book00_01", book.Bounds.Grow(60)).Button("Btn_R00_Book00_02", book);
        tied.Frame(
            "Movie_Book00_00",
            new Scissors(Lacquer) { Open = true }.At(Rect.Around(book.Bounds.At(.5f, .47f), 110), -20)
        );
        // Opened, the book lies on its stand across the counter, the card key on its left page and the abacus lesson on its right.
        var open = BookOpenOn(book);
        var opened = tied.Variant("R00_Book00_02", "Set_Item_Scissors00_00", OpenedBook(book))
            .PickUp("Item_CardKey00_00", ShopCard.At(open.LeftPage.Scale(.8f), -10));
        opened.CloseUp("R00_Book00_03", open.RightPage.Grow(6));
    }

    static void AddSweetsBox(View wall, LiddedBox box, Prop cover, Rect socket, Prop sweetSocket)
    {
        // The sweet set in the lid goes up with it as the box opens.
        var sweet = Candy.At(socket);
        var face = new DialFace(box.Front, XJ00_Answers.Box00) { Style = Lacquered, Labels = ScreenSweets };
        var shut = wall.CloseUp("R00_Box00_01", box.Bounds.Grow(40))
            .Button("Btn_R00_Box00_02", box)
            .Placement("Set_HardSweets00_00", sweet, When.All("Set_Item_HardSweets00_00", When.Not("CheckBox00")));
        shut.Variant("R00_Box00_02", "Set_Item_HardSweets00_00", cover.Gone(), sweet)
            .Framing(face)
            .Lock(face, "Btn_R00_ButtonBox00", "Btn_R00_EnterBox00")
            .Variant(
                "R00_Box00_03",
                "CheckBox00",
                box with
                {
                    Open = true,
                },
                face.Gone(),
                sweet.Gone(),
                sweetSocket.Gone()
            )
            .Framing(box.Bounds.Grow(60))
            .PickUp("Item_Scissors00_00", Rect.Around(box.Inside.Centre, 110), turn: -30);
    }

    static void AddTeaBowl(View wall, TeaBowl bowl)
    {
        var dry = wall.CloseUp("R00_Cup00_01", bowl.Bounds.Grow(50)).Button("Btn_R00_Cup00_02", bowl);
        dry.Frame("Movie_Cup00_00", new Teapot { Tea = true }.At(Rect.Around(bowl.Bounds.At(.8f, -.3f), 140), -35));
        var full = dry.Variant("R00_Cup00_02", "Set_Item_Teapot02_00", bowl with { Full = true });
        full.CloseUp("R00_Cup00_03", bowl.Mouth.Grow(30))
            .PickUp("Item_SmallKey00_00", LittleKey.At(Rect.Around(bowl.Mouth.At(.86f, -.1f), 70), 20));
    }

    static void AddCurtain(View wall, Curtain curtain, Placed plateKey)
    {
        var place = curtain.Bounds.Union(plateKey.Bounds).Grow(30);
        var hung = wall.CloseUp("R00_Curtain00_01", place).Button("Btn_R00_Curtain00_02", place);
        hung.Frame("Movie_Curtain00_00", new HookRod().At(Rect.Around(plateKey.Bounds.At(.2f, 1.6f), 260), 10));
        // The hook lifts the plate key off its nail; the curtain below is left hanging as it was.
        hung.Variant("R00_Curtain00_02", "Set_Item_HookRod00_00", plateKey.Gone());
    }
}
