using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

public sealed partial class QC00_Set
{
    static readonly IndoorShell Lobby = Shell(new Wallpaper(Rose, Rose.Tone(.4f), PaperStyle.Waves), Mats);

    void AddDollWall()
    {
        var door = new SlidingDoor(
            new(135, 450, 300, 650),
            new ShojiPaper(Cream) { Lattice = Palette.Oak, Scale = .7f },
            Shot.Of([new Orchard(1)])
        );
        var ornaments = new HangingOrnaments(new(505, 276, 380, 280), QC00_Answers.Box00);
        var stand = new DollStand(new(455, 590, 480, 680), QC00_Answers.Cabinet00);
        var hatch = new CompartmentDoor(stand.Compartment, Lacquer)
        {
            Metal = Gold,
            HasKnob = false,
            Style = FurnitureStyle.Japanese,
        };
        var scroll = new Painting(new(955, 320, 190, 500), Leaf.Tone(-.1f)) { Style = Painting.Styles.Scroll };
        var branches = new BranchPicture(scroll.Sheet.Part(.05f, .03f, .9f, .7f), QC00_Answers.CardReader00.Answer);
        var pocket = scroll.Sheet.Part(.12f, .79f, .76f, .17f);
        var sealedPocket = Pocket(pocket, cut: false);
        var cabinet = new Cabinet(new(955, 930, 230, 250), Palette.Oak.Tone(.2f))
        {
            Style = FurnitureStyle.Japanese,
            Metal = Lacquer,
            HingedRight = true,
        };
        var cover = new CoverPlate(cabinet.Front.Inset(20, 26), Palette.Steel.Tone(.2f));
        var vase = Ringed("vase", Porcelain.Vase)[0].Standing(new(130, 1190, 190, 228));

        var wall = Room(
            "Room00",
            Lobby,
            Frieze,
            door,
            new Noren(new(125, 372, 320, 190), Petal.Tone(-.12f)) { Flaps = 3, Crest = new Blossom(Cream) },
            ornaments,
            scroll,
            branches,
            sealedPocket,
            cabinet,
            cover,
            Ikebana(cabinet.Top.OnTop(.5f, 150, 110), Lacquer),
            stand,
            hatch,
            new FloorCushion(new(860, 1340, 270, 90), Petal),
            vase,
            new PeachSpray(vase.Bounds.OnTop(.5f, 300, 280).Move(0, 12)),
            Daylight
        );

        wall.CloseUp("R00_Decoration00_00", ornaments);
        var shut = wall.CloseUp("R00_Door00_00", door.Bounds.Part(0, 0, 1, .85f))
            .Button("Btn_R00_Door00_01", door.Opening.Part(0, 0, 1, .8f));
        AddKeyFrame(shut, "Movie_Door00_00", door, Key.Exit);
        shut.Variant("R00_Door00_01", when: null, door with { Open = true });

        AddVase(wall, vase);
        AddCabinet(wall, cabinet, cover);
        AddScroll(wall, scroll, sealedPocket);
        var empress = HinaDoll.Empress.StandingIn(stand.EmptySeat);
        AddDollStand(wall, stand, hatch, empress);
        AddStills(wall, stand, empress);
    }

    void AddStills(View wall, DollStand stand, Prop empress)
    {
        var petals = new Snowfall { Colour = Petal.Tone(.3f) };
        var happy = Shiba with { Mood = AnimalMood.Happy };
        wall.Still(
                TitlePicture,
                [
                    empress,
                    .. stand.Lamps.Select(lamp => new Bonbori(Lit: true).At(lamp)),
                    happy.StandingIn(new(830, 1090, 290, 276)),
                    petals,
                ]
            )
            .Framing(Shot.Sheet.Part(.25f, .3f, .6f, .56f));
        var guest = new Rect(450, 880, 380, 360);
        Still(
            EndingPicture,
            new Orchard(1),
            happy.StandingIn(guest),
            new Dumplings().StandingIn(new(830, 1130, 110, 110)),
            Peach.StandingIn(new(330, 1130, 110, 110)),
            petals
        );
        Still(
            BonusEndingPicture,
            [
                new Orchard(2),
                new Rug(new(140, 1120, 1000, 200), Scarlet, Gold) { Style = RugStyle.Plain },
                (happy with { Pose = Dog.Poses.Begging }).StandingIn(guest),
                HinaDoll.Emperor.StandingIn(new(260, 1030, 180, 216)),
                HinaDoll.Empress.StandingIn(new(840, 1030, 180, 216)),
                .. CranePapers.Select(
                    (paper, i) =>
                        new PaperCrane(paper).At(
                            Rect.Around(new(220 + 210 * i, 520 + 45 * (i - 2) * (i - 2)), 170),
                            8 * (i - 2)
                        )
                ),
                petals,
            ]
        );
    }

    static void AddVase(View wall, Placed vase)
    {
        var mouth = Rect.Around(Shot.Sheet.Centre, 560);
        var fromAbove = new Sketch(
            mouth.Scale(2),
            (b, r) =>
            {
                b.Shadow(r.Move(30, 50), 30, .4f, r.Width);
                b.Plump(r, 0xfbf9f4);
                b.Shadow(mouth.Grow(60).Move(14, 24), 16, .3f, r.Width);
                b.Plump(mouth.Grow(60), 0xfbf9f4);
                b.Oval(mouth, 0x6d6880, -.35f);
                b.Oval(mouth.Scale(.72f), 0x4c4a66, -.2f);
                using var leaning = b.Turn(-38, mouth.At(.2f, .2f));
                b.Draw(new PeachSpray(Rect.Standing(mouth.At(.2f, .2f).X, mouth.At(.2f, .2f).Y, 760, 620)));
            }
        );
        var sunk = Phillips.At(mouth.Scale(.56f), -30);
        var inside = wall.CloseUp("R00_Vase00_00", vase)
            .Framing(vase.Bounds.Grow(50).Move(30, -50))
            .PickUp("Item_ExtraItem_00", vase.Bounds.OnFloor(1.16f, 50, 40))
            // Too small to tap from across the room, so it is seen only from close by.
            .OnlyHere()
            .CloseUp("R00_Vase00_01", vase)
            .Showing(Mats.Over(Shot.Sheet), fromAbove, sunk)
            .Button("Btn_R00_Vase00_02", mouth);
        var lifted = Phillips.At(mouth.Scale(1.15f).Move(60, -60), -20);
        inside.Frame("Movie_Vase00_00", TongsAt(mouth.Centre, 820));
        inside.Frame(
            "Movie_Vase00_01",
            sunk.Becomes(lifted),
            TongsAt(lifted.Bounds.Centre, 900),
            Sparkle(mouth.Scale(.5f).Move(-200, -120))
        );
        inside
            .Variant("R00_Vase00_02", "Set_Tongs_00", sunk.Gone())
            .PickUp("Item_PhillipsScrewdriver_00", mouth.Scale(1.3f).Move(0, 110), turn: 22);
    }

    static void AddCabinet(View wall, Cabinet cabinet, CoverPlate cover)
    {
        var face = new ButtonFace(cover.Bounds, QC00_Answers.Cabinet00)
        {
            Style = Vermilion,
            Motif = CourtDolls,
            Shows = Progress.Symbols,
        };
        var covered = wall.CloseUp("R00_Cabinet00_00", cabinet).Button("Btn_R00_Cabinet00_01", cover);
        covered.Frame("Movie_Cabinet00_00", cover with { Screws = 2 }, PointAt(Phillips, cover.ScrewAt(2).Centre, 150));
        covered
            .Variant("R00_Cabinet00_01", "Set_PhillipsScrewdriver_00", cover.Gone())
            .Framing(face.Bounds.Grow(8))
            .Lock(face, "Btn_R00_ButtonCabinet00", "Btn_R00_EnterCabinet00")
            .Variant("R00_Cabinet00_02", "Cabinet00", cabinet with { Open = true }, face.Gone())
            .Framing(cabinet)
            .PickUp("Item_Card_00", cabinet.Inside.OnFloor(.5f, 100, 72).Move(0, -8), turn: -5);
    }

    /// <summary>Three of the small court dolls on the stand's bottom step, whose crests the cabinet's keys bear.</summary>
    static Prop CourtDolls =>
        new Sketch(
            new(0, 0, 120, 70),
            (b, r) =>
            {
                Colour[] robes = [Palette.Pink, Palette.Yellow, Palette.Green];
                foreach (var (place, robe) in r.Columns(3, 2).Zip(robes))
                    b.Draw(new HinaDoll(robe, HinaDoll.Ranks.Attendant).StandingIn(place));
            }
        );

    static void AddScroll(View wall, Painting scroll, Prop pocket)
    {
        var cut = pocket.Becomes(Pocket(pocket.Bounds, cut: true));
        var whole = wall.CloseUp("R00_Scroll00_00", scroll)
            .Framing(scroll.Bounds.Scale(.85f))
            .Button("Btn_R00_Scroll00_01", pocket.Bounds.Grow(14));
        whole
            .Frame("Movie_Scroll00_00", PointAt(new Knife(), pocket.Bounds.At(.3f, .1f), 150))
            .Framing(pocket.Bounds.Grow(50));
        whole
            .Frame(
                "Movie_Scroll00_01",
                cut,
                Lying(BathTicket.At(pocket.Bounds.Scale(.85f).Move(0, -30), -12)),
                Sparkle(pocket.Bounds.Move(40, -50))
            )
            .Framing(pocket.Bounds.Grow(50));
        whole.Variant("R00_Scroll00_01", "Set_Knife_00", cut);
    }

    static void AddDollStand(View wall, DollStand stand, CompartmentDoor hatch, Prop empress)
    {
        // Once its tag is taken the compartment stays open, in the lobby as in the close-up that replays the lamps.
        var empty = wall.Repaint("Room00_01", "Set_Doll_00", empress)
            .Repaint("Room00_02", "Item_WoodenTag01_00", hatch with { Open = true })
            .CloseUp("R00_DollStand00_00", stand)
            .Framing(stand.Bounds.Scale(.88f).Move(0, 14))
            .Button("Btn_R00_DollStand00_01", stand.EmptySeat)
            .Placement("Set_Doll_00", empress);
        empty
            .Variant("R00_DollStand00_02", "Set_Doll_00", empress, hatch with { Open = true })
            .PickUp("Item_WoodenTag01_00", hatch.Inside.Move(6, 8), turn: -8);
        // The same view plays the first show, before the compartment opens, and every show after its tag is taken.
        var show = empty
            .Variant("R00_DollStand00_01", When.All("Item_WoodenTag01_00", When.Not(BonusRun)), empress)
            .Repaint("R00_DollStand00_01_01", "Item_WoodenTag01_00", hatch with { Open = true });
        var answer = QC00_Answers.Safe00;
        show.Sprite("Anime_LightBeacon", ScreenGlow(stand, answer.Length));
        // Each lamp carries on its shade the safe's arrow for its own side; the lamps are numbered from the right.
        foreach (var (i, lamp) in stand.Lamps.Index())
            show.Sprite(
                $"Anime_Light{i:00}",
                new Indicator(LitLamp(lamp, answer.ChoicesAt(0)[1 - i].Look)) { Rest = Indicator.Hidden }
            );
        foreach (var turn in Enumerable.Range(0, answer.Length))
            show.Sprite(
                $"Anime_LightTurn{turn:00}",
                TurnMark(Pips(stand, answer.Length)[turn], answer.ChoicesAt(turn)[answer.Answer[turn]].Look)
            );
    }

    /// <summary>The pips along the top of the gold screen, one for each turn of the safe.</summary>
    static Rect[] Pips(DollStand stand, int turns)
    {
        var row = stand.Screen.Part(.14f, .04f, .72f, .17f);
        return [.. row.Columns(turns, row.Height * .3f).Select(cell => Rect.Around(cell.Centre, cell.Height))];
    }

    static Prop LitLamp(Rect lamp, Prop arrow) =>
        new Sketch(
            lamp,
            (b, _) =>
            {
                b.Draw(new Bonbori(Lit: true).At(lamp));
                var centre = lamp.At(.5f, .25f);
                var radius = lamp.Width * .34f;
                b.Disc(centre, radius, Cream, .15f);
                b.Draw(arrow.At(Rect.Around(centre, radius * 1.5f)));
            }
        );

    /// <summary>
    /// The top of the gold screen shines for as long as a round of the lamps plays, and is dull in the rest between,
    /// so that where the order begins can be told. It shines above the pair's heads, not over them, and along it lies a
    /// row of dull pips, one for each turn.
    /// </summary>
    static Indicator ScreenGlow(DollStand stand, int turns) =>
        new(
            new Sketch(
                stand.Screen.Part(-.1f, -.3f, 1.2f, .6f),
                (b, _) =>
                {
                    var screen = stand.Screen;
                    foreach (var across in new[] { .12f, .5f, .88f })
                        b.Glow(screen.At(across, 0), screen.Height * .3f, 0xffe38a);
                    b.Fill(screen.Part(.01f, .06f, .98f, .16f), 0xfff2b8, 3, 0);
                    foreach (var pip in Pips(stand, turns))
                        b.Disc(pip.Centre, pip.Height * .22f, Bark.Faded(.55f), 0);
                }
            )
        )
        {
            Rest = Indicator.Hidden,
        };

    /// <summary>
    /// A turn's pip lights with the safe's arrow for the side whose lamp lights with it, and stays lit to the end of the
    /// round, so that the order stands whole along the screen before the rest. The arrow is read as a side, never as
    /// a digit of the code.
    /// </summary>
    static Indicator TurnMark(Rect pip, Prop arrow) =>
        new(
            new Sketch(
                pip.Grow(pip.Height),
                (b, _) =>
                {
                    var (at, radius) = (pip.Centre, pip.Height * .56f);
                    b.Glow(at, radius * 2, 0xfff2b8);
                    b.Disc(at, radius, Scarlet, .2f);
                    b.Disc(at, radius * .8f, Cream, .1f);
                    b.Draw(arrow.At(Rect.Around(at, radius * 1.25f)));
                }
            )
        )
        {
            Rest = Indicator.Hidden,
        };

    /// <summary>A patch of thin pink paper pasted on the scroll over a bath ticket, or slit open and empty.</summary>
    static Prop Pocket(Rect place, bool cut) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.Shadow(r.Move(1, 2), 2, .25f, 2);
                if (cut)
                {
                    b.Fill(r, Rose, 2);
                    b.Oval(r.Part(.04f, .06f, .92f, .2f), Bark, -.2f);
                    return;
                }
                b.Fill(r, Cream, 2);
                b.Draw(BathTicket.At(r.Part(.1f, .22f, .8f, .7f), -3));
                b.Fill(r, Rose.Faded(.25f), 2);
                foreach (var dash in r.Part(.04f, .1f, .92f, .05f).Columns(9, 5))
                    b.Fill(dash, Scarlet, 1);
            }
        );
}
