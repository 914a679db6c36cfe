using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

public sealed partial class QX00_Set
{
    void AddMusicRoom()
    {
        var body = new Rect(110, 560, 560, 480);
        var piano = new Piano(body, Ebony)
        {
            HasKeyhole = true,
            Metal = Tarnish,
            Gilt = true,
            OnStand = [new SheetMusic(body.Part(.36f, .06f, .28f, .26f))],
        }.Live("Piano");
        var sconces = new[]
        {
            new Sconce(body.Part(-.05f, .12f, .12f, .3f)),
            new Sconce(body.Part(.93f, .12f, .12f, .3f)) { Mirrored = true },
        };
        var pedals = new PianoPedals(body.Part(.38f, .9f, .24f, .09f));
        // The lamps that play the dining door's order hang over the piano, seen from the room too.
        var shades = new PianoLamps(piano.Bounds.Part(.05f, -.2f, .9f, .17f), QX00_Answers.LampColours);
        var telescope = new Telescope(new(860, 470, 330, 560));
        var plaque = new Rect(900, 830, 250, 110);
        var drawerClue = new NumeralPlaque(plaque, QX00_Answers.Drawer00);
        var chain = new TelescopeChain(telescope).Live("TelescopeChain");
        var box = new LiddedBox(new(760, 1040, 230, 170), Aubergine) { Trim = Tarnish }.Live("GemBox");
        var boxSocket = Rect.Around(box.Front.At(.5f, .3f), 60);
        // The lid's plaque gives the box's keys their order: from the smallest pumpkin to the largest.
        var sizes = new SizeOrderPlaque(Rect.Around(box.Lid.At(.5f, .62f), 136, 46));
        var chair = new Chair(new(430, 900, 220, 320), Moss);
        var plant = new PottedPlant(new(1040, 960, 180, 300), Aubergine, PlantStyle.Leafy).Live("Plant");
        var plantSocket = Rect.Around(plant.Pot.Centre, 60);
        var bloom = plant with { Flowers = Pumpkin, Style = PlantStyle.Flowering };

        var room = Room(
                "Room02",
                MusicRoom,
                new RoomWindow(new(760, 120, 300, 300), Ebony) { Outside = Moonlit, Curtains = Blood },
                piano,
                shades,
                pedals,
                sconces[0],
                sconces[1],
                telescope,
                chain,
                drawerClue,
                chair,
                box,
                Socket(boxSocket, PurpleGem, Aubergine),
                sizes,
                plant,
                Socket(plantSocket, GreenGem, Aubergine),
                new Rug(Rect.Around(new(640, 1280), 700, 120), MossDark, Tarnish) { Style = RugStyle.Diamonds },
                Candlelit(new(390, 450), new(900, 270), sconces[0].Flame, sconces[1].Flame)
            )
            .BackTo("Room01");
        room.PickUp("Item_ExtraItem_01", Rect.Around(chair.Top.At(.5f, .3f), 80), turn: 20);

        AddPiano(room, piano, shades);

        // Once cut, the chain lies in a heap by the tripod's foot, and is worked no more.
        var cut = chain.Becomes(new TelescopeChain(telescope) { Cut = true, Bounds = telescope.Bounds });
        var scope = room.CloseUp("R02_Telescope00_00", telescope.Bounds.Union(plaque).Grow(40));
        var chained = scope.CloseUp("R02_Telescope00_01", chain.Reach).Button("Btn_R02_Telescope00_02", chain.Reach);
        chained.Frame(
            "Movie_Telescope00_00",
            HeldTo(chain.Lock, new Pliers(Blood), 200),
            Sparkle(Rect.Around(chain.Lock, 120)),
            Aslant(SmallKey, 60).At(Rect.Around(telescope.OnTube(-1.05f, 1.8f), 70))
        );
        // The chain's padlock hangs over the plate's top edge: the cutter works it from here too.
        var plate = scope
            .CloseUp("R02_Telescope00_03", plaque.Grow(30))
            .Button("Btn_R02_Telescope00_02", chain.Reach, when: When.Not("Set_Item_ChainCutter_01"));
        // The drawer's numbers are wanted after the chain is cut, so its plate opens from the telescope then too.
        scope.Variant("R02_Telescope00_02", "Set_Item_ChainCutter_01", cut).Opens(plate);
        room.Repaint("Room02_Telescope", "Set_Item_ChainCutter_01", cut);

        var pot = room.CloseUp("R02_Plant00_00", plant.Bounds.Grow(40))
            .Button("Btn_R02_Plant00_01", plant.Pot.Union(plantSocket.Grow(20)));
        pot.Frame("Movie_Plant00_00", GemIn(plantSocket, GreenGem), Sparkle(plant.Bounds.Part(0, 0, 1, .6f)));
        pot.Frame(
            "Movie_Plant00_01",
            plant.Becomes(bloom),
            GemIn(plantSocket, GreenGem),
            PianoKey.At(Rect.Around(plant.Bounds.At(.5f, .3f), 120), -30)
        );
        pot.Variant("R02_Plant00_01", "Set_Item_Gem00_00", plant.Becomes(bloom), GemIn(plantSocket, GreenGem));
        room.Repaint("Room02_01", "Set_Item_Gem00_00", cut, plant.Becomes(bloom), GemIn(plantSocket, GreenGem));
        room.Repaint(
            "Room02_PianoOpen",
            "Set_Item_PianoKey_00",
            cut,
            plant.Becomes(bloom),
            GemIn(plantSocket, GreenGem),
            piano.Becomes(piano with { Open = true })
        );
        // The purple box, as its close-up leaves it: its gem in, then open. Each picture keeps the changes before it.
        room.Repaint("Room02_BoxGem", "Set_Item_Gem04_00", GemIn(boxSocket, PurpleGem));
        room.Repaint("Room02_BoxOpen", "CheckBox00", box.Becomes(box with { Open = true }), sizes.Gone());

        AddBox(room, box, boxSocket, sizes);
        room.CloseUp("R02_Chair00_00", chair.Bounds.Grow(40)).CloseUp("R02_Chair00_01", chair.Top.Grow(60));
    }

    /// <summary>The piano: locked; its keyhole; the five lamps over it; open, with a lever inside.</summary>
    static void AddPiano(View room, Piano piano, PianoLamps shades)
    {
        var lamps = shades.Lamps;
        var shut = room.CloseUp("R02_Piano00_00", piano.Bounds.Union(shades.Bounds).Grow(30));
        var keyhole = shut.CloseUp("R02_Piano00_01", piano.Keyhole.Grow(90))
            .Button("Btn_R02_Piano00_02", piano.Keyhole.Grow(30));
        keyhole.Frame(
            "Movie_Piano00_00",
            new InsertedKey(PianoKey).At(piano.Keyhole.Scale(2.2f)),
            Sparkle(piano.Keyhole.Scale(3))
        );
        // The lid stays down while the lamps play their first round, as the key has just turned in it.
        var open = shut.Variant("R02_Piano00_03", "Set_Item_PianoKey_00", piano.Becomes(piano with { Open = true }))
            .Repaint("R02_Piano00_03_Shut", "LidHeld", piano);
        var handle = piano.Keys.Part(.42f, -.55f, .16f, 1.5f);
        // It lies on the ledge above the keys, where it hides none of their black keys in twos and threes.
        open.PickUp(
            "Item_Lever_00",
            new LeverHandle().At(Rect.Around(piano.Keys.At(.5f, -.32f), handle.Height, handle.Height / 3)),
            when: When.Not("LidHeld")
        );
        for (var i = 0; i < 5; i++)
            open.Sprite(
                $"Anime_Piano01_{i:00}",
                new Indicator(new LampGlow(lamps[i], shades.Shapes[i], QX00_Answers.ColourOf(shades.Shapes[i])))
                {
                    Rest = Indicator.Hidden,
                    GivesLight = true,
                }
            );
    }

    /// <summary>The purple box: its socket for the gem; its keys once the gem is in; open, a top hat inside.</summary>
    static void AddBox(View room, LiddedBox box, Rect socket, Prop plaque)
    {
        var shut = room.CloseUp("R02_Box00_00", box.Bounds.Grow(60))
            .Button("Btn_R02_Box00_01", box.Bounds)
            .Placement("Set_Gem04_00", GemIn(socket, PurpleGem), "Set_Item_Gem04_00")
            .OnlyHere();
        var keys = new ButtonFace(box.Front.Part(0, .45f, 1, .55f).Grow(30), QX00_Answers.Box00)
        {
            Style = LockStyle.Brass,
        };
        var gemmed = shut.Variant("R02_Box00_01", "Set_Item_Gem04_00", GemIn(socket, PurpleGem))
            .Framing(keys)
            .Lock(keys, "Btn_R02_ButtonBox00Button", "Btn_R02_EnterBox00");
        shut.Variant(
                "R02_Box00_02",
                "CheckBox00",
                box.Becomes(box with { Open = true }),
                plaque.Gone(),
                GemIn(socket, PurpleGem)
            )
            .PickUp("Item_Hat_00", new TopHat().At(box.Inside.Scale(.9f)));
        _ = gemmed;
    }
}
