using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

public sealed partial class QD_Set
{
    void AddBooth()
    {
        var window = new RoomWindow(new(220, 340, 440, 400), DarkWalnut)
        {
            Style = WindowStyle.Grid,
            Curtains = Velvet,
            Outside = Woods,
        };
        var table = new Table(new(170, 1080, 600, 290), DarkWalnut);
        var stand = new Casket(table.Top.OnTop(.8f, 150, 110), Velvet).Live("BoothFortuneTeller");
        var globe = Curios.FortuneGlobe.StandingIn(stand.Bounds.OnTop(.5f, 110, 120)).Live("BoothFortuneGlobe");
        var cake = StandingOn(table, .2f, PancakeStack(2), 130, 120);
        var soda = StandingOn(table, .48f, Soda(star: 0), 70, 130);
        // The bow hangs under the right of the hatch, and the ladder comes down through its left, beside the bow.
        var bow = Curios.Bow.At(new(950, 540, 186, 100)).Live("Bow");
        var hatch = new CeilingHatch(new(820, 40, 320, 110), DarkWalnut);
        // Open, it shows the study above: the lamplit boards of its ceiling and their beams, far up, and the depth of
        // the floor between.
        var hole = hatch with
        {
            Open = true,
        };
        // As many rungs as fill its place at its own width, so that it hangs from the hatch itself: with fewer, it
        // was centred in its place and hung from the bare wall below the hatch.
        var ladder = Curios.RopeLadder(24).At(new(850, 70, 96, 1120)).Live("RopeLadder");
        var wall = Room(
            "Room01",
            Shop,
            window,
            hatch,
            bow,
            new Sofa(new(130, 830, 660, 340), Velvet, 3) { Wood = DarkWalnut },
            VelvetRug(new(140, 1270, 760, 190)),
            table,
            cake,
            soda,
            stand,
            globe,
            new PottedPlant(new(1060, 1000, 190, 290), Palette.Brass, PlantStyle.Leafy),
            Curios.GlassLamp(760, 330),
            Amber
        );

        wall.CloseUp("R01_Cake01_00", cake)
            .PickUp("Item_StarObj00_00", cake.Bounds.OnFloor(.84f, 38, 38).Move(0, -6), turn: 15);
        AddSoda(wall, "R01_Soda01", soda, star: 0);
        var keys = new ButtonFace(stand.Front, QD_Answers.Roulette00)
        {
            Motif = Curios.Gramophone,
            Shows = Progress.Symbols,
        };
        AddRoulette(wall, "R01_Roulette00", stand, globe, 0, keys, "Btn_R01_ButtonRoulette00", "Roulette00")
            .PickUp("Item_Pen_00", stand.Front.OnFloor(.72f, 66, 66));
        AddFireflies(
            wall.CloseUp("R01_Window00_00", window).PickUp("Item_ExtraItem_01", window.Sill.OnTop(.7f, 46, 40)),
            window
        );

        var ceiling = wall.CloseUp("R01_Ceiling00_00", hatch).Framing(new(800, 70, 340, 380));
        ceiling
            .Variant("R01_Ceiling00_01", "SetArrow_00", hole)
            .Variant("R01_Ceiling00_02", "SetLadder_00", ladder)
            .Button("Btn_R01_Ceiling00_03", new(880, 40, 200, 380));
        wall.Button(
            "Btn_R01_Ladder00_00",
            Rect.Edges(ladder.Bounds.X - 10, bow.Bounds.Y, ladder.Bounds.Right + 10, ladder.Bounds.Bottom),
            "SetLadder_00"
        );
        Prop Arrow(float y) => Curios.Arrow.At(Rect.Around(new(bow.Bounds.MidX, y), 40, 190));
        // Until the arrow is shot, its chalked shape on the board says what the bare bow lacks.
        var outline = new ArrowOutline(Rect.Around(new(bow.Bounds.MidX, bow.Bounds.Y + 50), 20, 92));
        wall.Placement("ArrowOutline", outline, When.Not("SetArrow_00"));
        var aim = wall.CloseUp("R01_Bow00_00", bow)
            .Button("Btn_R01_SetArrow_00", bow, When.Not("SetArrow_00"))
            .Placement("ArrowOutline", outline, When.Not("SetArrow_00"));
        aim.Frame("Movie_Arrow00_00", Arrow(560));
        ceiling.Frame("Movie_Arrow00_01", Arrow(180), Sparkle(Rect.Around(hatch.Bounds.Centre, 130)));
        ceiling.Frame("Movie_Arrow00_02", hole, Sparkle(hatch));
    }

    static void AddFireflies(View near, RoomWindow window)
    {
        Rect[] bushes = [new(40, 800, 540, 420), new(700, 800, 540, 420)];
        // Two small glimmers out over the lawn, inside the panes and clear of the glazing bars, so they are seen
        // through the glass and not taken for things stuck on it.
        Prop Glimmer(float across) => Curios.Firefly.At(Rect.Around(window.Glass.At(across, .66f), 36));
        near.Placement("Fireflies", new Group(Glimmer(.2f), Glimmer(.52f)), When.Always);
        var lantern = new StoneLantern(new(560, 820, 160, 320), Palette.Iron);
        var garden = near.CloseUp("R01_Window00_01", window.Glass.Part(.1f, .15f, .8f, .8f))
            .Showing([
                new OutdoorShell(Woods, new Lawn(Moss)),
                .. bushes.Select(bush => new Bush(bush, Hedge)),
                lantern with
                {
                    Lit = false,
                },
            ]);
        // The lantern is lit for as long as the fireflies tell their order, and dark in the rest between.
        garden.Sprite(
            "Anime_Lantern00",
            new Indicator(
                new Group(
                    new Halo(lantern.Inside.Centre, 230, LanternGlow),
                    new Halo(lantern.Inside.Centre, 110, LanternFlame),
                    lantern
                )
            )
            {
                Rest = Indicator.Hidden,
            }
        );
        // Each firefly that has flashed settles on the foot of its bush with its turn beside it, so that a whole round
        // can be read at a glance; they all fly off together at the rest.
        foreach (var (turn, side) in QD_Answers.Scales00.Answer.Index())
            garden.Sprite(
                $"Anime_Mark00_{turn}",
                new Indicator(SettledOn(bushes[side], side, turn)) { Rest = Indicator.Hidden }
            );
        foreach (var (side, bush) in bushes.Index())
            garden.Sprite(
                $"Anime_Light00_{side}",
                new Indicator(
                    // A flash of light over the bush with no firefly in it: it reads as the blink of the one that has
                    // just landed with its number, not as one more firefly still to be counted.
                    new Group(
                        new Halo(bush.At(.5f, .3f), 260, FireflyGlow),
                        new Halo(bush.At(.5f, .3f), 110, FireflyFlash)
                    )
                )
                {
                    Rest = Indicator.Hidden,
                }
            );
    }

    /// <summary>
    /// Where a firefly rests on a bush in its turn: low, and along the bush in the order of the turns that land there,
    /// evenly spaced so that the big number tags never touch.
    /// </summary>
    static SettledFirefly SettledOn(Rect bush, int side, int turn)
    {
        var order = QD_Answers.Scales00.Answer;
        var here = Enumerable.Range(0, order.Count).Where(t => order[t] == side).ToArray();
        var across = (Array.IndexOf(here, turn) + .5f) / here.Length;
        var rest = new Vector2(bush.X + bush.Width * (.08f + .84f * across), bush.Y + bush.Height * .5f);
        return new(Rect.Around(rest + new Vector2(0, 55), 170, 240), turn);
    }
}
