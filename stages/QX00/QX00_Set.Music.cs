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
        };
        var sconces = new[]
        {
            new Sconce(body.Part(-.05f, .12f, .12f, .3f)),
            new Sconce(body.Part(.93f, .12f, .12f, .3f)) { Mirrored = true },
        };
        var pedals = new Sketch(
            body.Part(.38f, .9f, .24f, .09f),
            (b, r) =>
            {
                foreach (var pedal in r.Columns(3, r.Width * .12f))
                {
                    b.Fill(pedal.Part(.3f, 0, .4f, .7f), Ebony.Tone(-.3f), 2);
                    b.Slab(pedal.Part(0, .55f, 1, .4f), Tarnish, pedal.Height * .2f, 2);
                    b.Gleam($"M{pedal.At(.15f, .65f).X} {pedal.At(.15f, .65f).Y} H{pedal.At(.6f, .65f).X}", 2);
                }
            }
        );
        var lampRow = piano.Bounds.Part(.1f, -.14f, .8f, .12f);
        var telescope = new Telescope(new(860, 470, 330, 560));
        var plaque = new Rect(900, 830, 250, 110);
        var drawerClue = new Sketch(
            plaque,
            (b, r) =>
            {
                b.Fill(r, Tarnish, 10);
                b.Rim(r.Inset(6), Ebony, 3, 8);
                new NumeralClue(r.Inset(14), QX00_Answers.Drawer00, NumeralStyle.Roman) { Ink = Soot }.Draw(b);
            }
        );
        var chain = new TelescopeChain(telescope);
        var box = new LiddedBox(new(760, 1040, 230, 170), Aubergine) { Trim = Tarnish };
        var chair = new Chair(new(430, 900, 220, 320), Moss);
        var plant = new PottedPlant(new(1040, 960, 180, 300), Aubergine, PlantStyle.Leafy);
        var plantSocket = Rect.Around(plant.Pot.Centre, 60);
        var bloom = plant with { Flowers = Pumpkin, Style = PlantStyle.Flowering };

        var room = Room(
                "Room02",
                MusicRoom,
                new RoomWindow(new(760, 120, 300, 300), Ebony) { Outside = Moonlit, Curtains = Blood },
                piano,
                pedals,
                sconces[0],
                sconces[1],
                telescope,
                chain,
                drawerClue,
                chair,
                box,
                plant,
                Socket(plantSocket, GreenGem, Aubergine),
                new Rug(Rect.Around(new(640, 1280), 700, 120), MossDark, Tarnish) { Style = RugStyle.Diamonds },
                Candlelit(new(390, 450), new(900, 270), sconces[0].Flame, sconces[1].Flame)
            )
            .BackTo("Room01");
        room.PickUp("Item_ExtraItem_01", Rect.Around(chair.Top.At(.5f, .3f), 80), turn: 20);

        AddPiano(room, piano, lampRow);

        var cut = chain.Becomes(chain with { Cut = true });
        var scope = room.CloseUp("R02_Telescope00_00", telescope.Bounds.Union(plaque).Grow(40));
        var chained = scope.CloseUp("R02_Telescope00_01", chain.Reach).Button("Btn_R02_Telescope00_02", chain.Reach);
        chained.Frame(
            "Movie_Telescope00_00",
            HeldTo(chain.Lock, new Pliers(Blood), 200),
            Sparkle(Rect.Around(chain.Lock, 120)),
            Aslant(SmallKey, 60).At(Rect.Around(telescope.OnTube(-1.05f, 1.8f), 70))
        );
        var plate = scope.CloseUp("R02_Telescope00_03", plaque.Grow(30));
        // The drawer's numbers are wanted after the chain is cut, so its plate opens from the telescope then too.
        scope.Variant("R02_Telescope00_02", "Set_Item_ChainCutter_01", cut).Opens(plate);
        room.Repaint("Room02_Telescope", "Set_Item_ChainCutter_01", cut);

        var pot = room.CloseUp("R02_Plant00_00", plant.Bounds.Grow(40))
            .Button("Btn_R02_Plant00_01", plantSocket.Grow(20));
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

        AddBox(room, box);
        room.CloseUp("R02_Chair00_00", chair.Bounds.Grow(40)).CloseUp("R02_Chair00_01", chair.Top.Grow(60));
    }

    /// <summary>The piano: locked; its keyhole; the five lamps over it; open, with a lever inside.</summary>
    static void AddPiano(View room, Piano piano, Rect lampRow)
    {
        var lamps = lampRow.Columns(5, 14).Select(slot => slot.Square()).ToArray();
        var shades = new Sketch(
            lampRow,
            (b, r) =>
            {
                foreach (var (i, lamp) in lamps.Index())
                {
                    // Unlit, each is dark glass with only a hint of its colour, so a lit one stands out at once.
                    b.Disc(lamp.Centre, lamp.Width * .42f, LampColour(i).Mix(Soot, .86f));
                    b.Ring(lamp.Centre, lamp.Width * .42f, Tarnish, 4);
                }
            }
        );
        var shut = room.CloseUp("R02_Piano00_00", piano.Bounds.Union(lampRow).Grow(30), shades);
        var keyhole = shut.CloseUp("R02_Piano00_01", piano.Keyhole.Grow(90))
            .Button("Btn_R02_Piano00_02", piano.Keyhole.Grow(30));
        keyhole.Frame(
            "Movie_Piano00_00",
            new InsertedKey(PianoKey).At(piano.Keyhole.Scale(2.2f)),
            Sparkle(piano.Keyhole.Scale(3))
        );
        var lit = shut.Variant("R02_Piano00_02", when: null);
        var open = shut.Variant("R02_Piano00_03", "Set_Item_PianoKey_00", piano.Becomes(piano with { Open = true }));
        var handle = piano.Keys.Part(.42f, -.55f, .16f, 1.5f);
        // It lies on the ledge above the keys, where it hides none of their black keys in twos and threes.
        open.PickUp(
            "Item_Lever_00",
            new LeverHandle().At(Rect.Around(piano.Keys.At(.5f, -.32f), handle.Height, handle.Height / 3))
        );
        for (var i = 0; i < 5; i++)
        {
            var glow = new LampGlow(lamps[i], LampColour(i));
            lit.Sprite($"Anime_Piano00_{i:00}", new Indicator(glow) { Rest = Indicator.Hidden });
            open.Sprite($"Anime_Piano01_{i:00}", new Indicator(glow) { Rest = Indicator.Hidden });
        }
    }

    static Colour LampColour(int lamp) => QX00_Answers.ColourOf(QX00_Answers.LampColours[lamp]);

    static void AddBox(View room, LiddedBox box)
    {
        var socket = Rect.Around(box.Front.At(.5f, .3f), 60);
        var shut = room.CloseUp("R02_Box00_00", box.Bounds.Grow(60), Socket(socket, PurpleGem, Aubergine))
            .Button("Btn_R02_Box00_01", socket.Grow(20))
            .Placement("Set_Gem04_00", GemIn(socket, PurpleGem), "Set_Item_Gem04_00")
            .OnlyHere();
        var keys = new ButtonFace(box.Front.Part(0, .45f, 1, .55f).Grow(30), QX00_Answers.Box00)
        {
            Style = LockStyle.Brass,
        };
        var gemmed = shut.Variant("R02_Box00_01", "Set_Item_Gem04_00", GemIn(socket, PurpleGem))
            .Framing(keys)
            .Lock(keys, "Btn_R02_ButtonBox00Button", "Btn_R02_EnterBox00");
        shut.Variant("R02_Box00_02", "CheckBox00", box.Becomes(box with { Open = true }), GemIn(socket, PurpleGem))
            .PickUp("Item_Hat_00", new TopHat().At(box.Inside.Scale(.9f)));
        _ = gemmed;
    }
}

/// <summary>A lamp over the piano, lit in its colour.</summary>
sealed record LampGlow(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * 1.25f, Colour);
        b.Glow(Bounds.Centre, Bounds.Width * .8f, Colour);
        b.Disc(Bounds.Centre, Bounds.Width * .42f, Colour);
        b.Glow(Bounds.Centre, Bounds.Width * .3f, Colour.Mix(Colour.Day, .5f));
        b.Ring(Bounds.Centre, Bounds.Width * .42f, Colour.Mix(Colour.Day, .4f), 4);
        b.Gleam($"M{Bounds.Left + Bounds.Width * .3f} {Bounds.Top + Bounds.Height * .3f} l8 -4", 3);
    }
}

/// <summary>A sheet of music on the piano's stand: two staves and a run of notes.</summary>
sealed record SheetMusic(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 6), 6, .3f, 2);
        b.Fill(Bounds, Ivory, 2);
        b.Fill(Bounds.Part(.5f, 0, .01f, 1), Ivory.Tone(-.2f));
        var chance = new Chance(11);
        foreach (var staff in new[] { Bounds.Part(.08f, .18f, .84f, .26f), Bounds.Part(.08f, .58f, .84f, .26f) })
        {
            foreach (var line in Enumerable.Range(0, 5))
                b.Line(staff.At(0, line / 4f), staff.At(1, line / 4f), Soot.Faded(.6f), 1);
            for (var note = 0; note < 7; note++)
            {
                var head = staff.At((note + .6f) / 7.4f, chance.Next(.1f, .9f));
                b.Disc(head, staff.Height * .1f, Soot.Faded(.85f), 0);
                b.Line(
                    head + new Vector2(staff.Height * .09f, 0),
                    head + new Vector2(staff.Height * .09f, -staff.Height * .55f),
                    Soot.Faded(.85f),
                    1.2f
                );
            }
        }
    }
}

/// <summary>A brass sconce on the piano's front, its arm curling out to a lit candle.</summary>
sealed record Sconce(Rect Bounds) : Prop(Bounds)
{
    public bool Mirrored { get; init; }

    /// <summary>The candle's flame, where its light falls from.</summary>
    public Vector2 Flame => Bounds.At(Mirrored ? .3f : .7f, .08f);

    public override void Draw(Brush b)
    {
        using var side = b.Transform(Mirrored ? Matrix3x2.CreateScale(-1, 1, new(Bounds.MidX, 0)) : Matrix3x2.Identity);
        using (b.Within(Bounds))
        {
            b.Fill(new(2, 70, 22, 24), Tarnish, 4);
            b.Tubing("M14 82 C40 84 70 76 70 54", Tarnish, 7);
            b.Shape("M50 50 H90 L82 58 H58 Z", Tarnish.Tone(.1f));
            b.Fill(new(60, 18, 20, 34), Ivory, 3);
            b.Gleam("M64 22 V46", 2);
        }
        b.Glow(Bounds.At(.7f, .08f), Bounds.Width * .9f, Ember.Faded(.45f));
        new Flame().At(Rect.Around(Bounds.At(.7f, .08f), Bounds.Width * .22f, Bounds.Height * .14f)).Draw(b);
    }
}
