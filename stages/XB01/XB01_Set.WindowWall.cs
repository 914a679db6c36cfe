using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

public sealed partial class XB01_Set
{
    static readonly Dog Goldie = new(DogCoat.Golden) { Neckwear = Dog.Neckwears.Collar, NeckColour = Holly };
    static readonly Colour[] CandleColours = [Palette.Red, Palette.Green, Palette.Yellow];

    static Prop[] ParlourLights => [new StringLights(new(90, 200, 1100, 110), Palette.Red, Palette.Green, StarGold)];

    void AddWindowWall()
    {
        var window = new RoomWindow(new(130, 360, 360, 400), Cream)
        {
            Style = WindowStyle.Grid,
            Outside = SnowyNight,
            Curtains = Holly,
        };
        var candles = CandleColours
            .Select(
                (colour, i) =>
                    new WindowCandle(colour).StandingIn(
                        new(window.Sill.Left + 62 + i * 105, window.Sill.Top - 190, 72, 190)
                    )
            )
            .ToArray();
        var sideboard = new Cabinet(new(110, 880, 420, 250), Walnut)
        {
            Double = true,
            Style = FurnitureStyle.Classic,
            Fixed = true,
        };
        var musicBox = new LiddedBox(sideboard.Top.OnTop(.25f, 170, 130), Walnut)
        {
            Style = LiddedBox.Styles.Chest,
        }.Live("MusicBox");
        var writingBox = new LiddedBox(sideboard.Top.OnTop(.76f, 150, 120), Cranberry)
        {
            Style = LiddedBox.Styles.Lacquer,
            HasKeyhole = true,
        }.Live("WritingBox");
        // A little round table by the sideboard, laid for the night: a teapot and a plate of cookies for the visitor.
        var sideTable = new Table(new(530, 960, 130, 170), Walnut) { Round = true, Cloth = Cranberry };
        Prop[] treats =
        [
            new Figure("teapot").At(sideTable.Top.OnTop(.3f, 60, 60)),
            new Figure("cookie").At(sideTable.Top.OnTop(.75f, 40, 40)),
        ];
        var cover = WritingBoxCover(writingBox);
        var door = new Door(new(900, 450, 290, 650), Cranberry)
        {
            HasKeyhole = true,
            Trim = Cream,
            Beyond = new OutdoorShell(SnowyNight, new SnowCover()),
        }.Live("ExitDoor");
        var keyhole = Rect.Around(door.Grip.Centre + new Vector2(0, 70), 44, 66);
        var escutcheon = new Escutcheon(Brass).At(keyhole);
        door = door with { Fittings = [escutcheon] };
        var rug = new Rug(new(640, 1100, 320, 110), Cranberry, Cream) { Style = RugStyle.Braided };
        var dog = Goldie.StandingIn(new(680, 870, 240, 230));
        var present = new LiddedBox(new(1000, 1110, 180, 110), Holly)
        {
            Style = LiddedBox.Styles.Gift,
            Trim = Cranberry,
        };
        // The front of the room, where the family sits by the window: an armchair, cocoa on its little table, and the
        // children's train left out on the floor.
        var armchair = new Sofa(new(40, 1150, 310, 300), Holly, 1) { Wood = Walnut };
        var cocoaTable = new Table(new(360, 1270, 160, 180), Walnut) { Round = true, Cloth = Cream };
        var cocoa = new Cup(Cream)
        {
            Style = Cup.Styles.Mug,
            Liquid = Cocoa,
            Steaming = true,
        }.StandingIn(cocoaTable.Top.OnTop(.5f, 80, 66));
        var train = new ToyTrain().StandingIn(new(590, 1250, 360, 170));
        var painting = new Painting(new(600, 420, 240, 190), Brass)
        {
            Style = Painting.Styles.Gilt,
            Scenery = new(Scenery.Forest, TimeOfDay.Evening) { Snowy = true },
        };

        var room = Room(
            "Room00",
            [
                Parlour,
                .. ParlourLights,
                window,
                .. candles,
                painting,
                new Sconce(new(545, 640, 70, 110), Brass),
                sideboard,
                sideTable,
                .. treats,
                musicBox,
                CrankSocket(musicBox),
                writingBox,
                cover,
                door,
                rug,
                dog,
                present,
                new PottedPlant(new(1180, 1020, 90, 140), Cranberry, PlantStyle.Flowering) { Flowers = Palette.Red },
                armchair,
                cocoaTable,
                cocoa,
                train,
                Lamplit(new Vector2(580, 690), new(window.Sill.Centre.X, window.Sill.Top - 60)),
            ]
        );
        var (left, right) = Halves(room);

        var lit = AddWindow(left, candles);
        var chestOpen = AddMusicBox(left, musicBox);
        var writingBoxOpen = AddWritingBox(left, writingBox, cover);
        ShowBoxesOpen(chestOpen, writingBoxOpen);
        AddPresent(right, present);
        var (hatOn, wearing) = AddDog(right, dog);
        room.Repaint("Room00_01", "Set_Item_Hat00_00", hatOn)
            .Repaint("Room00_02", "Set_Fireplace00Button", lit)
            .Repaint("Room00_03", "Set_Item_Muffler00_00", wearing);
        left.Repaint("R00_R00Wall00_01", "Set_Fireplace00Button", lit);
        right
            .Repaint("R00_R00Wall01_01", "Set_Item_Hat00_00", hatOn)
            .Repaint("R00_R00Wall01_02", "Set_Item_Muffler00_00", wearing);
        AddExitDoor(right, door, keyhole);

        // The room as the player leaves it: every box open, the candles lit, the dog in its hat and scarf.
        Prop[] leaving = [door with { Open = true }, .. chestOpen, .. writingBoxOpen, .. lit, hatOn, ScarfOn(dog)];
        room.Still(EndingPicture, [.. leaving, dog with { Thing = Goldie with { Mood = AnimalMood.Happy } }]);
        room.Still(
            BonusEndingPicture,
            [
                .. leaving,
                dog with
                {
                    Thing = Goldie with { Mood = AnimalMood.Happy },
                },
                // The little reindeer, all five found, stand at the dog's paws.
                Reindeer.At(Rect.Around(dog.Bounds.At(-.05f, .86f), 110)),
                Sparkle(Rect.Around(dog.Bounds.At(-.05f, .8f), 170)),
            ]
        );
    }

    /// <summary>The window and its candles, which flicker one by one until the fire is lit. Returns them lit for good.</summary>
    static Prop[] AddWindow(View half, Placed[] candles)
    {
        var window = candles[0].Bounds.Union(candles[^1].Bounds);
        var view = half.CloseUp(
            "R00_Window00_01",
            Rect.Edges(window.Left - 60, window.Top - 200, window.Right + 60, window.Bottom + 30)
        );
        foreach (var (i, candle) in candles.Index())
            view.Sprite(
                $"Anime_Light00_{i:00}",
                new Indicator(candle with { Thing = new WindowCandle(CandleColours[i]) { Lit = true } })
                {
                    Rest = Indicator.Hidden,
                    GivesLight = true,
                }
            );
        // Each turn's number shows over its candle as it lights and stays till the round is over, so that one long
        // lighting is not taken for two; a candle lit twice has a place for each of its turns, the later one higher.
        var order = XB01_Answers.Shelf00.Answer;
        foreach (var (turn, candle) in order.Index())
        {
            var earlier = order.Take(turn).Count(other => other == candle);
            var flame = candles[candle].Bounds;
            var badge = Rect.Around(new Vector2(flame.MidX, flame.Top - 26 - earlier * 60), 54);
            view.Sprite(
                $"Anime_CandleTurn{turn:00}",
                new Indicator(new NumberBadge(badge, turn + 1, Brass) { Face = Cream }) { Rest = Indicator.Hidden }
            );
        }
        Prop[] lit =
        [
            .. candles.Select((candle, i) => candle with { Thing = new WindowCandle(CandleColours[i]) { Lit = true } }),
        ];
        view.Variant("R00_Window00_02", "Set_Fireplace00Button", lit);
        return lit;
    }

    static Rect CrankSocketPlace(LiddedBox box) => Rect.Around(box.Bounds.At(.93f, .6f), 60);

    /// <summary>The crank's square foot goes into a bare square hole in a brass boss: what is missing there is plain.</summary>
    static Prop CrankSocket(LiddedBox box)
    {
        var socket = CrankSocketPlace(box);
        return new Group(
            new Slab(Rect.Around(socket.Centre, 48), Brass, 24, 3),
            new Hollow(Rect.Around(socket.Centre, 24, 20), Soot, .3f)
        );
    }

    /// <summary>Returns the chest as it stands once its lock is open.</summary>
    static Prop[] AddMusicBox(View half, LiddedBox box)
    {
        var socket = CrankSocketPlace(box);
        var face = new KnobFace(box.Front, XB01_Answers.MusicBox00)
        {
            Style = LockStyle.Brass,
            Motif = new Figure("musical-note"),
        };
        // The crank as its item picture, its foot in the boss and its grip standing up to the right, whole in view.
        var crank = new Vector2(132, 88);
        var handleIn = Handle.At(
            new Rect(socket.Centre.X - crank.X * .1f, socket.Centre.Y - crank.Y * .84f, crank.X, crank.Y)
        );
        var whole = half.CloseUp("R00_MusicBox00_01", box.Bounds.Union(handleIn.Bounds).Grow(20));
        var near = whole
            .CloseUp("R00_MusicBox00_02", socket.Grow(60).Union(handleIn.Bounds).Grow(20))
            .Button("Btn_R00_MusicBox00_03", socket.Grow(30));
        // The boss takes the crank from the chest's own close-up too.
        whole.Button("Btn_R00_MusicBox00_03", socket.Grow(30));
        near.Frame("Movie_MusicBox00_00", Handle.At(handleIn.Bounds.Move(40, -50), -15));
        near.Frame("Movie_MusicBox00_01")
            .Sprite("Anime_Handle00_00", new Indicator(handleIn) { Pivot = socket.Centre });
        whole.Frame("Movie_MusicBox00_02", handleIn, face, Sparkle(box.Front.Grow(30)));
        var ready = whole.Variant("R00_MusicBox00_03", "Set_Item_Handle00_00", handleIn, face).NoPhoto();
        AddWorkingLock(
            ready.CloseUp("R00_MusicBox00_05", face),
            face,
            "ImageRotateMusicBoxButton",
            "EnterMusicBoxButton"
        );
        Prop[] open = [handleIn, box with { Open = true }];
        whole
            .Variant("R00_MusicBox00_04", "isButton", open)
            .PickUp("Item_Room02Key00_00", Rect.Around(box.Inside.At(.5f, .6f), 80), turn: -20);
        return open;
    }

    static Prop WritingBoxCover(LiddedBox box) =>
        new CoverPlate(box.Lid.Inset(8, 6), Brass) { Flat = true, Screws = 0 };

    /// <summary>Returns the writing box as it stands once its lock is open.</summary>
    static Prop[] AddWritingBox(View half, LiddedBox box, Prop cover)
    {
        var face = new DialFace(box.Lid.Inset(4, 2), XB01_Answers.Note00)
        {
            Style = LockStyle.Lacquer,
            Motif = new Figure("wrapped-gift"),
        };
        var whole = half.CloseUp("R00_Note00_01", box.Bounds.Grow(30))
            .Button("Btn_R00_Note00_02", box.Keyhole.Grow(30))
            .Placement("Set_SmallKey00_00", new InsertedKey(SmallKey).At(box.Keyhole), "Set_Item_SmallKey00_00");
        var keyIn = new InsertedKey(SmallKey).At(box.Keyhole);
        var locked = whole.Variant("R00_Note00_02", "Set_Item_SmallKey00_00", cover.Gone(), keyIn, face).NoPhoto();
        AddWorkingLock(locked, face, "ButtonNote00", "EnterNote00");
        Prop[] open = [cover.Gone(), keyIn, box with { Open = true }, face.Gone()];
        whole
            .Variant("R00_Note00_03", "CheckNote00", open)
            .PickUp("Item_Driver00_00", Rect.Around(box.Inside.At(.5f, .6f), 90), turn: -20);
        return open;
    }

    /// <summary>
    /// The chest and the writing box stand side by side under the window, so each is seen at the edge of the other's
    /// close-ups and in the window's: those show them open once they are. The writing box opens first.
    /// </summary>
    void ShowBoxesOpen(Prop[] chestOpen, Prop[] writingBoxOpen)
    {
        this["R00_Window00_01"]
            .Repaint("R00_Window00_NoteOpen", "CheckNote00", writingBoxOpen)
            .Repaint("R00_Window00_BothOpen", "isButton", chestOpen);
        // By the time that the fire is lit, both are open.
        this["R00_Window00_02"].Repaint("R00_Window00_02_BothOpen", "isButton", [.. writingBoxOpen, .. chestOpen]);
        foreach (
            var view in new[] { "R00_MusicBox00_01", "R00_MusicBox00_02", "R00_MusicBox00_03", "R00_MusicBox00_04" }
        )
            this[view].Repaint($"{view}_NoteOpen", "CheckNote00", writingBoxOpen);
        this["R00_Note00_03"].Repaint("R00_Note00_03_ChestOpen", "isButton", chestOpen);
    }

    static void AddPresent(View half, LiddedBox present)
    {
        var tag = present.Front.Part(.1f, .1f, .8f, .8f);
        var card = new Notecard(tag, Paper, new RowClue(tag.Inset(8), XB01_Answers.Note00) { Arrowed = true });
        half.CloseUp("R00_Present00_01", present.Bounds.Grow(20))
            .Furnish(card)
            .PickUp("Item_ExtraItem00_00", Rect.Around(present.Bounds.At(-.15f, .8f), 60));
    }

    /// <summary>The dog, which wants a hat and then a scarf. Returns the hat on its head, and the dog in its scarf.</summary>
    static (Prop HatOn, Prop Wearing) AddDog(View half, Placed dog)
    {
        var head = dog.Spot(Goldie.Head);
        var thought = Rect.Around(dog.Bounds.At(1f, -.25f), 190);
        var hatOn = Hat.At(head.Part(.05f, -.45f, .9f, .7f), -10);
        var scarf = ScarfOn(dog);
        var view = half.CloseUp("R00_Dog00_01", dog.Bounds.Union(thought))
            .Button("Btn_R00_Dog00_02", dog)
            .Placement("Image_DogsWishHat", new ThoughtBubble(Hat).At(thought), When.Not("Set_Item_Hat00_00"));
        view.Frame("Movie_Dog00_00", Hat.At(Rect.Around(head.Centre + new Vector2(0, -120), 130), -20));
        view.Frame("Movie_Dog00_01", hatOn, dog with { Thing = Goldie with { Mood = AnimalMood.Happy } });
        view.Frame(
            "Movie_Dog00_02",
            hatOn,
            dog with
            {
                Thing = Goldie with { Mood = AnimalMood.Happy, Carrying = Cards[0] },
            }
        );
        var hatted = view.Variant("R00_Dog00_02", "Set_Item_Hat00_00", hatOn)
            .Button("Btn_R00_Dog00_03", dog)
            .Placement(
                "Image_DogsWishScarf",
                new ThoughtBubble(Muffler).At(thought),
                When.Not("Set_Item_Muffler00_00")
            );
        hatted.Frame("Movie_Dog01_00", hatOn, Muffler.At(Rect.Around(head.Centre + new Vector2(0, 140), 130)));
        hatted.Frame("Movie_Dog01_01", hatOn, dog with { Thing = Goldie with { Mood = AnimalMood.Happy } }, scarf);
        hatted.Frame(
            "Movie_Dog01_02",
            hatOn,
            dog with
            {
                Thing = Goldie with { Mood = AnimalMood.Happy },
            },
            scarf,
            // The dog brings out the hammer and lays it at its paws.
            new Hammer().At(Rect.Around(dog.Bounds.At(.08f, .86f), 120), 30),
            Sparkle(Rect.Around(dog.Bounds.At(.08f, .86f), 150))
        );
        view.Variant("R00_Dog00_03", "Set_Item_Muffler00_00", hatOn, scarf).Button("Btn_R00_Dog00_04", dog);
        return (hatOn, scarf);
    }

    /// <summary>The knitted scarf that the dog is given, as it wears it: wound under its chin.</summary>
    static Prop ScarfOn(Placed dog)
    {
        var head = dog.Spot(Goldie.Head);
        return Muffler.At(head.Part(.18f, .8f, .66f, .52f));
    }

    static void AddExitDoor(View half, Door door, Rect keyhole)
    {
        var whole = half.CloseUp("R00_Door00_01", door);
        var near = whole.CloseUp("R00_Door00_02", keyhole.Grow(110)).Button("Btn_R00_Door00_03", keyhole.Grow(30));
        near.Frame("Movie_Door00_00", new InsertedKey(Key.Exit).At(keyhole.Grow(10)));
        near.Frame(
            "Movie_Door00_01",
            new InsertedKey(Key.Exit).At(keyhole.Grow(10), 90),
            new MotionArcs { Style = MotionArcs.Styles.Turn, Colour = Paper }.At(keyhole.Grow(50))
        );
        near.Variant("R00_Door00_03", null, door with { Open = true }).Framing(door).NoPhoto();
    }
}
