using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

public sealed partial class QM_Set
{
    /// <summary>How far the fireplace's bars slide aside once the handle is wound.</summary>
    public const float BarsSlide = 400;

    void AddFireplaceRoom()
    {
        var hearth = new Fireplace(new(390, 640, 500, 480), new Stonework(Ivory, StoneStyle.Ashlar))
        {
            Breast = new Panelling(Walnut),
        }.Live("Hearth");
        var bars = new FireBars(hearth.Inside.Part(-.04f, .05f, 1.08f, .95f));
        var socket = new HandleSocket(Rect.Around(hearth.Bounds.At(.92f, .6f), 54)).Live("HandleSocket");
        var painting = new Painting(new(480, 250, 320, 300), Gilt)
        {
            Style = Painting.Styles.Gilt,
            Subject = new FountainScene(),
            Ground = Celadon,
        };
        var window = new RoomWindow(new(70, 330, 280, 420), Ivory)
        {
            Curtains = Claret,
            CurtainsClosed = true,
            Outside = Grounds,
        }.Live("Curtain");
        var statue = JewelStatue(new(950, 600, 230, 500), Statue.Figures.Lion, 2, complete: false);
        var side = new Table(new(90, 900, 230, 280), Walnut);
        var bowl = new Dish(Porcelain).At(Rect.Around(side.Top.At(.5f, .3f), 200, 56));
        var apples = new Group([
            .. QM_Answers
                .Box02.Answer.Take(3)
                .Select((kind, i) => new Apple(kind).At(Rect.Around(bowl.Bounds.At(.2f + .3f * i, .05f), 64))),
        ]);
        // The bowl by the fireplace is read first, before the hall's dish.
        var first = new DishNumber(1).At(Rect.Around(bowl.Bounds.At(.5f, 1.55f), 40));
        var chest = new LiddedBox(new(960, 1130, 250, 190), Walnut) { Style = LiddedBox.Styles.Chest, Trim = Gilt };

        var room = Room(
                "Room03",
                Library,
                window,
                hearth,
                painting,
                bars,
                socket,
                new BookRow(hearth.Top.OnTop(.2f, 150, 90), Claret, Teal, Gilt, Ivory, Plum),
                // A posy on the mantel, where a candle would only look like the way to light the fire.
                new PosyVase(Porcelain, Claret, Ivory, Gilt).StandingIn(hearth.Top.OnTop(.8f, 70, 100)),
                statue,
                SetJewels(statue, 2, complete: false),
                LetterLock(statue).Badges,
                side,
                bowl,
                apples,
                first,
                new Rug(new(330, 1180, 620, 170), Plum, Gilt) { Style = RugStyle.Diamonds },
                chest,
                Golden
            )
            .BackTo("Room00");

        var sunlit = new SunShaft(window.Glass, hearth.Inside.Part(0, .6f, .7f, .4f));
        var curtainOpen = new Group(window with { CurtainsClosed = false }, sunlit);
        room.Placement("Set_Room03", curtainOpen, "Set_Curtain00");

        // As the fire is lit, the curtain stands open and the chest below the lion has long been opened.
        var fireplace = AddFireplace(
            room,
            hearth,
            bars,
            socket,
            painting,
            new Group(curtainOpen, chest with { Open = true })
        );
        AddPainting(room, painting);
        AddWindow(room, window);
        var lion = AddLionStatue(room, statue);
        room.CloseUp("R03_Apple01_00", bowl.Bounds.Union(apples).Union(first).Grow(30));
        var leafChest = AddLeafChest(room, chest);
        // The lion stands between the fireplace and the chest, whose edges show in its views and open from there. The
        // chest's left half lies under the back button, so it opens from its right half.
        var chestBeside = Rect.Edges(
            chest.Bounds.At(.45f, 0).X,
            chest.Bounds.Top,
            chest.Bounds.Right,
            chest.Bounds.Bottom
        );
        foreach (var view in lion)
        {
            view.Beside(fireplace);
            view.Opens(leafChest, chestBeside);
        }
        room.CloseUp("R03_Books00_00", hearth.Top.OnTop(.2f, 150, 90))
            .PickUp("Item_ExtraItem_02", hearth.Top.OnTop(.36f, 46, 44));
    }

    /// <summary>Lays out the fireplace, its handle and its fire; gives back the fireplace's close-up.</summary>
    static View AddFireplace(
        View room,
        Fireplace hearth,
        FireBars bars,
        HandleSocket socket,
        Painting painting,
        Prop asLeft
    )
    {
        var aside = bars.Becomes(new FireBars(bars.Bounds.Move(BarsSlide, 0)));
        var handle = new CrankHandle(Gilt).At(Rect.Around(socket.Bounds.Centre + new Vector2(40, 0), 150, 100));
        var memo = new BlackCard(hearth.Inside.Part(.25f, .7f, .5f, .2f));
        var cold = room.CloseUp("R03_Fireplace00_00", hearth.Bounds.Union(socket.Bounds.Grow(60)));
        cold.CloseUp("R03_Fireplace00_01", socket.Bounds.Grow(90))
            .Button("Btn_R03_Fireplace00_02", socket.Bounds.Grow(40));

        // The bars and the handle move in this view alone; the room shows them where they end up.
        cold.Variant("R03_Fireplace00_02", "Set_Handle_00", bars.Gone())
            .OnlyHere()
            .Sprite("Anime_Barred00", aside)
            .Sprite("Anime_Handle00", new Indicator(handle) { Pivot = socket.Bounds.Centre })
            .Button("Btn_R03_Fireplace00_03", hearth.Inside, When.Not("Set_Memo_00"));
        var laid = cold.Variant("R03_Fireplace00_03", "Set_Memo_00", aside, handle, memo)
            .Button("Btn_R03_Fireplace00_04", hearth.Inside);
        var focus = memo.Bounds.Centre;
        laid.Frame(
            "Movie_Fireplace00_00",
            new Lens().At(Rect.Around(focus + new Vector2(-10, -160), 120)),
            new SunShaft(Rect.Around(focus + new Vector2(-200, -400), 200, 200), Rect.Around(focus, 60, 30)),
            Sparkle(Rect.Around(focus, 90))
        );
        var lit = hearth with { Fire = FireState.Lit };
        laid.Frame("Movie_Fireplace00_01", lit, memo.Gone());
        room.Frame(
            "Movie_Fireplace00_02",
            lit,
            aside,
            handle,
            PaintingOpen(painting),
            PaintingKnobs(painting),
            new KnobNumbers(PaintingKnobs(painting)),
            asLeft,
            Sparkle(painting.Bounds.Scale(.8f))
        );
        // Once the fire has burnt the card the painting stands open over the mantel, its knobs turned home once solved.
        var knobs = PaintingKnobs(painting);
        var swung = new Group(PaintingOpen(painting), knobs, new KnobNumbers(knobs));
        var solved = new Group(PaintingOpen(painting), knobs with { IsSolved = true }, new KnobNumbers(knobs));
        cold.Variant("R03_Fireplace00_04", "SetLensFirePlace00", lit, aside, handle, memo.Gone(), swung);
        cold.Variant("R03_Fireplace00_05", "isPaiting", lit, aside, handle, memo.Gone(), solved);
        room.Repaint("Room03_01", "Set_Handle_00", aside, handle)
            .Repaint("Room03_02", "SetLensFirePlace00", lit, aside, handle, swung)
            .Repaint("Room03_03", "isPaiting", lit, aside, handle, solved);
        return cold;
    }

    /// <summary>The knobs behind the painting, one for each square of the yard's pipework.</summary>
    static KnobFace PaintingKnobs(Painting painting) =>
        new(painting.Bounds.Part(.08f, .2f, .84f, .6f), QM_Answers.Painting)
        {
            Style = LockStyle.Brass,
            Layout = Arrangement.Grid(3),
            Motif = new PipeBend(),
            Pointers = [.. Enumerable.Range(0, 6).Select(Pipework.Tile)],
        };

    /// <summary>The painting swung open on its hinge, showing the knobs behind it.</summary>
    static Prop PaintingOpen(Painting painting) =>
        painting.Becomes(
            new Group(
                new Hollow(painting, Walnut.Tone(-.4f), .06f),
                painting with
                {
                    Bounds = painting.Bounds.Part(-.2f, 0, .22f, 1),
                    Subject = null,
                    Ground = Walnut,
                }
            )
        );

    static void AddPainting(View room, Painting painting)
    {
        var face = PaintingKnobs(painting);
        var opened = PaintingOpen(painting);
        var closed = room.CloseUp("R03_Painting00_00", painting);
        closed
            .Variant("R03_Painting00_01", "SetLensFirePlace00", opened)
            .Lock(face, "Btn_R03_ImageRotatePaiting", "Btn_R03_EnterPaiting")
            .Placement("Image_KnobNumbers", new KnobNumbers(face), When.Always);
        closed.Variant("R03_Painting00_02", "isPaiting", opened, face with { IsSolved = true }, new KnobNumbers(face));
    }

    static void AddWindow(View room, RoomWindow window)
    {
        var drawn = room.CloseUp("R03_Window00_00", window).Button("Btn_R03_Window00_01", window.Glass);
        drawn
            .Variant("R03_Window00_01", "Set_Curtain00", window with { CurtainsClosed = false })
            .CloseUp("R03_Window00_02", window.Glass)
            .Showing(LeafView())
            .Sprite(
                "Anime_Window00",
                // One look for each leaf of a round, dropped onto the urn of its column with its turn beside it.
                new Indicator([
                    .. QM_Answers.Box01.Answer.Select(
                        (column, turn) => new LandingLeaf(turn).At(Rect.Around(LeafOver(column), 300))
                    ),
                ])
                {
                    Rest = Indicator.Hidden,
                }
            );
    }

    /// <summary>Where the urns of the terrace stand, from the left: one for each column in which a leaf can fall.</summary>
    static Rect Urn(int column) => Rect.Standing(640 + (column - 1) * 300, 1180, 190, 250);

    /// <summary>Where a leaf that falls in a column (0 left, 1 middle, 2 right) is seen, just above its urn.</summary>
    static Vector2 LeafOver(int column) => new(Urn(column).MidX + 30, Urn(column).Top - 110);

    /// <summary>The garden as the telescope shows it: an oak's crown over three urns on the terrace, which mark the leaves' columns.</summary>
    static Prop[] LeafView() =>
        [
            new GardenBackdrop(Shot.Sheet),
            new GardenTree(new(90, -300, 1100, 900), Autumn),
            .. Enumerable.Range(0, 3).Select(column => new PottedPlant(Urn(column), Sandstone, PlantStyle.Topiary)),
            new Eyepiece(Shot.Sheet),
        ];

    /// <summary>Lays out the lion and its lock; gives back the views of the whole lion.</summary>
    static View[] AddLionStatue(View room, Statue statue)
    {
        var face = LetterLock(statue).Face;
        var first = room.CloseUp("R03_Statue02_00", statue)
            .Button("Btn_R03_Statue02_01", statue.Socket(statue.Sockets - 1).Grow(24))
            .Placement("Set_Gem02_00", LastJewel(statue, 2));
        first
            .Variant("R03_Statue02_01", "Set_Gem02_00", LastJewel(statue, 2))
            .Lock(face, "Btn_R03_ImageStatue02", "Btn_R03_EnterStatue02")
            .Framing(face.Bounds.Grow(30));
        var lifted = first
            .Variant(
                "R03_Statue02_02",
                "Statue02",
                statue with
                {
                    Lifted = true,
                },
                LastJewel(statue, 2),
                face with
                {
                    IsSolved = true,
                }
            )
            .PickUp("Item_LastKey_00", statue.Top.OnTop(.5f, 150, 80), turn: -10);
        return [first, lifted];
    }

    static View AddLeafChest(View room, LiddedBox chest)
    {
        var face = new ButtonFace(chest.Front.Grow(10), QM_Answers.Box01)
        {
            Style = LockStyle.Wood,
            Motif = new Figure("fallen-leaf"),
        };
        var locked = room.CloseUp("R03_Box01_00", chest).Framing(face.Bounds.Grow(30));
        locked
            .Lock(face, "Btn_R03_ImageBox01", "Btn_R03_EnterBox01")
            .Variant("R03_Box01_01", "Box01", chest with { Open = true }, face.Gone())
            .Framing(chest.Bounds)
            .PickUp("Item_Gem00_00", chest.Inside.Part(.3f, .2f, .4f, .6f));
        return locked;
    }
}
