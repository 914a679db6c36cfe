using static Escape.Stages.VK00.Trattoria;

namespace Escape.Stages.VK00;

public sealed partial class VK00_Set
{
    void AddDoorWall()
    {
        var door = new Door(new(100, 450, 290, 650), WineRed)
        {
            Style = DoorStyle.Glazed,
            Handle = DoorHandle.Bar,
            Trim = Chestnut,
            Beyond = Piazza,
        }.Live("ExitDoor");
        var panel = new CardLockPanel(new(410, 600, 130, 250), Steel) { Rim = Tomato };
        var poster = new Painting(new(590, 250, 260, 360), Chestnut)
        {
            Style = Painting.Styles.Poster,
            Ground = Mozzarella,
            Subject = new Figure("pizza"),
        }.Live("Poster");
        var flap = new PosterFlap(poster.Sheet.Part(.14f, .66f, .72f, .3f));
        var board = new Painting(new(900, 230, 300, 250), Walnut) { Style = Painting.Styles.Blackboard }.Live(
            "Blackboard"
        );
        var numbers = new GridClue(ChalkColumn(board), VK00_Answers.GreenDoor00, GridPart.Symbols, 1, 8)
        {
            Ink = Chalk,
            Seed = 4,
        };
        var bicycle = new Bicycle(new(700, 780, 520, 360)).Live("Bicycle");
        var uLock = new ULock(bicycle.LockPlace).Live("ULock");
        var crateSign = new CrateSign(bicycle.Crate, VK00_Answers.Bicycle00);

        var wall = Room(
            "Room00",
            Dining,
            door,
            panel,
            poster,
            flap,
            board,
            // The strip's frame is the paper's ochre: the numbers are read through the paper's holes.
            new Slab(numbers.Bounds.Grow(22), Ochre, 6, 1),
            new Slab(numbers.Bounds.Grow(8), Chalk, 4, .5f),
            numbers,
            Lamp(640),
            new PottedPlant(new(440, 960, 120, 180), Terracotta, PlantStyle.Leafy),
            bicycle,
            crateSign,
            uLock,
            new Rug(new(200, 1220, 860, 180), Tomato, Mozzarella) { Style = RugStyle.Stripes },
            Lamplit(640, 360)
        );

        var solvedExit = AddExit(wall, door, panel);
        AddPoster(wall, poster, flap);
        AddBlackboard(wall, board, numbers);
        AddBicycle(wall, bicycle, uLock, crateSign);
        // The pencil is used on the poster only once the U-lock is off the bicycle, so its picture has both.
        var slit = flap with
        {
            Open = true,
        };
        wall.Repaint("Room00_01", "checkBicycle00", uLock.Gone())
            .Repaint("Room00_02", "Set_SharpenedPencil_00", uLock.Gone(), slit, SharpPencilIn(slit));
        wall.Still(TitlePicture).Framing(Rect.Edges(60, 180, 1220, 1260));
        // The endings show the room as the player leaves it: the bicycle free, the poster slit, and the red card in
        // the reader over the keys that opened the door.
        Prop[] solved = [uLock.Gone(), slit with { Emptied = true }, SharpPencilIn(slit), .. solvedExit];
        var host = (Porcellino with { Mood = AnimalMood.Happy }).StandingIn(new(180, 900, 200, 190));
        wall.Still(
                EndingPicture,
                [door with { Open = true }, .. solved, host, FeelingBeside(Emote.Kinds.Hearts, host.Bounds)]
            )
            .Framing(Shot.Sheet.Part(.02f, .24f, .7f, .6f));
        wall.Still(
                BonusEndingPicture,
                [
                    door with
                    {
                        Open = true,
                    },
                    .. solved,
                    host,
                    .. Enumerable.Range(0, 5).Select(i => Macchinetta.At(Rect.Standing(430 + i * 100, 1250, 80, 100))),
                    Sparkle(new(400, 1100, 520, 160)),
                ]
            )
            .Framing(Shot.Sheet.Part(.02f, .24f, .72f, .6f));
    }

    /// <summary>Lays out the exit, and gives its reader as the door leaves it: the card in and the keys solved.</summary>
    static Prop[] AddExit(View wall, Door door, CardLockPanel panel)
    {
        var shut = wall.CloseUp("R00_Door00_00", door.Bounds.Union(panel.Bounds))
            .Framing(door.Bounds.Union(panel.Bounds).Grow(30));
        // The door itself leads to its reader too; the plant below the reader is left out.
        shut.Button("Btn_R00_Door00_01", door.Opening);
        var carded = panel with { Card = Tomato, Revealed = true };
        var reader = shut.CloseUp("R00_Door00_01", panel.Bounds.Grow(40))
            .Framing(panel.Bounds.Grow(40))
            .Button("Btn_R00_Door00_02", panel.Reader.Grow(20))
            .Placement("Set_RedCardkey_00", CardIn(panel, Tomato), "Set_RedCardkey_00");
        var face = new ButtonFace(carded.LockPlace, VK00_Answers.Door00)
        {
            Style = LockStyle.Electronic,
            Layout = Arrangement.Grid(2),
            Motif = new LatteCup(Crema, new Figure("hot-beverage")),
        };
        reader
            .Variant("R00_Door00_02", "Set_RedCardkey_00", carded)
            .Framing(carded.LockPlace.Grow(30))
            .Lock(face, "Btn_R00_ButtonDoor00", "Btn_R00_EnterDoor00");
        Prop[] solved = [carded, face with { IsSolved = true }];
        shut.Variant("R00_Door00_03", when: null, [door with { Open = true }, .. solved]);
        return solved;
    }

    /// <summary>The red card halfway into a reader, as it sits before the reader takes it.</summary>
    static Prop CardIn(CardLockPanel panel, Colour card) =>
        new CardKey(card).At(
            Rect.Around(panel.Reader.At(.5f, .3f), panel.Reader.Width * .9f, panel.Reader.Width * .56f),
            -90
        );

    /// <summary>The pizza poster, whose lower flap the pencil's point slits open on the dials behind it.</summary>
    static void AddPoster(View wall, Painting poster, PosterFlap flap)
    {
        var opened = flap with { Open = true };
        var face = new DialFace(opened.Window, VK00_Answers.Poster00)
        {
            Style = LockStyle.Wood,
            Motif = new Figure("pizza"),
        };
        var near = wall.CloseUp("R00_Poster00_00", poster.Bounds.Union(flap.Bounds)).Framing(poster.Bounds.Grow(40));
        var corner = near.CloseUp("R00_Poster00_01", flap.Bounds.Grow(30)).Button("Btn_R00_Poster00_02", flap.Bounds);
        corner.Frame(
            "Movie_Poster00_00",
            flap with
            {
                Slit = true,
            },
            new Pencil(Ochre).At(Rect.Around(flap.Bounds.At(.8f, .3f), 220), 40)
        );
        near.Variant("R00_Poster00_02", "Set_SharpenedPencil_00", opened, SharpPencilIn(opened))
            .Framing(opened.Window.Grow(30))
            .Lock(face, "Btn_R00_ButtonPoster00", "Btn_R00_EnterPoster00");
        near.Variant("R00_Poster00_03", "checkPoster00", opened with { Emptied = true }, SharpPencilIn(opened))
            .PickUp("Item_Cup_00", Cup.At(Rect.Around(opened.Window.Centre, 110)));
    }

    static Prop SharpPencilIn(PosterFlap flap) =>
        new Pencil(Ochre).At(Rect.Around(flap.Bounds.At(1.02f, -.1f), 150), 30);

    static void AddBlackboard(View wall, Painting board, GridClue numbers)
    {
        var near = wall.CloseUp("R00_Blackboard00_00", board).Framing(board.Bounds.Grow(40));
        near.CloseUp("R00_Blackboard00_01", board.Bounds, Stencil(numbers.Bounds)).Framing(board.Bounds.Grow(40));
    }

    /// <summary>The paper that held the green card: a sheet with holes in it, laid over the blackboard.</summary>
    static Prop Stencil(Rect over) =>
        new GridClue(over, VK00_Answers.GreenDoor00, GridPart.Mask, 1, 8)
        {
            Accent = Ochre,
            Ink = Chalk,
            Seed = 4,
        };

    /// <summary>The middle of the blackboard, where the day's numbers stand one under another.</summary>
    static Rect ChalkColumn(Painting board) => board.Sheet.Part(.38f, .04f, .24f, .92f);

    static void AddBicycle(View wall, Bicycle bicycle, ULock uLock, Prop crateSign)
    {
        var near = wall.CloseUp("R00_Bicycle00_00", bicycle).Framing(bicycle.Bounds.Grow(40));
        var crate = near.CloseUp("R00_Bicycle00_04", crateSign.Bounds.Grow(30));
        var locked = near.CloseUp("R00_Bicycle00_01", uLock.Bounds.Grow(60))
            .Button("Btn_R00_Bicycle00_02", uLock.Keyhole.Grow(40))
            .Placement(
                "Set_Smallkey00_00",
                SmallKey.At(uLock.Keyhole.Scale(1.6f), 90),
                When.All("Set_Smallkey_00", When.Not("checkBicycle00"))
            );
        var bare = uLock with { CoverOpen = true };
        var face = new DialFace(bare.LockPlace, VK00_Answers.Bicycle00) { Style = LockStyle.Steel };
        // The dials are the U-lock's: once it is off the bicycle they go with it, from this view and from every view
        // that shows the bicycle.
        locked
            .Variant("R00_Bicycle00_02", When.All("Set_Smallkey_00", When.Not("checkBicycle00")), bare)
            .Framing(bare.LockPlace.Grow(40))
            .Lock(face, "Btn_R00_ButtonBicycle00", "Btn_R00_EnterBicycle00");
        var freed = near.Variant("R00_Bicycle00_03", "checkBicycle00", uLock.Gone())
            .PickUp(
                "Item_Lock_00",
                new LyingThing(
                    ULockAlone.At(Rect.Standing(bicycle.Bounds.Left - 40, bicycle.Bounds.Bottom + 10, 120, 150), -70)
                )
            );
        freed.Opens(crate, crateSign.Bounds);
        // The crate is looked at again after the U-lock is off: the wheel under it is free too.
        crate.Repaint("R00_Bicycle00_04_01", "checkBicycle00", uLock.Gone());
    }
}
