using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

public sealed partial class QC00_Set
{
    void AddDollWall()
    {
        var door = new SlidingDoor(
            new(135, 450, 300, 650),
            new ShojiPaper(Cream) { Lattice = Palette.Oak, Scale = .7f },
            Shot.Of([new Orchard(1)])
        ).Live("ExitDoor");
        var ornaments = new HangingOrnaments(new(505, 276, 380, 280), QC00_Answers.Box00);
        var stand = new DollStand(new(455, 590, 480, 680), QC00_Answers.Cabinet00).Live("DollStand");
        var hatch = new CompartmentDoor(stand.Compartment, Lacquer)
        {
            Metal = Gold,
            HasKnob = false,
            Style = FurnitureStyle.Japanese,
        }.Live("DollHatch");
        var scroll = new Painting(new(955, 320, 190, 500), Leaf.Tone(-.1f)) { Style = Painting.Styles.Scroll };
        var branches = new BranchPicture(scroll.Sheet.Part(.05f, .03f, .9f, .7f), QC00_Answers.CardReader00.Answer);
        var pocket = scroll.Sheet.Part(.12f, .79f, .76f, .17f);
        var sealedPocket = new ScrollPocket(pocket, BathTicket).Live("ScrollPocket");
        var cabinet = new Cabinet(new(955, 930, 230, 250), Palette.Oak.Tone(.2f))
        {
            Style = FurnitureStyle.Japanese,
            Metal = Lacquer,
            HingedRight = true,
        }.Live("Cabinet");
        var cover = new CoverPlate(cabinet.Front.Inset(20, 26), Palette.Steel.Tone(.2f)).Live("CabinetCover");
        var vase = PorcelainPieces("vase", Porcelain.Vase)[0].Standing(new(130, 1190, 190, 228)).Live("Vase");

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
            new Ikebana(cabinet.Top.OnTop(.5f, 150, 110), Lacquer),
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
            [
                new Orchard(1),
                happy.StandingIn(guest),
                new Dumplings().StandingIn(new(830, 1130, 110, 110)),
                // The peach as the player left it: cut in two for the empress inside.
                new Dish(Petal).At(Rect.Around(new(370, 1205), 250)),
                .. new[] { -1, 1 }.Select(side =>
                    PeachHalf(side).At(Rect.Around(new(370 + side * 62, 1150), 150), side * 22)
                ),
                petals,
            ]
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
        var fromAbove = new VaseMouth(mouth);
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
            // Three of the small court dolls on the stand's bottom step, whose crests the cabinet's keys bear.
            Motif = new CourtDolls([Palette.Pink, Palette.Yellow, Palette.Green]),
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

    static void AddScroll(View wall, Painting scroll, ScrollPocket pocket)
    {
        var cut = pocket.Becomes(pocket with { Cut = true });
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
                new LyingThing(BathTicket.At(pocket.Bounds.Scale(.85f).Move(0, -30), -12)),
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
        // The compartment stays shut while the lamps play their first round, as the empress is set in her place.
        var opened = empty
            .Variant("R00_DollStand00_02", "Set_Doll_00", empress, hatch with { Open = true })
            .Repaint("R00_DollStand00_02_Shut", "HatchHeld", hatch)
            .PickUp("Item_WoodenTag01_00", hatch.Inside.Move(6, 8), turn: -8, when: When.Not("HatchHeld"));
        // Once its tag is taken, the stand's view plays the lamps round after round with the compartment open.
        var show = empty
            .Variant("R00_DollStand00_01", When.All("Item_WoodenTag01_00", When.Not(BonusRun)), empress)
            .Repaint("R00_DollStand00_01_01", "Item_WoodenTag01_00", hatch with { Open = true });
        AddLamps(opened, stand);
        AddLamps(show, stand);
    }

    /// <summary>The lamps of the stand, the shine along the top of its screen and the pips of the safe's turns.</summary>
    static void AddLamps(View show, DollStand stand)
    {
        var answer = QC00_Answers.Safe00;
        // The top of the gold screen shines for as long as a round of the lamps plays, and is dull in the rest
        // between, so that where the order begins can be told.
        show.Sprite(
            "Anime_LightBeacon",
            new Indicator(new ScreenGlow(stand.Screen, Pips(stand, answer.Length))) { Rest = Indicator.Hidden }
        );
        // Each lamp carries on its shade the safe's arrow for its own side; the lamps are numbered from the right.
        foreach (var (i, lamp) in stand.Lamps.Index())
            show.Sprite(
                $"Anime_Light{i:00}",
                new Indicator(new LitLamp(lamp, answer.ChoicesAt(0)[1 - i].Look)) { Rest = Indicator.Hidden }
            );
        // A turn's pip lights with the safe's arrow for the side whose lamp lights with it, and stays lit to the end of
        // the round, so that the order stands whole along the screen before the rest. The arrow is read as a side,
        // never as a digit of the code.
        foreach (var turn in Enumerable.Range(0, answer.Length))
            show.Sprite(
                $"Anime_LightTurn{turn:00}",
                new Indicator(
                    new LitPip(Pips(stand, answer.Length)[turn], answer.ChoicesAt(turn)[answer.Answer[turn]].Look)
                )
                {
                    Rest = Indicator.Hidden,
                }
            );
    }

    /// <summary>The pips along the top of the gold screen, one for each turn of the safe.</summary>
    static Rect[] Pips(DollStand stand, int turns)
    {
        // As wide as the screen allows, so that each arrow can be read at a glance.
        var row = stand.Screen.Part(.01f, .04f, .98f, .24f);
        return
        [
            .. row.Columns(turns, row.Height * .12f)
                .Select(cell => Rect.Around(cell.Centre, Math.Min(cell.Width, cell.Height))),
        ];
    }
}
