using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

public sealed partial class QM_Set
{
    void AddHall()
    {
        var teaDoor = new Door(new(70, 470, 240, 630), Teal)
        {
            Trim = Gilt,
            Metal = Gilt,
            Beyond = TeaRoom,
        };
        var libraryDoor = WithWorks(
            new Door(new(975, 470, 240, 630), Claret)
            {
                Trim = Gilt,
                Metal = Gilt,
                Beyond = Library,
            }
        );
        var exit = new Door(new(500, 400, 300, 700), Walnut)
        {
            Arched = true,
            HasKeyhole = true,
            Trim = Gilt,
            Metal = Gilt,
            Beyond = Grounds,
        }.Live("ExitDoor");
        var teaLock = TeaDoorLock(teaDoor);
        var clock = new HallClock(new(338, 440, 150, 660));
        var statue = JewelStatue(new(820, 620, 140, 480), Statue.Figures.Bust, 0, complete: false);
        var jewels = JewelsIn(statue, 0, complete: false);
        var table = new Table(new(120, 1150, 330, 230), Walnut) { Round = true, Cloth = Ivory };
        var dish = new Dish(Porcelain).At(Rect.Around(table.Top.At(.5f, .3f), 230, 60));
        var apples = HallApples(dish.Bounds);
        var plate = Rect.Around(table.Top.At(.3f, .85f), 90, 40);
        // The hall's dish is read second, after the bowl by the fireplace.
        var second = new DishNumber(2).At(Rect.Around(dish.Bounds.At(.5f, 1.55f), 40));

        var wall = Room(
            "Room00",
            Hall,
            new Chandelier(new(500, 90, 300, 240), Gilt) { Lit = true },
            new Sconce(new(420, 300, 70, 110), Gilt) { Lit = true },
            new Sconce(new(810, 300, 70, 110), Gilt) { Lit = true },
            new Rug(new(380, 1150, 620, 190), Claret, Gilt) { Style = RugStyle.Medallion },
            // The family's portraits over the side doors: the house dog, and the grounds at sunset.
            new Painting(new(100, 270, 180, 160), Gilt)
            {
                Style = Painting.Styles.Gilt,
                Subject = new DogHead(DogCoat.BlackAndTan) { Mood = AnimalMood.Happy },
                Ground = Teal.Tone(-.35f),
            },
            new Painting(new(1005, 270, 180, 160), Gilt) { Style = Painting.Styles.Gilt, Scenery = Grounds },
            teaDoor,
            teaLock,
            libraryDoor,
            exit,
            clock,
            statue,
            jewels,
            table,
            dish,
            apples,
            second,
            new PottedPlant(new(1040, 1130, 150, 220), Gilt, PlantStyle.Topiary),
            Golden
        );

        // The clock's trunk door stays open once the telescope has been taken out of it.
        wall.Placement("ClockOpen", clock with { DoorOpen = true }, "Item_Telescope_00");
        var exitView = AddExit(wall, exit);
        var clockView = AddHallClock(wall, clock);
        var (teaDoorView, teaLockView) = AddTeaDoor(wall, teaDoor, teaLock);
        // The green door and its lock stand at the edge of the clock's view, and answer there: the lock opens its
        // own close-up until it is solved, the rest of the door the door's.
        clockView.Beside(teaDoorView);
        clockView.Opens(teaLockView, teaLock.Bounds, When.Not("Room02Door00"));
        AddLibraryDoor(wall, libraryDoor);
        var dishView = wall.CloseUp("R00_Apple00_00", dish.Bounds.Union(apples).Union(second).Grow(30))
            .PickUp("Item_Plate00_00", new LyingFlat(plate, new PlateSlice(0)));
        // The front door stands between the clock and the bust, and its keyhole opens from either's view; the dish with
        // its plate shows at the foot of the clock's.
        clockView.Beside(exitView).Beside(dishView);
        foreach (var view in AddHallStatue(wall, statue))
            view.Beside(exitView);
        wall.CloseUp("R00_Plant00_00", new Rect(1040, 1130, 150, 220))
            .PickUp("Item_ExtraItem_00", new Rect(1090, 1230, 48, 48));
        // The endings show the hall as the player leaves it: both side doors open, the bust lifted on its pulled lever.
        Prop[] left =
        [
            teaDoor with
            {
                Open = true,
            },
            teaLock.Gone(),
            libraryDoor with
            {
                Open = true,
            },
            statue with
            {
                Lifted = true,
                Beneath = [PulledLever(statue)],
            },
            LastJewel(statue, 0),
        ];
        AddStills(wall, exit, left);
    }

    /// <summary>The title picture and the endings, all made from the hall; the endings with the hall as it was left.</summary>
    static void AddStills(View wall, Door exit, Prop[] left)
    {
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.04f, .3f, .92f, .6f));
        // The endings look out through the open front door at the grounds in the last of the sun.
        var outside = exit with
        {
            Open = true,
        };
        wall.Still(EndingPicture, [outside, .. left, Sparkle(exit.Opening.Scale(.5f))]).Framing(exit.Bounds.Grow(120));
        wall.Still(
                BonusEndingPicture,
                [
                    outside,
                    .. left,
                    .. Enumerable
                        .Range(0, 5)
                        .Select(i => new OilLamp().At(Rect.Around(exit.Bounds.At(-.1f + .3f * i, 1.06f), 90))),
                ]
            )
            .Framing(exit.Bounds.Grow(120));
    }

    /// <summary>The four apples on the hall's dish, from the left.</summary>
    static Prop HallApples(Rect dish) =>
        new Group([
            .. QM_Answers
                .Box02.Answer.Skip(3)
                .Select((kind, i) => new Apple(kind).At(Rect.Around(dish.At(.18f + .21f * i, .05f), 64))),
        ]);

    static View AddExit(View wall, Door door)
    {
        var shut = wall.CloseUp("R00_Door00_00", door).Button("Btn_R00_Door00_01", door.Opening);
        shut.Frame(
                "Movie_Lastkey00_00",
                new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2)),
                Sparkle(door.Keyhole.Scale(3.4f))
            )
            .Framing(door.Keyhole.Grow(50));
        shut.Variant("R00_Door00_01", when: null, door with { Open = true });
        return shut;
    }

    static View AddHallClock(View wall, HallClock clock)
    {
        var telescope = clock.Inside.Part(.1f, .55f, .8f, .3f);
        var whole = wall.CloseUp("R00_ClockAll00_00", clock);
        whole.CloseUp("R00_Clock00_01", clock.Hood);
        whole
            .CloseUp("R00_Clock01_01", clock.TrunkDoor, clock with { DoorOpen = true })
            .PickUp("Item_Telescope_00", telescope, turn: -20);
        return whole;
    }

    /// <summary>The lock on the tea room's door: a letter for each of the clock's hands, the shortest first.</summary>
    static DialFace TeaDoorLock(Door door) =>
        new(Rect.Around(door.Opening.At(.5f, .46f), 190, 130), QM_Answers.Room02Door00)
        {
            Style = LockStyle.Brass,
            Labels = [.. Enumerable.Range(0, 4).Select(rank => new ClockHand(rank))],
        };

    static (View Door, View Lock) AddTeaDoor(View wall, Door door, DialFace face)
    {
        var shut = wall.CloseUp("R00_Room02Door00_00", door);
        var dials = shut.CloseUp("R00_Room02Door00_01", face.Bounds)
            .Lock(face, "Btn_R00_Room02Door", "Btn_R00_EnterRoom02Door");
        shut.Variant("R00_Room02Door00_02", "Room02Door00", door with { Open = true }, face.Gone())
            .Doorway("Btn_R00_GoRoom02", door.Opening, "Room02");
        return (shut, dials);
    }

    /// <summary>The works set in the fireplace room's door, whose socket wants a cog.</summary>
    static Rect Works(Door door) => Rect.Around(door.Opening.At(.5f, .5f), 170, 170);

    static Rect CogSocket(Door door) => Rect.Around(Works(door).At(.5f, .3f), 70);

    /// <summary>The fireplace room's door with its works: two cogs turn beside an empty axle, where the third belongs.</summary>
    static Door WithWorks(Door door)
    {
        var socket = CogSocket(door);
        var panel = new Group(
            new Hollow(Works(door), Iron.Tone(-.3f), .06f),
            new Cog().At(Rect.Around(socket.Centre + new Vector2(-58, 22), 56)),
            new Cog().At(Rect.Around(socket.Centre + new Vector2(58, 22), 56)),
            new Axle(Rect.Around(socket.Centre, 14))
        );
        return door with { Fittings = [panel] };
    }

    static void AddLibraryDoor(View wall, Door door)
    {
        var works = Works(door);
        var socket = CogSocket(door);
        var face = new DialFace(works.Part(0, .45f, 1, .55f), QM_Answers.Room03Door00)
        {
            Style = LockStyle.Steel,
            Motif = new GardenPicture(),
        };
        var shut = wall.CloseUp("R00_Room03Door00_00", door);
        shut.CloseUp("R00_Room03Door00_01", works)
            .Button("Btn_R00_Room03Door00_02", socket)
            .Placement("Set_Parts_00", new Cog().At(socket))
            .Variant("R00_Room03Door00_02", "Set_Parts_00", new Cog().At(socket))
            .Lock(face, "Btn_R00_Room03Door", "Btn_R00_EnterRoom03Door");
        shut.Variant("R00_Room03Door00_03", "Room03Door00", door with { Open = true })
            .Doorway("Btn_R00_GoRoom03", door.Opening, "Room03");
    }

    /// <summary>Lays out the bust and its lock; gives back the views of the whole bust, in which the front door shows.</summary>
    static readonly MachineLever HallLever = new(Claret);

    /// <summary>The lever under the lifted bust, pulled down.</summary>
    static Prop PulledLever(Statue statue) => HallLever.At(statue.Top.OnTop(.62f, 40, 120).Move(10, 20), 70);

    static View[] AddHallStatue(View wall, Statue statue)
    {
        var face = new ButtonFace(statue.Plaque.Grow(6), QM_Answers.Statue00)
        {
            Style = LockStyle.Brass,
            Layout = Arrangement.Pattern("0 1", "2 3", "4 5"),
            Motif = new TeaStand(new(0, 0, 100, 120)),
        };
        var lever = HallLever;
        var first = wall.CloseUp("R00_Statue00_00", statue)
            .Button("Btn_R00_Statue00_01", statue.Socket(statue.Sockets - 1).Grow(30))
            .Placement("Set_Gem00_00", LastJewel(statue, 0));
        var locked = first
            .Variant("R00_Statue00_01", "Set_Gem00_00", LastJewel(statue, 0))
            .Lock(face, "Btn_R00_ImageStatue00", "Btn_R00_EnterStatue00")
            .Framing(face.Bounds.Grow(30));
        var leverUp = lever.At(statue.Top.OnTop(.5f, 40, 120));
        var leverDown = PulledLever(statue);
        var lifted = first
            .Variant(
                "R00_Statue00_02",
                "Statue00",
                statue with
                {
                    Lifted = true,
                    Beneath = [leverUp],
                },
                LastJewel(statue, 0),
                face with
                {
                    IsSolved = true,
                }
            )
            .Button("Btn_R00_Statue00_03", statue.Top.OnTop(.5f, 120, 160));
        var pulled = first.Variant(
            "R00_Statue00_03",
            "Set_Lever_Down00",
            statue with
            {
                Lifted = true,
                Beneath = [leverDown],
            },
            LastJewel(statue, 0),
            face with
            {
                IsSolved = true,
            }
        );
        return [first, lifted, pulled];
    }
}
